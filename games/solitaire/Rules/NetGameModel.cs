using System.Text;
using System.Text.Json;

namespace Solitaire;

/// <summary>
/// What the match road writes before a game (ids, time limit, rules, props) and reads back after it (the log). A
/// match overwrites only what it carries, so rules and props left out keep the previous match's values.
/// </summary>
public sealed class NetGameModel
{
    public const string WildCardCode = "WildCard";

    private const int ComboConfigMinLength = 2;

    private GameProp[]? m_props;

    /// <summary>The one the match road writes into and the table plays by.</summary>
    public static NetGameModel Instance => Runtime.Current.Single(() => new NetGameModel());

    public int gameId { get; set; }
    public long PlayId { get; set; }

    /// <summary>The match's props; only written, by the match road, and only when the match carries some.</summary>
    public GameProp[] gameProp { set => m_props = value; }

    public float LimitTime { get; set; } = 180;
    public int MatchScore { get; private set; } = 100;
    public int[] ComboScore { get; private set; } = [15, 15];
    public int ItemCardScore { get; private set; } = 50;
    public int CardBonus { get; private set; } = 15;
    public int ClearScore { get; private set; } = 500;
    public TimeCoefficient TimeCoefficient { get; private set; } = new();

    /// <summary>Undos allowed per game.</summary>
    public int CancelLimit { get; private set; } = 3;

    public List<BaseOperation> opList { get; } = [];

    /// <summary>
    /// Applies the rule keys present in the map. A value of the wrong kind, or a "comboConfig" shorter than two, is
    /// logged and the previous value kept.
    /// </summary>
    public void ParseRules(IReadOnlyDictionary<string, JsonElement> rules)
    {
        MatchScore = ReadInt(rules, "matchScore", MatchScore);
        ItemCardScore = ReadInt(rules, "itemCardScore", ItemCardScore);
        CardBonus = ReadInt(rules, "cardBonus", CardBonus);
        ClearScore = ReadInt(rules, "clearScore", ClearScore);
        CancelLimit = ReadInt(rules, "cancelLimit", CancelLimit);
        if (rules.TryGetValue("comboConfig", out var combo)) ComboScore = ReadCombo(combo) ?? ComboScore;
        if (rules.TryGetValue("BonusTimeCoefficient", out var coefficient))
        {
            if (coefficient.ValueKind != JsonValueKind.Object) Refuse("BonusTimeCoefficient", coefficient);
            else TimeCoefficient = TimeCoefficient.FromPoints(coefficient);
        }
    }

    /// <summary>The combo points of the n-th ground match in a row: none for the first.</summary>
    public int GetComboNum(int n) => n < 2 ? 0 : ComboScore[0] + (n - 2) * ComboScore[1];

    public int GetWildCardCount() => m_props?.FirstOrDefault(prop => prop.code == WildCardCode)?.amount ?? 0;

    public void AddOp(BaseOperation op) => opList.Add(op);

    public void RemoveOp(BaseOperation op) => opList.Remove(op);

    public void Clear() => opList.Clear();

    /// <summary>The log as it is sent: one map per entry, in order.</summary>
    public List<OrderedDictionary<string, object>> OpList => [.. opList.Select(op => op.Map)];

    public string PrintOpList()
    {
        var text = new StringBuilder("Solitaire Game OpList:\n");
        foreach (var op in opList) text.Append(op.GetPrintInfo("  "));
        var dump = text.ToString();
        Log.Info(dump);
        return dump;
    }

    private static int ReadInt(IReadOnlyDictionary<string, JsonElement> rules, string key, int current)
    {
        if (!rules.TryGetValue(key, out var value)) return current;
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)) return number;
        Refuse(key, value);
        return current;
    }

    private static int[]? ReadCombo(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Array || value.GetArrayLength() < ComboConfigMinLength
            || value.EnumerateArray().Any(item => item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out _)))
        {
            Refuse("comboConfig", value);
            return null;
        }
        return [.. value.EnumerateArray().Select(item => item.GetInt32())];
    }

    private static void Refuse(string key, JsonElement value) =>
        Log.Warning($"solitaire rule {key} ignored: {value.GetRawText()}");
}
