/*
 * Offers a prize before the countdown and reports the result through one callback, with 0 for no
 * prize. OnShow starts the offer's timer, and running out or declining goes through EndOffer to
 * Close. A claim, after a video if the offer is not free, goes through StartTurn, which takes the
 * prize from the model, and Turn, which plays the dial towards it. m_bClaim decides who calls
 * back: while it is false OnClose does, and once a prize is on its way BingoLuckyRewardDialog
 * does.
 */
using System.Globalization;
using Common;
using Velmora.Game;

namespace Velmora.UI;

/// <summary>
/// The lucky boost before the countdown: a dial of the four meter power-ups spins and stops on the prize, which the
/// player holds at the start. The offer runs out after ten seconds; a paid offer asks for a video first.
/// </summary>
public sealed class BingoLuckyDialog : Dialog
{
    public const string ViewPath = "UI/BingoLuckyDialog";
    public const float OfferSeconds = 10, SpinDelay = 0.5f, BlinkSeconds = 0.25f, PresentDelay = 0.5f;
    public const int TickSound = 34;
    /// <summary>
    /// The order is the order of the dial: entry i labels the node item{i}, so it must match the
    /// positions that LuckyDial.RewardIndex returns.
    /// </summary>
    public static readonly string[] ItemKeys = ["free_daub", "10_seconds", "golden_ball", "score_x2"];

    private readonly Node[] m_props = new Node[LuckyDial.Items];
    private Node btn_claim = null!, btn_no = null!, m_video = null!;
    private Image cd_button = null!;
    private Tween? cd_tween;
    private Action<int>? m_callback;
    /// <summary>
    /// m_bClaim is true from an accepted claim until the dialog closes and keeps OnClose from
    /// calling back, since the reward dialog then owns the callback.
    /// </summary>
    private bool m_bClaim, m_bFree;
    private int m_goodsId, m_showTimes;
    private string statisticsObject = "bingo";

    public override string Path => ViewPath;
    public override float OpenDelay => 0.5f;

    private static BingoModel Model => BingoControl.Instance.Model;

    public void Open(bool bOpen, bool bFree, Action<int> callback)
    {
        if (!bOpen)
        {
            // No offer still has to answer, because BingoView waits for this callback to start its
            // countdown.
            callback(0);
            return;
        }
        m_callback = callback;
        m_bFree = bFree;
        Open();
    }

    public override void Init()
    {
        for (int i = 0; i < LuckyDial.Items; i++) m_props[i] = Find("Panel/Content/Show/item" + i.ToString(CultureInfo.InvariantCulture))!;
        btn_claim = Find("Panel/Content/btn_claim")!;
        btn_no = Find("Panel/Content/btn_no")!;
        m_video = Find("Panel/Content/btn_claim/Image")!;
        cd_button = Find<Image>("Panel/Content/btn_claim/button")!;
        btn_claim.GetComponent<UIButton>()!.SetSoundId(BingoControl.ClickSound).OnClick(_ => OnClaim());
        btn_no.GetComponent<UIButton>()!.SetSoundId(BingoControl.ClickSound).OnClick(_ => OnNo());
    }

    public override void OnLanguage()
    {
        for (int i = 0; i < LuckyDial.Items; i++)
            Find<Label>($"Panel/Content/Show/item{i}/Text")!.Text = ConfigMgr.Instance.GetMessage(ItemKeys[i]);
        Find<Label>("Panel/Ribbon/Title")!.Text = ConfigMgr.Instance.GetMessage("bingo_lucky_title");
        Find<Label>("Panel/Content/lb_title")!.Text = ConfigMgr.Instance.GetMessage("bingo_lucky_tips");
        Find<Label>("Panel/Content/btn_claim/Text")!.Text = ConfigMgr.Instance.GetMessage("bingo_reward_claim");
        Find<Label>("Panel/Content/btn_no/Text")!.Text = ConfigMgr.Instance.GetMessage("no_need");
    }

