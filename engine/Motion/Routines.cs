/*
 * Holds the running routines and resumes each one in the pass that suits what it yielded: frame,
 * fixed step or end of frame. Start runs a routine to its first yield at once; later passes go
 * through Resume, which asks Ready and then calls Step. Forget takes a routine off both the shared
 * list and its owner's, whether it ended, failed or was stopped.
 */
namespace Engine;

/// <summary>Resumes every running routine when what it waits for has come.</summary>
public sealed class Routines
{
    /// <summary>Seconds of game time between fixed steps.</summary>
    public const float FixedStep = 0.02f;

    private readonly Runtime runtime;
    private readonly List<Routine> running = [];
    private Routine[] snapshot = [];
    private double fixedAccumulator;

    internal Routines(Runtime runtime) => this.runtime = runtime;

    public int Count => running.Count;

    internal Routine Start(Component owner, IEnumerator<object?> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.isLive)
        {
            runtime.Log.Write(LogLevel.Warning, $"Routine not started: {owner.GetType().Name} on {owner.Node.Path} is inactive");
            // Marks it done, so a routine that yields the returned one is not held up.
            routine.Stop();
            return routine;
        }
        (owner.routines ??= []).Add(routine);
        // Listed before its first Step, so that Forget finds it if it stops itself there.
        running.Add(routine);
        if (!routine.Step(runtime)) Forget(routine);
        return routine;
    }

    internal void Forget(Routine routine)
    {
        running.Remove(routine);
        routine.Owner.routines?.Remove(routine);
    }

    internal void StopAll(Component owner)
    {
        if (owner.routines is null) return;
        // Goes backwards because Stop removes the entry from this same list.
        for (var i = owner.routines.Count - 1; i >= 0; i--) owner.routines[i].Stop();
    }

    internal void RunFrame() => Resume(Phase.Frame);

    internal void RunEndOfFrame() => Resume(Phase.EndOfFrame);

    internal void RunFixed(float gameDelta)
    {
        // Unused time carries over: from zero, a delta of 0.05 gives two steps and leaves about
        // 0.01.
        fixedAccumulator += gameDelta;
        while (fixedAccumulator >= FixedStep)
        {
            fixedAccumulator -= FixedStep;
            Resume(Phase.Fixed);
        }
    }

    private enum Phase { Frame, EndOfFrame, Fixed }

    private void Resume(Phase phase)
    {
        var count = running.Count;
        if (count == 0) return;
        if (snapshot.Length < count) snapshot = new Routine[count * 2];
        // Steps can start or stop routines, so the pass walks a copy; one started meanwhile waits
        // for a later pass.
        running.CopyTo(snapshot);
        var frame = runtime.Clock.FrameCount;
        for (var i = 0; i < count; i++)
        {
            var r = snapshot[i];
            snapshot[i] = null!;
            if (r.IsDone || !Ready(r, phase, frame)) continue;
            if (!r.Step(runtime)) Forget(r);
        }
    }

    /// <summary>
    /// Order matters: the phase guard must come after the two waits that have their own phase. The
    /// SteppedFrame test stops a routine that yields null from running twice in one frame; an
    /// IWaitable is asked only whether it is done.
    /// </summary>
    private bool Ready(Routine r, Phase phase, long frame) => r.Waiting switch
    {
        WaitEndOfFrame => phase == Phase.EndOfFrame,
        WaitFixedStep => phase == Phase.Fixed,
        _ when phase != Phase.Frame => false,
        null => r.SteppedFrame < frame,
        WaitSeconds => r.SteppedFrame < frame && runtime.Clock.GameTime >= r.WaitUntil,
        WaitRealSeconds => r.SteppedFrame < frame && runtime.Clock.RealTime >= r.WaitUntil,
        IWaitable w => w.IsDone,
        _ => r.SteppedFrame < frame,
    };
}
