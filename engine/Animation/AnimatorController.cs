namespace Engine;

/// <summary>What moves a layer from one state to another: a trigger, a bool's value, or the state's exit time.</summary>
public sealed record Transition(string To)
{
    public string? Trigger { get; init; }
    public (string Name, bool Value)? Bool { get; init; }
    /// <summary>Normalised time of the source state after which the transition may happen.</summary>
    public float? ExitTime { get; init; }
    /// <summary>From any state of the layer, not only from the one it is listed on.</summary>
    public bool FromAny { get; init; }
}

public sealed class AnimatorState(string name, AnimationClip? clip, float speed = 1)
{
    public string Name { get; } = name;
    public AnimationClip? Clip { get; } = clip;
    public float Speed { get; } = speed;
    public List<Transition> Transitions { get; } = [];
    public float Length => Clip?.Length ?? 0;

    public AnimatorState Then(string to, float exitTime = 1) { Transitions.Add(new Transition(to) { ExitTime = exitTime }); return this; }
    public AnimatorState OnTrigger(string trigger, string to) { Transitions.Add(new Transition(to) { Trigger = trigger }); return this; }
    public AnimatorState OnBool(string name, bool value, string to) { Transitions.Add(new Transition(to) { Bool = (name, value) }); return this; }
}

public sealed class AnimatorLayer(string name)
{
    public string Name { get; } = name;
    public List<AnimatorState> States { get; } = [];
    public List<Transition> AnyState { get; } = [];
    public string? DefaultState { get; set; }

    public AnimatorState State(string name, AnimationClip? clip, float speed = 1)
    {
        var s = new AnimatorState(name, clip, speed);
        States.Add(s);
        DefaultState ??= name;
        return s;
    }

    public AnimatorState? Find(string name) => States.Find(s => s.Name == name);
}

/// <summary>Layers of states with their clips and transitions. One controller can serve many animators.</summary>
public sealed class AnimatorController
{
    public List<AnimatorLayer> Layers { get; } = [];

    public AnimatorLayer Layer(string name = "Base")
    {
        var l = new AnimatorLayer(name);
        Layers.Add(l);
        return l;
    }

    /// <summary>A one-layer controller whose states are the clips, the first being the default, each ending where it stops.</summary>
    public static AnimatorController Of(params AnimationClip[] clips)
    {
        var c = new AnimatorController();
        var layer = c.Layer();
        foreach (var clip in clips) layer.State(clip.Name, clip);
        return c;
    }

    public AnimationClip? Clip(string name)
    {
        foreach (var l in Layers)
            foreach (var s in l.States)
                if (s.Clip?.Name == name) return s.Clip;
        return null;
    }
}
