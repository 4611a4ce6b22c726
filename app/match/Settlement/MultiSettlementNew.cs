/*
 * Shows the outcome of one match and leads on to another round or back to the lobby. The Open
 * variants store the match through Keep, which must fill the fields before the view opens because
 * OnShow paints from them. Chest awards arrive separately through SetTreasureData and are not
 * reset by Keep. OnShow picks the Win or NoWin panel, then fills the own prize, total, chests and
 * rows; ShowOwnResult sets m_gameResult, which the rows and the click report read. Data notices
 * registered in OnShow are released in OnClose.
 */
using System.Globalization;
using Tallory.Data;
using Tallory.Rating;
using Tallory.Store;
using Tallory.Theme;
using static MainViewPage;

namespace Tallory;

using NetLayer.Tallory;

/// <summary>
/// How a match ended: the place, the own prize, the total with the chests, and one row per player. Play Again
/// runs the entry-fee check and starts the same session; Back returns to the lobby.
/// </summary>
public class MultiSettlementNew : FullView
{
    public const int WinSound = 32;
    /// <summary>
    /// The m_gameStatus value that keeps a match from ever counting as settled and brings up the
    /// no-match mark instead of the waiting one.
    /// </summary>
    public const int DrawRound = 4;
    /// <summary>
    /// From this many currencies on, the total uses its second, separate container, "Reward2".
    /// </summary>
    public const int ManyKinds = 4;
    public const int CommentAfterWins = 3;
    public const int CommentAgainAfterWins = 5;
    public const string DateFormat = "MM/dd/yyyy";
    public const string FeeGap = "      ";

    public Image? gameIcon;
    public Label? gameLabel;
    public Label? lb_ticket;
    public Label? lb_cash;
    public Label? lb_star;
    public Label? desc;
    public Node? waiting;
    public Node? rankPlace;
    public Node? matchFailed;
    public Node? rankSecond;
    public ScrollView? scrollRect;
    public Node? btnBlock;
    public Tasks.TaskIconAnimation? taskAnim;
    public Node? window;
    /// <summary>
    /// Handed to the entry-fee check, which can raise it through a callback; it starts from 0 at
    /// each showing.
    /// </summary>
    public int again_count;
    public int m_gameType;
    public int m_gameId;
    public NetLayer.Tallory.Game? m_gameInfo;
    public int m_playerCount;
    /// <summary>
    /// Never null after Keep, which turns a missing list into an empty one, so the queries over it
    /// need no check.
    /// </summary>
    public GameSettleUserInfo[] m_userList = [];
    public long m_playTime;
    public Dictionary<string, object?>? m_extra;
    public int m_gameStatus;
    public PageType m_backToPageType = PageType.BATTLE;
    public bool m_openAfterFinish;
    /// <summary>
    /// Tells "awards were delivered, perhaps none" from "no awards known": an empty array sets it,
    /// null does not.
    /// </summary>
    public bool m_hasChestReward;
    /// <summary>
    /// Keyed by reward type, one entry per currency. Its SettleReward objects can be changed in
    /// place, so code that adds to them must work on a Copy.
    /// </summary>
    public Dictionary<int, SettleReward> m_boxAward = [];
    public List<SettlementItem> opList = [];
    /// <summary>
    /// 0 while the match is not settled, 1 when settled without a reward type, 2 when settled with
    /// one.
    /// </summary>
    public int m_gameResult;

    public override string Path => SettlementTemplate.Path;

    /// <summary>The shown panel, "Win" or "NoWin".</summary>
    public Node? ResultPanel { get; private set; }

    public override void Init() => Init(root!.Find("IphoneX")!);

