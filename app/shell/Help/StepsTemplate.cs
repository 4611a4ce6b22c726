/*
 * Builds both how-to dialogs from one layout that differs in tone, steps and button. StepsDialog
 * and its subclasses later find the nodes by the names passed in here, to set the texts and wire
 * the button, so those names must match the dialogs' Words and Button.
 */
using Tallory.Theme;

namespace Tallory;

/// <summary>The two how-to dialogs: a ribbon title and numbered steps, each a picture beside its text.</summary>
public static class StepsTemplate
{
    public const string How2PlayPath = "UI/CashWelcomeDialog";
    public const string HowToWinPath = "UI/HowToWinDialog";
    public static readonly Vector2 Size = new(900, 1180);
    public const float StepHeight = 230;

    /// <summary>
    /// How2PlayDialog replaces the third picture in its Init with the one for the player's
    /// currency.
    /// </summary>
    public static Node How2Play() => Build("How2PlayDialog", Tone.Green,
        [("Label1", "Atlas/Games/game_bingo"), ("Label2", "Atlas/Icons/trophy"), ("Label3", "Atlas/Icons/cash")], "Continue");

    public static Node HowToWin() => Build("HowToWinDialog", Tone.Gold,
        [("bg_rank1", "Atlas/Icons/star"), ("bg_rank2", "Atlas/Icons/crown")], "btn_ok");

    private static Node Build(string name, Tone tone, (string Node, string Icon)[] steps, string button)
    {
        var frame = DialogFrame.Build("Panel", "", Size, tone);
        var content = frame.Find("Content")!;
        var top = Pieces.Text("top", content, "", 38, new Vector2(760, 110), new Vector2(0, 400), Palette.InkMauve);
        top.Node.Name = "top";
        // Rows are centred at 230, 0 and -230 and are 210 high, so 20 stays free between them. The
        // third ends at -335 and the button begins at -365; a fourth row, centred at -460, would
        // cover the button.
        var y = 230f;
        for (var i = 0; i < steps.Length; i++)
        {
            var (node, icon) = steps[i];
            var row = Pieces.Panel(node, content, Tone.Paper, new Vector2(780, StepHeight - 20), new Vector2(0, y), 36);
            row.Color = new Color(0.93f, 0.91f, 1f);
            var badge = Pieces.Panel("Number", row.Node, tone, new Vector2(70, 70), new Vector2(-340, 60), 35);
            badge.Lip = 4;
            // Steps are numbered from 1 by their place in the array, so reordering the array
            // renumbers them.
            Pieces.Title("Text", badge.Node, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 40, new Vector2(60, 60));
            Pieces.Picture("Icon", row.Node, icon, new Vector2(150, 150), new Vector2(-230, 0));
            var desc = ShellParts.RowText("Desc", row.Node, 36, new Vector2(500, StepHeight - 50), new Vector2(110, 0));
            desc.Wrap = true;
            y -= StepHeight;
        }
        Pieces.Button(button, content, Tone.Green, "", new Vector2(520, 130), new Vector2(0, -430), 56);
        return ShellParts.DialogRoot(name, frame);
    }
}
