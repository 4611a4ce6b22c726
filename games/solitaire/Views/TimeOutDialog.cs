/*
 * Keeps the value given to Open(float) until the player presses Continue, then hands it to
 * SolitaireGameControl.ClientTimeOut. Init wires that button, and OnLanguage fills in the title
 * and texts.
 */
namespace Solitaire;

/// <summary>A game the real-time guard stopped: the player confirms and the match road reports the time-out.</summary>
public sealed class TimeOutDialog : Dialog
{
    public const string TemplatePath = "UI/SolitaireTimeOut";

    private float m_passed;

    public override string Path => TemplatePath;

    public void Open(float passed)
    {
        // Stored before the dialog opens, so a confirmation cannot report the value of an earlier
        // opening.
        m_passed = passed;
        Open();
    }

    public override void Init() =>
        Find<UIButton>("Panel/Content/Continue")!.SetSoundId(AudioRes.s_submit).OnClick(_ => OnConfirm());

    public override void OnLanguage()
    {
        var config = ConfigMgr.Instance;
        SolitaireLettering.Show(Find<Image>("Panel/Ribbon/Title"), "pop_text_warning");
        Find<Label>("Panel/Content/Body")!.Text = config.GetMessage("bingo_timeout");
        Find<Label>("Panel/Content/Continue/Text")!.Text = config.GetMessage("ok");
    }

    private void OnConfirm()
    {
        CloseImmediately();
        // The state is checked first, so GetView is asked only for a pause dialog that is open.
        if (UIMgr.GetState<PauseDialog>() == EViewState.Open) UIMgr.GetView<PauseDialog>().CloseImmediately();
        SolitaireGameControl.Instance.ClientTimeOut(m_passed);
    }

    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
