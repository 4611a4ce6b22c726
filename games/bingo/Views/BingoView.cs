/*
 * Connects the game model with the play screen. StartGame builds the cards, then the introduction
 * or the lucky boost runs, and StartGameReciprocal counts down and sets isStart, which lets the
 * clock, the tube and claims work. From then on notices reach UpdateData, which redraws the part
 * concerned and ends in ChangeState, where overlays and the bottom bar are set from the model.
 * Taps go to the scorer, and its outcome is played back as sounds, messages and meter moves.
 * OpenScoreView stops the clock and passes on the final score.
 */
using System.Globalization;
using Common.GameCore;
using Tallory.Theme;
using Velmora.Game;
using Velmora.Game.Bingo;

namespace Velmora.UI;

/// <summary>
/// The play screen: one or two cards, the tube of called balls, the clock, the score, the chest counter, the bingo
/// button and the power-up meter with its two slots. It runs the countdown, paces the calls with the tube, turns taps
/// into daubs and claims, and hands the end of the game to the score dialog. Game state lives in the model.
/// </summary>
public sealed class BingoView : FullView, IPropStage
{
    public const string ViewPath = "UI/BingoView";
    public const int CountSound3 = 22, CountSound2 = 21, CountSound1 = 20, GoSound = 23, EndSound = 24, TenSecondsSound = 29;
    public const float CountdownLead = 0.5f, EndEffectSeconds = 1.2f, LineSeconds = 0.25f, CellStagger = 0.05f;
    public const string LeftMessage = "bingo_message_left", SecondsMessage = "bingo_message_seconds";
    /// <summary>
    /// A cell button's key is board * 1000 + row * 100 + column, so board 1, row 2, column 3 is
    /// 1203. UpdateCardByBoard builds it and OnCellClick takes it apart; rows must stay below 10
    /// and columns below 100.
    /// </summary>
    private const int CellsPerBoard = 25, KeyBoard = 1000, KeyRow = 100;
    private const int WarnSeconds = 30, LastSeconds = 10, FinalSeconds = 3;

    /// <summary>
    /// This and the next two fields are inputs: they have to be set before StartGame, which lays
    /// out the cards and opens the lucky boost from them.
    /// </summary>
    public bool openLucky;
    public bool freeForLucky;
    public BoardType boardType = BoardType.Unique;

    /// <summary>
    /// Cell nodes by board index. Within an array a cell sits at row + column * DefultSize, a
    /// formula repeated wherever a node is looked up.
    /// </summary>
    private readonly Dictionary<int, Node[]> cardList = [];
    private readonly List<NickelCell> nickelList = [];
    private readonly List<Node> cardPanels = [];
    private Node singleCardPanel = null!, multiCardPanel = null!, nickelPanel1 = null!, nickelPanel2 = null!;
    private Node bottom = null!, bottom_pot1 = null!, bottom_pot2 = null!, bg_replace = null!, bg_select = null!;
    private Node bg_box = null!, btn_setting = null!, tube = null!;
    private Node bg_message = null!, bg_message1 = null!, bg_message2 = null!, tran_effect = null!;
    private Label lb_time = null!, lb_number = null!, lb_score = null!, lb_box = null!;
    private Ground img_bg = null!;
    private Image prop_icon1 = null!, prop_icon2 = null!, prop_progress = null!, img_clock = null!;
    private Node prop1_light = null!, prop2_light = null!;
    private UIButton img_bingo1 = null!, img_bingo2 = null!;
    private NickelCell? selectNickelCell;
    private Clocker m_clocker = null!;
    private Routine? selectIE;
    /// <summary>
    /// isStart is false until the countdown has ended. isScoreOpen keeps a second end sequence from
    /// starting, and tryOpenScoreView remembers that the score was asked for while the game still
    /// ran. nickelGuide and timeGuide are each spent by their hint.
    /// </summary>
    private bool isStart, isGuide, isScoreOpen, tryOpenScoreView, nickelGuide, timeGuide;
    /// <summary>
    /// Number of a ball that SyncTube has just created, kept until its loop is done; -1 stands for
    /// a ball without a call and null for no new ball.
    /// </summary>
    private int? pendingGuideNumber;
    private int oldScore;
    /// <summary>
    /// Seconds of line animation still to play. Claims add to it, lit cells take from it, and
    /// OpenScoreView waits for what is left.
    /// </summary>
    private float cardShowTime;
    /// <summary>
    /// The lowest value puts the last label far in the past, so the first one of a game never waits
    /// for the gap.
    /// </summary>
    private float lastAddScore = float.MinValue;
    /// <summary>
    /// For each of the two boards, how many cells of the current claim have already taken a place
    /// in the wave.
    /// </summary>
    private int[] cardPlayNum = [0, 0];
    /// <summary>
    /// Seconds left to daub the golden ball's number. It is a field and not a local of the routine,
    /// so the count survives when a pause stops the routine.
    /// </summary>
    private int SelectTime = (int)ConfVar.SelectBackTime;
    private Tween? meterTween;

    public override string Path => ViewPath;

    public BingoBoard[] Boards { get; private set; } = [];

    private static BingoControl Control => BingoControl.Instance;
    private static BingoModel m_model => Control.Model;
    private bool Twain => boardType == BoardType.Twain;
    private bool isSelect => m_model.IsSelectState || m_model.IsReplaceState;
    /// <summary>
    /// The time left lives in the model: each tick writes it, and a restarted clock begins from it.
    /// </summary>
    private int m_cdTime { get => m_model.BingoTime; set => m_model.BingoTime = value; }
    /// <summary>
    /// The countdown belongs to the screen and not to the session, so isStart is asked as well.
    /// </summary>
    public bool IsRunning => BingoSession.IsRunning(m_model, Control.IsGaming) && isStart;
    public float CardShowTime => cardShowTime;
    bool IPropStage.IsOpen => UIMgr.GetState<BingoView>() == EViewState.Open;

