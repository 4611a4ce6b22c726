using Tallory.Economy.Seams;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Wallet;
using Tallory.Lottery;
using Tallory.Store;
using Tallory.Tasks;
using Tallory.UI;
using static MainViewPage;

namespace Tallory.App.Tests.Economy;

/// <summary>A player's day of tasks against the stand-in: claims, the boxes, and the new day at midnight.</summary>
public sealed class TaskDailyTests
{
    private const string Board = "DailyTaskDialog/Panel/";
    private static readonly DateTime LateEvening = new(2026, 3, 2, 23, 0, 0, DateTimeKind.Utc);

    private static long Balance(ShellRun run, Currency currency)
    {
        var showId = GameModel.Instance.MainPlayerInfo!.Id;
        return run.Servers.State.Database.Run(db => Ledger.Balance(db, Players.ByShowId(db, showId)!.Id, currency));
    }

    /// <summary>What the match road counts as matches are entered: the game's own type, then any match.</summary>
    private static void Play(int taskType, int matches)
    {
        for (var i = 0; i < matches; i++)
        {
            TaskModel.Instance.UpdateTaskProgress(taskType, 1);
            TaskModel.Instance.UpdateTaskProgress((int)TaskType.PlayGame, 1);
        }
    }

    /// <summary>Both clocks move on together, the servers' and the device's.</summary>
    private static void Pass(ShellRun run, TimeSpan time)
    {
        run.ServerClock.Advance(time);
        run.H.Clock.Advance(time.TotalSeconds);
        run.Seconds(2);
    }

    private static ShellRun Claim(ShellRun run, string path, bool twice = false)
    {
        run.Tap(Board + path).Until(() => run.IsOpen<DoubleRewardDialog>() && !UIMgr.GetView<DoubleRewardDialog>().playing, "the reward").Seconds(0.5f);
        // A task's reward is reported under its row's index.
        Assert.True(int.TryParse(UIMgr.GetView<DoubleRewardDialog>().m_tab, out _));
        run.Tap(twice ? "DoubleRewardDialog/Panel/btn_double" : "DoubleRewardDialog/Panel/text_Claim");
        if (twice)
        {
            var dialog = UIMgr.GetView<DoubleRewardDialog>();
            run.Until(() => !dialog.m_bDouble && !dialog.playing, "the doubled reward").Seconds(0.5f);
            run.Tap("DoubleRewardDialog/Panel");
        }
        return run.Until(() => !run.IsOpen<DoubleRewardDialog>(), "the reward closed").Seconds(1);
    }

    private static string RowTitle(ShellRun run, int row) =>
        run.H.Get($"{Board}bg_task/task{row}/content/title").GetComponent<Label>()!.Text;

