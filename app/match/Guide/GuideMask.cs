using Tallory.Guide;

/// <summary>A highlight mask whose hole follows a rectangle of the view; it moves with it, as when a list scrolls.</summary>
public sealed class GuideMask : HighlightMask
{
    private readonly Vector2[] clipCorners = new Vector2[4];

    public RectTransform? clipRect;

    protected override void OnEnable() => Aim();

    protected override void Update() => Aim();

    private void Aim()
    {
        if (clipRect is null || clipRect.Node.IsDestroyed) return;
        clipRect.GetWorldCorners(clipCorners);
        var target = MaskHole.Between(clipCorners[0], clipCorners[2]);
        if (!HasHole || target != Hole) SetHole(target);
    }
}
