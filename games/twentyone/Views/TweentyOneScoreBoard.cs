/*
 * Shows the result of a finished game and sends its score. Open stores the figures in fields, and
 * OnShow turns them into text, locks the button and restarts the animation. From then on OnEvent
 * receives the animation's events, and both its finish event and a click on the button lead to
 * OnSubmit. The answer to SubmitScore either closes the sheet or opens the retry question, which
 * can call SubmitScore again. The submiting flag spans that whole exchange.
 */
using System.Globalization;

namespace TweentyOne;

/// <summary>
/// The end-of-game sheet: score, time bonus, total and the two bests. Its animation unlocks the button and, at its
/// end, submits by itself; the button submits at once. One submission at a time, with a retry question on failure.
/// </summary>
public sealed class TweentyOneScoreBoard : Dialog
{
    public const string TemplatePath = "UI/21ScoreBoard";
    public const int LineCount = 4;
    public const string EnableEvent = "enable";
    public const string FinishEvent = "finish";
    public const float EnableSeconds = 1.2f;
    public const float AutoSubmitSeconds = 4f;
    public const string AdEntrance = "TweentyOneScoreBoard";

    private Label scoreText = null!;
    private Label bonusText = null!;
    private Label finalText = null!;
    private Label todayBestText = null!;
    private Label allBestText = null!;
    private UIButton submitBtn = null!;
    private Animator submitAnim = null!;
    /// <summary>
    /// Stays true through a retry as well; it is cleared when the sheet is shown again or when the
    /// retry question cannot be opened.
    /// </summary>
    private bool submiting;

    public int score;
    public int bonus;
    public bool refreshToday;
    public bool refreshHistory;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.SubDialog;

    public bool IsSubmitting => submiting;

    public bool CanSubmit => submitBtn.Interactable;

    public void Open(int score, int bonus, bool refreshToday, bool refreshHistory)
    {
        // The fields must be filled before the base Open runs, because OnShow reads its figures
        // from them.
        this.score = score;
        this.bonus = bonus;
        this.refreshToday = refreshToday;
        this.refreshHistory = refreshHistory;
        Open();
    }

    public override void Init()
    {
        Label L(int line) => Find<Label>($"Panel/Content/Lines/Line{line}/Value")!;
        scoreText = L(0);
        bonusText = L(1);
        todayBestText = L(2);
        allBestText = L(3);
        finalText = Find<Label>("Panel/Content/Total/Value")!;
        submitBtn = Find<UIButton>("Panel/Content/Submit")!;
        submitBtn.SetSoundId(AudioRes._21_submit).OnClick(_ =>
        {
            StopTimeToSubmit();
            OnSubmit();
        });
        submitAnim = Find<Animator>("Panel")!;
        Find<AnimatorEventListener>("Panel")!.onEvent = OnEvent;
    }

    public void OnEvent(AnimationEvent e)
    {
        // One event can carry both a sound id and a text, so the sound does not exclude the unlock
        // or the submission.
        if (e.Int > 0) Utils21.PlayClipById(e.Int);
        if (e.Text == EnableEvent) submitBtn.Interactable = true;
        else if (e.Text == FinishEvent) OnSubmit();
    }

    public override void OnShow()
    {
        scoreText.Text = score.ToString("N0", CultureInfo.InvariantCulture);
        bonusText.Text = bonus.ToString(CultureInfo.InvariantCulture);
        // A score of 12000 with a bonus of 1500 gives "13,500" here, while the bonus line shows
        // "1500" without a separator.
        finalText.Text = (score + bonus).ToString("N0", CultureInfo.InvariantCulture);
        // The bests are read at the time of showing, so a new best must be stored before the sheet
        // opens.
        todayBestText.Text = Game21.Prefs.TodayBestScore.ToString("N0", CultureInfo.InvariantCulture);
        allBestText.Text = Game21.Prefs.BestScore.ToString("N0", CultureInfo.InvariantCulture);
        Find("Panel/Content/Lines/Line2/NewMark")!.SetActive(refreshToday);
        Find("Panel/Content/Lines/Line3/NewMark")!.SetActive(refreshHistory);
        LetteredLabel.Show(Find("Panel/Ribbon/Title")!, Utils21.Lang21, "twentyone_pop_img_solved");
        LetteredLabel.Show(Find("Panel/Content/Submit/Text")!, Utils21.Lang21, "twentyone_pop_btn_submitscore_n");
        LetteredLabel.Show(Find("Panel/Content/Submit/Shine")!, Utils21.Lang21, "twentyone_pop_btn_submitscore_s");
        submitBtn.Interactable = false;
        submiting = false;
        // Each showing plays the sheet from its start, so "enable" and "finish" come again.
        submitAnim.Enabled = true;
        submitAnim.Restart();
    }

    public void OnSubmit()
    {
        if (submiting) return;
        submiting = true;
        SubmitScore();
        TweentyOneControl.Instance.PlayFullAd(1, AdEntrance);
    }

    /// <summary>
    /// Does not test submiting, since the retry question calls it while the flag is still set.
    /// </summary>
    public void SubmitScore()
    {
        TweentyOneControl.Instance.SubmitScore()?.Then(answer =>
        {
            Log.Error($"board promise: {answer.success}");
            if (answer.success) CloseImmediately();
            else OpenRetryDialog(answer.code);
        });
    }

    public void OpenRetryDialog(int errorCode)
    {
        var config = ConfigMgr.Instance;
        var promise = TweentyOneControl.Instance.OpenNetRetry(config.GetMessage("server_error"),
            config.GetMessageFormat("21_game_error", errorCode), config.GetMessage("retry"));
        if (promise is null)
        {
            // With no question to answer, the flag is released so that the button can submit
            // again.
            submiting = false;
            return;
        }
        promise.Then(context => context.Handle(SubmitScore, CloseImmediately));
    }

    /// <summary>The animation stops, so its "finish" no longer comes.</summary>
    public void StopTimeToSubmit() => submitAnim.Enabled = false;

    public override void OnClose() => StopTimeToSubmit();

    public override void OnDestroy() { }
}
