/*
 * Builds the shop's node tree, which ShopView then finds by path and fills, so renaming a node
 * here breaks the lookups there. The three banners lie over one another at the same spot, and
 * ShopView keeps one of them active. Card places the six cards in two columns and three rows.
 * Titles, counts and prices are built empty.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Shop;

/// <summary>The shop: a top bar with the ticket balance, one offer banner, and six cards: five ticket packs and No Ads.</summary>
public static class ShopTemplate
{
    public const string Path = "UI/ShopView";
    /// <summary>
    /// ShopView puts this in front of its card paths, so it must match the node names used in
    /// Build.
    /// </summary>
    public const string Content = "Panel/Scroll View/Viewport/Content";
    public const float CardWidth = 468;
    public const float CardHeight = 360;

    public static Node Build()
    {
        var root = new Node("ShopView");
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        var panel = Pieces.Node("Panel", root, new Vector2(1080, 1920));
        var top = Pieces.Node("top", panel, new Vector2(1080, 180), new Vector2(0, 840));
        Pieces.IconButton("btn_back", top, "Atlas/Icons/back", 110, new Vector2(-450, 0));
        Pieces.Title("Title", top, "", 72, new Vector2(460, 110), new Vector2(-90, 0));
        // The label's parent is renamed because ShopView looks the balance up under
        // Panel/top/TicketPill.
        CurrencyPill.Build("lb_ticket", top, Currency.Tickets, "", 300, new Vector2(330, 0)).Node.Parent!.Name = "TicketPill";

        var scroll = Pieces.Node("Scroll View", panel, new Vector2(1080, 1700), new Vector2(0, -100));
        var viewport = Pieces.Node("Viewport", scroll, new Vector2(1080, 1700));
        var content = Pieces.Node("Content", viewport, new Vector2(1080, 1700));
        Banner(content, "Starter", Tone.Gold, timed: true);
        Banner(content, "LimitPack", Tone.Pink, timed: true);
        Banner(content, "SuperSale", Tone.Teal, timed: false);
        var cards = Pieces.Node("ticket", content, new Vector2(1080, 3 * CardHeight + 40), new Vector2(0, -290));
        for (var i = 1; i <= 6; i++) Card(cards, i);
        return root;
    }

    /// <summary>An offer banner: title, ticket count, bonus badge, countdown (for timed offers) and price.</summary>
    private static void Banner(Node content, string name, Tone tone, bool timed)
    {
        var banner = Pieces.Panel(name, content, tone, new Vector2(984, 440), new Vector2(0, 560), 56).Node;
        Pieces.Title("Title", banner, "", 64, new Vector2(600, 90), new Vector2(-150, 150));
        Pieces.Picture("Gift", banner, "Atlas/Icons/gift", new Vector2(200, 200), new Vector2(-340, 20));
        Pieces.Picture("Ticket", banner, CurrencyPill.IconOf(Currency.Tickets), new Vector2(130, 130), new Vector2(-200, -10));
        var num = Pieces.Title("num", banner, "", 96, new Vector2(420, 120), new Vector2(100, 40));
        num.Color = Palette.PaperTop;
        EconomyPieces.Badge("lb_rate", banner, new Vector2(380, 150), 190);
        // ShopView looks up lb_timePill/lb_time in Starter and LimitPack, so those two need a
        // countdown; SuperSale runs on no clock.
        if (timed) EconomyPieces.Countdown("lb_time", banner, new Vector2(-200, -150), 360);
        Pieces.Button("btn_buy", banner, Tone.Green, "", new Vector2(340, 130), new Vector2(260, -120), 52);
    }

    /// <summary>A card: the count on top, the picture, the bonus and the price button.</summary>
    private static void Card(Node cards, int i)
    {
        // Cards fill left to right, then down: card1 gets column 0, row 0 and lands at (-246,
        // 360); card6 gets column 1, row 2 and lands at (246, -360).
        var col = (i - 1) % 2;
        var row = (i - 1) / 2;
        var card = Pieces.Panel($"card{i}", cards, Tone.Paper, new Vector2(CardWidth, CardHeight - 20),
            new Vector2((col - 0.5f) * (CardWidth + 24), (1 - row) * CardHeight), 44).Node;
        // Card 6 is No Ads and has no bonus badge, so its text is centred instead of moved 50 to
        // the left.
        var num = EconomyPieces.Ink("num", card, 56, new Vector2(CardWidth - 200, 80), new Vector2(i == 6 ? 0 : -50, 120));
        num.Wrap = false;
        var icon = i == 6 ? "Atlas/Icons/ads_off" : CurrencyPill.IconOf(Currency.Tickets);
        // The picture widens by 12 per card, from 152 on card1 to 200 on card5; Min keeps card6 at
        // 200 too.
        Pieces.Picture("Icon", card, icon, new Vector2(140 + 12 * Math.Min(i, 5), 140), new Vector2(0, 10));
        if (i < 6) EconomyPieces.Badge("lb_rate", card, new Vector2(160, 170), 150);
        Pieces.Button("btn_buy", card, Tone.Green, "", new Vector2(360, 110), new Vector2(0, -105), 46);
    }
}