    public override void OnShow()
    {
        statisticsObject = Model.IsPropSession ? "pomvale" : "bingo";
        m_showTimes = BingoControl.UploadFunnelTimes("boost_show", statisticsObject);
        m_goodsId = 0;
        m_bClaim = false;
        btn_claim.SetActive(true);
        btn_no.SetActive(true);
        foreach (var item in m_props) item.SetActive(true);
        m_video.SetActive(!m_bFree);
        cd_button.FillAmount = 1;
        cd_tween?.Kill();
        // The linear ease empties the button evenly, so it stands half full after 5 of the 10
        // seconds. The fill reaching 0 is also what ends the offer.
        cd_tween = Tweens.To(() => cd_button.FillAmount, v => cd_button.FillAmount = v, 0, OfferSeconds)
            .SetEase(Ease.Linear).OnComplete(RunOut);
    }

    private string Shows => m_showTimes.ToString(CultureInfo.InvariantCulture);

    private void RunOut() => EndOffer("autoclose");

    private void OnNo() => EndOffer("skip");

    /// <summary>The offer ends without a prize: run out ("autoclose") or declined ("skip").</summary>
    private void EndOffer(string how)
    {
        cd_tween?.Kill();
        cd_tween = null;
        m_bClaim = false;
        AppFace.Instance.Upload("boost_claim", how, "", "", statisticsObject);
        AppFace.Instance.Upload("boost_operate", Shows, how, "", statisticsObject);
        Close();
    }

    private void OnClaim()
    {
        // Sent on the tap, before any video, while StartTurn sends boost_claim when the prize is
        // really given. A video that is broken off therefore leaves only this entry.
        AppFace.Instance.Upload("boost_operate", Shows, "claim", "", statisticsObject);
        if (m_bFree)
        {
            m_bClaim = true;
            StartTurn();
            return;
        }
        // The offer must not run out behind the video, so its timer waits.
        cd_tween?.Pause();
        AppFace.Instance.WatchVideo(watched =>
        {
            // The timer goes on whatever the result. After an unwatched video the player has the
            // seconds that were left; after a watched one StartTurn kills the timer at once.
            cd_tween?.Play();
            if (!watched) return;
            m_bClaim = true;
            StartTurn();
        }, "propclaim");
    }

    private void StartTurn()
    {
        cd_tween?.Kill();
        cd_tween = null;
        btn_claim.SetActive(false);
        btn_no.SetActive(false);
        // The prize is settled before the dial moves; the turn only plays towards it.
        int prize = Model.GetNextProp();
        var row = BingoControl.Instance.Goods.Catalogue.Get(prize);
        AppFace.Instance.Upload("boost_claim", "claim", row?.Name ?? "", "", statisticsObject);
        int target = LuckyDial.RewardIndex(prize);
        if (target < 0)
        {
            // A prize the dial cannot show ends the offer without one.
            m_bClaim = false;
            // m_goodsId is still 0 here and m_bClaim is false again, so OnClose calls back with 0
            // and the match starts without a prize.
            Close();
            return;
        }
        m_goodsId = prize;
        StartRoutine(Turn(target));
    }

    private IEnumerator<object?> Turn(int target)
    {
        foreach (var item in m_props) item.SetActive(false);
        yield return Wait.Seconds(SpinDelay);
        // Step s lights item s % Items, so with four items step 5 lights item 1. The blinking
        // below uses the target itself, so the last step has to land there: (steps - 1) % Items
        // must equal target, as 9 steps do for target 0.
        int steps = LuckyDial.StepCount(target);
        for (int s = 0; s < steps; s++)
        {
            yield return Wait.Seconds(LuckyDial.StepWait(target, s));
            for (int i = 0; i < LuckyDial.Items; i++) m_props[i].SetActive(i == s % LuckyDial.Items);
            AudioMgr.Instance.PlayClipById(TickSound);
        }
        var chosen = m_props[target];
        for (int blink = 0; blink < 2; blink++)
        {
            yield return Wait.Seconds(BlinkSeconds);
            chosen.SetActive(false);
            yield return Wait.Seconds(BlinkSeconds);
            chosen.SetActive(true);
        }
        yield return Wait.Seconds(PresentDelay);
        // The callback travels on with the prize, so the countdown waits until the reward dialog
        // has closed too.
        UIMgr.GetView<BingoLuckyRewardDialog>().Open(m_goodsId, m_callback ?? (_ => { }));
        CloseImmediately();
    }

    public override void OnClose()
    {
        cd_tween?.Kill();
        cd_tween = null;
        // Reached without a claim after a skip, a timeout or a prize the dial cannot show;
        // m_goodsId is 0 in these cases.
        if (!m_bClaim) m_callback?.Invoke(m_goodsId);
    }

    public override void OnDestroy() { }
}
