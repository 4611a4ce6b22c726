using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.HostStandIn;
using Tallory.LocalServer.Wallet;
using Tallory.Login;
using Tallory.Lottery;
using Tallory.Shop;
using Tallory.UI;
using static MainViewPage;
using static Tallory.App.Tests.Economy.StandInBooks;

namespace Tallory.App.Tests.Economy;

/// <summary>Offers, remove-ads and lost answers, bought through the stand-in store and credited by the real servers.</summary>
public sealed class StandInPurchaseTests
{
    private const string Sheet = "PurchaseSheet/Panel/Content/";
    private const string Slot = "Panel/Viewport/Content/banner/StarterBanner";
    private const string Card = "ShopView/" + ShopTemplate.Content + "/ticket/card";

    private static ShellRun Pay(ShellRun run, string button) => Pay(run, run.H.Get(button));

    /// <summary>
    /// Returns as soon as Buy is tapped, without waiting for the credit, so the caller can expect
    /// either the reward dialog or the retry dialog next. The half second lets the sheet settle
    /// before the tap.
    /// </summary>
    private static ShellRun Pay(ShellRun run, Node button)
    {
        run.H.Tap(button);
        return run.Until(() => run.IsOpen<PurchaseSheet>(), "the store").Seconds(0.5f).Tap(Sheet + "Buy");
    }

    /// <summary>
    /// Takes the node from the dialog's own root, as both pack dialogs share one template and so
    /// the same inner path.
    /// </summary>
    private static Node PayButton<T>() where T : PackOfferDialog, new() => UIMgr.GetView<T>().root!.Find(PackDialogTemplate.Pay)!;

    /// <summary>Waits for the reward dialog to finish its entrance, then taps it away.</summary>
    private static ShellRun Collect(ShellRun run) =>
        run.Until(() => run.IsOpen<DoubleRewardDialog>(), "the reward dialog").Seconds(3)
            .Tap("DoubleRewardDialog/Panel").Until(() => !run.IsOpen<DoubleRewardDialog>(), "the reward dialog closed");

    /// <summary>Buys through the button and checks that the pack's tickets arrived in exactly one ledger row.</summary>
    private static void BuyOnce(ShellRun run, Node button, ShopCfg pack)
    {
        // Both figures must be read before paying. The balance alone would not be enough: the row
        // count also shows that the amount came in one entry.
        var tickets = Balance(run, Currency.Ticket);
        var rows = Rows(run, Currency.Ticket);
        Collect(Pay(run, button));
        Assert.Equal(tickets + pack.tickets_num, Balance(run, Currency.Ticket));
        Assert.Equal(rows + 1, Rows(run, Currency.Ticket));
    }

    /// <summary>Offers pop up only for a player past the first-match guide, which the match road reports.</summary>
    private static ShellRun GuideDone(ShellRun run)
    {
        // The link belongs to one run, so it is set while that run's runtime is entered, and a
        // restarted run needs the call again.
        using (run.H.Runtime.Enter()) ShellLinks.Instance.GuideFinished.Set(() => true);
        return run;
    }

    private static ShellRun Shop(ShellRun run) =>
        run.ScrollGamesToEnd().Tap("GamesPanel/Panel/Viewport/Content/func/btn_shop").Until(() => run.IsOpen<ShopView>(), "the shop").Seconds(0.5f);

    [Fact]
    public async Task A_new_player_buys_the_starter_offer_from_its_pop_up_credited_once_and_it_leaves_the_carousel()
    {
        await using var run = GuideDone(await ShellRun.StartAsync());
        // The offer is itself a pop-up, so closing pop-ups during the start would take away what
        // this test waits for.
        run.InLobby().PastFirstStart(closePopups: false);
        Assert.True(ShopModel.Instance.ServerHasStarterPack);
        run.Until(() => run.IsOpen<StarterPackDialog>(), "the starter offer").Seconds(1);
        var page = UIMgr.GetView<MainView>().GetViewPage(PageType.GAME)!;
        var carousel = page.Find<ItemScrollBanner>("Panel/Viewport/Content/banner")!;
        var slot = page.Find(Slot)!;
        // Waiting for the slot to be in rotation first gives meaning to the later check that it
        // has left.
        run.Until(() => carousel.InRotation.Contains(slot), "the offer in the carousel");

        BuyOnce(run, PayButton<StarterPackDialog>(), ShopCfg.FirstOf(ShopCfg.StarterKind)!);
        Assert.False(run.IsOpen<StarterPackDialog>());
        Assert.True(ShopPrefs.HasBuyStartPack);
        run.Until(() => !carousel.InRotation.Contains(slot), "the offer out of the carousel");
    }

