using NetLayer.Tallory;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Raffle;
using Tallory.LocalServer.Wallet;
using Tallory.Lottery;
using Tallory.Raffle;

namespace Tallory.App.Tests.Economy;

/// <summary>The raffle against the stand-in servers: bets, the daily draw with its push, the prize and the history.</summary>
public sealed class RaffleTests
{
    private const string Prize = "RaffleView/" + RaffleTemplate.Prize + "/";

    private static long PlayerId(ShellRun run)
    {
        var showId = GameModel.Instance.MainPlayerInfo!.Id;
        return run.Servers.State.Database.Run(db => Players.ByShowId(db, showId)!.Id);
    }

    private static long Balance(ShellRun run, Currency currency)
    {
        var id = PlayerId(run);
        return run.Servers.State.Database.Run(db => Ledger.Balance(db, id, currency));
    }

    private static void Grant(ShellRun run, long tickets)
    {
        var id = PlayerId(run);
        var now = run.Servers.State.Now;
        run.Servers.State.Database.Run(db => RaffleTickets.Grant(db, id, tickets, $"test:raffle:{now}", now));
    }

    /// <summary>Both clocks move on together, as the device and the servers would over a night.</summary>
    private static void Later(ShellRun run, TimeSpan span)
    {
        run.H.Clock.Advance(span.TotalSeconds);
        run.ServerClock.Advance(span);
    }

    private static RaffleView OpenRaffle(ShellRun run)
    {
        LobbySeams.Instance.OpenRaffle!();
        var view = UIMgr.GetView<RaffleView>();
        run.Until(() => view.m_raffleInfo is not null, "the running raffle").Seconds(0.5f);
        return view;
    }

    private static void Dismiss<T>(ShellRun run) where T : Dialog, new()
    {
        UIMgr.GetView<T>().Close();
        run.Until(() => !run.IsOpen<T>(), typeof(T).Name + " closed").Seconds(0.3f);
    }

    [Fact]
    public async Task A_player_stakes_tickets_and_an_advert_bet_wins_the_draw_and_is_paid_once()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().Seconds(1);
        Grant(run, 1500);
        var view = OpenRaffle(run);
        Assert.Equal(1500, view.m_raffleInfo!.userTicket);
        Assert.Equal(RaffleView.MaxBet, view.BetCount);
        Assert.Equal(3, view.m_items.Count(row => row.item.ActiveSelf));

        // Over the limit nothing is sent; the limit itself is.
        view.m_slider!.Value = 1200;
        run.Tap(Prize + "btn_bet").Seconds(0.5f);
        Assert.Equal(ConfigMgr.Instance.GetMessage("raffle_maximum"), UIMgr.GetView<Toast>().Message);
        Assert.Equal(1500, Balance(run, Currency.RaffleTicket));
        view.m_slider.Value = 1000;
        run.Tap(Prize + "btn_bet").Until(() => run.IsOpen<RaffleBetDialog>(), "the bought numbers").Seconds(0.5f);
        Assert.Equal(1000, UIMgr.GetView<RaffleBetDialog>().m_numbers.Length);
        Assert.Equal(500, Balance(run, Currency.RaffleTicket));
        Dismiss<RaffleBetDialog>(run);
        run.Until(() => view.m_raffleInfo!.userTicket == 500, "the refreshed raffle");
        Assert.Equal(500, view.BetCount);
        run.Tap(Prize + "btn_bet").Until(() => run.IsOpen<RaffleBetDialog>(), "the second bet").Seconds(0.5f);
        Dismiss<RaffleBetDialog>(run);

        // No tickets left: one more by watching a video, counted against today's allowance.
        run.Until(() => view.m_raffleInfo!.userTicket == 0, "no tickets in hand");
        Assert.Contains("(3)", view.lb_bet!.Text, StringComparison.Ordinal);
        run.Tap(Prize + "btn_bet").Until(() => run.IsOpen<RaffleBetDialog>(), "the advert bet").Seconds(0.5f);
        Assert.Single(UIMgr.GetView<RaffleBetDialog>().m_numbers);
        Assert.Equal(1, RaffleControl.FreeBetTimesToday);
        Dismiss<RaffleBetDialog>(run);
        run.Until(() => view.m_raffleInfo!.userTicketCount == 1501, "the advert ticket staked");
        Assert.Contains("(2)", view.lb_bet!.Text, StringComparison.Ordinal);

        // Past midnight the raffle is drawn; its push finds the raffle screen open and shows the result there.
        var cash = Balance(run, Currency.Cash);
        Later(run, TimeSpan.FromHours(16));
        var result = UIMgr.GetView<RaffleOpenDialog>();
        run.Until(() => run.IsOpen<RaffleOpenDialog>(), "the drawn raffle").Seconds(1);
        Assert.True(result.Won);
        Assert.False(run.IsOpen<RaffleNotice>());
        run.Tap("RaffleOpenDialog/Panel/Content/btn_continue").Until(() => run.IsOpen<DoubleRewardDialog>(), "the prize");
        Assert.True(Balance(run, Currency.Cash) > cash);
        Assert.Equal(result.m_result!.raffleId, RaffleControl.CurrentRaffleId);
        var paid = Balance(run, Currency.Cash);

        // Seen: asking again shows nothing, and the server pays nothing twice.
        Dismiss<DoubleRewardDialog>(run);
        RaffleControl.Instance.RequestResult(true);
        run.Seconds(1);
        Assert.False(run.IsOpen<RaffleOpenDialog>());
        VcoinAsset[]? again = null;
        RaffleLinks.Instance.Api.Get()!.ClaimRafflePrzie(result.m_result.raffleId).Then(p => again = p);
        run.Until(() => again is not null, "the second acceptance");
        Assert.Empty(again!);
        Assert.Equal(paid, Balance(run, Currency.Cash));
    }
}
