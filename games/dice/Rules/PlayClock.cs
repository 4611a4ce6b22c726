namespace Yahtzee.Game;

/// <summary>
/// The play clock. It runs one second longer than the match's duration, counts game time while neither paused nor
/// stopped, and writes the time played into the model, which submits it as the game's duration.
/// </summary>
public sealed class PlayClock(YahtzeeModel model)
{
    /// <summary>The clock's limit in seconds: the duration and one second more.</summary>
    public int TIME_UP => model.TimeUp + 1;

    public float m_playingTime { get; private set; }

    public bool bPause { get; private set; }

    /// <summary>The game has ended.</summary>
    public bool bStop { get; private set; }

    public bool IsRunning => m_playingTime < TIME_UP && !bPause && !bStop;

    /// <summary>Seconds left, never below zero.</summary>
    public float Remaining => Math.Max(0, TIME_UP - m_playingTime);

    /// <summary>The time left as minutes and seconds, "8:01" at the start of a 480-second game.</summary>
    public string Text
    {
        get
        {
            var left = TimeSpan.FromSeconds(Remaining);
            return $"{left.Minutes}:{left.Seconds:D2}";
        }
    }

    public void StartClocker()
    {
        (m_playingTime, bPause, bStop) = (0, false, false);
        model.PlayingTime = 0;
    }

    public void PauseClocker() => bPause = true;

    public void ContinueClocker() => bPause = false;

    public void StopClocker() => bStop = true;

    /// <summary>Advances a running clock by a frame's game time; true on the frame it reaches its limit.</summary>
    public bool Tick(float deltaTime)
    {
        if (!IsRunning) return false;
        m_playingTime += deltaTime;
        model.PlayingTime = m_playingTime;
        return m_playingTime >= TIME_UP;
    }
}
