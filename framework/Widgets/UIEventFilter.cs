namespace Common.GameCore;

/// <summary>
/// A full-screen catcher over every layer that passes each pointer event on to what lies under it, so that one press
/// at a time reaches the scene: the press is remembered, its release and click go only to the same object, and a drag
/// goes to what the press began on.
/// </summary>
public sealed class UIEventFilter : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Node? m_selected;
    private Component? dragged;

    /// <summary>What the press went to; null between presses.</summary>
    public Node? Selected => m_selected;

    /// <summary>The topmost thing under a point apart from the filter's own catcher.</summary>
    private Node? Below(Vector2 position)
    {
        var blank = GetComponent<UIBlank>();
        var wasTarget = blank?.RaycastTarget ?? false;
        if (blank is not null) blank.RaycastTarget = false;
        var hit = Runtime.Renderer.Raycast(position);
        if (blank is not null) blank.RaycastTarget = wasTarget;
        return hit?.Node;
    }

    private static T? Handler<T>(Node? node) where T : class
    {
        for (var n = node; n is not null; n = n.Parent)
            foreach (var c in n.Components)
                if (c is T t && c.IsActiveAndEnabled) return t;
        return null;
    }

    public void OnPointerDown(PointerEvent e)
    {
        m_selected = Below(e.Position);
        dragged = Handler<IDragHandler>(m_selected) as Component;
        Handler<IPointerDownHandler>(m_selected)?.OnPointerDown(e);
    }

    public void OnPointerUp(PointerEvent e) => Handler<IPointerUpHandler>(m_selected)?.OnPointerUp(e);

    public void OnPointerClick(PointerEvent e)
    {
        var target = Handler<IPointerClickHandler>(Below(e.Position));
        if (target is not null && target == Handler<IPointerClickHandler>(m_selected)) target.OnPointerClick(e);
        m_selected = null;
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (dragged is IBeginDragHandler { } begin && dragged.IsActiveAndEnabled) begin.OnBeginDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (dragged is IDragHandler { } drag && dragged.IsActiveAndEnabled) drag.OnDrag(e);
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (dragged is IEndDragHandler { } end && dragged.IsActiveAndEnabled) end.OnEndDrag(e);
        dragged = null;
        m_selected = null;
    }

    public void OnScroll(PointerEvent e) => Handler<IScrollHandler>(Below(e.Position))?.OnScroll(e);
}
