/*
 * Copies the page template, wires its buttons and fills it from answers that arrive later. The
 * constructor subscribes to WithdrawControl, then asks for the offers, the exchange goods in the
 * diamond variant, and the first feed page. Taps on offers set selected or chosen, which the
 * redeem and exchange buttons read when pressed. The feed's entries belong to WithdrawControl, and
 * ShowFeed hands them to the list on each change. OnShow, UpdateView and OnLanguage are the entry
 * points for keeping a built page current.
 */
using NetLayer.Tallory;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;
using Tallory.Lottery;

namespace Tallory.Withdraw;

/// <summary>
/// What the lobby's WITHDRAW page shows, built from its template under the page's node: the cash-out offers with
/// their payout buttons, the exchange (diamond variant), and the winners feed. The lobby's WITHDRAW page class
/// creates one on its node and passes its page operations on. Every show asks for the offers again, so one lost answer does not leave
/// the page empty.
/// </summary>
public sealed class WithdrawPage
{
    public static readonly Vector2 LIGHT_WITHDRAW_POS = new(-185, 0);
    public static readonly Vector2 LIGHT_WINNER_POS = new(185, 0);
    public const int TabSound = 1;

    private readonly Node root;
    /// <summary>
    /// Read once when the page is built; the visible buttons, the scrolling and the exchange all
    /// follow this value for the page's lifetime.
    /// </summary>
    private readonly bool diamond;
    private readonly Node page_withdraw;
    private readonly ScrollView cashScroll;
    private readonly Node page_winner;
    private readonly Node rt_light;
    private readonly Label lb_total;
    private readonly Label lb_balance;
    private readonly Node offerTemplate;
    private readonly Node exchange;
    private readonly Node exchangeTemplate;
    private readonly Node btn_top;
    private readonly Label empty;
    /// <summary>
    /// Entry i shows offer i of the latest answer. The list only grows: surplus entries are hidden
    /// and reused when a longer answer comes.
    /// </summary>
    private readonly List<CashGoodsItem> items = [];
    private readonly List<ExchangeGoodsItem> exchanges = [];
    /// <summary>
    /// Null when no offer is picked. Read it through Selected, which also refuses an offer whose
    /// node is hidden.
    /// </summary>
    private CashGoodsItem? selected;
    private ExchangeGoodsItem? chosen;
    /// <summary>
    /// Smallest offer value seen so far, or 0 until the first offers arrive.
    /// </summary>
    public float m_min;

    public WinnerScrollRect m_winnerScrollRect { get; }
    public IReadOnlyList<CashGoodsItem> Offers => items;

