using Tallory.Theme;

namespace Velmora.UI;

/// <summary>The bingo dialogs, built on the frames the four games share.</summary>
public static class DialogTemplates
{
    public const int ScoreLines = 5;

    /// <summary>A dialog template: a stretched root holding its frame, "Panel".</summary>
    internal static Node Root(string name, Node frame)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        frame.SetParent(root, false);
        return root;
    }

    /// <summary>Five score lines, the day's and the all-time best with their "new" badges, the total and Submit.</summary>
    public static Node Score()
    {
        var frame = GameDialogs.ScoreBoard("Panel", Tone.Pink, ScoreLines);
        var content = frame.Find("Content")!;
        Best(content, "today", new Vector2(-192, -128));
        Best(content, "allTime", new Vector2(192, -128));
        content.Find("Submit")!.AddComponent<Animator>().Controller = AnimatorController.Of(SubmitBeat());
        return Root("BingoScoreDialog", frame);
    }

    public const string SubmitClip = "Effect_submit";

    /// <summary>Submit swells now and then until it is pressed, so the player sees where to go on.</summary>
    private static AnimationClip SubmitBeat()
    {
        const float beat = 1.2f;
        return new AnimationClip(SubmitClip, beat, loop: true)
            .Key("", AnimProperty.Scale, KeyShape.Smooth, (0, 1), (0.15f, 1.08f), (0.3f, 0.98f), (0.45f, 1), (beat, 1));
    }

    private static void Best(Node content, string name, Vector2 position)
    {
        var tile = Pieces.Panel(name, content, Tone.Violet, new Vector2(368, 112), position, 28);
        tile.Lip = 8;
        var des = Pieces.Title("des", tile.Node, "", 32, new Vector2(330, 44), new Vector2(0, 24));
        des.Alignment = TextAnchor.MiddleCenter;
        var score = Pieces.Title("score", tile.Node, "0", 44, new Vector2(330, 56), new Vector2(0, -18));
        score.Alignment = TextAnchor.MiddleCenter;
        var badge = Pieces.Panel("new", score.Node, Tone.Red, new Vector2(108, 56), new Vector2(150, 74), 28);
        badge.Lip = 6;
        Pieces.Title("Text", badge.Node, "", 30, new Vector2(96, 44), new Vector2(0, 3));
        badge.Node.SetActive(false);
    }

    private const float PauseSwitchesY = 185;

    /// <summary>The pause dialog: sound and vibration switches, Resume and End Now.</summary>
    public static Node Setting()
    {
        var frame = GameDialogs.Pause("Panel", Tone.Pink);
        var vibration = frame.Find("Content/Switches/Music")!;
        vibration.Name = "Vibration";
        vibration.Find("Icon")!.GetComponent<Image>()!.Sprite = Runtime.Current.Assets.Load<Sprite>("Atlas/Icons/vibration");
        // Room for the line that says the clock is stopped, between the switches and Resume.
        frame.Find("Content/Switches")!.Rect.AnchoredY = PauseSwitchesY;
        return Root("BingoSettingDialog", frame);
    }

    public static Node TimeOut() => Root("TimeOutDialog", GameDialogs.TimeOut("Panel", Tone.Pink));

    /// <summary>The golden-ball choice: up to four numbers still on the cards, and ten seconds to pick one.</summary>
    public static Node Select()
    {
        var root = new Node("BingoSelectView");
        root.Rect.Stretch();
        var panel = new Node("Panel", root);
        panel.Rect.Stretch();
        var dim = new Node("Dim", panel);
        dim.Rect.Stretch();
        dim.AddComponent<Image>().Color = FrameworkTemplates.MaskColor;
        var card = DialogFrame.Build("Card", "", new Vector2(940, 760), Tone.Gold, closeButton: false);
        card.SetParent(panel, false);
        card.Rect.AnchoredPosition = new Vector2(0, 80);
        var content = card.Find("Content")!;
        Pieces.Picture("Ball", content, "Atlas/Bingo/golden_ball", new Vector2(150, 150), new Vector2(-300, 170));
        var body = Pieces.Text("Body", content, "", 40, new Vector2(520, 130), new Vector2(90, 170), Palette.InkMauve);
        body.Font = ThemeFonts.Current.Bold;
        var time = Pieces.Panel("bg_time", content, Tone.Red, new Vector2(150, 110), new Vector2(0, -250), 55);
        time.Node.SetParent(panel, true);
        time.Node.Rect.AnchoredPosition = new Vector2(0, 80 - 380 + 20);
        Pieces.Title("Text", time.Node, "10", 60, new Vector2(130, 90), new Vector2(0, 5));
        var num = Pieces.Node("bg_num", content, new Vector2(840, 220), new Vector2(0, -40));
        num.SetParent(panel, true);
        for (int i = 1; i <= 4; i++)
        {
            var slot = Pieces.Panel("Slot" + i, num, Tone.Paper, new Vector2(196, 220), new Vector2((i - 2.5f) * 212, 0), 36);
            slot.Color = new Color(0.93f, 0.9f, 1f);
            var ball = CellTemplate.Ball();
            ball.Name = "Nickel" + i;
            ball.SetParent(num, false);
            ball.Rect.AnchoredPosition = new Vector2((i - 2.5f) * 212, 6);
            ball.Rect.Scale = 1.3f;
        }
        return root;
    }
}
