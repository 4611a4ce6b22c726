using System.Globalization;
using Tallory.Data;
using Tallory.Economy.Seams;
using Tallory.Economy.Views;

namespace Tallory.Shop;

/// <summary>
/// The GAME page's carousel panel for the starter or the limited pack: it shows whichever is on offer, counts it
/// down, moves on from starter to limited when the window ends, and leaves the carousel when neither is left.
/// </summary>
public sealed class StarterBanner : Component
{
    public Node? m_trans;
    public TweentyOne.ClockBehaviour? startTimer;
    public Label? startTimeText;
    public ShopCfg? m_cfg;
    public Label? priceText;
    public Label? label;
    public Label? rewardText;
    public Node? title1;
    public Node? title2;
    public IStarterCarousel? m_controller;
    private bool clockWanted;

    public bool IsLimit => m_cfg?.item_type == ShopCfg.LimitedKind;

    public void Init(IStarterCarousel controller)
    {
        m_controller = controller;
        m_trans = Node;
        startTimeText = Node.Find("ClockTextPill/ClockText")!.GetComponent<Label>();
        startTimer = startTimeText!.Node.AddComponent<TweentyOne.ClockBehaviour>();
        priceText = Node.Find("BuyBtn/Text")!.GetComponent<Label>();
        label = Node.Find("LabelBadge/Label")!.GetComponent<Label>();
        rewardText = Node.Find("RewardText")!.GetComponent<Label>();
        title1 = Node.Find("Title1");
        title2 = Node.Find("Title2");
        title1!.GetComponent<Label>()!.Text = EconomyPieces.Msg("starter_offer");
        title2!.GetComponent<Label>()!.Text = EconomyPieces.Msg("special_large_pack");
        Node.Find("BuyBtn")!.GetComponent<UIButton>()!.onClick = _ =>
        {
            if (m_cfg is not { } cfg) return;
            var model = ShopModel.Instance;
            var open = IsLimit ? !ShopPrefs.GetHasBuyLimitPack() && !model.HasLimitPassTime()
                : !ShopPrefs.HasBuyStartPack && !model.HasPassTime();
            if (open) OnBuyClick(cfg);
        };
    }

    /// <summary>The carousel's panels with this banner's own node added at the end.</summary>
    public Node[] AddSelf(Node[] panels) => [.. panels, Node];

    /// <summary>The carousel's panels without this banner's own node.</summary>
    public Node[] RemoveSelf(Node[] panels) => [.. panels.Where(p => p != Node)];

    public void UpdateItem()
    {
        var model = ShopModel.Instance;
        m_cfg = ShopCfg.FirstOf(model.HasLimitPack ? ShopCfg.LimitedKind : ShopCfg.StarterKind);
        if (m_cfg is null) return;
        label!.Text = string.Format(CultureInfo.InvariantCulture, "+{0}%", m_cfg.discount);
        var code = model.GetCurrencyCode(m_cfg);
        var price = model.GetPrice(m_cfg);
        priceText!.Text = code.Length == 0
            ? string.Format(CultureInfo.InvariantCulture, "$ {0:F2}", price)
            : string.Format(CultureInfo.InvariantCulture, "{0} {1:F2}", code, price);
        rewardText!.Text = Utils.NumToString(m_cfg.tickets_num, "F0");
        title2!.SetActive(IsLimit);
        title1!.SetActive(!IsLimit);
    }

    public void UpdateController()
    {
        UpdateItem();
        var model = ShopModel.Instance;
        if (!model.HasStarterPack && !model.HasLimitPack)
        {
            ClearController();
            return;
        }
        StartClock();
        m_controller?.AddStarter();
        if (m_cfg is not null && ShellLinks.Instance.GuideFinished.Get())
            ShellLinks.Instance.Upload59.Get(m_cfg.gpId, model.HasLimitPack ? "home_limited" : "home", false);
    }

    public void ClearController()
    {
        m_controller?.RemoveStarter();
        StopClock();
    }

    /// <summary>
    /// Counts the offer down. A carousel panel waits out of view, inactive, so the countdown starts (and starts
    /// again) whenever the panel is live; the text shows the time left at once either way.
    /// </summary>
    public void StartClock()
    {
        startTimer!.onClockStep = UpdateStartTime;
        startTimer.onClockComplete = StartPackRemoving;
        startTimer.timeValue = RemainingTime();
        UpdateStartTime(startTimer.timeValue);
        clockWanted = true;
        startTimer.StopClock();
        Update();
    }

    protected override void Update()
    {
        if (!clockWanted || startTimer is not { IsActiveAndEnabled: true, IsRunning: false }) return;
        startTimer.SetTime(RemainingTime(), TweentyOne.TimerMethod.Second, true);
    }

    private float RemainingTime()
    {
        var model = ShopModel.Instance;
        return MathF.Max(0, IsLimit ? model.GetLimitRemainingTime() : model.GetStarterRemainingTime());
    }

    public void StopClock()
    {
        clockWanted = false;
        startTimer?.StopClock();
    }

    public void UpdateStartTime(float seconds) => startTimeText!.Text = startTimer!.GetTimeText();

    public void StartPackRemoving()
    {
        clockWanted = false;
        UpdateController();
    }

    public void OnBuyClick(ShopCfg cfg) => ShopControl.Buy(cfg, cfg.item_type == ShopCfg.LimitedKind ? "home_limited" : "home", UpdateController);
}
