/*
 * Builds one log entry from two nested ordered maps: the outer one starts with the time and the
 * scoring map, and details follow. TableRules fills it through Add for points and InfoAdd for
 * details, then hands it to Net21Model, which serializes Map. The scoring map is stored by
 * reference, so points added later still appear in Map.
 */
using System.Globalization;
using System.Text;

namespace TweentyOne;

/// <summary>
/// One scoring operation: the milliseconds left on the clock, the points by rule key, then details. The maps keep
/// the order in which keys were added, which is the order the server receives them in.
/// </summary>
public sealed class ScoreOperation : BaseOperation
{
    public const string TimeRemainingKey = "timeRemaining";
    public const string ScoringKey = "scoring";

    private const int MillisecondsPerSecond = 1000;
    private const int PrintCapacity = 64;

    private readonly OrderedDictionary<string, object> m_map = [];
    private readonly OrderedDictionary<string, object> m_scoring = [];

    public ScoreOperation(float secondsLeft)
    {
        m_map.Add(TimeRemainingKey, ToMilliseconds(secondsLeft));
        m_map.Add(ScoringKey, m_scoring);
    }

    /// <summary>
    /// Seconds to whole milliseconds, multiplied in single precision and truncated, as the server expects.
    /// </summary>
    public static int ToMilliseconds(float seconds)
    {
        // For example, 12.3456 seconds becomes about 12345.6 and is cut to 12345, not rounded to
        // 12346.
        float product = seconds * MillisecondsPerSecond;
        return (int)product;
    }

    /// <summary>
    /// The constructor's own two keys do not count, so one score part or one detail makes the entry
    /// non-empty. TableRules.Place relies on this to keep placements that score nothing out of the
    /// log.
    /// </summary>
    public bool Empty => m_map.Count <= 2 && m_scoring.Count == 0;

    public override OrderedDictionary<string, object> Map => m_map;

    /// <summary>The scoring parts, in the order added.</summary>
    public IReadOnlyDictionary<string, object> Scoring => m_scoring;

    /// <summary>
    /// A key can be added once; a second Add with it throws. The number is boxed as the type given,
    /// so readers convert it rather than cast.
    /// </summary>
    public void Add(string key, int value) => m_scoring.Add(key, value);

    public void Add(string key, long value) => m_scoring.Add(key, value);

    public void Add(string key, double value) => m_scoring.Add(key, value);

    public bool TryGet(string key, out object? value) => m_scoring.TryGetValue(key, out value);

    /// <summary>
    /// Details share the outer map with the time and scoring keys, so those two names are taken and
    /// would throw here.
    /// </summary>
    public void InfoAdd(string key, int value) => m_map.Add(key, value);

    public void InfoAdd(string key, long value) => m_map.Add(key, value);

    public void InfoAdd(string key, double value) => m_map.Add(key, value);

    public bool InfoGet(string key, out object? value) => m_map.TryGetValue(key, out value);

    public override string GetPrintInfo(string reserve)
    {
        var buffer = new StringBuilder(PrintCapacity);
        buffer.Append(reserve).Append("op timeRemaining: ").Append(Text(m_map[TimeRemainingKey])).Append('\n');
        foreach (var (key, value) in m_map)
        {
            // The heading line above has already printed the time.
            if (key == TimeRemainingKey) continue;
            if (key == ScoringKey)
            {
                buffer.Append(reserve).Append("  ").Append(key).Append(" : \n");
                // The nested map is written entry by entry, since Text would give only its type
                // name.
                AppendDict(buffer, m_scoring, reserve + "  ");
            }
            else
            {
                buffer.Append(reserve).Append("  ").Append(key).Append(" : ").Append(Text(value)).Append('\n');
            }
        }
        return buffer.ToString();
    }

    public static void AppendDict(StringBuilder buffer, IEnumerable<KeyValuePair<string, object>> map, string reserve)
    {
        foreach (var (key, value) in map)
        {
            buffer.Append(reserve).Append("  ").Append(key).Append(" => ").Append(Text(value)).Append('\n');
        }
    }

    public override string ToString()
    {
        var buffer = new StringBuilder();
        foreach (var (key, value) in m_map) buffer.Append(key).Append(" => ").Append(Text(value)).Append('\n');
        return buffer.ToString();
    }

    /// <summary>
    /// The invariant culture keeps the printed numbers the same on every device language.
    /// </summary>
    private static string? Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);
}
