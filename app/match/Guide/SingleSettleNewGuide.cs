using Tallory.ABTest;
using Tallory.Battle;
using Tallory.Game;
using Tallory.Lottery;
using Tallory.Shop;
using static MainViewPage;

namespace Tallory.Guide;

using NetLayer.Tallory;

/// <summary>
/// The result of the scripted first match: always a win, with the guide's stars and prize, claimed from the reward
/// service once per result however often the screen shows again. Play Again ends the guide and starts the cheapest
/// ticket session of the lobby's first game; Back goes to the BATTLE page, where the guide's hints carry on.
/// </summary>
public sealed class SingleSettleNewGuide : MultiSettlementNew
{
    public const int TicketSession = 1;

    private int play_count;
    private bool claimDue;

    public override string Path => SettleGuideTemplate.Path;

    public int PlayCount => play_count;

    /// <summary>Shows the scripted result for the session and the bingo score (in 10^-9 point).</summary>
    public void Open(Game gameInfo, long score)
    {
        var me = GameModel.Instance.MainPlayerInfo;
        var lines = me is null ? [] : GuideResult.Lines(score, me);
        claimDue = true;
        OpenByInfo(gameInfo, 2, [.. lines], new DateTimeOffset(TimeMgr.Instance.NowTime).ToUnixTimeMilliseconds(), null, 0, PageType.BATTLE);
    }

    public override void Init() => Init(root!.Find("IphoneX/MultiSettlePanel")!);

    public override void OnShow()
    {
        play_count = 0;
        base.OnShow();
        if (claimDue)
        {
            // The claim belongs to this result: coming back from a player's profile shows it again, and must not pay twice.
            claimDue = false;
            if (GuideABTest.Instance.bSwitch) LotteryControl.Instance.RewardGuideBuy();
            else LotteryControl.Instance.RewardGuidePhase1();
        }
        GuideModel.UploadGuide(this);
        var closing = Common.ViewPromiseMgr.Instance.CheckViewContext(typeof(DoubleRewardDialog));
        closing?.Then(_ => Tasks.TaskControl.Instance.TryOpenActivityView(true));
    }

    public override void OnPlayAgain(UIButton button) => BattleControl.Instance.RequestGameList(() =>
    {
        var first = GameModel.Instance.FirstGameType;
        var session = BattleModel.Instance.AllGameSession
            .Where(g => g.type == first && g.session == TicketSession)
            .OrderBy(g => g.sequence)
            .FirstOrDefault();
        if (session is null) return;
        var model = GuideModel.Instance;
        if (model.GuideNewUser && model.GuidePhase <= 1) model.FinishBingo(GuideSwitch.Done, preSave: false);
        if (ShopControl.Instance.CheckEntryCost(session, play_count, () => play_count++)) GameManager.EntryGame(session);
    }, true, true);

    public override void OnBackClick(UIButton button)
    {
        MainView.GoToPage(PageType.BATTLE);
        Close();
        GuideModel.UploadSensor(this);
    }

    public override void AdjustSafeArea() { }
}
