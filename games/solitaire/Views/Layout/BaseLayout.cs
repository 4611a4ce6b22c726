namespace Solitaire;

/// <summary>
/// A layout element that works out its own minimum, preferred and flexible sizes per axis (0 across, 1 down) before
/// placing its children, and reports them to whatever lays it out. The engine lays out every frame, so a change of
/// size or children needs no request of its own.
/// </summary>
public abstract class BaseLayout : LayoutGroup
{
    private Vector2 min, preferred, flexible;

    public override float MinWidth => min.X;
    public override float PreferredWidth => preferred.X;
    public override float FlexibleWidth => flexible.X;
    public override float MinHeight => min.Y;
    public override float PreferredHeight => preferred.Y;
    public override float FlexibleHeight => flexible.Y;
    public int layoutPriority => 0;

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0) (min.X, preferred.X, flexible.X) = (totalMin, totalPreferred, totalFlexible);
        else (min.Y, preferred.Y, flexible.Y) = (totalMin, totalPreferred, totalFlexible);
    }

    public sealed override void SetLayoutHorizontal()
    {
        CalculateLayoutInputHorizontal();
        PlaceChildrenHorizontal();
    }

    public sealed override void SetLayoutVertical()
    {
        CalculateLayoutInputVertical();
        PlaceChildrenVertical();
    }

    protected abstract void CalculateLayoutInputHorizontal();
    protected abstract void CalculateLayoutInputVertical();
    protected abstract void PlaceChildrenHorizontal();
    protected abstract void PlaceChildrenVertical();
}
