namespace TweentyOne;

/// <summary>
/// Two rows of cells over the four columns: the cells share the width, up to a largest size, and take their height
/// from their picture's proportions.
/// </summary>
public sealed class GameLayout : BaseLayout
{
    /// <summary>Each of the four columns gets a quarter of what the gaps leave.</summary>
    private const float ColumnShare = 0.25f;

    public float paddingX = 14;
    public float paddingY = 14;
    public float maxWidth = 206;
    public float column = 4;
    public RectTransform? top;
    public RectTransform? bottom;

    public float m_width;
    public float m_bottomHeight;
    public float m_topHeight;

    /// <summary>A copy of the table lays out its own rows, not the template's.</summary>
    protected override void OnCloned(CloneMap map)
    {
        top = top is null ? null : map.Remap(top.Node).Rect;
        bottom = bottom is null ? null : map.Remap(bottom.Node).Rect;
    }

    protected override void CalculateLayoutInputHorizontal()
    {
        var w = Width;
        var need = maxWidth * column + paddingX * (column - 1);
        float total;
        if (w < need)
        {
            m_width = (w - paddingX * (column - 1)) * ColumnShare;
            total = w;
        }
        else
        {
            m_width = maxWidth;
            total = need;
        }
        SetLayoutInputForAxis(total, total, 0, 0);
    }

    protected override void CalculateLayoutInputVertical()
    {
        var total = 0f;
        if (bottom is { Node.ChildCount: > 0 })
        {
            m_bottomHeight = AspectHeight(bottom.Node.GetChild(0));
            total += m_bottomHeight;
        }
        if (top is { Node.ChildCount: > 0 })
        {
            m_topHeight = AspectHeight(top.Node.GetChild(0));
            total += paddingY + m_topHeight;
        }
        SetLayoutInputForAxis(total, total, 0, 1);
    }

    /// <summary>A cell's height at the shared width, from its picture; a cell without one keeps its height.</summary>
    private float AspectHeight(Node cell)
    {
        var image = cell.GetComponent<Graphic>();
        return image is { PreferredWidth: > 0 } ? m_width * (image.PreferredHeight / image.PreferredWidth) : cell.Rect.SizeDelta.Y;
    }

    protected override void PlaceHorizontal()
    {
        var t = PreferredWidth;
        foreach (var rowRect in new[] { bottom, top })
        {
            if (rowRect is null) continue;
            var cells = rowRect.Node.Children;
            for (var i = 0; i < cells.Count; i++)
            {
                cells[i].Rect.AnchoredX = m_width * 0.5f + (m_width + paddingX) * i - t * 0.5f;
                SetChildSize(cells[i].Rect, m_width, 0);
            }
        }
    }

    protected override void PlaceVertical()
    {
        if (bottom is not null)
        {
            foreach (var cell in bottom.Node.Children)
            {
                cell.Rect.AnchoredY = m_bottomHeight * 0.5f;
                SetChildSize(cell.Rect, m_bottomHeight, 1);
            }
        }
        if (top is not null)
        {
            foreach (var cell in top.Node.Children)
            {
                cell.Rect.AnchoredY = m_bottomHeight + paddingY + m_topHeight * 0.5f;
                SetChildSize(cell.Rect, m_topHeight, 1);
            }
        }
    }
}
