/*
 * Static front to the current runtime's TweenEngine, with extension methods that wrap a property's
 * getter and setter in a value tween. The getter is read when the tween first plays, not when the
 * helper is called, so a delayed tween starts from the value found then. Each helper sets a
 * target, which is how Kill, IsTweening and KillTweens find the tween later: rectangle helpers use
 * the node, while graphics and groups use the object itself.
 */
namespace Engine;

/// <summary>Tweens of the current runtime, and the fluent helpers for nodes, graphics and groups.</summary>
public static class Tweens
{
    /// <summary>
    /// Looked up on each call, so a tween belongs to the runtime that is current when it is made,
    /// and Kill reaches only that runtime's tweens.
    /// </summary>
    private static TweenEngine Current => Runtime.Current.Tweens;

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Current.To(getter, setter, end, duration);
    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Current.To(getter, setter, end, duration);
    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Current.To(getter, setter, end, duration);
    public static Sequence Sequence() => Current.Sequence();
    public static Tween Delay(float seconds, Action then) => Current.Delay(seconds, then);
    public static int Kill(object target, bool complete = false) => Current.Kill(target, complete);
    public static bool IsTweening(object target) => Current.IsTweening(target);

    // ---- rectangles ----

    public static Tween TweenScale(this RectTransform r, float end, float duration) => r.TweenScale(new Vector3(end, end, 1), duration);

    /// <summary>
    /// SetTarget returns the base Tween, so From and Relative cannot be chained on the result; call
    /// To directly when those are needed.
    /// </summary>
    public static Tween TweenScale(this RectTransform r, Vector3 end, float duration) =>
        Current.To(() => r.LocalScale, v => r.LocalScale = v, end, duration).SetTarget(r.Node);

    public static Tween TweenMove(this RectTransform r, Vector2 end, float duration) =>
        Current.To(() => r.AnchoredPosition, v => r.AnchoredPosition = v, end, duration).SetTarget(r.Node);

    public static Tween TweenMoveX(this RectTransform r, float end, float duration) =>
        Current.To(() => r.AnchoredX, v => r.AnchoredX = v, end, duration).SetTarget(r.Node);

    public static Tween TweenMoveY(this RectTransform r, float end, float duration) =>
        Current.To(() => r.AnchoredY, v => r.AnchoredY = v, end, duration).SetTarget(r.Node);

    /// <summary>Moves the pivot to a point on the canvas.</summary>
    public static Tween TweenPosition(this RectTransform r, Vector2 endOnCanvas, float duration) =>
        Current.To(() => r.Position, v => r.Position = v, endOnCanvas, duration).SetTarget(r.Node);

    /// <summary>
    /// Blends the three angles as plain numbers without wrapping: 350 to 10 goes down through 180,
    /// not the short way round.
    /// </summary>
    public static Tween TweenRotate(this RectTransform r, Vector3 endEuler, float duration) =>
        Current.To(() => r.LocalEuler, v => r.LocalEuler = v, endEuler, duration).SetTarget(r.Node);

    public static Tween TweenSize(this RectTransform r, Vector2 endSizeDelta, float duration) =>
        Current.To(() => r.SizeDelta, v => r.SizeDelta = v, endSizeDelta, duration).SetTarget(r.Node);

    /// <summary>A quick swell and settle of the scale, for a pop.</summary>
    public static Tween TweenPunchScale(this RectTransform r, float amount, float duration)
    {
        // Read at the call, unlike the getters of the other helpers, so call this while the scale
        // is at its resting value.
        var baseScale = r.LocalScale;
        // The tweened value is progress itself, from 0 to 1. Linear easing keeps it even in time;
        // the default ease would bring the swell forward.
        return Current.To(() => 0f, t =>
        {
            // The sine rises from zero and returns to it, while the last factor weakens the later
            // half. With amount 0.2, halfway gives 1 * 0.2 * 0.75 = 0.15, a scale 1.15 times the
            // base.
            var s = MathF.Sin(t * MathF.PI) * amount * (1 - t * 0.5f);
            // Z is put back because the multiplication scales all three axes. On completion the
            // exact base is written, as the sine of a rounded pi is not quite zero; a kill without
            // completing leaves the scale where it was.
            r.LocalScale = (baseScale * (1 + s)) with { Z = baseScale.Z };
        }, 1f, duration).SetEase(Ease.Linear).OnComplete(() => r.LocalScale = baseScale).SetTarget(r.Node);
    }

    // ---- graphics and groups ----

    public static Tween TweenFade(this Graphic g, float endAlpha, float duration) =>
        Current.To(() => g.Alpha, v => g.Alpha = v, endAlpha, duration).SetTarget(g);

    public static Tween TweenColor(this Graphic g, Color end, float duration) =>
        Current.To(() => g.Color, v => g.Color = v, end, duration).SetTarget(g);

    /// <summary>
    /// With the group as target, Kill(group) ends this fade but leaves tweens targeting the node
    /// running; killing by node ends both.
    /// </summary>
    public static Tween TweenFade(this CanvasGroup group, float endAlpha, float duration) =>
        Current.To(() => group.Alpha, v => group.Alpha = v, endAlpha, duration).SetTarget(group);

    public static Tween TweenFill(this Image image, float endAmount, float duration) =>
        Current.To(() => image.FillAmount, v => image.FillAmount = v, endAmount, duration).SetTarget(image);

    /// <summary>Kills the tweens of a node and its components; with <paramref name="complete"/> they jump to their ends.</summary>
    public static int KillTweens(this Node node, bool complete = false) => Current.Kill(node, complete);
}
