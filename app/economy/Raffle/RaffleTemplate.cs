/*
 * Builds the raffle screen's node tree, with its changing texts left empty. Build makes the frame
 * and the head card, then Total adds the gold card and PrizePanel the paper card, for which Row
 * makes a single prize row. Positions are offsets from the parent's centre, with y upwards. Node
 * names are a contract: RafflePrizeRow looks its parts up by path, so a rename here breaks that
 * lookup.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Raffle;

/// <summary>
/// The raffle screen: the draw's number and pool on a night card, the total prize on a gold card, and a paper card
/// with one row per prize rank, the count picker and the bet button.
/// </summary>
public static class RaffleTemplate
{
    public const string Path = "UI/RaffleView";
    /// <summary>
    /// Path of the paper card from the screen's root; it has to follow the node name given in
    /// PrizePanel.
    /// </summary>
    public const string Prize = "Panel/PrizePanel";
    public const float RowWidth = 920;
    public const float RowHeight = 160;
    /// <summary>
    /// Distance between row centres: rows 160 high are left 15 apart.
    /// </summary>
    public const float RowGap = 175;
    /// <summary>
    /// With its 40 of margin the track ends at ±280, while the 110-wide buttons at ±390 begin at
    /// ±335, which leaves 55 on each side.
    /// </summary>
    public const float TrackWidth = 520;

    public static Node Build()
    {
        var (root, panel, top) = RaffleDialogTemplates.Screen("RaffleView");
        Pieces.IconButton("btn_history", top, "Atlas/Icons/calendar", 110, new Vector2(450, 0));

        var head = Pieces.Panel("Head", panel, Tone.Night, new Vector2(984, 210), new Vector2(0, 650), 48).Node;
        head.GetComponent<Slab>()!.RaycastTarget = false;
        Pieces.Picture("Ticket", head, CurrencyPill.IconOf(Currency.RaffleTickets), new Vector2(150, 150), new Vector2(-390, 0));
        var id = Pieces.Title("lb_id", head, "", 44, new Vector2(640, 80), new Vector2(20, 45));
        id.Alignment = TextAnchor.MiddleLeft;
        var now = Pieces.Text("lb_now", head, "", 36, new Vector2(640, 70), new Vector2(20, -45), Palette.PaperBottom);
        now.Alignment = TextAnchor.MiddleLeft;
        now.Font = ThemeFonts.Current.Bold;
        now.BestFit = true;
        now.MaxSize = 36;
        now.MinSize = Pieces.MinTextSize;
        // Both labels were placed relative to the head. Moving them makes them direct children of
        // the panel, and the true argument asks for their place on screen to be kept.
        panel.Find("Head/lb_id")!.SetParent(panel, true);
        panel.Find("Head/lb_now")!.SetParent(panel, true);
        Pieces.IconButton("btn_rule", head, "Atlas/Icons/info", 100, new Vector2(420, 0)).Node.SetParent(panel, true);

        Total(panel);
        PrizePanel(panel);
        return root;
    }

    /// <summary>The total prize: its label, the cash and the tickets, between two shining tickets.</summary>
    private static void Total(Node panel)
    {
        var total = Pieces.Panel("total", panel, Tone.Gold, new Vector2(984, 230), new Vector2(0, 410), 56).Node;
        total.GetComponent<Slab>()!.RaycastTarget = false;
        Pieces.Title("Text", total, "", 44, new Vector2(600, 64), new Vector2(0, 70));
        var money = Pieces.Node("money", total, new Vector2(400, 110), new Vector2(-200, -35));
        Pieces.Picture("Icon", money, CurrencyPill.IconOf(Currency.Cash), new Vector2(100, 100), new Vector2(-140, 0));
        var cash = Pieces.Title("prize_money", money, "", 64, new Vector2(280, 100), new Vector2(60, 0));
        cash.Alignment = TextAnchor.MiddleLeft;
        // Leaves the "money" group so that its path is "total/prize_money". Its offset of 60 in a
        // group at (-200, -35) puts it at (-140, -35) on the card.
        cash.Node.SetParent(total, true);
        var ticket = Pieces.Node("ticket", total, new Vector2(400, 110), new Vector2(200, -35));
        Pieces.Picture("Icon", ticket, CurrencyPill.IconOf(Currency.Tickets), new Vector2(100, 100), new Vector2(-140, 0));
        var tickets = Pieces.Title("prize_ticket", ticket, "", 64, new Vector2(280, 100), new Vector2(60, 0));
        tickets.Alignment = TextAnchor.MiddleLeft;
        tickets.Node.SetParent(total, true);
        // Same size and place as the gold card but a later sibling, so the sparkles are drawn over
        // it.
        var deco = Pieces.Node("RawImage", panel, new Vector2(984, 230), new Vector2(0, 410));
        Pieces.Picture("Left", deco, "Atlas/Effects/sparkle", new Vector2(90, 90), new Vector2(-450, 90));
        Pieces.Picture("Right", deco, "Atlas/Effects/sparkle", new Vector2(90, 90), new Vector2(450, 90));
    }

    private static void PrizePanel(Node panel)
    {
        var prize = Pieces.Panel("PrizePanel", panel, Tone.Paper, new Vector2(984, 1130), new Vector2(0, -335), 56).Node;
        var content = Pieces.Node("content", prize, new Vector2(RowWidth, 3 * RowGap), new Vector2(0, 300));
        Row(content);
        // Takes the same rectangle as "content", so either can be shown in that space without
        // moving the rest of the card.
        var closed = Pieces.Node("closed", prize, new Vector2(RowWidth, 3 * RowGap), new Vector2(0, 300));
        Pieces.Picture("Icon", closed, "Atlas/Icons/hourglass", new Vector2(220, 220), new Vector2(0, 60));
        var later = EconomyPieces.Ink("Text", closed, 40, new Vector2(800, 120), new Vector2(0, -140), Palette.InkMauve);
        later.Wrap = true;
        var tips = Pieces.Text("Text", prize, "", 34, new Vector2(880, 80), new Vector2(0, 0), Palette.InkMauve);
        tips.BestFit = true;
        tips.MaxSize = 34;
        tips.MinSize = Pieces.MinTextSize;

        Pieces.Button("btn_reduce", prize, Tone.Violet, "−", new Vector2(110, 110), new Vector2(-390, -150), 64);
        Pieces.Button("btn_add", prize, Tone.Violet, "+", new Vector2(110, 110), new Vector2(390, -150), 64);
        var track = Pieces.Panel("slider_bg", prize, Tone.Night, new Vector2(TrackWidth + 40, 56), new Vector2(0, -150), 28);
        track.Lip = 4;
        track.RaycastTarget = false;
        var area = Pieces.Node("slider", track.Node, new Vector2(TrackWidth, 56));
        // The clear image gives the slider a surface for touches. Track, fill, knob and bubble
        // turn their raycast target off, so none of them takes a touch first.
        area.AddComponent<Image>().Color = Color.Clear;
        var fill = Pieces.Panel("Fill", area, Tone.Green, Vector2.Zero, Vector2.Zero, 22);
        fill.Lip = 4;
        fill.Shadow = false;
        fill.RaycastTarget = false;
        // Anchored to the left edge with no width and stretched in height; the slider widens it by
        // moving the right anchor. 56 - 12 leaves a height of 44, twice the corner radius of 22.
        fill.Node.Rect.AnchorMin = Vector2.Zero;
        fill.Node.Rect.AnchorMax = new Vector2(0, 1);
        fill.Node.Rect.SizeDelta = new Vector2(0, -12);
        var handle = Pieces.Node("handle", area, new Vector2(96, 96));
        // Anchored to the middle of the left edge. The slider moves the anchors along x, and the
        // knob and the count bubble travel with the handle as its children.
        handle.Rect.AnchorMin = new Vector2(0, 0.5f);
        handle.Rect.AnchorMax = new Vector2(0, 0.5f);
        var knob = Pieces.Panel("Knob", handle, Tone.Gold, new Vector2(84, 84), Vector2.Zero, 42);
        knob.RaycastTarget = false;
        var bubble = Pieces.Panel("Tips", handle, Tone.Pink, new Vector2(170, 76), new Vector2(0, 96), 38);
        bubble.RaycastTarget = false;
        Pieces.Title("lb_count", bubble.Node, "0", 42, new Vector2(150, 64), new Vector2(0, 4));
        var slider = area.AddComponent<Slider>();
        slider.FillRect = fill.Node.Rect;
        slider.HandleRect = handle.Rect;
        // The slider picks a number of tickets, so it may stop only at integers.
        slider.WholeNumbers = true;

        var bet = Pieces.Button("btn_bet", prize, Tone.Green, "", new Vector2(600, 150), new Vector2(0, -330), 60);
        // Built inactive, so the button carries no advert mark until the picture is switched on.
        Pieces.Picture("Ad", bet.Node, "Atlas/Icons/video", new Vector2(84, 84), new Vector2(-220, 6)).Node.SetActive(false);
        Pieces.Button("btn_myRaffle", prize, Tone.Violet, "", new Vector2(520, 110), new Vector2(0, -480), 44);
    }

    /// <summary>A prize row: the rank's medal and title, the prize of one winner, and the player's chance.</summary>
    private static void Row(Node content)
    {
        // y = 175 is the top one of three slots at 175, 0 and -175, which matches the height of 3
        // × RowGap given to "content".
        var row = Pieces.Panel("item", content, Tone.Paper, new Vector2(RowWidth, RowHeight), new Vector2(0, RowGap), 40);
        // The row has the same Paper tone as the card behind it, so a pale violet tint sets it
        // apart.
        row.Color = new Color(0.93f, 0.91f, 1f);
        row.Lip = 6;
        row.RaycastTarget = false;
        var item = row.Node;
        Pieces.Picture("icon", item, "Atlas/Medals/medal_1", new Vector2(120, 120), new Vector2(-380, 0));
        var title = EconomyPieces.Ink("Text", item, 40, new Vector2(420, 60), new Vector2(-100, 40));
        title.Alignment = TextAnchor.MiddleLeft;
        // As large as the row and centred on it, so its children use the same coordinates as the
        // row's own.
        var prize = Pieces.Node("prize", item, new Vector2(RowWidth, RowHeight));
        Pieces.Picture("CashIcon", prize, CurrencyPill.IconOf(Currency.Cash), new Vector2(64, 64), new Vector2(-280, -32));
        var cash = EconomyPieces.Ink("prize_money", prize, 40, new Vector2(150, 56), new Vector2(-170, -32), Palette.InkViolet);
        cash.Alignment = TextAnchor.MiddleLeft;
        Pieces.Picture("TicketIcon", prize, CurrencyPill.IconOf(Currency.Tickets), new Vector2(64, 64), new Vector2(-50, -32));
        var ticket = EconomyPieces.Ink("prize_ticket", prize, 40, new Vector2(170, 56), new Vector2(70, -32), Palette.InkViolet);
        ticket.Alignment = TextAnchor.MiddleLeft;
        var side = Pieces.Panel("Image", prize, Tone.Pink, new Vector2(220, 120), new Vector2(330, 0), 36);
        side.RaycastTarget = false;
        // A sibling of the pink box, added after it to be drawn on top, because RafflePrizeRow
        // expects the path "prize/Text". At y = -12 it leaves room for the caption at 34.
        var chance = Pieces.Title("Text", prize, "", 44, new Vector2(200, 70), new Vector2(330, -12));
        chance.Node.SetParent(prize, true);
        Pieces.Title("Label", side.Node, "", 28, new Vector2(200, 40), new Vector2(0, 34));
    }
}
