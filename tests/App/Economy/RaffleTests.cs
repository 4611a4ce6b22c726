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

    /// <summary>
    /// The client knows the player by show id while the ledger is keyed by the server's own id, so
    /// the lookup goes through the database. It needs a signed-in player, as MainPlayerInfo is null
    /// before that.
    /// </summary>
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

    /// <summary>
    /// Writes the tickets straight into the server's books. The client learns of them only with its
    /// next fetch of the raffle, so grant before opening the screen.
    /// </summary>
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

    /// <summary>
    /// Returns once the raffle's data has arrived, not merely when the view is open, so callers can
    /// read m_raffleInfo at once. It would time out while the fetch is blocked.
    /// </summary>
    private static RaffleView OpenRaffle(ShellRun run)
    {
        LobbySeams.Instance.OpenRaffle!();
        var view = UIMgr.GetView<RaffleView>();
        run.Until(() => view.m_raffleInfo is not null, "the running raffle").Seconds(0.5f);
        return view;
    }

    /// <summary>
    /// Closes the dialog in code instead of by a tap, which spares the test from waiting out an
    /// entrance animation, then waits until the close has finished.
    /// </summary>
    private static void Dismiss<T>(ShellRun run) where T : Dialog, new()
    {
        UIMgr.GetView<T>().Close();
        run.Until(() => !run.IsOpen<T>(), typeof(T).Name + " closed").Seconds(0.3f);
    }

    [Fact]
    public async Task A_player_stakes_tickets_and_an_advert_bet_wins_the_draw_and_is_paid_once()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Seconds(1);
        Grant(run, 1500);

        // The first fetch fails: the screen says so, and comes alive when a later refresh finds the raffle.
        run.Network.Down = "/invite/api/v1/raffle/current";
        LobbySeams.Instance.OpenRaffle!();
        var view = UIMgr.GetView<RaffleView>();
        // Waiting for a refused request as well as the open view makes sure the failure has
        // happened; the view alone would also be open while the fetch was still under way.
        run.Until(() => run.IsOpen<RaffleView>() && run.Network.Refused > 0, "the failed fetch").Seconds(0.5f);
        Assert.Equal(ConfigMgr.Instance.GetMessage("ticket_coming"), view.lb_id!.Text);
        Assert.False(view.m_slider!.Interactable);
        run.Network.Down = null;
        run.Until(() => view.m_raffleInfo is not null, "a later refresh").Seconds(0.5f);
        Assert.True(view.m_slider.Interactable);
        Assert.Equal(1500, view.m_raffleInfo!.userTicket);
        // With 1500 tickets in hand the bet starts at the limit, not at the whole holding.
        Assert.Equal(RaffleView.MaxBet, view.BetCount);
        Assert.Equal(3, view.m_items.Count(row => row.item.ActiveSelf));

        // Over the limit nothing is sent; the limit itself is.
        view.m_slider!.Value = 1200;
        run.Tap(Prize + "btn_bet").Seconds(0.5f);
        Assert.Equal(ConfigMgr.Instance.GetMessage("raffle_maximum"), UIMgr.GetView<Toast>().Message);
        // Read from the server's ledger and not from the screen, so it proves that no ticket was
        // taken.
        Assert.Equal(1500, Balance(run, Currency.RaffleTicket));
        view.m_slider.Value = 1000;
        run.Tap(Prize + "btn_bet").Until(() => run.IsOpen<RaffleBetDialog>(), "the bought numbers").Seconds(0.5f);
        Assert.Equal(1000, UIMgr.GetView<RaffleBetDialog>().m_numbers.Length);
        Assert.Equal(500, Balance(run, Currency.RaffleTicket));
        Dismiss<RaffleBetDialog>(run);
        // The ledger already says 500, but the screen works from its own copy. Without this wait
        // the next bet could still be set to the old count.
        run.Until(() => view.m_raffleInfo!.userTicket == 500, "the refreshed raffle");
        // Below the limit, the holding itself becomes the bet: the smaller of 500 and MaxBet.
        Assert.Equal(500, view.BetCount);
        run.Tap(Prize + "btn_bet").Until(() => run.IsOpen<RaffleBetDialog>(), "the second bet").Seconds(0.5f);
        Dismiss<RaffleBetDialog>(run);

        // No tickets left: one more by watching a video, counted against today's allowance.
        run.Until(() => view.m_raffleInfo!.userTicket == 0, "no tickets in hand");
        // The number in brackets is how many advert bets are left today: 3 here, and 2 once one
        // has been used.
        Assert.Contains("(3)", view.lb_bet!.Text, StringComparison.Ordinal);
        run.Tap(Prize + "btn_bet").Until(() => run.IsOpen<RaffleBetDialog>(), "the advert bet").Seconds(0.5f);
        Assert.Single(UIMgr.GetView<RaffleBetDialog>().m_numbers);
        Assert.Equal(1, RaffleControl.FreeBetTimesToday);
        Dismiss<RaffleBetDialog>(run);
        // 1000 + 500 + 1 advert ticket = 1501 staked by this player.
        run.Until(() => view.m_raffleInfo!.userTicketCount == 1501, "the advert ticket staked");
        Assert.Contains("(2)", view.lb_bet!.Text, StringComparison.Ordinal);

        // Past midnight the raffle is drawn; its push finds the raffle screen open and shows the result there.
        var cash = Balance(run, Currency.Cash);
        Later(run, TimeSpan.FromHours(16));
        var result = UIMgr.GetView<RaffleOpenDialog>();
        run.Until(() => run.IsOpen<RaffleOpenDialog>(), "the drawn raffle").Seconds(1);
        Assert.True(result.Won);
        // The same push would bring the small notice in the lobby; with the raffle screen open the
        // result must appear once, in the dialog.
        Assert.False(run.IsOpen<RaffleNotice>());
        run.Tap("RaffleOpenDialog/Panel/Content/btn_continue").Until(() => run.IsOpen<DoubleRewardDialog>(), "the prize");
        Assert.True(Balance(run, Currency.Cash) > cash);
        // Accepting the prize records this raffle as seen, and the record is what keeps the
        // request below from showing the result again.
        Assert.Equal(result.m_result!.raffleId, RaffleControl.CurrentRaffleId);
        var paid = Balance(run, Currency.Cash);

        // Seen: asking again shows nothing, and the server pays nothing twice.
        Dismiss<DoubleRewardDialog>(run);
        RaffleControl.Instance.RequestResult(true);
        run.Seconds(1);
        Assert.False(run.IsOpen<RaffleOpenDialog>());
        // Null means no answer yet, and an empty array is the answer that nothing more is paid, so
        // the wait and the check can tell the two apart.
        VcoinAsset[]? again = null;
        RaffleLinks.Instance.Api.Get()!.ClaimRafflePrzie(result.m_result.raffleId).Then(p => again = p);
        run.Until(() => again is not null, "the second acceptance");
        Assert.Empty(again!);
        Assert.Equal(paid, Balance(run, Currency.Cash));
    }

    /// <summary>Stakes through the client's own service, as the raffle screen would.</summary>
    private static void Stake(ShellRun run, int count)
    {
        Grant(run, count);
        var api = RaffleLinks.Instance.Api.Get()!;
        string[]? numbers = null;
        // The bet needs the running raffle's id, so it is sent from inside the first answer. The
        // numbers stay null until the second answer arrives, and the wait below rests on that.
        api.GetCurrentRaffleInfo(false).Then(a => api.BetCurrentRaffle(a.info!.raffleId, count).Then(n => numbers = n));
        run.Until(() => numbers is not null, "the stake");
    }

    /// <summary>
    /// Runs the settlement directly at the servers' present time, so the test decides when it
    /// happens.
    /// </summary>
    private static void Settle(ShellRun run) =>
        run.Servers.State.Database.Run(db => RaffleDraws.Settle(db, run.Servers.State, run.Servers.State.Now));

    [Fact]
    public async Task The_lobby_notice_offers_a_won_prize_until_it_is_accepted_and_the_history_pages_past_a_failure()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Seconds(1);
        // Six days pass without a stake, then a seventh with one. That makes seven draws for the
        // history, more than one page holds, with the won one newest.
        for (var day = 0; day < 6; day++)
        {
            Settle(run);
            Later(run, TimeSpan.FromDays(1));
        }
        Stake(run, 1000);
        Later(run, TimeSpan.FromDays(1));
        // Drawn overnight: with the lobby idle, the notice slides in.
        run.Until(() => run.IsOpen<RaffleNotice>() && UIMgr.GetView<RaffleNotice>().m_result!.rankRecords!.Length > 0,
            "the notice of the won draw").Seconds(1);
        // Held on to here because its raffle id is compared long after the notice has gone.
        var drawn = UIMgr.GetView<RaffleNotice>().m_result!;
        Assert.Contains(drawn.rankRecords!, r => r.userinfo?.showId == GameModel.Instance.MainPlayerInfo!.Id);

        // A failed acceptance keeps the win unseen; the next check offers it again and it pays then.
        var cash = Balance(run, Currency.Cash);
        run.Network.Down = "/invite/api/v1/raffle/acceptPrize";
        run.Tap("RaffleNotice/Panel").Until(() => run.IsOpen<RaffleOpenDialog>(), "the result").Seconds(1);
        Assert.True(UIMgr.GetView<RaffleOpenDialog>().Won);
        run.Tap("RaffleOpenDialog/Panel/Content/btn_continue").Until(() => !run.IsOpen<RaffleOpenDialog>(), "closed");
        Assert.Equal(ConfigMgr.Instance.GetMessage("raffle_try_again"), UIMgr.GetView<Toast>().Message);
        // The seen id must not move on after a failed acceptance, or the next check would pass
        // over the unpaid prize.
        Assert.NotEqual(drawn.raffleId, RaffleControl.CurrentRaffleId);
        run.Network.Down = null;
        RaffleControl.Instance.RequestResult(false);
        run.Until(() => run.IsOpen<RaffleNotice>(), "the notice again").Seconds(1);
        run.Tap("RaffleNotice/Panel").Until(() => run.IsOpen<RaffleOpenDialog>(), "the result again").Seconds(1);
        run.Tap("RaffleOpenDialog/Panel/Content/btn_continue").Until(() => run.IsOpen<DoubleRewardDialog>(), "the prize");
        Assert.Equal(drawn.raffleId, RaffleControl.CurrentRaffleId);
        Assert.True(Balance(run, Currency.Cash) > cash);
        Dismiss<DoubleRewardDialog>(run);

        // Seven draws: five, then the rest once a failed page has been asked for again.
        var view = OpenRaffle(run);
        run.Tap("RaffleView/Panel/Top/btn_history").Until(() => run.IsOpen<RaffleHistoryView>(), "the history");
        var list = UIMgr.GetView<RaffleHistoryView>().m_raffleHistoryScrollRect!;
        // Five draws and one extra entry, the load-more row, make six.
        run.Until(() => list.DataList.Count == RaffleControl.HistoryPage + 1, "the first page").Seconds(0.5f);
        // While there is more to load the bottom padding is negative by TailSpare; it returns to 0
        // when the last page is in.
        Assert.Equal(-RaffleHistoryView.TailSpare, list.contentPadding.Bottom);
        Assert.Equal(drawn.raffleId, list.DataList[0].index);
        run.Network.Down = "/invite/api/v1/raffle/history";
        var tail = TailCell(run, list);
        run.H.Tap(tail.Node.Find("more")!);
        // The failed page adds no entry to wait for, so the end of loading is the sign that the
        // answer has been handled. The label must then invite another try.
        run.Until(() => !RaffleControl.Instance.IsLoading, "the failed page").Seconds(0.5f);
        Assert.Equal(ConfigMgr.Instance.GetMessage("loading_more"), tail.lb_more!.Text);
        run.Network.Down = null;
        run.H.Tap(tail.Node.Find("more")!);
        // The second page brings two draws and removes the load-more row: 5 + 2 = 7. A row left
        // behind would make it eight.
        run.Until(() => list.DataList.Count == 7, "the second page").Seconds(0.5f);
        Assert.True(RaffleControl.Instance.IsEnd);
        Assert.Equal(0, list.contentPadding.Bottom);
        Assert.All(list.DataList, e => Assert.Equal(Withdraw.EListItemType.Content, e.type));
        // Newest first across both pages, so a page added at the wrong end would show up here.
        Assert.Equal(list.DataList.Select(e => e.index).OrderDescending(), list.DataList.Select(e => e.index));
    }

    /// <summary>Scrolls the history to its end, where the cell of the load-more entry is.</summary>
    private static RaffleHistoryItem TailCell(ShellRun run, RaffleHistoryScrollRect list)
    {
        list.scrollRect!.VerticalNormalized = 0;
        run.Seconds(0.5f);
        // Cells without data have a null m_data and are passed over; Single then fails if the
        // load-more row is missing or shown twice.
        return list.Cells.Cast<RaffleHistoryItem>().Single(c => c.m_data?.type == Withdraw.EListItemType.Tail);
    }
}
