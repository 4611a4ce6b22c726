/*
 * Runs the BATTLE page from request to tap. OnShow picks up the selected game type, draws the
 * banner and asks for the game list; OnGameList then filters the cached sessions and lets Fill lay
 * each list out over recycled cards. SessionLocks decides which cards are locked, ApplyLock puts
 * that state on a card, and Unlock animates one open after EventUnlockDialog. Fill also records
 * the cheapest ticket session, which UpdateView uses to lock that card when tickets change between
 * fills. m_gameType ties these together: it filters the sessions and is part of the stored unlock
 * key.
 */
using System.Globalization;
using Tallory.ABTest;
using Tallory.EngineExtension;
using Tallory.Game;
using Tallory.Guide;
using Tallory.Store;
using Tallory.Theme;

namespace Tallory.Battle;

using NetLayer.Tallory;

/// <summary>
/// The BATTLE page: the picked game's banner and its sessions in two lists, event sessions and ticket sessions,
/// each card with its prize, name, players and fee. A tap opens the session's details; locked cards say why.
/// </summary>
public sealed class BattlePanel : MainViewPage
{
    /// <summary>
    /// Compared with Game.session and written into the BattlePrefs key, so a changed value would
    /// lose the unlocks already stored.
    /// </summary>
    public const int EventSession = 0;
    public const int TicketSession = 1;
    public const float UnlockSeconds = 0.5f;
    /// <summary>
    /// Unlock starts its fade from this same value, so the card brightens without a jump.
    /// </summary>
    public const float LockedAlpha = 0.4f;
    public const string CASH_ICON_NAME = "nav_icon_cash";
    public const string BIG_CASH_ICON_NAME = "icon_cash2";
    public const string TICKETS_ICON_NAME = "nav_icon_tickets";
    public const string BIG_TICKETS_ICON_NAME = "icon_ticket2";
    public const string EventIcon = "Atlas/Icons/trophy";
    public const string EventIconDiamond = CurrencyModel.DiamondIcon;
    public const float QuadWidth = 146;
    public const float QuadOffset = -38;
    public const float EntryQuadWidth = 51;
    public const float EntryQuadOffset = -7.5f;

    public int m_gameType;
    private UIDropDown? m_eventDropDown, m_ticketDropDown;
    private Image? img_banner;
    private ScrollView? m_scv;
    /// <summary>
    /// The ticket session with the lowest fee and, below, its card; the earlier one wins a tie. A
    /// ticket Fill renews both and leaves them null when the list is empty.
    /// </summary>
    public Game? m_protectGame;
    public Node? m_protectItem;
    /// <summary>
    /// What SessionLocks.CanProtect answered at the last ticket fill; UpdateView does nothing while
    /// it is false.
    /// </summary>
    private bool protectAllowed;
    /// <summary>
    /// Taken once per showing, so finishing the guide while the list is on its way does not change
    /// how OnGameList opens it.
    /// </summary>
    private bool guideOpen;

    public override PageType Type => PageType.BATTLE;

    public override void OnInit()
    {
        m_eventDropDown = Find<UIDropDown>(BattleTemplates.Grid + "/event");
        m_ticketDropDown = Find<UIDropDown>(BattleTemplates.Grid + "/ticket");
        img_banner = Find<Image>(BattleTemplates.Grid + "/banner/RawImage");
        m_scv = Find<ScrollView>("Panel/scv");
        var dollar = CurrencyModel.Instance.GetCurrencySymbol("$", false) == "$";
        foreach (var list in new[] { "event", "ticket" })
        {
            // Set on the template cards, so the clones Fill makes later carry the same offset.
            if (Find<LinkImageText>($"{BattleTemplates.Grid}/{list}/Viewport/item/bg/lb_win") is { } win) win.offset_X = dollar ? 2.6f : 0;
        }
        // Players who see diamonds elsewhere see the event list under a diamond too.
        if (Find<Image>(BattleTemplates.Grid + "/event/Viewport/title/icon") is { } icon)
            icon.Sprite = Runtime.Current.Assets.Load<Sprite>(DiamondABTest.Instance.bSwitch ? EventIconDiamond : EventIcon);
    }

