using System.Globalization;
using Tallory;
using Tallory.ABTest;
using Tallory.Store;
using Tallory.UI;

/// <summary>
/// The GAME page: a tile per game that picks it and goes to the BATTLE tab, the online counts, the prop-bingo tile
/// while its window is open, the free-tickets and shop row, and the banner carousel.
/// </summary>
public sealed class GamesPanel : MainViewPage
{
    public const int BannerAlways = 0;
    public const int BannerInvite = 2;
    public const int BannerRaffle = 3;
    /// <summary>The tile of each game type, by type.</summary>
    public static readonly string[] TileOfType = ["item1", "item2", "item4", "item3", "item6"];

    private readonly Label?[] lb_nums = new Label?[PlayerCounts.Games];
    private Label? lb_free_times, lb_crazy_date;
    private Node? red_free_tickets;
    private ItemScrollBanner? scrollPanel;
    private Game.ClockBehaviour? crazyTimer;
    private Routine? contentTimer;
    private Node? content, gridLayoutGroup, func;
    private Action? updateBanner;

    public override PageType Type => PageType.GAME;

    public override void OnInit()
    {
        // The holiday dress is decided once, before any bingo game, which dresses its board by it.
        GameModel.Instance.IsGalaStyle();
        (string Node, int Type)[] tiles = [("item1", 0), ("item2", 1), ("item3", 3), ("item4", 2), ("item6", 4)];
        foreach (var (node, type) in tiles)
        {
            var button = Find<UIButton>($"Panel/Viewport/Content/items/{node}/icon");
            if (button is not null) button.onClick = _ => Pick(type);
        }
        lb_nums[0] = Find<Label>("Panel/Viewport/Content/items/item1/bg_num/Text");
        lb_nums[1] = Find<Label>("Panel/Viewport/Content/items/item2/bg_num/Text");
        lb_nums[2] = Find<Label>("Panel/Viewport/Content/items/item4/bg_num/Text");
        lb_nums[3] = Find<Label>("Panel/Viewport/Content/items/item3/bg_num/Text");
        lb_crazy_date = Find<Label>("Panel/Viewport/Content/items/item6/lb_date");
        // The countdown only watches the window's end; its label keeps showing the end date.
        crazyTimer = lb_crazy_date?.Node.AddComponent<Game.ClockBehaviour>();
        content = Find("Panel/Viewport/Content");
        gridLayoutGroup = Find("Panel/Viewport/Content/items");
        func = Find("Panel/Viewport/Content/func");
        lb_free_times = Find<Label>("Panel/Viewport/Content/func/btn_claim/Text");
        red_free_tickets = Find("Panel/Viewport/Content/func/btn_claim/red");

        var seams = LobbySeams.Instance;
        ShellParts.OnClick(Find("Panel/Viewport/Content/func/btn_claim"), OnClickClaim);
        ShellParts.OnClick(Find("Panel/Viewport/Content/func/btn_shop"), () => seams.OpenShop?.Invoke());
        ShellParts.OnClick(Find("Panel/Viewport/Content/func/btn_removeAds"), OnClickRemoveAds);
        ShellParts.OnClick(Find("Panel/Viewport/Content/func/btn_invite"), () => seams.OpenInvite?.Invoke());
        var store = StoreABTest.Instance.bSwitch;
        var gift = GiftCardABTest.Instance.bSwitch;
        Find("Panel/Viewport/Content/func/btn_removeAds")?.SetActive(!store && !gift);
        Find("Panel/Viewport/Content/func/btn_shop")?.SetActive(store);
        Find("Panel/Viewport/Content/func/btn_invite")?.SetActive(!store && gift);

        ShellParts.OnClick(Find("Panel/Viewport/Content/banner/PanelA"), () => MainView.GoToPage(PageType.RANK));
        ShellParts.OnClick(Find("Panel/Viewport/Content/banner/PanelC"), () => seams.OpenInvite?.Invoke());
        ShellParts.OnClick(Find("Panel/Viewport/Content/banner/PanelD"), () => seams.OpenRaffle?.Invoke());
        scrollPanel = Find<ItemScrollBanner>("Panel/Viewport/Content/banner");
        var panels = new List<int> { BannerAlways };
        if (gift) panels.Add(BannerInvite);
        if (gift && RaffleABTest.Instance.bSwitch) panels.Add(BannerRaffle);
        scrollPanel?.SetPanels(panels);
        if (scrollPanel is not null && Find("Panel/Viewport/Content/banner/StarterBanner") is { } slot)
            updateBanner = seams.StarterBanner?.Invoke(scrollPanel, slot);
        if (scrollPanel is not null) scrollPanel.Showing += panel =>
        {
            if (panel.Name == "PanelA") LetterSeason();
        };
    }

