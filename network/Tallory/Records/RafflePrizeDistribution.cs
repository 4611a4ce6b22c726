namespace NetLayer.Tallory;

/// <summary>The prizes of one raffle rank.</summary>
public sealed class RafflePrizeDistribution
{
    public int rank;
    public int rankNumber;
    public VcoinAsset[]? currentPrize;
}
