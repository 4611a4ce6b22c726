using System.Globalization;
using Tallory.UI;

namespace Tallory.Tasks;

/// <summary>
/// The task shortcut of the settlement screens: the daily task button with today's count and a red mark, and,
/// while the starter activity or the weekly bounty is open, the bounty button with its countdown. While one is
/// open the widget keeps flying out, swapping the two buttons, and flying back in.
/// </summary>
public sealed class TaskIconAnimation : Component
{
    /// <summary>Seconds the widget stays in before it flies out again.</summary>
    public const float Base_Time = 3;

    public const string FlyIn = "Effect_Right_TASK";
    public const string FlyOut = "Effect_Right_TASK_out";
    public const string Play = "play";

    public Animator? task_eff;
    public Animator? anim_task;
    public UIButton? btn_daily_task;
    public UIButton? btn_starter_task;
    public global::Game.ClockBehaviour? startTimer;
    public global::Game.ClockBehaviour? funcClock;
    public Label? startTimeText;
    public Label? lb_task;
    public Node? task_red;
    private bool isNext = true;
    private bool isPlay;

    public bool IsPlaying => isPlay;

    private static TaskModel Model => TaskModel.Instance;

    private static bool AnyOpen => Model.CheckActivityOpen() || Model.CheckWeekActivityOpen();

    protected override void OnEnable() => Bind();

    /// <summary>The buttons' taps; bound again at each showing, so a widget built in place is bound too.</summary>
    private void Bind()
    {
        if (btn_daily_task is not null) btn_daily_task.onClick = _ => UIMgr.GetView<DailyTaskDialog>().Open();
        if (btn_starter_task is not null) btn_starter_task.onClick = _ => TaskControl.Instance.OpenBounty();
    }

    public void OnShow()
    {
        Bind();
        RefreshTaskCount();
        PlayFlyInTask(false);
    }

    public void OnLanguage()
    {
        SetIcon(btn_daily_task, "text_task");
        SetIcon(btn_starter_task, "text_bounty");
    }

    /// <summary>The lettering keeps its box on the button, so a long word in either language still fits.</summary>
    private static void SetIcon(UIButton? button, string sprite)
    {
        if (button is null || BaseView.Find<Image>(button.Node, "icon") is not { } icon) return;
        icon.Sprite = Runtime.Current.Assets.Load<Sprite>("UI/Atlas/Lang/" + sprite);
    }

    public void RefreshTaskCount()
    {
        var model = Model;
        if (lb_task is not null)
            lb_task.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", model.TaskProgress(), model.GetTodayTask().Count);
        var waiting = model.GetTaskRedNum() > 0;
        anim_task?.SetBool(Play, waiting);
        task_red?.SetActive(waiting);
    }

    public void PlayFlyInTask(bool isReturn)
    {
        if (task_eff is not null && task_eff.GetCurrentState(0).IsName(FlyOut)) task_eff.SetTrigger("In");
        isNext = true;
        if (isReturn) return;
        if (AnyOpen && !isPlay)
        {
            funcClock!.onClockStep = null;
            funcClock.onClockComplete = () =>
            {
                isPlay = false;
                PlayFlyOutTask(false);
            };
            funcClock.SetTime(Base_Time, TweentyOne.TimerMethod.Second, true, false);
            isPlay = true;
        }
        else if (!AnyOpen) StopAllClock();
    }

    public void PlayFlyOutTask(bool isReturn)
    {
        var length = 0f;
        if (task_eff is not null && !task_eff.GetCurrentState(0).IsName(FlyOut))
        {
            length = task_eff.ClipLength(FlyOut);
            task_eff.SetTrigger("Out");
        }
        if (isReturn) return;
        if (AnyOpen && !isPlay)
        {
            StartRoutine(SwapAfter(length));
            funcClock!.onClockStep = null;
            funcClock.onClockComplete = () =>
            {
                isPlay = false;
                PlayFlyInTask(false);
            };
            funcClock.SetTime(length, TweentyOne.TimerMethod.Second, true, false);
            isPlay = true;
        }
        else if (!AnyOpen) StopAllClock();
    }

    /// <summary>While out of sight, once per fly-in, the two buttons change places.</summary>
    private IEnumerator<object?> SwapAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!isNext || !Node.ActiveInHierarchy) yield break;
        btn_daily_task?.Node.SetActive(!btn_daily_task.Node.ActiveSelf);
        btn_starter_task?.Node.SetActive(!btn_starter_task.Node.ActiveSelf);
        isNext = false;
        StartClock();
        RefreshTaskCount();
    }

    public void StartClock()
    {
        if (btn_starter_task is not { } bounty || !bounty.Node.ActiveSelf) return;
        var seconds = Model.CheckActivityOpen() ? Model.GetActivityRemainingTime() : Model.GetWeekRemainingTime();
        startTimer!.onClockStep = UpdateStartTime;
        startTimer.onClockComplete = StartBtnRemoving;
        startTimer.SetTime(seconds, TweentyOne.TimerMethod.Second, true, true);
    }

    public void UpdateStartTime(float seconds)
    {
        if (startTimeText is not null) startTimeText.Text = startTimer!.GetTimeText();
    }

    /// <summary>The activity's time is up: the daily button comes back and the content is fetched again.</summary>
    public void StartBtnRemoving()
    {
        btn_starter_task?.Node.SetActive(false);
        btn_daily_task?.Node.SetActive(true);
        TaskControl.Instance.GetActivityTaskContent(true);
        PlayFlyInTask(false);
    }

    /// <summary>Flies out, stops the countdown and leaves only the daily button.</summary>
    public void StopClock()
    {
        PlayFlyOutTask(true);
        startTimer?.StopClock();
        btn_starter_task?.Node.SetActive(false);
        btn_daily_task?.Node.SetActive(true);
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="sec"/> seconds, as a routine of this widget.</summary>
    public void WaitForSeconds(float sec, Action action) => StartRoutine(After(sec, action));

    private static IEnumerator<object?> After(float sec, Action action)
    {
        yield return Wait.Seconds(sec);
        action();
    }

    public void StopAllClock()
    {
        startTimer?.StopClock();
        funcClock?.StopClock();
        isPlay = false;
        btn_starter_task?.Node.SetActive(false);
        btn_daily_task?.Node.SetActive(true);
        PlayFlyInTask(true);
    }
}
