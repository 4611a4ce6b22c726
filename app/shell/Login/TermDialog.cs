/*
 * Collects acceptance of the terms after LoginHelper has stopped a sign-in for lack of it.
 * Continue passes the acceptance to LoginView's helper and closes; it does not resume the sign-in,
 * so the player presses the account button again.
 */
namespace Tallory.Login;

/// <summary>The terms of service, asked for when a player signs in with the terms box unticked.</summary>
public sealed class TermDialog : Dialog
{
    /// <summary>
    /// Starts true because the template's box is built ticked without raising a change event.
    /// </summary>
    private bool hasAcceptTerm = true;

    public override string Path => LoginTemplate.TermPath;

    public override void Init()
    {
        ShellParts.OnClick(Find("Panel/close"), Close);
        var toggle = Find<Toggle>("Panel/Toggle")!;
        toggle.OnValueChanged.AddListener(on => hasAcceptTerm = on);
        ShellParts.OnClick(Find("Panel/continue"), () =>
        {
            // With the box unticked, Continue does nothing and the dialog stays open.
            if (!hasAcceptTerm) return;
            UIMgr.GetView<LoginView>().Helper?.TickTerm();
            Close();
        });
    }

    public override void OnLanguage()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/title").Text = ConfigMgr.Instance.GetMessage("terms_of_service");
        ShellParts.Label(r, "Panel/Text").Text = ConfigMgr.Instance.GetMessage("to_continue_the_game");
        ShellParts.Label(r, "Panel/term").Text = ConfigMgr.Instance.GetMessage("login_tips");
        ShellParts.Label(r, "Panel/continue/Text").Text = ConfigMgr.Instance.GetMessage("terms_continue");
    }

    public override void OnShow() { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
