namespace Solitaire;

/// <summary>One entry of the undo journal: a ground match or a draw, with what it takes to reverse it.</summary>
public sealed class UndoOp
{
    public PokePos from;
    public PokePos to = PokePos.Deck;

    /// <summary>Ground moves: the board slot the card left.</summary>
    public PokerAnchor? groundTrans;

    /// <summary>Ground moves: the gold cards this move dropped into the stock, set when the drop starts.</summary>
    public List<PokerInfo>? lastInsert;

    /// <summary>The points the move added and the log entry that records them.</summary>
    public ScoreAddInfo? lastScoreAdd;

    /// <summary>The combo counter before the move.</summary>
    public int? comboNum;

    /// <summary>Draws only: the lit meter slots to show again when the draw is undone.</summary>
    public int? progNum;

    /// <summary>The progress counter before the move.</summary>
    public int currentProgCount;

    public UndoState state = UndoState.PREPARED;
}
