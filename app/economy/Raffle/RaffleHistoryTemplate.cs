/*
 * Builds the node tree of the raffle history screen. Build lays the scroll view and the empty-list
 * label on the shared raffle frame and gives the list its cell prototype from Cell. Node names
 * matter as much as sizes here, since RaffleHistoryView finds "Panel/Scroll View" and
 * "Panel/Empty" by path.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Raffle;

/// <summary>
/// The history screen: a list of past raffles on the ground. A cell is a raffle's card; the load-more entry uses
/// only the cell's top strip, which is why the list ends early by the rest of a cell while that entry is last.
/// </summary>
public static class RaffleHistoryTemplate
{
    public const float CellWidth = 944;
    /// <summary>
    /// 844 + 220 = 1064: the part the tail entry leaves unused plus the strip it shows, so cell
    /// height and the view's bottom padding change together.
    /// </summary>
    public const float CellHeight = RaffleHistoryView.TailSpare + TailStrip;
    public const float TailStrip = 220;

    public static Node Build()
    {
        var (root, panel, top) = RaffleDialogTemplates.Screen("RaffleHistoryView");
        var view = Pieces.Node("Scroll View", panel, new Vector2(1000, 1680), new Vector2(0, -100));
        view.AddComponent<Image>().Color = Color.Clear;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = new Node("Content", view).Rect;
        view.AddComponent<EngineExtension.UIScrollRect>();
        var list = view.AddComponent<RaffleHistoryScrollRect>();
        list.cellObject = Cell();
        list.defaultCellSize = CellHeight;
        list.spacing = 28;
        // 28 on each side plus the 944-wide cell fills the 1000-wide view. RaffleHistoryView.Show
        // rewrites the bottom value with each new set of entries.
        list.contentPadding = new Padding(28, 28, 10, 0);
        var empty = Pieces.Title("Empty", panel, "", 48, new Vector2(860, 200));
        empty.Wrap = true;
        return root;
    }

    private static Node Cell()
    {
        var cell = Pieces.Node("RaffleHistoryItem", null, new Vector2(CellWidth, CellHeight));
        var card = Pieces.Panel("Panel", cell, Tone.Paper, new Vector2(CellWidth, CellHeight), Vector2.Zero, 48);
        card.RaycastTarget = false;
        var panel = card.Node;
        var head = Pieces.Panel("Head", panel, Tone.Violet, new Vector2(CellWidth - 60, 110), new Vector2(0, CellHeight / 2 - 80), 40);
        head.RaycastTarget = false;
        Pieces.Picture("Icon", head.Node, CurrencyPill.IconOf(Currency.RaffleTickets), new Vector2(90, 90), new Vector2(-CellWidth / 2 + 90, 4));
        var info = Pieces.Title("lb_info", head.Node, "", 36, new Vector2(CellWidth - 220, 90), new Vector2(40, 4));
        info.Alignment = TextAnchor.MiddleLeft;
        info.Node.SetParent(panel, true);
        var content = Pieces.Node("Content", panel, new Vector2(RaffleDialogTemplates.BlockWidth, 3 * RaffleDialogTemplates.BlockHeight), new Vector2(0, 20));
        // The factor 1 - i runs 1, 0, -1, so the first rank's block is on top and the child order
        // follows the rank.
        for (var i = 0; i < RaffleRankInfo.Ranks; i++)
            RaffleDialogTemplates.RankBlock(content, i, new Vector2(0, (1 - i) * (RaffleDialogTemplates.BlockHeight + 8)));
        Pieces.Button("btn_myTicket", panel, Tone.Green, "", new Vector2(480, 110), new Vector2(0, -CellHeight / 2 + 75), 44);
        // Centred 110 below the cell's top edge, at y = 532 - 110 = 422, the middle of the strip
        // that stays visible when the cell serves as the tail.
        var more = Pieces.Title("more", cell, "", 44, new Vector2(CellWidth - 100, 110), new Vector2(0, CellHeight / 2 - TailStrip / 2));
        more.RaycastTarget = true;
        more.Node.AddComponent<UIButton>();
        cell.AddComponent<RaffleHistoryItem>();
        return cell;
    }
}