    public override void OnLanguage()
    {
        SetTitle("event", "battle_event_games");
        SetTitle("ticket", "battle_ticket_games");
    }

    private void SetTitle(string list, string key)
    {
        if (Find<Label>($"{BattleTemplates.Grid}/{list}/Viewport/title/Text") is { } label) label.Text = ConfigMgr.Instance.GetMessage(key);
    }

    public override void OnShow()
    {
        // Comes first: the banner, the session filter and the unlock key all depend on this field.
        m_gameType = GameModel.Instance.SelectedGameType;
        ShowBanner();
        guideOpen = !GuideModel.Instance.GuideFinish;
        if (guideOpen) UIMgr.GetView<BattlePanelGuide>().Open();
        BattleControl.Instance.RequestGameList(() =>
        {
            // A list that arrives after the player left this page is left for the next showing.
            if (IsCurrent) OnGameList();
        }, false, false);
        RankControl.Instance.TryOpenRankSettlementDialog();
        FightRecord.FightRecordControl.Instance.OpenGameResultDialog();
        GameControl.Instance.TryRefreshPlayerInfo();
        // These pop-ups hold back while the unlock dialog is on screen, so they do not stack on
        // it.
        if (UIMgr.GetState<EventUnlockDialog>() != EViewState.Open)
        {
            Tasks.TaskControl.Instance.TryOpenActivityView(false);
            Tasks.TaskControl.Instance.TryOpenTaskView();
            Shop.ShopControl.Instance.TryPopupStarterOrLimit();
        }
    }

    private static bool IsCurrent =>
        UIMgr.GetState<MainView>() == EViewState.Open && UIMgr.GetView<MainView>().Current == PageType.BATTLE;

    public void ShowBanner()
    {
        var (icon, key, tone) = m_gameType switch
        {
            GameControl.Bingo => ("game_bingo", "game_name_bingo", Tone.Pink),
            GameControl.PropBingo => ("game_prop_bingo", "game_name_prop_bingo", Tone.Pink),
            GameControl.TwentyOne => ("game_twentyone", "game_name_twentyone", Tone.Blue),
            GameControl.Dice => ("game_dice", "game_name_dice", Tone.Gold),
            _ => ("game_solitaire", "game_name_solitaire", Tone.Teal),
        };
        if (img_banner is not null) img_banner.Sprite = Runtime.Current.Assets.Load<Sprite>("Atlas/Games/" + icon);
        if (Find<Slab>(BattleTemplates.Grid + "/banner") is { } slab) slab.Tone = tone;
        if (Find<Label>(BattleTemplates.Grid + "/banner/Title") is { } title) title.Text = ConfigMgr.Instance.GetMessage(key);
        if (Find<Label>(BattleTemplates.Grid + "/banner/Text") is { } text) text.Text = ConfigMgr.Instance.GetMessage("battle_banner_tip");
    }

    /// <summary>
    /// Built anew for each Fill, so the rules see the present ticket count, play times and unlock
    /// flag; missing player info counts as 0 tickets.
    /// </summary>
    private SessionLocks Locks(int session)
    {
        var prefs = LobbyPrefsMgr.Instance;
        return new SessionLocks(SessionLockABTest.Instance.bSwitch, prefs.HasHighTicketEventLock, prefs.GetSessionPlayTimes(m_gameType),
            BattlePrefs.HighTicketEventAlreadyPlayUnLockAnim(m_gameType, session), GuideModel.Instance.GuideFinish,
            GameModel.Instance.MainPlayerInfo?.TicketCount ?? 0);
    }

