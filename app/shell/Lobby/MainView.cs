using Tallory.ABTest;
using Tallory.Data;
using Tallory.Game;
using Tallory.Settings;
using Tallory.Store;
using static MainViewPage;

namespace Tallory;

/// <summary>
/// The lobby: five pages behind a tab bar, a top bar with the player's head and balances, and the menu. Pages are
/// built when their tab is first chosen and kept; every change code reaches each built page.
/// </summary>
public sealed class MainView : FullView
{
    public const int PageCount = 5;
    public const float NarrowSpacing = 72;
    public const int ClickSound = 1;
    public const int InviteHintMatches = 4;

    private PageType type = PageType.GAME;
    private readonly Page[] pages = new Page[PageCount];
    private readonly Toggle[] m_pageToggles = new Toggle[PageCount];
    private Node? m_content;
    private Label? lb_cash, lb_ticket, lb_star;
    private PlayerHeadHelper? playerHeadHelper;

    public override string Path => MainTemplate.Path;
    public override bool IsHome => true;

    public PageType Current => type;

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
        foreach (var page in pages) page?.m_page?.OnLanguage();
    }

    public override void OnShow()
    {
        GameModel.Instance.RegisterDataUpdate(this);
        ShowBalances();
        ShowBattleIcon();
        ChangeState();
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
        for (var i = 0; i < PageCount; i++) pages[i].m_toggle?.SetActive(i == (int)type);
        var slot = pages[(int)type];
        if (slot.m_page is null)
        {
            var (path, page) = LobbyPages.Instance.Build(type);
            var node = UIMgr.Instance.LoadTemplate(path, m_content!);
            if (node is not null)
            {
                node.Rect.Stretch();
                page.Create(m_content!, node, path);
            }
            slot.m_page = page;
        }
        slot.m_page.Open();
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
            case ENotice.UpdateMPlayerInfo: ShowBalances(); break;
            case ENotice.FirstGameTypeRefresh: GameModel.Instance.SelectedGameType = GameModel.Instance.FirstGameType; break;
            default: break;
        }
    }

    public override void OnClose() => GameModel.Instance.UnRegisterDataUpdate(this);

    public override void OnDestroy()
    {
        foreach (var page in pages) page?.m_page?.Destroy();
    }
}
