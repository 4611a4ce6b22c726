namespace TweentyOne;

/// <summary>A placement taken back.</summary>
/// <param name="Column">The column the card leaves.</param>
/// <param name="Card">The card, now the current card again.</param>
/// <param name="Folded">The card drawn after the placement, put back on the pile, if there was one.</param>
/// <param name="FoldedSlot">The pile slot it went to, or -1.</param>
public sealed record UndoResult(int Column, PokerInfo Card, PokerInfo? Folded, int FoldedSlot);
