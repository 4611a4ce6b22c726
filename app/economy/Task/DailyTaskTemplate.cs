/*
 * Builds the node tree of the daily board, which DailyTaskDialog, BoxItem and the task rows look
 * up by name, so a renamed or moved node breaks those lookups. Build makes the frame, then the
 * points header, the progress bar with its boxes, and the rows, stacked from top to bottom. The
 * bar's measurements and the box's sprite and animator names are shared constants: the dialog
 * positions boxes with the former, and BoxItem switches pictures and the shake with the latter.
 * Texts and states here are starting values that the dialog replaces.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Tasks;

/// <summary>
/// The daily board: a violet ribbon with the title and the close button, the day's points and the time to the next
/// day, a bar of points with two boxes on it, and five task rows with their rewards and a Claim or Go button.
/// </summary>
public static class DailyTaskTemplate
{
    public const string Path = "UI/DailyTaskDialog";
    public const float Width = 984;
    public const float Height = 1540;
    public const float RowWidth = 888;
    public const float RowHeight = 170;
    /// <summary>
    /// Enters both the list height and the step between rows, so the rows stay centred when it
    /// changes.
    /// </summary>
    public const float RowGap = 14;
    public const float BarWidth = 700;
    /// <summary>
    /// The bar's left end, measured from the centre of the progress node. DailyTaskDialog.LayBoxes
    /// places a box at BarLeft + share * BarWidth, so one with half the last target lands at -380 +
    /// 0.5 * 700 = -30.
    /// </summary>
    public const float BarLeft = -380;
    public const string PointsIcon = "Atlas/Icons/lightning";
    public const string BoxClosed = "Atlas/Icons/chest_closed";
    public const string BoxOpen = "Atlas/Icons/chest_open";
    public const string BoxPlay = "play";
    /// <summary>
    /// BoxIdle and BoxShake name the clips and are also used to find the animator states in Box, so
    /// each pair must match.
    /// </summary>
    public const string BoxIdle = "Idle";
    public const string BoxShake = "Effect_Box";

    public static Node Build()
    {
        var root = new Node("DailyTaskDialog");
        root.Rect.Stretch();
        var panel = TaskPieces.Frame(root, "title", new Vector2(Width, Height), Tone.Violet);
        Top(panel);
        Progress(panel);
        var list = Pieces.Node("bg_task", panel, new Vector2(RowWidth, 5 * RowHeight + 4 * RowGap), new Vector2(0, -270));
        for (var i = 0; i < 5; i++)
        {
            // Row centres count down from the top: 906 / 2 - 85 = 368, then steps of 170 + 14 =
            // 184 give 184, 0, -184 and -368.
            var y = (5 * RowHeight + 4 * RowGap) / 2 - RowHeight / 2 - i * (RowHeight + RowGap);
            // Names start at 1 because DailyTaskDialog.Init looks up task1 onward.
            Row(list, $"task{i + 1}", y);
        }
        return root;
    }

    private static void Top(Node panel)
    {
        var top = Pieces.Panel("top", panel, Tone.Night, new Vector2(RowWidth, 150), new Vector2(0, 540), 40);
        top.Gloss = false;
        top.RaycastTarget = false;
        var active = Pieces.Text("lb_active", top.Node, "", 32, new Vector2(400, 44), new Vector2(-200, 36), Color.White);
        active.Font = ThemeFonts.Current.Bold;
        // Wording changes with the language, so a long text shrinks from 32 toward MinTextSize to
        // stay in its box.
        active.BestFit = true;
        active.MinSize = Pieces.MinTextSize;
        active.MaxSize = 32;
        Pieces.Picture("icon", top.Node, PointsIcon, new Vector2(64, 64), new Vector2(-340, -26));
        var points = Pieces.Title("lb_num", top.Node, "0", 56, new Vector2(240, 70), new Vector2(-180, -26));
        points.Alignment = TextAnchor.MiddleLeft;
        var today = Pieces.Text("lb_today", top.Node, "", 32, new Vector2(360, 44), new Vector2(220, 36), Color.White);
        today.Font = ThemeFonts.Current.Bold;
        today.BestFit = true;
        today.MinSize = Pieces.MinTextSize;
        today.MaxSize = 32;
        Pieces.Picture("clock", top.Node, "Atlas/Icons/clock", new Vector2(60, 60), new Vector2(90, -26));
        var time = Pieces.Title("lb_time", top.Node, "", 48, new Vector2(240, 64), new Vector2(240, -26));
        // Shares the label's node, since the dialog fetches both the label and the clock from
        // Panel/top/lb_time.
        time.Node.AddComponent<global::Game.ClockBehaviour>();
    }

    private static void Progress(Node panel)
    {
        var progress = Pieces.Node("progress", panel, new Vector2(RowWidth, 200), new Vector2(0, 360));
        // Centred at BarLeft plus half the width, the track runs from -380 to 320, the same span
        // that LayBoxes uses for the boxes.
        var track = Pieces.Panel("Slider", progress, Tone.Night, new Vector2(BarWidth, 44), new Vector2(BarLeft + BarWidth / 2, 0), 22);
        track.Lip = 4;
        track.RaycastTarget = false;
        var fill = Pieces.Panel("Fill", track.Node, Tone.Gold, Vector2.Zero, Vector2.Zero, 16);
        fill.Lip = 4;
        fill.Shadow = false;
        fill.RaycastTarget = false;
        // Both anchors begin at the left edge, giving a width of 0 that the slider extends with
        // its value. The height of -12 leaves 6 units of track showing above and below.
        fill.Node.Rect.AnchorMin = Vector2.Zero;
        fill.Node.Rect.AnchorMax = new Vector2(0, 1);
        fill.Node.Rect.SizeDelta = new Vector2(0, -12);
        // A point without size that follows the slider's value and carries the glow to the end of
        // the fill; UpdateExp hides the glow while the bar is empty.
        var handle = Pieces.Node("Handle", track.Node, new Vector2(0, 0));
        handle.Rect.AnchorMin = new Vector2(0, 0.5f);
        handle.Rect.AnchorMax = new Vector2(0, 0.5f);
        var glow = Pieces.Picture("slider_eff", handle, "Atlas/Icons/star", new Vector2(72, 72));
        glow.Color = new Color(1, 1, 1, 0.95f);
        var slider = track.Node.AddComponent<Slider>();
        slider.FillRect = fill.Node.Rect;
        slider.HandleRect = handle.Rect;
        // The value comes from the day's points through UpdateExp, so the player must not be able
        // to drag it.
        slider.Interactable = false;
        Box(progress, "box1");
        Box(progress, "box2");
    }

    /// <summary>A box on the bar: the chest, its target under it, a tick once claimed; it shakes while claimable.</summary>
    private static void Box(Node progress, string name)
    {
        var box = Pieces.Node(name, progress, new Vector2(150, 150));
        // A fully transparent image gives the button the whole 150 by 150 square to be tapped on,
        // not just the chest.
        var hit = box.AddComponent<Image>();
        hit.Color = new Color(0, 0, 0, 0);
        box.AddComponent<UIButton>();
        Pieces.Picture("icon", box, BoxClosed, new Vector2(140, 140), new Vector2(0, 10));
        var finish = Pieces.Picture("icon_finish", box, "Atlas/Icons/check", new Vector2(80, 80), new Vector2(40, -20));
        // The tick starts hidden and the target shown, matching an unclaimed box; BoxItem.SetData
        // swaps the two once Get is true.
        finish.Node.SetActive(false);
        var exp = Pieces.Title("exp", box, "", 36, new Vector2(140, 50), new Vector2(0, -74));
        exp.Node.SetActive(true);
        var animator = box.AddComponent<Animator>();
        var idle = new AnimationClip(BoxIdle, 0.01f).Key("icon", AnimProperty.RotationZ, KeyShape.Step, (0, 0));
        // The chest moves for half a second and then rests until 1.2 seconds. Rotation and scale
        // end at their starting values, so the loop repeats without a jump.
        var shake = new AnimationClip(BoxShake, 1.2f, loop: true)
            .Key("icon", AnimProperty.RotationZ, KeyShape.Smooth, (0, 0), (0.1f, -10), (0.2f, 10), (0.3f, -8), (0.4f, 6), (0.5f, 0), (1.2f, 0))
            .Key("icon", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.25f, 1.12f), (0.5f, 1), (1.2f, 1));
        var controller = AnimatorController.Of(idle, shake);
        // The two transitions mirror each other: setting the flag starts the shake, and clearing
        // it after a claim returns the box to idle.
        controller.Layers[0].States.First(s => s.Name == BoxIdle).OnBool(BoxPlay, true, BoxShake);
        controller.Layers[0].States.First(s => s.Name == BoxShake).OnBool(BoxPlay, false, BoxIdle);
        animator.Controller = controller;
    }

    /// <summary>A task row: its slab, title, rewards and progress, and the Claim, Go or done mark on the right.</summary>
    private static void Row(Node list, string name, float y)
    {
        var row = Pieces.Node(name, list, new Vector2(RowWidth, RowHeight), new Vector2(0, y));
        var bg = Pieces.Panel("bg", row, Tone.Paper, new Vector2(RowWidth, RowHeight), Vector2.Zero, 34);
        bg.RaycastTarget = false;
        var content = Pieces.Node("content", row, new Vector2(RowWidth, RowHeight));
        // The group reaches the title, rewards and progress, but not the buttons and tick, which
        // hang on the row.
        content.AddComponent<CanvasGroup>();
        var title = EconomyPieces.Ink("title", content, 38, new Vector2(560, 56), new Vector2(-130, 32));
        title.Alignment = TextAnchor.MiddleLeft;
        title.Wrap = false;
        Reward(content, "exp", PointsIcon, new Vector2(-370, -36));
        Reward(content, "ticket", CurrencyPill.IconOf(Currency.Tickets), new Vector2(-220, -36));
        Reward(content, "star", CurrencyPill.IconOf(Currency.Stars), new Vector2(-70, -36));
        var num = Pieces.Panel("num", content, Tone.Night, new Vector2(130, 56), new Vector2(100, -36), 28);
        num.Lip = 3;
        num.Gloss = false;
        num.RaycastTarget = false;
        Pieces.Title("Text", num.Node, "", 32, new Vector2(120, 48), new Vector2(0, 2));
        // Claim, Go and the tick share one spot and none is hidden here, so whoever fills the row
        // has to choose which to show.
        Pieces.Button("btn_claim", row, Tone.Green, "", new Vector2(210, 110), new Vector2(316, 0), 44);
        Pieces.Button("btn_go", row, Tone.Violet, "", new Vector2(210, 110), new Vector2(316, 0), 44);
        Pieces.Picture("icon_claimed", row, "Atlas/Icons/check", new Vector2(100, 100), new Vector2(316, 0));
    }

    private static void Reward(Node content, string name, string icon, Vector2 at)
    {
        var go = Pieces.Node(name, content, new Vector2(140, 56), at);
        // The icon ends at -44 + 26 = -18 and the text box begins at 34 - 48 = -14, so the
        // left-aligned amount starts 4 units after the icon.
        Pieces.Picture("icon", go, icon, new Vector2(52, 52), new Vector2(-44, 0));
        var text = EconomyPieces.Ink("Text", go, 36, new Vector2(96, 50), new Vector2(34, 0), Palette.InkViolet);
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = false;
    }
}
