/*
 * Ties the test client and the server's primitives to one fixed request, so that neither can drift
 * from the wire format while still agreeing with the other. The first test builds the request on a
 * fake clock and compares query, ciphertext and signature with the constants; the second feeds the
 * same constants to the server's decryption and signature check. The rest pin key length, the
 * URL-safe alphabet and the null that unreadable input gives.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tallory.LocalServer.Protocol;
using Tallory.LocalServer.Table;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests;

public sealed class ProtocolTests
{
    // A request computed with other tools: exchanging goods 7 at a fixed clock on a made-up row.
    private const string Query =
        "api_key=ak&device=YFYmhbJotcxCUK9akq32v9XIW64RdgdH&timestamp=1700000000000";
    private const string BodyHex = "0e71d16d88d9eeb46b15d8b713bc9f3a980a2da6bfa80501";
    private const string Signature = "qjio61qCd9w5hkBww9mFEXWBuuy-aqQRbsG6UZXucqA";
    private const string Body = """{"exchangeGoodsId":7}""";

    [Fact]
    public async Task Test_client_reproduces_the_check_vector()
    {
        var row = new ServerRow(1, "https://h.test/hub", "ak", "sec", "k3y-text-ignored", "");
        var clock = new FakeTimeProvider(DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_000));
        var client = new ProtocolClient(new HttpClient(), row, clock, """{"did": "d1"}""");

        using var request = client.BuildGame("POST", "/api/v1/exchange", new JsonObject { ["exchangeGoodsId"] = 7 });

        // Uri.Query starts with a question mark, which is not part of the text that gets signed.
        Assert.Equal(Query, request.RequestUri!.Query[1..]);
        var body = await request.Content!.ReadAsByteArrayAsync(TestContext.Current.CancellationToken);
        Assert.Equal(BodyHex, Convert.ToHexStringLower(body));
        Assert.Equal(Signature, request.Headers.GetValues("Authorization").Single());
    }

    [Fact]
    public void Server_primitives_read_and_check_the_check_vector()
    {
        var key = DesKeys.FromText("k3y-text-ignored");

        Assert.Equal(Body, DesCipher.TryDecryptText(Convert.FromHexString(BodyHex), key));
        // The client was given only did, so this also shows that it adds dtype before encrypting.
        Assert.Equal("""{"did":"d1","dtype":1}""",
            DesCipher.TryDecryptText(UrlBase64.TryDecode("YFYmhbJotcxCUK9akq32v9XIW64RdgdH")!, key));
        Assert.True(RequestSignature.Matches(Signature, "sec", "POST", "/hub/api/v1/exchange", Query, Body));
        // The signature covers the path with the row's /hub prefix and the plain body, so a
        // missing prefix or one added space breaks the match.
        Assert.False(RequestSignature.Matches(Signature, "sec", "POST", "/api/v1/exchange", Query, Body));
        Assert.False(RequestSignature.Matches(Signature, "sec", "POST", "/hub/api/v1/exchange", Query, Body + " "));
    }

    /// <summary>
    /// DES takes eight key bytes: longer decoded input is cut, shorter input is filled up with
    /// zeros at the end.
    /// </summary>
    [Theory]
    [InlineData("AAAAAAAAAAAA", "0000000000000000")] // eight zero bytes, padding included
    [InlineData("AQIDBAUGBw", "0102030405060700")] // ten characters: padded with "AA", seven bytes, one zero
    [InlineData("AQIDBAUG", "0102030405060000")] // six bytes: the last two stay zero
    [InlineData("AQIDBAUGBwgJCgsM", "0102030405060708")] // twelve bytes: the first eight
    public void Base64_key_text_becomes_eight_bytes(string text, string hex) =>
        Assert.Equal(hex, Convert.ToHexStringLower(DesKeys.FromBase64(text)));

    [Fact]
    public void Url_safe_base64_uses_dash_and_underscore_without_padding()
    {
        byte[] bytes = [0xFB, 0xFF];
        // The bits 11111011 11111111 split into 62, 63 and 60, hence "-", "_" and "8"; ordinary
        // Base64 would give "+/8=".
        Assert.Equal("-_8", UrlBase64.Encode(bytes));
        Assert.Equal(bytes, UrlBase64.TryDecode("-_8"));
        Assert.Null(UrlBase64.TryDecode("a*b"));
    }

    [Fact]
    public void Ciphertext_of_another_key_does_not_decrypt()
    {
        var cipher = DesCipher.EncryptText(Body, DesKeys.FromText("first-key"));
        Assert.Null(DesCipher.TryDecryptText(cipher, DesKeys.FromText("other-key")));
        // Body is 21 bytes and its ciphertext 24; with one byte dropped, 23 is no whole number of
        // eight-byte blocks.
        Assert.Null(DesCipher.TryDecryptText(cipher[..^1], DesKeys.FromText("first-key")));
    }
}
