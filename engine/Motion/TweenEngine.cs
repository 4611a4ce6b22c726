/*
 * Owns the list of playing tweens and advances them from Update. Creating or playing a tween only
 * adds it to the list, so its first movement comes with a later Update, after the fluent calls
 * chained on it have taken effect. Kill marks tweens as dead without unlisting them; the end of
 * Update drops whatever has finished, been killed or been taken over by a sequence.
 */
namespace Engine;

/// <summary>Plays every active tween once a frame, in the order they were made.</summary>
public sealed class TweenEngine
{
    private readonly Runtime runtime;
    private readonly List<Tween> active = [];
    private Tween[] snapshot = [];

    internal TweenEngine(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// Includes paused tweens, and ended ones until the next Update clears them out.
    /// </summary>
    public int Count => active.Count;

    /// <summary>Starts a tween playing; the fluent helpers call this for you.</summary>
    public T Play<T>(T tween) where T : Tween
    {
        // There is no check for duplicates: a tween listed twice would advance twice a frame.
        active.Add(tween);
        return tween;
    }

    public ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Play(new ValueTween<float>(getter, setter, end, duration, LerpFloat));

    public ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Play(new ValueTween<Vector2>(getter, setter, end, duration, LerpVector2));

    public ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Play(new ValueTween<Vector3>(getter, setter, end, duration, LerpVector3));

    public ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Play(new ValueTween<Color>(getter, setter, end, duration, (a, b, t) => Color.Lerp(a, b, t)));

    /// <summary>
    /// Fill it before the next Update: an empty sequence has zero duration and completes on its
    /// first advance.
    /// </summary>
    public Sequence Sequence() => Play(new Sequence());

    /// <summary>A tween that does nothing for some seconds, then completes: a timer.</summary>
    public Tween Delay(float seconds, Action then)
    {
        // The value goes from 0 to 0 and is thrown away; only the completion matters. Killing the
        // timer without completing it means the callback does not run. It has no target, so keep
        // the returned tween to cancel it.
        var t = new ValueTween<float>(static () => 0, static _ => { }, 0, seconds, LerpFloat);
        t.OnComplete(then);
        return Play(t);
    }

    /// <summary>Kills the tweens of a target (and, for a node, of its components).</summary>
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        // Walks a copy because kill and complete callbacks may start new tweens.
        foreach (var t in active.ToArray())
        {
            if (!t.IsActive || !Owns(target, t.Target)) continue;
            t.Kill(complete);
            killed++;
        }
        return killed;
    }

    /// <summary>
    /// A node also matches tweens whose target is one of its own components, but not the reverse,
    /// and child nodes are not searched.
    /// </summary>
    private static bool Owns(object target, object? tweenTarget) =>
        ReferenceEquals(tweenTarget, target) || (tweenTarget is Component c && target is Node n && ReferenceEquals(c.Node, n));

    internal void KillTarget(object target)
    {
        if (active.Count > 0) Kill(target);
    }

    public bool IsTweening(object target)
    {
        foreach (var t in active) if (t.IsActive && Owns(target, t.Target)) return true;
        return false;
    }

    internal void Update(float gameDelta, float realDelta)
    {
        var count = active.Count;
        if (count == 0) return;
        if (snapshot.Length < count) snapshot = new Tween[count * 2];
        // Callbacks may add tweens while this runs; those are not in the copy and first advance in
        // the next Update.
        active.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            var t = snapshot[i];
            snapshot[i] = null!;
            // Its sequence moves it through Seek, so advancing it here would move it twice.
            if (t.inSequence) continue;
            try { t.Advance(t.Unscaled ? realDelta : gameDelta); }
            catch (Exception e)
            {
                runtime.Report(e, "tween");
                // Only the tween that threw is ended; the loop goes on with the rest.
                t.Kill();
            }
        }
        active.RemoveAll(static t => !t.IsActive || t.inSequence);
    }

    /// <summary>
    /// NaN is a signal from ValueTween's relative mode to add instead of blend: start 3 and offset
    /// 2 give 5. Otherwise 10 to 20 at 0.25 gives 12.5.
    /// </summary>
    internal static float LerpFloat(float a, float b, float t) => float.IsNaN(t) ? a + b : a + (b - a) * t;
    internal static Vector2 LerpVector2(Vector2 a, Vector2 b, float t) => float.IsNaN(t) ? a + b : a + (b - a) * t;
    internal static Vector3 LerpVector3(Vector3 a, Vector3 b, float t) => float.IsNaN(t) ? a + b : a + (b - a) * t;
}
