/*
 * Drives one game on screen. StartGame resets the table and deals; after that, taps on the
 * columns, hold and undo go first to the shared TableRules, which change the model at once, and
 * the card animations then catch up. The flags starting, animing, paused and finished decide which
 * input is taken. An ending stores its final operation in lastScoreOp before FinishGame runs the
 * banner and hands that operation to TweentyOneControl for the score board; End Now and the
 * real-time stop skip the banner. Timed steps run as routines on m_behaviour, which the next
 * StartGame stops.
 */
using System.Globalization;

namespace TweentyOne;

/// <summary>
/// The play screen: the bust marks, score and clock on top, four columns with their totals, and below them the draw
/// pile, the current card and the hold slot. It takes the taps, asks the rules what they do and moves the cards.
/// </summary>
public sealed class TweentyOneGameView : FullView
{
    public const string TemplatePath = "UI/TweentyOne";
    public const string PlayState = "play";
    public const string TimeBannerState = "Effect_minutes_left";

    /// <summary>Score pop-ups of one placement follow each other this far apart.</summary>
    public const float ScoreItemInterval = 0.75555557f;

    /// <summary>The complete game's banner waits this long per score item of the last placement.</summary>
    public const float FinishDelayPerItem = 0.1f;

    /// <summary>The end banner shows this long before the score board opens.</summary>
    public const float EndBannerSeconds = 1.5833334f;

    /// <summary>
    /// A cleared or busted column keeps its deciding total on show this long, in seconds, before it
    /// drops to 0.
    /// </summary>
    private const float TotalResetDelay = 0.2f;
    private const float TitleLife = 1f;
    private const float NumberDelay = 0.1f;
    /// <summary>
    /// A number pop-up holds for 0.743 s, flies for 0.5, waits 0.15 and fades for 0.417, about 1.81
    /// s in all. Its points join the shown score only after that.
    /// </summary>
    private const float NumberHold = 0.74285716f;
    private const float NumberFly = 0.5f;
    private const float NumberFadeDelay = 0.15f;
    private const float NumberFadeOut = 0.41666666f;
    private const float NumberEndScale = 0.4f;
    private static readonly Color NumberEndColor = new(0.38f, 0.88f, 0.65f);
    private static readonly Color ClockRed = new(1, 0.2f, 0.56f);

    private Node chance = null!;
    private Label scoreText = null!;
    private ClockBehaviour clock = null!;
    private Label clockText = null!;
    private Animator clockAnimator = null!;
    private Image clockIcon = null!;
    private Node pointBoard = null!;
    private Node row = null!;
    private Node homeContainer = null!;
    private Label homeNumText = null!;
    private Node deckTrans = null!;
    private Node deckAnchor = null!;
    private Node pokerStart = null!;
    private Label holdNumText = null!;
    private Node holdAnchor = null!;
    private Node dropLayer = null!;
    private Node animLayer = null!;
    private UIButton cancelBtn = null!;
    private Node anchorScoreOut = null!;
    private Node timeLeftAnim = null!;
    private Node completedAnim = null!;
    private TwentyOneGameBehaviour m_behaviour = null!;

    /// <summary>
    /// Maps each dealt card to its object by reference, so two separate cards of equal suit and
    /// point keep their own entries. InitPoker fills it and StartGame empties it; cards that fell
    /// off the table stay in it until then.
    /// </summary>
    private readonly Dictionary<PokerInfo, PokerEntity> cards = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Pool nodes of the titles and numbers now on screen. Recycle takes a node out of this list
    /// before returning it, so membership decides whether it may still go back.
    /// </summary>
    private readonly LinkedList<Node> liveEffects = new();
    /// <summary>
    /// For display only: the score board is worked out from the final operation, not from this sum.
    /// </summary>
    private int m_score;
    /// <summary>
    /// The game's final operation. FinishGame does nothing while this is null, so it must be set
    /// before an ending is announced.
    /// </summary>
    private ScoreOperation? lastScoreOp;
    /// <summary>
    /// Real time at which play began. StartGame sets it and StartClock sets it again, so the time
    /// of the deal is not counted once the clock has started.
    /// </summary>
    private float gamePlayStartTime;
    /// <summary>
    /// The time left at the previous clock step, kept so that UpdateClockText can tell whether a
    /// step crossed a warning mark.
    /// </summary>
    private float m_clockValue;
    /// <summary>
    /// 1 once the last-seconds mark has been crossed, else 0. It stays 1 while the clock is
    /// stopped, so that Resume can switch the warning animation on again.
    /// </summary>
    private int m_clockState;
    /// <summary>
    /// True from the moment a game is decided, which can be before its last cards have fallen and
    /// before the banner shows.
    /// </summary>
    private bool finished;
    /// <summary>
    /// True from StartGame until every card has landed and the first one lies face up; taps and
    /// pausing are refused meanwhile.
    /// </summary>
    private bool starting;
    /// <summary>
    /// True while a placing, hold or undo motion runs. Column and hold taps are refused during it,
    /// but undo is not.
    /// </summary>
    private bool animing;
    /// <summary>
    /// Lets FinishGame run its end sequence only once per game.
    /// </summary>
    private bool ending;
    private bool paused;
    private AudioSource? dealSource;
    /// <summary>
    /// The latest reveal, kept so that undo can complete it before moving the same card.
    /// </summary>
    private Tween? reveal;
    private float m_clockTime;

    public override string Path => TemplatePath;

    /// <summary>The score the player sees: it catches up with each pop-up and includes the finish bonus.</summary>
    public int DisplayedScore => m_score;

    public bool IsFinished => finished;

    public bool IsAnimating => animing;

    /// <summary>
    /// Pause stops the clock, so while paused the time it saved is the one to use; End Now in the
    /// pause dialog passes that value to the rules.
    /// </summary>
    public float ClockTime => paused ? m_clockTime : clock.CurTime;

    private static TableRules Rules => Game21.Rules;

    private static TweentyOneModel Model => Game21.Model;

