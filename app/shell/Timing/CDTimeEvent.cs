namespace Tallory;

/// <summary>A period that fires at most once a step, so a long stop is caught up one period a second.</summary>
public sealed class CDTimeEvent(int cdtime, Action<int> callback, DateTime start) : ITimeEvent
{
    private DateTime m_lastTime = start;
    private int m_times;

    public void TimeStep(DateTime now)
    {
        var boundary = m_lastTime.AddSeconds(cdtime);
        if (now < boundary) return;
        m_lastTime = boundary;
        m_times++;
        callback(m_times);
    }
}
