/*
 * Follows the chain of credentials from account to hub: an account row issues an access and a
 * refresh token, the hub login exchanges the access token for a session token, and later hub calls
 * carry that session. StandIn.Guest runs both logins for a device and keeps the replies, tokens
 * and hub client, so tests start from a signed-in player. They cover repeat and parallel sign-in,
 * expiry, refresh and the binding of a guest to a provider. Expiry is tested by advancing the
 * server's clock, not by waiting.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests;

public sealed class SignInTests
{
    [Fact]
    public async Task Guest_signs_in_and_reads_a_profile_that_says_who_and_when()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");

        Assert.Equal(HttpStatusCode.OK, guest.Account.Status);
        Assert.Equal("SUCCESS", guest.Account.AccountCode);
        Assert.False((bool)guest.Account.Json["has_registered"]!);
        // The account token states a lifetime in seconds, 2,592,000, while the hub's tokenExpireAt
        // below is a point in time in milliseconds, now plus 2,592,000,000.
        Assert.Equal(30 * 24 * 3600, (long)guest.Account.Json["token"]!["expired_in"]!);
        Assert.Equal(0, guest.Login.GameCode);
        Assert.False((bool)guest.Login.Json["initialized"]!);
        // Exact comparison works because the test clock stands still between the login and this
        // reading.
        var now = server.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        Assert.Equal(now + (long)TimeSpan.FromDays(30).TotalMilliseconds, (long)guest.Login.Json["tokenExpireAt"]!);

        var profile = await guest.Hub.Game("GET", "/api/v1/user");

        Assert.Equal(0, profile.GameCode);
        Assert.Equal(guest.ShowId, (long)profile.Json["showId"]!);
        Assert.Equal(now, (long)profile.Json["timestamp"]!);
        Assert.Equal("JP", (string)profile.Json["country"]!);
        Assert.False(string.IsNullOrEmpty((string?)profile.Json["accountId"]));
        // Single also fails if the ticket asset is missing or listed twice, before the amount is
        // looked at.
        var tickets = profile.Json["assets"]!.AsArray().Single(asset => (int)asset!["type"]! == 1)!;
        Assert.Equal(500, (double)tickets["amount"]!);
    }

    [Fact]
    public async Task The_same_device_is_the_same_guest_and_only_the_first_hub_sign_in_is_new()
    {
        await using var server = await StandIn.InMemory();
        var first = await server.Guest("device-1");
        var again = await server.Guest("device-1");
        var other = await server.Guest("device-2");

        // Two flags from two servers: has_registered says the account row knew the device,
        // initialized says the hub had already seen the player. Both turn true on the second
        // sign-in, and a second device starts afresh.
        Assert.True((bool)again.Account.Json["has_registered"]!);
        Assert.Equal(first.ShowId, again.ShowId);
        Assert.True((bool)again.Login.Json["initialized"]!);
        Assert.NotEqual(first.ShowId, other.ShowId);
        Assert.False((bool)other.Login.Json["initialized"]!);
    }

    [Fact]
    public async Task Test_rows_have_their_own_keys_and_share_the_players()
    {
        await using var server = await StandIn.InMemory();
        // Account + 1 and Hub + 1 are the test rows. The token is taken from one and spent at the
        // other, so the pair works without the official rows.
        var account = await server.Client(StandIn.Account + 1, "device-1").Account("/v3/visitor/login");
        var token = (string)account.Json["token"]!["access_token"]!;
        var testHub = await server.Client(StandIn.Hub + 1, "device-1").Game("POST", "/api/v1/user/login",
            StandIn.LoginBody(token));
        Assert.Equal(0, testHub.GameCode);
        Assert.NotEqual(server.Host.Row(StandIn.Hub).ApiSecret, server.Host.Row(StandIn.Hub + 1).ApiSecret);

        // The same device now signs in through the official rows and must come out as the same
        // player, since rows differ in keys but share the player data.
        var official = await server.Guest("device-1");
        Assert.Equal((long)testHub.Json["showId"]!, official.ShowId);
    }

    [Fact]
    public async Task Several_players_sign_in_at_once()
    {
        await using var server = await StandIn.InMemory();

        // All eight sign-ins are started before any is awaited, so they overlap; eight distinct
        // show ids mean that no two devices were merged into one player.
        var guests = await Task.WhenAll(Enumerable.Range(0, 8).Select(n => server.Guest($"device-{n}")));

        Assert.All(guests, guest => Assert.Equal(0, guest.Login.GameCode));
        Assert.Equal(8, guests.Select(guest => guest.ShowId).Distinct().Count());
    }

    [Fact]
    public async Task Hub_sign_in_ignores_a_stale_session_token_and_sessions_end_after_thirty_days()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var hub = server.Client(StandIn.Hub, "device-1");
        // A client may still hold an old token when it signs in again, so login must go by the
        // account token in the body alone.
        hub.GameToken = "stale-token";

        var login = await hub.Game("POST", "/api/v1/user/login", StandIn.LoginBody(guest.AccessToken));
        Assert.Equal(0, login.GameCode);
        Assert.Equal(guest.ShowId, (long)login.Json["showId"]!);
        // The client still carries the stale token, as the login reply is not copied into it; the
        // same header that login ignored is refused on an ordinary call.
        Assert.Equal(2002, (await hub.Game("GET", "/api/v1/user")).GameCode);

        hub.GameToken = (string?)login.Json["token"];
        // One millisecond before the limit the session works, and at exactly 30 days it is over.
        // The successful call in between also shows that use does not extend a session.
        server.Clock.Advance(TimeSpan.FromDays(30) - TimeSpan.FromMilliseconds(1));
        Assert.Equal(0, (await hub.Game("GET", "/api/v1/user")).GameCode);
        server.Clock.Advance(TimeSpan.FromMilliseconds(1));
        var expired = await hub.Game("GET", "/api/v1/user");
        Assert.Equal((HttpStatusCode.OK, 2002), (expired.Status, expired.GameCode));

        // No token at all gives 1001, distinct from the 2002 given for an unknown or expired one.
        hub.GameToken = null;
        Assert.Equal(1001, (await hub.Game("GET", "/api/v1/user")).GameCode);
    }

    [Fact]
    public async Task A_bad_account_token_is_refused_at_hub_sign_in()
    {
        await using var server = await StandIn.InMemory();
        var hub = server.Client(StandIn.Hub, "device-1");

        var login = await hub.Game("POST", "/api/v1/user/login", StandIn.LoginBody("not-a-token"));

        // The hub reports this refusal in the game code under status 200, so a caller has to read
        // the code, and no session token may come with it.
        Assert.Equal((HttpStatusCode.OK, 2002), (login.Status, login.GameCode));
        Assert.Null(login.Json["token"]);
    }

    [Fact]
    public async Task Refresh_gives_a_new_pair_once_and_a_bad_refresh_is_not_status_200()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var account = server.Client(StandIn.Account, "device-1");
        var body = new JsonObject { ["refresh_token"] = guest.RefreshToken };

        var refreshed = await account.Account("/v3/token/refresh", body);
        Assert.Equal((HttpStatusCode.OK, "SUCCESS"), (refreshed.Status, refreshed.AccountCode));
        // The new access token must lead to the same player, not merely be accepted.
        var login = await guest.Hub.Game("POST", "/api/v1/user/login",
            StandIn.LoginBody((string)refreshed.Json["token"]!["access_token"]!));
        Assert.Equal(guest.ShowId, (long)login.Json["showId"]!);

        // The guest's refresh token was spent by the call above, so it is now answered just like
        // one that never existed.
        foreach (var token in new[] { guest.RefreshToken, "made-up" })
        {
            var refused = await account.Account("/v3/token/refresh", new JsonObject { ["refresh_token"] = token });
            Assert.Equal((HttpStatusCode.Unauthorized, "INVALID_REFRESH_TOKEN"), (refused.Status, refused.AccountCode));
        }
    }

    [Fact]
    public async Task Binding_a_guest_keeps_the_player_and_the_provider_finds_it_later()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        // The hub profile's accountId is the value the account row expects as visitor_id when
        // binding.
        var visitorId = (string)(await guest.Hub.Game("GET", "/api/v1/user")).Json["accountId"]!;
        var account = server.Client(StandIn.Account, "device-1");
        // The same provider identity without a visitor_id, kept for the later sign-in from another
        // device.
        var google = new JsonObject { ["open_id"] = "g-42", ["open_connect_user_name"] = "Kim" };

        var bound = await account.Account("/v3/google/login", new JsonObject
        {
            ["open_id"] = "g-42",
            ["open_connect_user_name"] = "Kim",
            ["visitor_id"] = visitorId,
        });
        Assert.Equal("SUCCESS", bound.AccountCode);
        // The flag speaks of the provider identity, which is new here, although the guest being
        // bound already exists.
        Assert.False((bool)bound.Json["has_registered"]!);
        var login = await guest.Hub.Game("POST", "/api/v1/user/login",
            StandIn.LoginBody((string)bound.Json["token"]!["access_token"]!, "g-42"));
        Assert.Equal(guest.ShowId, (long)login.Json["showId"]!);
        // The profile has to be read under the session opened with g-42, so the new token replaces
        // the guest's old one first.
        guest.Hub.GameToken = (string?)login.Json["token"];
        Assert.Equal("g-42", (string)(await guest.Hub.Game("GET", "/api/v1/user")).Json["openId"]!);

        // Device-2 has no tie to the guest and sends only the open_id; finding the same show id
        // proves that the binding itself leads to the player.
        var elsewhere = await server.Client(StandIn.Account, "device-2").Account("/v3/google/login", google);
        Assert.True((bool)elsewhere.Json["has_registered"]!);
        var hub = server.Client(StandIn.Hub, "device-2");
        login = await hub.Game("POST", "/api/v1/user/login",
            StandIn.LoginBody((string)elsewhere.Json["token"]!["access_token"]!));
        Assert.Equal(guest.ShowId, (long)login.Json["showId"]!);
    }

    [Fact]
    public async Task Only_the_device_s_own_unbound_guest_can_be_bound()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var visitorId = (string)(await guest.Hub.Game("GET", "/api/v1/user")).Json["accountId"]!;
        // Builds a new body per call with device-1's visitor id, so only the open_id and the
        // calling device vary.
        JsonObject Facebook(string openId) => new() { ["open_id"] = openId, ["visitor_id"] = visitorId };

        var stranger = await server.Client(StandIn.Account, "device-2").Account("/v3/facebook/login", Facebook("f-1"));
        Assert.Equal((HttpStatusCode.OK, "INVALID_VISITOR"), (stranger.Status, stranger.AccountCode));

        var account = server.Client(StandIn.Account, "device-1");
        // The same f-1 succeeds here, so the refused attempt from device-2 did not use it up.
        Assert.Equal("SUCCESS", (await account.Account("/v3/facebook/login", Facebook("f-1"))).AccountCode);
        // The guest now belongs to f-1, and a second identity cannot take it over.
        Assert.Equal("ALREADY_BOUND", (await account.Account("/v3/facebook/login", Facebook("f-2"))).AccountCode);
    }
}
