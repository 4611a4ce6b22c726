/*
 * Stores the figures and the cleared flag, paints them when shown, and runs a routine that ends in
 * a submission. A press on Submit and the end of that routine both go through OnSubmit, where
 * submiting lets the first pass and drops the other. The answer to SubmitScore then closes the
 * board or leads to OpenRetry, which sends again or hands the button back. submitAnim holds the
 * running routine, so that showing, pressing and closing can stop it.
 */
using System.Globalization;
using Tallory.Theme;

namespace Solitaire;

/// <summary>
/// The result of a game: the points, the time bonus, the total and the records, and Submit. Its count-up restarts
/// at every showing; Submit wakes up during it, and at its end the board submits by itself. A failed submission
/// offers retry; a game is submitted once at a time.
/// </summary>
public sealed class ScoreBoard : Dialog
{
    public const string TemplatePath = "UI/SolitaireScoreBoard";

    /// <summary>When Submit becomes pressable, and when the board submits by itself.</summary>
    public const float EnableAt = 1.0f;
    /// <summary>
    /// The three times are ordered: the figures stand still from 0.8 s, the button works from 1.0
    /// s, and the player then has 2.5 s before the automatic submission.
    /// </summary>
    public const float FinishAt = 3.5f;
    public const float CountUpSeconds = 0.8f;

    /// <summary>Between a line's name and its badge; the badge never reaches into the value's room.</summary>
    private const float NewMarkGap = 20;
    private const float NewMarkMaxX = 40;

    private UIButton submitBtn = null!;
    private Routine? submitAnim;
    private ScoreBoardFigures figures = new(0, 0, 0, 0, false, false);
    private bool cleared;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.SubDialog;
    public bool submiting { get; private set; }
    public bool SubmitEnabled => submitBtn.Interactable;

    public void Open(ScoreBoardFigures result, bool groundCleared)
    {
        // Both values are stored before the dialog opens, because OnShow reads them.
        figures = result;
        cleared = groundCleared;
        Open();
    }

    public override void Init()
    {
        submitBtn = Find<UIButton>("Panel/Content/Submit")!.SetSoundId(AudioRes.s_submit).OnClick(_ => OnSubmit(true));
    }

    public override void OnLanguage()
    {
        SetText("Panel/Content/Lines/Line0/Name", "21_score");
        SetText("Panel/Content/Lines/Line1/Name", "21_time_bonus");
        SetText("Panel/Content/Lines/Line2/Name", "best_today");
        SetText("Panel/Content/Lines/Line3/Name", "best_all_time");
        SetText("Panel/Content/Total/Name", "final_score");
        SolitaireLettering.Show(Find<Image>("Panel/Content/Submit/Text"), "pop_text_submit");
        SetText("Panel/Content/Lines/Line2/NewMark/Text", "solitaire_new");
        SetText("Panel/Content/Lines/Line3/NewMark/Text", "solitaire_new");
    }

    /// <summary>The "new" badge follows its line's name, whatever the language's length of it.</summary>
    private void PlaceNewMark(string line, bool show)
    {
        var mark = Find(line + "/NewMark")!;
        mark.SetActive(show);
        if (!show) return;
        var name = Find<Label>(line + "/Name")!;
        // Half the width is taken off because the name is anchored by its centre. With the name at
        // -100 and 200 wide, left is -200; a text of 120 and a badge of 60 give -200 + 120 + 20 +
        // 30 = -30. A text of 220 would give 70 and is held at 40.
        var left = name.Rect.AnchoredPosition.X - name.Rect.SizeDelta.X / 2;
        var x = left + name.PreferredWidth + NewMarkGap + mark.Rect.SizeDelta.X / 2;
        mark.Rect.AnchoredPosition = mark.Rect.AnchoredPosition with { X = Math.Min(x, NewMarkMaxX) };
    }

    private void SetText(string path, string key) => Find<Label>(path)!.Text = ConfigMgr.Instance.GetMessage(key);

    private void SetValue(string path, int value) => Find<Label>(path)!.Text = Format(value);

