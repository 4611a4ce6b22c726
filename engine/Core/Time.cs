namespace Engine;

/// <summary>Game and real time of the current frame, kept by the runtime.</summary>
public sealed class FrameClock
{
    /// <summary>Longest step a single frame may take in game time, so a stall does not leap the game ahead.</summary>
    public const double MaxGameStep = 1.0 / 3;

    public double GameTime { get; internal set; }
    public float GameDelta { get; internal set; }
    public double RealTime { get; internal set; }
    public float RealDelta { get; internal set; }
    public long FrameCount { get; internal set; }
    public float Scale { get; set; } = 1;
}

/// <summary>Time for the current runtime. Banned clock and zone APIs all point here.</summary>
public static class Time
{
    private static Runtime R => Runtime.Current;

    /// <summary>Game seconds since start; stands still while the app is paused.</summary>
    public static float Game => (float)R.Clock.GameTime;
    public static double GameExact => R.Clock.GameTime;
    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => R.Clock.GameDelta;
    /// <summary>Real seconds since start.</summary>
    public static float Real => (float)R.Clock.RealTime;
    public static double RealExact => R.Clock.RealTime;
    public static float RealDelta => R.Clock.RealDelta;
    public static long FrameCount => R.Clock.FrameCount;
    public static float Scale { get => R.Clock.Scale; set => R.Clock.Scale = value; }

    public static DateTime UtcNow => R.Platform.Clock.UtcNow;
    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);
    public static TimeZoneInfo Zone => R.Platform.Clock.Zone;
    public static long UtcMilliseconds => new DateTimeOffset(UtcNow).ToUnixTimeMilliseconds();

    public static DateTime ToLocal(DateTime utc) =>
        utc.Kind == DateTimeKind.Local ? utc : TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone);

    public static DateTime ToUtc(DateTime local) =>
        local.Kind == DateTimeKind.Utc ? local : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone);
}
