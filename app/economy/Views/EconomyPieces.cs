using Tallory.Theme;

namespace Tallory.Economy.Views;

/// <summary>The pieces the economy's screens share, built on the theme.</summary>
public static class EconomyPieces
{
    /// <summary>
    /// A dialog template: a stretched root over the theme's dialog frame "Panel", whose ribbon is "title_img" with
    /// its text "title" and whose close button is "btn_close".
    /// </summary>
    public static (Node root, Node panel) Dialog(string name, Vector2 size, Tone ribbon, bool closeButton = true)
    {
        var root = new Node(name);
        root.Rect.Stretch();
        var panel = DialogFrame.Build("Panel", "", size, ribbon, closeButton);
        panel.SetParent(root, false);
        panel.Find("Ribbon")!.Name = "title_img";
        panel.Find("title_img/Title")!.Name = "title";
        if (closeButton) panel.Find("Close")!.Name = "btn_close";
        return (root, panel);
    }

    /// <summary>A gold badge with a bonus such as "+50%".</summary>
    public static Label Badge(string name, Node parent, Vector2 position, float width = 220)
    {
        var badge = Pieces.Panel(name + "Badge", parent, Tone.Gold, new Vector2(width, 96), position, 48);
        badge.RaycastTarget = false;
        var label = Pieces.Title(name, badge.Node, "", 48, new Vector2(width - 30, 80), new Vector2(0, 4));
        return label;
    }

    /// <summary>A centred line of ink on paper, bold.</summary>
    public static Label Ink(string name, Node parent, float size, Vector2 box, Vector2 position, Color? color = null)
    {
        var label = Pieces.Text(name, parent, "", size, box, position, color ?? Palette.Ink);
        label.Font = ThemeFonts.Current.Bold;
        label.BestFit = true;
        label.MaxSize = size;
        label.MinSize = Pieces.MinTextSize;
        return label;
    }

    /// <summary>A night pill with a clock icon and a countdown text "clock" child.</summary>
    public static Label Countdown(string name, Node parent, Vector2 position, float width = 420)
    {
        var pill = Pieces.Panel(name + "Pill", parent, Tone.Night, new Vector2(width, 96), position, 48);
        pill.RaycastTarget = false;
        Pieces.Picture("Clock", pill.Node, "Atlas/Icons/clock", new Vector2(72, 72), new Vector2(-width / 2 + 56, 0));
        var text = Pieces.Text(name, pill.Node, "", 44, new Vector2(width - 130, 80), new Vector2(36, 0), Color.White);
        text.Font = ThemeFonts.Current.Bold;
        text.Wrap = false;
        return text;
    }

    public static string Msg(string key) => ConfigMgr.Instance.GetMessage(key);

    public static void SetText(BaseView view, string path, string text) => view.Find<Label>(path)!.Text = text;
}