    public override void Init()
    {
        img_bg = Find<Ground>("Panel/img_bg")!;
        singleCardPanel = Find("Panel/singleCardPanel")!;
        multiCardPanel = Find("Panel/multiCardPanel")!;
        tube = Find("Panel/Tube")!;
        nickelPanel1 = Find("Panel/Tube/nickelPanel1")!;
        nickelPanel2 = Find("Panel/Tube/nickelPanel2")!;
        bottom = Find("Panel/bottom")!;
        bottom_pot1 = Find("Panel/bottom_pot1")!;
        bottom_pot2 = Find("Panel/bottom_pot2")!;
        bg_replace = Find("Panel/bg_replace")!;
        bg_select = Find("Panel/bg_select")!;
        bg_box = Find("Panel/Top/bg_box")!;
        btn_setting = Find("Panel/Top/btn_setting")!;
        bg_message = Find("Panel/bg_message")!;
        bg_message1 = Find("Panel/bg_message1")!;
        bg_message2 = Find("Panel/bg_message2")!;
        tran_effect = Find("Panel/tran_effect")!;
        lb_time = Find<Label>("Panel/Top/bg_time/lb_time")!;
        img_clock = Find<Image>("Panel/Top/bg_time/img_clock")!;
        lb_score = Find<Label>("Panel/Top/bg_score/lb_score")!;
        lb_box = Find<Label>("Panel/Top/bg_box/lb_box")!;
        lb_number = Find<Label>("Panel/lb_number")!;
        prop_icon1 = Find<Image>("Panel/bottom/slot1/prop_icon1")!;
        prop_icon2 = Find<Image>("Panel/bottom/slot2/prop_icon2")!;
        prop1_light = Find("Panel/bottom/slot1/prop1_light")!;
        prop2_light = Find("Panel/bottom/slot2/prop2_light")!;
        prop_progress = Find<Image>("Panel/bottom/prop_progress/Fill")!;
        img_bingo1 = Find<UIButton>("Panel/bottom/btn_bingo1")!;
        img_bingo2 = Find<UIButton>("Panel/bottom/btn_bingo2")!;
        selectNickelCell = new NickelCell(Find("Panel/bg_select/Nickel"), new NickelData { Index = -1 }, BoardType.Unique);
        Find<UIButton>("Panel/Top/btn_setting")!.OnClick(OnSettingClick);
        img_bingo1.OnClick(BingoBtnClick);
        img_bingo2.OnClick(BingoBtnClick);
        prop_icon1.Node.GetComponent<UIButton>()!.OnClick(_ => UseSlot(1));
        prop_icon2.Node.GetComponent<UIButton>()!.OnClick(_ => UseSlot(2));
        m_clocker = new Clocker(UIMgr.Instance);
        UITools.Instance.effect = tran_effect;
        Find<Label>("Panel/bg_replace/Text")!.Text = ConfigMgr.Instance.GetMessage("bingo_replace_tips");
        Find<Label>("Panel/bg_select/Text")!.Text = ConfigMgr.Instance.GetMessage("bingo_select_tips");
    }

    public override void OnShow()
    {
        // Removed before it is added, so showing the view again does not leave it subscribed twice
        // and handling each notice twice.
        m_model.Changed -= UpdateData;
        m_model.Changed += UpdateData;
        Control.Goods.Stage = this;
        bg_box.SetActive(false);
        lb_number.Node.SetActive(false);
    }

    public override void OnClose()
    {
        m_model.Changed -= UpdateData;
        ClearAllObject();
    }

    public override void OnDestroy() => ClearAllObject();

    // ---- the start ----

    public void StartGame(bool isGuide)
    {
        this.isGuide = isGuide;
        nickelGuide = isGuide;
        timeGuide = isGuide;
        AudioMgr.Instance.PlayBGM(BingoControl.MusicSound);
        isStart = false;
        isScoreOpen = false;
        tryOpenScoreView = false;
        oldScore = 0;
        cardShowTime = 0;
        cardPlayNum = [0, 0];
        SelectTime = (int)ConfVar.SelectBackTime;
        lb_score.Text = "0";
        lb_box.Text = "x0";
        bg_box.SetActive(false);
        // Needed before the new cards are made: cardPanels is filled by appending and read by
        // board index, so leftovers from the last game would shift it.
        ClearAllObject();
        Boards = BingoSession.StartGame(m_model, Control.Meter);
        prop_progress.FillAmount = 0;
        GenerateCardPanel();
        // Called directly because RedrawCards does nothing before isStart, and the cards must be
        // visible during the countdown.
        foreach (var board in VisibleBoards) UpdateCardByBoard(board);
        UpdateData(ENotice.UpdateBoard);
        UpdateData(ENotice.UpdateScore);
        UpdateData(ENotice.UpdateProp);
        // Paints the clock with the full time. As isStart is false, no warning or sound can come
        // from this call.
        OnClocking(m_cdTime);
        // The introduction and the lucky boost exclude each other, and both lead to the countdown,
        // which is started from their callbacks.
        if (isGuide && m_model.BingoPhase <= 1) OpenGuideView();
        else UIMgr.GetView<BingoLuckyDialog>().Open(openLucky, freeForLucky, OnLuckyPrize);
    }

    /// <summary>The lucky boost's prize goes straight into slot 1; the countdown starts once it is explained.</summary>
    private void OnLuckyPrize(int goodsId)
    {
        // 0 means the offer was off, declined or ran out. The countdown then starts at once, with
        // nothing to put into a slot.
        if (goodsId == 0 || !openLucky)
        {
            StartRoutine(StartGameReciprocal());
            return;
        }
        BingoSession.GiveStartProp(m_model, goodsId);
        TryOpenPropInfo(goodsId, () => StartRoutine(StartGameReciprocal()));
    }

    /// <summary>The first time a power-up is met the game waits while its explanation is read.</summary>
    private void TryOpenPropInfo(int goodsId, Action? then)
    {
        if (!Control.Meter.NeedsPropInfo(goodsId))
        {
            then?.Invoke();
            return;
        }
        // Paused before the dialog opens and resumed in its callback, and then runs after that, so
        // the countdown does not start while the text is being read.
        PauseGame();
        UIMgr.GetView<BingoPropInfoDialog>().Open(goodsId, () =>
        {
            Control.ResumeGame();
            then?.Invoke();
        });
    }

    /// <summary>The first match opens with the introduction; its end starts the countdown.</summary>
    private void OpenGuideView()
    {
        if (UIMgr.GetState<BingoGameGuide>() == EViewState.Open) return;
        var promise = new Promise<bool>();
        promise.Then(finished =>
        {
            // The countdown starts whether the introduction was finished or broken off; the
            // difference only goes to FinishGuide.
            StartRoutine(StartGameReciprocal());
            Control.FinishGuide(finished);
            Control.UploadGuidePass("BingoView");
        });
        UIMgr.GetView<BingoGameGuide>().Open(promise);
    }

