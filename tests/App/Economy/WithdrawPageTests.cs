/*
 * Drives the withdraw page, its payout form, its help dialog and the winners feed on a headless
 * canvas, with a FakeHub answering for the server. Page() builds the world, then sets the hub and
 * links on shared singletons, and only then creates and shows the page, which so finds its answers
 * in place. The tests change those answers, tap nodes or call OnShow again, and read the outcome
 * from hub.Sent, w.Calls, toasts and view states. Page() hands over the world undisposed, and each
 * test disposes it.
 */
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Withdraw;

namespace Tallory.App.Tests.Economy;

public sealed class WithdrawPageTests
{
    /// <summary>
    /// Order and values matter: tests pick offers by index, and the page's rows follow the same
    /// order. The first is a new-player offer already used, the second equals the 0.70 balance set
    /// in Page(), and the third is above it.
    /// </summary>
    private static readonly CashGoods[] Offers =
    [
        new() { id = 1, value = 0.5, currency = "$", newUserExclusive = true, hasUsedNewUserExclusive = true },
        new() { id = 2, value = 0.7, currency = "$" },
        new() { id = 3, value = 10, currency = "$" },
    ];

    private static (EconomyWorld w, FakeHub hub, WithdrawPage page) Page(bool diamond = false)
    {
        var w = new EconomyWorld { Player = new(77, 100, 0.70) };
        // The answer ignores its argument, so a request for any page of winners gets the same two
        // records: a real player's and one with showId 0, for which no profile opens.
        var hub = new FakeHub { Goods = Offers, WinnersAnswer = _ => [FakeHub.Order(9), new() { id = 8, showId = 0, value = 12.75, userName = "Robot", avatar = "http://img/8", country = "JP" }] };
        EconomyServers.Instance.Hub.Set(hub);
        var l = ShellLinks.Instance;
        l.DiamondSwitch.Set(() => diamond);
        // False keeps the help dialog from opening over the page; the help test switches it to
        // true.
        l.WithdrawPageCurrent.Set(() => false);
        l.RecordAge.Set(_ => "now");
        l.LoadPortrait.Set((url, _) => w.Calls.Add($"portrait {url}"));
        l.OpenProfile.Set(id => w.Calls.Add($"profile {id}"));
        var host = new Node("Page", UIMgr.Instance.MainCanvas);
        host.Rect.Stretch();
        var page = new WithdrawPage(host);
        page.OnShow();
        w.H.Frames(2);
        return (w, hub, page);
    }

    /// <summary>
    /// Texts go in by position in WithdrawalTemplate.Fields: first and last name, phone, the e-mail
    /// twice, payout account. Fewer texts leave the remaining fields as they are; more texts than
    /// fields would throw.
    /// </summary>
    private static void Type(EconomyWorld w, WithdrawalView form, params string[] texts)
    {
        var fields = WithdrawalTemplate.Fields;
        for (var i = 0; i < texts.Length; i++)
            form.Find<InputField>($"{WithdrawalTemplate.Info}/{fields[i]}/InputField")!.Text = texts[i];
        w.H.Frames(1);
    }

