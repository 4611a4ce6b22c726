namespace TweentyOne;

/// <summary>What a placement does once its card has landed on the column.</summary>
/// <param name="Items">The score items in the order they are shown; the finish bonus's whole points come last.</param>
/// <param name="Dropped">The cards that fall off the table, top card first; none for a plain placement.</param>
/// <param name="Ending">The ending this landing brought, or none.</param>
/// <param name="FinalOperation">The final operation when this landing ended the game.</param>
public sealed record Landing(
    IReadOnlyList<ScoreItem> Items,
    IReadOnlyList<PokerInfo> Dropped,
    TableEnding Ending,
    ScoreOperation? FinalOperation);
