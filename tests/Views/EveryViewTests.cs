using System.Reflection;

namespace Tallory.Views.Tests;

/// <summary>
/// Opens every screen of the gallery in English and in Japanese, each in a runtime of its own, and fails on anything a
/// screen asks for and does not find, on a logged exception, on a text left in the other language, and on a view
/// class that no screen opens.
/// </summary>
public sealed class EveryViewTests
{
    private static readonly Lazy<ScreenSweep> Result = new(ScreenSweep.Run);

    [Fact]
    public void Every_screen_opens_in_both_languages_with_nothing_missing()
    {
        var faults = Result.Value.Faults.OrderBy(f => f, StringComparer.Ordinal).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void Every_view_class_is_opened_by_some_screen()
    {
        var views = ViewClasses();
        // The walk over references reaches the shell, the framework and every game, or this test would prove little.
        Assert.Equal(["Tallory.App", "Tallory.Bingo", "Tallory.Dice", "Tallory.Framework", "Tallory.Solitaire", "Tallory.TwentyOne"],
            views.Select(t => t.Assembly.GetName().Name!).Distinct().Order(StringComparer.Ordinal));
        var unopened = views.Where(t => !Result.Value.Opened.ContainsKey(t)).Select(t => t.FullName).ToList();
        Assert.True(unopened.Count == 0, "No screen opens:\n" + string.Join("\n", unopened));
    }

    /// <summary>Every concrete view of the client, found in the app and everything it references.</summary>
    private static List<Type> ViewClasses()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var pending = new Stack<Assembly>([typeof(AppEntry).Assembly]);
        var views = new List<Type>();
        while (pending.TryPop(out var assembly))
        {
            if (!seen.Add(assembly.GetName().Name!)) continue;
            views.AddRange(assembly.GetTypes().Where(t => t.IsClass && !t.IsAbstract && t.IsSubclassOf(typeof(BaseView))));
            foreach (var name in assembly.GetReferencedAssemblies())
                if (name.Name!.StartsWith("Tallory", StringComparison.Ordinal)) pending.Push(Assembly.Load(name));
        }
        return views;
    }
}
