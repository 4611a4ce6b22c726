/*
 * Drives the table a dice game is played on, holding only widgets while the rules and the clock
 * state stay in DiceGame. A roll tap goes through DiceRoll to the manager, which animates the dice
 * and calls ActivateRollButton when the first one lands; a play tap scores the round and sends the
 * dice flying, and its callback prepares the next round. Between tap and landing the interceptor
 * swallows input, so each path that raises it must also lower it or end the game. Init has to run
 * first, as it sets the manager and finds the nodes; a ticker on the root then advances the play
 * clock every frame.
 */
using Yahtzee.Data;
using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>
/// The dice table. It turns taps into rolls, locks and scored rounds on the game, shows what the game answers, and
/// runs the play clock, which ends the game when it runs out.
/// </summary>
public sealed class YahtzeeView : FullView
{
    public const string SelectedToastKey = "yahtzee_toast1";
    public const float IntegralSeconds = 1.7f;
    public const float BonusPopSeconds = 0.92f;
    public const float RollEffectSeconds = 0.9f;
    public const float FiveOfAKindSeconds = 1.25f;
    public const float FillSeconds = 0.25f;
    /// <summary>
    /// Height over width of a 16:9 portrait screen; only taller screens rescale the video stars in
    /// Apply.
    /// </summary>
    public const float TallScreen = 1.7777778f;

    private YahtzeeManager gm = null!;
    private readonly Node[] m_boxArray = new Node[DiceFaces.Count];
    private readonly Toggle[] m_lockArray = new Toggle[DiceFaces.Count];
    private UIButton btn_roll = null!, btn_play = null!, btn_video = null!;
    private Image img_video = null!, img_roll = null!, img_play = null!, img_bonus = null!;
    private Label lb_time = null!, lb_score = null!, lb_bonus = null!;
    private readonly ScoreItem[] m_scoreItemArray = new ScoreItem[ScoreKeys.Count];
    /// <summary>
    /// Slot 0 goes dark on the first normal roll, slot 1 on the second and so on; the OnlyRoll
    /// layout lights them all again.
    /// </summary>
    private readonly Node[] m_rollFlag = new Node[DiceGame.NormalRolls];
    private Image fill_bonus = null!;
    private UIButton btn_bonus = null!;
    private UIBlank m_interceptor = null!;
    private Node m_Panel = null!;
    /// <summary>
    /// Null while no stars are held. Apply takes them from the pool and RecycleVideoStars gives
    /// them back.
    /// </summary>
    private Node? ef_video;

    public override string Path => TableTemplate.Path;

    private DiceGame Game => gm.Game;

    public bool IsPause => Game.Clock.bPause;
    public bool IsStop => Game.Clock.bStop;
    public bool HasRoll => Game.HasRoll;
    public int TIME_UP => Game.Clock.TIME_UP;

    /// <summary>Input is swallowed while the dice tumble or fly.</summary>
    public bool IsBlocked => m_interceptor.RaycastTarget;

    /// <summary>
    /// Keys run one above their slots, so key 3 reads slot 2 and key 0 throws.
    /// </summary>
    public ScoreItem Item(int key) => m_scoreItemArray[key - 1];