    public WithdrawPage(Node page)
    {
        // Every path below is looked up from this copy, so the template asset itself is not wired
        // or changed.
        root = Node.Instantiate(Runtime.Current.Assets.LoadTemplate(WithdrawPanelTemplate.Path)!, page);
        root.Rect.Stretch();
        diamond = ShellLinks.Instance.DiamondSwitch.Get();
        page_withdraw = Find(WithdrawPanelTemplate.Page);
        page_winner = Find(WithdrawPanelTemplate.Winners);
        rt_light = Find("Panel/Content/Tab/Light");
        lb_total = Label("Panel/Balance/Text");
        lb_balance = Label(WithdrawPanelTemplate.Page + "/YourBalance/bg_num/Text");
        offerTemplate = Find(WithdrawPanelTemplate.Page + "/Redeem/grid/item");
        exchange = Find(WithdrawPanelTemplate.Page + "/Exchange");
        exchangeTemplate = Find(WithdrawPanelTemplate.Page + "/Exchange/TicketBg/Grid/item");
        btn_top = Find(WithdrawPanelTemplate.Winners + "/btn_top");
        empty = Label(WithdrawPanelTemplate.Winners + "/Empty");
        var list = Find(WithdrawPanelTemplate.Winners + "/List");
        // A copied scroll view keeps pointing at the template's content; it scrolls its own.
        list.GetComponent<ScrollView>()!.Content = list.Find("Content")!.Rect;
        var cash = Find(WithdrawPanelTemplate.Scroll);
        cashScroll = cash.GetComponent<ScrollView>()!;
        (cashScroll.Viewport, cashScroll.Content) = (cash.Rect, page_withdraw.Rect);
        // Only the diamond variant's exchange makes the page taller than its room.
        cashScroll.Vertical = diamond;
        m_winnerScrollRect = list.GetComponent<WinnerScrollRect>()!;
        m_winnerScrollRect.ShowTop = ShowTopButton;

        Button("Panel/Content/Tab/tg_withdraw", () => OnWithdrawTab(true));
        Button("Panel/Content/Tab/tg_winner", () => OnWithdrawTab(false));
        Button(WithdrawPanelTemplate.Page + "/Redeem/btn_paypal", () => OnClickRedeem(WithdrawalView.PayPal));
        Button(WithdrawPanelTemplate.Page + "/Redeem/btn_amazon", () => OnClickRedeem(WithdrawalView.Amazon));
        Button(WithdrawPanelTemplate.Page + "/Redeem/RedeemBtn", OnSingleRedeem);
        Button(WithdrawPanelTemplate.Page + "/Exchange/ExchangeBtn", OnClickExchange);
        Button("Panel/Balance/btn_how", () =>
        {
            // Before any offer has arrived there is no smallest amount to explain, so the button
            // does nothing.
            if (m_min > 0) UIMgr.GetView<HowToWithdrawDialog>().Open(m_min);
        });
        Button(WithdrawPanelTemplate.Winners + "/btn_top", () => m_winnerScrollRect.BackToTop());
        // The normal variant lets the player pick a payout method with two buttons; the diamond
        // variant has one redeem button instead.
        Find(WithdrawPanelTemplate.Page + "/Redeem/btn_paypal").SetActive(!diamond);
        Find(WithdrawPanelTemplate.Page + "/Redeem/btn_amazon").SetActive(!diamond);
        Find(WithdrawPanelTemplate.Page + "/Redeem/RedeemBtn").SetActive(diamond);
        Find(WithdrawPanelTemplate.Page + "/Redeem/Text2").SetActive(!diamond);
        foreach (var picture in new[] { "/YourBalance/bg_num/Image", "/Exchange/ExchangeBtn/Value/Icon" })
            Find(WithdrawPanelTemplate.Page + picture).GetComponent<Image>()!.Sprite = Runtime.Current.Assets.Load<Sprite>(Money.Icon);
        // The exchange stays hidden until its goods arrive. The two item nodes are only patterns
        // to copy, so they stay hidden and each copy has to be activated.
        exchange.SetActive(false);
        offerTemplate.SetActive(false);
        exchangeTemplate.SetActive(false);
        ShowTopButton(false);

        var control = WithdrawControl.Instance;
        // Subscribed before RefreshWinnerItems is called below, so the page cannot miss its
        // answer. Refreshed fires ahead of Changed, so the list returns to its start before it
        // gets the new entries.
        control.Changed += ShowFeed;
        control.Refreshed += m_winnerScrollRect.BackToTop;
        // Quiet, because choosing the starting tab is not a player's action: it plays no sound and
        // reports no page view.
        OnWithdrawTab(true, quiet: true);
        LoadOffers();
        if (diamond) LoadExchangeGoods();
        control.RefreshWinnerItems(null);
        OnLanguage();
    }

    public Node Root => root;

    /// <summary>
    /// Fails at once with the path in the message, so a renamed template node shows up here and not
    /// as a later null reference.
    /// </summary>
    private Node Find(string path) => root.Find(path) ?? throw new InvalidOperationException($"no {path}");
    private Label Label(string path) => Find(path).GetComponent<Label>()!;
    private void Button(string path, Action click) => Find(path).GetComponent<UIButton>()!.onClick = _ => click();

    public void OnLanguage()
    {
        string Msg(string key) => EconomyPieces.Msg(key);
        Label("Panel/Content/Tab/tg_withdraw/Text").Text = Msg(diamond ? "redeem" : "withdraw");
        Label("Panel/Content/Tab/tg_winner/Text").Text = Msg("winner");
        Label(WithdrawPanelTemplate.Page + "/YourBalance/Text").Text = Msg("your_balance");
        Label(WithdrawPanelTemplate.Page + "/Redeem/Text1").Text = Msg(diamond ? "redeem_cash" : "withdrawal_amount");
        Label(WithdrawPanelTemplate.Page + "/Redeem/Text2").Text = Msg("withdraw_method");
        Label(WithdrawPanelTemplate.Page + "/Redeem/RedeemBtn/Text").Text = Msg("redeem");
        Label(WithdrawPanelTemplate.Page + "/Exchange/Text2").Text = Msg("redeem_ticket");
        empty.Text = Msg("winners_empty");
        // Rebuilds the translated total line as well. When the constructor calls this with the
        // first page still pending, IsRefreshing keeps the empty message hidden.
        ShowFeed();
    }

    public void OnShow()
    {
        // Any leftover scroll motion is stopped first, so it cannot carry the page away from the
        // top position set next.
        cashScroll.StopMovement();
        page_withdraw.Rect.AnchoredPosition = WithdrawPanelTemplate.PageTop;
        RefreshCashCount(ShellLinks.Instance.CurrentPlayer.Get().CashAmount);
        LoadOffers();
        TryOpenHelpDialog();
        // The exchange goods are asked for again only while none have been built, unlike the
        // offers, which are reloaded on each show.
        if (diamond && exchanges.Count == 0) LoadExchangeGoods();
        ShellLinks.Instance.LobbyDialogs.Get();
    }

