using System.Text.Json.Serialization;

namespace Tallory.LocalServer.Table;

/// <summary>The secrets of one row, as kept in the data folder's key file.</summary>
public sealed record RowKeys(
    [property: JsonPropertyName("key")] int Key,
    [property: JsonPropertyName("apiKey")] string ApiKey,
    [property: JsonPropertyName("apiSecret")] string ApiSecret,
    [property: JsonPropertyName("desKey")] string DesKey,
    [property: JsonPropertyName("signKey")] string SignKey);