    public override void Init()
    {
        gm = YahtzeeManager.Instance;
        for (var i = 0; i < DiceFaces.Count; i++)
        {
            // The listener needs its own copy: a for variable is shared by all closures, so after
            // the loop each would pass DiceFaces.Count, which the manager's SetLock ignores as out
            // of range.
            var position = i;
            m_boxArray[i] = Find($"Panel/Bottom/dice_list/box{i + 1}/Slot")!;
            m_lockArray[i] = Find<Toggle>($"Panel/Bottom/dice_list/box{i + 1}")!;
            m_lockArray[i].Interactable = false;
            // Runs for changes made in code too, so UnlockAll also clears the lock in the game and
            // on the die through here.
            m_lockArray[i].OnValueChanged.AddListener(on =>
            {
                AudioMgr.Instance.PlayClipById((int)EAudioKey.dice_lock);
                gm.SetLock(position, on);
            });
        }
        btn_roll = Find<UIButton>("Panel/Bottom/btn_roll")!.OnClick(_ => OnClickRoll());
        btn_play = Find<UIButton>("Panel/Bottom/btn_play")!.OnClick(_ => OnClickPlay());
        btn_video = Find<UIButton>("Panel/Bottom/btn_video")!.OnClick(_ => OnClickVideo());
        img_video = Find<Image>("Panel/Bottom/btn_video/Free")!;
        img_roll = Find<Image>("Panel/Bottom/btn_roll/Roll")!;
        img_play = Find<Image>("Panel/Bottom/btn_play/Roll")!;
        img_bonus = Find<Image>("Panel/Bottom/btn_video/Roll")!;
        lb_time = Find<Label>("Panel/Top/Time/Text")!;
        lb_score = Find<Label>("Panel/Top/Source/Text")!;
        Find<UIButton>("Panel/Top/Setting")!.OnClick(_ =>
            UIMgr.GetView<YahtzeeSettingDialog>().Open(PauseClocker, ContinueClocker));
        for (var key = ScoreKeys.Ones; key <= ScoreKeys.Chance; key++)
        {
            var node = Find($"Panel/Content/{TableTemplate.RowNames[key - 1]}")!;
            // The row's node name, its config row and its slot in the array all share the index
            // key - 1, so the three orders must stay in step.
            m_scoreItemArray[key - 1] = new ScoreItem(node, Game.Rows[key - 1], OnClickSelect, OpenTips);
        }
        string[] marks = ["ThreeTime", "TwoTime", "OneTime"];
        for (var i = 0; i < marks.Length; i++) m_rollFlag[i] = Find($"Panel/Bottom/btn_roll/{marks[i]}/Image")!;
        fill_bonus = Find<Image>("Panel/Content/other/Score/Value")!;
        lb_bonus = Find<Label>("Panel/Content/other/Score/Text")!;
        btn_bonus = Find<UIButton>("Panel/Content/other/Dice")!.OnClick(b => OpenTips(b.Key));
        m_interceptor = Find<UIBlank>("Panel/Interceptor")!;
        m_Panel = Find("EffectPanel")!;
        // The ticker also runs under dialogs, so a dialog that should hold the play clock has to
        // pause it itself.
        root!.AddComponent<ViewTicker>().Tick = Tick;
    }

    public override void OnLanguage()
    {
        UITools.SetImageLanguage(img_roll, "yahtzee_text_roll");
        UITools.SetImageLanguage(img_play, "yahtzee_text_play");
        UITools.SetImageLanguage(img_bonus, "yahtzee_text_bonus");
        foreach (var item in m_scoreItemArray)
        {
            var name = ConfigMgr.Instance.GetConfig<ScoreItemCfg>(item.Key)?.Name;
            if (name is not null) item.Root.Find("Name")!.GetComponent<Label>()!.Text = ConfigMgr.Instance.GetMessage(name);
        }
    }

    /// <summary>
    /// The manager starts the game before it opens this view, so the clock, rows and bonus read
    /// here already belong to the new game. Lowering the interceptor matters as well, since the
    /// last round of a game leaves it raised.
    /// </summary>
    public override void OnShow()
    {
        m_interceptor.RaycastTarget = false;
        lb_score.Text = "0";
        lb_time.Text = Game.Clock.Text;
        UnlockAll();
        RefreshItems();
        RefreshBounsFill(true, false);
        Apply(ButtonLayout.OnlyRoll);
    }

    public override void OnClose() => RecycleVideoStars();

    public override void UpdateData(int code) { }

    public override void OnDestroy() { }

    private void Tick()
    {
        var clock = Game.Clock;
        if (!clock.IsRunning) return;
        lb_time.Text = clock.Text;
        // When the clock reports its end, the manager's ShowScore stops it.
        if (clock.Tick(Time.Delta)) gm.ShowScore(true);
    }

    public void OnClickRoll()
    {
        if (Game.m_rollTimes >= DiceGame.NormalRolls) return;
        // The mark is picked after the roll has been counted: with m_rollTimes at 1, slot 0 goes
        // dark. A refused roll leaves the marks alone.
        if (DiceRoll(false)) m_rollFlag[Game.m_rollTimes - 1].SetActive(false);
    }

    public void OnClickVideo()
    {
        // Checked before the video, so nobody watches one for a roll that would then be refused.
        if (!Game.CanRoll)
        {
            WarnAllLocked();
            return;
        }
        if (Game.BonusIsFree)
        {
            DiceRoll(true);
            return;
        }
        gm.WatchingViedo = true;
        Common.AppFace.Instance.WatchVideo(watched =>
        {
            if (watched) DiceRoll(true);
            // Comes down after the roll, and also when the video was not watched and no roll
            // followed.
            gm.WatchingViedo = false;
        }, "bonusroll");
    }

    /// <summary>Rolls, blocking input until the first rolled die lands; a refused roll gives the buttons back.</summary>
    private bool DiceRoll(bool bBonus)
    {
        // Raised before the game is asked. It comes down in ActivateRollButton, either from the
        // first die's landing or straight away below when the roll is refused.
        m_interceptor.RaycastTarget = true;
        var roll = bBonus ? Game.BonusRoll() : Game.Roll();
        if (roll.Rolled)
        {
            gm.ShowRoll(roll, bBonus, m_boxArray);
            return true;
        }
        if (roll.Outcome == RollOutcome.AllLocked && !bBonus) WarnAllLocked();
        // False marks that no dice moved, so a five of a kind already on the table does not play
        // its effect again.
        ActivateRollButton(false);
        return false;
    }

