using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Tasks;
using Tallory.LocalServer.Wallet;
using Tallory.Lottery;
using Tallory.Tasks;
using Tallory.ui;
using static MainViewPage;

namespace Tallory.App.Tests.Economy;

/// <summary>The server's task activities against the stand-in: a new player's starter list, then a weekly bounty.</summary>
public sealed class TaskActivityTests
{
    /// <summary>
    /// The app knows the player by show id while the ledger uses the server's own id, so this
    /// translates one to the other. It needs MainPlayerInfo, so call it only once the lobby is up.
    /// </summary>
    private static long PlayerId(ShellRun run)
    {
        var showId = GameModel.Instance.MainPlayerInfo!.Id;
        return run.Servers.State.Database.Run(db => Players.ByShowId(db, showId)!.Id);
    }

    /// <summary>
    /// Reads the server's ledger, so it shows what was really paid even if the app's display lags
    /// behind.
    /// </summary>
    private static long Balance(ShellRun run, Currency currency)
    {
        var id = PlayerId(run);
        return run.Servers.State.Database.Run(db => Ledger.Balance(db, id, currency));
    }

    /// <summary>What the match service records of each submitted match, then what the app asks after a submission.</summary>
    private static void Submit(ShellRun run, int matches, int gameType = 1)
    {
        var id = PlayerId(run);
        var state = run.Servers.State;
        for (var i = 0; i < matches; i++)
            state.Database.Run(db =>
            {
                // Counts a match without playing it, one database call per match; five matches
                // move a 0/5 task to 5/5.
                TaskProgress.OnSubmission(db, id, gameType, state.Now);
                return 0;
            });
        // The app had no part in that count, so it must ask for the tasks again; the second that
        // follows leaves time for the answer.
        TaskControl.Instance.GetActivityTaskContent(false);
        run.Seconds(1);
    }

    /// <summary>
    /// Moves the server's and the device's clocks by the same amount. Moving only one would leave
    /// the two sides disagreeing about which activity is open.
    /// </summary>
    private static void Pass(ShellRun run, TimeSpan time)
    {
        run.ServerClock.Advance(time);
        run.H.Clock.Advance(time.TotalSeconds);
        run.Seconds(2);
    }

    /// <summary>
    /// Expects a claim to have been tapped already. It waits until the reward has stopped playing
    /// before tapping it away, and returns the run for chaining.
    /// </summary>
    private static ShellRun Collect(ShellRun run)
    {
        run.Until(() => run.IsOpen<DoubleRewardDialog>() && !UIMgr.GetView<DoubleRewardDialog>().playing, "the reward").Seconds(0.5f);
        return run.Tap("DoubleRewardDialog/Panel").Until(() => !run.IsOpen<DoubleRewardDialog>(), "the reward closed").Seconds(1);
    }

    /// <summary>
    /// The row is a place on screen, not a task. Rows are sorted again after a claim, so the same
    /// index can then hold another task.
    /// </summary>
    private static Node Claim(ActivityTaskDialog dialog, int row) => dialog.Rows[row].Find("content/btn_claim")!;

    [Fact]
    public async Task A_new_player_claims_starter_tasks_then_picks_and_claims_a_weekly_bounty()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Until(() => TaskModel.Instance.IsActivityOpen, "the starter content").Seconds(1);
        // This player is past the first-match guide, when the lobby's task pop-ups begin.
        Tallory.Economy.Seams.ShellLinks.Instance.GuideFinished.Set(() => true);
        var model = TaskModel.Instance;
        Assert.True(model.CheckActivityOpen());
        // Status 0 is a task under way, 1 one that can be claimed and 2 one already claimed.
        Assert.All(model.ActivityTaskContent!, t => Assert.Equal(0, t.status));
        Assert.False(run.IsOpen<StarterTaskDialog>());

        // One match completes the first task, whose target is 1, and brings the second to 1/5,
        // which leaves its button dead.
        Submit(run, 1);
        // Entering the lobby page is what makes the list pop up, now that a reward is waiting.
        MainView.GoToPage(PageType.GAME);
        run.Until(() => run.IsOpen<StarterTaskDialog>(), "the starter list").Seconds(1);
        var starter = UIMgr.GetView<StarterTaskDialog>();
        Assert.Equal(3, starter.Rows.Count(r => r.ActiveSelf));
        Assert.Equal("Matches to play: 1", starter.Rows[0].Find("content/lb_content")!.GetComponent<Label>()!.Text);
        Assert.Equal("1/5", starter.Rows[1].Find("content/num/Text")!.GetComponent<Label>()!.Text);
        Assert.False(Claim(starter, 1).GetComponent<UIButton>()!.Interactable);

