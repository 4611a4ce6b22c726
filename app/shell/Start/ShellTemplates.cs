/*
 * Ties each shell screen's resource path to the method that builds its node tree, and fills two
 * lobby callbacks. Views name the same path constants, as LoadingView does with
 * LoadingTemplate.Path, so a screen's registration has to come before its template is asked for.
 * Registering hands over the build methods without calling them here.
 */
using Tallory.Login;
using Tallory.Settings;

namespace Tallory.Start;

/// <summary>Registers the shell's screen templates under their resource paths.</summary>
public static class ShellTemplates
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(LoadingTemplate.Path, LoadingTemplate.Build);
        assets.RegisterTemplate(LoginErrorTemplate.Path, LoginErrorTemplate.Build);
        assets.RegisterTemplate(MainTemplate.Path, MainTemplate.Build);
        assets.RegisterTemplate(GamesTemplate.Path, GamesTemplate.Build);
        assets.RegisterTemplate(Withdraw.WithdrawTabTemplate.Path, Withdraw.WithdrawTabTemplate.Build);
        assets.RegisterTemplate(SettingTemplate.Path, SettingTemplate.Build);
        assets.RegisterTemplate(ProfileTemplate.Path, ProfileTemplate.Build);
        assets.RegisterTemplate(LoginTemplate.ViewPath, LoginTemplate.View);
        assets.RegisterTemplate(LoginTemplate.LinkPath, LoginTemplate.Link);
        assets.RegisterTemplate(LoginTemplate.AuthorizationPath, LoginTemplate.Authorization);
        var seams = LobbySeams.Instance;
        // The lobby reaches the sign-in screens through these delegates. The login control and the
        // dialog are looked up when a delegate runs, not during installation.
        seams.OpenSignIn = () => LoginControl.Instance.RetryOpenLoginView();
        seams.OpenLinkAccount = () => UIMgr.GetView<LinkAccountDialog>().Open();
        assets.RegisterTemplate(StepsTemplate.How2PlayPath, StepsTemplate.How2Play);
        assets.RegisterTemplate(StepsTemplate.HowToWinPath, StepsTemplate.HowToWin);
        assets.RegisterTemplate(Rating.CommentTemplate.Path, Rating.CommentTemplate.Build);
        assets.RegisterTemplate(UI.OutOfFundsTemplate.Path, UI.OutOfFundsTemplate.Build);
        assets.RegisterTemplate(LoginTemplate.TermPath, LoginTemplate.Term);
    }
}
