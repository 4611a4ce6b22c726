namespace Solitaire;

/// <summary>A move taken back, with what the table must show again.</summary>
public sealed record UndoMove(MoveStatus Status)
{
    public UndoOp? Op { get; init; }

    /// <summary>The card that goes back to its slot or to the stock.</summary>
    public PokerInfo? Card { get; init; }

    /// <summary>Ground moves: the face-up cards the returning card covers again, now face down.</summary>
    public IReadOnlyList<PokerAnchor> Folded { get; init; } = [];

    /// <summary>Stock positions of the gold cards the undone move had dropped, now taken out.</summary>
    public IReadOnlyList<int> RemovedInserts { get; init; } = [];

    /// <summary>The lit meter slots to show, or none to leave the meter as it is.</summary>
    public int? Meter { get; init; }

    /// <summary>Whether the one-short-of-full light shows with that meter.</summary>
    public bool Light { get; init; }
}
