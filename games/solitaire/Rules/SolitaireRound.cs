using System.Globalization;

namespace Solitaire;

/// <summary>
/// The rules of one game on the table: the deal, the four moves, undo, the progress run that drops gold cards and
/// the endings with their rewards and time bonus. Every change happens at the click; the table only animates the
/// answers. The same object serves game after game; <see cref="Begin"/> resets it.
/// </summary>
public sealed class SolitaireRound(NetGameModel net, SolitaireGameModel game, RandomSource random)
{
    /// <summary>Ground matches in a run; the last of each run drops a gold card.</summary>
    public const int RunLength = 5;

    /// <summary>Lit slots of the meter when one match short of a drop.</summary>
    public const int MeterSlots = RunLength - 1;

    private int goldInFlight;
    private float endRemaining;
    private ScoreOperation? clearingEntry;
    private bool stockRewarded;

    public NetGameModel Net => net;
    public SolitaireGameModel Game => game;
    public SolitaireModel Model { get; } = new();
    public UndoHandler Journal { get; } = new();
    public GameBoard Board { get; } = new();

    /// <summary>Wild cards held in reserve; the last is played next.</summary>
    public List<PokerInfo> Hold { get; } = [];

    public RoundPhase Phase { get; private set; }
    public EndReason? Ending { get; private set; }

    /// <summary>Undos left in this game.</summary>
    public int CancelLimit { get; private set; }

    /// <summary>Undo can be pressed: undos are left and no gold card is on its way into the stock.</summary>
    public bool CancelEnable => CancelLimit > 0 && goldInFlight == 0;

    /// <summary>Lit slots of the progress meter.</summary>
    public int ProgIndex { get; private set; }

    /// <summary>The Complete button shows, and takes input, exactly while the stock is empty in play.</summary>
    public bool CompleteShown => Phase == RoundPhase.Playing && Model.StockCount == 0;

    /// <summary>The finish entry with the time bonus, once the game has paid it.</summary>
    public ScoreOperation? FinishEntry { get; private set; }

    /// <summary>
    /// Starts a game on the server's deal, ground cards first in slot order, then the stock with its top last; the
    /// top card opens the deck. A deal too short for the board plus that card is refused and nothing starts.
    /// </summary>
    public bool Begin(IReadOnlyList<PokerInfo> list)
    {
        Journal.Clear();
        Model.Clear();
        Board.Clear();
        Hold.Clear();
        net.Clear();
        game.Clear();
        CancelLimit = net.CancelLimit;
        ProgIndex = 0;
        goldInFlight = 0;
        endRemaining = 0;
        clearingEntry = null;
        stockRewarded = false;
        FinishEntry = null;
        Ending = null;
        Phase = RoundPhase.Idle;

        var slots = Board.SlotCount;
        if (list.Count < slots + 1)
        {
            Log.Error($"solitaire deal of {list.Count} cards refused: the board needs {slots + 1}");
            return false;
        }
        Board.Deal(list);
        Model.Start(list.Take(slots), list.Skip(slots));
        Model.Stock2Deck(Model.StockTop!, first: true);
        Board.RevealTopLayer();
        Phase = RoundPhase.Opening;
        return true;
    }

    /// <summary>Fills the hold with the match's wild cards, while the deal is still opening.</summary>
    public int GrantLuckyBoost()
    {
        if (Phase != RoundPhase.Opening) return 0;
        var count = net.GetWildCardCount();
        for (var i = 0; i < count; i++) Hold.Add(PokerInfo.NewFunctionCard());
        game.StartProp = count;
        return count;
    }

    /// <summary>The deal is done and the clock starts; false when the game has already ended (the guard).</summary>
    public bool StartPlay()
    {
        if (Phase != RoundPhase.Opening) return false;
        Phase = RoundPhase.Playing;
        return true;
    }

