/*
 * Turns clicks into calls on the round and turns the returned move into commands for the runners
 * that Update ticks. StartGame resets the table and queues the opening, whose last step,
 * StartPlay, starts the clock and opens the table to input. A ground move sends a star to the
 * meter; its landing may earn a gold card, which flies off and joins the stock through the stock
 * queue. Each ending calls GameOver on the control, which comes back to OnFinish to lock the
 * table, and then reaches FinishGame for the time bonus and the score board. The flags finished
 * and GameOpening guard the click handlers.
 */
using Solitaire.Commands;
using Solitaire.Extensions;
using Tallory.Theme;

namespace Solitaire;

/// <summary>
/// The table a game is played on. The rules change at the click; every visible change goes to one of four runners
/// so animations never hold the rules up: the stock queue (start, draws, undo of draws and drops, landings, the
/// finish), the deck scheduler (flights, shakes, stars), the progress queue (the meter, in click order) and the
/// ground scheduler (cards taken back).
/// </summary>
public sealed class SolitaireGameView : FullView
{
    public const string TemplatePath = "UI/SolitaireGameNew";
    /// <summary>
    /// The number of slots in the meter. A progress count whose remainder equals it has no slot of
    /// its own, so its star flies to the whole group.
    /// </summary>
    public const int progSlotNum = 4;
    public const float StarFlight = 0.8666667f;
    public const string StarPath = "Prefabs/Effect_progress_star";
    public const float LightDelay = 0.375f;
    public const float ScorePopWait = 0.5833333f;
    public const float ClearedWait = 1.0833334f;

    private SolitaireRound round = null!;
    private SolitaireBehaviour configMono = null!;
    private GameHub hub = null!;
    private StockLayout stock = null!;
    private ClockBehaviour clock = null!;
    private Label clockText = null!, scoreText = null!, scoreAddText = null!, deckNumText = null!;
    private Node scorePop = null!, deckNumDot = null!, progGroup = null!, next2fullEffect = null!, allClearEffect = null!;
    private Node animLayer = null!, insertPath = null!;
    private UIButton cancelBtn = null!, completeBtn = null!;
    private Label cancelCount = null!;
    private float gamePlayStartTime;
    /// <summary>
    /// The time left when Pause was called. Resume and EndFromPause both work from it, so Pause has
    /// to come before either.
    /// </summary>
    private float m_clockTime;

    private CommandQueue m_stockQ = new();
    private CommandScheduler m_deckS = new();
    private CommandQueue m_progQ = new();
    private CommandScheduler m_groundQ = new();

    public override string Path => TemplatePath;
    public override bool NeedUpdate => true;

    /// <summary>The displayed score in whole points; it trails the rules' score as the animations show points.</summary>
    public int m_score { get; private set; }

    /// <summary>
    /// What the meter shows. After the reset in StartGame it changes only inside m_progQ, which
    /// keeps stars, draws and undos in order.
    /// </summary>
    public int progIndex { get; private set; }
    /// <summary>
    /// True also after a refused deal, so that the click handlers ignore a table without a game.
    /// </summary>
    public bool finished { get; private set; }
    public bool GameOpening { get; private set; }
    public bool StockBusy => m_stockQ.Busy;
    public SolitaireRound Round => round;
    public GameHub Hub => hub;
    public float Remaining => clock.CurTime;

    /// <summary>Every runner is idle: nothing is moving on the table.</summary>
    public bool Idle => !m_stockQ.Busy && !m_deckS.Busy && !m_progQ.Busy && !m_groundQ.Busy;

