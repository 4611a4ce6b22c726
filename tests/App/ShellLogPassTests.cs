/*
 * Drives one player through a match, a purchase, an invitation and a withdrawal, then searches the
 * collected log for sensitive values. The steps share one running client and build on each other:
 * the link is read from the clipboard, and cash is paid in before the withdrawal can be made. The
 * secrets are gathered at the end from the stored tokens, the device id, the typed form and the
 * server table, and compared with all log messages of the run.
 */
using NetLayer.Store;
using Tallory.App.Tests.Economy;
using Tallory.App.Tests.Match;
using Tallory.Economy.Seams;
using Tallory.FightRecord;
using Tallory.HostStandIn;
using Tallory.LocalServer.Wallet;
using Tallory.Lottery;
using Tallory.Server;
using Tallory.Shop;
using Tallory.UI;
using Tallory.Withdraw;
using static MainViewPage;

namespace Tallory.App.Tests;

/// <summary>
/// A whole journey with logging on (start, sign-in, a match, the shop, the invitation link and a withdrawal) leaves
/// nothing in the log that would let someone act as the player or find their payout: no token, key, device id,
/// clipboard text or payout detail.
/// </summary>
public sealed class ShellLogPassTests
{
    private const string Sheet = "PurchaseSheet/Panel/Content/";
    /// <summary>
    /// Balances in the books are in cents, while the client's Cash and the offers are in dollars.
    /// </summary>
    private const int CentsPerDollar = 100;
    private const string ShareCode = "K3P9QZ";

    [Fact]
    public async Task A_whole_journey_logs_no_secret()
    {
        using var folder = TempFolder.WithoutPopUps();
        await using var run = await ShellRun.StartAsync(folder.Path);
        var player = new MatchPlayer(run).InLobby().Battle("item1");
        var (card, _) = player.OpenCard("ticket");
        player.Play("ticket", card).Matched().ToResult().Later();

        MainView.GoToPage(PageType.GAME);
        run.Seconds(1).ClosePopups();
        if (run.IsOpen<GameResultDialog>()) UIMgr.GetView<GameResultDialog>().Close();
        LobbySeams.Instance.OpenShop!.Invoke();
        run.Until(() => run.IsOpen<ShopView>(), "the shop").Seconds(0.5f);
        run.Tap("ShopView/" + ShopTemplate.Content + "/ticket/card1/btn_buy").Until(() => run.IsOpen<PurchaseSheet>(), "the store")
            .Seconds(0.5f).Tap(Sheet + "Buy").Until(() => run.IsOpen<DoubleRewardDialog>(), "the reward").Seconds(3)
            .Tap("DoubleRewardDialog/Panel").Until(() => !run.IsOpen<DoubleRewardDialog>(), "the reward closed");
        UIMgr.GetView<ShopView>().Close();

        using (run.H.Runtime.Enter()) ServerMgr.Instance.OpenInviteDialog(ShareCode);
        // Opening the invitation puts its link on the clipboard; it is kept now because it is one
        // of the values searched for later.
        var link = run.H.Clipboard.Text;

        // Pays in 600 cents, enough for the 5 dollar offer chosen below with 100 cents left over.
        StandInBooks.Pay(run, Currency.Cash, 6 * CentsPerDollar, "test:winnings");
        // The payment is booked on the server side, so the client has to fetch its user info again
        // before its own balance can pass 5.
        ShellLinks.Instance.RefreshUserInfo.Get(false);
        MainView.GoToPage(PageType.WITHDRAW);
        var page = ((WithdrawPanel)UIMgr.GetView<MainView>().GetViewPage(PageType.WITHDRAW)!).Page!;
        run.Until(() => run.IsOpen<HowToWithdrawDialog>(), "the help").ClosePopups().Tap("HowToWithdrawDialog/Panel/btn_ok");
        run.Until(() => !run.IsOpen<HowToWithdrawDialog>() && GameModel.Instance.MainPlayerInfo!.Cash > 5, "the balance");
        run.H.Tap(page.Offers.First(o => o.goods.value == 5).root);
        run.Tap(WithdrawPanelTemplate.Page + "/Redeem/btn_paypal").Until(() => run.IsOpen<WithdrawalView>(), "the form").Seconds(0.5f);
        // The order must match WithdrawalTemplate.Fields, since the loop pairs the two by index.
        string[] typed = ["Ann", "Lee", "5550100", "ann@example.com", "ann@example.com", "ann@pay.example"];
        for (var i = 0; i < typed.Length; i++)
        {
            run.Tap($"WithdrawalView/{WithdrawalTemplate.Info}/{WithdrawalTemplate.Fields[i]}/InputField");
            run.H.Type(typed[i]);
            run.H.Frames(2);
        }
        run.Tap($"WithdrawalView/{WithdrawalTemplate.Info}/btn_submit").Until(() => !run.IsOpen<WithdrawalView>(), "the form sent");
        run.Seconds(1);
        // 600 cents less the 500 withdrawn leaves 100, which proves that the form was accepted and
        // its details really were sent.
        Assert.Equal(1 * CentsPerDollar, StandInBooks.Balance(run, Currency.Cash));

        List<string> secrets;
        using (run.H.Runtime.Enter())
        {
            var game = NetLayerPrefs.Instance.CurrentGameToken!;
            var account = NetLayerPrefs.Instance.CurrentAccountToken!;
            // The first two typed entries are left out of the search; the phone number and the
            // addresses are in it.
            secrets = [game.token, account.access_token, account.refresh_token, account.did, run.Host.DeviceId, link, .. typed.Skip(2)];
        }
        secrets.AddRange(run.Servers.ServerTable.SelectMany(r => new[] { r.ApiKey, r.ApiSecret, r.DesKey, r.SignKey }));
        // An empty string is contained in any text, so leaving one in would report each log line
        // as a leak.
        secrets.RemoveAll(string.IsNullOrEmpty);
        // The link must survive the removal of empty entries, which shows that the clipboard was
        // filled and that the search covers it.
        Assert.Contains(link, secrets);
        // Pairs a found secret with the message holding it, so a failure names both.
        var leaks = run.H.Logs.SelectMany(l => secrets.Where(s => l.Message.Contains(s, StringComparison.Ordinal)).Select(s => (s, l.Message))).ToList();
        Assert.Empty(leaks);
    }
}
