using System.Text.Json.Serialization;

namespace Tallory.LocalServer.Table;

/// <summary>One row of the server table, with the field names the client's table reads.</summary>
public sealed record ServerRow(
    [property: JsonPropertyName("key")] int Key,
    [property: JsonPropertyName("prefix")] string Prefix,
    [property: JsonPropertyName("apiKey")] string ApiKey,
    [property: JsonPropertyName("apiSecret")] string ApiSecret,
    [property: JsonPropertyName("desKey")] string DesKey,
    [property: JsonPropertyName("signKey")] string SignKey)
{
    /// <summary>Odd keys are the official servers, even keys the test servers.</summary>
    [JsonIgnore]
    public ServerRole Role => RoleOf(Key);

    [JsonIgnore]
    public bool IsTest => Key % 2 == 0;

    public static ServerRole RoleOf(int key) => (ServerRole)(key - ((key + 1) % 2));
}
