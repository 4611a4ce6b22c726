/*
 * Slides a card into the lobby when a raffle has been drawn. Open stores the result that OnShow
 * reads, so the note has to be opened through that overload. Each tap handler sets bCloseClicked
 * before calling Close, because OnClose reads it to decide whether the lobby's result chain runs.
 */
using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>
/// The lobby's note that a raffle has been drawn: a card slides up from the bottom; tapping it opens the result,
/// tapping beside it or its close button dismisses it and lets the lobby show its waiting match results.
/// </summary>
public sealed class RaffleNotice : BaseView
{
    public const string TemplatePath = "UI/RaffleNotice";
    public const float HiddenY = -330;
    public const float ShownY = 330;
    public const float SlideSeconds = 0.25f;
    public const string NoticeEvent = "bingo_bet_notice";

    public Label? lb_info;
    public Label? lb_tips;
    public RectTransform? m_rectTrans;
    public RaffleResult? m_result;
    /// <summary>
    /// True after a dismissal, false after a tap on the card, where the result dialog takes over
    /// and the chain must not start as well.
    /// </summary>
    public bool bCloseClicked;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.SubDialog;
    public override void UpdateData(int code) { }
    public override void OnBack() { }
    public override void OnDestroy() { }

    public void Open(RaffleResult result)
    {
        m_result = result;
        Open();
    }

    public override void Init()
    {
        root!.GetComponent<UIButton>()!.onClick = _ => OnCloseTapped();
        Find<UIButton>("Panel/btn_close")!.onClick = _ => OnCloseTapped();
        Find<UIButton>("Panel")!.onClick = _ => OnPanelTapped();
        lb_info = Find<Label>("Panel/lb_info");
        m_rectTrans = Find("Panel")!.Rect;
    }

    public override void OnLanguage() => Find<Label>("Panel/lb_desc")!.Text = ConfigMgr.Instance.GetMessage("raffle_msg");

    public override void OnShow()
    {
        var r = m_result!;
        // The invariant culture keeps "/" as the separator: the fifth of March reads 05/03,
        // followed by the year.
        lb_info!.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1:dd/MM yyyy}",
            ConfigMgr.Instance.GetMessageFormat("no.", r.raffleCode), RaffleControl.LocalTime(r.endTime));
        // Reset on each showing, since the previous slide left the card at ShownY. OutBack carries
        // it a little past 330 before it settles.
        m_rectTrans!.AnchoredPosition = new Vector2(0, HiddenY);
        m_rectTrans.TweenMoveY(ShownY, SlideSeconds).SetEase(Ease.OutBack);
    }

    private void OnCloseTapped()
    {
        bCloseClicked = true;
        RaffleLinks.Shell.Upload.Get(NoticeEvent, "close", "");
        Close();
    }

    private void OnPanelTapped()
    {
        bCloseClicked = false;
        UIMgr.GetView<RaffleOpenDialog>().Open(m_result!);
        RaffleLinks.Shell.Upload.Get(NoticeEvent, "enter", "");
        Close();
    }

    public override void OnClose()
    {
        if (bCloseClicked) RaffleLinks.Instance.ResultChain.Get();
    }
}
