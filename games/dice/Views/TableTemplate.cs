/*
 * Builds the node tree of the dice table in its starting state. Build adds the backdrop and then
 * the top bar, the score rows and the bottom area under Panel, with a touch blocker after them and
 * an effect layer beside Panel. The parts are wired by name: ScoreItem, for one, finds Score,
 * Score/Text, Score/Extra and Dice under its row. Category keys are stored on the buttons while
 * building, so a click can be traced back to its row. Renaming a node breaks the lookups that use
 * its path.
 */
using Tallory.Theme;
using Yahtzee.Game;
using Yahtzee.Tools;

namespace Yahtzee.UI;

/// <summary>
/// The dice table: the clock, the score and the pause button on top; the thirteen rows in two columns, the upper
/// ones over the bonus bar; the five trays with their locks; and the roll, play and bonus-roll buttons.
/// </summary>
public static class TableTemplate
{
    public const string Path = "UI/YahtzeeGameView";

    /// <summary>The rows' node names by category key, upper section first.</summary>
    public static readonly string[] RowNames =
        ["Point1", "Point2", "Point3", "Point4", "Point5", "Point6", "x3", "x4", "house", "small", "large", "yahtzee", "chance"];

    public const float RowHeight = 124;
    public const float ColumnWidth = 468;
    public const float BoxSpacing = 200;
    public static readonly Vector2 BoxSize = new(184, 192);
    public const float ButtonHeight = 200;
    public const float FullButtonWidth = 984;
    public const float ButtonGap = 16;
    public const float PlayWidth = 388;
    /// <summary>
    /// What remains beside the play button: 984 - 388 - 16 = 580.
    /// </summary>
    public const float RollWidth = FullButtonWidth - PlayWidth - ButtonGap;
    public const float ButtonsY = -700;

    public static Node Build()
    {
        var root = new Node("YahtzeeGameView");
        root.Rect.Stretch();
        var panel = new Node("Panel", root);
        panel.Rect.Stretch();
        Pieces.Backdrop(panel);
        Top(panel);
        Content(panel);
        Bottom(panel);
        // It covers the whole panel but is built with its raycast target off, so touches pass
        // through until that is switched on.
        var blocker = new Node("Interceptor", panel);
        blocker.Rect.Stretch();
        blocker.AddComponent<UIBlank>().RaycastTarget = false;
        // This layer hangs on the root, not on Panel, and comes after it, so effects are kept
        // apart from the table's own nodes.
        var effects = new Node("EffectPanel", root);
        effects.Rect.Stretch();
        return root;
    }

    private static void Top(Node panel)
    {
        var top = Pieces.Node("Top", panel, new Vector2(984, 120), new Vector2(0, 830));
        var time = Pieces.Panel("Time", top, Tone.Night, new Vector2(300, 110), new Vector2(-342, 0), 55);
        Pieces.Picture("Clock", time.Node, "Atlas/Icons/clock", new Vector2(84, 84), new Vector2(-92, 0));
        var clock = Pieces.Title("Text", time.Node, "8:01", 56, new Vector2(180, 90), new Vector2(40, 2));
        clock.OutlineWidth = 0;
        var score = Pieces.Panel("Source", top, Tone.Night, new Vector2(440, 110), new Vector2(50, 0), 55);
        var value = Pieces.Title("Text", score.Node, "0", 64, new Vector2(400, 96), new Vector2(0, 2));
        value.Color = Color.Hex("#FFD84D");
        value.OutlineWidth = 0;
        Pieces.IconButton("Setting", top, "Atlas/Icons/pause", 110, new Vector2(430, 0));
    }

    private static void Content(Node panel)
    {
        var slab = Pieces.Panel("Content", panel, Tone.Night, new Vector2(984, 920), new Vector2(0, 180), 48);
        slab.Gloss = false;
        var content = slab.Node;
        // The y of the first of seven rows centred on 0: 3 * 124 = 372.
        var top = (7 - 1) / 2f * RowHeight;
        for (var key = ScoreKeys.Ones; key <= ScoreKeys.Chance; key++)
        {
            var upper = ScoreKeys.IsUpper(key);
            // Each section counts its slots from 0. Key 3 is upper, so it gets slot 2 at x -240
            // and y 372 - 248 = 124; ThreeOfAKind starts the right column again at slot 0.
            var slot = upper ? key - 1 : key - ScoreKeys.ThreeOfAKind;
            var x = (upper ? -1 : 1) * (ColumnWidth / 2 + 6);
            Row(content, RowNames[key - 1], key, new Vector2(x, top - slot * RowHeight));
        }
        // The upper section fills six slots, so the bonus takes the seventh place on the left, at
        // y 372 - 744 = -372.
        BonusRow(content, new Vector2(-(ColumnWidth / 2 + 6), top - 6 * RowHeight));
    }

