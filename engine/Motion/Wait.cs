namespace Engine;

/// <summary>What a routine can yield to pause.</summary>
public static class Wait
{
    /// <summary>Game seconds, which stop while the app is paused. Zero waits for the next frame.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Real seconds, which run on during a pause.</summary>
    public static WaitRealSeconds RealSeconds(float seconds) => new(seconds);

    /// <summary>The next frame; the same as yielding null.</summary>
    public static object? NextFrame => null;

    /// <summary>After layout at the end of this frame.</summary>
    public static readonly WaitEndOfFrame EndOfFrame = new();

    /// <summary>After the next fixed step of <see cref="Routines.FixedStep"/> seconds.</summary>
    public static readonly WaitFixedStep FixedStep = new();

    public static WaitCondition Until(Func<bool> condition) => new(condition, true);

    public static WaitCondition While(Func<bool> condition) => new(condition, false);
}

public sealed record WaitSeconds(float Seconds);

public sealed record WaitRealSeconds(float Seconds);

public sealed class WaitEndOfFrame;

public sealed class WaitFixedStep;

public sealed class WaitCondition(Func<bool> condition, bool until) : IWaitable
{
    public bool IsDone => condition() == until;
}
