/*
 * Drives the invitation endpoints over HTTP: a player's share code, binding a friend to it, and
 * the reward steps the inviter claims as that friend plays. Clients come from Plays.InviteRow,
 * matches are submitted straight to the server state through Plays.Submit, and balances are read
 * back through Money. Order carries the meaning in both tests, because each request depends on the
 * bindings, claims and clock left by the one before.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Economy;

public sealed partial class InviteTests
{
    [GeneratedRegex(@"^\w{6}$")]
    private static partial Regex SixWordCharacters();

    private static async Task<int> Bind(ProtocolClient invite, string code) =>
        (int)(await invite.Game("POST", "/api/v1/share/invited", new JsonObject { ["shareCode"] = code }))
            .Json["result"]!;

    private static async Task<int> Status(ProtocolClient invite) =>
        (int)(await invite.Game("GET", "/api/v1/share/invitedStatus")).Json["status"]!;

    [Fact]
    public async Task Binding_answers_0_to_4_as_the_code_and_the_players_allow()
    {
        await using var server = await StandIn.InMemory();
        var inviter = Plays.InviteRow(server, await server.Guest("device-1"), "device-1");
        var code = (string)(await inviter.Game("GET", "/api/v1/share/task")).Json["shareCode"]!;
        Assert.Matches(SixWordCharacters(), code);
        // A second read must return the same code, or codes already handed out would stop working.
        Assert.Equal(code, (string)(await inviter.Game("GET", "/api/v1/share/task")).Json["shareCode"]!);

        var friend = Plays.InviteRow(server, await server.Guest("device-2"), "device-2");
        // Result 3 covers both a player's own code and one that matches nobody. Neither attempt
        // uses up the friend's binding, as the status of 0 shows.
        Assert.Equal(3, await Bind(inviter, code));
        Assert.Equal(3, await Bind(friend, "ZZ'--1"));
        Assert.Equal(0, await Status(friend));
        // Lower case is accepted, so matching ignores the case of the code.
        Assert.Equal(0, await Bind(friend, code.ToLowerInvariant()));
        Assert.Equal(1, await Status(friend));
        Assert.Equal(1, await Bind(friend, code));

        // The guest is created before the clock moves, so the account is 73 hours old when it
        // binds and gets 4.
        var late = await server.Guest("device-3");
        server.Clock.Advance(TimeSpan.FromHours(73));
        Assert.Equal(4, await Bind(Plays.InviteRow(server, late, "device-3"), code));
    }

    [Fact]
    public async Task Steps_advance_with_the_friends_play_and_stay_locked_until_the_binding_step_is_claimed()
    {
        await using var server = await StandIn.InMemory();
        var host = await server.Guest("device-1");
        var inviter = Plays.InviteRow(server, host, "device-1");
        var code = (string)(await inviter.Game("GET", "/api/v1/share/task")).Json["shareCode"]!;
        var friend = await server.Guest("device-2");
        Assert.Equal(0, await Bind(Plays.InviteRow(server, friend, "device-2"), code));

        async Task<JsonObject> Invitee() =>
            Assert.Single((await inviter.Game("GET", "/api/v1/share/task")).Json["taskList"]!.AsArray())!.AsObject();
        async Task<JsonObject> Claim(int sequence) => (await inviter.Game("POST", "/api/v1/share/claim",
            new JsonObject { ["inviteeId"] = friend.ShowId, ["sequence"] = sequence })).Json;

        var listed = await Invitee();
        Assert.Equal((friend.ShowId, false), ((long)listed["inviteeId"]!, (bool)listed["claimUnlock"]!));
        // Binding alone makes step 0 claimable (status 1).
        Assert.Equal([1, 0, 0, 0, 0, 0], listed["details"]!.AsArray().Select(step => (int)step!["status"]!));

        Plays.Submit(server, friend);
        Assert.Equal(1, (int)(await Invitee())["details"]![1]!["status"]!);
        // One match makes step 1 claimable too, yet its claim answers 2 while step 0 is unclaimed.
        Assert.Equal(2, (int)(await Claim(1))["result"]!);

        var welcome = await Claim(0);
        Assert.Equal((0, 0, 0.1), ((int)welcome["result"]!, (int)welcome["rewardType"]!, (double)welcome["reward"]!));
        Assert.True((bool)(await Invitee())["claimUnlock"]!);
        Assert.Equal(0, (int)(await Claim(1))["result"]!);
        Assert.Equal(1, (int)(await Claim(1))["result"]!);
        // Step 2 answers 2 for another reason: the list is unlocked now, but one match has not
        // completed it.
        Assert.Equal(2, (int)(await Claim(2))["result"]!);
        // A reward of 0.1 is 10 ledger units, so steps 0 and 1 brought 10 each and the repeated
        // claim added nothing.
        Assert.Equal(20, Money.Balance(server, host.ShowId, Currency.Cash));

        var removed = await inviter.Game("POST", "/api/v1/share/removeInvitee",
            new JsonObject { ["inviteeId"] = friend.ShowId });
        Assert.Empty(removed.Json["taskList"]!.AsArray());
        // A removed invitee fails the whole request through GameCode, unlike an early or repeated
        // claim, which reports in result.
        Assert.NotEqual(0, (await inviter.Game("POST", "/api/v1/share/claim",
            new JsonObject { ["inviteeId"] = friend.ShowId, ["sequence"] = 2 })).GameCode);
        Money.AssertBalanced(server, host.ShowId);
    }
}
