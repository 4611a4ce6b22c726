using Common;
using Common.GameCore;
using Velmora.Data;
using Velmora.UI;

namespace Velmora.Game;

/// <summary>
/// The bingo game's side of the match road: the road fills the delegates and calls the entry points; the game calls
/// back to submit, to ask the retry question, to end the first match's tutorial and to report a client time-out. It
/// owns the model and its helpers for the whole run, and a real-time watchdog over each matched game.
/// </summary>
public sealed class BingoControl : BaseControl<BingoControl>
{
    public const int BingoTimeOut = BingoSession.BingoTimeOut;
    public const int MusicSound = 16, ClickSound = 17;
    private const long VibrateMillis = 80;

    public Func<float, bool, string, Promise<(bool Ok, int Code)>>? onScoreSubmit;
    public Func<string, string, string, Promise<RetryDialogContext>>? onNetRetry;
    public Action? onFinishGuide;
    public event Action<float>? onClientTimeOut;

    private Clocker m_clocker = null!;
    private bool m_gaming;

    public BingoModel Model { get; private set; } = null!;
    public BingoPrefs Prefs { get; private set; } = null!;
    public GoodsManager Goods { get; private set; } = null!;
    public BingoScorer Scorer { get; private set; } = null!;
    public PropMeter Meter { get; private set; } = null!;

    /// <summary>The planned end of play on the synchronised clock, set at the start and at every clock tick.</summary>
    public DateTime EndTime { get; set; }

    /// <summary>Seconds from now to <see cref="EndTime"/>: it keeps falling with real time while the clock stands still.</summary>
    public float TimeLeft => (float)(EndTime - TimeMgr.Instance.NowTime).TotalSeconds;

    public bool IsGaming => m_gaming;

    /// <summary>Ends the scripted match's play: the hint over the clock hands over to the score dialog.</summary>
    public void StopGaming() => m_gaming = false;

    protected override void Init()
    {
        var random = Runtime.Current.Random;
        Model = new BingoModel(new RandomSource(random.Range(0, int.MaxValue)));
        Prefs = BingoPrefs.Instance;
        var table = Runtime.Current.Assets.Load<TextAsset>("Data/GoodsCfg");
        var goods = GoodsCatalogue.Parse(table is null ? "[]" : ConfigMgr.Instance.DecryptJson(table.Text));
        Goods = new GoodsManager(Model, goods, new ClockerCountdown(new Clocker(UIMgr.Instance)),
            new RandomSource(random.Range(0, int.MaxValue)));
        Scorer = new BingoScorer(Model, () => TimeLeft);
        Meter = new PropMeter(Model, Prefs);
        m_clocker = new Clocker(UIMgr.Instance);
        BingoTemplates.Register(Runtime.Current.Assets);
    }

    public void SetBingoSessionType(bool isPropType, int missileNum, int boomNum, int cannonNum) =>
        BingoSession.SetBingoSessionType(Model, isPropType, missileNum, boomNum, cannonNum);

    /// <summary>Starts a game: board style, hidden power-ups, then the play screen.</summary>
    public void OnGameEnter(bool bOpenLucky, bool bFreeForLucky, bool isGuide)
    {
        BingoSession.OnGameEnter(Model, isGuide);
        var view = UIMgr.GetView<BingoView>();
        view.openLucky = bOpenLucky;
        view.freeForLucky = bFreeForLucky;
        view.boardType = Model.boardType;
        view.Open();
        view.StartGame(isGuide);
    }

    /// <summary>The server has matched the player: the game counts as running and the watchdog starts.</summary>
    public void Matched()
    {
        m_gaming = true;
        StartClocker();
    }

    private void StartClocker()
    {
        m_clocker.StopClocker();
        m_clocker.StartRealTimeClocker(OnClocking, BingoTimeOut, true, 0);
    }

