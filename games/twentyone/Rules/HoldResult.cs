namespace TweentyOne;

/// <summary>What a tap on the hold button did.</summary>
/// <param name="Card">The card that moved into or out of the hold slot.</param>
/// <param name="RevealedSlot">After a hold: the pile slot of the card turned up next, or -1.</param>
/// <param name="Folded">After a retrieval: the current card put back on the pile, if there was one.</param>
/// <param name="FoldedSlot">The pile slot it went to, or -1.</param>
public sealed record HoldResult(HoldKind Kind, PokerInfo? Card, int RevealedSlot, PokerInfo? Folded, int FoldedSlot)
{
    public static readonly HoldResult Refused = new(HoldKind.Refused, null, -1, null, -1);
}
