/*
 * Exercises the reward activities end to end: listing, drawing, claiming, limits and the daily
 * turnover. Each test starts its own in-memory server, signs guests in for their show ids and
 * calls through ActivityClient, then checks balances with Money. The rule behind most checks is
 * that a draw only opens a play and the claim credits it. Code 10000 means accepted, 10014 over
 * the limit, and 10004 answers an unknown activity or another player's play.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Economy;

public sealed class ActivityTests
{
    /// <summary>
    /// Ids as sent in a draw. The list is searched by "sequence" instead, where RemoveAds, 102,
    /// appears as 2.
    /// </summary>
    private const int FreeTickets = 124;
    private const int RemoveAds = 102;
    private const int FirstMatchCash = 116;
    private const int DailyTask = 140;

    /// <summary>
    /// Single makes the test fail when a sequence is missing or listed twice.
    /// </summary>
    private static JsonObject BySequence(Reply list, int sequence) =>
        list.Json["data"]!.AsArray().Single(item => (int)item!["sequence"]! == sequence)!.AsObject();

    [Fact]
    public async Task The_known_activities_are_listed_with_the_same_ids_for_every_player()
    {
        await using var server = await StandIn.InMemory();
        var first = new ActivityClient(server, (await server.Guest("device-1")).ShowId);
        var second = new ActivityClient(server, (await server.Guest("device-2")).ShowId);

        var list = await first.List();
        Assert.Equal(10000, list.ActivityCode);
        foreach (var sequence in new[] { 24, 2, 3 })
        {
            var award = Assert.Single(BySequence(list, sequence)["awards"]!.AsArray())!;
            Assert.Equal(1002, (int)award["type"]!);
        }
        Assert.Equal(1000, (int)BySequence(list, 24)["extra"]!["threshold"]!);
        Assert.Equal("2000", (string)BySequence(list, 2)["awards"]![0]!["content"]!);
        Assert.Equal("0.1", (string)BySequence(list, 16)["awards"]![0]!["content"]!);
        foreach (var sequence in new[] { 30, 31, 32, 33, 34, 35, 36 })
            Assert.Equal(1002, (int)BySequence(list, sequence)["awards"]![0]!["type"]!);
        // Comparing the serialized text covers order and counts as well as ids; the counts can
        // match because neither guest has drawn yet.
        Assert.Equal(list.Json["data"]!.ToJsonString(), (await second.List()).Json["data"]!.ToJsonString());
    }

    [Fact]
    public async Task Only_the_claim_credits_a_repeated_id_twice_and_a_repeated_claim_nothing()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var activity = new ActivityClient(server, guest.ShowId);
        // Read after sign-in, so the checks below hold whatever tickets the guest starts with.
        var before = Money.Balance(server, guest.ShowId, Currency.Ticket);

        var draw = await activity.Draw(FreeTickets, FreeTickets);
        Assert.Equal(2, draw.Json["data"]!["awards"]!.AsArray().Count);
        // The draw has already answered two awards, yet the balance has not moved.
        Assert.Equal(before, Money.Balance(server, guest.ShowId, Currency.Ticket));

        var playId = (long)draw.Json["data"]!["play_id"]!;
        var claim = await activity.Claim(playId);
        Assert.Equal(10000, claim.ActivityCode);
        // Asset keys are the award type numbers, so "1002" holds the ticket balance. The 600
        // covers both entries of the repeated id.
        Assert.Equal((before + 600).ToString(), (string)claim.Json["data"]!["asset"]!["1002"]!);
        // A repeated claim also answers 10000, so the code alone cannot show a double credit; the
        // unchanged balance does.
        var again = await activity.Claim(playId);
        Assert.Equal(10000, again.ActivityCode);
        Assert.Equal(before + 600, Money.Balance(server, guest.ShowId, Currency.Ticket));

        // A play belongs to the player who drew it: a second guest presenting the same id gets the
        // same code as a draw of the unknown activity 999.
        var other = await server.Guest("device-2");
        Assert.Equal(10004, (await new ActivityClient(server, other.ShowId).Claim(playId)).ActivityCode);
        Assert.Equal(10004, (await activity.Draw(999)).ActivityCode);
        Money.AssertBalanced(server, guest.ShowId);
    }

    [Fact]
    public async Task A_used_up_activity_stays_listed_and_answers_over_the_limit()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var activity = new ActivityClient(server, guest.ShowId);

        // Two draws whose answers were lost stand open; only one of them can be claimed.
        var lost = await activity.Draw(RemoveAds);
        // This second draw is accepted because the open one has not used up the limit. Its claim
        // takes the single allowance, after which both the older play and a new draw are refused.
        await activity.DrawAndClaim(RemoveAds);
        Assert.Equal(10014, (await activity.Claim((long)lost.Json["data"]!["play_id"]!)).ActivityCode);
        Assert.Equal(10014, (await activity.Draw(RemoveAds)).ActivityCode);

        var listed = BySequence(await activity.List(), 2);
        Assert.Equal((1, 1), ((int)listed["lottery_count"]!, (int)listed["max_lottery_count"]!));
        await activity.DrawAndClaim(FirstMatchCash);
        // An absolute amount, not a difference, so any cash granted at sign-in would break this
        // check.
        Assert.Equal(10, Money.Balance(server, guest.ShowId, Currency.Cash));
        Assert.Equal(10014, (await activity.Draw(FirstMatchCash)).ActivityCode);
        Money.AssertBalanced(server, guest.ShowId);
    }

    [Fact]
    public async Task Daily_task_activities_allow_two_claims_a_day_and_turn_over_at_local_midnight()
    {
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(StandIn.Start);
        // The zone is set before the server starts. At nine hours ahead, local midnight is 15:00
        // UTC, so a day counted in UTC would not turn over in this test.
        clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Plus9", TimeSpan.FromHours(9), "Plus9", "Plus9"));
        await using var server = await StandIn.InMemory(clock: clock);
        var guest = await server.Guest("device-1");
        var activity = new ActivityClient(server, guest.ShowId);
        var local = TimeZoneInfo.ConvertTime(clock.GetUtcNow(), clock.LocalTimeZone);
        // Moves to 23:59 local time. The start is 17:00 local, so the step is 7 hours less 1
        // minute, or 6:59.
        clock.Advance(TimeSpan.FromHours(24 - local.Hour) - TimeSpan.FromMinutes(local.Minute + 1));

        await activity.DrawAndClaim(DailyTask);
        await activity.DrawAndClaim(DailyTask);
        Assert.Equal(10014, (await activity.Draw(DailyTask)).ActivityCode);

        // Now 00:01 on the next local day.
        clock.Advance(TimeSpan.FromMinutes(2));
        var detail = await activity.Detail(DailyTask);
        // The daily count is back to 0 while the overall count keeps both earlier claims.
        Assert.Equal((0, 2), ((int)detail.Json["data"]!["lottery_count_per_day"]!,
            (int)detail.Json["data"]!["lottery_count"]!));
        // Goes beyond the reset counter: a draw and a claim are really accepted again.
        await activity.DrawAndClaim(DailyTask);
        Money.AssertBalanced(server, guest.ShowId);
    }
}
