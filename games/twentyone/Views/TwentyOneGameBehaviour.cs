namespace TweentyOne;

/// <summary>The table's timings, in seconds unless noted; it also runs the table's timed routines.</summary>
public sealed class TwentyOneGameBehaviour : Component
{
    public float dealSpeed = 0.4f;
    public float dealInterval = 0.02f;
    public float dealLastTime = 0.5f;
    public float dealLastDelay;
    public float groupAddTime = 0.3f;
    public float groupAddDelay2Reveal = 0.15f;
    public float groupCancelTime = 0.5f;
    public float groupCancelDelay2Fold = 0.15f;
    public float holdTime = 0.5f;
    public float holdDelay2Reveal = 0.25f;
    public float retrieveBackTime = 0.5f;
    public float retrieveBackDelay2Fold = 0.15f;

    /// <summary>Fall time per unit of fall distance.</summary>
    public float dropSpeed = 0.001f;

    /// <summary>Initial upward speed of a falling card, in layer units per second.</summary>
    public float dropUpVelocity = 800;

    public float dropRotationPeriod = 0.33f;
    public float revealTime = 0.3f;
    public float foldTime = 0.5f;

    /// <summary>The deal sound restarts every this many cards; 0 keeps the deal silent.</summary>
    public int dealAudioPokerInterval = 2;

    public float dealAudioPlayTime = 0.03f;

    public Routine Run(IEnumerator<object?> routine) => StartRoutine(routine);

    public void StopAll() => StopAllRoutines();
}
