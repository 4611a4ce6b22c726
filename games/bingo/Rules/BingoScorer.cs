using Velmora.Game.Bingo;

namespace Velmora.Game;

/// <summary>
/// The scoring rules as the play screen applies them: the four daubs, the wrong daub, line claims and the false
/// claim, and a strike's daub. Each changes the model's tally and writes its log entry; the screen shows the rest.
/// </summary>
/// <param name="timeLeft">Seconds left on the play screen's clock, for the log entries.</param>
public sealed class BingoScorer(BingoModel model, Func<float> timeLeft)
{
    public const int DaubSound = 15, MissSound = 18, ClaimSound = 25;
    public const float MeterSeconds = 0.5f, EmptyMeterSeconds = 0.25f, EmptyMeter = -1f;
    public const string GreatMessage = "bingo_message_great", DaubMessage = "bingo_message_dabu";
    public const string OopsMessage = "bingo_message_oops", NoBingoMessage = "bingo_message_nobingo";
    public const string BingoMessage = "bingo_message_bingo", DoubleBingoMessage = "bingo_message_doublebingo";
    public const string TripleBingoMessage = "bingo_message_triplebingo", MultiBingoMessage = "bingo_message_multibingo";
    private const float RingMillis = ConfVar.NickelCDTime * 1000f, LeastElapsed = 1000f, RateSpan = 2000f;
    private const float MeterRate = 0.5f;

    /// <summary>The speed message shows the largest speed part of the default rules, whatever the match's.</summary>
    private const float TopSpeed = ConfVar.TimeScore;

    private ScoreData Score => model.ScoreData;

    /// <summary>(3000 − cd) × num / 2000: num at a daub within the ring's first second, falling to 0 at its end.</summary>
    public static float GetNumByRate(float cd, float num) => (RingMillis - cd) * num / RateSpan;

    /// <summary>Milliseconds a daub counts as taken: the ring's elapsed part, at least one second.</summary>
    public static float Elapsed(float cdTime) => MathF.Max((ConfVar.NickelCDTime - cdTime) * 1000f, LeastElapsed);

    /// <summary>A tap on an unmarked cell: a replace daub, a select daub, a daub of a called number or a wrong one.</summary>
    public TapOutcome Tap(BingoBoard board, BingoCell cell)
    {
        var data = cell.Data;
        if (model.IsResultFixed || data.IsMarked || !model.IsStart) return TapOutcome.Nothing;
        if (model.IsReplaceState) return ReplaceDaub(board, data);
        if (data.Value == model.SelectNickeNum) return SelectDaub(board, data);
        if (model.DrawnNumbers.Contains(data.Value)) return CalledDaub(board, data);
        return WrongDaub(board);
    }

    private TapOutcome ReplaceDaub(BingoBoard board, BingoData data)
    {
        model.IsReplaceState = false;
        model.Goods?.RefreshDoubleCdTime();
        board.Mark(data.Value, true);
        Score.DaubsNum++;
        Score.Daubs += model.DefultDubsScore;
        var op = AddOpToModel(OpKeys.DefultDubsScore, model.DefultDubsScore, false, board, data.Value);
        op.InfoAdd(OpKeys.ScoreCDTime, 0);
        AddScoreByDouble(model.DefultDubsScore, op);
        model.ReplaceNumbers.Add(data.Value);
        return new TapOutcome(DaubKind.Replace, 0, 0, null, DaubSound, false, true);
    }

    private TapOutcome SelectDaub(BingoBoard board, BingoData data)
    {
        bool selecting = model.IsSelectState;
        int points = model.DefultDubsScore + (selecting ? model.TimeScore : 0);
        float gain = selecting ? ConfVar.GoodProgress : ConfVar.BadProgress;
        board.Mark(data.Value, false);
        Score.DaubsNum++;
        Score.Daubs += points;
        var op = AddOpToModel(OpKeys.DefultDubsScore, model.DefultDubsScore, false, board, data.Value);
        model.IsSelectState = model.BoardsCanSelected(data.Value);
        if (!model.IsSelectState) model.SelectNickeNum = 0;
        if (selecting)
        {
            op.Add(OpKeys.TimeScore, model.TimeScore);
            op.InfoAdd(OpKeys.ScoreCDTime, (double)ConfVar.NickelCDTime);
        }
        AddScoreByDouble(points, op);
        return new TapOutcome(DaubKind.Select, gain, MeterSeconds, null, DaubSound, !model.IsSelectState, true);
    }