    public override void Init()
    {
        var top = root!.Find("IphoneX")!;
        Node F(string path) => Find(top, path)!;
        chance = F("TopBar/Chance");
        scoreText = F("TopBar/Score/Text").GetComponent<Label>()!;
        var clockNode = F("TopBar/Clock/Text");
        clock = clockNode.GetComponent<ClockBehaviour>()!;
        // The table's clock does not run on real time; the match's real-time limit is watched
        // separately by TweentyOneControl.
        clock.bRealTime = false;
        clockText = clockNode.GetComponent<Label>()!;
        clockAnimator = F("TopBar/Clock").GetComponent<Animator>()!;
        clockIcon = F("TopBar/Clock/Icon").GetComponent<Image>()!;
        pointBoard = F("GameArea/GameContainer/Top");
        row = F("GameArea/GameContainer/Row");
        homeContainer = F("HoldArea/Home/Container");
        homeNumText = F("HoldArea/Home/NumText").GetComponent<Label>()!;
        deckTrans = F("HoldArea/Deck");
        deckAnchor = F("HoldArea/Deck/PokerAnchor");
        pokerStart = F("HoldArea/PokerStart");
        holdNumText = F("HoldArea/Hold/NumText").GetComponent<Label>()!;
        holdAnchor = F("HoldArea/Hold/PokerAnchor");
        dropLayer = F("HoldArea/DropLayer");
        animLayer = F("AnimLayer");
        cancelBtn = F("CancelBtn").GetComponent<UIButton>()!;
        anchorScoreOut = F("AnchorScoreOut");
        timeLeftAnim = F("Effect_minutes_left");
        completedAnim = F("Effect_Game_Complete");
        m_behaviour = root.GetComponent<TwentyOneGameBehaviour>()!;
        for (var g = 0; g < TweentyOneModel.GroupCount; g++)
        {
            var button = row.GetChild(g).GetComponent<UIButton>()!;
            // The column number travels as the button's key, and OnColClick reads it back from
            // there.
            button.SetKey(g).SetSoundId(-1).OnClick(OnColClick);
        }
        F("HoldArea/Hold").GetComponent<UIButton>()!.SetSoundId(-1).OnClick(_ => OnHoldBtn());
        cancelBtn.OnClick(_ => OnCancelClick());
        F("PauseBtn").GetComponent<UIButton>()!.OnClick(_ => OnPauseClick());
    }

    public override void OnLanguage()
    {
        var top = root!.Find("IphoneX")!;
        top.Find("HoldArea/Deck/WildTip/Text")!.GetComponent<Label>()!.Text = Msg("21_wild_tip");
        top.Find("HoldArea/Hold/Label")!.GetComponent<Label>()!.Text = Msg("21_hold");
    }

    public override void OnShow()
    {
        // This view shows the two banners but hides them only here, so one left from an earlier
        // game would otherwise reappear with the table.
        timeLeftAnim.SetActive(false);
        completedAnim.SetActive(false);
        AudioMgr.Instance.PlayBGM(AudioRes._21_bgm);
    }

    public override void UpdateData(int code) { }

    public override void OnClose()
    {
        // Numbers cut off here go back to their pool without adding their points to the shown
        // score.
        ClearEffect();
        AudioMgr.Instance.StopBGM();
    }

    public override void OnDestroy() { }

    /// <summary>The second child of the root holds the table; the first is the backdrop, which fills the screen.</summary>
    public override void AdjustSafeArea()
    {
        if (root is { ChildCount: > 1 } r) AdjustSafeArea(r.GetChild(1).Rect);
    }

    public bool GameStarting() => starting;

    // ---- a game from the deal to the end ----

    /// <summary>Starts a game on the deal: the last card comes up at once, the others are dealt into the pile.</summary>
    public void StartGame(List<PokerInfo> list)
    {
        // When the rules refuse the deal, nothing on screen has been touched yet and the table
        // stays as it was.
        if (!Rules.Start(list)) return;
        // Routines of the last game go first: a leftover title timer could recycle a node that the
        // new game is using, and a leftover end sequence would open the score board in the middle
        // of play.
        m_behaviour.StopAll();
        // Must come before m_clockState is reset below, because StopClock reads it to decide
        // whether to switch the warning animation off.
        StopClock();
        ClearEffect();
        finished = false;
        animing = false;
        ending = false;
        paused = false;
        reveal = null;
        lastScoreOp = null;
        m_score = 0;
        gamePlayStartTime = Time.Real;
        // The old cards return to the pool before InitPoker takes cards out again, and the map is
        // emptied with them so that no entry points at a recycled card.
        PokerEntity.Clear();
        cards.Clear();
        for (var i = 0; i < chance.ChildCount; i++) ShowBustMark(i, false);
        m_clockState = 0;
        UpdateClockState();
        deckTrans.Find("WildTip")!.SetActive(false);
        scoreText.Text = "0";
        UpdateHomeNum();
        UpdateHoldNum();
        HideArrows();
        m_clockValue = Model.LimitTime;
        clockText.Text = TableTexts.Clock(Model.LimitTime);
        UpdateCancelBtn(false);
        // The pile's fan is laid out before the cards are sized to its slots.
        LayoutRebuilder.ForceRebuildImmediate(root!.Rect);
        InitPoker(list);
        for (var g = 0; g < TweentyOneModel.GroupCount; g++) ShowTotal(g, (0, 0));
        starting = true;
        // The distance to the first slot sets the pace of the whole deal. It is measured after the
        // rebuild above, when the slots have their places.
        var start = pokerStart.Rect.Position;
        var baseLength = Vector2.Distance(start, Slot(0).Rect.Position);
        m_behaviour.Run(DealList(list, baseLength));
    }

    private void InitPoker(List<PokerInfo> list)
    {
        EnsureSlots(list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            var slot = Slot(i);
            var node = ResMgr.Instance.GetObjectFromPool(PokerEntity.PoolPath, slot, 0)!;
            var entity = node.GetComponent<PokerEntity>()!;
            // The card is scaled to the slot's width: a card 176 wide on a slot 88 wide gets 0.5.
            var scale = slot.Rect.SizeDelta.X / node.Rect.SizeDelta.X;
            entity.deckScale = new Vector3(scale, scale, 1);
            entity.index = i;
            entity.info = list[i];
            entity.ShowFace(false);
            PokerEntity.AddToTrack(entity);
            cards[list[i]] = entity;
            node.SetParent(pokerStart, false);
            // A card recycled in the middle of a flip can have an edge pivot, a turn and another
            // scale, so all of them are set anew.
            node.Rect.Pivot = Centre;
            node.Rect.AnchoredPosition = Vector2.Zero;
            node.Rect.LocalEuler = Vector3.Zero;
            node.Rect.LocalEuler = Vector3.Zero;
            node.Rect.LocalScale = entity.deckScale;
            node.SetActive(true);
        }
    }

