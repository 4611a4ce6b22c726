using Tallory.Store;
using Tallory.Tasks;

namespace Tallory.UI;

/// <summary>
/// The board of the day's tasks: up to five rows with their rewards, the bar of the day's points with its two
/// boxes, and the countdown to the next day. It draws the task model and changes it only through its operations.
/// </summary>
public sealed class DailyTaskDialog : Dialog
{
    public const float BarSeconds = 0.5f;

    private Label? lb_exp;
    private Label? lb_time;
    private Slider? s_exp;
    private global::Game.ClockBehaviour? startTimer;
    private TaskItem[] taskItems = [];
    private BoxItem[] boxItems = [];
    private Node? slider_eff;
    private Tween? barTween;

    public override string Path => DailyTaskTemplate.Path;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 26;

    public IReadOnlyList<TaskItem> Rows => taskItems;
    public IReadOnlyList<BoxItem> Boxes => boxItems;

    /// <summary>The board keeps its layout's place whatever the device's safe area.</summary>
    public override void AdjustSafeArea() { }

    public override void Init()
    {
        var model = TaskModel.Instance;
        lb_exp = Find<Label>("Panel/top/lb_num");
        lb_time = Find<Label>("Panel/top/lb_time");
        s_exp = Find<Slider>("Panel/progress/Slider");
        slider_eff = Find("Panel/progress/Slider/Handle/slider_eff");
        startTimer = Find<global::Game.ClockBehaviour>("Panel/top/lb_time");
        startTimer!.onClockStep = UpdateStartTime;
        startTimer.onClockComplete = OnShow;
        Find<UIButton>("Panel/title/btn_close")!.onClick = _ => Close();
        taskItems = [.. Enumerable.Range(1, model.TaskMaxNum).Select(i => new TaskItem(Find($"Panel/bg_task/task{i}"), null, OnClaim))];
        boxItems = [.. Enumerable.Range(1, model.BoxMaxNum).Select(i => new BoxItem(Find($"Panel/progress/box{i}"), null))];
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/title/Text")!.Text = ConfigMgr.Instance.GetMessage("task_title");
        Find<Label>("Panel/top/lb_active")!.Text = ConfigMgr.Instance.GetMessage("task_active");
        Find<Label>("Panel/top/lb_today")!.Text = ConfigMgr.Instance.GetMessage("task_today");
        foreach (var item in taskItems) item.OnLanguage();
    }

    public override void OnShow()
    {
        TaskModel.Instance.RegisterDataUpdate(this);
        UpdateView();
        StartCountdown();
        UpdateExp(false);
        LobbyPrefsMgr.Instance.TaskRewardNotify = false;
    }

    /// <summary>
    /// The time to the next local midnight, today's date and now both read from the one app clock, so a device
    /// whose own clock is off does not count to the wrong midnight.
    /// </summary>
    private void StartCountdown()
    {
        var now = Common.GameCore.TimeMgr.Instance.NowTime;
        var seconds = Math.Floor((now.Date.AddDays(1) - now).TotalSeconds);
        startTimer!.SetTime((float)seconds, TweentyOne.TimerMethod.Second, true, true);
    }

    public override void UpdateData(int code)
    {
        if (code == (int)ENotice.TodayTaskUpdate) UpdateView();
    }

    public override void OnClose()
    {
        startTimer?.StopClock();
        TaskModel.Instance.UnRegisterDataUpdate(this);
        LobbyPrefsMgr.Instance.TaskRewardNotify = false;
    }

    public override void OnDestroy() { }

    public void UpdateView()
    {
        var model = TaskModel.Instance;
        var tasks = model.GetTodayTask();
        for (var i = 0; i < tasks.Count && i < taskItems.Length; i++) taskItems[i].SetData(tasks[i]);
        var boxes = model.GetActiveBox();
        for (var i = 0; i < boxes.Count && i < boxItems.Length; i++) boxItems[i].SetData(boxes[i]);
        LayBoxes();
        if (lb_exp is not null) lb_exp.Text = Points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        UpdateExp(true);
    }

    private static int Points => TaskModel.Instance.GetActiveBoxById(TaskModel.Instance.ActiveBoxId2)?.Progress ?? 0;

    /// <summary>Each box sits on the bar at its share of the last box's target.</summary>
    private void LayBoxes()
    {
        var last = TaskModel.Row(TaskModel.Instance.ActiveBoxId2)?.condition ?? 0;
        foreach (var box in boxItems)
        {
            if (box.root is null || box.Data is null || last <= 0) continue;
            var share = Math.Clamp((TaskModel.Row(box.Data.TaskId)?.condition ?? last) / (float)last, 0, 1);
            box.root.Rect.AnchoredPosition = new Vector2(DailyTaskTemplate.BarLeft + share * DailyTaskTemplate.BarWidth, 20);
        }
    }

    public void UpdateExp(bool play)
    {
        var condition = TaskModel.Row(TaskModel.Instance.ActiveBoxId2)?.condition ?? 0;
        var v = condition <= 0 ? 0 : Math.Clamp(Points / (float)condition, 0, 1);
        barTween?.Kill();
        if (play) barTween = Tweens.To(() => s_exp!.Value, x => s_exp!.Value = x, v, BarSeconds);
        else s_exp!.Value = v;
        slider_eff?.SetActive(v > 0);
    }

    public void UpdateStartTime(float seconds)
    {
        if (lb_time is not null) lb_time.Text = startTimer!.GetTimeText();
    }

    /// <summary>
    /// A task's Claim: its reward activities are drawn and claimed, and only then are its points added and the
    /// task marked claimed. The over-limit answer means today's claim was already paid, so it counts too.
    /// </summary>
    private static void OnClaim(UIButton button)
    {
        var model = TaskModel.Instance;
        var record = model.GetTaskDataById(button.Key);
        if (record is not { Finish: true, Get: false } || TaskModel.Row(record.TaskId) is not { } row) return;
        Lottery.LotteryControl.Instance.RewardTaskClaim(row, (ok, code) =>
        {
            if (!ok && code != Lottery.LotteryControl.LOTTERY_TIMES_OVER_THE_LIMIT) return;
            if (!record.Finish || record.Get) return;
            if (row.rewards.TryGetValue(model.ExpId, out var points)) model.UpdateTaskProgress((int)TaskType.Active, points);
            model.UpdateTaskState(record.TaskType, record.TaskId, true, true);
            TaskItem.ReportClaim(record);
        });
    }
}
