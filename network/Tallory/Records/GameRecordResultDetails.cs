/*
 * Extends a past match with settlement rows for its players, where -1 defaults mark unknown
 * values, and with treasure boxes, which may be null.
 */
namespace NetLayer.Tallory;

/// <summary>The details of a past match.</summary>
public sealed class GameRecordResultDetails
{
    public long id;
    public long playId;
    public long score;
    public int gameId;
    public int gameType;
    public int gamePlayerCount;
    public int rank;
    public long playTime;
    public long finishTime;
    public long createTime;
    public bool win;
    public GameSettleUserInfo[]? gameUserInfoList;
    public TreasureBoxAward? treasureBoxAward;
}
