namespace Yahtzee.Game;

/// <summary>A round that has been counted: its number, whether it granted the upper bonus, and its log entry.</summary>
public sealed record RoundRecord(int Round, int Key, bool BonusGranted, ScoreOperation Entry);
