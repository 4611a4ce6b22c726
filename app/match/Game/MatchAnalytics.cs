/*
 * Builds one result event per game from the server's result and the game's own model, and sends it
 * through Utils.UploadSensor. Each Print method starts from Common3, adds its game's keys and
 * takes game_result from GameResult. ScoreSubmitter calls them while it finishes a submission,
 * with a null result after a duplicate submission, so the readings of the result here accept null.
 * Funnel stands apart: it keeps a stored count per step code.
 */
using System.Globalization;
using Tallory.Store;
using Velmora.Game;

namespace Tallory.Game;

using NetLayer.Tallory;

/// <summary>The analytics of a match: the funnel counts and each game's result event after its settlement.</summary>
public static class MatchAnalytics
{
    public const int Unsettled = 0;
    public const int Loser = -1;
    public const int VideoRolls = 12;
    public const int TwoPlayers = 2;

    /// <summary>Counts a funnel step on this install and uploads the new count with the session title.</summary>
    public static void Funnel(string code, string tab)
    {
        // The key depends on the code alone, so calls with different tabs share one count; with
        // nothing stored yet, the first call uploads "1".
        var key = LobbyPrefsMgr.FunnelTimesKey(code);
        var times = LobbyPrefsMgr.Instance.GetInt(key, 0) + 1;
        LobbyPrefsMgr.Instance.SetInt(key, times);
        Common.AppFace.Instance.Upload(code, times.ToString(CultureInfo.InvariantCulture), tab, "", "");
    }

    /// <summary>How the match ended for the player, as far as the rank list tells.</summary>
    public static string GameResult(GameResult? res)
    {
        if (res is null) return "no me";
        var list = res.gameRankList ?? [];
        var two = res.playerCount == TwoPlayers;
        // A list that does not match the player count gives no verdict yet: one row of 2 is
        // searchingOpponent, three rows of 5 are uncertain. This and the status test come before
        // the own row is looked up, so win or lose is reported only from a full, settled list.
        if (list.Length != res.playerCount) return two ? "searchingOpponent" : "uncertain";
        if (list.Any(e => e.status == Unsettled)) return two ? "opponentPlaying" : "uncertain";
        var me = Own(res);
        if (me is null) return "no me";
        return me.rewardType == Loser ? "lose" : "win";
    }

    private static GameSettleUserInfo? Own(GameResult? res)
    {
        var id = GameModel.Instance.MainPlayerInfo?.Id;
        return res?.gameRankList?.FirstOrDefault(e => e.showId == id);
    }

    /// <summary>
    /// Returns a new dictionary for the caller to extend. The score is 0 when the player has no
    /// row, and both times lose their fraction: 59.9 becomes 59.
    /// </summary>
    private static Dictionary<string, object> Common3(GameResult? res, float passed, float realTime) => new()
    {
        ["score"] = (Own(res)?.score ?? 0) / ScoreSubmitter.PointUnits,
        ["game_time"] = (int)passed,
        ["real_time"] = (int)realTime,
    };

    public static void PrintBingoSensorSubmit(GameResult? res, float passed, GameTreasureBoxAward[]? awards)
    {
        var model = BingoControl.Instance.Model;
        // The counters are copied before they are zeroed, because the event below still needs
        // them. ScoreSubmitter.Reply tests GainBoxNum to decide on the chest dialog, so this reset
        // has to come after that test.
        var (boxes, bombs, planes, cannons) = (model.GainBoxNum, model.GainBoomNum, model.GainMissileNum, model.GainCannonNum);
        (model.GainBoxNum, model.GainBoomNum, model.GainMissileNum, model.GainCannonNum) = (0, 0, 0, 0);
        var v = Common3(res, passed, model.GameCostTime);
        var d = model.ScoreData;
        v["daub_correct"] = d.DaubsNum;
        v["daub_wrong"] = d.PenaltyNum;
        v["bingo_correct"] = d.BingosNum;
        v["bingo_wrong"] = d.NoBingoNum;
        v["start_prop"] = model.StartProp;
        v["prop_get"] = model.PropGet;
        v["prop_use"] = model.PropUse;
        v["game_result"] = GameResult(res);
        v["chest_get"] = boxes;
        v["chest_star"] = (awards ?? []).Where(a => a.isStar).Sum(a => a.amount);
        v["chest_ticket"] = (awards ?? []).Where(a => a.isTicket).Sum(a => a.amount);
        // Only prop sessions go on to the second event and to one bingo_prop upload per prop, sent
        // even for a count of 0.
        if (!model.IsPropSession)
        {
            Utils.UploadSensor("matchBingoResult", v);
            return;
        }
        v["bomb"] = bombs;
        v["plane"] = planes;
        Utils.UploadSensor("matchPomvaleResult", v);
        foreach (var (count, tab) in new[] { (bombs, "bomb"), (planes, "plane"), (cannons, "cannon") })
            global::Common.AppFace.Instance.Upload("bingo_prop", count.ToString(CultureInfo.InvariantCulture), tab, "", "");
    }

    public static void PrintSensorSubmit(GameResult? res, float passed)
    {
        var model = TweentyOne.Game21.Model;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "gameTime: {0}, realTime: {1}", passed, model.GameCostTime));
        var v = Common3(res, passed, model.GameCostTime);
        v["fill"] = model.Num21Count;
        v["busted"] = model.ChanceCount;
        v["game_result"] = GameResult(res);
        Utils.UploadSensor("match21Result", v);
    }

    public static void PrintSolitaireSensorSubmit(GameResult? res, float passed)
    {
        var game = global::Solitaire.SolitaireGameModel.Instance;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "gameTime: {0}, realTime: {1}", passed, game.GameCostTime));
        var v = Common3(res, passed, game.GameCostTime);
        v["start_prop"] = game.StartProp > 0;
        v["game_result"] = GameResult(res);
        Utils.UploadSensor("matchSolitaireResult", v);
    }

    public static void PrintYahtzeeSensorSubmit(GameResult? res, float passed)
    {
        var manager = Yahtzee.Game.YahtzeeManager.Instance;
        var v = Common3(res, passed, manager.RealTime);
        v["free_roll"] = 1 - manager.FreeRollTime;
        // Reports the difference from VideoRolls: a VideoRollTime of 9 gives 3.
        v["video_roll"] = VideoRolls - manager.VideoRollTime;
        v["game_result"] = GameResult(res);
        Utils.UploadSensor("matchYahtzeeResult", v);
    }
}
