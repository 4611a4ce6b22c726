using System.Globalization;
using Tallory.ABTest;
using Tallory.Tasks;
using static MainViewPage;

namespace Tallory;

/// <summary>
/// The lobby's right-hand widgets. The invitation and raffle bubbles only fly in and out with the tab. The task
/// bubble, while the starter activity or the weekly bounty is open, keeps flying out, changing face (the day's
/// tasks or the bounty with its countdown) and flying back in; with neither open it stays on the day's tasks.
/// </summary>
public sealed class RightColumn
{
    /// <summary>Seconds a task face stays in before the bubble flies out again.</summary>
    public const float Base_Time = 3;

    public readonly Animator? task_eff;
    public readonly Animator? anim_task;
    public readonly Animator? invite_eff;
    public readonly Animator? raffle_eff;
    public readonly Node? btn_invite;
    public readonly Node? btn_daily_task;
    public readonly Node? btn_starter_task;
    public readonly Label? lb_task;
    public readonly Node? task_red;
    public readonly global::Game.ClockBehaviour? funcClock;
    public readonly global::Game.ClockBehaviour? startTimer;
    public readonly Label? startTimeText;

    private readonly MainView view;
    private Routine? pendingSwitch;

    /// <summary>The column is shown on the current tab.</summary>
    public bool isNeedShowTask = true;
    /// <summary>The next fly-out may change the task face; set at each fly-in.</summary>
    public bool isNext = true;
    /// <summary>A face cycle is running.</summary>
    public bool isPlay;

    public RightColumn(MainView view)
    {
        this.view = view;
        task_eff = view.Find<Animator>("Panel/Right/Task");
        anim_task = view.Find<Animator>("Panel/Right/Task/btn_task/daily/bg");
        invite_eff = view.Find<Animator>("Panel/Right/Invite");
        raffle_eff = view.Find<Animator>("Panel/Right/Raffle");
        btn_invite = view.Find("Panel/Right/Invite/btn_task/icon");
        btn_daily_task = view.Find("Panel/Right/Task/btn_task/daily");
        btn_starter_task = view.Find("Panel/Right/Task/btn_task/starter");
        lb_task = view.Find<Label>("Panel/Right/Task/btn_task/daily/Text");
        task_red = view.Find("Panel/Right/Task/btn_task/daily/red");
        funcClock = view.Find<global::Game.ClockBehaviour>("Panel/Right/Task/btn_task");
        startTimer = view.Find<global::Game.ClockBehaviour>("Panel/Right/Task/btn_task/starter/Text");
        startTimeText = view.Find<Label>("Panel/Right/Task/btn_task/starter/Text");
    }

    private static TaskModel Model => TaskModel.Instance;

    private static bool StarterOpen => Model.CheckActivityOpen();

    private static bool AnyOpen => StarterOpen || Model.CheckWeekActivityOpen();

    /// <summary>The icons by the diamond switch, the buttons, and which widgets the switches allow.</summary>
    public void Init()
    {
        var diamond = DiamondABTest.Instance.bSwitch;
        SetSprite(btn_invite?.GetComponent<Image>(), ColumnTemplate.InvitePicture(diamond));
        SetSprite(view.Find<Image>("Panel/Right/Raffle/btn_task/bg/icon_task"), ColumnTemplate.RafflePicture(diamond));

        var seams = LobbySeams.Instance;
        ShellParts.OnClick(view.Find("Panel/Right/Invite/btn_task"), () => seams.OpenInvite?.Invoke());
        ShellParts.OnClick(btn_daily_task, () => seams.OpenDailyTasks?.Invoke());
        ShellParts.OnClick(view.Find("Panel/Right/Raffle/btn_task"), () => seams.OpenRaffle?.Invoke());
        ShellParts.OnClick(btn_starter_task, () => seams.OpenBounty?.Invoke());

        var giftCard = GiftCardABTest.Instance.bSwitch;
        invite_eff?.Node.SetActive(giftCard);
        raffle_eff?.Node.SetActive(giftCard && RaffleABTest.Instance.bSwitch);
    }

    private static void SetSprite(Image? image, string path)
    {
        if (image is not null) image.Sprite = Runtime.Current.Assets.Load<Sprite>(path);
    }

    /// <summary>The faces' titles are lettering of the language atlas.</summary>
    public void OnLanguage()
    {
        SetSprite(view.Find<Image>("Panel/Right/Task/btn_task/daily/icon"), "UI/Atlas/Lang/text_task");
        SetSprite(view.Find<Image>("Panel/Right/Task/btn_task/starter/icon"), "UI/Atlas/Lang/text_bounty");
    }

    /// <summary>
    /// A fresh showing starts every animator at rest, in or out as the tab wants, then the task bubble flies
    /// (which starts the face cycle while an activity is open).
    /// </summary>
    public void OnShow(PageType tab)
    {
        isNeedShowTask = ShownOn(tab);
        var state = isNeedShowTask ? ColumnTemplate.FlyIn : ColumnTemplate.FlyOut;
        foreach (var animator in new[] { task_eff, invite_eff, raffle_eff }) animator?.Play(state, 0, 1);
        FlyTask();
    }

    /// <summary>
    /// Shown on every tab but the leaderboard and the withdrawal page, and not while the first-match guide runs:
    /// its hints point at the right-hand end of the rows the bubbles would cover.
    /// </summary>
    public static bool ShownOn(PageType tab) =>
        tab is not (PageType.RANK or PageType.WITHDRAW) && LobbySeams.Instance.GuideRunning?.Invoke() != true;