    /// <summary>
    /// Builds one category row: icon, name and score box. The box starts in the open look with no
    /// text, the state ScoreItem.Refresh gives a row that is neither selected nor locked.
    /// </summary>
    private static void Row(Node content, string name, int key, Vector2 at)
    {
        var row = Pieces.Node(name, content, new Vector2(ColumnWidth, RowHeight - 8), at);
        Icon(row, key);
        var label = Pieces.Text("Name", row, "", 30, new Vector2(196, 100), new Vector2(-18, 0), Color.White);
        label.Alignment = TextAnchor.MiddleLeft;
        label.Font = ThemeFonts.Current.Bold;
        label.Wrap = true;
        label.BestFit = true;
        label.MinSize = Pieces.MinTextSize;
        label.MaxSize = 32;
        var box = Pieces.Node("Score", row, new Vector2(150, 100), new Vector2(154, 0));
        var image = box.AddComponent<Image>();
        image.Sprite = UITools.Sprite("yahtzee_label_n");
        // ScoreItem.Key reads the key from this button, and the help click on the icon passes that
        // same key on.
        box.AddComponent<UIButton>().SetKey(key);
        var text = Pieces.Text("Text", box, "", 50, new Vector2(140, 86), new Vector2(0, 4));
        text.Font = ThemeFonts.Current.Bold;
        var extra = Pieces.Picture("Extra", box, "Atlas/Icons/star", new Vector2(52, 52), new Vector2(66, 40));
        // The star starts hidden; ScoreItem shows it only while the row is selected, not locked
        // and earns an extra score.
        extra.Node.SetActive(false);
    }

    /// <summary>
    /// Adds the help button at the left end of a row: 104 wide and centred 58 from the row's edge,
    /// so 6 stay free. The sprite is chosen here once, from the config as it is at build time; a
    /// missing entry or icon name gives the chance icon.
    /// </summary>
    private static void Icon(Node row, int key)
    {
        var icon = Pieces.Node("Dice", row, new Vector2(104, 104), new Vector2(-ColumnWidth / 2 + 58, 0));
        var image = icon.AddComponent<Image>();
        var sprite = ShippedIcon(key);
        image.Sprite = UITools.Sprite(sprite);
        image.PreserveAspect = true;
        icon.AddComponent<UIButton>().SetKey(key);
    }

    /// <summary>The category's icon as its table row names it; the table is read once the game starts.</summary>
    private static string ShippedIcon(int key) =>
        ConfigMgr.Instance.GetConfig<Yahtzee.Data.ScoreItemCfg>(key)?.Icon ?? "yahtzee_icon_chance";

    /// <summary>
    /// Builds the bar that shows progress towards the bonus. It shares the icon code with the
    /// category rows, but its button carries the key BonusHelp, which belongs to no score box.
    /// </summary>
    private static void BonusRow(Node content, Vector2 at)
    {
        var row = Pieces.Node("other", content, new Vector2(ColumnWidth, RowHeight - 8), at);
        Icon(row, ScoreKeys.BonusHelp);
        var score = Pieces.Node("Score", row, new Vector2(320, 100), new Vector2(70, 0));
        var track = Pieces.Panel("Track", score, Tone.Grey, new Vector2(320, 44), new Vector2(0, -22), 22);
        track.Color = new Color(0.22f, 0.16f, 0.55f);
        track.Gloss = false;
        track.RaycastTarget = false;
        var fill = Pieces.Node("Value", score, new Vector2(312, 36), new Vector2(0, -20));
        var bar = fill.AddComponent<Image>();
        bar.Sprite = UITools.Sprite("yahtzee_label_s");
        // A filled image is cut by FillAmount instead of being resized, from 0 for empty to 1 for
        // full, so progress is set as a fraction such as 21 / 63.
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        var text = Pieces.Title("Text", score, "0/63", 38, new Vector2(320, 56), new Vector2(0, 30));
        text.OutlineWidth = 3;
    }

