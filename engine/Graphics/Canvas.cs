namespace Engine;

/// <summary>
/// A drawing root. With <see cref="OverrideSorting"/> its subtree is drawn, and hit-tested, in the order of
/// <see cref="SortingOrder"/> among all canvases rather than in tree order. A root node's canvas always sorts.
/// </summary>
public sealed class Canvas : Component
{
    public bool OverrideSorting { get; set; }
    public int SortingOrder { get; set; }
}
