using System.Globalization;
using System.Text.Json;
using Tallory.ABTest;
using Tallory.Data;
using Tallory.Store;
using Tallory.ui;

namespace Tallory.Tasks;

using NetLayer.Tallory;

/// <summary>
/// The day's tasks and boxes (counted on this device and kept in its preferences), the starter activity of a new
/// account and the weekly bounty (both kept by the server), with the rules that work on them.
/// </summary>
public sealed class TaskModel : BaseModel<TaskModel>
{
    public const int WEEK_TASK_NUM = 3;

    /// <summary>Hours the starter activity stays open after the account was created.</summary>
    public const double start_flag = 120.0;

    /// <summary>Draw weights of the weekly offers by level; a level not listed weighs nothing.</summary>
    public static readonly IReadOnlyDictionary<int, int> WEEK_LEVEL_RATE = new Dictionary<int, int>
    {
        [1] = 15,
        [2] = 15,
        [3] = 8,
        [4] = 6,
        [5] = 3,
    };

    private static readonly JsonSerializerOptions Stored = new();

    public List<TaskData> taskList = [];
    public List<TaskData> activeList = [];
    public int TaskMaxNum = 5;
    public int BoxMaxNum = 2;
    public int ActiveBoxId1 = 101;
    public int ActiveBoxId2 = 102;
    public int ExpId = 1004;
    public string StarterTaskCode = "newUserTask";

    private List<ActivityTask>? activityTaskContent;
    private List<ActivityTask> weekTaskContent = [];
    private List<WeekActivity>? randomWeekActivities;

    public List<WeekActivity>? WeekActivities { get; set; }
    public bool IsActivityOpen { get; set; }
    public string? BindActivityCode { get; set; }
    public long WeekStartTime { get; set; }
    public long WeekEndTime { get; set; }

    private static DateTime Now => Common.GameCore.TimeMgr.Instance.NowTime;

    /// <summary>A server time in milliseconds as the device's local time, the clock <see cref="Now"/> keeps.</summary>
    public static DateTime Local(long ms) =>
        Time.ToLocal(DateTime.SpecifyKind(DateTime.UnixEpoch.AddMilliseconds(ms), DateTimeKind.Utc));

    private static LobbyPrefsMgr Prefs => LobbyPrefsMgr.Instance;

    // ---- daily tasks and boxes ----

    public List<TaskData> GetTodayTask()
    {
        if (taskList.Count == 0) LoadOrBuild();
        taskList.Sort((a, b) =>
        {
            if (a.Get != b.Get) return a.Get ? 1 : -1;
            if (a.Finish != b.Finish) return a.Finish ? -1 : 1;
            return a.Index.CompareTo(b.Index);
        });
        return taskList;
    }

    public List<TaskData> GetActiveBox()
    {
        if (activeList.Count == 0) GetTodayTask();
        activeList.Sort((a, b) => a.Index.CompareTo(b.Index));
        return activeList;
    }

    public TaskData? GetTaskDataById(int taskId)
    {
        if (taskList.Count == 0) GetTodayTask();
        return taskList.FirstOrDefault(t => t.TaskId == taskId);
    }

    public TaskData? GetActiveBoxById(int boxId)
    {
        if (activeList.Count == 0) GetTodayTask();
        return activeList.FirstOrDefault(t => t.TaskId == boxId);
    }

    private void LoadOrBuild()
    {
        var tasks = Prefs.TodayTaskInfo;
        var boxes = Prefs.ActiveBoxInfo;
        if (tasks.Length == 0 || boxes.Length == 0)
        {
            Build();
            return;
        }
        var stored = Parse(tasks);
        foreach (var t in stored)
            if (isRemoveFormConfig(t.TaskId)) t.TaskId = TaskData.Removed;
        taskList.Clear();
        taskList.AddRange(stored);
        RemoveAndCreateNewTask(taskList);
        activeList.Clear();
        activeList.AddRange(Parse(boxes));
    }

    private static List<TaskData> Parse(string json)
    {
        try { return JsonSerializer.Deserialize<List<TaskData>>(json, Stored) ?? []; }
        catch (JsonException e)
        {
            Log.Warning("stored tasks unreadable: " + e.Message);
            return [];
        }
    }

    /// <summary>The first task rows of the table, up to the day's number, and every box row.</summary>
    private void Build()
    {
        taskList.Clear();
        activeList.Clear();
        foreach (var row in ConfigMgr.Instance.GetAllConfig<TaskGroupCfg>())
        {
            var record = new TaskData { TaskId = row.key, TaskType = row.taskType, Index = row.index };
            if (row.taskType == (int)TaskType.Active) activeList.Add(record);
            else if (taskList.Count < TaskMaxNum) taskList.Add(record);
        }
        SaveTaskInfos2Prefs();
    }

