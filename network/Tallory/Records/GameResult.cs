namespace NetLayer.Tallory;

/// <summary>The settlement of a submitted game.</summary>
public sealed class GameResult
{
    public int result;
    public GameSettleUserInfo[]? gameRankList;
    public int playerCount;
    public long playTime;
    public long createTime;
    public TreasureBoxAward? treasureBoxAward;
}
