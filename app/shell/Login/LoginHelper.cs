/*
 * Turns button presses on a sign-in panel into LoginControl calls, for both LoginView and
 * LinkAccountDialog. A social press passes the terms check and the busy check, asks ISocialSignIn
 * for a profile, then sends it through LoginControl.LoginAccount and finally UpdateUserInfo. A
 * guest press goes from the terms check straight to LoginAccount. The owner must call OnShow at
 * each showing, since that resets the busy flag and the terms state.
 */
using NetLayer.Logic;
using Tallory.Store;

namespace Tallory.Login;

/// <summary>
/// Drives the account buttons of a sign-in panel. LOGIN signs the player out when shown and may continue as a
/// guest; LINK binds the guest to the social account and earns the binding reward. A failed sign-in or binding
/// leaves the buttons usable and no reward owed.
/// </summary>
public sealed class LoginHelper
{
    private readonly Node m_gameObject;
    private LoginOpenType m_type;
    /// <summary>
    /// False from the moment a social sign-in starts until it is cancelled, its account login
    /// resolves or the panel is shown again.
    /// </summary>
    private bool m_canClickLogin = true;
    private readonly Toggle? m_toggle;
    public bool hasAcceptTerm = true;

    public LoginHelper(Node panel, LoginOpenType type)
    {
        m_gameObject = panel;
        m_type = type;
        ShellParts.OnClick(panel.Find("FbLogin"), () => OnSocial(Logintype.FACEBOOK));
        ShellParts.OnClick(panel.Find("GpLogin"), () => OnSocial(Logintype.GOOGLE));
        // The guest button, terms link and toggle are optional because LoginTemplate.Link builds
        // only the two social buttons.
        if (panel.Find("GusterLogin/Guest") is { } guest) ShellParts.OnClick(guest, OnGuesterLogin);
        if (panel.Find("TermLink") is { } term) ShellParts.OnClick(term, () => Documents.Open(Documents.Terms));
        if (type == LoginOpenType.LOGIN && panel.Find("Toggle")?.GetComponent<Toggle>() is { } toggle)
        {
            m_toggle = toggle;
            toggle.OnValueChanged.AddListener(on => hasAcceptTerm = on);
        }
    }

    public LoginOpenType Type { get => m_type; set => m_type = value; }
    public bool CanClickLogin => m_canClickLogin;

    /// <summary>Letters the two account buttons of a sign-in panel.</summary>
    public static void Letter(Node panel)
    {
        panel.Find("FbLogin/Text")!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage("continue_with_facebook");
        panel.Find("GpLogin/Text")!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage("sign_in_with_google");
    }

    public static ISocialSignIn? Social => Runtime.Current.TryGetSingle<ISocialSignIn>();

    public void OnShow()
    {
        if (m_type == LoginOpenType.LOGIN)
        {
            // Dropping the game token is what signs the player out; LoginControl.UpdateUserInfo
            // then holds a profile back until a new token exists.
            NetLayer.Store.NetLayerPrefs.Instance.ClearGameToken();
            // The guest row appears only when the last stored login type is VISITOR, so a player
            // who last used Facebook does not see it.
            m_gameObject.Find("GusterLogin")?.SetActive(LobbyPrefsMgr.Instance.LoginType == nameof(Logintype.VISITOR));
        }
        m_canClickLogin = true;
        TickTerm();
    }

    /// <summary>The terms are accepted, and the box says so.</summary>
    public void TickTerm()
    {
        // Setting the box without notifying skips the listener that updates hasAcceptTerm, so the
        // field is set by hand as well.
        m_toggle?.SetIsOnWithoutNotify(true);
        hasAcceptTerm = true;
    }

    /// <summary>Binding needs no terms; signing in does, and without them the terms dialog asks first.</summary>
    private bool CheckTerm()
    {
        // A false result drops the press: accepting in TermDialog only ticks the box, and the
        // player presses the button again.
        if (m_type == LoginOpenType.LINK || hasAcceptTerm) return true;
        UIMgr.GetView<TermDialog>().Open();
        return false;
    }

    private void OnGuesterLogin()
    {
        if (!CheckTerm()) return;
        LoginControl.Instance.LoginAccount(new AccountBody(Logintype.VISITOR, "", "", ""), true);
        Common.AppFace.Instance.Upload("bingo_login_type", "guest", TypeName, "", "");
    }

    private string TypeName => m_type.ToString().ToLowerInvariant();

    private void OnSocial(Logintype type)
    {
        if (!CheckTerm()) return;
        if (m_type == LoginOpenType.LINK)
            Common.AppFace.Instance.Upload("bingo_link_account", type == Logintype.FACEBOOK ? "FB" : "Google", "", "", "");
        if (!m_canClickLogin)
        {
            UIMgr.GetView<Toast>().Open("toast_loggin_wait");
            return;
        }
        // The client is looked up before the busy flag is set, so a host without one leaves the
        // buttons usable.
        if (Social is not { } social) return;
        m_canClickLogin = false;
        social.SignIn(type, profile =>
        {
            if (profile is null)
            {
                m_canClickLogin = true;
                UIMgr.GetView<AuthorizationDialog>().Open(FailedType.Authorization, null);
                return;
            }
            LoginSuccess(type, profile);
        });
    }

    private void LoginSuccess(Logintype type, NetLayer.Tallory.GameUserInfo profile)
    {
        var control = LoginControl.Instance;
        // Set before LoginAccount because LoginControl.LoginSuccess consumes the flag when the
        // player's data arrives, and AccountFailed clears it.
        if (m_type == LoginOpenType.LINK) control.mNeedRewardBindTicket = true;
        // Only a binding sends the current player's account id, which tells the account service
        // which guest to bind; a plain sign-in sends an empty one.
        var visitor = m_type == LoginOpenType.LINK ? GameModel.Instance.MainPlayerInfo?.accountId ?? "" : "";
        var body = new AccountBody(type, visitor, profile.openId ?? "", profile.nickName ?? "");
        control.LoginAccount(body, Runtime.Current.Scenes.ActiveName != LoginControl.SplashScene).Then(_ =>
        {
            m_canClickLogin = true;
            // Runs once the game login has resolved, to write the social name and picture data to
            // the game server; without a game token the profile waits in LoginControl.info.
            control.UpdateUserInfo(profile, true);
        });
        Common.AppFace.Instance.Upload("bingo_login_type", type.ToString().ToLowerInvariant(), TypeName, "", "");
    }
}
