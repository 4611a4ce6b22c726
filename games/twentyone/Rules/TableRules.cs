namespace TweentyOne;

/// <summary>
/// The rules of one game on the table, apart from its motion: what a placement scores at the click and when it
/// lands, holds, undo and the endings. The table view calls it at those moments and animates what it answers.
/// The first ending wins: a game writes one final operation, and nothing acts on it after it has ended.
/// </summary>
public sealed class TableRules(TweentyOneModel model, Net21Model net)
{
    /// <summary>The busts that end the game.</summary>
    public const int chance_limit = 3;

    /// <summary>The holds allowed in a game.</summary>
    public const int hold_limit = 5;

    private const int Target = 21;

    /// <summary>The lowest hard total that a card must not reach for its column to be marked.</summary>
    private const int ArrowBound = Target + 1;

    private static readonly string[] LoggedExtras =
        [ScoreKeys.ComboAdd, ScoreKeys.LastCardWithoutWrong, ScoreKeys.LastCardClearGroup];

    public TweentyOneModel Model => model;

    public Net21Model Net => net;

    public TableEnding Ending { get; private set; }

    public bool IsFinished => Ending != TableEnding.None;

    /// <summary>The last plain placement may be taken back.</summary>
    public bool CanUndo { get; private set; }

    /// <summary>The final operation of the game, once written.</summary>
    public ScoreOperation? LastScoreOp { get; private set; }

    public int HoldsLeft => hold_limit - model.HoldCount;

    /// <summary>
    /// Starts a game on a deal that is played from its end: the last card is the current card at once, and the
    /// others go into the pile in list order as <see cref="Deal"/> is called. An empty deal is refused.
    /// </summary>
    public bool Start(IReadOnlyList<PokerInfo> deal)
    {
        Log.Error($"list: {string.Join(",", deal)}");
        if (deal.Count == 0)
        {
            Log.Error("empty deal refused");
            return false;
        }
        model.Clear();
        net.Clear();
        Ending = TableEnding.None;
        CanUndo = false;
        LastScoreOp = null;
        model.Length = deal.Count;
        model.DeckPoker = deal[^1];
        return true;
    }

    /// <summary>One dealt card arrives in its pile slot; cards come in deal order.</summary>
    public void Deal(PokerInfo card) => model.AddHome(card);

    /// <summary>
    /// -1 under 21, 0 exactly 21, 1 over; with an ace that can count 11, only the soft total decides.
    /// </summary>
    public static int CompareGroupPoint((int hard, int soft) points)
    {
        if (points.hard != points.soft) return points.soft == Target ? 0 : -1;
        return points.hard.CompareTo(Target);
    }

    public int CompareGroupPoint(int column) => CompareGroupPoint(model.GetGroupDeckPoint(column));

    /// <summary>
    /// Places the current card on a column and writes what it scores into the log; null when refused. The next
    /// card of the pile comes up at once.
    /// </summary>
    public Placement? Place(int column, float secondsLeft)
    {
        if (IsFinished || model.DeckPoker is not { } card) return null;
        var record = new GroupDeckAddOp(column, card);
        var position = model.AddToGroupDeck(record);
        if (position < 0) return null;
        CanUndo = false;
        var length = position + 1;
        var r = CompareGroupPoint(column);
        var wild = TweentyOneModel.IsFunctionCard(card);
        var full = length == TweentyOneModel.GroupCapacity;
        var kind = wild || r == 0 || (full && r <= 0) ? PlacementKind.Clear
            : r > 0 ? PlacementKind.Bust
            : PlacementKind.Plain;
        var op = new ScoreOperation(secondsLeft);
        ScoreAtClick(op, record, r, length, wild);
        if (!op.Empty) net.AddOp(op);
        return new Placement(record, kind, r, length, op, model.GetLastPokerIndex());
    }

