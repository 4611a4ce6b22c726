using Yahtzee.Data;

namespace Yahtzee.Game;

/// <summary>
/// One dice game without its nodes: the dice, their locks and the server's values, the rows and the rolls of the
/// round, the bonus-roll budget, the play clock, the log of scored rounds, and the one ending of the game. The table
/// and the dice manager drive it and animate what it answers.
/// </summary>
public sealed class DiceGame
{
    public const int MAXPLAYTIMES = 13;

    /// <summary>The real-time watchdog's length in seconds.</summary>
    public const int YahtzeeTimeOut = 600;

    public const int NormalRolls = 3;
    public const int FreeBonusRolls = 1;
    public const int VideoBonusRolls = 12;

    /// <summary>The dice of a video bonus roll start this many seconds after the video closes.</summary>
    public const float VideoRollDelay = 1;

    /// <summary>The score sheet opens this many seconds after the last round's dice have landed.</summary>
    public const float SheetDelay = 1;

    private readonly YahtzeeModel model;
    private readonly Func<int, ScoreItemCfg?> scoreItems;
    private readonly bool[] m_lockArray = new bool[DiceFaces.Count];
    private readonly ScoreRow[] rows =
        [.. Enumerable.Range(ScoreKeys.Ones, ScoreKeys.Count).Select(k => new ScoreRow(k))];
    private DicePool pool = new(null);
    private PendingRound? pending;
    private float m_startTime, m_endTIme;

    /// <param name="scoreItems">The category rows of the table, by key; their names go into the log.</param>
    public DiceGame(YahtzeeModel model, Func<int, ScoreItemCfg?> scoreItems)
    {
        this.model = model;
        this.scoreItems = scoreItems;
        Clock = new PlayClock(model);
        GameScoreBoard = new ScoreBoard(model.Values);
    }

    public GameState State { get; private set; }

    public ScoreBoard GameScoreBoard { get; private set; }

    public PlayClock Clock { get; }

    public IReadOnlyList<ScoreRow> Rows => rows;

    /// <summary>The row last selected; it stays set after it is scored.</summary>
    public ScoreRow? m_selectItem { get; private set; }

    /// <summary>The dice of this game exist: the first roll has been made.</summary>
    public bool bDiceInit { get; private set; }

    public IReadOnlyList<bool> Locks => m_lockArray;

    /// <summary>Rolls made in this round: up to three normal ones and one bonus roll.</summary>
    public int m_rollTimes { get; private set; }

    public int FreeRollTime { get; private set; }

    public int VideoRollTime { get; private set; }

    /// <summary>A rewarded video for a bonus roll is playing.</summary>
    public bool WatchingViedo { get; set; }

    /// <summary>The sheet opened because the play clock ran out.</summary>
    public bool TimedOutByClock { get; private set; }

    public PendingRound? Pending => pending;

    public int m_roundCount => pool.m_roundCount;

    public int GetTheRound() => m_roundCount;

    /// <summary>The thirteen rounds are over.</summary>
    public bool EndRound => m_roundCount >= MAXPLAYTIMES;

    public bool HasRoll => m_rollTimes > 0;

    public bool CanRoll => m_lockArray.Any(locked => !locked);

    /// <summary>Real seconds from the start of the game to the opening of its score sheet.</summary>
    public float RealTime => m_endTIme - m_startTime;

    /// <summary>The bonus roll on offer now is free; otherwise it costs a rewarded video.</summary>
    public bool BonusIsFree => FreeRollTime > 0;

    /// <summary>The locked total of ones to sixes.</summary>
    public int UpperTotal => rows.Sum(row => row.GetNumberScore());

    /// <summary>The upper-bonus bar's text: the locked upper total against what earns the bonus.</summary>
    public string BonusProgressText => $"{UpperTotal}/{GameScoreBoard.Values.BONUS_CONDITION}";

    /// <summary>How full the upper-bonus bar is, 0 to 1.</summary>
    public float BonusFill
    {
        get
        {
            var condition = GameScoreBoard.Values.BONUS_CONDITION;
            return condition <= 0 ? 1 : Math.Min(1, (float)UpperTotal / condition);
        }
    }

