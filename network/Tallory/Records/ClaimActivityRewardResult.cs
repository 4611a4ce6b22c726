namespace NetLayer.Tallory;

/// <summary>The outcome of claiming a task reward.</summary>
public sealed class ClaimActivityRewardResult
{
    public int result;
    public VcoinAsset? vcoinReward;
    public int starReward;
}
