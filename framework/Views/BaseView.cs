namespace Common.GameCore.MVC;

/// <summary>
/// Base of every screen: a plain object wrapping one scene node built from its template. The view manager creates it,
/// builds its node on first open, and places it on its layer; its timed work runs on the view manager.
/// </summary>
public abstract class BaseView : IView
{
    private Node? node;

    public abstract string Path { get; }
    public abstract EViewType ViewType { get; }
    public virtual bool NeedUpdate => false;
    public virtual bool ShowBanner => false;
    public virtual int order => 0;
    public Node? root => node is not null && !node.IsDestroyed ? node : null;
    public Type? BackFromView { get; set; }
    public Type? OpenFromView { get; set; }

    public abstract void Init();
    public abstract void OnShow();
    public abstract void UpdateData(int code);
    public virtual void OnLanguage() { }
    public virtual void Update() { }
    public virtual void OnBack() { }
    public abstract void OnClose();
    public abstract void OnDestroy();

    /// <summary>Builds the view if it has no node yet, then shows it; a view already open is shown again.</summary>
    public void Open()
    {
        if (root is null)
        {
            node = UIMgr.Instance.LoadView(this);
            if (node is null) return;
            AdjustSafeArea();
            Init();
            OnLanguage();
        }
        Show();
    }

    public virtual void Show()
    {
        if (root is not { } r)
        {
            Log.Error("请使用Open()");
            return;
        }
        r.SetActive(true);
        r.SetAsLastSibling();
        UIMgr.Instance.ShowView(this);
        OnShow();
    }

    public void Hide() => Close();

    public virtual void Close()
    {
        if (root is not { } r) return;
        r.SetActive(false);
        UIMgr.Instance.CloseView(this);
        OnClose();
    }

    /// <summary>For use as an event handler; the argument is ignored.</summary>
    public void Close(object _) => Close();

    public virtual void Back() => OnBack();

    public void Destroy()
    {
        if (root is not { } r) return;
        OnDestroy();
        Node.Destroy(r);
        node = null;
    }

    /// <summary>Fits the first child of main and middle views into the device's safe area.</summary>
    public virtual void AdjustSafeArea()
    {
        if (ViewType is not (EViewType.Main or EViewType.Middle)) return;
        if (root is not { ChildCount: > 0 } r) return;
        AdjustSafeArea(r.GetChild(0).Rect);
    }

    public void AdjustSafeArea(RectTransform rect)
    {
        var screen = Runtime.Current.Screen;
        var s = UIMgr.Instance.CanvasScaleFactor;
        var safe = screen.SafeArea;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = safe.Min / s;
        rect.OffsetMax = (safe.Max - new Vector2(screen.Width, screen.Height)) / s;
    }

    // ---- finding children ----

    public Node? Find(string url) => Find(root, url, false);

    public static Node? Find(Node? obj, string url, bool ignoreError = false)
    {
        var found = obj?.Find(url);
        if (found is null && !ignoreError)
        {
            Log.Error($"找不到该控件! {url}");
            Runtime.Current.Assets.ReportMissing($"node {url}");
        }
        return found;
    }

    public T? Find<T>(string url) where T : class => Find<T>(root, url, false);

    public static T? Find<T>(Node? obj, string url, bool ignoreError = false) where T : class
    {
        var found = obj?.Find(url);
        if (found is null)
        {
            if (!ignoreError)
            {
                Log.Error($"找不到改控件! {url}");
                Runtime.Current.Assets.ReportMissing($"node {url}");
            }
            return null;
        }
        var c = found.GetComponent<T>();
        if (c is null && !ignoreError)
        {
            Log.Error($"没有组件! <{typeof(T).Name}>");
            Runtime.Current.Assets.ReportMissing($"component {typeof(T).Name} at {url}");
        }
        return c;
    }

    // ---- timed work on the view manager ----

    public Routine StartRoutine(IEnumerator<object?> routine) => UIMgr.Instance.StartRoutine(routine);
    public void StopRoutine(Routine? handle) => UIMgr.Instance.StopRoutine(handle);
    public void StopRoutine(IEnumerator<object?>? routine) => UIMgr.Instance.StopRoutine(routine);
    public Routine WaitForFrame(Action action) => UIMgr.Instance.WaitForFrame(action);
    public Routine WaitForSeconds(float seconds, Action action) => UIMgr.Instance.WaitForSeconds(seconds, action);
}
