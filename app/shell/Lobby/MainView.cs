using Tallory.ABTest;
using Tallory.Data;
using Tallory.Game;
using Tallory.Lottery;
using Tallory.Settings;
using Tallory.Store;
using Tallory.Tasks;
using Tallory.Theme;
using static MainViewPage;

namespace Tallory;

/// <summary>
/// The lobby: five pages behind a tab bar, a top bar with the player's head and balances, the menu, and the
/// right-hand column of task, invitation and raffle bubbles. Pages are built when their tab is first chosen and
/// kept; every change code reaches each built page.
/// </summary>
public sealed class MainView : FullView
{
    public const int PageCount = 5;
    public const float NarrowSpacing = 72;
    public const int ClickSound = 1;
    public const int InviteHintMatches = 4;
    public const float Base_Time = RightColumn.Base_Time;

    private PageType type = PageType.GAME;
    private readonly Page[] pages = new Page[PageCount];
    private readonly Toggle[] m_pageToggles = new Toggle[PageCount];
    private Node? m_content;
    private Label? lb_cash, lb_ticket, lb_star;
    private PlayerHeadHelper? playerHeadHelper;
    private RightColumn? column;
    private GuideMask? guideMask;
    private bool guideBlocks;

    public override string Path => MainTemplate.Path;
    public override bool IsHome => true;

    public PageType Current => type;

    /// <summary>The right-hand column; there once the lobby has been built.</summary>
    public RightColumn? Column => column;

    /// <summary>Goes to a tab, opening the lobby first when it is not open; the same tab opens its page again.</summary>
    public static void GoToPage(PageType tab)
    {
        var view = UIMgr.GetView<MainView>();
        if (UIMgr.GetState<MainView>() != EViewState.Open) view.Open();
        var toggle = view.m_pageToggles[(int)tab];
        if (toggle.IsOn) view.ChangeState();
        else toggle.IsOn = true;
    }

    public MainViewPage? GetViewPage(PageType tab) => pages[(int)tab]?.m_page;

    public MainViewPage? getCurrentViewPage() => GetViewPage(type);

    public override void Init()
    {
        var r = root!;
        m_content = Find("Panel/Content");
        lb_cash = Find<Label>("Panel/Top/coin/bg_dollar/num");
        lb_ticket = Find<Label>("Panel/Top/coin/bg_ticket/num");
        lb_star = Find<Label>("Panel/Top/coin/bg_star/num");
        Find("Panel/TipsMask")?.SetActive(false);
        guideMask = Find<GuideMask>("GuideMask");
        guideMask?.Node.SetActive(false);
        column = new RightColumn(this);
        column.Init();
        var cashIcon = Find<Image>("Panel/Top/coin/bg_dollar/Icon");
        if (cashIcon is not null) cashIcon.Sprite = Runtime.Current.Assets.Load<Sprite>(CurrencyModel.Instance.GetCurrencyPic("Atlas/Icons/cash", false));
        // With money as diamonds the WITHDRAW tab redeems diamonds, and shows one.
        var withdrawIcon = Find<Image>("Panel/Bottom/toggles/toggle4/icon");
        if (withdrawIcon is not null)
        {
            withdrawIcon.Sprite = Runtime.Current.Assets.Load<Sprite>(CurrencyModel.Instance.GetCurrencyPic(MainTemplate.Tabs[(int)PageType.WITHDRAW].Icon, false));
            withdrawIcon.PreserveAspect = true;
        }

        ShellParts.OnClick(Find("Panel/Top/btn_setting"), () => UIMgr.GetView<SettingDialog>().Open());
        ShellParts.OnClick(Find("Panel/Top/player"), () =>
        {
            if (GameModel.Instance.MainPlayerInfo is { } me) UIMgr.GetView<ProfileView>().Open(me.Id);
        });
        ShellParts.OnClick(Find("Panel/Top/coin/bg_ticket"), () =>
        {
            if (StoreABTest.Instance.bSwitch) LobbySeams.Instance.OpenShop?.Invoke();
        });
        ShellParts.OnClick(Find("Panel/Top/coin/bg_dollar"), () => GoToPage(PageType.WITHDRAW));
        ShellParts.OnClick(Find("Panel/Top/coin/bg_star"), () => GoToPage(PageType.RANK));

        playerHeadHelper = new PlayerHeadHelper(Find("Panel/Top/player")!);
        // Reward icons fly to the balances of the bar in view.
        var bar = Find("Panel/Top")!.AddComponent<global::EngineExtension.UITopBar>();
        bar.Cash = Find("Panel/Top/coin/bg_dollar/Icon");
        bar.Ticket = Find("Panel/Top/coin/bg_ticket/Icon");
        bar.Star = Find("Panel/Top/coin/bg_star/Icon");
        var group = Find("Panel/Bottom/toggles")!.AddComponent<ToggleGroup>();
        for (var i = 0; i < PageCount; i++)
        {
            var index = i;
            var toggle = Find<Toggle>($"Panel/Bottom/toggles/toggle{i + 1}")!;
            toggle.Group = group;
            pages[i] = new Page { m_toggle = toggle.Checkmark?.Node, m_index = i };
            m_pageToggles[i] = toggle;
            toggle.SetIsOnWithoutNotify(i == (int)type);
            toggle.OnValueChanged.AddListener(on =>
            {
                if (on) OnTab((PageType)index);
            });
        }

        if (!GiftCardABTest.Instance.bSwitch)
        {
            Find<RowLayout>("Panel/Bottom/toggles")!.Spacing = NarrowSpacing;
            Find("Panel/Bottom/toggles/toggle4")?.SetActive(false);
            Find("Panel/Top/coin/bg_dollar")?.SetActive(false);
        }
        _ = r;
        OnLanguage();
    }

