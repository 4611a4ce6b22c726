/*
 * Sends forged, malformed or badly signed requests to an in-memory server and checks that each
 * family of rows refuses in its own form: the hub with an HTTP status and game code, the account
 * row with a status and an error word, the activity row with status 200 and a code. For hub
 * forgeries the client builds a proper request, the action from Forge then alters it, and the
 * guest's own client reads the profile back. An untampered update serves as the control, showing
 * that the same call succeeds when nothing is altered.
 */
using System.Net;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests;

public sealed class RefusalTests
{
    /// <summary>
    /// Where the parts can be read but do not agree with the key or signature the answer is 401;
    /// where a part is missing or cannot be decrypted it is 400. Size and method have statuses of
    /// their own.
    /// </summary>
    public static TheoryData<string, HttpStatusCode> Forgeries => new()
    {
        { "signature", HttpStatusCode.Unauthorized },
        { "timestamp", HttpStatusCode.Unauthorized },
        { "body", HttpStatusCode.Unauthorized },
        { "other row's keys", HttpStatusCode.BadRequest },
        { "api key", HttpStatusCode.Unauthorized },
        { "body key", HttpStatusCode.BadRequest },
        { "no timestamp", HttpStatusCode.BadRequest },
        { "oversized", HttpStatusCode.RequestEntityTooLarge },
        { "method", HttpStatusCode.NotFound },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task A_forged_or_malformed_hub_request_is_refused_and_changes_nothing(string forgery,
        HttpStatusCode status)
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        // This client signs and encrypts with row 2's keys but keeps the hub row's prefix, so its
        // request still arrives at the hub row.
        var forger = forgery == "other row's keys"
            ? server.Client(server.Host.Row(2) with { Prefix = server.Host.Row(StandIn.Hub).Prefix }, "device-1")
            : server.Client(StandIn.Hub, "device-1");
        // A valid session rules out a refusal for want of sign-in, which would let the test pass
        // for the wrong reason.
        forger.GameToken = guest.Hub.GameToken;
        forger.Tamper = Forge(forgery, server.Host.Row(StandIn.Hub).DesKey);
        var method = forgery == "method" ? "PUT" : "POST";
        var update = new JsonObject { ["nickName"] = "Mallory", ["gender"] = 1, ["avatar"] = "", ["email"] = "" };

        var refused = await forger.Game(method, "/api/v1/user", update);

        Assert.Equal((status, 1000), (refused.Status, refused.GameCode));
        // The profile is read through the guest's untampered client, and the name must still be
        // the one given at login, not Mallory.
        var profile = await guest.Hub.Game("GET", "/api/v1/user");
        Assert.Equal((string)guest.Login.Json["nickName"]!, (string)profile.Json["nickName"]!);
    }

    [Fact]
    public async Task The_untampered_update_goes_through()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var update = new JsonObject { ["nickName"] = "Kim", ["gender"] = 1, ["avatar"] = "a", ["email"] = "k@x.test" };

        var answer = await guest.Hub.Game("POST", "/api/v1/user", update);

