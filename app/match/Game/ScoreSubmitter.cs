/*
 * Takes a finished game along one path: the game's method packs its figures into a Submission,
 * Send posts it, and Reply sorts the answer into settled, duplicate or failed. Settle or
 * OpenSettled shows the screen, after which the submission's Finish callback does the game's own
 * follow-up and resolves Answer; Fail resolves it with the error code instead. A clientTimeOut
 * above zero marks a time-out submission, which carries score 0, an empty operation log and the
 * given value as its duration.
 */
using Tallory.Battle;
using Tallory.Server;
using Tallory.Store;
using Velmora.Game;
using static MainViewPage;

namespace Tallory.Game;

using NetLayer.Tallory;

/// <summary>
/// Turns a finished game into one submission: the score in 10^-9 point, the duration and the operation log; then
/// reads the server's settlement and opens its screen, counts the play and refreshes the player. The promise given
/// to the game answers (true, 0) once the settlement shows, (false, code) when the game should offer a retry.
/// </summary>
internal sealed class ScoreSubmitter(GameControl control)
{
    public const long PointUnits = 1_000_000_000;
    public const int FullAdLevel = 1;
    public const float Millis = 1000f;
    public const int SingleBelow = 3;
    public const int Settled = 0;

    /// <summary>One submission, from the request to the answer given to the game.</summary>
    private sealed record Submission(int GameType, long PlayId, long Score, OptRecord Record, float Duration,
        float ClientTimeOut, Func<int> GameId, Dictionary<string, object?>? Extra,
        Action<GameResult?, GameTreasureBoxAward[]?, Action> Finish)
    {
        /// <summary>
        /// Zero or a negative value means the game ended normally, the same test that the game
        /// methods use.
        /// </summary>
        public bool TimedOut => ClientTimeOut > 0;
        public Promise<(bool, int)> Answer { get; } = new();
    }

    /// <summary>
    /// Copies each operation into a new dictionary, so entries added to the game's log after this
    /// point do not reach the record.
    /// </summary>
    private static List<Dictionary<string, object?>> Ops(IEnumerable<OrderedDictionary<string, object>> log) =>
        [.. log.Select(op => op.ToDictionary(kv => kv.Key, kv => (object?)kv.Value))];

    /// <summary>
    /// The log comes as a function so that a time-out never reads it.
    /// </summary>
    private static OptRecord Record(int gameType, float clientTimeOut, Func<IEnumerable<OrderedDictionary<string, object>>> log) =>
        new() { game_type = gameType, opt = clientTimeOut > 0 ? [] : Ops(log()) };

    public Promise<(bool Ok, int Code)> Bingo(float clientTimeOut, bool ad, string tab)
    {
        var bingo = BingoControl.Instance;
        var model = bingo.Model;
        if (ad) AppToHost.PlayFullAd(FullAdLevel, tab);
        bingo.onScoreSubmit = control.SubmitBingoGameScore;
        var score = clientTimeOut > 0 ? 0 : model.ScoreData.SubmittedScore();
        // The scripted match ends here: nothing goes to the server, and the game gets its success
        // answer at once, even when no guide session is held.
        if (model.IsGuide)
        {
            if (control.m_guideGameInfo is { } guide) UIMgr.GetView<Tallory.Guide.SingleSettleNewGuide>().Open(guide, score);
            AppToHost.UploadAf("bingo_guide_complete");
            return Promise<(bool, int)>.Resolved((true, 0));
        }
        // Two times are kept: duration goes to the server, passed only to analytics. On a time-out
        // the first is clientTimeOut and the second the full PlayTime; otherwise both are PlayTime
        // less BingoTime.
        var duration = clientTimeOut > 0 ? clientTimeOut : model.PlayTime - model.BingoTime;
        var passed = clientTimeOut > 0 ? model.PlayTime : duration;
        var extra = new Dictionary<string, object?> { [ExtraValues.CardCount] = (int)model.boardType };
        // The game id is passed as a function and read when the reply arrives, while score,
        // duration and passed are fixed now.
        var s = new Submission(model.BingoGameType, model.PlayId, score, Record(model.BingoGameType, clientTimeOut, () => model.OpList),
            duration, clientTimeOut, () => model.gameId, extra, (res, awards, answer) =>
            {
                // Bingo refreshes the user before it answers the game; the other three answer
                // first. The analytics call comes late because it zeroes the model's prop and box
                // counters.
                UploadGameNum(model.BingoGameType);
                control.RefreshUserInfo(true);
                answer();
                MatchAnalytics.PrintBingoSensorSubmit(res, passed, awards);
                UploadComplete(model.gameId);
            });
        return Send(s);
    }

