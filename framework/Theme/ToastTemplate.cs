namespace Tallory.Theme;

/// <summary>The toast: a night pill in the upper middle of the screen with white text.</summary>
public static class ToastTemplate
{
    /// <summary>Room above and below the text inside the pill.</summary>
    public const float VerticalPadding = 56;
    public const float Width = 860;

    public static Node Build()
    {
        var root = new Node("Toast");
        root.Rect.Stretch();
        var content = Pieces.Panel("Content", root, Tone.Night, new Vector2(Width, 120), new Vector2(0, 420), 48);
        content.Border = 3;
        content.RaycastTarget = false;
        var label = Pieces.Text("lb_message", content.Node, "", 36, new Vector2(Width - 80, 80), default, Color.White);
        label.Node.Rect.Stretch(0);
        label.Node.Rect.OffsetMin = new Vector2(40, 20);
        label.Node.Rect.OffsetMax = new Vector2(-40, -20);
        label.Wrap = true;
        return root;
    }
}
