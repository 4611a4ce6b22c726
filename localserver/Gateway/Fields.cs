using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Gateway;

/// <summary>Typed reading of request fields; a field of the wrong kind refuses the request as malformed.</summary>
public static class Fields
{
    public const int ShortText = 128;
    public const int LongText = 1024;

    public static string Text(JsonObject body, string name, int maxLength = ShortText, bool required = true)
    {
        var node = body[name];
        if (node is null && !required)
            return "";
        if (node is JsonValue value && value.TryGetValue<string>(out var text) && text.Length <= maxLength)
            return text;
        throw Refuse(name);
    }

    public static bool Flag(JsonObject body, string name) =>
        body[name] is JsonValue value && value.GetValueKind() is JsonValueKind.True or JsonValueKind.False
            ? value.GetValue<bool>()
            : throw Refuse(name);

    public static long Whole(JsonObject body, string name, long min = long.MinValue, long max = long.MaxValue)
    {
        if (body[name] is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            && value.TryGetValue<long>(out var number) && number >= min && number <= max)
            return number;
        throw Refuse(name);
    }

    public static JsonObject Object(JsonObject body, string name) =>
        body[name] as JsonObject ?? throw Refuse(name);

    public static JsonArray Array(JsonObject body, string name, int maxCount) =>
        body[name] is JsonArray array && array.Count <= maxCount ? array : throw Refuse(name);

    private static RequestRefused Refuse(string name) =>
        new(RefusalKind.Malformed, $"The field \"{name}\" is missing or of the wrong kind.");
}
