/*
 * Keeps a stack of view classes, the current one on top. ShowView pushes, Remove pops and reopens
 * the class below, and ShowHome restarts the stack with one entry.
 */
namespace Common.GameCore.MVC;

/// <summary>The main layer: one view at a time and a history of view classes; closing the top view reopens the one before.</summary>
public sealed class RecordCanvasLayer(Node canvas, int limit) : CanvasLayer(canvas, limit)
{
    public readonly Stack<Type> m_recordStack = new();

    public override IView? ShowView(IView view)
    {
        var type = view.GetType();
        // A class already on top is not pushed again, so a view reopened by Remove keeps its
        // BackFromView.
        if (m_recordStack.Count == 0 || m_recordStack.Peek() != type)
        {
            if (m_recordStack.Count > 0)
            {
                view.OpenFromView = m_recordStack.Peek();
                view.BackFromView = null;
            }
            else
            {
                view.OpenFromView = null;
            }
            m_recordStack.Push(type);
        }
        return base.ShowView(view);
    }

    public override bool Remove(IView view)
    {
        var removed = base.Remove(view);
        // With A below B, removing B pops it and reopens A; a sole entry stays on the stack.
        if (m_recordStack.Count >= 2 && m_recordStack.Peek() == view.GetType())
        {
            var popped = m_recordStack.Pop();
            var previous = UIMgr.GetView(m_recordStack.Peek());
            previous.BackFromView = popped;
            previous.Open();
        }
        return removed;
    }

    public void ShowHome(IView view)
    {
        // Read before the clear, while the class being left is still on top.
        if (m_recordStack.Count > 0) view.BackFromView = m_recordStack.Peek();
        m_recordStack.Clear();
        ShowView(view);
    }
}
