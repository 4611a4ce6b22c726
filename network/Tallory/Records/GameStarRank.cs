/*
 * Serves both as a row of RankData.rankList and as the player's own selfRank; prize may be null.
 */
namespace NetLayer.Tallory;

/// <summary>One row of the leaderboard.</summary>
public sealed class GameStarRank
{
    public int rank;
    public string? nickName;
    public string? avatar;
    public int star;
    public VcoinAsset? prize;
    public bool self;
    public long showId;
    public string? country;
}
