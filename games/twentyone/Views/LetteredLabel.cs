namespace TweentyOne;

/// <summary>
/// A label that shows a lettered sprite of the game's atlases in its place. Where the sprite is not there the label
/// keeps its words, so a missing picture never leaves a blank.
/// </summary>
public static class LetteredLabel
{
    public const string NodeName = "Lettered";

    /// <summary>Gives a label the image that shows its sprite; the template calls it once.</summary>
    public static Image Add(Node label)
    {
        var n = new Node(NodeName, label);
        n.Rect.AnchorMin = n.Rect.AnchorMax = new Vector2(0.5f, 0.5f);
        var image = n.AddComponent<Image>();
        image.RaycastTarget = false;
        image.Enabled = false;
        return image;
    }

    /// <summary>Shows the sprite at its own size in place of the words; false when it is missing.</summary>
    public static bool Show(Node label, string atlas, string sprite)
    {
        var image = label.Find(NodeName)?.GetComponent<Image>() ?? Add(label);
        var picture = Utils21.LoadSpriteWithAtlas(atlas, sprite);
        image.Sprite = picture;
        image.Enabled = picture is not null;
        image.SetNativeSize();
        if (label.GetComponent<Label>() is { } words) words.Enabled = picture is null;
        return picture is not null;
    }
}
