namespace TweentyOne;

/// <summary>The draw pile: a fan of up to 51 cards side by side, shrunk together when the room is narrower.</summary>
public sealed class HomePokerLayout : BaseLayout
{
    public const int POKER_NUM = 51;

    public float prefWidth = 176;
    public float preHeight = 240;

    /// <summary>The visible strip of each card at the reference size.</summary>
    public float offsetX = 5;

    public float m_width;
    public float m_offsetX;
    public float m_height;

    protected override void CalculateLayoutInputHorizontal()
    {
        var w = Width;
        var need = prefWidth + offsetX * (POKER_NUM - 1);
        if (w < need)
        {
            m_width = w / need * prefWidth;
            m_offsetX = w / need * offsetX;
            SetLayoutInputForAxis(w, w, 0, 0);
        }
        else
        {
            m_width = prefWidth;
            m_offsetX = offsetX;
            SetLayoutInputForAxis(need, need, 0, 0);
        }
    }

    protected override void CalculateLayoutInputVertical()
    {
        m_height = m_width * preHeight / prefWidth;
        SetLayoutInputForAxis(m_height, m_height, 0, 1);
    }

    protected override void PlaceHorizontal()
    {
        var children = LaidOutChildren;
        for (var i = 0; i < children.Count; i++) InsetFromLeft(children[i], m_offsetX * i, m_width);
    }

    protected override void PlaceVertical()
    {
        foreach (var child in LaidOutChildren)
        {
            child.AnchoredY = 0;
            SetChildSize(child, m_height, 1);
        }
    }
}
