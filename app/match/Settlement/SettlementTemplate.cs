/*
 * Builds the node tree of the result screen in code, with its labels empty apart from fixed signs
 * such as the plus and the question mark. Build makes the root and window, then adds the parts
 * from top to bottom; Win and NoWin both end in Sections, which gives them the same prize card.
 * Row makes a single player row and is public, so more rows can be made from the same layout. Node
 * names serve as lookup paths, for SettlementItem among others, so they must stay in step with the
 * code that searches for them. Positions are offsets from the parent's centre, with y growing
 * upwards, except where anchors are changed.
 */
using Tallory.Theme;

namespace Tallory;

/// <summary>
/// The result screen: balances and the game on top, the entry line, the result panel ("Win" or "NoWin", each with
/// the own prize, the total and the chests), one row per player, and Back and Play Again at the bottom.
/// </summary>
public static class SettlementTemplate
{
    public const string Path = "UI/MultiSettlementNew";
    public const float RowWidth = 984;
    public const float RowHeight = 150;
    public const float RowGap = 14;
    /// <summary>
    /// Path from the root to the node that holds the rows. It repeats the names given in Build and
    /// List, so a rename there must be made here too.
    /// </summary>
    public const string Rows = "IphoneX/ScrollRect/Viewport/Single";

    /// <summary>Slots of the prize containers: three kinds and raffle tickets in the totals, two and raffle tickets elsewhere.</summary>
    public const int TotalSlots = 7;
    /// <summary>
    /// Separators count as slots: 5 means three amounts with two plus signs between them, and 7
    /// means four amounts with three.
    /// </summary>
    public const int SectionSlots = 5;

    /// <summary>The task shortcut stands small at the top right, beside the game's name, clear of the rows.</summary>
    public static readonly Vector2 TaskSpot = new(445, 745);
    public const float TaskScale = 0.7f;

    /// <summary>
    /// The blocks are stacked by their centres: the top spans y 690 to 950, the result panels 30 to
    /// 630, the list -650 to -10 and the buttons -900 to -740. Making one taller means moving its
    /// neighbours.
    /// </summary>
    public static Node Build()
    {
        var root = ShellParts.FullRoot("MultiSettlementNew");
        Pieces.Backdrop(root);
        var rays = Pieces.Picture("Rays", root, "Atlas/Effects/rays", new Vector2(1500, 1500), new Vector2(0, 420));
        rays.Color = new Color(1, 1, 1, 0.35f);
        var window = Pieces.Node("IphoneX", root, Vector2.Zero);
        // The window is created with zero size and gets its area only from being stretched over
        // the root.
        window.Rect.Stretch();
        Top(window);
        var desc = Pieces.Text("Desc", window, "", 30, new Vector2(984, 50), new Vector2(0, 690), Color.White);
        desc.Font = ThemeFonts.Current.Bold;
        desc.Wrap = false;
        // With wrapping off, a long entry line shrinks to fit the 984 width; MaxSize keeps a short
        // one from growing past 30.
        desc.BestFit = true;
        desc.MaxSize = 30;
        Win(window);
        NoWin(window);
        List(window);
        var task = Tasks.TaskIconTemplate.Build(window, TaskSpot).Node;
        task.Rect.LocalScale = new Vector3(TaskScale, TaskScale, 1);
        // Starts hidden, so the shortcut appears only once other code switches it on.
        task.SetActive(false);
        // The buttons span -486 to -106 and -74 to 486, which leaves 32 between them and keeps
        // both inside the block's 984 width.
        var block = Pieces.Node("BtnBlock", window, new Vector2(984, 160), new Vector2(0, -820));
        Pieces.Button("Back2Games", block, Tone.Violet, "", new Vector2(380, 150), new Vector2(-296, 0), 52)
            .Node.Find("Text")!.Name = "Text";
        Pieces.Button("PlayAgain", block, Tone.Green, "", new Vector2(560, 150), new Vector2(206, 0), 56);
        return root;
    }

