/*
 * Builds the node trees of the game's screens and pieces in code, so that they can be loaded by
 * path like other assets. Register is the entry point and hands the asset store one builder for
 * each path. Table assembles the main screen from TopBar, Columns, Totals, HoldArea and
 * TimeBanner, while Poker, Title and Fraction build the small pieces. The size constants are
 * shared between builders to keep columns, totals and cards aligned. Sibling order matters
 * throughout, because later nodes are drawn over earlier ones, and node names matter because paths
 * are looked up by them.
 */
using Tallory.Theme;

namespace TweentyOne;

/// <summary>The game's screens and pooled pieces, registered under their resource paths.</summary>
public static class TwentyOneTemplates
{
    public const string TitlePath = "Prefabs/Effect_title";
    public const string FractionPath = "Prefabs/Effect_fraction";

    /// <summary>Draw-pile slots in the template; a larger deal gets more.</summary>
    public const int PileSlots = 52;

    /// <summary>
    /// The three card sizes keep one ratio of 5 to 7 (200 by 280, 130 by 182, 170 by 238), so a
    /// card can change between them without distortion.
    /// </summary>
    public static readonly Vector2 CardSize = new(200, 280);
    public static readonly Vector2 PileCard = new(130, 182);

    /// <summary>The draw pile's fan: its cards shrink to fit 51 of them side by side.</summary>
    public static readonly Vector2 PileSize = new(280, 200);
    public static readonly Vector2 HoldCard = new(170, 238);

    /// <summary>Where a column's guide arrow rests, below the column.</summary>
    public const float ArrowY = -362;

    /// <summary>
    /// Step less width leaves a gap of 20 between neighbouring columns.
    /// </summary>
    private const float ColumnStep = 250;
    private const float ColumnWidth = 230;
    private const float ColumnHeight = 640;
    /// <summary>
    /// Half of ColumnHeight, which puts the bottom line of both rows at the middle of the game
    /// container.
    /// </summary>
    private const float ColumnY = 320;
    /// <summary>
    /// The strip of a covered card that stays visible. Five cards need 280 + 4 * 72 = 568 units,
    /// within the 600 that the insets leave of a column.
    /// </summary>
    private const float CardStep = 72;
    private const float TotalHeight = 92;

    /// <summary>Between a column's top and its total.</summary>
    private const float TotalsGap = 4;
    private const float ColumnInset = 20;
    /// <summary>
    /// HoldArea also uses the negated value to bring its drop layer back to the centre of the
    /// screen.
    /// </summary>
    private const float HoldAreaY = -470;

    public static void Register(Assets assets)
    {
        // The table's path stands for the whole set, so a repeated call leaves the existing
        // registrations alone.
        if (assets.Exists(TweentyOneGameView.TemplatePath)) return;
        // The card atlas goes in ahead of the card template, whose builder loads a sprite from it.
        CardAtlas.Register(assets);
        assets.RegisterTemplate(TweentyOneGameView.TemplatePath, Table);
        assets.RegisterTemplate(PokerEntity.PoolPath, Poker);
        assets.RegisterTemplate(TitlePath, Title);
        assets.RegisterTemplate(FractionPath, Fraction);
        assets.RegisterTemplate(Pause21Dialog.TemplatePath, DialogTemplates.Pause);
        assets.RegisterTemplate(TimeOut21Dialog.TemplatePath, DialogTemplates.TimeOut);
        assets.RegisterTemplate(TweentyOneScoreBoard.TemplatePath, DialogTemplates.ScoreBoard);
    }

    /// <summary>
    /// Centres a row of four: indexes 0 to 3 give -375, -125, 125 and 375, so the outer edges lie
    /// at 490 on either side, inside the 1080 wide container.
    /// </summary>
    private static float ColumnX(int g) => (g - 1.5f) * ColumnStep;

    private static string Msg(string key) => ConfigMgr.Instance.GetMessage(key);

