namespace Yahtzee.Game;

/// <summary>
/// What the special categories and the bonuses are worth. One set lives as long as the game's model: a match's rules
/// overwrite the values they name, and a match that names none plays with what the last one left.
/// </summary>
public sealed class ScoreValues
{
    public int FULL_HOUSE { get; set; } = 25;
    public int SMALL_STRAIGHT { get; set; } = 30;
    public int LARGE_STRAIGHT { get; set; } = 40;

    /// <summary>Five of a kind.</summary>
    public int YAHTZEE { get; set; } = 50;

    /// <summary>The upper bonus.</summary>
    public int BONUS { get; set; } = 35;

    /// <summary>The locked total of ones to sixes that earns the upper bonus.</summary>
    public int BONUS_CONDITION { get; set; } = 63;

    /// <summary>Added once per category that is scored with five of a kind, other than five of a kind itself.</summary>
    public int EXTRA { get; set; } = 50;
}
