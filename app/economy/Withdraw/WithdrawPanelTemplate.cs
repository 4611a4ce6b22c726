/*
 * Builds the node tree of the WITHDRAW page: names, sizes, positions and components, with captions
 * other than PayPal and Amazon left empty for other code to fill. Build lays down the header and
 * the tabs, then hangs CashPage and WinnerPage under the same Content node. CashPage calls Offer
 * for its first offer, and WinnerPage calls Cell for the row its list works from. No nodes are
 * kept between calls, so each Build gives a new tree. Positions are offsets from the parent's
 * centre, with y upwards.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Withdraw;

/// <summary>
/// The WITHDRAW page: the total paid out, two tabs, the cash-out page (balance, offers, payout buttons and, in
/// the diamond variant, the exchange) and the winners feed.
/// </summary>
public static class WithdrawPanelTemplate
{
    public const string Path = "UI/Prefab/WithdrawPanel";
    /// <summary>
    /// The path constants repeat the node names given in Build, CashPage and WinnerPage: Panel,
    /// Content, Cash, WithdrawPage. A renamed node needs its constant changed too.
    /// </summary>
    public const string Scroll = "Panel/Content/Cash";
    public const string Page = Scroll + "/WithdrawPage";

    /// <summary>The part of the page between the tabs and the lobby's bottom bar, and the cash page that scrolls in it.</summary>
    public static readonly Vector2 ScrollSize = new(1080, 1120);
    /// <summary>
    /// High enough for three panels: the balance from 620 to 450, the redeem panel from 425 to -195
    /// and the exchange from -225 to -605, within a half height of 625.
    /// </summary>
    public static readonly Vector2 PageSize = new(1080, 1250);
    /// <summary>
    /// Lines up the page's top edge with the viewport's: (1120 - 1250) / 2 = -65, and -65 + 625 =
    /// 560, half of 1120. Static fields are set in the order they are written, so this one must
    /// stay below both sizes or it would read zeros.
    /// </summary>
    public static readonly Vector2 PageTop = new(0, (ScrollSize.Y - PageSize.Y) / 2);
    public const string Winners = "Panel/Content/WinnerPage";
    /// <summary>
    /// Offer makes its card 20 narrower than this, so cards set at this pitch keep a gap of 20;
    /// three of them take 900 of the grid's 940.
    /// </summary>
    public const float OfferWidth = 300;
    /// <summary>
    /// Sets both the height of the row node and the list's default cell size, which have to agree.
    /// </summary>
    public const float RowHeight = 150;
    public const float OfferIconRoom = 70;

    public static Node Build()
    {
        var root = new Node("WithdrawPanel");
        root.Rect.Stretch();
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1560), new Vector2(0, -60));
        var balance = Pieces.Panel("Balance", panel, Tone.Night, new Vector2(984, 120), new Vector2(0, 700), 60).Node;
        var total = Pieces.Title("Text", balance, "", 44, new Vector2(760, 90), new Vector2(-40, 0));
        total.Alignment = TextAnchor.MiddleLeft;
        Pieces.IconButton("btn_how", balance, "Atlas/Icons/info", 96, new Vector2(430, 0));

        var content = Pieces.Node("Content", panel, new Vector2(1080, 1400), new Vector2(0, -80));
        var tab = Pieces.Panel("Tab", content, Tone.Night, new Vector2(760, 120), new Vector2(0, 620), 60).Node;
        // The highlight starts under the left tab, with the same -185 and width of 360 as
        // tg_withdraw, so moving the tabs means moving it too. It ignores raycasts and leaves taps
        // to the tab buttons.
        var light = Pieces.Panel("Light", tab, Tone.Violet, new Vector2(360, 100), new Vector2(-185, 0), 50);
        light.RaycastTarget = false;
        foreach (var (name, x) in new[] { ("tg_withdraw", -185f), ("tg_winner", 185f) })
        {
            var t = Pieces.Node(name, tab, new Vector2(360, 100), new Vector2(x, 0));
            // A fully transparent image paints nothing but gives the button an area that can be
            // hit.
            t.AddComponent<Image>().Color = Color.Clear;
            t.AddComponent<UIButton>();
            Pieces.Title("Text", t, "", 44, new Vector2(320, 80));
        }
        // Both pages take the same space below the tabs, with their top edge at 540: -20 + 560 for
        // the cash page, -60 + 600 for the winners. Neither is switched off here, so choosing the
        // visible one is left to the user of the tree.
        CashPage(content);
        WinnerPage(content);
        return root;
    }

    private static void CashPage(Node content)
    {
        // The page scrolls when its panels are taller than the room above the lobby's bottom bar (the exchange).
        var host = Pieces.Node("Cash", content, ScrollSize, new Vector2(0, -20));
        // Cuts off what lies outside the viewport; without it the page's lower end would be drawn
        // below the 1120 it is given.
        host.AddComponent<RectMask>();
        var scroll = host.AddComponent<ScrollView>();
        scroll.Viewport = host.Rect;
        // Clamped movement holds the page at its ends, so its travel is the 130 by which it is
        // taller than the viewport.
        scroll.MovementType = MovementType.Clamped;
        var page = Pieces.Node("WithdrawPage", host, PageSize, PageTop);
        scroll.Content = page.Rect;
        var balance = Pieces.Panel("YourBalance", page, Tone.Paper, new Vector2(984, 170), new Vector2(0, 535), 48).Node;
        var label = EconomyPieces.Ink("Text", balance, 42, new Vector2(420, 80), new Vector2(-230, 0), Palette.InkMauve);
        label.Alignment = TextAnchor.MiddleLeft;
        var num = Pieces.Node("bg_num", balance, new Vector2(460, 130), new Vector2(220, 0));
        Pieces.Picture("Image", num, CurrencyPill.IconOf(Currency.Cash), new Vector2(120, 120), new Vector2(-160, 0));
        var amount = EconomyPieces.Ink("Text", num, 72, new Vector2(320, 110), new Vector2(60, 0));
        amount.Alignment = TextAnchor.MiddleLeft;

        var redeem = Pieces.Panel("Redeem", page, Tone.Paper, new Vector2(984, 620), new Vector2(0, 115), 48).Node;
        EconomyPieces.Ink("Text1", redeem, 40, new Vector2(880, 60), new Vector2(0, 255), Palette.InkMauve);
        var grid = Pieces.Node("grid", redeem, new Vector2(940, 300), new Vector2(0, 75));
        Offer(grid);
        EconomyPieces.Ink("Text2", redeem, 36, new Vector2(880, 56), new Vector2(0, -130), Palette.InkMauve);
        // Two sets of buttons share one row: the PayPal and Amazon pair spans -430 to 430, and
        // RedeemBtn spans -280 to 280 at the same height. They overlap, so the pair and the single
        // button are alternatives.
        Pieces.Button("btn_paypal", redeem, Tone.Blue, "PayPal", new Vector2(420, 130), new Vector2(-220, -230), 52);
        Pieces.Button("btn_amazon", redeem, Tone.Gold, "Amazon", new Vector2(420, 130), new Vector2(220, -230), 52);
        Pieces.Button("RedeemBtn", redeem, Tone.Green, "", new Vector2(560, 130), new Vector2(0, -230), 52);

        var exchange = Pieces.Panel("Exchange", page, Tone.Paper, new Vector2(984, 380), new Vector2(0, -415), 48).Node;
        EconomyPieces.Ink("Text2", exchange, 40, new Vector2(880, 60), new Vector2(0, 140), Palette.InkMauve);
        var ticketBg = Pieces.Node("TicketBg", exchange, new Vector2(940, 150), new Vector2(0, 40));
        var row = Pieces.Node("Grid", ticketBg, new Vector2(940, 150));
        var item = Pieces.Panel("item", row, Tone.Paper, new Vector2(280, 130), Vector2.Zero, 32);
        item.Color = new Color(0.90f, 0.87f, 1f);
        item.Lip = 4;
        item.Node.AddComponent<UIButton>();
        // The highlight covers the item exactly; with its raycasts off, a tap still reaches the
        // item's own UIButton.
        var hl = Pieces.Panel("HighLight", item.Node, Tone.Pink, new Vector2(280, 130), Vector2.Zero, 32);
        hl.RaycastTarget = false;
        var value = Pieces.Node("Value", item.Node, new Vector2(260, 110));
        Pieces.Picture("Icon", value, CurrencyPill.IconOf(Currency.Tickets), new Vector2(90, 90), new Vector2(-80, 0));
        var v = Pieces.Title("Text", value, "", 46, new Vector2(160, 90), new Vector2(40, 0));
        v.Alignment = TextAnchor.MiddleLeft;
        var btn = Pieces.Button("ExchangeBtn", exchange, Tone.Green, "", new Vector2(420, 120), new Vector2(0, -100), 48);
        var bv = Pieces.Node("Value", btn.Node, new Vector2(380, 100));
        Pieces.Picture("Icon", bv, CurrencyPill.IconOf(Currency.Cash), new Vector2(80, 80), new Vector2(-120, 4));
        Pieces.Title("Text", bv, "", 46, new Vector2(240, 90), new Vector2(40, 4));
        // The Value node shows an icon and a text in place of the button's own caption, so that
        // caption is hidden. The lookup starts at the button and finds its direct child, not
        // Value/Text.
        btn.Node.Find("Text")!.SetActive(false);
    }

    /// <summary>The first cash-out offer; the page copies it for the others.</summary>
    private static void Offer(Node grid)
    {
        var item = Pieces.Panel("item", grid, Tone.Paper, new Vector2(OfferWidth - 20, 130), Vector2.Zero, 36);
        item.Color = new Color(0.90f, 0.87f, 1f);
        item.Lip = 6;
        item.Node.AddComponent<UIButton>();
        var text = Pieces.Title("Text", item.Node, "", 56, new Vector2(OfferWidth - 60, 100), new Vector2(0, 4));
        // The amount stays on one line and shrinks from 56 towards MinTextSize when it is wider
        // than its box of 300 - 60 = 240.
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = 56;
        text.MinSize = Pieces.MinTextSize;
        // x is -300 / 2 + 60 = -90, so the icon runs from -122 to -58, inside the card's left edge
        // at -140. It starts switched off, so an offer shows no diamond until other code turns it
        // on.
        var icon = Pieces.Picture("Icon", item.Node, CurrencyModel.DiamondIcon, new Vector2(64, 64), new Vector2(-OfferWidth / 2 + 60, 4));
        icon.Node.SetActive(false);
        // The badge reaches past the card's corner: its right edge is at 90 + 75 = 165 against
        // 140, its top at 60 + 28 = 88 against 65.
        var hot = Pieces.Panel("Hot", item.Node, Tone.Red, new Vector2(150, 56), new Vector2(90, 60), 28);
        hot.RaycastTarget = false;
        Pieces.Title("Text", hot.Node, "", 30, new Vector2(130, 48));
    }

    private static void WinnerPage(Node content)
    {
        var page = Pieces.Node("WinnerPage", content, new Vector2(1080, 1200), new Vector2(0, -60));
        var slab = Pieces.Panel("List", page, Tone.Night, new Vector2(984, 1200), Vector2.Zero, 48);
        slab.Gloss = false;
        var view = slab.Node;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        var listContent = new Node("Content", view);
        scroll.Content = listContent.Rect;
        view.AddComponent<EngineExtension.UIScrollRect>();
        var list = view.AddComponent<WinnerScrollRect>();
        // The cell has no parent; it is handed to the list as its pattern. With a height of 150
        // and a spacing of 16, rows follow each other every 166.
        list.cellObject = Cell();
        list.defaultCellSize = RowHeight;
        list.spacing = 16;
        // 20 on the left and right leaves 984 - 40 = 944, the width Cell gives its row.
        list.contentPadding = new Padding(20, 20, 20, 20);
        // Hangs on the page and not in the scrolling view, so it is neither masked nor moved with
        // the rows.
        var empty = Pieces.Title("Empty", page, "", 44, new Vector2(860, 200));
        empty.Wrap = true;
        // The back icon is reused with a quarter turn about z, so the button needs no picture of
        // its own.
        Pieces.IconButton("btn_top", page, "Atlas/Icons/back", 110, new Vector2(400, -520)).Node.Rect.LocalEuler = new Vector3(0, 0, -90);
    }

    /// <summary>A feed row: an order's portrait, name, flag and country, method, amount and age; or the head or tail text.</summary>
    private static Node Cell()
    {
        // Panel and Text are siblings under the cell, so the body of the row can be switched off
        // as a whole while Text stays for a head or tail line.
        var cell = new Node("WinnerItem");
        cell.Rect.SizeDelta = new Vector2(944, RowHeight);
        var row = Pieces.Panel("Panel", cell, Tone.Paper, new Vector2(944, RowHeight), default, 32);
        row.Color = new Color(0.93f, 0.91f, 1f);
        var panel = row.Node;
        // Ties the panel to the cell, so the background follows if the cell is resized.
        panel.Rect.Stretch();
        panel.AddComponent<UIButton>();
        Portrait.Build("img_avatar", panel, 110, new Vector2(-390, 0));
        var name = EconomyPieces.Ink("lb_name", panel, 40, new Vector2(400, 56), new Vector2(-110, 22));
        name.Alignment = TextAnchor.MiddleLeft;
        name.Wrap = false;
        Pieces.Picture("img_flag", panel, Tallory.Game.Flags.Neutral, new Vector2(54, 38), new Vector2(-280, -30));
        var country = Pieces.Text("lb_country", panel, "", 30, new Vector2(230, 44), new Vector2(-125, -30), Palette.InkMauve);
        country.Alignment = TextAnchor.MiddleLeft;
        var platform = Pieces.Text("lb_platform", panel, "", 28, new Vector2(200, 44), new Vector2(60, -30), Palette.InkOrchid);
        platform.Font = ThemeFonts.Current.Bold;
        Pieces.Picture("currency", panel, CurrencyPill.IconOf(Currency.Cash), new Vector2(70, 70), new Vector2(200, 20));
        // Amount and age share a right edge at 440: 340 + 100 and 310 + 130. A new width for
        // either needs a new centre to keep them in line.
        var amount = EconomyPieces.Ink("lb_amount", panel, 44, new Vector2(200, 60), new Vector2(340, 20), Palette.InkViolet);
        amount.Alignment = TextAnchor.MiddleRight;
        var time = Pieces.Text("lb_time", panel, "", 28, new Vector2(260, 40), new Vector2(310, -34), Palette.InkMauve);
        time.Alignment = TextAnchor.MiddleRight;
        var more = Pieces.Title("Text", cell, "", 36, new Vector2(900, 100));
        // This button has no image of its own, so the text has to take raycasts for it to be
        // tapped.
        more.RaycastTarget = true;
        more.Node.AddComponent<UIButton>();
        cell.AddComponent<WinnerItem>();
        return cell;
    }
}