    /// <summary>A deal larger than the pile gets more slots, each a copy of the last.</summary>
    private void EnsureSlots(int count)
    {
        // Needs at least one slot to copy from. The copy is already counted when it is named, so
        // the one made when there are 51 slots becomes Slot51.
        while (homeContainer.ChildCount < count)
        {
            var last = homeContainer.GetChild(homeContainer.ChildCount - 1);
            var copy = Node.Instantiate(last, homeContainer);
            copy.Name = $"Slot{homeContainer.ChildCount - 1}";
            // Whatever lay in the last slot was copied with it and must go. The children are put
            // in an array first because destroying them changes the list.
            foreach (var child in copy.Children.ToArray()) Node.Destroy(child);
        }
    }

    private Node Slot(int index) => homeContainer.GetChild(index);

    private IEnumerator<object?> DealList(List<PokerInfo> list, float baseLength)
    {
        var b = m_behaviour;
        var dealt = 0;
        // The last card is left out, since it is turned up onto the deck after the loop. The list
        // must therefore hold at least one card.
        for (var i = 0; i < list.Count - 1; i++)
        {
            var card = list[i];
            var node = cards[card].Node;
            var slot = Slot(i);
            var distance = Vector2.Distance(node.Rect.Position, slot.Rect.Position);
            // All cards fly at one speed: a slot twice as far away as the first takes twice
            // dealSpeed seconds. With no base distance to divide by, each card simply takes
            // dealSpeed.
            var seconds = baseLength > 0 ? b.dealSpeed * distance / baseLength : b.dealSpeed;
            // In flight the card belongs to animLayer. It joins its slot, and is reported to the
            // rules, only on arrival, which is why the pile number is refreshed card by card.
            node.SetParent(animLayer, true);
            node.Rect.TweenPosition(slot.Rect.Position, seconds).SetTarget(node).OnComplete(() =>
            {
                node.SetParent(slot, false);
                node.Rect.AnchoredPosition = Vector2.Zero;
                Rules.Deal(card);
                dealt++;
                UpdateHomeNum();
            });
            // An interval of 3 sounds at cards 0, 3, 6 and so on; 0 turns the sound off and keeps
            // the remainder from dividing by zero. Each new sound cuts the previous one short.
            if (b.dealAudioPokerInterval != 0 && i % b.dealAudioPokerInterval == 0)
            {
                dealSource?.Stop();
                dealSource = Utils21.PlayClipById(AudioRes._21_deal);
                if (dealSource is not null) dealSource.Time = b.dealAudioPlayTime;
            }
            yield return Wait.Seconds(b.dealInterval);
        }
        if (b.dealLastDelay > 0) yield return Wait.Seconds(b.dealLastDelay);
        dealSource?.Stop();
        dealSource = null;
        Utils21.PlayClipById(AudioRes._21_reveal);
        var first = cards[list[^1]];
        var flipped = false;
        Flip(first, deckAnchor, b.dealLastTime, true, FirstCardPlan, () =>
        {
            OnDeckFinish(first, false);
            flipped = true;
            AnimTimeLeft();
        });
        while (!flipped || dealt < list.Count - 1) yield return null;
        // Reached only when the flip has ended and every flying card has landed, whichever comes
        // later.
        starting = false;
    }

    /// <summary>The clock starts with the banner telling the game's length; a game already stopped stays stopped.</summary>
    private void AnimTimeLeft()
    {
        if (finished) return;
        StartClock();
        if (Model.DeckPoker is { } card) CheckArrowState(card);
        // Half minutes round to the even number: 150 s is 2.5 minutes and shows as 2, while 210 s
        // is 3.5 and shows as 4.
        timeLeftAnim.Find("Text")!.GetComponent<Label>()!.Text =
            string.Format(CultureInfo.InvariantCulture, Msg("21_minutes_left"),
                Math.Round(Model.LimitTime / 60, MidpointRounding.ToEven));
        timeLeftAnim.SetActive(true);
    }

    // ---- the clock ----

    private void StartClock()
    {
        // The handlers are in place before SetTime starts the clock. Resume sets only the time and
        // relies on them still being there.
        clock.onClockStep = UpdateClockText;
        clock.onClockComplete = OnTimeUp;
        clock.SetTime(Model.LimitTime, TimerMethod.Frame, true);
        gamePlayStartTime = Time.Real;
    }

    private void UpdateClockText(float t)
    {
        // Compares the previous step with this one, so m_clockValue may be updated only
        // afterwards. Both marks show the banner, but only the last-seconds mark also turns the
        // clock red.
        var warning = TableTexts.CrossedWarning(m_clockValue, t);
        if (warning == TableTexts.LastSeconds)
        {
            AnimLastSeconds(warning);
            m_clockState = 1;
            UpdateClockState();
        }
        else if (warning == TableTexts.WarnSeconds)
        {
            AnimLastSeconds(warning);
        }
        m_clockValue = t;
        clockText.Text = TableTexts.Clock(t);
    }

    private void AnimLastSeconds(int seconds)
    {
        // The node may still be active from the opening banner, so the animation is played from
        // its start instead of relying on activation alone.
        timeLeftAnim.SetActive(true);
        timeLeftAnim.Find("Text")!.GetComponent<Label>()!.Text =
            string.Format(CultureInfo.InvariantCulture, Msg("21_seconds_left"), seconds);
        timeLeftAnim.GetComponent<Animator>()!.Play(TimeBannerState, -1, 0);
        TweentyOneControl.Instance.Vibrate();
    }

    private void UpdateClockState()
    {
        var red = m_clockState == 1;
        clockAnimator.SetBool(PlayState, red);
        clockIcon.Color = red ? ClockRed : Color.White;
        clockText.Color = red ? ClockRed : Color.White;
    }

