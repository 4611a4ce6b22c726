/*
 * Shows one notice whose words depend on the failure kind and reports which button was pressed.
 * Open stores the kind and the callback, OnShow turns the kind into message keys, and both buttons
 * end in Answer, which calls back and closes.
 */
namespace Tallory.Login;

/// <summary>A short notice: the social sign-in failed, a ticket delivery failed (with a retry), or an invitation.</summary>
public sealed class AuthorizationDialog : Dialog
{
    private FailedType m_type;
    private Action<int>? m_action;

    public override string Path => LoginTemplate.AuthorizationPath;

    public void Open(FailedType type, Action<int>? action)
    {
        (m_type, m_action) = (type, action);
        Open();
    }

    public override void Init()
    {
        ShellParts.OnClick(Find("Panel/Close"), () => Answer(0));
        ShellParts.OnClick(Find("Panel/Content/Continue"), () => Answer(1));
    }

    private void Answer(int key)
    {
        // Close answers 0 and Continue answers 1, whatever the kind. The callback runs before the
        // dialog closes; with none given, the dialog just closes.
        m_action?.Invoke(key);
        Close();
    }

    /// <summary>General words first; each opening then puts those of its kind over them.</summary>
    public override void OnLanguage()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage("auth_failed");
        ShellParts.Label(r, "Panel/Content/Body").Text = ConfigMgr.Instance.GetMessage("auth_try_again");
        ShellParts.Label(r, "Panel/Content/Continue/Text").Text = ConfigMgr.Instance.GetMessage("ok");
    }

    public override void OnShow()
    {
        // These are message keys, not texts. A kind not listed gets an empty title and body but
        // keeps the OK button.
        var (title, content, button) = m_type switch
        {
            FailedType.Authorization => ("auth_title_auth", "auth_content_auth", "auth_btn_ok"),
            FailedType.TicketAdd => ("auth_title_ticket", "auth_content_ticket", "auth_btn_retry"),
            FailedType.Invite => ("auth_title_invite", "auth_content_invite", "auth_btn_ok"),
            _ => ("", "", "auth_btn_ok"),
        };
        var r = root!;
        // An empty key skips the lookup and blanks the label, so the general words from OnLanguage
        // do not remain.
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = title.Length == 0 ? "" : ConfigMgr.Instance.GetMessage(title);
        ShellParts.Label(r, "Panel/Content/Body").Text = content.Length == 0 ? "" : ConfigMgr.Instance.GetMessage(content);
        ShellParts.Label(r, "Panel/Content/Continue/Text").Text = ConfigMgr.Instance.GetMessage(button);
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
