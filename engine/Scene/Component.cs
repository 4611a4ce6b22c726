namespace Engine;

/// <summary>
/// Behaviour attached to a node. Callbacks run in this order: Awake once when the node first becomes active in the scene,
/// OnEnable on every activation, Start once before the first update, then Update and LateUpdate every frame,
/// OnDisable on deactivation and OnDestroy once at the end.
/// </summary>
public abstract class Component : EngineObject
{
    private bool enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool isLive; // enabled and on an active node: receives updates and runs routines
    internal List<Routine>? routines;

    public Node Node { get; internal set; } = null!;
    public RectTransform Rect => Node.Rect;
    public string Name => Node.Name;
    protected Runtime Runtime => Node.Runtime;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Node.Runtime.Components.Refresh(this);
        }
    }

    /// <summary>Enabled and on a node that is active in the scene.</summary>
    public bool IsActiveAndEnabled => isLive;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationQuit() { }
    /// <summary>The node's rectangle changed size.</summary>
    protected internal virtual void OnRectChanged() { }

    /// <summary>Called on the copy after cloning, with the map from original objects to their copies.</summary>
    protected internal virtual void OnCloned(CloneMap map) { }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => Node.AddComponent<T>();

    /// <summary>Starts a routine owned by this component; its first step runs now. It dies when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<object?> steps) => Node.Runtime.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null && routine.Owner == this) routine.Stop();
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var r in routines.ToArray()) r.Stop();
    }
}
