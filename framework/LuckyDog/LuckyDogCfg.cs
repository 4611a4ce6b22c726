using System.Globalization;
using Common.GameCore.Config;

namespace LuckyDog;

/// <summary>A rationed reward: its group, kind, amount, and how often a day and a lifetime it may be paid.</summary>
public sealed class LuckyDogCfg : AbstractConfig
{
    public int key;
    public int group;
    public int rewardType;
    /// <summary>Points, or cash in cents.</summary>
    public int value;
    /// <summary>Negative: no limit.</summary>
    public int limitInDay;
    public int limitInLife;
    public int lotteryType;
    public int patchTimes;
    public int androidActivityId;
    public int iosActivityId;

    public override int Key => key;
    public int Group => group;
    public ELuckyDogRewardType RewardType => (ELuckyDogRewardType)rewardType;
    public int Value => value;
    public int LimitInDay => limitInDay;
    public int LimitInLife => limitInLife;
    public int LotteryType => lotteryType;
    public int PatchTimes => patchTimes;
    public int ActivityId => androidActivityId;
    public float CashValue => RewardType == ELuckyDogRewardType.Cash ? value / 100f : 0;
    public int PointAmount => RewardType == ELuckyDogRewardType.Point ? value : 0;
    public string RewardMsg => RewardType == ELuckyDogRewardType.Cash
        ? (value / 100.0).ToString("F2", CultureInfo.InvariantCulture) + "元"
        : value.ToString(CultureInfo.InvariantCulture) + "现金豆";
}
