namespace NetLayer.Tallory;

/// <summary>The outcome of claiming an invitation reward.</summary>
public sealed class ClaimShareRewardResult
{
    public int result;
    public int rewardType;
    public double reward;
    public int errorCode;
}
