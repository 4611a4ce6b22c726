/// <summary>
/// One page of the lobby's tab bar: a plain object built from its template when its tab is first chosen, kept
/// until the lobby goes. Pages are not views, so their timed work runs on the view manager.
/// </summary>
public abstract class MainViewPage
{
    /// <summary>
    /// The values double as array indexes in MainView, so the tabs must stay contiguous from 0.
    /// Toggle nodes are named one higher: WITHDRAW is 3 and its toggle is toggle4.
    /// </summary>
    public enum PageType
    {
        NONE = -1,
        GAME = 0,
        BATTLE = 1,
        RANK = 2,
        WITHDRAW = 3,
        FIGHT = 4,
    }

    protected Node? root_wnd;
    protected Node? m_parent;
    protected string m_path = "";

    public abstract PageType Type { get; }
    public Node? Root => root_wnd;

    public virtual void OnInit() { }
    public virtual void OnShow() { }
    public virtual void OnClose() { }
    public virtual void OnLanguage() { }
    public virtual void UpdateView(int code) { }
    public virtual void OnDestroy() { }

    /// <summary>
    /// The parent goes in first so that SetRoot can attach the root to it, and Init comes last
    /// because it does nothing without a root.
    /// </summary>
    public void Create(Node parent, Node root, string path)
    {
        m_path = path;
        SetParent(parent);
        SetRoot(root);
        Init();
    }

    public void SetParent(Node parent)
    {
        m_parent = parent;
        root_wnd?.SetParent(parent, false);
    }

    public void SetRoot(Node root)
    {
        // The first root stays; a later one is ignored until Destroy has cleared the field.
        if (root_wnd is not null) return;
        root_wnd = root;
        if (m_parent is not null) root.SetParent(m_parent, false);
    }

    public void Init()
    {
        if (root_wnd is null) return;
        OnInit();
        OnLanguage();
    }

    /// <summary>
    /// Choosing the current tab again reaches this with no Close in between, so OnShow must bear
    /// being run twice in a row.
    /// </summary>
    public void Open()
    {
        if (root_wnd is null) return;
        root_wnd.SetActive(true);
        OnShow();
    }

    public void Close()
    {
        if (root_wnd is null) return;
        root_wnd.SetActive(false);
        OnClose();
    }

    public void Destroy()
    {
        if (root_wnd is null) return;
        // The hook runs while the nodes still exist. Clearing root_wnd afterwards turns later
        // Open, Close and Destroy calls into no-ops.
        OnDestroy();
        Node.Destroy(root_wnd);
        root_wnd = null;
    }

    public Node? Find(string url) => Find(root_wnd, url);

    public static Node? Find(Node? node, string url)
    {
        var found = node?.Find(url);
        if (found is null) Log.Error("找不到该控件! " + url);
        return found;
    }

    public T? Find<T>(string url) where T : class => Find<T>(root_wnd, url);

    /// <summary>
    /// A missing node and a missing component are logged with different messages, but both return
    /// null.
    /// </summary>
    public static T? Find<T>(Node? node, string url) where T : class
    {
        var found = node?.Find(url);
        if (found is null)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "找不到改控件! {0}", url));
            return null;
        }
        var component = found.GetComponent<T>();
        if (component is null) Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "没有组件! <{0}>", typeof(T).Name));
        return component;
    }

    /// <summary>
    /// Neither Close nor Destroy stops these routines, so a page must keep the handle and stop its
    /// own work.
    /// </summary>
    public Routine StartRoutine(IEnumerator<object?> routine) => UIMgr.Instance.StartRoutine(routine);
    public void StopRoutine(Routine? handle) => UIMgr.Instance.StopRoutine(handle);
    public Routine WaitForFrame(Action action) => UIMgr.Instance.WaitForFrame(action);
    public Routine WaitForSeconds(float seconds, Action action) => UIMgr.Instance.WaitForSeconds(seconds, action);
}