    /// <summary>Fills both lists from the cached sessions, offers an unlock that is due, and opens the lists.</summary>
    public void OnGameList()
    {
        var sessions = BattleModel.Instance.AllGameSession.Where(g => g.type == m_gameType).ToArray();
        // OrderBy is stable, so sessions with equal sequence keep the order the server sent.
        var events = sessions.Where(g => g.session == EventSession).OrderBy(g => g.sequence).ToList();
        var tickets = sessions.Where(g => g.session == TicketSession).OrderBy(g => g.sequence).ToList();
        var gift = GiftCardABTest.Instance.bSwitch;
        // The open dialog's callback holds card nodes from the last fill; filling again now could
        // give those nodes to other games before it runs.
        if (UIMgr.GetState<EventUnlockDialog>() != EViewState.Open)
        {
            var ev = InitEventGames(events);
            var ti = InitTicketGames(tickets);
            // A list the player cannot see never offers its card to unlock.
            if (!gift) ev = (null, null);
            if (ev.game is not null || ti.game is not null)
            {
                var cards = new[] { (ev.game, ev.card, EventSession), (ti.game, ti.card, TicketSession) };
                UIMgr.GetView<EventUnlockDialog>().Open([ev.game, ti.game], () =>
                {
                    foreach (var (game, card, kind) in cards)
                        if (game is not null && card is not null) Unlock(game, card, kind);
                });
            }
        }
        // The list picked here goes to the bottom of the column: PrioritizeSession 1 moves the
        // events below the tickets, any other value the tickets below the events.
        var second = BattleModel.Instance.PrioritizeSession == BattleModel.TicketFirst ? m_eventDropDown : m_ticketDropDown;
        second?.Node.SetAsLastSibling();
        m_eventDropDown?.Node.SetActive(gift);
        if (m_scv is null) return;
        if (!guideOpen)
        {
            // Undoes the Enabled = false that the guide's Focus callback leaves behind.
            m_scv.Enabled = true;
            m_scv.MovementType = MovementType.Elastic;
            if (gift) m_eventDropDown?.ShowAll(true);
            m_ticketDropDown?.ShowAll(true);
            return;
        }
        if (gift) m_eventDropDown?.ShowGuideAll();
        m_ticketDropDown?.ShowGuideAll();
        m_scv.VerticalNormalized = 1;
        // The layout is rebuilt at once so that the opened lists have their new positions before
        // Focus is called.
        if (m_scv.Content is { } content) LayoutRebuilder.ForceRebuildImmediate(content);
        if (GuideHints.IsOpen<BattlePanelGuide>()) UIMgr.GetView<BattlePanelGuide>().Focus(() => m_scv.Enabled = false);
    }

    private (Game? game, Node? card) InitEventGames(List<Game> games) => Fill("event", games, EventSession, false);

    private (Game? game, Node? card) InitTicketGames(List<Game> games) => Fill("ticket", games, TicketSession, true);

    private (Game? game, Node? card) Fill(string list, List<Game> games, int kind, bool ticket)
    {
        var port = Find($"{BattleTemplates.Grid}/{list}/Viewport");
        if (port is null) return (null, null);
        // Child 0 is the title and child 1 the template, which is also the first card; card i
        // therefore sits at child i + 1.
        var template = port.GetChild(1);
        var rules = Locks(kind);
        // locks runs parallel to games; unlockNow is the index of the card due to open, negative
        // when there is none.
        var (locks, unlockNow) = rules.Apply(games, ticket);
        if (ticket)
        {
            m_protectGame = null;
            m_protectItem = null;
            protectAllowed = rules.CanProtect(games);
        }
        Node? unlockCard = null;
        for (var i = 0; i < games.Count; i++)
        {
            var card = i + 1 < port.ChildCount ? port.GetChild(i + 1) : Node.Instantiate(template, port);
            if (i > 0) card.Name = "item" + i.ToString(CultureInfo.InvariantCulture);
            card.SetActive(true);
            var game = games[i];
            FillCard(card, game, ticket);
            // Fees of 300, 100 and 200 end with the 100 card; the strict comparison keeps the
            // first of two equal fees.
            if (ticket && (m_protectGame is null || game.cost < m_protectGame.cost))
            {
                m_protectGame = game;
                m_protectItem = card;
            }
            ApplyLock(card, game, locks[i]);
            if (i == unlockNow) unlockCard = card;
        }
        // With no games this starts at the template itself, so just the title stays visible.
        for (var i = games.Count + 1; i < port.ChildCount; i++) port.GetChild(i).SetActive(false);
        MatchPieces.BindIcons(port);
        return unlockNow >= 0 ? (games[unlockNow], unlockCard) : (null, null);
    }