    /// <summary>The season banner names the season once the seasons have been read, which may be after the page opened.</summary>
    private void LetterSeason()
    {
        var season = GameModel.Instance.CurrentSeason;
        var title = Find<Label>("Panel/Viewport/Content/banner/PanelA/Title");
        if (title is not null)
            title.Text = season > 0 ? ConfigMgr.Instance.GetMessageFormat("season_banner_title", season) : ConfigMgr.Instance.GetMessage("season_banner_plain");
    }

    private static void Pick(int type)
    {
        GameModel.Instance.SelectedGameType = type;
        MainView.GoToPage(PageType.BATTLE);
    }

    public override void OnLanguage()
    {
        foreach (var (node, _, key, _) in GamesTemplate.Tiles)
        {
            var name = Find<Label>($"Panel/Viewport/Content/items/{node}/name");
            if (name is not null) name.Text = ConfigMgr.Instance.GetMessage(key);
        }
        foreach (var hot in new[] { "item2", "item6" })
        {
            var label = Find<Label>($"Panel/Viewport/Content/items/{hot}/bg_hot/Text");
            if (label is not null) label.Text = ConfigMgr.Instance.GetMessage("tile_hot");
        }
        LetterSeason();
        (string, string)[] texts =
        [
            ("PanelA/Text", "season_banner_text"), ("PanelC/Title", "invite_banner_title"), ("PanelC/Text", "invite_banner_text"),
            ("PanelD/Title", "raffle_banner_title"), ("PanelD/Text", "raffle_banner_text"),
        ];
        foreach (var (path, key) in texts)
        {
            var label = Find<Label>("Panel/Viewport/Content/banner/" + path);
            if (label is not null) label.Text = ConfigMgr.Instance.GetMessage(key);
        }
        var shop = Find<Label>("Panel/Viewport/Content/func/btn_shop/Text");
        if (shop is not null) shop.Text = ConfigMgr.Instance.GetMessage("shop");
        var ads = Find<Label>("Panel/Viewport/Content/func/btn_removeAds/Text");
        if (ads is not null) ads.Text = ConfigMgr.Instance.GetMessage("remove_ads");
        var invite = Find<Label>("Panel/Viewport/Content/func/btn_invite/Text");
        if (invite is not null) invite.Text = ConfigMgr.Instance.GetMessage("invite_friends");
        RefreshFreeTicketsTimes();
    }

    public override void OnShow()
    {
        RefreshOnlineNum();
        RefreshFreeTicketsTimes();
        RefreshCrazyDate();
        OnLanguage();
        LobbySeams.Instance.OnGamesPageShown?.Invoke();
        UpdateBanner();
    }

    /// <summary>The offer banner comes into the rotation while an offer stands and leaves it when none does.</summary>
    public void UpdateBanner() => updateBanner?.Invoke();

    public override void OnClose() => StopClock();

    public override void UpdateView(int code)
    {
        switch ((ENotice)code)
        {
            case ENotice.OnlineNum: RefreshOnlineNum(); break;
            case ENotice.FreeTicketsClaim: RefreshFreeTicketsTimes(); break;
            case ENotice.CrazyDateRefresh: RefreshCrazyDate(); break;
            case ENotice.FirstGameTypeRefresh: AdjustIconIndex(); break;
            default: break;
        }
    }

    public void RefreshOnlineNum()
    {
        for (var i = 0; i < lb_nums.Length; i++)
        {
            if (lb_nums[i] is { } label)
                label.Text = ConfigMgr.Instance.GetMessageFormat("online_count", PlayerCounts.Instance.GetPlayerCountBySubGame(i).ToString("N0", CultureInfo.InvariantCulture));
        }
    }

    /// <summary>"Free tickets" with the claims left today, and a dot while one is left.</summary>
    public void RefreshFreeTicketsTimes()
    {
        var (max, claimed) = FreeTicketSource.Instance.Times();
        var left = Math.Max(0, max - claimed);
        var text = ConfigMgr.Instance.GetMessage("free_tickets");
        if (max > 0) text += " " + string.Format(CultureInfo.InvariantCulture, "{0}/{1}", left, max);
        if (lb_free_times is not null) lb_free_times.Text = text;
        red_free_tickets?.SetActive(max <= 0 || left > 0);
    }

    /// <summary>The prop-bingo tile shows while its window is open, with its end date, and leaves when it closes.</summary>
    public void RefreshCrazyDate()
    {
        var model = GameModel.Instance;
        var open = model.CheckCrazyBingoOpen();
        StopClock();
        if (!open)
        {
            CrazyPackRemoving();
            return;
        }
        Find("Panel/Viewport/Content/items/item6")?.SetActive(true);
        Find("Panel/Viewport/Content/items/item2/bg_hot")?.SetActive(false);
        if (lb_crazy_date is not null) lb_crazy_date.Text = model.GetPropSessionEndDate();
        StartClock();
        AdjustContentArea();
    }