    [Fact]
    public void A_chosen_offer_is_paid_out_through_the_form_with_the_exact_balance()
    {
        var (w, hub, page) = Page();
        using var _ = w;
        // Shown like any lobby page, it lets the lobby's waiting dialogs come up.
        Assert.Contains("lobby dialogs", w.Calls);
        w.H.Tap(page.Root.Find(WithdrawPanelTemplate.Page + "/Redeem/btn_paypal")!);
        Assert.Equal("Pick an amount first", w.Toast);

        // The used new-player offer cannot be chosen; the 0.70 one can, with a balance of exactly 0.70.
        w.H.Tap(page.Offers[0].root);
        Assert.Null(page.Selected);
        w.H.Tap(page.Offers[1].root).Tap(page.Root.Find(WithdrawPanelTemplate.Page + "/Redeem/btn_amazon")!);
        var form = UIMgr.GetView<WithdrawalView>();
        Assert.Equal(EViewState.Open, UIMgr.GetState<WithdrawalView>());
        Assert.Equal("$0.70", form.lb_balance!.Text);
        Assert.True(form.Find<UIButton>($"{WithdrawalTemplate.Info}/btn_submit")!.GetEnabled());

        Type(w, form, "Ann", "Lee", "555", "ann@example.com", "ann@example.com", "ann@pay.example");
        // The hub refuses the first submit. The form keeps its texts, so the second tap sends
        // again without retyping.
        hub.RedeemCode = WithdrawalView.UsedNewPlayerOffer;
        w.H.Tap(form.Find($"{WithdrawalTemplate.Info}/btn_submit")!);
        Assert.Equal("The $0.7 new-player offer is already used", w.Toast);
        hub.RedeemCode = 0;
        w.H.Tap(form.Find($"{WithdrawalTemplate.Info}/btn_submit")!).Step(0.5f);
        var orders = hub.Sent.Where(s => s.StartsWith("redeem")).Select(s => s.Split(' ')).ToList();
        Assert.Equal(2, orders.Count);
        Assert.NotEqual(orders[0][2], orders[1][2]);
        Assert.Equal(36, orders[1][2].Length);
        Assert.Equal(["redeem", "2", orders[1][2], "1", "ann@pay.example|Ann", "Lee|ann@example.com|555"], orders[1]);
        Assert.Equal("Withdrawal requested!", w.Toast);
        Assert.Contains("refresh", w.Calls);
        Assert.DoesNotContain(w.H.Logs, l => l.Message.Contains("ann@"));
        // Two requests went out, yet the first withdrawal is recorded once: the refused request
        // does not count as one.
        Assert.Single(w.Calls, c => c.StartsWith("user once {\"first_withdraw_time\"", StringComparison.Ordinal));
        Assert.Contains("sensor withdraw {\"amount\": 0.7, \"method\": \"Amazon\"}", w.Calls);
        Assert.Contains("user + cumulative_withdraw_amount 0.7", w.Calls);
        Assert.Contains("user + cumulative_withdraw_times 1", w.Calls);
    }

    [Fact]
    public void Invalid_fields_turn_red_and_send_nothing_and_another_player_finds_the_form_empty()
    {
        var (w, hub, page) = Page();
        using var _ = w;
        var form = UIMgr.GetView<WithdrawalView>();
        form.Open(Offers[1], WithdrawalView.PayPal);
        // The last name is empty and the address has no dot in its domain. Both addresses are
        // equal, so the pattern, not a difference between them, turns the title red.
        Type(w, form, "Ann", "", "555", "ann@example", "ann@example", "x");
        w.H.Tap(form.Find($"{WithdrawalTemplate.Info}/btn_submit")!);
        Assert.DoesNotContain(hub.Sent, s => s.StartsWith("redeem"));
        Assert.Equal(WithdrawalView.TITLERED, form.Find<Label>($"{WithdrawalTemplate.Info}/LastName/Text")!.Color);
        Assert.Equal(WithdrawalView.TITLERED, form.Find<Label>($"{WithdrawalTemplate.Info}/ContactEamil/Text")!.Color);

        form.Close();
        // The form keeps its texts for one player. A change of player between Close and Open must
        // clear both the visible field and the PayoutForm value behind it.
        w.Player = new(78, 0, 0.7);
        form.Open(Offers[1], WithdrawalView.PayPal);
        Assert.Equal("", form.Find<InputField>($"{WithdrawalTemplate.Info}/FirstName/InputField")!.Text);
        Assert.Equal("", form.Form[PayoutForm.Field.FirstName]);
    }

