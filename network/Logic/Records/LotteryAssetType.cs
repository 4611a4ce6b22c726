namespace NetLayer.Logic;

/// <summary>Asset ids of the reward-activity service.</summary>
public static class LotteryAssetType
{
    public const int CASH = 1001;
    public const int POINT = 1002;
    public const int STAR = 1003;
    public const int RAFFLE = 1004;
}