    [Fact]
    public async Task Without_a_pop_up_the_lobby_carousel_sells_the_starter_pack_from_its_own_panel()
    {
        // GuideDone is left out on purpose: with the guide not reported as finished no offer pops
        // up, and the carousel is the remaining way to buy.
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        var page = UIMgr.GetView<MainView>().GetViewPage(PageType.GAME)!;
        var carousel = page.Find<ItemScrollBanner>("Panel/Viewport/Content/banner")!;
        var slot = page.Find(Slot)!;
        // The slot counts as in view while it may still be sliding, so the wait also asks for
        // position zero before its button is tapped.
        run.Until(() => carousel.InView == slot && slot.Rect.AnchoredPosition == Vector2.Zero, "the offer in view");
        Assert.False(run.IsOpen<StarterPackDialog>());
        // The window is 48 hours and some seconds have gone by since the lobby visit, so the
        // seconds are left out of the comparison.
        Assert.StartsWith("47:59:", slot.Find("StarterBanner/ClockTextPill/ClockText")!.GetComponent<Label>()!.Text, StringComparison.Ordinal);

        BuyOnce(run, slot.Find("StarterBanner/BuyBtn")!, ShopCfg.FirstOf(ShopCfg.StarterKind)!);
        Assert.True(ShopPrefs.HasBuyStartPack);
        run.Until(() => !carousel.InRotation.Contains(slot), "the offer out of the carousel");
    }

    [Fact]
    public async Task Once_the_starter_window_has_passed_the_limited_offer_pops_up_starts_its_window_and_sells_once()
    {
        await using var run = GuideDone(await ShellRun.StartAsync());
        // The first run has to reach the lobby, because that visit starts the starter window that
        // must later run out.
        run.InLobby().PastFirstStart(closePopups: false).Until(() => run.IsOpen<StarterPackDialog>(), "the starter offer");
        // One hour beyond the length of the starter window, counted from the time the first run
        // started.
        var later = ShellRun.Start + TimeSpan.FromHours(ShopModel.enter_flag + 1);
        await using var next = GuideDone(run.Restart(later));
        next.InLobby().PastFirstStart(closePopups: false).Until(() => next.IsOpen<LimitPackDialog>(), "the limited offer").Seconds(1);
        Assert.False(next.IsOpen<StarterPackDialog>());
        // The limited window has no start time until its offer has been shown, so a set value
        // proves that the pop-up started it.
        Assert.NotEqual(ShopPrefs.Unset, ShopPrefs.GetLimitEnterTime());
        Assert.True(ShopModel.Instance.HasLimitPack);

        BuyOnce(next, PayButton<LimitPackDialog>(), ShopCfg.FirstOf(ShopCfg.LimitedKind)!);
        Assert.False(next.IsOpen<LimitPackDialog>());
        Assert.True(ShopPrefs.GetHasBuyLimitPack());
        // The window is still open here, so it is the purchase that takes the offer away.
        Assert.False(ShopModel.Instance.HasLimitPack);
    }

