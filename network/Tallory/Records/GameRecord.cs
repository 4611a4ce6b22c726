/*
 * Summarises a past match in one row, with the player's own rank, star and reward inline;
 * opponents sit in rivals, which may be null and needs a check.
 */
namespace NetLayer.Tallory;

/// <summary>A past match.</summary>
public sealed class GameRecord
{
    public long id;
    public long playId;
    public long score;
    public int gameId;
    public int gameType;
    public int gameSession;
    public int gamePlayerCount;
    public int rank;
    public int playDuration;
    public GameUserInfo[]? rivals;
    public long playTime;
    public long finishTime;
    public long createTime;
    public int status;
    public int rewardType;
    public double reward;
    public int star;
    public bool win;
}