    /// <summary>The hints of the first match: how to daub the first ball, then the clock and the score.</summary>
    private void TryOpenGuideView(int option, int number = -1)
    {
        if (!isGuide) return;
        var objects = new List<Node>();
        if (option == BingoGuideView.DaubHint)
        {
            // A number that no cell can take leaves nickelGuide set, so the hint waits for a later
            // ball that does fit.
            if (!nickelGuide || !m_model.NumberCanMask(number)) return;
            nickelGuide = false;
            // The last entry of the tube is the ball this hint is about.
            if (nickelList.Count > 0 && nickelList[^1].GetRoot() is { } ball) objects.Add(ball);
            objects.Add(prop_progress.Node.Parent!);
            foreach (var cell in m_model.CanMaskCells(number))
                if (cell is not null && CellNode(cell) is { } node) objects.Add(node);
        }
        else
        {
            if (!timeGuide) return;
            timeGuide = false;
            objects.Add(Find("Panel/Top/bg_time")!);
            objects.Add(Find("Panel/Top/bg_score")!);
        }
        UIMgr.GetView<BingoGuideView>().Open(option, objects);
    }

    /// <summary>Where floating messages of the whole screen show: over the one card, or over both.</summary>
    private Node MessageLayer => Twain ? bg_message2 : bg_message1;

    /// <summary>
    /// With one card only the first board counts, even if Boards holds more.
    /// </summary>
    private IEnumerable<BingoBoard> VisibleBoards => Twain ? Boards : Boards.Take(1);

    private void GenerateCardPanel()
    {
        singleCardPanel.SetActive(!Twain);
        multiCardPanel.SetActive(Twain);
        int count = Twain ? 2 : 1;
        for (int i = 0; i < count; i++)
        {
            var board = UIMgr.Instance.LoadTemplate(BingoTemplates.CardBoardPath, Twain ? multiCardPanel : singleCardPanel)!;
            board.Name = "CardBoard" + i;
            board.Rect.AnchoredPosition = Twain ? PlayScreenTemplate.TwinCardPosition(i) : Vector2.Zero;
            board.Rect.Scale = Twain ? PlayScreenTemplate.TwinScale : 1;
            // A strike near the edge of the upper card still draws over the lower one.
            var effects = board.Find("effect")!.GetComponent<Canvas>()!;
            effects.OverrideSorting = true;
            effects.SortingOrder = UIMgr.Instance.GetCanvas(ViewType).SortingOrder + 1;
            cardPanels.Add(board);
            // The array starts out full of nulls; UpdateCardByBoard creates each cell when it
            // first draws the board.
            cardList[i] = new Node[CellsPerBoard];
        }
    }

    /// <summary>Three, two, one, go: then the clock starts and the first ball is drawn.</summary>
    private IEnumerator<object?> StartGameReciprocal()
    {
        yield return Wait.Seconds(CountdownLead);
        lb_number.Node.SetActive(true);
        // The index is the number shown: sounds[3] plays with "3" and sounds[0] with the go text.
        // With the lead of 0.5 seconds and four steps of one second, play begins 4.5 seconds after
        // this routine starts.
        int[] sounds = [GoSound, CountSound1, CountSound2, CountSound3];
        for (int n = 3; n >= 0; n--)
        {
            lb_number.Text = n == 0 ? ConfigMgr.Instance.GetMessage("bingo_go") : n.ToString(CultureInfo.InvariantCulture);
            lb_number.Node.Rect.LocalScale = new Vector3(0.2f, 0.2f, 1);
            lb_number.Node.Rect.TweenScale(1, 0.35f).SetEase(Ease.OutBack);
            AudioMgr.Instance.PlayClipById(sounds[n]);
            yield return Wait.Seconds(1);
        }
        // Must be set before the two updates below: RefreshGameCdTime and RedrawCards return
        // without it, and SyncTube draws the first number only when IsRunning is true.
        isStart = true;
        BingoSession.BeginPlay(m_model, Time.Real);
        lb_number.Node.SetActive(false);
        UpdateData(ENotice.UpdateBingoTime);
        UpdateData(ENotice.BingoForceUpdate);
        Control.EndTime = TimeMgr.Instance.NowTime.AddSeconds(m_model.PlayTime);
    }

    // ---- the clock ----

    private void RefreshGameCdTime()
    {
        if (!BingoSession.ClockMayRun(m_model, Control.IsGaming) || !isStart) return;
        // The running clock is replaced and not joined by a second one, so this can be called at
        // any time to go on from the time kept in the model.
        m_clocker.StopClocker();
        m_clocker.StartClocker(OnClocking, m_cdTime, true, 0);
    }

    private void OnClocking(int cdtime)
    {
        // The clock stands still while a power-up waits for a choice. As this returns before
        // m_cdTime is written, the time of the last tick is kept, and the next UpdateBingoTime
        // restarts from it.
        if (isSelect)
        {
            m_clocker.StopClocker();
            return;
        }
        if (isStart)
        {
            // The warnings compare for equality, so each appears on one tick: at 30, at 10 with a
            // sound, and at 3, 2 and 1 with the other message.
            if (cdtime == WarnSeconds) TimeWarning(LeftMessage, WarnSeconds);
            else if (cdtime == LastSeconds)
            {
                AudioMgr.Instance.PlayClipById(TenSecondsSound);
                TimeWarning(LeftMessage, LastSeconds);
            }
            else if (cdtime is >= 1 and <= FinalSeconds) TimeWarning(SecondsMessage, cdtime);
        }
        PlayScreenTemplate.SetBeat(lb_time.Node, cdtime is >= 1 and <= WarnSeconds);
        if (cdtime >= 0)
        {
            // Minutes and seconds with two digits each: 95 gives 01:35.
            lb_time.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", cdtime / 60, cdtime % 60);
            m_cdTime = cdtime;
            // Worked out again on each tick, since the clock can be held: after a hold of 20
            // seconds the end lies 20 seconds later than before.
            Control.EndTime = TimeMgr.Instance.NowTime.AddSeconds(cdtime);
            UpdateClockState(cdtime);
        }
        // A request for the score made while the game was running only set tryOpenScoreView, so
        // the clock repeats it when it reaches zero.
        if (cdtime <= 0 && tryOpenScoreView) UpdateData(ENotice.OpenScoreView);
        // The second hint needs both conditions: at least 25 seconds of GuideTime used up and at
        // least 2 bingos. timeGuide makes sure that later ticks do not open it again.
        if (isGuide && BingoModel.GuideTime - cdtime >= GuideTimeHintAfter && m_model.ScoreData.BingosNum >= 2)
            TryOpenGuideView(BingoGuideView.TimeHint);
    }

