namespace Common.GameCore;

/// <summary>The app clock: the server's time of the last synchronisation plus the real time since; the device's before.</summary>
public sealed class TimeMgr
{
    public bool isUseNetTime = true;
    public bool isSynced;
    private DateTime m_NetTime;
    private double m_LastSyncTime;

    public static TimeMgr Instance => Runtime.Current.Single(() => new TimeMgr());

    public DateTime NowTime => isUseNetTime && isSynced ? m_NetTime.AddSeconds(Time.RealExact - m_LastSyncTime) : Time.Now;

    public void SyncTime(DateTime date)
    {
        Log.Info($"同步网络时间: {date:yyyy-MM-dd HH:mm:ss}");
        isSynced = true;
        m_NetTime = date;
        m_LastSyncTime = Time.RealExact;
    }
}
