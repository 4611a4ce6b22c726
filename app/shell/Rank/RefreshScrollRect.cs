namespace Tallory.Rank;

/// <summary>
/// A scrolling list with a refresh header: pulled down past its top by more than the header's height it asks for a
/// refresh and then rests with the header in view until <see cref="ReleaseRefresh"/>; pulled up past its bottom by
/// more than that it asks once for more items until <see cref="ReleaseLoad"/>. It moves one content node and recycles
/// nothing.
/// </summary>
public sealed class RefreshScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Below this a gap or a drift counts as none.</summary>
    public const float Epsilon = 0.001f;
    /// <summary>The elastic return is this much slower while the wheel scrolls.</summary>
    public const float WheelSmoothing = 3;
    /// <summary>Speeds below this many units a second stop.</summary>
    public const float MinSpeed = 1;
    public const float VelocityBlend = 10;
    public const float RubberStiffness = 0.55f;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    public float DecelerationRate { get; set; } = 0.135f;
    public float ScrollSensitivity { get; set; } = 1;
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    public RectTransform? header;
    private Vector2 m_HeaderStartPosition;
    private bool m_finishRefresh = true;
    private bool m_HasInit;
    private Action? m_refreshAction;
    private Action? m_LoadAction;
    private bool m_finishLoad = true;

    private Vector2 pointerStart, contentStart, velocity, prevPosition = new(float.NaN);
    private Rect prevContentBounds, prevViewBounds;
    private bool dragging, scrolling;

    public Vector2 Velocity { get => velocity; set => velocity = value; }
    public bool IsDragging => dragging;
    public bool RefreshPending => !m_finishRefresh;
    public bool LoadPending => !m_finishLoad;

    private RectTransform View => Viewport ?? Rect;
    private float HeaderHeight => header?.SizeDelta.Y ?? 0;

    public void SetRefreshAction(Action action) => m_refreshAction = action;
    public void setLoadAction(Action action) => m_LoadAction = action;
    public void ReleaseRefresh() => m_finishRefresh = true;
    public void ReleaseLoad() => m_finishLoad = true;
    public void StopMovement() => velocity = Vector2.Zero;

    /// <summary>The content's rectangle in the view's space, at least as large as the view around its pivot.</summary>
    private Rect ContentBounds()
    {
        if (Content is null) return default;
        var inner = Content.BoundsIn(View);
        var (min, max) = (inner.Min, inner.Max);
        var view = View.Bounds;
        var grow = Vector2.Max(Vector2.Zero, view.Size - (max - min));
        min -= grow * Content.Pivot;
        max += grow * (Vector2.One - Content.Pivot);
        return Engine.Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>How far the content, moved by <paramref name="delta"/>, would leave a gap at the view's edges.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        var c = ContentBounds();
        var v = View.Bounds;
        var offset = Vector2.Zero;
        if (Horizontal) offset.X = Gap(c.XMin + delta.X, c.XMax + delta.X, v.XMin, v.XMax);
        if (Vertical) offset.Y = Gap(c.YMin + delta.Y, c.YMax + delta.Y, v.YMin, v.YMax);
        return offset;
    }

    private static float Gap(float min, float max, float viewMin, float viewMax)
    {
        // Positive when the far edge came inside the view (pulled towards the near side), negative the other way.
        var top = viewMax - max;
        var bottom = viewMin - min;
        if (top > Epsilon) return top;
        return bottom < -Epsilon ? bottom : 0;
    }

    private static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * RubberStiffness / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        pointerStart = View.InverseTransformPoint(e.Position);
        if (!m_HasInit)
        {
            contentStart = Content.AnchoredPosition;
            m_HeaderStartPosition = header?.AnchoredPosition ?? Vector2.Zero;
            m_HasInit = true;
        }
        velocity = Vector2.Zero;
        dragging = true;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!dragging || !IsActiveAndEnabled || Content is null) return;
        var pointerDelta = View.InverseTransformPoint(e.Position) - pointerStart;
        var position = contentStart + pointerDelta;
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        var pulled = offset.Y - RubberDelta(offset.Y, View.Size.Y);
        if (pulled >= HeaderHeight)
        {
            m_refreshAction?.Invoke();
            m_finishRefresh = false;
        }
        if (pulled < 0 && MathF.Abs(pulled) > HeaderHeight && m_finishLoad)
        {
            m_LoadAction?.Invoke();
            m_finishLoad = false;
        }
        Content.AnchoredPosition = Corrected(position, offset);
        if (header is null) return;
        var headerPosition = m_HeaderStartPosition + pointerDelta;
        var headerOffset = CalculateOffset(headerPosition - header.AnchoredPosition);
        var wanted = Corrected(headerPosition, headerOffset);
        var applied = new Vector2(Horizontal ? wanted.X : header.AnchoredPosition.X, Vertical ? wanted.Y : header.AnchoredPosition.Y);
        if (applied != header.AnchoredPosition) header.AnchoredPosition = applied;
    }

    /// <summary>A dragged position kept against the edges, with the elastic type's stretch past them.</summary>
    private Vector2 Corrected(Vector2 position, Vector2 offset)
    {
        position += offset;
        if (MovementType != MovementType.Elastic) return position;
        if (offset.X != 0) position.X -= RubberDelta(offset.X, View.Size.X);
        if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, View.Size.Y);
        return position;
    }

    public void OnEndDrag(PointerEvent e) => dragging = false;

    public void OnScroll(PointerEvent e)
    {
        if (!IsActiveAndEnabled || Content is null) return;
        scrolling = true;
        var d = e.ScrollDelta * ScrollSensitivity;
        var position = Content.AnchoredPosition + (Vertical ? new Vector2(0, -d) : new Vector2(d, 0));
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        Content.AnchoredPosition = position;
    }

    protected override void LateUpdate()
    {
        if (Content is null) return;
        var dt = Runtime.Clock.RealDelta;
        var offset = CalculateOffset(Vector2.Zero);
        // While a refresh is pending the list rests pulled down with its header in view.
        if (offset.Y > 0 && offset.Y <= HeaderHeight && !m_finishRefresh) return;
        if (!dragging && dt > 0 && (offset != Vector2.Zero || velocity != Vector2.Zero)) Settle(offset, dt);
        if (dragging && Inertia && dt > 0 && !float.IsNaN(prevPosition.X))
            velocity = Vector2.Lerp(velocity, (Content.AnchoredPosition - prevPosition) / dt, MathF.Min(1, dt * VelocityBlend));
        var view = View.Bounds;
        var bounds = ContentBounds();
        if (Content.AnchoredPosition != prevPosition || bounds != prevContentBounds || view != prevViewBounds)
        {
            Runtime.Guard(() => OnValueChanged.Invoke(Content.AnchoredPosition), "refresh list moved");
            prevPosition = Content.AnchoredPosition;
            prevContentBounds = bounds;
            prevViewBounds = view;
        }
        scrolling = false;
        if ((!Horizontal && MathF.Abs(offset.X) < Epsilon) || (!Vertical && MathF.Abs(offset.Y) < Epsilon)) m_HasInit = false;
    }

    /// <summary>Springs back past the edges, or glides on and slows down, then moves the header with the content.</summary>
    private void Settle(Vector2 offset, float dt)
    {
        var position = Content!.AnchoredPosition;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = axis == 0 ? offset.X : offset.Y;
            var v = axis == 0 ? velocity.X : velocity.Y;
            var p = axis == 0 ? position.X : position.Y;
            if (MovementType == MovementType.Elastic && o != 0)
            {
                var smooth = scrolling ? Elasticity * WheelSmoothing : Elasticity;
                p = Mathf.SmoothDamp(p, p + o, ref v, smooth, dt);
                if (MathF.Abs(v) < MinSpeed) v = 0;
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < MinSpeed) v = 0;
                p += v * dt;
            }
            else v = 0;
            if (axis == 0) (position.X, velocity.X) = (p, v);
            else (position.Y, velocity.Y) = (p, v);
        }
        if (MovementType == MovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
        Content.AnchoredPosition = position;
        if (header is not null) header.AnchoredPosition = Content.AnchoredPosition + new Vector2(0, HeaderHeight / 2);
    }

    protected override void OnDisable()
    {
        dragging = false;
        scrolling = false;
        velocity = Vector2.Zero;
    }

    protected override void OnCloned(CloneMap map) => OnValueChanged = new UiEvent<Vector2>();
}
