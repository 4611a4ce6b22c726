/*
 * Reads wall time and zone from the machine on each access, while RealSeconds counts Stopwatch
 * time from construction, so a changed system date doesn't move it.
 */
using System.Diagnostics;

namespace Engine;

#pragma warning disable RS0030 // the one place that reads the machine's clock
/// <summary>The machine's own clock, for the real window.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
    public double RealSeconds => Stopwatch.GetElapsedTime(start).TotalSeconds;
}
#pragma warning restore RS0030