    public Promise<(bool success, int code)> TwentyOne(float clientTimeOut)
    {
        var model = TweentyOne.Game21.Model;
        var net = TweentyOne.Game21.Net;
        long score = 0;
        var duration = clientTimeOut;
        if (clientTimeOut <= 0)
        {
            score = TweentyOne.FinalScore.FixedPointScore(model);
            duration = model.LimitTime;
            // The remaining time is logged in milliseconds and the limit is in seconds: a limit of
            // 180 with 30000 left gives 150. Without that entry the full limit counts as played.
            if (model.FinishOperation?.Map.TryGetValue(TweentyOne.ScoreOperation.TimeRemainingKey, out var left) == true)
                duration -= Convert.ToSingle(left, System.Globalization.CultureInfo.InvariantCulture) / Millis;
        }
        var passed = clientTimeOut > 0 ? model.LimitTime : duration;
        var s = new Submission(GameControl.TwentyOne, net.PlayId, score, Record(GameControl.TwentyOne, clientTimeOut, () => net.OpList),
            duration, clientTimeOut, () => net.gameId, null, (res, _, answer) =>
            {
                UploadGameNum(GameControl.TwentyOne);
                answer();
                control.RefreshUserInfo(true);
                UploadComplete(net.gameId);
                MatchAnalytics.PrintSensorSubmit(res, passed);
            });
        return Send(s);
    }

    public Promise<(bool ok, int code)> Dice(float clientTimeOut)
    {
        var manager = Yahtzee.Game.YahtzeeManager.Instance;
        var model = manager.Model;
        // FinalScore is in whole points, so it is scaled here: 250 points are sent as
        // 250,000,000,000. The solitaire score is sent as the model holds it.
        var score = clientTimeOut > 0 ? 0 : manager.Game.GameScoreBoard.FinalScore * PointUnits;
        var duration = clientTimeOut > 0 ? clientTimeOut : model.PlayingTime;
        var s = new Submission(GameControl.Dice, model.PlayId, score, Record(GameControl.Dice, clientTimeOut, () => model.OpList),
            duration, clientTimeOut, () => model.gameId, null, (res, _, answer) =>
            {
                UploadGameNum(GameControl.Dice);
                answer();
                control.RefreshUserInfo(true);
                MatchAnalytics.PrintYahtzeeSensorSubmit(res, duration);
                UploadComplete(model.gameId);
            });
        return Send(s);
    }

    public Promise<(bool ok, int code)> Solitaire(float clientTimeOut)
    {
        var net = global::Solitaire.NetGameModel.Instance;
        var game = global::Solitaire.SolitaireGameModel.Instance;
        var score = clientTimeOut > 0 ? 0 : game.Score;
        var duration = clientTimeOut > 0 ? clientTimeOut : game.Duration;
        var passed = clientTimeOut > 0 ? net.LimitTime : duration;
        var s = new Submission(GameControl.Solitaire, net.PlayId, score, Record(GameControl.Solitaire, clientTimeOut, () => net.OpList),
            duration, clientTimeOut, () => net.gameId, null, (res, _, answer) =>
            {
                UploadGameNum(GameControl.Solitaire);
                answer();
                control.RefreshUserInfo(true);
                UploadComplete(net.gameId);
                MatchAnalytics.PrintSolitaireSensorSubmit(res, passed);
            });
        return Send(s);
    }

    private static Promise<(bool, int)> Send(Submission s)
    {
        // Without a game API nothing is sent, and the caller gets a promise already resolved with
        // NO_ANSWER.
        if (ServerMgr.Instance.gameApi is not { } api) return Promise<(bool, int)>.Resolved((false, GameErrorCode.NO_ANSWER));
        api.SubmitGame(s.PlayId, s.Score, s.Record, s.Duration).Then(answer => Reply(s, answer.result, answer.code));
        return s.Answer;
    }

