namespace Solitaire;

/// <summary>A card drawn from the stock onto the deck.</summary>
public sealed record DrawMove(MoveStatus Status)
{
    public PokerInfo? Card { get; init; }
    public UndoOp? Op { get; init; }

    /// <summary>Face-up board cards that matched the card this draw covered: they shake as a hint.</summary>
    public IReadOnlyList<PokerAnchor> Hint { get; init; } = [];

    /// <summary>Ground moves whose stars were still flying at the draw, newest first, now hidden.</summary>
    public IReadOnlyList<UndoOp> Hidden { get; init; } = [];

    public int Sound { get; init; }

    /// <summary>The stock ran empty with this draw: the finish block shows.</summary>
    public bool StockEmptied { get; init; }
}
