/*
 * Records the points of one move, or the finish bonus, as an ordered map that NetGameModel
 * collects and sends. The constructor fixes the first two keys; SolitaireRound then fills the
 * nested scoring map through Add and ArrayAdd, and puts the time bonus beside it through InfoAdd.
 * ScoreBoardFigures later reads the time and bonus back through InfoGet.
 */
using System.Globalization;
using System.Text;

namespace Solitaire;

/// <summary>
/// A scoring entry: "timeRemaining" in milliseconds, then the "scoring" parts, then any details in the order added.
/// Key order is kept, since the server reads the entry as it is written.
/// </summary>
public sealed class ScoreOperation : BaseOperation
{
    public const string TimeRemainingKey = "timeRemaining";
    public const string ScoringKey = "scoring";
    public const string FinishTimeScoreKey = "finishTimeScore";

    /// <summary>
    /// The constructor always writes two keys, so a larger count means InfoAdd has added a detail.
    /// </summary>
    private const int BareKeyCount = 2;

    private readonly OrderedDictionary<string, object> m_map = [];
    private readonly OrderedDictionary<string, object> m_scoring = [];

    /// <param name="timestamp">The game clock's remaining seconds.</param>
    public ScoreOperation(float timestamp)
    {
        m_map[TimeRemainingKey] = FixedPoint.Milliseconds(timestamp);
        // The map holds this same object, not a copy, so parts added later appear in Map.
        m_map[ScoringKey] = m_scoring;
    }

    public override OrderedDictionary<string, object> Map => m_map;

    public bool Empty => m_map.Count <= BareKeyCount && m_scoring.Count == 0;

    /// <summary>
    /// The first value under a key stands; a repeat is silently dropped, not summed.
    /// </summary>
    public void Add(string key, object value) => m_scoring.TryAdd(key, Widen(value));

    /// <summary>
    /// Repeated keys collect in call order: three stock rewards of 15 give [15,15,15]. The key must
    /// not already hold a plain value from Add, or the cast throws.
    /// </summary>
    public void ArrayAdd(string key, object value)
    {
        if (!m_scoring.TryGetValue(key, out var list))
        {
            list = new List<object>();
            m_scoring[key] = list;
        }
        ((List<object>)list).Add(Widen(value));
    }

    public (bool found, object? value) TryGet(string key) =>
        m_scoring.TryGetValue(key, out var value) ? (true, value) : (false, null);

    public void InfoAdd(string key, object value) => m_map.TryAdd(key, Widen(value));

    /// <summary>
    /// Values keep their boxed type, which callers match on: int for the time, long for the bonus.
    /// </summary>
    public (bool found, object? value) InfoGet(string key) =>
        m_map.TryGetValue(key, out var value) ? (true, value) : (false, null);

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var (key, value) in m_map) text.Append(key).Append(" => ").Append(Text(value)).Append('\n');
        return text.ToString();
    }

    public override string GetPrintInfo(string reserve)
    {
        var text = new StringBuilder();
        if (m_map.TryGetValue(TimeRemainingKey, out var time))
        {
            text.Append(reserve).Append("op timeRemaining: ").Append(Text(time)).Append('\n');
        }
        foreach (var (key, value) in m_map)
        {
            if (key == TimeRemainingKey) continue;
            if (key != ScoringKey)
            {
                text.Append(reserve).Append("  ").Append(key).Append(" : ").Append(Text(value)).Append('\n');
                continue;
            }
            text.Append(reserve).Append("  ").Append(key).Append(" : \n");
            foreach (var (part, points) in m_scoring)
            {
                text.Append(reserve).Append("    ").Append(part).Append(" => ").Append(Text(points)).Append('\n');
            }
        }
        return text.ToString();
    }

    private static object Widen(object value) => value is float single ? (double)single : value;

    /// <summary>
    /// Lists recurse item by item; numbers use the invariant culture, so the decimal point doesn't
    /// vary by machine.
    /// </summary>
    private static string Text(object value) => value switch
    {
        List<object> list => "[" + string.Join(",", list.Select(Text)) + "]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
