namespace Solitaire;

/// <summary>A wild card played from the hold onto the deck.</summary>
public sealed record HoldMove(MoveStatus Status)
{
    public PokerInfo? Card { get; init; }
    public IReadOnlyList<ScoreAddStep> Steps { get; init; } = [];
    public ScoreOperation? Entry { get; init; }

    /// <summary>Wild cards left in the hold.</summary>
    public int Left { get; init; }
}
