using NetLayer.Tallory;

using Tallory.Economy.Seams;

namespace Tallory.Withdraw;

/// <summary>
/// Pages the winners feed, 20 orders at a time, and relays the feed's pull gestures to its cells. A request that
/// never answers does not block the feed: the next pull or tap asks again, and only the newest answer is used.
/// </summary>
public sealed class WithdrawControl : BaseControl<WithdrawControl>
{
    public const int PageSize = 20;

    public readonly List<Action> PullUpHandler = [];
    public readonly List<Action<EPullRefresh>> PullDownHandler = [];
    public long m_cursor;
    private int generation;
    private bool atEnd;

    public bool IsLoading { get; private set; }
    public bool IsRefreshing { get; private set; }

    /// <summary>The feed's entries as last built, and the total paid out.</summary>
    public List<WinnerData> Entries { get; private set; } = [];
    public double Total { get; private set; }

    /// <summary>Told when the entries change (the withdrawal page shows them).</summary>
    public event Action? Changed;

    /// <summary>Told when a first page came, before <see cref="Changed"/>: the feed goes back to its start.</summary>
    public event Action? Refreshed;

    protected override void Init()
    {
        IsLoading = false;
        IsRefreshing = false;
    }

    private static IHubEconomyService Hub => EconomyServers.Instance.Hub.Get;

    public void RefreshWinnerItems(Action<bool>? done)
    {
        OnWInnerListPullDown(EPullRefresh.Doing);
        IsRefreshing = true;
        var asked = ++generation;
        Hub.Winners(PageSize, 0).Then(answer =>
        {
            if (asked != generation) return;
            var records = answer.records ?? [];
            atEnd = records.Length < PageSize;
            IsLoading = false;
            if (records.Length > 0) m_cursor = records[^1].id;
            Total = answer.totalAmount;
            Entries = WinnerFeed.FirstPage(records, atEnd);
            IsRefreshing = false;
            Refreshed?.Invoke();
            Changed?.Invoke();
            done?.Invoke(true);
        });
    }

    public void RequestWinnerItems(Action<bool>? done)
    {
        if (atEnd || IsRefreshing) return;
        IsLoading = true;
        var asked = ++generation;
        Hub.Winners(PageSize, m_cursor).Then(answer =>
        {
            if (asked != generation) return;
            var records = answer.records ?? [];
            Total = answer.totalAmount;
            Entries = WinnerFeed.NextPage(Entries, records);
            if (records.Length > 0) m_cursor = records[^1].id;
            else atEnd = true;
            IsLoading = false;
            Changed?.Invoke();
            done?.Invoke(true);
        });
    }

    public void OnWInnerListPullDown(EPullRefresh state)
    {
        foreach (var handler in PullDownHandler.ToArray()) handler(state);
    }

    /// <summary>A pull state for the cells, dropped while the first page is being fetched.</summary>
    public void WinnerListPullDown(EPullRefresh state)
    {
        if (!IsRefreshing) OnWInnerListPullDown(state);
    }

    public void WinnerListPullUp() => OnWinnerListPullUp();

    public void OnWinnerListPullUp()
    {
        foreach (var handler in PullUpHandler.ToArray()) handler();
    }
}
