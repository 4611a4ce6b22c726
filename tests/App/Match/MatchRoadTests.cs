using Tallory.Battle;

namespace Tallory.App.Tests.Match;

public sealed class MatchRoadTests
{
    [Fact]
    public async Task Explore()
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby().Battle("item2");
        run.H.Screenshot("/tmp/road-battle.png");
        player.Play("ticket", "item1").Matched();
        run.H.Screenshot("/tmp/road-match.png");
        run.Until(() => run.IsOpen<TweentyOne.TweentyOneGameView>(), "the table");
        run.Until(() => run.IsOpen<TweentyOne.TweentyOneScoreBoard>(), "the score board");
        run.Seconds(10);
        run.H.Screenshot("/tmp/road-after.png");
    }
}
