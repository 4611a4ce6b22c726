namespace Common.GameCore;

/// <summary>The one way in to the packaged resources, and the registry of pools for small effect objects.</summary>
public sealed class ResMgr
{
    private readonly Dictionary<string, ObjectPool> itemPool = new(StringComparer.Ordinal);
    private Node? container;

    public static ResMgr Instance => Runtime.Current.Single(() => new ResMgr());

    private static Assets Assets => Runtime.Current.Assets;

    public T? LoadAsset<T>(string path, string suffix = "") where T : class => Assets.Load<T>(path + suffix);

    public Node? LoadTemplate(string path) => Assets.LoadTemplate(path);

    /// <summary>Every registered template under a folder.</summary>
    public Node[] LoadAllTemplates(string path) =>
        [.. Assets.TemplatePaths.Where(p => p.StartsWith(path.TrimEnd('/') + "/", StringComparison.Ordinal))
            .Select(Assets.LoadTemplate).OfType<Node>()];

    public Node? LoadUI(string path) => LoadTemplate(path);

    public AudioClip? LoadClip(string path) => Assets.Load<AudioClip>(path);

    public TextAsset? LoadData(string path) => Assets.Load<TextAsset>(path);

    public SpriteAtlas? LoadAtlas(string tag) => Assets.Load<SpriteAtlas>("UI/Atlas/" + tag);

    /// <summary>A sprite of an atlas given by its full path; null when either is missing.</summary>
    public Sprite? LoadSpriteWithAtlas(string atlasPath, string spriteName) =>
        Assets.Load<SpriteAtlas>(atlasPath)?.GetSprite(spriteName);

    /// <summary>An instance of a template from its pool, under <paramref name="parent"/>; with a life it goes back by itself.</summary>
    public Node? GetObjectFromPool(string path, Node? parent, float life)
    {
        if (container is null || container.IsDestroyed)
        {
            container = new Node("pool");
            Runtime.Current.Scenes.Active.Add(container);
            Runtime.Current.Scenes.KeepAlive(container);
        }
        if (!itemPool.TryGetValue(path, out var pool))
        {
            var template = LoadTemplate(path);
            if (template is null) return null;
            var holder = ObjectPool.CreatePoolContainer(container, "pool_container");
            pool = new ObjectPool(template, 1, holder, ObjectPool.PoolBehaviour.Deactivate);
            itemPool[path] = pool;
        }
        var instance = pool.GetObject(parent);
        if (life > 0) instance.GetComponent<PoolObject>()!.RecycleAfter(life);
        return instance;
    }

    /// <summary>Gives a pooled instance back; anything else is destroyed.</summary>
    public void RecycleObject(Node? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        var marker = obj.GetComponent<PoolObject>();
        if (marker?.pool is null) Node.Destroy(obj);
        else marker.pool.ReturnObjectToPool(marker);
    }
}
