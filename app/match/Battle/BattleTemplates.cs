/*
 * Builds the node trees of the BATTLE page, the session details screen and three dialogs in code.
 * Each Build method returns a finished root, with texts left blank where a view writes them. The
 * views look nodes up by path, so names and nesting here are a contract with BattlePanel and
 * BattleInfoView. Child order counts as well: the title comes before the card in a list, and the
 * row template is the first child of Content. List, Card and Pill build the repeated parts.
 */
using Tallory.Theme;

namespace Tallory.Battle;

/// <summary>
/// The BATTLE page (the game's banner over two drop-down lists of session cards), the session details screen and
/// the two lock dialogs.
/// </summary>
public static class BattleTemplates
{
    public const string PagePath = "UI/Prefab/BattlePanel";
    public const string InfoPath = "UI/BattleInfoView";
    public const string LockedPath = "UI/EventLockedDialog";
    public const string UnlockPath = "UI/EventUnlockDialog";
    public const string HowToPath = "UI/HowToBattleDialog";
    /// <summary>
    /// Prefix of BattlePanel's lookups; it must spell the scv, mask and grid names that BuildPage
    /// creates.
    /// </summary>
    public const string Grid = "Panel/scv/mask/grid";
    public const float Width = 984;
    public const float CardHeight = 300;
    /// <summary>
    /// Also the closed height of a list, since List starts each drop-down at this size.
    /// </summary>
    public const float TitleHeight = 120;
    public const float RowHeight = 110;

    public static Node BuildPage()
    {
        var root = new Node("BattlePanel");
        root.Rect.Stretch();
        var panel = Pieces.Node("Panel", root, Vector2.Zero);
        panel.Rect.Stretch();
        var scv = Pieces.Node("scv", panel, Vector2.Zero);
        scv.Rect.Stretch();
        scv.Rect.OffsetMax = new Vector2(0, -190);
        scv.Rect.OffsetMin = new Vector2(0, 230);
        var view = scv.AddComponent<ScrollView>();
        var mask = Pieces.Node("mask", scv, Vector2.Zero);
        mask.Rect.Stretch();
        mask.AddComponent<RectMask>();
        var grid = Pieces.Node("grid", mask, new Vector2(Width, 1400));
        // Anchored and pivoted at the top edge, so a height change from the fitter extends the
        // grid downwards; the 1400 is just a starting height.
        grid.Rect.AnchorMin = grid.Rect.AnchorMax = grid.Rect.Pivot = new Vector2(0.5f, 1);
        // The column places its children in sibling order, which is what lets OnGameList reorder
        // the lists with SetAsLastSibling.
        var column = grid.AddComponent<ColumnLayout>();
        column.Spacing = 28;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.Padding = new Padding(0, 0, 20, 40);
        grid.AddComponent<ContentSizeFitter>().Vertical = FitMode.PreferredSize;
        view.Content = grid.Rect;
        view.Viewport = mask.Rect;
        view.Horizontal = false;

        // Tone and picture are starting values that ShowBanner replaces for the selected game.
        var banner = Pieces.Panel("banner", grid, Tone.Pink, new Vector2(Width, 300), default, 56).Node;
        Pieces.Picture("RawImage", banner, "Atlas/Games/game_bingo", new Vector2(250, 250), new Vector2(-320, 0));
        Pieces.Title("Title", banner, "", 84, new Vector2(560, 120), new Vector2(130, 40));
        Pieces.Title("Text", banner, "", 40, new Vector2(560, 70), new Vector2(130, -60));
        List(grid, "event", Tone.Violet);
        List(grid, "ticket", Tone.Blue);
        return root;
    }

