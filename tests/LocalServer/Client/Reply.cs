using System.Net;
using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Tests.Client;

/// <summary>An answer as the client reads it: the status, and the JSON, decrypted where it was encrypted.</summary>
public sealed record Reply(HttpStatusCode Status, JsonObject Json)
{
    public int GameCode => (int)Json["errorCode"]!;
    public int ActivityCode => (int)Json["code"]!;
    public string AccountCode => (string)Json["error_result"]!["error_code"]!;
}
