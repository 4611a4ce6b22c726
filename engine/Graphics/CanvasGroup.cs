namespace Engine;

/// <summary>Fades a subtree, and can make it ignore input or refuse interaction.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;
    /// <summary>When false, nothing in the subtree takes pointer hits.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }
}