    private static void Bottom(Node panel)
    {
        var bottom = Pieces.Node("Bottom", panel, new Vector2(984, 560), new Vector2(0, -560));
        var list = Pieces.Node("dice_list", bottom, new Vector2(984, BoxSize.Y), new Vector2(0, 140));
        for (var i = 0; i < DiceFaces.Count; i++)
        {
            // The offset centres five boxes: x runs from -400 to 400 in steps of 200. At 184 wide
            // they leave gaps of 16 and end at -492 and 492, the edges of the 984 wide list.
            // Another count needs another offset and spacing.
            var box = Pieces.Node($"box{i + 1}", list, BoxSize, new Vector2((i - 2) * BoxSpacing, 0));
            var well = box.AddComponent<Image>();
            well.Sprite = UITools.Sprite("yahtzee_box");
            // An empty node of the die's own size marks where a die belongs in the tray.
            Pieces.Node("Slot", box, DieTemplate.Size * Vector2.One);
            var toggle = box.AddComponent<Toggle>();
            toggle.PressLook = PressLook.None;
            toggle.GreyWhenDisabled = false;
            var badge = Pieces.Picture("Lock", box, $"{UITools.DiceAtlas}/die_locked_badge", new Vector2(72, 72), new Vector2(68, -70));
            // As the toggle's checkmark, the lock badge follows its state and shows while the
            // toggle is on.
            toggle.Checkmark = badge;
        }
        // Centred at -298, the button covers -492 to -104. The video button covers -88 to 492,
        // which leaves the gap of 16 between them.
        var play = Pieces.Button("btn_play", bottom, Tone.Green, "", new Vector2(PlayWidth, ButtonHeight), new Vector2(-(FullButtonWidth - PlayWidth) / 2, -140));
        Lettered("Roll", play.Node);
        // Built at full width, it covers the places of both btn_play and btn_video; RollWidth is
        // the width that leaves room for btn_play.
        var roll = Pieces.Button("btn_roll", bottom, Tone.Gold, "", new Vector2(FullButtonWidth, ButtonHeight), new Vector2(0, -140));
        Lettered("Roll", roll.Node).Node.Rect.AnchoredPosition = new Vector2(-40, 8);
        string[] marks = ["ThreeTime", "TwoTime", "OneTime"];
        for (var i = 0; i < marks.Length; i++)
        {
            var socket = Pieces.Panel(marks[i], roll.Node, Tone.Night, new Vector2(40, 40), default, 20);
            // The sockets are anchored to the button's right edge, at -150, -100 and -50, so they
            // stay in place there when its width changes.
            socket.Node.Rect.AnchorMin = socket.Node.Rect.AnchorMax = new Vector2(1, 0.5f);
            socket.Node.Rect.AnchoredPosition = new Vector2(-150 + i * 50, 6);
            socket.RaycastTarget = false;
            var pip = Pieces.Panel("Image", socket.Node, Tone.Paper, new Vector2(28, 28), default, 14);
            pip.Lip = 3;
            pip.RaycastTarget = false;
        }
        var video = Pieces.Button("btn_video", bottom, Tone.Violet, "", new Vector2(RollWidth, ButtonHeight), new Vector2((FullButtonWidth - RollWidth) / 2, -140));
        var free = Pieces.Node("Free", video.Node, new Vector2(130, 80), new Vector2(195, 8));
        var freeImage = free.AddComponent<Image>();
        freeImage.RaycastTarget = false;
        freeImage.PreserveAspect = true;
        // The lettering is narrowed and moved left to span -220 to 60, clear of the Free picture,
        // which starts at 130.
        var bonus = Lettered("Roll", video.Node).Node.Rect;
        bonus.SizeDelta = new Vector2(280, 90);
        bonus.AnchoredPosition = new Vector2(-80, 8);
    }

    /// <summary>
    /// Adds a picture without a sprite that lets touches through to the button under it. It returns
    /// the image so that the caller can move or resize it.
    /// </summary>
    private static Image Lettered(string name, Node parent)
    {
        var n = Pieces.Node(name, parent, new Vector2(300, 100), new Vector2(0, 8));
        var image = n.AddComponent<Image>();
        image.RaycastTarget = false;
        image.PreserveAspect = true;
        return image;
    }
}
