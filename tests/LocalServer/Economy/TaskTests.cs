/*
 * Covers the two kinds of activity task: the starter set every new player gets and the weekly set
 * a player picks by binding. Plays.Submit supplies the matches that complete tasks, Content reads
 * a set's state, and Claim collects a reward by set code and sequence. The server clock closes the
 * starter set and ends the week. Rewards are checked both in the replies and in the ledger
 * balances.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Economy;

public sealed class TaskTests
{
    private static Task<Reply> Content(ProtocolClient invite, string code) =>
        invite.Game("GET", "/api/v1/activity/task", conditions: new JsonObject { ["code"] = code });

    /// <summary>
    /// Returns 0 when the reward is paid, 1 when it was already claimed and 2 when it cannot be
    /// claimed, whether unfinished or closed. Sequences start at 1 while the tasks array starts at
    /// 0, so sequence 1 is tasks[0].
    /// </summary>
    private static async Task<int> Claim(ProtocolClient invite, string code, int sequence) =>
        (int)(await invite.Game("POST", "/api/v1/activity/task",
            new JsonObject { ["activityCode"] = code, ["sequence"] = sequence })).Json["result"]!;

    [Fact]
    public async Task Starter_tasks_count_submissions_pay_once_and_close_after_their_hours()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var invite = Plays.InviteRow(server, guest);

        var fresh = await Content(invite, "newUserTask");
        Assert.Equal((0, "newUserTask"), (fresh.GameCode, (string)fresh.Json["activityCode"]!));
        var first = fresh.Json["tasks"]![0]!;
        Assert.Equal((0, 0), ((int)first["status"]!, (int)first["process"]!));
        Assert.NotNull(first["vcoinReward"]);
        Assert.Equal(["en", "jp"], first["descriptions"]!.AsArray().Select(text => (string)text!["language"]!));
        Assert.Equal(2, await Claim(invite, "newUserTask", 1));

        Plays.Submit(server, guest);
        Assert.Equal(1, (int)(await Content(invite, "newUserTask")).Json["tasks"]![0]!["status"]!);
        // New players already hold tickets, so the reward is measured from this reading.
        var tickets = Money.Balance(server, guest.ShowId, Currency.Ticket);
        var claim = await invite.Game("POST", "/api/v1/activity/task",
            new JsonObject { ["activityCode"] = "newUserTask", ["sequence"] = 1 });
        // The reply pays 500 of currency type 1, tickets, plus 2 stars.
        Assert.Equal((0, 1, 500.0, 2), ((int)claim.Json["result"]!, (int)claim.Json["vcoinReward"]!["type"]!,
            (double)claim.Json["vcoinReward"]!["amount"]!, (int)claim.Json["starReward"]!));
        Assert.Equal(1, await Claim(invite, "newUserTask", 1));
        Assert.Equal((tickets + 500, 2L), (Money.Balance(server, guest.ShowId, Currency.Ticket),
            Money.Balance(server, guest.ShowId, Currency.Star)));
        // Status 2 means claimed here, whereas result 2 from a claim means refused.
        Assert.Equal(2, (int)(await Content(invite, "newUserTask")).Json["tasks"]![0]!["status"]!);

        server.Clock.Advance(TimeSpan.FromDays(1));
        // With the earlier match this makes five, enough to leave tasks 2 and 3 ready to claim.
        Plays.Submit(server, guest, matches: 4);
        var days = (await Content(invite, "newUserTask")).Json["tasks"]!.AsArray();
        Assert.Equal([2, 1, 1], days.Select(task => (int)task!["status"]!));

        // That is 24 + 120 = 144 hours after the player joined, and the set has closed.
        server.Clock.Advance(TimeSpan.FromHours(120));
        var closed = await Content(invite, "newUserTask");
        // A closed set still answers GameCode 0; the activity code 5001 is what marks it as
        // unavailable. An unknown code gets the same answer.
        Assert.Equal((0, "5001"), (closed.GameCode, (string)closed.Json["activityCode"]!));
        Assert.Equal("5001", (string)(await Content(invite, "no-such-task")).Json["activityCode"]!);
        // Task 2 was claimable before the set closed, so an unclaimed reward lapses with it.
        Assert.Equal(2, await Claim(invite, "newUserTask", 2));
        Money.AssertBalanced(server, guest.ShowId);
    }

    [Fact]
    public async Task One_weekly_set_is_bound_a_week_and_the_next_week_offers_them_again()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var invite = Plays.InviteRow(server, guest);

        var week = await invite.Game("GET", "/api/v1/activity/task/week");
        var offers = week.Json["weekActivities"]!.AsArray();
        Assert.True(offers.Count >= 4);
        Assert.All(offers, offer => Assert.InRange((int)offer!["level"]!, 1, 5));
        Assert.Equal("", (string)week.Json["bindActivityCode"]!);
        // A weekly set cannot be read before it is bound, even though it is on offer.
        Assert.Equal("5001", (string)(await Content(invite, "week1")).Json["activityCode"]!);

        var bound = await invite.Game("POST", "/api/v1/activity/task/bind", new JsonObject { ["activityCode"] = "week1" });
        Assert.Equal(0, (int)bound.Json["result"]!);
        Assert.NotEmpty(bound.Json["tasks"]!.AsArray());
        // Result 1 refuses a second set in the same week, and the first binding stays in place.
        var other = await invite.Game("POST", "/api/v1/activity/task/bind", new JsonObject { ["activityCode"] = "week2" });
        Assert.Equal(1, (int)other.Json["result"]!);
        Assert.Equal("week1", (string)(await invite.Game("GET", "/api/v1/activity/task/week"))
            .Json["bindActivityCode"]!);

        // The matches are submitted after binding, so they fall within the period in which week1
        // is the player's set.
        Plays.Submit(server, guest, matches: 5);
        Assert.Equal(0, await Claim(invite, "week1", 1));
        Assert.Equal(1, await Claim(invite, "week1", 1));

        // Seven days later the binding is gone and week1 is unreadable again, while week2, refused
        // before, can now be bound.
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal("", (string)(await invite.Game("GET", "/api/v1/activity/task/week")).Json["bindActivityCode"]!);
        Assert.Equal("5001", (string)(await Content(invite, "week1")).Json["activityCode"]!);
        Assert.Equal(0, (int)(await invite.Game("POST", "/api/v1/activity/task/bind",
            new JsonObject { ["activityCode"] = "week2" })).Json["result"]!);
        Money.AssertBalanced(server, guest.ShowId);
    }
}