    private TapOutcome CalledDaub(BingoBoard board, BingoData data)
    {
        float cdTime = model.NickelNumByNickelData(data.Value)?.CDTime ?? 0f;
        float elapsed = Elapsed(cdTime);
        float speed = GetNumByRate(elapsed, model.TimeScore);
        DaubScored(board, data, speed, cdTime);
        float gain = GetNumByRate(elapsed, MeterRate) + ConfVar.BadProgress;
        string? message = speed == TopSpeed ? DaubMessage : speed > 0 && speed < TopSpeed ? GreatMessage : null;
        return new TapOutcome(DaubKind.Called, gain, MeterSeconds, message, DaubSound, false, false);
    }

    private TapOutcome WrongDaub(BingoBoard board)
    {
        int shown = Score.ShownScore();
        if (shown < 1) return TapOutcome.Nothing;
        int penalty = shown < -model.Penalty ? -shown : model.Penalty;
        Score.PenaltyNum++;
        Score.Penalty += penalty;
        model.AddOp(AddOpToModel(OpKeys.Penalty, penalty, false, board, 0));
        return new TapOutcome(DaubKind.Wrong, EmptyMeter, EmptyMeterSeconds, OopsMessage, MissSound, false, false);
    }

    /// <summary>The daub of a called or struck cell: the base points and the speed part, both logged.</summary>
    private void DaubScored(BingoBoard board, BingoData data, float speed, float cdTime)
    {
        board.Mark(data.Value, false);
        Score.DaubsNum++;
        Score.Daubs += model.DefultDubsScore;
        Score.Daubs += speed;
        var op = AddOpToModel(OpKeys.DefultDubsScore, model.DefultDubsScore, false, board, data.Value);
        op.Add(OpKeys.TimeScore, speed);
        op.InfoAdd(OpKeys.ScoreCDTime, cdTime);
        AddScoreByDouble(model.DefultDubsScore + (int)speed, op);
    }

    /// <summary>
    /// A strike lands on a cell: it is daubed for the player, at full speed when its number was not called. Strikes
    /// that land after the end change nothing. Returns whether the cell was daubed.
    /// </summary>
    public bool BingoCardMask(BingoCell cell, BingoBoard board)
    {
        var data = cell.Data;
        if (model.IsResultFixed || data.IsMarked || !model.IsStart) return false;
        bool called = model.DrawnNumbers.Contains(data.Value);
        float cdTime = called ? model.NickelNumByNickelData(data.Value)?.CDTime ?? 0f : ConfVar.NickelCDTime;
        float speed = called ? GetNumByRate(Elapsed(cdTime), model.TimeScore) : model.TimeScore;
        DaubScored(board, data, speed, cdTime);
        // A strike may take the last free cell while the replace power-up waits for one; nothing could end it then.
        if (model.IsReplaceState && !model.HasUnmarkedCell()) EndReplaceState();
        return true;
    }

    private void EndReplaceState()
    {
        model.IsReplaceState = false;
        model.Goods?.RefreshDoubleCdTime();
        model.DataUpdate(ENotice.UpdateBingoTime);
    }

