/*
 * Builds bare node trees for the pause, time-out and score dialogs. Each builder has
 * DialogFrame.Build make the card and ribbon, fetches its "Content" node and hangs Pieces on it at
 * fixed offsets from the centre, with y upwards. The corner close button is left out, so the named
 * buttons carry the choices. Names such as "Resume", "Switches" or "Line0" are the handles for
 * finding a part later, so renaming one breaks any lookup by that name.
 */
namespace Tallory.Theme;

/// <summary>
/// The frames of the dialogs every game has, so the four look alike: pause (switches, Resume, End Now), time-out
/// (a clock and Continue) and the score board (lines, a total and Submit). Views fill the texts.
/// </summary>
public static class GameDialogs
{
    /// <summary>
    /// The content area is 96 narrower and 246 shorter than a frame (two margins of 48, plus the
    /// ribbon's 150), so Pause has 784 by 654 to lay out in.
    /// </summary>
    public static readonly Vector2 PauseSize = new(880, 900);
    public static readonly Vector2 TimeOutSize = new(820, 700);
    public static readonly Vector2 ScoreSize = new(900, 1240);
    public const float LineHeight = 96;

    public static Node Pause(string name, Tone ribbon)
    {
        var frame = DialogFrame.Build(name, "", PauseSize, ribbon, closeButton: false);
        // DialogFrame.Build adds a child of this name on every call, which the "!" relies on.
        var content = frame.Find("Content")!;
        var switches = Pieces.Node("Switches", content, new Vector2(700, 260), new Vector2(0, 150));
        SwitchRow(switches, "Sound", "Atlas/Icons/sound_on", 70);
        SwitchRow(switches, "Music", "Atlas/Icons/music_on", -70);
        var tips = Pieces.Text("Tips", content, "", 32, new Vector2(700, 50), new Vector2(0, 20), Palette.InkMauve);
        tips.Wrap = true;
        Pieces.Button("Resume", content, Tone.Green, "", new Vector2(560, 130), new Vector2(0, -90), 56);
        Pieces.Button("End", content, Tone.Red, "", new Vector2(560, 120), new Vector2(0, -250), 48);
        return frame;
    }

    /// <summary>
    /// Offsets run from the row's centre: the icon spans -340 to -240, the label -230 to 130, and
    /// the switch is centred at 260.
    /// </summary>
    private static void SwitchRow(Node parent, string name, string icon, float y)
    {
        var row = Pieces.Node(name, parent, new Vector2(700, 120), new Vector2(0, y));
        Pieces.Picture("Icon", row, icon, new Vector2(100, 100), new Vector2(-290, 0));
        var label = Pieces.Text("Label", row, "", 44, new Vector2(360, 80), new Vector2(-50, 0));
        label.Alignment = TextAnchor.MiddleLeft;
        label.Font = ThemeFonts.Current.Bold;
        Switch.Build("Switch", row, new Vector2(260, 0));
    }

    public static Node TimeOut(string name, Tone ribbon)
    {
        var frame = DialogFrame.Build(name, "", TimeOutSize, ribbon, closeButton: false);
        var content = frame.Find("Content")!;
        Pieces.Picture("Clock", content, "Atlas/Icons/clock", new Vector2(200, 200), new Vector2(0, 110));
        var body = Pieces.Text("Body", content, "", 40, new Vector2(680, 110), new Vector2(0, -40));
        body.Color = Palette.InkMauve;
        Pieces.Button("Continue", content, Tone.Green, "", new Vector2(520, 130), new Vector2(0, -185), 56);
        return frame;
    }

    /// <summary>A score board with the given number of lines, each a name on the left and a value on the right.</summary>
    public static Node ScoreBoard(string name, Tone ribbon, int lines)
    {
        var frame = DialogFrame.Build(name, "", ScoreSize, ribbon, closeButton: false);
        var content = frame.Find("Content")!;
        // Centred at 210, the list grows both up and down with more lines, while Total stays fixed
        // with its top edge at -235.
        var list = Pieces.Node("Lines", content, new Vector2(760, LineHeight * lines), new Vector2(0, 210));
        for (var i = 0; i < lines; i++)
        {
            // Spreads the lines evenly about the list's centre: 4 lines sit at 144, 48, -48 and
            // -144. Dividing by 2f keeps the half step an even count needs, and the 12 taken off
            // the height is the gap between slabs.
            var line = Pieces.Panel($"Line{i}", list, Tone.Paper, new Vector2(760, LineHeight - 12), new Vector2(0, (lines - 1) / 2f * LineHeight - i * LineHeight), 24);
            line.Lip = 4;
            line.Shadow = false;
            line.Color = new Color(0.94f, 0.92f, 1f);
            // "Name" and "Value" recur in each line and in Total, so look them up from their own
            // slab.
            var n = Pieces.Text("Name", line.Node, "", 36, new Vector2(460, 70), new Vector2(-130, 0), Palette.InkMauve);
            n.Alignment = TextAnchor.MiddleLeft;
            var v = Pieces.Text("Value", line.Node, "", 40, new Vector2(240, 70), new Vector2(240, 0), Palette.InkViolet);
            v.Alignment = TextAnchor.MiddleRight;
            v.Font = ThemeFonts.Current.Bold;
        }
        var total = Pieces.Panel("Total", content, Tone.Gold, new Vector2(760, 130), new Vector2(0, -300), 32);
        var tn = Pieces.Title("Name", total.Node, "", 48, new Vector2(380, 90), new Vector2(-170, 4));
        tn.Alignment = TextAnchor.MiddleLeft;
        var tv = Pieces.Title("Value", total.Node, "", 64, new Vector2(340, 100), new Vector2(190, 4));
        tv.Alignment = TextAnchor.MiddleRight;
        Pieces.Button("Submit", content, Tone.Green, "", new Vector2(560, 130), new Vector2(0, -460), 56);
        return frame;
    }
}