    /// <summary>
    /// Binds the nodes and assigns the two button handlers. Handlers are assigned rather than
    /// added, so running it again does not make one click act twice.
    /// </summary>
    public void Init(Node root)
    {
        window = root;
        gameIcon = root.Find("Top/Icon")!.GetComponent<Image>();
        gameLabel = ResultPieces.Label(root, "Top/GameLabel");
        lb_ticket = ResultPieces.Label(root, "Top/coin/bg_ticket/num");
        lb_cash = ResultPieces.Label(root, "Top/coin/bg_dollar/num");
        lb_star = ResultPieces.Label(root, "Top/coin/bg_star/num");
        desc = ResultPieces.Label(root, "Desc");
        waiting = root.Find("NoWin/Waiting");
        rankPlace = root.Find("NoWin/Place");
        matchFailed = root.Find("NoWin/MisMatch");
        rankSecond = root.Find("NoWin/Second");
        scrollRect = root.Find("ScrollRect")!.GetComponent<ScrollView>();
        btnBlock = root.Find("BtnBlock");
        taskAnim = root.Find("Task")!.GetComponent<Tasks.TaskIconAnimation>();
        root.Find("Top/coin/bg_dollar/dollar")!.GetComponent<Image>()!.Sprite =
            Runtime.Current.Assets.Load<Sprite>(ResultPieces.CashPicture);
        root.Find("BtnBlock/PlayAgain")!.GetComponent<UIButton>()!.onClick = OnPlayAgain;
        root.Find("BtnBlock/Back2Games")!.GetComponent<UIButton>()!.onClick = OnBackClick;
        root.Find("Top/coin/bg_dollar")!.SetActive(ResultPieces.GiftCard);
    }

    /// <summary>
    /// Writes only the captions that do not depend on the match; texts built from match data are
    /// written by OnShow.
    /// </summary>
    public override void OnLanguage()
    {
        var w = window!;
        ResultPieces.Label(w, "BtnBlock/PlayAgain/Text").Text = ResultPieces.Msg("play_again");
        ResultPieces.Label(w, "BtnBlock/Back2Games/Text").Text = ResultPieces.Msg("back");
        ResultPieces.Label(w, "ScrollRect/Viewport/Single/First/Playing/Text").Text = ResultPieces.Msg("now_playing");
        ResultPieces.Label(w, "Win/Head/Title").Text = ResultPieces.Msg("settle_you_win");
        ResultPieces.Label(w, "NoWin/Waiting/Text").Text = ResultPieces.Msg("settle_waiting");
        ResultPieces.Label(w, "NoWin/MisMatch/Text").Text = ResultPieces.Msg("settle_no_match");
        ResultPieces.Label(w, "NoWin/Second/Text").Text = ResultPieces.Msg("settle_second");
        ResultPieces.Label(w, "NoWin/Place/Text").Text = ResultPieces.Msg("settle_place");
        foreach (var panel in new[] { "Win", "NoWin" })
        {
            ResultPieces.Label(w, panel + "/Card/Match/Caption").Text = ResultPieces.Msg("settle_your_prize");
            ResultPieces.Label(w, panel + "/Card/Total/Caption").Text = ResultPieces.Msg("settle_total");
            ResultPieces.Label(w, panel + "/Card/Chest/Caption").Text = ResultPieces.Msg("settle_chests");
        }
        taskAnim!.OnLanguage();
    }

    public void SetTreasureData(GameTreasureBoxAward[]? awards)
    {
        m_hasChestReward = awards is not null;
        m_boxAward = [];
        // Null awards are walked as an empty list. Two ticket awards of 5 and 3 end as one Tickets
        // entry of 8, and a type name not listed in the switch counts as stars.
        foreach (var award in awards ?? [])
        {
            var type = award.type switch
            {
                "raffleTicket" => SettleReward.RaffleTickets,
                "ticket" => SettleReward.Tickets,
                _ => SettleReward.Stars,
            };
            // One entry a currency: a second award of the same kind adds to it.
            if (m_boxAward.TryGetValue(type, out var had)) had.reward += award.amount;
            else m_boxAward[type] = new SettleReward { rewardType = type, reward = award.amount };
        }
    }

    public void OpenAfterFinish(int gameType, int gameId, int playerCount, GameSettleUserInfo[]? userList, long playTime,
        Dictionary<string, object?>? extra)
    {
        Open(gameType, gameId, playerCount, userList, playTime, extra, 0, PageType.BATTLE);
        // Set after Open, because Keep clears the flag on its way. Only the click report reads it,
        // and that runs later, on a button press.
        m_openAfterFinish = true;
    }