    /// <summary>
    /// Cards are reused between fills, so both branches set tap, alpha, lock, outline and look in
    /// full; a part set in one branch alone would linger from the card's last use.
    /// </summary>
    private void ApplyLock(Node card, Game game, CardLock state)
    {
        var button = card.GetComponent<UIButton>()!;
        var bg = card.Find("bg")!;
        var locked = card.Find("lock")!;
        var outline = bg.Find("lb_win")?.GetComponent<Outline8>();
        if (state == CardLock.Open)
        {
            button.onClick = _ =>
            {
                GuideHints.Close<BattlePanelGuide>();
                BattleControl.Instance.SelectGame(game);
            };
            bg.GetComponent<CanvasGroup>()!.Alpha = 1;
            locked.SetActive(false);
            if (outline is not null) outline.Enabled = true;
            SetGrey(bg, false);
            return;
        }
        // Protect dims the card but keeps its colours, while HighStake also greys it. A locked
        // state other than Protect gets the finish_8 text.
        var message = state == CardLock.Protect ? "enough_tickets" : "finish_8";
        button.onClick = _ => UIMgr.GetView<EventLockedDialog>().Open(ConfigMgr.Instance.GetMessage(message));
        bg.GetComponent<CanvasGroup>()!.Alpha = LockedAlpha;
        locked.SetActive(true);
        // Unlock shrinks the lock to scale 0; without this reset, a recycled card would be locked
        // with an invisible lock.
        locked.Rect.LocalScale = Vector3.One;
        if (outline is not null) outline.Enabled = false;
        SetGrey(bg, state == CardLock.HighStake);
    }

    private static void FillCard(Node card, Game game, bool ticket)
    {
        var msg = ConfigMgr.Instance;
        Set(card, "bg/band/lb_prize", msg.GetMessage("battle_prize_pool"));
        // A null pool becomes an empty one, which getPrizeString shows as a ticket icon and 0.
        Set(card, "bg/lb_win", getPrizeString([.. game.prizePool ?? []]));
        Set(card, "bg/lb_name", game.title ?? "");
        var playerColor = ticket ? "#60DDFF" : "#B659E4";
        Set(card, "bg/lb_player", string.Format(CultureInfo.InvariantCulture, "{0}: <color={2}>{1}</color>",
            msg.GetMessage("player_title"), game.playerCount, playerColor));
        var icon = game.costType == BattleControl.TicketFee ? TICKETS_ICON_NAME : CASH_ICON_NAME;
        var feeColor = ticket ? "#8D9AFE" : "#8965FF";
        Set(card, "bg/lb_entry", msg.GetMessage("entry_title") + ": " + MatchPieces.Quad(icon, EntryQuadWidth, EntryQuadOffset)
            + $"<color={feeColor}>{Utils.NumToString(game.cost)}</color>");
    }

    private static void Set(Node card, string path, string text)
    {
        if (card.Find(path)?.GetComponent<Label>() is { } label) label.Text = text;
    }

