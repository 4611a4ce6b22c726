/*
 * Builds the node trees of the two matchmaking screens in code, without any behaviour beyond
 * layout and scrolling. BuildSingle and BuildMulti each make a root, then call Top, add their own
 * middle panel, and call Bottom, so both screens share the title, clock and price parts. Node
 * names are a contract: MatchingView and its subclasses find the parts by path, so renaming or
 * re-nesting a node breaks a lookup elsewhere. Most labels start empty because the view writes
 * their text when it shows.
 */
using Tallory.Theme;

namespace Tallory;

/// <summary>
/// The two matchmaking screens: a title, the players in the middle (a face-off or a list of opponent slots) and
/// a night panel below with the countdown ring, the prize, the entry fee and the player count.
/// </summary>
public static class MatchingTemplate
{
    public const string SinglePath = "UI/SingleMatchingView";
    public const string MultiPath = "UI/MultMatchingView";
    public const float Portrait = 250;
    public const float SlotHeight = 130;
    public const float ListWidth = 880;

    public static Node BuildSingle()
    {
        var root = new Node("SingleMatchingView");
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        var inner = Pieces.Node("Safe", root, new Vector2(1080, 1920));
        inner.Rect.Stretch();
        var panel = Pieces.Node("Panel", inner, new Vector2(1080, 1920));
        // Top and Bottom hang three levels deep here but directly under "Panel" in BuildMulti,
        // which is why MatchingView puts PanelPath before its shared lookups.
        var fore = Pieces.Node("Foreground", panel, new Vector2(1080, 1920));
        Top(fore);
        var single = Pieces.Panel("Single", fore, Tone.Night, new Vector2(984, 720), new Vector2(0, 260), 56).Node;
        var light = Pieces.Picture("Light", single, "Atlas/Effects/rays", new Vector2(560, 560), new Vector2(230, 90));
        light.Color = new Color(1, 1, 1, 0.55f);
        MatchPieces.Head("Avatar1", single, Portrait, new Vector2(-230, 60));
        var rival = MatchPieces.Head("Avatar2", single, Portrait, new Vector2(230, 60));
        // The offset is relative to the rival's head at x 230, so -230 brings the picture back to
        // the middle between the two portraits.
        var image = Pieces.Picture("Image", rival, "Atlas/Match/vs_gray", new Vector2(170, 170), new Vector2(-230, 40));
        // Moved to first child so that the rest of the rival's head is drawn over it.
        image.Node.SiblingIndex = 0;
        // The centre lies 20 below the portrait's lower edge: -250 / 2 - 20 = -145.
        var pending = Pieces.Title("Pending", rival, "", 44, new Vector2(320, 64), new Vector2(0, -Portrait / 2 - 20));
        pending.Color = Tones.Of(Tone.Gold).Top;
        var tip = Pieces.Title("Text", single, "", 42, new Vector2(880, 70), new Vector2(0, -270));
        tip.Color = Tones.Of(Tone.Gold).Top;
        Bottom(fore);
        return root;
    }

