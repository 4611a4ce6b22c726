/*
 * Builds the raffle's node trees in code: the base of a full screen, the notice, four framed
 * dialogs, the help dialog and the smaller blocks they hold. Views such as RaffleBetDialog and
 * RaffleHelpDialog find their parts by path, so the node names set here are a contract with them.
 * Most dialogs start from Frame, which wraps DialogFrame and renames its parts; HelpDialog does
 * that itself because its frame sits one level deeper. Labels are created empty for the views to
 * fill, and no state is kept between calls.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Raffle;

/// <summary>The raffle's notice, its dialogs, the winner entry and the rank block they share with the history.</summary>
public static class RaffleDialogTemplates
{
    public const float BlockWidth = 860;
    public const float BlockHeight = 240;
    public const float WinnerWidth = 200;
    public const float WinnerHeight = 136;
    public const float TicketRowHeight = 110;

    /// <summary>A full screen on the ground: "Panel" with its "Top" bar of a back button and a title "Text".</summary>
    public static (Node root, Node panel, Node top) Screen(string name)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1920));
        // The bar spans y 750 to 930 in a panel whose top edge is at 960, which leaves 30 units
        // free above it.
        var top = Pieces.Node("Top", panel, new Vector2(1080, 180), new Vector2(0, 840));
        Pieces.IconButton("btn_back", top, "Atlas/Icons/back", 110, new Vector2(-450, 0));
        Pieces.Title("Text", top, "", 72, new Vector2(620, 110));
        return (root, panel, top);
    }

    /// <summary>A dialog frame whose ribbon is "Title" with its text "Text" and, if wanted, "btn_close" on it.</summary>
    private static (Node root, Node panel) Frame(string name, Vector2 size, Tone ribbon, bool close, string ribbonName = "Title")
    {
        var root = new Node(name);
        root.Rect.Stretch();
        // The frame gets an empty title because the text is set later, through the renamed label.
        var panel = DialogFrame.Build("Panel", "", size, ribbon, close);
        panel.SetParent(root, false);
        // Parts are looked up by the names DialogFrame gives them and renamed afterwards. The
        // ribbon itself may become "Title", the name its label had, so the label turns into "Text"
        // and the path reads Title/Text.
        var band = panel.Find("Ribbon")!;
        band.Name = ribbonName;
        band.Find("Title")!.Name = "Text";
        // The frame has this node only when a close button was asked for. It stays a child of the
        // panel here; the bet and ticket dialogs move it onto the ribbon.
        if (close) panel.Find("Close")!.Name = "btn_close";
        return (root, panel);
    }

    /// <summary>
    /// A bottom strip over a dimmed screen. The root and the strip each carry their own button, so
    /// a tap beside the strip can be told from a tap on it.
    /// </summary>
    public static Node Notice()
    {
        var root = new Node("RaffleNotice");
        root.Rect.Stretch();
        root.AddComponent<Image>().Color = new Color(0, 0, 0, 0.35f);
        root.AddComponent<UIButton>();
        var panel = Pieces.Panel("Panel", root, Tone.Gold, new Vector2(984, 300), new Vector2(0, RaffleNotice.HiddenY), 56).Node;
        // Anchors the strip to the middle of the screen's bottom edge, so HiddenY is measured from
        // that edge whatever the screen's height.
        panel.Rect.AnchorMin = new Vector2(0.5f, 0);
        panel.Rect.AnchorMax = new Vector2(0.5f, 0);
        panel.AddComponent<UIButton>();
        Pieces.Picture("Icon", panel, "Atlas/Icons/trophy", new Vector2(190, 190), new Vector2(-370, 0));
        var desc = Pieces.Title("lb_desc", panel, "", 50, new Vector2(560, 90), new Vector2(20, 50));
        desc.Alignment = TextAnchor.MiddleLeft;
        var info = Pieces.Title("lb_info", panel, "", 40, new Vector2(560, 70), new Vector2(20, -40));
        info.Alignment = TextAnchor.MiddleLeft;
        info.Color = Palette.PaperBottom;
        // A bare node without size or label: it draws nothing and only makes the path exist.
        Pieces.Node("lb_tips", panel, Vector2.Zero);
        // Sits on the corner: centred at (440, 110) and 100 wide, it ends 2 units inside the
        // strip's right edge at 492 and 10 above its top edge at 150.
        Pieces.IconButton("btn_close", panel, "Atlas/Icons/close", 100, new Vector2(440, 110));
        return root;
    }

    /// <summary>
    /// The result of a draw: a headline picture for a win or a loss, the three ranks below it and a
    /// button to go on.
    /// </summary>
    public static Node OpenDialog()
    {
        var (root, panel) = Frame("RaffleOpenDialog", new Vector2(980, 1600), Tone.Gold, close: false);
        Pieces.Picture("lose", panel.Find("Title")!, "Atlas/Icons/hourglass", new Vector2(110, 110), new Vector2(-360, 10));
        var count = Pieces.Title("lb_count", panel, "", 44, new Vector2(400, 70), new Vector2(0, 650));
        count.Color = Palette.PaperTop;
        // The win and lose pictures take the same place and both are left active, so the code that
        // shows the result has to hide one. Despite their names they hold a trophy on rays and a
        // greyed raffle ticket.
        var win = Pieces.Node("bg_rabbit", panel, new Vector2(300, 220), new Vector2(0, 520));
        Pieces.Picture("Rays", win, "Atlas/Effects/rays", new Vector2(300, 300));
        Pieces.Picture("Trophy", win, "Atlas/Icons/trophy", new Vector2(200, 200));
        var lose = Pieces.Node("bg_rabbit_cry", panel, new Vector2(300, 220), new Vector2(0, 520));
        Pieces.Picture("Ticket", lose, CurrencyPill.IconOf(Currency.RaffleTickets), new Vector2(200, 200)).Color = new Color(0.75f, 0.72f, 0.85f);
        var tips = EconomyPieces.Ink("lb_tips", panel, 44, new Vector2(860, 70), new Vector2(0, 390), Palette.InkOrchid);
        tips.Wrap = false;
        // DialogFrame has already made this node; it is resized to span y 420 to -780, which keeps
        // the ranks and the button below the tips line at 390.
        var content = panel.Find("Content")!;
        content.Rect.SizeDelta = new Vector2(884, 1200);
        content.Rect.AnchoredPosition = new Vector2(0, -180);
        var ranks = Pieces.Node("Ranks", content, new Vector2(BlockWidth, 3 * BlockHeight), new Vector2(0, 140));
        // Puts the first rank on top: i = 0, 1, 2 gives y = 250, 0, -250. Both the 1 - i and the
        // height of three blocks above rest on there being three ranks.
        for (var i = 0; i < RaffleRankInfo.Ranks; i++) RankBlock(ranks, i, new Vector2(0, (1 - i) * (BlockHeight + 10)));
        Pieces.Button("btn_continue", content, Tone.Green, "", new Vector2(520, 140), new Vector2(0, -480), 60);
        return root;
    }

    /// <summary>One rank: medal and title, one winner's cash and tickets, and the winners in a row.</summary>
    public static Node RankBlock(Node parent, int index, Vector2 position)
    {
        // The index counts from 0 and picks the medal, while the name counts from 1, so index 0 is
        // "Rank1". RaffleHistoryItem takes its blocks by child order, so they have to be added to
        // their parent in rank order.
        var block = Pieces.Panel("Rank" + (index + 1), parent, Tone.Paper, new Vector2(BlockWidth, BlockHeight), position, 36);
        block.Color = new Color(0.93f, 0.91f, 1f);
        block.Lip = 6;
        block.RaycastTarget = false;
        var node = block.Node;
        Pieces.Picture("Medal", node, RafflePrizeRow.Icons[index], new Vector2(80, 80), new Vector2(-380, 78));
        var title = EconomyPieces.Ink("Title", node, 36, new Vector2(330, 56), new Vector2(-160, 78));
        title.Alignment = TextAnchor.MiddleLeft;
        // Two pairs of icon and amount fill the 420 width: cash from -210 to -10, tickets from 10
        // to 210. A wider label would run into its neighbour.
        var prize = Pieces.Node("prize", node, new Vector2(420, 70), new Vector2(210, 75));
        var vcoin = Pieces.Node("vcoin", prize, new Vector2(60, 60), new Vector2(-180, 0));
        Pieces.Picture("icon_cash", vcoin, CurrencyPill.IconOf(Currency.Cash), new Vector2(60, 60));
        var cash = EconomyPieces.Ink("lb_cash", prize, 36, new Vector2(140, 56), new Vector2(-80, 0), Palette.InkViolet);
        cash.Alignment = TextAnchor.MiddleLeft;
        Pieces.Picture("icon_ticket", prize, CurrencyPill.IconOf(Currency.Tickets), new Vector2(60, 60), new Vector2(40, 0));
        var ticket = EconomyPieces.Ink("lb_ticket", prize, 36, new Vector2(140, 56), new Vector2(140, 0), Palette.InkViolet);
        ticket.Alignment = TextAnchor.MiddleLeft;
        var content = Pieces.Node("content", node, new Vector2(BlockWidth - 20, WinnerHeight), new Vector2(0, -30));
        // The grid places the winners. Four fit in one row, as 4 * 200 + 3 * 10 = 830 stays within
        // the content's 840; the constants for the winner's size serve both this cell and the
        // entry built by Winner.
        var grid = content.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(WinnerWidth, WinnerHeight);
        grid.Spacing = new Vector2(10, 0);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        return node;
    }

    /// <summary>A winning ticket: the winner's portrait over the number, on a gold glow when it is the player's.</summary>
    public static Node Winner()
    {
        // Built without a parent, for the caller to place. The glow is added first so that the
        // portrait and number draw over it.
        var entry = Pieces.Node("raffle_player_item", null, new Vector2(WinnerWidth, WinnerHeight));
        var glow = Pieces.Panel("highlight", entry, Tone.Gold, new Vector2(WinnerWidth - 20, WinnerHeight - 6), Vector2.Zero, 32);
        glow.RaycastTarget = false;
        Portrait.Build("Portrait", entry, 84, new Vector2(0, 18));
        var number = EconomyPieces.Ink("lb_number", entry, 30, new Vector2(WinnerWidth - 30, 40), new Vector2(0, -44));
        number.Wrap = false;
        entry.AddComponent<RaffleWinner>();
        return entry;
    }

    /// <summary>
    /// Tree for RaffleBetDialog: two lines of text over the list of numbers just bought.
    /// </summary>
    public static Node BetDialog()
    {
        var (root, panel) = Frame("RaffleBetDialog", new Vector2(900, 1200), Tone.Green, close: true);
        // RaffleBetDialog looks for the button at Panel/Title/btn_close, so it has to move under
        // the ribbon; the true keeps it where it stands on screen.
        panel.Find("btn_close")!.SetParent(panel.Find("Title")!, true);
        Pieces.Picture("Ticket", panel, CurrencyPill.IconOf(Currency.RaffleTickets), new Vector2(180, 180), new Vector2(0, 380));
        EconomyPieces.Ink("lb_winrate", panel, 40, new Vector2(800, 70), new Vector2(0, 240), Palette.InkOrchid);
        EconomyPieces.Ink("lb_ticket", panel, 36, new Vector2(800, 60), new Vector2(0, 160), Palette.InkMauve);
        TicketList(panel, new Vector2(800, 640), new Vector2(0, -220));
        return root;
    }

    /// <summary>
    /// The player's numbers in one raffle, with a line for its time and a text for an empty list.
    /// </summary>
    public static Node TicketDialog()
    {
        var (root, panel) = Frame("RaffleTicketDialog", new Vector2(900, 1300), Tone.Violet, close: true);
        panel.Find("btn_close")!.SetParent(panel.Find("Title")!, true);
        var time = EconomyPieces.Ink("lb_time", panel, 36, new Vector2(800, 110), new Vector2(0, 440), Palette.InkMauve);
        // The box is 110 tall for text of size 36, so a long line may break into a second one.
        time.Wrap = true;
        TicketList(panel, new Vector2(800, 860), new Vector2(0, -130));
        // Lies over the list's area, y 300 to -560, and is added after it, so the text draws on
        // top of the well.
        var empty = EconomyPieces.Ink("Empty", panel, 40, new Vector2(760, 200), new Vector2(0, -100), Palette.InkMauve);
        empty.Wrap = true;
        return root;
    }

    /// <summary>A scrolled list of ticket rows, two numbers a row, on a soft violet well.</summary>
    private static void TicketList(Node panel, Vector2 size, Vector2 position)
    {
        // RaffleBetDialog finds the list component by this node's name.
        var well = Pieces.Panel("Scroll View", panel, Tone.Paper, size, position, 36);
        well.Color = new Color(0.90f, 0.87f, 1f);
        well.Lip = 4;
        well.Shadow = false;
        var view = well.Node;
        // Clips rows that are scrolled past the well's edges.
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = new Node("Content", view).Rect;
        var list = view.AddComponent<RaffleTicketScrollRect>();
        // The row serves as the model for the cells. The 40 taken off its width is the left and
        // right padding of 20 each set below, so the two must change together.
        list.cellObject = TicketRow(size.X - 40);
        // Must equal the height TicketRow gives its row, or rows would overlap or drift apart. In
        // the bet dialog's 640 tall well five rows fit, ten numbers in all: 5 * 110 + 4 * 12 + 40
        // = 638.
        list.defaultCellSize = TicketRowHeight;
        list.spacing = 12;
        list.contentPadding = new Padding(20, 20, 20, 20);
    }

    private static Node TicketRow(float width)
    {
        var row = Pieces.Node("RaffleTicketItem", null, new Vector2(width, TicketRowHeight));
        // Halves the row: a width of 760 puts the slots at -190 and 190, each 360 wide, with 20
        // between them.
        foreach (var (name, x) in new[] { ("number1", -width / 4), ("number2", width / 4) })
        {
            var slot = Pieces.Node(name, row, new Vector2(width / 2 - 20, TicketRowHeight), new Vector2(x, 0));
            var light = Pieces.Panel("light", slot, Tone.Gold, new Vector2(width / 2 - 20, TicketRowHeight - 6), Vector2.Zero, 30);
            light.RaycastTarget = false;
            // Smaller than the light by 12 units on each side and added after it, so the gold
            // shows only as a rim around the plate.
            var plate = Pieces.Panel("plate", slot, Tone.Paper, new Vector2(width / 2 - 44, TicketRowHeight - 30), Vector2.Zero, 24);
            plate.RaycastTarget = false;
            plate.Lip = 4;
            // Keeps the icon inside the plate's left end: at width 760 it is centred at -130 and
            // starts at -165, with the plate starting at -168.
            Pieces.Picture("Icon", slot, CurrencyPill.IconOf(Currency.RaffleTickets), new Vector2(70, 70), new Vector2(-(width / 4) + 60, 0));
            EconomyPieces.Ink("Text", slot, 44, new Vector2(220, 70), new Vector2(30, 0)).Wrap = false;
        }
        row.AddComponent<RaffleTicketItem>();
        return row;
    }

    /// <summary>
    /// A frame with one long text. Its ribbon is named "Tile" here, so the title's path is
    /// Panel/Tile/Text, unlike in the dialogs above.
    /// </summary>
    public static Node RulesDialog()
    {
        var (root, panel) = Frame("RaffleRulesDialog", new Vector2(900, 1100), Tone.Blue, close: true, ribbonName: "Tile");
        Pieces.Picture("Icon", panel, CurrencyPill.IconOf(Currency.RaffleTickets), new Vector2(170, 170), new Vector2(0, 310));
        var well = Pieces.Panel("Well", panel, Tone.Paper, new Vector2(800, 600), new Vector2(0, -170), 36);
        well.Color = new Color(0.90f, 0.87f, 1f);
        well.Lip = 4;
        well.Shadow = false;
        well.RaycastTarget = false;
        // A sibling of the well on the same centre, inset by 40 at the sides and 30 at top and
        // bottom. The nested names form the lookup path; no scroll component or mask is added
        // here.
        var scroll = Pieces.Node("Scroll View", panel, new Vector2(720, 540), new Vector2(0, -170));
        var viewport = Pieces.Node("Viewport", scroll, new Vector2(720, 540));
        var rules = Pieces.Text("Content", viewport, "", 40, new Vector2(720, 540));
        rules.Alignment = TextAnchor.UpperLeft;
        // Shows the rules literally, so angle brackets in them are not taken as markup.
        rules.RichText = false;
        return root;
    }

    public static Node HelpDialog()
    {
        var root = new Node("RaffleHelpDialog");
        root.Rect.Stretch();
        var panel = Pieces.Node("Panel", root, new Vector2(940, 1560));
        // The frame goes inside "Panel" as "bg", beside the content, which is why RaffleHelpDialog
        // looks under Panel/bg/Tile.
        var bg = DialogFrame.Build("bg", "", new Vector2(940, 1560), Tone.Pink, closeButton: true);
        bg.SetParent(panel, false);
        var band = bg.Find("Ribbon")!;
        band.Name = "Tile";
        band.Find("Title")!.Name = "Text";
        // Once moved, the button is no longer a direct child of bg, so the next line looks for it
        // under the band.
        bg.Find("Close")!.SetParent(band, true);
        band.Find("Close")!.Name = "btn_close";
        var scroll = Pieces.Node("Scroll View", panel, new Vector2(840, 1300), new Vector2(0, -80));
        var viewport = Pieces.Node("Viewport", scroll, new Vector2(840, 1300));
        var content = Pieces.Node("Content", viewport, new Vector2(840, 1300));
        Pieces.Picture("Image", content, CurrencyPill.IconOf(Currency.RaffleTickets), new Vector2(200, 200), new Vector2(0, 540));
        // One icon for each section, read with i - 1; a higher Sections would run past the end of
        // this array.
        string[] icons = ["Atlas/Icons/chest_open", "Atlas/Icons/raffle_ticket", "Atlas/Icons/calendar", "Atlas/Icons/trophy"];
        for (var i = 1; i <= RaffleHelpDialog.Sections; i++)
        {
            // Steps of 250 give 360, 110, -140 and -390. A title covers y - 40 to y + 40 and its
            // text y - 200 to y - 50, which leaves 10 units on either side of the text.
            var y = 360 - (i - 1) * 250;
            var title = Pieces.Panel($"Title{i}", content, Tone.Violet, new Vector2(780, 80), new Vector2(0, y), 40);
            title.RaycastTarget = false;
            Pieces.Picture("Icon", title.Node, icons[i - 1], new Vector2(80, 80), new Vector2(-350, 4));
            Pieces.Title("Text", title.Node, "", 40, new Vector2(620, 64), new Vector2(20, 4));
            var text = Pieces.Text($"Text{i}", content, "", 34, new Vector2(760, 150), new Vector2(0, y - 125), Palette.Ink);
            // Lets a long translation shrink from 34 towards the minimum size to stay within its
            // 760 by 150 box.
            text.BestFit = true;
            text.MaxSize = 34;
            text.MinSize = Pieces.MinTextSize;
        }
        return root;
    }
}
