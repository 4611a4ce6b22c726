namespace Engine;

/// <summary>A set of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;
    public IReadOnlyList<Node> Roots => roots;
    internal List<Node> RootList => roots;

    /// <summary>Makes a node a root of this scene; it wakes if it is active.</summary>
    public Node Add(Node node)
    {
        if (node.Scene == this && node.Parent is null) return node;
        node.rootOf?.RemoveRoot(node);
        roots.Add(node);
        node.AttachAsRoot(this);
        return node;
    }

    internal int IndexOfRoot(Node node) => roots.IndexOf(node);

    internal void RemoveRoot(Node node)
    {
        if (!roots.Remove(node)) return;
        node.DetachRoot();
    }

    public override string ToString() => Name;
}