    /// <summary>The unlock: the lock pops away, the card brightens over half a second, and opens for good.</summary>
    private void Unlock(Game game, Node card, int kind)
    {
        var button = card.GetComponent<UIButton>()!;
        // Taps do nothing until the animation completes and the real handler goes in.
        button.onClick = _ => { };
        var bg = card.Find("bg")!;
        var group = bg.GetComponent<CanvasGroup>()!;
        var locked = card.Find("lock")!;
        locked.Rect.TweenScale(0, UnlockSeconds).OnComplete(() => locked.SetActive(false));
        var v = 0f;
        Tweens.To(() => v, x =>
        {
            v = x;
            // Maps 0..1 onto 0.4..1: halfway, x = 0.5 gives 0.4 + 0.6 * 0.5 = 0.7.
            group.Alpha = LockedAlpha + (1 - LockedAlpha) * x;
        }, 1f, UnlockSeconds).OnComplete(() =>
        {
            SetGrey(bg, false);
            if (bg.Find("lb_win")?.GetComponent<Outline8>() is { } outline) outline.Enabled = true;
            button.onClick = _ => BattleControl.Instance.SelectGame(game);
            // Stored at completion, so an animation that is cut short leaves the unlock marked as
            // unplayed.
            BattlePrefs.SetHighTicketEventAlreadyPlayUnLockAnim(m_gameType, kind, true);
        }).SetTarget(card);
    }

    public static void SetGrey(Node part, bool on)
    {
        foreach (var g in part.GetComponentsInChildren<Graphic>(true)) g.Look = on ? GraphicLook.Grey : GraphicLook.Normal;
    }

    /// <summary>A rise of the tickets to ten times the cheapest fee locks that card at once while the page shows.</summary>
    public override void UpdateView(int code)
    {
        if (code != (int)ENotice.UpdateMPlayerInfo || !IsCurrent || !protectAllowed || m_protectGame is not { } game
            || m_protectItem is not { } card)
        {
            return;
        }
        var tickets = GameModel.Instance.MainPlayerInfo?.TicketCount ?? 0;
        // This path locks and does not open: tickets falling back below the limit leave the card
        // as it is, and the next Fill decides again.
        if (GuideModel.Instance.GuideFinish && SessionLockABTest.Instance.bSwitch && SessionLocks.ProtectCovered(game.cost, tickets))
            ApplyLock(card, game, CardLock.Protect);
    }

    /// <summary>The prize of a card: its cash when any entry pays cash, else its tickets, each entry once.</summary>
    public static string getPrizeString(PrizePool[] pool)
    {
        // Ranks are not multiplied in: cash 10 for rank 1, cash 5 for ranks 2 to 3 and 100 tickets
        // give cash 15, and the tickets go unmentioned.
        if (pool.Any(p => p.vcoin == 0))
            return MatchPieces.Quad(BIG_CASH_ICON_NAME, QuadWidth, QuadOffset)
                + CurrencyModel.Instance.GetCurrencyText(pool.Where(p => p.vcoin == 0).Sum(p => p.amount), null);
        return MatchPieces.Quad(BIG_TICKETS_ICON_NAME, QuadWidth, QuadOffset) + NumToString(pool.Sum(p => p.amount));
    }

    public const double Thousand = 1000;
    private static readonly string[] Units = ["K", "M", "G", "T"];

    /// <summary>Below 1000 the number itself; above, thousands, millions or billions: 1.5K, 2.5M, 1.234567M.</summary>
    public static string NumToString(double number)
    {
        if (number < Thousand) return number.ToString(CultureInfo.InvariantCulture);
        var k = 0;
        // 2,500,000 goes to 2500, then to 2.5 with k = 2, hence M. The loop stops after the last
        // unit, so 1e15 reads 1000T.
        while (number >= Thousand && k < Units.Length)
        {
            number /= Thousand;
            k++;
        }
        // k is at least 1 here, as smaller numbers returned above. The float cast cuts the text to
        // about seven significant digits.
        return ((float)number).ToString(CultureInfo.InvariantCulture) + Units[k - 1];
    }

    /// <summary>
    /// Ascending by sequence, the order OrderBy gives in OnGameList: 3 against 5 gives -2, so 3
    /// comes first.
    /// </summary>
    public static int GameComparer(Game x, Game y) => x.sequence - y.sequence;
}
