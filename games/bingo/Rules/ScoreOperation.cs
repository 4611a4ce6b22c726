using System.Globalization;
using System.Text;

namespace Velmora.Game;

/// <summary>
/// A log entry: the milliseconds left, a nested map of scoring parts, then the event's details. Single-precision
/// values are stored as doubles, as they are sent.
/// </summary>
public sealed class ScoreOperation : BaseOperation
{
    public const string TimeRemainingKey = "timeRemaining";
    public const string ScoringKey = "scoring";
    private const int MillisPerSecond = 1000;

    private readonly OrderedDictionary<string, object> m_map = [];
    private readonly OrderedDictionary<string, object> m_scoring = [];

    /// <param name="timestamp">Seconds left on the game clock; may be negative.</param>
    public ScoreOperation(float timestamp)
    {
        m_map[TimeRemainingKey] = (int)(timestamp * MillisPerSecond);
        m_map[ScoringKey] = m_scoring;
    }

    public override OrderedDictionary<string, object> Map => m_map;

    /// <summary>Adds a scoring part; a key is taken once per entry.</summary>
    public void Add(string key, object value) => m_scoring.TryAdd(key, Widen(value));

    /// <summary>Adds a detail to the entry; a key is taken once per entry.</summary>
    public void InfoAdd(string key, object value) => m_map.TryAdd(key, Widen(value));

    public bool TryGet(string key, out object? value) => m_scoring.TryGetValue(key, out value);

    public bool InfoGet(string key, out object? value) => m_map.TryGetValue(key, out value);

    public bool Empty => m_map.Count <= 2 && m_scoring.Count == 0;

    public override string GetPrintInfo(string reserve)
    {
        var text = new StringBuilder();
        text.Append(reserve).Append("op timeRemaining: ").Append(Show(m_map[TimeRemainingKey])).Append('\n');
        foreach (var (key, value) in m_map)
        {
            if (key == TimeRemainingKey) continue;
            if (key == ScoringKey)
            {
                text.Append(reserve).Append("  ").Append(ScoringKey).Append(" : ").Append('\n');
                foreach (var (part, amount) in m_scoring)
                    text.Append(reserve).Append("    ").Append(part).Append(" => ").Append(Show(amount)).Append('\n');
            }
            else
            {
                text.Append(reserve).Append("  ").Append(key).Append(" : ").Append(Show(value)).Append('\n');
            }
        }
        return text.ToString();
    }

    public override string ToString() =>
        string.Join("\n", m_map.Select(pair => pair.Key + " => " + Show(pair.Value)));

    private static object Widen(object value) => value is float single ? (double)single : value;

    private static string Show(object value) => value switch
    {
        bool flag => flag ? "True" : "False",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
