/*
 * Fetches the activities, remembers them, and turns a reward into server calls. The free grants go
 * through RequestActivity, pick activity ids once the list is there, and hand them to
 * StartLottery, which draws, claims and lets ShowCredited open the reward dialog or refresh the
 * user info. Paid purchases take ClaimShopGrant instead, whose ShopGrant remembers the play id
 * between tries. Where a callback gets false with a literal 0, no usable activity was found and
 * nothing was drawn.
 */
using System.Globalization;
using NetLayer.Logic;
using Tallory.Data;
using Tallory.Economy.Seams;

namespace Tallory.Lottery;

/// <summary>
/// The client of the reward-activity service: keeps the activity list, picks out the activities the app knows by
/// sequence, and runs every grant as a draw followed by a claim of that draw's play id.
/// </summary>
public sealed class LotteryControl : BaseControl<LotteryControl>
{
    /// <summary>
    /// Sequence numbers that Keep matches against the list; draws go by an activity's id instead.
    /// </summary>
    public const int TICKET_GROUP_ID = 24;
    public const int REMOVEADS_GROUP_ID = 2;
    public const int BINDINGACCOUNT_GROUP_ID = 3;
    public const int GUIDE_STAR_5 = 14;
    public const int GUIDE_START_18 = 15;
    public const int GUIDE_CASH_CENT_10 = 16;
    public const int Succeed = LotteryErrorCode.SUCCEED;
    public const int LOTTERY_TIMES_OVER_THE_LIMIT = 10014;
    public const int DefaultThreshold = 3000;

    /// <summary>The free tickets may be claimed this share of the activity's daily limit.</summary>
    private const int FreeTicketCapDivisor = 4;

    public static readonly int[] GOODS_DICT = [Reward.Cash, Reward.Tickets, Reward.Stars];

    /// <summary>
    /// Set once Keep finds the ticket, remove-ads and account activities, each with a single award
    /// of tickets; RequestActivity then answers without a call unless repeat is set.
    /// </summary>
    public bool bCacheActivity;
    public ActivityDetail[] m_activityArray = [];
    private ActivityDetail? m_ticketActivity;
    private ActivityDetail? m_removeAdsActivity;
    private ActivityDetail? m_bindingAccountActivity;
    private ActivityDetail? m_guidePhase1StarActivity;
    private ActivityDetail? m_guidePhase2StarActivity;
    private ActivityDetail? m_guidePhase2CashActivity;

    protected override void Init() { }

    private static IActivityService Api => EconomyServers.Instance.Activities.Get;
    private static long ShowId => ShellLinks.Instance.CurrentPlayer.Get().ShowId;

    public bool HasTicketActivity => m_ticketActivity is not null;
    public ActivityDetail? TicketActivity => m_ticketActivity;

    public int TicketForFree => WholeNumber(m_ticketActivity?.awards?.FirstOrDefault()?.content);

    public int Threshold
    {
        get
        {
            // A missing, null or empty threshold falls back to 3000; other text goes through
            // WholeNumber, so "2500.7" gives 2500.
            if (m_ticketActivity?.extra is not { } extra || !extra.TryGetValue("threshold", out var value)
                || value is null || string.IsNullOrEmpty(value.ToString()))
                return DefaultThreshold;
            return WholeNumber(value.ToString());
        }
    }

    /// <summary>
    /// With a usable list cached the callback runs at once, before this method returns; otherwise
    /// it waits for the answer. Its flag is bCacheActivity, which judges the three ticket
    /// activities and not the call, so Grant, GuideGrant and RewardTaskClaim ignore it and look for
    /// their own activity.
    /// </summary>
    public void RequestActivity(Action<bool>? cb, bool repeat)
    {
        if (bCacheActivity && !repeat)
        {
            cb?.Invoke(true);
            return;
        }
        Api.List(ShowId, cb is not null).Then(answer =>
        {
            if (answer.code == LOTTERY_TIMES_OVER_THE_LIMIT) EconomyToast.Show("toast_out_of_times");
            if (answer.activities is { } list) Keep(list);
            cb?.Invoke(bCacheActivity);
        });
    }

