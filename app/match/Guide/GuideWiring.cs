using Tallory.Economy.Seams;
using Tallory.Login;

namespace Tallory.Guide;

/// <summary>Connects the first-match guide to the sign-in, the lobby, the match road and the economy.</summary>
public static class GuideWiring
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(MatchingGuideTemplate.Path, MatchingGuideTemplate.Build);
        assets.RegisterTemplate(HintTemplates.PanelPath, HintTemplates.BattlePanel);
        assets.RegisterTemplate(HintTemplates.InfoPath, HintTemplates.BattleInfo);
        assets.RegisterTemplate(SettleGuideTemplate.Path, SettleGuideTemplate.Build);
        ShellLinks.Instance.GuideFinished.Set(() => GuideModel.Instance.GuideFinish);
    }

    /// <summary>The game server's sign-in says whether the player is new; the user record then loads the progress.</summary>
    public static void LinkLogin()
    {
        var login = LoginControl.Instance;
        login.onGameSignIn += isNew => GuideModel.Instance.GuideNewUser = isNew;
        login.onSignedIn += player => GuideModel.Instance.Init(player.Id);
    }
}
