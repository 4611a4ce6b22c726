/*
 * Shows the time-out dialog, keeps the seconds given to Open, and on confirmation closes the
 * dialogs and passes those seconds to TweentyOneControl.
 */
namespace TweentyOne;

/// <summary>The match ran out of real time; confirming reports the client time-out to the app.</summary>
public sealed class TimeOut21Dialog : Dialog
{
    public const string TemplatePath = "UI/TimeOut21";

    public float m_passed;

    public override string Path => TemplatePath;

    public override void Init() => Find<UIButton>("Panel/Content/Continue")!.OnClick(_ => OnConfirm());

    public void Open(float passed)
    {
        m_passed = passed;
        Open();
    }

    public override void OnShow() { }

    public override void OnClose() { }

    public override void OnDestroy() { }

    private void OnConfirm()
    {
        CloseImmediately();
        // The pause dialog can be open at the same time and would otherwise stay up.
        if (UIMgr.GetState<Pause21Dialog>() == EViewState.Open) UIMgr.GetView<Pause21Dialog>().CloseImmediately();
        TweentyOneControl.Instance.ClientTimeOut(m_passed);
    }
}
