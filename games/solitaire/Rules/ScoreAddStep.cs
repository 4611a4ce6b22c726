namespace Solitaire;

/// <summary>One component, in whole points, added by one move.</summary>
public sealed record ScoreAddStep(PointAddCategory category, int score)
{
    /// <summary>
    /// The points a move's pop-up carries to the displayed score; the clearing, deck and stock rewards reach it by
    /// their own effects.
    /// </summary>
    public static int PopupTotal(IEnumerable<ScoreAddStep> steps) => steps
        .Where(step => step.category is not (PointAddCategory.DeckReward or PointAddCategory.StockReward
            or PointAddCategory.GroundClear))
        .Sum(step => step.score);
}