    public bool isRemoveFormConfig(int key) => ConfigMgr.Instance.GetAllConfig<TaskGroupCfg>().All(r => r.key != key);

    /// <summary>Stored tasks whose rows are gone take the rows not yet in the list, in table order.</summary>
    public List<TaskData> RemoveAndCreateNewTask(List<TaskData> list)
    {
        var removed = list.Where(t => t.TaskId == TaskData.Removed).ToList();
        if (removed.Count == 0) return list;
        var rows = ConfigMgr.Instance.GetAllConfig<TaskGroupCfg>();
        var candidates = rows.Where(r => r.taskType != (int)TaskType.Active && list.All(t => t.TaskId != r.key)).ToList();
        if (candidates.Count == 0 && rows.Length > 0) candidates.Add(rows[0]);
        if (candidates.Count == 0) return list;
        for (var i = 0; i < removed.Count; i++)
        {
            var row = i < candidates.Count ? candidates[i] : candidates[0];
            var t = removed[i];
            t.TaskId = row.key;
            t.TaskType = row.taskType;
            t.Index = row.index;
            if (t.Finish) t.Progress = row.condition;
        }
        return list;
    }

    /// <summary>
    /// Counts progress on the records of one type; a record that crosses its target is finished and announced
    /// once. The lists are stored at once, so a crash does not lose what was counted.
    /// </summary>
    public void UpdateTaskProgress(int taskType, int addProgress)
    {
        var list = taskType == (int)TaskType.Active ? GetActiveBox() : GetTodayTask();
        foreach (var t in list)
        {
            var row = Row(t.TaskId);
            if (row is null || row.taskType != taskType) continue;
            if (t.Progress < row.condition && t.Progress + addProgress >= row.condition)
            {
                t.Finish = true;
                var index = t.Index.ToString(CultureInfo.InvariantCulture);
                AppToHost.Upload103("bingo_task_competed", "", index, "", "");
                Utils.UploadSensor("taskComplete", new Dictionary<string, object> { ["task_num"] = t.Index });
                Prefs.TaskRewardNotify = true;
            }
            t.Progress += addProgress;
            t.Finish = t.Progress >= row.condition;
        }
        SaveTaskInfos2Prefs();
        DataUpdate((int)ENotice.TodayTaskUpdate);
    }

    public void UpdateTaskState(int taskType, int taskId, bool finish, bool get)
    {
        var list = taskType == (int)TaskType.Active ? activeList : taskList;
        if (list.FirstOrDefault(t => t.TaskId == taskId) is { } t)
        {
            t.Finish = finish;
            t.Get = get;
        }
        DataUpdate((int)ENotice.TodayTaskUpdate);
        SaveTaskInfos2Prefs();
    }

    /// <summary>The day change: today's lists are forgotten and built afresh from the table.</summary>
    public void ClearTodayTask()
    {
        taskList.Clear();
        activeList.Clear();
        Prefs.TodayTaskInfo = "";
        Prefs.ActiveBoxInfo = "";
        GetTodayTask();
        DataUpdate((int)ENotice.TodayTaskUpdate);
    }

    /// <summary>Stores both lists; with either empty nothing is written.</summary>
    public void SaveTaskInfos2Prefs()
    {
        if (taskList.Count == 0 || activeList.Count == 0) return;
        Prefs.TodayTaskInfo = JsonSerializer.Serialize(taskList, Stored);
        Prefs.ActiveBoxInfo = JsonSerializer.Serialize(activeList, Stored);
    }

    public int TaskProgress() => Math.Min(GetTodayTask().Count(t => t.Finish), TaskMaxNum);

    public int GetTaskRedNum() =>
        GetTodayTask().Count(t => t.Finish && !t.Get) + GetActiveBox().Count(t => t.Finish && !t.Get);

    public static TaskGroupCfg? Row(int key) =>
        ConfigMgr.Instance.GetAllConfig<TaskGroupCfg>().FirstOrDefault(r => r.key == key);

    // ---- starter activity ----

    public long ActivityStartTime => GameModel.Instance.MainPlayerInfo?.CreateTime ?? 0;

    private DateTime ActivityEnd => Local(ActivityStartTime).AddHours(start_flag);

    public bool HasPassTime() => Now >= ActivityEnd;

    public bool CheckActivityOpen() => StarterTaskABTest.Instance.bSwitch && IsActivityOpen && !HasPassTime();

