/*
 * Runs the raffle screen around m_raffleInfo, the last fetched draw, which is null when none is
 * running. UpdateInfo fetches it, RefreshInfo redraws the texts, prize rows and totals, and
 * RefreshUserRaffle resets the count picker. While the screen is open, each automatic answer
 * starts a countdown whose end fetches again; OnClose stops that countdown. OnClickBet sends a bet
 * with tickets or after a video, then fetches the draw once more. Init must run first, as the
 * other methods use the nodes it binds.
 */
using System.Globalization;
using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>
/// The raffle screen: the running draw with its pool, one row per prize rank with the player's chance, the total
/// prize, and the bet: up to a thousand tickets at a time, or one for a watched video when the player has none.
/// While open it fetches the draw again every few seconds.
/// </summary>
public sealed class RaffleView : FullView
{
    /// <summary>
    /// Limit of a single bet, checked in OnClickBet. The slider itself runs up to the tickets in
    /// hand: with 1500 tickets it starts at 1000 but can be moved to 1200, and that bet is refused
    /// with a toast.
    /// </summary>
    public const int MaxBet = 1000;
    public const string BetEvent = "bingo_bet";
    public const string AdvertEntrance = "1";

    public Label? lb_id;
    public Label? lb_now;
    public Label? lb_cash;
    public Label? lb_ticket;
    public Label? lb_bet;
    public Label? lb_count;
    public UIButton? btn_reduce;
    public UIButton? btn_add;
    public UIButton? btn_myRaffle;
    public UIButton? btn_bet;
    /// <summary>
    /// Row i shows rank i of the draw. The list grows when a draw has more ranks and does not
    /// shrink; surplus rows are hidden and used again later.
    /// </summary>
    public readonly List<RafflePrizeRow> m_items = [];
    public Node? g_item;
    public RaffleInfo? m_raffleInfo;
    public int m_bet_count;
    public Slider? m_slider;
    public Clocker? m_clocker;
    private Node? adIcon;
    private Node? closed;

    public override string Path => RaffleTemplate.Path;

    private static RaffleLinks Links => RaffleLinks.Instance;

    public override void Init()
    {
        const string prize = RaffleTemplate.Prize;
        Find<UIButton>("Panel/Top/btn_back")!.onClick = _ => OnClickBack();
        Find<UIButton>("Panel/Top/btn_history")!.onClick = _ => OnClickHistory();
        Find<UIButton>("Panel/btn_rule")!.onClick = _ => OnClickRule();
        lb_id = Find<Label>("Panel/lb_id");
        lb_now = Find<Label>("Panel/lb_now");
        lb_cash = Find<Label>("Panel/total/prize_money");
        lb_ticket = Find<Label>("Panel/total/prize_ticket");
        btn_bet = Find<UIButton>(prize + "/btn_bet")!;
        btn_bet.onClick = _ => OnClickBet();
        lb_bet = Find<Label>(prize + "/btn_bet/Text");
        adIcon = Find(prize + "/btn_bet/Ad");
        btn_reduce = Find<UIButton>(prize + "/btn_reduce")!;
        btn_reduce.onClick = _ => OnClickReduce();
        btn_add = Find<UIButton>(prize + "/btn_add")!;
        btn_add.onClick = _ => OnClickAdd();
        btn_myRaffle = Find<UIButton>(prize + "/btn_myRaffle")!;
        btn_myRaffle.onClick = _ => OnClickMyRaffle();
        m_slider = Find<Slider>(prize + "/slider_bg/slider")!;
        lb_count = Find<Label>(prize + "/slider_bg/slider/handle/Tips/lb_count");
        // The slider reports a float, so 3.7 counts as 3. The listener writes the field and label
        // directly; going through BetCount would push the rounded value back into the slider
        // during a drag.
        m_slider.OnValueChanged.AddListener(v =>
        {
            m_bet_count = (int)MathF.Floor(v);
            lb_count!.Text = m_bet_count.ToString(CultureInfo.InvariantCulture);
        });
        m_clocker = new Clocker(UIMgr.Instance);
        BetCount = 0;
        closed = Find(prize + "/closed");
        closed!.SetActive(false);
        lb_cash!.Text = RaffleRankInfo.Money(0);
        lb_ticket!.Text = "0";
        g_item = Find(prize + "/content/item");
        // The template node serves as the first row itself; RefreshInfo clones it for the further
        // ranks.
        m_items.Add(new RafflePrizeRow(g_item!));
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Top/Text")!.Text = ConfigMgr.Instance.GetMessage("raffle_title");
        Find<Label>(RaffleTemplate.Prize + "/btn_myRaffle/Text")!.Text = ConfigMgr.Instance.GetMessage("raffle_check_ticket");
        Find<Label>(RaffleTemplate.Prize + "/Text")!.Text = ConfigMgr.Instance.GetMessage("raffle_tips");
        Find<Label>("Panel/total/Text")!.Text = ConfigMgr.Instance.GetMessage("raffle_total_prize");
        Find<Label>(RaffleTemplate.Prize + "/closed/Text")!.Text = ConfigMgr.Instance.GetMessage("raffle_closed");
    }

