/*
 * Runs the app's lobby together with its servers and checks that what a tap promises also lands in
 * the servers' ledger. Both tests start a ShellRun, get past the first start, then tap nodes by
 * path and wait with Until before reading results. Balance and LedgerRows read the server
 * database, while labels and dialogs are read from the client, so a difference between the two
 * sides shows.
 */
using System.Text.Json.Nodes;
using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.HostStandIn;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Wallet;
using Tallory.Lottery;
using Tallory.Shop;
using Tallory.Withdraw;
using static MainViewPage;

namespace Tallory.App.Tests;

/// <summary>The lobby's economy buttons and the WITHDRAW page, against the stand-in servers and host.</summary>
public sealed class EconomyWiringTests
{
    private const string Func = "GamesPanel/Panel/Viewport/Content/func/";
    private const string Sheet = "PurchaseSheet/Panel/Content/";

    /// <summary>
    /// Reads the server's ledger, not the client's copy. The client knows its show id, which
    /// Players.ByShowId turns into the account id that the ledger uses. A player must be signed in,
    /// or MainPlayerInfo is null.
    /// </summary>
    private static long Balance(ShellRun run, Currency currency)
    {
        var showId = GameModel.Instance.MainPlayerInfo!.Id;
        return run.Servers.State.Database.Run(db => Ledger.Balance(db, Players.ByShowId(db, showId)!.Id, currency));
    }

    /// <summary>
    /// Complements Balance: one credit split over two rows would leave the sum right but the count
    /// too high.
    /// </summary>
    private static int LedgerRows(ShellRun run, Currency currency)
    {
        var showId = GameModel.Instance.MainPlayerInfo!.Id;
        return run.Servers.State.Database.Run(db => Ledger.Rows(db, Players.ByShowId(db, showId)!.Id))
            .Count(row => row.Currency == (long)currency);
    }

    /// <summary>
    /// Leaves the dialog open. Close it before awaiting another reward, or the old dialog satisfies
    /// Until at once.
    /// </summary>
    private static ShellRun Rewarded(ShellRun run) =>
        run.Until(() => run.IsOpen<DoubleRewardDialog>(), "the reward dialog").Seconds(3);

    [Fact]
    public async Task Free_tickets_arrive_once_and_a_bought_pack_is_credited_once_while_a_cancel_credits_nothing()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Seconds(1);
        Assert.True(ShellLinks.Instance.CurrentPlayer.IsSet);
        // Starting values, taken after the first start, so the later sums hold whatever the
        // account was given until then.
        var tickets = Balance(run, Currency.Ticket);
        var rows = LedgerRows(run, Currency.Ticket);

        run.ScrollGamesToEnd().Tap(Func + "btn_claim").Until(() => run.IsOpen<Tallory.UI.OutOfFunds>(), "the free tickets").Seconds(0.5f);
        Rewarded(run.Tap("OutOfFunds/Panel/claim"));
        var free = LotteryControl.Instance.TicketForFree;
        // With zero free tickets the balance check below would pass without any credit.
        Assert.True(free > 0);
        Assert.Equal(tickets + free, Balance(run, Currency.Ticket));
        Assert.Equal(rows + 1, LedgerRows(run, Currency.Ticket));
        // The games page counts the claim at once, while it still stands behind the dialog.
        var (max, claimed) = (LotteryModel.Instance.FreeTicketsMaxTimes, LotteryModel.Instance.FreeTicketsClaimTimesToday);
        // With a maximum of 3, for example, one claim makes the label end in "2/3".
        Assert.Equal(1, claimed);
        Assert.EndsWith($"{max - claimed}/{max}", run.H.Get(Func + "btn_claim/Text").GetComponent<Label>()!.Text);
        UIMgr.GetView<DoubleRewardDialog>().Close();
        run.Until(() => !run.IsOpen<DoubleRewardDialog>(), "the reward dialog closed").Seconds(0.5f);

