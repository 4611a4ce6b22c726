/*
 * Steps a controller's state machines and poses the nodes they animate. Activation restarts the
 * layers and registers the animator in Runtime.Animators; each Tick then takes the layers in index
 * order, advancing time, firing the events passed, taking at most one transition and writing the
 * clip's values to nodes. Triggers and bools set between ticks are shared by the layers and wait
 * until a transition tests them. Where two layers key the same property of a node, the later
 * layer's value stands.
 */
namespace Engine;

/// <summary>The state of one layer: its name, clip length, and normalised time, which passes 1 once the clip has run.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>Receives a clip's events on the animator's node.</summary>
public interface IAnimationEventHandler
{
    /// <summary>
    /// Runs inside Tick, before that layer's transition is tried and its pose written, so a trigger
    /// set here can be taken in the same step.
    /// </summary>
    void OnAnimationEvent(AnimationEvent e);
}

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its node: each layer runs one state at a time and applies its clip's
/// keys to nodes below. Triggers latch until a transition takes them. It starts again from its default states
/// whenever it is activated; calls while it is inactive do nothing harmful.
/// </summary>
public sealed class Animator : Component
{
    // Not read-only: a clone gets collections of its own, or it would drive the original's nodes.
    private Dictionary<string, bool> bools = [];
    /// <summary>
    /// Names raised and not yet taken; raising one twice before it is taken counts once.
    /// </summary>
    private HashSet<string> triggers = [];
    private Dictionary<string, int> ints = [];
    private LayerState[] layers = [];
    /// <summary>
    /// Nodes found by path below this one; a null entry means the last search failed and is
    /// searched again.
    /// </summary>
    private Dictionary<string, Node?> bindings = [];

    /// <summary>
    /// A class rather than a struct, so the reference Tick holds sees the new state and time when
    /// an event handler calls Play.
    /// </summary>
    private sealed class LayerState
    {
        public AnimatorState? State;
        /// <summary>
        /// Seconds into the state, scaled by the speeds and not wrapped for loops; Apply wraps or
        /// clamps its own copy.
        /// </summary>
        public float Time;
    }

    private AnimatorController? controller;

