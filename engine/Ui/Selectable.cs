namespace Engine;

/// <summary>How a control shows that it is pressed or disabled.</summary>
public enum PressLook { None, Sink, Tint }

/// <summary>
/// Base of the controls. A pressed control sinks (scales down a little) or tints; a disabled one turns its target
/// graphic grey. Groups above it can refuse interaction.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Scale of a pressed control that sinks.</summary>
    public const float SunkScale = 0.94f;

    private bool interactable = true;
    private bool pressed;
    private Vector3 restScale = Vector3.One;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            ShowState();
        }
    }

    /// <summary>The graphic that shows the state; the node's own graphic when not set.</summary>
    public Graphic? TargetGraphic { get; set; }
    public PressLook PressLook { get; set; } = PressLook.Sink;
    public Color PressedTint { get; set; } = new(0.8f, 0.8f, 0.8f);
    /// <summary>Greys the target when not interactable.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    public bool IsPressed => pressed;

    /// <summary>Interactable itself and through every group above it.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var n = Node; n is not null; n = n.Parent)
        {
            var g = n.GetComponent<CanvasGroup>();
            if (g is null) continue;
            if (!g.Interactable) return false;
            if (g.IgnoreParentGroups) break;
        }
        return true;
    }

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();

    protected internal override void OnEnable() => ShowState();

    protected internal override void OnDisable()
    {
        if (pressed) Release();
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        if (!IsInteractable()) return;
        pressed = true;
        if (PressLook == PressLook.Sink)
        {
            restScale = Rect.LocalScale;
            Rect.LocalScale = (restScale * SunkScale) with { Z = restScale.Z };
        }
        ShowState();
    }

    public virtual void OnPointerUp(PointerEvent e) => Release();

    private void Release()
    {
        if (!pressed) return;
        pressed = false;
        if (PressLook == PressLook.Sink) Rect.LocalScale = restScale;
        ShowState();
    }

    protected void ShowState()
    {
        var g = TargetGraphic;
        if (g is null) return;
        if (GreyWhenDisabled) g.Look = IsInteractable() ? (g.Look == GraphicLook.Grey ? GraphicLook.Normal : g.Look) : GraphicLook.Grey;
        if (PressLook == PressLook.Tint) g.Color = pressed ? PressedTint : Color.White;
    }
}
