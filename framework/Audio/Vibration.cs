namespace Common.GameCore;

/// <summary>The vibrator. A desktop has none, so each request is kept as the last one made, for those who ask.</summary>
public static class Vibration
{
    /// <summary>The vibrator's default pulse, in milliseconds.</summary>
    public const long DefaultMilliseconds = 400;

    private sealed class State
    {
        public long LastMilliseconds;
        public int Count;
    }

    private static State Current => Runtime.Current.Single(() => new State());

    public static long LastMilliseconds => Current.LastMilliseconds;
    public static int Count => Current.Count;

    public static void Vibrate() => Vibrate(DefaultMilliseconds);

    public static void Vibrate(long ms)
    {
        Current.LastMilliseconds = ms;
        Current.Count++;
    }

    public static void Vibrate(long[] pattern, int repeat)
    {
        if (pattern.Length > 0) Vibrate(pattern.Sum());
    }

    public static void Cancel() => Current.LastMilliseconds = 0;

    public static bool HasVibrator() => true;

    public static bool isAndroid() => false;
}
