/*
 * Captures the requests that the game, account and lottery clients send and decrypts them to
 * compare exact text, key order included. A scripted server records each request; Body and
 * Conditions undo the encryption of the body and of the conditions query value. Comparing text
 * instead of parsed JSON also catches a reordered key, or a null that is written where it should
 * be left out.
 */
using System.Text.Json.Nodes;
using System.Web;
using NetLayer.Logic;
using NetLayer.Store;
using NetLayer.Tallory;

namespace NetLayer.Tests;

/// <summary>What the clients put on the wire, read back as the server reads it.</summary>
public sealed class RequestShapeTests
{
    private static readonly byte[] Ok = HttpUtils.EncryptString("""{"errorCode":0,"timestamp":1}""", Rows.CheckKey);

    private static string Body(Sent sent, byte[] key) => HttpUtils.DecryptString(sent.Body, key);

    /// <summary>
    /// Reverses URL-safe Base64 before decrypting: the two replaced characters are restored and the
    /// padding is brought back to a multiple of four, so 10 characters gain two "=" and 8 gain
    /// none. Gives null when the query has no conditions.
    /// </summary>
    private static string? Conditions(Sent sent) => HttpUtility.ParseQueryString(sent.Query)["conditions"] is { } c
        ? HttpUtils.DecryptString(Convert.FromBase64String(c.Replace('-', '+').Replace('_', '/')
            .PadRight(c.Length + (4 - c.Length % 4) % 4, '=')), Rows.CheckKey)
        : null;

    [Fact]
    public void Game_bodies_and_conditions_keep_their_keys_in_order()
    {
        var server = new ScriptedServer(_ => ScriptedServer.Bytes(Ok));
        using var net = new Net(server);
        var hub = new GameWebApi(Rows.Check);

        // The calls are not awaited one by one; Settle lets them finish, and the requests are then
        // picked out by path.
        hub.MatchGame(4, null, null);
        hub.MatchGame(4, 9007199254740993, new Dictionary<string, object?> { ["a"] = 1 });
        hub.SubmitGame(12, 3_000_000_000, new OptRecord { game_type = 3, opt = [] }, 59.9f);
        hub.GetRankRecord(-1, null);
        hub.GetRankPrize(0, null);
        hub.GetFightRecord(20, 0);
        hub.GetFightRecord(20, 77);
        net.Settle();

        // Keeps the order of arrival, so the two match requests can be told apart by index.
        Sent[] At(string path) => [.. server.Requests.Where(r => r.Uri.AbsolutePath == "/hub" + path)];
        var matches = At("/api/v1/game/match");
        // A null playId is left out, while a null extra is written as null.
        Assert.Equal("""{"gameId":4,"extra":null}""", Body(matches[0], Rows.CheckKey));
        Assert.Equal("""{"gameId":4,"playId":9007199254740993,"extra":{"a":1}}""", Body(matches[1], Rows.CheckKey));
        // The duration of 59.9 is cut to 59, not rounded, and the score exceeds the range of an
        // int.
        Assert.Equal(
            """{"playId":12,"score":3000000000,"opt":{"version":1,"game_type":3,"opt":[]},"playDuration":59}""",
            Body(Assert.Single(At("/api/v1/game/submit")), Rows.CheckKey));
        Assert.Null(Conditions(Assert.Single(At("/api/v1/game/rank"))));
        var claim = Assert.Single(At("/api/v1/game/rank/claim"));
        Assert.Equal("POST", claim.Method);
        Assert.Empty(claim.Body);
        // A cursor of 0 means no cursor and is left out; 77 is sent.
        Assert.Equal(["""{"limit":20}""", """{"limit":20,"cursor":77}"""],
            At("/api/v1/game/record").Select(Conditions));
    }

    [Fact]
    public void The_session_token_is_sent_while_stored()
    {
        var server = new ScriptedServer(_ => ScriptedServer.Bytes(Ok));
        using var net = new Net(server);
        var hub = new GameWebApi(Rows.Check);
        NetLayerPrefs.Instance.CurrentGameToken = new GameToken { token = "t-1", tokenExpireAt = 1.5e12 };
        // Awaited before the token is cleared, so that this request is built while the token is
        // still stored.
        net.Await(hub.SendRaffleSwitch(true));
        NetLayerPrefs.Instance.ClearGameToken();
        net.Await(hub.SendRaffleSwitch(false));

        Assert.Equal("t-1", server.Requests[0].Headers["X-Auth-Token"]);
        Assert.False(server.Requests[1].Headers.ContainsKey("X-Auth-Token"));
        Assert.False(NetLayerPrefs.Instance.HasLogin);
    }

    [Fact]
    public void Account_requests_carry_the_device_first_and_no_query_but_the_timestamp()
    {
        var server = new ScriptedServer(_ => null);
        using var net = new Net(server);
        var account = new AccountWebApi(new AccountCfg(Rows.Account));
        account.Login(new AccountBody(Logintype.FACEBOOK, "v-9", "fb-1", "Ann"), false);
        // This login type is refused by an exception before anything is sent, so the server still
        // sees a single request.
        Assert.Throws<ArgumentException>(() => account.Login(new AccountBody { logintype = Logintype.TWITTER }, false));
        // The server never answers, so the test runs one frame to get the request out instead of
        // awaiting the login.
        net.H.Frames(1);

        var sent = Assert.Single(server.Requests);
        Assert.Equal("/v3/facebook/login", sent.Uri.AbsolutePath[("/account".Length)..]);
        Assert.Matches("^timestamp=[0-9]+$", sent.Query);
        Assert.Equal("des", sent.Headers["X-Crypto"]);
        Assert.StartsWith("Basic ", sent.Headers["Authorization"]);
        Assert.True(sent.Headers.ContainsKey("X-Signature"));
        // The account body is encrypted under a key derived from its own row's desKey, not under
        // CheckKey.
        var body = JsonNode.Parse(Body(sent, HttpUtils.getDESKeyToBytesLength(Rows.Account.desKey)))!.AsObject();
        // The comparison is ordered, so device has to stay first.
        Assert.Equal(["device", "open_id", "open_connect_user_name", "visitor_id"], body.Select(p => p.Key));
        Assert.Equal(1, (int)body["device"]!["dtype"]!);
    }

    [Fact]
    public void Activity_requests_name_the_player_by_an_encrypted_show_id()
    {
        var server = new ScriptedServer(_ => ScriptedServer.Bytes(
            HttpUtils.EncryptString("""{"code":10014,"timestamp":1,"data":null}""", Rows.CheckKey)));
        using var net = new Net(server);
        var lottery = new LotteryWebApi(Rows.Check);

        // This service reports its result in "code", not "errorCode", and the refusal reaches the
        // caller as that code with null data.
        Assert.Equal((10014, null), net.Await(lottery.StartLotteryById([3, 12], 42, indicator: false)));

        var sent = Assert.Single(server.Requests);
        Assert.StartsWith("token=" + HttpUtils.UrlBase64EncodingWithDES("42", Rows.CheckKey) + "&api_key=ak&device=",
            sent.Query);
        // The numeric ids travel as strings.
        Assert.Equal("""{"lottery_ids":["3","12"]}""", Conditions(sent));
        Assert.Equal(["Lottery_-api-v3-activity 10014"], net.Host.Errors);
    }
}
