/*
 * Calls the developer's key actions by number through RunByKeyDown and checks what each leaves in
 * the models or which screen comes up. The three actions run in turn in one shell, so the invite
 * screen from the first is closed before the next starts.
 */
using Tallory.Invite;
using Tallory.Tasks;

namespace Tallory.App.Tests;

/// <summary>The developer's numbered actions fill the invitation and task models and open their screens.</summary>
public sealed class DevActionTests
{
    [Fact]
    public async Task The_invitation_task_and_weekly_task_actions_fill_their_models_and_open_their_screens()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Seconds(1);
        var keys = run.H.Runtime.Scenes.Active.Roots.Select(n => n.GetComponent<RunByKeyDown>()).First(k => k is not null)!;

        keys.RunFunc("4");
        var friends = InviteModel.Instance.TaskList!;
        Assert.Equal(["bingo0", "bingo1", "bingo2", "bingo3", "bingo4"], friends.Select(f => f.inviteeName));
        Assert.Equal([false, false, true, false, false], friends.Select(f => f.claimUnlock));
        // The two lists run side by side: the step of type 0 has target 5, the step of type 1 has
        // target 6.
        Assert.Equal([0, 1, 2, 2, 2, 2], friends[0].details!.Select(d => d.type));
        Assert.Equal([5, 6, 7, 8, 9, 10], friends[0].details!.Select(d => d.target));
        Assert.Equal(("152486", 22), (InviteModel.Instance.ShareCode, InviteModel.Instance.InviteCount));
        run.Until(() => run.IsOpen<InviteView>(), "the invite screen");
        UIMgr.GetView<InviteView>().Close();
        run.Seconds(1);

        // Tasks may already hold progress, so only growth of the sum is required.
        var before = TaskModel.Instance.GetTodayTask().Select(t => t.Progress).Sum();
        keys.RunFunc("6");
        Assert.True(TaskModel.Instance.GetTodayTask().Select(t => t.Progress).Sum() > before);

        keys.RunFunc("9");
        run.Until(() => run.IsOpen<ui.WeekTasksSelectDialog>(), "the weekly choice");
    }
}
