using Common.GameCore.MVC;

namespace LuckyDog;

/// <summary>The reward-limit module's control; the model does the work.</summary>
public sealed class LuckyDogControl : BaseControl<LuckyDogControl>
{
    protected override void Init() { }

    /// <summary>Shows what the model offers for a lottery type: the rows it would pick, up to a count.</summary>
    public List<LuckyDogCfg> DemoGetLuckyDogCfgArray(int lotteryType, int count)
    {
        var model = LuckyDogModel.Instance;
        model.TryGetLuckyDogCfgsWithCount(model.GetLuckyDogTableByLotteryType(lotteryType), count, out var chosen);
        return chosen;
    }
}