    private static void Reply(Submission s, GameResult? res, int code)
    {
        var gameId = s.GameId();
        // The server already holds this play, so its stored settlement is fetched and shown.
        // Finish then runs with a null result, which makes the analytics report score 0 and "no
        // me". If the stored settlement cannot be had, the game receives the duplicate code.
        if (code == GameErrorCode.DUPLICATE_SUBMIT)
        {
            OpenSettled(s.GameType, s.PlayId, gameId, (ok, awards) =>
            {
                if (ok) s.Finish(null, awards, () => s.Answer.Resolve((true, 0)));
                else Fail(s, GameErrorCode.DUPLICATE_SUBMIT);
            });
            return;
        }
        if (s.GameType is GameControl.Bingo or GameControl.PropBingo) BingoControl.Instance.Model.PrintOpList();
        if (s.GameType == GameControl.Dice) Yahtzee.Game.YahtzeeManager.Instance.Model.PrintOpList();
        // Only result 0 or 1 counts as settled; a null answer or another value fails with the
        // server's code. The operation lists are printed before this test, so failed submissions
        // leave them too.
        if (res is not { result: 0 or 1 })
        {
            Fail(s, code);
            return;
        }
        // Chests are opened before the settlement, which waits for the dialog's promise to deliver
        // the awards. The test covers both bingo types, since the pattern binds tighter than the
        // &&.
        if (s.GameType is GameControl.Bingo or GameControl.PropBingo && BingoControl.Instance.Model.GainBoxNum > 0)
        {
            UIMgr.GetView<Tallory.UI.BingoChestRewardtDialog>().Open(s.PlayId).Then(awards => Settle(s, gameId, res, awards));
            return;
        }
        Settle(s, gameId, res, null);
    }

    /// <summary>
    /// The awards are set before the screen opens, and Finish runs last, so the game hears of
    /// success only after the opening call.
    /// </summary>
    private static void Settle(Submission s, int gameId, GameResult res, GameTreasureBoxAward[]? awards)
    {
        var view = Settlement(res.playerCount);
        view.SetTreasureData(awards);
        view.OpenAfterFinish(s.GameType, gameId, res.playerCount, res.gameRankList, res.createTime, s.Extra);
        s.Finish(res, awards, () => s.Answer.Resolve((true, 0)));
    }

    /// <summary>The two-player result screen serves matches of fewer than three players.</summary>
    private static MultiSettlementNew Settlement(int playerCount) =>
        playerCount < SingleBelow ? UIMgr.GetView<SingleSettlementNew>() : UIMgr.GetView<MultiSettlementNew>();

    /// <summary>A time-out that cannot be settled leaves the game for the BATTLE page: nobody waits on its answer.</summary>
    private static void Fail(Submission s, int code)
    {
        s.Answer.Resolve((false, code));
        if (s.TimedOut) MainView.GoToPage(PageType.BATTLE);
    }

    /// <summary>
    /// Opens the stored result of a play, with BATTLE as the page to return to. The callback gets
    /// false when there is no API or no stored result, and true with the awards, possibly null,
    /// after the screen was opened. Extra values come from the session in BattleModel and are null
    /// if it is no longer listed.
    /// </summary>
    public static void OpenSettled(int gameType, long playId, int gameId, Action<bool, GameTreasureBoxAward[]?> callback)
    {
        if (ServerMgr.Instance.gameApi is not { } api)
        {
            callback(false, null);
            return;
        }
        api.GetGameGameSettleInfo(playId).Then(res =>
        {
            if (res is null)
            {
                callback(false, null);
                return;
            }
            var awards = res.treasureBoxAward?.awards;
            var session = BattleModel.Instance.FindGameWithId(gameId);
            var view = Settlement(res.playerCount);
            view.SetTreasureData(awards);
            view.Open(gameType, gameId, res.playerCount, res.gameRankList, res.createTime, session?.extra, Settled, PageType.BATTLE);
            callback(true, awards);
        });
    }

    /// <summary>Counts a settled match: the game's and all games' counters, and the task content.</summary>
    public static void UploadGameNum(int subGameType)
    {
        // An unlisted type gets an empty name but still raises the shared counters below.
        var name = subGameType switch
        {
            GameControl.Bingo or GameControl.PropBingo => "game_times_bingo",
            GameControl.TwentyOne => "game_times_21",
            GameControl.Dice => "game_times_yahtzee",
            GameControl.Solitaire => "game_times_solitaire",
            _ => "",
        };
        AppToHost.UpLoadUserSensorDataIncrement(name, 1);
        AppToHost.UpLoadUserSensorDataIncrement("game_times", 1);
        LobbyPrefsMgr.Instance.MatchGameTimes++;
        Tasks.TaskControl.Instance.GetActivityTaskContent(false);
    }

    /// <summary>
    /// All four games report this step, despite its name. A session missing from BattleModel sends
    /// an empty title.
    /// </summary>
    public static void UploadComplete(int gameId) =>
        MatchAnalytics.Funnel("bingo_game_complete", BattleModel.Instance.FindGameWithId(gameId)?.title ?? "");
}
