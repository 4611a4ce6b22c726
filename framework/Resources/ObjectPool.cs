/*
 * Keeps every instance it creates in one list, whether in use or waiting, and tells them apart by
 * the isInPool flag on each PoolObject marker. GetObject reuses a waiting instance or creates one;
 * ReturnObjectToPool hides it and moves it back under the pool's parent. Depending on the
 * behaviour, hiding means deactivating the node or making its CanvasGroup transparent and deaf to
 * input.
 */
namespace Common.GameCore;

/// <summary>Instances of one template that are hidden when returned instead of destroyed, and handed out again.</summary>
public sealed class ObjectPool
{
    public enum PoolBehaviour { Deactivate = 0, Transparent = 1 }

    private readonly Node objectTemplate;
    private readonly List<PoolObject> poolObjects = [];
    private readonly Node parent;
    private readonly PoolBehaviour poolBehaviour;

    public ObjectPool(Node template, int initialSize, Node parent, PoolBehaviour behaviour)
    {
        objectTemplate = template;
        this.parent = parent;
        poolBehaviour = behaviour;
        for (var i = 0; i < initialSize; i++) Create();
    }

    /// <summary>
    /// Counts instances in use as well as waiting ones.
    /// </summary>
    public int Count => poolObjects.Count;

    /// <summary>
    /// The container is inactive, so instances parented under it stay inactive in the scene until
    /// moved elsewhere.
    /// </summary>
    public static Node CreatePoolContainer(Node containerParent, string name)
    {
        var node = new Node(name, containerParent);
        node.SetActive(false);
        return node;
    }

    private PoolObject Create()
    {
        var instance = Node.Instantiate(objectTemplate, parent);
        var marker = instance.GetOrAddComponent<PoolObject>();
        marker.pool = this;
        if (poolBehaviour == PoolBehaviour.Transparent) marker.canvasGroup = instance.GetOrAddComponent<CanvasGroup>();
        poolObjects.Add(marker);
        // A new instance goes through the normal return, so it starts hidden, under the parent and
        // marked as waiting.
        ReturnObjectToPool(marker);
        return marker;
    }

    public Node GetObject() => GetObject(out _);

    /// <summary>
    /// The flag is true only when this call had to create an instance; one made by the
    /// constructor's initial fill reports false even on first use.
    /// </summary>
    public Node GetObject(out bool instantiated)
    {
        instantiated = false;
        // Instances destroyed by their users leave the pool rather than blocking it.
        poolObjects.RemoveAll(p => p.IsDestroyed || p.Node.IsDestroyed);
        var marker = poolObjects.Find(p => p.isInPool);
        if (marker is null)
        {
            // Create leaves the new instance hidden and marked as waiting, so it takes the same
            // showing steps below as a reused one.
            marker = Create();
            instantiated = true;
        }
        if (poolBehaviour == PoolBehaviour.Deactivate) marker.Node.SetActive(true);
        else if (marker.canvasGroup is { } g)
        {
            g.Alpha = 1;
            g.Interactable = true;
            g.BlocksRaycasts = true;
        }
        marker.isInPool = false;
        return marker.Node;
    }

    public Node GetObject(Node? newParent) => GetObject(newParent, out _);

    public Node GetObject(Node? newParent, out bool instantiated)
    {
        var node = GetObject(out instantiated);
        // Without a new parent the instance stays under the pool's own parent.
        if (newParent is not null) node.SetParent(newParent, false);
        return node;
    }

    public T? GetObject<T>(Node? newParent = null) where T : class => GetObject(newParent).GetComponent<T>();

    public void ReturnObjectToPool(Node obj)
    {
        var marker = obj.GetComponent<PoolObject>();
        if (marker is null)
        {
            Log.Warning($"[ObjectPool] ReturnToPool: The gameObject {obj.Name} does not belong to any pool.");
            return;
        }
        ReturnObjectToPool(marker);
    }

    /// <summary>
    /// Hides the instance and marks it free; destroyed ones are ignored and dropped at the next
    /// GetObject.
    /// </summary>
    public void ReturnObjectToPool(PoolObject marker)
    {
        if (marker.IsDestroyed || marker.Node.IsDestroyed) return;
        // A timed return left running could otherwise pull the instance back while its next user
        // holds it.
        marker.StopRecycle();
        marker.Node.SetParent(parent, false);
        if (poolBehaviour == PoolBehaviour.Deactivate) marker.Node.SetActive(false);
        else if (marker.canvasGroup is { } g)
        {
            g.Alpha = 0;
            g.Interactable = false;
            g.BlocksRaycasts = false;
        }
        marker.isInPool = true;
    }

    public void ReturnChildObjectsToPool(Node holder)
    {
        // Runs backwards because returning a child moves it out of the holder, which would shift
        // the indexes of those after it.
        for (var i = holder.ChildCount - 1; i >= 0; i--) ReturnObjectToPool(holder.GetChild(i));
    }

    public void ReturnAllObjectsToPool()
    {
        foreach (var p in poolObjects.ToArray()) ReturnObjectToPool(p);
    }

    /// <summary>
    /// Destroys instances still in use too. The template is kept, so a later GetObject creates new
    /// ones.
    /// </summary>
    public void DestroyAllObjects()
    {
        foreach (var p in poolObjects) Node.Destroy(p.Node);
        poolObjects.Clear();
    }
}
