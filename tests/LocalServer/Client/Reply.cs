using System.Net;
using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Tests.Client;

/// <summary>An answer as the client reads it: status, and the JSON after decryption where the service encrypts.</summary>
public sealed record Reply(HttpStatusCode Status, JsonObject Json)
{
    public int GameCode => (int)Json["errorCode"]!;
    public int ActivityCode => (int)Json["code"]!;
    public string AccountCode => (string)Json["error_result"]!["error_code"]!;
}
