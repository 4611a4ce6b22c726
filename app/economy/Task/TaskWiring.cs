using Tallory.Login;

namespace Tallory.Tasks;

/// <summary>
/// Connects the tasks to the shell: their templates at start-up; once the servers are known, a fresh fetch at
/// every sign-in, the new day's list at midnight, and the pop-ups when the GAME page shows.
/// </summary>
public sealed class TaskWiring
{
    private bool linked;

    private static TaskWiring Instance => Runtime.Current.Single(() => new TaskWiring());

    public static void Install(Assets assets)
    {
        TaskTemplates.Install(assets);
        LobbySeams.Instance.OnGamesPageShown += OnLobbyPageShown;
    }

    public static void Link()
    {
        var wiring = Instance;
        if (wiring.linked) return;
        wiring.linked = true;
        LoginControl.Instance.onSignedIn += _ => TaskControl.Instance.GetActivityTaskContent(true);
        TimedTaskMgr.Instance.onDayChanged += () => TaskModel.Instance.ClearTodayTask();
    }

    /// <summary>What the lobby's game and battle pages run when shown.</summary>
    public static void OnLobbyPageShown()
    {
        TaskControl.Instance.TryOpenTaskView();
        TaskControl.Instance.TryOpenActivityView(false);
    }
}