    public void Open(int gameType, int gameId, int playerCount, GameSettleUserInfo[]? userList, long playTime,
        Dictionary<string, object?>? extra, int gameStatus, PageType backToPageType)
    {
        m_gameType = gameType;
        m_gameId = gameId;
        // The game may not be found. The description then leaves out the fee, and Play Again
        // answers with a toast.
        m_gameInfo = SettleLinks.Instance.FindGame(gameId);
        Keep(playerCount, userList, playTime, extra, gameStatus, backToPageType);
    }

    public void OpenByInfo(NetLayer.Tallory.Game gameInfo, int playerCount, GameSettleUserInfo[]? userList, long playTime,
        Dictionary<string, object?>? extra, int gameStatus, PageType backToPageType)
    {
        // Type and id are taken from the game itself, so the three fields cannot disagree.
        m_gameInfo = gameInfo;
        m_gameType = gameInfo.type;
        m_gameId = gameInfo.id;
        Keep(playerCount, userList, playTime, extra, gameStatus, backToPageType);
    }

    private void Keep(int playerCount, GameSettleUserInfo[]? userList, long playTime, Dictionary<string, object?>? extra,
        int gameStatus, PageType backToPageType)
    {
        m_playerCount = playerCount;
        m_userList = userList ?? [];
        m_playTime = playTime;
        m_extra = extra;
        m_gameStatus = gameStatus;
        m_backToPageType = backToPageType;
        m_openAfterFinish = false;
        Open();
    }

    /// <summary>Settled: a real match whose every seat has a line and nobody is still playing.</summary>
    public bool IsSettled => m_gameStatus != DrawRound && m_userList.Length == m_playerCount && m_userList.All(u => u.status != 0);

    /// <summary>
    /// Null when the player has no line in the list; the methods that receive it treat that as no
    /// place and no prize.
    /// </summary>
    public GameSettleUserInfo? Self => m_userList.FirstOrDefault(u => u.showId == GameModel.Instance.MainPlayerInfo?.Id);

    public override void OnShow()
    {
        again_count = 0;
        SettleLinks.Instance.TryRefreshPlayerInfo();
        GameModel.Instance.RegisterDataUpdate(this);
        Tasks.TaskModel.Instance.RegisterDataUpdate(this);
        ShowHeader();
        ShowDesc();
        // Reset before ShowOwnResult, which returns early for an unsettled match and would
        // otherwise leave the previous match's result standing.
        m_gameResult = 0;
        var self = Self;
        var settled = IsSettled;
        // Being first is not enough while others still play: a provisional rank 1 shows the NoWin
        // panel, where the waiting mark is.
        var win = settled && self?.rank == 1;
        var w = window!;
        w.Find("Win")!.SetActive(win);
        w.Find("NoWin")!.SetActive(!win);
        // Both panels carry the same Card layout, so the methods below work on whichever was
        // chosen. The place and waiting marks exist only under NoWin.
        var panel = ResultPanel = w.Find(win ? "Win" : "NoWin")!;
        ShowOwnResult(panel, self, settled);
        ShowTotal(panel, self, settled);
        ShowChest(panel);
        // Must follow ShowOwnResult, since the rows are told whether m_gameResult is still 0.
        ShowRows();
        ShowTask();
        if (win) Celebrate(panel);
    }

    private void ShowTask()
    {
        taskAnim!.Node.SetActive(true);
        taskAnim.OnShow();
    }

    private void ShowHeader()
    {
        // A game type without a configuration keeps the icon and label already on show; the
        // balances are refreshed either way.
        if (ConfigMgr.Instance.GetConfig<SubGameCfg>(m_gameType) is { } cfg)
        {
            gameLabel!.Text = ResultPieces.Msg(cfg.textName);
            gameIcon!.Sprite = Runtime.Current.Assets.Load<Sprite>(cfg.selIconPath);
        }
        ShowBalances();
    }

    private void ShowBalances()
    {
        if (GameModel.Instance.MainPlayerInfo is not { } me) return;
        lb_cash!.Text = ResultPieces.Money(me.Cash);
        lb_ticket!.Text = Utils.NumToString(me.TicketCount);
        lb_star!.Text = ResultPieces.Whole(me.StarCount);
    }

