/*
 * Lays out the settings dialog as a node tree built in code. Build makes the frame, pins it to the
 * right edge, then works down the content from its top edge, so the vertical positions are offsets
 * from one value, top. Labels are created without wording, so whoever shows the dialog has to fill
 * them in. Node names such as Sound, Toggle or SignOut are the handles for finding the parts, so
 * renaming one breaks lookups by path.
 */
using Tallory.Theme;

namespace Tallory.Settings;

/// <summary>
/// The settings: a tall panel resting against the right edge with the player's head, sound and vibration switches,
/// then one row per entry.
/// </summary>
public static class SettingTemplate
{
    public const string Path = "UI/SettingDialog";
    public static readonly Vector2 Size = new(920, 1500);
    public const float EntryHeight = 104;
    public const float EntryGap = 14;
    public const float CloseInset = 100;

    /// <summary>Each entry's node and icon, top to bottom.</summary>
    public static readonly (string Name, string Icon)[] Entries =
    [
        ("Profile", "Atlas/Icons/info"),
        ("Withdrawal", "Atlas/Icons/cash"),
        ("PrivacyPolicy", "Atlas/Icons/check"),
        ("TermsOfUse", "Atlas/Icons/calendar"),
        ("SignOut", "Atlas/Icons/back"),
        ("LinkAccount", "Atlas/Icons/invite"),
        ("ReferralCode", "Atlas/Icons/gift"),
    ];

    public static Node Build()
    {
        var frame = DialogFrame.Build("Panel", "", Size, Tone.Violet);
        // Anchor and pivot both sit at the middle of the right edge, so an anchored X of 0 is
        // flush with the screen and an X equal to the panel's width is just outside it, which is
        // the range SliderDialog moves a frame through.
        frame.Rect.AnchorMin = frame.Rect.AnchorMax = new Vector2(1, 0.5f);
        frame.Rect.Pivot = new Vector2(1, 0.5f);
        // The panel meets the screen's edge, so its close button steps in from the corner.
        frame.Find("Close")!.Rect.AnchoredPosition = new Vector2(Size.X / 2 - CloseInset, Size.Y / 2 - 10);
        var content = frame.Find("Content")!;
        // Positions count from the content's centre, so half its height is its top edge.
        var top = content.Rect.SizeDelta.Y / 2;

        var player = Pieces.Panel("Player", content, Tone.Paper, new Vector2(780, 150), new Vector2(0, top - 85), 36);
        player.Color = new Color(0.93f, 0.91f, 1f);
        Portrait.Build("avatar", player.Node, 116, new Vector2(-300, 0));
        // Centred 50 right of and 44 below the portrait's centre, so the flag overlaps its lower
        // right corner.
        Pieces.Picture("flag", player.Node, "Atlas/Flags/flag_gb", new Vector2(64, 44), new Vector2(-250, -44));
        var name = ShellParts.RowText("lb_name", player.Node, 44, new Vector2(520, 80), new Vector2(90, 0));
        name.Font = ThemeFonts.Current.Bold;
        // The name stays on one line; a long one shrinks from 44 towards the minimum size instead
        // of wrapping.
        name.Wrap = false;
        name.BestFit = true;
        name.MaxSize = 44;
        name.MinSize = Pieces.MinTextSize;

        SwitchRow(content, "Sound", "Atlas/Icons/sound_on", top - 230);
        SwitchRow(content, "Vibrate", "Atlas/Icons/vibration", top - 350);

        // Y is each row's centre. Vibrate ends at top - 405 (350 plus half of 110) and the first
        // entry starts at top - 428, half of its 104 above this value.
        var y = top - 480;
        foreach (var (entryName, icon) in Entries)
        {
            var row = Pieces.Panel(entryName, content, Tone.Paper, new Vector2(780, EntryHeight), new Vector2(0, y), 30);
            row.Color = new Color(0.93f, 0.91f, 1f);
            row.Lip = 6;
            row.Node.AddComponent<UIButton>();
            Pieces.Picture("Icon", row.Node, icon, new Vector2(64, 64), new Vector2(-330, 2));
            var text = ShellParts.RowText("Text", row.Node, 38, new Vector2(560, 70), new Vector2(-10, 2));
            text.Color = Palette.InkBlue;
            text.Font = ThemeFonts.Current.Bold;
            Pieces.Picture("Go", row.Node, "Atlas/Icons/play", new Vector2(44, 44), new Vector2(340, 2));
            // One step is 104 + 14 = 118, so the seventh entry is centred at top - 1188 and ends
            // at top - 1240. Another entry needs 118 more units of content height.
            y -= EntryHeight + EntryGap;
        }
        return ShellParts.DialogRoot("SettingDialog", frame);
    }

    /// <summary>
    /// Sound and Vibrate share this layout, and the row's name is what tells their identically
    /// named Toggle children apart.
    /// </summary>
    private static void SwitchRow(Node parent, string name, string icon, float y)
    {
        var row = Pieces.Node(name, parent, new Vector2(780, 110), new Vector2(0, y));
        Pieces.Picture("Icon", row, icon, new Vector2(90, 90), new Vector2(-330, 0));
        var label = ShellParts.RowText("Label", row, 42, new Vector2(400, 80), new Vector2(-60, 0));
        label.Font = ThemeFonts.Current.Bold;
        Switch.Build("Toggle", row, new Vector2(300, 0));
    }
}