    private static Node Table()
    {
        var root = new Node("TweentyOne");
        root.Rect.Stretch();
        root.AddComponent<TwentyOneGameBehaviour>();
        Pieces.Backdrop(root);
        var top = new Node("IphoneX", root);
        top.Rect.Stretch();
        TopBar(top);
        var area = Pieces.Node("GameArea", top, new Vector2(1080, 1400));
        var container = Pieces.Node("GameContainer", area, new Vector2(1080, 1400));
        // The totals come after the columns, so the titles and points that rise from them show over the cards.
        // Both rows share one bottom line: the layout stands the columns on it and the totals over them.
        var columns = Columns(Pieces.Node("Row", container, new Vector2(1080, ColumnHeight), new Vector2(0, ColumnY)));
        var totals = Totals(Pieces.Node("Top", container, new Vector2(1080, ColumnHeight), new Vector2(0, ColumnY)));
        var layout = container.AddComponent<GameLayout>();
        layout.bottom = columns.Rect;
        layout.top = totals.Rect;
        layout.maxWidth = ColumnWidth;
        // Comes to 20, the same gap that ColumnX leaves, so the layout and the builders agree on
        // where a column stands.
        layout.paddingX = ColumnStep - ColumnWidth;
        layout.paddingY = TotalsGap;
        HoldArea(top);
        var undo = Pieces.Button("CancelBtn", top, Tone.Violet, Msg("21_undo"), new Vector2(340, 124), new Vector2(-250, -800), 46);
        Pieces.Picture("Icon", undo.Node, "Atlas/Icons/undo", new Vector2(76, 76), new Vector2(-110, 4));
        // The icon ends 98 units from the button's left edge (170 - 110 + 38), so the text starts
        // at 100 to stay clear of it.
        undo.Node.Find("Text")!.Rect.OffsetMin = new Vector2(100, 12);
        LetteredLabel.Add(undo.Node.Find("Text")!);
        var pile = Pieces.Panel("CardsLeft", top, Tone.Night, new Vector2(340, 110), new Vector2(250, -800), 40);
        pile.RaycastTarget = false;
        var left = Pieces.Text("Text", pile.Node, Msg("21_cards_left_hint"), 34, new Vector2(300, 80), default, Color.White);
        left.Font = ThemeFonts.Current.Bold;
        // Created after the columns, the hold area and the buttons, so what is put into this layer
        // is drawn over them; the time banner and the completion panel come later and cover it.
        var anim = new Node("AnimLayer", top);
        anim.Rect.Stretch();
        // Matches the score panel of TopBar: the same x of -52, and on a screen 1920 high the
        // bar's centre is at 960 - 110 = 850. Moving the panel means moving this anchor too.
        Pieces.Node("AnchorScoreOut", top, new Vector2(10, 10), new Vector2(-52, 850));
        TimeBanner(top);
        var done = Pieces.Panel("Effect_Game_Complete", top, Tone.Blue, new Vector2(820, 300), new Vector2(0, 200), 60);
        done.RaycastTarget = false;
        var doneText = Pieces.Title("Text", done.Node, "", 96, new Vector2(740, 250), new Vector2(0, 6));
        doneText.Wrap = true;
        return root;
    }

    /// <summary>
    /// Hangs a node from the top centre of its parent, so a negative y keeps the same distance from
    /// the top edge whatever the screen's height. The x given at creation is kept.
    /// </summary>
    private static Node Anchored(Node n, float y)
    {
        n.Rect.AnchorMin = n.Rect.AnchorMax = new Vector2(0.5f, 1);
        n.Rect.AnchoredY = y;
        return n;
    }

    private static void TopBar(Node top)
    {
        var bar = Anchored(Pieces.Node("TopBar", top, new Vector2(984, 130)), -110);
        // The bar is filled from edge to edge with gaps of 15: the clock spans -492 to -232, the
        // score -217 to 113 and the chances 128 to 368. Widening one piece means shifting its
        // neighbours.
        var clock = Pieces.Panel("Clock", bar, Tone.Night, new Vector2(260, 110), new Vector2(-362, 0), 55).Node;
        Pieces.Picture("Icon", clock, "Atlas/Icons/clock", new Vector2(84, 84), new Vector2(-78, 2));
        var clockText = Pieces.Title("Text", clock, "3:00", 54, new Vector2(150, 90), new Vector2(38, 4));
        clockText.Node.AddComponent<ClockBehaviour>();
        // Holds the scale at 1, so that leaving the pulse brings the clock back to its normal size
        // instead of leaving it partly swollen.
        var idle = new AnimationClip("idle", 1, loop: true).Key("", AnimProperty.Scale, (0, 1), (1, 1));
        var pulse = new AnimationClip("pulse", 0.5f, loop: true).Key("", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.25f, 1.1f), (0.5f, 1));
        var controller = new AnimatorController();
        var layer = controller.Layer();
        // The two states switch on the same bool, so setting or clearing PlayState is enough to
        // start or end the pulse.
        layer.State("idle", idle).OnBool(TweentyOneGameView.PlayState, true, "pulse");
        layer.State("pulse", pulse).OnBool(TweentyOneGameView.PlayState, false, "idle");
        clock.AddComponent<Animator>().Controller = controller;