    /// <summary>Counts down to the end of the prop-bingo window while the page is shown.</summary>
    public void StartClock()
    {
        if (crazyTimer is null || root_wnd?.ActiveInHierarchy != true) return;
        crazyTimer.onClockComplete = CrazyPackRemoving;
        crazyTimer.SetTime(Math.Max(0, GameModel.Instance.GetPropSessionRemainTime()), TweentyOne.TimerMethod.Second, true, true);
    }

    /// <summary>The window is closed: the tile leaves, twenty-one is hot again and the next bingo is plain bingo.</summary>
    public void CrazyPackRemoving()
    {
        Find("Panel/Viewport/Content/items/item6")?.SetActive(false);
        Find("Panel/Viewport/Content/items/item2/bg_hot")?.SetActive(true);
        Velmora.Game.BingoControl.Instance.SetBingoSessionType(false, 0, 0, 0);
        AdjustContentArea();
    }

    /// <summary>
    /// The first game's tile leads the grid and the others keep their own order after it, so a tile that led
    /// before goes back to its place; prop bingo counts as bingo while its window is closed.
    /// </summary>
    public void AdjustIconIndex()
    {
        var type = GameModel.Instance.FirstGameType;
        if (type < 0 || type >= TileOfType.Length) return;
        foreach (var tile in GamesTemplate.Tiles) Find("Panel/Viewport/Content/items/" + tile.Node)?.SetAsLastSibling();
        Find("Panel/Viewport/Content/items/" + TileOfType[type])?.SetAsFirstSibling();
        AdjustContentArea();
    }

    /// <summary>
    /// At the end of the frame: the shown tiles two to a row in the grid's order (an odd last one centred), the
    /// button row under them, and the scroll content as tall as all of it.
    /// </summary>
    public void AdjustContentArea()
    {
        StopRoutine(contentTimer);
        contentTimer = WaitForFrame(() =>
        {
            contentTimer = null;
            if (gridLayoutGroup is null || content is null) return;
            var tiles = gridLayoutGroup.Children.Where(t => t.ActiveSelf).ToList();
            var size = GamesTemplate.TileSize;
            var gap = GamesTemplate.TileGap;
            var rows = (tiles.Count + 1) / 2;
            var height = Math.Max(0, rows * size.Y + (rows - 1) * gap);
            gridLayoutGroup.Rect.SizeDelta = new Vector2(GamesTemplate.GridWidth, height);
            for (var i = 0; i < tiles.Count; i++)
            {
                var alone = i == tiles.Count - 1 && tiles.Count % 2 == 1;
                var x = alone ? 0 : (i % 2 == 0 ? -1 : 1) * (size.X + gap) / 2;
                var y = height / 2 - size.Y / 2 - i / 2 * (size.Y + gap);
                tiles[i].Rect.AnchoredPosition = new Vector2(x, y);
            }
            if (func is not null) func.Rect.AnchoredY = -GamesTemplate.ItemsTop - height - GamesTemplate.FuncGap;
            content.Rect.SizeDelta = new Vector2(content.Rect.SizeDelta.X, height + GamesTemplate.AroundTiles);
        });
    }

    public void StopClock() => crazyTimer?.StopClock();

    /// <summary>Free tickets go only to a player below the activity's threshold, while claims are left today.</summary>
    private void OnClickClaim()
    {
        Common.AppFace.Instance.Upload("bingo_entrance_click", "funds", "", "", "");
        var source = FreeTicketSource.Instance;
        source.Request(usable =>
        {
            if (!usable) return;
            var (max, claimed) = source.Times();
            if (max > 0 && claimed >= max)
            {
                UIMgr.GetView<Toast>().Open("toast_no_more_times");
                return;
            }
            var threshold = source.Threshold();
            Log.Info("Threshold: " + threshold);
            if ((GameModel.Instance.MainPlayerInfo?.TicketCount ?? 0) < threshold) OutOfFunds.TryOpen();
            else UIMgr.GetView<Toast>().Open("toast_enough_tickets");
        });
    }

    /// <summary>The page's remove-ads button only says that it is coming; the shop sells the removal.</summary>
    private static void OnClickRemoveAds()
    {
        Common.AppFace.Instance.Upload("bingo_entrance_click", "noads", "", "", "");
        UIMgr.GetView<Toast>().Open("remove_ads_toast");
    }

    public override void OnDestroy()
    {
        StopClock();
        StopRoutine(contentTimer);
    }
}
