using Tallory.Guide;

/// <summary>A highlight mask whose hole shrinks from the whole screen onto its target.</summary>
public sealed class GuideMaskProg : HighlightMask
{
    private Vector2 centre;
    private Vector2 size;

    public RectTransform? clipRect;

    /// <summary>Starts the shrink over <paramref name="duration"/> seconds; the returned tween is the centre's.</summary>
    public Tween? StartAnim(float duration)
    {
        if (clipRect is null) return null;
        Node.KillTweens();
        var corners = new Vector2[4];
        clipRect.GetWorldCorners(corners);
        var target = MaskHole.Between(corners[0], corners[2]);
        var screen = ScreenSize;
        centre = screen / 2;
        size = screen;
        Place();
        Tweens.To(() => size, v => size = v, target.Size, duration).SetEase(Ease.Linear).SetTarget(Node);
        return Tweens.To(() => centre, v =>
        {
            centre = v;
            Place();
        }, target.Center, duration).SetEase(Ease.Linear).SetTarget(Node);
    }

    private void Place() => SetHole(new Rect(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y));
}
