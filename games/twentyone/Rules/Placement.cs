namespace TweentyOne;

/// <summary>A placement as decided at the click, before its card travels to the column.</summary>
/// <param name="Record">The placement record, which undo takes back when the placement stays plain.</param>
/// <param name="Kind">What the placement does to the column.</param>
/// <param name="Comparison">The column against 21 with the card added: -1 under, 0 exactly, 1 over.</param>
/// <param name="Length">Cards in the column with the card added.</param>
/// <param name="Operation">The operation filled at the click; logged only when it is not empty.</param>
/// <param name="RevealedSlot">The pile slot of the card turned up next, or -1 when the pile was empty.</param>
public sealed record Placement(
    GroupDeckAddOp Record,
    PlacementKind Kind,
    int Comparison,
    int Length,
    ScoreOperation Operation,
    int RevealedSlot)
{
    public int Column => Record.group;

    public PokerInfo Card => Record.toAdd;

    public bool IsFunctionCard => TweentyOneModel.IsFunctionCard(Record.toAdd);
}
