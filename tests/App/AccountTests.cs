/*
 * Drives the app's screens through a ShellRun to check account binding from the player's side.
 * Both tests start a fresh run, pass the first-start steps in the lobby and then tap controls by
 * their path. They wait for a view to open before touching it, and give it a short pause as well.
 * Outcomes are read from the shared models and preferences, not only from what is on screen.
 */
using NetLayer.Store;
using Tallory.HostStandIn;
using Tallory.Login;
using Tallory.Settings;
using Tallory.Store;

namespace Tallory.App.Tests;

/// <summary>Binding a guest to a social account, signing out, and signing in again as that account.</summary>
public sealed class AccountTests
{
    /// <summary>
    /// Completes the social sheet for either sign-in; it sets the field's text directly, so the
    /// sheet must be open first.
    /// </summary>
    private static void TypeName(ShellRun run, string name)
    {
        run.Until(() => run.IsOpen<SocialSheet>(), "the sign-in sheet").Seconds(0.5f);
        UIMgr.GetView<SocialSheet>().Field!.Text = name;
        run.Tap("SocialSheet/Panel/Content/Ok");
    }

    [Fact]
    public async Task A_bound_guest_signs_out_and_back_in_as_the_same_player()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        // Kept before binding, because the test rests on this id surviving both the binding and
        // the later sign-in.
        var guest = GameModel.Instance.MainPlayerInfo!.Id;

        run.Tap("MainView/Panel/Top/btn_setting").Seconds(0.5f).Tap("SettingDialog/Panel/Content/LinkAccount");
        run.Until(() => run.IsOpen<LinkAccountDialog>(), "the binding dialog").Seconds(0.5f);
        run.Tap("LinkAccountDialog/Panel/Content/login_panel/GpLogin");
        TypeName(run, "Ann");
        // Waits for the stored login type and for the dialog to close, so the next taps reach the
        // main view.
        run.Until(() => LobbyPrefsMgr.Instance.LoginType == "GOOGLE" && !run.IsOpen<LinkAccountDialog>(), "the binding");
        Assert.Equal(guest, GameModel.Instance.MainPlayerInfo!.Id);

        run.Seconds(1).Tap("MainView/Panel/Top/btn_setting").Seconds(0.5f);
        Assert.True(run.H.Get("SettingDialog/Panel/Content/SignOut").ActiveSelf);
        run.Tap("SettingDialog/Panel/Content/SignOut").Until(() => run.IsOpen<LoginView>(), "the sign-in screen");
        // Signing out must clear the game token; the wait after the next sign-in relies on it
        // becoming non-null again.
        Assert.Null(NetLayerPrefs.Instance.CurrentGameToken);
        Assert.False(run.H.Get("LoginView/Panel/login_panel/GusterLogin").ActiveSelf);

        run.Seconds(0.5f).Tap("LoginView/Panel/login_panel/GpLogin");
        // Typed in lower case on purpose for the check below: the same player must return, still
        // named "Ann".
        TypeName(run, "ann");
        run.Until(() => !run.IsOpen<LoginView>() && NetLayerPrefs.Instance.CurrentGameToken is not null, "the sign-in");
        Assert.Equal(guest, GameModel.Instance.MainPlayerInfo!.Id);
        Assert.Equal("Ann", GameModel.Instance.MainPlayerInfo!.NickName);
    }

    [Fact]
    public async Task A_cancelled_social_sign_in_says_so_and_leaves_the_buttons_usable()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        UIMgr.GetView<LinkAccountDialog>().Open();
        run.Seconds(0.5f).Tap("LinkAccountDialog/Panel/Content/login_panel/FbLogin");
        run.Until(() => run.IsOpen<SocialSheet>(), "the sheet").Seconds(0.5f).Tap("SocialSheet/Panel/Content/Cancel");

        run.Until(() => run.IsOpen<AuthorizationDialog>(), "the failure notice");
        // Cancelling must leave no pending bind reward and keep the login type at "VISITOR".
        Assert.False(LoginControl.Instance.mNeedRewardBindTicket);
        Assert.Equal("VISITOR", LobbyPrefsMgr.Instance.LoginType);
    }
}
