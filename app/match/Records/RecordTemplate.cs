/*
 * Builds the node trees for two match history screens, the results dialog and the row they share.
 * Page and Pending go through List, which puts a RecordScrollRect on a scrolling slab, while
 * Results puts a ResultScrollRect on the same kind of slab. Both ways end in Configure, which
 * gives the list a hidden Cell as its row template. Titles and captions are left empty here, so
 * the text has to be set after the tree is built. Node names act as lookup paths, so renaming a
 * node means changing the code that finds it.
 */
using Tallory.Rank;
using Tallory.Theme;

namespace Tallory.FightRecord;

/// <summary>The match history page, the list of all waiting matches, the pushed-results dialog and their row.</summary>
public static class RecordTemplate
{
    public const string PagePath = "UI/Prefab/FightRecordPanel";
    public const string PendingPath = "UI/PendingView";
    public const string ResultPath = "UI/GameResultDialog";
    public const float Width = 984;
    /// <summary>
    /// Taken from FightRecordPanel so that the template and the panel cannot disagree on the height
    /// of a row.
    /// </summary>
    public const float RowHeight = FightRecordPanel.RowHeight;
    /// <summary>
    /// Zero because the visible gap is part of the row itself: Row makes its slab 14 shorter than
    /// RowHeight.
    /// </summary>
    public const float RowGap = 0;

    /// <summary>
    /// The panel is 1500 high, so it runs from 750 down to -750. The title's box ends at 640, and
    /// the list, 1330 high and centred at -55, fills 610 to -720. Changing one height means working
    /// out the others again.
    /// </summary>
    public static Node Page()
    {
        var root = ShellParts.FullRoot("FightRecordPanel");
        var panel = Pieces.Node("Panel", root, new Vector2(1080, RankTemplate.PageHeight));
        Pieces.Title("Title", panel, "", 64, new Vector2(900, 100), new Vector2(0, 690));
        List(panel, 1330, new Vector2(0, -55));
        // The empty hint shares the list's area, so the two are meant to be shown in turn. Its
        // text may wrap because a translated sentence can need more than one line.
        var empty = Pieces.Node("Empty", panel, new Vector2(900, 420), new Vector2(0, -160));
        Pieces.Picture("Icon", empty, "Atlas/Icons/trophy", new Vector2(200, 200), new Vector2(0, 90));
        var hint = Pieces.Title("Text", empty, "", 44, new Vector2(860, 160), new Vector2(0, -100));
        hint.Wrap = true;
        TopButton(panel, new Vector2(420, -610));
        return root;
    }

    /// <summary>
    /// Has its own top bar with a back button, unlike Page. The bar covers 950 to 770, and the
    /// list, 1640 high and centred at -90, runs from 730 to -910.
    /// </summary>
    public static Node Pending()
    {
        var (root, panel) = ShellParts.Screen("PendingView");
        var top = Pieces.Node("Top", panel, new Vector2(1080, 180), new Vector2(0, 860));
        Pieces.IconButton("btn_back", top, "Atlas/Icons/back", 110, new Vector2(-440, 0));
        Pieces.Title("Text", top, "", 68, new Vector2(700, 120));
        List(panel, 1640, new Vector2(0, -90));
        TopButton(panel, new Vector2(420, -800));
        return root;
    }

