using Tallory.Login;

namespace Tallory.Guide;

/// <summary>Registers the first-match guide's screens and connects the guide to the sign-in.</summary>
public static class GuideWiring
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(MatchingGuideTemplate.Path, MatchingGuideTemplate.Build);
        assets.RegisterTemplate(HintTemplates.PanelPath, HintTemplates.BattlePanel);
        assets.RegisterTemplate(HintTemplates.InfoPath, HintTemplates.BattleInfo);
        assets.RegisterTemplate(SettleGuideTemplate.Path, SettleGuideTemplate.Build);
    }

    /// <summary>The game server's sign-in says whether the player is new; the user record then loads the progress.</summary>
    public static void LinkLogin()
    {
        var login = LoginControl.Instance;
        login.onGameSignIn += isNew => GuideModel.Instance.GuideNewUser = isNew;
        login.onSignedIn += player => GuideModel.Instance.Init(player.Id);
    }
}