        // Taken just before the claim, so the checks measure only what this claim adds.
        var (tickets, stars) = (Balance(run, Currency.Ticket), Balance(run, Currency.Star));
        run.H.Tap(Claim(starter, 0));
        Collect(run);
        Assert.Equal(tickets + 500, Balance(run, Currency.Ticket));
        Assert.Equal(stars + 2, Balance(run, Currency.Star));
        // The claimed task moves to the end, faded, with its mark and no button.
        var last = starter.Rows[2];
        Assert.True(last.Find("bg_claimed")!.ActiveInHierarchy);
        Assert.False(last.Find("content/btn_claim")!.ActiveSelf);
        Assert.Equal(ActivityTaskDialog.ClaimedAlpha, last.Find("content")!.GetComponent<CanvasGroup>()!.Alpha);
        // The row that held the claimable task now shows one under way: its button is grey and dead.
        Assert.Equal(GraphicLook.Grey, Claim(starter, 0).GetComponent<Tallory.Theme.Slab>()!.Look);
        Assert.False(Claim(starter, 0).GetComponent<UIButton>()!.Interactable);

        // A claim the server has already paid is answered, and nothing is paid twice.
        TaskControl.Instance.ClaimActivityReward(model.StarterTaskCode, 1, true);
        run.Seconds(1);
        Assert.Equal("Already claimed", UIMgr.GetView<Toast>().Message);
        Assert.Equal(tickets + 500, Balance(run, Currency.Ticket));
        starter.Close();
        run.Seconds(1);

        // 120 hours on, the starter list has closed and this week's bounty is offered instead.
        Pass(run, TimeSpan.FromHours(121));
        // Checked before the app asks the server again, so the passing of time alone closes the
        // list, one hour after its 120 hours.
        Assert.False(model.CheckActivityOpen());
        TaskControl.Instance.GetActivityTaskContent(true);
        run.Until(() => model.WeekActivities is not null && !model.IsActivityOpen, "the week").Seconds(1);
        MainView.GoToPage(PageType.GAME);
        run.Until(() => run.IsOpen<WeekTasksSelectDialog>(), "the pick").Seconds(1);

        // Pick binds nothing until a tile is ticked.
        run.Tap("WeekTasksSelectDialog/Panel/btn_pick").Seconds(0.5f);
        Assert.Equal("Tap a bounty first", UIMgr.GetView<Toast>().Message);
        Assert.False(model.IsBindWeekTask());
        run.Tap("WeekTasksSelectDialog/Panel/bonus/boun2").Tap("WeekTasksSelectDialog/Panel/bonus/boun3");
        var pick = UIMgr.GetView<WeekTasksSelectDialog>();
        // Node names count from 1 and mOption from 0, so boun3 is option 2. The second tap
        // replaces the first choice instead of adding to it.
        Assert.Equal(2, pick.mOption);
        Assert.Equal([false, false, true], pick.Tiles.Select(t => t.root!.Find("bg_tick")!.ActiveSelf));
        var chosen = pick.Tiles[2].Data!.activityCode!;
        run.Tap("WeekTasksSelectDialog/Panel/btn_pick").Until(() => run.IsOpen<WeekTaskDialog>(), "the bound set").Seconds(1);
        Assert.Equal(chosen, model.BindActivityCode);

        // The set is looked up by the code of the chosen tile, so the test holds whichever
        // bounties were offered.
        var set = run.Servers.State.Catalog.Tasks.Weekly.First(s => s.Code == chosen);
        // Submits exactly the target number of matches, so that this task becomes claimable in one
        // go.
        Submit(run, set.Tasks.First(t => t.Type == TaskTypes.Matches).Target);
        var week = UIMgr.GetView<WeekTaskDialog>();
        run.Until(() => model.WeekTaskContent.Any(t => t.status == 1), "a claimable weekly task");
        (tickets, stars) = (Balance(run, Currency.Ticket), Balance(run, Currency.Star));
        var task = set.Tasks.First(t => t.Type == TaskTypes.Matches);
        // Claimable tasks are sorted to the front, which puts the finished one in row 0.
        run.H.Tap(Claim(week, 0));
        Collect(run);
        Assert.Equal(tickets + (long)task.Amount, Balance(run, Currency.Ticket));
        Assert.Equal(stars + task.Stars, Balance(run, Currency.Star));
        // A claimed task moves to the end of the list, so the last entry is the one just paid.
        Assert.Equal(2, model.WeekTaskContent.Last().status);
    }
}
