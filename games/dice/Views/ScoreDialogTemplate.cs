/*
 * Builds the score sheet's node tree and the clip that opens it. Build lays the category lines out
 * in a table, adds the total, the two best scores and the button below it, and hangs the Animator
 * on the frame. ScoreDialog finds these nodes by path, fills in their texts and reacts to the
 * clip's events, so the node names, the order of Rows and the event names are shared between the
 * two and must change together.
 */
using Tallory.Theme;

namespace Yahtzee.UI;

/// <summary>
/// The score sheet: the thirteen categories and the bonus in two columns, the final score on gold, today's and the
/// all-time best, and Submit. Its opening animation pops the title and the total and ends with "finish".
/// </summary>
public static class ScoreDialogTemplate
{
    public const string Path = "UI/ScoreDialog";
    public const string OpenState = "Effect_ScoreDialog";
    public static readonly Vector2 Size = new(960, 1480);
    public const float LineHeight = 82;
    public const float ColumnWidth = 420;

    /// <summary>The table's rows by key, then the bonus row; each with its label's message key.</summary>
    public static readonly (string Node, string Label)[] Rows =
    [
        ("Ones", "Ones"), ("Twos", "Twos"), ("Threes", "Threes"), ("Fours", "Fours"), ("Fives", "Fives"),
        ("Sixes", "Sixes"), ("3_of_a_kind", "3 of a Kind"), ("4_of_a_kind", "4 of a Kind"),
        ("FullHouse", "Full House"), ("SmallStraight", "Small Straight"), ("LargeStraight", "Large Straight"),
        ("Yahtzee", "Yahtzee"), ("Chance", "Chance"), ("Bonus", "bingo_score_4"),
    ];

    public static Node Build()
    {
        var root = new Node("ScoreDialog");
        root.Rect.Stretch();
        var mask = new Node("Mask", root);
        mask.Rect.Stretch();
        mask.AddComponent<Image>().Color = FrameworkTemplates.MaskColor;
        // The frame gets no close button, so the sheet offers Submit as its only button. Its node
        // name "Panel" starts the paths ScoreDialog looks up.
        var frame = DialogFrame.Build("Panel", "", Size, Tone.Gold, closeButton: false);
        frame.SetParent(root, false);
        var content = frame.Find("Content")!;
        DialogTemplates.RibbonTitle(frame, "yahtzee", Size);
        var table = Pieces.Node("table", content, new Vector2(ColumnWidth * 2 + 20, LineHeight * 7), new Vector2(0, 300));
        for (var i = 0; i < Rows.Length; i++)
        {
            // The first six rows and the last go left, the others right. Row 7 (4_of_a_kind) is
            // right, slot 1, at x 220 and y 246 - 82 = 164. Row 13 (Bonus) is left, slot 6, at y
            // 246 - 492 = -246, under Sixes and level with Chance.
            var left = i < 6 || i == Rows.Length - 1;
            var slot = i < 6 ? i : i == Rows.Length - 1 ? 6 : i - 6;
            var x = (left ? -1 : 1) * (ColumnWidth / 2 + 10);
            Line(table, Rows[i].Node, new Vector2(x, 3 * LineHeight - slot * LineHeight), i == Rows.Length - 1);
        }
        var final = Pieces.Panel("FinalScore", content, Tone.Gold, new Vector2(860, 140), new Vector2(0, -90), 36);
        var fn = Pieces.Title("Text", final.Node, "", 50, new Vector2(420, 90), new Vector2(-190, 4));
        fn.Alignment = TextAnchor.MiddleLeft;
        var fv = Pieces.Title("score", final.Node, "0", 72, new Vector2(360, 110), new Vector2(220, 4));
        fv.Alignment = TextAnchor.MiddleRight;
        Best(content, "BestToday", -230);
        Best(content, "BestAllTime", -330);
        var button = Pieces.Button("btn", content, Tone.Green, "", new Vector2(600, 140), new Vector2(0, -480));
        DialogTemplates.Lettered(button.Node);
        // The Animator sits on the frame, where ScoreDialog looks for it, and the clip's paths
        // begin at the frame's child Content.
        frame.AddComponent<Animator>().Controller = AnimatorController.Of(Opening());
        return root;
    }

