namespace Velmora.Game;

/// <summary>Small scene helpers of the bingo screens.</summary>
public static class UITools0
{
    /// <summary>Shows a sprite of an atlas at its own size.</summary>
    public static Image SetSpriteAndSize(Image image, string atlasPath, string spriteName)
    {
        image.Sprite = UITools.LoadSpriteWithAtlas(atlasPath, spriteName);
        image.SetNativeSize();
        return image;
    }

    /// <summary>Seconds of the animator's clip of that name; 0 when it has none.</summary>
    public static float GetLengthByName(Animator? animator, string clipName) => animator?.ClipLength(clipName) ?? 0;

    /// <summary>The first canvas on the node or above it.</summary>
    public static Canvas? GetCanvas(Node? node)
    {
        for (var n = node; n is not null; n = n.Parent)
            if (n.GetComponent<Canvas>() is { } canvas) return canvas;
        return null;
    }

    /// <summary>The child at <paramref name="path"/>; a missing one is logged.</summary>
    public static Node? Find(Node? node, string path) => BaseView.Find(node, path);

    /// <summary>A component of the child at <paramref name="path"/>; a missing child or component is logged.</summary>
    public static T? Find<T>(Node? node, string path) where T : class => BaseView.Find<T>(node, path);
}
