using Tallory.Store;

namespace Tallory;

/// <summary>
/// The app's calendar clock, ticking once a second from the lobby's first entry: the daily reset at local
/// midnight, a one-minute heartbeat and the retention events.
/// </summary>
public sealed class TimedTaskMgr : Component
{
    public const float ONESECOND = 1;
    public const int HeartbeatSeconds = 60;

    private readonly List<ITimeEvent> eventList = [];
    private bool firstEnterGame;
    private Routine? ticking;

    public static TimedTaskMgr Instance => Runtime.Current.Single(() =>
    {
        var node = new Node("TimedTaskMgr");
        Runtime.Current.Scenes.KeepAlive(node);
        return node.AddComponent<TimedTaskMgr>();
    });

    /// <summary>The match road's flag: the next lobby screen refreshes the player from the server once.</summary>
    public event Action? onHeartbeat;

    /// <summary>Daily resets of other parts of the app (tasks, free tickets, the raffle check).</summary>
    public event Action? onDayChanged;

    public bool FirstEnterGame => firstEnterGame;
    public int DailyResets { get; private set; }

    private static DateTime Now => Common.GameCore.TimeMgr.Instance.NowTime;

    public void Init()
    {
        if (ticking is not null) return;
        var now = Now;
        var prefs = LobbyPrefsMgr.Instance;
        firstEnterGame = prefs.FirstEnterGame;
        if (firstEnterGame)
        {
            prefs.FirstEnterGame = false;
            prefs.FirstEnterGameTime = now.ToBinary();
            AppToHost.UpLoadUserSensorDataIncrement("login_day", 1);
            prefs.LastEnterTime = now.ToBinary();
        }
        eventList.Add(new ZeroClockEvent(0, 0, (times, first) =>
        {
            Log.Info($"zero clock times: {times}, first: {first}");
            ZeroTask(times, first);
        }, now));
        eventList.Add(new TimeEventSinceStart());
        eventList.Add(new CDTimeEvent(HeartbeatSeconds, _ =>
        {
            onHeartbeat?.Invoke();
            AppToHost.UpLoadUserSensorDataIncrement("online_time", 1);
        }, now));
        ticking = StartRoutine(Tick());
    }

    private IEnumerator<object?> Tick()
    {
        while (true)
        {
            ExecuteEvent();
            yield return Wait.Seconds(ONESECOND);
        }
    }

    public void ExecuteEvent()
    {
        var now = Now;
        foreach (var e in eventList.ToArray()) e.TimeStep(now);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && ticking is not null) ExecuteEvent();
    }

    /// <summary>The daily reset: today's counters back to their start, today's best scores to 0.</summary>
    public void ZeroTask(int times, bool first)
    {
        DailyResets++;
        var prefs = LobbyPrefsMgr.Instance;
        prefs.SetFunnelTimes("all_open_time", 0);
        var signedIn = GameModel.Instance.MainPlayerInfo is not null;
        if (signedIn) UI.FreeTicketSource.Instance.ClearToday();
        prefs.TaskRewardNotify = false;
        prefs.TodayTaskInfo = "";
        prefs.ActiveBoxInfo = "";
        if (signedIn)
        {
            prefs.OpenBingoPropLuckyTimesToday = 0;
            prefs.OpenSolitairePropLuckyTimesToday = 0;
        }
        prefs.HasLoginToday = false;
        prefs.StarterPackPropDaily = 1;
        if (signedIn) prefs.FreeBetTimesToday = 0;
        var store = CommonPrefsMgr.Instance;
        new TweentyOne.TweentyOnePrefs(store).TodayBestScore = 0;
        new Velmora.BingoPrefs(store).TodayBestScore = 0;
        new Yahtzee.Tools.YahtzeePrefs(store).BestToday = 0;
        store.SetInt(Solitaire.SolitairePrefKeys.TodayBestScore, 0);
        onDayChanged?.Invoke();
    }

    public void Hour8Task(int times, bool first) { }
}
