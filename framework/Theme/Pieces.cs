/*
 * Makes the nodes and components that the dialogs, rows and cards are put together from. The
 * method Node creates a sized, placed node; Panel, Title, Text, Picture and IconButton each add a
 * component to one, and Button combines Panel with Title. Most return the component rather than
 * the node, so callers adjust its properties afterwards and reach the node through its Node
 * property. Pictures load through Runtime.Current, so a runtime must be current when they are
 * built.
 */
namespace Tallory.Theme;

/// <summary>The look's building blocks, each made once here so a change of style is made in one place.</summary>
public static class Pieces
{
    /// <summary>Smallest side of anything a finger taps.</summary>
    public const float MinTapSize = 96;
    /// <summary>
    /// DialogFrame keeps this distance on each side of its content area.
    /// </summary>
    public const float Margin = 48;
    /// <summary>
    /// Text raises smaller sizes to this, and Title's best fit shrinks no further.
    /// </summary>
    public const float MinTextSize = 28;

    /// <summary>
    /// Shares its name with the type: "new Node" makes the object, while a plain "Node(...)" call
    /// in this class comes here.
    /// </summary>
    public static Node Node(string name, Node? parent, Vector2 size, Vector2 position = default)
    {
        var n = new Node(name, parent);
        n.Rect.SizeDelta = size;
        n.Rect.AnchoredPosition = position;
        return n;
    }

    public static Slab Panel(string name, Node? parent, Tone tone, Vector2 size, Vector2 position = default, float radius = 40)
    {
        var n = Node(name, parent, size, position);
        var slab = n.AddComponent<Slab>();
        slab.Tone = tone;
        slab.Radius = radius;
        // A starting value by tone; callers may set Lip again on the returned slab.
        slab.Lip = tone is Tone.Night or Tone.Paper ? 8 : 12;
        return slab;
    }

    /// <summary>White text with a dark outline, as titles and buttons letter.</summary>
    public static Label Title(string name, Node parent, string text, float size, Vector2 box, Vector2 position = default)
    {
        var n = Node(name, parent, box, position);
        var label = n.AddComponent<Label>();
        label.Font = ThemeFonts.Current.Bold;
        label.Text = text;
        label.FontSize = size;
        label.BestFit = true;
        label.MaxSize = size;
        label.MinSize = MinTextSize;
        label.Wrap = false;
        // Outline and shadow scale with the letters down to a floor: size 48 gives 4 and 3, size
        // 28 gives 3 and 2.
        label.OutlineWidth = MathF.Max(3, size / 12);
        label.OutlineColor = Palette.Outline;
        label.ShadowOffset = new Vector2(0, -MathF.Max(2, size / 16));
        label.ShadowColor = Palette.Outline;
        // Lets a tap pass through the letters to the button they lie on.
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>Ink text for paper panels.</summary>
    public static Label Text(string name, Node parent, string text, float size, Vector2 box, Vector2 position = default, Color? color = null)
    {
        var n = Node(name, parent, box, position);
        var label = n.AddComponent<Label>();
        label.Text = text;
        // Only the floor is applied here; a caller that wants the text to shrink sets BestFit,
        // MaxSize and MinSize itself.
        label.FontSize = MathF.Max(MinTextSize, size);
        label.Color = color ?? Palette.Ink;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A slab button lettered like a title; it sinks when pressed and greys when disabled.</summary>
    public static UIButton Button(string name, Node parent, Tone tone, string text, Vector2 size, Vector2 position = default, float textSize = 48)
    {
        // Each side is raised to MinTapSize on its own, so a 200 by 50 request becomes 200 by 96.
        var n = Panel(name, parent, tone, new Vector2(MathF.Max(MinTapSize, size.X), MathF.Max(MinTapSize, size.Y)), position, 36).Node;
        var button = n.AddComponent<UIButton>();
        // The lift of 6 is half the usual lip of 12, which centres the text on the face instead of
        // the whole slab.
        var label = Title("Text", n, text, textSize, new Vector2(n.Rect.SizeDelta.X - 48, n.Rect.SizeDelta.Y - 24), new Vector2(0, 6));
        label.Node.Rect.AnchorMin = Vector2.Zero;
        label.Node.Rect.AnchorMax = Vector2.One;
        // With the anchors at the parent's corners, SizeDelta is the difference from the parent's
        // size: a 560 by 130 button gives a 512 by 106 label, which follows later resizing.
        label.Node.Rect.SizeDelta = new Vector2(-48, -24);
        return button;
    }

    public static Image Picture(string name, Node parent, string spritePath, Vector2 size, Vector2 position = default)
    {
        var n = Node(name, parent, size, position);
        var image = n.AddComponent<Image>();
        image.Sprite = Runtime.Current.Assets.Load<Sprite>(spritePath);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A round button showing an icon (close, pause, menu).</summary>
    public static UIButton IconButton(string name, Node parent, string spritePath, float size, Vector2 position = default)
    {
        // The picture keeps its proportions inside this square, which is never smaller than a
        // finger needs.
        var n = Node(name, parent, new Vector2(MathF.Max(MinTapSize, size), MathF.Max(MinTapSize, size)), position);
        var image = n.AddComponent<Image>();
        image.Sprite = Runtime.Current.Assets.Load<Sprite>(spritePath);
        image.PreserveAspect = true;
        return n.AddComponent<UIButton>();
    }

    /// <summary>
    /// Stretched to the parent instead of sized, so the ground follows the parent's bounds.
    /// </summary>
    public static Ground Backdrop(Node parent)
    {
        var n = new Node("Ground", parent);
        n.Rect.Stretch();
        return n.AddComponent<Ground>();
    }
}
