/*
 * Builds the node trees for the leaderboard page and for the two dialogs that end a season. Page
 * and Settlement each make their own frame and pass its measures to Board, which adds the banner,
 * the date line, the scrolling list and, through User, the player's own line. Board also fills the
 * list's settings and gives it a hidden Cell as row template. Reward stands apart and is made of
 * two Blocks. RankItem, RankScrollRect and the dialogs find their parts by the names given here,
 * so names and nesting must change together with them.
 */
using Tallory.Theme;

namespace Tallory.Rank;

/// <summary>
/// The RANK page, the season settlement dialog and the season reward dialog. The page and the settlement dialog
/// share one board: prize pool, dates and countdown, the ranked list and the own line.
/// </summary>
public static class RankTemplate
{
    public const string PagePath = "UI/Prefab/RankViewPanel";
    public const string SettlementPath = "UI/RankSettlementDialog";
    public const string RewardPath = "UI/RankRewardDialog";
    public const float Width = 984;
    public const float CellHeight = 150;
    /// <summary>
    /// The gap between rows. RankScrollRect also uses it to work out its pull distance and when the
    /// top button appears.
    /// </summary>
    public const float Spacing = 12;

    /// <summary>The lobby's room between its top bar and its tabs.</summary>
    public const float PageHeight = 1500;

    /// <summary>
    /// The measures fill the 1500 high panel almost exactly. The title ends at 640, the banner
    /// covers 630 to 410, the list runs from 300 to -570, and the own line ends at -745, just above
    /// the panel's edge at -750.
    /// </summary>
    public static Node Page()
    {
        var root = ShellParts.FullRoot("RankViewPanel");
        var panel = Pieces.Node("Panel", root, new Vector2(1080, PageHeight));
        Pieces.Title("Title", panel, "", 64, new Vector2(900, 100), new Vector2(0, 690));
        Board(panel, Width, 520, 870, true);
        return root;
    }