    public override void OnLanguage()
    {
        var withdrawKey = DiamondABTest.Instance.bSwitch ? "tab_redeem" : "tab_withdraw";
        for (var i = 0; i < PageCount; i++)
        {
            var key = i == (int)PageType.WITHDRAW ? withdrawKey : MainTemplate.Tabs[i].Key;
            var name = Find<Label>($"Panel/Bottom/toggles/toggle{i + 1}/name");
            if (name is not null) name.Text = ConfigMgr.Instance.GetMessage(key);
        }
        var hint = Find<Label>("Panel/TipsMask/Text");
        if (hint is not null) hint.Text = ConfigMgr.Instance.GetMessage("invite_tips_mask");
        column?.OnLanguage();
        foreach (var page in pages) page?.m_page?.OnLanguage();
    }

    public override void OnShow()
    {
        GameModel.Instance.RegisterDataUpdate(this);
        ShowBalances();
        ShowBattleIcon();
        column?.RefreshTaskCount();
        ChangeState();
        LotteryModel.Instance.RegisterDataUpdate(this);
        TaskModel.Instance.RegisterDataUpdate(this);
        column?.OnShow(type);
    }

    /// <summary>The BATTLE tab wears the icon of the game chosen; a game without a row leaves it as it was.</summary>
    private void ShowBattleIcon()
    {
        if (ConfigMgr.Instance.GetConfig<SubGameCfg>(GameModel.Instance.SelectedGameType) is not { } row) return;
        var icon = Find<Image>("Panel/Bottom/toggles/toggle2/icon");
        if (icon is null || Runtime.Current.Assets.Load<Sprite>(row.selIconPath) is not { } sprite) return;
        icon.Sprite = sprite;
        icon.PreserveAspect = true;
    }