    public void UpdateView(int code)
    {
        // Other change codes are ignored; only a change of the player can alter the balance shown.
        if (code == GameModelLink.PlayerChanged) RefreshCashCount(ShellLinks.Instance.CurrentPlayer.Get().CashAmount);
    }

    public void RefreshCashCount(double amount) => lb_balance.Text = Money.Shown(amount);

    public void OnWithdrawTab(bool on) => OnWithdrawTab(on, quiet: false);

    private void OnWithdrawTab(bool on, bool quiet)
    {
        if (!quiet) AudioMgr.Instance.PlayClipById(TabSound);
        rt_light.Rect.TweenMove(on ? LIGHT_WITHDRAW_POS : LIGHT_WINNER_POS, 0.15f);
        page_withdraw.SetActive(on);
        page_winner.SetActive(!on);
        if (!quiet) ShellLinks.Instance.Upload.Get("all_interface_show", on ? "withdraw_page2" : "winner_page2", "");
    }

    /// <summary>Offers in answer order; a shorter list hides the entries past its end and drops their choice.</summary>
    private void LoadOffers() => EconomyServers.Instance.Hub.Get.RedeemGoods().Then(goods =>
    {
        // A null answer leaves the offers and the choice from the last good answer on screen.
        if (goods is null) return;
        for (var i = 0; i < goods.Length; i++)
        {
            // Refresh repaints an existing entry as unselected, so the surviving choice has to be
            // marked again after the loop.
            if (i < items.Count) items[i].Refresh(goods[i]);
            else
            {
                var node = Node.Instantiate(offerTemplate, offerTemplate.Parent!);
                node.Name = "item" + i;
                // The index becomes the entry's lasting key, which also decides whether it is one
                // of the hot offers.
                items.Add(new CashGoodsItem(node, goods[i], i, Select));
            }
            // Needed both for a fresh copy of the hidden pattern and for an entry that an earlier,
            // shorter answer had hidden.
            items[i].root.SetActive(true);
            // Running minimum in which 0 means "none yet": values 10, 5, 20 give 10, 5, 5. It
            // carries over from one answer to the next.
            m_min = m_min <= 0 ? (float)goods[i].value : MathF.Min(m_min, (float)goods[i].value);
        }
        for (var i = goods.Length; i < items.Count; i++) items[i].root.SetActive(false);
        // The choice is kept by position, so after a reload it stands for whatever offer now has
        // that key. It is dropped when the position is gone or the new offer is disabled.
        if (selected is { } s && (s.key >= goods.Length || s.Disabled)) selected = null;
        selected?.SetSelected(true);
        Layout();
        // Tried here as well as in OnShow, because the offers may arrive before or after the page
        // becomes the current one.
        TryOpenHelpDialog();
    });

    /// <summary>The shown offers in rows of three, centred.</summary>
    private void Layout()
    {
        var shown = items.Where(i => i.root.ActiveSelf).ToList();
        const int perRow = 3;
        for (var i = 0; i < shown.Count; i++)
        {
            // Entries in this row, with integer division finding the row's start. With five shown,
            // i = 3 gives min(3, 5 - 3) = 2.
            var inRow = Math.Min(perRow, shown.Count - i / perRow * perRow);
            var col = i % perRow;
            // Centres the row on x = 0: three entries stand at -1, 0 and 1 offer widths, two at
            // -0.5 and 0.5.
            shown[i].root.Rect.AnchoredPosition = new Vector2((col - (inRow - 1) / 2f) * WithdrawPanelTemplate.OfferWidth,
                i / perRow == 0 ? 70 : -75);
        }
    }

    private void Select(CashGoodsItem item)
    {
        AudioMgr.Instance.PlayClipById(TabSound);
        selected?.SetSelected(false);
        // Tapping the chosen offer again clears the choice. The old entry is unmarked first, while
        // selected still points to it.
        selected = selected == item ? null : item;
        selected?.SetSelected(true);
    }

    public CashGoods? Selected => selected is { root.ActiveSelf: true } s ? s.goods : null;

    public void OnClickRedeem(int payType)
    {
        if (Selected is not { } goods)
        {
            EconomyToast.Show("toast_choose_amount");
            return;
        }
        UIMgr.GetView<WithdrawalView>().Open(goods, payType);
    }

