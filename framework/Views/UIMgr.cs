using Common.GameCore.MVC;

namespace Common.GameCore;

/// <summary>
/// The view manager: owns the ten layer canvases, creates each view class once and keeps it, builds a view's node
/// from its template on first open, passes the back key to the top view, updates the views that ask, and runs the
/// timed routines of views and controls. It lives on a scene object that survives scene changes.
/// </summary>
public sealed class UIMgr : Component
{
    /// <summary>The order in which layers are offered the back key; Ground and Toast never get it.</summary>
    private static readonly EViewType[] BackOrder =
    [
        EViewType.Other, EViewType.Transition, EViewType.Guide, EViewType.Dialog, EViewType.Middle,
        EViewType.SubDialog, EViewType.Main, EViewType.InGame,
    ];

    /// <summary>Sorting distance between layer canvases, so a view can lift its own parts within its layer.</summary>
    public const int LayerSortingStep = 1000;

    /// <summary>The node of the input filter, above the layer canvases.</summary>
    public const string TouchFilterName = "TouchFilter";

    private readonly Dictionary<EViewType, CanvasLayer> m_CurrentViewDict = [];
    private readonly Dictionary<Type, IView> m_AllViewDict = [];
    private readonly Node[] canvases = new Node[10];
    private float m_scaleFactor = 1;
    private UIEventFilter? m_UIEventFilter;
    /// <summary>The handle of each routine started here, by its steps, so either can stop it.</summary>
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<IEnumerator<object?>, Routine> started = [];

    public Action<Node>? CreateHandler { get; set; }
    public Action<IView>? ShowHandler { get; set; }
    public Action<IView>? CloseHandler { get; set; }
    public IReadOnlyDictionary<Type, IView> AllViewDict => m_AllViewDict;
    public float CanvasScaleFactor => m_scaleFactor;
    /// <summary>The input filter, once <see cref="SetCanvasTouchFilter"/> has put it over the layers.</summary>
    public UIEventFilter? EventFilter => m_UIEventFilter;

    public Node GroundCanvas => canvases[0];
    public Node InGameCanvas => canvases[1];
    public Node MainCanvas => canvases[2];
    public Node SubDialogCanvas => canvases[3];
    public Node MiddleCanvas => canvases[4];
    public Node DialogCanvas => canvases[5];
    public Node GuideCanvas => canvases[6];
    public Node TransitionCanvas => canvases[7];
    public Node OtherCanvas => canvases[8];
    public Node ToastCanvas => canvases[9];

    /// <summary>The runtime's view manager, with its scene object made on first use.</summary>
    public static UIMgr Instance => Runtime.Current.Single(Create);

    private static UIMgr Create()
    {
        Tallory.Theme.FrameworkTemplates.Install(Runtime.Current.Assets);
        var node = new Node("UIMgr");
        node.Rect.Stretch();
        var mgr = node.AddComponent<UIMgr>();
        mgr.Build();
        var runtime = Runtime.Current;
        runtime.Scenes.Active.Add(node);
        runtime.Scenes.KeepAlive(node);
        return mgr;
    }

    private void Build()
    {
        var ui = new Node("UICanvas", Node);
        ui.Rect.Stretch();
        var canvas = ui.AddComponent<Canvas>();
        canvas.SortingOrder = 0;
        for (var i = 0; i < canvases.Length; i++)
        {
            var type = (EViewType)i;
            var layer = new Node(type.ToString(), ui);
            layer.Rect.Stretch();
            var c = layer.AddComponent<Canvas>();
            c.OverrideSorting = true;
            c.SortingOrder = i * LayerSortingStep;
            canvases[i] = layer;
            m_CurrentViewDict[type] = type switch
            {
                EViewType.Ground or EViewType.InGame or EViewType.Middle or EViewType.Other => new OrderCanvasLayer(layer, 0),
                EViewType.Main => new RecordCanvasLayer(layer, 1),
                _ => new CanvasLayer(layer, 1),
            };
        }
        m_scaleFactor = Runtime.Screen.ScaleFactor;
        Runtime.Screen.Resized += () => m_scaleFactor = Runtime.Screen.ScaleFactor;
    }

    // ---- the view cache ----

    public static T GetView<T>() where T : class, IView, new() => (T)Instance.GetOrCreate(typeof(T));

    public static IView GetView(Type type) => Instance.GetOrCreate(type);

    private IView GetOrCreate(Type type)
    {
        if (m_AllViewDict.TryGetValue(type, out var view)) return view;
        view = (IView)(Activator.CreateInstance(type) ?? throw new InvalidOperationException($"Cannot create {type.Name}"));
        m_AllViewDict[type] = view;
        return view;
    }

    public static EViewState GetState<T>() where T : IView => GetState(typeof(T));

    public static EViewState GetState(Type type)
    {
        if (!Instance.m_AllViewDict.TryGetValue(type, out var view) || view.root is not { } root) return EViewState.None;
        return root.ActiveSelf ? EViewState.Open : EViewState.Close;
    }

    public static void DelView<T>() where T : IView => DelView(typeof(T));

    /// <summary>Removes a view for good: closed without the close hook, destroyed, and dropped from the cache.</summary>
    public static void DelView(Type type)
    {
        var mgr = Instance;
        var state = GetState(type);
        if (state == EViewState.None) return;
        var view = mgr.m_AllViewDict[type];
        // Dropped from the cache first, so a DelView from inside its own OnClose finds nothing left to do.
        mgr.m_AllViewDict.Remove(type);
        if (state == EViewState.Open)
        {
            view.root!.SetActive(false);
            mgr.Runtime.Guard(view.OnClose, $"{type.Name}.OnClose");
        }
        mgr.m_CurrentViewDict[view.ViewType].Clear(view);
        view.Destroy();
    }

