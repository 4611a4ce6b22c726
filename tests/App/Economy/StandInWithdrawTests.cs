using System.Globalization;
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.HostStandIn;
using Tallory.LocalServer.Wallet;
using Tallory.Server;
using Tallory.UI;
using Tallory.Withdraw;
using static MainViewPage;
using static Tallory.App.Tests.Economy.StandInBooks;

namespace Tallory.App.Tests.Economy;

/// <summary>The payout form and the bingo chests, against the stand-in servers, tapped as a player would.</summary>
public sealed class StandInWithdrawTests
{
    /// <summary>
    /// The ledger keeps cash in cents while an offer's value is in dollars: the 5 dollar offer
    /// takes 500 from the 600 paid in and leaves 100.
    /// </summary>
    private const int CentsPerDollar = 100;
    private const int BingoDuel = 1;

    [Fact]
    public async Task A_player_fills_the_form_and_withdraws_once_and_the_order_heads_the_winners_feed()
    {
        using var folder = TempFolder.WithoutPopUps();
        await using var run = await ShellRun.StartAsync(folder.Path);
        run.InLobby().PastFirstStart().Seconds(1);
        Pay(run, Currency.Cash, 600, "test:winnings");
        // The payment went straight into the server's books, so the app has to fetch the player
        // again before its own balance can cover the offer.
        ShellLinks.Instance.RefreshUserInfo.Get(false);
        MainView.GoToPage(PageType.WITHDRAW);
        var page = ((WithdrawPanel)UIMgr.GetView<MainView>().GetViewPage(PageType.WITHDRAW)!).Page!;
        run.Until(() => run.IsOpen<HowToWithdrawDialog>(), "the help").Seconds(1).Tap("HowToWithdrawDialog/Panel/btn_ok");
        run.Until(() => !run.IsOpen<HowToWithdrawDialog>() && GameModel.Instance.MainPlayerInfo!.Cash > 5, "the balance");

        var five = page.Offers.First(o => o.goods.value == 5);
        run.H.Tap(five.root);
        run.Tap(WithdrawPanelTemplate.Page + "/Redeem/btn_paypal").Until(() => run.IsOpen<WithdrawalView>(), "the form").Seconds(0.5f);
        // The loop pairs entries with WithdrawalTemplate.Fields by index, so the order must match.
        // The log check at the end skips the first two entries, the names.
        string[] typed = ["Ann", "Lee", "5550100", "ann@example.com", "ann@example.com", "ann@pay.example"];
        for (var i = 0; i < typed.Length; i++)
        {
            run.Tap($"WithdrawalView/{WithdrawalTemplate.Info}/{WithdrawalTemplate.Fields[i]}/InputField");
            // Type names no field; the tap just before it decides which input receives the text.
            run.H.Type(typed[i]);
            run.H.Frames(2);
        }
        run.Tap($"WithdrawalView/{WithdrawalTemplate.Info}/btn_submit").Until(() => !run.IsOpen<WithdrawalView>(), "the form sent");
        run.Seconds(1);

        Assert.Equal(600 - 5 * CentsPerDollar, Balance(run, Currency.Cash));
        Assert.Equal(ConfigMgr.Instance.GetMessage("toast_withdraw_success"), UIMgr.GetView<Common.GameCore.Toast>().Message);
        // The feed mixes item types, so the first Content item is the newest order, not simply the
        // first element.
        var first = page.m_winnerScrollRect.DataList.First(d => d.type == EListItemType.Content).record!;
        Assert.Equal((5.0, GameModel.Instance.MainPlayerInfo!.Id), (first.value, first.showId));
        // What the player typed never reaches the log.
        Assert.DoesNotContain(run.H.Logs, e => typed.Skip(2).Any(t => e.Message.Contains(t, StringComparison.Ordinal)));
    }

    [Fact]
    public async Task The_chests_of_a_bingo_match_open_on_the_server_double_after_a_video_and_settle_with_the_totals()
    {
        using var folder = TempFolder.WithoutPopUps();
        await using var run = await ShellRun.StartAsync(folder.Path);
        run.InLobby().PastFirstStart().Seconds(1);
        var api = ServerMgr.Instance.gameApi!;
        MatchResult? match = null;
        api.MatchGame(BingoDuel, null, null).Then(a => match = a.result);
        run.Until(() => match is not null, "a seat");
        if (match!.result == MatchResultCode.Waiting)
        {
            var playId = match.playId;
            // Cleared so that the next wait can't pass on the first answer, which only gave a
            // seat. The second call sends the same play id to complete the match.
            match = null;
            api.MatchGame(BingoDuel, playId, null).Then(a => match = a.result);
            run.Until(() => match is not null, "the match");
        }
        var submitted = false;
        api.SubmitGame(match!.playId, 100L * 1_000_000_000, new OptRecord { opt = [] }, 60).Then(_ => submitted = true);
        run.Until(() => submitted, "the score");

        const int won = 2;
        // Fixes the number of chests in advance, and must be set before the dialog opens.
        ShellLinks.Instance.BingoChests.Set(() => (won, true, false));
        GameTreasureBoxAward[]? totals = null;
        var dialog = UIMgr.GetView<BingoChestRewardtDialog>();
        // This callback runs only when the dialog is finished, so totals stays null until the
        // claim below.
        dialog.Open(match.playId).Then(t => totals = t);
        run.Until(() => dialog.m_result.Length == won, "the chests opened").Seconds(1);
        var opened = dialog.m_result.Sum(a => a.amount);
        Assert.Equal(won, dialog.m_chestItems.Count(c => c.m_root.ActiveSelf));

        run.Tap("BingoChestRewardtDialog/Panel/btn_double").Until(() => run.IsOpen<VideoSheet>(), "the video");
        // The doubling is answered after the video closes, so the wait also needs the double
        // button to be gone.
        run.Until(() => !run.IsOpen<VideoSheet>() && !dialog.root!.Find("Panel/btn_double")!.ActiveSelf, "the doubling").Seconds(1);
        // m_result keeps the amounts as opened and only m_total doubles: chests of 100 and 2 give
        // 102 opened and 204 in total.
        Assert.Equal(2 * opened, dialog.m_total.Sum(a => a.amount));
        Assert.Equal(2 * dialog.m_result[0].amount, int.Parse(dialog.m_chestItems[0].m_count!.Text, CultureInfo.InvariantCulture));

        run.Tap("BingoChestRewardtDialog/Panel/btn_claim").Until(() => totals is not null, "the dialog closed");
        Assert.Equal(2 * opened, totals!.Sum(a => a.amount));
        // Each kind won is paid in one row for the opening and one for the doubling.
        var kinds = dialog.m_result.Select(a => a.mType).Distinct().Count();
        int ChestRows(string prefix) => Rows(run, Currency.Ticket, prefix) + Rows(run, Currency.Star, prefix)
            + Rows(run, Currency.RaffleTicket, prefix);
        // Two chests of the same kind make one row under each prefix; two different kinds make two
        // under each.
        Assert.Equal((kinds, kinds), (ChestRows("chest:"), ChestRows("chest-double:")));
    }
}