    public override void Init()
    {
        // The round, the tunables and the stock layout have to exist before the hub, which is
        // built from all three.
        round = SolitaireGameControl.Instance.Round;
        var r = root!.Find("IphoneX")!;
        configMono = root!.GetComponent<SolitaireBehaviour>()!;
        var finishBlock = r.Find("HoldArea/FinishBlock")!.GetComponent<CanvasGroup>()!;
        stock = new StockLayout(configMono, r.Find("HoldArea/Container")!, finishBlock) { onStockClick = OnStockClick };
        hub = new GameHub(configMono, round.Board, r, stock);
        hub.Init();
        clock = Find<ClockBehaviour>("IphoneX/TopBar/Clock/Text")!;
        clock.bRealTime = false;
        clockText = clock.GetComponent<Label>()!;
        scoreText = Find<Label>("IphoneX/TopBar/Score/Text")!;
        scorePop = Find("IphoneX/Effect_score")!;
        scoreAddText = Find<Label>("IphoneX/Effect_score/Text")!;
        deckNumDot = Find("IphoneX/HoldArea/Hold/NumBg")!;
        deckNumText = Find<Label>("IphoneX/HoldArea/Hold/NumBg/NumText")!;
        progGroup = Find("IphoneX/TopBar/Indicator")!;
        next2fullEffect = Find("IphoneX/TopBar/Indicator/Effect_progress_light")!;
        allClearEffect = Find("IphoneX/Effect_allcleared")!;
        animLayer = Find("IphoneX/AnimLayer")!;
        insertPath = Find("IphoneX/InsertPath")!;
        cancelBtn = Find<UIButton>("IphoneX/HoldArea/CancelBtn")!.SetSoundId(-1).OnClick(OnCancelClick);
        cancelCount = Find<Label>("IphoneX/HoldArea/CancelBtn/Count")!;
        completeBtn = Find<UIButton>("IphoneX/HoldArea/FinishBlock/CompleteBtn")!.SetSoundId(AudioRes.s_submit)
            .OnClick(_ => EndGame());
        Find<UIButton>("IphoneX/TopBar/PauseBtn")!.SetSoundId(AudioRes.s_submit).OnClick(_ => OnPauseClick());
        Find<UIButton>("IphoneX/HoldArea/Hold")!.SetSoundId(-1).OnClick(_ => OnHoldClick());
    }

    public override void OnLanguage()
    {
        Find<Label>("IphoneX/HoldArea/FinishBlock/CompleteBtn/Text")!.Text = ConfigMgr.Instance.GetMessage("solitaire_complete");
        Find<Label>("IphoneX/HoldArea/CancelBtn/Text")!.Text = ConfigMgr.Instance.GetMessage("solitaire_undo");
        Find<Label>("IphoneX/Effect_allcleared/Text")!.Text = ConfigMgr.Instance.GetMessage("solitaire_all_cleared");
    }

    public override void OnShow() => AudioMgr.Instance.PlayBGM(AudioRes._solitaire_bgm);
    public override void OnClose() => AudioMgr.Instance.StopBGM();
    public override void UpdateData(int code) { }
    public override void OnDestroy() { }

    public override void Update()
    {
        var dt = Time.Delta;
        m_stockQ.Tick(dt);
        m_deckS.Tick(dt);
        m_progQ.Tick(dt);
        m_groundQ.Tick(dt);
    }

    // ---- a new game ----