    private void ShowDesc()
    {
        // The cost type decides only the number format. A missing game or another cost type gives
        // an empty text, and the whole fee part, with its gap, is then dropped from the line.
        var fee = m_gameInfo switch
        {
            { costType: 1 } g => Utils.NumToString(g.cost),
            { costType: 0 } g => ResultPieces.Money(g.cost),
            _ => "",
        };
        // The play time is in Unix milliseconds and is shown as a local date. The invariant
        // culture keeps the slashes whatever the device's region.
        var date = DateTimeOffset.FromUnixTimeMilliseconds(m_playTime).ToLocalTime().ToString(DateFormat, CultureInfo.InvariantCulture);
        var line = fee.Length > 0 ? ResultPieces.Msg("entry_free") + " : " + fee + FeeGap : "";
        desc!.Text = line + ResultPieces.Msg("date") + " : " + date;
    }

    /// <summary>
    /// Shows a placeholder text in a card section. It does not hide the section's rewards, so
    /// callers do that themselves; a section without a Pending node is left alone.
    /// </summary>
    private static void Pending(Node section, string key)
    {
        var pending = section.Find("Pending");
        if (pending is null) return;
        pending.SetActive(true);
        pending.GetComponent<Label>()!.Text = ResultPieces.Msg(key);
    }

    private static void NoPending(Node section) => section.Find("Pending")?.SetActive(false);

    private void ShowOwnResult(Node panel, GameSettleUserInfo? self, bool settled)
    {
        var match = panel.Find("Card/Match")!;
        // Covers both a draw round and a match still running, which differ only in mark and text.
        // It returns with m_gameResult at 0, so no win sound plays and no win is counted.
        if (m_gameStatus == DrawRound || !settled)
        {
            var draw = m_gameStatus == DrawRound;
            rankSecond!.SetActive(false);
            rankPlace!.SetActive(false);
            matchFailed!.SetActive(draw);
            waiting!.SetActive(!draw);
            match.Find("Reward")!.SetActive(false);
            Pending(match, draw ? "settle_draw" : "pending");
            SingleSettlement.TryOpenActivityView(m_backToPageType);
            return;
        }
        var rank = self?.rank ?? -1;
        // Rank 1 changes neither mark, because a settled first place shows the Win panel and these
        // marks sit under the hidden one.
        if (rank == 2)
        {
            rankSecond!.SetActive(true);
            rankPlace!.SetActive(false);
        }
        else if (rank >= 3)
        {
            rankPlace!.SetActive(true);
            rankSecond!.SetActive(false);
            UpdateRankPlace(rank);
        }
        else if (rank != 1)
        {
            // No place at all: neither mark, as for a match that could not be placed.
            rankPlace!.SetActive(false);
            rankSecond!.SetActive(false);
        }
        waiting!.SetActive(false);
        matchFailed!.SetActive(false);
        // A player without a line is treated like one whose reward type is -1: settled, with no
        // prize.
        var rewardType = self?.rewardType ?? -1;
        m_gameResult = rewardType == -1 ? 1 : 2;
        if (m_gameResult == 2)
        {
            AudioMgr.Instance.PlayClipById(WinSound);
            // Counts showings rather than matches, so opening the same rewarded result again adds
            // another. OnBackClick compares the number with its thresholds for asking for a
            // comment.
            LobbyPrefsMgr.Instance.ShowWinSettlementTimes++;
        }
        var reward = match.Find("Reward")!;
        // Both values must be -1 for the no-reward text; a line without a reward type but with
        // stars still shows its stars.
        if (self is null || (rewardType == -1 && self.star == -1))
        {
            reward.SetActive(false);
            Pending(match, "reward_no_reward");
        }
        else
        {
            reward.SetActive(true);
            NoPending(match);
            // Merged into a new dictionary, so this card holds the match prize alone and the chest
            // awards stay untouched.
            ShowChestReward(reward, MergeSettleInfo([], self));
        }
        if (BackFromView is null && self is not null) SingleSettlement.TryOpenRewardDialog(self, m_backToPageType);
    }