    private void Keep(ActivityDetail[] list)
    {
        m_activityArray = list;
        ActivityDetail? Of(int sequence) => list.FirstOrDefault(a => a.sequence == sequence);
        m_ticketActivity = Of(TICKET_GROUP_ID);
        m_removeAdsActivity = Of(REMOVEADS_GROUP_ID);
        m_bindingAccountActivity = Of(BINDINGACCOUNT_GROUP_ID);
        m_guidePhase1StarActivity = Of(GUIDE_STAR_5);
        m_guidePhase2StarActivity = Of(GUIDE_START_18);
        m_guidePhase2CashActivity = Of(GUIDE_CASH_CENT_10);
        // A quarter of the daily limit in whole claims, at least one: 20 gives 5, while 3 gives 0
        // and is raised to 1. RewardTicket can thus take 0 as a cap not known yet.
        if (m_ticketActivity is not null)
            LotteryModel.Instance.FreeTicketsMaxTimes =
                Math.Max(m_ticketActivity.max_lottery_count_per_day / FreeTicketCapDivisor, 1);
        if (m_ticketActivity is null || m_removeAdsActivity is null) return;
        static bool OneTicketAward(ActivityDetail? a) => a?.awards is [{ type: Reward.Tickets }];
        bCacheActivity = OneTicketAward(m_ticketActivity) && OneTicketAward(m_removeAdsActivity)
            && OneTicketAward(m_bindingAccountActivity);
    }

    /// <summary>Draws the activities (an id named twice draws twice) and claims the draw.</summary>
    public void StartLottery(int[] ids, Action<bool, int>? callback, bool bAds, bool bShowReward, bool bDouble,
        string tab, bool indicator)
    {
        // Read once, so the draw and its claim name the same player even if the current one
        // changes while a video or call is running.
        var showId = ShowId;
        var links = ShellLinks.Instance;
        // Two ids with ads mean a doubled ticket claim: the video has to be watched first, and
        // without it there is neither a draw nor a callback. A single id plays the full ad and
        // draws without waiting for an answer from it.
        if (bAds && ids.Length > 1)
        {
            links.WatchVideo.Get("funds", false, "", watched =>
            {
                if (!watched) return;
                links.UploadFunnel.Get("bingo_funds_claim", "double");
                Draw();
            });
            return;
        }
        if (bAds)
        {
            links.UploadFunnel.Get("bingo_funds_claim", "claim");
            links.PlayFullAd.Get(1, "ticket_claim");
        }
        Draw();

        void Draw() => Api.Draw(ids, showId, indicator, settled: false).Then(draw =>
        {
            // A success code without a result fails too, as there is no play id to claim.
            if (draw.code != Succeed || draw.result is null)
            {
                callback?.Invoke(false, draw.code);
                return;
            }
            // Counted per draw, not per id, so a doubled claim uses up one of the day's times.
            if (bAds) LotteryModel.Instance.FreeTicketsClaimTimesToday++;
            Api.Claim(draw.result.play_id, showId, indicator, settled: false).Then(code =>
            {
                if (code != Succeed)
                {
                    callback?.Invoke(false, code);
                    return;
                }
                ShowCredited(draw.result.awards ?? [], ids, bShowReward, bDouble, tab);
                callback?.Invoke(true, Succeed);
            });
        });
    }

    private static void ShowCredited(Award[] awards, int[] ids, bool show, bool bDouble, string tab)
    {
        // The dialog reloads the balances when its icons land; without the dialog they are
        // reloaded here.
        if (show) UIMgr.GetView<DoubleRewardDialog>().Open(awards, ids, bDouble, tab);
        else ShellLinks.Instance.RefreshUserInfo.Get(false);
    }

    public void RewardTicket(bool bDouble, Action<bool, int>? callback)
    {
        var model = LotteryModel.Instance;
        if (model.FreeTicketsMaxTimes > 0 && model.FreeTicketsClaimTimesToday >= model.FreeTicketsMaxTimes)
        {
            EconomyToast.Show("toast_no_more_times");
            return;
        }
        // Naming the id twice doubles the tickets and sends StartLottery down its video path.
        Grant(() => m_ticketActivity, a => bDouble ? [a.id, a.id] : [a.id], callback, bAds: true, show: true,
            tab: "fund");
    }

    public void RewardRemoveAdTicket() => Grant(() => m_removeAdsActivity, a => [a.id], null, false, true, "shop");

    public void RewardBindingAccountTicket() =>
        Grant(() => m_bindingAccountActivity, a => [a.id], null, false, true, "connect");

    public void RewardGuidePhase1() => GuideGrant(() => m_guidePhase1StarActivity, null);

    public void RewardGuidePhase2() => GuideGrant(() => m_guidePhase2StarActivity, () => m_guidePhase2CashActivity);

