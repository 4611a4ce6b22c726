/*
 * Runs the scripted search as a chain of routines. OnShow resets the screen and starts Intro,
 * which types the message and then arms a timer. That timer or a tap on the mask leads to
 * StartSearch, and Search reveals the rival, closes the view and enters the game. The hidden mask
 * doubles as the sign that the search has begun, and textAniming holds off taps during typing.
 * Init must run before OnLanguage and OnShow, which use the nodes it finds.
 */
using System.Globalization;
using Tallory.ABTest;
using Tallory.Game;
using TweentyOne;

namespace Tallory.Guide;

using NetLayer.Tallory;

/// <summary>
/// The first match's matchmaking: the intro types itself, a tap (or three seconds) starts the search, and two
/// seconds later the robot rival is found. The bingo tutorial game follows a moment after.
/// </summary>
public sealed class SingleMatchingGuide : BaseView
{
    /// <summary>
    /// Seconds on the clock and the value of a full ring. FoundAfter is shorter, so the search
    /// stops the clock with about 5 - 2 = 3 left.
    /// </summary>
    public const float WAITING_TIME = 5;
    /// <summary>
    /// The f makes this a float division, about 0.667 seconds; in whole numbers 2 / 3 would be 0.
    /// </summary>
    public const float IntroPause = 2 / 3f;
    public const float CharSeconds = 0.1f;
    public const float AutoStart = 3;
    public const float FoundAfter = 2;
    public const float EnterAfter = 1.5f;
    /// <summary>
    /// Equal to GuideResult.CashReward, so the promised prize and the one on the result screen must
    /// change together.
    /// </summary>
    public const double CashPrize = 0.1;
    public const string PrizeFormat = "0.##";

    private Node? panel;
    private Node? single;
    private ClockBehaviour? clock;
    private Label? clockText;
    private Image? clockImage;
    private Label? findTip;
    private Animator? flash;
    private UIButton? maskBtn;
    private bool textAniming;
    private TypeWriteEffect? introText;
    private Node? tip;
    private Routine? m_waitForUser;
    private Routine? m_intro;
    private Routine? m_search;
    private Game gameInfo = GuideSession.Build();

    public override string Path => MatchingGuideTemplate.Path;
    public override EViewType ViewType => EViewType.Middle;

    public Game GameInfo => gameInfo;
    public bool Typing => textAniming;
    /// <summary>
    /// Reads the mask's state instead of a flag of its own. Without a mask button, as before Init,
    /// the comparison is null == false, which gives false.
    /// </summary>
    public bool Searching => maskBtn?.Node.ActiveSelf == false;

    public void Open(Game info)
    {
        // Must be set before opening, because ShowSession and Search read it.
        gameInfo = info;
        Open();
    }

    public override void Init()
    {
        panel = Find("Panel/Foreground");
        single = Find(panel, "Single");
        clock = Find<ClockBehaviour>(panel, "Bottom/Clock");
        clockText = Find<Label>(panel, "Bottom/Clock/Text");
        clockImage = Find<Image>(panel, "Bottom/Clock/Image");
        findTip = Find<Label>(single, "Text");
        flash = Find<Animator>(single, "Avatar2/Image");
        maskBtn = Find<UIButton>("Mask");
        introText = Find<TypeWriteEffect>("Mask/IntroBg/Text");
        tip = Find("Mask/Tip");
        if (clock is not null)
        {
            // The handlers are assigned, not added, so running Init again would replace them and
            // not double them.
            clock.onClockStep = ShowClock;
            clock.onClockComplete = () => ShowClock(0);
        }
        if (maskBtn is not null) maskBtn.onClick = _ => OnMaskClick();
        // A cloned template keeps no delegates: the inline icons are looked up here.
        foreach (var line in new[] { "Bottom/Prize", "Bottom/lb_entry", "Bottom/lb_playerCount" })
            if (Find<LinkImageText>(panel, line) is { } text) text.funLoadSprite = GuideIcons.Load;
    }

