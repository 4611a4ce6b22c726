/*
 * Gives a list row its item index and the means to size and position it. BaseController sets
 * dataIndex, anchors, pivot and position each time it places a cell, then calls UpdateContent for
 * a valid item, so a subclass must redraw everything that depends on the item.
 */
namespace RecyclingList;

/// <summary>A row of a recycling list; it shows whichever item its list gives it.</summary>
public abstract class BaseCell<T> : Component
{
    /// <summary>
    /// Stays -1 until the list places the cell; it can also lie past the last item, in which case
    /// the cell is switched off.
    /// </summary>
    public int dataIndex = -1;

    public RectTransform rectTransform => Rect;

    public abstract void UpdateContent(T item);

    public virtual void SetAnchors(Vector2 min, Vector2 max)
    {
        Rect.AnchorMin = min;
        Rect.AnchorMax = max;
    }

    public virtual void SetOffsetHorizontal(float left, float right)
    {
        // Both arguments are insets, so the right one is stored negated: 10 becomes an OffsetMax.X
        // of -10.
        Rect.OffsetMin = Rect.OffsetMin with { X = left };
        Rect.OffsetMax = Rect.OffsetMax with { X = -right };
    }

    public void SetOffsetVertical(float top, float bottom)
    {
        Rect.OffsetMin = Rect.OffsetMin with { Y = bottom };
        Rect.OffsetMax = Rect.OffsetMax with { Y = -top };
    }

    public float Width
    {
        get => Rect.Width;
        set => Rect.SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => Rect.SetSize(Axis.Vertical, value);
    }

    /// <summary>Edges in the content's space; setting one moves the cell so that edge is there.</summary>
    public float Left
    {
        get => Edge(0, 0);
        // Moves by the difference and keeps the size: with the edge at 30, setting 50 shifts the
        // cell by 20.
        set => Rect.LocalPosition += new Vector2(value - Left, 0);
    }

    public float Right
    {
        get => Edge(1, 0);
        set => Rect.LocalPosition += new Vector2(value - Right, 0);
    }

    public float Top
    {
        get => Edge(1, 1);
        set => Rect.LocalPosition += new Vector2(0, value - Top);
    }

    public float Bottom
    {
        get => Edge(0, 1);
        set => Rect.LocalPosition += new Vector2(0, value - Bottom);
    }

    /// <summary>
    /// For far, 0 picks the minimum edge and 1 the maximum; for axis, 0 is X and 1 is Y. Top is
    /// therefore the maximum Y.
    /// </summary>
    private float Edge(int far, int axis)
    {
        var b = Rect.Bounds;
        var p = Rect.LocalPosition;
        return axis == 0 ? p.X + (far == 0 ? b.XMin : b.XMax) : p.Y + (far == 0 ? b.YMin : b.YMax);
    }
}
