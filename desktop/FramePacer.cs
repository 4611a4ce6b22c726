using System.Diagnostics;

namespace Tallory.Desktop;

/// <summary>Holds the loop to a steady rate: sleeps most of what is left of a frame, then spins the last bit.</summary>
public sealed class FramePacer(int framesPerSecond)
{
    /// <summary>Sleeps can overshoot by about this much, so the end of a frame is waited for by spinning.</summary>
    private static readonly TimeSpan SleepSlack = TimeSpan.FromMilliseconds(2);

    private readonly long ticksPerFrame = Stopwatch.Frequency / framesPerSecond;
    private long next = Stopwatch.GetTimestamp();

    public void Wait()
    {
        next += ticksPerFrame;
        var now = Stopwatch.GetTimestamp();
        // After a stall (a debugger, a slow load) start counting afresh rather than rush to catch up.
        if (next < now - ticksPerFrame)
        {
            next = now;
            return;
        }
        var left = Stopwatch.GetElapsedTime(now, next);
        if (left > SleepSlack) Thread.Sleep(left - SleepSlack);
        while (Stopwatch.GetTimestamp() < next) Thread.SpinWait(64);
    }
}
