/*
 * Every change of value passes through Set, which clamps, rounds, moves the fill and handle and
 * then notifies. Pointer presses and drags become a fraction of the width in SetFromPointer and
 * reach Set through NormalizedValue.
 */
namespace Engine;

/// <summary>A value between two ends, set by dragging or tapping along the slider; shows a fill and a handle.</summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler, IPointerClickHandler
{
    /// <summary>
    /// Inside the property setters the name value means the incoming argument and hides this field.
    /// </summary>
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }
    /// <summary>Stretched from the left to the value.</summary>
    public RectTransform? FillRect { get; set; }
    /// <summary>Placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }
    public UiEvent<float> OnValueChanged { get; private set; } = new();

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        // Equal ends would divide by zero, so they read as 0. Reversed ends work: 4 between 10 and
        // 0 gives -6 / -10 = 0.6.
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (MaxValue - MinValue) * Mathf.Clamp01(value);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        // The ends are sorted first because Math.Clamp throws when its minimum exceeds its
        // maximum.
        v = Math.Clamp(v, MathF.Min(MinValue, MaxValue), MathF.Max(MinValue, MaxValue));
        if (WholeNumbers) v = MathF.Round(v);
        // Compared after rounding, so with whole numbers a drag from 2.1 to 2.4 stays at 2 and
        // raises nothing.
        var changed = v != value;
        value = v;
        ShowValue();
        if (changed && notify) Runtime.Guard(() => OnValueChanged.Invoke(value), $"slider {Node.Path}");
    }

    protected internal override void Start() => ShowValue();

    private void ShowValue()
    {
        var t = NormalizedValue;
        if (FillRect is not null)
        {
            FillRect.AnchorMin = new Vector2(0, FillRect.AnchorMin.Y);
            FillRect.AnchorMax = new Vector2(t, FillRect.AnchorMax.Y);
        }
        if (HandleRect is not null)
        {
            HandleRect.AnchorMin = new Vector2(t, HandleRect.AnchorMin.Y);
            HandleRect.AnchorMax = new Vector2(t, HandleRect.AnchorMax.Y);
        }
    }

    private void SetFromPointer(Vector2 canvasPoint)
    {
        if (!IsInteractable()) return;
        var local = Rect.InverseTransformPoint(canvasPoint);
        var r = Rect.Bounds;
        // With a left edge of -50 and a width of 100, a local x of 25 gives 0.75. Points outside
        // are clamped by the setter.
        NormalizedValue = r.Width <= 0 ? 0 : (local.X - r.XMin) / r.Width;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        SetFromPointer(e.Position);
    }

    public void OnBeginDrag(PointerEvent e) => SetFromPointer(e.Position);
    public void OnDrag(PointerEvent e) => SetFromPointer(e.Position);
    /// <summary>
    /// Empty because the press has already set the value.
    /// </summary>
    public void OnPointerClick(PointerEvent e) { }

    protected internal override void OnCloned(CloneMap map) => OnValueChanged = new UiEvent<float>();
}