    [Fact]
    public void The_help_opens_by_itself_once_per_player_while_the_page_is_current()
    {
        var (w, _, page) = Page();
        using var __ = w;
        // Page() has already shown the page once while it was not current. That must not use up
        // the one automatic opening, which the next OnShow still gets.
        Assert.Equal(EViewState.None, UIMgr.GetState<HowToWithdrawDialog>());
        ShellLinks.Instance.WithdrawPageCurrent.Set(() => true);
        page.OnShow();
        Assert.Equal(EViewState.Open, UIMgr.GetState<HowToWithdrawDialog>());
        Assert.Equal(0.5f, UIMgr.GetView<HowToWithdrawDialog>().m_min);
        UIMgr.GetView<HowToWithdrawDialog>().CloseImmediately();
        page.OnShow();
        Assert.Equal(EViewState.Close, UIMgr.GetState<HowToWithdrawDialog>());
    }

    [Fact]
    public void A_shorter_second_list_hides_the_extra_offers_and_drops_their_choice()
    {
        var (w, hub, page) = Page();
        using var _ = w;
        w.H.Tap(page.Offers[2].root);
        Assert.Equal(3, page.Selected!.id);
        // The third row stays in page.Offers and is merely made inactive. The choice of id 3 goes,
        // because the new list no longer holds that offer.
        hub.Goods = Offers[..2];
        page.OnShow();
        Assert.False(page.Offers[2].root.ActiveSelf);
        Assert.Null(page.Selected);
    }

    [Fact]
    public void The_feed_shows_orders_and_opens_profiles_only_for_real_players()
    {
        var (w, _, page) = Page();
        using var __ = w;
        page.OnWithdrawTab(false);
        w.H.Frames(3);
        var cells = page.m_winnerScrollRect.Cells.OfType<WinnerItem>().Where(c => c.Node.ActiveSelf).ToList();
        var robot = cells.Single(c => c.m_data?.record?.id == 8);
        Assert.Equal("$12.75", robot.lb_amount!.Text);
        Assert.Equal(Runtime.Current.Assets.Load<Sprite>("Atlas/Flags/flag_jp")!.Name, robot.img_flag!.Sprite!.Name);
        Assert.Contains("portrait http://img/8", w.Calls);
        w.H.Tap(robot.m_Panel!);
        Assert.DoesNotContain(w.Calls, c => c.StartsWith("profile"));
        w.H.Tap(cells.Single(c => c.m_data?.record?.id == 9).m_Panel!);
        Assert.Contains("profile 9", w.Calls);
        Assert.Equal("Pull down to refresh", cells.Single(c => c.m_data?.type == EListItemType.Head).lb_more!.Text);
    }

    [Fact]
    public void The_diamond_exchange_swaps_cash_for_tickets_and_shows_them()
    {
        var (w, hub, page) = Page(diamond: true);
        using var _ = w;
        // These are set after Page() has shown the page, so a second OnShow is needed to fetch
        // them. The button sends id 5, which gives 500 tickets for 0.5 in cash; id 6 runs the
        // other way.
        hub.Exchanges = [new() { id = 5, fromType = 0, fromAmount = 0.5, toType = 1, toAmount = 500 }, new() { id = 6, fromType = 1, toType = 0 }];
        page.OnShow();
        var button = page.Root.Find(WithdrawPanelTemplate.Page + "/Exchange/ExchangeBtn")!;
        // Below the fold the button is hidden and takes no tap; the page scrolls up to it.
        w.H.Tap(button);
        Assert.DoesNotContain(hub.Sent, s => s.StartsWith("exchange", StringComparison.Ordinal));
        var at = Headless.CentreOf(page.Root.Find(WithdrawPanelTemplate.Page + "/Redeem")!);
        w.H.Drag(at, at + new Vector2(0, 400)).Step(1);
        w.H.Tap(button);
        Assert.Contains("exchange 5", hub.Sent);
        Assert.Equal(500, UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>().m_rewards.Single().content);
    }
}
