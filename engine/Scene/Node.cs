/*
 * Holds the scene tree and keeps activeInHierarchy in step with it. A node is active when its own
 * flag is set and its parent is active or, without a parent, when a scene holds it. SetActive,
 * SetParent, AttachAsRoot and DetachRoot change these inputs and call RefreshActive, which walks
 * down the tree and passes components to ComponentSystem.Refresh for their callbacks. Instantiate
 * builds a detached copy through Cloner and attaches it last, while Destroy takes a subtree apart
 * from the children up.
 */
namespace Engine;

/// <summary>
/// An object of the scene tree: a name, a tag, a rectangle, children and components. A node made with
/// <c>new Node(...)</c> is detached (a template, say) until it is put under a node of the scene or added as a root.
/// </summary>
public sealed class Node : EngineObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf = true;
    private bool activeInHierarchy;
    /// <summary>
    /// Set while a scene holds this node as a root; null for child nodes and detached ones, which
    /// is why Scene asks the root.
    /// </summary>
    internal Scene? rootOf;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        Runtime = Runtime.Current;
        Rect = new RectTransform(this);
        if (parent is not null) SetParent(parent, false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Runtime Runtime { get; }
    public RectTransform Rect { get; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public int ChildCount => children.Count;
    public Node GetChild(int index) => children[index];

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>The scene this node belongs to, through its root; null for a detached node.</summary>
    public Scene? Scene => Root.rootOf;

    public Node Root
    {
        get
        {
            var n = this;
            while (n.Parent is not null) n = n.Parent;
            return n;
        }
    }

    /// <summary>Slash-separated path from the root, for messages and tags.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed) return;
        activeSelf = active;
        Runtime.Geometry.Touch();
        // Under an inactive parent this changes nothing yet; the stored flag counts once the
        // parent becomes active.
        RefreshActive();
    }

    // ---- hierarchy ----

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? rootOf?.IndexOfRoot(this) ?? 0;
        set
        {
            var list = Parent?.children ?? rootOf?.RootList;
            if (list is null) return;
            list.Remove(this);
            // Clamped after the removal, so the largest index means the end: of four siblings
            // three remain, int.MaxValue becomes 3 and the node is appended.
            list.Insert(Math.Clamp(value, 0, list.Count), this);
            Runtime.Geometry.Touch();
        }
    }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Moves the node under a new parent. With <paramref name="keepWorldPlace"/> it stays where it is on screen.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = true)
    {
        if (IsDestroyed) return;
        if (parent == this || (parent is not null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"Cannot put {Name} under itself");
        // A scene root has a null Parent too, so rootOf is checked as well; SetParent(null) then
        // takes a root out of its scene and leaves it detached.
        if (parent == Parent && rootOf is null) return;
        // Captured while the old ancestors are still linked, and restored before RefreshActive, so
        // callbacks run there find the node in its final place.
        var world = keepWorldPlace ? Rect.CaptureWorldPlace() : default;
        Parent?.children.Remove(this);
        // DetachRoot refreshes the node while it has neither scene nor parent, so an active root
        // is disabled here and enabled again below if the new parent is active. A child moved
        // between active parents gets no such callbacks.
        rootOf?.RemoveRoot(this);
        Parent = parent;
        parent?.children.Add(this);
        Runtime.Geometry.Touch();
        if (keepWorldPlace) Rect.RestoreWorldPlace(world);
        RefreshActive();
    }

    public bool IsDescendantOf(Node ancestor)
    {
        for (var n = Parent; n is not null; n = n.Parent) if (n == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Scene.Add has already listed the node among its roots. A child that was active under its old
    /// parent stays active, with no callbacks.
    /// </summary>
    internal void AttachAsRoot(Scene scene)
    {
        Parent?.children.Remove(this);
        Parent = null;
        rootOf = scene;
        Runtime.Geometry.Touch();
        RefreshActive();
    }

    internal void DetachRoot()
    {
        rootOf = null;
        RefreshActive();
    }

    /// <summary>The descendant at a slash-separated path of child names, or null.</summary>
    public Node? Find(string path)
    {
        // Empty segments are skipped, so an empty path gives this node and "a//b" equals "a/b".
        // For "a/b", start goes 0, 2, 4 and the loop ends past length 3. Among children of the
        // same name the first is taken, with no return to try the next.
        var node = this;
        var start = 0;
        while (start <= path.Length)
        {
            var end = path.IndexOf('/', start);
            if (end < 0) end = path.Length;
            if (end > start)
            {
                var segment = path.AsSpan(start, end - start);
                Node? next = null;
                foreach (var c in node.children)
                {
                    if (segment.SequenceEqual(c.Name)) { next = c; break; }
                }
                if (next is null) return null;
                node = next;
            }
            start = end + 1;
        }
        return node;
    }

    /// <summary>The first descendant with this name, searching depth first.</summary>
    public Node? FindDeep(string name)
    {
        // Tests a child, then its whole subtree, before the next sibling; this node's own name
        // isn't tested.
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var d = c.FindDeep(name);
            if (d is not null) return d;
        }
        return null;
    }

    // ---- components ----

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    /// <summary>
    /// On an active node, Awake and OnEnable run before this returns. Values they need must be set
    /// on the component before it is passed in, or while the node is inactive.
    /// </summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed) throw new InvalidOperationException($"{Name} is destroyed");
        component.Node = this;
        components.Add(component);
        if (component is IRectDependent) Runtime.Geometry.Touch();
        Runtime.Components.Refresh(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // Components stay listed during their own destruction, so destroyed ones are passed over.
        foreach (var c in components) if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // A detached node is never active in the hierarchy, so it is searched anyway, with the
        // children's own flags deciding. An inactive node within a scene yields null.
        if (!includeInactive && !activeInHierarchy && Scene is not null) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var c in children)
        {
            if (!includeInactive && !c.activeSelf) continue;
            var found = c.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Looks at the flags from the starting node down; an inactive ancestor doesn't prevent
        // collecting.
        if (!includeInactive && !activeSelf) return;
        foreach (var c in components) if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var c in children) c.CollectInChildren(list, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // The search begins at this node itself and takes no account of active state.
        for (var n = this; n is not null; n = n.Parent)
        {
            var c = n.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // ---- activation ----

    private void RefreshActive()
    {
        var should = activeSelf && (Parent is null ? rootOf is not null : Parent.activeInHierarchy);
        // Nothing below can change when this node's state doesn't, so the walk stops here.
        if (should == activeInHierarchy) return;
        activeInHierarchy = should;
        // Parents wake and enable before their children; children disable before their parents.
        if (should)
        {
            // Iterates over a copy, since Awake and OnEnable may add or remove components.
            foreach (var c in components.ToArray()) Runtime.Components.Refresh(c);
            foreach (var child in children.ToArray()) child.RefreshActive();
        }
        else
        {
            foreach (var child in children.ToArray()) child.RefreshActive();
            foreach (var c in components.ToArray()) Runtime.Components.Refresh(c);
        }
    }

    // ---- creation and destruction ----

    /// <summary>Destroys a node with its subtree, or a single component. Destroyed objects compare equal to null.</summary>
    public static void Destroy(EngineObject? target)
    {
        switch (target)
        {
            case Node node when !node.IsDestroyed:
                node.DestroyTree();
                break;
            case Component c when !c.IsDestroyed:
                // The component leaves the node's list after its callbacks, so OnDestroy can still
                // find it there.
                c.Node.Runtime.Components.Destroy(c);
                c.Node.RemoveComponent(c);
                break;
        }
    }

    private void DestroyTree()
    {
        // Switching the subtree off first lets its OnDisable calls run before the first OnDestroy.
        // The recursive calls below then find the children already inactive.
        if (activeSelf && activeInHierarchy)
        {
            activeSelf = false;
            RefreshActive();
        }
        // Each child removes itself from this list, hence the copy.
        foreach (var child in children.ToArray()) child.DestroyTree();
        foreach (var c in components.ToArray()) Runtime.Components.Destroy(c);
        components.Clear();
        // Unlinked before IsDestroyed is set, because List.Remove uses Equals, which treats
        // destroyed objects as equal to one another.
        Parent?.children.Remove(this);
        rootOf?.RemoveRoot(this);
        Parent = null;
        rootOf = null;
        IsDestroyed = true;
        Runtime.Tweens.KillTarget(this);
        Runtime.Geometry.Touch();
    }

    /// <summary>A deep copy of a node, put under <paramref name="parent"/>; references inside the copy point into it.</summary>
    public static Node Instantiate(Node original, Node? parent = null, bool keepWorldPlace = false)
    {
        var map = new CloneMap();
        var copy = Cloner.CopyTree(original, map);
        Cloner.FixReferences(original, copy, map);
        // Attaching comes last, so under an active parent Awake and OnEnable see translated
        // references, after OnCloned. Without a parent the copy sleeps until it is added to a
        // scene or an active node.
        if (parent is not null) copy.SetParent(parent, keepWorldPlace);
        return copy;
    }

    internal static Node CreateDetachedCopy(Node original, CloneMap map)
    {
        var copy = new Node(original.Name) { Tag = original.Tag, activeSelf = original.activeSelf };
        map.Add(original, copy);
        copy.Rect.CopyFrom(original.Rect);
        return copy;
    }

    /// <summary>
    /// Links directly instead of through SetParent: both nodes are detached, so there is no
    /// activation to refresh and no place to keep.
    /// </summary>
    internal void AddChildCopy(Node child)
    {
        child.Parent = this;
        children.Add(child);
    }

    /// <summary>
    /// Doesn't call Refresh, as the fields may still point into the original tree; RefreshActive
    /// wakes the component once the copy is attached.
    /// </summary>
    internal void AddComponentCopy(Component c)
    {
        c.Node = this;
        components.Add(c);
    }

    public override string ToString() => Path;
}
