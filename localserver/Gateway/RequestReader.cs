using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Protocol;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer.Gateway;

/// <summary>
/// Reads a request of any service the way its signature was made: full path, raw query as sent, and the body after
/// decryption. Anything that does not fit is refused here, before a service sees it.
/// </summary>
public static class RequestReader
{
    public const int MaxBodyBytes = 64 * 1024;
    public const int MaxQueryLength = 8 * 1024;
    public const string TimestampKey = "timestamp";

    public static async Task<SignedRequest> ReadAsync(HttpContext http, ServerRow row, byte[] desKey,
        string signKey, string signatureHeader)
    {
        var request = http.Request;
        var rawQuery = request.QueryString.HasValue ? request.QueryString.Value![1..] : "";
        if (rawQuery.Length > MaxQueryLength || request.ContentLength > MaxBodyBytes)
            throw new RequestRefused(RefusalKind.TooLarge, "The request is too large.");
        var query = ParseQuery(rawQuery);
        if (!query.TryGetValue(TimestampKey, out var stamp) || !long.TryParse(stamp, out _))
            throw new RequestRefused(RefusalKind.Malformed, "The request carries no timestamp.");

        var cipher = await ReadBodyAsync(request);
        var bodyText = "";
        if (cipher.Length > 0)
            bodyText = DesCipher.TryDecryptText(cipher, desKey)
                ?? throw new RequestRefused(RefusalKind.Malformed, "The body does not decrypt.");

        var path = request.PathBase.Value + request.Path.Value;
        var signature = request.Headers[signatureHeader].ToString();
        if (!RequestSignature.Matches(signature, signKey, request.Method, path, rawQuery, bodyText))
            throw new RequestRefused(RefusalKind.Forged, "The signature does not match.");

        return new SignedRequest(http, row, desKey, query, bodyText.Length == 0 ? null : ParseObject(bodyText));
    }

    private static Dictionary<string, string> ParseQuery(string rawQuery)
    {
        var query = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var pair in rawQuery.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var equals = pair.IndexOf('=');
            var key = equals < 0 ? pair : pair[..equals];
            var value = equals < 0 ? "" : pair[(equals + 1)..];
            if (!query.TryAdd(Uri.UnescapeDataString(key), Uri.UnescapeDataString(value)))
                throw new RequestRefused(RefusalKind.Malformed, "A query parameter is given twice.");
        }
        return query;
    }

    private static async Task<byte[]> ReadBodyAsync(HttpRequest request)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[8192];
        int read;
        while ((read = await request.Body.ReadAsync(chunk)) > 0)
        {
            if (buffer.Length + read > MaxBodyBytes)
                throw new RequestRefused(RefusalKind.TooLarge, "The body is too large.");
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static JsonObject ParseObject(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject
                ?? throw new RequestRefused(RefusalKind.Malformed, "The body is not a JSON object.");
        }
        catch (JsonException)
        {
            throw new RequestRefused(RefusalKind.Malformed, "The body is not JSON.");
        }
    }

    /// <summary>The UTF-8 bytes of an answer, DES-encrypted with the row's key.</summary>
    public static byte[] Seal(JsonObject answer, byte[] desKey) =>
        DesCipher.Encrypt(Encoding.UTF8.GetBytes(answer.ToJsonString()), desKey);
}
