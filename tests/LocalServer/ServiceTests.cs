/*
 * Exercises the services behind sign-in: the raffle switch, advert counts, player cards, push
 * messages and the plain pages. Most tests sign a guest in, act through the signed client, and
 * then look in the server's database or read over plain HTTP to see what really happened. Push
 * needs a fixed order: RegisterPush obtains a token and uploads it for the player, Push.Send
 * addresses the player, and Read fetches by token. Each test starts its own in-memory server, so
 * device names can repeat between tests.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Statistics;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests;

public sealed class ServiceTests
{
    /// <summary>
    /// A property, because TestContext.Current belongs to the running test and has to be looked up
    /// at each use.
    /// </summary>
    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task Raffle_switch_is_kept_for_the_player_and_a_non_boolean_changes_nothing()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        // Queries the database again at each call, so both assertions see the stored value and not
        // an earlier copy; 1 means on.
        long Enabled() => server.Host.State.Database.Run(db => Players.ByShowId(db, guest.ShowId)!.RaffleEnabled);

        var on = await guest.Hub.Game("POST", "/api/v1/user/raffleSwitch", new JsonObject { ["enable"] = true });
        Assert.Equal((HttpStatusCode.OK, 0, 1L), (on.Status, on.GameCode, Enabled()));

        // The text "false" is not a JSON boolean. A lenient reader would switch the raffle off, so
        // the value must still be 1 after the refusal.
        var odd = await guest.Hub.Game("POST", "/api/v1/user/raffleSwitch", new JsonObject { ["enable"] = "false" });
        Assert.Equal((HttpStatusCode.BadRequest, 1L), (odd.Status, Enabled()));
    }

    [Fact]
    public async Task Statistics_row_counts_adverts_for_the_signed_in_player()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var statistics = server.Client(StandIn.Statistics, "device-1");
        // The statistics client never signs in itself; the session token issued by the hub row is
        // accepted on this row too.
        statistics.GameToken = guest.Hub.GameToken;
        var body = new JsonObject
        {
            ["counts"] = new JsonArray(new JsonObject { ["type"] = 1, ["count"] = 1 }),
            ["timestamp"] = server.Clock.GetUtcNow().ToUnixTimeMilliseconds(),
        };

        Assert.Equal(0, (await statistics.Game("POST", "/api/v1/ad", body)).GameCode);
        // The very same body, timestamp included, is sent again and counted again: 1 + 1 gives the
        // 2 expected below.
        Assert.Equal(0, (await statistics.Game("POST", "/api/v1/ad", body)).GameCode);

        var playerId = server.Host.State.Database.Run(db => Players.ByShowId(db, guest.ShowId)!.Id);
        Assert.Equal(2, server.Host.State.Database.Run(db => AdCounts.Count(db, playerId, 1)));
    }

    [Fact]
    public async Task Another_player_s_card_carries_no_private_field()
    {
        await using var server = await StandIn.InMemory();
        var me = await server.Guest("device-1");
        var other = await server.Guest("device-2");
        // Gives the other player an email first, so that a leak would have a value to show.
        await other.Hub.Game("POST", "/api/v1/user",
            new JsonObject { ["nickName"] = "Kim", ["gender"] = 2, ["avatar"] = "", ["email"] = "kim@x.test" });

        var asked = new JsonObject { ["showId"] = other.ShowId };

        var card = await me.Hub.Game("GET", "/api/v1/user/game", conditions: asked);

        Assert.Equal((0, "Kim"), (card.GameCode, (string)card.Json["nickName"]!));
        Assert.NotNull(card.Json["favoriteGames"]);
        // The indexer gives null for a missing property as well as for a JSON null, so either form
        // passes; a real value does not.
        foreach (var secret in new[] { "openId", "accountId", "email", "payAccount", "realName", "userName" })
            Assert.Null(card.Json[secret]);
        // Without a showId condition the same address answers with the caller's own card.
        var own = await me.Hub.Game("GET", "/api/v1/user/game");
        Assert.Equal(me.ShowId, (long)own.Json["showId"]!);
    }

    [Fact]
    public async Task Push_messages_reach_the_device_whose_token_the_player_uploaded()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var token = await RegisterPush(server, guest);

        var state = server.Host.State;
        var payload = new JsonObject { ["seasonCode"] = 4 };
        var playerId = state.Database.Run(db => Players.ByShowId(db, guest.ShowId)!.Id);
        // Send returns the message's id, which is compared with the delivered one and then used as
        // the position to read on from.
        var sent = state.Database.Run(db => state.Push.Send(db, playerId, 1002, payload, state.Now));

        var messages = await Read(server, token, after: 0);
        var message = Assert.Single(messages);
        Assert.Equal(sent, (long)message!["id"]!);
        // The content is JSON held as text inside the JSON answer, so it has to be parsed a second
        // time.
        var content = JsonNode.Parse((string)message["data"]!["content"]!)!;
        Assert.Equal((1002, 4), ((int)content["type"]!, (int)content["payload"]!["seasonCode"]!));
        // The after bound is exclusive: asking from the last id seen does not deliver that message
        // again.
        Assert.Empty(await Read(server, token, after: sent));

        // Built by hand because Read returns only the messages array and would hide the 404
        // status.
        using var unknown = new HttpRequestMessage(HttpMethod.Get, server.Host.PushMessagesAddress + "?wait=0");
        unknown.Headers.Add("X-Push-Token", "never-registered");
        Assert.Equal(HttpStatusCode.NotFound, (await server.Http.SendAsync(unknown, Cancel)).StatusCode);
    }

    [Fact]
    public async Task A_waiting_reader_wakes_when_a_message_is_sent()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var token = await RegisterPush(server, guest);
        var state = server.Host.State;
        var playerId = state.Database.Run(db => Players.ByShowId(db, guest.ShowId)!.Id);

        // Left unawaited on purpose: the request has to be pending on the server before the
        // message is sent.
        var reading = Read(server, token, after: 0, wait: 30);
        await Task.Delay(50, Cancel);
        // Proves that the reader really waits; had it already answered with an empty list, the
        // wake-up below would go untested.
        Assert.False(reading.IsCompleted);
        state.Database.Run(db => state.Push.Send(db, playerId, 2001, null, state.Now));

        // The ten seconds keep a missed wake-up from hanging the test, and an answer that came
        // back without the message would fail Assert.Single.
        Assert.Single(await reading.WaitAsync(TimeSpan.FromSeconds(10), Cancel));
    }

    [Fact]
    public async Task Portraits_and_pages_are_served_plainly()
    {
        await using var server = await StandIn.InMemory();

        using var portrait = await server.Http.GetAsync(server.Host.PortraitAddress(1), Cancel);
        var png = await portrait.Content.ReadAsByteArrayAsync(Cancel);
        Assert.Equal("image/png", portrait.Content.Headers.ContentType!.MediaType);
        // A PNG file opens with these four bytes, so the check covers the content as well as the
        // declared type.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // Portrait numbers start at 1, so with 10 robots the request below would ask for number
        // 11, one past the last.
        var robots = server.Host.State.Catalog.Robots.Count;
        using var missing = await server.Http.GetAsync(server.Host.PortraitAddress(robots + 1), Cancel);
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);

        foreach (var page in new[] { server.Host.TermsAddress, server.Host.PrivacyAddress })
            Assert.Contains("play money", await server.Http.GetStringAsync(page, Cancel));
        // The invitation address is the row's prefix with the share code appended, and the page
        // has to repeat that code.
        var invitation = server.Host.Row(13).Prefix + "AB12CD";
        Assert.Contains("AB12CD", await server.Http.GetStringAsync(invitation, Cancel));
    }

    /// <summary>Registers a push device and uploads its token, as the desktop's push client and app do.</summary>
    private static async Task<string> RegisterPush(StandIn server, SignedIn guest)
    {
        // Registration needs no body and no signature; the answer's token is known to no player
        // until the upload below.
        using var registered = await server.Http.PostAsync(server.Host.PushRegisterAddress, null, Cancel);
        var token = (string)JsonNode.Parse(await registered.Content.ReadAsStringAsync(Cancel))!["token"]!;
        // This signed call links the token to the player, which lets a message sent to a player id
        // reach this device.
        await guest.Hub.Game("POST", "/api/v1/user/firebaseToken", new JsonObject { ["firebaseToken"] = token });
        return token;
    }

    private static async Task<JsonArray> Read(StandIn server, string token, long after, int wait = 0)
    {
        var address = $"{server.Host.PushMessagesAddress}?after={after}&wait={wait}";
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.Add("X-Push-Token", token);
        // The response is disposed on return, so the body is read and parsed in full before that.
        using var response = await server.Http.SendAsync(request, Cancel);
        return JsonNode.Parse(await response.Content.ReadAsStringAsync(Cancel))!["messages"]!.AsArray();
    }
}
