namespace Tallory.Rank;

using NetLayer.Tallory;

/// <summary>
/// A finished season's final leaderboard. Continue goes on to the reward dialog when the player's own line of
/// this season carries a prize, and otherwise claims the season quietly. It acts only on this season's line.
/// </summary>
public sealed class RankSettlementDialog : Dialog
{
    public int m_seasonCode = -1;
    public RankViewHelper? m_rankHelper;
    private GameStarRank? loadedLine;
    private bool loaded;

    public override string Path => RankTemplate.SettlementPath;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 27;

    public RankViewHelper? GetViewHelper() => m_rankHelper;

    public void Open(int seasonCode)
    {
        if (m_seasonCode != seasonCode)
        {
            loaded = false;
            loadedLine = null;
        }
        m_seasonCode = seasonCode;
        Open();
    }

    public override void AdjustSafeArea() { }

    public override void Init()
    {
        m_rankHelper = new RankViewHelper(root!, true, false, false);
        ResultPieces.OnClick(Find("Panel/continue"), OnContinueClick);
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/title_img/title")!.Text = ResultPieces.Msg("rank_prize_pool_title");
        Find<Label>("Panel/Banner/prize_text")!.Text = ResultPieces.Msg("rank_prize_pool");
        Find<Label>("Panel/continue/Text")!.Text = ResultPieces.Msg("continue");
        Find<Label>("Panel/Banner/tips")!.Text = ResultPieces.Msg("rank_final_tips");
    }

    public override void OnShow() => RankControl.Instance.RefreshRankRewardItems(m_seasonCode, null);

    /// <summary>This season's board arrived.</summary>
    public void Loaded(RankData data)
    {
        m_rankHelper?.UpdateUI(data);
        loaded = true;
        loadedLine = data.selfRank;
    }

    public void OnContinueClick()
    {
        if (!loaded)
        {
            // Without this season's own line there is nothing to claim yet: ask for the board again.
            UIMgr.GetView<Toast>().Open("toast_try_again");
            RankControl.Instance.RefreshRankRewardItems(m_seasonCode, null);
            return;
        }
        Close();
        if (loadedLine?.prize is { } prize)
        {
            UIMgr.GetView<RankRewardDialog>().Open(m_seasonCode, loadedLine.rank, prize.amount, prize.type);
            return;
        }
        UIMgr.GetView<Toast>().Open("toast_claimed_reward");
        Tallory.Server.ServerMgr.Instance.gameApi?.GetRankPrize(m_seasonCode, null);
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
