using Yahtzee.Data;
using Yahtzee.Tools;
using Yahtzee.UI;

namespace Yahtzee.Game;

/// <summary>
/// Runs one dice game on screen: the entry the match road starts, the five dice and their motions, the real-time
/// watchdog, the app's pause, and the hooks through which the score, the time-out, the retry question and the advert
/// go back to the app. The rules live in <see cref="DiceGame"/>; this class animates what it answers.
/// </summary>
public sealed class YahtzeeManager : BaseControl<YahtzeeManager>
{
    private readonly Dice?[] m_diceArray = new Dice?[DiceFaces.Count];
    private Clocker? m_clocker;
    private YahtzeeView? m_gameView;

    public YahtzeeModel Model { get; } = new();

    public DiceGame Game { get; private set; } = null!;

    public YahtzeePrefs Prefs => YahtzeePrefs.Instance;

    public Func<float, Promise<(bool ok, int code)>>? onScoreSubmit { get; set; }

    public event Action<float>? onClientTimeOut;

    public Func<string, string, string, Promise<RetryDialogContext>>? onNetRetry { get; set; }

    public Action<int, string>? onPlayFullAd { get; set; }

    public ScoreBoard GameScoreBoard => Game.GameScoreBoard;

    public YahtzeeView? GameView => m_gameView;

    /// <summary>The dice objects of this game are on the table.</summary>
    public bool bDiceInit { get; private set; }

    public int FreeRollTime => Game.FreeRollTime;

    public int VideoRollTime => Game.VideoRollTime;

    public float RealTime => Game.RealTime;

    public bool WatchingViedo
    {
        get => Game.WatchingViedo;
        set => Game.WatchingViedo = value;
    }

    public bool IsWatchdogRunning => m_clocker?.IsClocking == true;

    public IReadOnlyList<Dice?> DiceArray => m_diceArray;

    protected override void Init()
    {
        Game = new DiceGame(Model, key => ConfigMgr.Instance.GetConfig<ScoreItemCfg>(key));
        m_clocker = new Clocker(UIMgr.Instance);
    }

    /// <summary>Starts a game on the server's dice lists, one per round.</summary>
    public void StartGame(int[][]? numbers)
    {
        YahtzeeTemplates.Register(Runtime.Current.Assets);
        if (bDiceInit) RecycleDice();
        Game.StartGame(numbers, Time.Real);
        m_gameView = UIMgr.GetView<YahtzeeView>();
        m_gameView.Open();
        AudioMgr.Instance.PlayBGM((int)EAudioKey.bgm);
        StartClocker();
    }

    public void StartClocker()
    {
        m_clocker!.StopClocker();
        m_clocker.StartRealTimeClocker(OnClocking, DiceGame.YahtzeeTimeOut, true, 0);
    }

    public void OnClocking(int time)
    {
        if (Game.OnClocking(time) is not { } passed) return;
        m_clocker!.StopClocker();
        var settings = UIMgr.GetView<YahtzeeSettingDialog>();
        if (UIMgr.GetState<YahtzeeSettingDialog>() == EViewState.Open) settings.CloseImmediately();
        UIMgr.GetView<OutTimeDialog>().Open(() => m_gameView?.PauseClocker(), () =>
        {
            ClientTimeOut(passed);
            GameFinish();
        });
    }

    /// <summary>
    /// Shows a roll: a first roll makes the five dice, a later one tumbles the dice it rolled. The first die's landing
    /// hands input back to the table.
    /// </summary>
    public void ShowRoll(RollResult roll, bool bBonus, Node[] boxes)
    {
        var view = m_gameView!;
        if (roll.First)
        {
            for (var i = 0; i < DiceFaces.Count; i++)
            {
                Action? landed = i == 0 ? view.ActivateRollButton : null;
                m_diceArray[i] = Dice.Load(roll.Values[i], boxes[i], landed);
            }
            bDiceInit = true;
            AudioMgr.Instance.PlayClipById((int)EAudioKey.normal_roll);
            return;
        }
        var sound = bBonus ? EAudioKey.bonus_roll : EAudioKey.normal_roll;
        for (var n = 0; n < roll.Positions.Count; n++)
        {
            var (position, value, first) = (roll.Positions[n], roll.Values[n], n == 0);
            void Start()
            {
                if (bBonus) view.PlayRollEffect(position);
                m_diceArray[position]?.Roll(value, first ? view.ActivateRollButton : null);
                AudioMgr.Instance.PlayClipById((int)sound);
            }
            if (roll.ViaVideo) WaitForSeconds(DiceGame.VideoRollDelay, Start);
            else WaitForFrame(Start);
        }
    }

    public void SetLock(int idx, bool bLock)
    {
        if (idx < 0 || idx >= DiceFaces.Count) return;
        Game.SetLock(idx, bLock);
        m_diceArray[idx]?.SetLockState(bLock);
    }

    /// <summary>The dice fly into the row; once the last lands the round counts and <paramref name="cb"/> runs.</summary>
    public void DestoryAllDice(Vector2 target, Action<RoundRecord?> cb)
    {
        for (var i = 0; i < DiceFaces.Count; i++)
        {
            Action? landed = i == DiceFaces.Count - 1 ? () => RoundLanded(cb) : null;
            if (m_diceArray[i] is { } die) die.Play(target, i, landed);
            else landed?.Invoke();
            AudioMgr.Instance.PlayClipById((int)EAudioKey.dice_fly);
        }
    }

    private void RoundLanded(Action<RoundRecord?> cb)
    {
        cb(Game.CompleteRound());
        if (Game.EndRound && Game.State == GameState.Playing) WaitForSeconds(DiceGame.SheetDelay, () => ShowScore(false));
    }

    /// <summary>Ends the game with its score sheet, once; the watchdog stops, as the game is over.</summary>
    public void ShowScore(bool bTimeOut)
    {
        if (!Game.ShowScore(bTimeOut, Time.Real)) return;
        m_clocker!.StopClocker();
        m_gameView?.StopClocker();
        UIMgr.GetView<ScoreDialog>().Open(bTimeOut);
    }

    public void GameFinish()
    {
        m_clocker!.StopClocker();
        AudioMgr.Instance.StopBGM();
        Game.GameFinish();
        if (!bDiceInit) return;
        RecycleDice();
        m_gameView?.UnlockAll();
    }

    private void RecycleDice()
    {
        for (var i = 0; i < DiceFaces.Count; i++)
        {
            m_diceArray[i]?.Destory();
            m_diceArray[i] = null;
        }
        bDiceInit = false;
    }

    public void OnPause(bool pause)
    {
        if (m_gameView is null || !Game.ShouldOpenPauseDialog(pause)) return;
        Log.Info("Dice: the app paused, the settings open");
        var view = m_gameView;
        UIMgr.GetView<YahtzeeSettingDialog>().Open(view.PauseClocker, view.ContinueClocker);
    }

    public Promise<(bool ok, int code)>? SubmitScore() => onScoreSubmit?.Invoke(0);

    public void ClientTimeOut(float passed) => onClientTimeOut?.Invoke(passed);

    public Promise<RetryDialogContext>? OpenNetRetry(string title, string desc, string btnText) =>
        onNetRetry?.Invoke(title, desc, btnText);

    public void PlayFullAd(int totallevel, string entrance) => onPlayFullAd?.Invoke(totallevel, entrance);

    public int GetTheRound() => Game.GetTheRound();

    public bool EndRound => Game.EndRound;

    public bool CanRoll => Game.CanRoll;
}
