/*
 * Carries a season's ranking; the player's own row is also given separately in selfRank, which may
 * be null.
 */
namespace NetLayer.Tallory;

/// <summary>A season leaderboard.</summary>
public sealed class RankData
{
    public GameStarRank[]? rankList;
    public GameStarRank? selfRank;
    public long startTime;
    public long endTime;
    public long now;
    public VcoinAsset[]? prizes;
}
