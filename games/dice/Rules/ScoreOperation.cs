using System.Globalization;
using System.Text;

namespace Yahtzee.Game;

/// <summary>
/// A log entry of the shared form: "timeRemaining" in milliseconds, then "scoring" with the scoring parts, then the
/// details. Keys keep the order in which they were added, which is the order they are sent in.
/// </summary>
public sealed class ScoreOperation : BaseOperation
{
    public const string TimeRemainingKey = "timeRemaining";
    public const string ScoringKey = "scoring";
    private const int MillisecondsPerSecond = 1000;

    private readonly OrderedDictionary<string, object> m_map;
    private readonly OrderedDictionary<string, object> m_scoring = [];

    /// <param name="timestamp">Seconds remaining; stored as whole milliseconds, truncated.</param>
    public ScoreOperation(float timestamp)
    {
        m_map = new() { [TimeRemainingKey] = (int)(timestamp * MillisecondsPerSecond), [ScoringKey] = m_scoring };
    }

    public override OrderedDictionary<string, object> Map => m_map;

    /// <summary>A scoring part; a float is stored as a double, as every game sends them.</summary>
    public void Add(string key, object value) => m_scoring.Add(key, Widen(value));

    public bool TryGet(string key, out object? value) => Look(m_scoring, key, out value);

    /// <summary>A detail beside the scoring parts; a float is stored as a double.</summary>
    public void InfoAdd(string key, object value) => m_map.Add(key, Widen(value));

    public bool InfoGet(string key, out object? value) => Look(m_map, key, out value);

    /// <summary>Nothing was added beyond the time and the empty scoring map.</summary>
    public bool Empty => m_map.Count <= 2 && m_scoring.Count == 0;

    public override string ToString()
    {
        var sb = new StringBuilder();
        foreach (var (key, value) in m_map) sb.Append(key).Append(" => ").Append(Text(value)).Append('\n');
        return sb.ToString();
    }

    public override string GetPrintInfo(string reserve)
    {
        var sb = new StringBuilder();
        if (m_map.TryGetValue(TimeRemainingKey, out var time))
            sb.Append(reserve).Append("op timeRemaining: ").Append(Text(time)).Append('\n');
        foreach (var (key, value) in m_map)
        {
            if (key == TimeRemainingKey) continue;
            if (key == ScoringKey)
            {
                sb.Append(reserve).Append("  ").Append(key).Append(" : \n");
                AppendDict(sb, m_scoring, reserve + "  ");
            }
            else
            {
                sb.Append(reserve).Append("  ").Append(key).Append(" : ").Append(Text(value)).Append('\n');
            }
        }
        return sb.ToString();
    }

    /// <summary>One line per entry of a map: reserve, two spaces, key " => " value.</summary>
    public static void AppendDict(StringBuilder sb, OrderedDictionary<string, object> map, string reserve)
    {
        foreach (var (key, value) in map)
            sb.Append(reserve).Append("  ").Append(key).Append(" => ").Append(Text(value)).Append('\n');
    }

    // Values print in their plain default form, whatever the machine's culture.
    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static object Widen(object value) => value is float f ? (double)f : value;

    private static bool Look(OrderedDictionary<string, object> map, string key, out object? value)
    {
        var found = map.TryGetValue(key, out var v);
        value = v;
        return found;
    }
}
