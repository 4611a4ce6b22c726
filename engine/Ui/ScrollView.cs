/*
 * Scrolls by writing the content's AnchoredPosition from drags, the wheel, assigned normalised
 * positions and a per-frame step in LateUpdate. OnBeginDrag records where pointer and content
 * started, OnDrag places the content from that start and estimates a velocity, and once OnEndDrag
 * clears the flag LateUpdate carries the motion on or springs it back. Overshoot supplies the
 * correction that brings content back to the viewport's edges, and MovementType decides how it is
 * applied. LateUpdate also compares positions, so OnValueChanged is raised there whichever path
 * moved the content.
 */
namespace Engine;

public enum MovementType { Unrestricted, Elastic, Clamped }

/// <summary>
/// Scrolls its content inside a viewport by dragging or the wheel, with inertia and an elastic edge. The normalised
/// position runs from 0 (bottom or left) to 1 (top or right) and goes past those ends while the content is pulled over.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>
    /// In anchored units per second: OnDrag estimates it and LateUpdate spends it.
    /// </summary>
    private Vector2 velocity;
    private bool dragging;
    /// <summary>
    /// In the viewport's space, while contentStart is an anchored position; both are valid only
    /// during a drag.
    /// </summary>
    private Vector2 pointerStart;
    private Vector2 contentStart;
    /// <summary>
    /// NaN differs from every position, so the first LateUpdate with content raises OnValueChanged.
    /// </summary>
    private Vector2 lastPosition = new(float.NaN);

    public RectTransform? Content { get; set; }
    /// <summary>The visible area; the node's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    /// <summary>Seconds the content takes to spring back from past an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Fraction of the speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Canvas units per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 60;

    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();
    public UiEvent<PointerEvent> OnBeginDragged { get; private set; } = new();
    public UiEvent<PointerEvent> OnEndDragged { get; private set; } = new();

    public Vector2 Velocity { get => velocity; set => velocity = value; }
    public bool IsDragging => dragging;

    private RectTransform View => Viewport ?? Rect;

    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>The content's rectangle in the viewport's space.</summary>
    public Rect ContentBounds => Content?.BoundsIn(View) ?? default;

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalized, VerticalNormalized);
        set
        {
            HorizontalNormalized = value.X;
            VerticalNormalized = value.Y;
        }
    }

    public float VerticalNormalized
    {
        get
        {
            var c = ContentBounds;
            var v = View.Bounds;
            // Content that fits has no hidden length to divide by, so the result is just one end
            // or the other.
            if (c.Height <= v.Height) return v.YMin > c.YMin ? 1 : 0;
            // With the view from 0 to 100 and content 300 tall, a content bottom at -200 gives 200
            // / 200 = 1, the top; a bottom at 0 gives 0.
            return (v.YMin - c.YMin) / (c.Height - v.Height);
        }
        set => SetNormalized(Axis.Vertical, value);
    }

    public float HorizontalNormalized
    {
        get
        {
            var c = ContentBounds;
            var v = View.Bounds;
            if (c.Width <= v.Width) return v.XMin > c.XMin ? 1 : 0;
            return (v.XMin - c.XMin) / (c.Width - v.Width);
        }
        set => SetNormalized(Axis.Horizontal, value);
    }

    private void SetNormalized(Axis axis, float value)
    {
        if (Content is null) return;
        var c = ContentBounds;
        var v = View.Bounds;
        if (axis == Axis.Vertical)
        {
            var hidden = c.Height - v.Height;
            // The getter's formula solved for the content's lower edge: value 0.5 with 200 hidden
            // and a view starting at 0 wants that edge at -100. The value is not clamped, so it
            // may go past the ends.
            var wantMin = v.YMin - value * hidden;
            Shift(new Vector2(0, wantMin - c.YMin));
        }
        else
        {
            var hidden = c.Width - v.Width;
            var wantMin = v.XMin - value * hidden;
            Shift(new Vector2(wantMin - c.XMin, 0));
        }
    }

    /// <summary>Moves the content by an offset in viewport space.</summary>
    private void Shift(Vector2 offset)
    {
        if (Content is null || offset == Vector2.Zero) return;
        // AnchoredPosition counts in units of the content's parent, so the offset goes out through
        // the view's scale and back in through the parent's. With view scale 2 and parent scale 1,
        // an offset of 10 moves the content by 20.
        var scale = Content.Node.Parent?.Rect.LossyScale ?? Vector2.One;
        var viewScale = View.LossyScale;
        Content.AnchoredPosition += offset * viewScale / new Vector2(Nonzero(scale.X), Nonzero(scale.Y));
    }

    /// <summary>
    /// A scale collapsed to nearly zero counts as 1, which avoids a division by zero.
    /// </summary>
    private static float Nonzero(float v) => MathF.Abs(v) < 1e-6f ? 1 : v;

    /// <summary>How far the content lies past the viewport's edges (zero when inside).</summary>
    private Vector2 Overshoot(Vector2 delta)
    {
        var c = ContentBounds;
        var v = View.Bounds;
        // Measures the content as if already moved by delta; a zero delta measures it where it
        // stands.
        c = new Rect(c.X + delta.X, c.Y + delta.Y, c.Width, c.Height);
        var o = Vector2.Zero;
        // The result is the correction to add, so it points back towards the view. An axis that
        // does not scroll stays at zero.
        if (Horizontal) o.X = Edge(c.XMin, c.XMax, v.XMin, v.XMax);
        if (Vertical) o.Y = Edge(c.YMin, c.YMax, v.YMin, v.YMax);
        return o;
    }

    private static float Edge(float cMin, float cMax, float vMin, float vMax)
    {
        if (cMax - cMin < vMax - vMin)
        {
            // Short content rests against the top or left edge.
            return vMax - cMax;
        }
        // A gap at the lower edge gives a negative correction: content from 20 to 320 in a view
        // from 0 to 100 returns -20. Content that covers the view returns 0.
        if (cMin > vMin) return vMin - cMin;
        if (cMax < vMax) return vMax - cMax;
        return 0;
    }

    private Vector2 AxisMask => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnBeginDrag(PointerEvent e)
    {
        // Without this start OnDrag and OnEndDrag ignore the gesture, so begin and end events stay
        // paired.
        if (!IsActiveAndEnabled || Content is null) return;
        dragging = true;
        velocity = Vector2.Zero;
        pointerStart = View.InverseTransformPoint(e.Position);
        contentStart = Content.AnchoredPosition;
        Runtime.Guard(() => OnBeginDragged.Invoke(e), "scroll begin drag");
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || Content is null || !IsActiveAndEnabled) return;
        var local = View.InverseTransformPoint(e.Position);
        // Computed from the drag's start, not from the last frame, so earlier edge corrections do
        // not build up and the content meets the pointer again when it comes back.
        var wanted = contentStart + (local - pointerStart) * AxisMask;
        var old = Content.AnchoredPosition;
        Content.AnchoredPosition = wanted;
        if (MovementType != MovementType.Unrestricted)
        {
            var over = Overshoot(Vector2.Zero);
            if (MovementType == MovementType.Clamped) Content.AnchoredPosition += over;
            else
            {
                var size = View.Size;
                // Takes the whole overshoot away and puts the softened part back. Pulled 100 past
                // the edge of a view 100 wide, RubberDelta gives 1 - 1 / 1.55, about 35.5, so the
                // content shows 35.5 past it.
                if (over.X != 0) Content.AnchoredPosition += new Vector2(over.X - RubberDelta(over.X, size.X), 0);
                if (over.Y != 0) Content.AnchoredPosition += new Vector2(0, over.Y - RubberDelta(over.Y, size.Y));
            }
        }
        var dt = Runtime.Clock.RealDelta;
        // Blends towards this frame's speed so that one jerky frame does not set the throw: a 0.02
        // s frame counts for a fifth. Frames of 0.1 s or longer replace the velocity outright.
        if (dt > 0) velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - old) / dt, MathF.Min(1, dt * 10));
    }

    /// <summary>How far content pulled past an edge shows, so the pull stiffens as it grows.</summary>
    private static float RubberDelta(float overStretch, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretch) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretch);

    public void OnEndDrag(PointerEvent e)
    {
        if (!dragging) return;
        dragging = false;
        Runtime.Guard(() => OnEndDragged.Invoke(e), "scroll end drag");
    }

    public void OnScroll(PointerEvent e)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        var d = e.ScrollDelta * ScrollSensitivity;
        // One wheel moves one axis, and vertical wins when both are enabled.
        Content.AnchoredPosition += Vertical ? new Vector2(0, -d) : new Vector2(d, 0);
        // Elastic content is held at the edge here too, so the wheel does not stretch it.
        if (MovementType == MovementType.Clamped || MovementType == MovementType.Elastic) Content.AnchoredPosition += Overshoot(Vector2.Zero);
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        var dt = Runtime.Clock.RealDelta;
        // While a drag is on, OnDrag alone places the content.
        if (!dragging && dt > 0)
        {
            var over = MovementType == MovementType.Unrestricted ? Vector2.Zero : Overshoot(Vector2.Zero);
            var pos = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                var o = axis == 0 ? over.X : over.Y;
                var v = axis == 0 ? velocity.X : velocity.Y;
                var p = axis == 0 ? pos.X : pos.Y;
                if (MovementType == MovementType.Elastic && o != 0)
                {
                    // The spring aims at the corrected position p + o and updates the velocity, so
                    // a throw that runs past the edge slows and returns smoothly.
                    p = Mathf.SmoothDamp(p, p + o, ref v, Elasticity, dt);
                    // Cutting off speeds under one unit per second lets the motion come to rest.
                    if (MathF.Abs(v) < 1) v = 0;
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the decay independent of the frame rate: at
                    // 0.135, a speed of 1000 is 135 after one second, however many frames that
                    // took.
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { pos.X = p; velocity.X = v; } else { pos.Y = p; velocity.Y = v; }
            }
            velocity *= AxisMask;
            // Writes only the scrolling axes; the other keeps its current position.
            Content.AnchoredPosition = pos * AxisMask + Content.AnchoredPosition * (Vector2.One - AxisMask);
            if (MovementType == MovementType.Clamped) Content.AnchoredPosition += Overshoot(Vector2.Zero);
        }
        var now = Content.AnchoredPosition;
        if (now != lastPosition)
        {
            lastPosition = now;
            Runtime.Guard(() => OnValueChanged.Invoke(NormalizedPosition), "scroll changed");
        }
    }

    protected internal override void OnCloned(CloneMap map)
    {
        // Fresh events keep the clone from calling the source's listeners.
        OnValueChanged = new UiEvent<Vector2>();
        OnBeginDragged = new UiEvent<PointerEvent>();
        OnEndDragged = new UiEvent<PointerEvent>();
    }
}