    public GroundMove PlayGround(PokerAnchor slot, float remaining)
    {
        if (Phase != RoundPhase.Playing || slot.Card is not { } card || slot.IsFold) return new(MoveStatus.Ignored);
        if (!Model.Ground2Deck(card)) return new(MoveStatus.Refused) { Slot = slot, Card = card };

        game.GroundClearCardNum++;
        var combo = game.Combo;
        game.Combo = combo + 1;
        var steps = new List<ScoreAddStep> { new(PointAddCategory.Match, net.MatchScore) };
        var comboPoints = net.GetComboNum(combo + 1);
        if (comboPoints > 0) steps.Add(new(PointAddCategory.Combo, comboPoints));
        var finish = Model.IsGroundCleared;
        if (finish)
        {
            steps.Add(new(PointAddCategory.GroundClear, net.ClearScore));
            steps.Add(new(PointAddCategory.DeckReward, net.CardBonus));
        }
        var (entry, added) = LogSteps(remaining, steps);

        var revealed = PokerAnchor.GetBelowToReveal(slot);
        slot.Card = null;
        foreach (var under in revealed) under.IsFold = false;

        if (finish)
        {
            if (!Board.IsGroundAllRemoved()) Log.Error("### Solitaire finish inconsistent！");
            Journal.Clear();
            clearingEntry = entry;
            End(EndReason.Cleared, remaining);
        }
        var op = new UndoOp
        {
            from = PokePos.PlayGround,
            groundTrans = slot,
            lastScoreAdd = new ScoreAddInfo(added, entry),
            comboNum = combo,
            currentProgCount = game.ProgRealCount,
        };
        Journal.Record(op);
        game.ProgRealCount++;
        return new(MoveStatus.Accepted)
        {
            Slot = slot,
            Card = card,
            Steps = steps,
            Entry = entry,
            Op = op,
            Revealed = revealed,
            Finish = finish,
            Sound = AudioRes.GroundSound(combo),
        };
    }

    public DrawMove Draw()
    {
        // A gold card still flying into an empty stock is not there to be drawn yet.
        if (Phase != RoundPhase.Playing || Model.StockTop is not { State: 0 } card) return new(MoveStatus.Ignored);
        if (!Model.Stock2Deck(card, first: false)) return new(MoveStatus.Refused) { Card = card };

        var op = new UndoOp { from = PokePos.Stock, comboNum = game.Combo, currentProgCount = game.ProgRealCount };
        Journal.Record(op);
        var sound = AudioRes.StockSound(game.StockRevealTimes);
        game.StockRevealTimes++;

        var covered = Model.deck[Math.Max(0, Model.deck.Count - 2)];
        var hint = Board.GetGroundUnFold().Where(slot => Model.IsMatch(covered, slot.Card!)).ToList();

        game.Combo = 0;
        var progress = game.ProgRealCount;
        game.ProgRealCount = 0;
        var hidden = Journal.GetPreparedMatchOpBeforeReveal(op);
        foreach (var flying in hidden) flying.state = UndoState.HIDDEN;
        var lit = progress % RunLength;
        if (hidden.Count > 0)
        {
            var predicted = (hidden[0].currentProgCount + 1) % RunLength;
            if (predicted != lit) Log.Error($"FATAL: predictIndex: {predicted}, realIndex: {progress}");
            lit = predicted;
        }
        op.progNum = lit;
        ProgIndex = 0;
        return new(MoveStatus.Accepted)
        {
            Card = card,
            Op = op,
            Hint = hint,
            Hidden = hidden,
            Sound = sound,
            StockEmptied = Model.StockCount == 0,
        };
    }

    /// <summary>Plays the hold's top card. It leaves the hold at once, and nothing before it can be undone.</summary>
    public HoldMove PlayHold(float remaining)
    {
        if (Phase != RoundPhase.Playing || Hold.Count == 0) return new(MoveStatus.Ignored);
        var card = Hold[^1];
        if (!Model.Hold2Deck(card)) return new(MoveStatus.Refused) { Card = card, Left = Hold.Count };

        Hold.RemoveAt(Hold.Count - 1);
        var steps = new List<ScoreAddStep> { new(PointAddCategory.FunctionCard, net.ItemCardScore) };
        var (entry, _) = LogSteps(remaining, steps);
        Journal.Clear();
        return new(MoveStatus.Accepted) { Card = card, Steps = steps, Entry = entry, Left = Hold.Count };
    }

