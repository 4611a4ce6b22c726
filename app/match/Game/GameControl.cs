/*
 * Drives a match through four separate games that have no common interface. MatchGame opens a
 * matchmaking view; once a match is found, RealMatched informs the game and EnterGame fills that
 * game's shared model, attaches the delegates and starts it. The guide methods start a game the
 * same way but with local data. Scores come back through the attached delegates or the time-out
 * handlers, and both end in the one ScoreSubmitter. In each game the model and delegates must be
 * set before its start call, which comes last.
 */
using System.Globalization;
using System.Text.Json;
using Tallory.Battle;
using Tallory.Login;
using Tallory.Server;
using Tallory.Store;
using Velmora.Game;
using static MainViewPage;
using BingoProp = Velmora.Game.GameProp;
using SolitaireCard = Solitaire.PokerInfo;
using TwentyOneCard = TweentyOne.PokerInfo;

namespace Tallory.Game;

using NetLayer.Tallory;

/// <summary>
/// Carries one match from the lobby into a game and back: it opens the matchmaking, hands the server's match to
/// the game (ids, deal, length, rules, props, delegates), starts it, submits its score and opens the settlement.
/// The four games share no type: each is reached through its own control and model.
/// </summary>
public sealed class GameControl : BaseControl<GameControl>
{
    public const int Bingo = SubGameType.Bingo;
    public const int TwentyOne = SubGameType.TwentyOne;
    public const int Dice = SubGameType.Yahtzee;
    public const int Solitaire = SubGameType.Solitaire;
    public const int PropBingo = SubGameType.CrazyBingo;

    /// <summary>
    /// Both bingo types share task 3, and dice and solitaire share task 5. EnterGame also advances
    /// TaskAnyGame, so one dice match moves tasks 5 and 2.
    /// </summary>
    public const int TaskLogin = 1;
    public const int TaskAnyGame = 2;
    public const int TaskBingo = 3;
    public const int TaskTwentyOne = 4;
    public const int TaskDiceOrSolitaire = 5;

    /// <summary>The guide's bingo round lasts two minutes.</summary>
    public const int GuideBingoSeconds = 120;
    public const int DeckSize = 52;

    public Game? m_guideGameInfo;

    /// <summary>Set by the one-minute heartbeat; the next battle page, details or settlement refreshes the player.</summary>
    public bool CanRefreshPlayerInfo { get; set; }

    private readonly ScoreSubmitter submitter;

    // At most one time-out handler a game, however many matches it has played.
    private bool bingoTimeoutOn, twentyOneTimeoutOn, diceTimeoutOn;

    public GameControl() => submitter = new ScoreSubmitter(this);

    protected override void Init() { }

    private static BingoModel BingoModel => BingoControl.Instance.Model;

    /// <summary>
    /// An unknown type gives an empty name instead of throwing.
    /// </summary>
    public static string GetGameEntrance(int gameType) => gameType switch
    {
        Bingo => "bingo",
        TwentyOne => "twentyone",
        Dice => "yahtzee",
        Solitaire => "solitaire",
        PropBingo => "crazyBingo",
        _ => "",
    };

    /// <summary>The displayed count of players online in a game (the GAME page's tiles).</summary>
    public static int GetPlayerCountBySubGame(int subGame) => PlayerCounts.Instance.GetPlayerCountBySubGame(subGame);