    /// <summary>A drop-down list: its title row, then the session cards, one template card to copy.</summary>
    private static void List(Node grid, string name, Tone tone)
    {
        // Starts as tall as the title alone, and the mask clips the cards below it until the
        // drop-down grows.
        var list = Pieces.Node(name, grid, new Vector2(Width, TitleHeight));
        list.AddComponent<RectMask>();
        var drop = list.AddComponent<Tallory.EngineExtension.UIDropDown>();
        drop.initPanelSizeDelta = new Vector2(Width, TitleHeight);
        var port = Pieces.Node("Viewport", list, Vector2.Zero);
        port.Rect.Stretch();
        var column = port.AddComponent<ColumnLayout>();
        column.Spacing = 20;
        column.ChildAlignment = TextAnchor.UpperCenter;
        drop.layoutGroup = column;
        // The title has to be the first child and the card the second: Fill takes child 1 as its
        // template and counts cards from there.
        var title = Pieces.Panel("title", port, tone, new Vector2(Width, TitleHeight), default, 44).Node;
        Pieces.Picture("icon", title, name == "event" ? BattlePanel.EventIcon : "Atlas/Icons/ticket", new Vector2(90, 90), new Vector2(-420, 4));
        var text = Pieces.Title("Text", title, "", 56, new Vector2(640, 90), new Vector2(-40, 4));
        text.Alignment = TextAnchor.MiddleLeft;
        // Overrides the x of -40 given above: the text ends up at -20.
        text.Node.Rect.AnchoredPosition = new Vector2(-20, 4);
        drop.btn_drop = Pieces.IconButton("btn_drop", title, "Atlas/Icons/menu", 96, new Vector2(420, 0));
        Card(port, "item", tone);
    }

    private static void Card(Node port, string name, Tone tone)
    {
        var card = Pieces.Node(name, port, new Vector2(Width, CardHeight));
        card.AddComponent<UIButton>();
        var hit = card.AddComponent<Image>();
        // Fully transparent: it draws nothing and gives the button a tap area over the whole card.
        hit.Color = new Color(1, 1, 1, 0);
        var bg = Pieces.Panel("bg", card, Tone.Paper, new Vector2(Width, CardHeight - 10), default, 48).Node;
        // The group sits on bg and not on the card, so dimming to LockedAlpha leaves the lock, a
        // sibling of bg, at full strength.
        bg.AddComponent<CanvasGroup>();
        var band = Pieces.Panel("band", bg, tone, new Vector2(300, CardHeight - 50), new Vector2(-320, 0), 40).Node;
        Pieces.Title("lb_prize", band, "", 36, new Vector2(260, 60), new Vector2(0, 70));
        // Placed over the band but parented to bg, because FillCard and ApplyLock look for it
        // there; built after the band so that it draws on top.
        var win = MatchPieces.IconTitle("lb_win", bg, 60, new Vector2(280, 100), new Vector2(-320, -20));
        win.Color = Tones.Of(Tone.Gold).Top;
        win.Node.AddComponent<Outline8>();
        var name_ = Pieces.Title("lb_name", bg, "", 56, new Vector2(500, 80), new Vector2(120, 80));
        name_.Color = Palette.Ink;
        name_.OutlineWidth = 0;
        name_.ShadowColor = new Color(0, 0, 0, 0);
        name_.Alignment = TextAnchor.MiddleLeft;
        MatchPieces.IconInk("lb_player", bg, 42, new Vector2(560, 64), new Vector2(150, 0)).Alignment = TextAnchor.MiddleLeft;
        MatchPieces.IconInk("lb_entry", bg, 42, new Vector2(560, 64), new Vector2(150, -75)).Alignment = TextAnchor.MiddleLeft;
        // Outside bg, so SetGrey on bg does not reach it. It spans x 360 to 480, inside the card's
        // half width of 492, and stays hidden until ApplyLock shows it.
        var locked = Pieces.Node("lock", card, new Vector2(120, 120), new Vector2(420, 0));
        Pieces.Picture("Image", locked, "Atlas/Icons/lock", new Vector2(110, 110));
        locked.AddComponent<Animator>();
        locked.SetActive(false);
    }

