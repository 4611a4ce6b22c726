using Tallory.Withdraw;

namespace Tallory.Rank;

using NetLayer.Tallory;

/// <summary>One row of a leaderboard list: the pull-down head, a player's line, or the tail.</summary>
public sealed class RankItemData
{
    public int index;
    public EListItemType type;
    public GameStarRank? player;
    public bool mIsDialog;
}