    /// <summary>The bingo button: every card with new lines claims them, else a false claim costs points.</summary>
    public ClaimOutcome Claim()
    {
        var cards = model.BingoBoards ?? [];
        if (model.IsResultFixed || cards.Length == 0) return new ClaimOutcome { Ignored = true };
        if (cards.Any(card => card.IsBingo))
        {
            var outcome = new ClaimOutcome();
            foreach (var card in cards)
            {
                var lines = card.ClickBingo();
                if (lines.Count == 0) continue;
                outcome.Cards.Add(new CardClaim(card.Index, lines));
                BingoClick(false, card, outcome);
                if (card.GetCounterValue() == card.FullLines) BingoClick(true, card, outcome);
            }
            outcome.BoardsOver = model.IsBoardOver();
            return outcome;
        }
        return FalseClaim(cards[0]);
    }

    private ClaimOutcome FalseClaim(BingoBoard first)
    {
        int shown = Score.ShownScore();
        if (!model.IsStart || shown < 1) return new ClaimOutcome { Ignored = true };
        int amount = shown < -model.NoBingoScore ? -shown : model.NoBingoScore;
        Score.NoBingo += amount;
        Score.NoBingoNum++;
        model.AddOp(AddOpToModel(OpKeys.NoBingoScore, amount, false, first, 0));
        var outcome = new ClaimOutcome { FalseClaim = true };
        foreach (var card in model.BingoBoards!) outcome.Messages.Add(new ClaimMessage(card.Index, NoBingoMessage, 0));
        return outcome;
    }

    /// <summary>
    /// Scores one claim on one card. Lines earn the line points for all cards' complete lines, and the multi-line
    /// table adds one step, the step of this card's line count; a full card scores once more as <paramref name="isOver"/>.
    /// </summary>
    public void BingoClick(bool isOver, BingoBoard board, ClaimOutcome outcome)
    {
        var op = new ScoreOperation(timeLeft());
        int lines = board.GetCounterValue();
        int step = isOver ? lines : lines - 1;
        int increment = model.MultiBingoStep(step) - model.MultiBingoStep(step - 1);
        op.InfoAdd(OpKeys.IsDouble, model.IsDouble);
        op.InfoAdd(OpKeys.CardCount, board.Index + 1);
        op.InfoAdd(OpKeys.BingoNumber, step);
        if (increment >= 1) op.Add(OpKeys.MultiBingoScores, increment);
        int total = (model.BingoBoards ?? []).Sum(card => card.GetCounterValue()) + (isOver ? 1 : 0);
        int change = model.BingoScore * total - Score.Bingos;
        op.Add(OpKeys.BingoScore, change);
        AddScoreByDouble(increment + change, op);
        Score.BingosNum = total;
        Score.Bingos = model.BingoScore * total;
        Score.MultiBingoNum = Math.Max(total - 1, 0);
        Score.MultiBingo += increment;
        model.DataUpdate(ENotice.UpdateBoard);
        int shown = lines + (isOver ? 1 : 0);
        string? key = shown switch
        {
            <= 0 => null,
            1 => BingoMessage,
            2 => DoubleBingoMessage,
            3 => TripleBingoMessage,
            _ => MultiBingoMessage,
        };
        if (key is not null) outcome.Messages.Add(new ClaimMessage(board.Index, key, shown));
    }

    /// <summary>A log entry with the daubed number (when not 0), the double flag, the card and one part.</summary>
    public ScoreOperation AddOpToModel(string key, object value, bool isInfo, BingoBoard board, int daubsNumber)
    {
        var op = new ScoreOperation(timeLeft());
        if (daubsNumber != 0) op.InfoAdd(OpKeys.DaubsNumber, daubsNumber);
        op.InfoAdd(OpKeys.IsDouble, model.IsDouble);
        op.InfoAdd(OpKeys.CardCount, board.Index + 1);
        if (isInfo) op.InfoAdd(key, value);
        else op.Add(key, value);
        return op;
    }

    /// <summary>Doubles a positive gain while double score runs, then stores the entry.</summary>
    public void AddScoreByDouble(int score, ScoreOperation scoreOp)
    {
        if (score > 0 && model.IsDouble)
        {
            Score.BonusNum++;
            Score.Bonus += score;
            scoreOp.Add(OpKeys.DoubleScore, score);
        }
        model.AddOp(scoreOp);
    }
}
