using Tallory.Lottery;
using static MainViewPage;

namespace Tallory;

using NetLayer.Tallory;

/// <summary>Helpers of the result screens: the result's analytics word, and what opens after a finished game.</summary>
public static class SingleSettlement
{

    public static string GetGameResultStr(int result) => result switch
    {
        0 => "wait",
        1 => "failure",
        2 => "win",
        _ => "",
    };

    /// <summary>After a finished game only: the starter or weekly task dialog, when one is running.</summary>
    public static void TryOpenActivityView(PageType backToPageType)
    {
        if (backToPageType == PageType.BATTLE) SettleLinks.Instance.TryOpenActivityView();
    }

    /// <summary>After a finished game only: the won stars, prize and raffle tickets in the reward dialog.</summary>
    public static void TryOpenRewardDialog(GameSettleUserInfo self, PageType backToPageType)
    {
        if (backToPageType != PageType.BATTLE) return;
        var prize = self.rewardType != -1 && self.reward > 0;
        if (self.star <= 0 && !prize)
        {
            TryOpenActivityView(backToPageType);
            return;
        }
        var rewards = new List<Reward>();
        if (self.star > 0) rewards.Add(new Reward { type = Reward.Stars, content = self.star });
        if (prize && self.rewardType is >= 0 and < 2) rewards.Add(new Reward { type = LotteryControl.GOODS_DICT[self.rewardType], content = self.reward });
        if (self.raffleTicket > 0) rewards.Add(new Reward { type = Reward.RaffleTickets, content = self.raffleTicket });
        UIMgr.GetView<DoubleRewardDialog>().Open([.. rewards], () => TryOpenActivityView(backToPageType), false, "settlement");
    }
}