    /// <summary>Takes back the newest move. An empty journal spends no undo.</summary>
    public UndoMove Undo()
    {
        if (Phase != RoundPhase.Playing || !CancelEnable) return new(MoveStatus.Ignored);
        if (Journal.Undo() is not { } op) return new(MoveStatus.Ignored);

        CancelLimit--;
        game.ProgRealCount = op.currentProgCount;
        var card = Model.DeckTop!;
        var move = op.from == PokePos.PlayGround ? UndoGround(op, card) : UndoDraw(op, card);
        if (op.comboNum is { } combo) game.Combo = combo;
        if (op.lastScoreAdd is { } added)
        {
            game.Score -= FixedPoint.FromPoints(added.score);
            if (added.op is not null) net.RemoveOp(added.op);
        }
        return move;
    }

    /// <summary>
    /// A ground move's star has reached the meter. The fifth of a run drops a gold card into the stock at a random
    /// place below the top, even when a draw came while its star was flying; an undone move drops nothing.
    /// </summary>
    public ProgressCollect CollectProgress(UndoOp op)
    {
        var place = op.currentProgCount % RunLength;
        var drop = place == MeterSlots;
        var counts = op.state == UndoState.PREPARED || (drop && op.state == UndoState.HIDDEN);
        if (!counts) return new(false) { Meter = ProgIndex };
        if (op.state == UndoState.PREPARED)
        {
            op.state = UndoState.NORMAL;
            ProgIndex = place + 1;
        }
        if (!drop) return new(true) { Meter = ProgIndex };

        ProgIndex = 0;
        var gold = PokerInfo.NewFunctionCard();
        List<PokerInfo> list = [gold];
        op.lastInsert = list;
        var laidOut = Model.stock.Count(card => card.State == 0);
        List<int> indices = [random.Range(0, laidOut)];
        Model.StockInsert(list, indices);
        gold.State = 1;
        goldInFlight++;
        return new(true) { Meter = 0, Gold = gold, Indices = indices };
    }

    /// <summary>A dropped gold card has reached its place in the stock row; undo works again.</summary>
    public void GoldLanded(PokerInfo gold)
    {
        if (gold.State == 0) return;
        gold.State = 0;
        goldInFlight--;
    }

    public bool TimeUp() => TryEnd(Phase == RoundPhase.Playing, EndReason.TimeUp, 0);

    /// <summary>The finish block's button: only in play and while the stock is empty.</summary>
    public bool Complete(float remaining) => TryEnd(CompleteShown, EndReason.Complete, remaining);

    /// <summary>The pause dialog's End button.</summary>
    public bool EndGame(float remaining) => TryEnd(Phase == RoundPhase.Playing, EndReason.End, remaining);

    /// <summary>The real-time guard: ends a game that has not ended yet, dealt or not, without a time bonus.</summary>
    public bool TimeOut() => TryEnd(Phase != RoundPhase.Finished, EndReason.Guard, 0);

    /// <summary>
    /// After a cleared ground: a reward for every card still in the stock, gold cards included, added to the clearing
    /// entry as "stockBonus". Paid once, and only before the time bonus.
    /// </summary>
    public IReadOnlyList<ScoreAddStep> AddStockRewards()
    {
        if (Ending != EndReason.Cleared || stockRewarded || FinishEntry is not null) return [];
        stockRewarded = true;
        var steps = Model.stock.Select(_ => new ScoreAddStep(PointAddCategory.StockReward, net.CardBonus)).ToList();
        if (steps.Count > 0) PutScoreOp(clearingEntry!, steps);
        return steps;
    }

