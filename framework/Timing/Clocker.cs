namespace Common.GameCore;

/// <summary>A whole-second countdown run as a routine on a component, in game time or in real time.</summary>
public sealed class Clocker(Component behaviour)
{
    private readonly Component m_behaviour = behaviour;
    private IEnumerator<object?>? m_clocker;
    private Routine? running;
    private bool m_clocking;

    public bool IsClocking => m_clocking;

    /// <summary>Counts down in game time: after <paramref name="delay"/>, optionally reports the start, then each second.</summary>
    public void StartClocker(Action<int> onClock, int second, bool invokeStart, float delay)
    {
        m_clocker = GameTime(onClock, second, invokeStart, delay);
        running = m_behaviour.StartRoutine(m_clocker);
    }

    /// <summary>Counts down in real time; after a pause several seconds go in one step, and the count may end below 0.</summary>
    public void StartRealTimeClocker(Action<int> onClock, int second, bool invokeStart, float delay)
    {
        m_clocker = RealTime(onClock, second, invokeStart);
        running = m_behaviour.StartRoutine(m_clocker);
    }

    public void StopClocker()
    {
        if (!m_clocking) return;
        running?.Stop();
        running = null;
        m_clocking = false;
    }

    /// <summary>Continues a stopped countdown; the interrupted second counts at once.</summary>
    public void RecoverClocker()
    {
        if (m_clocking || m_clocker is null) return;
        m_clocking = true;
        running = m_behaviour.StartRoutine(Resume(m_clocker));
    }

    /// <summary>Carries on from the wait that was cut short, which therefore ends at once.</summary>
    private static IEnumerator<object?> Resume(IEnumerator<object?> inner)
    {
        while (inner.MoveNext()) yield return inner.Current;
    }

    private IEnumerator<object?> GameTime(Action<int> onClock, int second, bool invokeStart, float delay)
    {
        var mine = m_clocker;
        m_clocking = true;
        if (delay > 0) yield return Wait.Seconds(delay);
        if (invokeStart && !Tick(onClock, second, mine)) yield break;
        while (second > 0)
        {
            yield return Wait.Seconds(1);
            second--;
            if (!Tick(onClock, second, mine)) yield break;
        }
        Finish(mine);
    }

    private IEnumerator<object?> RealTime(Action<int> onClock, int second, bool invokeStart)
    {
        var mine = m_clocker;
        m_clocking = true;
        if (invokeStart && !Tick(onClock, second, mine)) yield break;
        var t = Time.RealExact;
        while (second > 0)
        {
            yield return null;
            var d = Time.RealExact - t;
            if (d <= 1) continue;
            second -= (int)Math.Floor(d);
            t = Time.RealExact;
            if (!Tick(onClock, second, mine)) yield break;
        }
        Finish(mine);
    }

    /// <summary>
    /// Calls the tick; false when the tick stopped or replaced this countdown. A stop made in the very first tick
    /// comes before the routine is known to stop it, so the countdown must notice it itself.
    /// </summary>
    private bool Tick(Action<int> onClock, int second, IEnumerator<object?>? mine)
    {
        onClock(second);
        return m_clocking && ReferenceEquals(m_clocker, mine);
    }

    /// <summary>A finishing run clears only its own handle, so a countdown restarted from its callback stays stoppable.</summary>
    private void Finish(IEnumerator<object?>? mine)
    {
        if (!ReferenceEquals(m_clocker, mine)) return;
        m_clocking = false;
        m_clocker = null;
        running = null;
    }
}
