/*
 * Copies a node tree in two passes that share one CloneMap. CopyTree builds detached nodes with
 * memberwise copies of their components and records every pair in the map; FixReferences then
 * walks both trees in step and translates the reference fields. The second pass needs the finished
 * map, because a field may point to a node or component that is copied later.
 */
using System.Collections;
using System.Reflection;

namespace Engine;

/// <summary>Objects a clone should get a fresh instance of rather than share (event lists, say).</summary>
public interface IFreshOnClone
{
    object Fresh();
}

/// <summary>Deep copies of node trees. Components are copied field by field, then references are remapped into the copy.</summary>
internal static class Cloner
{
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static Node CopyTree(Node original, CloneMap map)
    {
        var copy = Node.CreateDetachedCopy(original, map);
        foreach (var c in original.Components)
        {
            if (c.IsDestroyed) continue;
            var cc = (Component)MemberwiseCloneMethod.Invoke(c, null)!;
            // The memberwise copy brings the original's lifecycle state along; with these flags
            // cleared, the copy gets its own Awake and Start once it is active.
            cc.awoken = cc.started = cc.startQueued = cc.isLive = false;
            // The list would otherwise be shared, and StopAllRoutines on the copy would stop the
            // original's routines.
            cc.routines = null;
            cc.IsDestroyed = false;
            map.Add(c, cc);
            copy.AddComponentCopy(cc);
        }
        foreach (var child in original.Children) copy.AddChildCopy(CopyTree(child, map));
        return copy;
    }

    public static void FixReferences(Node original, Node copy, CloneMap map)
    {
        for (var i = 0; i < copy.Components.Count; i++)
        {
            var cc = copy.Components[i];
            foreach (var field in FieldsOf(cc.GetType())) field.SetValue(cc, Translate(field.GetValue(cc), map));
            // This component's fields are translated by now, but later components and child nodes
            // still hold untranslated references.
            cc.OnCloned(map);
        }
        for (var i = 0; i < copy.ChildCount; i++) FixReferences(original.GetChild(i), copy.GetChild(i), map);
    }

    private static object? Translate(object? value, CloneMap map)
    {
        switch (value)
        {
            case null or string: return value;
            case EngineObject o: return map.Remap(o);
            case RectTransform r: return map.Remap(r.Node).Rect; // a rectangle belongs to its node
            case Delegate: return null; // listeners belong to the original's owner, not to the copy
            case IFreshOnClone f: return f.Fresh();
            case Array a when a.GetType().GetElementType()!.IsClass || a.GetType().GetElementType()!.IsInterface:
                {
                    var copy = (Array)a.Clone();
                    for (var i = 0; i < copy.Length; i++) copy.SetValue(Translate(copy.GetValue(i), map), i);
                    return copy;
                }
            case Array a: return a.Clone();
            // Other collection classes, such as Dictionary, fall to the default case and stay
            // shared with the original unless they implement IFreshOnClone.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                {
                    var copy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list) copy.Add(Translate(item, map));
                    return copy;
                }
            default: return value;
        }
    }

    // Facts about types, the same for every runtime: safe to share.
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = [];

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(type, out var cached)) return cached;
            var fields = new List<FieldInfo>();
            // Reflection doesn't return a base class's private fields, so each level is read in
            // turn. Stopping at Component leaves Node and the lifecycle fields alone.
            for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
            {
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (!f.FieldType.IsValueType) fields.Add(f);
                }
            }
            return FieldCache[type] = [.. fields];
        }
    }
}
