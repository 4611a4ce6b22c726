/*
 * Hosts a LoginHelper in LINK mode over the two social buttons built by LoginTemplate.Link. Init
 * creates the helper, and OnShow readies it each time the dialog appears. The helper runs the
 * sign-in, and LoginControl.LoginSuccess closes this dialog once the player's data arrives, so the
 * only close handled here is the player's own.
 */
namespace Tallory.Login;

/// <summary>Binds the guest account to a Facebook or Google account; the binding earns a reward.</summary>
public sealed class LinkAccountDialog : Dialog
{
    private LoginHelper? mLoginHelper;

    public override string Path => LoginTemplate.LinkPath;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 24;

    public override void Init()
    {
        mLoginHelper = new LoginHelper(Find("Panel/Content/login_panel")!, LoginOpenType.LINK);
        ShellParts.OnClick(Find("Panel/Close"), () =>
        {
            Common.AppFace.Instance.Upload("bingo_link_account", "close", "", "", "");
            Close();
        });
    }

    public override void OnLanguage()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage("link_account");
        ShellParts.Label(r, "Panel/Content/Text").Text = ConfigMgr.Instance.GetMessage("link_tips1");
        ShellParts.Label(r, "Panel/Content/Text2").Text = ConfigMgr.Instance.GetMessage("link_tips2");
        LoginHelper.Letter(r.Find("Panel/Content/login_panel")!);
    }

    public override void OnShow()
    {
        if (mLoginHelper is null) return;
        // LINK must be set before the helper's OnShow, because in LOGIN mode that call would clear
        // the guest's game token.
        mLoginHelper.Type = LoginOpenType.LINK;
        mLoginHelper.OnShow();
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