    /// <summary>
    /// The invariant culture keeps the grouping the same in every language: 12345 becomes "12,345".
    /// </summary>
    public static string Format(int value) => value.ToString("N0", CultureInfo.InvariantCulture);

    public override void OnShow()
    {
        Find("Panel/ClearDecorate")!.SetActive(cleared);
        Find("Panel/Content/Trophy")!.SetActive(cleared);
        Find("Panel/Content/Clock")!.SetActive(!cleared);
        SolitaireLettering.Show(Find<Image>("Panel/Ribbon/Title"), cleared ? "pop_text_all cleared" : "pop_text_timesup");
        SetValue("Panel/Content/Lines/Line0/Value", 0);
        SetValue("Panel/Content/Lines/Line1/Value", 0);
        // The records appear at once; score, bonus and total start at zero because Reveal counts
        // them up.
        SetValue("Panel/Content/Lines/Line2/Value", figures.TodayBestScore);
        SetValue("Panel/Content/Lines/Line3/Value", figures.BestScore);
        SetValue("Panel/Content/Total/Value", 0);
        PlaceNewMark("Panel/Content/Lines/Line2", figures.RefreshToday);
        PlaceNewMark("Panel/Content/Lines/Line3", figures.RefreshHistory);
        submitBtn.Interactable = false;
        submiting = false;
        // The old routine is stopped before a new one starts, otherwise two count-ups would write
        // the same labels and each would try to submit.
        StopRoutine(submitAnim);
        submitAnim = StartRoutine(Reveal());
    }

    /// <summary>The board's animation, from the start at every showing: counts the figures up, then submits.</summary>
    private IEnumerator<object?> Reveal()
    {
        var elapsed = 0f;
        while (elapsed < FinishAt)
        {
            yield return null;
            elapsed += Time.Delta;
            // The clamp holds t at 1 once the count-up is over, while the loop goes on to
            // FinishAt. The casts below drop fractions: at 0.2 s t is 0.25, so a score of 1001
            // shows 250.
            var t = Math.Clamp(elapsed / CountUpSeconds, 0, 1);
            SetValue("Panel/Content/Lines/Line0/Value", (int)(figures.Score * t));
            SetValue("Panel/Content/Lines/Line1/Value", (int)(figures.Bonus * t));
            SetValue("Panel/Content/Total/Value", (int)(figures.Total * t));
            if (elapsed >= EnableAt && !submitBtn.Interactable && !submiting) submitBtn.Interactable = true;
        }
        // Cleared first because the routine is at its end; OnSubmit(false) then leaves out
        // StopRoutine, so the routine does not stop itself.
        submitAnim = null;
        OnSubmit(false);
    }

    private void OnSubmit(bool pressed)
    {
        if (pressed)
        {
            StopRoutine(submitAnim);
            submitAnim = null;
        }
        if (submiting) return;
        submiting = true;
        submitBtn.Interactable = false;
        SubmitScore();
        SolitaireUtils.PlayFullAd(1, "SolitaireScoreBoard");
    }

    private void SubmitScore()
    {
        if (SolitaireGameControl.Instance.SubmitScore() is not { } promise) return;
        promise.Then(answer =>
        {
            Log.Error($"board promise: {answer.ok}");
            if (answer.ok) CloseImmediately();
            else OpenRetry(answer.code);
        });
    }

    private void OpenRetry(int code)
    {
        var config = ConfigMgr.Instance;
        var retry = SolitaireUtils.OpenNetRetry(config.GetMessage("server_error"),
            config.GetMessageFormat("game_error", code), config.GetMessage("retry"));
        if (retry is null)
        {
            // Without a retry dialog the player needs the button again, and submiting must be
            // false or OnSubmit would ignore the next press.
            submiting = false;
            submitBtn.Interactable = true;
            return;
        }
        // A retry calls SubmitScore and not OnSubmit, so submiting stays true during the resend
        // and the ad is not played a second time.
        retry.Then(context => context.Handle(SubmitScore, CloseImmediately));
    }

    public override void OnClose()
    {
        StopRoutine(submitAnim);
        submitAnim = null;
    }

    public override void OnDestroy() { }
}