    /// <summary>
    /// Title and total wait at scale 0, overshoot to 1.2 and 1.12, then settle at 1; the title is
    /// done at 0.55 seconds and the total at 1. The "finish" event stands at the clip's full length
    /// of 1.6 seconds and submits the score, so changing its time changes how long the player can
    /// read the sheet before it is sent.
    /// </summary>
    private static AnimationClip Opening() => new AnimationClip(OpenState, 1.6f)
        .Key("Content/yahtzee", AnimProperty.Scale, KeyShape.Smooth, (0, 0), (0.15f, 0), (0.4f, 1.2f), (0.55f, 1))
        .Key("Content/table", AnimProperty.Scale, KeyShape.Smooth, (0, 0.8f), (0.45f, 1))
        .Key("Content/FinalScore", AnimProperty.Scale, KeyShape.Smooth, (0, 0), (0.6f, 0), (0.85f, 1.12f), (1f, 1))
        .Event(0.3f, "sound1")
        .Event(0.8f, "sound2")
        .Event(1.6f, "finish");

    /// <summary>
    /// A line is 70 high in an 82 step, which leaves a gap of 12. Across its 420 width the label
    /// takes -201 to 89 and the score 91 to 201, so widening one box means narrowing the other.
    /// </summary>
    private static void Line(Node table, string name, Vector2 at, bool gold)
    {
        var line = Pieces.Panel(name, table, gold ? Tone.Gold : Tone.Paper, new Vector2(ColumnWidth, LineHeight - 12), at, 24);
        line.Lip = 4;
        line.Shadow = false;
        if (!gold) line.Color = new Color(0.94f, 0.92f, 1f);
        var n = Pieces.Text("Text", line.Node, "", 30, new Vector2(290, 60), new Vector2(-56, 0), gold ? Color.White : Palette.InkMauve);
        n.Alignment = TextAnchor.MiddleLeft;
        n.Font = ThemeFonts.Current.Bold;
        // A translated label may be longer than its box, so it may shrink from 30 down to the
        // smallest text size.
        n.BestFit = true;
        n.MaxSize = 30;
        n.MinSize = Pieces.MinTextSize;
        var v = Pieces.Text("score", line.Node, "0", 38, new Vector2(110, 60), new Vector2(146, 0), gold ? Color.White : Palette.InkViolet);
        v.Alignment = TextAnchor.MiddleRight;
        v.Font = ThemeFonts.Current.Bold;
    }

    private static void Best(Node content, string name, float y)
    {
        var line = Pieces.Panel(name, content, Tone.Paper, new Vector2(860, 90), new Vector2(0, y), 28);
        line.Lip = 4;
        line.Shadow = false;
        line.Color = new Color(0.94f, 0.92f, 1f);
        var n = Pieces.Text("Text", line.Node, "", 36, new Vector2(440, 70), new Vector2(-180, 0), Palette.InkMauve);
        n.Alignment = TextAnchor.MiddleLeft;
        n.Font = ThemeFonts.Current.Bold;
        var score = Pieces.Node("score", line.Node, new Vector2(380, 70), new Vector2(210, 0));
        // The value is a LinkImageText, not a plain label, because ScoreDialog gives it a sprite
        // loader for pictures within the text.
        var v = score.AddComponent<LinkImageText>();
        v.FontSize = 44;
        v.Color = Palette.InkViolet;
        v.Font = ThemeFonts.Current.Bold;
        v.RichText = true;
        v.Alignment = TextAnchor.MiddleRight;
        v.RaycastTarget = false;
    }
}
