/*
 * Drives the loading bar and the rolling tips. LoadingHelper opens the view with a promise; Init
 * binds the nodes that LoadingTemplate named, OnShow resets the bar and starts loading the game
 * scene in the background, and Update moves the bar each frame until it resolves the promise.
 * DataLoaded, called for the host's notices, only raises the acceleration that Update applies, so
 * the bar still has to run to its end. The tips run beside this as a routine that OnClose stops.
 */
using Tallory.Store;

namespace Tallory.Start;

/// <summary>
/// The loading screen. Its bar fills evenly over the nominal loading time and speeds up once the host has given
/// both of its data notices; the bar's promise resolves when it is full.
/// </summary>
public sealed class LoadingView : FullView
{
    /// <summary>
    /// Reached by two calls of DataLoaded(1), which LoadingHelper makes per accepted notice.
    /// </summary>
    public const int ALL_PROCESS = 2;
    public const float SpeedUp = 0.2f;
    public const float TipMove = 1.25f;
    public const float TipStay = 3f;
    public static readonly string[] TIPS = ["loading_tips1", "loading_tips2", "loading_tips3", "loading_tips4", "loading_tips5"];

    private float INITSPEED = 0.2f;
    private float m_Speed, m_Progress, acc1;
    private bool bProgress;
    private int process;
    private Promise<bool>? m_promise;
    private Slider? slider;
    private Node? tipsPanel;
    private Routine? tipsRoutine;

    public override string Path => LoadingTemplate.Path;
    public override bool IsHome => true;
    public override bool NeedUpdate => true;

    public float Progress => m_Progress;
    public bool Done => bProgress;
    public float Acceleration => acc1;

    /// <summary>
    /// The promise is stored before the view opens, so Update has it by the time the bar is full.
    /// </summary>
    public void Open(Promise<bool> promise)
    {
        m_promise = promise;
        Open();
    }

    public override void AdjustSafeArea() { }

    public override void Init()
    {
        Find("Panel/login_panel")?.SetActive(false);
        ShellParts.Label(root!, "Panel/loading_panel/gpText").Text = ConfigMgr.Instance.GetMessage("loading_tips_android");
        slider = Find<Slider>("Panel/loading_panel/progress");
        // A copied template keeps no reference to its own parts, so the bar's fill is found again here.
        if (slider is not null) slider.FillRect = Find("Panel/loading_panel/progress/Fill")?.Rect;
        tipsPanel = Find("Panel/TipsPanel");
        // LobbyEntry stores this flag when the game scene starts, so the value read here comes
        // from an earlier start; with none stored it is false and no tips roll.
        if (LobbyPrefsMgr.Instance.ShowLoaingRollTips) tipsRoutine = StartRoutine(RollTips());
        OnLanguage();
    }

    public override void OnLanguage()
    {
        var r = root!;
        ShellParts.Label(r, "Panel/loading_panel/loadText").Text = ConfigMgr.Instance.GetMessage("loading_view_load");
        // Each key is both the tile's node name and its message key, so the list must match
        // LoadingTemplate.Games.
        string[] names = ["game_name_bingo", "game_name_twentyone", "game_name_solitaire", "game_name_dice"];
        foreach (var key in names) ShellParts.Label(r, $"Panel/Games/{key}/Name").Text = ConfigMgr.Instance.GetMessage(key);
    }

    public override void OnShow()
    {
        var t = Common.LoadingHelper.WaitingTime;
        // Caps the speed so that the bar can't fill before the waiting time is over: with t = 12,
        // 0.2 drops to 1/12, about 0.083 per second.
        if (INITSPEED > 1 / t) INITSPEED = 1 / t;
        m_Speed = INITSPEED;
        m_Progress = 0;
        // Solves t * speed + acc * t * t / 2 = 1 for the acceleration, so the bar is full after
        // exactly t seconds. At the capped speed this gives 0, an even fill; a slower start would
        // give a positive value.
        acc1 = (1 - t * m_Speed) * 2 / (t * t);
        process = 0;
        bProgress = false;
        slider?.SetValueWithoutNotify(0);
        Common.LoadingHelper.Instance.AsyncLoading(Common.LoadingHelper.GameScene);
    }

    public override void Update()
    {
        if (bProgress) return;
        if (m_Progress < 1)
        {
            var dt = Time.Delta;
            // Distance under constant acceleration, taken with the speed from before this frame's
            // gain; the cap at 1 keeps a long frame from overshooting.
            m_Progress = MathF.Min(1, m_Progress + m_Speed * dt + acc1 * dt * dt / 2);
            m_Speed += acc1 * dt;
            slider?.SetValueWithoutNotify(m_Progress);
            return;
        }
        // Reached one update after the bar hit 1, so the full bar is set before start-up goes on.
        // The flag makes the promise resolve once per show.
        bProgress = true;
        m_promise?.Resolve(true);
    }

    public void DataLoaded(int p)
    {
        process += p;
        // The speed gained so far stays and now grows by 0.2 per second: from an empty bar at
        // 0.083, the rest takes about 2.8 seconds instead of 12.
        if (process >= ALL_PROCESS) acc1 = SpeedUp;
    }

    /// <summary>The toggle of the hidden sign-in panel; this screen has none.</summary>
    public void UpdateToggle() { }

    /// <summary>Each tip enters from the right, stays, and leaves to the left while the next one enters.</summary>
    private IEnumerator<object?> RollTips()
    {
        // Shuffling a clone leaves the shared TIPS array in its own order.
        var tips = Utils.Shuffle((string[])TIPS.Clone());
        var index = 0;
        var panel = tipsPanel!;
        var start = panel.Find("start")!.Rect.AnchoredPosition;
        var mid = panel.Find("mid")!.Rect.AnchoredPosition;
        var end = panel.Find("end")!.Rect.AnchoredPosition;
        while (root is not null)
        {
            var tip = LoadingTemplate.Tip();
            tip.SetParent(panel, false);
            tip.Rect.AnchoredPosition = start;
            tip.Find("Text")!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage(tips[index]);
            index = (index + 1) % tips.Length;
            var group = tip.GetComponent<CanvasGroup>()!;
            group.Alpha = 0;
            group.TweenFade(1, TipMove);
            tip.Rect.TweenMove(mid, TipMove).SetEase(Ease.Linear);
            // Waits 1.25 s of entering plus 3 s of rest. The leaving tweens below aren't waited
            // for, so the next tip enters at once and two tips overlap for 1.25 s.
            yield return Wait.Seconds(TipMove + TipStay);
            group.TweenFade(0, TipMove);
            // Each pass declares its own tip, so this callback destroys the one that left, not its
            // successor.
            tip.Rect.TweenMove(end, TipMove).SetEase(Ease.Linear).OnComplete(() => Node.Destroy(tip));
        }
    }

    public override void OnClose()
    {
        StopRoutine(tipsRoutine);
        tipsRoutine = null;
        UIMgr.DelView<LoadingView>();
    }

    public override void UpdateData(int code) { }
    public override void OnDestroy() { }
}
