namespace Yahtzee.Game;

/// <summary>A round whose row is locked and whose dice are flying into it; it counts once they land.</summary>
/// <param name="EffectScore">What the row's score effect shows: the score, plus the extra when it earns one.</param>
public sealed record PendingRound(int Key, int Score, int EffectScore);
