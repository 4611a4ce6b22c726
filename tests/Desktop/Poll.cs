using System.Diagnostics;

namespace Tallory.Desktop.Tests;

/// <summary>Waits for something that happens on its own time (a window, a frame), up to a bound.</summary>
public static class Poll
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(20);

    public static T Until<T>(Func<T?> probe, string what, TimeSpan? within = null) where T : class
    {
        var watch = Stopwatch.StartNew();
        while (true)
        {
            if (probe() is { } found) return found;
            if (watch.Elapsed > (within ?? Patience)) throw new TimeoutException($"Not seen within {(within ?? Patience).TotalSeconds} s: {what}");
            Thread.Sleep(Interval);
        }
    }

    public static void Until(Func<bool> condition, string what, TimeSpan? within = null) =>
        Until(() => condition() ? what : null, what, within);
}
