namespace Common.GameCore;

/// <summary>A small bus of integer-keyed notices: handlers run at once, in the order they registered.</summary>
public sealed class NoticeCenter
{
    private readonly Dictionary<int, Action<int, object?>> m_NoticeDict = [];

    public static NoticeCenter Instance => Runtime.Current.Single(() => new NoticeCenter());

    public void Register(int type, Action<int, object?> handler) =>
        m_NoticeDict[type] = m_NoticeDict.TryGetValue(type, out var existing) ? existing + handler : handler;

    public void Remove(int type, Action<int, object?> handler)
    {
        if (!m_NoticeDict.TryGetValue(type, out var existing)) return;
        var left = existing - handler;
        if (left is null) m_NoticeDict.Remove(type);
        else m_NoticeDict[type] = left;
    }

    /// <summary>Calls the handlers of <paramref name="type"/>; an error in a handler reaches the sender.</summary>
    public void SentNotification(int type, object? notice)
    {
        if (m_NoticeDict.TryGetValue(type, out var handlers)) handlers(type, notice);
    }

    public bool Has(int type) => m_NoticeDict.ContainsKey(type);
}
