using System.Globalization;
using Tallory.Tasks;
using Tallory.UI;

namespace Tallory.App.Tests.Match;

/// <summary>The result screen carries the day's task shortcut: it counts the finished tasks and opens the board.</summary>
public sealed class ResultTaskTests
{
    [Fact]
    public async Task The_result_screen_shows_the_days_task_count_and_its_shortcut_opens_the_task_board()
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby().Battle("item4");
        player.Play("ticket", player.OpenCard("ticket").Card).Matched().ToResult();
        run.Seconds(1);

        var view = run.IsOpen<SingleSettlementNew>() ? UIMgr.GetView<SingleSettlementNew>() : UIMgr.GetView<MultiSettlementNew>();
        var task = view.taskAnim!;
        Assert.True(task.Node.ActiveInHierarchy);
        var model = TaskModel.Instance;
        Assert.True(model.GetTodayTask().Count > 0);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", model.TaskProgress(), model.GetTodayTask().Count),
            task.lb_task!.Text);

        // Tasks finished while the screen is up count at once, and the reward waiting marks the button.
        var before = model.TaskProgress();
        foreach (var type in new[] { TaskType.PlayGame, TaskType.BingoGame, TaskType.TwentyOneGame, TaskType.YahtzeeOrSolitaireGame })
            model.UpdateTaskProgress((int)type, 100);
        Assert.True(model.TaskProgress() > before);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", model.TaskProgress(), model.GetTodayTask().Count),
            task.lb_task.Text);
        Assert.True(task.task_red!.ActiveSelf);

        run.H.Tap(task.btn_daily_task!.Node);
        run.Until(() => run.IsOpen<DailyTaskDialog>(), "the task board");
    }
}
