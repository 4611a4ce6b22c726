namespace Common.GameCore.MVC;

/// <summary>Base of every model: one instance per runtime, which tells its registered views of changes by integer code.</summary>
public abstract class BaseModel<T> where T : BaseModel<T>, new()
{
    private readonly List<IView> m_DataUpdateViews = [];

    public static T Instance => Runtime.Current.Single(() => new T());

    public void RegisterDataUpdate(IView? view)
    {
        if (view is not null && !m_DataUpdateViews.Contains(view)) m_DataUpdateViews.Add(view);
    }

    public void UnRegisterDataUpdate(IView? view)
    {
        if (view is not null) m_DataUpdateViews.Remove(view);
    }

    /// <summary>
    /// Tells every registered view, in registration order. The walk is over a snapshot, so a view may register or
    /// unregister views (itself included) from inside its handler; an error in one view is logged and the rest go on.
    /// </summary>
    public void DataUpdate(int code)
    {
        foreach (var view in m_DataUpdateViews.ToArray())
        {
            try { view.UpdateData(code); }
            catch (Exception e) { Log.Exception(e, $"{view.GetType().Name}.UpdateData({code})"); }
        }
    }
}