        var score = Pieces.Panel("Score", bar, Tone.Night, new Vector2(330, 110), new Vector2(-52, 0), 55).Node;
        var scoreText = Pieces.Title("Text", score, "0", 60, new Vector2(290, 90), new Vector2(0, 4));
        scoreText.Color = Color.Hex("#FFD84D");

        var chance = Pieces.Panel("Chance", bar, Tone.Night, new Vector2(240, 110), new Vector2(248, 0), 55).Node;
        for (var i = 0; i < TableRules.chance_limit; i++)
        {
            // The offset centres three marks at -72, 0 and 72, whose outer edges at 103 fit the
            // panel's half width of 120. A different chance_limit needs a new offset.
            var mark = Pieces.Panel($"Mark{i}", chance, Tone.Grey, new Vector2(62, 62), new Vector2((i - 1) * 72, 0), 31);
            mark.Alpha = 0.45f;
            mark.Lip = 4;
            // Lies exactly over the grey mark and starts hidden, so showing a lost chance takes no
            // more than activating this node.
            var lose = Pieces.Panel("Lose", mark.Node, Tone.Red, new Vector2(62, 62), default, 31);
            lose.Lip = 4;
            Pieces.Picture("Icon", lose.Node, "Atlas/Icons/close", new Vector2(40, 40));
            lose.Node.SetActive(false);
        }
        // A child of the top layer and not of the bar, so it is anchored separately with the same
        // -110. Its right edge, 437 + 55 = 492, meets the bar's right end.
        var pause = Pieces.IconButton("PauseBtn", top, "Atlas/Icons/pause", 110, new Vector2(437, 0));
        Anchored(pause.Node, -110);
    }

    /// <summary>A cell of the two-row layout stands on its row's bottom line.</summary>
    private static Node OnBottomLine(Node cell)
    {
        cell.Rect.AnchorMin = cell.Rect.AnchorMax = new Vector2(0.5f, 0);
        // The position refers to the node's centre, so half the height lifts it onto the line: 320
        // for a column, 46 for a total.
        cell.Rect.AnchoredY = cell.Rect.SizeDelta.Y / 2;
        return cell;
    }

    /// <summary>
    /// Returns the row it was given, so that Table can pass the row's Rect on to the layout.
    /// </summary>
    private static Node Totals(Node topRow)
    {
        for (var g = 0; g < TweentyOneModel.GroupCount; g++)
        {
            var total = OnBottomLine(Pieces.Node($"Total{g}", topRow, new Vector2(ColumnWidth, TotalHeight), new Vector2(ColumnX(g), 0)));
            var block = Pieces.Panel("Block", total, Tone.Blue, new Vector2(170, 92), default, 46).Node;
            Pieces.Title("Text", block, "0", 56, new Vector2(150, 80), new Vector2(0, 4));
            // Holds two figures around a bar, over the same block as the single total, and starts
            // hidden.
            var slide = Pieces.Node("Slide", block, new Vector2(170, 92));
            Pieces.Title("Up", slide, "7", 44, new Vector2(70, 70), new Vector2(-42, 4));
            Pieces.Title("Bar", slide, "/", 40, new Vector2(30, 70), new Vector2(0, 4));
            Pieces.Title("Down", slide, "17", 44, new Vector2(70, 70), new Vector2(42, 4));
            slide.SetActive(false);
            // Both anchors lie below the total, over the column's cards. The points start 120
            // units lower than the title, which is enough to keep the two pieces, 110 and 100
            // high, from overlapping.
            Pieces.Node("TitleAnchor", total, new Vector2(10, 10), new Vector2(0, -260));
            Pieces.Node("ScoreAdd", total, new Vector2(10, 10), new Vector2(0, -380));
        }
        return topRow;
    }

    private static Node Columns(Node rowNode)
    {
        for (var g = 0; g < TweentyOneModel.GroupCount; g++)
        {
            var column = Pieces.Panel($"Col{g}", rowNode, Tone.Night, new Vector2(ColumnWidth, ColumnHeight), new Vector2(ColumnX(g), 0), 36);
            OnBottomLine(column.Node);
            column.Alpha = 0.7f;
            // The column itself takes the tap, which is why the glow, rest and arrow panels laid
            // over it have RaycastTarget off.
            column.Node.AddComponent<UIButton>();
            var glow = Pieces.Panel("Glow", column.Node, Tone.Gold, new Vector2(ColumnWidth, ColumnHeight), default, 36);
            glow.RaycastTarget = false;
            // A light has no lip and casts no shadow: their dark edges would show through as it fades.
            glow.Lip = 0;
            glow.Shadow = false;
            glow.Node.SetActive(false);
            // The centre of the first card, measured from the column's centre: 320 - 20 - 140 =
            // 160. The empty place is drawn there, so the first card covers it.
            var firstY = ColumnHeight / 2 - ColumnInset - CardSize.Y / 2;
            var rest = Pieces.Panel("Rest", column.Node, Tone.Violet, CardSize, new Vector2(0, firstY), 22);
            rest.Alpha = 0.3f;
            rest.Gloss = false;
            rest.Shadow = false;
            rest.RaycastTarget = false;
            var group = Pieces.Node("Group", column.Node, new Vector2(CardSize.X, ColumnHeight - 2 * ColumnInset));
            var stack = group.AddComponent<PokerLayout>();
            // The layout's reference card has the table's proportions, with a strip of CardStep showing.
            stack.preHeight = stack.prefWidth * CardSize.Y / CardSize.X;
            // For a prefWidth of 100 the reference card is 140 high and the visible strip is 36.
            stack.offsetY = stack.prefWidth * CardStep / CardSize.X;
            // The slots are created without positions of their own; placing them is left to the
            // PokerLayout on their parent.
            for (var j = 0; j < TweentyOneModel.GroupCapacity; j++) Pieces.Node($"Slot{j}", group, CardSize);
            // At ArrowY the arrow's top edge is at -362 + 30 = -332, which is 12 units below the
            // column's bottom edge at -320.
            var arrow = Pieces.Panel("Arrow", column.Node, Tone.Gold, new Vector2(96, 60), new Vector2(0, ArrowY), 30);
            arrow.RaycastTarget = false;
            // A quarter turn makes the sideways play sign point up at the column.
            Pieces.Picture("Icon", arrow.Node, "Atlas/Icons/play", new Vector2(44, 44)).Node.Rect.RotationZ = 90;
            arrow.Node.SetActive(false);
        }
        return rowNode;
    }

    /// <summary>
    /// Sets out the draw pile on the left, the current card's place in the middle and the hold
    /// button on the right, then adds the start point and the falling layer that moving cards use.
    /// </summary>
    private static void HoldArea(Node top)
    {
        var area = Pieces.Node("HoldArea", top, new Vector2(1080, 340), new Vector2(0, HoldAreaY));
        var home = Pieces.Node("Home", area, new Vector2(300, 300), new Vector2(-330, 10));
        var bed = Pieces.Panel("Bed", home, Tone.Night, new Vector2(300, 240), new Vector2(0, 20), 30);
        bed.Alpha = 0.6f;
        bed.RaycastTarget = false;
        var slots = Pieces.Node("Container", home, PileSize, new Vector2(0, 20));
        slots.AddComponent<HomePokerLayout>();
        for (var i = 0; i < PileSlots; i++) Pieces.Node($"Slot{i}", slots, PileCard);
        var count = Pieces.Panel("Count", home, Tone.Blue, new Vector2(130, 64), new Vector2(0, -128), 32).Node;
        // Laid out inside the count badge and then handed to Home, so the number is found as
        // Home's own child and is drawn after the badge.
        Pieces.Title("NumText", count, "0", 40, new Vector2(110, 56), new Vector2(0, 3)).Node.SetParent(home, true);

        var deck = Pieces.Node("Deck", area, new Vector2(230, 310), new Vector2(30, 10));
        var place = Pieces.Panel("Place", deck, Tone.Paper, new Vector2(220, 300), default, 26);
        place.Alpha = 0.25f;
        place.Gloss = false;
        place.RaycastTarget = false;
        // Comes after the faint placeholder, so a card put at this anchor covers it.
        Pieces.Node("PokerAnchor", deck, CardSize);
        var tip = Pieces.Panel("WildTip", deck, Tone.Gold, new Vector2(300, 70), new Vector2(0, -190), 35);
        tip.RaycastTarget = false;
        Pieces.Title("Text", tip.Node, "", 36, new Vector2(280, 60), new Vector2(0, 3));
        tip.Node.SetActive(false);

        var hold = Pieces.Panel("Hold", area, Tone.Blue, new Vector2(240, 330), new Vector2(350, 10), 36);
        hold.Node.AddComponent<UIButton>();
        Pieces.Title("Label", hold.Node, "", 40, new Vector2(200, 50), new Vector2(0, 132));
        // The extra 8 units leave a rim of 4 around a held card. The bed and the card's anchor
        // share the offset of -18 and must move together.
        var holdBed = Pieces.Panel("Bed", hold.Node, Tone.Night, HoldCard + new Vector2(8, 8), new Vector2(0, -18), 20);
        holdBed.Alpha = 0.5f;
        holdBed.Gloss = false;
        holdBed.RaycastTarget = false;
        // Belongs to the bed, which precedes the card's anchor, so a held card hides the icon.
        Pieces.Picture("Icon", holdBed.Node, "Atlas/Icons/hold", new Vector2(100, 100));
        Pieces.Node("PokerAnchor", hold.Node, HoldCard, new Vector2(0, -18));
        var badge = Pieces.Panel("Badge", hold.Node, Tone.Red, new Vector2(72, 72), new Vector2(104, 150), 36);
        badge.RaycastTarget = false;
        Pieces.Title("NumText", badge.Node, "5", 40, new Vector2(60, 60), new Vector2(0, 3)).Node.SetParent(hold.Node, true);

        // Has the same position as the deck but hangs from the area itself, so changes to the
        // deck's node do not affect it.
        Pieces.Node("PokerStart", area, CardSize, new Vector2(30, 10));
        // Undoes the area's own offset: -470 + 470 = 0, so the layer is centred on the screen and
        // has room for cards falling from the columns.
        var drop = Pieces.Node("DropLayer", area, new Vector2(1080, 1920), new Vector2(0, -HoldAreaY));
        // Moved to the front of the sibling list, so falling cards pass behind the pile, the deck
        // and the hold button.
        drop.SetAsFirstSibling();
    }

    private static void TimeBanner(Node top)
    {
        var banner = Pieces.Panel("Effect_minutes_left", top, Tone.Blue, new Vector2(780, 150), new Vector2(0, 200), 50);
        banner.RaycastTarget = false;
        Pieces.Title("Text", banner.Node, "", 64, new Vector2(720, 120), new Vector2(0, 5));
        // The clip's GroupAlpha keys act on this component, which fades the panel and its text
        // together.
        banner.Node.AddComponent<CanvasGroup>();
        // The banner swells in, holds, and fades out; it stays active, so it ends invisible.
        var clip = new AnimationClip(TweentyOneGameView.TimeBannerState, 2.4f)
            .Key("", AnimProperty.Scale, KeyShape.Smooth, (0, 0.3f), (0.25f, 1.1f), (0.4f, 1), (2.4f, 1))
            .Key("", AnimProperty.GroupAlpha, (0, 0), (0.2f, 1), (1.9f, 1), (2.4f, 0));
        banner.Node.AddComponent<Animator>().Controller = AnimatorController.Of(clip);
    }

    private static Node Poker()
    {
        var n = Pieces.Node("Poker", null, CardSize);
        var image = n.AddComponent<PokerImage>();
        image.Sprite = CardAtlas.Load(null);
        // Cards take no touches, so a tap on one reaches the column or hold button under it.
        image.RaycastTarget = false;
        n.AddComponent<PokerEntity>();
        return n;
    }

    private static Node Title()
    {
        var n = Pieces.Node("Effect_title", null, new Vector2(320, 110));
        var label = Pieces.Title("img_title", n, "", 60, new Vector2(320, 100));
        label.Color = Color.Hex("#FFD84D");
        LetteredLabel.Add(label.Node);
        return n;
    }

    private static Node Fraction()
    {
        var n = Pieces.Node("Effect_fraction", null, new Vector2(240, 100));
        // Gives the piece a single alpha, so it can be faded as a whole.
        n.AddComponent<CanvasGroup>();
        Pieces.Title("Text", n, "", 64, new Vector2(240, 100));
        return n;
    }
}
