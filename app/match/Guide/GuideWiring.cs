using Tallory.Game;
using Tallory.Login;

namespace Tallory.Guide;

/// <summary>Connects the first-match guide to the sign-in, the lobby entry, the match road and the BATTLE page.</summary>
public static class GuideWiring
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(MatchingGuideTemplate.Path, MatchingGuideTemplate.Build);
        assets.RegisterTemplate(HintTemplates.PanelPath, HintTemplates.BattlePanel);
        assets.RegisterTemplate(HintTemplates.InfoPath, HintTemplates.BattleInfo);
        assets.RegisterTemplate(SettleGuideTemplate.Path, SettleGuideTemplate.Build);
        LinkRoad(MatchLinks.Instance);
    }

    /// <summary>The game server's sign-in says whether the player is new; the user record then loads the progress.</summary>
    public static void LinkLogin()
    {
        var login = LoginControl.Instance;
        login.onGameSignIn += isNew => GuideModel.Instance.GuideNewUser = isNew;
        login.onSignedIn += player => GuideModel.Instance.Init(player.Id);
    }

    private static GuideModel Model => GuideModel.Instance;

    private static void LinkRoad(MatchLinks links)
    {
        links.GuideFinished = () => Model.GuideFinish;
        links.GuideWantsFirstMatch = () => Model.Running;
        links.OpenGuideMatching = game => UIMgr.GetView<SingleMatchingGuide>().Open(game);
        links.SavedGuidePhase = () => Model.SavedGuidePhase;
        links.FinishBingoGuide = () => Model.FinishBingo(GuideSwitch.Done, preSave: true);
        links.GuidePlayPressed = () => Model.FinishBingo(GuideSwitch.Done, preSave: false);
        links.OpenGuideSettlement = (game, score) => UIMgr.GetView<SingleSettleNewGuide>().Open(game, score);
        links.BattlePanelGuide = open => Toggle<BattlePanelGuide>(open);
        links.FocusBattlePanelGuide = focused =>
        {
            if (UIMgr.GetState<BattlePanelGuide>() == EViewState.Open) UIMgr.GetView<BattlePanelGuide>().Focus(focused);
        };
        links.BattleInfoGuide = open => Toggle<BattleInfoGuide>(open);
        links.BattleInfoGuideOpen = () => UIMgr.GetState<BattleInfoGuide>() == EViewState.Open;
    }

    private static void Toggle<T>(bool open) where T : BaseView, new()
    {
        if (open) UIMgr.GetView<T>().Open();
        else if (UIMgr.GetState<T>() == EViewState.Open) UIMgr.GetView<T>().Close();
    }
}
