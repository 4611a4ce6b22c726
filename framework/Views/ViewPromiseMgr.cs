/*
 * Hooks into the view manager through Init, whose assignments replace handlers set earlier. Each
 * show appends an entry with a fresh promise to viewList; a close removes the view's entries and
 * resolves their promises. CheckViewContext hands out such a promise by class.
 */
using Common.GameCore;
using Common.GameCore.MVC;

namespace Common;

/// <summary>Gives every shown view a promise that resolves when that view closes.</summary>
public sealed class ViewPromiseMgr
{
    private readonly LinkedList<ViewContext> viewList = new();

    public sealed record ViewContext(IView view, Promise<bool> promise)
    {
        /// <summary>
        /// Compares the view alone, by reference, so the probe built in OnClose matches despite its
        /// different promise.
        /// </summary>
        public bool Equals(ViewContext? other) => other is not null && ReferenceEquals(view, other.view);
        public override int GetHashCode() => view.GetHashCode();
    }

    public static ViewPromiseMgr Instance => Runtime.Current.Single(() => new ViewPromiseMgr());

    public void Init(UIMgr mgr)
    {
        mgr.ShowHandler = OnShow;
        mgr.CloseHandler = OnClose;
    }

    private void OnShow(IView view) => viewList.AddLast(new ViewContext(view, new Promise<bool>()));

    private void OnClose(IView view)
    {
        // FindAll returns a finished list, so removing nodes here cannot cut its walk short; a
        // view shown twice gets both promises resolved.
        foreach (var node in FindAll(new ViewContext(view, new Promise<bool>())))
        {
            viewList.Remove(node);
            node.Value.promise.Resolve(true);
        }
    }

    /// <summary>The promise of the newest open view of exactly this class, or null.</summary>
    public Promise<bool>? CheckViewContext(Type type)
    {
        for (var n = viewList.Last; n is not null; n = n.Previous)
            if (n.Value.view.GetType() == type) return n.Value.promise;
        return null;
    }

    public List<LinkedListNode<ViewContext>> FindAll(ViewContext context)
    {
        var found = new List<LinkedListNode<ViewContext>>();
        for (var n = viewList.Last; n is not null; n = n.Previous)
            if (n.Value.Equals(context)) found.Add(n);
        return found;
    }
}
