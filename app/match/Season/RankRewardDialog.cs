/*
 * Shows the place and prize handed to Open and sends the claim for that season. Open stores the
 * values, Init finds the controls once the tree exists, and OnShow writes the values into them.
 * ClaimClick then asks the server for the prize and closes the dialog from the answer's callback.
 */
using Tallory.Server;

namespace Tallory.Rank;

/// <summary>A season's prize for the player's place; its button and its close both claim it.</summary>
public sealed class RankRewardDialog : Dialog
{
    /// <summary>
    /// The refusal code that ClaimClick answers with the already claimed message; other codes get
    /// the try again message.
    /// </summary>
    public const int AlreadyClaimed = 2;

    public Label? rank_number;
    public LinkImageText? rank_reward;
    public Node? hidden_reward;
    public int m_rank;
    public double m_reward;
    public int m_rewardType;
    public int m_seasonCode;

    public override string Path => RankTemplate.RewardPath;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 28;

    /// <summary>
    /// The fields are set before the base Open because OnShow reads them.
    /// </summary>
    public void Open(int seasonCode, int rank, double reward, int rewardType)
    {
        (m_seasonCode, m_rank, m_reward, m_rewardType) = (seasonCode, rank, reward, rewardType);
        Open();
    }

    public override void Init()
    {
        // Closing goes through the claim as well, so the player cannot dismiss the prize without
        // asking for it.
        ResultPieces.OnClick(Find("Panel/btn_close"), ClaimClick);
        ResultPieces.OnClick(Find("Panel/continue"), ClaimClick);
        rank_number = Find<Label>("Panel/rank_bg/number/Text");
        rank_reward = Find<LinkImageText>("Panel/reward_bg/number/lb_reward");
        hidden_reward = Find("Panel/reward_bg/number/hidden");
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/title_img/title")!.Text = ResultPieces.Msg("rank_rewards");
        Find<Label>("Panel/rank_bg/Text")!.Text = ResultPieces.Msg("rank_your_rank");
        Find<Label>("Panel/reward_bg/Text")!.Text = ResultPieces.Msg("rank_your_rewards");
        Find<Label>("Panel/continue/Text")!.Text = ResultPieces.Msg("free_ticket_claim");
    }

    public override void OnShow()
    {
        rank_number!.Text = ResultPieces.Whole(m_rank);
        var gift = ResultPieces.GiftCard;
        // Exactly one of the two is visible: the amount when gift cards are on, the gift picture
        // when they are off.
        hidden_reward!.SetActive(!gift);
        rank_reward!.Node.SetActive(gift);
        if (m_rewardType == SettleReward.Tickets)
            rank_reward.Text = "<quad name=\"nav_icon_tickets\" width=48 offset=-13></quad> " + Utils.NumToString(m_reward);
        else if (m_rewardType == SettleReward.Cash)
            rank_reward.Text = "<quad name=\"nav_icon_cash\" width=48 offset=-13></quad> " + ResultPieces.Money(m_reward);
    }

    /// <summary>Claims this dialog's season; a refusal closes with its reason, a lost answer leaves it open.</summary>
    public void ClaimClick()
    {
        // Without a server interface the click does nothing and the dialog stays open.
        if (ServerMgr.Instance.gameApi is not { } api) return;
        api.GetRankPrize(m_seasonCode, code =>
        {
            Close();
            UIMgr.GetView<Toast>().Open(code == AlreadyClaimed ? "toast_claimed_prize" : "toast_try_again");
        }).Then(_ =>
        {
            // The prize changes what the player owns, so the user info is asked for again once the
            // claim succeeds.
            SettleLinks.Instance.RefreshUserInfo(false);
            Close();
        });
    }

    public override void OnClose() { }
    public override void OnDestroy() { }
}