    public void StopClock()
    {
        // Only the animation is switched off; a clock that has turned red keeps its colour when it
        // stops.
        if (m_clockState == 1) clockAnimator.SetBool(PlayState, false);
        clock.StopClock();
    }

    /// <summary>Keeps the time left and stops the clock, behind the pause dialog.</summary>
    public void Pause()
    {
        if (finished || paused) return;
        paused = true;
        // Read before the clock is stopped, because ClockTime and Resume both depend on this
        // value. Card motions are not touched by this method.
        m_clockTime = clock.CurTime;
        clock.StopClock();
    }

    /// <summary>The clock goes on from where it stopped; an ended game is not started again.</summary>
    public void Resume()
    {
        if (!paused) return;
        // Cleared even when the game has ended meanwhile, so that ClockTime reads the clock again.
        paused = false;
        if (finished) return;
        clock.SetTime(m_clockTime, TimerMethod.Frame, true);
        if (m_clockState == 1) clockAnimator.SetBool(PlayState, true);
    }

    /// <summary>
    /// Measures real seconds from the start of play. Time spent behind the pause dialog is
    /// included, since Pause does not shift the start.
    /// </summary>
    public void FinishPlayTime() => Model.GameCostTime = Time.Real - gamePlayStartTime;

    private void OnTimeUp()
    {
        // The rules answer null when there is nothing to end, and the table is then left as it is.
        var op = Rules.TimeUp();
        if (op is null) return;
        StopClock();
        FinishPlayTime();
        lastScoreOp = op;
        // No pop-up is played for the finish score, so it is added to the shown sum directly.
        m_score += TableRules.WholePoints(TableRules.FinishTimeScore(op));
        scoreText.Text = m_score.ToString(CultureInfo.InvariantCulture);
        FinishGame(TableEnding.TimeUp, 0);
    }

    /// <summary>End Now: the final operation of a normal end, or none when the game had already ended.</summary>
    public ScoreOperation? DoFinishOperation()
    {
        // Called from the pause dialog, while ClockTime still gives the saved time. FinishGame is
        // not used, so no banner plays; the caller stops the real-time guard and opens the score
        // board with the returned operation.
        var op = Rules.EndNow(ClockTime);
        if (op is null) return null;
        StopClock();
        FinishPlayTime();
        finished = true;
        lastScoreOp = op;
        return op;
    }

    /// <summary>The real-time guard stops the game: no final operation, no score board.</summary>
    public void TimeOutStop()
    {
        Rules.TimeOut();
        StopClock();
        finished = true;
        FinishPlayTime();
    }

    // ---- placing ----

    private void OnColClick(UIButton button)
    {
        // Input refused here leaves the model alone. From Rules.Place onwards the model is ahead
        // of the screen until the card lands.
        if (finished || starting || animing || Rules.IsFinished) return;
        if (Model.DeckPoker is not { } card || !cards.TryGetValue(card, out var entity)) return;
        // Flips, moves and falls set the card's node as their target, so a card still in motion is
        // caught here.
        if (Tweens.IsTweening(entity.Node))
        {
            Log.Error("OnColClick isTweening");
            return;
        }
        var g = button.Key;
        var placement = Rules.Place(g, ClockTime);
        if (placement is null) return;
        UpdateCancelBtn(false);
        HideArrows();
        // Length already counts the new card: the third card of a column goes to Slot2.
        var slot = row.GetChild(g).Find($"Group/Slot{placement.Length - 1}")!;
        var b = m_behaviour;
        animing = true;
        var node = entity.Node;
        node.SetParent(animLayer, true);
        var scale = slot.Rect.SizeDelta.X / node.Rect.SizeDelta.X;
        // Place has moved the model on, so DeckPoker is now the next card. Its reveal is scheduled
        // at once, without waiting for the placed card to land.
        var revealing = placement.RevealedSlot >= 0 && Model.DeckPoker is { } next
            ? Reveal(cards[next], b.groupAddDelay2Reveal)
            : null;
        if (placement.IsFunctionCard) deckTrans.Find("WildTip")!.SetActive(false);
        node.Rect.TweenScale(new Vector3(scale, scale, 1), b.groupAddTime).SetEase(Ease.Linear).SetTarget(node);
        node.Rect.TweenPosition(slot.Rect.Position, b.groupAddTime).SetEase(Ease.Linear).SetTarget(node).OnComplete(() =>
        {
            Utils21.PlayClipById(AudioRes._21_poker_set);
            node.SetParent(slot, false);
            node.Rect.AnchoredPosition = Vector2.Zero;
            OnGroupFinish(placement);
            // When a next card is being revealed, the end of that reveal frees the table instead.
            if (revealing is null) animing = false;
        });
    }

    /// <summary>The card has landed: totals, busts, the column's fall, the pop-ups and any ending.</summary>
    private void OnGroupFinish(Placement placement)
    {
        var g = placement.Column;
        // Read before Rules.Land, which can drop the column's cards, so that the player sees the
        // deciding total before it resets.
        var points = Model.GetGroupDeckPoint(g);
        var landing = Rules.Land(placement, ClockTime);
        ShowTotal(g, points);
        var total = pointBoard.GetChild(g);
        var column = row.GetChild(g);
        var resetTotal = placement.Kind == PlacementKind.Bust
            || landing.Items.Any(i => i.Key is ScoreKeys.Point21 or ScoreKeys.NotOver21 or ScoreKeys.FunctionCardUsed);
        if (resetTotal) m_behaviour.Run(After(TotalResetDelay, () => ShowTotal(g, (0, 0))));
        if (placement.Kind == PlacementKind.Bust)
        {
            // Goes over every mark lost so far; ShowBustMark pops only those that were not lost
            // before.
            for (var i = 0; i < Model.ChanceCount; i++) ShowBustMark(i, true);
            Utils21.PlayClipById(AudioRes._21_wrong);
        }
        if (landing.Ending != TableEnding.None)
        {
            // Input stops at once although the fall and the pop-ups are still to come. The final
            // operation is stored because FinishGame may run later, when a falling card calls
            // back.
            finished = true;
            StopClock();
            FinishPlayTime();
            lastScoreOp = landing.FinalOperation;
        }
        if (landing.Dropped.Count > 0)
        {
            // Running out of moves waits for the first falling card to reach its target before the
            // banner; a completed game calls FinishGame directly below.
            var third = landing.Ending == TableEnding.OutOfMoves;
            DropAnim(landing.Dropped, third ? () => FinishGame(TableEnding.OutOfMoves, 0) : null);
            if (placement.Kind == PlacementKind.Clear) TweentyOneControl.Instance.Vibrate();
        }
        else
        {
            // After a fall the undo button keeps the off look it got at the tap; when nothing
            // fell, the rules decide.
            UpdateCancelBtn(Rules.CanUndo);
        }
        if (landing.Ending == TableEnding.Complete)
        {
            // Three score items hold the banner back by 0.3 s.
            FinishGame(TableEnding.Complete, FinishDelayPerItem * landing.Items.Count);
        }
        PlayScoreAddAnim(landing.Items, g);
        Tallory.Theme.Anim.Pop(total.Find("Block")!.Rect);
        var look = placement.Kind switch
        {
            PlacementKind.Clear => Tallory.Theme.Tone.Gold,
            PlacementKind.Bust => Tallory.Theme.Tone.Red,
            _ => (Tallory.Theme.Tone?)null,
        };
        if (look is { } tone) FlashColumn(column, tone);
    }

