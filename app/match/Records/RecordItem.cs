/*
 * Draws one reusable row of the match lists and handles taps on it. UpdateContent binds the child
 * nodes on first use, shows the panel that fits the row's type and fills it through UpdateFinished
 * or UpdatePending, both of which use Portrait for a single rival's picture. Taps go to
 * FightRecordControl, which opens the match's result screen or loads the next page. m_data holds
 * the row's current data; late picture answers and click handlers check it, since the same cell is
 * given other rows while scrolling.
 */
using System.Globalization;
using Tallory.Data;
using Tallory.Server;
using Tallory.Theme;

namespace Tallory.FightRecord;

using NetLayer.Tallory;

/// <summary>
/// One row of the match history: a title, a match still waiting, a finished match, a pushed result, or the tail
/// that loads more. A reused row takes a portrait only while it still shows the match it was asked for.
/// </summary>
public sealed class RecordItem : RecyclingList.BaseCell<RecordData>
{
    public const string WIN_ICON_NAME = "Atlas/Results/result_win";
    public const string DRAW_ICON_NAME = "Atlas/Results/result_draw";
    public const string LOSE_ICON_NAME = "Atlas/Results/result_lose";
    public const string CASH_ICON_NAME = "nav_icon_cash";
    public const string TICKETS_ICON_NAME = "nav_icon_tickets";
    public static readonly Color CASH_TEXT_COLOR = new(236 / 255f, 200 / 255f, 94 / 255f);
    public static readonly Color TICKETS_TEXT_COLOR = new(221 / 255f, 108 / 255f, 9 / 255f);
    public const string NothingText = "\u3000<quad name=\"result_img_nothing\" width=78 offset=10></quad>";
    public const int DrawRound = 4;
    /// <summary>
    /// From this many players on, a group icon replaces the rival's portrait;
    /// FightRecordControl.Screen splits its two result screens at the same number.
    /// </summary>
    public const int GroupFrom = 3;

    public Label? lb_title;
    public Label? lb_finish_title;
    public Label? lb_awaiting;
    public Image? img_game;
    public Image? img_game2;
    public Image? img_result;
    public Label? lb_time;
    public CircleImage? img_avatar;
    public LinkImageText? lb_reward;
    public Node? m_PendingTitle;
    public Node? m_PendingPanel;
    public Node? m_FinishedTitle;
    public Node? m_FinishedPanel;
    public Node? m_Tail;
    public Label? lb_more;
    public UIButton? btn_more;
    public Label? lb_pending;
    public LinkImageText? lb_info;
    public CircleImage? img_avatar2;
    public UIButton? btn_click1;
    public UIButton? btn_click2;
    public RecordData? m_data;

    protected override void Start() => Bind();

    private void Bind()
    {
        // Start and UpdateContent both call this, in either order. The guard keeps the work to one
        // pass, so LoadingMore is added to PullUpHandler once per row.
        if (m_PendingTitle is not null) return;
        Node? F(string path) => Node.Find(path);
        // A missing node throws here, so each path below must exist in the row's layout.
        T C<T>(string path) where T : Component => F(path)!.GetComponent<T>()!;
        m_PendingTitle = F("PendingTitle");
        m_PendingPanel = F("PendingPanel");
        m_FinishedTitle = F("FinishedTitle");
        m_FinishedPanel = F("FinishedPanel");
        m_Tail = F("Tail");
        lb_title = C<Label>("PendingTitle/lb_title");
        lb_pending = C<Label>("PendingTitle/btn_more/lb_pending");
        btn_more = C<UIButton>("PendingTitle/btn_more");
        lb_finish_title = C<Label>("FinishedTitle/lb_finish_title");
        img_game2 = C<Image>("PendingPanel/img_game");
        img_avatar2 = C<CircleImage>("PendingPanel/img_avatar/Face");
        lb_awaiting = C<Label>("PendingPanel/lb_awaiting");
        lb_info = C<LinkImageText>("PendingPanel/lb_info");
        btn_click2 = C<UIButton>("PendingPanel");
        img_game = C<Image>("FinishedPanel/img_game");
        img_result = C<Image>("FinishedPanel/img_result");
        img_avatar = C<CircleImage>("FinishedPanel/img_avatar/Face");
        lb_time = C<Label>("FinishedPanel/lb_time");
        lb_reward = C<LinkImageText>("FinishedPanel/lb_reward");
        btn_click1 = C<UIButton>("FinishedPanel");
        lb_more = C<Label>("Tail/Text");
        lb_finish_title.Text = ResultPieces.Msg("record_finished_games");
        lb_title.Text = ResultPieces.Msg("pending_game");
        lb_awaiting.Text = ResultPieces.Msg("pending_awaiting");
        C<UIButton>("Tail/Text").onClick = _ => OnClickMore();
        // Each bound row registers itself, whatever it shows; LoadingMore sorts out which one
        // acts.
        FightRecordControl.Instance.PullUpHandler.Add(LoadingMore);
        btn_more.onClick = _ => FightRecordControl.Instance.OpenPendingView();
    }

