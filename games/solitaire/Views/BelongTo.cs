namespace Solitaire;

/// <summary>
/// A pile that keeps its cards in order apart from its node's children: a card can belong to the pile while it is
/// still flying in and only be shown under the pile when it lands. The top of the pile is the last entry.
/// </summary>
public sealed class BelongTo : Component
{
    private sealed class Entry(Node t, bool preAdd)
    {
        public Node t { get; } = t;
        public bool preAdd { get; set; } = preAdd;
    }

    private readonly List<Entry> children = [];

    public int childCount => children.Count;

    public Node GetChild(int i) => children[i].t;

    /// <summary>The top card's node, or none for an empty pile.</summary>
    public Node? Top => children.Count > 0 ? children[^1].t : null;

    public void Parent(Node child, bool worldPositionStays, bool preAdd)
    {
        children.RemoveAll(e => e.t == child);
        children.Add(new Entry(child, preAdd));
        if (!preAdd) Show(child, children.Count - 1, worldPositionStays);
    }

    public void UnParent(Node t) => children.RemoveAll(e => e.t == t);

    /// <summary>A card that has landed takes its place under the pile, beneath the cards added after it.</summary>
    public void PositionPreAdd(Node t)
    {
        var i = IndexOf(t);
        if (i < 0 || !children[i].preAdd) return;
        children[i].preAdd = false;
        Show(t, i, true);
    }

    public void SetSiblingIndex(Node t, int index)
    {
        var i = IndexOf(t);
        if (i < 0) return;
        var entry = children[i];
        children.RemoveAt(i);
        index = Math.Clamp(index, 0, children.Count);
        children.Insert(index, entry);
        if (!entry.preAdd) Show(t, index, true);
    }

    public void SetAsFirstSibling(Node t) => SetSiblingIndex(t, 0);

    public void SetAsLastSibling(Node t) => SetSiblingIndex(t, children.Count - 1);

    /// <summary>Gives every card back to its pool and empties the pile.</summary>
    public void Clear()
    {
        foreach (var entry in children) ResMgr.Instance.RecycleObject(entry.t);
        children.Clear();
    }

    private int IndexOf(Node t) => children.FindIndex(e => e.t == t);

    /// <summary>Shown cards sit under the node in pile order; pending ones before them take no place.</summary>
    private void Show(Node t, int logical, bool worldPositionStays)
    {
        var display = logical - children.Take(logical).Count(e => e.preAdd);
        if (t.Parent != Node)
        {
            if (worldPositionStays) TableSpace.Reparent(t, Node);
            else t.SetParent(Node, false);
        }
        t.SiblingIndex = Math.Min(display, Node.ChildCount - 1);
    }
}
