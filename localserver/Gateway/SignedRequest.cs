using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer.Gateway;

/// <summary>A request whose signature has been checked, with its body decrypted and its query read.</summary>
public sealed record SignedRequest(
    HttpContext Http,
    ServerRow Row,
    byte[] DesKey,
    IReadOnlyDictionary<string, string> Query,
    JsonObject? Body)
{
    public JsonObject BodyOrRefuse() =>
        Body ?? throw new RequestRefused(RefusalKind.Malformed, "The request needs a body.");

    /// <summary>A query value that the client encrypted, decrypted and read as JSON, or null when absent.</summary>
    public JsonNode? EncryptedQueryJson(string name)
    {
        if (!Query.TryGetValue(name, out var value))
            return null;
        var text = EncryptedQueryText(value);
        try
        {
            return JsonNode.Parse(text);
        }
        catch (System.Text.Json.JsonException)
        {
            throw new RequestRefused(RefusalKind.Malformed, $"The query value \"{name}\" is not JSON.");
        }
    }

    public string EncryptedQueryText(string value)
    {
        var bytes = Protocol.UrlBase64.TryDecode(value);
        return (bytes is null ? null : Protocol.DesCipher.TryDecryptText(bytes, DesKey))
            ?? throw new RequestRefused(RefusalKind.Malformed, "A query value does not decrypt.");
    }
}