    /// <summary>
    /// The time bonus for the time left at the end, added to the score and logged as the last entry. Paid once per
    /// game, never after the guard; none when not due.
    /// </summary>
    public ScoreOperation? CalculateFinishTimeScore()
    {
        if (Phase != RoundPhase.Finished || Ending == EndReason.Guard || FinishEntry is not null) return null;
        var ms = FixedPoint.Milliseconds(endRemaining);
        var bonus = game.CalculateTimeBonus(ms);
        const double unit = FixedPoint.PointUnit;
        Log.Error(string.Format(CultureInfo.InvariantCulture, "ms: {0}, score: {1}, bonus: {2}, clearCardNum: {3}",
            ms, game.Score / unit, bonus / unit, game.GroundClearCardNum));
        game.Score += bonus;
        var entry = new ScoreOperation(endRemaining);
        entry.InfoAdd(ScoreOperation.FinishTimeScoreKey, bonus);
        net.AddOp(entry);
        FinishEntry = entry;
        return entry;
    }

    /// <summary>Adds each step's points to the score and records it in the entry; returns the points added.</summary>
    public int PutScoreOp(ScoreOperation scoreOp, IEnumerable<ScoreAddStep> steps)
    {
        var sum = 0;
        foreach (var step in steps)
        {
            game.Score += FixedPoint.FromPoints(step.score);
            sum += step.score;
            switch (step.category)
            {
                case PointAddCategory.StockReward: scoreOp.ArrayAdd("stockBonus", step.score); break;
                case PointAddCategory.DeckReward: scoreOp.Add("deckBonus", step.score); break;
                default: scoreOp.Add(step.category.ToString(), step.score); break;
            }
        }
        return sum;
    }

    private (ScoreOperation entry, int added) LogSteps(float remaining, List<ScoreAddStep> steps)
    {
        var entry = new ScoreOperation(remaining);
        net.AddOp(entry);
        return (entry, PutScoreOp(entry, steps));
    }

    private UndoMove UndoGround(UndoOp op, PokerInfo card)
    {
        var state = op.state;
        op.state = UndoState.CANCELED;
        var slot = op.groundTrans!;
        Model.Deck2Ground(card);
        game.GroundClearCardNum--;
        var folded = PokerAnchor.GetBelowToFold(slot);
        foreach (var under in folded) under.IsFold = true;
        slot.Card = card;
        slot.IsFold = false;
        var move = new UndoMove(MoveStatus.Accepted) { Op = op, Card = card, Folded = folded };

        if (op.lastInsert is { } inserted)
        {
            if (ProgIndex != 0)
            {
                Log.Error($"FATAL: UndoHandler.Record already run in sync [lastInsert]. index: {ProgIndex}");
            }
            ProgIndex = MeterSlots;
            return move with { RemovedInserts = Model.RemoveLastInsert(inserted), Meter = MeterSlots, Light = true };
        }
        if (state == UndoState.PREPARED)
        {
            Log.Error($"undo state: {state}");
            return move;
        }
        if (ProgIndex <= 0) Log.Error($"FATAL: UndoHandler.Record already run in sync. index: {ProgIndex}");
        ProgIndex = op.currentProgCount % RunLength;
        return move with { Meter = ProgIndex };
    }

    private UndoMove UndoDraw(UndoOp op, PokerInfo card)
    {
        Model.Deck2Stock(card);
        if (game.StockRevealTimes > 0) game.StockRevealTimes--;
        var move = new UndoMove(MoveStatus.Accepted) { Op = op, Card = card };
        if (op.progNum is not { } lit) return move;
        ProgIndex = lit;
        return move with { Meter = lit, Light = lit == MeterSlots };
    }

    private bool TryEnd(bool allowed, EndReason reason, float remaining)
    {
        if (!allowed) return false;
        End(reason, remaining);
        return true;
    }

    private void End(EndReason reason, float remaining)
    {
        Phase = RoundPhase.Finished;
        Ending = reason;
        endRemaining = remaining;
    }
}
