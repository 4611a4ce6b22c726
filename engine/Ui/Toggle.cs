namespace Engine;

/// <summary>
/// An on-off control. <see cref="OnValueChanged"/> fires on every change, whether by a tap or from code, and also
/// while the toggle is not interactable. In a group, turning one on turns the others off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private ToggleGroup? group;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();
    /// <summary>Shown while on (a check mark, a knob).</summary>
    public Graphic? Checkmark { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn) group?.NotifyOn(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        if (!value && group is not null && !group.AllowSwitchOff && !group.AnyOtherOn(this)) return;
        isOn = value;
        if (Checkmark is not null) Checkmark.Node.SetActive(isOn);
        if (isOn) group?.NotifyOn(this);
        if (notify) Runtime.Guard(() => OnValueChanged.Invoke(isOn), $"toggle {Node.Path}");
    }

    protected internal override void Awake()
    {
        base.Awake();
        if (Checkmark is not null) Checkmark.Node.SetActive(isOn);
    }

    /// <summary>Turned off by its group because another toggle came on.</summary>
    internal void ForceOff()
    {
        if (!isOn) return;
        isOn = false;
        if (Checkmark is not null) Checkmark.Node.SetActive(false);
        Runtime.Guard(() => OnValueChanged.Invoke(false), $"toggle {Node.Path}");
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        IsOn = !isOn;
    }

    protected internal override void OnDestroy() => group?.Unregister(this);

    protected internal override void OnCloned(CloneMap map)
    {
        OnValueChanged = new UiEvent<bool>();
        if (group is not null) group.Register(this);
    }
}