    private const int GuideTimeHintAfter = 25;
    private static readonly Color DoubleClock = Color.Hex("#7BF08A"), LastClock = Color.Hex("#FF7A86");

    private void TimeWarning(string key, int seconds)
    {
        Control.Vibrate();
        UITools.Instance.PrintMessage(key, MessageLayer, seconds);
    }

    private void UpdateClockState(int cdtime)
    {
        // The double state wins over the last ten seconds, so the clock keeps the double colour
        // even at 5 seconds.
        var colour = m_model.IsDouble ? DoubleClock : cdtime <= LastSeconds ? LastClock : Color.White;
        lb_time.Color = colour;
        img_clock.Color = colour;
    }

    // ---- change codes ----

    public override void UpdateData(int code)
    {
        switch (code)
        {
            case ENotice.BingoForceUpdate:
                RedrawCards();
                SyncTube();
                RefreshScore();
                RefreshSlots();
                break;
            case ENotice.NextBingoNum:
                RedrawCards();
                SyncTube();
                break;
            case ENotice.UpdateBoard:
                RedrawCards();
                break;
            case ENotice.UpdateBingoTime:
                RefreshGameCdTime();
                break;
            case ENotice.UpdateScore:
                RefreshScore();
                break;
            case ENotice.UpdateProp:
                RefreshSlots();
                break;
            case ENotice.SelectNickelNum:
                StopRoutine(selectIE);
                // A count above zero is left as it is, so a golden ball interrupted by a pause
                // goes on with its remaining seconds. A spent count starts afresh.
                if (SelectTime <= 0) SelectTime = (int)ConfVar.SelectBackTime;
                selectIE = StartRoutine(SelectNickelBack());
                break;
            case ENotice.OpenScoreView:
                // Remembered even if the score cannot open now, so that the clock can ask again at
                // zero.
                tryOpenScoreView = true;
                if (!IsRunning && !isScoreOpen && UIMgr.GetState<BingoScoreDialog>() != EViewState.Open)
                {
                    // Set before the routine starts, because its waits leave time for another
                    // notice or a full house to ask for the score too.
                    isScoreOpen = true;
                    StartRoutine(OpenScoreView(EndEffects.TimesUp, 0, 0.5f));
                }
                break;
            case ENotice.GainBox:
                // Handles only the first appearance of the counter. Once it is visible the number
                // is left to PlayBoxSlash, which changes it when the chest has landed.
                if (!bg_box.ActiveSelf && m_model.GainBoxNum > 0)
                {
                    bg_box.SetActive(true);
                    Anim.Pop(bg_box.Rect);
                    lb_box.Text = "x" + m_model.GainBoxNum.ToString(CultureInfo.InvariantCulture);
                }
                break;
        }
        // Runs after each code, including those without a case, so the overlays and the bottom bar
        // follow the model on each notice.
        ChangeState();
    }

    private void RedrawCards()
    {
        // Before the countdown is over there is nothing to redraw, as StartGame has drawn the
        // cards itself.
        if (cardPanels.Count == 0 || !isStart) return;
        foreach (var board in VisibleBoards) UpdateCardByBoard(board);
    }

    private void SyncTube()
    {
        var calls = m_model.NickelDatas;
        var panel = Twain ? nickelPanel2 : nickelPanel1;
        // The longer of the two lists is walked, so balls without a call are visited as well. With
        // 5 balls and 3 calls, slots 3 and 4 are hidden and kept for later calls.
        int n = Math.Max(nickelList.Count, calls.Count);
        for (int i = 0; i < n; i++)
        {
            var call = i < calls.Count ? calls[i] : null;
            NickelCell cell;
            if (i < nickelList.Count && nickelList[i].GetRoot() is { IsDestroyed: false })
            {
                cell = nickelList[i];
            }
            else
            {
                var ball = UIMgr.Instance.LoadTemplate(BingoTemplates.NickelPath, panel)!;
                ball.Name = "Nickel" + (i + 1);
                cell = new NickelCell(ball, call ?? new NickelData { Index = -1 }, boardType);
                if (i < nickelList.Count) nickelList[i] = cell;
                else nickelList.Add(cell);
                // Noted here and used after the loop, when the tube is complete and its last entry
                // is the new ball. If several balls are created in one pass, the last of them
                // counts.
                pendingGuideNumber = call?.Number ?? -1;
                if (call is null) continue;
            }
            if (call is null)
            {
                cell.GetRoot()?.SetActive(false);
                continue;
            }
            // Only the newest call may still have time on it; an older one is ended here, which
            // makes the line after show place it without its wait.
            if (i < calls.Count - 1) call.CDTime = 0;
            cell.show(call);
            if (call.CDTime <= 0) cell.PlayMoveAnim(false);
        }
        // An empty tube in a running game means that play has just begun, so the first number is
        // drawn from here.
        if (calls.Count == 0 && IsRunning) m_model.DrawNextNumber();
        if (pendingGuideNumber is int guided)
        {
            // Cleared before the call, so a refresh caused by opening the hint does not ask for it
            // a second time.
            pendingGuideNumber = null;
            TryOpenGuideView(BingoGuideView.DaubHint, guided);
        }
    }

    private void RefreshScore()
    {
        int score = m_model.ScoreData.ShownScore();
        UITools.Instance.StartScoreRoll(lb_score, score);
        int delta = score - oldScore;
        // oldScore is more than the base for the next difference: OpenScoreView passes it on as
        // the final score. Going from 300 to 500 floats a label for 200 and leaves 500 here.
        oldScore = score;
        if (delta != 0) StartRoutine(PlayAddScoreAnim(delta));
    }