    /// <summary>The buttons once the dice of a roll have landed.</summary>
    public ButtonLayout ButtonsAfterRoll => m_rollTimes switch
    {
        NormalRolls => FreeRollTime > 0 || VideoRollTime > 0 ? ButtonLayout.VideoAndPlay : ButtonLayout.OnlyPlay,
        > NormalRolls => ButtonLayout.OnlyPlay,
        _ => ButtonLayout.RollAndPlay,
    };

    /// <summary>Starts a game on the server's dice lists, one per round.</summary>
    /// <param name="realNow">Real seconds, the clock that the game's real time is measured on.</param>
    public void StartGame(int[][]? numbers, float realNow)
    {
        m_startTime = m_endTIme = realNow;
        pool = new DicePool(numbers);
        (FreeRollTime, VideoRollTime) = (FreeBonusRolls, VideoBonusRolls);
        GameScoreBoard = new ScoreBoard(model.Values);
        Array.Clear(m_lockArray);
        bDiceInit = false;
        m_rollTimes = 0;
        foreach (var row in rows) row.Reset();
        m_selectItem = null;
        pending = null;
        WatchingViedo = TimedOutByClock = false;
        Clock.StartClocker();
        model.Clear();
        State = GameState.Playing;
    }

    /// <summary>A normal roll: the game's first roll makes all five dice, later ones roll the unlocked dice.</summary>
    public RollResult Roll()
    {
        if (!InPlay || m_rollTimes >= NormalRolls) return RollResult.Not(RollOutcome.NotAllowed);
        var result = RollDice(viaVideo: false);
        if (result.Rolled) m_rollTimes += 1;
        return result;
    }

    /// <summary>
    /// The round's one bonus roll after its third roll: the game's free one while it lasts, then one paid by a
    /// rewarded video, which the caller has seen watched.
    /// </summary>
    public RollResult BonusRoll()
    {
        if (!InPlay || m_rollTimes != NormalRolls || (FreeRollTime <= 0 && VideoRollTime <= 0))
            return RollResult.Not(RollOutcome.NotAllowed);
        var result = RollDice(viaVideo: FreeRollTime <= 0);
        if (!result.Rolled) return result;
        if (result.ViaVideo) VideoRollTime -= 1;
        else FreeRollTime -= 1;
        m_rollTimes += 1;
        return result;
    }

    /// <summary>The first die of a roll has landed: the selected row shows its value for the new dice.</summary>
    public void OnDiceLanded() => m_selectItem?.Selected(GameScoreBoard);

    public void SetLock(int idx, bool bLock)
    {
        if (idx >= 0 && idx < m_lockArray.Length) m_lockArray[idx] = bLock;
    }

    /// <summary>Selects a row, once the round has a roll; false when the tap does nothing.</summary>
    public bool SelectItemByKey(int key)
    {
        if (!InPlay || !HasRoll || !ScoreKeys.IsCategory(key) || !rows[key - 1].Selectable) return false;
        foreach (var row in rows)
        {
            if (row.Key == key)
            {
                m_selectItem = row;
                row.Selected(GameScoreBoard);
            }
            else
            {
                row.NoSelect();
            }
        }
        return true;
    }

    /// <summary>
    /// Locks the selected row and frees the dice to fly into it; the round counts when they land
    /// (<see cref="CompleteRound"/>). None when the round has no roll or no open row is selected.
    /// </summary>
    public PendingRound? Play()
    {
        if (!InPlay) return null;
        if (!HasRoll)
        {
            Log.Info("还没Roll");
            return null;
        }
        if (m_selectItem is not { m_lock: false } row)
        {
            Log.Info("没有选中");
            return null;
        }
        var score = row.Lock();
        Array.Clear(m_lockArray);
        var effect = score + (row.HasExtraScore(GameScoreBoard) ? GameScoreBoard.Values.EXTRA : 0);
        pending = new PendingRound(row.Key, score, effect);
        return pending;
    }

