using Common.GameCore.Config.Data;

namespace Tallory.Views.Tests;

/// <summary>
/// What a screen must hold beyond what the runtime reports itself: animators whose states and keyed nodes exist, and
/// no text shown in the other language.
/// </summary>
public sealed class ViewChecks(string language, Action<string> fault)
{
    private readonly HashSet<Node> checkedRoots = [];
    private readonly Dictionary<string, string> otherLanguage = OtherLanguage(language);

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
            foreach (var label in root.GetComponentsInChildren<Label>())
            {
                if (label.Node.ActiveInHierarchy && otherLanguage.TryGetValue(label.Text.Trim(), out var key))
                    fault($"{label.Node.Path} shows \"{label.Text}\", message {key} in the other language");
            }
        }
    }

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
