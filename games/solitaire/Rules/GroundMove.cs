namespace Solitaire;

/// <summary>A ground card played onto the deck, with what the table shows for it.</summary>
public sealed record GroundMove(MoveStatus Status)
{
    public PokerAnchor? Slot { get; init; }
    public PokerInfo? Card { get; init; }
    public IReadOnlyList<ScoreAddStep> Steps { get; init; } = [];
    public ScoreOperation? Entry { get; init; }
    public UndoOp? Op { get; init; }

    /// <summary>The slots whose cards this move uncovered and turned face up.</summary>
    public IReadOnlyList<PokerAnchor> Revealed { get; init; } = [];

    /// <summary>This move cleared the ground and ended the game.</summary>
    public bool Finish { get; init; }

    public int Sound { get; init; }
}
