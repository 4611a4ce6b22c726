namespace Engine;

/// <summary>
/// A routine: a sequence of steps that pauses at each yield. Yield null for the next frame, or a <see cref="Wait"/>,
/// another routine, a nested sequence, or anything <see cref="IWaitable"/>.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator<object?>> stack = new();

    internal Routine(Component owner, IEnumerator<object?> steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }
    internal object? Waiting { get; set; }
    internal double WaitUntil { get; set; }
    internal long SteppedFrame { get; set; } = -1;

    /// <summary>Ends the routine; it can be called from inside its own steps.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        Owner.Node.Runtime.Routines.Forget(this);
    }

    /// <summary>Runs steps until the next yield. Returns false when the routine has finished.</summary>
    internal bool Step(Runtime runtime)
    {
        SteppedFrame = runtime.Clock.FrameCount;
        while (!IsDone && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                runtime.Report(e, $"routine of {Owner.GetType().Name} on {Owner.Node.Path}");
                IsDone = true;
                return false;
            }
            if (IsDone) return false;
            if (!more)
            {
                stack.Pop();
                continue;
            }
            var current = top.Current;
            if (current is IEnumerator<object?> nested)
            {
                stack.Push(nested);
                continue;
            }
            Waiting = current;
            WaitUntil = current switch
            {
                WaitSeconds s => runtime.Clock.GameTime + s.Seconds,
                WaitRealSeconds s => runtime.Clock.RealTime + s.Seconds,
                _ => 0,
            };
            return true;
        }
        IsDone = true;
        return false;
    }
}

/// <summary>Something a routine can wait on.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
