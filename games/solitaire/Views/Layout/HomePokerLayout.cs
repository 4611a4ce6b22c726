namespace Solitaire;

/// <summary>
/// A row of twelve overlapping cards for a template that wants one: the last card lies at the right edge and each
/// earlier one a step further left. A container narrower than the row shrinks cards and step alike.
/// </summary>
public sealed class HomePokerLayout : BaseLayout
{
    public const int POKER_NUM = 12;

    public float prefWidth = 176;
    public float preHeight = 240;
    public float offsetX = 5;

    private float cardWidth, step, cardHeight;

    private float Need => prefWidth + offsetX * (POKER_NUM - 1);

    protected override void CalculateLayoutInputHorizontal()
    {
        var width = Rect.Bounds.Width;
        var scale = width < Need ? width / Need : 1;
        cardWidth = prefWidth * scale;
        step = offsetX * scale;
        var reported = width < Need ? width : Need;
        SetLayoutInputForAxis(reported, reported, -1, 0);
    }

    protected override void CalculateLayoutInputVertical()
    {
        cardHeight = cardWidth * preHeight / prefWidth;
        SetLayoutInputForAxis(cardHeight, cardHeight, -1, 1);
    }

    protected override void PlaceChildrenHorizontal()
    {
        var children = LaidOutChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[children.Count - 1 - i];
            child.AnchorMin = child.AnchorMin with { X = 1 };
            child.AnchorMax = child.AnchorMax with { X = 1 };
            child.SizeDelta = child.SizeDelta with { X = cardWidth };
            child.AnchoredX = -i * step - cardWidth * (1 - child.Pivot.X);
        }
    }

    protected override void PlaceChildrenVertical()
    {
        foreach (var child in LaidOutChildren)
        {
            child.SizeDelta = child.SizeDelta with { Y = cardHeight };
            child.AnchoredY = 0;
        }
    }
}