    /// <summary>The session details: balances on top, how to win, the prize table, Play.</summary>
    public static Node BuildInfo()
    {
        var (root, panel) = ShellParts.Screen("BattleInfoView");
        var top = Pieces.Node("Top", panel, new Vector2(1080, 180));
        top.Rect.AnchorMin = top.Rect.AnchorMax = new Vector2(0.5f, 1);
        top.Rect.AnchoredPosition = new Vector2(0, -110);
        Pieces.IconButton("btn_back", top, "Atlas/Icons/back", 110, new Vector2(-450, 0));
        var coin = Pieces.Node("coin", top, new Vector2(860, 110), new Vector2(70, 0));
        Pill(coin, "bg_ticket", Currency.Tickets, -280);
        Pill(coin, "bg_dollar", Currency.Cash, 0);
        Pill(coin, "bg_star", Currency.Stars, 280);
        Pieces.Title("Text", panel, "", 72, new Vector2(900, 110), new Vector2(0, 700));
        var desc = Pieces.Text("lb_desc", panel, "", 40, new Vector2(900, 110), new Vector2(0, 600), Palette.PaperTop);
        desc.Alignment = TextAnchor.MiddleCenter;
        desc.Font = ThemeFonts.Current.Bold;
        var prizes = Pieces.Panel("PrizesAward", panel, Tone.Paper, new Vector2(Width, 1000), new Vector2(0, -80), 56).Node;
        var title = Pieces.Panel("Title", prizes, Tone.Gold, new Vector2(640, 120), new Vector2(0, 500), 44).Node;
        Pieces.Title("Text", title, "", 60, new Vector2(580, 100), new Vector2(0, 4));
        MatchPieces.IconInk("lb_playerCount", prizes, 44, new Vector2(440, 70), new Vector2(-220, 380));
        MatchPieces.IconInk("lb_entry", prizes, 44, new Vector2(440, 70), new Vector2(220, 380));
        // scv, Viewport and Content together spell the end of BattleInfoView.Content; ShowAwards
        // relies on finding that path, so the names must change in both places.
        var scv = Pieces.Node("scv", prizes, new Vector2(Width - 60, 700), new Vector2(0, -90));
        var view = scv.AddComponent<ScrollView>();
        var port = Pieces.Node("Viewport", scv, Vector2.Zero);
        port.Rect.Stretch();
        port.AddComponent<RectMask>();
        var content = Pieces.Node("Content", port, new Vector2(Width - 60, 700));
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new Vector2(0.5f, 1);
        var column = content.AddComponent<ColumnLayout>();
        column.Spacing = 8;
        column.ChildAlignment = TextAnchor.UpperCenter;
        content.AddComponent<ContentSizeFitter>().Vertical = FitMode.PreferredSize;
        view.Content = content.Rect;
        view.Viewport = port.Rect;
        view.Horizontal = false;
        // The first child of Content, which ShowAwards uses as row 0 and clones for the rest. The
        // four parts below are looked up by name there and must all exist.
        var item = Pieces.Panel("item", content, Tone.Violet, new Vector2(Width - 80, RowHeight), default, 30).Node;
        // Gives the column a fixed row height to add up: ten rows need 10 * 110 + 9 * 8 = 1172,
        // more than the 700 of the viewport, so the list scrolls.
        var le = item.AddComponent<LayoutElement>();
        le.PreferredHeight = RowHeight;
        le.PreferredWidth = Width - 80;
        Pieces.Title("lb_rank", item, "", 52, new Vector2(200, 90), new Vector2(-330, 0));
        Pieces.Title("add", item, "+", 52, new Vector2(60, 90), new Vector2(160, 0));
        MatchPieces.IconTitle("lb_reward", item, 48, new Vector2(300, 90), new Vector2(-20, 0)).Color = Tones.Of(Tone.Gold).Top;
        MatchPieces.IconTitle("lb_star", item, 48, new Vector2(220, 90), new Vector2(310, 0));
        Pieces.Button("btn_play", panel, Tone.Green, "", new Vector2(640, 160), new Vector2(0, -740), 64);
        return root;
    }

