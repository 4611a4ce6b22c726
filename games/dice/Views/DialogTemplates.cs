/*
 * Builds the node trees of the time-out and settings dialogs in code. Both start from a stretched
 * root, hang a theme frame under it and put a title image into the frame's Content node; the
 * settings dialog then adds a paper panel with two switch rows, a text and two buttons. Texts
 * start empty and the title and button images get no sprite here, so these methods settle names,
 * layout and style. No state is kept, and each call builds a new tree.
 */
using Tallory.Theme;

namespace Yahtzee.UI;

/// <summary>The dice game's dialogs, built on the theme's frames; each title is a lettered sprite on the ribbon.</summary>
public static class DialogTemplates
{
    public const string OutTimePath = "UI/OutTimeDialog";
    public const string SettingPath = "UI/YahtzeeSettingDialog";
    /// <summary>
    /// Sizes the frame and also places its title, so both uses must stay the same.
    /// </summary>
    public static readonly Vector2 SettingSize = new(880, 1000);

    public static Node OutTime()
    {
        var root = Holder("OutTimeDialog");
        var frame = GameDialogs.TimeOut("Panel", Tone.Gold);
        frame.SetParent(root, false);
        RibbonTitle(frame, "tab/warning", GameDialogs.TimeOutSize);
        return root;
    }

    public static Node Setting()
    {
        var root = Holder("YahtzeeSettingDialog");
        var frame = DialogFrame.Build("Panel", "", SettingSize, Tone.Gold, closeButton: false);
        frame.SetParent(root, false);
        var content = frame.Find("Content")!;
        RibbonTitle(frame, "setting", SettingSize);
        var paper = Pieces.Panel("paper", content, Tone.Paper, new Vector2(720, 300), new Vector2(0, 200), 40);
        paper.Color = new Color(0.94f, 0.92f, 1f);
        paper.Shadow = false;
        SwitchRow(paper.Node, "sound", "tg_sound", "Atlas/Icons/sound_on", 70);
        SwitchRow(paper.Node, "vibration", "tg_vibration", "Atlas/Icons/vibration", -70);
        var tips = Pieces.Text("Text", content, "", 34, new Vector2(700, 110), new Vector2(0, -20), Palette.InkMauve);
        tips.Wrap = true;
        Pieces.Button("btn_resume", content, Tone.Green, "", new Vector2(560, 130), new Vector2(0, -170));
        Pieces.Button("btn_endnow", content, Tone.Red, "", new Vector2(560, 116), new Vector2(0, -320));
        Lettered(content.Find("btn_resume")!);
        Lettered(content.Find("btn_endnow")!);
        return root;
    }

    /// <summary>A dialog template's root: the view manager adds the mask before the frame and the blocker after.</summary>
    public static Node Holder(string name)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        return root;
    }

    /// <summary>A lettered title on the ribbon, placed within the frame's content.</summary>
    public static Image RibbonTitle(Node frame, string path, Vector2 size)
    {
        var content = frame.Find("Content")!;
        // The path turns into node names: "tab/warning" gives a node "tab" holding "warning",
        // while "setting" has no slash and goes directly into Content.
        var slash = path.LastIndexOf('/');
        var parent = slash < 0 ? content : Pieces.Node(path[..slash], content, new Vector2(size.X - 220, 120));
        // Half the frame's height less 4, made relative to Content's own offset: 496 minus
        // Content's y for the settings dialog.
        var y = size.Y / 2 - 4 - content.Rect.AnchoredPosition.Y;
        // The intermediate node takes the offset and the image then sits at zero inside it, so y
        // is not applied twice.
        if (parent != content) parent.Rect.AnchoredPosition = new Vector2(0, y);
        var n = Pieces.Node(path[(slash + 1)..], parent, new Vector2(size.X - 220, 120), parent == content ? new Vector2(0, y) : default);
        var image = n.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A lettered sprite in place of a button's text.</summary>
    public static Image Lettered(Node button)
    {
        if (button.Find("Text") is { } caption)
        {
            // Frees the name "Text", so that a later lookup finds the image and not the hidden
            // caption.
            caption.Name = "Caption";
            caption.SetActive(false);
        }
        // Leaves a margin inside the button: 560 by 130 gives an image area of 500 by 90.
        var n = Pieces.Node("Text", button, button.Rect.SizeDelta - new Vector2(60, 40), new Vector2(0, 6));
        var image = n.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Rows are 120 high, so the offsets 70 and -70 leave a gap of 20 between them.
    /// </summary>
    private static void SwitchRow(Node paper, string name, string toggle, string icon, float y)
    {
        var row = Pieces.Node(name, paper, new Vector2(680, 120), new Vector2(0, y));
        Pieces.Picture("Icon", row, icon, new Vector2(100, 100), new Vector2(-270, 0));
        var label = Pieces.Text("Text", row, "", 44, new Vector2(340, 80), new Vector2(-40, 0));
        label.Alignment = TextAnchor.MiddleLeft;
        label.Font = ThemeFonts.Current.Bold;
        // The label stays on one line, and a long text shrinks from 44 towards the minimum size.
        label.Wrap = false;
        label.BestFit = true;
        label.MaxSize = 44;
        label.MinSize = Pieces.MinTextSize;
        Switch.Build(toggle, row, new Vector2(250, 0));
    }
}
