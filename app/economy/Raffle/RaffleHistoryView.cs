/*
 * Shows past raffles page by page. OnShow scrolls to the top and requests the first page, which
 * RefreshData turns into a fresh list; RequestMoreData fetches from a cursor and AddData appends.
 * Both end in Show, which fits the bottom padding to the last entry. A page shorter than
 * HistoryPage marks the end, so no tail entry follows it.
 */
using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>Past raffles, newest first, five at a time; more come from the entry at the end or a pull beyond it.</summary>
public sealed class RaffleHistoryView : FullView
{
    public const string TemplatePath = "UI/RaffleHistoryView";

    /// <summary>How much of a cell the tail entry does not use: the content ends that much earlier.</summary>
    public const float TailSpare = 844;

    public RaffleHistoryScrollRect? m_raffleHistoryScrollRect;
    private Node? empty;

    public override string Path => TemplatePath;
    public override void UpdateData(int code) { }
    public override void OnClose() { }
    public override void OnDestroy() { }

    public override void Init()
    {
        m_raffleHistoryScrollRect = Find<RaffleHistoryScrollRect>("Panel/Scroll View");
        Find<UIButton>("Panel/Top/btn_back")!.onClick = _ => Close();
        empty = Find("Panel/Empty");
        // Hidden until the first answer, so the message does not appear while the page is still
        // loading.
        empty!.SetActive(false);
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Top/Text")!.Text = ConfigMgr.Instance.GetMessage("history");
        Find<Label>("Panel/Empty")!.Text = ConfigMgr.Instance.GetMessage("raffle_no_history");
    }

    public override void OnShow()
    {
        m_raffleHistoryScrollRect!.BackToTop(true);
        RequestHistoryData();
    }

    public void RequestHistoryData() =>
        RaffleControl.Instance.RequestRaffleHistoryFirst(RaffleControl.HistoryPage)
            .Then(list => RefreshData(list, list.Length < RaffleControl.HistoryPage));

    public void RequestMoreData(long cursor) =>
        RaffleControl.Instance.RequestRaffleHistoryPage(RaffleControl.HistoryPage, cursor)
            .Then(list => AddData(list, list.Length < RaffleControl.HistoryPage));

    public void RefreshData(RaffleHistory[] history, bool end)
    {
        var entries = history.Select(RaffleHistoryData.Content).ToList();
        // With pages of five, five raffles give six entries, the sixth a tail built from the last
        // raffle; three raffles give just three.
        if (!end && history.Length > 0) entries.Add(RaffleHistoryData.Tail(history[^1]));
        empty!.SetActive(entries.Count == 0);
        Show(entries);
    }

    public void AddData(RaffleHistory[] history, bool end)
    {
        var entries = m_raffleHistoryScrollRect!.DataList;
        // Drops the old tail by position, not by type, so the list has to end in a tail when this
        // is called. An empty page then only removes the tail.
        if (entries.Count > 0) entries.RemoveAt(entries.Count - 1);
        entries.AddRange(history.Select(RaffleHistoryData.Content));
        if (!end && history.Length > 0) entries.Add(RaffleHistoryData.Tail(history[^1]));
        Show(entries);
    }

    private void Show(List<RaffleHistoryData> entries)
    {
        var list = m_raffleHistoryScrollRect!;
        var tail = entries.Count > 0 && entries[^1].type == Withdraw.EListItemType.Tail;
        // The tail is laid out 1064 high like other cells, and a bottom padding of -844 leaves 220
        // of it. This comes before DataList, whose assignment refreshes the cells.
        list.contentPadding = list.contentPadding with { Bottom = tail ? -TailSpare : 0 };
        list.DataList = entries;
    }
}
