using System.Globalization;
using System.Text.RegularExpressions;
using Tallory.HostStandIn;
using Tallory.Tasks;
using static MainViewPage;

namespace Tallory.App.Tests;

/// <summary>The lobby's right-hand column of task, invitation and raffle bubbles, as a player meets it.</summary>
public sealed partial class ShellColumnTests
{
    private const string Tabs = "MainView/Panel/Bottom/toggles/";

    private static RightColumn Column => UIMgr.GetView<MainView>().Column!;

    /// <summary>The animator has finished flying its widget in (or out).</summary>
    private static bool Settled(Animator animator, string state) =>
        animator.GetCurrentState(0) is var s && s.IsName(state) && s.NormalizedTime >= 1;

    private static Animator[] Flyers(RightColumn c) => [c.task_eff!, c.invite_eff!, c.raffle_eff!];

    private static float BubbleX(Animator flyer) => flyer.Node.Find("btn_task")!.Rect.AnchoredPosition.X;

    /// <summary>The leaderboard and the withdrawal page explain themselves once, over the tab bar, until closed.</summary>
    private static ShellRun CloseHowTo(ShellRun run)
    {
        run.Seconds(1);
        if (run.IsOpen<HowToWinDialog>()) UIMgr.GetView<HowToWinDialog>().Close();
        if (run.IsOpen<Withdraw.HowToWithdrawDialog>()) UIMgr.GetView<Withdraw.HowToWithdrawDialog>().Close();
        return run.Seconds(0.5f);
    }

    [GeneratedRegex(@"^\d+:\d\d:\d\d$")]
    private static partial Regex Countdown();

    [Fact]
    public async Task A_new_player_led_by_the_first_match_guide_sees_no_column()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Seconds(2);

