/*
 * Shows the finished game's scores and sends them in once. Open stores the time-out flag, OnShow
 * fills the labels from FinalSheet and restarts the opening clip, and both the clip's "finish"
 * event and the Submit button lead to SubmitScore. A good answer closes the sheet, a bad one leads
 * to the retry question. Closing by either way ends the game through OnClose, and the submiting
 * flag keeps the two triggers from sending twice.
 */
using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>
/// The final score sheet. It raises the best scores as it shows, and submits the game by itself at the end of its
/// opening animation unless the player taps Submit first; a failed submission asks the app to retry.
/// </summary>
public sealed class ScoreDialog : BaseView
{
    public const int SheetAdLevel = 1;
    public const string AdEntrance = "YahtzeeScoreBoard";

    private readonly Label[] lb_scoreArray = new Label[ScoreKeys.Count];
    private Label lb_bonus = null!, lb_finalScore = null!;
    private LinkImageText lb_bestToday = null!, lb_best = null!;
    private UIButton btn_submit = null!;
    private Image img_title = null!;
    private Animator m_amin = null!;
    private bool m_bTimeOut;
    /// <summary>
    /// True from the start of a submission; it falls back to false only when the sheet is shown
    /// again, a retry starts, or the retry question could not be opened.
    /// </summary>
    private bool submiting;

    public override string Path => ScoreDialogTemplate.Path;
    public override EViewType ViewType => EViewType.SubDialog;

    public bool IsSubmitting => submiting;

    public void Open(bool bTimeOut)
    {
        m_bTimeOut = bTimeOut;
        Open();
    }

    public override void Init()
    {
        // Template rows and sheet.Categories share this index, so their order must match. The
        // Bonus row comes last in Rows and is fetched by name below.
        for (var i = 0; i < ScoreKeys.Count; i++)
            lb_scoreArray[i] = Find<Label>($"Panel/Content/table/{ScoreDialogTemplate.Rows[i].Node}/score")!;
        lb_bonus = Find<Label>("Panel/Content/table/Bonus/score")!;
        lb_finalScore = Find<Label>("Panel/Content/FinalScore/score")!;
        lb_bestToday = Find<LinkImageText>("Panel/Content/BestToday/score")!;
        lb_best = Find<LinkImageText>("Panel/Content/BestAllTime/score")!;
        lb_bestToday.funLoadSprite = lb_best.funLoadSprite = UITools.Sprite;
        btn_submit = Find<UIButton>("Panel/Content/btn")!.OnClick(_ => SubmitScore());
        img_title = Find<Image>("Panel/Content/yahtzee")!;
        m_amin = Find<Animator>("Panel")!;
        m_amin.Fired += OnAnimationEvent;
    }

    public override void OnLanguage()
    {
        foreach (var (node, label) in ScoreDialogTemplate.Rows)
            Find<Label>($"Panel/Content/table/{node}/Text")!.Text = ConfigMgr.Instance.GetMessage(label);
        Find<Label>("Panel/Content/FinalScore/Text")!.Text = ConfigMgr.Instance.GetMessage("final_score");
        Find<Label>("Panel/Content/BestToday/Text")!.Text = ConfigMgr.Instance.GetMessage("best_today");
        Find<Label>("Panel/Content/BestAllTime/Text")!.Text = ConfigMgr.Instance.GetMessage("best_all_time");
        UITools.SetImageLanguage(Find<Image>("Panel/Content/btn/Text"), "pop_text_submitscore");
    }

    /// <summary>
    /// The names must match the events of the clip in ScoreDialogTemplate; an unknown name is
    /// ignored.
    /// </summary>
    private void OnAnimationEvent(AnimationEvent e)
    {
        switch (e.Name)
        {
            case "sound1": AudioMgr.Instance.PlayClipById((int)EAudioKey.sound1); break;
            case "sound2": AudioMgr.Instance.PlayClipById((int)EAudioKey.sound2); break;
            case "finish": SubmitScore(); break;
        }
    }

    public override void OnShow()
    {
        // Playing from time 0 makes "finish" come round again at each showing, also when the
        // dialog is reused.
        m_amin.Play(ScoreDialogTemplate.OpenState, -1, 0);
        Tallory.Theme.Anim.Pop(m_amin.Rect);
        var gm = YahtzeeManager.Instance;
        var sheet = FinalSheet.Show(gm.GameScoreBoard, gm.Prefs, m_bTimeOut);
        for (var i = 0; i < ScoreKeys.Count; i++) lb_scoreArray[i].Text = sheet.Categories[i];
        UITools.SetImageLanguage(img_title, sheet.Title);
        lb_bonus.Text = sheet.Bonus;
        lb_finalScore.Text = sheet.Final;
        lb_bestToday.Text = sheet.BestToday;
        lb_best.Text = sheet.BestAllTime;
        submiting = false;
    }

    /// <summary>
    /// Whichever comes second, the tap or the "finish" event, returns at the guard. The ad is
    /// requested right after sending, without waiting for the answer, and again on each retry.
    /// </summary>
    public void SubmitScore()
    {
        if (submiting) return;
        submiting = true;
        Submit();
        YahtzeeManager.Instance.PlayFullAd(SheetAdLevel, AdEntrance);
    }

    private void Submit()
    {
        YahtzeeManager.Instance.SubmitScore()?.Then(answer =>
        {
            if (answer.ok) Close();
            else OpenRetryDialog(answer.code);
        });
    }

    private void OpenRetryDialog(int errorCode)
    {
        var config = ConfigMgr.Instance;
        var asked = YahtzeeManager.Instance.OpenNetRetry(config.GetMessage("server_error"),
            config.GetMessageFormat("game_error", errorCode), config.GetMessage("retry"));
        // No question could be asked, so the guard is released and a tap on Submit can send again.
        if (asked is null)
        {
            submiting = false;
            return;
        }
        // The first callback must clear the flag before it calls SubmitScore, which would
        // otherwise return at once. The second gives up and closes the sheet.
        asked.Then(context => context.Handle(() =>
        {
            submiting = false;
            SubmitScore();
        }, Close));
    }

    public override void OnClose() => YahtzeeManager.Instance.GameFinish();

    public override void UpdateData(int code) { }

    public override void OnDestroy() { }
}
