namespace Tallory.FightRecord;

using NetLayer.Tallory;

/// <summary>
/// The results the server pushed since the player last saw a lobby page. Closed by its button, it looks again, so
/// results that came while it was open follow.
/// </summary>
public sealed class GameResultDialog : Dialog
{
    public const float FullHeight = 960;
    public const int RowsShown = 5;

    public ResultScrollRect? m_resultScrollRect;
    public List<GameMessageResult> m_resultData = [];
    public Node? rt_Panel;
    public bool bCloseClicked;

    public override string Path => RecordTemplate.ResultPath;
    public override EViewType ViewType => EViewType.SubDialog;

    public void Open(List<GameMessageResult> results)
    {
        m_resultData = results;
        Open();
    }

    public override void Init()
    {
        // A tap beside the panel closes it like its button.
        root!.GetChild(0).GetOrAddComponent<UIButton>().onClick = _ => OnClickClose();
        ResultPieces.OnClick(Find("Panel/btn_close"), OnClickClose);
        rt_Panel = Find("Panel");
        m_resultScrollRect = Find<ResultScrollRect>("Panel/ResultScrollRect");
    }

    public override void OnLanguage() => Find<Label>("Panel/lb_title/title")!.Text = ResultPieces.Msg("result_push_title");

    public override void OnShow()
    {
        bCloseClicked = false;
        var rows = Math.Min(RowsShown, m_resultData.Count);
        rt_Panel!.Rect.SizeDelta = new Vector2(1080, FullHeight - FightRecordPanel.RowHeight * (RowsShown - rows));
        m_resultScrollRect!.DataList = [.. m_resultData.Select((r, i) => new RecordData { index = i, type = ERecordListItemType.ResultContent, result = r })];
        RecordLinks.Instance.RefreshActivityTasks();
    }

    public void OnClickClose()
    {
        bCloseClicked = true;
        Close();
    }

    public override void OnClose()
    {
        if (!bCloseClicked) return;
        bCloseClicked = false;
        UIMgr.Instance.WaitForFrame(FightRecordControl.Instance.OpenGameResultDialog);
    }

    public override void OnDestroy() { }
}
