/*
 * Shows the result of a match and sends it to the server. OnShow fills the labels and starts
 * AutoSubmit, which first enables the button and later submits by itself. A tap and the timer both
 * lead to SubmitScore, and submiting lets only the first of them through. An accepted answer
 * closes the dialog, while a refused one opens a retry dialog whose choice either submits again or
 * leaves.
 */
using System.Globalization;
using Velmora.Game;

namespace Velmora.UI;

/// <summary>
/// The end of a game: the parts of the score, the total, the day's and the all-time best, and Submit, which the
/// dialog presses by itself a few seconds after Submit becomes available. A refused submission asks to retry.
/// </summary>
public sealed class BingoScoreDialog : Dialog
{
    public const string ViewPath = "UI/BingoScoreDialog";
    public const float EnableSeconds = 5, AutoSubmitSeconds = 3;
    public const string Tab = "bingo";

    private int m_option;
    /// <summary>
    /// submiting is set when a submission starts and stays set while the retry dialog is open.
    /// OnShow clears it, and so does a failure for which no retry dialog could be opened.
    /// </summary>
    private bool refreshToday, refreshHistory, submiting;
    private Routine? m_submitCo;
    private UIButton submitBtn = null!;

    public override string Path => ViewPath;
    public override EViewType ViewType => EViewType.SubDialog;
    public bool IsSubmitting => submiting;

    private static BingoControl Control => BingoControl.Instance;

    public void Open(int option, bool refreshToday, bool refreshHistory)
    {
        m_option = option;
        this.refreshToday = refreshToday;
        this.refreshHistory = refreshHistory;
        Open();
    }

    public override void Init()
    {
        submitBtn = Find<UIButton>("Panel/Content/Submit")!;
        submitBtn.SetSoundId(BingoControl.ClickSound);
        submitBtn.OnClick(OnSubmitClick);
    }

    public override void OnLanguage()
    {
        string Msg(string key) => ConfigMgr.Instance.GetMessage(key);
        Find<Label>("Panel/Content/Total/Name")!.Text = Msg("final_score");
        Find<Label>("Panel/Content/today/des")!.Text = Msg("best_today");
        Find<Label>("Panel/Content/allTime/des")!.Text = Msg("best_all_time");
        Find<Label>("Panel/Content/today/score/new/Text")!.Text = Msg("bingo_new");
        Find<Label>("Panel/Content/allTime/score/new/Text")!.Text = Msg("bingo_new");
        Find<Label>("Panel/Content/Submit/Text")!.Text = Msg("submit");
    }

    public override void OnShow()
    {
        var score = Control.Model.ScoreData;
        var rows = ScoreRows.Of(score);
        for (int i = 0; i < rows.Count; i++)
        {
            // Message keys count from 1 and nodes from 0: row 0 takes bingo_score_1 and fills
            // Line0. The template needs a line for each row that ScoreRows returns.
            var name = ConfigMgr.Instance.GetMessage("bingo_score_" + (i + 1).ToString(CultureInfo.InvariantCulture));
            Find<Label>($"Panel/Content/Lines/Line{i}/Name")!.Text = $"{name}  {rows[i].Count}";
            Find<Label>($"Panel/Content/Lines/Line{i}/Value")!.Text = rows[i].Points.ToString("N0", CultureInfo.InvariantCulture);
        }
        Find<Label>("Panel/Content/Total/Value")!.Text = score.ShownScore().ToString("N0", CultureInfo.InvariantCulture);
        // Option 0 is the end by time and any other value a full house, matching the options
        // BingoView passes on.
        Find<Label>("Panel/Ribbon/Title")!.Text = ConfigMgr.Instance.GetMessage(m_option == 0 ? "times_up" : "bingo_full_house");
        Find<Label>("Panel/Content/today/score")!.Text = Control.Prefs.TodayBestScore.ToString("N0", CultureInfo.InvariantCulture);
        Find<Label>("Panel/Content/allTime/score")!.Text = Control.Prefs.BestScore.ToString("N0", CultureInfo.InvariantCulture);
        Find("Panel/Content/today/score/new")!.SetActive(refreshToday);
        Find("Panel/Content/allTime/score/new")!.SetActive(refreshHistory);
        submitBtn.Interactable = false;
        var beat = submitBtn.GetComponent<Animator>()!;
        beat.Enabled = true;
        beat.Play(DialogTemplates.SubmitClip, 0, 0);
        submiting = false;
        StopRoutine(m_submitCo);
        m_submitCo = StartRoutine(AutoSubmit());
        if (Control.Model.IsGuide) Control.UploadGuidePass("BingoScoreDialog");
    }

    private void StopBeat()
    {
        StopRoutine(m_submitCo);
        m_submitCo = null;
        submitBtn.GetComponent<Animator>()!.Enabled = false;
        // The beat may have been stopped while the button was enlarged, so its size is put back by
        // hand.
        submitBtn.Node.Rect.Scale = 1;
    }

    private IEnumerator<object?> AutoSubmit()
    {
        // The button opens after 5 seconds and the score goes out 3 seconds later, 8 seconds after
        // showing, unless a tap stops this routine first.
        yield return Wait.Seconds(EnableSeconds);
        submitBtn.Interactable = true;
        yield return Wait.Seconds(AutoSubmitSeconds);
        // Cleared before submitting, because a submission can close the dialog and StopBeat would
        // then try to stop the routine that is still running.
        m_submitCo = null;
        if (submiting) yield break;
        submiting = true;
        SubmitScore(true);
    }

    private void OnSubmitClick(UIButton button)
    {
        // The tap also ends the automatic submission, so the timer cannot fire while the answer is
        // awaited.
        StopBeat();
        if (!submiting)
        {
            submiting = true;
            SubmitScore(true);
        }
        Control.TryUploadGuide(button.Node.Name);
    }

    public void SubmitScore(bool ad)
    {
        // A retry passes false for ad, so only the first attempt of a showing asks for one.
        Control.SubmitScore(ad, Tab)?.Then(answer =>
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "board promise: {0}", answer.Ok));
            if (answer.Ok)
            {
                // Counted on an accepted answer only; refused attempts and retries do not add to
                // it.
                Control.Prefs.PlayBingoTimes++;
                CloseImmediately();
                return;
            }
            var retry = Control.OpenNetRetry(ConfigMgr.Instance.GetMessage("server_error"),
                ConfigMgr.Instance.GetMessageFormat("game_error", answer.Code), ConfigMgr.Instance.GetMessage("retry"));
            if (retry is null)
            {
                // Without a retry dialog the player needs the button again, so the next tap is
                // allowed to submit.
                submiting = false;
                return;
            }
            retry.Then(context =>
            {
                if (context.btn == RetryDialogContext.Retry)
                {
                    context.dialog?.CloseImmediately();
                    // submiting stays true during the retry, so the button below cannot start a
                    // second submission beside it.
                    SubmitScore(false);
                }
                else if (context.btn == RetryDialogContext.GoBack)
                {
                    context.dialog?.CloseImmediately();
                    CloseImmediately();
                    // Runs last, when both dialogs are gone, so the way back does not start
                    // beneath them.
                    context.backAction?.Invoke();
                }
            });
        });
    }

    public override void OnClose() => StopBeat();

    public override void OnDestroy() { }
}
