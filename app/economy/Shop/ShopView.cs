/*
 * Shows the shop's rows and takes each purchase from the click to the credited goods. Init loads
 * prices and ties buttons to rows; OnShow refreshes the balance, picks the banner and starts the
 * clock of the running offer. A click on a pack goes through Buy to ShopControl.Pay, whose paid
 * reply calls AddGoodReward, and once the goods are credited the Remove methods take a bought pack
 * off the banner. ChangeBanner works out its choice afresh from ShopModel, so it can be called
 * after any change. OnClose stops the clocks and the player updates.
 */
using System.Globalization;
using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;

namespace Tallory.Shop;

/// <summary>
/// The shop: one banner (the starter pack while its window runs, else the limited pack while on offer, else the
/// biggest ticket pack as a super sale), five ticket packs and No Ads. Prices follow each view's own format.
/// </summary>
public sealed class ShopView : FullView
{
    public const string Entrance = "shop";

    public Node? content;
    public Node? startPack;
    public Node? superSale;
    public Node? limitPack;
    public Label? lb_ticket;
    public TweentyOne.ClockBehaviour? startTimer;
    public TweentyOne.ClockBehaviour? limitTimer;
    public Label? startTimeText;
    public Label? limitTimeText;
    /// <summary>
    /// 1 for the starter pack, 2 for the limited pack, 0 for the super sale, as ChangeBanner last
    /// chose.
    /// </summary>
    public int m_option;

    public override string Path => ShopTemplate.Path;

    private static ShopModel Model => ShopModel.Instance;

    public override void Init()
    {
        content = Find(ShopTemplate.Content);
        startPack = content!.Find("Starter");
        superSale = content.Find("SuperSale");
        limitPack = content.Find("LimitPack");
        lb_ticket = Find<Label>("Panel/top/TicketPill/Amount");
        Find<UIButton>("Panel/top/btn_back")!.onClick = _ => Close();
        startTimeText = startPack!.Find("lb_timePill/lb_time")!.GetComponent<Label>();
        limitTimeText = limitPack!.Find("lb_timePill/lb_time")!.GetComponent<Label>();
        startTimer = startTimeText!.Node.AddComponent<TweentyOne.ClockBehaviour>();
        limitTimer = limitTimeText!.Node.AddComponent<TweentyOne.ClockBehaviour>();

        var rows = ShopCfg.All;
        // Must come before the Price calls below, which would otherwise read list prices or those
        // of an earlier load.
        Model.LoadPrice(rows);
        if (ShopCfg.FirstOf(ShopCfg.StarterKind) is { } starter) SetBannerInfo(startPack, starter, _ => OnStartPackClick());
        if (ShopCfg.FirstOf(ShopCfg.LimitedKind) is { } limited) SetBannerInfo(limitPack, limited, _ => OnLimitPackClick());
        if (ShopCfg.FirstOf(ShopCfg.RemoveAdsKind) is { } removeAds)
        {
            var buy = Find<UIButton>(ShopTemplate.Content + "/ticket/card6/btn_buy")!;
            buy.Key = removeAds.key;
            buy.onClick = _ => OnRemoveAdsClick();
            buy.Node.Find("Text")!.GetComponent<Label>()!.Text = Price(removeAds, "${0:F2}");
        }
        // The first five ticket rows go to card1 to card5 in table order, and the last of them
        // also fills the super sale banner, so the order of the table decides which pack that is.
        var packs = rows.Where(r => r.item_type == ShopCfg.TicketKind).Take(5).ToArray();
        for (var i = 0; i < packs.Length; i++)
        {
            var card = Find(ShopTemplate.Content + $"/ticket/card{i + 1}")!;
            card.Find("num")!.GetComponent<Label>()!.Text = Utils.NumToString(packs[i].tickets_num, "F0");
            var buy = card.Find("btn_buy")!.GetComponent<UIButton>()!;
            // OnBuyClick finds the row by this key, so one handler serves the ticket cards and the
            // super sale.
            buy.Key = packs[i].key;
            buy.onClick = OnBuyClick;
            // This format leaves the number as it is, so 5 reads "$5", where the banners' F2 gives
            // "$5.00". With a store currency the format is not used: 4.99 with the code EUR reads
            // "EUR4.99".
            buy.Node.Find("Text")!.GetComponent<Label>()!.Text = Price(packs[i], "${0}");
            card.Find("lb_rateBadge/lb_rate")!.GetComponent<Label>()!.Text = Bonus(packs[i]);
            card.Find("lb_rateBadge")!.SetActive(packs[i].discount > 0);
        }
        if (packs.Length > 0) SetBannerInfo(superSale!, packs[^1], OnBuyClick);
    }

