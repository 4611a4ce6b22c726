namespace TweentyOne;

/// <summary>
/// A layout of the table: each frame it first works out its own sizes along an axis, then places its children along
/// it. It reports the sizes it worked out to whatever lays it out in turn.
/// </summary>
public abstract class BaseLayout : LayoutGroup
{
    protected Vector2 m_TotalMinSize;
    protected Vector2 m_TotalPreferredSize;
    protected Vector2 m_TotalFlexibleSize;

    public override float MinWidth => m_TotalMinSize.X;
    public override float PreferredWidth => m_TotalPreferredSize.X;
    public override float FlexibleWidth => m_TotalFlexibleSize.X;
    public override float MinHeight => m_TotalMinSize.Y;
    public override float PreferredHeight => m_TotalPreferredSize.Y;
    public override float FlexibleHeight => m_TotalFlexibleSize.Y;
    public int layoutPriority => 0;

    public void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            m_TotalMinSize.X = totalMin;
            m_TotalPreferredSize.X = totalPreferred;
            m_TotalFlexibleSize.X = totalFlexible;
        }
        else
        {
            m_TotalMinSize.Y = totalMin;
            m_TotalPreferredSize.Y = totalPreferred;
            m_TotalFlexibleSize.Y = totalFlexible;
        }
    }

    public float GetTotalMinSize(int axis) => axis == 0 ? m_TotalMinSize.X : m_TotalMinSize.Y;
    public float GetTotalPreferredSize(int axis) => axis == 0 ? m_TotalPreferredSize.X : m_TotalPreferredSize.Y;
    public float GetTotalFlexibleSize(int axis) => axis == 0 ? m_TotalFlexibleSize.X : m_TotalFlexibleSize.Y;

    /// <summary>How many of the game's layouts are placing their children at this moment.</summary>
    private sealed class LayingOut
    {
        public int depth;
    }

    private static LayingOut Laying => Runtime.Current.Single(() => new LayingOut());

    public sealed override void SetLayoutHorizontal() => Lay(() =>
    {
        CalculateLayoutInputHorizontal();
        PlaceHorizontal();
    });

    public sealed override void SetLayoutVertical() => Lay(() =>
    {
        CalculateLayoutInputVertical();
        PlaceVertical();
    });

    private static void Lay(Action pass)
    {
        Laying.depth++;
        try { pass(); }
        finally { Laying.depth--; }
    }

    /// <summary>
    /// Asks for this layout to be laid out again: at once, or, when a layout is being laid out right now, on the
    /// next frame, so a pass never starts inside another.
    /// </summary>
    public void SetDirty()
    {
        if (!IsActiveAndEnabled) return;
        if (Laying.depth > 0) StartRoutine(DelayedSetDirty());
        else LayoutRebuilder.ForceRebuildImmediate(Rect);
    }

    private IEnumerator<object?> DelayedSetDirty()
    {
        yield return null;
        SetDirty();
    }

    protected override void OnEnable() => SetDirty();

    protected override void OnRectChanged() => SetDirty();

    protected abstract void CalculateLayoutInputHorizontal();
    protected abstract void CalculateLayoutInputVertical();
    protected abstract void PlaceHorizontal();
    protected abstract void PlaceVertical();

    protected float Width => Rect.Bounds.Width;

    /// <summary>Sets a child's size along one axis (0 across, 1 down).</summary>
    public static void SetChildSize(RectTransform child, float size, float axis)
    {
        if (axis == 0) child.SizeDelta = child.SizeDelta with { X = size };
        else child.SizeDelta = child.SizeDelta with { Y = size };
    }

    /// <summary>Puts a child a distance below this rectangle's top edge, with the given height.</summary>
    protected static void InsetFromTop(RectTransform child, float inset, float height)
    {
        child.AnchorMin = child.AnchorMin with { Y = 1 };
        child.AnchorMax = child.AnchorMax with { Y = 1 };
        SetChildSize(child, height, 1);
        child.AnchoredY = -inset - height * (1 - child.Pivot.Y);
    }

    /// <summary>Puts a child a distance right of this rectangle's left edge, with the given width.</summary>
    protected static void InsetFromLeft(RectTransform child, float inset, float width)
    {
        child.AnchorMin = child.AnchorMin with { X = 0 };
        child.AnchorMax = child.AnchorMax with { X = 0 };
        SetChildSize(child, width, 0);
        child.AnchoredX = inset + width * child.Pivot.X;
    }
}