    public override void OnLanguage()
    {
        var cfg = ConfigMgr.Instance;
        Find<Label>(panel, "Top/Text")!.Text = cfg.GetMessage("challenger");
        findTip!.Text = cfg.GetMessage("match_single_finding");
        Find<Label>(panel, "Bottom/Text")!.Text = cfg.GetMessage("match_prize_title");
        // The whole message is set here; Intro only raises how much of it is visible.
        Find<Label>("Mask/IntroBg/Text")!.Text = cfg.GetMessage("guide_tips");
        Find<Label>("Mask/Tip/Text")!.Text = cfg.GetMessage("guide_continue");
    }

    public override void OnShow()
    {
        // Routines left from an earlier showing must go first, or an old timer could start the new
        // search early.
        StopAll();
        ShowPlayer();
        ShowSession();
        ShowSearching();
        findTip?.Node.SetActive(false);
        ShowClock(WAITING_TIME);
        // Showing the mask also turns Searching back to false; otherwise StartSearch would return
        // at once.
        maskBtn?.Node.SetActive(true);
        tip?.SetActive(false);
        m_intro = StartRoutine(Intro());
        GuideModel.UploadGuide(this);
    }

    private void ShowPlayer()
    {
        // With no player record the seat stays as the template built it.
        if (GameModel.Instance.MainPlayerInfo is not { } me) return;
        var seat = Find(single, "Avatar1")!;
        GuideSeat.Show(seat, me.Avatar, me.State, me.NickName);
    }

    private void ShowSession()
    {
        var cfg = ConfigMgr.Instance;
        // The message receives the icon's name as {0} and the coloured fee as {1}.
        Find<Label>(panel, "Bottom/lb_entry")!.Text = string.Format(CultureInfo.InvariantCulture, cfg.GetMessage("match_entry_fee"),
            GuideIcons.Tickets, "<color=#6663C6>" + Utils.NumToString(gameInfo.cost) + "</color>");
        Find<Label>(panel, "Bottom/Prize")!.Text = PrizeText();
        Find<Label>(panel, "Bottom/lb_playerCount")!.Text = string.Format(CultureInfo.InvariantCulture,
            cfg.GetMessage("match_player_count"), "<color=#FFFFFF>" + gameInfo.playerCount.ToString(CultureInfo.InvariantCulture) + "</color>");
    }

    /// <summary>The prize the guide promises: a dime in the cash variant, else the tickets the player holds.</summary>
    public static string PrizeText()
    {
        var cash = GuideABTest.Instance.bSwitch;
        var icon = cash ? GuideIcons.Cash : GuideIcons.Tickets;
        var amount = cash
            ? CurrencyModel.Instance.GetCurrencyText(CashPrize, null)
            : Utils.NumToString(GameModel.Instance.MainPlayerInfo?.TicketCount ?? 0, PrizeFormat);
        // The quad tag names the inline icon, which the label fetches through funLoadSprite.
        return "<quad name=\"" + icon + "\" width=81 offset=-17></quad>" + amount;
    }

    /// <summary>
    /// Puts back everything ShowRival changes, so the screen can be shown again after a rival was
    /// found.
    /// </summary>
    private void ShowSearching()
    {
        var seat = Find(single, "Avatar2")!;
        var badge = Find<Image>(seat, "Image")!;
        badge.Sprite = Runtime.Current.Assets.Load<Sprite>(MatchingGuideTemplate.VsGray);
        badge.Look = GraphicLook.Flash;
        if (flash is not null)
        {
            flash.Enabled = true;
            flash.Play(MatchingGuideTemplate.FlashClip, 0, 0);
        }
        Find(seat, "Text")!.SetActive(false);
        var pending = Find<Label>(seat, "Pending")!;
        pending.Node.SetActive(true);
        pending.Text = ConfigMgr.Instance.GetMessage("searching");
        GuideSeat.Show(seat, DefaultConfig.NoPlayerHead, DefaultConfig.PlayerState, null);
        Find(single, "Light")!.SetActive(false);
    }

