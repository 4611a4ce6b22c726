/*
 * Runs a countdown that stands in for a rewarded video and reports whether it was watched to the
 * end. Open arms it, AfterOpenTween freezes game time and starts the count, and Update takes off
 * real time until nothing is left. Running out, the Close button and the back key all end in
 * Finish, which restores the time scale, closes the sheet and calls back once.
 */
using System.Globalization;

namespace Tallory.HostStandIn;

/// <summary>
/// The stand-in rewarded video: a short countdown in real time, during which game time stands still. Closing it
/// early answers "not watched".
/// </summary>
public sealed class VideoSheet : Dialog
{
    private Action<bool>? answer;
    private float left;
    /// <summary>
    /// The time scale found at the freeze, put back by Finish so that a game already slowed or sped
    /// up returns to its own pace.
    /// </summary>
    private float scaleBefore = 1;
    private Label? count;
    /// <summary>
    /// True only while this sheet holds game time frozen.
    /// </summary>
    private bool started;

    public override string Path => StandInTemplates.VideoPath;
    public override EViewType ViewType => EViewType.Other;
    public override int order => 20;
    public override bool NeedUpdate => true;

    public bool Playing => answer is not null;

    public void Open(float seconds, Action<bool> onAnswer)
    {
        left = seconds;
        answer = onAnswer;
        started = false;
        Open();
    }

    /// <summary>Game time stops once the sheet stands open (its own swell runs on game time).</summary>
    public override void AfterOpenTween()
    {
        // An early close leaves no answer, so time must not be frozen after it. A repeated call
        // must not save the frozen 0 as the scale to restore.
        if (answer is null || started) return;
        started = true;
        scaleBefore = Time.Scale;
        Time.Scale = 0;
    }

    public override void Init()
    {
        count = Find<Label>("Panel/Content/Count");
        ShellParts.OnClick(Find("Panel/Content/Close"), () => Finish(false));
    }

    public override void Update()
    {
        if (answer is null || !started) return;
        // Scaled time stands at 0 here, so only the real delta can move the countdown.
        left -= Time.RealDelta;
        // Rounded up, so 4.2 seconds left reads 5 and 0 appears only when time is up; a long last
        // frame that overshoots to -1.3 still reads 0.
        if (count is not null) count.Text = Math.Max(0, (int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
        if (left <= 0) Finish(true);
    }

    private void Finish(bool watched)
    {
        var a = answer;
        // Reaching zero and a tap on Close may both arrive; the first clears the answer and the
        // second stops here.
        if (a is null) return;
        answer = null;
        // Closed before the freeze, the sheet has no saved scale of its own to restore.
        if (started) Time.Scale = scaleBefore;
        started = false;
        CloseImmediately();
        a(watched);
    }

    public override void OnShow()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/Ribbon/Title").Text = ConfigMgr.Instance.GetMessage("standin_video_title");
        ShellParts.Label(r, "Panel/Content/Body").Text = ConfigMgr.Instance.GetMessage("standin_video_text");
        ShellParts.Label(r, "Panel/Content/Close/Text").Text = ConfigMgr.Instance.GetMessage("standin_video_close");
        // Shows the full length during the opening, before Update starts counting.
        if (count is not null) count.Text = ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);
    }

    public override void OnBack() => Finish(false);
    public override void OnClose() { }
    public override void OnDestroy() { }
}