    /// <summary>
    /// Counts the round in flight: the next round, the upper bonus, the extra, the score, the log entry. Nothing when
    /// no round is in flight or the game has ended, so dice that land after the end change nothing.
    /// </summary>
    public RoundRecord? CompleteRound()
    {
        if (State != GameState.Playing || pending is not { } round) return null;
        pending = null;
        pool.NextRound();
        if (!EndRound) m_rollTimes = 0;

        var board = GameScoreBoard;
        var values = board.Values;
        var granted = UpperTotal >= values.BONUS_CONDITION && board.AddBonusScore();
        rows[round.Key - 1].AddExtraScore(board);
        board.AddTotleScore(round.Score, round.Key);

        var entry = new ScoreOperation(Clock.Remaining);
        entry.InfoAdd("round", m_roundCount);
        entry.InfoAdd("dice_points", board.DiceGroup.ToArray());
        entry.InfoAdd("select", CategoryName(round.Key));
        entry.Add("score", board.GetItemScoreByKey(round.Key));
        entry.Add("extra", board.bExtra[round.Key - 1] ? values.EXTRA : 0);
        entry.Add("bonus", granted ? values.BONUS : 0);
        model.AddOp(entry);
        return new RoundRecord(m_roundCount, round.Key, granted, entry);
    }

    /// <summary>
    /// Ends the game with its score sheet, once: after the last round, by the player, or when the play clock runs out.
    /// A round still in flight is counted first, so the sheet, the log and the submitted score agree. False when the
    /// game has already ended.
    /// </summary>
    public bool ShowScore(bool bTimeOut, float realNow)
    {
        if (State != GameState.Playing) return false;
        CompleteRound();
        State = GameState.ScoreShown;
        TimedOutByClock = bTimeOut;
        Clock.StopClocker();
        m_endTIme = realNow;
        return true;
    }

    /// <summary>
    /// A step of the watchdog with the real seconds left, which a suspension can take below zero. At zero or below the
    /// game ends by time-out and the seconds passed are returned, at least the watchdog's length; otherwise, and once
    /// the game has ended, none.
    /// </summary>
    public float? OnClocking(int time)
    {
        if (State != GameState.Playing || time > 0) return null;
        State = GameState.TimedOut;
        Clock.StopClocker();
        return YahtzeeTimeOut - time;
    }

    /// <summary>An app pause opens the settings only over a game in play, unpaused, and not showing a video.</summary>
    public bool ShouldOpenPauseDialog(bool pause) =>
        pause && State == GameState.Playing && !Clock.bPause && !Clock.bStop && !WatchingViedo;

    /// <summary>The dice go away and the locks clear; false when the game was already finished.</summary>
    public bool GameFinish()
    {
        if (State is GameState.NotStarted or GameState.Finished) return false;
        State = GameState.Finished;
        Array.Clear(m_lockArray);
        bDiceInit = false;
        return true;
    }

    private bool InPlay => State == GameState.Playing && pending is null && !EndRound;

    private RollResult RollDice(bool viaVideo)
    {
        if (!bDiceInit)
        {
            if (pool.Take(DiceFaces.Count) is not { } faces) return RollResult.Not(RollOutcome.NoDice);
            GameScoreBoard.Init(faces);
            bDiceInit = true;
            return new RollResult(RollOutcome.Rolled, [.. Enumerable.Range(0, DiceFaces.Count)], faces, true, viaVideo);
        }

        int[] positions = [.. Enumerable.Range(0, DiceFaces.Count).Where(i => !m_lockArray[i])];
        if (positions.Length == 0) return RollResult.Not(RollOutcome.AllLocked);
        if (pool.Take(positions.Length) is not { } values) return RollResult.Not(RollOutcome.NoDice);
        for (var i = 0; i < positions.Length; i++) GameScoreBoard.ChangeDiceByIndex(positions[i], values[i]);
        GameScoreBoard.CalculateScore();
        return new RollResult(RollOutcome.Rolled, positions, values, false, viaVideo);
    }

    private string CategoryName(int key)
    {
        if (scoreItems(key) is { } row) return row.Name;
        Log.Error($"ScoreItemCfg has no row {key}");
        return "";
    }
}
