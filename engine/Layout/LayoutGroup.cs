namespace Engine;

/// <summary>Base of the layout groups: places the active children that take part in layout.</summary>
public abstract class LayoutGroup : Component, ILayoutController, ILayoutElement, IRectDependent
{
    private readonly List<RectTransform> children = [];

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The children that are laid out: active, and not marked to be ignored.</summary>
    protected List<RectTransform> LaidOutChildren
    {
        get
        {
            children.Clear();
            var nodes = Node.Children;
            for (var i = 0; i < nodes.Count; i++)
            {
                var n = nodes[i];
                if (!n.ActiveSelf) continue;
                var le = n.GetComponent<LayoutElement>();
                if (le is not null && le.IgnoreLayout) continue;
                children.Add(n.Rect);
            }
            return children;
        }
    }

    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    public virtual float MinWidth => 0;
    public abstract float PreferredWidth { get; }
    public virtual float FlexibleWidth => -1;
    public virtual float MinHeight => 0;
    public abstract float PreferredHeight { get; }
    public virtual float FlexibleHeight => -1;
}