        run.ScrollGamesToEnd().Tap(Func + "btn_shop").Until(() => run.IsOpen<ShopView>(), "the shop").Seconds(0.5f);
        // The first ticket row of ShopCfg has to be the pack on card1, since its tickets_num is
        // what the purchase must add.
        var pack = ShopCfg.All.First(r => r.item_type == ShopCfg.TicketKind);
        var before = Balance(run, Currency.Ticket);
        run.Tap("ShopView/" + ShopTemplate.Content + "/ticket/card1/btn_buy").Until(() => run.IsOpen<PurchaseSheet>(), "the store").Seconds(0.5f);
        Rewarded(run.Tap(Sheet + "Buy"));
        Assert.Equal(before + pack.tickets_num, Balance(run, Currency.Ticket));
        // Two rows since the start: the free tickets and the pack.
        Assert.Equal(rows + 2, LedgerRows(run, Currency.Ticket));
        UIMgr.GetView<DoubleRewardDialog>().Close();
        run.Until(() => !run.IsOpen<DoubleRewardDialog>(), "the reward dialog closed").Seconds(0.5f);

        run.Tap("ShopView/" + ShopTemplate.Content + "/ticket/card2/btn_buy").Until(() => run.IsOpen<PurchaseSheet>(), "the store").Seconds(0.5f);
        // The two seconds give an unwanted credit time to arrive before the balance and row count
        // are read.
        run.Tap(Sheet + "Cancel").Seconds(2);
        Assert.False(run.IsOpen<DoubleRewardDialog>());
        Assert.Equal(before + pack.tickets_num, Balance(run, Currency.Ticket));
        Assert.Equal(rows + 2, LedgerRows(run, Currency.Ticket));
    }

    [Fact]
    public async Task The_withdraw_page_shows_the_offers_and_exchanges_cash_for_tickets()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tallory-app-" + Path.GetRandomFileName());
        var groups = StandInSettings.DefaultGroups();
        groups["737"] = new JsonArray(new JsonObject { ["function_switch"] = 1 });
        Directory.CreateDirectory(Path.Combine(folder, "host"));
        // Has to be on disk before StartAsync, as the run reads its host settings at start.
        File.WriteAllText(Path.Combine(folder, "host", StandInSettings.FileName), new StandInSettings { Groups = groups }.ToJson());
        // The run is declared inside the try, so it is disposed before the finally block deletes
        // its folder.
        try
        {
            await using var run = await ShellRun.StartAsync(folder);
            run.InLobby().PastFirstStart().Seconds(1);
            var showId = GameModel.Instance.MainPlayerInfo!.Id;
            var now = run.Servers.State.Now;
            // Books 500 straight into the ledger, past the client, which then has to be told to
            // refresh. The ledger counts in hundredths: these 500 read as 5 on the page.
            run.Servers.State.Database.Run(db =>
                Ledger.Pay(db, Players.ByShowId(db, showId)!.Id, Currency.Cash, 500, "test:exchange-cash", now));
            ShellLinks.Instance.RefreshUserInfo.Get(false);

            MainView.GoToPage(PageType.WITHDRAW);
            var panel = (WithdrawPanel)UIMgr.GetView<MainView>().GetViewPage(PageType.WITHDRAW)!;
            var page = panel.Page!;
            run.Until(() => page.Offers.Count > 0 && Balance(run, Currency.Cash) == 500, "the offers").Seconds(1);
            // Money reads as diamonds: the diamond picture and the bare number.
            Assert.Equal("5", page.Root.Find(WithdrawPanelTemplate.Page + "/YourBalance/bg_num/Text")!.GetComponent<Label>()!.Text);

            // A first visit explains the page first.
            run.Until(() => run.IsOpen<HowToWithdrawDialog>(), "the help").Seconds(0.5f);
            UIMgr.GetView<HowToWithdrawDialog>().Close();
            run.Seconds(0.5f);
            var tickets = Balance(run, Currency.Ticket);
            // The exchange lies below the fold: the player scrolls the page up to it.
            var at = Headless.CentreOf(page.Root.Find(WithdrawPanelTemplate.Page + "/Redeem")!);
            run.H.Drag(at, at + new Vector2(0, 400));
            run.Seconds(1).Tap("WithdrawPanel/" + WithdrawPanelTemplate.Page + "/Exchange/ExchangeBtn");
            Rewarded(run);
            // The direction of both changes is checked, not their size, which depends on the
            // exchange that the servers offer.
            Assert.True(Balance(run, Currency.Cash) < 500);
            Assert.True(Balance(run, Currency.Ticket) > tickets);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