    public static Node BuildMulti()
    {
        var root = new Node("MultMatchingView");
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1920));
        Top(panel);
        var muilt = Pieces.Panel("Muilt", panel, Tone.Night, new Vector2(984, 900), new Vector2(0, 190), 56).Node;
        Pieces.Title("Text", muilt, "", 44, new Vector2(880, 70), new Vector2(0, 395)).Color = Tones.Of(Tone.Gold).Top;
        var me = Pieces.Panel("Me", muilt, Tone.Violet, new Vector2(ListWidth, SlotHeight), new Vector2(0, 270), 40).Node;
        SlotFace(me, "lb_name");
        var scroll = Pieces.Node("ScrollRect", muilt, new Vector2(ListWidth, 570), new Vector2(0, -130));
        var view = scroll.AddComponent<ScrollView>();
        var port = Pieces.Node("ViewPort", scroll, new Vector2(ListWidth, 560));
        port.Rect.Stretch();
        port.AddComponent<RectMask>();
        var grid = Pieces.Node("grid", port, new Vector2(ListWidth, 570));
        // Anchors and pivot at the top centre keep the first slot in place while the list grows
        // downwards.
        grid.Rect.AnchorMin = new Vector2(0.5f, 1);
        grid.Rect.AnchorMax = new Vector2(0.5f, 1);
        grid.Rect.Pivot = new Vector2(0.5f, 1);
        var layout = grid.AddComponent<ColumnLayout>();
        layout.Spacing = 12;
        layout.ChildAlignment = TextAnchor.UpperCenter;
        var fitter = grid.AddComponent<ContentSizeFitter>();
        // The grid takes its height from its slots and the spacing: three slots give 3 * 130 + 2 *
        // 12 = 414. MultiMatchView compares this height with the viewport's.
        fitter.Vertical = FitMode.PreferredSize;
        view.Content = grid.Rect;
        view.Viewport = port.Rect;
        view.Horizontal = false;
        // Only one slot is built; MultiMatchView uses it as the first opponent's slot and clones
        // it for the others, so it must stay the grid's first child.
        Slot(grid, "item");
        // Built last so that the clock is drawn over the list panel: its top edge is at -600 + 300
        // + 95 = -205, above that panel's lower edge at 190 - 450 = -260.
        Bottom(panel);
        return root;
    }

    /// <summary>One opponent slot: a lit panel ("Content") with the face, the name, and "searching" with its dot.</summary>
    private static void Slot(Node grid, string name)
    {
        var item = Pieces.Node(name, grid, new Vector2(ListWidth, SlotHeight));
        var le = item.AddComponent<LayoutElement>();
        le.PreferredHeight = SlotHeight;
        le.PreferredWidth = ListWidth;
        var content = Pieces.Panel("Content", item, Tone.Paper, new Vector2(ListWidth, SlotHeight), default, 40).Node;
        SlotFace(content, "Text");
        var pending = Pieces.Text("Pending", content, "", 44, new Vector2(500, 70), new Vector2(60, 0), Palette.PaperTop);
        pending.Font = ThemeFonts.Current.Bold;
        Pieces.Picture("Dot", content, "Atlas/Icons/hourglass", new Vector2(70, 70), new Vector2(360, 0));
        // Sits on the item, above "Content", so that one alpha value covers the whole slot.
        item.AddComponent<CanvasGroup>();
    }

    /// <summary>
    /// Shared by the own row and the opponent slots; the caller names the label because the two are
    /// looked up under different names. MatchHeads derives the flag's path from the portrait's, so
    /// "country" must stay beside "Image" under "Avatar".
    /// </summary>
    private static void SlotFace(Node slot, string nameNode)
    {
        var avatar = Pieces.Node("Avatar", slot, new Vector2(110, 110), new Vector2(-360, 0));
        // The Theme prefix is needed because the bare name Portrait means this class's size
        // constant.
        var face = Theme.Portrait.Build("Image", avatar, 110);
        _ = face;
        Pieces.Picture("country", avatar, "Atlas/Shell/flag_default", new Vector2(44, 32), new Vector2(46, -46));
        var label = Pieces.Title(nameNode, slot, "", 44, new Vector2(560, 70), new Vector2(60, 0));
        // Nicknames are player text, so tags in them must appear as plain characters and not as
        // formatting.
        label.RichText = false;
        label.Truncate = true;
        // The slot's name tells the two callers apart: "Content" is the light paper panel and
        // needs dark ink without an outline, while the violet own row keeps the title's style.
        if (slot.Name == "Content") label.Color = Palette.Ink;
        if (slot.Name == "Content") label.OutlineWidth = 0;
    }

    private static void Top(Node panel)
    {
        var top = Pieces.Node("Top", panel, new Vector2(1080, 200), new Vector2(0, 770));
        Pieces.Title("Text", top, "", 88, new Vector2(900, 130));
    }

    private static void Bottom(Node panel)
    {
        var bottom = Pieces.Panel("Bottom", panel, Tone.Paper, new Vector2(984, 560), new Vector2(0, -600), 56).Node;
        var clock = Pieces.Panel("Clock", bottom, Tone.Violet, new Vector2(190, 190), new Vector2(0, 300), 95).Node;
        var fill = Pieces.Picture("Image", clock, MatchPieces.ClockFill, new Vector2(170, 170));
        // ShowClock drives FillAmount, which only shows on a filled image; with 3 of the 5 seconds
        // left it is 0.6 of the ring.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = (int)FillOrigin.Radial360Top;
        fill.PreserveAspect = false;
        Pieces.Title("Text", clock, "5", 80, new Vector2(150, 110), new Vector2(0, 4));
        Pieces.Text("Text", bottom, "", 40, new Vector2(880, 60), new Vector2(0, 150), Palette.InkMauve).Font = ThemeFonts.Current.Bold;
        var prize = MatchPieces.IconTitle("Prize", bottom, 96, new Vector2(860, 130), new Vector2(0, 50));
        prize.Color = Tones.Of(Tone.Gold).Top;
        MatchPieces.IconInk("lb_entry", bottom, 48, new Vector2(860, 80), new Vector2(0, -90));
        MatchPieces.IconInk("lb_playerCount", bottom, 48, new Vector2(860, 80), new Vector2(0, -190));
    }
}
