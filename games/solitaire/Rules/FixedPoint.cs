namespace Solitaire;

/// <summary>Scores travel in units of 10^-9 point.</summary>
public static class FixedPoint
{
    public const long PointUnit = 1_000_000_000;

    public static long FromPoints(long points) => points * PointUnit;

    /// <summary>Whole points, truncated toward zero.</summary>
    public static long WholePoints(long units) => units / PointUnit;

    /// <summary>Seconds of the game clock as logged: milliseconds worked out in single precision, truncated.</summary>
    public static int Milliseconds(float seconds) => (int)(seconds * 1000f);
}