    /// <summary>Setting a controller on an active animator starts it from its default states.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            // An inactive animator only stores the controller, and OnEnable's restart picks it up.
            if (IsActiveAndEnabled) Restart();
        }
    }
    public float Speed { get; set; } = 1;
    /// <summary>Runs on real time, through pauses.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Every event of the clips, as it fires.</summary>
    public event Action<AnimationEvent>? Fired;

    protected internal override void OnEnable()
    {
        // Restarting also writes the default pose, so the nodes are posed before the first Tick.
        Restart();
        Runtime.Animators.Add(this);
    }

    protected internal override void OnDisable() => Runtime.Animators.Remove(this);

    protected internal override void OnCloned(CloneMap map)
    {
        // Layer states and bindings refer to the original's progress and nodes, so they are
        // dropped for Restart to rebuild; parameter values are copied and carry over.
        layers = [];
        bindings = [];
        bools = new(bools);
        triggers = [.. triggers];
        ints = new(ints);
    }

    /// <summary>Back to each layer's default state at time 0, with triggers cleared.</summary>
    public void Restart()
    {
        // Bools and integers keep their values. Bindings go too, so nodes renamed or replaced
        // since are looked up afresh.
        triggers.Clear();
        bindings.Clear();
        if (Controller is null)
        {
            layers = [];
            return;
        }
        layers = new LayerState[Controller.Layers.Count];
        for (var i = 0; i < layers.Length; i++)
        {
            var l = Controller.Layers[i];
            // A default that is unset or not found leaves the state null, and Tick skips the layer
            // until Play enters one.
            layers[i] = new LayerState { State = l.DefaultState is null ? null : l.Find(l.DefaultState) };
        }
        ApplyAll();
    }

    /// <summary>Plays a state from a normalised time; layer -1 finds the first layer that has it.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0)
    {
        if (Controller is null || !IsActiveAndEnabled) return;
        for (var i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer) continue;
            var state = Controller.Layers[i].Find(stateName);
            if (state is null) continue;
            // A normalised 0.5 of a 2-second state starts at 1 second, and events before that
            // point do not fire. The pose is applied at once rather than on the next Tick.
            Enter(i, state, normalizedTime * state.Length);
            Apply(i);
            return;
        }
        Runtime.Log.Write(LogLevel.Warning, $"Animator on {Node.Path} has no state {stateName}");
    }

    /// <summary>
    /// Accepted while inactive, but the restart on activation clears it, unlike bools and integers.
    /// </summary>
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);
    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.TryGetValue(name, out var v) && v;
    public void SetInteger(string name, int value) => ints[name] = value;
    public int GetInteger(string name) => ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>
    /// A missing layer or state gives an empty name and zeros. Time is not wrapped, so 5 seconds
    /// into a 2-second loop reads 2.5; a state without length reads 1, as if finished.
    /// </summary>
    public AnimatorStateInfo GetCurrentState(int layer = 0)
    {
        if (layer < 0 || layer >= layers.Length || layers[layer].State is null) return new AnimatorStateInfo("", 0, 0, false);
        var s = layers[layer];
        var length = s.State!.Length;
        return new AnimatorStateInfo(s.State.Name, length <= 0 ? 1 : s.Time / length, length, s.State.Clip?.Loop ?? false);
    }

    /// <summary>The length in seconds of a clip of this animator's controller; 0 when it has none by that name.</summary>
    public float ClipLength(string clipName) => Controller?.Clip(clipName)?.Length ?? 0;

    internal void Tick(float gameDelta, float realDelta)
    {
        if (!IsActiveAndEnabled) return;
        var delta = (Unscaled ? realDelta : gameDelta) * Speed;
        for (var i = 0; i < layers.Length; i++)
        {
            var l = layers[i];
            if (l.State is null) continue;
            var before = l.Time;
            l.Time += delta * l.State.Speed;
            // Events go before the transition, so those in a state's last stretch still fire
            // before it is left.
            FireEvents(l.State, before, l.Time);
            // A handler may have switched the animator off. The remaining layers are then left
            // alone, since activation restarts them anyway.
            if (!IsActiveAndEnabled || l.State is null) return;
            TryTransition(i);
            Apply(i);
        }
    }

    private void Enter(int layer, AnimatorState state, float time)
    {
        layers[layer].State = state;
        layers[layer].Time = time;
    }

    /// <summary>
    /// Any-state transitions are tried before the state's own, each in list order, and the first
    /// that passes ends the search.
    /// </summary>
    private void TryTransition(int layer)
    {
        var l = layers[layer];
        var def = Controller!.Layers[layer];
        foreach (var t in def.AnyState)
            if (Take(t, l)) { Switch(layer, t); return; }
        foreach (var t in l.State!.Transitions)
            if (Take(t, l)) { Switch(layer, t); return; }
    }

    /// <summary>
    /// The conditions present must all hold, and a transition with none is refused. The trigger is
    /// removed only after the other tests pass, so one raised early waits for the exit time; once
    /// taken, it is gone for later layers too.
    /// </summary>
    private bool Take(Transition t, LayerState l)
    {
        if (t.Trigger is not null && !triggers.Contains(t.Trigger)) return false;
        if (t.Bool is { } b && GetBool(b.Name) != b.Value) return false;
        if (t.ExitTime is { } exit)
        {
            var length = l.State!.Length;
            if ((length <= 0 ? 1 : l.Time / length) < exit) return false;
        }
        if (t.Trigger is null && t.Bool is null && t.ExitTime is null) return false;
        if (t.Trigger is not null) triggers.Remove(t.Trigger);
        return true;
    }

    private void Switch(int layer, Transition t)
    {
        var next = Controller!.Layers[layer].Find(t.To);
        if (next is null) return;
        // Time run past the exit point carries into the next state to keep chained clips in step:
        // leaving a 2-second state at 2.05 with exit time 1 enters the next at 0.05. Without an
        // exit time it starts at 0.
        var overshoot = 0f;
        if (t.ExitTime is { } exit && layers[layer].State!.Length > 0)
            overshoot = MathF.Max(0, layers[layer].Time - exit * layers[layer].State!.Length);
        Enter(layer, next, overshoot);
    }

    /// <summary>
    /// Fires events in the span after `before` up to and including `after`, so adjoining steps do
    /// not repeat one. Time standing still or running backwards fires none. If a handler calls
    /// Play, the old clip's remaining events in the span still fire.
    /// </summary>
    private void FireEvents(AnimatorState state, float before, float after)
    {
        var clip = state.Clip;
        if (clip is null || clip.Events.Count == 0 || after <= before) return;
        var length = clip.Length;
        if (!clip.Loop || length <= 0)
        {
            foreach (var e in clip.Events)
            {
                // An event at time 0 fires on the first step after entering the state.
                if ((e.Time > before || (before == 0 && e.Time == 0)) && e.Time <= after) Dispatch(e);
                if (!IsActiveAndEnabled) return;
            }
            return;
        }
        // Walks each cycle the step touches, so a wrap or a long step misses no event. With length
        // 2, a step from 3.9 to 4.1 checks cycles starting at 2 and 4, and an event at 0.05 fires
        // at 4.05.
        var cycleStart = MathF.Floor(before / length) * length;
        for (var start = cycleStart; start <= after; start += length)
        {
            foreach (var e in clip.Events)
            {
                var at = start + e.Time;
                if ((at > before || (before == 0 && at == 0)) && at <= after) Dispatch(e);
                if (!IsActiveAndEnabled) return;
            }
        }
    }

    /// <summary>
    /// Subscribers of Fired hear first, then handlers on this node only, in component order; each
    /// is checked at its turn, so an earlier handler can disable a later one.
    /// </summary>
    private void Dispatch(AnimationEvent e)
    {
        Runtime.Guard(() => Fired?.Invoke(e), $"animation event {e.Name}");
        foreach (var c in Node.Components)
            if (c is IAnimationEventHandler h && c.IsActiveAndEnabled) Runtime.Guard(() => h.OnAnimationEvent(e), $"animation event {e.Name}");
    }

    private void ApplyAll()
    {
        for (var i = 0; i < layers.Length; i++) Apply(i);
    }

    private void Apply(int layer)
    {
        var l = layers[layer];
        var clip = l.State?.Clip;
        if (clip is null) return;
        // At 5 seconds into a 2-second clip, a loop samples at 1 and a one-shot stays at 2,
        // holding its last pose.
        var t = clip.Loop && clip.Length > 0 ? l.Time % clip.Length : MathF.Min(l.Time, clip.Length);
        foreach (var curve in clip.Curves)
        {
            var node = Bind(curve.Path);
            if (node is null) continue;
            Set(node, curve.Property, curve.Evaluate(t));
        }
        foreach (var track in clip.Sprites)
        {
            var node = Bind(track.Path);
            var image = node?.GetComponent<Image>();
            if (image is null || track.Frames.Length == 0) continue;
            var frame = track.Frames[0].Sprite;
            // The last frame already reached wins, which relies on frames being listed in time
            // order; before the first frame's time the first sprite shows.
            foreach (var f in track.Frames) if (f.Time <= t) frame = f.Sprite;
            image.Sprite = frame;
        }
    }

    private Node? Bind(string path)
    {
        if (path.Length == 0) return Node;
        // A live cached node is used without checking its path again until the bindings are
        // cleared.
        if (bindings.TryGetValue(path, out var n) && n is not null && !n.IsDestroyed) return n;
        n = Node.Find(path);
        bindings[path] = n;
        return n;
    }

    private static void Set(Node node, AnimProperty property, float v)
    {
        var r = node.Rect;
        switch (property)
        {
            case AnimProperty.PosX: r.AnchoredX = v; break;
            case AnimProperty.PosY: r.AnchoredY = v; break;
            case AnimProperty.Scale: r.LocalScale = new Vector3(v, v, 1); break;
            case AnimProperty.ScaleX: r.LocalScale = r.LocalScale with { X = v }; break;
            case AnimProperty.ScaleY: r.LocalScale = r.LocalScale with { Y = v }; break;
            case AnimProperty.RotationZ: r.LocalEuler = r.LocalEuler with { Z = v }; break;
            case AnimProperty.RotationY: r.LocalEuler = r.LocalEuler with { Y = v }; break;
            case AnimProperty.RotationX: r.LocalEuler = r.LocalEuler with { X = v }; break;
            case AnimProperty.SizeX: r.SizeDelta = r.SizeDelta with { X = v }; break;
            case AnimProperty.SizeY: r.SizeDelta = r.SizeDelta with { Y = v }; break;
            case AnimProperty.Active: node.SetActive(v > 0.5f); break;
            case AnimProperty.GroupAlpha:
                if (node.GetComponent<CanvasGroup>() is { } g) g.Alpha = v;
                break;
            default:
                // The remaining properties need a graphic, and fill needs an Image; a node lacking
                // them is passed over silently.
                if (node.GetComponent<Graphic>() is not { } graphic) break;
                switch (property)
                {
                    case AnimProperty.Alpha: graphic.Alpha = v; break;
                    case AnimProperty.ColorR: graphic.Color = graphic.Color with { R = v }; break;
                    case AnimProperty.ColorG: graphic.Color = graphic.Color with { G = v }; break;
                    case AnimProperty.ColorB: graphic.Color = graphic.Color with { B = v }; break;
                    case AnimProperty.FlashPhase: graphic.FlashPhase = v; break;
                    case AnimProperty.FillAmount when graphic is Image image: image.FillAmount = v; break;
                }
                break;
        }
    }
}
