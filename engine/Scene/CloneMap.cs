namespace Engine;

/// <summary>Maps the objects of a cloned subtree to their copies, so references inside the clone point into the clone.</summary>
public sealed class CloneMap
{
    private readonly Dictionary<EngineObject, EngineObject> map = new(ReferenceEqualityComparer.Instance);

    internal void Add(EngineObject original, EngineObject copy) => map[original] = copy;

    /// <summary>The copy of an object inside the cloned subtree, or the object itself when it lies outside.</summary>
    public T Remap<T>(T original) where T : EngineObject =>
        map.TryGetValue(original, out var copy) ? (T)copy : original;

    public bool Contains(EngineObject original) => map.ContainsKey(original);
}
