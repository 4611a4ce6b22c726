/*
 * A tap reaches OnPointerClick, which drops it while the button is disabled or not interactable; a
 * clone starts with no listeners of its own.
 */
namespace Engine;

/// <summary>Raises <see cref="OnClick"/> when tapped while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; private set; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (!IsActiveAndEnabled || !IsInteractable()) return;
        Runtime.Guard(OnClick.Invoke, $"click on {Node.Path}");
    }

    protected internal override void OnCloned(CloneMap map) => OnClick = new UiEvent();
}
