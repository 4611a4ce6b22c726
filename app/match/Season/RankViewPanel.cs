/*
 * Hosts the leaderboard as a lobby page: OnInit builds the view helper and asks for the first
 * data, and OnShow restarts the countdown, refreshes after a balance change and offers the dialogs
 * that may be due.
 */
using Tallory.FightRecord;
using Tallory.Store;

namespace Tallory.Rank;

/// <summary>The lobby's RANK tab: the current season's leaderboard.</summary>
public sealed class RankViewPanel : MainViewPage
{
    public RankViewHelper? m_rankHelper;

    public override PageType Type => PageType.RANK;

    public RankViewHelper? GetViewHelper() => m_rankHelper;

    public override void OnInit()
    {
        m_rankHelper = new RankViewHelper(root_wnd!, false, true, false);
        RankControl.Instance.RefreshRankItems(null);
        ResultPieces.OnClick(Find("Panel/Banner/btn_how"), () => UIMgr.GetView<HowToWinDialog>().Open());
    }

    public override void OnLanguage()
    {
        ResultPieces.Label(root_wnd!, "Panel/Title").Text = ResultPieces.Msg("rank_title");
        ResultPieces.Label(root_wnd!, "Panel/Banner/tips").Text = ResultPieces.Msg("rank_tips");
    }

    public override void OnShow()
    {
        m_rankHelper?.ResumeCountdown();
        // The flag is cleared before the refresh, so one change of assets causes one reload rather
        // than one at each visit.
        if (GameModel.Instance.MainPlayerInfo is { AssetsChange: true } me)
        {
            me.AssetsChange = false;
            RankControl.Instance.RefreshRankItems(null);
        }
        RankControl.Instance.TryOpenRankSettlementDialog();
        FightRecordControl.Instance.OpenGameResultDialog();
        var prefs = LobbyPrefsMgr.Instance;
        // Remembered before the dialog opens, so it is offered by itself only once.
        if (prefs.ShowHowToPlayAlready) return;
        prefs.ShowHowToPlayAlready = true;
        UIMgr.GetView<HowToWinDialog>().Open();
    }
}
