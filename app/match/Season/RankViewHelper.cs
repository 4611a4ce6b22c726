/*
 * Fills a leaderboard whose nodes already exist under a root, for a live page or a finished
 * season's dialog. The constructor binds the nodes and hides what the mode or the missing gift
 * card option rules out, so it must run before the update methods. UpdateUI passes one server
 * answer on to the list, the own line, the clock and the prize pool, or blanks the header when
 * there is no answer. UpdateTime keeps the answer's server time beside a real-time reading, and
 * ResumeCountdown works out the remaining seconds from that pair. The static helpers for rank
 * text, reward and portrait use no instance state.
 */
using System.Globalization;
using Tallory.Server;
using Tallory.Theme;
using Tallory.Withdraw;

namespace Tallory.Rank;

using NetLayer.Tallory;

/// <summary>
/// The leaderboard as the RANK page and the season settlement dialog show it: prize pool, season dates with a
/// countdown, the own line and the ranked list. The countdown is worked out again from the season's end each time
/// it is shown, so it is right after the page was away.
/// </summary>
public sealed class RankViewHelper
{
    public const string Unranked = "9999+";
    /// <summary>
    /// Inclusive: place 10 still gets the badge, and place 11 is the first written as plain text.
    /// </summary>
    public const int BadgeUpTo = 10;
    /// <summary>
    /// Ends in a space because the amount is appended to it, whereas EmptyTickets already carries
    /// its 0 and is used whole.
    /// </summary>
    public const string EmptyMoney = "<quad name=\"icon_cash2\" width=120 offset=-20></quad> ";
    public const string EmptyTickets = "<quad name=\"icon_ticket2\" width=100 offset=-10></quad> 0";
    public static readonly string[] Medals = ["Atlas/Medals/medal_1", "Atlas/Medals/medal_2", "Atlas/Medals/medal_3"];

    /// <summary>
    /// Kept after construction because UpdatePrize looks up the plus sign under it again.
    /// </summary>
    public Node m_gameObject;
    public RankScrollRect? m_rankScrollRect;
    public LinkImageText? prize_money;
    public LinkImageText? prize_ticket;
    public Label? duration;
    public TimerText? time;
    public bool mIsDialog;
    public bool mNeedHead;
    public bool mNeedTrial;
    public Image? rank_icon;
    public Label? user_rank_text_10;
    public Label? user_rank_text;
    public CircleImage? avatar;
    public Label? score;
    public Label? name;
    public LinkImageText? reward_cash;
    public Image? state;
    public GameStarRank? selfGameStarRank;

    /// <summary>The season's end and the server's time of the answer, and when the answer came in real seconds.</summary>
    private long endTime;
    private long answeredAt;
    private double answeredReal;
    /// <summary>
    /// True once UpdateTime has stored a season end for the page. ResumeCountdown does nothing
    /// while it is false, so a blanked page does not restart an old clock.
    /// </summary>
    private bool timed;
    /// <summary>
    /// Number of the latest own-line portrait request. A download compares its own number with this
    /// one to learn whether a newer request has replaced it.
    /// </summary>
    private int portraitToken;

    public RankViewHelper(Node root, bool isDialog, bool needHead, bool needTrial)
    {
        m_gameObject = root;
        mIsDialog = isDialog;
        mNeedHead = needHead;
        mNeedTrial = needTrial;
        // A wrong path fails here, during construction, because the result of Find is used without
        // a check; the template's node names are therefore part of this class's contract.
        T C<T>(string path) where T : Component => root.Find(path)!.GetComponent<T>()!;
        rank_icon = C<Image>("Panel/user/rank_number/icon");
        user_rank_text_10 = C<Label>("Panel/user/rank_number/me/Text");
        user_rank_text = C<Label>("Panel/user/rank_number/Text");
        avatar = C<CircleImage>("Panel/user/bg_face/icon/Face");
        score = C<Label>("Panel/user/score");
        name = C<Label>("Panel/user/name");
        reward_cash = C<LinkImageText>("Panel/user/lb_reward");
        state = C<Image>("Panel/user/bg_face/state");
        if (!isDialog)
            ResultPieces.OnClick(root.Find("Panel/user/Blank"), () =>
            {
                if (GameModel.Instance.MainPlayerInfo is { } me) UIMgr.GetView<ProfileView>().Open(me.Id);
            });
        m_rankScrollRect = C<RankScrollRect>("Panel/Scroll View");
        C<Label>("Panel/Banner/prize_text").Text = ResultPieces.Msg("rank_prize_pool");
        prize_money = C<LinkImageText>("Panel/Banner/prize_money");
        prize_money.offset_X = CurrencyModel.Instance.GetCurrencySymbol("$", false) == "$" ? 10 : 0;
        prize_ticket = C<LinkImageText>("Panel/Banner/prize_ticket");
        duration = C<Label>("Panel/duration");
        time = C<TimerText>("Panel/time/Text");
        time.countUp = false;
        prize_money.Text = EmptyMoney + "0";
        prize_ticket.Text = EmptyTickets;
        if (isDialog)
        {
            // A finished season has nothing left to count down; its dates stand alone on the paper.
            root.Find("Panel/time")!.SetActive(false);
            duration.Color = Palette.InkMauve;
            duration.Alignment = TextAnchor.MiddleCenter;
            duration.Node.Rect.AnchoredPosition = new Vector2(0, duration.Node.Rect.AnchoredPosition.Y);
        }
        // Only the page reacts to the clock reaching zero. The dialog hides its clock, and
        // UpdateTime returns before starting it.
        if (!isDialog) time.onCountDownComplete = OnSeasonOver;
        // Without the gift card option the prizes disappear from both the banner and the own line.
        // UpdatePrize checks the option again, so a later answer does not bring the money back.
        if (!ResultPieces.GiftCard)
        {
            reward_cash.Node.SetActive(false);
            root.Find("Panel/Banner/prize_text")!.SetActive(false);
            root.Find("Panel/Banner/add")!.SetActive(false);
            prize_money.Node.SetActive(false);
            prize_ticket.Node.SetActive(false);
        }
    }

