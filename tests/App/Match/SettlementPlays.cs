using Tallory.Server;

namespace Tallory.App.Tests.Match;

using NetLayer.Tallory;

/// <summary>
/// Plays whole matches against the stand-in through the client's own game-server client, with a chosen score, so
/// that a test decides who wins. The robots finish on the server's clock, which the test moves on.
/// </summary>
internal static class SettlementPlays
{
    /// <summary>Far above any robot's score, and the lowest one.</summary>
    public const long Winning = 9_000_000L * 1_000_000_000L;
    public const long Losing = 0;

    /// <summary>Long enough for every robot, the late ones too, to have finished.</summary>
    public static readonly TimeSpan AllFinished = TimeSpan.FromMinutes(20);

    private static GameWebApi Api => ServerMgr.Instance.gameApi!;

    private static T Wait<T>(ShellRun run, Promise<T> promise, string what)
    {
        T? value = default;
        var done = false;
        promise.Then(v =>
        {
            value = v;
            done = true;
        });
        run.Until(() => done, what);
        return value!;
    }

    public static Game[] Sessions(ShellRun run) => Wait(run, Api.GetGameList(false, false), "the sessions").games!;

    /// <summary>The cheapest ticket session of a game type for the given number of players.</summary>
    public static Game Session(ShellRun run, int type, int players) =>
        Sessions(run).Where(g => g.type == type && g.playerCount == players && g.costType == 1).OrderBy(g => g.cost).First();

    /// <summary>Matches, submits the score at once and answers the play id and the submission's result.</summary>
    public static (long playId, GameResult result) Play(ShellRun run, Game session, long score)
    {
        var extra = session.extra;
        var (first, _) = Wait(run, Api.MatchGame(session.id, null, extra), "the match");
        var match = first!;
        if (match.result == MatchResultCode.Waiting) match = Wait(run, Api.MatchGame(session.id, match.playId, extra), "the second match").result!;
        var record = new OptRecord { game_type = session.type, opt = [] };
        var (result, code) = Wait(run, Api.SubmitGame(match.playId, score, record, 60), "the submission");
        Assert.True(result is not null, "submission answered " + code);
        return (match.playId, result!);
    }

    /// <summary>Moves the server's clock on until the robots are done, and waits for their results' pushes.</summary>
    public static List<GameMessageResult> Settle(ShellRun run, TimeSpan by, int pushes)
    {
        var pushed = new List<GameMessageResult>();
        Tallory.Push.PushAppFace.Instance.onBattleResult += pushed.Add;
        run.ServerClock.Advance(by);
        run.Until(() => pushed.Count >= pushes, "the pushed results").Seconds(1);
        Tallory.Push.PushAppFace.Instance.onBattleResult -= pushed.Add;
        return pushed;
    }

    /// <summary>Moves the server's clock on and lets the client run a moment.</summary>
    public static void Later(ShellRun run, TimeSpan by)
    {
        run.ServerClock.Advance(by);
        run.Seconds(1);
    }
}
