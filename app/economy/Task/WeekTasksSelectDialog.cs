/*
 * Lets the player choose one of the week's offers and binds it. Init wires the nodes and wraps the
 * tiles, and OnShow resets the choice, starts the countdown and fills the tiles through
 * UpdateTaskInfo. Tiles report taps by setting mOption and calling ChangeOption; Pick then uses
 * that same index into taskInfos, so tile order and list order must stay aligned. Refresh loads
 * other offers after a video.
 */
using Tallory.Tasks;
using Tallory.UI;

namespace Tallory.ui;

using NetLayer.Tallory;

/// <summary>
/// The weekly bounty pick: up to three offers as tiles, new offers for a rewarded video, and Pick, which binds the
/// ticked offer. Tiles without an offer are hidden.
/// </summary>
public sealed class WeekTasksSelectDialog : Dialog
{
    public const int TileCount = 3;

    private global::Game.ClockBehaviour? startTimer;
    private Label? startTimeText;
    private List<WeekActivity>? taskInfos;
    /// <summary>
    /// Zero-based index of the ticked tile and of its offer in taskInfos; -1 means none is chosen.
    /// </summary>
    public int mOption = -1;
    /// <summary>
    /// Written by the tiles' turning routines; Refresh ignores taps while it is set.
    /// </summary>
    public bool IsPlay;
    private readonly List<WeekBonusItem> itemList = [];

    public override string Path => WeekSelectTemplate.Path;
    public override EViewType ViewType => EViewType.Middle;
    public override int order => 29;

    public IReadOnlyList<WeekBonusItem> Tiles => itemList;

    public int Option
    {
        get => mOption;
        set
        {
            mOption = value;
            ChangeOption();
        }
    }

    public override void Init()
    {
        startTimer = Find<global::Game.ClockBehaviour>("Panel/lb_time");
        startTimeText = Find<Label>("Panel/lb_time");
        // Node names count from 1 and options from 0, so "boun1" becomes option 0, the big tile.
        // Running Init again would append the tiles a second time.
        for (var i = 1; i <= TileCount; i++) itemList.Add(new WeekBonusItem(Find($"Panel/bonus/boun{i}"), this, i - 1));
        Find<UIButton>("Panel/btn_refresh")!.onClick = _ => Refresh();
        Find<UIButton>("Panel/btn_pick")!.onClick = _ => Pick();
        Find<UIButton>("Panel/btn_tips")!.onClick = _ => UIMgr.GetView<WeekTasksTipsDialog>().Open();
        Find<UIButton>("Panel/title/btn_close")!.onClick = _ => Close();
    }

    public override void OnLanguage()
    {
        var m = ConfigMgr.Instance;
        Find<Label>("Panel/title/Text")!.Text = m.GetMessage("tips_title");
        Find<Label>("Panel/limited_time")!.Text = m.GetMessage("activity_task_des");
        Find<Label>("Panel/lb_des")!.Text = m.GetMessage("week_des");
        Find<Label>("Panel/lb_tips")!.Text = m.GetMessage("week_tips");
        Find<Label>("Panel/btn_refresh/Text")!.Text = m.GetMessage("week_btn_refresh");
        Find<Label>("Panel/btn_pick/Text")!.Text = m.GetMessage("week_btn_pick");
    }

    public override void OnShow()
    {
        mOption = -1;
        foreach (var tile in itemList) tile.SetTickActive(false);
        var model = TaskModel.Instance;
        // When the week is closed, only the choice and the ticks have been reset; the countdown
        // and offers stay untouched.
        if (!model.CheckWeekActivityOpen()) return;
        startTimer!.onClockStep = _ => startTimeText!.Text = startTimer.GetTimeText();
        startTimer.onClockComplete = Close;
        startTimer.SetTime(model.GetWeekRemainingTime(), TweentyOne.TimerMethod.Second, true, true);
        UpdateTaskInfo(model.GetRandomWeekActivities(), false);
        // Clears the toggles' own state without calling OnToggle; SetTickActive only switches the
        // tick's node.
        foreach (var tile in itemList) tile.Toggle?.SetIsOnWithoutNotify(false);
    }

    /// <summary>
    /// A null list keeps the current tiles. Otherwise all are hidden first and only those with an
    /// offer return: two offers show tiles 0 and 1 and leave the third hidden. Offers beyond the
    /// tile count are not shown.
    /// </summary>
    public void UpdateTaskInfo(List<WeekActivity>? list, bool isPlay)
    {
        if (list is null) return;
        foreach (var tile in itemList) tile.SetActive(false);
        taskInfos = list;
        for (var i = 0; i < itemList.Count && i < list.Count; i++)
        {
            itemList[i].SetActive(true);
            itemList[i].SetData(list[i], isPlay);
        }
    }

    /// <summary>
    /// An mOption of -1 matches no index, so every tick goes off.
    /// </summary>
    public void ChangeOption()
    {
        for (var i = 0; i < itemList.Count; i++) itemList[i].SetTickActive(i == mOption);
    }

    private void Refresh()
    {
        if (IsPlay) return;
        Utils.WatchVideo(watched =>
        {
            if (!watched) return;
            // The new offers have to be made before the next line reads them; an unfinished video
            // returns earlier and keeps the old ones.
            TaskModel.Instance.RandomWeekActivities();
            UpdateTaskInfo(TaskModel.Instance.GetRandomWeekActivities(), true);
        }, "refresh");
    }

    private void Pick()
    {
        if (mOption == -1)
        {
            Lottery.EconomyToast.Show("week_pickup_toast");
            return;
        }
        // An index past the list's end or an offer without a code ends the pick silently, with the
        // dialog still open.
        if (taskInfos is null || mOption >= taskInfos.Count || taskInfos[mOption].activityCode is not { } code) return;
        TaskControl.Instance.BindWeekActivityTask(code);
        AppToHost.Upload103("weektask_bind", "", code, "", "");
        Utils.UploadSensor("weektaskBind", new Dictionary<string, object> { ["taskcode"] = code });
        Close();
    }

    public override void OnClose() => startTimer?.StopClock();

    public override void OnDestroy() { }
}
