/*
 * Tests the request pipeline under the game client: the serial queue, the time-out, a send that
 * fails, the retry and the building of query strings. Scripted servers choose between an answer,
 * silence and an exception, while the host records errors, questions and indicator switches. The
 * queue tests send a second serial or ordinary call behind a broken one, and its success shows
 * that the queue was freed.
 */
using NetLayer.Tallory;
using Network.Config;

namespace NetLayer.Tests;

public sealed class PipelineTests
{
    /// <summary>
    /// Encrypted with the key of Rows.Check, because the client decrypts an answer before reading
    /// it.
    /// </summary>
    private static readonly byte[] Ok = HttpUtils.EncryptString("""{"errorCode":0,"timestamp":1}""", Rows.CheckKey);

    [Fact]
    public void A_serial_request_holds_the_queue_until_its_real_time_out_and_then_settles_as_no_answer()
    {
        // The game list is left without an answer, while other paths succeed at once.
        var server = new ScriptedServer(sent =>
            sent.Uri.AbsolutePath.EndsWith("/game") ? null : ScriptedServer.Bytes(Ok));
        using var net = new Net(server);
        var hub = new GameWebApi(Rows.Check);

        var list = hub.GetGameList(sync: true, indicator: true);
        var raffle = hub.SendRaffleSwitch(true);
        // The time-out lies between 119 and 121 seconds. At 119 the list is still pending and the
        // raffle call has not reached the server, which has seen one request.
        net.H.Step(119);
        Assert.False(list.IsDone);
        Assert.Single(server.Requests);

        net.H.Step(2);
        // No answer reads as code 1 with no games, and the queued raffle call is then sent.
        Assert.Equal((1, null), list.Value);
        Assert.True(net.Await(raffle));
        Assert.Equal(2, server.Requests.Count);
        Assert.StartsWith("Bingo_-api-v1-game 40000,a:2_0", Assert.Single(net.Host.Errors));
        Assert.Equal([true, false], net.Host.Indicator);
    }

    [Fact]
    public void A_send_that_throws_ends_as_no_answer_and_frees_the_queue()
    {
        var server = new ScriptedServer(_ => ScriptedServer.Bytes(Ok));
        using var net = new Net(server);
        var row = Rows.Check;
        // The same settings except for a null apiSecret, which makes the send throw before
        // anything reaches the server.
        var unsignable = new GameWebApi(new ServerPrefixCfg
        {
            key = row.key,
            prefix = row.prefix,
            apiKey = row.apiKey,
            apiSecret = null!,
            desKey = row.desKey,
        });

        var broken = unsignable.GetGameList(sync: true, indicator: true);
        var next = new GameWebApi(row).SendRaffleSwitch(true);

        Assert.Equal((1, null), net.Await(broken));
        Assert.True(net.Await(next));
        // The one request seen belongs to the second client, so the failure neither went out nor
        // blocked the queue shared by both.
        Assert.Single(server.Requests);
        Assert.StartsWith("Bingo_-api-v1-game 40000,a:0_0", Assert.Single(net.Host.Errors));
        Assert.Equal([true, false], net.Host.Indicator);
    }

    [Fact]
    public void A_retried_request_carries_the_same_bytes_and_one_fresh_timestamp()
    {
        var calls = 0;
        // The first call fails like a broken connection and the second is answered, so success
        // needs exactly one retry.
        var server = new ScriptedServer(_ => ++calls == 1
            ? throw new HttpRequestException("refused")
            : ScriptedServer.Bytes(Ok));
        using var net = new Net(server);
        net.Host.Retry = new RetryResult { bRetry = true };
        var api = new AskingApi(Rows.Check);

        var answer = net.Await(api.Ask(RequestBuilder.Create("/api/v1/user", "POST")
            .SetBody(new { nickName = "Ann" }).SetSync(true).SetIndicator(true).SetInterrupt(true)));

        Assert.True(answer.bOk);
        Assert.Equal(1, net.Host.Questions);
        Assert.Equal(2, server.Requests.Count);
        // A retry that appended its timestamp to the old query would carry two of them here.
        Assert.All(server.Requests, sent => Assert.Single(sent.Query.Split('&'), p => p.StartsWith("timestamp=")));
        Assert.Equal(server.Requests[0].Body, server.Requests[1].Body);
        // Two on and off pairs: the indicator is hidden after the failed attempt and shown again
        // for the retry.
        Assert.Equal([true, false, true, false], net.Host.Indicator);
    }

    [Fact]
    public void Query_values_are_percent_encoded_in_order_and_a_repeated_key_keeps_its_place()
    {
        // Setting b again replaces its value but leaves it ahead of a, so the result is b=2&a=1.
        var builder = RequestBuilder.Create("/p", "GET").SetQuery("b", "x y&z").SetQuery("a", 1).SetQuery("b", "2");
        Assert.Equal("/p?b=2&a=1", builder.Url);
        Assert.Equal("/p?q=a%20b%26c%3D", RequestBuilder.Create("/p", "GET").SetQuery("q", "a b&c=").Url);
        Assert.Equal("/p", RequestBuilder.Create("/p", "GET").Url);
    }

    private sealed class AskingApi(ServerPrefixCfg cfg) : GameWebApi(cfg)
    {
        /// <summary>
        /// Opens the client's Send to the test, so that it can pass a request builder of its own.
        /// </summary>
        public Promise<GameResponse> Ask(RequestBuilder builder) => Send<GameResponse>(builder);
    }
}