    private void ShowBalances()
    {
        if (GameModel.Instance.MainPlayerInfo is not { } me) return;
        playerHeadHelper?.Bind(me);
        if (lb_cash is not null) lb_cash.Text = CurrencyModel.Instance.GetCurrencySymbol("$", false) is var symbol && symbol == "$"
            ? "$" + CurrencyModel.Instance.GetCurrencyText(me.CashAmount, null)
            : CurrencyModel.Instance.GetCurrencyText(me.CashAmount, null);
        if (lb_ticket is not null) lb_ticket.Text = Utils.NumToString(me.TicketCount);
        if (lb_star is not null) lb_star.Text = me.StarCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the current tab: builds its page the first time, then opens it.</summary>
    public void ChangeState()
    {
        if (type is < PageType.GAME or > PageType.FIGHT) return;
        for (var i = 0; i < PageCount; i++) pages[i].m_toggle?.SetActive(i == (int)type);
        var slot = pages[(int)type];
        if (slot.m_page is null)
        {
            if (LobbyPages.Instance.Build(type) is not var (path, page)) return;
            var node = UIMgr.Instance.LoadTemplate(path, m_content!);
            if (node is not null)
            {
                node.Rect.Stretch();
                page.Create(m_content!, node, path);
            }
            slot.m_page = page;
        }
        slot.m_page.Open();
        HideGuide();
        Common.AppFace.Instance.Upload("all_interface_show", type + "_page", "", "", "");
        if (type == PageType.GAME) MaybeShowInviteHint();
    }

    private void MaybeShowInviteHint()
    {
        var prefs = LobbyPrefsMgr.Instance;
        if (prefs.ShowTipsMaskAlready || prefs.MatchGameTimes <= InviteHintMatches || !GiftCardABTest.Instance.bSwitch) return;
        prefs.ShowTipsMaskAlready = true;
        Find("Panel/TipsMask")?.SetActive(true);
    }

    private void OnTab(PageType tab)
    {
        if (tab == type) return;
        column?.OnTab(tab);
        Common.GameCore.AudioMgr.Instance.PlayClipById(ClickSound);
        pages[(int)type].m_page?.Close();
        type = tab;
        ChangeState();
    }

    public override void UpdateData(int code)
    {
        foreach (var page in pages) page?.m_page?.UpdateView(code);
        switch ((ENotice)code)
        {
            case ENotice.SelectGame: ShowBattleIcon(); break;
            case ENotice.UpdateMPlayerInfo:
                ShowBalances();
                column?.FlyTask();
                break;
            case ENotice.TodayTaskUpdate: column?.RefreshTaskCount(); break;
            case ENotice.StarterTaskUpdate or ENotice.WeekTaskUpdate or ENotice.WeekBindTask: column?.FlyTask(); break;
            case ENotice.FirstGameTypeRefresh: GameModel.Instance.SelectedGameType = GameModel.Instance.FirstGameType; break;
            default: break;
        }
    }

    /// <summary>Another full view covers the lobby: it stops listening, and the column's clocks stop.</summary>
    public override void OnClose()
    {
        GameModel.Instance.UnRegisterDataUpdate(this);
        LotteryModel.Instance.UnRegisterDataUpdate(this);
        TaskModel.Instance.UnRegisterDataUpdate(this);
        column?.StopEverything();
        HideGuide();
    }

    /// <summary>
    /// Points a new player at the RANK or BATTLE tab: input waits while the overlay fades in over the other tabs.
    /// On the tab already in view, or for any other tab, the overlay just goes.
    /// </summary>
    public void PlayGuideAnimation(PageType tab)
    {
        if (guideMask is null || tab is not (PageType.RANK or PageType.BATTLE))
        {
            HideGuide();
            return;
        }
        UIMgr.Instance.SetEnable(false);
        guideBlocks = true;
        guideMask.clipRect = m_pageToggles[(int)tab].Node.Rect;
        Common.AppFace.Instance.Upload(Guide.GuideModel.OperationCode, tab == PageType.RANK ? "RankPanel" : "BattlePanel", "", "", "");
        if (tab == type)
        {
            HideGuide();
            return;
        }
        guideMask.Node.SetActive(true);
        Anim.FadeIn(guideMask.Node.GetOrAddComponent<CanvasGroup>()).OnComplete(UnblockGuide);
    }

    /// <summary>Flies the task bubble out and stops the bounty's countdown.</summary>
    public void StopClock() => column?.StopClock();

    private void HideGuide()
    {
        UnblockGuide();
        guideMask?.Node.SetActive(false);
    }

    /// <summary>Input comes back only when the overlay took it, so another screen's block stands.</summary>
    private void UnblockGuide()
    {
        if (!guideBlocks) return;
        guideBlocks = false;
        UIMgr.Instance.SetEnable(true);
    }

    public override void OnDestroy()
    {
        foreach (var page in pages) page?.m_page?.Destroy();
    }
}