    private void OnClocking(int time)
    {
        if (BingoSession.ClientTimeOut(time, m_gaming, Model.IsGuide) is not float seconds) return;
        Finish();
        var promise = new Promise<bool>();
        promise.Then(_ => onClientTimeOut?.Invoke(seconds));
        if (UIMgr.GetState<BingoSelectView>() == EViewState.Open) UIMgr.GetView<BingoSelectView>().Close();
        if (UIMgr.GetState<BingoPropInfoDialog>() == EViewState.Open) UIMgr.GetView<BingoPropInfoDialog>().CloseImmediately();
        // The watchdog runs from the match on; the play screen may not have been built yet when it fires.
        if (UIMgr.GetView<BingoView>().root is not null) UIMgr.GetView<BingoView>().PauseGame();
        UIMgr.GetView<TimeOutDialog>().Open(promise);
    }

    /// <summary>The app goes to the background (true) or comes back (false).</summary>
    public void OnPause(bool pause)
    {
        bool open = UIMgr.GetState<BingoView>() == EViewState.Open;
        if (!BingoSession.PausesOnBackground(Model, pause, m_gaming, Time.Real, open)) return;
        UIMgr.GetView<BingoView>().PauseGame();
        UIMgr.GetView<BingoSettingDialog>().Open();
    }

    public void ResumeGame()
    {
        Model.IsPause = false;
        Model.DataUpdate(ENotice.UpdateBingoTime);
        Model.DataUpdate(ENotice.SelectNickelNum);
        Model.DataUpdate(ENotice.NextBingoNum);
        if (UIMgr.GetState<BingoSelectView>() == EViewState.Open) UIMgr.GetView<BingoSelectView>().ResumeClocking();
    }

    /// <summary>Play is over: the time taken is kept, the music stops, the watchdog stops, the golden-ball choice closes.</summary>
    public void Finish()
    {
        BingoSession.Finish(Model, Time.Real);
        AudioMgr.Instance.StopClipById(MusicSound);
        m_gaming = false;
        m_clocker.StopClocker();
        if (UIMgr.GetState<BingoSelectView>() == EViewState.Open) UIMgr.GetView<BingoSelectView>().Close();
    }

    public void ClearNickels() => BingoSession.ClearNickels(Model);

    public Promise<(bool Ok, int Code)>? SubmitScore(bool ad, string tab) => onScoreSubmit?.Invoke(0, ad, tab);

    public Promise<RetryDialogContext>? OpenNetRetry(string title, string desc, string btnText) =>
        onNetRetry?.Invoke(title, desc, btnText);

    public void FinishGuide(bool isFinish)
    {
        if (isFinish) onFinishGuide?.Invoke();
    }

    /// <summary>Keeps the day's and the all-time best, then shows the score dialog.</summary>
    public void RefreshBestScore(int score, int option)
    {
        var (today, history) = Prefs.RefreshBestScore(score);
        UIMgr.GetView<BingoScoreDialog>().Open(option, today, history);
    }

    public void TryUploadGuide(string tab)
    {
        if (!Model.IsGuide) return;
        Model.GuideClickCount++;
        AppFace.Instance.Upload("bingo_new_operate", Model.GuideClickCount.ToString(System.Globalization.CultureInfo.InvariantCulture), tab, "", "");
    }

    /// <summary>Reports that the first-match guide reached <paramref name="pass"/>, to both analytics channels.</summary>
    public void UploadGuidePass(string pass)
    {
        AppFace.Instance.Upload("bingo_newplayer", pass, "", "", "");
        AppFace.Instance.UploadSensor(Model.GuideAbSwitch ? "cashGuide" : "ticketGuide",
            new Dictionary<string, string> { ["guide_pass"] = pass });
    }

    public static int UploadFunnelTimes(string operationCode, string statisticsObject)
    {
        int count = Instance.Prefs.AddFunnelTimes(operationCode);
        AppFace.Instance.Upload(operationCode, count.ToString(System.Globalization.CultureInfo.InvariantCulture), "", "", statisticsObject);
        return count;
    }

    public void Vibrate() => AudioMgr.Instance.Vibrate(VibrateMillis);

    public void OnGameQuit() { }
}