        Assert.All(Flyers(Column), f => Assert.True(Settled(f, ColumnTemplate.FlyOut), f.Node.Name));
    }

    [Fact]
    public async Task The_column_flies_out_on_the_leaderboard_and_withdrawal_tabs_and_back_in_on_the_games()
    {
        await using var run = await ShellRun.StartAsync();
        Returning(run);
        run.InLobby().PastFirstStart();
        var flyers = Flyers(Column);
        run.Until(() => Settled(flyers[1], ColumnTemplate.FlyIn) && Settled(flyers[2], ColumnTemplate.FlyIn), "the bubbles in");

        CloseHowTo(run.Tap(Tabs + "toggle3"));
        Assert.All(flyers, f => Assert.True(Settled(f, ColumnTemplate.FlyOut), f.Node.Name));
        Assert.All(flyers, f => Assert.Equal(ColumnTemplate.Travel, BubbleX(f)));
        // The task bubble's face cycle stops off-screen rather than bringing it back over the leaderboard.
        run.Seconds(2 * (RightColumn.Base_Time + 1));
        Assert.True(Settled(flyers[0], ColumnTemplate.FlyOut));
        Assert.False(Column.isPlay);

        CloseHowTo(run.Tap(Tabs + "toggle4"));
        Assert.All(flyers, f => Assert.True(Settled(f, ColumnTemplate.FlyOut), f.Node.Name));

        run.Tap(Tabs + "toggle1").ClosePopups();
        Assert.Equal(PageType.GAME, UIMgr.GetView<MainView>().Current);
        run.Until(() => flyers.All(f => Settled(f, ColumnTemplate.FlyIn)), "all three back in");
        Assert.All(flyers, f => Assert.Equal(0, BubbleX(f)));

        // Pointing a new player at the leaderboard holds input only while the overlay fades in; the overlay lets
        // through only a tap on that tab, which clears it.
        var lobby = UIMgr.GetView<MainView>();
        var mask = run.H.Get("MainView/GuideMask");
        lobby.PlayGuideAnimation(PageType.RANK);
        Assert.False(run.H.Runtime.Events.Enabled);
        run.Until(() => run.H.Runtime.Events.Enabled, "input back");
        Assert.True(mask.ActiveSelf);
        run.Tap(Tabs + "toggle5");
        Assert.Equal(PageType.GAME, lobby.Current);
        run.Tap(Tabs + "toggle3");
        Assert.Equal(PageType.RANK, lobby.Current);
        Assert.False(mask.ActiveSelf);
        lobby.PlayGuideAnimation(PageType.FIGHT);
        Assert.True(run.H.Runtime.Events.Enabled);
    }

    [Fact]
    public async Task With_the_starter_tasks_open_the_task_bubble_alternates_with_the_bounty_and_its_countdown()
    {
        await using var run = await ShellRun.StartAsync();
        Returning(run);
        run.InLobby().PastFirstStart().Until(() => TaskModel.Instance.CheckActivityOpen(), "the starter activity");
        var column = Column;
        // A round starts as the day's face flies in.
        run.Until(() => column.btn_daily_task!.ActiveSelf && column.task_eff!.GetCurrentState(0) is var s
            && s.IsName(ColumnTemplate.FlyIn) && s.NormalizedTime < 0.5f, "the daily face flying in");

        run.Seconds(RightColumn.Base_Time + 0.5f);
        Assert.True(column.btn_daily_task!.ActiveSelf);
        Assert.True(Settled(column.task_eff!, ColumnTemplate.FlyIn));
        // In for 3 s after the 0.4 s flight, counted in whole seconds, then out and changed while out of sight.
        run.Seconds(1.1f);
        Assert.True(column.btn_starter_task!.ActiveSelf);
        Assert.False(column.btn_daily_task.ActiveSelf);
        run.Until(() => Settled(column.task_eff!, ColumnTemplate.FlyIn), "the bounty face in");
        var left = column.startTimeText!.Text;
        Assert.Matches(Countdown(), left);
        Assert.InRange(int.Parse(left.Split(':')[0], CultureInfo.InvariantCulture), 0, (int)TaskModel.start_flag - 1);

        run.Seconds(1.2f);
        Assert.NotEqual(left, column.startTimeText.Text);
        run.H.Tap(column.btn_starter_task);
        run.Until(() => run.IsOpen<ui.StarterTaskDialog>(), "the starter list");
        UIMgr.GetView<ui.StarterTaskDialog>().Close();

        // The next round brings the day's tasks back.
        run.Until(() => column.btn_daily_task.ActiveSelf, "the daily face again");
        Assert.False(column.btn_starter_task.ActiveSelf);

        // When the starter's time runs out on the bounty face, the day's tasks come back with the countdown's next
        // second, and the app asks the server what is open now.
        run.Until(() => column.btn_starter_task.ActiveSelf, "the bounty face again");
        var end = TimeSpan.FromHours(TaskModel.start_flag);
        run.ServerClock.Advance(end);
        run.H.Clock.Advance(end.TotalSeconds);
        // The first frame takes the jump in; the countdown's next second follows.
        run.H.Frames(1);
        run.Seconds(1.2f);
        Assert.True(column.btn_daily_task.ActiveSelf);
        Assert.False(column.btn_starter_task.ActiveSelf);
        run.Until(() => !TaskModel.Instance.IsActivityOpen, "the starter closed by the server");
    }

    [Fact]
    public async Task The_task_count_follows_the_days_tasks_and_each_bubble_opens_its_screen()
    {
        await using var run = await ShellRun.StartAsync();
        Returning(run);
        run.InLobby().PastFirstStart();
        var column = Column;
        var model = TaskModel.Instance;
        string Count() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", model.TaskProgress(), model.GetTodayTask().Count);

        // Claiming whatever is finished leaves nothing waiting: no red dot, no bobbing.
        foreach (var t in model.GetTodayTask().Where(t => t.Finish).ToArray()) model.UpdateTaskState(t.TaskType, t.TaskId, true, true);
        Assert.Equal(Count(), column.lb_task!.Text);
        Assert.False(column.task_red!.ActiveSelf);
        Assert.False(column.anim_task!.GetBool(ColumnTemplate.Play));

        var before = model.TaskProgress();
        model.UpdateTaskProgress((int)TaskType.PlayGame, 100);
        Assert.True(model.TaskProgress() > before);
        Assert.Equal(Count(), column.lb_task.Text);
        Assert.True(column.task_red.ActiveSelf);
        Assert.True(column.anim_task.GetBool(ColumnTemplate.Play));

        run.Until(() => column.btn_daily_task!.ActiveSelf && Settled(column.task_eff!, ColumnTemplate.FlyIn), "the daily face in");
        run.H.Tap(column.btn_daily_task!);
        run.Until(() => run.IsOpen<UI.DailyTaskDialog>(), "the task board");
        UIMgr.GetView<UI.DailyTaskDialog>().Close();
        run.Seconds(0.5f);

        // A finger on the bubble's rim, past its picture, still belongs to the bubble.
        run.H.TapAt(Headless.CentreOf(column.btn_invite!) + new Vector2(0, -ColumnTemplate.Bubble * 0.44f));
        run.Until(() => run.IsOpen<Invite.InviteView>(), "the invitation screen");
        UIMgr.GetView<Invite.InviteView>().Close();
        run.Until(() => run.IsOpen<MainView>(), "the lobby again").ClosePopups();

        run.H.Tap(run.H.Get("MainView/Panel/Right/Raffle/btn_task/bg"));
        run.Until(() => run.IsOpen<Raffle.RaffleView>(), "the raffle");
    }

    [Fact]
    public async Task Without_the_gift_card_and_the_task_activities_only_the_days_tasks_bubble_shows_and_it_stays()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tallory-app-" + Path.GetRandomFileName());
        var groups = StandInSettings.DefaultGroups();
        groups["728"]![0]!["switch"] = 0;
        groups["842"]![0]!["switch_norm"] = 0;
        groups["785"]![0]!["switch"] = 0;
        Directory.CreateDirectory(Path.Combine(folder, "host"));
        File.WriteAllText(Path.Combine(folder, "host", StandInSettings.FileName), new StandInSettings { Groups = groups }.ToJson());
        try
        {
            await using var run = await ShellRun.StartAsync(folder);
            Returning(run);
            run.InLobby().PastFirstStart();
            var column = Column;
            Assert.False(column.invite_eff!.Node.ActiveInHierarchy);
            Assert.False(column.raffle_eff!.Node.ActiveInHierarchy);

            run.Seconds(3 * (RightColumn.Base_Time + 1));
            Assert.True(column.btn_daily_task!.ActiveSelf);
            Assert.False(column.btn_starter_task!.ActiveSelf);
            Assert.True(Settled(column.task_eff!, ColumnTemplate.FlyIn));
            Assert.False(column.isPlay);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_tab_with_no_page_registered_builds_nothing_and_says_so()
    {
        using var h = new Headless();
        Assert.Null(LobbyPages.Instance.Build(PageType.RANK));
        Assert.Contains(h.Logs, e => e.Level == LogLevel.Error && e.Message.Contains("RANK", StringComparison.Ordinal));
        Assert.NotNull(LobbyPages.Instance.Build(PageType.GAME));
    }

    /// <summary>A player past the first-match guide, which keeps the column away while it runs.</summary>
    private static void Returning(ShellRun run)
    {
        using (run.H.Runtime.Enter()) LobbySeams.Instance.GuideRunning = () => false;
    }
}
