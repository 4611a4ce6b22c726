using Velmora.Game.Bingo;

namespace Velmora.Game;

/// <summary>
/// The model's side of starting, running and ending a game: the session kind, the prop cells, the reset at game
/// start, the cards, and the end of play that fixes the result.
/// </summary>
public static class BingoSession
{
    /// <summary>Real seconds a matched game may take before the client gives it up.</summary>
    public const int BingoTimeOut = 600;

    /// <summary>A prop session keeps its bomb, missile and cannon counts; any other session has none.</summary>
    public static void SetBingoSessionType(BingoModel model, bool isPropType, int missileNum, int boomNum, int cannonNum)
    {
        model.IsPropSession = isPropType;
        model.MissileMaxNums = isPropType ? missileNum : 0;
        model.BoomMaxNums = isPropType ? boomNum : 0;
        model.CannonMaxNums = isPropType ? cannonNum : 0;
    }

    /// <summary>The card style and the prop cells of a new game: chests, then bombs, missiles and cannons.</summary>
    public static void OnGameEnter(BingoModel model, bool isGuide)
    {
        model.boardStyle = (int)BoardStyle.Default;
        model.GetRandomBoardStyle(!isGuide);
        model.IsGuide = isGuide;
        GenerateAllRandomProp(model);
    }

    public static void GenerateAllRandomProp(BingoModel model)
    {
        model.ResetSourceCards();
        model.ResetCardsProp();
        SetBingoSessionType(model, model.IsCrazyBingo, model.MissileMaxNums, model.BoomMaxNums, model.CannonMaxNums);
        GenerateRandomProp(model, model.BoxMaxNums, ConfVar.BoxPropId);
        if (!model.IsPropSession) return;
        GenerateRandomProp(model, model.BoomMaxNums, ConfVar.BoomPropId);
        GenerateRandomProp(model, model.MissileMaxNums, ConfVar.MissilePropId);
        GenerateRandomProp(model, model.CannonMaxNums, ConfVar.CannonPropId);
    }

    /// <summary>Hides a power-up in <paramref name="num"/> free cells; what finds no free cell is dropped.</summary>
    public static void GenerateRandomProp(BingoModel model, int num, int propId)
    {
        if (num <= 0) return;
        foreach (int key in model.GetRandomCards(num))
            if (key != -1) model.AddCardProp(key, propId);
    }

    /// <summary>
    /// Resets the model for a new game and builds its cards: the time budget from the match, the tally, the calls,
    /// the log. With one card the second board exists for the screen but is not in play.
    /// </summary>
    public static BingoBoard[] StartGame(BingoModel model, PropMeter meter)
    {
        model.PropProgress = 0;
        meter.Reset();
        model.PlayTime = model.BingoTime;
        model.Clear();
        ClearNickels(model);
        var first = new BingoBoard(model, ConfVar.DefultRange, ConfVar.DefultSize, 0);
        bool two = model.boardType == BoardType.Twain;
        var second = new BingoBoard(model, ConfVar.DefultRange, ConfVar.DefultSize, two ? 1 : 0);
        model.BingoBoards = two ? [first, second] : [first];
        return [first, second];
    }

    public static void ClearNickels(BingoModel model)
    {
        model.DrawnNumbers.Clear();
        model.NickelDatas.Clear();
        model.BingoTime = (int)model.PlayTime;
        model.ScoreData = new ScoreData();
    }

    /// <summary>The countdown has ended: daubs count from now on.</summary>
    public static void BeginPlay(BingoModel model, float realTime)
    {
        model.IsStart = true;
        model.GameStartTime = realTime;
    }

    /// <summary>Play has ended: the real seconds played are kept and the result is fixed.</summary>
    public static void Finish(BingoModel model, float realTime)
    {
        model.GameCostTime = realTime - model.GameStartTime;
        model.IsResultFixed = true;
    }

    /// <summary>Play runs: time is left, a card can still change, the countdown has ended and the match is on.</summary>
    public static bool IsRunning(BingoModel model, bool gaming) =>
        model.BingoTime >= 1 && !model.IsBoardOver() && model.IsStart && gaming;

    /// <summary>
    /// The game clock may (re)start: time is left, the countdown is over, the match is on, and play is not paused
    /// (a restart during a pause would let the clock run behind the pause dialog).
    /// </summary>
    public static bool ClockMayRun(BingoModel model, bool gaming) =>
        model.BingoTime >= 1 && model.IsStart && gaming && !model.IsPause;

    /// <summary>The boost's prize goes straight into slot 1; it is not counted as a power-up won in play.</summary>
    public static void GiveStartProp(BingoModel model, int goodsId)
    {
        model.PropId1 = goodsId;
        model.StartProp = true;
        model.DataUpdate(ENotice.UpdateProp);
    }

    /// <summary>
    /// The watchdog at <paramref name="time"/> seconds left: the seconds to report as a client time-out, or none while
    /// time is left, no matched game runs, or in the scripted first match.
    /// </summary>
    public static float? ClientTimeOut(int time, bool gaming, bool isGuide) =>
        time > 0 || !gaming || isGuide ? null : BingoTimeOut - time;

    /// <summary>Going to the background pauses play once the countdown is over, within the watchdog's limit.</summary>
    public static bool PausesOnBackground(BingoModel model, bool pause, bool gaming, float realTime, bool screenOpen) =>
        pause && gaming && realTime - model.GameStartTime < BingoTimeOut && screenOpen && model.IsStart && !model.IsPause;
}
