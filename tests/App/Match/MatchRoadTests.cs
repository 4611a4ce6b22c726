using Tallory.Battle;
using Tallory.LocalServer.Wallet;

namespace Tallory.App.Tests.Match;

public sealed class MatchRoadTests
{
    [Theory]
    [InlineData("item1", 0)]
    [InlineData("item2", 1)]
    [InlineData("item4", 2)]
    [InlineData("item3", 3)]
    [InlineData("item6", 4)]
    public async Task Explore(string tile, int type)
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby();
        var tickets = player.Balance(Currency.Ticket);
        player.Battle(tile);
        run.H.Screenshot($"/tmp/road-battle{type}.png");
        player.Play("ticket", "item1").Matched();
        run.Seconds(1);
        run.H.Screenshot($"/tmp/road-match{type}.png");
        run.Until(() => run.IsOpen<SingleSettlementNew>() || run.IsOpen<MultiSettlementNew>(), "the settlement");
        run.Seconds(3);
        run.H.Screenshot($"/tmp/road-after{type}.png");
        Assert.Equal(1, player.Rows("fee:"));
        Assert.True(player.Balance(Currency.Ticket) < tickets);
    }
}
