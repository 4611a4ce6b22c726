using Tallory.FightRecord;
using Tallory.Game;
using Tallory.Login;
using Tallory.Push;
using Tallory.Rank;
using Tallory.Tasks;
using static MainViewPage;

namespace Tallory;

/// <summary>
/// Installs the result screens, the match history and the leaderboard at start-up: their templates, their lobby
/// pages, and the push and season events they answer.
/// </summary>
public static class MatchResults
{
    public static void Install(Assets assets)
    {
        assets.RegisterTemplate(SettlementTemplate.Path, SettlementTemplate.Build);
        assets.RegisterTemplate(RecordTemplate.PagePath, RecordTemplate.Page);
        assets.RegisterTemplate(RecordTemplate.PendingPath, RecordTemplate.Pending);
        assets.RegisterTemplate(RecordTemplate.ResultPath, RecordTemplate.Results);
        LobbyPages.Instance.Register(PageType.FIGHT, RecordTemplate.PagePath, () => new FightRecordPanel());
        assets.RegisterTemplate(RankTemplate.PagePath, RankTemplate.Page);
        assets.RegisterTemplate(RankTemplate.SettlementPath, RankTemplate.Settlement);
        assets.RegisterTemplate(RankTemplate.RewardPath, RankTemplate.Reward);
        LobbyPages.Instance.Register(PageType.RANK, RankTemplate.PagePath, () => new RankViewPanel());
        PushAppFace.Instance.onBattleResult += FightRecordModel.Instance.AddResultRecord;

        SettleLinks.Instance.RefreshUserInfo = wait => GameControl.Instance.RefreshUserInfo(wait);
        RecordLinks.Instance.RefreshActivityTasks = () => TaskControl.Instance.GetActivityTaskContent(false);
    }

    /// <summary>Once the servers are chosen: every unclaimed season the season check finds opens its dialog.</summary>
    public static void LinkServers()
    {
        LoginControl.Instance.onUnclaimedSeason -= OpenSeason;
        LoginControl.Instance.onUnclaimedSeason += OpenSeason;
    }

    private static void OpenSeason(int seasonCode) => UIMgr.GetView<RankSettlementDialog>().Open(seasonCode);
}