    /// <summary>Starts a game on the deal; false when the deal is refused (too short for the board).</summary>
    public bool StartGame(List<PokerInfo> list, bool bOpenLucky)
    {
        // New runners replace the old ones, so commands left from the previous game are no longer
        // ticked and cannot touch the new table.
        m_stockQ = new();
        m_deckS = new();
        m_progQ = new();
        m_groundQ = new();
        hub.Clear();
        progIndex = 0;
        UpdateProgress();
        m_score = 0;
        scoreText.Text = "0";
        deckNumDot.SetActive(false);
        next2fullEffect.SetActive(false);
        allClearEffect.SetActive(false);
        scorePop.SetActive(false);
        clock.StopClock();
        clockText.Text = ClockText(round.Net.LimitTime);
        finished = false;
        GameOpening = true;
        // On refusal GameOpening is dropped and finished is set: the table stays locked, but is
        // not left waiting for an opening that was never queued.
        if (!round.Begin(list))
        {
            finished = true;
            GameOpening = false;
            return false;
        }
        RefreshCancel();
        var opening = round.Model.DeckTop!;
        // Copied now, because the deal runs later from the queue and should lay out the stock as
        // it was at the start.
        var stockCards = round.Model.stock.ToList();
        var wildCount = round.Net.GetWildCardCount();
        // The offer is left out unless it was asked for and there are wild cards. The deal is
        // deferred so that the phase is checked after the offer has been answered; if the game was
        // ended meanwhile, nothing is dealt and StartPlay still runs to clear GameOpening.
        m_stockQ.Enqueue(Cmd.Sequence(
            bOpenLucky && wildCount > 0 ? LuckyBoostOffer() : null,
            Cmd.Defer(() => round.Phase == RoundPhase.Opening ? hub.DealInit(stockCards, opening, OnGroundPokerClick) : null),
            Cmd.Do(StartPlay)));
        return true;
    }

    private Command LuckyBoostOffer()
    {
        // Stays null until the view calls back. The wait also ends when the phase leaves Opening,
        // so a game ended during the offer does not block the stock queue; the view is closed and
        // no cards are granted.
        int? answer = null;
        return Cmd.Sequence(
            Cmd.Do(() => UIMgr.GetView<LuckyBoostView>().Open(a => answer = a)),
            Cmd.WaitUntil(() => answer is not null || round.Phase != RoundPhase.Opening),
            Cmd.Do(() =>
            {
                UIMgr.GetView<LuckyBoostView>().Close();
                if (answer == LuckyBoostView.Watched) FillHold();
            }));
    }

    private void FillHold()
    {
        // The round grants the cards first, and the loop then builds one entity for each from the
        // bottom up, 6 units apart: three cards sit at 0, 6 and 12. HoldPile thus has the order of
        // round.Hold, which OnHoldClick relies on when it takes the last one.
        var count = round.GrantLuckyBoost();
        for (var i = 0; i < count; i++)
        {
            var card = PokerEntity.Create(hub.HoldAnchor, round.Hold[i]);
            card.isFold = false;
            card.Node.Rect.AnchoredPosition = new Vector2(0, i * 6);
            card.Node.Rect.Scale = TableSpace.FitScale(hub.HoldAnchor, card.Node);
            card.onClick = _ => OnHoldClick();
            hub.HoldPile.Add(card);
        }
        ShowDeckNum();
    }

