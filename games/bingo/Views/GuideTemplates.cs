/*
 * Builds the nodes that teach the game: the paged introduction, the overlay with hints during
 * play, and the meter tips. GameGuide stacks its pages in one place, fills each with a small
 * drawing, and attaches an animator whose triggers move from page to page. Texts are created empty
 * here. Page names and clip paths must agree, since the animation finds pages by name.
 */
using Tallory.Theme;

namespace Velmora.UI;

/// <summary>The first match's introduction pages, its hint overlay and the meter tips.</summary>
public static class GuideTemplates
{
    private static readonly Vector2 GuideSize = new(920, 1160);
    /// <summary>
    /// These mirror the proportions of a real card at a small scale; MiniCard derives its side and
    /// cell offsets from them.
    /// </summary>
    private const float MiniCell = 34, MiniGap = 4;

    /// <summary>
    /// Each page gets its own paper, art, text and Next button under the name "page" plus its
    /// number, counted from 1 because PageTurn builds the same names.
    /// </summary>
    public static Node GameGuide()
    {
        var frame = DialogFrame.Build("Panel", "", GuideSize, Tone.Pink, closeButton: false);
        var content = frame.Find("Content")!;
        for (int k = 1; k <= BingoGameGuide.Pages; k++)
        {
            var page = Pieces.Node("page" + k, content, content.Rect.SizeDelta);
            var paper = page.AddComponent<Slab>();
            paper.Tone = Tone.Paper;
            paper.Radius = 40;
            paper.Shadow = false;
            paper.Gloss = false;
            var art = Pieces.Node("Art", page, new Vector2(760, 420), new Vector2(0, 200));
            // Pages from the third on share TypesArt, so raising the page count repeats that
            // drawing unless a case is added.
            if (k == 1) DaubArt(art);
            else if (k == 2) LinesArt(art);
            else TypesArt(art);
            var tips = Pieces.Text("tips", page, "", 40, new Vector2(760, 200), new Vector2(0, -120), Palette.InkMauve);
            tips.Font = ThemeFonts.Current.Bold;
            tips.Alignment = TextAnchor.MiddleCenter;
            tips.Wrap = true;
            Pieces.Button("btn_next", page, Tone.Green, "", new Vector2(520, 130), new Vector2(0, -340), 56);
        }
        // The animator sits on the frame, so clip paths start at "Content/" and not at the dialog
        // root.
        frame.AddComponent<Animator>().Controller = PageTurns();
        return DialogTemplates.Root("BingoGameGuide", frame);
    }

    /// <summary>Triggers "page1" and "page2" slide a page away and lift the one beneath.</summary>
    private static AnimatorController PageTurns()
    {
        var controller = new AnimatorController();
        var layer = controller.Layer();
        // A state without keys, so no page moves until a trigger arrives.
        layer.State("Idle", new AnimationClip("Idle", 0.1f));
        layer.State(BingoGameGuide.PageClip, PageTurn(BingoGameGuide.PageClip, 1));
        layer.State(BingoGameGuide.Page2Clip, PageTurn(BingoGameGuide.Page2Clip, 2));
        // Going through AnyState lets a trigger start its turn whichever state the animator is in,
        // Idle or the end of the previous turn. Only two turns exist, so the third page is the
        // last that can be reached.
        layer.AnyState.Add(new Transition(BingoGameGuide.PageClip) { Trigger = "page1", FromAny = true });
        layer.AnyState.Add(new Transition(BingoGameGuide.Page2Clip) { Trigger = "page2", FromAny = true });
        return controller;
    }

    /// <summary>
    /// Moves page n out and page n + 1 in: for page 1, "Content/page1" slides from x 0 to -1100 and
    /// tilts to 8 degrees while "Content/page2" grows from 0.9 to 1. The distance is more than the
    /// dialog's width of 920.
    /// </summary>
    private static AnimationClip PageTurn(string name, int page)
    {
        const float length = 0.7f, away = -1100;
        string gone = "Content/page" + page, next = "Content/page" + (page + 1);
        return new AnimationClip(name, length)
            .Key(gone, AnimProperty.PosX, KeyShape.Smooth, (0, 0), (length, away))
            .Key(gone, AnimProperty.RotationZ, KeyShape.Smooth, (0, 0), (length, 8))
            .Key(next, AnimProperty.Scale, KeyShape.Smooth, (0, 0.9f), (length, 1));
    }

    /// <summary>
    /// Reads from left to right: a called ball, an arrow, a daubed cell. Ball and cell are 220 wide
    /// at -190 and 190, which leaves a gap from -80 to 80 for the 90-wide arrow.
    /// </summary>
    private static void DaubArt(Node art)
    {
        Pieces.Picture("Ball", art, "Atlas/Balls/ball_23", new Vector2(220, 220), new Vector2(-190, 0));
        Pieces.Picture("Arrow", art, "Atlas/Icons/play", new Vector2(90, 90), new Vector2(0, 0));
        var cell = Pieces.Panel("Cell", art, Tone.Paper, new Vector2(220, 220), new Vector2(190, 0), 36);
        cell.Border = 3;
        Pieces.Picture("Daub", cell.Node, "Atlas/Bingo/daub", new Vector2(190, 190), new Vector2(0, 6));
    }