    /// <summary>
    /// Credits a placement whose card has landed: score items, busts, the column's fall, and the ending when
    /// nothing is left or this was the third bust. A landing after the game ended still credits its points,
    /// which its logged operation already carries, but writes no second final operation.
    /// </summary>
    public Landing Land(Placement placement, float secondsLeft)
    {
        var items = new List<ScoreItem>();
        var r = placement.Comparison;
        var wild = placement.IsFunctionCard;
        if (r == 0) items.Add(new(net.TweentyOneAdd, ScoreKeys.Point21));
        // A wild fifth card over 21 is paid the five-card points here, although the log never got them.
        if (placement.Length == TweentyOneModel.GroupCapacity && (r <= 0 || wild))
        {
            items.Add(new(net.FiveUnder21Add, ScoreKeys.NotOver21));
        }
        var thirdBust = false;
        if (wild)
        {
            items.Add(new(net.FunctionCardNumAdd, ScoreKeys.FunctionCardUsed));
        }
        else if (placement.Kind == PlacementKind.Bust && model.ChanceCount < chance_limit)
        {
            model.ChanceCount++;
            thirdBust = model.ChanceCount == chance_limit;
        }
        foreach (var key in LoggedExtras)
        {
            if (placement.Operation.TryGet(key, out var value)) items.Add(new(Convert.ToInt32(value), key));
        }

        var dropped = placement.Kind == PlacementKind.Plain ? [] : DropGroup(placement.Column);
        if (placement.Kind == PlacementKind.Plain) model.GroupDeckAddOp = placement.Record;

        var ending = TableEnding.None;
        ScoreOperation? final = null;
        if (model.IsNotingLeft || thirdBust)
        {
            var claimed = thirdBust ? TableEnding.OutOfMoves : TableEnding.Complete;
            // The bonus is taken from the score before this placement's points, as the server computes it.
            final = Finish(claimed, secondsLeft);
            if (final is not null)
            {
                ending = claimed;
                items.Add(new(WholePoints(FinishTimeScore(final)), ScoreKeys.FinishTimeScore));
            }
        }
        foreach (var item in items)
        {
            if (item.Key != ScoreKeys.FinishTimeScore) model.Score += item.Points;
        }
        CanUndo = placement.Kind == PlacementKind.Plain && !IsFinished;
        return new Landing(items, dropped, ending, final);
    }

    /// <summary>Holds the current card, or takes the held card back (the current card returns to the pile).</summary>
    public HoldResult Hold()
    {
        if (IsFinished) return HoldResult.Refused;
        if (model.HoldPoker is { } held)
        {
            CanUndo = false;
            var current = model.DeckPoker;
            var slot = current is null ? -1 : model.BackToHome(current);
            model.PullBack();
            return new HoldResult(HoldKind.Retrieved, held, -1, current, slot);
        }
        if (model.HoldCount >= hold_limit || model.DeckPoker is not { } card) return HoldResult.Refused;
        CanUndo = false;
        model.HangUp();
        var revealed = model.GetLastPokerIndex();
        model.HoldCount++;
        return new HoldResult(HoldKind.Held, card, revealed, null, -1);
    }

    /// <summary>
    /// Takes back the last plain placement; the card drawn after it returns to the pile. Null when refused.
    /// </summary>
    public UndoResult? Undo()
    {
        if (IsFinished || !CanUndo || model.GroupDeckAddOp is not { } record) return null;
        CanUndo = false;
        var current = model.DeckPoker;
        var slot = current is null ? -1 : model.BackToHome(current);
        model.RemoveFromGroupDeck(record);
        model.GroupDeckAddOp = null;
        model.Combo = record.comboNum;
        return new UndoResult(record.group, record.toAdd, current, slot);
    }

    /// <summary>
    /// The player ends the game from the pause dialog: the final operation, or null when it has ended.
    /// </summary>
    public ScoreOperation? EndNow(float secondsLeft) => Finish(TableEnding.EndNow, secondsLeft);

    /// <summary>The game clock reached 0: the final operation, or null when the game has already ended.</summary>
    public ScoreOperation? TimeUp() => Finish(TableEnding.TimeUp, 0);

    /// <summary>
    /// The real-time guard stops the game without a final operation; false when it had already ended.
    /// </summary>
    public bool TimeOut()
    {
        if (IsFinished) return false;
        Ending = TableEnding.TimedOut;
        CanUndo = false;
        return true;
    }