    public static IView? GetLast(EViewType type) =>
        Instance.m_CurrentViewDict.TryGetValue(type, out var layer) ? layer.GetLast() : null;

    public CanvasLayer Layer(EViewType type) => m_CurrentViewDict[type];

    // ---- building ----

    public Node? LoadView(IView view)
    {
        var name = getTemplateName(view.Path);
        var instance = LoadTemplate(view.Path, GetCanvasTrans(view.ViewType));
        if (instance is null) return null;
        instance.Name = name;
        if (view is Dialog)
        {
            var mask = LoadTemplate(DialogParts.MaskPath, instance);
            mask?.SetAsFirstSibling();
            LoadTemplate(DialogParts.BlankPath, instance);
        }
        return instance;
    }

    public Node? LoadTemplate(string path, Node parent)
    {
        var template = ResMgr.Instance.LoadUI(path);
        if (template is null) return null;
        if (CreateHandler is { } hook) Runtime.Guard(() => hook(template), "view creation hook");
        var copy = Node.Instantiate(template, parent);
        return copy;
    }

    public static string getTemplateName(string path) => path[(path.LastIndexOf('/') + 1)..];

    public Node GetCanvasTrans(EViewType type) => (int)type is >= 0 and <= 9 ? canvases[(int)type] : canvases[(int)EViewType.Main];

    public Node GetCanvas(IView view) => GetCanvasTrans(view.ViewType);

    public Canvas GetCanvas(EViewType type) => GetCanvasTrans(type).GetComponent<Canvas>()!;

    public void SetCanvas(EViewType type, Node canvas)
    {
        if ((int)type is >= 0 and <= 9) canvases[(int)type] = canvas;
    }

    // ---- showing and closing ----

    public IView? ShowView(IView view)
    {
        Common.AppFace.Instance.Upload("all_interface_show", view.GetType().Name, "", "", "");
        ShowHandler?.Invoke(view);
        return m_CurrentViewDict[view.ViewType].ShowView(view);
    }

    public void ShowHome(IView view)
    {
        if (m_CurrentViewDict[view.ViewType] is not RecordCanvasLayer record)
        {
            ShowView(view);
            return;
        }
        Common.AppFace.Instance.Upload("all_interface_show", view.GetType().Name, "", "", "");
        ShowHandler?.Invoke(view);
        record.ShowHome(view);
    }

    public void CloseView(IView view)
    {
        m_CurrentViewDict[view.ViewType].Remove(view);
        CloseHandler?.Invoke(view);
    }

    // ---- looks ----

    public static void SetToGrey(Graphic graphic) => graphic.Look = GraphicLook.Grey;
    public static void ResetGraphic(Graphic graphic) => graphic.Look = GraphicLook.Normal;
    public static void ResetGraphic(Graphic graphic, GraphicLook look) => graphic.Look = look;

    // ---- kept for completeness ----

    /// <summary>Switches all pointer input off (false) or back on (true).</summary>
    public void SetEnable(bool enable) => Runtime.Events.Enabled = enable;

    public static void SetActive(Node? node, bool active)
    {
        if (node is not null && node.ActiveSelf != active) node.SetActive(active);
    }

    /// <summary>
    /// Lets only one press through at a time: an input catcher with its filter, on a canvas above every layer so that
    /// it hears each event first. Setting it up again keeps the one filter.
    /// </summary>
    public void SetCanvasTouchFilter()
    {
        if (m_UIEventFilter is { IsDestroyed: false }) return;
        var node = new Node(TouchFilterName, canvases[0].Parent);
        node.Rect.Stretch();
        var canvas = node.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = canvases.Length * LayerSortingStep;
        node.AddComponent<UIBlank>();
        m_UIEventFilter = node.AddComponent<UIEventFilter>();
    }

    /// <summary>Deletes every cached view not in <paramref name="exclude"/>.</summary>
    public void Clear(IReadOnlyCollection<Type> exclude)
    {
        foreach (var type in m_AllViewDict.Keys.ToArray())
            if (!exclude.Contains(type)) DelView(type);
    }

    // ---- every frame ----

    protected override void Update()
    {
        if (Runtime.Input.BackPressed)
        {
            foreach (var type in BackOrder)
            {
                var layer = m_CurrentViewDict[type];
                if (layer.GetLast() is null) continue;
                layer.Back();
                break;
            }
        }
        foreach (var layer in m_CurrentViewDict.Values) layer.Update();
    }

    // ---- routines for views and controls ----

    public new Routine StartRoutine(IEnumerator<object?> routine)
    {
        var handle = base.StartRoutine(routine);
        started.AddOrUpdate(routine, handle);
        return handle;
    }

    public new void StopRoutine(Routine? handle) => base.StopRoutine(handle);

    /// <summary>Stops a routine by the steps it was started with; one that is not running is left alone.</summary>
    public void StopRoutine(IEnumerator<object?>? routine)
    {
        if (routine is not null && started.TryGetValue(routine, out var handle)) base.StopRoutine(handle);
    }

    public Routine WaitForFrame(Action action) => StartRoutine(AtEndOfFrame(action));

    public Routine WaitForSeconds(float seconds, Action action) => StartRoutine(After(seconds, action));

    private static IEnumerator<object?> AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }

    private static IEnumerator<object?> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