    private const float GlowHold = 0.3f;
    private const float GlowFade = 0.22f;
    private const float GlowSwell = 1.05f;

    /// <summary>
    /// A clear lights the column gold, a bust red, for a moment. The light holds, then swells and fades quickly:
    /// gold seen half through the dark column turns brown, so the fade is kept short.
    /// </summary>
    private static void FlashColumn(Node column, Tallory.Theme.Tone tone)
    {
        var glow = column.Find("Glow")!;
        var slab = glow.GetComponent<Tallory.Theme.Slab>()!;
        slab.Tone = tone;
        glow.SetActive(true);
        slab.Alpha = 1;
        // Ends a flash still running on this column, whose completion would otherwise hide the
        // glow in the middle of the new one.
        glow.KillTweens();
        glow.Rect.LocalScale = Vector3.One;
        var seq = Tweens.Sequence();
        seq.AppendInterval(GlowHold);
        seq.Append(slab.TweenFade(0, GlowFade).SetEase(Ease.OutQuad));
        seq.Join(glow.Rect.TweenScale(new Vector3(GlowSwell, GlowSwell, 1), GlowFade).SetEase(Ease.OutQuad));
        seq.SetTarget(glow).OnComplete(() => glow.SetActive(false));
    }

    private void DropAnim(IReadOnlyList<PokerInfo> dropped, Action? onReached)
    {
        var b = m_behaviour;
        // Shared by the callbacks of all cards in this fall: the first to arrive runs onReached,
        // and the others find the flag already set.
        var reached = false;
        var layer = dropLayer.Rect;
        var bounds = layer.Bounds;
        for (var k = 0; k < dropped.Count; k++)
        {
            var entity = cards[dropped[k]];
            var node = entity.Node;
            // The card's width in the layer's own units: 176 wide at world scale 0.5, in a layer
            // of scale 1, gives 88.
            var width = node.Rect.SizeDelta.X * node.Rect.LossyScale.X / layer.LossyScale.X;
            node.SetParent(dropLayer, true);
            node.SetAsFirstSibling();
            // Taken after the change of parent, so it is in the layer's space like the bounds
            // passed to Aim.
            var p = node.Rect.LocalPosition;
            var (fall, left) = DropFall.Aim(p, width, bounds.XMin, bounds.Width, bounds.YMin, Runtime.Current.Random);
            var drop = node.AddComponent<DropAnim>();
            drop.onComplete = () =>
            {
                if (reached) return;
                reached = true;
                onReached?.Invoke();
            };
            var delay = DropFall.CardStagger * k;
            // dropSpeed is in seconds per unit of distance, so a longer fall takes longer: a value
            // of 0.001 over 1200 units would give 1.2 s.
            drop.SetVector(fall, b.dropSpeed * fall.Length(), b.dropUpVelocity, delay);
            var turn = left ? 180f : -180f;
            var spin = Tweens.Sequence();
            // Two half turns make a full one in twice dropRotationPeriod. The loop has no end of
            // its own; it runs until recycling the card kills the sequence stored below.
            spin.Append(node.Rect.TweenRotate(new Vector3(0, 0, turn), b.dropRotationPeriod).SetEase(Ease.Linear));
            spin.Append(node.Rect.TweenRotate(new Vector3(0, 0, 2 * turn), b.dropRotationPeriod).SetEase(Ease.Linear));
            spin.SetLoops(-1).SetDelay(delay).SetTarget(node);
            entity.SetSequence(spin);
        }
    }

    // ---- score pop-ups ----

