/*
 * Shows a failed sign-in step and hands the same step back to LoginControl.ReLogin when the player
 * retries. Open(type, errorCode) is the entry point, and the two stored values serve both the text
 * and the retry.
 */
using System.Globalization;

namespace Tallory.Login;

/// <summary>A sign-in step failed: says so with the server's code, and Retry repeats that step.</summary>
public sealed class LoginErrorDialog : Dialog
{
    private LoginErrorType m_type;
    private int m_code;

    public override string Path => LoginErrorTemplate.Path;
    public override EViewType ViewType => EViewType.Other;
    public override int order => 5;

    public LoginErrorType Type => m_type;
    public int Code => m_code;

    public override void Init()
    {
        // With the corner button hidden, Retry is the only button this dialog wires up.
        Find("Panel/Close")?.SetActive(false);
        ShellParts.OnClick(Find("Panel/Content/Continue"), () =>
        {
            // Closes before retrying, so that a new failure can open this same dialog again
            // without being closed by this handler.
            Close();
            LoginControl.Instance.ReLogin(m_type);
        });
    }

    public void Open(LoginErrorType type, int errorCode)
    {
        // Both fields are set before Open because OnShow builds the message from them.
        m_type = type;
        m_code = errorCode;
        Open();
    }

    public override void OnShow()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage("error");
        ShellParts.Label(r, "Panel/Content/Continue/Text").Text = ConfigMgr.Instance.GetMessage("retry");
        var key = m_type == LoginErrorType.ACCOUNT ? "error_tips1" : "error_tips2";
        ShellParts.Label(r, "Panel/Content/Body").Text =
            ConfigMgr.Instance.GetMessageFormat(key, m_code.ToString(CultureInfo.InvariantCulture));
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