    public override void OnShow()
    {
        // Passing RefreshUserRaffle makes the first answer set up the picker; the later automatic
        // fetches pass no callback and so leave the player's choice alone.
        UpdateInfo(true, true, RefreshUserRaffle);
        RaffleControl.Instance.RequestResult(true);
    }

    public override void OnClose() => m_clocker?.StopClocker();

    public override void UpdateData(int code) { }

    public override void OnDestroy() { }

    /// <summary>A prize amount cut to its places, as every raffle screen shows it.</summary>
    public static double Floor(double value, int decimalPlaces) => RaffleOdds.Floor(value, decimalPlaces);

    public static double Permute(long n, long m) => RaffleOdds.Permute(n, m);

    /// <summary>10 to the power; 1 for a power of 0 or less.</summary>
    public static double powerWith10(int power) => power <= 0 ? 1 : Math.Pow(10, power);

    /// <summary>n! in 64 bits; 1 for n of 1 or less.</summary>
    public static long factorial(int n)
    {
        long product = 1;
        for (var i = 2; i <= n; i++) product *= i;
        return product;
    }

    /// <summary>
    /// Keeps the field, slider and label in step. The slider is set without notifying, so the
    /// listener from Init does not run again. The setter does not limit the value: callers clamp
    /// it, and RefreshUserRaffle sets the slider's range before assigning.
    /// </summary>
    public int BetCount
    {
        get => m_bet_count;
        set
        {
            m_bet_count = value;
            m_slider?.SetValueWithoutNotify(value);
            if (lb_count is not null) lb_count.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private bool IsOpen => UIMgr.GetState<RaffleView>() == EViewState.Open;

    /// <summary>
    /// Fetches the running draw. An automatic fetch keeps the chosen count, except when a draw appears where there
    /// was none: then the count picker comes alive.
    /// </summary>
    public void UpdateInfo(bool bIndicator, bool auto, Action<bool>? callback)
    {
        // Without an API nothing is fetched, the callback is not called and no new countdown
        // starts.
        if (Links.Api.Get() is not { } api) return;
        api.GetCurrentRaffleInfo(bIndicator).Then(answer =>
        {
            var (code, info) = answer;
            // Has to be worked out before the next line replaces m_raffleInfo, since it compares
            // the old state with the new answer.
            var appeared = m_raffleInfo is null && code == 0 && info is not null;
            // A failed fetch drops the known draw, so the screen turns to its closed form until a
            // later answer brings one.
            m_raffleInfo = code == 0 ? info : null;
            RefreshInfo(m_raffleInfo);
            // The next countdown starts when the answer arrives, not when the request is sent. An
            // answer that comes after the screen has closed starts none, which ends the chain.
            if (auto && IsOpen) StartRefreshCountdown();
            // The callback receives true for an error. It takes the place of the "appeared" step,
            // so the picker is not reset twice.
            if (callback is not null) callback(code != 0);
            else if (appeared) RefreshUserRaffle(false);
        });
    }

    private void StartRefreshCountdown()
    {
        // An interval of 0 or less turns the automatic refresh off. Otherwise the old countdown is
        // stopped first, so that m_clocker runs one at a time.
        var seconds = Links.RefreshSeconds.Get();
        if (seconds <= 0 || m_clocker is null) return;
        m_clocker.StopClocker();
        m_clocker.StartClocker(left =>
        {
            if (left <= 0) UpdateInfo(false, true, null);
        }, seconds, false, 0);
    }

    /// <summary>
    /// Redraws everything that depends on the draw except the count picker, which belongs to
    /// RefreshUserRaffle. A null draw gives the closed form: rows hidden and betting disabled.
    /// </summary>
    public void RefreshInfo(RaffleInfo? info)
    {
        closed!.SetActive(info is null);
        if (info is null)
        {
            lb_id!.Text = ConfigMgr.Instance.GetMessage("ticket_coming");
            lb_now!.Text = ConfigMgr.Instance.GetMessage("ticket_notopen");
            SetBetLabel(false);
            foreach (var row in m_items) row.item.SetActive(false);
            btn_bet!.SetDisabled("", false, true);
            return;
        }
        var end = RaffleControl.LocalTime(info.endTime);
        lb_id!.Text = ConfigMgr.Instance.GetMessageFormat("raffle_current", info.raffleCode, end, end);
        lb_now!.Text = ConfigMgr.Instance.GetMessageFormat("raffle_pool", info.userTicketCount, info.currentTicketCount);
        // The advert bet is offered when the player holds no ticket and has advert bets left: 0
        // tickets with 2 left gives the advert form, 5 tickets with 2 left the plain one.
        var advert = info.userTicket <= 0 && RaffleControl.AdBetsLeft > 0;
        SetBetLabel(advert);
        // This step can enable the button but not disable it; for a player with neither tickets
        // nor advert bets, RefreshUserRaffle does that.
        if (info.userTicket > 0 || advert) btn_bet!.SetEnabled();

        var ranks = info.prizeCurrentDistribution ?? [];
        // Covers both surplus rows and missing ones. With 1 row and 4 ranks, row 0 is shown and
        // rows 1 to 3 are cloned; if the next draw has 2 ranks, rows 2 and 3 are hidden.
        var n = Math.Max(m_items.Count, ranks.Length);
        for (var i = 0; i < n; i++)
        {
            if (i < m_items.Count) m_items[i].item.SetActive(i < ranks.Length);
            else
            {
                var copy = Node.Instantiate(g_item!, g_item!.Parent);
                // Placed i gaps below the template, so row order on screen matches the index in
                // m_items.
                copy.Rect.AnchoredPosition = g_item.Rect.AnchoredPosition - new Vector2(0, i * RaffleTemplate.RowGap);
                m_items.Add(new RafflePrizeRow(copy));
            }
        }
        double totalCash = 0, totalTickets = 0;
        for (var i = 0; i < ranks.Length; i++)
        {
            var r = ranks[i];
            // Amounts are cut to their places before they are multiplied, so the totals add up
            // from the figures shown in the rows: 5 in a rank with rankNumber 3 adds 15.
            var cash = RaffleOdds.Floor(RaffleRankInfo.Amount(r.currentPrize, RaffleRankInfo.CashType), RaffleOdds.CashPlaces);
            var ticket = RaffleOdds.Floor(RaffleRankInfo.Amount(r.currentPrize, RaffleRankInfo.TicketType), RaffleOdds.TicketPlaces);
            var chance = RaffleOdds.WinChance(info.currentTicketCount, info.userTicketCount, r.rankNumber);
            m_items[i].Refresh(r.rank, r.rankNumber, cash, ticket, chance);
            totalCash += cash * r.rankNumber;
            totalTickets += ticket * r.rankNumber;
        }
        lb_cash!.Text = RaffleRankInfo.Money(totalCash);
        lb_ticket!.Text = totalTickets.ToString("N0", CultureInfo.InvariantCulture);
    }

    /// <summary>"Bet", or with no tickets in hand the advert form: a video icon and the bets left today.</summary>
    private void SetBetLabel(bool advert)
    {
        var word = ConfigMgr.Instance.GetMessage("raffle_bet");
        adIcon!.SetActive(advert);
        lb_bet!.Text = advert
            ? string.Format(CultureInfo.InvariantCulture, "   {0}({1})", word, RaffleControl.AdBetsLeft)
            : word;
    }

    /// <summary>After the first fetch of a showing and after each bet: the count picker follows the tickets in hand.</summary>
    public void RefreshUserRaffle(bool error)
    {
        // The pattern fails both for a missing draw and for 0 tickets, so the two cases share the
        // branch below.
        if (m_raffleInfo is { userTicket: > 0 } info)
        {
            m_slider!.MinValue = 0;
            m_slider.MaxValue = info.userTicket;
            // Starts at the largest bet allowed: 40 tickets give 40, 1500 give 1000.
            BetCount = Math.Min(MaxBet, info.userTicket);
            m_slider.Interactable = true;
            btn_add!.SetEnabled();
            if (!error) btn_bet!.SetEnabled();
            return;
        }
        m_slider!.MinValue = 0;
        m_slider.MaxValue = 0;
        BetCount = 0;
        m_slider.Interactable = false;
        btn_add!.SetDisabled("", false, true);
        // With advert bets left, the button stays as RefreshInfo set it: enabled for a running
        // draw, disabled without one.
        if (RaffleControl.AdBetsLeft > 0) return;
        btn_bet!.SetDisabled("", false, true);
        SetBetLabel(false);
    }

    public void OnClickBack() => Close();

    public void OnClickHistory() => UIMgr.GetView<RaffleHistoryView>().Open();

    public void OnClickRule()
    {
        if (m_raffleInfo is { } info) UIMgr.GetView<RaffleRulesDialog>().Open(info.rule ?? []);
    }

    public void OnClickReduce()
    {
        if (m_raffleInfo is not null) BetCount = Math.Max(0, BetCount - 1);
    }

    public void OnClickAdd()
    {
        // Stops at the tickets in hand rather than at MaxBet; OnClickBet checks that limit.
        if (m_raffleInfo is { } info) BetCount = Math.Min(info.userTicket, BetCount + 1);
    }

    /// <summary>
    /// A count of 1 or more bets tickets; a count of 0 can lead to the video bet. Both ways report
    /// the bet, show the numbers and fetch the draw again.
    /// </summary>
    public void OnClickBet()
    {
        if (m_raffleInfo is not { } info || Links.Api.Get() is not { } api) return;
        // Both values are taken before the request, because the slider may move and the draw may
        // be replaced while the answer is awaited. The report thus carries the tickets held before
        // the bet.
        var remain = info.userTicket;
        var count = BetCount;
        if (count > MaxBet)
        {
            UIMgr.GetView<Toast>().Open("raffle_maximum");
            return;
        }
        if (count >= 1)
        {
            api.BetCurrentRaffle(info.raffleId, count).Then(numbers =>
            {
                if (numbers is not { Length: > 0 })
                {
                    UIMgr.GetView<Toast>().Open("raffle_try_again");
                    return;
                }
                Upload(count.ToString(CultureInfo.InvariantCulture), remain);
                UIMgr.GetView<RaffleBetDialog>().Open(numbers);
                // Not an automatic fetch, so a running countdown goes on undisturbed; the callback
                // fits the picker to the tickets now left.
                UpdateInfo(false, false, RefreshUserRaffle);
            });
            return;
        }
        // The count is 0 here. A player who still has tickets and merely chose 0 gets no video.
        if (info.userTicket > 0 || RaffleControl.AdBetsLeft <= 0) return;
        RaffleLinks.Shell.WatchVideo.Get("bet", false, "", watched =>
        {
            if (!watched) return;
            // Counted as soon as the video has been watched, before the bet is sent, so a bet that
            // then fails has still been counted.
            RaffleControl.FreeBetTimesToday++;
            api.BetCurrentRaffleWithAd(info.raffleId).Then(number =>
            {
                if (string.IsNullOrEmpty(number))
                {
                    UIMgr.GetView<Toast>().Open("raffle_try_again");
                    return;
                }
                Upload(AdvertEntrance, remain);
                UIMgr.GetView<RaffleBetDialog>().Open(number);
                UpdateInfo(false, false, RefreshUserRaffle);
            });
        });
    }

    /// <summary>
    /// The entrance carries the bet count for a ticket bet and AdvertEntrance for a video bet.
    /// </summary>
    private static void Upload(string entrance, int remain) =>
        RaffleLinks.Shell.Upload.Get(BetEvent, entrance, remain.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// With no draw the dialog still opens, with zero for the code and times and an empty list. No
    /// winning numbers are passed for the running draw.
    /// </summary>
    public void OnClickMyRaffle()
    {
        var info = m_raffleInfo;
        var start = RaffleControl.LocalTime(info?.startTime ?? 0);
        var end = RaffleControl.LocalTime(info?.endTime ?? 0);
        var text = ConfigMgr.Instance.GetMessageFormat("raffle_duration", info?.raffleCode ?? 0, start, end);
        UIMgr.GetView<RaffleTicketDialog>().Open(info?.userTotalRaffleTicketNumbers ?? [], text, []);
    }
}