    private static void WarnAllLocked()
    {
        UIMgr.GetView<YahtzeeToast>().Open(SelectedToastKey);
        AudioMgr.Instance.PlayClipById((int)EAudioKey.warning);
    }

    /// <summary>
    /// Handed to the first die as its landing callback, hence the overload without parameters.
    /// </summary>
    public void ActivateRollButton() => ActivateRollButton(true);

    public void ActivateRollButton(bool isRoll)
    {
        m_interceptor.RaycastTarget = false;
        // The game has to learn of the landing before the rows and the button layout are read from
        // it.
        Game.OnDiceLanded();
        RefreshItems();
        foreach (var toggle in m_lockArray) toggle.Interactable = true;
        Apply(Game.ButtonsAfterRoll);
        if (isRoll && Game.GameScoreBoard.IsFiveOfAKind)
        {
            PlayYahtzeeEffect();
            AudioMgr.Instance.PlayClipById((int)EAudioKey.yahtzee);
        }
    }

    private void OnClickSelect(ScoreItem item)
    {
        if (Game.SelectItemByKey(item.Key)) RefreshItems();
    }

    private void OpenTips(int key) => UIMgr.GetView<YahtzeeTips>().Open(key);

    public void OnClickPlay()
    {
        AudioMgr.Instance.PlayClipById((int)EAudioKey.play_click);
        // Null means the game did not accept the play; the click still sounds, but nothing on the
        // table changes.
        if (Game.Play() is not { } round) return;
        var item = Item(round.Key);
        RefreshItems();
        // Clears the locks now so that none carries over into the next round.
        UnlockAll();
        var pop = ResMgr.Instance.GetObjectFromPool(EffectTemplates.Integral, item.ScoreText, IntegralSeconds);
        SetLabel(pop, "Body/Text", $"+{round.EffectScore}");
        m_interceptor.RaycastTarget = true;
        gm.DestoryAllDice(item.WordPosition, record =>
        {
            // The manager completes the round before this callback, so EndRound already counts it.
            // After the last round input stays blocked while the score sheet is on its way.
            if (Game.State == GameState.Playing && !Game.EndRound) m_interceptor.RaycastTarget = false;
            Apply(ButtonLayout.OnlyRoll);
            RefreshBounsFill(false, record?.BonusGranted ?? false);
            lb_score.Text = Game.GameScoreBoard.FinalScore.ToString();
            RefreshItems();
        });
    }

    /// <summary>The bonus bar follows the locked upper total; the round that earns the bonus pops it.</summary>
    public void RefreshBounsFill(bool onShow, bool granted)
    {
        lb_bonus.Text = Game.BonusProgressText;
        // Stops a fill still under way, so that two tweens never pull the bar towards different
        // values.
        Tweens.Kill(fill_bonus);
        var tween = fill_bonus.TweenFill(Game.BonusFill, onShow ? 0 : FillSeconds).SetEase(Ease.Linear);
        if (!granted) return;
        var bonus = Game.GameScoreBoard.Values.BONUS;
        // Waits for the bar to finish filling, so the bonus pops about FillSeconds after the round
        // lands.
        tween.OnComplete(() =>
        {
            var pop = ResMgr.Instance.GetObjectFromPool(EffectTemplates.Integral2, lb_bonus.Node, BonusPopSeconds);
            SetLabel(pop, "Body/Text", $"+{bonus}");
        });
    }

    public void PlayRollEffect(int idx) =>
        ResMgr.Instance.GetObjectFromPool(EffectTemplates.Roll, m_boxArray[idx], RollEffectSeconds);

    public void PlayYahtzeeEffect()
    {
        var effect = ResMgr.Instance.GetObjectFromPool(EffectTemplates.FiveOfAKind, m_Panel, FiveOfAKindSeconds);
        SetLabel(effect, "Body/Banner/Text", ConfigMgr.Instance.GetMessage("yahtzee_five"));
    }

    /// <summary>Every lock off, each one that was on reporting its change, and none usable until the next roll.</summary>
    public void UnlockAll()
    {
        foreach (var toggle in m_lockArray)
        {
            toggle.IsOn = false;
            toggle.Interactable = false;
        }
    }

    public void PauseClocker() => Game.Clock.PauseClocker();
    public void ContinueClocker() => Game.Clock.ContinueClocker();
    public void StopClocker() => Game.Clock.StopClocker();