    private void ShowTotal(Node panel, GameSettleUserInfo? self, bool settled)
    {
        var total = panel.Find("Card/Total")!;
        // The merge adds in place, hence the copy. Without it, chest stars of 100 and a prize of
        // 50 would turn the chest card into 150, and the next showing would add 50 again. Before
        // settlement nothing is merged, so the chest awards are passed as they are, or null when
        // none are known.
        Dictionary<int, SettleReward>? all = settled
            ? MergeSettleInfo(m_hasChestReward ? Copy(m_boxAward) : [], self)
            : m_hasChestReward ? m_boxAward : null;
        var part = total.Find("Reward")!;
        if (all is { Count: > 0 })
        {
            part.SetActive(true);
            NoPending(total);
            var many = all.Count >= ManyKinds;
            part.Find("Reward2")!.SetActive(many);
            part.Find("Reward")!.SetActive(!many);
            ShowChestReward(part.Find(many ? "Reward2" : "Reward")!, all);
            return;
        }
        part.SetActive(false);
        // An empty total is final only once the match is settled; before that the text asks the
        // player to wait, even if an empty chest list was delivered.
        Pending(total, settled && all is not null ? "reward_all_none" : "reward_wait_match");
    }

    private void ShowChest(Node panel)
    {
        var chest = panel.Find("Card/Chest")!;
        var part = chest.Find("Reward")!;
        if (m_hasChestReward && m_boxAward.Count > 0)
        {
            part.SetActive(true);
            NoPending(chest);
            ShowChestReward(part, m_boxAward);
            return;
        }
        part.SetActive(false);
        Pending(chest, "reward_no_chest");
    }

    /// <summary>
    /// Copies the reward objects as well as the dictionary. Sharing them would let a merge change
    /// the source through the copy.
    /// </summary>
    private static Dictionary<int, SettleReward> Copy(Dictionary<int, SettleReward> from) =>
        from.ToDictionary(e => e.Key, e => new SettleReward { rewardType = e.Value.rewardType, reward = e.Value.reward });

    /// <summary>
    /// Changes and returns the dictionary passed in. Amounts of zero or less are skipped, which
    /// also drops a star value of -1. With 20 stars, 5 tickets and no raffle tickets, two entries
    /// are added.
    /// </summary>
    public static Dictionary<int, SettleReward> MergeSettleInfo(Dictionary<int, SettleReward> into, GameSettleUserInfo? info)
    {
        if (info is null) return into;
        if (info.star > 0) Add(into, SettleReward.Stars, info.star);
        if (info.rewardType != -1 && info.reward > 0) Add(into, info.rewardType, info.reward);
        if (info.raffleTicket > 0) Add(into, SettleReward.RaffleTickets, info.raffleTicket);
        return into;
    }

    private static void Add(Dictionary<int, SettleReward> into, int type, double amount)
    {
        // A prize paid in a currency already present raises that entry, so a reward of type Stars
        // joins the stars counted just before it.
        if (into.TryGetValue(type, out var had)) had.reward += amount;
        else into[type] = new SettleReward { rewardType = type, reward = amount };
    }

    /// <summary>
    /// Lays the rewards out in a container of slots and separators: from the left cash, tickets and stars, with
    /// raffle tickets always in the last slot. What finds no slot is not shown.
    /// </summary>
    public static bool ShowChestReward(Node container, Dictionary<int, SettleReward> rewards)
    {
        // Returns before touching the container, so slots filled earlier keep their content;
        // callers hide the container when there is nothing to show.
        if (rewards.Count == 0) return false;
        // The children must alternate slot, separator, slot, ending in a slot. With 7 children the
        // slots are 0, 2, 4 and 6, and the separators 1, 3 and 5.
        var n = container.ChildCount;
        var list = rewards.Values.OrderBy(r => r.rewardType).ToList();
        var raffle = list.FirstOrDefault(r => r.rewardType == SettleReward.RaffleTickets);
        if (raffle is not null)
        {
            list.Remove(raffle);
            container.GetChild(n - 1).SetActive(true);
            SetRewardBock(container.GetChild(n - 1), raffle);
            // The separator before the raffle slot appears only if another reward stands to its
            // left.
            container.GetChild(n - 2).SetActive(list.Count > 0);
        }
        else
        {
            container.GetChild(n - 1).SetActive(false);
            container.GetChild(n - 2).SetActive(false);
        }
        // Filling runs from right to left, in steps of two. With 7 children, cash and stars but no
        // raffle tickets, stars take slot 4 and cash slot 2, each switching on the separator to
        // its left. The slot then ends at 0, and the clean-up hides children 1 and 0. If slots run
        // out, the lowest reward types are the ones left out.
        var slot = n - 3;
        for (var i = list.Count - 1; i >= 0 && slot >= 0; i--, slot -= 2)
        {
            container.GetChild(slot).SetActive(true);
            SetRewardBock(container.GetChild(slot), list[i]);
            if (slot - 1 >= 0) container.GetChild(slot - 1).SetActive(true);
        }
        // The separator left of the leftmost filled slot, and everything further left, stay hidden.
        for (var i = slot + 1; i >= 0; i--)
            if (i < n - 2) container.GetChild(i).SetActive(false);
        return true;
    }

