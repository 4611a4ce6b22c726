namespace Engine;

/// <summary>A scene load in progress. Its activation can be held back until the caller is ready.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => SceneName = name;

    public string SceneName { get; }
    /// <summary>0.9 once the scene is ready but held back; 1 once it is active.</summary>
    public float Progress { get; internal set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }
    public event Action<SceneLoad>? Completed;

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>Scenes by name, the active one, and the scene of objects that survive loads.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private readonly List<SceneLoad> pending = [];
    private readonly Runtime runtime;

    internal SceneManager(Runtime runtime)
    {
        this.runtime = runtime;
        Active = new Scene("Empty");
        Persistent = new Scene("DontDestroyOnLoad");
    }

    public Scene Active { get; private set; }
    /// <summary>Holds the nodes that outlive scene loads.</summary>
    public Scene Persistent { get; }
    public string ActiveName => Active.Name;

    public void Register(string name, Action<Scene> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Replaces the active scene at once: its roots are destroyed, except those kept alive.</summary>
    public Scene Load(string name)
    {
        if (!builders.TryGetValue(name, out var build)) throw new KeyNotFoundException($"No scene named {name}");
        var old = Active;
        old.IsLoaded = false;
        foreach (var root in old.Roots.ToArray()) Node.Destroy(root);
        var scene = new Scene(name);
        Active = scene;
        build(scene);
        return scene;
    }

    /// <summary>Loads a scene over the next frames; with <see cref="SceneLoad.AllowActivation"/> false it waits at 0.9.</summary>
    public SceneLoad LoadAsync(string name)
    {
        if (!builders.ContainsKey(name)) throw new KeyNotFoundException($"No scene named {name}");
        var load = new SceneLoad(name);
        pending.Add(load);
        return load;
    }

    /// <summary>Keeps a root node alive across scene loads.</summary>
    public void KeepAlive(Node node) => Persistent.Add(node.Root);

    internal void Tick()
    {
        if (pending.Count == 0) return;
        var load = pending[0];
        if (load.Progress < 0.9f)
        {
            load.Progress = 0.9f;
            return;
        }
        if (!load.AllowActivation) return;
        pending.RemoveAt(0);
        Activate(load);
    }

    // Apart from Tick, so that its closure is made only when a load completes, not on every frame.
    private void Activate(SceneLoad load)
    {
        runtime.Guard(() => Load(load.SceneName), "scene load");
        load.Complete();
    }

    /// <summary>Roots that are drawn and hit-tested: the active scene's, then the persistent ones.</summary>
    internal void CollectRoots(List<Node> into)
    {
        into.AddRange(Active.Roots);
        into.AddRange(Persistent.Roots);
    }
}