    [Fact]
    public async Task Remove_ads_is_bought_from_the_shop_card_its_bonus_credited_once_and_the_card_then_only_says_so()
    {
        // The store knows the product by the shop's own id, so it can restore it later.
        using var folder = TempFolder.WithoutPopUps("tallory.removeads");
        await using var run = await ShellRun.StartAsync(folder.Path);
        Shop(run.InLobby().PastFirstStart().Seconds(1));
        var tickets = Balance(run, Currency.Ticket);
        var rows = Rows(run, Currency.Ticket);

        run.Tap(Card + "6/btn_buy").Until(() => run.IsOpen<RemoveAdsDialog>(), "the remove-ads offer").Seconds(0.5f);
        Collect(Pay(run, "RemoveAdsDialog/Panel/btn_pay"));
        Assert.False(run.IsOpen<RemoveAdsDialog>());
        Assert.True(ShopPrefs.HasRemoveAd);
        // Remove-ads pays a fixed ticket bonus from the dialog's constant, not a number from a
        // ticket pack's row.
        Assert.Equal(tickets + RemoveAdsDialog.BonusTickets, Balance(run, Currency.Ticket));
        Assert.Equal(rows + 1, Rows(run, Currency.Ticket));

        run.Tap(Card + "6/btn_buy").Seconds(0.5f);
        // Once the flag is set, the same card leads to a message instead of the offer, so it can't
        // be paid for twice.
        Assert.False(run.IsOpen<RemoveAdsDialog>());
        Assert.Equal(ConfigMgr.Instance.GetMessage("noads_enjoy"), UIMgr.GetView<Common.GameCore.Toast>().Message);

        // On a device that lost the flag, the offer's restore finds the bought product and keeps it again.
        ShopPrefs.HasRemoveAd = false;
        run.Tap(Card + "6/btn_buy").Until(() => run.IsOpen<RemoveAdsDialog>(), "the remove-ads offer").Seconds(0.5f);
        var offer = UIMgr.GetView<RemoveAdsDialog>();
        // The links in the text are told apart by their string: "0" leaves the flag alone, and "1"
        // starts the restore.
        offer.OnHrefClick("0");
        run.Seconds(0.5f);
        Assert.False(ShopPrefs.HasRemoveAd);
        offer.OnHrefClick("1");
        run.Until(() => !run.IsOpen<RemoveAdsDialog>(), "the restore").Seconds(0.5f);
        Assert.True(ShopPrefs.HasRemoveAd);
        Assert.Equal(ConfigMgr.Instance.GetMessage("shop_restore_success_toast"), UIMgr.GetView<Common.GameCore.Toast>().Message);
        // Still one row more than at the start: restoring brings back the flag without paying the
        // bonus again.
        Assert.Equal(rows + 1, Rows(run, Currency.Ticket));
    }

    [Fact]
    public async Task A_pack_whose_draw_or_claim_answer_is_lost_is_credited_exactly_once_after_the_retry()
    {
        using var folder = TempFolder.WithoutPopUps();
        await using var run = await ShellRun.StartAsync(folder.Path);
        Shop(run.InLobby().PastFirstStart().Seconds(1));
        // Kept in table order, which the cards follow: card 1 sells packs[0] and card 2 sells
        // packs[1].
        var packs = ShopCfg.All.Where(r => r.item_type == ShopCfg.TicketKind).ToArray();
        var tickets = Balance(run, Currency.Ticket);
        var rows = Rows(run, Currency.Ticket);

        // The draw happened on the server but its answer never came: the retry draws again, and only a claim pays.
        run.Network.LoseNextAnswer("POST", "/api/v3/activity");
        Pay(run, Card + "1/btn_buy").Until(() => run.IsOpen<AuthorizationDialog>(), "the retry dialog").Seconds(0.5f);
        // The server has made the draw, but a draw alone pays nothing, so the balance must not
        // have moved yet.
        Assert.Equal(tickets, Balance(run, Currency.Ticket));
        Collect(run.Tap("AuthorizationDialog/Panel/Content/Continue"));
        Assert.Equal(tickets + packs[0].tickets_num, Balance(run, Currency.Ticket));
        // Two draws were made for this payment and one was claimed, hence a single new row.
        Assert.Equal(rows + 1, Rows(run, Currency.Ticket));

        // The claim was credited but its answer lost: closing the dialog still claims the same draw once more.
        run.Network.LoseNextAnswer("POST", "/api/v3/activity/claim");
        Pay(run, Card + "2/btn_buy").Until(() => run.IsOpen<AuthorizationDialog>(), "the retry dialog").Seconds(0.5f);
        // The money is already in the books while the client still believes the claim failed, so
        // this balance has to stay the same after the second claim.
        Assert.Equal(tickets + packs[0].tickets_num + packs[1].tickets_num, Balance(run, Currency.Ticket));
        Collect(run.Tap("AuthorizationDialog/Panel/Close"));
        // Confirms that both planned losses took place; otherwise the test could pass without
        // having tried a retry.
        Assert.Equal(2, run.Network.Lost);
        Assert.Equal(tickets + packs[0].tickets_num + packs[1].tickets_num, Balance(run, Currency.Ticket));
        // Two purchases, two rows: the repeated claim of the second draw added none.
        Assert.Equal(rows + 2, Rows(run, Currency.Ticket));
    }
}
