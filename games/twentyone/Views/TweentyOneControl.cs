namespace TweentyOne;

/// <summary>
/// The game's entry point for the app: the app sets its hooks, confirms the match, starts the table and hears back
/// through the hooks. It runs the real-time guard, ends a game, keeps the best scores and opens the score board.
/// </summary>
public sealed class TweentyOneControl : BaseControl<TweentyOneControl>
{
    /// <summary>How long the phone buzzes for a clear or a warning of the clock.</summary>
    public const long VibrateMilliseconds = 80;

    /// <summary>Submits the finished game: 0 for a normal end, else the seconds passed at a client time-out.</summary>
    public Func<float, Promise<(bool success, int code)>>? onScoreSubmit;

    public event Action<float>? onClientTimeOut;

    public Func<string, string, string, Promise<RetryDialogContext>>? onNetRetry;

    public Action<int, string>? onPlayFullAd;

    private bool m_gaming;
    private Routine? clientTimeOut;

    /// <summary>The confirmed match ran out of real time; it stays stopped, even if its table comes later.</summary>
    private bool timedOut;

    public bool IsGaming { get => m_gaming; set => m_gaming = value; }

    protected override void Init() => TwentyOneTemplates.Register(Runtime.Current.Assets);

    private static TweentyOneGameView Table => UIMgr.GetView<TweentyOneGameView>();

    /// <summary>Opens the table and starts a game on the deal; the deal is played from its end.</summary>
    public void RestartGame(List<PokerInfo> list)
    {
        if (timedOut)
        {
            Log.Warning("the match timed out before its table was dealt");
            return;
        }
        var view = Table;
        view.Open();
        view.StartGame(list);
    }

    /// <summary>The server matched the player: the real-time guard starts counting now.</summary>
    public void Matched()
    {
        Game21.Model.GameStartTime = Time.Real;
        m_gaming = true;
        timedOut = false;
        StopRoutine(clientTimeOut);
        clientTimeOut = StartRoutine(RunTimeOutCheck());
    }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    public void OnPause(bool pause)
    {
        if (!m_gaming) return;
        if (!pause)
        {
            CheckTimeOut(true);
            return;
        }
        if (UIMgr.GetState<Pause21Dialog>() == EViewState.Open) return;
        if (UIMgr.GetState<TweentyOneGameView>() != EViewState.Open) return;
        var table = Table;
        if (table.GameStarting() || table.IsFinished) return;
        table.Pause();
        UIMgr.GetView<Pause21Dialog>().Open();
    }

    /// <summary>True when the match has run out of real time; the table stops and the time-out dialog opens.</summary>
    public bool CheckTimeOut(bool resume)
    {
        var elapsed = RealTimeGuard.Elapsed(Time.Real, Game21.Model.GameStartTime);
        if (elapsed <= RealTimeGuard.LimitSeconds) return false;
        m_gaming = false;
        timedOut = true;
        var table = Table;
        if (table.root is not null) table.TimeOutStop();
        else Game21.Rules.TimeOut();
        UIMgr.GetView<TimeOut21Dialog>().Open(elapsed);
        if (resume) StopRoutine(clientTimeOut);
        clientTimeOut = null;
        return true;
    }

    public IEnumerator<object?> RunTimeOutCheck()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (CheckTimeOut(false)) yield break;
        }
    }

    public void Finish(bool clientOverTime)
    {
        m_gaming = false;
        if (clientOverTime) return;
        StopRoutine(clientTimeOut);
        clientTimeOut = null;
    }

    /// <summary>Keeps the final operation, raises the best scores and opens the score board.</summary>
    public void CalculateScore(ScoreOperation op)
    {
        var final = FinalScore.Calculate(Game21.Model, op, Game21.Prefs);
        UIMgr.GetView<TweentyOneScoreBoard>().Open(final.Score, final.Bonus, final.RefreshToday, final.RefreshHistory);
        Game21.Net.PrintOpList();
    }

    public Promise<(bool success, int code)>? SubmitScore() => onScoreSubmit?.Invoke(0);

    public void ClientTimeOut(float passed) => onClientTimeOut?.Invoke(passed);

    public Promise<RetryDialogContext>? OpenNetRetry(string title, string desc, string btnText) =>
        onNetRetry?.Invoke(title, desc, btnText);

    public void PlayFullAd(int totallevel, string entrance) => onPlayFullAd?.Invoke(totallevel, entrance);

    public void Vibrate() => AudioMgr.Instance.Vibrate(VibrateMilliseconds);
}