    public override void UpdateContent(RecordData item)
    {
        Bind();
        m_data = item;
        var t = item.type;
        m_PendingTitle!.SetActive(t == ERecordListItemType.PendingTitle);
        m_PendingPanel!.SetActive(t == ERecordListItemType.PendingContent);
        m_FinishedTitle!.SetActive(t == ERecordListItemType.FinishedTitle);
        // Finished matches and pushed results share one panel, so the button's Key later tells
        // them apart.
        m_FinishedPanel!.SetActive(t is ERecordListItemType.FinishedContent or ERecordListItemType.ResultContent);
        // A Blank row reuses the Tail node with its label hidden, leaving empty space.
        m_Tail!.SetActive(t is ERecordListItemType.Blank or ERecordListItemType.Tail);
        lb_more!.Text = ResultPieces.Msg("tap_to_load");
        lb_more.Node.SetActive(t == ERecordListItemType.Tail);
        switch (t)
        {
            case ERecordListItemType.PendingTitle:
                var waiting = FightRecordControl.Instance.PendingCache.Length;
                lb_pending!.Text = ResultPieces.Format("see_more", waiting);
                // The history lists two waiting matches itself, so the link appears from three on.
                btn_more!.Node.SetActive(waiting > FightRecordControl.PendingShown);
                break;
            case ERecordListItemType.PendingContent when item.match is { } match:
                UpdatePending(match);
                break;
            case ERecordListItemType.FinishedContent when item.record is { } r:
                UpdateFinished(item, r.gamePlayerCount, r.status, r.rivals, r.gameType, r.win, r.createTime, r.rewardType, r.reward);
                break;
            case ERecordListItemType.ResultContent when item.result is { } r:
                UpdateFinished(item, r.payerCount, r.status, r.rivals, r.gameType, r.win, r.createTime, r.rewardType, r.reward);
                break;
            default:
                break;
        }
        // The row's type travels with the button, and OnClickShowDetails picks the screen to open
        // by it.
        btn_click1!.Key = (int)t;
        btn_click2!.Key = (int)t;
        btn_click1.onClick = OnClickShowDetails;
        btn_click2.onClick = OnClickShowDetails;
    }

    private static Sprite? Load(string path) => Runtime.Current.Assets.Load<Sprite>(path);

    private static Sprite? GameIcon(int gameType) =>
        ConfigMgr.Instance.GetConfig<SubGameCfg>(gameType) is { } cfg ? Load(cfg.selIconPath) : null;

    private void UpdateFinished(RecordData item, int players, int status, GameUserInfo[]? rivals, int gameType, bool win,
        long createTime, int rewardType, double reward)
    {
        // Player count is tested first, so a drawn match of three or more still gets the group
        // icon. A drawn two-player match shows the no-user icon even if a rival is listed.
        if (players >= GroupFrom) img_avatar!.Sprite = Load(ResultPieces.GroupIcon);
        else if (status == DrawRound) img_avatar!.Sprite = Load(ResultPieces.NoUserIcon);
        else Portrait(img_avatar!, item, rivals is { Length: > 0 } ? rivals[0].avatar : null, ResultPieces.NoUserIcon);
        img_game!.Sprite = GameIcon(gameType);
        img_result!.Sprite = Load(status == DrawRound ? DRAW_ICON_NAME : win ? WIN_ICON_NAME : LOSE_ICON_NAME);
        lb_time!.Text = ResultPieces.RecordAge(createTime);
        // Without a reward the amount is replaced by an icon; the text colour is left as it was.
        if (reward > 0)
        {
            var cash = rewardType == SettleReward.Cash;
            lb_reward!.Color = cash ? CASH_TEXT_COLOR : TICKETS_TEXT_COLOR;
            lb_reward.Text = string.Format(CultureInfo.InvariantCulture, "<quad name=\"{0}\" width=80 offset=-17></quad>{1}",
                cash ? CASH_ICON_NAME : TICKETS_ICON_NAME, cash ? ResultPieces.Money(reward) : Utils.NumToString(reward));
        }
        else lb_reward!.Text = NothingText;
    }