    private IEnumerator<object?> PlayAddScoreAnim(int delta)
    {
        if (AddScoreLabel.Text(delta, m_model.IsDouble) is not { } text) yield break;
        // Labels that come close together would cover each other, so one that follows another
        // within 0.2 seconds waits a further 0.2. The time is noted after this wait.
        if (Time.Game - lastAddScore <= AddScoreGap) yield return Wait.Seconds(AddScoreGap);
        lastAddScore = Time.Game;
        var label = UIMgr.Instance.LoadTemplate(BingoTemplates.AddScorePath, bg_message)!;
        label.Rect.AnchoredPosition = new Vector2(0, PlayScreenTemplate.TopY - 110);
        label.Find("Text")!.GetComponent<Label>()!.Text = text;
        label.Find("Text")!.GetComponent<Label>()!.Color = ConfVar.ScoreColor(m_model.boardStyle);
        label.Rect.TweenMoveY(PlayScreenTemplate.TopY - 40, 0.5f).SetEase(Ease.OutQuad);
        // The label rises for 0.5 seconds, begins to fade at 0.6 and is destroyed at 1.0, when the
        // fade has ended.
        yield return Wait.Seconds(0.6f);
        label.GetComponent<CanvasGroup>()!.TweenFade(0, 0.4f);
        yield return Wait.Seconds(0.4f);
        Node.Destroy(label);
    }

    private const float AddScoreGap = 0.2f;

    /// <summary>Shows what the state asks: overlays, the tube and bottom bar hidden while a power-up waits, the button lit.</summary>
    private void ChangeState()
    {
        // Notices can arrive when the view has no nodes to change.
        if (root is null) return;
        UITools.Instance.message = MessageLayer;
        var (top, bottomColour) = BoardLook.Ground(m_model.boardStyle, m_model.IsDouble);
        img_bg.Top = top;
        img_bg.Bottom = bottomColour;
        bool selecting = isSelect;
        tube.SetActive(!selecting);
        nickelPanel1.SetActive(!Twain);
        nickelPanel2.SetActive(Twain);
        // Hidden by scale and not by SetActive, so the nodes of the bar remain active and the
        // meter inside it can go on.
        bottom.Rect.Scale = selecting ? 0 : 1;
        btn_setting.SetActive(!selecting);
        bg_replace.SetActive(m_model.IsReplaceState);
        bg_select.SetActive(m_model.IsSelectState && m_model.SelectNickeNum != 0);
        UpdateClockState(m_cdTime);
        // The bar has one home for one card and another for two. Its position is reset because the
        // old offset would otherwise carry over to the new parent.
        bottom.SetParent(Twain ? bottom_pot2 : bottom_pot1, false);
        bottom.Rect.AnchoredPosition = Vector2.Zero;
        PlayScreenTemplate.Arrange(bottom, tube, Twain);
        // While a power-up waits the column beside two cards is hidden, so the cards move to the middle.
        multiCardPanel.Rect.AnchoredPosition = selecting ? PlayScreenTemplate.TwinCardsCentred : PlayScreenTemplate.TwinCards;
        // One visible card with a bingo is enough, since one button claims for both cards.
        bool lit = Boards.Length > 0 && VisibleBoards.Any(b => b.IsBingo);
        img_bingo1.Node.SetActive(!Twain);
        img_bingo2.Node.SetActive(Twain);
        var button = Twain ? img_bingo2 : img_bingo1;
        var slab = button.GetComponent<Slab>()!;
        slab.Tone = lit ? Tone.Gold : Tone.Violet;
        PlayScreenTemplate.SetBeat(button.Node, lit && isGuide);
        var light = button.Node.Find("light")!;
        // Acts only when the state changes; this method runs on each notice, and the button would
        // otherwise pop each time.
        if (light.ActiveSelf != lit)
        {
            light.SetActive(lit);
            if (lit) Anim.Pop(button.Node.Rect);
        }
    }

    // ---- the cards ----

    private void UpdateCardByBoard(BingoBoard board)
    {
        if (!cardList.TryGetValue(board.Index, out var cells) || board.Index >= cardPanels.Count) return;
        var grid = cardPanels[board.Index].Find("Grid")!;
        for (int row = 0; row < ConfVar.DefultSize; row++)
        {
            for (int column = 0; column < ConfVar.DefultSize; column++)
            {
                // Cells are stored column by column: with a size of 5, row 2 and column 3 give 2 +
                // 3 * 5 = 17.
                int index = row + column * ConfVar.DefultSize;
                var data = board[row, column].Data;
                var cell = cells[index];
                // Cells are made on the first drawing and reused later, so the tap handler is
                // attached once per node.
                if (cell is null || cell.IsDestroyed)
                {
                    cell = UIMgr.Instance.LoadTemplate(BingoTemplates.CardPath, grid)!;
                    cell.Name = $"Cell{row}{column}";
                    cell.Rect.AnchoredPosition = CellTemplate.CellPosition(row, column);
                    var button = cell.GetComponent<UIButton>()!;
                    button.Key = column + row * KeyRow + board.Index * KeyBoard;
                    button.OnClick(OnCellClick);
                    cells[index] = cell;
                }
                DrawCell(cell, data);
                // In the first match a called number that is not yet daubed flashes until it is
                // tapped; OnCellClick turns the flashing off.
                if (isGuide && !data.IsMarked && !data.IsBingoed && !data.IsFlashed && m_model.DrawnNumbers.Contains(data.Value))
                    cell.GetComponent<Animator>()!.SetBool(CellTemplate.FlashBool, true);
            }
        }
    }

