namespace Solitaire;

/// <summary>
/// The game's entry and exit for the match road: it starts a game on the server's deal, keeps the real-time guard
/// that stops a game running too long, ends games and opens the score board, and submits through the road's
/// delegate.
/// </summary>
public sealed class SolitaireGameControl : BaseControl<SolitaireGameControl>
{
    private readonly SolitaireGuard guard = new();
    private Routine? clientTimeOut;

    public SolitaireGameControl()
    {
        Net = NetGameModel.Instance;
        Game = SolitaireGameModel.Instance;
        Round = new SolitaireRound(Net, Game, Runtime.Current.Random);
    }

    /// <summary>Set by the match road before each game: submits the score, or a client time-out with its seconds.</summary>
    public Func<float, Promise<(bool ok, int code)>>? onScoreSubmit { get; set; }

    public NetGameModel Net { get; }
    public SolitaireGameModel Game { get; }
    public SolitaireRound Round { get; }
    public bool m_gaming { get; private set; }
    public bool GuardRunning => guard.Running;

    public static SolitaireGameView View => UIMgr.GetView<SolitaireGameView>();

    protected override void Init() { }

    /// <summary>Opens the table and starts a game; a deal too short for the board is refused.</summary>
    public bool RestartGame(List<PokerInfo> list, bool bOpenLucky)
    {
        SolitaireTemplates.Register(Runtime.Current.Assets);
        if (guard.Fired) return false;
        View.Open();
        return View.StartGame(list, bOpenLucky);
    }

    public void Matched()
    {
        SolitaireTemplates.Register(Runtime.Current.Assets);
        m_gaming = true;
        StopTimeOutCheck();
        guard.Matched(Time.Real);
        clientTimeOut = StartRoutine(Guard());
    }

    private IEnumerator<object?> Guard()
    {
        while (!CheckTimeOut(false)) yield return Wait.EndOfFrame;
    }

    public void OnPause(bool pause)
    {
        if (!m_gaming) return;
        if (!pause)
        {
            CheckTimeOut(true);
            return;
        }
        if (UIMgr.GetState<PauseDialog>() == EViewState.Open || UIMgr.GetState<SolitaireGameView>() != EViewState.Open
            || View.GameOpening || View.finished)
        {
            return;
        }
        View.Pause();
        UIMgr.GetView<PauseDialog>().Open();
    }

    /// <summary>Ends the game once it has run longer than the guard allows, dealt or not, and reports it.</summary>
    public bool CheckTimeOut(bool resume)
    {
        if (!guard.CheckTimeOut(Time.Real)) return false;
        clientTimeOut = null;
        Round.TimeOut();
        GameOver();
        UIMgr.GetView<TimeOutDialog>().Open(guard.Passed);
        return true;
    }

    public void StopTimeOutCheck()
    {
        StopRoutine(clientTimeOut);
        clientTimeOut = null;
        guard.Stop();
    }

    public void GameOver()
    {
        m_gaming = false;
        if (UIMgr.GetState<SolitaireGameView>() != EViewState.None) View.OnFinish();
        StopTimeOutCheck();
    }

    public void ShowScoreBoard(ScoreOperation scoreOp)
    {
        var prefs = SolitairePrefs.Instance;
        var figures = ScoreBoardFigures.Compute(scoreOp, Game, Net.LimitTime, prefs.TodayBestScore, prefs.BestScore);
        prefs.TodayBestScore = figures.TodayBestScore;
        prefs.BestScore = figures.BestScore;
        Net.PrintOpList();
        UIMgr.GetView<ScoreBoard>().Open(figures, Round.Model.IsGroundCleared);
    }

    public Promise<(bool ok, int code)>? SubmitScore() => onScoreSubmit?.Invoke(0);

    public void ClientTimeOut(float passed) => onScoreSubmit?.Invoke(passed);
}
