using System.Text;
using System.Text.Json;

namespace TweentyOne;

/// <summary>
/// The match's scoring rules and the operation log. A rule value stays until a later match sends that key again.
/// </summary>
public sealed class Net21Model
{
    /// <summary>Coefficients come as points; the log and the score count in 10^-9 point.</summary>
    public const double FixedPointUnit = 1e9;

    /// <summary>The first clear of a streak pays no combo; the second pays the first entry of the table.</summary>
    private const int FirstPaidCombo = 2;

    private readonly List<BaseOperation> opList = [];

    private int m_twentyOneAdd = 400;
    private int m_fiveUnder21Add = 600;
    private int[] comboScore = [250, 500, 750, 1000, 1250];
    private int m_functionCardNumAdd = 200;
    private int m_lastCardWithoutWrong = 350;
    private int m_lastCardClearGroupAdd = 1000;
    private TimeCoefficient m_timeCoefficient = new();

    public int TweentyOneAdd { get => m_twentyOneAdd; set => m_twentyOneAdd = value; }

    public int FiveUnder21Add { get => m_fiveUnder21Add; set => m_fiveUnder21Add = value; }

    public IReadOnlyList<int> ComboScore => comboScore;

    public int FunctionCardNumAdd { get => m_functionCardNumAdd; set => m_functionCardNumAdd = value; }

    public int LastCardWithoutWrong { get => m_lastCardWithoutWrong; set => m_lastCardWithoutWrong = value; }

    public int LastCardClearGroupAdd { get => m_lastCardClearGroupAdd; set => m_lastCardClearGroupAdd = value; }

    public TimeCoefficient TimeCoefficient { get => m_timeCoefficient; set => m_timeCoefficient = value; }

    /// <summary>The session of the running match.</summary>
    public int gameId { get; set; }

    /// <summary>The play of the running match.</summary>
    public long PlayId { get; set; }

    /// <summary>The combo points for the n-th clear in a row; nothing past the end of the table.</summary>
    public int GetComboNum(int n)
    {
        var i = n - FirstPaidCombo;
        return i >= 0 && i < comboScore.Length ? comboScore[i] : 0;
    }

    /// <summary>Where a combo value stands in the table, which picks its title; -1 when it is not there.</summary>
    public int GetComboIndex(int v) => Array.IndexOf(comboScore, v);

    /// <summary>
    /// Applies the match's rules in a fixed order of keys. A value of the wrong type stops at that key with the
    /// earlier keys applied, and the error goes to the caller.
    /// </summary>
    public void ParseRules(JsonElement rules)
    {
        if (rules.ValueKind != JsonValueKind.Object) throw new JsonException("rules: not an object");
        var map = new Dictionary<string, JsonElement>();
        foreach (var property in rules.EnumerateObject()) map[property.Name] = property.Value;
        ParseRules(map);
    }

    public void ParseRules(IReadOnlyDictionary<string, JsonElement> rules)
    {
        if (rules.TryGetValue(ScoreKeys.Point21, out var v)) m_twentyOneAdd = ReadInt(ScoreKeys.Point21, v);
        if (rules.TryGetValue(ScoreKeys.NotOver21, out v)) m_fiveUnder21Add = ReadInt(ScoreKeys.NotOver21, v);
        if (rules.TryGetValue(ScoreKeys.FunctionCardUsed, out v))
        {
            m_functionCardNumAdd = ReadInt(ScoreKeys.FunctionCardUsed, v);
        }
        if (rules.TryGetValue(ScoreKeys.ComboAdd, out v)) comboScore = ReadIntArray(ScoreKeys.ComboAdd, v);
        if (rules.TryGetValue(ScoreKeys.LastCardWithoutWrong, out v))
        {
            m_lastCardWithoutWrong = ReadInt(ScoreKeys.LastCardWithoutWrong, v);
        }
        if (rules.TryGetValue(ScoreKeys.LastCardClearGroup, out v))
        {
            m_lastCardClearGroupAdd = ReadInt(ScoreKeys.LastCardClearGroup, v);
        }
        if (rules.TryGetValue(ScoreKeys.BonusTimeCoefficient, out v)) m_timeCoefficient = ReadCoefficient(v);
    }

    public void Clear() => opList.Clear();

    public void AddOp(BaseOperation op) => opList.Add(op);

    /// <summary>The log as the maps of its entries, in order; the maps are the entries' own.</summary>
    public List<OrderedDictionary<string, object>> OpList => opList.ConvertAll(op => op.Map);

    public string OplistJson => JsonSerializer.Serialize(OpList);

    public void PrintOpList()
    {
        var text = new StringBuilder("21 Game OpList:\n");
        foreach (var op in opList) text.Append(op.GetPrintInfo("  "));
        Log.Info(text.ToString());
    }

    /// <summary>A JSON integer; a 64-bit one keeps its low 32 bits, anything else is refused.</summary>
    private static int ReadInt(string key, JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var n)
            ? unchecked((int)n)
            : throw new JsonException($"rule {key}: not an integer");

    private static int[] ReadIntArray(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Array) throw new JsonException($"rule {key}: not an array");
        return [.. value.EnumerateArray().Select(e => ReadInt(key, e))];
    }

    private static TimeCoefficient ReadCoefficient(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"rule {ScoreKeys.BonusTimeCoefficient}: not an object");
        }
        return new TimeCoefficient
        {
            timeRemainingFactor = ToFixedPoint(OptDouble(value, ScoreKeys.TimeRemainingFactor)),
            wrongFactor = ToFixedPoint(OptDouble(value, ScoreKeys.WrongFactor)),
            constAdd = ToFixedPoint(OptDouble(value, ScoreKeys.ConstAdd)),
            clearCardNumFactor = ToFixedPoint(OptDouble(value, ScoreKeys.ClearCardNumFactor)),
        };
    }

    /// <summary>A number of any kind as a double; 0 when missing or of another type.</summary>
    private static double OptDouble(JsonElement map, string key) =>
        map.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetDouble() : 0;

    private static long ToFixedPoint(double points) => (long)(points * FixedPointUnit);
}