    /// <summary>
    /// Marks a full row and a full column at once, nine cells in all because they cross at row 2,
    /// column 1.
    /// </summary>
    private static void LinesArt(Node art)
    {
        MiniCard(art, "Card", new Vector2(-170, 0), (r, c) => r == 2 || c == 1);
        Pieces.Picture("Trophy", art, "Atlas/Icons/trophy", new Vector2(220, 220), new Vector2(200, 10));
    }

    /// <summary>
    /// One predicate per winning pattern, taking row and column from 0: a row, a column, the
    /// diagonal from top left to bottom right, and the four corners.
    /// </summary>
    private static void TypesArt(Node art)
    {
        Func<int, int, bool>[] kinds =
        [
            (r, _) => r == 1,
            (_, c) => c == 3,
            (r, c) => r == c,
            (r, c) => (r == 0 || r == 4) && (c == 0 || c == 4),
        ];
        // The offset (i - 1.5) centres exactly four cards, at -285, -95, 95 and 285; another
        // pattern needs a new offset and step.
        for (int i = 0; i < kinds.Length; i++) MiniCard(art, "Kind" + i, new Vector2((i - 1.5f) * 190, 0), kinds[i]);
    }

    /// <summary>A small card whose marked cells show one winning pattern.</summary>
    private static void MiniCard(Node parent, string name, Vector2 position, Func<int, int, bool> marked)
    {
        // 170 for the cells, 16 for the gaps and 20 for the border make 206, so 10 units of night
        // board frame the grid on each side.
        float side = 5 * MiniCell + 4 * MiniGap + 20;
        var card = Pieces.Panel(name, parent, Tone.Night, new Vector2(side, side), position, 18);
        card.Lip = 6;
        for (int r = 0; r < 5; r++)
            for (int c = 0; c < 5; c++)
            {
                // The same layout as CellTemplate.CellPosition with the small sizes: row 0, column
                // 0 lands at (-76, 76), top left.
                var at = new Vector2((c - 2) * (MiniCell + MiniGap), (2 - r) * (MiniCell + MiniGap));
                var cell = Pieces.Panel($"c{r}{c}", card.Node, marked(r, c) ? Tone.Pink : Tone.Paper, new Vector2(MiniCell, MiniCell), at, 8);
                cell.Lip = 3;
                cell.Shadow = false;
                cell.Gloss = false;
            }
    }

    /// <summary>
    /// Holds two kinds of hint: a strip near the bottom that lets taps through, and a full-screen
    /// layer that takes a tap itself.
    /// </summary>
    public static Node GuideView()
    {
        var root = new Node("BingoGuideView");
        root.Rect.Stretch();
        var panel = new Node("Panel", root);
        panel.Rect.Stretch();
        var click = Pieces.Panel("ClickGuidePanel", panel, Tone.Paper, new Vector2(984, 120), new Vector2(0, -892), 40);
        // The strip must not catch the pointer, or it would block what lies beneath it.
        click.RaycastTarget = false;
        var text = Pieces.Text("Text", click.Node, "", 40, new Vector2(920, 100), new Vector2(0, 4));
        text.Font = ThemeFonts.Current.Bold;
        text.Alignment = TextAnchor.MiddleCenter;
        var time = new Node("TimeGuidePanel", panel);
        time.Rect.Stretch();
        // Fully transparent, yet needed: the image gives the button a surface as large as the
        // screen to be tapped on.
        time.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        time.AddComponent<UIButton>();
        var bubble = Pieces.Panel("Bubble", time, Tone.Paper, new Vector2(900, 300), new Vector2(0, 200), 48);
        // Taps on the bubble pass to the full-screen button behind it.
        bubble.RaycastTarget = false;
        bubble.Node.Name = "Bubble";
        // The texts are siblings of the bubble, not its children, so moving the bubble means
        // moving them too. The bubble spans y 50 to 350; the text takes 160 to 320 and the tip 75
        // to 145.
        var t = Pieces.Text("Text", time, "", 44, new Vector2(820, 160), new Vector2(0, 240));
        t.Font = ThemeFonts.Current.Bold;
        t.Alignment = TextAnchor.MiddleCenter;
        t.Wrap = true;
        var tip = Pieces.Text("Tip", time, "", 34, new Vector2(820, 70), new Vector2(0, 110), Palette.InkViolet);
        tip.Alignment = TextAnchor.MiddleCenter;
        return root;
    }

    /// <summary>
    /// Stacks two icons, two lines of text and an OK button inside "bg", one level below Content.
    /// </summary>
    public static Node Tips()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(880, 860), Tone.Violet, closeButton: false);
        var content = frame.Find("Content")!;
        var bg = Pieces.Node("bg", content, content.Rect.SizeDelta);
        Pieces.Picture("Meter", bg, "Atlas/Icons/lightning", new Vector2(150, 150), new Vector2(-120, 190));
        Pieces.Picture("Slot", bg, "Atlas/Icons/x2", new Vector2(130, 130), new Vector2(100, 190));
        // Each line is 120 high, so centres at 30 and -110 leave 20 units between the two.
        foreach (var (name, y) in new[] { ("Text1", 30f), ("Text2", -110f) })
        {
            var line = Pieces.Text(name, bg, "", 38, new Vector2(740, 120), new Vector2(0, y), Palette.InkMauve);
            line.Alignment = TextAnchor.MiddleCenter;
            line.Wrap = true;
        }
        Pieces.Button("btn_ok", bg, Tone.Green, "", new Vector2(480, 130), new Vector2(0, -270), 56);
        return DialogTemplates.Root("BingoTipsDialog", frame);
    }
}
