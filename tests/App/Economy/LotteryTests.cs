/*
 * Drives LotteryControl against the in-memory activity service and checks requests, credits,
 * counters, toasts and dialogs. A reward goes through a list of activities, then a draw that
 * returns a play id, then a claim for that id; the service credits only on the claim. Its promises
 * are already resolved, so callbacks run inside the call and results can be checked on the next
 * line without stepping the runtime. Changes to the listed activities are made before the first
 * request, since a usable list is kept.
 */
using System.Text.Json;
using NetLayer.Logic;
using Tallory.Lottery;

namespace Tallory.App.Tests.Economy;

public sealed class LotteryTests
{
    /// <summary>
    /// The quarter is rounded down and then raised to at least 1: 10 gives 2, 20 gives 5, and 3 and
    /// 0 both give 1.
    /// </summary>
    [Theory]
    [InlineData(10, 2)]
    [InlineData(3, 1)]
    [InlineData(0, 1)]
    [InlineData(20, 5)]
    public void The_free_ticket_cap_is_a_quarter_of_the_daily_limit_and_at_least_one(int perDay, int cap)
    {
        var fake = FakeActivities.Standard();
        fake.Activities[0] = FakeActivities.Activity(124, 24, 1002, "300", perDay);
        using var w = new EconomyWorld(fake);
        var usable = false;
        LotteryControl.Instance.RequestActivity(u => usable = u, false);
        Assert.True(usable);
        Assert.Equal(cap, LotteryModel.Instance.FreeTicketsMaxTimes);
        Assert.Equal(300, LotteryControl.Instance.TicketForFree);

        // A usable list is not fetched again unless asked.
        LotteryControl.Instance.RequestActivity(null, false);
        Assert.Equal(1, fake.Lists);
    }

    [Fact]
    public void A_list_that_does_not_look_right_is_fetched_every_time()
    {
        var fake = FakeActivities.Standard();
        // Activity 103 gets two awards where the standard list gives it one, and that alone makes
        // the whole list unusable.
        fake.Activities[2].awards = [new Award { type = 1002, content = "1" }, new Award { type = 1002, content = "1" }];
        using var w = new EconomyWorld(fake);
        bool? usable = null;
        LotteryControl.Instance.RequestActivity(u => usable = u, false);
        LotteryControl.Instance.RequestActivity(null, false);
        Assert.False(usable);
        Assert.Equal(2, fake.Lists);
    }

    /// <summary>
    /// Without extra data, or without a threshold key in it, the threshold falls back to 3000.
    /// </summary>
    [Theory]
    [InlineData("""{"threshold": 500}""", 500)]
    [InlineData("""{"other": 1}""", 3000)]
    [InlineData(null, 3000)]
    public void The_out_of_funds_threshold_comes_from_the_free_ticket_activity(string? extra, int threshold)
    {
        var fake = FakeActivities.Standard();
        // Values read into object arrive as JsonElement, so the threshold is not a plain int here.
        fake.Activities[0].extra = extra is null ? null : JsonSerializer.Deserialize<Dictionary<string, object?>>(extra);
        using var w = new EconomyWorld(fake);
        LotteryControl.Instance.RequestActivity(null, false);
        Assert.Equal(threshold, LotteryControl.Instance.Threshold);
    }

    [Fact]
    public void Free_tickets_are_drawn_claimed_counted_and_shown_until_the_cap()
    {
        using var w = new EconomyWorld();
        var results = new List<(bool, int)>();
        LotteryControl.Instance.RequestActivity(null, false);
        // The standard list allows 20 a day, and a quarter of that is the five rewards claimed
        // here.
        for (var i = 0; i < 5; i++) LotteryControl.Instance.RewardTicket(false, (ok, code) => results.Add((ok, code)));
        Assert.Equal(5, w.Activities.Credited.Count);
        Assert.Equal(5, LotteryModel.Instance.FreeTicketsClaimTimesToday);
        Assert.Contains("full ad ticket_claim", w.Calls);
        Assert.Equal(EViewState.Open, UIMgr.GetState<DoubleRewardDialog>());
        Assert.Equal(300, UIMgr.GetView<DoubleRewardDialog>().m_rewards.Single().content);

        // The sixth is refused on the device: a toast, no request, no answer.
        LotteryControl.Instance.RewardTicket(false, (ok, code) => results.Add((ok, code)));
        Assert.Equal(5, w.Activities.Draws.Count);
        Assert.Equal(5, results.Count);
        Assert.Equal("You've claimed all free tickets today", w.Toast);
    }

    [Fact]
    public void Doubled_free_tickets_draw_twice_after_a_video_and_nothing_without_one()
    {
        using var w = new EconomyWorld { VideoWatched = false };
        var answered = 0;
        LotteryControl.Instance.RewardTicket(true, (_, _) => answered++);
        Assert.Empty(w.Activities.Draws);
        // An unwatched video ends the attempt without any callback, not even one that reports
        // failure.
        Assert.Equal(0, answered);

        w.VideoWatched = true;
        LotteryControl.Instance.RewardTicket(true, (_, _) => answered++);
        // Doubling is one draw that names the activity twice, so the two awards of 300 add up to
        // 600.
        Assert.Equal([124, 124], w.Activities.Draws.Single());
        Assert.Equal(1, answered);
        Assert.Equal(600, UIMgr.GetView<DoubleRewardDialog>().m_rewards.Single().content);
    }

    [Fact]
    public void A_refused_claim_reports_its_code_and_the_draw_stays_counted()
    {
        using var w = new EconomyWorld();
        w.Activities.ClaimCode = LotteryControl.LOTTERY_TIMES_OVER_THE_LIMIT;
        (bool ok, int code) result = (true, 0);
        LotteryControl.Instance.RewardTicket(false, (ok, code) => result = (ok, code));
        Assert.Equal((false, 10014), result);
        // The count goes up although the claim failed, so a refused claim still uses one of the
        // day's free tickets.
        Assert.Equal(1, LotteryModel.Instance.FreeTicketsClaimTimesToday);
        Assert.Equal(EViewState.None, UIMgr.GetState<DoubleRewardDialog>());
    }

    [Fact]
    public void Guide_and_task_grants_name_their_activities_and_a_missing_one_draws_nothing()
    {
        using var w = new EconomyWorld();
        // No list was requested before, so the grant has to fetch it before it can draw.
        LotteryControl.Instance.RewardGuideBuy();
        LotteryControl.Instance.RewardGuidePhase2();
        Assert.Equal([[114, 116], [115, 116]], w.Activities.Draws);
        Assert.Equal(["refresh", "refresh"], w.Calls.Where(c => c == "refresh"));

        (bool, int) answer = (true, 1);
        // Id 99 is not listed: the callback gets false and code 0, and the draw count stays at 2.
        LotteryControl.Instance.RewardTaskClaim([99], "1", (ok, code) => answer = (ok, code));
        Assert.Equal((false, 0), answer);
        Assert.Equal(2, w.Activities.Draws.Count);
    }

    [Fact]
    public void A_list_over_the_limit_says_so()
    {
        using var w = new EconomyWorld();
        w.Activities.ListCode = LotteryControl.LOTTERY_TIMES_OVER_THE_LIMIT;
        bool? usable = null;
        LotteryControl.Instance.RequestActivity(u => usable = u, true);
        Assert.False(usable);
        Assert.Equal("No more rewards today", w.Toast);
    }
}
