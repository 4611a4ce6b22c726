/*
 * Offers the player a choice and reports it once, as Watched or Declined, through the callback
 * given to Open. OnShow resets the state and starts Enter, which unlocks the buttons after a delay
 * and sets counting, so that Update begins the countdown. Claim, skip and timeout each clear
 * counting first; skip and timeout then call Answer directly, while a watched video first queues
 * the card's flight, which Update ticks and whose last step answers.
 */
using Solitaire.Commands;
using Solitaire.Extensions;

namespace Solitaire;

/// <summary>
/// The offer before the deal: watch a video for wild cards. The buttons wake after the entrance, and the offer
/// closes by itself when its countdown runs out; a failed video resumes the countdown where it stood.
/// </summary>
public sealed class LuckyBoostView : BaseView
{
    public const string TemplatePath = "UI/LuckyBoost";
    public const int Watched = 0;
    public const int Declined = 1;
    public const float EnterSeconds = 0.7f;
    public const float btn_duration = 5;
    public const float CardFlight = 0.78333336f;

    private Action<int>? m_callck;
    private Routine? m_openCo;
    private CommandQueue m_q = new();
    private Image claimBtnLight = null!;
    private Node card = null!;
    private int m_showTimes;
    private bool counting;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.Dialog;
    public override bool NeedUpdate => true;
    public bool allowClick { get; private set; }
    public bool falling { get; private set; }
    public float btn_time { get; private set; }

    /// <summary>
    /// Stores the callback before the view opens, so it is in place before any path can reach
    /// Answer.
    /// </summary>
    public void Open(Action<int> callback)
    {
        m_callck = callback;
        Open();
    }

    public override void Init()
    {
        claimBtnLight = Find<Image>("Panel/ClaimBtn/Light")!;
        card = Find("Panel/Card")!;
        Find<UIButton>("Panel/ClaimBtn")!.OnClick(_ => OnClaim());
        Find<UIButton>("Panel/NotNeed")!.OnClick(_ => OnNotNeed());
    }

    public override void OnLanguage()
    {
        var config = ConfigMgr.Instance;
        SolitaireLettering.Show(Find<Image>("Panel/Ribbon/Title"), "luckyboost_text_tab");
        Find<Label>("Panel/Content/Desc")!.Text = config.GetMessage("lucky_desc");
        SolitaireLettering.Show(Find<Image>("Panel/ClaimBtn/Text"), "luckyboost_text_claim");
        Find<Label>("Panel/NotNeed/Text")!.Text = config.GetMessage("not_need");
    }

    public override void OnShow()
    {
        // A fresh queue drops a flight left unfinished by an earlier showing, whose last step
        // would otherwise answer this one.
        m_q = new CommandQueue();
        card.Rect.AnchoredPosition = new Vector2(-7, 34);
        card.Rect.Scale = 1;
        allowClick = false;
        falling = false;
        counting = false;
        claimBtnLight.FillAmount = 0;
        StopRoutine(m_openCo);
        m_openCo = StartRoutine(Enter());
        m_showTimes = SolitaireUtils.UploadFunnelTimes("Solitaire_boost_show", "");
    }

    private IEnumerator<object?> Enter()
    {
        Tallory.Theme.Anim.Pop(root!.Find("Panel")!.Rect);
        yield return Wait.Seconds(EnterSeconds);
        allowClick = true;
        btn_time = 0;
        counting = true;
        m_openCo = null;
    }

    public override void Update()
    {
        // Ticked ahead of the counting check, because the card flies while counting is false.
        m_q.Tick(Time.Delta);
        if (!counting) return;
        btn_time += Time.Delta;
        claimBtnLight.FillAmount = Math.Min(1, btn_time / btn_duration);
        // The light fills in step with the time, 2.5 of 5 seconds giving 0.5, and the timeout
        // comes on the first frame past 5.
        if (btn_time <= btn_duration) return;
        counting = false;
        Upload("autoclose");
        Answer(Declined);
    }

    private void OnNotNeed()
    {
        if (!allowClick || falling) return;
        counting = false;
        Upload("skip");
        Answer(Declined);
    }

    private void OnClaim()
    {
        if (!allowClick || falling) return;
        counting = false;
        Upload("claim");
        Common.AppFace.Instance.WatchVideo(watched =>
        {
            if (!watched)
            {
                // btn_time is kept, so a countdown stopped at 2 seconds has 3 left.
                counting = true;
                return;
            }
            allowClick = false;
            // P1 and P2 bend the curve and P3 is where the card lands.
            var points = Enumerable.Range(1, 3).Select(i => Find($"Panel/Path/P{i}")!.Rect.AnchoredPosition).ToArray();
            m_q.Enqueue(Cmd.Sequence(
                Cmd.Do(() => falling = true),
                CardMotion.MoveAlongBezier(card.Rect, points[0], points[1], points[2], CardFlight, CurveExtension.InBezier()),
                Cmd.Do(() =>
                {
                    falling = false;
                    Answer(Watched);
                })));
        }, "solitaireprop");
    }

    private void Upload(string tab) => Common.AppFace.Instance.Upload("Solitaire_boost_operate",
        m_showTimes.ToString(System.Globalization.CultureInfo.InvariantCulture), tab, "", "");

    private void Answer(int answer)
    {
        // The field is cleared before the call, so a second answer does nothing and a callback
        // that opens the view again keeps its new one.
        var callback = m_callck;
        m_callck = null;
        callback?.Invoke(answer);
    }

    public override void OnClose()
    {
        // Stopped here, or an entrance still waiting would start the countdown after the close.
        StopRoutine(m_openCo);
        m_openCo = null;
        counting = false;
    }

    public override void UpdateData(int code) { }
    public override void OnDestroy() { }
}