    /// <summary>Opens the matchmaking screen of a session: one opponent or several.</summary>
    public void MatchGame(int gameId, Dictionary<string, object?>? extra)
    {
        // The session is looked up by id in the battle model; an id it doesn't hold is logged and
        // no view opens.
        if (BattleModel.Instance.FindGameWithId(gameId) is not { } session)
        {
            Log.Error("match of an unknown session " + gameId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        // The player count alone picks the view. The extra settings are passed on untouched:
        // bingo's dictionary, or null for the other games.
        if (session.playerCount == SingleMatchView.Players) UIMgr.GetView<SingleMatchView>().Open(session, extra);
        else UIMgr.GetView<MultiMatchView>().Open(session, extra);
        MatchAnalytics.Funnel("bingo_game_match", session.title ?? "");
    }

    /// <summary>
    /// Whether the answer carries a deal the game can start on. A match without one is refused before the game is
    /// told anything, so no watchdog starts and nothing is counted.
    /// </summary>
    public static bool HasUsableDeal(MatchResult result)
    {
        if (result.gameContent is not { } content) return false;
        // Each game keeps its deal elsewhere: bingo and the card games in gameAddition, dice in
        // the content's numbers. Every bingo card and every dice round must be non-empty, so
        // numbers of [[3, 5], []] are refused. An unknown type is refused too.
        return content.gameType switch
        {
            Bingo or PropBingo => result.gameAddition is BingoGameContent { sequence.Length: > 0, bingoCards.Length: > 0 } b
                && b.bingoCards.All(card => card is { Length: > 0 }),
            TwentyOne => result.gameAddition is TwentyOneGameContent { pokerCards.Length: > 0 },
            Solitaire => result.gameAddition is SolitaireGameContent { pokerCards.Length: > 0 },
            Dice => content.numbers is { Length: > 0 } n && n.All(round => round is { Length: > 0 }),
            _ => false,
        };
    }

    /// <summary>The server has matched the player: the game is told at once, the game entered 1.5 s later.</summary>
    public void RealMatched(Game gameInfo, MatchResult result, double passedTime)
    {
        // Without content the type becomes -1, which matches no game, so nobody is told and the
        // method returns before the upload.
        var type = result.gameContent?.gameType ?? -1;
        Matched(type);
        var name = type switch
        {
            Bingo or PropBingo => "matchBingo",
            TwentyOne => "match21",
            Dice => "matchYahtzee",
            Solitaire => "matchSolitaire",
            _ => null,
        };
        if (name is null) return;
        // The player isn't among the rivals: a five-player session counts as found with four
        // rivals, and as still searching with three or with a null array.
        var found = result.rivals is { } rivals && rivals.Length >= gameInfo.playerCount - 1;
        // The time is cut, not rounded, to tenths of a second: 3.27 gives 32.7, then 32, then 3.2.
        Utils.UploadSensor(name, new Dictionary<string, object>
        {
            ["match_type"] = gameInfo.title ?? "",
            ["match_time"] = Math.Truncate(passedTime * 10) / 10,
            ["match_result"] = found ? "succeed" : "searching",
        });
    }

    public void Matched(int gameType)
    {
        // Dice has no call here and falls to the default with unknown types.
        switch (gameType)
        {
            case Bingo or PropBingo: BingoControl.Instance.Matched(); break;
            case TwentyOne: TweentyOne.TweentyOneControl.Instance.Matched(); break;
            case Solitaire: global::Solitaire.SolitaireGameControl.Instance.Matched(); break;
            default: break;
        }
    }

    /// <summary>Hands the match to its game and starts it, then counts the play.</summary>
    public void EnterGame(int gameId, MatchResult result)
    {
        // Nothing here checks the deal again, and the counting after the switch runs whichever
        // branch was taken, so HasUsableDeal has to be asked first.
        var type = result.gameContent?.gameType ?? -1;
        switch (type)
        {
            case Bingo:
                // The bingo control is shared between rounds, so plain bingo clears the type flag
                // and the three amounts an earlier round, such as a prop guide, may have set.
                BingoControl.Instance.SetBingoSessionType(false, 0, 0, 0);
                EnterBingo(gameId, result);
                UpdateTask(TaskBingo);
                break;
            case PropBingo:
                EnterBingo(gameId, result);
                UpdateTask(TaskBingo);
                break;
            case TwentyOne:
                Enter21Game(gameId, result);
                UpdateTask(TaskTwentyOne);
                break;
            case Dice:
                EnterYahtzee(gameId, result);
                UpdateTask(TaskDiceOrSolitaire);
                break;
            case Solitaire:
                EnterSolitaireGame(gameId, result);
                UpdateTask(TaskDiceOrSolitaire);
                break;
            default: break;
        }
        // The session may no longer be in the list. The title is then empty and the count per type
        // is skipped, while the total still rises.
        var session = BattleModel.Instance.FindGameWithId(gameId);
        var title = session?.title ?? "";
        MatchAnalytics.Funnel("bingo_game_play", title);
        Common.AppFace.Instance.Upload("bingo_game_type", title, gameId.ToString(CultureInfo.InvariantCulture), "", "");
        UpdateTask(TaskAnyGame);
        var prefs = LobbyPrefsMgr.Instance;
        if (session is not null) prefs.AddSessionPlayTimes(session.type);
        prefs.PlayAllGameTimes++;
    }

    private static void UpdateTask(int taskType) => Tasks.TaskModel.Instance.UpdateTaskProgress(taskType, 1);

    private void EnterBingo(int gameId, MatchResult result)
    {
        var model = BingoModel;
        model.gameId = gameId;
        model.PlayId = result.playId;
        // Leaves before any delegate is attached or any lucky start is used up, so a missing deal
        // costs the player neither.
        if (result.gameAddition is not BingoGameContent deal || result.gameContent is not { } content) return;
        if (content.rule is { } rule) model.ParseRules(ToElement(rule));
        // Null props become an empty list, so DisposePropList runs for every match with a deal.
        var props = (content.props ?? []).Select(p => new BingoProp(p.code ?? "", p.amount)).ToList();
        model.BingoTime = content.duration;
        model.NickelIdList = [.. deal.sequence ?? []];
        model.BoardIdList = deal.bingoCards;
        model.DisposePropList(props);
        var control = BingoControl.Instance;
        // The time-out delegate is added to with +=, so a second match would submit twice without
        // the flag. The submit and retry delegates below are assigned with = and need none.
        if (!bingoTimeoutOn)
        {
            control.onClientTimeOut += OnBingoTimeout;
            bingoTimeoutOn = true;
        }
        control.onScoreSubmit = SubmitBingoGameScore;
        control.onNetRetry = OnNetRetryOpen;
        var prefs = LobbyPrefsMgr.Instance;
        // Roll receives today's count together with a setter, so it can write the new count back
        // itself.
        var openLucky = LuckyStart.Roll(prefs.OpenBingoPropLuckyTimesToday, n => prefs.OpenBingoPropLuckyTimesToday = n);
        var freeForLucky = prefs.HasFreeBingoLucky;
        control.OnGameEnter(openLucky, freeForLucky, false);
        // The free lucky start is read first, handed to the game and then cleared, so it serves
        // one round.
        if (freeForLucky) prefs.HasFreeBingoLucky = false;
    }

    private void Enter21Game(int gameId, MatchResult result)
    {
        // Ids and rules go to Net and the time limit to Model; only the cards travel with
        // RestartGame, so everything else has to be in place before it.
        var net = TweentyOne.Game21.Net;
        net.gameId = gameId;
        net.PlayId = result.playId;
        // The server's numeric card type is cast straight to the game's decor enum, so the two
        // numberings must stay equal.
        var cards = result.gameAddition is TwentyOneGameContent deal
            ? (deal.pokerCards ?? []).Select(c => new TwentyOneCard((TweentyOne.PokerDecor)c.type, c.point)).ToList()
            : [];
        if (result.gameContent?.rule is { } rule) net.ParseRules(ToElement(rule));
        TweentyOne.Game21.Model.LimitTime = result.gameContent?.duration ?? 0;
        TweentyOne.Utils21.onPlayClipById = AudioMgr.Instance.PlayClipById;
        var control = TweentyOne.TweentyOneControl.Instance;
        control.onScoreSubmit = Submit21GameScore;
        if (!twentyOneTimeoutOn)
        {
            control.onClientTimeOut += On21ClientTimeout;
            twentyOneTimeoutOn = true;
        }
        control.onNetRetry = OnNetRetryOpen;
        control.onPlayFullAd = AppToHost.PlayFullAd;
        control.RestartGame(cards);
    }

    private void EnterYahtzee(int gameId, MatchResult result)
    {
        var manager = Yahtzee.Game.YahtzeeManager.Instance;
        var model = manager.Model;
        model.gameId = gameId;
        model.PlayId = result.playId;
        model.TimeUp = result.gameContent?.duration ?? 0;
        // Dice takes the rule dictionary as it is; the other games need it turned into JSON
        // elements first.
        if (result.gameContent?.rule is { } rule) model.ParseRules(rule);
        if (!diceTimeoutOn)
        {
            manager.onClientTimeOut += OnYahtzeeTimeout;
            diceTimeoutOn = true;
        }
        manager.onScoreSubmit = SubmitYahtzeeGameScore;
        manager.onNetRetry = OnNetRetryOpen;
        manager.onPlayFullAd = AppToHost.PlayFullAd;
        // The rolls come from the content's numbers, so gameAddition isn't read for dice.
        manager.StartGame(result.gameContent?.numbers);
    }

    private void EnterSolitaireGame(int gameId, MatchResult result)
    {
        var net = global::Solitaire.NetGameModel.Instance;
        net.gameId = gameId;
        net.PlayId = result.playId;
        var cards = result.gameAddition is SolitaireGameContent deal
            ? (deal.pokerCards ?? []).Select(c => new SolitaireCard((global::Solitaire.PokerDecor)c.type, c.point)).ToList()
            : [];
        if (result.gameContent?.rule is { } rule) net.ParseRules(ToElements(rule));
        if (result.gameContent?.props is { } props) net.gameProp = [.. props.Select(p => new global::Solitaire.GameProp(p.code ?? "", p.amount))];
        // Retry and full-screen ads hang on the static SolitaireUtils here, not on the control as
        // in the other games. No time-out handler is attached for solitaire.
        global::Solitaire.SolitaireUtils.onNetRetry = OnNetRetryOpen;
        global::Solitaire.SolitaireUtils.onPlayFullAd = AppToHost.PlayFullAd;
        net.LimitTime = result.gameContent?.duration ?? 0;
        var control = global::Solitaire.SolitaireGameControl.Instance;
        control.onScoreSubmit = SubmitSolitaireGameScore;
        var prefs = LobbyPrefsMgr.Instance;
        var openLucky = LuckyStart.Roll(prefs.OpenSolitairePropLuckyTimesToday, n => prefs.OpenSolitairePropLuckyTimesToday = n);
        // Solitaire has its own daily lucky count, separate from bingo's.
        control.RestartGame(cards, openLucky);
    }

    /// <summary>
    /// The rules arrive as JSON nodes, but bingo and twenty-one parse a single element, so the
    /// dictionary is serialized into one object.
    /// </summary>
    private static JsonElement ToElement(Dictionary<string, System.Text.Json.Nodes.JsonNode?> rule) =>
        JsonSerializer.SerializeToElement(rule);

    /// <summary>
    /// Solitaire wants one element per top-level key. A null node keeps its key and becomes a JSON
    /// null.
    /// </summary>
    private static Dictionary<string, JsonElement> ToElements(Dictionary<string, System.Text.Json.Nodes.JsonNode?> rule) =>
        rule.ToDictionary(kv => kv.Key, kv => JsonSerializer.SerializeToElement(kv.Value));

    /// <summary>The retry question every game asks after a failed step; back leaves for the BATTLE page.</summary>
    public Promise<RetryDialogContext> OnNetRetryOpen(string title, string desc, string btnText)
    {
        var promise = new Promise<RetryDialogContext>();
        var dialog = UIMgr.GetView<NetErrorDialog>();
        // The promise settles when the player presses a button. The context carries the dialog
        // along, so the game decides what happens to it, and backAction runs only if the game
        // calls it.
        dialog.Open(title, desc, btnText).Then(button => promise.Resolve(new RetryDialogContext
        {
            btn = button,
            dialog = dialog,
            backAction = () => MainView.GoToPage(PageType.BATTLE),
        }));
        return promise;
    }

    /// <summary>The scripted first match: no request, no play id; only bingo sessions are ever built for it.</summary>
    public void GuideEnterGame(Game gameInfo)
    {
        m_guideGameInfo = gameInfo;
        switch (gameInfo.type)
        {
            // The saved phase is the last one reached, so a saved 0 enters phase 1 and a saved 1
            // enters phase 2.
            case Bingo or PropBingo: GuideEnterBingo(gameInfo.type, Tallory.Guide.GuideModel.Instance.SavedGuidePhase + 1); break;
            case TwentyOne: GuideEnter21Game(); break;
            case Solitaire: GuideEnterSolitaireGame(); break;
            default: break;
        }
        // A guide match raises only the total; it advances no task and no count per session type.
        LobbyPrefsMgr.Instance.PlayAllGameTimes++;
        if (!Tasks.TaskModel.Instance.IsActivityOpen) Tasks.TaskControl.Instance.GetActivityTaskContent(false);
    }

    private void GuideEnterBingo(int subGameType, int phase)
    {
        var model = BingoModel;
        // Only phases 1 and 2 have scripted data; any other phase leaves the model's boards and
        // numbers as they are.
        if (phase is 1 or 2) BingoGuideData.WriteInto(model, phase, subGameType);
        model.BingoGameType = subGameType;
        model.boardType = BoardType.Unique;
        model.BingoTime = GuideBingoSeconds;
        model.BingoPhase = phase;
        var control = BingoControl.Instance;
        control.onScoreSubmit = SubmitBingoGameScore;
        control.onNetRetry = OnNetRetryOpen;
        control.onFinishGuide = OnFinishBingoGuide;
        // A missing config row gives 0 for all three amounts, and the round still starts.
        var cfg = ConfigMgr.Instance.GetConfig<Tallory.Data.GlobalCfg>(Tallory.Data.GlobalCfg.TheRow);
        control.SetBingoSessionType(subGameType == PropBingo, cfg?.missileAmount ?? 0, cfg?.boomAmount ?? 0, cfg?.cannonAmount ?? 0);
        // Both lucky arguments are off, so the guide uses neither the daily roll nor the free
        // start.
        control.OnGameEnter(false, false, true);
    }

    /// <summary>The scripted bingo's tutorial is done: a restart no longer guides, while this run shows the rest.</summary>
    public void OnFinishBingoGuide() => Tallory.Guide.GuideModel.Instance.FinishBingo(Tallory.Guide.GuideSwitch.Done, preSave: true);

    private void GuideEnter21Game()
    {
        TweentyOne.Utils21.onPlayClipById = AudioMgr.Instance.PlayClipById;
        var control = TweentyOne.TweentyOneControl.Instance;
        control.onScoreSubmit = Submit21GameScore;
        control.onNetRetry = OnNetRetryOpen;
        control.onPlayFullAd = AppToHost.PlayFullAd;
        // The deck is built locally from the runtime's random source, so no server deal is needed.
        control.RestartGame(TweentyOne.TweentyOneModel.GetTestList(Runtime.Current.Random));
    }

    private void GuideEnterSolitaireGame()
    {
        global::Solitaire.SolitaireUtils.onNetRetry = OnNetRetryOpen;
        global::Solitaire.SolitaireUtils.onPlayFullAd = AppToHost.PlayFullAd;
        var control = global::Solitaire.SolitaireGameControl.Instance;
        control.onScoreSubmit = SubmitSolitaireGameScore;
        control.RestartGame(global::Solitaire.TestModel.GetTestList(DeckSize, Runtime.Current.Random), false);
    }

    /// <summary>
    /// These four forwarders exist because each game's delegate has its own signature; the work is
    /// all in the submitter.
    /// </summary>
    public Promise<(bool Ok, int Code)> SubmitBingoGameScore(float clientTimeOut, bool ad, string tab) =>
        submitter.Bingo(clientTimeOut, ad, tab);

    public Promise<(bool success, int code)> Submit21GameScore(float clientTimeOut) => submitter.TwentyOne(clientTimeOut);

    public Promise<(bool ok, int code)> SubmitYahtzeeGameScore(float clientTimeOut) => submitter.Dice(clientTimeOut);

    public Promise<(bool ok, int code)> SubmitSolitaireGameScore(float clientTimeOut) => submitter.Solitaire(clientTimeOut);

    public void OnBingoTimeout(float passed)
    {
        // The handler removes itself and clears the flag before submitting, so a repeated time-out
        // can't submit again. Subscription and flag must change together, or the next EnterBingo
        // would add a second handler or none.
        BingoControl.Instance.onClientTimeOut -= OnBingoTimeout;
        bingoTimeoutOn = false;
        SubmitBingoGameScore(passed, false, "");
    }

    public void On21ClientTimeout(float passed)
    {
        // Follows the same pattern as bingo; Enter21Game attaches the handler again for the next
        // match.
        TweentyOne.TweentyOneControl.Instance.onClientTimeOut -= On21ClientTimeout;
        twentyOneTimeoutOn = false;
        Submit21GameScore(passed);
    }

    public void OnYahtzeeTimeout(float passed)
    {
        Yahtzee.Game.YahtzeeManager.Instance.onClientTimeOut -= OnYahtzeeTimeout;
        diceTimeoutOn = false;
        SubmitYahtzeeGameScore(passed);
    }

    /// <summary>Opens the settlement of a play already settled on the server, returning to the BATTLE page.</summary>
    public static void OpenSettlementByPlayId(int gameType, long playId, int gameId, Action<bool, GameTreasureBoxAward[]?> callback) =>
        ScoreSubmitter.OpenSettled(gameType, playId, gameId, callback);

    /// <summary>Reloads the main player from the server, when signed in.</summary>
    public void RefreshUserInfo(bool needWait)
    {
        // Does nothing unless the player is signed in and the game API exists.
        if (!NetLayer.Store.NetLayerPrefs.Instance.HasLogin || ServerMgr.Instance.gameApi is not { } api) return;
        api.GetUserInfo(code =>
        {
            // Code 0 is success, and the two token errors open no dialog here; any other code
            // does.
            if (code is not (0 or GameErrorCode.GAME_TOKEN_FAILED or GameErrorCode.INVALID_TOKEN))
                UIMgr.GetView<LoginErrorDialog>().Open(LoginErrorType.GAME, code);
        }, needWait).Then(user => GameModel.Instance.MainPlayerInfo = new PlayerInfo(user, false));
    }

    /// <summary>The heartbeat's refresh, taken once by the next screen that shows.</summary>
    public void TryRefreshPlayerInfo()
    {
        if (!CanRefreshPlayerInfo) return;
        // Lowered before the request, so several screens showing within one heartbeat cause one
        // reload. It's spent even when RefreshUserInfo returns early, and the next heartbeat
        // raises it again.
        CanRefreshPlayerInfo = false;
        RefreshUserInfo(false);
    }
}
