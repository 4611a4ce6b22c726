namespace Engine;

/// <summary>
/// The layout step of a frame: from the roots down, each node's controllers size it (fitters) and place its children
/// (groups), first across and then down, so that wrapped text knows its width before its height is asked.
/// </summary>
public sealed class LayoutSystem
{
    private readonly Runtime runtime;
    private readonly List<Node> roots = [];

    internal LayoutSystem(Runtime runtime) => this.runtime = runtime;

    internal void Run()
    {
        roots.Clear();
        runtime.Scenes.CollectRoots(roots);
        for (var i = 0; i < roots.Count; i++) Rebuild(roots[i]);
    }

    /// <summary>Lays out a subtree at once, without waiting for the frame's layout step.</summary>
    public void Rebuild(Node node)
    {
        if (!node.ActiveInHierarchy && node.Scene is not null) return;
        Pass(node, Axis.Horizontal);
        Pass(node, Axis.Vertical);
    }

    private void Pass(Node node, Axis axis)
    {
        if (!node.ActiveSelf) return;
        var comps = node.Components;
        // Fitters size the node itself before groups place its children.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not ILayoutController controller || !comps[i].IsActiveAndEnabled) continue;
                var isGroup = comps[i] is LayoutGroup;
                if (isGroup != (pass == 1)) continue;
                try
                {
                    if (axis == Axis.Horizontal) controller.SetLayoutHorizontal();
                    else controller.SetLayoutVertical();
                }
                catch (Exception e) { runtime.Report(e, $"layout of {node.Path}"); }
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Pass(children[i], axis);
    }
}

/// <summary>Immediate layout, for code that must read sizes right after changing content.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildImmediate(RectTransform rect) => rect.Node.Runtime.Layout.Rebuild(rect.Node);
}