    private IEnumerator<object?> Intro()
    {
        textAniming = true;
        introText!.VisibleLength = 0;
        yield return Wait.Seconds(IntroPause);
        var last = 0;
        introText.VisibleLength = 1;
        yield return Wait.Seconds(CharSeconds);
        // Ends when raising the length no longer changes the value read back, so it relies on the
        // effect capping it at the text's length. With 3 characters it goes 1, 2, 3, then asks for
        // 4, reads 3 again and stops.
        while (introText.VisibleLength != last)
        {
            last = introText.VisibleLength;
            introText.VisibleLength = last + 1;
            yield return Wait.Seconds(CharSeconds);
        }
        tip?.SetActive(true);
        // The timer is armed before textAniming is cleared, so the first tap let through already
        // finds a timer to cancel.
        m_waitForUser = WaitForSeconds(AutoStart, () =>
        {
            m_waitForUser = null;
            StartSearch();
        });
        textAniming = false;
        m_intro = null;
    }

    private void OnMaskClick()
    {
        if (textAniming) return;
        StopRoutine(m_waitForUser);
        m_waitForUser = null;
        StartSearch();
    }

    private void StartSearch()
    {
        // The timer and a tap both lead here; the first hides the mask and a second call returns,
        // so the upload and the search run once per showing.
        if (Searching) return;
        maskBtn?.Node.SetActive(false);
        Common.AppFace.Instance.Upload(GuideModel.OperationCode, "Match", "", "", "");
        clock?.SetTime(WAITING_TIME, TimerMethod.Frame, true);
        m_search = StartRoutine(Search());
    }

    private IEnumerator<object?> Search()
    {
        yield return Wait.Seconds(FoundAfter);
        // Rounded first because ShowClock rounds up: a reading of 3.02 would show 4, but rounded
        // it shows 3.
        ShowClock(MathF.Round(clock?.CurTime ?? 0));
        clock?.StopClock();
        ShowRival();
        GameControl.Instance.Matched(gameInfo.type);
        yield return Wait.Seconds(EnterAfter);
        // The routine is about to end by itself, so its handle is dropped before the view closes.
        m_search = null;
        Close();
        // Set before the game is entered, so the tutorial begins with the same variant that chose
        // the prize shown here.
        Velmora.Game.BingoControl.Instance.Model.GuideAbSwitch = GuideABTest.Instance.bSwitch;
        GameControl.Instance.GuideEnterGame(gameInfo);
        GuideModel.UploadSensor(this);
    }

    private void ShowRival()
    {
        var seat = Find(single, "Avatar2")!;
        // The animator stops before the badge gets its normal look, so the shine no longer plays
        // on the blue picture.
        if (flash is not null) flash.Enabled = false;
        var badge = Find<Image>(seat, "Image")!;
        badge.Look = GraphicLook.Normal;
        badge.Sprite = Runtime.Current.Assets.Load<Sprite>(MatchingGuideTemplate.VsBlue);
        Find(seat, "Text")!.SetActive(true);
        Find(seat, "Pending")!.SetActive(false);
        var rival = GuideSession.Rival;
        GuideSeat.Show(seat, rival.Avatar, rival.State, rival.NickName);
        Find(single, "Light")!.SetActive(true);
    }

    /// <summary>
    /// The ring shows the exact fraction and the text rounds up: 2.4 seconds fill 0.48 of the ring
    /// and read "3", and "0" appears only at zero.
    /// </summary>
    private void ShowClock(float t)
    {
        if (clockImage is not null) clockImage.FillAmount = Math.Clamp(t / WAITING_TIME, 0, 1);
        if (clockText is not null) clockText.Text = ((int)MathF.Ceiling(t)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Cancels whichever step is running and clears the handles and the typing flag, leaving a
    /// clean start for OnShow.
    /// </summary>
    private void StopAll()
    {
        StopRoutine(m_intro);
        StopRoutine(m_waitForUser);
        StopRoutine(m_search);
        (m_intro, m_waitForUser, m_search) = (null, null, null);
        clock?.StopClock();
        textAniming = false;
    }

    public override void UpdateData(int code) { }

    /// <summary>
    /// Closing resets nothing here; the next OnShow does that through StopAll.
    /// </summary>
    public override void OnClose() { }

    public override void OnDestroy() { }

    public override void AdjustSafeArea() { }
}
