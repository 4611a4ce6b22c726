/*
 * Builds the node tree that ActivityTaskDialog searches by path, so the names and nesting here are
 * a contract with its Init, OnLanguage and Fill. Build lays out the ribbon, then the scroll view
 * with an empty content column, and last calls Row once for a hidden pattern. The dialog clones
 * that pattern into the column whenever it needs another row. Texts start blank and are filled by
 * the dialog.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Tasks;

/// <summary>
/// The starter and weekly task lists share this layout: a gold ribbon with the title, the time left under it, and
/// a scrolling column of task rows made from the row template "reward", each with its prize and a Claim button.
/// </summary>
public static class ActivityTaskTemplate
{
    public const string StarterPath = "UI/StarterTaskDialog";
    public const string WeekPath = "UI/WeekTaskDialog";
    public const float Width = 984;
    public const float Height = 1420;
    public const float RowWidth = 888;
    public const float RowHeight = 190;
    public const float ListHeight = 860;

    public static Node Build() => Build("ActivityTaskDialog");

    public static Node Build(string name)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        var panel = TaskPieces.Frame(root, "top", new Vector2(Width, Height), Tone.Gold, "lb_title");
        var top = panel.Find("top")!;
        var des = Pieces.Title("lb_des", top, "", 40, new Vector2(400, 60), new Vector2(-180, -330));
        des.Color = Color.Hex("#FFE27A");
        Pieces.Picture("pic", top, TaskArt.Money(5), new Vector2(300, 200), new Vector2(0, -190));
        var time = EconomyPieces.Countdown("lb_time", top, new Vector2(200, -330));
        time.Node.Name = "lb_time";
        // The clock goes on the label's own node because the dialog fetches both components from
        // Panel/top/lb_time.
        time.Node.AddComponent<global::Game.ClockBehaviour>();
        // The countdown pill's text sits under "top" directly, so its path stays short.
        time.Node.SetParent(top, true);

        var scroll = Pieces.Panel("Scroll View", panel, Tone.Night, new Vector2(RowWidth + 40, ListHeight + 40), new Vector2(0, -180), 44);
        scroll.Gloss = false;
        var viewport = Pieces.Node("Viewport", scroll.Node, new Vector2(RowWidth + 20, ListHeight));
        viewport.AddComponent<RectMask>();
        var content = Pieces.Node("Content", viewport, new Vector2(RowWidth, 0));
        // Anchored and pivoted at the top centre, the column starts with height 0 and grows
        // downward as rows are added.
        content.Rect.AnchorMin = new Vector2(0.5f, 1);
        content.Rect.AnchorMax = new Vector2(0.5f, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        var column = content.AddComponent<ColumnLayout>();
        column.Spacing = 16;
        column.Padding = new Padding(0, 0, 10, 10);
        column.ChildAlignment = TextAnchor.UpperCenter;
        // The height follows the rows: four need 4 * 190 + 3 * 16 = 808 before padding and fit in
        // 860, while five need 1014 and scroll.
        content.AddComponent<ContentSizeFitter>().Vertical = FitMode.PreferredSize;
        var view = scroll.Node.AddComponent<ScrollView>();
        view.Content = content.Rect;
        view.Viewport = viewport.Rect;
        // The pattern hangs under the viewport and not under the content, so the column does not
        // lay it out. Its clones must be switched on, as UpdateTaskInfo does.
        Row(viewport).SetActive(false);
        return root;
    }

    /// <summary>A task row: its slab, the prize on the left, the task and its progress, and Claim or the done mark.</summary>
    private static Node Row(Node parent)
    {
        var row = Pieces.Node("reward", parent, new Vector2(RowWidth, RowHeight));
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var bg = Pieces.Panel("bg", row, Tone.Paper, new Vector2(RowWidth, RowHeight), Vector2.Zero, 34);
        bg.RaycastTarget = false;
        var content = Pieces.Node("content", row, new Vector2(RowWidth, RowHeight));
        // Fill fades a claimed row through this group, so whatever should dim has to be a child of
        // content.
        content.AddComponent<CanvasGroup>();
        var prize = Pieces.Panel("prize", content, Tone.Night, new Vector2(170, 150), new Vector2(-338, 0), 30);
        prize.Gloss = false;
        prize.RaycastTarget = false;
        Pieces.Picture("bg_cash", content, CurrencyPill.IconOf(Currency.Cash), new Vector2(96, 96), new Vector2(-338, 22));
        var cash = Pieces.Title("lb_cash", content, "", 40, new Vector2(160, 54), new Vector2(-338, -46));
        cash.Wrap = false;
        var text = EconomyPieces.Ink("lb_content", content, 38, new Vector2(400, 100), new Vector2(-20, 26));
        text.Alignment = TextAnchor.MiddleLeft;
        text.Wrap = true;
        var num = Pieces.Panel("num", content, Tone.Night, new Vector2(150, 56), new Vector2(-140, -52), 28);
        num.Lip = 3;
        num.Gloss = false;
        num.RaycastTarget = false;
        Pieces.Title("Text", num.Node, "", 32, new Vector2(140, 48), new Vector2(0, 2));
        Pieces.Button("btn_claim", content, Tone.Green, "", new Vector2(220, 116), new Vector2(312, 0), 44);
        // Takes the same spot as the button, which Fill hides once the task is claimed. Its parent
        // is the row, so the fade does not reach it.
        Pieces.Picture("bg_claimed", row, "Atlas/Icons/check", new Vector2(110, 110), new Vector2(312, 0));
        return row;
    }
}
