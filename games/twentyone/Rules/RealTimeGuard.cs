namespace TweentyOne;

/// <summary>
/// A match may run this long in real time from its confirmation, background included; past it the game is stopped
/// and reported as a client time-out.
/// </summary>
public static class RealTimeGuard
{
    public const float LimitSeconds = 600;

    /// <summary>The real seconds passed since the match was confirmed.</summary>
    public static float Elapsed(float realNow, float gameStartTime) => realNow - gameStartTime;

    public static bool IsOver(float realNow, float gameStartTime) => Elapsed(realNow, gameStartTime) > LimitSeconds;
}