    public static void SetRewardBock(Node slot, SettleReward reward)
    {
        var icon = slot.Find("Icon")?.GetComponent<Image>();
        var text = slot.Find("Text")?.GetComponent<Label>();
        var (sprite, shown) = reward.rewardType switch
        {
            SettleReward.Cash => (ResultPieces.CashPicture, ResultPieces.Money(reward.reward)),
            SettleReward.Tickets => (ResultPieces.TicketIcon, Utils.NumToString(reward.reward)),
            SettleReward.Stars => (ResultPieces.StarIcon, Utils.NumToString(reward.reward)),
            SettleReward.RaffleTickets => (ResultPieces.RaffleIcon, Utils.NumToString(reward.reward)),
            _ => ((string?)null, (string?)null),
        };
        // A reward type not listed above leaves the slot's picture and text unchanged.
        if (sprite is null) return;
        if (icon is not null) icon.Sprite = Runtime.Current.Assets.Load<Sprite>(sprite);
        if (text is not null) text.Text = shown!;
    }

    public void UpdateRankPlace(int rank)
    {
        ResultPieces.Label(rankPlace!, "Rank/Num").Text = ResultPieces.Whole(rank);
        ResultPieces.Label(rankPlace!, "Rank/Suffix/Th").Text = ResultPieces.OrdinalSuffix(rank);
        // Japanese counts places with the word that follows, not with an English ending.
        rankPlace!.Find("Rank/Suffix")!.SetActive(Common.AppFace.Instance.GetLanguage() != Common.SystemLanguage.Japanese);
    }

    private void ShowRows()
    {
        var content = window!.Find("ScrollRect/Viewport/Single")!;
        // Surplus rows are hidden, not destroyed, so a later match can reuse them: with 5 rows and
        // 2 players, rows 2 to 4 go dark. Missing rows are copied from the first, which must
        // therefore exist; each copy joins the content, so the child count grows and the loop
        // ends.
        for (var i = m_playerCount; i < content.ChildCount; i++) content.GetChild(i).SetActive(false);
        while (content.ChildCount < m_playerCount)
        {
            var copy = Node.Instantiate(content.GetChild(0), content);
            copy.Name = "item" + content.ChildCount.ToString(CultureInfo.InvariantCulture);
        }
        opList.Clear();
        for (var i = 0; i < m_playerCount; i++)
        {
            var row = content.GetChild(i);
            var item = new SettlementItem();
            item.Init(row, false);
            opList.Add(item);
            row.SetActive(true);
            // Rows are placed by hand, downwards from the top: row 0 at 0, row 1 one row height
            // plus one gap lower, and so on.
            row.Rect.AnchoredPosition = new Vector2(0, -i * (SettlementTemplate.RowHeight + SettlementTemplate.RowGap));
        }
        CheckScroll(content);
        var order = GetUserList();
        // GetUserList pads with null up to the player count, so the index stays in range and an
        // empty seat reaches its row as null. The last argument is true while the match is
        // unsettled.
        for (var i = 0; i < opList.Count; i++) opList[i].ShowInfo(m_gameType, order[i], m_gameResult == 0);
    }

    private void CheckScroll(Node content)
    {
        // The height counts a gap after the last row too. Dragging is allowed only when this
        // exceeds the viewport, and the list returns to the top at each showing.
        var height = m_playerCount * (SettlementTemplate.RowHeight + SettlementTemplate.RowGap);
        content.Rect.SizeDelta = new Vector2(0, height);
        content.Rect.AnchoredPosition = Vector2.Zero;
        scrollRect!.Vertical = height > scrollRect.Viewport!.Height;
        scrollRect.StopMovement();
    }