    /// <summary>
    /// Which columns the guide arrows mark for a card: where it keeps the hard total under 22; all for a wild card.
    /// </summary>
    public bool[] ArrowColumns(PokerInfo card)
    {
        var marks = new bool[TweentyOneModel.GroupCount];
        for (var g = 0; g < marks.Length; g++)
        {
            var fork = model.GetForkGroupDeck(g)!;
            fork.Add(card);
            marks[g] = TweentyOneModel.IsFunctionCard(card)
                || TweentyOneModel.CalculateGroupDeckPoint(fork).hard < ArrowBound;
        }
        return marks;
    }

    /// <summary>The finish bonus in 10^-9 point, from the table's counters as they stand.</summary>
    public long FinishBonus(int milliseconds)
    {
        var c = net.TimeCoefficient;
        return c.timeRemainingFactor * milliseconds * model.Score
            + model.GroupClearCardNum * c.clearCardNumFactor
            + c.constAdd
            + c.wrongFactor * model.ChanceCount;
    }

    /// <summary>Whole points of a fixed-point value, rounded down also below zero.</summary>
    public static int WholePoints(long fixedPoint) => (int)Math.Floor(fixedPoint / Net21Model.FixedPointUnit);

    /// <summary>The finish bonus that a final operation carries, 0 when it has none.</summary>
    public static long FinishTimeScore(ScoreOperation op) =>
        op.InfoGet(ScoreKeys.FinishTimeScore, out var v) && v is not null ? Convert.ToInt64(v) : 0;

    private void ScoreAtClick(ScoreOperation op, GroupDeckAddOp record, int r, int length, bool wild)
    {
        var full = length == TweentyOneModel.GroupCapacity;
        if (r == 0)
        {
            op.Add(ScoreKeys.Point21, net.TweentyOneAdd);
            model.Num21Count++;
        }
        if (r <= 0 && full) op.Add(ScoreKeys.NotOver21, net.FiveUnder21Add);
        if (wild)
        {
            op.Add(ScoreKeys.FunctionCardUsed, net.FunctionCardNumAdd);
        }
        else if (r != 0 && !(r <= 0 && full))
        {
            if (r != 1)
            {
                if (LastCardBonusApplies) op.Add(ScoreKeys.LastCardWithoutWrong, net.LastCardWithoutWrong);
                record.comboNum = model.Combo;
            }
            model.Combo = 0;
            return;
        }

        op.InfoAdd(ScoreKeys.GroupClearCardNum, length);
        model.GroupClearCardNum += length;
        model.Combo++;
        var combo = net.GetComboNum(model.Combo);
        if (combo > 0) op.Add(ScoreKeys.ComboAdd, combo);
        if (LastCardBonusApplies)
        {
            op.Add(ScoreKeys.LastCardWithoutWrong, net.LastCardWithoutWrong);
            if (model.IsAllGroupClear(record.group)) op.Add(ScoreKeys.LastCardClearGroup, net.LastCardClearGroupAdd);
        }
    }

    private bool LastCardBonusApplies => model.IsNotingLeft && model.ChanceCount == 0 && net.LastCardWithoutWrong > 0;

    /// <summary>The column's cards leave the table from the top down.</summary>
    private List<PokerInfo> DropGroup(int column)
    {
        var cards = model.GetForkGroupDeck(column)!;
        cards.Reverse();
        for (var position = cards.Count - 1; position >= 0; position--) model.RemoveFromGroupDeck(column, position);
        return cards;
    }

    private ScoreOperation? Finish(TableEnding ending, float secondsLeft)
    {
        if (IsFinished) return null;
        Ending = ending;
        CanUndo = false;
        var ms = ScoreOperation.ToMilliseconds(secondsLeft);
        var bonus = FinishBonus(ms);
        Log.Error($"ms: {ms}, score: {model.Score}, clearCardNum: {model.GroupClearCardNum}, "
            + $"chanceCount: {model.ChanceCount}");
        var op = new ScoreOperation(secondsLeft);
        op.InfoAdd(ScoreKeys.FinishTimeScore, bonus);
        net.AddOp(op);
        LastScoreOp = op;
        return op;
    }
}
