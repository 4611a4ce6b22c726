/*
 * Checks the rules TaskModel applies to its table, its stored tasks and the server's offers, then
 * how the dialogs and the lobby shortcut show them over simulated frames. No server is involved:
 * tests write table rows into ConfigMgr, saved tasks into LobbyPrefsMgr and offers or activities
 * straight into the model. Table and stored tasks go in before the model is first read, because
 * the day's list is built from them. Views are then opened and frames stepped until their state,
 * text or pixels can be checked.
 */
using NetLayer.Tallory;
using Tallory.ABTest;
using Tallory.Data;
using Tallory.Store;
using Tallory.Tasks;
using Tallory.ui;
using Tallory.UI;

namespace Tallory.App.Tests.Economy;

/// <summary>The task model's rules and the weekly pick on a headless runtime, with a small table of its own.</summary>
public sealed class TaskModelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own runtime
    /// and its own list of host calls.
    /// </summary>
    private readonly Headless h = new();
    private readonly RecordingHost host = new();

    /// <summary>
    /// Host, templates and lettering are in place before a test body runs, so views can be opened
    /// and text drawn without further setup.
    /// </summary>
    public TaskModelTests()
    {
        HostLink.Instance.Host = host;
        TaskTemplates.Install(h.Runtime.Assets);
        Tallory.Theme.Lettering.Install(h.Runtime, japanese: false);
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// The doubled braces are the interpolation and the single ones are literal JSON. In these
    /// tables, keys from 101 with type 0 are the reward boxes and the lower keys are tasks;
    /// condition is the progress needed to finish.
    /// </summary>
    private static string Row(int key, int type, int condition, string reward = "1004,20") =>
        $$"""{ "key": {{key}}, "index": {{key}}, "describe": "task_play", "condition": {{condition}}, "taskType": {{type}}, "reward": "{{reward}}", "lotteryId": [40] }""";

    /// <summary>
    /// Joins the rows into one JSON array and loads it as the whole table. Call it before the model
    /// is read.
    /// </summary>
    private static void Table(params string[] rows) =>
        ConfigMgr.Instance.InitCoinfig<TaskGroupCfg>("[" + string.Join(",", rows) + "]", nameof(TaskGroupCfg));

    /// <summary>
    /// The task type is fixed at 2, so a test can see when a replacement takes on the type of
    /// another row.
    /// </summary>
    private static TaskData Stored(int id, int progress, bool finish = false, bool get = false) =>
        new() { TaskId = id, TaskType = 2, Progress = progress, Index = id, Finish = finish, Get = get };

    /// <summary>
    /// Saves a box list along with the tasks. It names box 101, so the table used with it must have
    /// a row 101.
    /// </summary>
    private static void Store(params TaskData[] tasks)
    {
        LobbyPrefsMgr.Instance.TodayTaskInfo = System.Text.Json.JsonSerializer.Serialize(tasks);
        LobbyPrefsMgr.Instance.ActiveBoxInfo = System.Text.Json.JsonSerializer.Serialize(new[] { new TaskData { TaskId = 101 } });
    }

    [Fact]
    public void The_day_takes_the_first_five_task_rows_and_counts_a_crossing_once_storing_it_at_once()
    {
        // Seven task rows and two boxes. Rows 6 and 7 are valid tasks but fall outside the first
        // five, so they must not appear.
        Table(Row(1, 2, 3), Row(2, 3, 1), Row(3, 4, 1), Row(4, 5, 1), Row(5, 1, 1), Row(6, 2, 1), Row(7, 2, 1),
            Row(101, 0, 40), Row(102, 0, 100));
        var model = TaskModel.Instance;
        Assert.Equal([1, 2, 3, 4, 5], model.GetTodayTask().Select(t => t.TaskId).Order());
        Assert.Equal([101, 102], model.GetActiveBox().Select(t => t.TaskId));

        // The target is 3: progress goes 2, 7, 8. Only the second step crosses it, so the host
        // hears of it once, and progress keeps counting past the target.
        model.UpdateTaskProgress((int)TaskType.PlayGame, 2);
        model.UpdateTaskProgress((int)TaskType.PlayGame, 5);
        model.UpdateTaskProgress((int)TaskType.PlayGame, 1);
        var task = model.GetTaskDataById(1)!;
        Assert.True(task is { Progress: 8, Finish: true });
        Assert.Single(host.Calls, c => c.Contains("bingo_task_competed", StringComparison.Ordinal));
        Assert.True(LobbyPrefsMgr.Instance.TaskRewardNotify);
        // What was counted survives a crash: it is in the store before anything else happens.
        Assert.Contains("\"TaskId\":1,\"TaskType\":2,\"Progress\":8", LobbyPrefsMgr.Instance.TodayTaskInfo, StringComparison.Ordinal);
        Assert.Equal(1, model.TaskProgress());
        Assert.Equal(1, model.GetTaskRedNum());
        // Activity points feed the boxes: 40 fills box 101, which needs 40, but not box 102, which
        // needs 100, so one more reward waits.
        model.UpdateTaskProgress((int)TaskType.Active, 40);
        Assert.Equal(2, model.GetTaskRedNum());
    }

    /// <summary>
    /// Stored task 9 has no row and takes row 3. Unfinished, it keeps its progress of 2; finished,
    /// its progress becomes the new row's target of 5, and it stays finished and claimed.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 2)]
    [InlineData(true, 2, 5)]
    public void A_stored_task_whose_row_is_gone_takes_the_first_row_not_yet_in_the_list(bool finished, int progress, int expected)
    {
        Table(Row(1, 2, 3), Row(2, 2, 4), Row(3, 3, 5), Row(101, 0, 40));
        // Task 2 is stored after the missing one, so its row must count as taken even though it
        // comes later in the list.
        Store(Stored(1, 0), Stored(9, progress, finished, finished), Stored(2, 1));
        var replaced = TaskModel.Instance.GetTaskDataById(3)!;
        Assert.True(replaced.Progress == expected && replaced.Finish == finished && replaced.Get == finished);
        Assert.Equal(3, replaced.TaskType);
    }

    [Fact]
    public void Two_removed_tasks_and_one_free_row_both_take_that_row()
    {
        Table(Row(1, 2, 3), Row(3, 3, 5), Row(101, 0, 40));
        Store(Stored(1, 0), Stored(8, 0), Stored(9, 0));
        // Tasks 8 and 9 both become 3, so ids in the day's list are not guaranteed to be unique.
        Assert.Equal([1, 3, 3], TaskModel.Instance.GetTodayTask().Select(t => t.TaskId).Order());
    }

    [Fact]
    public void Server_tasks_sort_claimable_first_and_claimed_last()
    {
        List<ActivityTask> tasks = [new() { status = 0, sequence = 4 }, new() { status = 2, sequence = 1 },
            new() { status = 1, sequence = 3 }, new() { status = 0, sequence = 2 }];
        // The claimable task (3) leads, the two under way follow by sequence (2, 4), and the
        // claimed one (1) is last despite its lowest sequence.
        Assert.Equal([3, 2, 4, 1], TaskModel.SortActivityTasks(tasks)!.Select(t => t.sequence));
    }

    /// <summary>
    /// The start time tells one week from another, and the cash total settles the order between
    /// offers of equal level.
    /// </summary>
    private static WeekActivity Offer(string code, int level, long start = 0, double cash = 1) =>
        new() { activityCode = code, level = level, startTime = start, totalCashNum = cash };

    [Fact]
    public void The_weekly_draw_takes_three_distinct_weighted_offers_never_one_of_no_weight_and_redraws_a_new_week()
    {
        var model = TaskModel.Instance;
        // Level 9 carries no weight, which leaves exactly three offers to draw. The outcome is
        // therefore fixed despite the randomness, and is listed by level from high to low.
        model.WeekActivities = [Offer("none", 9), Offer("a", 1), Offer("b", 2), Offer("c", 5)];
        // One draw could miss the weightless offer by luck; repeating it makes a wrong pick very
        // likely to show.
        for (var i = 0; i < 200; i++)
        {
            model.RandomWeekActivities();
            var drawn = model.GetRandomWeekActivities();
            Assert.Equal(["c", "b", "a"], drawn.Select(o => o.activityCode));
        }

        // No draw is requested here: the new start time alone makes the getter draw again. Offers
        // y and z share level 3, so z comes first with 5 in cash against 2.
        model.WeekActivities = [Offer("x", 1, start: 7), Offer("y", 3, start: 7, cash: 2), Offer("z", 3, start: 7, cash: 5)];
        Assert.Equal(["z", "y", "x"], model.GetRandomWeekActivities().Select(o => o.activityCode));
    }

    /// <summary>
    /// Turns the switch on and sets a window from a second ago to an hour ahead, so an empty offer
    /// list is the only thing left to keep the pick closed.
    /// </summary>
    private static void OpenWeek(List<WeekActivity> offers)
    {
        var model = TaskModel.Instance;
        WeekTaskABTest.Instance.bSwitch = true;
        var now = Time.UtcMilliseconds;
        (model.WeekStartTime, model.WeekEndTime) = (now - 1000, now + 3600_000);
        model.WeekActivities = offers;
    }

    [Fact]
    public void The_pick_hides_tiles_without_an_offer_and_does_not_open_with_none()
    {
        OpenWeek([]);
        TaskControl.Instance.OpenBounty();
        h.Frames(30);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<WeekTasksSelectDialog>());

        OpenWeek([Offer("a", 1), Offer("b", 4)]);
        TaskControl.Instance.OpenBounty();
        h.Frames(30);
        var pick = UIMgr.GetView<WeekTasksSelectDialog>();
        Assert.Equal([true, true, false], pick.Tiles.Select(t => t.root!.ActiveSelf));
        // The higher level is shown first, so b (4) takes the first tile although a was given
        // first.
        Assert.Equal("b", pick.Tiles[0].Data!.activityCode);
    }

    [Fact]
    public void The_board_counts_to_midnight_on_the_app_clock_and_starts_again_there()
    {
        Table(Row(1, 2, 3), Row(101, 0, 40), Row(102, 0, 100));
        // The device's own clock says morning; the server's clock, which the app keeps, says half a minute to midnight.
        Common.GameCore.TimeMgr.Instance.SyncTime(new DateTime(2026, 3, 2, 23, 59, 30));
        UIMgr.GetView<DailyTaskDialog>().Open();
        h.Frames(10);
        var time = h.Get("DailyTaskDialog/Panel/top/lb_time").GetComponent<Label>()!;
        Assert.Equal("00:00:30", time.Text);
        // At 60 frames a second this is 31 seconds, about one past midnight, so the count has
        // started again from 24 hours. The last digit is left open for the exact frame.
        h.Frames(31 * 60);
        Assert.StartsWith("23:59:5", time.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_claim_button_that_stops_being_claimable_turns_grey_on_screen()
    {
        StarterTaskABTest.Instance.bSwitch = true;
        // The starter list runs from the player's creation time, so a player created now is inside
        // it.
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new GameUserInfo { showId = 5, createTime = Time.UtcMilliseconds }, false);
        var model = TaskModel.Instance;
        model.IsActivityOpen = true;
        // Only the status differs between the two tasks, so a change of colour can come from
        // nothing else.
        ActivityTask Task(int status) => new() { sequence = 1, target = 1, status = status, vcoinReward = new VcoinAsset { type = 1, amount = 5 } };
        model.ActivityTaskContent = [Task(1)];
        var dialog = UIMgr.GetView<StarterTaskDialog>();
        dialog.Open();
        h.Frames(60);
        var button = dialog.Rows[0].Find("content/btn_claim")!;
        // Both samples are taken at this same point, which makes them comparable.
        var centre = Headless.CentreOf(button) + new Vector2(0, 30);
        var green = h.PixelAt(centre);
        // Green must lead red by more than 60 here and stay within 40 of it below, so no single
        // colour can pass both checks.
        Assert.True(green.Green > green.Red + 60, $"claimable {green}");

        // Updates the open dialog in place; reopening it would not show whether a live button is
        // redrawn.
        dialog.UpdateTaskInfo([Task(0)]);
        h.Frames(2);
        var grey = h.PixelAt(centre);
        Assert.True(Math.Abs(grey.Green - grey.Red) < 40, $"under way {grey}");
    }

    [Fact]
    public void The_shortcut_stays_on_the_daily_button_without_an_activity_and_swaps_while_one_is_open()
    {
        var canvas = new Node("Canvas", null);
        h.Runtime.Scenes.Active.Add(canvas);
        var idle = TaskIconTemplate.Build(canvas, Vector2.Zero);
        idle.OnShow();
        // Six seconds is twice the three-second wait before a swap, so a shortcut that wrongly
        // rotates would have started by now.
        h.Frames(6 * 60);
        Assert.False(idle.IsPlaying);
        Assert.True(idle.btn_daily_task!.Node.ActiveSelf);

        StarterTaskABTest.Instance.bSwitch = true;
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new GameUserInfo { showId = 5, createTime = Time.UtcMilliseconds }, false);
        TaskModel.Instance.IsActivityOpen = true;
        var widget = TaskIconTemplate.Build(canvas, Vector2.Zero);
        widget.OnShow();
        // True only when the swap is complete; both buttons showing, or neither, counts as false.
        bool Bounty() => widget.btn_starter_task!.Node.ActiveSelf && !widget.btn_daily_task!.Node.ActiveSelf;
        // Stops at 2.8 seconds, just short of the swap.
        h.Frames((int)(2.8f * 60));
        Assert.False(Bounty());
        // Out after three seconds, swapped while out, back in a second later with the countdown running.
        h.Frames(60);
        Assert.True(Bounty());
        Assert.StartsWith("119:59:5", widget.startTimeText!.Text, StringComparison.Ordinal);
        // Brings the total to about 7.8 seconds, enough for the next swap to have put the daily
        // button back.
        h.Frames(4 * 60);
        Assert.False(Bounty());
        h.Tap(widget.btn_daily_task!.Node).Frames(30);
        Assert.Equal(EViewState.Open, UIMgr.GetState<DailyTaskDialog>());
    }

    /// <summary>A host that only writes down what it is asked.</summary>
    private sealed class RecordingHost : IHostBridge
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Stores the method and its arguments as one line of text separated by spaces, which tests
        /// search by substring. The null result means the host never supplies an answer.
        /// </summary>
        public object? Invoke(string method, params object?[] args)
        {
            Calls.Add(method + " " + string.Join(" ", args));
            return null;
        }

        /// <summary>
        /// The receiver is dropped, so this host never sends anything back to the app.
        /// </summary>
        public void Connect(IHostReceiver receiver) { }
    }
}