    private void ShowDeckNum()
    {
        // Counts the hold cards, not the deck, and hides the badge when none are left.
        deckNumDot.SetActive(round.Hold.Count > 0);
        deckNumText.Text = round.Hold.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void StartPlay()
    {
        // Cleared before the round is asked, so the opening is over even if the round declines to
        // start play.
        GameOpening = false;
        if (!round.StartPlay()) return;
        clock.onClockStep = t => clockText.Text = ClockText(t);
        clock.onClockComplete = OnTimeUp;
        clock.SetTime(round.Net.LimitTime, TweentyOne.TimerMethod.Frame, true);
        gamePlayStartTime = Time.Real;
        RefreshComplete();
    }

    public static string ClockText(float seconds)
    {
        // Rounds up, so the display reaches 0:00 only when no time is left: 59.2 gives "1:00", 125
        // gives "2:05", and a negative value gives "0:00".
        var whole = (int)MathF.Ceiling(Math.Max(0, seconds));
        return $"{whole / 60}:{whole % 60:D2}";
    }

    // ---- the clock ----

    private void OnTimeUp()
    {
        if (!round.TimeUp()) return;
        SolitaireGameControl.Instance.GameOver();
        // Queued and not called directly, so that a draw or landing already in the stock queue
        // finishes before the bonus and the board. Input is locked by GameOver in the meantime.
        m_stockQ.Enqueue(Cmd.Do(FinishGame));
    }

    public void Pause()
    {
        // Read before the clock is stopped, since this is the value play continues from.
        m_clockTime = clock.CurTime;
        clock.StopClock();
    }

    public void Resume()
    {
        // A game that has ended must not get its clock started again.
        if (finished) return;
        clock.SetTime(m_clockTime, TweentyOne.TimerMethod.Frame, true);
    }

    /// <summary>The game has ended: the clock stops and every input but none is taken.</summary>
    public void OnFinish()
    {
        clock.StopClock();
        // Set before RefreshCancel, which reads it to disable the undo button.
        finished = true;
        GameOpening = false;
        // Measured with Time.Real from StartPlay, not from the game clock, which Pause stops.
        round.Game.GameCostTime = Time.Real - gamePlayStartTime;
        RefreshCancel();
        completeBtn.Interactable = false;
    }

    public void OnPauseClick()
    {
        if (finished || GameOpening) return;
        Pause();
        UIMgr.GetView<PauseDialog>().Open();
    }

    // ---- moves ----

    private void OnGroundPokerClick(PokerEntity entity)
    {
        if (finished || GameOpening) return;
        var slot = round.Board.Anchor2Entity(entity.info);
        // A card that no longer has a slot on the board is not a move and is ignored without a
        // shake.
        if (slot is null) return;
        var move = round.PlayGround(slot, clock.CurTime);
        if (move.Status == MoveStatus.Refused) m_deckS.Schedule(hub.TipShake(entity));
        if (move.Status != MoveStatus.Accepted) return;

        // One delayed turn for each uncovered card, started when the flight has run a quarter of
        // its time. Anchors without an entity are skipped by OfType, and ToList builds the
        // commands now, at the click.
        var reveals = move.Revealed.Select(under => hub.Anchor2Entity(under)).OfType<PokerEntity>()
            .Select(card => Cmd.Sequence(Cmd.Wait(configMono.ground2deckTime / 4), hub.RevealPoker(card))).ToList();
        // The card is already played in the rules, so it must not take another click while it
        // flies.
        entity.onClick = null;
        // Taken before the card moves; the star of Fly2Progress starts here.
        var from = entity.Node.Rect.Position;
        hub.DeckPile.Parent(entity.Node, worldPositionStays: true, preAdd: false);
        if (move.Finish)
        {
            // The game is ended at the click of the last move, which stops the clock and locks
            // input; the finish animation still runs, because the runners keep ticking.
            SolitaireGameControl.Instance.GameOver();
        }
        RefreshCancel();
        var r = entity.Node.Rect;
        var time = configMono.ground2deckTime;
        var angle = TableSpace.Signed(r.LocalEuler.Z);
        r.LocalEuler = r.LocalEuler with { Z = angle };
        // Cards right of the deck turn one way and cards left of it the other. Both full turns end
        // upright, and the later reset to zero removes the leftover 360 or -360.
        var spin = r.LocalPosition.X >= 0 ? 360 : -360;
        var flight = Cmd.Sequence(
            Cmd.Do(() => AudioMgr.Instance.PlayClipById(move.Sound)),
            Cmd.Parallel(
                CardMotion.MoveX(r, 0, time),
                CardMotion.TrowBy(r, -r.LocalPosition.Y, configMono.ground2deckUpVelocity, time),
                CardMotion.ScaleTo(r, hub.DeckScale(entity), time),
                CardMotion.RotateTo(r, new Vector3(0, 0, spin), time)),
            Cmd.Do(() => r.LocalEuler = Vector3.Zero),
            move.Finish ? Cmd.Routine(NormalFinish(move.Steps)) : null);
        // An ordinary move shows its points at once, alongside the flight. A finishing move leaves
        // them to NormalFinish, which starts after the card has landed, so the points are not
        // added twice.
        m_deckS.Schedule(Cmd.Parallel(
            Cmd.Parallel(reveals),
            flight,
            move.Finish ? null : PlayScoreAddAnim(move.Steps)));
        m_deckS.Schedule(Fly2Progress(move.Op!, from));
    }

    public void OnStockClick()
    {
        // A click is dropped while the stock queue works, so quick tapping does not pile up draws.
        if (GameOpening || finished || m_stockQ.Busy) return;
        // The rules decide the draw when the queue runs this command. A refused draw shakes the
        // top card if there is one; with an empty stock nothing moves.
        m_stockQ.Enqueue(Cmd.Defer(() =>
        {
            var move = round.Draw();
            if (move.Status == MoveStatus.Refused && stock.GetLastEntity() is { } top)
            {
                return CardMotion.Shake(top.Node.Rect, configMono.stockShakeTime, configMono.pokerShakeLoop,
                    configMono.pokerShakeAngle);
            }
            if (move.Status != MoveStatus.Accepted) return null;
            var flight = stock.RemoveLast(hub, move.Card!, move.Sound);
            RefreshCancel();
            RefreshComplete();
            // A draw empties the meter. The reset goes through the progress queue so that it comes
            // after the stars collected before it.
            m_progQ.Enqueue(Cmd.Do(() =>
            {
                next2fullEffect.SetActive(false);
                progIndex = 0;
                UpdateProgress();
            }));
            return Cmd.Parallel(flight, hub.TipCanMove(move.Hint));
        }));
    }

    private void OnHoldClick()
    {
        // The empty check protects the [^1] below. Whichever hold card was clicked, the last one
        // in the pile is played.
        if (finished || GameOpening || hub.HoldPile.Count == 0) return;
        var move = round.PlayHold(clock.CurTime);
        if (move.Status != MoveStatus.Accepted) return;
        var card = hub.HoldPile[^1];
        hub.HoldPile.RemoveAt(hub.HoldPile.Count - 1);
        card.onClick = null;
        // It flies in the deck's space but takes its place in the pile only when it lands.
        TableSpace.Reparent(card.Node, hub.DeckAnchor);
        hub.DeckPile.Parent(card.Node, worldPositionStays: true, preAdd: true);
        ShowDeckNum();
        RefreshCancel();
        var r = card.Node.Rect;
        var half = configMono.hold2deckHalfTime;
        var height = configMono.hold2deckHeight;
        // The flight has two halves with a pause between: half the way across while rising, then
        // the rest while falling. Offsets are fixed here, at the click. From Y -100 with a height
        // of 200 the card rises to 100, then moves by 100 - 200 = -100 and lands at 0. The start
        // speed 2 * height / half, 1000 for 200 units in 0.4 s, is twice the average, so under
        // even braking the card comes to rest at the top.
        var halfX = r.LocalPosition.X / 2;
        var z = r.LocalEuler.Z;
        // Unlike a ground move, this one sends no star to the meter, and its points appear after
        // the landing.
        m_deckS.Schedule(Cmd.Sequence(
            Cmd.Do(() => AudioMgr.Instance.PlayClipById(AudioRes.s_func_card)),
            Cmd.Parallel(CardMotion.MoveX(r, halfX, half), CardMotion.TrowBy(r, height, 2 * height / half, half),
                CardMotion.ScaleTo(r, hub.DeckScale(card), half)),
            Cmd.Wait(configMono.hold2deckWaitTime),
            Cmd.Parallel(CardMotion.MoveX(r, 0, half), CardMotion.TrowBy(r, -r.LocalPosition.Y - height, 0, half),
                CardMotion.RotateTo(r, new Vector3(0, 0, z + 360), half, Ease.OutCubic)),
            Cmd.Do(() =>
            {
                TableSpace.Settle(card.Node, hub.DeckAnchor, hub.DeckScale(card));
                hub.DeckPile.PositionPreAdd(card.Node);
            }),
            PlayScoreAddAnim(move.Steps)));
    }

    private void OnCancelClick(UIButton _)
    {
        // Undo waits for the stock queue, because a draw or a landing gold card may still be
        // changing the stock.
        if (finished || GameOpening || m_stockQ.Busy) return;
        var move = round.Undo();
        if (move.Status != MoveStatus.Accepted) return;
        RefreshCancel();
        var op = move.Op!;
        if (op.from == PokePos.PlayGround)
        {
            var anchor = op.groundTrans!;
            m_groundQ.Schedule(Cmd.Defer(() => hub.Deck2Playground(anchor, move.Folded, OnGroundPokerClick)));
            // The undone move had earned a gold card, so that card leaves the stock too. This runs
            // in the stock queue while the played card returns on its own scheduler.
            if (op.lastInsert is { } inserted)
            {
                m_stockQ.Enqueue(Cmd.Defer(() => stock.UnInsert(inserted, configMono.unInsertSpaceTime)));
            }
        }
        else
        {
            m_stockQ.Enqueue(Cmd.Defer(() => stock.Deck2Stock(hub, animLayer)));
        }
        // The meter goes back in the progress queue, behind changes already waiting there. The
        // light comes on only if the move asks for it and all four slots are lit.
        if (move.Meter is { } lit)
        {
            var light = move.Light;
            m_progQ.Enqueue(Cmd.Do(() =>
            {
                progIndex = lit;
                UpdateProgress();
                next2fullEffect.SetActive(light && lit == progSlotNum);
            }));
        }
        // The shown score drops at once, without waiting for the cards to fly back.
        if (op.lastScoreAdd is { } added)
        {
            m_score -= added.score;
            scoreText.Text = m_score.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        }
        RefreshComplete();
    }

    private void RefreshCancel()
    {
        var left = round.CancelLimit;
        cancelBtn.Interactable = !finished && round.CancelEnable;
        cancelCount.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The finish block shows exactly while the stock is empty in play.</summary>
    private void RefreshComplete()
    {
        var show = round.CompleteShown;
        completeBtn.Interactable = show;
        // Nothing is touched when the block is already in the wanted state, so repeated calls do
        // not set its alpha again.
        if (show == stock.FinishBlock.Node.ActiveSelf) return;
        if (!show) stock.FinishBlock.Node.SetActive(false);
        else
        {
            stock.FinishBlock.Node.SetActive(true);
            stock.FinishBlock.Alpha = 1;
        }
    }

    // ---- the progress meter ----

    private void UpdateProgress()
    {
        // Lights the slots below progIndex: 2 lights Slot0 and Slot1, and anything from 4 up
        // lights all of them.
        for (var i = 0; i < progSlotNum; i++) progGroup.Find($"Slot{i}/Lit")!.SetActive(i < Math.Min(progSlotNum, progIndex));
    }

    private Command Fly2Progress(UndoOp op, Vector2 fromOnCanvas)
    {
        var k = op.currentProgCount % SolitaireRound.RunLength;
        var target = k == progSlotNum ? progGroup : progGroup.Find($"Slot{k}")!;
        // The star comes from the pool and is given back by CollectProg when it lands. Its anchors
        // and pivot are centred before the position is set, so that the local position read
        // afterwards refers to its middle.
        var star = ResMgr.Instance.GetObjectFromPool(StarPath, animLayer, 0)!;
        star.Rect.AnchorMin = star.Rect.AnchorMax = star.Rect.Pivot = new Vector2(0.5f, 0.5f);
        star.Rect.Position = fromOnCanvas;
        var start = star.Rect.LocalPosition;
        var end = TableSpace.PositionIn(animLayer, target);
        // The control points make the star leave vertically and arrive sideways. From (0, 0) to
        // (200, 400) they are (0, 200) and (100, 400).
        var c1 = start + new Vector2(0, (end.Y - start.Y) / 2);
        var c2 = end + new Vector2((start.X - end.X) / 2, 0);
        return Cmd.Sequence(
            CardMotion.MoveAlongBezier(star.Rect, c1, c2, end, StarFlight, CurveExtension.InBezier()),
            Cmd.Do(() => m_progQ.Enqueue(CollectProg(op, star))));
    }

    /// <summary>
    /// Deferred, so the round is asked when the progress queue gets to this star, not when it
    /// lands. The star is recycled even if the round does not count it, and the meter then stays as
    /// it is. With a gold card the insertion goes to the deck scheduler, so the meter does not wait
    /// for that flight.
    /// </summary>
    private Command CollectProg(UndoOp op, Node star) => Cmd.Defer(() =>
    {
        ResMgr.Instance.RecycleObject(star);
        var collect = round.CollectProgress(op);
        if (!collect.Counted) return null;
        progIndex = collect.Meter;
        UpdateProgress();
        if (collect.Gold is not { } gold)
        {
            // progIndex is read again after the wait, so the light follows the meter as it stands
            // then.
            return Cmd.Sequence(Cmd.Wait(LightDelay),
                Cmd.Do(() => next2fullEffect.SetActive(progIndex == progSlotNum)));
        }
        next2fullEffect.SetActive(false);
        RefreshCancel();
        RefreshComplete();
        m_deckS.Schedule(Cmd.Sequence(
            Cmd.Do(() => AudioMgr.Instance.PlayClipById(AudioRes.s_prog_fly)),
            GetInsert(gold, collect.Indices[0])));
        return null;
    });

    /// <summary>A gold card flies along the insertion path and drops into its place in the stock.</summary>
    private Command GetInsert(PokerInfo gold, int index)
    {
        var card = PokerEntity.Create(insertPath, gold);
        card.isFold = false;
        card.Node.Rect.Scale = 0.5f;
        // The path must supply at least six anchors: the first is the start, the next three form
        // the first curve and the last two bend the second.
        var points = insertPath.GetComponent<CardSupplyInsert>()!.bezierAnchors.Select(p => p.Rect.AnchoredPosition).ToArray();
        card.Node.Rect.AnchoredPosition = points[0];
        // The stock makes room now, before the flight. The index is held to the last returned
        // position, and the target lies insertTargetHeight above the slot, from where Spacing lets
        // the card drop.
        var prePos = stock.AddInsert(card, index);
        var slot = stock.Row.Rect.TransformPoint(prePos[Math.Min(index, prePos.Count - 1)]
            + new Vector2(stock.Row.Rect.SizeDelta.X / 2, configMono.insertTargetHeight));
        var target = insertPath.Rect.InverseTransformPoint(slot);
        var d = configMono.insertDuration;
        var r = card.Node.Rect;
        var ease = CurveExtension.InBezier();
        // Fly in, change size on the spot, then fly to the slot. The scale is divided by the
        // path's own scale so that the card matches the stock on screen: 0.8 in a row of scale 1
        // needs 1.6 under a path of 0.5.
        return Cmd.Sequence(
            CardMotion.MoveAlongBezier(r, points[1], points[2], points[3], 0.33f * d, ease),
            CardMotion.ScaleTo(r, stock.CardScale * stock.Row.Rect.LossyScale.X / insertPath.Rect.LossyScale.X, 0.33f * d),
            CardMotion.MoveAlongBezier(r, points[4], points[5], target, 0.34f * d, ease),
            Cmd.Do(() => m_stockQ.Enqueue(Cmd.Sequence(
                Cmd.Defer(() =>
                {
                    // The round is told of the landing in any case; only the drop is skipped when
                    // the card's node has been destroyed meanwhile.
                    round.GoldLanded(gold);
                    return card.Node.IsDestroyed ? null : stock.Spacing(card, configMono.insertLastFallTime);
                }),
                Cmd.Do(() =>
                {
                    RefreshCancel();
                    RefreshComplete();
                })))));
    }

    // ---- score pop-ups and the endings ----

    private static bool Shown(ScoreAddStep step) =>
        step.category is not (PointAddCategory.DeckReward or PointAddCategory.StockReward or PointAddCategory.GroundClear);

    private Command PlayScoreAddAnim(IEnumerable<ScoreAddStep> steps)
    {
        // Summed when the command is built. Deck, stock and clear rewards are left out because
        // NormalFinish adds them at their own moments.
        var total = steps.Where(Shown).Sum(step => step.score);
        return Cmd.Sequence(
            Cmd.Do(() =>
            {
                AddShown(total);
                scorePop.SetActive(true);
                scoreAddText.Text = $"+{total}";
                scorePop.Rect.Scale = 0.6f;
                Anim.Pop(scorePop.Rect);
            }),
            Cmd.Wait(ScorePopWait),
            Cmd.Do(() => scorePop.SetActive(false)));
    }

    private void AddShown(int points)
    {
        m_score += points;
        scoreText.Text = m_score.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
    }

    private IEnumerator<Command?> NormalFinish(IReadOnlyList<ScoreAddStep> steps)
    {
        // Each yielded command finishes before the next line runs, which gives the order: move
        // points, clear bonus, deck reward, stock reward, score board.
        yield return PlayScoreAddAnim(steps);
        var clear = steps.FirstOrDefault(s => s.category == PointAddCategory.GroundClear);
        AddShown(clear?.score ?? 0);
        allClearEffect.SetActive(true);
        Anim.Pop(allClearEffect.Rect);
        Anim.Confetti(animLayer, TableSpace.PositionIn(animLayer, allClearEffect));
        AudioMgr.Instance.PlayClipById(AudioRes.s_all_clear);
        yield return Cmd.Wait(ClearedWait);
        // A finishing move has to carry a DeckReward step, since First throws without one; a
        // missing GroundClear step above just adds 0.
        var deck = steps.First(s => s.category == PointAddCategory.DeckReward);
        yield return hub.ScoreDeck(deck, s => AddShown(s.score));
        yield return Cmd.Wait(configMono.delay2StockScore);
        // Handed to the stock queue so that a gold card still landing is in place first. The stock
        // rewards are worked out only when this command runs, and FinishGame follows the last of
        // them.
        m_stockQ.Enqueue(Cmd.Sequence(
            Cmd.Defer(() => stock.ScoreRemaining(hub, round.AddStockRewards(), s => AddShown(s.score))),
            Cmd.Do(FinishGame)));
    }

    /// <summary>The time bonus for what is left on the clock, then the score board.</summary>
    private void FinishGame()
    {
        // Without an entry from the round no board is opened.
        if (CalculateFinishTimeScore() is not { } entry) return;
        SolitaireGameControl.Instance.ShowScoreBoard(entry);
    }

    private ScoreOperation? CalculateFinishTimeScore()
    {
        clock.StopClock();
        var entry = round.CalculateFinishTimeScore();
        if (entry is not null && entry.InfoGet(ScoreOperation.FinishTimeScoreKey) is (true, long bonus))
        {
            // The bonus is stored in fixed point and is turned into whole points for the display.
            AddShown((int)FixedPoint.WholePoints(bonus));
        }
        return entry;
    }

    /// <summary>The Complete button and the pause dialog's End: the game ends now, without the score animations.</summary>
    public void EndGame()
    {
        // The round may decline, and then nothing changes. Otherwise the board opens directly,
        // without queuing behind the stock as OnTimeUp does.
        if (!round.Complete(clock.CurTime)) return;
        SolitaireGameControl.Instance.GameOver();
        FinishGame();
    }

    public void EndFromPause()
    {
        // Uses the time saved by Pause, because the clock itself has been stopped since then.
        if (!round.EndGame(m_clockTime)) return;
        SolitaireGameControl.Instance.GameOver();
        FinishGame();
    }
}
