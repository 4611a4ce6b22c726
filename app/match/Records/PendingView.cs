/*
 * Shows the complete list of waiting matches that the history page cuts short. The caller passes
 * the matches to Open, which keeps them for OnShow to turn into rows. The list is already
 * complete, so there is no Tail row and no pull-up handler.
 */
namespace Tallory.FightRecord;

using NetLayer.Tallory;

/// <summary>Every match still waiting for its result.</summary>
public sealed class PendingView : FullView
{
    public RecordScrollRect? m_recordScrollRect;
    public Node? btn_top;
    public GameMatch[] m_matchs = [];

    public override string Path => RecordTemplate.PendingPath;

    public void Open(GameMatch[] matches)
    {
        // Stored before the view opens, because OnShow builds its rows from this field.
        m_matchs = matches;
        Open();
    }

    public override void Init()
    {
        ResultPieces.OnClick(Find("Panel/Top/btn_back"), Close);
        btn_top = Find("Panel/btn_top");
        m_recordScrollRect = Find<RecordScrollRect>("Panel/RecordPage");
        ResultPieces.OnClick(btn_top, () => m_recordScrollRect?.BackToTop());
        m_recordScrollRect!.ShowTop = show => btn_top?.SetActive(show);
        btn_top!.SetActive(false);
    }

    public override void OnLanguage() => Find<Label>("Panel/Top/Text")!.Text = ResultPieces.Msg("pending_title");

    /// <summary>
    /// Rows are rebuilt from m_matchs on each show; an empty array gives an empty list.
    /// </summary>
    public override void OnShow() => m_recordScrollRect!.DataList =
        [.. m_matchs.Select((m, i) => new RecordData { index = i, type = ERecordListItemType.PendingContent, match = m })];

    public override void UpdateData(int code) { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
