using Tallory.Battle;
using Tallory.Economy.Seams;
using Tallory.Game;
using Tallory.Start;
using Velmora.Game;
using static MainViewPage;

namespace Tallory;

/// <summary>
/// Connects the match road at start-up: its screens, the BATTLE page, the lobby entry on the game scene, and the
/// links the economy and the lobby take from it (the fee check, the chests of the last bingo, the guide's state).
/// </summary>
public static class MatchWiring
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(MatchingTemplate.SinglePath, MatchingTemplate.BuildSingle);
        assets.RegisterTemplate(MatchingTemplate.MultiPath, MatchingTemplate.BuildMulti);
        assets.RegisterTemplate(BattleTemplates.PagePath, BattleTemplates.BuildPage);
        assets.RegisterTemplate(BattleTemplates.InfoPath, BattleTemplates.BuildInfo);
        assets.RegisterTemplate(BattleTemplates.LockedPath, BattleTemplates.BuildLocked);
        assets.RegisterTemplate(BattleTemplates.UnlockPath, BattleTemplates.BuildUnlock);
        assets.RegisterTemplate(BattleTemplates.HowToPath, BattleTemplates.BuildHowTo);
        LobbyPages.Instance.Register(PageType.BATTLE, BattleTemplates.PagePath, () => new BattlePanel());
        // The event is shared by every runtime of the process: one subscription serves them all.
        LobbyEntry.Entered -= OnLobbyEntered;
        LobbyEntry.Entered += OnLobbyEntered;
        GameModel.Instance.onCrazyWindowMoved = () => BattleControl.Instance.ClearCache();

        var links = ShellLinks.Instance;
        links.CheckEntryGame.Set(BattleControl.Instance.CheckEntryGame);
        links.GuideFinished.Set(() => Guide.GuideModel.Instance.GuideFinish);
        links.BingoChests.Set(() =>
        {
            var model = BingoControl.Instance.Model;
            return (model.GainBoxNum, model.DoubleTreasureBox, model.IsPropSession);
        });
        LobbySeams.Instance.GuideRunning = () => Guide.GuideModel.Instance.Running;
        LobbySeams.Instance.OnGamesPageShown += () =>
        {
            RankControl.Instance.TryOpenRankSettlementDialog();
            FightRecord.FightRecordControl.Instance.OpenGameResultDialog();
        };

        var settle = SettleLinks.Instance;
        settle.FindGame = BattleModel.Instance.FindGameWithId;
        // A list that arrives after a failed request must not act for a result screen the player has left.
        settle.RequestGameList = done => BattleControl.Instance.RequestGameList(() =>
        {
            if (UIMgr.GetState<SingleSettlementNew>() == EViewState.Open || UIMgr.GetState<MultiSettlementNew>() == EViewState.Open) done();
        }, false, true);
        settle.EntryGame = GameManager.EntryGame;
        settle.CheckEntryCost = (game, count, onClose) => Shop.ShopControl.Instance.CheckEntryCost(game, count, onClose);
        settle.TryRefreshPlayerInfo = () => GameControl.Instance.TryRefreshPlayerInfo();
        settle.TryOpenActivityView = () => Tasks.TaskControl.Instance.TryOpenActivityView(false);
        settle.GameEntrance = GameControl.GetGameEntrance;
    }

    private static void OnLobbyEntered()
    {
        if (Runtime.Current.Scenes.Active.Roots.FirstOrDefault(n => n.Name == "GameManager") is { } entry && entry.GetComponent<GameManager>() is null)
            GameManager.Attach(entry);
    }
}