    private void PlayScoreAddAnim(IReadOnlyList<ScoreItem> items, int g)
    {
        var total = pointBoard.GetChild(g);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Three items start their titles at 0, 0.756 and 1.511 s, and each number follows its
            // title by 0.1 s.
            m_behaviour.Run(After(ScoreItemInterval * i, () =>
            {
                PlayAddTitle(item, total.Find("TitleAnchor")!);
                m_behaviour.Run(After(NumberDelay, () => PlayAddScore(item.Points, total.Find("ScoreAdd")!)));
            }));
        }
    }

    private void PlayAddTitle(ScoreItem item, Node anchor)
    {
        // An item without a title still gets its number, which is scheduled separately.
        if (ScoreTitle.For(item, Game21.Net) is not { } title) return;
        Utils21.PlayClipById(title.Sound);
        var node = ResMgr.Instance.GetObjectFromPool(TwentyOneTemplates.TitlePath, anchor, 0)!;
        node.Rect.AnchoredPosition = Vector2.Zero;
        var words = node.Find("img_title")!;
        // The words are set even when a lettered sprite will cover them, because they are what
        // remains if the sprite is missing.
        words.GetComponent<Label>()!.Text = Msg(title.Sprite);
        LetteredLabel.Show(words, Utils21.GameAtlas, title.Sprite);
        liveEffects.AddLast(node);
        Tallory.Theme.Anim.Pop(node.Rect);
        node.Rect.TweenMoveY(60, TitleLife).SetEase(Ease.OutQuad).SetTarget(node);
        m_behaviour.Run(After(TitleLife, () => Recycle(node)));
    }

    private void PlayAddScore(int points, Node anchor)
    {
        var node = ResMgr.Instance.GetObjectFromPool(TwentyOneTemplates.FractionPath, anchor, 0)!;
        node.Rect.AnchoredPosition = Vector2.Zero;
        // The animation below leaves the number shrunk and tinted, so size and colour are put back
        // each time a node is taken from the pool.
        node.Rect.LocalScale = Vector3.One;
        var text = node.Find("Text")!.GetComponent<Label>()!;
        text.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", points);
        text.Color = Color.White;
        var group = node.GetComponent<CanvasGroup>()!;
        liveEffects.AddLast(node);
        Tallory.Theme.Anim.FadeIn(group);
        var seq = Tweens.Sequence();
        seq.AppendInterval(NumberHold);
        seq.Append(node.Rect.TweenPosition(anchorScoreOut.Rect.Position, NumberFly).SetEase(Ease.InQuad));
        seq.Join(node.Rect.TweenScale(NumberEndScale, NumberFly));
        seq.Join(text.TweenColor(NumberEndColor, NumberFly));
        seq.AppendInterval(NumberFadeDelay);
        seq.Append(group.TweenFade(0, NumberFadeOut));
        seq.SetTarget(node);
        seq.OnComplete(() =>
        {
            m_score += points;
            scoreText.Text = m_score.ToString(CultureInfo.InvariantCulture);
            Tallory.Theme.Anim.Pop(scoreText.Rect);
            Recycle(node);
        });
    }

    private void Recycle(Node node)
    {
        // A node can be handed back twice, by its own timer or sequence and by ClearEffect. The
        // second request ends here, so the pool does not receive the same node twice.
        if (!liveEffects.Remove(node)) return;
        node.KillTweens();
        ResMgr.Instance.RecycleObject(node);
    }

    /// <summary>Score pop-ups and titles still showing go back to their pools.</summary>
    private void ClearEffect()
    {
        foreach (var node in liveEffects.ToArray()) Recycle(node);
    }

    // ---- hold and undo ----

    private void OnHoldBtn()
    {
        if (finished || starting || animing) return;
        // Read before Rules.Hold, which can change the current card; the Held case needs the card
        // that was on the deck at the tap.
        var current = Model.DeckPoker;
        // A result of any kind other than the two below changes nothing on screen.
        var result = Rules.Hold();
        var b = m_behaviour;
        switch (result.Kind)
        {
            case HoldKind.Retrieved:
                {
                    Utils21.PlayClipById(AudioRes._21_hold);
                    UpdateCancelBtn(false);
                    HideArrows();
                    animing = true;
                    var held = cards[result.Card!];
                    // The current card, if there is one, turns back into its pile slot while the
                    // held card returns to the deck. If that fold runs, its end frees the table;
                    // otherwise the held card's arrival does.
                    var folding = result.Folded is { } folded ? Fold(cards[folded], result.FoldedSlot, b.retrieveBackDelay2Fold) : null;
                    if (result.Folded is { } f && TweentyOneModel.IsFunctionCard(f)) deckTrans.Find("WildTip")!.SetActive(false);
                    MoveTo(held, deckAnchor, b.retrieveBackTime, () =>
                    {
                        OnDeckFinish(held, true);
                        if (folding is null) animing = false;
                    });
                    if (folding is not null) folding.OnComplete(() => animing = false);
                    break;
                }
            case HoldKind.Held:
                {
                    UpdateCancelBtn(false);
                    HideArrows();
                    Utils21.PlayClipById(AudioRes._21_hold);
                    animing = true;
                    var entity = cards[current!];
                    if (TweentyOneModel.IsFunctionCard(current!)) deckTrans.Find("WildTip")!.SetActive(false);
                    // The rules have already moved on, so DeckPoker is the next card here, not the
                    // one being put away.
                    var revealing = result.RevealedSlot >= 0 && Model.DeckPoker is { } next
                        ? Reveal(cards[next], b.holdDelay2Reveal)
                        : null;
                    MoveTo(entity, holdAnchor, b.holdTime, () =>
                    {
                        if (revealing is null) animing = false;
                    });
                    // Refreshed only when a card is put away; the retrieve case leaves this number
                    // as it stands.
                    UpdateHoldNum();
                    break;
                }
        }
    }

    private void OnCancelClick()
    {
        // animing is not among the checks, so undo can be tapped while the next card is still
        // turning up.
        if (finished || starting || !Rules.CanUndo) return;
        // A reveal still turning the card that undo sends back finishes first, so one card has one motion.
        if (reveal is { IsActive: true } running) running.Complete();
        var result = Rules.Undo();
        if (result is null) return;
        UpdateCancelBtn(false);
        HideArrows();
        var b = m_behaviour;
        // Set only after running.Complete() above, because the reveal's callback clears this flag.
        animing = true;
        var entity = cards[result.Card];
        entity.Node.SetParent(animLayer, true);
        var folding = result.Folded is { } folded ? Fold(cards[folded], result.FoldedSlot, b.groupCancelDelay2Fold) : null;
        if (result.Folded is { } f && TweentyOneModel.IsFunctionCard(f)) deckTrans.Find("WildTip")!.SetActive(false);
        // The model's column has already lost the card, so the total changes before the card has
        // flown back.
        ShowTotal(result.Column, Model.GetGroupDeckPoint(result.Column));
        MoveTo(entity, deckAnchor, b.groupCancelTime, () =>
        {
            OnDeckFinish(entity, true);
            if (folding is null) animing = false;
        });
        if (folding is not null) folding.OnComplete(() => animing = false);
    }

    private const string UndoOn = "btn_refresh_h";
    private const string UndoOff = "btn_refresh_d";

    private void UpdateCancelBtn(bool enabled)
    {
        // The disabled look has a sound of its own. It is not what guards the undo: OnCancelClick
        // asks the rules again.
        cancelBtn.SoundId = enabled ? AudioMgr.ClickId : AudioRes._21_cancel_disable;
        LetteredLabel.Show(cancelBtn.Node.Find("Text")!, Utils21.GameAtlas, enabled ? UndoOn : UndoOff);
        if (enabled) cancelBtn.SetEnabled();
        else cancelBtn.SetDisabled("", false, true);
    }

    private void OnPauseClick()
    {
        if (finished || starting) return;
        // Saves the time left before the dialog opens, since its Resume and End Now both work from
        // that value.
        Pause();
        UIMgr.GetView<Pause21Dialog>().Open();
    }

    // ---- motion ----

    /// <summary>A straight move onto a place, the card scaled to the place's width; it lies there at the end.</summary>
    private static void MoveTo(PokerEntity entity, Node place, float seconds, Action onEnd)
    {
        var node = entity.Node;
        // The card keeps its place on screen while its parent changes, so it starts from where it
        // lies, and moving to zero brings it onto the new parent's anchor.
        node.SetParent(place, true);
        var scale = place.Rect.SizeDelta.X / node.Rect.SizeDelta.X;
        node.Rect.TweenScale(new Vector3(scale, scale, 1), seconds).SetTarget(node);
        node.Rect.TweenRotate(Vector3.Zero, seconds).SetTarget(node);
        node.Rect.TweenMove(Vector2.Zero, seconds).SetTarget(node).OnComplete(onEnd);
    }

    /// <summary>The current card turns up from its pile slot.</summary>
    private Tween Reveal(PokerEntity entity, float delay)
    {
        var b = m_behaviour;
        // The pile number is refreshed when the card starts to leave, after the delay, and not
        // when the reveal is ordered.
        var seq = Flip(entity, deckAnchor, b.revealTime, true, RevealPlan, () => OnDeckFinish(entity, true), delay, () =>
        {
            UpdateHomeNum();
            Utils21.PlayClipById(AudioRes._21_reveal);
        });
        // Frees the table at the end of the turn; placing and holding leave this to the reveal
        // whenever there is one.
        seq.OnComplete(() => animing = false);
        reveal = seq;
        return seq;
    }

    /// <summary>The current card turns face down back onto its pile slot.</summary>
    private Tween? Fold(PokerEntity entity, int slot, float delay)
    {
        // A slot outside the pile gives no fold. Callers take null to mean there is nothing to
        // wait for and free the table when their own move ends.
        if (slot < 0 || slot >= Model.Length) return null;
        // The pile number is refreshed only once the card is back in its slot.
        return Flip(entity, Slot(slot), m_behaviour.foldTime, false, FoldPlan, UpdateHomeNum, delay,
            () => Utils21.PlayClipById(AudioRes._21_fold));
    }

    /// <summary>
    /// How a flip goes: the edge it turns about first (0 left, 1 right), whether the far edge rises, how far the picture
    /// shears, the first turn's angle, the shares of the flip's time that the two turns take, and their easings.
    /// </summary>
    private readonly record struct FlipPlan(float Edge, bool Up, float Skew, float Angle, float FirstShare, float SecondShare,
        Ease MoveEase, Ease FirstEase, Ease SecondEase);

    /// <summary>The tween library's own easing, for the moves that name none.</summary>
    private const Ease LibraryEase = Ease.OutQuad;

    /// <summary>
    /// The shares here add up to 0.6: a flip of 1 s is edge-on at 0.2 s, flat at 0.6 s, and slides
    /// on until 1 s. The other two plans turn for the whole time, edge-on at 0.4 for a reveal and
    /// 0.5 for a fold.
    /// </summary>
    private static readonly FlipPlan FirstCardPlan = new(0, false, 12, 90, 0.2f, 0.4f, LibraryEase, Ease.Linear, Ease.Linear);
    private static readonly FlipPlan RevealPlan = new(1, false, 6, -90, 0.4f, 0.6f, Ease.InOutSine, Ease.OutSine, Ease.InSine);
    private static readonly FlipPlan FoldPlan = new(0, true, 12, -90, 0.5f, 0.5f, LibraryEase, Ease.OutSine, Ease.InSine);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// A card travels onto a place while it turns over about its upright axis. It turns about one edge, changes side
    /// edge-on, and opens about the other edge; its picture shears as it turns, so the far edge looks further away.
    /// Each change of pivot is matched by a shift of position, so the card never jumps.
    /// </summary>
    private static Sequence Flip(PokerEntity entity, Node place, float seconds, bool toFace, FlipPlan plan, Action onEnd,
        float delay = 0, Action? onStart = null)
    {
        var node = entity.Node;
        var r = node.Rect;
        var image = entity.Image;
        var scale = place.Rect.SizeDelta.X / r.SizeDelta.X;
        // Turning about the left edge, the card's pivot ends on the place's right edge, and the other way about.
        var side = plan.Edge == 0 ? 1 : -1;
        // Comes out as the place's own width, since the card's width cancels: 176 * (88 / 176) =
        // 88.
        var endWidth = r.SizeDelta.X * scale;
        var seq = Tweens.Sequence();
        if (delay > 0) seq.AppendInterval(delay);
        // Runs when the delay is over, because parent, scale and position must be those of the
        // moment the flip really starts.
        seq.AppendCallback(() =>
        {
            node.SetParent(place, true);
            var startWidth = r.SizeDelta.X * r.LocalScale.X;
            r.Pivot = new Vector2(plan.Edge, 0.5f);
            // For a card 100 wide centred at x = 0, turning about the left edge moves the pivot to
            // -50 and the picture stays put; about the right edge it moves to +50.
            r.AnchoredX -= side * startWidth / 2;
            image.Left = plan.Edge == 1;
            image.Up = plan.Up;
            onStart?.Invoke();
        });
        var first = seconds * plan.FirstShare;
        var second = seconds * plan.SecondShare;
        // A sequence of its own, so that the times inserted into it count from the end of the
        // delay.
        var move = Tweens.Sequence();
        // Aims at the place's edge where the pivot will sit after the side change: on a place 88
        // wide, a flip starting about the left edge ends at x = 44.
        move.Append(Tweens.To(() => r.AnchoredPosition, v => r.AnchoredPosition = v, new Vector2(side * endWidth / 2, 0), seconds)
            .SetEase(plan.MoveEase));
        move.Join(r.TweenScale(new Vector3(scale, scale, 1), seconds));
        move.Insert(0, r.TweenRotate(new Vector3(0, plan.Angle, 0), first).SetEase(plan.FirstEase));
        move.Insert(0, Tweens.To(() => image.SkewY, v => image.SkewY = v, plan.Skew, first).SetEase(plan.FirstEase));
        // At a quarter turn the card has no visible width, so picture and pivot can change without
        // a shift of position. The angle jumps from 90 to -90 and then runs to 0, which shows the
        // new side the right way round instead of mirrored.
        move.InsertCallback(first, () =>
        {
            entity.ShowFace(toFace);
            r.LocalEuler = new Vector3(0, -plan.Angle, 0);
            r.Pivot = new Vector2(1 - plan.Edge, 0.5f);
            image.Left = !image.Left;
        });
        move.Insert(first, r.TweenRotate(Vector3.Zero, second).SetEase(plan.SecondEase));
        move.Insert(first, Tweens.To(() => image.SkewY, v => image.SkewY = v, 0f, second).SetEase(plan.SecondEase));
        seq.Append(move);
        seq.SetTarget(node);
        seq.OnComplete(() =>
        {
            r.Pivot = Centre;
            // With the pivot back in the middle, the 44 of the example becomes 0, the centre of
            // the place. Later moves and flips count on a centred pivot.
            r.AnchoredX -= side * endWidth / 2;
            image.SkewY = 0;
            image.Up = false;
            onEnd();
        });
        // Kept on the card so that recycling it kills the flip; nothing else would stop a turn cut
        // off by a new game.
        entity.SetSequence(seq);
        return seq;
    }

    private void OnDeckFinish(PokerEntity entity, bool check)
    {
        deckTrans.Find("WildTip")!.SetActive(entity.info is { } info && TweentyOneModel.IsFunctionCard(info));
        // The first card of a deal passes false, because its arrows wait for the clock to start in
        // AnimTimeLeft.
        if (check && entity.info is { } card && !finished) CheckArrowState(card);
    }

    // ---- the table's texts and marks ----

    private void CheckArrowState(PokerInfo card)
    {
        var marks = Rules.ArrowColumns(card);
        for (var g = 0; g < marks.Length; g++)
        {
            var arrow = row.GetChild(g).Find("Arrow")!;
            // The old bob is killed before the height is reset, or it would go on moving the arrow
            // alongside the new one.
            arrow.KillTweens();
            arrow.SetActive(marks[g]);
            if (!marks[g]) continue;
            arrow.Rect.AnchoredY = TwentyOneTemplates.ArrowY;
            // Restarted together, the shown arrows bob in step.
            arrow.Rect.TweenMoveY(TwentyOneTemplates.ArrowY - 24, 0.45f).SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopType.Yoyo).SetTarget(arrow);
        }
    }

    private void HideArrows()
    {
        for (var g = 0; g < TweentyOneModel.GroupCount; g++)
        {
            var arrow = row.GetChild(g).Find("Arrow")!;
            arrow.KillTweens();
            arrow.SetActive(false);
        }
    }

    /// <summary>One total, or both when an ace can count 11.</summary>
    private void ShowTotal(int g, (int hard, int soft) points)
    {
        var block = pointBoard.GetChild(g).Find("Block")!;
        // (7, 17) shows both numbers, (15, 15) shows one, and the (0, 0) of an empty column shows
        // a single 0.
        var two = points.hard != points.soft;
        var text = block.Find("Text")!;
        var slide = block.Find("Slide")!;
        text.SetActive(!two);
        slide.SetActive(two);
        text.GetComponent<Label>()!.Text = points.hard.ToString(CultureInfo.InvariantCulture);
        slide.Find("Up")!.GetComponent<Label>()!.Text = points.hard.ToString(CultureInfo.InvariantCulture);
        slide.Find("Down")!.GetComponent<Label>()!.Text = points.soft.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowBustMark(int i, bool lost)
    {
        var lose = chance.GetChild(i).Find("Lose")!;
        var was = lose.ActiveSelf;
        lose.SetActive(lost);
        if (lost && !was) Tallory.Theme.Anim.Pop(lose.Rect);
    }

    private void UpdateHomeNum() => homeNumText.Text = Model.HomeCount.ToString(CultureInfo.InvariantCulture);

    private void UpdateHoldNum() => holdNumText.Text = Rules.HoldsLeft.ToString(CultureInfo.InvariantCulture);

    // ---- the end ----

    /// <summary>The one end sequence of a game: the banner, then the score board.</summary>
    private void FinishGame(TableEnding branch, float delay)
    {
        if (ending || lastScoreOp is null) return;
        ending = true;
        finished = true;
        // Stops the real-time guard, so the match cannot time out while the banner is showing.
        TweentyOneControl.Instance.Finish(false);
        HideArrows();
        UpdateCancelBtn(false);
        m_behaviour.Run(EndSequence(branch, delay, lastScoreOp));
    }

    private IEnumerator<object?> EndSequence(TableEnding branch, float delay, ScoreOperation op)
    {
        // The score board opens after this delay plus 1.58 s of banner. The operation comes in as
        // an argument, so a later change of lastScoreOp does not affect it.
        if (delay > 0) yield return Wait.Seconds(delay);
        AnimComplete(branch);
        yield return Wait.Seconds(EndBannerSeconds);
        TweentyOneControl.Instance.CalculateScore(op);
    }

    private void AnimComplete(TableEnding branch)
    {
        // A game ended by its clock takes the default arm.
        var key = branch switch
        {
            TableEnding.Complete => "21_game_complete",
            TableEnding.OutOfMoves => "21_out_of_moves",
            _ => "21_times_up",
        };
        completedAnim.Find("Text")!.GetComponent<Label>()!.Text = Msg(key);
        completedAnim.SetActive(true);
        Tallory.Theme.Anim.Pop(completedAnim.Rect);
    }

    private static IEnumerator<object?> After(float seconds, Action action)
    {
        // With zero or fewer seconds the action runs without a wait, as it does for the first item
        // of a placement.
        if (seconds > 0) yield return Wait.Seconds(seconds);
        action();
    }

    private static string Msg(string key) => ConfigMgr.Instance.GetMessage(key);
}