    /// <summary>By place once everyone is in; by score while someone plays or a seat is still empty.</summary>
    public List<GameSettleUserInfo?> GetUserList()
    {
        var complete = m_userList.Length >= m_playerCount && m_userList.All(u => u.status != 0);
        // Both sorts are stable, so players level on rank or score keep the order in which the
        // list was delivered.
        var sorted = complete ? m_userList.OrderBy(u => u.rank) : m_userList.OrderByDescending(u => u.score);
        var list = sorted.Cast<GameSettleUserInfo?>().ToList();
        while (list.Count < m_playerCount) list.Add(null);
        return list;
    }

    private void Celebrate(Node panel)
    {
        var head = panel.Find("Head")!;
        Anim.Pop(head.Rect);
        Anim.Confetti(root!, new Vector2(0, 600));
    }

    /// <summary>
    /// Receives notices between OnShow and OnClose. They refresh only the balances or the task
    /// icon; the match result is not repainted.
    /// </summary>
    public override void UpdateData(int code)
    {
        switch ((ENotice)code)
        {
            case ENotice.UpdateMPlayerInfo:
                ShowBalances();
                break;
            case ENotice.TodayTaskUpdate:
                taskAnim!.RefreshTaskCount();
                break;
            case ENotice.StarterTaskUpdate or ENotice.WeekTaskUpdate or ENotice.WeekBindTask:
                ShowTask();
                break;
            default: break;
        }
    }

    public virtual void OnPlayAgain(UIButton button)
    {
        var game = m_gameInfo;
        // Two cases end in the toast: no game is known, or it is a PropBingo game while
        // CheckCrazyBingoOpen says no. Otherwise the game starts only if the entry check returns
        // true. The click is reported in all of these cases.
        if (game is null || (game.type == GameModel.PropBingo && !GameModel.Instance.CheckCrazyBingoOpen()))
        {
            UIMgr.GetView<Toast>().Open("no_play_again");
        }
        else if (SettleLinks.Instance.CheckEntryCost(game, again_count, () => again_count++))
        {
            SettleLinks.Instance.EntryGame(game);
        }
        UploadBtn("again");
    }

    public virtual void OnBackClick(UIButton button)
    {
        // A result opened from the history page only closes, so the player stays there; from
        // elsewhere the lobby turns to the battle page first.
        if (m_backToPageType != PageType.FIGHT) MainView.GoToPage(PageType.BATTLE);
        Close();
        var prefs = LobbyPrefsMgr.Instance;
        var comments = prefs.ShowCommentTimes;
        var wins = prefs.ShowWinSettlementTimes;
        var rated = prefs.IsAlreadyComment;
        // The first request comes after 3 counted wins and sets the count back to 0. Once a
        // comment dialog has been counted, the second comes at 5 wins and marks the matter as
        // done, so this method does not ask a third time.
        if (comments <= 0 && wins >= CommentAfterWins && !rated)
        {
            prefs.ShowWinSettlementTimes = 0;
            UIMgr.GetView<CommentDialog>().Open();
        }
        else if (comments > 0 && wins >= CommentAgainAfterWins && !rated)
        {
            prefs.IsAlreadyComment = true;
            UIMgr.GetView<CommentDialog>().Open();
        }
        UploadBtn("back");
    }

    private void UploadBtn(string text)
    {
        // Clicks are reported only for a result opened through OpenAfterFinish. The tab joins the
        // result text, the game's entrance and its id with underscores.
        if (!m_openAfterFinish) return;
        var tab = string.Format(CultureInfo.InvariantCulture, "{0}_{1}_{2}", SingleSettlement.GetGameResultStr(m_gameResult),
            SettleLinks.Instance.GameEntrance(m_gameType), m_gameId);
        Common.AppFace.Instance.Upload("bingo_result_click", text, tab, "", "");
    }

    public override void OnClose()
    {
        // Undoes the two registrations made in OnShow; without this, a closed view would go on
        // receiving notices and a second showing would register it again.
        GameModel.Instance.UnRegisterDataUpdate(this);
        Tasks.TaskModel.Instance.UnRegisterDataUpdate(this);
        taskAnim!.StopAllClock();
    }

    public override void OnDestroy() { }
}
