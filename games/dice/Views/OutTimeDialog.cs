/*
 * Shows a time-out notice with one Continue button that closes it, and passes the close on to a
 * callback kept for that one opening.
 */
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>Tells the player that the game ran too long in real time; closing it reports the time-out.</summary>
public sealed class OutTimeDialog : Dialog
{
    private Action? m_closeHandle;

    public override string Path => DialogTemplates.OutTimePath;

    /// <summary>
    /// The open callback runs first, before the close callback is stored and the dialog opens.
    /// </summary>
    public void Open(Action? openHandle, Action? closeHandle)
    {
        openHandle?.Invoke();
        m_closeHandle = closeHandle;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/Content/Continue")!.OnClick(_ => Close());
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Content/Body")!.Text = ConfigMgr.Instance.GetMessage("bingo_timeout");
        Find<Label>("Panel/Content/Continue/Text")!.Text = ConfigMgr.Instance.GetMessage("yahtzee_ok");
        UITools.SetImageLanguage(Find<Image>("Panel/Content/tab/warning"), "pop_text_warning");
    }

    public override void OnShow() { }

    public override void OnClose()
    {
        // The field is cleared before the call, so a callback that opens the dialog again keeps
        // its new handler.
        var handle = m_closeHandle;
        m_closeHandle = null;
        handle?.Invoke();
    }

    public override void OnDestroy() { }
}