    /// <summary>
    /// Has no close button, so Continue is the way out, and RankSettlementDialog uses that click to
    /// pass on or claim the season. The list is 780 high here to leave room: the own line ends at
    /// -615 and the button starts at -645.
    /// </summary>
    public static Node Settlement()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(1040, 1640), Tone.Gold, closeButton: false);
        // The ribbon is renamed before its title is looked up, as the second path already contains
        // the new name.
        frame.Find("Ribbon")!.Name = "title_img";
        frame.Find("title_img/Title")!.Name = "title";
        Board(frame, 960, 560, 780, false);
        Pieces.Button("continue", frame, Tone.Green, "", new Vector2(520, 140), new Vector2(0, -715), 56);
        return ShellParts.DialogRoot("RankSettlementDialog", frame);
    }

    public static Node Reward()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(900, 900), Tone.Gold);
        frame.Find("Ribbon")!.Name = "title_img";
        frame.Find("title_img/Title")!.Name = "title";
        frame.Find("Close")!.Name = "btn_close";
        Pieces.Picture("Trophy", frame, "Atlas/Icons/trophy", new Vector2(200, 200), new Vector2(0, 230));
        // The blocks must exist before the lookups below, which reach for the number slab inside
        // each. At 370 wide and centred at -200 and 200, they leave a gap of 30 between them.
        Block(frame, "rank_bg", new Vector2(-200, -20));
        Block(frame, "reward_bg", new Vector2(200, -20));
        var rank = Pieces.Title("Text", frame.Find("rank_bg/number")!, "", 72, new Vector2(300, 110));
        rank.Node.Name = "Text";
        var reward = ResultPieces.Linked("lb_reward", frame.Find("reward_bg/number")!, 56, new Vector2(320, 110), Vector2.Zero);
        reward.OutlineWidth = 4;
        reward.OutlineColor = Palette.Outline;
        // Lies on the same spot as the reward text. RankRewardDialog.OnShow switches one of the
        // two off, so they do not show together.
        Pieces.Picture("hidden", frame.Find("reward_bg/number")!, "Atlas/Icons/gift", new Vector2(110, 110));
        Pieces.Button("continue", frame, Tone.Green, "", new Vector2(520, 140), new Vector2(0, -300), 56);
        return ShellParts.DialogRoot("RankRewardDialog", frame);
    }

    /// <summary>
    /// A captioned card with a darker slab named number, left empty for the caller to fill. The
    /// slabs take no touches, since only the dialog's buttons are meant to react.
    /// </summary>
    private static void Block(Node frame, string name, Vector2 at)
    {
        var block = Pieces.Panel(name, frame, Tone.Paper, new Vector2(370, 280), at, 40);
        block.RaycastTarget = false;
        var caption = Pieces.Text("Text", block.Node, "", 36, new Vector2(330, 60), new Vector2(0, 90), Palette.InkMauve);
        caption.Font = ThemeFonts.Current.Bold;
        caption.BestFit = true;
        var number = Pieces.Panel("number", block.Node, Tone.Violet, new Vector2(330, 140), new Vector2(0, -30), 36);
        number.RaycastTarget = false;
    }

    /// <summary>The board: banner with the prize pool at the top, then dates and countdown, the list, the own line.</summary>
    private static void Board(Node panel, float width, float top, float listHeight, bool page)
    {
        var banner = Pieces.Panel("Banner", panel, Tone.Night, new Vector2(width, 220), new Vector2(0, top), 48);
        banner.RaycastTarget = false;
        Pieces.Picture("Trophy", banner.Node, "Atlas/Icons/trophy", new Vector2(170, 170), new Vector2(-width / 2 + 110, 0));
        var caption = Pieces.Text("prize_text", banner.Node, "", 38, new Vector2(500, 56), new Vector2(80, 66), Color.White);
        caption.Font = ThemeFonts.Current.Bold;
        // Money and tickets are separate labels around the plus sign, each centred in its own box,
        // so a longer amount grows evenly to both sides.
        var money = ResultPieces.Linked("prize_money", banner.Node, 52, new Vector2(280, 84), new Vector2(-70, 2), Color.Hex("#FFD84D"));
        money.Alignment = TextAnchor.MiddleCenter;
        Pieces.Text("add", banner.Node, "+", 44, new Vector2(50, 80), new Vector2(90, 2), Color.White).Font = ThemeFonts.Current.Bold;
        var tickets = ResultPieces.Linked("prize_ticket", banner.Node, 52, new Vector2(280, 84), new Vector2(240, 2), Color.Hex("#FFD84D"));
        tickets.Alignment = TextAnchor.MiddleCenter;
        var tips = Pieces.Text("tips", banner.Node, "", 30, new Vector2(width - 300, 50), new Vector2(80, -68), Color.Hex("#D9CCFF"));
        tips.BestFit = true;
        tips.MaxSize = 30;
        // Only the page has the info button, so code shared with the settlement dialog cannot
        // count on finding btn_how.
        if (page) Pieces.IconButton("btn_how", banner.Node, "Atlas/Icons/info", 96, new Vector2(width / 2 - 70, 60));

        // With a width of 984 the dates cover -482 to 42 and the clock's pill starts at 92. The
        // text shrinks from 32 when a long range would not fit.
        var duration = Pieces.Text("duration", panel, "", 32, new Vector2(width - 460, 60), new Vector2(-220, top - 160), Color.White);
        duration.Font = ThemeFonts.Current.Bold;
        duration.Alignment = TextAnchor.MiddleLeft;
        duration.BestFit = true;
        duration.MaxSize = 32;
        var pill = Pieces.Panel("time", panel, Tone.Night, new Vector2(400, 84), new Vector2(width / 2 - 200, top - 160), 42);
        pill.RaycastTarget = false;
        Pieces.Picture("Clock", pill.Node, "Atlas/Icons/clock", new Vector2(64, 64), new Vector2(-150, 0));
        var clock = Pieces.Text("Text", pill.Node, "", 38, new Vector2(300, 70), new Vector2(30, 0), Color.White);
        clock.Font = ThemeFonts.Current.Bold;
        // Wrapping is off so the countdown stays on one line inside the pill.
        clock.Wrap = false;
        clock.Node.AddComponent<TimerText>();

        var listTop = top - 220;
        // Panels are placed by their centre, so half the height is taken off to put the slab's
        // upper edge at listTop.
        var slab = Pieces.Panel("Scroll View", panel, Tone.Night, new Vector2(width, listHeight), new Vector2(0, listTop - listHeight / 2), 44);
        slab.Gloss = false;
        slab.Lip = 0;
        var view = slab.Node;
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.Content = new Node("Content", view).Rect;
        scroll.Horizontal = false;
        // RankScrollRect.Start looks for this component on the same node, and without it pulling
        // would not start a refresh.
        view.AddComponent<EngineExtension.UIScrollRect>();
        var list = view.AddComponent<RankScrollRect>();
        // The 32 taken off the width matches the padding of 16 on each side, so rows fill the slab
        // exactly. The template row is hidden because it is only a pattern.
        list.cellObject = Cell(width - 32);
        list.cellObject.SetParent(view, false);
        list.cellObject.SetActive(false);
        list.defaultCellSize = CellHeight;
        list.spacing = Spacing;
        list.contentPadding = new Padding(16, 16, 16, 16);
        // RankScrollRect reads this in Start, so it must be set before then. It is true on the
        // page and false in the settlement dialog, whose season is finished.
        list.needRefresh = page;
        list.showTopButtonItem = 8;
        // A child of the view and not of Content, so it stays in the lower right corner while the
        // rows move. RankScrollRect finds it by the name btn_top. The quarter turn makes a
        // left-pointing arrow point up.
        Pieces.IconButton("btn_top", view, "Atlas/Icons/back", 110, new Vector2(width / 2 - 90, -listHeight / 2 + 90))
            .Node.Rect.LocalEuler = new Vector3(0, 0, -90);

        User(panel, width, listTop - listHeight - 95);
    }

    /// <summary>The own line under the list: place, portrait and flag, name, stars and prize.</summary>
    private static void User(Node panel, float width, float y)
    {
        var slab = Pieces.Panel("user", panel, Tone.Gold, new Vector2(width, 160), new Vector2(0, y), 44);
        var user = slab.Node;
        var x0 = -width / 2;
        // Medal, badge and plain number share this slot, so only one of them should be visible.
        // Both number labels are called Text but differ in path: one is under me, the other
        // directly under rank_number.
        var number = Pieces.Node("rank_number", user, new Vector2(130, 130), new Vector2(x0 + 90, 4));
        Pieces.Picture("icon", number, RankViewHelper.Medals[0], new Vector2(110, 110));
        var badge = Pieces.Picture("me", number, "Atlas/Medals/rank_badge", new Vector2(96, 96));
        var bt = Pieces.Text("Text", badge.Node, "", 34, new Vector2(90, 90), new Vector2(0, 2), Color.White);
        bt.Font = ThemeFonts.Current.Bold;
        bt.BestFit = true;
        var plain = Pieces.Title("Text", number, "", 44, new Vector2(130, 90));
        plain.BestFit = true;
        var face = Pieces.Node("bg_face", user, new Vector2(120, 120), new Vector2(x0 + 230, 4));
        Portrait.Build("icon", face, 120);
        // Centred 44 right of and below the portrait's middle, so the flag overlaps its lower
        // right corner.
        Pieces.Picture("state", face, Tallory.Game.Flags.Neutral, new Vector2(52, 36), new Vector2(44, -44));
        var name = Pieces.Title("name", user, "", 44, new Vector2(330, 64), new Vector2(x0 + 480, 30));
        name.Alignment = TextAnchor.MiddleLeft;
        name.Truncate = true;
        var stars = Pieces.Node("stars", user, new Vector2(330, 56), new Vector2(x0 + 480, -32));
        Pieces.Picture("Star", stars, ResultPieces.StarIcon, new Vector2(52, 52), new Vector2(-140, 0));
        var score = Pieces.Title("score", user, "", 40, new Vector2(270, 56), new Vector2(x0 + 510, -32));
        score.Alignment = TextAnchor.MiddleLeft;
        var reward = ResultPieces.Linked("lb_reward", user, 40, new Vector2(240, 90), new Vector2(width / 2 - 140, 4));
        reward.OutlineWidth = 4;
        reward.OutlineColor = Palette.Outline;
        reward.Alignment = TextAnchor.MiddleRight;
        // A clear image over the whole line, added last, gives the button one touch area wherever
        // the player taps. It must stay an image, as a bare node has nothing to touch.
        var blank = Pieces.Node("Blank", user, new Vector2(width, 170));
        blank.AddComponent<Image>().Color = Color.Clear;
        blank.AddComponent<UIButton>();
    }

    /// <summary>A leaderboard row, or the head and tail text of the list.</summary>
    private static Node Cell(float width)
    {
        var cell = new Node("RankItem");
        cell.Rect.SizeDelta = new Vector2(width, CellHeight);
        var slab = Pieces.Panel("Panel", cell, Tone.Paper, new Vector2(width, CellHeight), default, 32);
        slab.Color = new Color(0.93f, 0.91f, 1f);
        var row = slab.Node;
        // The slab follows the cell's size, so a row resized by the list keeps its background in
        // step.
        row.Rect.Stretch();
        row.AddComponent<UIButton>();
        var x0 = -width / 2;
        // Glow, medal, badge and number have the same centre, 75 from the left edge. RankItem
        // turns on the glow and medal, the badge, or the number alone, depending on the place.
        Pieces.Picture("lb_rank_bg", row, "Atlas/Effects/glow", new Vector2(150, 150), new Vector2(x0 + 75, 4));
        // The first medal only fills the slot; RankItem loads the right one for places 1 to 3 and
        // hides it for the others.
        Pieces.Picture("lb_rank_icon", row, RankViewHelper.Medals[0], new Vector2(96, 96), new Vector2(x0 + 75, 4));
        var badge = Pieces.Picture("lb_rank_me_bg", row, "Atlas/Medals/rank_badge", new Vector2(84, 84), new Vector2(x0 + 75, 4));
        var bt = Pieces.Text("lb_rank_me", badge.Node, "", 34, new Vector2(80, 80), new Vector2(0, 2), Color.White);
        bt.Font = ThemeFonts.Current.Bold;
        bt.BestFit = true;
        var rank = Pieces.Text("lb_rank", row, "", 40, new Vector2(130, 80), new Vector2(x0 + 75, 4), Palette.InkBlue);
        rank.Font = ThemeFonts.Current.Bold;
        rank.BestFit = true;
        Portrait.Build("other_avatar", row, 106, new Vector2(x0 + 205, 4));
        Pieces.Picture("other_state", row, Tallory.Game.Flags.Neutral, new Vector2(46, 32), new Vector2(x0 + 245, -36));
        var name = Pieces.Text("lb_name", row, "", 38, new Vector2(340, 56), new Vector2(x0 + 450, 26));
        name.Font = ThemeFonts.Current.Bold;
        name.Alignment = TextAnchor.MiddleLeft;
        // One line only, with the rest cut off, so a long name cannot run down into the stars
        // below it.
        name.Wrap = false;
        name.Truncate = true;
        Pieces.Picture("star", row, ResultPieces.StarIcon, new Vector2(44, 44), new Vector2(x0 + 302, -28));
        var score = Pieces.Text("lb_score", row, "", 34, new Vector2(260, 50), new Vector2(x0 + 460, -28), Palette.InkViolet);
        score.Font = ThemeFonts.Current.Bold;
        score.Alignment = TextAnchor.MiddleLeft;
        var you = Pieces.Panel("lb_rank_win", row, Tone.Pink, new Vector2(110, 50), new Vector2(width / 2 - 310, 36), 25);
        you.RaycastTarget = false;
        // RankItem replaces this text with the rank_you message when it binds.
        Pieces.Title("Text", you.Node, "YOU", 28, new Vector2(100, 44), new Vector2(0, 2));
        var reward = ResultPieces.Linked("lb_reward", row, 36, new Vector2(230, 80), new Vector2(width / 2 - 130, 4), Palette.InkViolet);
        reward.Alignment = TextAnchor.MiddleRight;
        // Placed beside Panel and not inside it, because RankItem switches Panel off to show this
        // text. Unlike the history list's tail it takes no touches.
        var more = Pieces.Title("lb_more", cell, "", 36, new Vector2(width - 80, 96));
        more.RaycastTarget = false;
        // Added last, when the paths that RankItem.Bind looks up all exist.
        cell.AddComponent<RankItem>();
        return cell;
    }
}
