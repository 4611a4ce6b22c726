/*
 * Wraps a LoginHelper around the sign-in panel and forwards each showing to it; that forwarded
 * call is what clears the game token. LoginControl opens the screen through Open(type) and closes
 * it when a sign-in succeeds.
 */
namespace Tallory.Login;

/// <summary>The sign-in screen; showing it signs the player out. The lobby's sign-out opens it.</summary>
public sealed class LoginView : FullView
{
    private LoginHelper? loginHelper;
    private LoginOpenType m_type = LoginOpenType.LOGIN;

    public override string Path => LoginTemplate.ViewPath;
    public override EViewType ViewType => EViewType.Middle;

    /// <summary>
    /// Null until Init has run; TermDialog reaches through it to tick this screen's terms box.
    /// </summary>
    public LoginHelper? Helper => loginHelper;

    public void Open(LoginOpenType type)
    {
        // The type is kept in the field because the helper may not exist yet: Init passes it to
        // the constructor, while later openings update the existing helper directly.
        m_type = type;
        if (loginHelper is not null) loginHelper.Type = type;
        Open();
    }

    public override void Init() => loginHelper = new LoginHelper(Find("Panel/login_panel")!, m_type);

    public override void OnLanguage()
    {
        var r = root!;
        LoginHelper.Letter(r.Find("Panel/login_panel")!);
        ShellParts.Label(r, "Panel/login_panel/GusterLogin/Text").Text = ConfigMgr.Instance.GetMessage("or");
        ShellParts.Label(r, "Panel/login_panel/GusterLogin/Guest/Text").Text = ConfigMgr.Instance.GetMessage("play_as_guest");
        ShellParts.Label(r, "Panel/login_panel/term").Text = ConfigMgr.Instance.GetMessage("login_tips");
        ShellParts.Label(r, "Panel/login_panel/TermLink/Text").Text = ConfigMgr.Instance.GetMessage("setting_terms");
    }

    public override void OnShow() => loginHelper?.OnShow();
    public override void UpdateData(int code) { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