    public override void OnLanguage()
    {
        EconomyPieces.SetText(this, "Panel/top/Title", EconomyPieces.Msg("shop_title"));
        startPack!.Find("Title")!.GetComponent<Label>()!.Text = EconomyPieces.Msg("starter_offer");
        limitPack!.Find("Title")!.GetComponent<Label>()!.Text = EconomyPieces.Msg("special_large_pack");
        superSale!.Find("Title")!.GetComponent<Label>()!.Text = EconomyPieces.Msg("shop_super_sale");
        EconomyPieces.SetText(this, ShopTemplate.Content + "/ticket/card6/num", EconomyPieces.Msg("no_ads"));
    }

    private static string Bonus(ShopCfg cfg) => string.Format(CultureInfo.InvariantCulture, "+{0}%", cfg.discount);

    /// <summary>A price in the view's dollar format when the store gave no currency, else code and amount.</summary>
    private static string Price(ShopCfg cfg, string dollars)
    {
        var code = Model.GetCurrencyCode(cfg);
        var price = Model.GetPrice(cfg);
        return code.Length == 0
            ? string.Format(CultureInfo.InvariantCulture, dollars, price)
            : string.Format(CultureInfo.InvariantCulture, "{0}{1:F2}", code, price);
    }

    public void SetBannerInfo(Node banner, ShopCfg cfg, UIButton.VoidDelegate onBuy)
    {
        banner.Find("num")!.GetComponent<Label>()!.Text = cfg.item_type == ShopCfg.TicketKind
            ? cfg.tickets_num.ToString(CultureInfo.InvariantCulture)
            : Utils.NumToString(cfg.tickets_num, "F0");
        var buy = banner.Find("btn_buy")!.GetComponent<UIButton>()!;
        buy.Key = cfg.key;
        buy.onClick = onBuy;
        buy.Node.Find("Text")!.GetComponent<Label>()!.Text = Price(cfg, "${0:F2}");
        banner.Find("lb_rateBadge/lb_rate")!.GetComponent<Label>()!.Text = Bonus(cfg);
    }

    public override void OnShow()
    {
        GameModelLink.Register(this);
        // Read on each show because OnClose unregisters the view, so a change of balance while it
        // is closed does not reach UpdateData.
        RefreshTicketCount(ShellLinks.Instance.CurrentPlayer.Get().TicketCount);
        ChangeBanner();
        // At most one clock is started, in the same order of choice as ChangeBanner.
        // CheckStartPack also gives the seconds left, which HasStarterPack does not.
        if (Model.CheckStartPack(out var t)) Run(startTimer!, t, UpdateStartTime);
        else if (Model.HasLimitPack) Run(limitTimer!, Model.GetLimitRemainingTime(), UpdateLimitTime);
        ShellLinks.Instance.Upload59.Get(Model.GetShopItemId(), Entrance, false);
    }

    private void Run(TweentyOne.ClockBehaviour clock, float seconds, Action<float> step)
    {
        // Assignment replaces the handlers of the last show instead of adding to them. When the
        // time runs out, ChangeBanner asks the model again and the ended offer leaves the banner.
        clock.onClockStep = step;
        clock.onClockComplete = ChangeBanner;
        clock.SetTime(MathF.Max(0, seconds), TweentyOne.TimerMethod.Second, true);
    }

