namespace Tallory.Theme;

/// <summary>
/// The frame every dialog is made of: a paper card with a coloured ribbon carrying the title, an optional close
/// button, a content area ("Content") and, below, the buttons. A dialog template's one top-level child.
/// </summary>
public static class DialogFrame
{
    public const float RibbonHeight = 150;

    public static Node Build(string name, string title, Vector2 size, Tone ribbon = Tone.Pink, bool closeButton = true)
    {
        var frame = new Node(name);
        frame.Rect.SizeDelta = size;
        var card = frame.AddComponent<Slab>();
        card.Tone = Tone.Paper;
        card.Radius = 56;
        card.Lip = 14;
        card.Border = 0;
        var band = Pieces.Panel("Ribbon", frame, ribbon, new Vector2(size.X - 120, RibbonHeight), new Vector2(0, size.Y / 2 - 10), 44);
        band.Lip = 14;
        band.RaycastTarget = false;
        var titleLabel = Pieces.Title("Title", band.Node, title, 72, new Vector2(size.X - 220, RibbonHeight - 30), new Vector2(0, 6));
        titleLabel.MinSize = Pieces.MinTextSize;
        if (closeButton) Pieces.IconButton("Close", frame, "Atlas/Icons/close", 110, new Vector2(size.X / 2 - 40, size.Y / 2 - 10));
        var content = Pieces.Node("Content", frame, new Vector2(size.X - 2 * Pieces.Margin, size.Y - RibbonHeight - 2 * Pieces.Margin), new Vector2(0, -RibbonHeight / 2 + 20));
        content.Rect.Pivot = new Vector2(0.5f, 0.5f);
        return frame;
    }

    /// <summary>A text in the dialog's ink, wrapped within the content area.</summary>
    public static Label Body(Node content, string text, float size = 40) =>
        Pieces.Text("Body", content, text, size, content.Rect.SizeDelta, default, Palette.Ink);
}