    /// <summary>A season that ends while the page is open: the season check, and the new season's board.</summary>
    private static void OnSeasonOver()
    {
        RankControl.Instance.TryOpenRankSettlementDialog();
        RankControl.Instance.RefreshRankItems(null);
    }

    /// <summary>
    /// With data, the sections are filled independently, so a null part is dealt with by its own
    /// method. Without data, the clock is stopped and timed is cleared, while the ranked rows stay
    /// as they were.
    /// </summary>
    public void UpdateUI(RankData? data)
    {
        if (data is not null)
        {
            RefreshRankItems(data.rankList);
            UpdateSelfRank(data.selfRank);
            UpdateTime(data.startTime, data.endTime, data.now);
            UpdatePrize(data.prizes);
            return;
        }
        selfGameStarRank = null;
        name!.Text = MyName();
        duration!.Text = ResultPieces.Format("rank_duration", 0);
        time!.Stop();
        timed = false;
        // The clock's digits live in a Label on the same node, so the stopped clock is given its 0
        // directly.
        time.GetComponent<Label>()!.Text = "0";
        prize_money!.Text = EmptyMoney + "0";
        prize_ticket!.Text = EmptyTickets;
    }

    /// <summary>
    /// The length pattern rejects a missing player, a null nickname and an empty one alike, and all
    /// three give "Unknown".
    /// </summary>
    private static string MyName() => GameModel.Instance.MainPlayerInfo?.NickName is { Length: > 0 } n ? n : "Unknown";

    public void RefreshRankItems(GameStarRank[]? list)
    {
        // A null or empty list returns before the scroll view is touched, so the rows already on
        // show remain.
        if (list is not { Length: > 0 }) return;
        var rows = new List<RankItemData>();
        if (mNeedHead) rows.Add(new RankItemData { type = EListItemType.Head });
        // The index counts players from 0 and ignores the head row. With a head and three players,
        // the rows are the head followed by indexes 0, 1 and 2.
        for (var i = 0; i < list.Length; i++)
            rows.Add(new RankItemData { index = i, type = EListItemType.Content, player = list[i], mIsDialog = mIsDialog });
        if (mNeedTrial) rows.Add(new RankItemData { type = EListItemType.Tail });
        m_rankScrollRect!.BackTopTopForce();
        m_rankScrollRect.DataList = rows;
    }

    public void UpdateSelfRank(GameStarRank? line)
    {
        // Without an own line only the name is refreshed; selfGameStarRank keeps its earlier
        // value.
        if (line is null)
        {
            name!.Text = MyName();
            return;
        }
        selfGameStarRank = line;
        // The badge is the parent of the small rank text, so switching it hides the frame and the
        // number together.
        var badge = user_rank_text_10!.Node.Parent!;
        // Places 1 to 3 show a medal and no number, 4 to 10 the badge, and 11 onwards plain text.
        // The range test also keeps rank - 1 within the three medals: place 1 loads entry 0 and
        // place 3 entry 2.
        if (line.rank is >= 1 and <= 3)
        {
            badge.SetActive(false);
            user_rank_text!.Node.SetActive(false);
            rank_icon!.Node.SetActive(true);
            rank_icon.Sprite = Runtime.Current.Assets.Load<Sprite>(Medals[line.rank - 1]);
        }
        else
        {
            badge.SetActive(line.rank <= BadgeUpTo);
            user_rank_text!.Node.SetActive(line.rank > BadgeUpTo);
            rank_icon!.Node.SetActive(false);
            var text = RankText(line.rank);
            user_rank_text_10.Text = text;
            user_rank_text.Text = text;
        }
        // Guards against downloads that finish late. If one update takes token 1 and the next
        // takes 2, the first picture arrives to find 1 != 2 and is dropped instead of covering the
        // newer face.
        var token = ++portraitToken;
        LoadPortrait(avatar!, line.avatar, () => token == portraitToken);
        state!.Sprite = Tallory.Game.Flags.Load(line.country ?? "");
        score!.Text = ResultPieces.Whole(line.star);
        name!.Text = line.nickName is { Length: > 0 } n ? n : "Unknown";
        SetReward(reward_cash!, line.prize);
    }

