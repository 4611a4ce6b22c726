/*
 * Holds the wire format to fixed values, so that a change in signing, encryption or encoding shows
 * up as a different byte. The first test sends a complete exchange request with known settings and
 * a known clock, and compares query, body and signature. The second checks the encoding and key
 * helpers on small inputs.
 */
using System.Text;
using NetLayer.Tallory;

namespace NetLayer.Tests;

public sealed class SigningTests
{
    /// <summary>
    /// The client starts at this moment, which makes the timestamp in the query, and hence the
    /// signature, repeatable.
    /// </summary>
    private static readonly DateTime CheckClock = DateTimeOffset.FromUnixTimeMilliseconds(1700000000000).UtcDateTime;

    [Fact]
    public void An_exchange_is_sent_exactly_as_the_check_vector_says()
    {
        var server = new ScriptedServer(_ => ScriptedServer.Bytes(
            HttpUtils.EncryptString("""{"errorCode":0,"errorMessage":"","timestamp":1}""", Rows.CheckKey)));
        using var net = new Net(server, CheckClock);

        var result = net.Await(new GameWebApi(Rows.Check).ExchangeGoods(7));

        Assert.Equal((true, 0), result);
        var sent = Assert.Single(server.Requests);
        Assert.Equal("https://h.test/hub/api/v1/exchange", sent.Uri.GetLeftPart(UriPartial.Path));
        Assert.Equal("api_key=ak&device=YFYmhbJotcxCUK9akq32v9XIW64RdgdH&timestamp=1700000000000", sent.Query);
        Assert.Equal("0e71d16d88d9eeb46b15d8b713bc9f3a980a2da6bfa80501", Convert.ToHexStringLower(sent.Body));
        Assert.Equal("qjio61qCd9w5hkBww9mFEXWBuuy-aqQRbsG6UZXucqA", sent.Headers["Authorization"]);
        Assert.Equal([true, false], net.Host.Indicator);
    }

    [Fact]
    public void Url_safe_base64_and_both_key_derivations_follow_the_protocol()
    {
        // Ordinary Base64 gives "+/8=" for these bytes; the URL-safe form swaps both symbols and
        // drops the padding.
        Assert.Equal("-_8", HttpUtils.UrlBase64Encoding([0xFB, 0xFF]));
        Assert.Equal("AQ", HttpUtils.UrlBase64Encoding([1]));
        Assert.Equal(Encoding.UTF8.GetBytes("k3y-text"), Rows.CheckKey);
        // Ten characters gain two "A"; six decoded bytes leave the last two zero.
        Assert.Equal([0x69, 0xb7, 0x1d, 0x79, 0xf8, 0x21, 0x8a, 0x30], HttpUtils.getDESKeyToBytesLength("abcdefghij"));
        // Eight characters need no filling and decode to six bytes, so the eight-byte key ends in
        // two zeros.
        Assert.Equal([0x69, 0xb7, 0x1d, 0x79, 0xf8, 0x21, 0, 0], HttpUtils.getDESKeyToBytesLength("abcdefgh"));
        // The Base64 part is the text "u:p".
        Assert.Equal("Basic dTpw", HttpUtils.GetBasicAuthHeader("u", "p"));
    }
}