    private static void Pill(Node coin, string name, Currency currency, float x)
    {
        var label = CurrencyPill.Build(name, coin, currency, "", 250, new Vector2(x, 0));
        // Named num for the balance lookups in BattleInfoView.Init.
        label.Node.Name = "num";
        // The cash pill gets an icon name of its own, as Init finds that icon by name to swap in
        // the sprite CurrencyModel picks.
        if (label.Node.Parent!.Find("Icon") is { } icon) icon.Name = name == "bg_dollar" ? "dollar" : "icon";
    }

    /// <summary>A dialog with a message and an OK button (locked), or a tap-anywhere dialog with two prizes (unlock).</summary>
    public static Node BuildLocked()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(860, 640), Tone.Violet);
        // Renames go from the outside in: Tile/Title exists only once Ribbon has become Tile.
        frame.Find("Ribbon")!.Name = "Tile";
        frame.Find("Tile/Title")!.Name = "Text";
        frame.Find("Close")!.Name = "btn_close";
        Pieces.Picture("lock", frame, "Atlas/Icons/lock", new Vector2(130, 130), new Vector2(0, 120));
        // A second node called Text: the heading is Tile/Text and the message Text, so a lookup
        // needs the path from the frame.
        var text = Pieces.Text("Text", frame, "", 42, new Vector2(720, 160), new Vector2(0, -40));
        text.Alignment = TextAnchor.MiddleCenter;
        Pieces.Button("btn_ok", frame, Tone.Green, "", new Vector2(360, 130), new Vector2(0, -220), 52);
        return ShellParts.DialogRoot("EventLockedDialog", frame);
    }

    public static Node BuildUnlock()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(900, 860), Tone.Gold, closeButton: false);
        frame.Find("Ribbon")!.Name = "Tile";
        frame.Find("Tile/Title")!.Name = "Text";
        // With closeButton false there is no Close node to rename; the button on the frame itself
        // takes the tap instead.
        frame.AddComponent<UIButton>();
        var text = Pieces.Text("Text", frame, "", 42, new Vector2(760, 150), new Vector2(0, 220));
        text.Alignment = TextAnchor.MiddleCenter;
        var content = frame.Find("Content")!;
        content.Rect.SizeDelta = new Vector2(800, 380);
        content.Rect.AnchoredPosition = new Vector2(0, -120);
        var row = content.AddComponent<RowLayout>();
        // Two slabs of 360 and a gap of 40 take 760 of the 800 set above, leaving 20 free on
        // either side.
        row.Spacing = 40;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // Cash first and tickets second, the same order in which OnGameList passes the event game
        // and the ticket game.
        foreach (var (item, tone, icon) in new[] { ("Item1", Tone.Pink, "Atlas/Icons/cash"), ("Item2", Tone.Blue, "Atlas/Icons/ticket") })
        {
            var slab = Pieces.Panel(item, content, tone, new Vector2(360, 360), default, 44).Node;
            Pieces.Picture("Image", slab, icon, new Vector2(170, 170), new Vector2(0, 60));
            MatchPieces.IconTitle("lb_win", slab, 56, new Vector2(320, 90), new Vector2(0, -100)).Color = Tones.Of(Tone.Gold).Top;
        }
        return ShellParts.DialogRoot("EventUnlockDialog", frame);
    }

    public static Node BuildHowTo()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(900, 800), Tone.Blue);
        // The names differ from the two dialogs above, title_img and title, but the order rule is
        // the same: the ribbon is renamed before its new path is used.
        frame.Find("Ribbon")!.Name = "title_img";
        frame.Find("title_img/Title")!.Name = "title";
        frame.Find("Close")!.Name = "btn_close";
        Pieces.Picture("trophy", frame, "Atlas/Icons/trophy", new Vector2(170, 170), new Vector2(0, 160));
        var text = Pieces.Text("Text", frame, "", 44, new Vector2(760, 220), new Vector2(0, -50));
        text.Alignment = TextAnchor.MiddleCenter;
        Pieces.Button("btn_ok", frame, Tone.Green, "", new Vector2(360, 130), new Vector2(0, -250), 52);
        return ShellParts.DialogRoot("HowToBattleDialog", frame);
    }
}
