using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace NetLayer;

/// <summary>
/// How records meet JSON: public fields by their own names, in their order, nulls written, constructor defaults kept
/// for missing keys, unknown keys ignored, and 64-bit numbers exact.
/// </summary>
public static class NetJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        NumberHandling = JsonNumberHandling.Strict,
    };

    public static string Write(object? value) => JsonSerializer.Serialize(value, Options);

    public static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Options);

    public static T Read<T>(JsonNode node) =>
        node.Deserialize<T>(Options) ?? throw new JsonException($"No {typeof(T).Name} in the answer");

    /// <summary>A member read into a record; null when the key is absent or holds null.</summary>
    public static T? Member<T>(JsonObject dict, string key) =>
        dict[key] is { } node ? node.Deserialize<T>(Options) : default;

    /// <summary>The text as a JSON object, or null when it is none.</summary>
    public static JsonObject? ParseObject(string text)
    {
        try { return JsonNode.Parse(text) as JsonObject; }
        catch (JsonException) { return null; }
    }
}