        Assert.Equal((HttpStatusCode.OK, 0, "Kim"), (answer.Status, answer.GameCode, (string)answer.Json["nickName"]!));
    }

    [Fact]
    public async Task A_signed_request_with_fields_of_the_wrong_kind_is_refused_whole()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        // The first entry is valid and the second is not. If entries were stored as they were
        // read, type 0 would already count 1 when the second one failed; the zero checked at the
        // end shows that nothing was kept.
        var counts = new JsonArray(new JsonObject { ["type"] = 0, ["count"] = 1 }, new JsonObject { ["type"] = "x" });

        var body = new JsonObject { ["counts"] = counts, ["timestamp"] = 1 };

        var refused = await guest.Hub.Game("POST", "/api/v1/ad", body);

        Assert.Equal(HttpStatusCode.BadRequest, refused.Status);
        var playerId = server.Host.State.Database.Run(db => Accounts.Players.ByShowId(db, guest.ShowId)!.Id);
        Assert.Equal(0, server.Host.State.Database.Run(db => Statistics.AdCounts.Count(db, playerId, 0)));
    }

    [Fact]
    public async Task Account_refusals_are_encrypted_and_carry_an_error_result()
    {
        await using var server = await StandIn.InMemory();
        // One credential is wrong at a time, so the secret and the signing key are each shown to
        // be checked.
        var wrongSecret = server.Client(server.Host.Row(StandIn.Account) with { ApiSecret = "guess" }, "device-1");
        var wrongSignature = server.Client(server.Host.Row(StandIn.Account) with { SignKey = "guess" }, "device-1");
        var account = server.Client(StandIn.Account, "device-1");

        foreach (var forger in new[] { wrongSecret, wrongSignature })
            Assert.Equal((HttpStatusCode.Unauthorized, "UNAUTHORIZED"),
                Outcome(await forger.Account("/v3/visitor/login")));
        Assert.Equal((HttpStatusCode.NotFound, "NOT_FOUND"), Outcome(await account.Account("/v3/twitter/login")));
        // The request is properly signed, but open_id is a number where text is expected, so it
        // gets 400 rather than 401.
        Assert.Equal((HttpStatusCode.BadRequest, "BAD_REQUEST"),
            Outcome(await account.Account("/v3/google/login", new JsonObject { ["open_id"] = 5 })));

        // A first login for device-1 must still report an unregistered visitor; had a refused
        // login above created one, this would be true.
        var first = await account.Account("/v3/visitor/login");
        Assert.False((bool)first.Json["has_registered"]!);
    }

    [Fact]
    public async Task Activity_refusals_are_status_200_with_a_code()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var activity = server.Client(StandIn.Activity, "device-1");
        var forger = server.Client(server.Host.Row(StandIn.Activity) with { ApiSecret = "guess" }, "device-1");

        var open = await activity.Activity("/api/v3/activity", guest.ShowId);
        Assert.Equal((HttpStatusCode.OK, 10000), (open.Status, open.ActivityCode));
        Assert.NotEmpty(open.Json["data"]!.AsArray());
        // Show id 1 is not the guest's, and the refusal differs from success only in the code, so
        // callers cannot go by the HTTP status here.
        var stranger = await activity.Activity("/api/v3/activity", 1);
        Assert.Equal((HttpStatusCode.OK, 10006), (stranger.Status, stranger.ActivityCode));
        var forged = await forger.Activity("/api/v3/activity", guest.ShowId);
        Assert.Equal((HttpStatusCode.OK, 10022), (forged.Status, forged.ActivityCode));
    }

    private static (HttpStatusCode, string) Outcome(Reply reply) => (reply.Status, reply.AccountCode);

    // The forger may know the row's DES key but not its secret.
    private static Action<HttpRequestMessage> Forge(string forgery, string desKey) => request =>
    {
        var url = request.RequestUri!.ToString();
        // Eight ASCII bytes, a full DES key, so encryption itself works and only the server's
        // decryption fails.
        var key = "wrongkey"u8.ToArray();
        // "method" and "other row's keys" have no case here: the test applies them through the
        // verb and the client's row, and the request passes unchanged.
        switch (forgery)
        {
            case "signature":
                // The real signature has to go first, since adding a value to a header that exists
                // would leave both in place.
                request.Headers.Remove("Authorization");
                request.Headers.TryAddWithoutValidation("Authorization", "AAAA");
                break;
            case "timestamp":
                // Puts a 1 before the digits, so 1700 would become 11700 while the signature still
                // covers the old query.
                request.RequestUri = new Uri(url.Replace("timestamp=", "timestamp=1"));
                break;
            case "no timestamp":
                // Cuts from the parameter to the end of the address, which removes only the
                // timestamp because it comes last in the query.
                request.RequestUri = new Uri(url[..url.IndexOf("&timestamp=", StringComparison.Ordinal)]);
                break;
            case "api key":
                request.RequestUri = new Uri(url.Replace("api_key=", "api_key=x"));
                break;
            case "body":
                // Encrypted with the row's right key, so it decrypts well; only gender 2 in place
                // of the signed 1 gives it away, and the signature check has to catch it.
                var other = """{"nickName":"Mallory","gender":2,"avatar":"","email":""}""";
                request.Content = new ByteArrayContent(Wire.Encrypt(other, Wire.TextKey(desKey)));
                break;
            case "body key":
                request.Content = new ByteArrayContent(Wire.Encrypt("""{"nickName":"Mallory"}""", key));
                break;
            case "oversized":
                // These 66,560 zero bytes are not the signed body either, so a 413 shows that size
                // is judged before content.
                request.Content = new ByteArrayContent(new byte[65 * 1024]);
                break;
        }
    };
}
