using NetLayer.Tallory;
using Tallory.FightRecord;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Raffle;
using Tallory.Raffle;

namespace Tallory.App.Tests.Match;

/// <summary>A drawn raffle comes before the pushed match results, which wait under its notice and follow its close.</summary>
public sealed class RaffleBeforeResultsTests
{
    [Fact]
    public async Task Pushed_results_wait_while_the_raffle_notice_is_up_and_show_once_it_is_closed()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Seconds(1);
        var state = run.Servers.State;
        var me = GameModel.Instance.MainPlayerInfo!.Id;
        var id = state.Database.Run(db => Players.ByShowId(db, me)!.Id);
        state.Database.Run(db => RaffleTickets.Grant(db, id, 100, $"test:raffle:{state.Now}", state.Now));
        var api = RaffleLinks.Instance.Api.Get()!;
        string[]? numbers = null;
        api.GetCurrentRaffleInfo(false).Then(a => api.BetCurrentRaffle(a.info!.raffleId, 100).Then(n => numbers = n));
        run.Until(() => numbers is not null, "the stake");
        // Drawn overnight: the lobby is told, by its own midnight and by the draw's push, and shows the notice. The
        // push travels on the channel's own thread, so it is awaited: arriving after the close it would reopen it.
        var pushes = 0;
        Push.PushAppFace.Instance.onRaffleNotice += () => Interlocked.Increment(ref pushes);
        run.H.Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        run.ServerClock.Advance(TimeSpan.FromDays(1));
        run.Until(() => Volatile.Read(ref pushes) > 0 && run.IsOpen<RaffleNotice>(), "the draw's push and the raffle notice").Seconds(0.5f);

        // A match result pushed now is kept for later, however the lobby asks for it.
        FightRecordModel.Instance.AddResultRecord(new GameMessageResult { showId = me, recordId = 41, payerCount = 2, gameType = 1, status = 2 });
        FightRecordControl.Instance.OpenGameResultDialog();
        run.Seconds(0.5f);
        Assert.False(run.IsOpen<GameResultDialog>());

        run.Tap("RaffleNotice/Panel/btn_close").Until(() => run.IsOpen<GameResultDialog>(), "the pushed result").Seconds(0.5f);
        Assert.False(run.IsOpen<RaffleNotice>());
    }
}
