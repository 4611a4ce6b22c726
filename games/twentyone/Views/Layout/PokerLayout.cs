namespace TweentyOne;

/// <summary>A column of overlapping cards, each showing a strip of the one below it, scaled to the column's width.</summary>
public sealed class PokerLayout : BaseLayout
{
    public float prefWidth = 176;
    public float preHeight = 240;

    /// <summary>The visible strip of each covered card at the reference width.</summary>
    public float offsetY = 20;

    public float m_height;
    public float paddingY;

    protected override void CalculateLayoutInputHorizontal()
    {
        var w = Width;
        SetLayoutInputForAxis(w, w, 0, 0);
    }

    protected override void CalculateLayoutInputVertical()
    {
        var w = Width;
        var n = LaidOutChildren.Count;
        m_height = w * preHeight / prefWidth;
        paddingY = w / prefWidth * offsetY - m_height;
        var total = n == 0 ? 0 : m_height * n + paddingY * (n - 1);
        SetLayoutInputForAxis(total, total, 0, 1);
    }

    protected override void PlaceHorizontal()
    {
        var w = Width;
        foreach (var child in LaidOutChildren)
        {
            child.AnchoredX = 0;
            SetChildSize(child, w, 0);
        }
    }

    protected override void PlaceVertical()
    {
        var children = LaidOutChildren;
        for (var i = 0; i < children.Count; i++) InsetFromTop(children[i], (m_height + paddingY) * i, m_height);
    }
}
