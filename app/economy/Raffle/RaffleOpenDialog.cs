using NetLayer.Tallory;

namespace Tallory.Raffle;

/// <summary>
/// The drawn raffle: the winners of each rank with the player's numbers lit, and whether the player won. Continue
/// accepts the prize; the result counts as seen once the server has answered, or, for a loser, once it was asked.
/// </summary>
public sealed class RaffleOpenDialog : Dialog
{
    public const string TemplatePath = "UI/RaffleOpenDialog";
    public const string PrizeTab = "bet";

    public static readonly Color NORMAL_TEXT_COLOR = Theme.Palette.InkBlue;
    public static readonly Color HIGHLIGHT_TEXT_COLOR = new(150 / 255f, 49 / 255f, 14 / 255f);

    public List<RaffleRankInfo> m_rankInfo = [];
    public RaffleResult? m_result;
    public Label? lb_code;
    public Label? lb_tips;
    public Node? winImg;
    public Node? loseImg;
    public Node? loseHand;

    /// <summary>The player holds a winning number of the result shown.</summary>
    public bool Won { get; private set; }

    public override string Path => TemplatePath;
    public override void OnDestroy() { }

    public void Open(RaffleResult result)
    {
        m_result = result;
        Open();
    }

    public override void Init()
    {
        Find<UIButton>("Panel/Content/btn_continue")!.onClick = _ => OnContinue();
        var blocks = Find("Panel/Content/Ranks")!;
        for (var i = 0; i < RaffleRankInfo.Ranks; i++) m_rankInfo.Add(RaffleRankInfo.At(blocks.GetChild(i)));
        lb_code = Find<Label>("Panel/lb_count");
        lb_tips = Find<Label>("Panel/lb_tips");
        winImg = Find("Panel/bg_rabbit");
        loseImg = Find("Panel/bg_rabbit_cry");
        loseHand = Find("Panel/Title/lose");
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/Title/Text")!.Text = ConfigMgr.Instance.GetMessage("last_winning_list");
        Find<Label>("Panel/Content/btn_continue/Text")!.Text = ConfigMgr.Instance.GetMessage("continue");
    }

    public override void OnShow()
    {
        var r = m_result!;
        lb_code!.Text = ConfigMgr.Instance.GetMessageFormat("no.", r.raffleCode);
        var (_, cash, tickets) = RaffleRankInfo.Fill(m_rankInfo, r.rankRecords, RaffleLinks.Shell.CurrentPlayer.Get().ShowId);
        Won = cash > 0 || tickets > 0;
        winImg!.SetActive(Won);
        loseImg!.SetActive(!Won);
        loseHand!.SetActive(!Won);
        lb_tips!.Text = ConfigMgr.Instance.GetMessage(Won ? "raffle_win" : "raffle_lose");
    }

    public override void AfterOpenTween()
    {
        if (Won) Theme.Anim.Confetti(Find("Panel")!, new Vector2(0, 600));
    }

    /// <summary>
    /// Accepts the prize. A winner's result stays unseen while the acceptance fails, so the prize is offered again
    /// at the next check; the server pays each winning ticket only once.
    /// </summary>
    public void OnContinue()
    {
        if (m_result is not { } r || RaffleLinks.Instance.Api.Get() is not { } api) return;
        var won = Won;
        api.ClaimRafflePrzie(r.raffleId).Then(prize =>
        {
            if (prize is not null || !won) RaffleControl.CurrentRaffleId = r.raffleId;
            else UIMgr.GetView<Toast>().Open("raffle_try_again");
            Close();
            if (prize is { Length: > 0 }) UIMgr.GetView<Lottery.DoubleRewardDialog>().Open(prize, false, PrizeTab);
        });
    }

    public override void OnClose()
    {
        foreach (var block in m_rankInfo) block.Recycle();
        if (UIMgr.GetState<RaffleNotice>() == EViewState.Open) UIMgr.GetView<RaffleNotice>().Close();
    }
}
