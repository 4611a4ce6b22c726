/*
 * Runs the shop's purchase control, offer model and price loading inside an EconomyWorld, where
 * each test scripts the payment reply, the activity service and the clock and then reads back a
 * log of calls. A purchase goes from payment to an activity draw and then to a claim that credits
 * it; when a step fails, w.Retry answers the dialog offered, with 1 to continue and 0 to close.
 * ShopControl, ShopModel and ShopPrefs are reached statically, so the world has to be made before
 * they are touched and is disposed when the test ends.
 */
using Tallory.Data;
using Tallory.Lottery;
using Tallory.Shop;

namespace Tallory.App.Tests.Economy;

public sealed class PurchaseTests
{
    /// <summary>
    /// The ! is no run-time check: if the table had no row of this kind, a null would go on into
    /// the code under test.
    /// </summary>
    private static ShopCfg Row(int kind) => ShopCfg.FirstOf(kind)!;

    [Fact]
    public void A_paid_pack_is_credited_shown_and_marked_bought()
    {
        using var w = new EconomyWorld();
        var done = 0;
        ShopControl.Buy(Row(ShopCfg.StarterKind), "shop", () => done++);
        // The collection is compared as a whole, so a second credit of 130 would fail here as
        // surely as a missing one.
        Assert.Equal([130], w.Activities.Credited);
        Assert.Equal(1, done);
        Assert.True(ShopPrefs.HasBuyStartPack);
        Assert.Contains("""sensor item_buy {"item": "tallory.starter"}""", w.Calls);
        // Single also demands exactly one reward on show, so a pack listed twice would throw
        // before the amount is compared.
        Assert.Equal(5000, UIMgr.GetView<DoubleRewardDialog>().m_rewards.Single().content);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("")]
    public void A_refused_payment_credits_nothing(string reply)
    {
        using var w = new EconomyWorld { PayReply = reply };
        ShopControl.Buy(Row(ShopCfg.TicketKind), "shop", null);
        // Draws come before claims, so an empty list shows that the refusal stopped the flow
        // before any activity was asked for.
        Assert.Empty(w.Activities.Draws);
        Assert.Equal("The purchase didn't go through", w.Toast);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_purchase_whose_answer_is_lost_is_credited_exactly_once_after_a_retry(bool loseDraw, bool loseClaim)
    {
        using var w = new EconomyWorld();
        LotteryControl.Instance.RequestActivity(null, false);
        w.Activities.LoseNextDraw = loseDraw;
        w.Activities.LoseNextClaim = loseClaim;
        var done = 0;
        ShopControl.Buy(Row(ShopCfg.LimitedKind), "limitedpopup", () => done++);
        // Single requires one retry offer. The callback and the bought flag must still be
        // untouched at this point, because both wait for the credit and not for the payment.
        Assert.Equal("authorization 1", w.Calls.Single(c => c.StartsWith("authorization")));
        Assert.Equal(0, done);
        Assert.False(ShopPrefs.GetHasBuyLimitPack());

        w.Retry!(1);
        Assert.Equal([131], w.Activities.Credited);
        Assert.Equal(1, done);
        Assert.True(ShopPrefs.GetHasBuyLimitPack());
        // A lost claim is claimed again by its play id; a lost draw is drawn again, once.
        Assert.Equal(loseDraw ? 2 : 1, w.Activities.Draws.Count);
        // With a lost draw the counts are 2 draws and 1 claim, since the first attempt never had a
        // play id to claim. With a lost claim they are 1 draw and 2 claims.
        Assert.Equal(loseDraw ? 1 : 2, w.Activities.Claims.Count);
        // Both claims must carry the same play id; a fresh id on the retry would be a second
        // credit for one payment.
        Assert.Single(w.Activities.Claims.Distinct());
    }

    [Fact]
    public void A_failed_credit_keeps_offering_the_retry_on_continue_and_tries_once_on_close()
    {
        using var w = new EconomyWorld();
        w.Activities.ClaimCode = 10003;
        // Enters at the crediting step, so no payment is involved and the claims counted below
        // come from this call and its two retries.
        ShopControl.Instance.AddGoodReward(Row(ShopCfg.TicketKind), null, true, true);
        w.Retry!(1);
        // The first try makes claim 1 and offer 1, and continuing makes claim 2 and offer 2.
        // Closing below makes claim 3 but no further offer, and the single draw serves all three
        // claims.
        Assert.Equal(2, w.Calls.Count(c => c.StartsWith("authorization")));
        w.Retry!(0);
        Assert.Equal(2, w.Calls.Count(c => c.StartsWith("authorization")));
        Assert.Equal(3, w.Activities.Claims.Count);
        Assert.Single(w.Activities.Draws);
    }

    [Fact]
    public void Restored_purchases_are_credited_silently_without_marking_packs_bought()
    {
        using var w = new EconomyWorld();
        // Splitting on # gives the starter pack, an empty piece, the ticket pack and an unknown
        // id. The last two must be passed over without stopping the others, which leaves 130 and
        // 132.
        ShopControl.Instance.OnPayReset("tallory.starter##tallory.tickets.1#unknown");
        Assert.Equal([130, 132], w.Activities.Credited);
        Assert.False(ShopPrefs.HasBuyStartPack);
        // None, unlike Close, is the state of a dialog that has not been opened, so this rules out
        // one that opened and shut again.
        Assert.Equal(EViewState.None, UIMgr.GetState<DoubleRewardDialog>());
        Assert.Equal(2, w.Calls.Count(c => c == "refresh"));
    }

    [Fact]
    public void The_first_short_entry_pops_an_offer_once_and_its_close_runs_the_callers_action()
    {
        using var w = new EconomyWorld();
        ShopModel.Instance.ServerHasStarterPack = true;
        var closed = 0;
        var session = EconomyWorld.TicketSession(500);
        // False refuses the entry. The action passed in is held until the offer is closed, which
        // is why the count is checked only after the tap below.
        Assert.False(ShopControl.Instance.CheckEntryCost(session, 0, () => closed++));
        Assert.Equal(1, ShopModel.Instance.PopupCount);
        Assert.Equal(EViewState.Open, UIMgr.GetState<StarterPackDialog>());
        w.H.Step(0.5f);
        w.H.Tap(UIMgr.GetView<StarterPackDialog>().Find(PackDialogTemplate.Close)!);
        Assert.Equal(1, closed);
        Assert.Contains("out of funds", w.Calls);

        // The next press goes straight to the lobby's own check, and nothing pops up again this run.
        Assert.False(ShopControl.Instance.CheckEntryCost(session, 0, null));
        ShopControl.Instance.TryPopupStarterOrLimit();
        Assert.Equal(1, ShopModel.Instance.PopupCount);
    }

    [Fact]
    public void A_passive_offer_waits_for_a_low_balance_and_the_limited_pack_shows_only_after_its_pop_up()
    {
        using var w = new EconomyWorld { Player = new(77, 5000, 0) };
        ShopControl.Instance.TryPopupStarterOrLimit();
        // The second number of Player is the balance that matters here: 5000 brings up nothing,
        // while 10 below does.
        Assert.Equal(0, ShopModel.Instance.PopupCount);
        Assert.False(ShopModel.Instance.HasLimitPack);

        w.Player = new(77, 10, 0);
        ShopControl.Instance.TryPopupStarterOrLimit();
        Assert.Equal(EViewState.Open, UIMgr.GetState<LimitPackDialog>());
        // The pop-up itself starts the limited pack's window, so the same property that was false
        // a moment ago is now true. By 25 hours later it has run out.
        Assert.True(ShopModel.Instance.HasLimitPack);
        w.H.Clock.Advance(25 * 3600);
        Assert.False(ShopModel.Instance.HasLimitPack);
    }

    [Fact]
    public void The_starter_window_starts_at_the_first_lobby_visit_and_lasts_48_hours()
    {
        using var w = new EconomyWorld();
        var model = ShopModel.Instance;
        model.ServerHasStarterPack = true;
        Assert.True(model.HasStarterPack);
        // The server's offer alone makes the pack available, but there is no countdown to report
        // until a lobby visit has been recorded.
        Assert.False(model.CheckStartPack(out _));
        model.RefreshEnterTime();
        Assert.True(model.CheckStartPack(out var left));
        Assert.Equal(48 * 3600, left, 1f);
        // Advances by exactly the 172800 seconds of the window, so the end is exclusive: at 48
        // hours sharp the pack is gone, also from the list of shop items.
        w.H.Clock.Advance(48 * 3600);
        Assert.False(model.HasStarterPack);
        Assert.DoesNotContain("tallory.starter", model.GetShopItemId());
    }

    /// <summary>
    /// A price in micros is divided by a million, so 3490000 becomes 3.49. An empty reply, text
    /// that is not JSON and a product listed twice without prices all leave the list price of 2.99
    /// and an empty currency code.
    /// </summary>
    [Theory]
    [InlineData("", 2.99, "")]
    [InlineData("not json", 2.99, "")]
    [InlineData("""[{"productId": "tallory.removeads", "price_amount_micros": 3490000, "price_currency_code": "EUR"}]""", 3.49, "EUR")]
    [InlineData("""[{"productId": "tallory.removeads"}, {"productId": "tallory.removeads"}]""", 2.99, "")]
    public void Store_prices_replace_list_prices_only_when_the_host_answers_cleanly(string details, double price, string code)
    {
        using var w = new EconomyWorld { ProductDetails = details };
        w.H.AllowErrors = true;
        var model = ShopModel.Instance;
        model.LoadPrice(ShopCfg.All);
        var row = Row(ShopCfg.RemoveAdsKind);
        Assert.Equal(price, model.GetPrice(row), 6);
        Assert.Equal(code, model.GetCurrencyCode(row));
    }

    [Fact]
    public void The_shipped_table_holds_the_rows_the_shop_expects()
    {
        // The row's data sits in public fields, which System.Text.Json skips unless IncludeFields
        // is set; without it the rows would load with default values.
        var rows = System.Text.Json.JsonSerializer.Deserialize<ShopCfg[]>(ShippedTables.Text("ShopCfg"),
            new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;
        var removeAds = rows.Single(r => r.key == 0);
        Assert.Equal((0, 2), (removeAds.item_type, removeAds.group_id));
        Assert.Contains("removeads", removeAds.gpId);
        Assert.Single(rows, r => r.item_type == 1);
        Assert.Single(rows, r => r.item_type == 3);
        Assert.Equal(5, rows.Count(r => r.item_type == 2));
        // Allows amounts such as 500 or 5000 but not 1500.
        Assert.All(rows, r => Assert.True(r.tickets_num < 1000 || r.tickets_num % 1000 == 0));
        // Restoring finds a row by its product id, so two rows sharing one would make that lookup
        // ambiguous.
        Assert.Equal(rows.Length, rows.Select(r => r.gpId).Distinct().Count());
    }
}
