using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace NetLayer;

/// <summary>Reads optional members of parsed JSON; a member of the wrong kind throws, as callers expect.</summary>
public static class JsonHelper
{
    public static T ToObject<T>(JsonNode dict) => NetJson.Read<T>(dict);

    public static int optInt(JsonObject dict, string key) => dict.TryGetPropertyValue(key, out var v)
        ? v!.GetValue<int>()
        : 0;

    /// <summary>A decimal 64-bit integer; a string of digits is accepted.</summary>
    public static long optLong(JsonObject dict, string key)
    {
        if (!dict.TryGetPropertyValue(key, out var v)) return 0;
        var text = v!.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : v.ToJsonString();
        return long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    /// <summary>Any number as a double; 0 for other kinds.</summary>
    public static double optDouble(JsonObject dict, string key) =>
        dict.TryGetPropertyValue(key, out var v) && v?.GetValueKind() == JsonValueKind.Number
            ? v.GetValue<double>()
            : 0;

    public static bool optBoolean(JsonObject dict, string key) =>
        dict.TryGetPropertyValue(key, out var v) && v!.GetValue<bool>();

    public static string? optString(JsonObject dict, string key) =>
        dict.TryGetPropertyValue(key, out var v) && v?.GetValueKind() == JsonValueKind.String
            ? v.GetValue<string>()
            : null;

    /// <summary>A string member as its text, any other member as itself, null when absent.</summary>
    public static object? getJson<T>(JsonObject dict, string key)
    {
        if (!dict.TryGetPropertyValue(key, out var v) || v is null) return null;
        return v.GetValueKind() == JsonValueKind.String ? v.GetValue<string>() : v;
    }
}