    public void RewardGuideBuy() => GuideGrant(() => m_guidePhase1StarActivity, () => m_guidePhase2CashActivity);

    private void GuideGrant(Func<ActivityDetail?> first, Func<ActivityDetail?>? second) =>
        RequestActivity(_ =>
        {
            // Both activities are looked up before drawing: if a second one is asked for and
            // missing, the first is not given alone.
            var a = first();
            var b = second?.Invoke();
            if (a is null || (second is not null && b is null)) return;
            int[] ids = b is null ? [a.id] : [a.id, b.id];
            StartLottery(ids, (ok, code) =>
            {
                if (!ok) Log.Info($"A guide reward was refused: {code}");
            }, false, false, false, "settlement", true);
        }, false);

    /// <summary>
    /// The activity comes as a function because its field may be null until RequestActivity has the
    /// list; passing the value would read it too early.
    /// </summary>
    private void Grant(Func<ActivityDetail?> activity, Func<ActivityDetail, int[]> ids, Action<bool, int>? callback,
        bool bAds, bool show, string tab) =>
        RequestActivity(_ =>
        {
            if (activity() is not { } a)
            {
                callback?.Invoke(false, 0);
                return;
            }
            StartLottery(ids(a), callback, bAds, show, false, tab, true);
        }, false);

    /// <summary>A daily task or box: its row's activities, reported under the row's index.</summary>
    public void RewardTaskClaim(TaskGroupCfg cfg, Action<bool, int>? cb) =>
        RewardTaskClaim([.. cfg.lotteryId], cfg.index.ToString(CultureInfo.InvariantCulture), cb);

    /// <summary>A task group: every listed activity whose sequence the group names, with the Double offer.</summary>
    public void RewardTaskClaim(int[] sequences, string tab, Action<bool, int>? cb) =>
        RequestActivity(_ =>
        {
            // The order is the list's, not the group's: sequences [9, 7] over a list of 7, 8, 9
            // give the ids of 7 and 9. A sequence the list lacks is passed over.
            int[] ids = [.. m_activityArray.Where(a => sequences.Contains(a.sequence)).Select(a => a.id)];
            if (ids.Length == 0)
            {
                cb?.Invoke(false, 0);
                return;
            }
            StartLottery(ids, cb, false, true, true, tab, true);
        }, false);

    /// <summary>
    /// Makes a new ShopGrant at each call; a caller that wants to retry with the same play id must
    /// keep its grant and use ClaimShopGrant.
    /// </summary>
    public void RewardShopClaim(ShopCfg cfg, Action<bool, int>? cb, bool ShowReward, bool repeat, bool ind) =>
        ClaimShopGrant(new ShopGrant(cfg, ShowReward, ind), cb, repeat);

    /// <summary>
    /// Credits a paid purchase. A lost answer counts as a failure here, so the buyer is offered a retry; a retry
    /// after a draw that came back claims that same play id again, which the service credits only once.
    /// </summary>
    public void ClaimShopGrant(ShopGrant grant, Action<bool, int>? cb, bool repeat)
    {
        var showId = ShowId;
        if (grant.PlayId != 0)
        {
            Claim();
            return;
        }
        RequestActivity(usable =>
        {
            var activity = m_activityArray.FirstOrDefault(a => a.sequence == grant.Cfg.group_id);
            if (!usable || activity is null)
            {
                cb?.Invoke(false, 0);
                return;
            }
            grant.Ids = [activity.id];
            Api.Draw(grant.Ids, showId, grant.Indicator, settled: true).Then(draw =>
            {
                if (draw.code != Succeed || draw.result is null)
                {
                    cb?.Invoke(false, draw.code);
                    return;
                }
                // Stored before the claim: a retry skips the draw and then has no other source for
                // the play id and awards.
                grant.PlayId = draw.result.play_id;
                grant.Awards = draw.result.awards ?? [];
                Claim();
            });
        }, repeat);

        void Claim() => Api.Claim(grant.PlayId, showId, grant.Indicator, settled: true).Then(code =>
        {
            if (code != Succeed)
            {
                cb?.Invoke(false, code);
                return;
            }
            ShowCredited(grant.Awards, grant.Ids, grant.ShowReward, false, "shop");
            cb?.Invoke(true, Succeed);
        });
    }

    /// <summary>
    /// Cuts the fraction towards zero, "12.9" to 12; null or text that is no number gives 0.
    /// </summary>
    private static int WholeNumber(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? (int)v : 0;
}