    public static Node Results()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(1040, 960), Tone.Gold);
        // The order matters: the ribbon is renamed first, and the next lookup already uses the new
        // name lb_title. Each lookup must succeed, or the build stops with a null reference.
        frame.Find("Ribbon")!.Name = "lb_title";
        frame.Find("lb_title/Title")!.Name = "title";
        frame.Find("Close")!.Name = "btn_close";
        // The dialog fits its height to the results, so the ribbon and close hang from the top edge.
        foreach (var top in new[] { "lb_title", "btn_close" })
        {
            var r = frame.Find(top)!.Rect;
            // Both anchors sit at the middle of the top edge, so a change in the frame's height
            // moves these parts with that edge. The x offset is kept and only y is replaced.
            r.AnchorMin = r.AnchorMax = new Vector2(0.5f, 1);
            r.AnchoredPosition = new Vector2(r.AnchoredPosition.X, -10);
        }
        var view = Slot(frame, "ResultScrollRect", 760, new Vector2(0, -40));
        // Stretch has to come before the size, because with stretched anchors SizeDelta is
        // measured against the parent. The view is then 80 narrower and 200 shorter than the
        // frame, and moved down 50, which leaves 150 free above and 50 below. At the frame's first
        // height of 960 that gives the 760 passed to Slot.
        view.Rect.Stretch();
        view.Rect.SizeDelta = new Vector2(-80, -200);
        view.Rect.AnchoredPosition = new Vector2(0, -50);
        var list = view.AddComponent<ResultScrollRect>();
        Configure(list, view);
        return ShellParts.DialogRoot("GameResultDialog", frame);
    }

    private static void List(Node panel, float height, Vector2 position)
    {
        // Both full-screen lists use the node name RecordPage, so a lookup for the list is the
        // same on either screen.
        var view = Slot(panel, "RecordPage", height, position);
        var list = view.AddComponent<RecordScrollRect>();
        Configure(list, view);
    }

    /// <summary>A night slab that masks and scrolls its rows.</summary>
    private static Node Slot(Node parent, string name, float height, Vector2 position)
    {
        var slab = Pieces.Panel(name, parent, Tone.Night, new Vector2(Width, height), position, 44);
        slab.Gloss = false;
        slab.Lip = 0;
        var view = slab.Node;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        // The scroll view moves this child, while the mask on the parent stays still and cuts off
        // rows outside the slab.
        scroll.Content = new Node("Content", view).Rect;
        scroll.Horizontal = false;
        return view;
    }

    /// <summary>
    /// Takes the shared base type of the two list classes, so both get the same row and spacing.
    /// The template row is switched off because it serves only as a pattern and would otherwise
    /// show as an extra row. Padding of 12 on each side of the 984 wide slab leaves 960, which is
    /// the cell's width.
    /// </summary>
    private static void Configure(RecyclingList.BaseController<RecordData> list, Node view)
    {
        list.cellObject = Cell();
        list.cellObject.SetParent(view, false);
        list.cellObject.SetActive(false);
        list.defaultCellSize = RowHeight;
        list.spacing = RowGap;
        list.contentPadding = new Padding(12, 12, 12, 12);
    }

    /// <summary>
    /// A turn of -90 degrees is a quarter clockwise, so a back arrow that points left points up.
    /// </summary>
    private static void TopButton(Node panel, Vector2 at) =>
        Pieces.IconButton("btn_top", panel, "Atlas/Icons/back", 110, at).Node.Rect.LocalEuler = new Vector3(0, 0, -90);

    /// <summary>One row, with a part for each kind; the row shows the part of its kind.</summary>
    public static Node Cell()
    {
        var cell = new Node("RecordItem");
        cell.Rect.SizeDelta = new Vector2(Width - 24, RowHeight);
        // With Width 984, w is 944 and x0 is -472, the left edge of the parts. Positions written
        // as x0 + n count from that edge, and those written as w / 2 - n count from the right one.
        var w = Width - 40;
        var x0 = -w / 2;

        // The kinds are stacked on the same spot at full row size, so a row showing two of them at
        // once would draw one over the other.
        var pt = Pieces.Node("PendingTitle", cell, new Vector2(w, RowHeight));
        var title = Pieces.Title("lb_title", pt, "", 46, new Vector2(560, 80), new Vector2(x0 + 290, -10));
        title.Alignment = TextAnchor.MiddleLeft;
        var more = Pieces.Button("btn_more", pt, Tone.Violet, "", new Vector2(300, 96), new Vector2(w / 2 - 160, -10), 34);
        // The button's caption is renamed from Text to lb_pending so that it can be found by a
        // name of its own.
        more.Node.Find("Text")!.Name = "lb_pending";

        var ft = Pieces.Node("FinishedTitle", cell, new Vector2(w, RowHeight));
        var ftl = Pieces.Title("lb_finish_title", ft, "", 46, new Vector2(w - 40, 80), new Vector2(0, -10));
        ftl.Alignment = TextAnchor.MiddleLeft;

        var pp = Row(cell, "PendingPanel", w);
        Pieces.Picture("img_game", pp, "Atlas/Games/game_bingo", new Vector2(110, 110), new Vector2(x0 + 75, 4));
        Portrait.Build("img_avatar", pp, 104, new Vector2(x0 + 200, 4));
        var awaiting = Pieces.Text("lb_awaiting", pp, "", 36, new Vector2(620, 56), new Vector2(x0 + 580, 30), Palette.InkBlue);
        awaiting.Font = ThemeFonts.Current.Bold;
        awaiting.Alignment = TextAnchor.MiddleLeft;
        var info = ResultPieces.Linked("lb_info", pp, 32, new Vector2(620, 56), new Vector2(x0 + 580, -26), Palette.InkMauve);
        info.Alignment = TextAnchor.MiddleLeft;

        var fp = Row(cell, "FinishedPanel", w);
        Pieces.Picture("img_result", fp, RecordItem.WIN_ICON_NAME, new Vector2(84, 84), new Vector2(x0 + 62, 4));
        Pieces.Picture("img_game", fp, "Atlas/Games/game_bingo", new Vector2(110, 110), new Vector2(x0 + 175, 4));
        var vs = Pieces.Text("vs", fp, "VS", 30, new Vector2(60, 50), new Vector2(x0 + 262, 4), Palette.InkOrchid);
        vs.Font = ThemeFonts.Current.Bold;
        Portrait.Build("img_avatar", fp, 100, new Vector2(x0 + 345, 4));
        var time = Pieces.Text("lb_time", fp, "", 30, new Vector2(250, 50), new Vector2(x0 + 540, 4), Palette.InkMauve);
        time.Alignment = TextAnchor.MiddleLeft;
        // The time shrinks to fit its 250 wide box but never grows past 30, which keeps long dates
        // out of the reward column beside it.
        time.BestFit = true;
        time.MaxSize = 30;
        var reward = ResultPieces.Linked("lb_reward", fp, 44, new Vector2(260, 70), new Vector2(w / 2 - 150, 4));
        reward.Alignment = TextAnchor.MiddleRight;

        var tail = Pieces.Node("Tail", cell, new Vector2(w, RowHeight));
        var text = Pieces.Title("Text", tail, "", 36, new Vector2(w - 80, 96));
        // The text must receive touches itself, because the tail has no slab behind it to catch
        // them for the button.
        text.RaycastTarget = true;
        text.Node.AddComponent<UIButton>();
        // Added after the parts, so the whole tree is in place by the time the component can look
        // for them.
        cell.AddComponent<RecordItem>();
        return cell;
    }

    /// <summary>
    /// The slab is centred in the row, so its missing 14 split into 7 above and 7 below, and
    /// neighbouring rows show a gap of 14. The button sits on the slab, which makes the whole panel
    /// clickable.
    /// </summary>
    private static Node Row(Node cell, string name, float w)
    {
        var slab = Pieces.Panel(name, cell, Tone.Paper, new Vector2(w, RowHeight - 14), new Vector2(0, 0), 32);
        slab.Lip = 8;
        slab.Color = new Color(0.93f, 0.91f, 1f);
        slab.Node.AddComponent<UIButton>();
        return slab.Node;
    }
}