    public float GetActivityRemainingTime() => (float)(ActivityEnd - Now).TotalSeconds;

    public List<ActivityTask>? ActivityTaskContent
    {
        get => SortActivityTasks(activityTaskContent);
        set => activityTaskContent = value;
    }

    public string GetActivityDescByType(int type, int target) => type switch
    {
        0 => ConfigMgr.Instance.GetMessageFormat("activity_task_1", target),
        1 => ConfigMgr.Instance.GetMessageFormat("activity_task_2", target),
        2 => ConfigMgr.Instance.GetMessage("activity_task_3"),
        _ => "",
    };

    // ---- weekly bounty ----

    public bool CheckWeekActivityOpen() =>
        WeekTaskABTest.Instance.bSwitch && Local(WeekStartTime) <= Now && !HasWeekPassTime();

    public bool HasWeekPassTime() => Now >= Local(WeekEndTime);

    public float GetWeekRemainingTime() => (float)(Local(WeekEndTime) - Now).TotalSeconds;

    public bool IsBindWeekTask() => !string.IsNullOrEmpty(BindActivityCode);

    public List<ActivityTask> WeekTaskContent
    {
        get => SortActivityTasks(weekTaskContent)!;
        set
        {
            weekTaskContent = value ?? [];
            if (UIMgr.GetState<WeekTaskDialog>() == EViewState.Open)
                UIMgr.GetView<WeekTaskDialog>().UpdateTaskInfo(WeekTaskContent);
        }
    }

    /// <summary>
    /// The three offers of the pick dialog, highest level first. Offers drawn from an earlier week's list are
    /// drawn again, since the server binds only offers of the current week.
    /// </summary>
    public List<WeekActivity> GetRandomWeekActivities()
    {
        if (randomWeekActivities is null || randomWeekActivities.Count <= 2 || IsStale(randomWeekActivities))
            RandomWeekActivities();
        var drawn = randomWeekActivities ?? [];
        drawn.Sort((a, b) => a.level != b.level ? b.level.CompareTo(a.level) : b.totalCashNum.CompareTo(a.totalCashNum));
        return drawn;
    }

    private bool IsStale(List<WeekActivity> drawn) =>
        WeekActivities is not { } offers
        || drawn.Any(d => !offers.Any(o => o.activityCode == d.activityCode && o.startTime == d.startTime));

    /// <summary>Three distinct offers by weight; with three or fewer there is nothing to choose.</summary>
    public void RandomWeekActivities()
    {
        if (WeekActivities is not { Count: > WEEK_TASK_NUM } all)
        {
            randomWeekActivities = WeekActivities is null ? null : [.. WeekActivities];
            return;
        }
        var working = new List<WeekActivity>(all);
        randomWeekActivities = [];
        for (var n = 0; n < WEEK_TASK_NUM; n++)
        {
            var pick = Draw(working);
            working.Remove(pick);
            randomWeekActivities.Add(pick);
        }
    }

    /// <summary>
    /// One offer by weight: a ticket from 1 to the total picks the first offer whose running sum reaches it, so an
    /// offer of weight 0 is never taken while another has weight. With no weight at all the first is taken.
    /// </summary>
    private static WeekActivity Draw(List<WeekActivity> working)
    {
        var total = GetWeekTasklimitRate(working);
        if (total == 0) return working[0];
        var ticket = Rng.Range(1, total + 1);
        var sum = 0;
        foreach (var offer in working)
        {
            sum += Weight(offer);
            if (sum >= ticket) return offer;
        }
        return working[^1];
    }

    private static int Weight(WeekActivity offer) => WEEK_LEVEL_RATE.GetValueOrDefault(offer.level);

    public static int GetWeekTasklimitRate(List<WeekActivity> list) => list.Sum(Weight);

    public string GetWeekDesc(List<Description>? list)
    {
        var flag = GetLanguageFlag();
        return list?.FirstOrDefault(d => d.language == flag)?.text ?? "";
    }

    public static string GetLanguageFlag() =>
        Common.AppFace.Instance.GetLanguage() == Common.SystemLanguage.Japanese ? "jp" : "en";

    /// <summary>Claimable first, claimed last, otherwise by sequence.</summary>
    public static List<ActivityTask>? SortActivityTasks(List<ActivityTask>? list)
    {
        if (list is null || list.Count == 0) return list;
        static int Rank(ActivityTask t) => t.status switch { 1 => 0, 2 => 2, _ => 1 };
        list.Sort((a, b) => Rank(a) != Rank(b) ? Rank(a).CompareTo(Rank(b)) : a.sequence.CompareTo(b.sequence));
        return list;
    }
}