    /// <summary>
    /// The diamond variant's redeem button offers no payout method, so it opens the form with
    /// PayPal. The balance is compared here, before the form opens.
    /// </summary>
    public void OnSingleRedeem()
    {
        if (Selected is not { } goods)
        {
            EconomyToast.Show("toast_choose_amount");
            return;
        }
        if (!Money.Covers(ShellLinks.Instance.CurrentPlayer.Get().CashAmount, goods.value))
        {
            EconomyToast.Show("redeem_not_enough");
            return;
        }
        UIMgr.GetView<WithdrawalView>().Open(goods, WithdrawalView.PayPal);
    }

    public void TryOpenHelpDialog()
    {
        // Waits for offers, so that m_min is set, and for the page to be the one in view;
        // otherwise the once-only flag would be spent on a dialog that could not be shown
        // properly.
        if (items.Count == 0 || !ShellLinks.Instance.WithdrawPageCurrent.Get()) return;
        // The flag is kept per player, so a second player on the same device still gets the
        // explanation once.
        var key = "_show_how_to_withdraw_already_" + ShellLinks.Instance.CurrentPlayer.Get().ShowId;
        if (CommonPrefsMgr.Instance.GetBool(key, false)) return;
        CommonPrefsMgr.Instance.SetBool(key, true);
        UIMgr.GetView<HowToWithdrawDialog>().Open(m_min);
    }

    public void ShowTopButton(bool display)
    {
        // OnScrolled calls this through ShowTop on each scroll step, so the node is touched only
        // when its state changes.
        if (btn_top.ActiveSelf != display) btn_top.SetActive(display);
    }

    private void ShowFeed()
    {
        var control = WithdrawControl.Instance;
        lb_total.Text = ConfigMgr.Instance.GetMessage("total_paid") + "  " + Money.Shown(control.Total);
        m_winnerScrollRect.DataList = control.Entries;
        // "Empty" counts orders, not entries, since even a feed without orders has its head. While
        // the first page is being fetched the message stays hidden.
        empty.Node.SetActive(control.Entries.Count(e => e.type == EListItemType.Content) == 0 && !control.IsRefreshing);
    }

    private void LoadExchangeGoods() => EconomyServers.Instance.Hub.Get.ExchangeGoods().Then(goods =>
    {
        // A null or empty answer keeps the exchange as it was.
        if (goods is null || goods.Length == 0) return;
        // Only goods that turn cash into tickets belong here; other pairs in the answer are
        // skipped before positions are computed.
        var kept = goods.Where(g => g.fromType == CurrencyType.Cash && g.toType == CurrencyType.Ticket).ToArray();
        // Unlike the cash offers, these entries are rebuilt from scratch, so the old nodes must go
        // before the new ones are added.
        foreach (var old in exchanges) Node.Destroy(old.root);
        exchanges.Clear();
        for (var i = 0; i < kept.Length; i++)
        {
            var node = Node.Instantiate(exchangeTemplate, exchangeTemplate.Parent!);
            node.Name = "item" + i;
            node.SetActive(true);
            // Centres the entries 300 apart: two stand at -150 and 150, three at -300, 0 and 300.
            node.Rect.AnchoredPosition = new Vector2((i - (kept.Length - 1) / 2f) * 300, 0);
            exchanges.Add(new ExchangeGoodsItem(node, kept[i], Choose));
        }
        // Choosing the first offer gives the exchange button a price straight away.
        if (exchanges.Count > 0) Choose(exchanges[0]);
        exchange.SetActive(true);
    });

    /// <summary>
    /// Exactly the given entry is lit, so tapping the chosen one again keeps it, where a cash offer
    /// would be cleared.
    /// </summary>
    private void Choose(ExchangeGoodsItem item)
    {
        chosen = item;
        foreach (var e in exchanges) e.UpdateStyle(e == item);
        Label(WithdrawPanelTemplate.Page + "/Exchange/ExchangeBtn/Value/Text").Text = Money.Shown(item.goods.fromAmount);
    }

    public void OnClickExchange()
    {
        // The offer is held in a local, so the reward dialog shows the tickets of the exchange
        // that was sent even if the player picks another before the answer.
        if (chosen is not { } item) return;
        if (!Money.Covers(ShellLinks.Instance.CurrentPlayer.Get().CashAmount, item.goods.fromAmount))
        {
            EconomyToast.Show("redeem_not_enough");
            return;
        }
        EconomyServers.Instance.Hub.Get.Exchange(item.goods.id).Then(answer =>
        {
            if (!answer.ok)
            {
                EconomyToast.Show("redeem_failed");
                return;
            }
            // The balance label is not touched here; it changes when UpdateView receives
            // PlayerChanged or the page is shown again.
            UIMgr.GetView<DoubleRewardDialog>().Open([new Reward { type = Reward.Tickets, content = item.goods.toAmount }], null, false, "");
        });
    }
}
