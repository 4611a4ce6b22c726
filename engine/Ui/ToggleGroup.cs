/*
 * Toggles register themselves here and call NotifyOn when they come on, which forces the others
 * off; AnyOtherOn lets a toggle refuse to be the last one switched off.
 */
namespace Engine;

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal bool Contains(Toggle t) => toggles.Contains(t);

    internal bool AnyOtherOn(Toggle t) => toggles.Any(x => x != t && x.IsOn);

    internal void NotifyOn(Toggle on)
    {
        // Iterates a copy, since ForceOff runs listeners that may change the list.
        foreach (var t in toggles.ToArray())
            if (t != on && t.IsOn) t.ForceOff();
    }

    public Toggle? FirstOn => toggles.FirstOrDefault(t => t.IsOn);

    public void SetAllTogglesOff()
    {
        foreach (var t in toggles.ToArray()) t.ForceOff();
    }
}
