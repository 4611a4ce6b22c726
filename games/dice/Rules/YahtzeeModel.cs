using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Yahtzee.Game;

/// <summary>
/// What the match road hands to the dice game and reads back: ids, duration, play time and the log of scored rounds.
/// It also keeps the score values, which a match's rules overwrite and later matches inherit.
/// </summary>
public sealed class YahtzeeModel
{
    public const int DefaultTimeUp = 480;

    private readonly List<BaseOperation> opList = [];

    /// <summary>The game session id.</summary>
    public int gameId { get; set; }

    public long PlayId { get; set; }

    /// <summary>Game duration in seconds.</summary>
    public int TimeUp { get; set; } = DefaultTimeUp;

    /// <summary>Seconds counted by the play clock; submitted as the game's duration.</summary>
    public float PlayingTime { get; set; }

    public ScoreValues Values { get; } = new();

    public IReadOnlyList<BaseOperation> Operations => opList;

    public void Clear() => opList.Clear();

    public void AddOp(BaseOperation op) => opList.Add(op);

    /// <summary>A new list of the entries' own maps, oldest first: the operation list of the submission.</summary>
    public List<OrderedDictionary<string, object>> OpList => [.. opList.Select(op => op.Map)];

    public string PrintInfo()
    {
        var sb = new StringBuilder("Yahtzee Game OpList:\n");
        foreach (var op in opList) sb.Append(op.GetPrintInfo("  "));
        return sb.ToString();
    }

    public void PrintOpList() => Log.Info(PrintInfo());

    /// <summary>
    /// Applies the rule keys that are present. A value that is not a whole number in range is reported and leaves the
    /// score value as it was, as an absent key does.
    /// </summary>
    public void ParseRules(IReadOnlyDictionary<string, JsonNode?> rules)
    {
        var v = Values;
        Apply(rules, "bonus", x => v.BONUS = x);
        Apply(rules, "bonus_condition", x => v.BONUS_CONDITION = x);
        Apply(rules, "extra", x => v.EXTRA = x);
        Apply(rules, "house", x => v.FULL_HOUSE = x);
        Apply(rules, "large_straight", x => v.LARGE_STRAIGHT = x);
        Apply(rules, "small_straight", x => v.SMALL_STRAIGHT = x);
        Apply(rules, "yahtzee", x => v.YAHTZEE = x);
    }

    private static void Apply(IReadOnlyDictionary<string, JsonNode?> rules, string key, Action<int> set)
    {
        if (!rules.TryGetValue(key, out var value)) return;
        if (value is JsonValue v && v.GetValueKind() == JsonValueKind.Number && v.TryGetValue<int>(out var n))
        {
            set(n);
            return;
        }
        var text = value?.ToJsonString() ?? "null";
        Log.Warning($"Dice rule \"{key}\" is not a whole number: {text}; kept the value in force");
    }
}
