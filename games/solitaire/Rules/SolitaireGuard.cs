namespace Solitaire;

/// <summary>
/// The real-time guard: from the match on, a game that has run longer than <see cref="realTimeOut"/> seconds of real
/// time is stopped, whatever the game clock says. It fires once and stops at every ending.
/// </summary>
public sealed class SolitaireGuard
{
    public const float realTimeOut = 600;

    public float gameStartTime { get; private set; }
    public bool Running { get; private set; }
    public bool Fired { get; private set; }

    /// <summary>The real seconds between the match and the firing.</summary>
    public float Passed { get; private set; }

    public void Matched(float realNow)
    {
        gameStartTime = realNow;
        Running = true;
        Fired = false;
        Passed = 0;
    }

    public void Stop() => Running = false;

    /// <summary>True once, at the check that finds the time out.</summary>
    public bool CheckTimeOut(float realNow)
    {
        if (!Running) return false;
        var elapsed = realNow - gameStartTime;
        if (elapsed <= realTimeOut) return false;
        Running = false;
        Fired = true;
        Passed = elapsed;
        return true;
    }
}