    /// <summary>The play clock from zero, neither paused nor stopped.</summary>
    public void StartClocker() => Game.Clock.StartClocker();

    public Vector2 GetBonusWorldPosition() => Centre(btn_bonus.Node);
    public Vector2 GetScoreItemWorldPositionByKey(int key) => Centre(Item(key).IconRectTransform.Node);

    /// <summary>
    /// Takes the middle of the bounds rather than the node's position, so the result does not
    /// depend on the pivot.
    /// </summary>
    private static Vector2 Centre(Node node) => node.Rect.TransformPoint(node.Rect.Bounds.Center);

    private void RefreshItems()
    {
        foreach (var item in m_scoreItemArray) item.Refresh(Game.GameScoreBoard);
    }

    public void ChangeToOnlyRollButton() => Apply(ButtonLayout.OnlyRoll);

    public void ChangeToRollAndPlayButton() => Apply(ButtonLayout.RollAndPlay);

    public void ChangeToOnlyPlayButton() => Apply(ButtonLayout.OnlyPlay);

    /// <summary>Play beside the bonus roll, labelled free or with the video icon.</summary>
    public void ChangeToVideoAndPlayButton(bool bFree) => Apply(ButtonLayout.VideoAndPlay, bFree);

    private void Apply(ButtonLayout layout) => Apply(layout, Game.BonusIsFree);

    private void Apply(ButtonLayout layout, bool bFree)
    {
        // Widths for each layout, where 0 hides the button. The last arm serves VideoAndPlay, and
        // any layout added without an arm of its own would fall into it.
        var (play, roll, video) = layout switch
        {
            ButtonLayout.OnlyRoll => (0f, TableTemplate.FullButtonWidth, 0f),
            ButtonLayout.RollAndPlay => (TableTemplate.PlayWidth, TableTemplate.RollWidth, 0f),
            ButtonLayout.OnlyPlay => (TableTemplate.FullButtonWidth, 0f, 0f),
            _ => (TableTemplate.PlayWidth, 0f, TableTemplate.RollWidth),
        };
        Place(btn_play, play, left: true);
        Place(btn_roll, roll, left: false);
        Place(btn_video, video, left: false);
        if (layout == ButtonLayout.OnlyRoll)
        {
            foreach (var mark in m_rollFlag) mark.SetActive(true);
        }
        if (layout != ButtonLayout.VideoAndPlay)
        {
            RecycleVideoStars();
            return;
        }
        if (bFree) UITools.SetImageLanguage(img_video, "yahtzee_text_free");
        else
        {
            img_video.Sprite = UITools.Sprite("yahtzee_icon_video");
            img_video.Node.Rect.SizeDelta = new Vector2(110, 110);
        }
        // Stars already held are kept when the layout is applied again; only their position is
        // updated below.
        if (ef_video is null)
        {
            ef_video = ResMgr.Instance.GetObjectFromPool(EffectTemplates.VideoStars, m_Panel, 0);
            var screen = Runtime.Current.Screen;
            if (ef_video is not null && screen.Height / screen.Width > TallScreen)
            {
                // Shrinks the stars as the screen gets narrower for its height: a screen twice as
                // tall as it is wide gives f = 0.5 / 0.5625, about 0.89, and so an x scale of
                // about 0.46.
                var f = screen.Width / screen.Height / 0.5625f;
                ef_video.Rect.LocalScale = new Vector3(0.52f * f, 0.5f * f, 0.62f * f);
            }
        }
        // Must follow the Place calls, which move and resize the video button.
        if (ef_video is not null) ef_video.Rect.Position = Centre(btn_video.Node);
    }

    private static void Place(UIButton button, float width, bool left)
    {
        var node = button.Node;
        node.SetActive(width > 0);
        if (width <= 0) return;
        node.Rect.SizeDelta = new Vector2(width, TableTemplate.ButtonHeight);
        var edge = TableTemplate.FullButtonWidth / 2;
        // Keeps the button's outer side on the edge of the full-width strip. With a strip of 800
        // and a width of 300, the left centre is -400 + 150 = -250 and the right one 250; at full
        // width both give 0.
        node.Rect.AnchoredX = left ? -edge + width / 2 : edge - width / 2;
    }

    private static void SetLabel(Node? node, string path, string text)
    {
        // Does nothing when the pool gave no node, or when the path or its label is missing.
        if (node?.Find(path)?.GetComponent<Label>() is { } label) label.Text = text;
    }

    private void RecycleVideoStars()
    {
        ResMgr.Instance.RecycleObject(ef_video);
        // Without this, Apply would go on moving stars that are already back in the pool instead
        // of taking new ones.
        ef_video = null;
    }
}