    /// <summary>A new tab: every widget flies in, or out on the leaderboard and the withdrawal page.</summary>
    public void OnTab(PageType tab)
    {
        isNeedShowTask = ShownOn(tab);
        task_eff?.ResetTrigger(ColumnTemplate.Out);
        Fly(invite_eff, isNeedShowTask);
        FlyTask();
        Fly(raffle_eff, isNeedShowTask);
    }

    /// <summary>The invitation and raffle widgets only fly.</summary>
    private static void Fly(Animator? animator, bool inward)
    {
        if (animator is null || !animator.Node.ActiveInHierarchy) return;
        var isOut = animator.GetCurrentState(0).IsName(ColumnTemplate.FlyOut);
        if (inward && isOut) animator.SetTrigger(ColumnTemplate.In);
        else if (!inward && !isOut) animator.SetTrigger(ColumnTemplate.Out);
    }

    /// <summary>The task widget flies in or out as the tab wants.</summary>
    public void FlyTask()
    {
        if (isNeedShowTask) PlayFlyInTask(false);
        else PlayFlyOutTask(false);
    }

    private bool TaskOut => task_eff is not null && task_eff.GetCurrentState(0).IsName(ColumnTemplate.FlyOut);

    public void PlayFlyInTask(bool isReturn)
    {
        var wait = Base_Time;
        if (TaskOut)
        {
            wait = task_eff!.ClipLength(ColumnTemplate.FlyIn) + Base_Time;
            task_eff.SetTrigger(ColumnTemplate.In);
            RefreshTaskCount();
        }
        isNext = true;
        if (isReturn) return;
        if (!AnyOpen) StopEverything();
        else if (!isPlay) Arm(wait, () => PlayFlyOutTask(false));
    }

    public void PlayFlyOutTask(bool isReturn)
    {
        var wait = 0f;
        if (!TaskOut && task_eff is not null)
        {
            wait = task_eff.ClipLength(ColumnTemplate.FlyOut);
            task_eff.SetTrigger(ColumnTemplate.Out);
        }
        if (isReturn) return;
        if (!AnyOpen) StopEverything();
        else if (isNeedShowTask && !isPlay)
        {
            StopSwitch();
            pendingSwitch = view.WaitForSeconds(wait, SwitchFace);
            Arm(wait, () =>
            {
                if (isNeedShowTask) PlayFlyInTask(false);
            });
        }
    }

    /// <summary>The cycle's next step after <paramref name="seconds"/> of game time, in whole seconds.</summary>
    private void Arm(float seconds, Action next)
    {
        if (funcClock is null) return;
        funcClock.onClockStep = null;
        funcClock.onClockComplete = () =>
        {
            isPlay = false;
            next();
        };
        funcClock.SetTime(seconds, TweentyOne.TimerMethod.Second, true, false);
        isPlay = true;
    }

    /// <summary>Out of sight, once per fly-in, the task bubble changes face.</summary>
    private void SwitchFace()
    {
        pendingSwitch = null;
        if (!isNext || !LobbyActive || !AnyOpen || !isNeedShowTask) return;
        btn_daily_task?.SetActive(!btn_daily_task.ActiveSelf);
        btn_starter_task?.SetActive(!btn_starter_task.ActiveSelf);
        isNext = false;
        StartClock();
        RefreshTaskCount();
    }

    private bool LobbyActive => UIMgr.GetState<MainView>() == EViewState.Open && view.root is { ActiveInHierarchy: true };

    /// <summary>The bounty's countdown, in real time, while its face shows.</summary>
    public void StartClock()
    {
        if (startTimer is null || btn_starter_task is not { ActiveSelf: true }) return;
        var seconds = StarterOpen ? Model.GetActivityRemainingTime() : Model.GetWeekRemainingTime();
        startTimer.onClockStep = _ =>
        {
            if (startTimeText is not null) startTimeText.Text = startTimer.GetTimeText();
        };
        startTimer.onClockComplete = OnBountyOver;
        startTimer.SetTime(seconds, TweentyOne.TimerMethod.Second, true, true);
    }

    /// <summary>The activity's time is up: back to the day's tasks, and its content is asked for again.</summary>
    private void OnBountyOver()
    {
        btn_starter_task?.SetActive(false);
        btn_daily_task?.SetActive(true);
        TaskControl.Instance.GetActivityTaskContent(true);
        FlyTask();
    }

    /// <summary>Ends the cycle on the day's tasks and only flies the bubble as the tab wants.</summary>
    public void StopEverything()
    {
        funcClock?.StopClock();
        startTimer?.StopClock();
        StopSwitch();
        btn_starter_task?.SetActive(false);
        btn_daily_task?.SetActive(true);
        isPlay = false;
        if (isNeedShowTask) PlayFlyInTask(true);
        else PlayFlyOutTask(true);
    }

    private void StopSwitch()
    {
        view.StopRoutine(pendingSwitch);
        pendingSwitch = null;
    }

    /// <summary>The bubble flies out and the bounty's countdown stops, leaving the day's tasks.</summary>
    public void StopClock()
    {
        PlayFlyOutTask(true);
        startTimer?.StopClock();
        btn_starter_task?.SetActive(false);
        btn_daily_task?.SetActive(true);
    }

    /// <summary>Today's count, and the bob and red dot while a reward waits to be claimed.</summary>
    public void RefreshTaskCount()
    {
        var model = Model;
        if (lb_task is not null)
            lb_task.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", model.TaskProgress(), model.GetTodayTask().Count);
        var waiting = model.GetTaskRedNum() > 0;
        anim_task?.SetBool(ColumnTemplate.Play, waiting);
        task_red?.SetActive(waiting);
    }
}
