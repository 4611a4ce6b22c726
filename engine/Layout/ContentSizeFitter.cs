namespace Engine;

public enum FitMode { Unconstrained, MinSize, PreferredSize }

/// <summary>Sizes its own node to what the node's components ask for (a label's text, a group's children).</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public FitMode Horizontal { get; set; }
    public FitMode Vertical { get; set; }

    public void SetLayoutHorizontal() => Fit(Axis.Horizontal, Horizontal);
    public void SetLayoutVertical() => Fit(Axis.Vertical, Vertical);

    private void Fit(Axis axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        var size = mode == FitMode.MinSize ? LayoutUtility.GetMinSize(Rect, axis) : LayoutUtility.GetPreferredSize(Rect, axis);
        Rect.SetSize(axis, size);
    }
}
