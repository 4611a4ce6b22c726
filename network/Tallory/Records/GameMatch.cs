/*
 * Describes an unsettled match, so it carries rivals and the prize pool but has no rank, reward or
 * win field.
 */
namespace NetLayer.Tallory;

/// <summary>A match still waiting for its result.</summary>
public sealed class GameMatch
{
    public long playId;
    public int status;
    public long createTime;
    public int gameId;
    public long playTime;
    public long score;
    public GameUserInfo[]? rivals;
    public PrizePool[]? prizePool;
    public int gameType;
    public int playerCount;
}
