namespace Solitaire;

/// <summary>
/// How the stock row fits its width: cards overlap by a preferred step, which shrinks when the row is too narrow;
/// the top card lies at the right end.
/// </summary>
public static class StockRowMetrics
{
    public const float prefWidth = 176;
    public const float offsetX = 5;

    /// <summary>The card width and the step between cards for so many cards in a row this wide.</summary>
    public static (float width, float step) CalculateVirtual(float rowWidth, int count,
        float cardWidth = prefWidth, float preferredStep = offsetX)
    {
        var need = cardWidth + preferredStep * (count - 1);
        if (rowWidth >= need) return (cardWidth, preferredStep);
        if (count > 1) return (cardWidth, (rowWidth - cardWidth) / (count - 1));
        return (rowWidth / need * cardWidth, rowWidth / need * preferredStep);
    }

    /// <summary>The slot positions left to right, relative to the row's right end.</summary>
    public static List<Vector2> Positions(int count, float width, float step) =>
        [.. Enumerable.Range(0, count).Reverse().Select(a => new Vector2(-(width / 2 + a * step), 0))];
}