    private void UpdatePending(GameMatch match)
    {
        if (match.playerCount >= GroupFrom) img_avatar2!.Sprite = Load(ResultPieces.GroupIcon);
        else Portrait(img_avatar2!, m_data!, match.rivals is { Length: > 0 } ? match.rivals[0].avatar : null, ResultPieces.NoUserIcon);
        img_game2!.Sprite = GameIcon(match.gameType);
        var pool = match.prizePool ?? [];
        // An entry with vcoin 0 counts as cash. One such entry makes the prize cash, and the
        // others are left out: cash 3 and tickets 500 show as 3 in cash.
        var cashEntries = pool.Where(p => p.vcoin == 0).ToList();
        var cash = cashEntries.Count > 0;
        var total = cash ? cashEntries.Sum(p => p.amount) : pool.Sum(p => p.amount);
        var score = CalculateScore(match.score);
        // With no prize to show, the line keeps only the score.
        lb_info!.Text = total > 0
            ? string.Format(CultureInfo.InvariantCulture,
                "{0} <quad name=\"{1}\" width=50 offset=-8></quad><size=38><color=#FF9B1A>{2}</color></size>   {3} <size=38><color=#00E430>{4:N0}</color></size>",
                ResultPieces.Msg("pending_prize_pool"), cash ? CASH_ICON_NAME : TICKETS_ICON_NAME,
                cash ? ResultPieces.Money(total) : Utils.NumToString(total), ResultPieces.Msg("21_score"), score)
            : string.Format(CultureInfo.InvariantCulture, "{0} <size=38><color=#00E430>{1:N0}</color></size>", ResultPieces.Msg("21_score"), score);
    }

    /// <summary>
    /// Scores arrive in finer units than are shown; any fraction left by the division is dropped.
    /// </summary>
    public static long CalculateScore(long score) => (long)(score / ResultPieces.ScoreUnit);

    /// <summary>The default at once, the player's picture when it comes, unless the row has moved on meanwhile.</summary>
    private void Portrait(CircleImage face, RecordData shown, string? avatar, string fallback)
    {
        if (string.IsNullOrEmpty(avatar))
        {
            face.Sprite = Load(fallback);
            return;
        }
        // Set before the request, so a reused cell doesn't keep the previous rival's face while
        // the picture loads.
        face.Sprite = Load(Theme.Portrait.DefaultSprite);
        if (avatar.StartsWith("http://", StringComparison.Ordinal) || avatar.StartsWith("https://", StringComparison.Ordinal))
        {
            ServerMgr.Instance.RankCache?.Get(face.Node, avatar).Then(sprite =>
            {
                // The row may have been given other data by the time the picture comes. Comparing
                // references rather than contents also turns away an answer for an older load of
                // the same match.
                if (sprite is not null && ReferenceEquals(m_data, shown)) face.Sprite = sprite;
            });
            return;
        }
        Tallory.Game.Portraits.Load(face, avatar);
    }

    public void OnClickMore() => LoadingMore();

    public void LoadingMore()
    {
        // A pull-up calls this on each bound row, and only one now showing a Tail goes on to
        // request a page.
        if (m_data?.type != ERecordListItemType.Tail || lb_more is null) return;
        lb_more.Text = ResultPieces.Msg("loading_more");
        // RequestRecordItems adds the new rows before calling back, so this cell may already show
        // something else; the label is hidden then unless it is a Tail.
        FightRecordControl.Instance.RequestRecordItems(ok =>
        {
            if (ok && lb_more is not null) lb_more.Text = ResultPieces.Msg("tap_to_load");
        });
    }

    public void OnClickShowDetails(UIButton button)
    {
        if (m_data is not { } d) return;
        var control = FightRecordControl.Instance;
        // The key must agree with the data the row holds now; if the matching member is null, the
        // tap does nothing.
        switch ((ERecordListItemType)button.Key)
        {
            case ERecordListItemType.PendingContent when d.match is { } m:
                control.OpenSettlementByPlayId(m.gameType, m.playId, m.gameId);
                break;
            case ERecordListItemType.FinishedContent when d.record is { } r:
                control.OpenSettlementByRecordId(r.id, r.status, MainViewPage.PageType.FIGHT);
                break;
            case ERecordListItemType.ResultContent when d.result is { } r:
                // A pushed result was opened from the dialog, not from the history page, so no
                // page is passed to return to.
                control.OpenSettlementByRecordId(r.recordId, r.status, MainViewPage.PageType.NONE);
                break;
            default:
                break;
        }
    }
}
