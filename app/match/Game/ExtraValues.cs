/*
 * Looks up one key in a loosely typed settings dictionary and converts its value by runtime type.
 * A missing dictionary, a missing key or an unsupported type gives null, and the caller picks the
 * default.
 */
using System.Globalization;
using System.Text.Json;

namespace Tallory.Game;

/// <summary>Reads a session's bingo settings, whose values arrive as JSON or as plain numbers.</summary>
public static class ExtraValues
{
    public const string CardCount = "cardCount";
    public const string AvailableTreasureBox = "availableTreasureBox";
    public const string DoubleTreasureBox = "doubleTreasureBox";

    /// <summary>
    /// A JSON number must be a whole int, so 2.5 gives null there, while a plain double 2.5 is cut
    /// to 2.
    /// </summary>
    public static int? Int(IReadOnlyDictionary<string, object?>? extra, string key) =>
        extra is not null && extra.TryGetValue(key, out var v) ? v switch
        {
            JsonElement { ValueKind: JsonValueKind.Number } e when e.TryGetInt32(out var i) => i,
            int i => i,
            long l => (int)l,
            double d => (int)d,
            string s when int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i) => i,
            _ => null,
        } : null;

    /// <summary>
    /// Numbers and text aren't converted: 1 or "true" gives null.
    /// </summary>
    public static bool? Bool(IReadOnlyDictionary<string, object?>? extra, string key) =>
        extra is not null && extra.TryGetValue(key, out var v) ? v switch
        {
            JsonElement { ValueKind: JsonValueKind.True } => true,
            JsonElement { ValueKind: JsonValueKind.False } => false,
            bool b => b,
            _ => null,
        } : null;
}
