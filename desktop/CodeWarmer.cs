using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tallory.Desktop;

/// <summary>
/// Compiles the client's own code ahead of its first call, on worker threads while the program starts, so that the
/// first opening of a screen or a game does not wait for the just-in-time compiler.
/// </summary>
public static class CodeWarmer
{
    private const string OwnPrefix = "Tallory";
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>An assembly of ours and every one of ours it references, however deep: for the client, its entry.</summary>
    public static IReadOnlyList<Assembly> OwnAssemblies(Assembly entry)
    {
        var found = new Dictionary<string, Assembly>(StringComparer.Ordinal);
        var queue = new Queue<Assembly>([entry]);
        while (queue.Count > 0)
        {
            var assembly = queue.Dequeue();
            if (!found.TryAdd(assembly.GetName().Name!, assembly)) continue;
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (name.Name is { } n && n.StartsWith(OwnPrefix, StringComparison.Ordinal) && !found.ContainsKey(n))
                    queue.Enqueue(Assembly.Load(name));
            }
        }
        return [.. found.Values];
    }

    /// <summary>Compiles every method that can be compiled without knowing its type arguments.</summary>
    public static void Compile(IEnumerable<Assembly> assemblies, CancellationToken stop = default) =>
        Parallel.ForEach(assemblies.SelectMany(Types), new ParallelOptions { CancellationToken = stop }, type =>
        {
            if (type.ContainsGenericParameters) return;
            foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
                try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
                catch (Exception e) when (e is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException) { }
            }
        });

    private static Type[] Types(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return [.. e.Types.OfType<Type>()]; }
    }
}