    /// <summary>
    /// The three balances share a centred row above, with the game's picture and name below. The
    /// name is left-aligned so that it starts beside the picture whatever its length.
    /// </summary>
    private static void Top(Node window)
    {
        var top = Pieces.Node("Top", window, new Vector2(1080, 260), new Vector2(0, 820));
        var coin = Pieces.Node("coin", top, new Vector2(984, 90), new Vector2(0, 80));
        var coins = coin.AddComponent<RowLayout>();
        coins.ChildAlignment = TextAnchor.MiddleCenter;
        // Pills 300 wide with 30 between them repeat every 330, which agrees with the x offsets
        // passed to Coin. Together they take 960 of the 984 available.
        coins.Spacing = 30;
        Coin(coin, "bg_dollar", "dollar", ResultPieces.CashIcon, -330);
        Coin(coin, "bg_ticket", "icon", ResultPieces.TicketIcon, 0);
        Coin(coin, "bg_star", "icon", ResultPieces.StarIcon, 330);
        Pieces.Picture("Icon", top, "Atlas/Games/game_bingo", new Vector2(130, 130), new Vector2(-250, -50));
        var name = Pieces.Title("GameLabel", top, "", 64, new Vector2(520, 110), new Vector2(100, -50));
        name.Alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>
    /// The icon's node name is a parameter because the money pill calls it "dollar" and the other
    /// two "icon"; lookups have to respect that difference.
    /// </summary>
    private static void Coin(Node coin, string name, string icon, string sprite, float x)
    {
        var pill = Pieces.Panel(name, coin, Tone.Night, new Vector2(300, 84), new Vector2(x, 0), 42);
        pill.Lip = 4;
        pill.Shadow = false;
        Pieces.Picture(icon, pill.Node, sprite, new Vector2(92, 92), new Vector2(-112, 2));
        var num = Pieces.Text("num", pill.Node, "", 40, new Vector2(190, 70), new Vector2(40, 2), Color.White);
        num.Font = ThemeFonts.Current.Bold;
        num.Wrap = false;
        // Large balances shrink to stay inside the 190 wide label.
        num.BestFit = true;
        num.MaxSize = 40;
    }

    /// <summary>
    /// Has the same size and position as NoWin, so the two cover each other and only one should be
    /// visible at a time. Nothing here hides either; that is left to the code that shows the
    /// screen.
    /// </summary>
    private static void Win(Node window)
    {
        var win = Pieces.Node("Win", window, new Vector2(1080, 600), new Vector2(0, 330));
        var head = Pieces.Node("Head", win, new Vector2(1080, 260), new Vector2(0, 180));
        Pieces.Picture("StarL", head, ResultPieces.StarIcon, new Vector2(130, 130), new Vector2(-180, 30)).Node.Rect.LocalEuler = new Vector3(0, 0, 14);
        Pieces.Picture("StarR", head, ResultPieces.StarIcon, new Vector2(130, 130), new Vector2(180, 30)).Node.Rect.LocalEuler = new Vector3(0, 0, -14);
        Pieces.Picture("Star", head, ResultPieces.StarIcon, new Vector2(180, 180), new Vector2(0, 52));
        Pieces.Picture("Ribbon", head, "Atlas/Effects/ribbon", new Vector2(860, 170), new Vector2(0, -70));
        Pieces.Title("Title", head, "", 84, new Vector2(600, 120), new Vector2(0, -62));
        Sections(win);
    }

    /// <summary>
    /// Waiting, Place, MisMatch and Second are alternative headings with the same size and
    /// position, so one at most should be shown. The prize card below them is common to all four.
    /// </summary>
    private static void NoWin(Node window)
    {
        var noWin = Pieces.Node("NoWin", window, new Vector2(1080, 600), new Vector2(0, 330));
        var waiting = Pieces.Node("Waiting", noWin, new Vector2(984, 240), new Vector2(0, 180));
        Pieces.Picture("Icon", waiting, "Atlas/Icons/hourglass", new Vector2(150, 150), new Vector2(0, 50));
        Pieces.Title("Text", waiting, "", 60, new Vector2(900, 90), new Vector2(0, -70));

        var place = Pieces.Node("Place", noWin, new Vector2(984, 240), new Vector2(0, 180));
        var rank = Pieces.Node("Rank", place, new Vector2(600, 180), new Vector2(0, 30));
        // The number is right-aligned and ends at x 10, while the suffix is left-aligned and
        // starts at 20. A longer number therefore grows to the left, and "th" stays close behind
        // the last digit.
        var num = Pieces.Title("Num", rank, "", 140, new Vector2(300, 170), new Vector2(-140, 0));
        num.Alignment = TextAnchor.MiddleRight;
        var suffix = Pieces.Node("Suffix", rank, new Vector2(200, 100), new Vector2(120, 30));
        var th = Pieces.Title("Th", suffix, "", 70, new Vector2(200, 100));
        th.Alignment = TextAnchor.MiddleLeft;
        Pieces.Title("Text", place, "", 52, new Vector2(900, 76), new Vector2(0, -86));

        var mis = Pieces.Node("MisMatch", noWin, new Vector2(984, 240), new Vector2(0, 180));
        Pieces.Picture("Icon", mis, "Atlas/Icons/refresh", new Vector2(150, 150), new Vector2(0, 50));
        Pieces.Title("Text", mis, "", 60, new Vector2(900, 90), new Vector2(0, -70));

        var second = Pieces.Node("Second", noWin, new Vector2(984, 240), new Vector2(0, 180));
        // The array starts at zero, so index 1 is the medal for second place.
        Pieces.Picture("Medal", second, SettlementItem.MedalSprites[1], new Vector2(170, 170), new Vector2(0, 44));
        Pieces.Title("Text", second, "", 64, new Vector2(900, 90), new Vector2(0, -78));
        Sections(noWin);
    }

    /// <summary>The own prize, the total and the chests, one line each on a paper card.</summary>
    private static void Sections(Node panel)
    {
        // The card spans y -305 to 45 in its panel, just under the headings, which reach down to
        // 60 in NoWin and 50 in Win.
        var card = Pieces.Panel("Card", panel, Tone.Paper, new Vector2(984, 350), new Vector2(0, -130), 44);
        card.RaycastTarget = false;
        Section(card.Node, "Match", 105, SectionSlots);
        // Zero slots leaves this node without a row layout of its own, because it holds two
        // complete containers instead of single amounts.
        var total = Section(card.Node, "Total", 0, 0);
        Container(total, "Reward", TotalSlots, 1f);
        // Lies exactly over the first container at a smaller scale. Three amounts with two plus
        // signs need 3 × 190 + 2 × 40 + 4 × 6 = 674 at full size, but 544 at 0.8, which fits the
        // 650 width.
        Container(total, "Reward2", TotalSlots, 0.8f);
        Section(card.Node, "Chest", -105, SectionSlots);
    }

    /// <summary>
    /// Returns the reward node, not the section, so that the caller can add containers to it. The
    /// pending text lies over the same area, so it and the rewards are meant to take turns.
    /// </summary>
    private static Node Section(Node card, string name, float y, int slots)
    {
        // The added 6 lifts all three lines a little within the card: 105, 0 and -105 become 111,
        // 6 and -99. At 100 high they stay 5 apart.
        var section = Pieces.Node(name, card, new Vector2(940, 100), new Vector2(0, y + 6));
        var caption = Pieces.Text("Caption", section, "", 36, new Vector2(270, 80), new Vector2(-330, 0), Palette.InkMauve);
        caption.Font = ThemeFonts.Current.Bold;
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.BestFit = true;
        caption.MaxSize = 36;
        // The caption ends at x -195 and this area starts at -190, so widening either one makes
        // them overlap.
        var reward = Pieces.Node("Reward", section, new Vector2(650, 100), new Vector2(135, 0));
        if (slots > 0) Fill(reward, slots, 1f);
        var pending = Pieces.Text("Pending", section, "", 36, new Vector2(650, 90), new Vector2(135, 0), Palette.InkBlue);
        pending.Font = ThemeFonts.Current.Bold;
        pending.BestFit = true;
        pending.MaxSize = 36;
        return reward;
    }

    private static void Container(Node parent, string name, int slots, float scale)
    {
        var c = Pieces.Node(name, parent, new Vector2(650, 100));
        Fill(c, slots, scale);
    }

    /// <summary>Slots and separators in turn; the row centres whichever of them are shown.</summary>
    private static void Fill(Node container, int slots, float scale)
    {
        var row = container.AddComponent<RowLayout>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // The spacing is not scaled, so it stays 6 in the smaller container as well.
        row.Spacing = 6;
        for (var i = 0; i < slots; i++)
        {
            // Odd positions are plus signs and even ones amounts, all numbered in one sequence:
            // Slot0, Plus1, Slot2, Plus3, Slot4. Code that looks up the second amount must ask for
            // Slot2, not Slot1.
            if (i % 2 == 1)
            {
                Pieces.Text($"Plus{i}", container, "+", 44 * scale, new Vector2(40 * scale, 80), default, Palette.InkViolet).Font = ThemeFonts.Current.Bold;
                continue;
            }
            var slot = Pieces.Node($"Slot{i}", container, new Vector2(190 * scale, 90));
            // The icon's right edge and the text's left edge meet at -20 × scale. Since every size
            // and offset is multiplied by the same scale, they still meet at 0.8.
            Pieces.Picture("Icon", slot, ResultPieces.StarIcon, new Vector2(76 * scale, 76 * scale), new Vector2(-58 * scale, 0));
            var text = Pieces.Text("Text", slot, "", 44 * scale, new Vector2(120 * scale, 80), new Vector2(40 * scale, 0), Palette.Ink);
            text.Font = ThemeFonts.Current.Bold;
            text.Alignment = TextAnchor.MiddleLeft;
            text.Wrap = false;
            text.BestFit = true;
            text.MaxSize = 44 * scale;
        }
    }

    /// <summary>
    /// The viewport fills the scroll area and clips the rows, while the content node inside it is
    /// what moves. Scrolling is vertical only.
    /// </summary>
    private static void List(Node window)
    {
        var view = Pieces.Node("ScrollRect", window, new Vector2(RowWidth, 640), new Vector2(0, -330));
        var viewport = Pieces.Node("Viewport", view, Vector2.Zero);
        viewport.Rect.Stretch();
        viewport.AddComponent<RectMask>();
        var content = Pieces.Node("Single", viewport, new Vector2(RowWidth, RowHeight));
        // Anchored along the top edge with the pivot on top, so extra height extends downwards and
        // the first row keeps its place.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        // Has to be set again after the anchors: with the x anchors at 0 and 1 the width is
        // counted relative to the viewport, so 0 means equally wide, and the earlier 984 would be
        // added on top.
        content.Rect.SizeDelta = new Vector2(0, RowHeight);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = content.Rect;
        scroll.Viewport = viewport.Rect;
        scroll.Horizontal = false;
        Row(content, "First");
    }

    /// <summary>A player's row; hangs from the top of the list.</summary>
    public static Node Row(Node parent, string name)
    {
        var slab = Pieces.Panel(name, parent, Tone.Paper, new Vector2(RowWidth - 8, RowHeight - 8), default, 32);
        slab.Lip = 8;
        slab.Color = new Color(0.93f, 0.91f, 1f);
        var row = slab.Node;
        // Anchor and pivot at the top make a row's y position the distance of its upper edge from
        // the top of the list, which is negative further down.
        row.Rect.AnchorMin = row.Rect.AnchorMax = new Vector2(0.5f, 1);
        row.Rect.Pivot = new Vector2(0.5f, 1);
        row.AddComponent<UIButton>();
        // Left edge of the row, -488 for a width of 976. Most columns are placed from it, so the
        // place markers are centred at -416 and the portrait at -288.
        var x0 = -(RowWidth - 8) / 2;
        // The first of five place markers on one spot, followed by Question, RankDot, RankNum and
        // RankIcon. SettlementItem shows the combination that suits the rank, and this glow is
        // hidden until it does.
        var glow = Pieces.Picture("RankLine", row, "Atlas/Effects/glow", new Vector2(150, 150), new Vector2(x0 + 72, 4));
        glow.Node.SetActive(false);
        var question = Pieces.Picture("Question", row, ResultPieces.NoUserIcon, new Vector2(76, 76), new Vector2(x0 + 72, 4));
        question.Sprite = Runtime.Current.Assets.Load<Sprite>("Atlas/Medals/rank_badge");
        var q = Pieces.Text("Text", question.Node, "?", 44, new Vector2(76, 76), new Vector2(0, 2), Color.White);
        q.Font = ThemeFonts.Current.Bold;
        var dot = Pieces.Picture("RankDot", row, "Atlas/Medals/rank_badge", new Vector2(80, 80), new Vector2(x0 + 72, 4));
        var dt = Pieces.Text("Text", dot.Node, "", 36, new Vector2(80, 80), new Vector2(0, 2), Color.White);
        dt.Font = ThemeFonts.Current.Bold;
        dt.BestFit = true;
        var rankNum = Pieces.Text("RankNum", row, "", 44, new Vector2(110, 80), new Vector2(x0 + 72, 4), Palette.InkBlue);
        rankNum.Font = ThemeFonts.Current.Bold;
        rankNum.BestFit = true;
        Pieces.Picture("RankIcon", row, SettlementItem.MedalSprites[0], new Vector2(96, 96), new Vector2(x0 + 72, 4));
        var avatar = Pieces.Node("Avatar1", row, new Vector2(110, 110), new Vector2(x0 + 200, 4));
        Portrait.Build("Portrait", avatar, 110);
        Pieces.Picture("Country", avatar, Game.Flags.Neutral, new Vector2(48, 34), new Vector2(40, -40));
        var nick = Pieces.Text("Text", row, "", 40, new Vector2(340, 56), new Vector2(x0 + 450, 26));
        nick.Font = ThemeFonts.Current.Bold;
        nick.Alignment = TextAnchor.MiddleLeft;
        nick.Wrap = false;
        // Long nicknames are cut off at 340 instead of shrinking, so names in different rows keep
        // the same size.
        nick.Truncate = true;
        var score = Pieces.Text("Score", row, "", 32, new Vector2(340, 48), new Vector2(x0 + 450, -28), Palette.InkViolet);
        score.Font = ThemeFonts.Current.Bold;
        score.Alignment = TextAnchor.MiddleLeft;
        score.Wrap = false;
        // Lies across the name and score lines, so SettlementItem hides those two whenever it
        // shows this text.
        var pending = Pieces.Text("Pending", row, "", 38, new Vector2(340, 60), new Vector2(x0 + 450, 4), Palette.InkBlue);
        pending.Font = ThemeFonts.Current.Bold;
        pending.Alignment = TextAnchor.MiddleLeft;
        var dots = Pieces.Text("Dot", row, "• • •", 40, new Vector2(160, 60), new Vector2(330, 4), Palette.InkViolet);
        dots.Font = ThemeFonts.Current.Bold;
        // Shares its centre with the waiting dots and overlaps the reward area, so SettlementItem
        // never shows it together with either.
        var playing = Pieces.Panel("Playing", row, Tone.Blue, new Vector2(250, 72), new Vector2(330, 4), 36);
        playing.RaycastTarget = false;
        Pieces.Title("Text", playing.Node, "", 32, new Vector2(220, 60), new Vector2(0, 3));
        var reward = Pieces.Node("Reward", row, new Vector2(360, 90), new Vector2(x0 + 790, 4));
        var layout = reward.AddComponent<RowLayout>();
        // Right alignment keeps the prize at the row's edge even when only tickets or only stars
        // are shown. With both and the plus sign it takes 160 + 30 + 140 + 2 × 4 = 338 of the 360
        // width.
        layout.ChildAlignment = TextAnchor.MiddleRight;
        layout.Spacing = 4;
        var ticket = Pieces.Node("Ticket", reward, new Vector2(160, 80));
        Pieces.Picture("TicketIcon", ticket, ResultPieces.TicketIcon, new Vector2(64, 64), new Vector2(-50, 0));
        RewardText("TicketText", ticket);
        Pieces.Text("Add", reward, "+", 36, new Vector2(30, 80), default, Palette.InkViolet).Font = ThemeFonts.Current.Bold;
        var star = Pieces.Node("Star", reward, new Vector2(140, 80));
        Pieces.Picture("StarIcon", star, ResultPieces.StarIcon, new Vector2(60, 60), new Vector2(-42, 0));
        RewardText("StarText", star);
        return row;
    }

    private static void RewardText(string name, Node slot)
    {
        // Takes the width from the slot, which must already have its size: the 160 wide ticket
        // slot leaves 84 for the text and the 140 wide star slot 64. Longer numbers shrink to fit.
        var t = Pieces.Text(name, slot, "", 36, new Vector2(slot.Rect.SizeDelta.X - 76, 70), new Vector2(34, 0), Palette.InkViolet);
        t.Font = ThemeFonts.Current.Bold;
        t.Alignment = TextAnchor.MiddleLeft;
        t.Wrap = false;
        t.BestFit = true;
        t.MaxSize = 36;
    }
}