    private void DrawCell(Node cell, BingoData data)
    {
        // A claimed line lights up cell by cell as its wave reaches each one, raising the cell's line count.
        bool claimed = data.BingoNum > 0;
        var text = cell.Find("Text")!;
        var number = text.GetComponent<Label>()!;
        number.Text = data.Value > 0 ? data.Value.ToString(CultureInfo.InvariantCulture) : "";
        number.Color = data.IsMarked ? ColorCfg.White : ColorCfg.Black;
        // The number gives way to the stamp on cells that are part of a bingo or free through
        // Isflog.
        text.SetActive(!data.IsBingoed && !data.Isflog);
        var mask = cell.Find("mask")!;
        var daub = mask.GetComponent<Image>()!;
        daub.Sprite = Runtime.Current.Assets.Load<Sprite>(data.IsBingoed ? LineDaub : Daub);
        daub.Color = BoardLook.DaubTint(BoardLook.StampStyle(m_model.boardStyle));
        // The pop plays only when the daub first appears, because this method runs again for each
        // redraw.
        if (data.IsMarked && !mask.ActiveSelf)
        {
            mask.SetActive(true);
            Anim.Pop(mask.Rect);
        }
        else if (!data.IsMarked) mask.SetActive(false);
        var stamp = cell.Find("Stamp")!;
        // The stamp shows how many lines run through the cell and stops at 4, so a count of 5
        // still loads stamp_4. Unclaimed cells use the free stamp.
        stamp.GetComponent<Image>()!.Sprite = Runtime.Current.Assets.Load<Sprite>(claimed
            ? StampPrefix + Math.Min(data.BingoNum, MaxStampLines).ToString(CultureInfo.InvariantCulture)
            : FreeStamp);
        if ((claimed || data.Isflog) && !stamp.ActiveSelf)
        {
            stamp.SetActive(true);
            Anim.Pop(stamp.Rect);
        }
        else if (!claimed && !data.Isflog) stamp.SetActive(false);
        var slab = cell.GetComponent<Slab>()!;
        slab.Tone = claimed ? Tone.Gold : Tone.Paper;
        var prop = cell.Find("prop")!;
        // A power-up's icon disappears with the daub, since by then it has been used.
        string? icon = data.PropId != 0 && !data.IsMarked ? PropIcons.OnCell(data.PropId) : null;
        prop.SetActive(icon is not null);
        if (icon is not null) prop.GetComponent<Image>()!.Sprite = Runtime.Current.Assets.Load<Sprite>(icon);
    }

    private const string Daub = "Atlas/Bingo/daub", LineDaub = "Atlas/Bingo/daub_line", StampPrefix = "Atlas/Bingo/stamp_",
        FreeStamp = "Atlas/Effects/sparkle";
    private const int MaxStampLines = 4;

