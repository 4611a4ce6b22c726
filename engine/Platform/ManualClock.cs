namespace Engine;

/// <summary>A clock that moves only when told to: headless runs, tests and the gallery use it.</summary>
public sealed class ManualClock(DateTime startUtc, TimeZoneInfo? zone = null) : IClock
{
    private double real;

    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;
    public double RealSeconds => real;

    public void Advance(double seconds)
    {
        if (seconds < 0) throw new ArgumentOutOfRangeException(nameof(seconds));
        real += seconds;
        UtcNow = UtcNow.AddTicks((long)(seconds * TimeSpan.TicksPerSecond));
    }

    /// <summary>Moves the wall clock alone, as when the user changes the device's date.</summary>
    public void SetWallClock(DateTime utc) => UtcNow = DateTime.SpecifyKind(utc, DateTimeKind.Utc);
}