    public static string RankText(int rank) => rank <= 0 ? Unranked : rank.ToString(CultureInfo.InvariantCulture);

    /// <summary>A place's prize, or the no-prize mark.</summary>
    public static void SetReward(LinkImageText text, VcoinAsset? prize)
    {
        if (prize is null)
        {
            text.Text = "<quad name=\"result_img_nothing\" width=78 offset=10></quad>";
            return;
        }
        if (prize.type == SettleReward.Tickets)
            text.Text = "<quad name=\"nav_icon_tickets\" width=78 offset=-20></quad> " + Utils.NumToString(prize.amount);
        else if (prize.type == SettleReward.Cash)
            text.Text = "<quad name=\"nav_icon_cash\" width=78 offset=-20></quad> " + ResultPieces.Money(prize.amount);
    }

    /// <summary>The default face at once; a downloaded one only while the asker still wants it.</summary>
    public static void LoadPortrait(CircleImage face, string? url, Func<bool> stillWanted)
    {
        // Set before anything else, so an empty address, a missing cache or a failed download
        // still leaves a face on show.
        face.Sprite = Runtime.Current.Assets.Load<Sprite>(Portrait.DefaultSprite);
        if (string.IsNullOrEmpty(url)) return;
        // Only web addresses go through the download cache; any other non-empty text is handed to
        // Portraits as it stands.
        if (url.StartsWith("http://", StringComparison.Ordinal) || url.StartsWith("https://", StringComparison.Ordinal))
        {
            ServerMgr.Instance.RankCache?.Get(face.Node, url).Then(sprite =>
            {
                // The check runs when the picture arrives, not when it is requested, because the
                // asker may have moved on in between.
                if (sprite is not null && stillWanted()) face.Sprite = sprite;
            });
            return;
        }
        Tallory.Game.Portraits.Load(face, url);
    }

    /// <summary>
    /// The three times are Unix milliseconds. The dates are written in both modes; only the page
    /// goes on to the clock, which takes whole seconds, so 90,500 ms left becomes 90.
    /// </summary>
    public void UpdateTime(long start, long end, long now)
    {
        duration!.Text = ResultPieces.Format("rank_duration", Day(start) + " - " + Day(end));
        Log.Info("the time is:" + Day(now));
        // A finished season's dialog hides its clock: there is nothing to count down.
        if (mIsDialog) return;
        endTime = end;
        answeredAt = now;
        // Must be read together with answeredAt: the two describe the same moment, and
        // ResumeCountdown adds the real time elapsed since then to the server's time.
        answeredReal = Time.RealExact;
        timed = true;
        time!.SetTime((end - now) / 1000);
        time.Run();
    }

    /// <summary>Starts the countdown again from the season's end, after the page was hidden and its clock stopped.</summary>
    public void ResumeCountdown()
    {
        if (!timed) return;
        // Real seconds keep counting while the page is away, whatever the device's clock says.
        var now = answeredAt + (long)((Time.RealExact - answeredReal) * 1000);
        // For example, with the answer at 1,000,000 ms, the end at 1,090,000 and 30 real seconds
        // gone, now is 1,030,000 and 60 seconds remain. A season that ended meanwhile gives 0, not
        // a negative time.
        time!.timeValue = Math.Max(0, (endTime - now) / 1000);
        time.SetTime(time.timeValue);
        time.Run();
    }

    private static string Day(long ms)
    {
        // Converted to the device's time zone, so the same instant can fall on different days for
        // two players. Order is day, month, year without leading zeros.
        var d = DateTimeOffset.FromUnixTimeMilliseconds(ms).ToLocalTime();
        return string.Format(CultureInfo.InvariantCulture, "{0}/{1}/{2}", d.Day, d.Month, d.Year);
    }

    public void UpdatePrize(VcoinAsset[]? prizes)
    {
        if (prizes is not { Length: > 0 })
        {
            prize_money!.Text = EmptyMoney + "0";
            prize_ticket!.Text = EmptyTickets;
            return;
        }
        // A pool without money shows its tickets alone rather than a lone plus sign.
        var money = prizes.Any(p => p.type == SettleReward.Cash) && ResultPieces.GiftCard;
        // The amount and the plus sign are switched together, and switched back on when a later
        // answer has money again.
        prize_money!.Node.SetActive(money);
        m_gameObject.Find("Panel/Banner/add")!.SetActive(money);
        // Texts are assigned, not summed, so with two entries of one kind the later one is shown.
        foreach (var prize in prizes)
        {
            if (prize.type == SettleReward.Tickets)
                prize_ticket!.Text = "<quad name=\"icon_ticket2\" width=100 offset=-10></quad>" + Utils.NumToString(prize.amount, "N0");
            else if (prize.type == SettleReward.Cash)
                prize_money!.Text = EmptyMoney + ResultPieces.Money(prize.amount);
        }
    }
}