    private void OnCellClick(UIButton button)
    {
        int key = button.Key;
        // Undoes the key: 1203 gives board 1, then 203 / 100 = row 2, and the remainder is column
        // 3.
        int boardIndex = key / KeyBoard;
        int row = (key - boardIndex * KeyBoard) / KeyRow;
        int column = key - boardIndex * KeyBoard - row * KeyRow;
        if (boardIndex >= Boards.Length) return;
        var board = Boards[boardIndex];
        var cell = board[row, column];
        button.GetComponent<Animator>()?.SetBool(CellTemplate.FlashBool, false);
        var layer = Twain ? EffectLayer(boardIndex) : bg_message1;
        // The scorer decides what the tap means and changes the game; the code below only plays
        // the outcome back.
        var outcome = Control.Scorer.Tap(board, cell);
        if (outcome.Kind != DaubKind.None)
        {
            if (outcome.Message is { } message) FloatingText.Show(layer, message);
            AudioMgr.Instance.PlayClipById(outcome.Sound);
            if (outcome.MeterChange != 0) AddPropProgress(outcome.MeterChange, outcome.MeterSeconds);
            // The golden ball's number has been daubed, so its waiting routine stops and the count
            // is refilled for the next golden ball.
            if (outcome.SelectEnded)
            {
                StopRoutine(selectIE);
                SelectTime = (int)ConfVar.SelectBackTime;
            }
            if (outcome.ClockRestarts) UpdateData(ENotice.UpdateBingoTime);
            if (outcome.Kind == DaubKind.Select) UpdateData(ENotice.BingoForceUpdate);
            // Only a daub that marked the cell sets off what lies on it; a miss must not fire a
            // bomb or collect a chest.
            if (outcome.Kind is DaubKind.Called or DaubKind.Select or DaubKind.Replace) TryUseCardProp(cell, boardIndex);
        }
        UpdateData(ENotice.UpdateScore);
        Control.TryUploadGuide(cell.Data.Value.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A daubed bomb blasts on its own cell; a daubed chest flies to the counter, which counts it when it lands.</summary>
    private void TryUseCardProp(BingoCell cell, int boardIndex)
    {
        if (CellNode(cell) is not { } from) return;
        if (cell.Data.PropId == ConfVar.BoomPropId) Strikes.Blast(EffectLayer(boardIndex), from, from);
        else if (cell.Data.PropId == ConfVar.BoxPropId) StartRoutine(PlayBoxSlash(from));
    }

    private IEnumerator<object?> PlayBoxSlash(Node cell)
    {
        cell.Find("prop")?.SetActive(false);
        // The chest opens on its cell and flies from there, drawn above the rest of the screen on its way.
        var chest = StrikeEffects.Chest(cell);
        var lifted = chest.AddComponent<Canvas>();
        lifted.OverrideSorting = true;
        lifted.SortingOrder = UIMgr.Instance.GetCanvas(ViewType).SortingOrder + 2;
        var animator = chest.GetComponent<Animator>()!;
        animator.Play(StrikeEffects.ChestClip);
        yield return Wait.Seconds(UITools0.GetLengthByName(animator, StrikeEffects.ChestClip));
        animator.Enabled = false;
        bg_box.SetActive(true);
        // The chest is moved by its local position, so the centre of the counter is first turned
        // into the cell's own coordinates.
        var end = cell.Rect.InverseTransformPoint(bg_box.Rect.TransformPoint(bg_box.Rect.Bounds.Center));
        // Set when the flight completes. The wait below also ends if the chest is destroyed on its
        // way, as when the cards are cleared, so the routine cannot wait for ever.
        bool landed = false;
        chest.Rect.TweenScale(0, BoxFlightSeconds);
        Tweens.To(() => chest.Rect.LocalPosition, p => chest.Rect.LocalPosition = p, end, BoxFlightSeconds).SetTarget(chest)
            .OnComplete(() => landed = true);
        while (!landed && !chest.IsDestroyed) yield return null;
        Node.Destroy(chest);
        var counter = bg_box.GetComponent<Animator>()!;
        counter.Play(PlayScreenTemplate.BoxCountedClip);
        yield return Wait.Seconds(UITools0.GetLengthByName(counter, PlayScreenTemplate.BoxCountedClip) + BoxCountAfter);
        // The count changes once the counter's jump is past its middle.
        if (counter.GetCurrentState().NormalizedTime > 0.5f)
            lb_box.Text = "x" + m_model.GainBoxNum.ToString(CultureInfo.InvariantCulture);
    }

    private const float BoxFlightSeconds = 0.5f, BoxCountAfter = 0.4f;

    // ---- claims ----

    private void BingoBtnClick(UIButton button)
    {
        // During the countdown a tap on the button must not count as a false claim and cost the
        // meter.
        if (!isStart) return;
        var outcome = Control.Scorer.Claim();
        if (!outcome.Ignored)
        {
            if (outcome.FalseClaim)
            {
                AudioMgr.Instance.PlayClipById(BingoScorer.MissSound);
                AddPropProgress(BingoScorer.EmptyMeter, BingoScorer.EmptyMeterSeconds);
            }
            else if (outcome.Cards.Count > 0)
            {
                AudioMgr.Instance.PlayClipById(BingoScorer.ClaimSound);
            }
            foreach (var claim in outcome.Cards)
            {
                // Each line adds 0.25 seconds, and each of its five cells takes 0.05 off again
                // when it lights, so the sum returns to 0 when the wave is over.
                cardShowTime += LineSeconds * claim.Lines.Count;
                UpdateCardBg(claim.Lines, claim.BoardIndex);
            }
            foreach (var message in outcome.Messages)
            {
                var layer = Twain ? EffectLayer(message.BoardIndex) : bg_message1;
                FloatingText.Show(layer, message.Key, message.Argument);
                if (message.Key != BingoScorer.NoBingoMessage) Anim.Confetti(layer, Vector2.Zero, 40);
            }
            // The next claim counts its cells from the start. This relies on the routines begun
            // above having taken their places, which they do before their first wait.
            cardPlayNum = [0, 0];
            RedrawCards();
            // No unclaimed play is left on the cards, so the match ends here without waiting for
            // the clock.
            if (outcome.BoardsOver && !isScoreOpen && UIMgr.GetState<BingoScoreDialog>() != EViewState.Open)
            {
                isScoreOpen = true;
                StartRoutine(OpenScoreView(EndEffects.FullHouse, 1, 1));
            }
        }
        UpdateData(ENotice.UpdateScore);
        Control.TryUploadGuide(button.Node.Name);
    }

    /// <summary>The claimed lines light up cell after cell.</summary>
    private void UpdateCardBg(IReadOnlyList<int> lines, int boardIndex)
    {
        foreach (int code in lines)
        {
            foreach (var (row, column) in BingoBoard.LineCells(code)) StartRoutine(PlayCardAnimation(row, column, boardIndex));
            // The corners line lights one cell fewer than a full line, so one step of 0.05 is
            // taken off here and 0.20 remains for its four cells. Dividing by 10 drops the last
            // digit of the code.
            if (code / 10 == BingoBoard.CornersLine / 10) cardShowTime = MathF.Max(cardShowTime - CellStagger, 0);
        }
    }

    private IEnumerator<object?> PlayCardAnimation(int row, int column, int boardIndex)
    {
        if (!cardList.TryGetValue(boardIndex, out var cells) || cells[row + column * ConfVar.DefultSize] is not { } cell) yield break;
        // The place in the wave sets the delay: the first cell waits 0.05 seconds, the fifth 0.25,
        // and the first cell of a second line on the same card 0.30.
        int order = ++cardPlayNum[boardIndex];
        var data = Boards[boardIndex][row, column].Data;
        data.BingoNum++;
        yield return Wait.Seconds(order * CellStagger);
        // The cards can be cleared during the wait, and the node is then gone.
        if (cell.IsDestroyed) yield break;
        cell.GetComponent<Animator>()!.Play(CellTemplate.LineClip, 0, 0);
        DrawCell(cell, data);
        cardShowTime = MathF.Max(cardShowTime - CellStagger, 0);
    }

    // ---- the meter and slots ----

    private void AddPropProgress(float change, float seconds)
    {
        var fill = Control.Meter.AddPropProgress(change);
        // A full meter has dropped its power-up; the next daub fills it from empty, whatever the needle shows.
        if (fill.Filled) m_model.PropProgress = 0;
        // A fill has already put the model back to 0, so the needle is sent to the top by hand and
        // drained once it arrives there.
        float target = fill.Filled ? 1 : m_model.PropProgress;
        // Only one tween may move the needle, so the running one ends before the new target is
        // set.
        if (meterTween is not null)
        {
            meterTween.Kill();
            // A change that lands below the needle while it still moves starts again from empty.
            if (prop_progress.FillAmount > target) prop_progress.FillAmount = 0;
        }
        // The end of the move does more than clear the field: it closes the daub hint and, after a
        // fill, lets the needle fall back to empty. Killing the tween skips both.
        meterTween = prop_progress.TweenFill(target, seconds).SetEase(Ease.OutQuad).OnComplete(() =>
        {
            meterTween = null;
            // The daub hint of the first match stays until the meter has moved.
            if (UIMgr.GetState<BingoGuideView>() == EViewState.Open && UIMgr.GetView<BingoGuideView>().Option == BingoGuideView.DaubHint)
                UIMgr.GetView<BingoGuideView>().Close();
            if (fill.Filled) prop_progress.TweenFill(0, BingoScorer.EmptyMeterSeconds);
        });
        if (fill.Filled)
        {
            AudioMgr.Instance.PlayClipById(PropMeter.FillSound);
            RefreshSlots();
            // Nothing has to follow the explanation here, so no action is passed; the game itself
            // is paused and resumed inside.
            TryOpenPropInfo(fill.GoodsId, null);
        }
        if (fill.OpenTips) UIMgr.GetView<BingoTipsDialog>().Open();
    }

    private void RefreshSlots()
    {
        ShowSlot(prop_icon1, prop1_light, m_model.PropId1);
        ShowSlot(prop_icon2, prop2_light, m_model.PropId2);
    }

    private static void ShowSlot(Image icon, Node light, int goodsId)
    {
        // Remembered before the icon is switched on, so the pop plays for a newly filled slot and
        // not on each refresh.
        bool had = icon.Node.ActiveSelf;
        icon.Node.SetActive(goodsId != 0);
        light.SetActive(goodsId != 0);
        if (goodsId == 0) return;
        icon.Sprite = Runtime.Current.Assets.Load<Sprite>(PropIcons.InSlot(goodsId));
        if (!had) Anim.Pop(icon.Node.Rect);
    }

    private void UseSlot(int slot)
    {
        if (m_model.IsPause) return;
        // Read before the slot is used, because the report below needs the id that the slot held.
        int goodsId = Control.Meter.GetSlot(slot);
        if (!IsRunning || goodsId == 0) return;
        AudioMgr.Instance.PlayClipById(PropMeter.UseSound);
        Control.TryUploadGuide(goodsId.ToString(CultureInfo.InvariantCulture));
        Control.Meter.UseSlot(slot, IsRunning);
        // Some power-ups put the model into a select or replace state, so the overlays are brought
        // up to date at once.
        ChangeState();
    }

    // ---- the golden ball ----

    private IEnumerator<object?> SelectNickelBack()
    {
        // There is nothing to wait for unless the golden ball is still open and a number has been
        // picked.
        if (!m_model.IsSelectState || m_model.SelectNickeNum == 0) yield break;
        // A full count means a fresh start, so the number is called out. After a pause the count
        // is lower and the call is not repeated.
        if (SelectTime == (int)ConfVar.SelectBackTime)
            AudioMgr.Instance.PlayClipByIdAndIndex(NickelCell.CallVoiceSound, m_model.SelectNickeNum);
        selectNickelCell?.show(new NickelData { Index = -1, Number = m_model.SelectNickeNum, CDTime = ConfVar.NickelCDTime });
        bg_select.SetActive(true);
        while (SelectTime > 0)
        {
            // Taken off before the wait, so a second that has begun counts as used: from 5, a
            // pause during the second wait leaves 3.
            SelectTime--;
            yield return Wait.Seconds(1);
        }
        // The state must end before the two updates, since OnClocking stops the clock again for as
        // long as isSelect is true.
        m_model.IsSelectState = false;
        bg_select.SetActive(false);
        UpdateData(ENotice.UpdateBingoTime);
        UpdateData(ENotice.BingoForceUpdate);
    }

    // ---- pause, settings and the end ----

    public void PauseGame()
    {
        // Set first, so that what the update below triggers already sees a paused game.
        m_model.IsPause = true;
        m_clocker.StopClocker();
        // The golden ball's wait is cut off here, while SelectTime keeps the seconds left for the
        // next start of the routine.
        StopRoutine(selectIE);
        selectIE = null;
        foreach (var cell in nickelList) cell.StopRing();
        UpdateData(ENotice.NextBingoNum);
    }

    private void OnSettingClick(UIButton button)
    {
        // No pause during the countdown or once the end has begun: the settings' End Now would
        // otherwise finish a game that is not running.
        if (!isStart || isScoreOpen || !Control.IsGaming) return;
        PauseGame();
        UIMgr.GetView<BingoSettingDialog>().Open();
        Control.TryUploadGuide(button.Node.Name);
    }

    private IEnumerator<object?> OpenScoreView(string path, int option, float time)
    {
        m_clocker.StopClocker();
        Control.Finish();
        // Lets the claimed lines finish before the end effect. After a full house with two lines
        // of five cells this is 1 + 0.5 = 1.5 seconds.
        yield return Wait.Seconds(time + cardShowTime);
        var effect = EndEffects.Show(tran_effect, path);
        Tweens.Delay(EndEffectSeconds, () => Node.Destroy(effect)).SetTarget(effect);
        AudioMgr.Instance.PlayClipById(EndSound);
        yield return Wait.Seconds(EndEffectSeconds);
        // Read after the waits, so points from the claim that ended the game are included, as its
        // score update has run by then.
        Control.RefreshBestScore(oldScore, option);
        isScoreOpen = false;
    }

    private void ClearAllObject()
    {
        // Cells that were never drawn are null, and others may be gone already, so both are passed
        // over. The lists are emptied afterwards, which lets this run again from OnClose and
        // OnDestroy.
        foreach (var cells in cardList.Values)
            foreach (var cell in cells)
                if (cell is not null && !cell.IsDestroyed) Node.Destroy(cell);
        cardList.Clear();
        foreach (var cell in nickelList) cell.DeleteMe();
        nickelList.Clear();
        foreach (var board in cardPanels) Node.Destroy(board);
        cardPanels.Clear();
        // Killed so that its completion cannot close a hint or move the meter after the game has
        // been cleared.
        meterTween?.Kill();
        meterTween = null;
    }

    // ---- what the power-ups ask of the screen ----

    public void BingoCardSelected(BingoCell cell, BingoCell selectedCell, BingoBoard board) =>
        Strikes.Launch(EffectLayer(board.Index), CellNode(cell), CellNode(selectedCell), cell.Data.PropId, () => LandStrike(selectedCell, board));

    public void UseCannonProp(BingoCell cell, BingoCell selectedCell, BingoBoard board, bool isPlayEff) =>
        Strikes.Turret(EffectLayer(board.Index), CellNode(cell), CellNode(selectedCell), isPlayEff);

    /// <summary>The layer of a card's strikes and messages, drawn over its cells.</summary>
    private Node EffectLayer(int boardIndex) => boardIndex < cardPanels.Count ? cardPanels[boardIndex].Find("effect")! : tran_effect;

    private void LandStrike(BingoCell target, BingoBoard board)
    {
        // The target is released before the daub is tried, so it does not stay reserved when the
        // cell turns out to be taken already.
        m_model.PropCacheNum.Remove(BingoModel.CacheKey(target));
        // A cell that cannot be daubed ends the strike here: nothing on it is set off and the
        // score is not refreshed. A daubed one may carry a bomb or a chest of its own, which then
        // goes off as after a tap.
        if (!Control.Scorer.BingoCardMask(target, board)) return;
        TryUseCardProp(target, board.Index);
        UpdateData(ENotice.UpdateScore);
    }

    /// <summary>
    /// Null if the board has no panel or the cell has not been drawn yet, so callers have to check
    /// before they use the node.
    /// </summary>
    private Node? CellNode(BingoCell cell) =>
        cardList.TryGetValue(cell.Data.BoardIndex, out var cells) ? cells[cell.Data.Row + cell.Data.Column * ConfVar.DefultSize] : null;

    public void OpenSelectView()
    {
        UIMgr.GetView<BingoSelectView>().Open();
        UpdateData(ENotice.UpdateBingoTime);
    }

    public void ShowToast(string key) => UIMgr.GetView<Toast>().Open(key);

    public void PrintMessage(string key) => UITools.Instance.PrintMessage(key, null);

    public void PlaySound(int id) => AudioMgr.Instance.PlayClipById(id);

    /// <summary>The cells of board <paramref name="board"/>, for tests and the gallery.</summary>
    public Node? CellOf(int board, int row, int column) =>
        cardList.TryGetValue(board, out var cells) ? cells[row + column * ConfVar.DefultSize] : null;
}
