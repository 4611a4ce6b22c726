namespace Common.GameCore.MVC;

/// <summary>
/// The views of one canvas layer, bottom to top. With a limit of one, showing a view hides the one before it.
/// A view is listed once, however often it is shown.
/// </summary>
public class CanvasLayer(Node canvas, int limit)
{
    public readonly List<IView> viewList = [];
    public readonly int m_limit = limit;
    public readonly Node m_canvas = canvas;

    /// <summary>Shows a view; returns the previous top view (now closing), the view itself when it was on top, or null.</summary>
    public virtual IView? ShowView(IView view)
    {
        var last = GetLast();
        if (last == view) return last;
        if (last is not null)
        {
            viewList.Remove(last);
            last.Hide();
        }
        viewList.Remove(view);
        Add(view);
        return last;
    }

    public virtual IView? Add(IView view)
    {
        if (m_limit >= 1 && viewList.Count >= m_limit) return null;
        viewList.Add(view);
        return view;
    }

    public virtual bool Remove(IView view) => viewList.Remove(view);

    public virtual bool Clear(IView view) => viewList.Remove(view);

    public virtual IView? GetLast() => viewList.Count > 0 ? viewList[^1] : null;

    public virtual void Back() => GetLast()?.Back();

    public virtual void Update()
    {
        foreach (var v in viewList.ToArray())
            if (v.NeedUpdate) v.Update();
    }
}
