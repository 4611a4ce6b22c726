namespace Common.GameCore.MVC;

/// <summary>A layer without limit whose views are kept in the order of their <c>order</c>; nothing closes another here.</summary>
public sealed class OrderCanvasLayer(Node canvas, int limit) : CanvasLayer(canvas, limit)
{
    public override IView? ShowView(IView view)
    {
        var last = GetLast();
        if (last != view)
        {
            // Shown again while open further down: it moves, rather than being listed twice.
            viewList.Remove(view);
            Add(view);
        }
        return last;
    }

    public override IView? Add(IView view)
    {
        var index = viewList.FindIndex(v => v.order > view.order);
        if (index < 0)
        {
            viewList.Add(view);
            return view;
        }
        if (view.root is { } node && viewList[index].root is { } above) node.SiblingIndex = above.SiblingIndex;
        viewList.Insert(index, view);
        return view;
    }
}