    [Fact]
    public async Task A_day_of_tasks_pays_each_claim_and_box_once_and_midnight_brings_a_fresh_board()
    {
        await using var run = await ShellRun.StartAsync(startUtc: LateEvening);
        run.InLobby().PastFirstStart().Seconds(1);
        var links = ShellLinks.Instance;
        if (!links.OpenRaffleHelp.IsSet) links.OpenRaffleHelp.Set(() => { });
        // This player is past the first-match guide, when the lobby's task pop-ups begin.
        links.GuideFinished.Set(() => true);
        TaskModel.Instance.UpdateTaskProgress((int)TaskType.Login, 1);
        Play((int)TaskType.BingoGame, 2);
        Play((int)TaskType.TwentyOneGame, 1);

        // The lobby page pops the board up by itself: rewards wait.
        Assert.True(LobbyPrefsMgr.Instance.TaskRewardNotify);
        MainView.GoToPage(PageType.GAME);
        run.Until(() => run.IsOpen<DailyTaskDialog>(), "the board").Seconds(1);
        Assert.False(LobbyPrefsMgr.Instance.TaskRewardNotify);
        Assert.Equal(["Open the game today", "Play 3 matches", "Play 2 bingo matches"], [RowTitle(run, 1), RowTitle(run, 2), RowTitle(run, 3)]);
        Assert.Equal("1/2", run.H.Get(Board + "bg_task/task4/content/num/Text").GetComponent<Label>()!.Text);
        Assert.True(run.H.Get(Board + "bg_task/task4/btn_go").ActiveInHierarchy);

        var tickets = Balance(run, Currency.Ticket);
        Claim(run, "bg_task/task1/btn_claim", twice: true);
        Assert.Equal(tickets + 2 * 100, Balance(run, Currency.Ticket));
        Assert.Equal("20", run.H.Get(Board + "top/lb_num").GetComponent<Label>()!.Text);
        // The claimed task sinks to the bottom; its points are in both boxes and stored at once.
        Assert.Equal("Open the game today", RowTitle(run, 5));
        Assert.True(run.H.Get(Board + "bg_task/task5/icon_claimed").ActiveInHierarchy);
        Assert.Contains("\"Progress\":20", LobbyPrefsMgr.Instance.ActiveBoxInfo, StringComparison.Ordinal);

        Claim(run, "bg_task/task1/btn_claim");
        Claim(run, "bg_task/task1/btn_claim");
        Assert.Equal(60, TaskModel.Instance.GetActiveBoxById(102)!.Progress);
        Assert.Equal(0.6f, run.H.Get(Board + "progress/Slider").GetComponent<Slider>()!.Value, 2);
        var box = TaskModel.Instance.GetActiveBoxById(101)!;
        Assert.True(box is { Finish: true, Get: false });
        var raffle = Balance(run, Currency.RaffleTicket);
        tickets = Balance(run, Currency.Ticket);
        Claim(run, "progress/box1");
        Assert.True(box.Get);
        Assert.Equal(tickets + 500, Balance(run, Currency.Ticket));
        Assert.Equal(raffle + 2, Balance(run, Currency.RaffleTicket));
        Assert.True(run.H.Get(Board + "progress/box1/icon_finish").ActiveInHierarchy);
        // A claimed box is not paid again.
        run.Tap(Board + "progress/box1").Seconds(1);
        Assert.False(run.IsOpen<DoubleRewardDialog>());
        Assert.Equal(tickets + 500, Balance(run, Currency.Ticket));

        // Midnight renews the board under the player's eyes, and the day's claims may be made again.
        Pass(run, TimeSpan.FromHours(1));
        Assert.True(TaskModel.Instance.GetTodayTask().All(t => t is { Progress: 0, Finish: false, Get: false }));
        Assert.Equal("0", run.H.Get(Board + "top/lb_num").GetComponent<Label>()!.Text);
        Assert.StartsWith("2", run.H.Get(Board + "top/lb_time").GetComponent<Label>()!.Text, StringComparison.Ordinal);
        TaskModel.Instance.UpdateTaskProgress((int)TaskType.Login, 1);
        tickets = Balance(run, Currency.Ticket);
        Claim(run, "bg_task/task1/btn_claim", twice: true);
        Assert.Equal(tickets + 2 * 100, Balance(run, Currency.Ticket));

        // A board rebuilt on another install the same day: the day's claims are used up, which still counts.
        TaskModel.Instance.ClearTodayTask();
        TaskModel.Instance.UpdateTaskProgress((int)TaskType.Login, 1);
        tickets = Balance(run, Currency.Ticket);
        run.Tap(Board + "bg_task/task1/btn_claim").Seconds(2);
        Assert.False(run.IsOpen<DoubleRewardDialog>());
        Assert.Equal(tickets, Balance(run, Currency.Ticket));
        Assert.True(TaskModel.Instance.GetTaskDataById(1)!.Get);
        Assert.Equal(20, TaskModel.Instance.GetActiveBoxById(102)!.Progress);

        // Go on the dice-or-solitaire task takes the player to the dice game's sessions.
        Assert.Equal("Play 2 Dice or Solitaire matches", RowTitle(run, 4));
        run.Tap(Board + "bg_task/task4/btn_go").Until(() => !run.IsOpen<DailyTaskDialog>(), "the board closed");
        Assert.Equal(2, GameModel.Instance.SelectedGameType);
        Assert.Equal(PageType.BATTLE, UIMgr.GetView<MainView>().Current);
    }
}
