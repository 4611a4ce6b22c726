/*
 * Builds the row list of the lobby's history page and hands it to the scroll list. OnShow asks
 * FightRecordControl for fresh data, which comes back through RefreshRecordItems and replaces the
 * whole list; later pages come through AddRecordItems and extend it. Pulling up runs the control's
 * handlers, and a Tail row at the end marks that more may be loaded.
 */
namespace Tallory.FightRecord;

using NetLayer.Tallory;

/// <summary>
/// The lobby's match history: at most two matches still waiting (with a link to all of them), then the finished
/// matches, twenty at a time as the player scrolls down.
/// </summary>
public sealed class FightRecordPanel : MainViewPage
{
    public const float RowHeight = 149.5f;
    public const float Slack = 60;
    public const int Titles = 3;

    public RecordScrollRect? m_recordScrollRect;
    public Node? btn_top;

    public override PageType Type => PageType.FIGHT;

    public List<RecordData> Rows => m_recordScrollRect?.DataList ?? [];

    public override void OnInit()
    {
        btn_top = Find("Panel/btn_top");
        ResultPieces.OnClick(btn_top, OnClickTop);
        m_recordScrollRect = Find<RecordScrollRect>("Panel/RecordPage");
        m_recordScrollRect!.PullUpHandle = FightRecordControl.Instance.RecordListPullUp;
        m_recordScrollRect.ShowTop = ShowTopButton;
        btn_top!.SetActive(false);
        Find("Panel/Empty")!.SetActive(false);
    }

    public override void OnLanguage()
    {
        ResultPieces.Label(root_wnd!, "Panel/Title").Text = ResultPieces.Msg("record_title");
        ResultPieces.Label(root_wnd!, "Panel/Empty/Text").Text = ResultPieces.Msg("record_empty");
    }

    public override void OnShow()
    {
        FightRecordControl.Instance.RefreshRecordItems(null);
        RankControl.Instance.TryOpenRankSettlementDialog();
        // Results pushed while no lobby page was open are still in the store, so they are offered
        // here.
        FightRecordControl.Instance.OpenGameResultDialog();
        SettleLinks.Instance.TryRefreshPlayerInfo();
    }

    public void AddRecordItems(GameRecord[] records)
    {
        // Works on a copy and assigns it at the end, so the scroll list gets one finished list.
        var rows = Rows.ToList();
        // The control pages on only after a full first page, so the last row here is the old Tail.
        // It goes even when no records came, which ends the list.
        if (rows.Count > 0) rows.RemoveAt(rows.Count - 1);
        if (records.Length > 0)
        {
            // Numbering continues across pages: after 20 finished rows the next record gets index
            // 20.
            var index = rows.Count(r => r.type == ERecordListItemType.FinishedContent);
            foreach (var record in records) rows.Add(new RecordData { index = index++, type = ERecordListItemType.FinishedContent, record = record });
            rows.Add(new RecordData { type = ERecordListItemType.Tail });
        }
        m_recordScrollRect!.DataList = rows;
    }

    public void RefreshRecordItems(GameMatch[] matches, GameRecord[] records, bool isAll)
    {
        var rows = new List<RecordData> { new() { type = ERecordListItemType.PendingTitle } };
        var pending = Math.Min(FightRecordControl.PendingShown, matches.Length);
        for (var i = 0; i < pending; i++) rows.Add(new RecordData { index = i, type = ERecordListItemType.PendingContent, match = matches[i] });
        rows.Add(new RecordData { type = ERecordListItemType.FinishedTitle });
        for (var i = 0; i < records.Length; i++) rows.Add(new RecordData { index = i, type = ERecordListItemType.FinishedContent, record = records[i] });
        var height = m_recordScrollRect!.Rect.Height;
        // Blank rows fill a short list up to the viewport. With height 1500, 3 records and 1
        // pending match, (1500 - 7 * 149.5 + 60) / 149.5 is about 3.4, so 4 blanks; a long list
        // gives zero or less and adds none.
        var blanks = (int)Math.Ceiling((height - (records.Length + pending + Titles) * RowHeight + Slack) / RowHeight);
        for (var i = 0; i < blanks; i++) rows.Add(new RecordData { type = ERecordListItemType.Blank });
        if (!isAll) rows.Add(new RecordData { type = ERecordListItemType.Tail });
        m_recordScrollRect.DataList = rows;
        // A player with no match yet is told where the first one starts.
        Find("Panel/Empty")?.SetActive(matches.Length == 0 && records.Length == 0);
    }

    public void ShowTopButton(bool show)
    {
        if (btn_top is not null && btn_top.ActiveSelf != show) btn_top.SetActive(show);
    }

    public void OnClickTop() => m_recordScrollRect?.BackToTop();
}
