namespace Common.GameCore;

/// <summary>
/// A full-screen catcher that passes each press on to what lies under it, so that one press at a time reaches the
/// scene: the press is remembered, and its release and click go only to the same object.
/// </summary>
public sealed class UIEventFilter : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private Node? m_selected;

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
        Handler<IPointerDownHandler>(m_selected)?.OnPointerDown(e);
    }

    public void OnPointerUp(PointerEvent e) => Handler<IPointerUpHandler>(m_selected)?.OnPointerUp(e);

    public void OnPointerClick(PointerEvent e)
    {
        var hit = Below(e.Position);
        var target = Handler<IPointerClickHandler>(hit);
        if (target is not null && target == Handler<IPointerClickHandler>(m_selected)) target.OnPointerClick(e);
        m_selected = null;
    }
}
