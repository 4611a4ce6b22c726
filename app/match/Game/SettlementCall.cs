namespace Tallory.Game;

using NetLayer.Tallory;

/// <summary>
/// One opening of a match's settlement screen: the chest awards first, then the screen's own arguments. A screen
/// opened right after the game (<see cref="AfterFinish"/>) plays its finish; one opened for a stored result does
/// not, and returns to <see cref="BackPage"/>.
/// </summary>
public sealed record SettlementCall(
    GameTreasureBoxAward[]? Awards,
    int GameType,
    int GameId,
    int PlayerCount,
    GameSettleUserInfo[]? RankList,
    long CreateTime,
    Dictionary<string, object?>? Extra,
    bool AfterFinish,
    MainViewPage.PageType BackPage = MainViewPage.PageType.BATTLE)
{
    public const int SingleBelow = 3;

    /// <summary>The two-player screen serves matches of fewer than three players.</summary>
    public bool Single => PlayerCount < SingleBelow;
}
