/*
 * Builds the node trees for the weekly pick and for its help dialog, with texts left empty or as
 * placeholders for the dialogs to fill. Build lays out the frame, countdown, three tiles and
 * buttons, and Tile makes each offer with its toggle and animator. The dialogs and WeekBonusItem
 * find these nodes by path, so renaming or moving a node here means changing the lookups there as
 * well.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Tasks;

/// <summary>
/// The weekly pick: the time left, a line on what a bounty is, three offers as tiles (the best one large on top)
/// with their level and cash value, and the New offers, Pick and help buttons. A ticked tile glows.
/// </summary>
public static class WeekSelectTemplate
{
    public const string Path = "UI/WeekTasksSelectDialog";
    public const string TipsPath = "UI/WeekTasksTipsDialog";
    /// <summary>
    /// WeekBonusItem asks the animator for this clip's length and plays it by this name.
    /// </summary>
    public const string TileClip = "Effect_boun1";
    public const string TileIdle = "Idle";
    public const float Width = 984;
    public const float Height = 1560;
    public static readonly Vector2 BigTile = new(820, 420);
    public static readonly Vector2 SmallTile = new(400, 420);

    public static Node Build()
    {
        var root = new Node("WeekTasksSelectDialog");
        root.Rect.Stretch();
        var panel = TaskPieces.Frame(root, "title", new Vector2(Width, Height), Tone.Gold, "Text");
        var limited = Pieces.Title("limited_time", panel, "", 40, new Vector2(360, 60), new Vector2(-200, 590));
        limited.Color = Color.Hex("#FFB020");
        var time = EconomyPieces.Countdown("lb_time", panel, new Vector2(190, 590));
        time.Node.AddComponent<global::Game.ClockBehaviour>();
        // Countdown puts the label inside its pill; moving it directly under the panel makes it
        // reachable as "Panel/lb_time", where the dialog looks for both the label and the clock.
        time.Node.SetParent(panel, true);
        var des = EconomyPieces.Ink("lb_des", panel, 48, new Vector2(880, 70), new Vector2(0, 500));
        des.Wrap = false;
        Pieces.IconButton("btn_tips", panel, "Atlas/Icons/info", 96, new Vector2(410, 500));

        var bonus = Pieces.Node("bonus", panel, new Vector2(880, 880), new Vector2(0, 10));
        // Tiles are placed by their centres: the big one spans y 16 to 436 and the small ones -436
        // to -16, leaving a gap of 32 within the 880 high box. The small ones sit 24 apart.
        Tile(bonus, "boun1", BigTile, new Vector2(0, 226), true);
        Tile(bonus, "boun2", SmallTile, new Vector2(-212, -226), false);
        Tile(bonus, "boun3", SmallTile, new Vector2(212, -226), false);

        var tips = Pieces.Text("lb_tips", panel, "", 34, new Vector2(860, 100), new Vector2(0, -500), Palette.InkMauve);
        tips.Wrap = true;
        var refresh = Pieces.Button("btn_refresh", panel, Tone.Violet, "", new Vector2(380, 130), new Vector2(-220, -640), 44);
        Pieces.Picture("Video", refresh.Node, "Atlas/Icons/video", new Vector2(64, 64), new Vector2(-140, 6));
        // Moves the label's left edge inwards to make room for the video icon on the button's left
        // side.
        refresh.Node.Find("Text")!.Rect.OffsetMin = new Vector2(70, 12);
        Pieces.Button("btn_pick", panel, Tone.Green, "", new Vector2(380, 130), new Vector2(220, -640), 52);
        return root;
    }

    /// <summary>
    /// An offer tile: its coloured slab ("bg_nor"), the glow of a ticked tile ("bg_tick"), the level badge, the
    /// money picture (on the big tile) and the cash value with its note. Its clip flips it to show a new offer.
    /// </summary>
    private static void Tile(Node bonus, string name, Vector2 size, Vector2 at, bool big)
    {
        var tile = Pieces.Node(name, bonus, size, at);
        // Being 28 larger than the slab in both directions, the tick shows as a rim 14 wide. It is
        // added before "bg_nor" so that the slab covers its middle.
        var tick = Pieces.Panel("bg_tick", tile, Tone.Green, size + new Vector2(28, 28), Vector2.Zero, 52);
        tick.Gloss = false;
        tick.RaycastTarget = false;
        var bg = Pieces.Panel("bg_nor", tile, Tone.Violet, size, Vector2.Zero, 44);
        // For a height of 420 the badge's centre is 144 above the tile's centre, which puts its
        // top edge 26 below the tile's.
        var level = Pieces.Panel("bg_level", tile, Tone.Night, new Vector2(big ? 300 : 260, 80), new Vector2(0, size.Y / 2 - 66), 40);
        level.Gloss = false;
        level.RaycastTarget = false;
        Pieces.Title("Text", level.Node, "", 44, new Vector2(big ? 280 : 240, 70), new Vector2(0, 4));
        var money = Pieces.Picture("icon_cash", tile, TaskArt.Money(3), big ? new Vector2(300, 200) : new Vector2(210, 140), new Vector2(big ? -190 : 0, big ? -20 : 30));
        var worth = Pieces.Title("lb_worth", tile, "", 36, new Vector2(big ? 380 : 360, 50), new Vector2(big ? 170 : 0, big ? 40 : -70));
        worth.Color = Color.Hex("#FFE27A");
        var num = Pieces.Title("lb_num", tile, "", 80, new Vector2(big ? 340 : 300, 100), new Vector2(big ? 200 : 30, big ? -40 : -136));
        num.Alignment = TextAnchor.MiddleCenter;
        // The icon hangs under the number's node because WeekBonusItem looks it up as
        // "lb_num/bg_cash" to set the currency's sprite.
        Pieces.Picture("bg_cash", num.Node, CurrencyPill.IconOf(Currency.Cash), new Vector2(80, 80), new Vector2(big ? -200 : -150, 0));
        var toggle = tile.AddComponent<Toggle>();
        toggle.Checkmark = tick;
        // An invisible image on the tile's own node gives the toggle an area to be tapped.
        var hit = tile.AddComponent<Image>();
        hit.Color = new Color(0, 0, 0, 0);
        var idle = new AnimationClip(TileIdle, 0.01f).Key("", AnimProperty.ScaleX, KeyShape.Step, (0, 1));
        // The tile narrows to nothing at 0.06 s, overshoots to 1.08 at 0.12 s and settles by 0.3
        // s. WeekBonusItem derives its swap moment and the stagger between tiles from the full 0.6
        // s length, so a change to the length or to the zero key must be matched by StepShare.
        var flip = new AnimationClip(TileClip, 0.6f)
            .Key("", AnimProperty.ScaleX, KeyShape.Smooth, (0, 1), (0.06f, 0), (0.12f, 1.08f), (0.3f, 1))
            .Key("", AnimProperty.ScaleY, KeyShape.Smooth, (0, 1), (0.12f, 1.08f), (0.3f, 1));
        tile.AddComponent<Animator>().Controller = AnimatorController.Of(idle, flip);
    }

    public static Node BuildTips()
    {
        var root = new Node("WeekTasksTipsDialog");
        root.Rect.Stretch();
        var panel = DialogFrame.Build("Panel", "", new Vector2(900, 760), Tone.Gold, closeButton: false);
        panel.SetParent(root, false);
        // The ribbon must be renamed first, since the next lookup goes through its new name. Its
        // label and the body are both called "Text" and are told apart only by their paths.
        panel.Find("Ribbon")!.Name = "Tile";
        panel.Find("Tile/Title")!.Name = "Text";
        var body = Pieces.Text("Text", panel, "", 44, new Vector2(780, 380), new Vector2(0, 30));
        body.Wrap = true;
        Pieces.Button("btn_ok", panel, Tone.Green, "", new Vector2(400, 130), new Vector2(0, -250), 52);
        return root;
    }
}
