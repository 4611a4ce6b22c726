using System.Text.RegularExpressions;

namespace Tallory.Views.Tests;

/// <summary>
/// What a screen must hold beyond what the runtime reports itself: animators whose states and keyed nodes exist, and
/// texts that are this language's own, with their arguments filled in.
/// </summary>
public sealed partial class ViewChecks(string language, Action<string> fault)
{
    /// <summary>Words of the engine's warnings that mean a view asked for something that did not happen.</summary>
    private static readonly string[] QuietFaults = [" has no state ", "Routine not started"];

    private readonly HashSet<Node> checkedRoots = [];
    private readonly Dictionary<string, string> otherLanguage = OtherLanguage(language);

    /// <summary>
    /// Hears the runtime's warnings: the engine only warns of a state an animator lacks or of a routine it could not
    /// start, and here each is a fault like any missing thing.
    /// </summary>
    public void Listen(Runtime runtime) => runtime.Log.Logged += e =>
    {
        if (e.Level == LogLevel.Warning && QuietFaults.Any(f => e.Message.Contains(f, StringComparison.Ordinal))) fault(e.Message);
    };

    /// <summary>A view's node as soon as it is built: its animators, even those of parts not shown yet.</summary>
    public void Built(Node root)
    {
        if (!checkedRoots.Add(root)) return;
        foreach (var animator in root.GetComponentsInChildren<Animator>(includeInactive: true)) Check(animator);
    }

    /// <summary>The whole scene once the screen has run: every animator, and every text on show.</summary>
    public void Finished(Runtime runtime)
    {
        foreach (var root in runtime.Scenes.Active.Roots.Concat(runtime.Scenes.Persistent.Roots))
        {
            foreach (var animator in root.GetComponentsInChildren<Animator>(includeInactive: true)) Check(animator);
            foreach (var label in root.GetComponentsInChildren<Label>()) Check(label);
        }
    }

    /// <summary>A text on show: not the other language's, not a key in place of its text, no argument left unfilled.</summary>
    private void Check(Label label)
    {
        if (!label.Node.ActiveInHierarchy) return;
        var text = label.Text.Trim();
        var at = $"{label.Node.Path} shows \"{label.Text}\"";
        if (otherLanguage.TryGetValue(text, out var key)) fault($"{at}, message {key} in the other language");
        if (text.Contains('_') && ConfigMgr.Instance.HasMessage(text)) fault($"{at}, a message's key");
        if (Placeholder().IsMatch(text)) fault($"{at}, with an argument left unfilled");
    }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}")]
    private static partial Regex Placeholder();

    private void Check(Animator animator)
    {
        if (animator.Controller is not { } controller) return;
        var at = animator.Node.Path;
        foreach (var layer in controller.Layers)
        {
            var states = layer.States.Select(s => s.Name).ToHashSet(StringComparer.Ordinal);
            if (layer.DefaultState is { } first && !states.Contains(first)) fault($"animator {at} starts in {first}, which it lacks");
            foreach (var t in layer.AnyState.Concat(layer.States.SelectMany(s => s.Transitions)))
                if (!states.Contains(t.To)) fault($"animator {at} moves to {t.To}, which it lacks");
            foreach (var clip in layer.States.Select(s => s.Clip).OfType<AnimationClip>())
            {
                foreach (var path in clip.Curves.Select(c => c.Path).Concat(clip.Sprites.Select(s => s.Path)).Distinct())
                    if (path.Length > 0 && animator.Node.Find(path) is null) fault($"clip {clip.Name} of {at} keys {path}, which is not there");
            }
        }
    }

    /// <summary>Texts of the other language that differ from this one's, to the key they belong to.</summary>
    private static Dictionary<string, string> OtherLanguage(string language)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in ConfigMgr.Instance.Messages)
        {
            var (own, other) = language == "ja" ? (row.jp, row.message) : (row.message, row.jp);
            if (other.Trim() != own.Trim() && other.Any(char.IsLetter)) map.TryAdd(other.Trim(), row.key);
        }
        return map;
    }
}
