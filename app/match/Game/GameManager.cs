using System.Globalization;
using Tallory.ABTest;
using Tallory.Battle;
using Tallory.Data;
using Tallory.Login;
using Tallory.Lottery;
using Tallory.Shop;
using Tallory.Start;
using Tallory.Store;
using Velmora.Game;

namespace Tallory.Game;

using NetLayer.Tallory;

/// <summary>
/// Where the app arrives once signed in: the lobby's first requests and pop-ups, a new player's first match, and
/// the app's pause and resume passed on to the four games. It also routes a chosen session to the match road.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>A pause this soon after the last pause or resume does not pause a game.</summary>
    public const float PAUSE_SPACE = 0.5f;
    public const string Visitor = "VISITOR";
    public const int GuidePlayers = 2;
    public const int GuidePhaseTwo = 2;

    private DateTime? loginTime;
    private DateTime lastPauseTime;
    public bool isPause;

    public static GameManager? m_instance => Runtime.Current.TryGetSingle<GameManagerSlot>()?.Manager;

    private static DateTime Now => Time.UtcNow;

    /// <summary>Adds the match road's lobby entry to the game scene's entry object.</summary>
    public static void Attach(Node entry)
    {
        var manager = entry.AddComponent<GameManager>();
        Runtime.Current.Single(() => new GameManagerSlot()).Manager = manager;
        manager.lastPauseTime = Now;
        manager.loginTime = Now;
        manager.OnGameEnter();
    }

    /// <summary>Starts the match road for a chosen session: bingo settings first, then the matchmaking.</summary>
    public static void EntryGame(Game game)
    {
        var control = GameControl.Instance;
        switch (game.type)
        {
            case GameControl.Bingo or GameControl.PropBingo:
                if (game.extra is not { } extra)
                {
                    Log.Error("Bingo extra null!!!");
                    return;
                }
                var model = BingoControl.Instance.Model;
                model.BingoGameType = game.type;
                model.boardType = ExtraValues.Int(extra, ExtraValues.CardCount) == 2 ? BoardType.Twain : BoardType.Unique;
                control.MatchGame(game.id, extra);
                model.BoxMaxNums = ExtraValues.Int(extra, ExtraValues.AvailableTreasureBox) ?? 0;
                model.DoubleTreasureBox = ExtraValues.Bool(extra, ExtraValues.DoubleTreasureBox) ?? false;
                break;
            case GameControl.TwentyOne or GameControl.Dice or GameControl.Solitaire:
                control.MatchGame(game.id, null);
                break;
            default: break;
        }
    }

    /// <summary>The lobby entry: first requests, the first match of a new player, the day's pop-ups, a drawn raffle.</summary>
    public void OnGameEnter()
    {
        var firstEnter = TimedTaskMgr.Instance.FirstEnterGame;
        var shop = ShopControl.Instance;
        shop.m_onlyOnce = true;
        shop.m_promise = null;
        TimedTaskMgr.Instance.onHeartbeat += () => GameControl.Instance.CanRefreshPlayerInfo = true;
        Tasks.TaskModel.Instance.UpdateTaskProgress(GameControl.TaskLogin, 1);
        BattleControl.Instance.RequestGameList(null, false, false);
        BattleControl.Instance.RequestOnlineGameList(() =>
        {
            GameModel.Instance.FirstGameType = BingoTypeABTest.Instance.quiz_type;
            GameModel.Instance.SelectedGameType = GameModel.Instance.FirstGameType;
        });
        LotteryControl.Instance.RequestActivity(null, false);
        Invite.InviteControl.Instance.GetInvitedStatus();
        Tasks.TaskControl.Instance.OpenWeekTaskDialog();
        var howTo = new Promise<bool>();
        howTo.Then(_ => TryOpenGuide());
        if (GiftCardABTest.Instance.bSwitch && firstEnter) UIMgr.GetView<How2PlayDialog>().Open(howTo);
        else howTo.Resolve(true);
        TryOpenLinkAccountDialog();
        var starterOpened = TryOpenStarterPackDialog();
        shop.m_promise?.Then(opened =>
        {
            if (opened && !starterOpened) ShopModel.Instance.PopupCount++;
        });
        shop.m_onlyOnce = false;
        Raffle.RaffleControl.Instance.RequestResult(false);
    }

    private static bool GuideBeforePhaseTwo => Tallory.Guide.GuideModel.Instance.Running;

    private static void TryOpenGuide()
    {
        if (!GuideBeforePhaseTwo) return;
        var prop = ConfigMgr.Instance.GetConfig<GlobalCfg>(GlobalCfg.TheRow)?.propGuideSwitch ?? false;
        var session = new Game { playerCount = GuidePlayers, type = prop ? GameControl.PropBingo : GameControl.Bingo, localGuide = true };
        UIMgr.GetView<Tallory.Guide.SingleMatchingGuide>().Open(session);
    }

    private static void TryOpenLinkAccountDialog()
    {
        var prefs = LobbyPrefsMgr.Instance;
        var n = prefs.LoginTimes;
        prefs.LoginTimes = n + 1;
        if (GuideBeforePhaseTwo) return;
        if (n > 0 && prefs.LoginType == Visitor && !prefs.HasLoginToday)
        {
            UIMgr.GetView<LinkAccountDialog>().Open();
            prefs.HasLoginToday = true;
        }
    }

    private static bool TryOpenStarterPackDialog()
    {
        var prefs = LobbyPrefsMgr.Instance;
        if (!StoreABTest.Instance.bSwitch || GuideBeforePhaseTwo || !ShopModel.Instance.HasStarterPack
            || prefs.StarterPackPropDaily <= 0)
        {
            return false;
        }
        prefs.StarterPackPropDaily--;
        var dialog = UIMgr.GetView<StarterPackDialog>();
        dialog.SetPromise(null);
        if (UIMgr.GetState<StarterPackDialog>() != EViewState.Open) dialog.Open();
        return true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) CountOnline();
        else
        {
            loginTime = Now;
            GameControl.Instance.RefreshUserInfo(false);
        }
        isPause = paused && (Now - lastPauseTime).TotalSeconds > PAUSE_SPACE;
        OnGamesPause();
        lastPauseTime = Now;
    }

    protected override void OnApplicationQuit() => CountOnline();

    /// <summary>
    /// Adds the foreground seconds to the online total once: a pause counts them and the quit that follows it
    /// finds nothing left to count until the next resume.
    /// </summary>
    private void CountOnline()
    {
        Save();
        if (loginTime is not { } since) return;
        loginTime = null;
        var prefs = LobbyPrefsMgr.Instance;
        prefs.OnlineTotalSeconds += (long)Math.Round((Now - since).TotalSeconds, MidpointRounding.AwayFromZero);
        var opens = prefs.GetInt(LobbyPrefsMgr.FunnelTimesKey("all_open_time"), 0);
        Common.AppFace.Instance.Upload("all_online_time", prefs.OnlineTotalSeconds.ToString(CultureInfo.InvariantCulture),
            opens.ToString(CultureInfo.InvariantCulture), "", "");
    }

    public void OnGamesPause()
    {
        TweentyOne.TweentyOneControl.Instance.OnPause(isPause);
        BingoControl.Instance.OnPause(isPause);
        Yahtzee.Game.YahtzeeManager.Instance.OnPause(isPause);
        global::Solitaire.SolitaireGameControl.Instance.OnPause(isPause);
    }

    public static void Save() => Tasks.TaskModel.Instance.SaveTaskInfos2Prefs();

    public static void Restore() { }

    /// <summary>Holds the one manager of this runtime.</summary>
    private sealed class GameManagerSlot
    {
        public GameManager? Manager { get; set; }
    }
}
