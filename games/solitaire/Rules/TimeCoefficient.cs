using System.Text.Json;

namespace Solitaire;

/// <summary>The finish-time bonus's coefficients, all in 10^-9 point.</summary>
public sealed class TimeCoefficient
{
    /// <summary>Per millisecond remaining and per whole point scored.</summary>
    public long timeRemainingFactor { get; set; } = 1333;

    /// <summary>The constant part, 8 points.</summary>
    public long constAdd { get; set; } = 8 * FixedPoint.PointUnit;

    /// <summary>Per ground card moved to the deck, 2.5 points.</summary>
    public long clearCardNumFactor { get; set; } = 2_500_000_000;

    /// <summary>Coefficients given in points; a member that is missing or not a number counts as 0.</summary>
    public static TimeCoefficient FromPoints(JsonElement json) => new()
    {
        timeRemainingFactor = ReadUnits(json, nameof(timeRemainingFactor)),
        constAdd = ReadUnits(json, nameof(constAdd)),
        clearCardNumFactor = ReadUnits(json, nameof(clearCardNumFactor)),
    };

    public Dictionary<string, double> GetJsonObj() => new()
    {
        [nameof(timeRemainingFactor)] = timeRemainingFactor / (double)FixedPoint.PointUnit,
        [nameof(clearCardNumFactor)] = clearCardNumFactor / (double)FixedPoint.PointUnit,
        [nameof(constAdd)] = constAdd / (double)FixedPoint.PointUnit,
    };

    private static long ReadUnits(JsonElement json, string key) =>
        json.TryGetProperty(key, out var member) && member.ValueKind == JsonValueKind.Number
            ? (long)(member.GetDouble() * FixedPoint.PointUnit)
            : 0;
}
