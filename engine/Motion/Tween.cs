namespace Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// Something that changes over time: a value tween or a sequence. Set up with the fluent calls, then it plays by
/// itself in the frame's tween step. Callbacks: start (first step), step (every step), complete, kill.
/// </summary>
public abstract class Tween : IWaitable
{
    private Action? onStart, onStep, onComplete, onKill;
    private float elapsed;
    private int loopsDone;
    private bool started;
    internal bool inSequence;

    public float Duration { get; protected set; }
    public float Delay { get; private set; }
    public Ease Ease { get; private set; } = Ease.OutQuad;
    public Func<float, float>? CustomEase { get; private set; }
    /// <summary>The object this tween belongs to, for killing by target.</summary>
    public object? Target { get; private set; }
    public int Loops { get; private set; } = 1;
    public LoopType LoopType { get; private set; }
    public bool Unscaled { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool IsActive => !IsKilled && !IsComplete;
    bool IWaitable.IsDone => !IsActive;
    public float Elapsed => elapsed;

    public Tween SetDelay(float seconds) { Delay = Math.Max(0, seconds); return this; }
    public Tween SetEase(Ease ease) { Ease = ease; CustomEase = null; return this; }
    public Tween SetEase(Func<float, float> curve) { CustomEase = curve; return this; }
    public Tween SetTarget(object? target) { Target = target; return this; }
    /// <summary>Loops; -1 loops for ever.</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart) { Loops = loops; LoopType = type; return this; }
    /// <summary>Runs on real time, through pauses and time scale.</summary>
    public Tween SetUnscaled(bool unscaled = true) { Unscaled = unscaled; return this; }
    public Tween OnStart(Action action) { onStart += action; return this; }
    public Tween OnStep(Action action) { onStep += action; return this; }
    public Tween OnComplete(Action action) { onComplete += action; return this; }
    public Tween OnKill(Action action) { onKill += action; return this; }

    public Tween Pause() { IsPaused = true; return this; }
    public Tween Play() { IsPaused = false; return this; }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled) return;
        if (complete && !IsComplete) Complete();
        IsKilled = true;
        onKill?.Invoke();
    }

    /// <summary>Jumps to the end and completes.</summary>
    public void Complete()
    {
        if (!IsActive) return;
        if (!started) Begin();
        Evaluate(LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0 ? 0 : 1);
        Finish();
    }

    private void Begin()
    {
        started = true;
        Setup();
        onStart?.Invoke();
    }

    private void Finish()
    {
        IsComplete = true;
        onComplete?.Invoke();
    }

    /// <summary>Captures the starting value; called when the tween first plays.</summary>
    protected virtual void Setup() { }

    /// <summary>Applies progress from 0 to 1 of one loop, before easing.</summary>
    protected abstract void Apply(float eased, float linear);

    private void Evaluate(float linear)
    {
        var eased = CustomEase?.Invoke(linear) ?? Easing.Evaluate(Ease, linear);
        Apply(eased, linear);
    }

    /// <summary>Moves the tween on. Returns false once it has finished or been killed.</summary>
    internal bool Advance(float delta)
    {
        if (!IsActive) return false;
        if (IsPaused) return true;
        if (Target is EngineObject { IsDestroyed: true })
        {
            Kill();
            return false;
        }
        elapsed += delta;
        if (elapsed < Delay) return true;
        if (!started)
        {
            Begin();
            if (!IsActive) return false;
        }
        var t = elapsed - Delay;
        if (Duration <= 0)
        {
            Evaluate(1);
            onStep?.Invoke();
            if (IsActive) Finish();
            return false;
        }
        var loop = (int)(t / Duration);
        if (Loops >= 0 && loop >= Loops)
        {
            Evaluate(LoopType == LoopType.Yoyo && Loops % 2 == 0 ? 0 : 1);
            onStep?.Invoke();
            if (IsActive) Finish();
            return false;
        }
        if (loop != loopsDone)
        {
            loopsDone = loop;
            if (LoopType == LoopType.Restart) Setup();
        }
        var within = (t - loop * Duration) / Duration;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1) within = 1 - within;
        Evaluate(within);
        onStep?.Invoke();
        return IsActive;
    }

    /// <summary>Puts the tween at a time within its own span, for a sequence driving it.</summary>
    internal void Seek(float time)
    {
        if (IsKilled) return;
        if (!started) Begin();
        var span = Duration <= 0 ? 0 : Duration;
        var t = Math.Clamp(time - Delay, 0, Loops < 0 ? float.MaxValue : span * Math.Max(1, Loops));
        if (span <= 0)
        {
            Evaluate(1);
        }
        else
        {
            var loop = Math.Min((int)(t / span), Math.Max(0, (Loops < 0 ? int.MaxValue : Loops) - 1));
            var within = Math.Clamp((t - loop * span) / span, 0, 1);
            if (LoopType == LoopType.Yoyo && loop % 2 == 1) within = 1 - within;
            Evaluate(within);
        }
        onStep?.Invoke();
    }

    internal void FinishInSequence()
    {
        if (IsComplete || IsKilled) return;
        Finish();
    }

    /// <summary>The time this tween takes, delay and loops included; infinite loops count once.</summary>
    internal float FullDuration => Delay + Math.Max(0, Duration) * Math.Max(1, Loops);
}