    public void ChangeBanner()
    {
        // A starter pack whose window has not begun gives 0: CheckStartPack refuses it, and
        // HasLimitPack is false because HasStarterPack is still true.
        m_option = Model.CheckStartPack(out _) ? 1 : Model.HasLimitPack ? 2 : 0;
        startPack!.SetActive(m_option == 1);
        superSale!.SetActive(m_option == 0);
        limitPack!.SetActive(m_option == 2);
    }

    public void UpdateStartTime(float seconds) => startTimeText!.Text = startTimer!.GetTimeText();
    public void UpdateLimitTime(float seconds) => limitTimeText!.Text = limitTimer!.GetTimeText();

    public void RefreshTicketCount(long amount) => lb_ticket!.Text = RewardAmount(amount);

    private static string RewardAmount(long amount) => Lottery.RewardItem.Short(amount, null);

    public void OnStartPackClick()
    {
        // Checked again at the click, as the window can end while the banner is on screen.
        if (!ShopPrefs.HasBuyStartPack && !Model.HasPassTime()) Buy(ShopCfg.FirstOf(ShopCfg.StarterKind));
    }

    public void OnLimitPackClick()
    {
        if (Model.HasLimitPack) Buy(ShopCfg.FirstOf(ShopCfg.LimitedKind));
    }

    public void OnBuyClick(UIButton btn) => Buy(ConfigMgr.Instance.GetConfig<ShopCfg>(btn.Key));

    private void Buy(ShopCfg? row)
    {
        // A missing row ends the click here, before any payment starts.
        if (row is null) return;
        ShopControl.Pay(row, Entrance, () => AddGoodReward(row));
    }

    /// <summary>Credits a paid row; once credited, a bought one-time pack leaves the banner.</summary>
    public void AddGoodReward(ShopCfg cfg) => ShopControl.Instance.AddGoodReward(cfg, () =>
    {
        // ShopControl sets the bought flag before it runs this callback, which is what lets
        // ChangeBanner see the pack as gone.
        if (cfg.item_type == ShopCfg.LimitedKind) RemoveLimitPack();
        if (cfg.item_type == ShopCfg.StarterKind) RemoveStartPack();
    }, true, true);

    /// <summary>Slides the cards up over the starter banner, then drops the banner and puts the cards back.</summary>
    public void StartPackRemoving()
    {
        var rect = content!.Rect;
        var start = rect.AnchoredPosition;
        var height = startPack!.Rect.SizeDelta.Y;
        rect.TweenMoveY(start.Y + height, StarterSlideSeconds).OnComplete(() =>
        {
            startPack.SetActive(false);
            rect.AnchoredPosition = start;
        });
    }

    private const float StarterSlideSeconds = 1;

    public void RemoveStartPack()
    {
        // Once the window has run out, the clock's completion changes the banner, so nothing is
        // left to do here.
        if (Model.HasPassTime()) return;
        startTimer!.StopClock();
        ChangeBanner();
    }

    public void RemoveLimitPack()
    {
        // Still on offer means no purchase is recorded for this player, so the banner and its
        // clock stay.
        if (Model.HasLimitPack) return;
        limitTimer!.StopClock();
        ChangeBanner();
    }

    public void OnRemoveAdsClick()
    {
        // With the removal already stored, the card only shows a toast, so it is not sold again
        // from here.
        if (ShopPrefs.HasRemoveAd) Lottery.EconomyToast.Show("noads_enjoy");
        else UIMgr.GetView<UI.RemoveAdsDialog>().Open(Entrance);
    }

    public override void UpdateData(int code)
    {
        if (code == GameModelLink.PlayerChanged) RefreshTicketCount(ShellLinks.Instance.CurrentPlayer.Get().TicketCount);
    }

    public override void OnClose()
    {
        GameModelLink.Unregister(this);
        // The clocks are null until Init has run, hence the null checks; stopping them keeps a
        // closed shop from being updated.
        startTimer?.StopClock();
        limitTimer?.StopClock();
    }

    public override void OnDestroy() { }
}
