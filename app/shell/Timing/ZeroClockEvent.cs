using Tallory.Store;

namespace Tallory;

/// <summary>
/// Turns the day at local midnight (plus an offset): at the first step on a later day than the stored day start,
/// once, however many days have passed. Never having run counts as a new day at once.
/// </summary>
public sealed class ZeroClockEvent : ITimeEvent
{
    private readonly int m_id;
    private readonly int m_dayOffset;
    private readonly Action<int, bool> eventAction;
    private DateTime lastClockTime;

    public ZeroClockEvent(int id, int dayOffset, Action<int, bool> action, DateTime now)
    {
        (m_id, m_dayOffset, eventAction) = (id, dayOffset, action);
        var key = LobbyPrefsMgr.LastExecuteClockKey(id);
        var stored = DateTime.FromBinary(LobbyPrefsMgr.Instance.GetLong(key, 0));
        if (stored == DateTime.MinValue)
        {
            var start = now.TimeOfDay.TotalSeconds < dayOffset ? now.Date.AddDays(-1) : now.Date;
            stored = start.AddSeconds(dayOffset);
            LobbyPrefsMgr.Instance.SetLong(key, stored.ToBinary());
            action(1, true);
        }
        lastClockTime = stored;
    }

    public DateTime LastClockTime => lastClockTime;

    public void TimeStep(DateTime now)
    {
        var days = (int)(now - lastClockTime).TotalDays;
        if (days <= 0) return;
        eventAction(days, false);
        lastClockTime = now.Date.AddSeconds(m_dayOffset);
        LobbyPrefsMgr.Instance.SetLong(LobbyPrefsMgr.LastExecuteClockKey(m_id), lastClockTime.ToBinary());
    }
}
