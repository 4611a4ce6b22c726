namespace Tallory.Theme;

/// <summary>A round portrait in a white ring; the picture ("Face") can be replaced by a downloaded one.</summary>
public static class Portrait
{
    public const string DefaultSprite = "Atlas/Avatars/avatar_default";

    public static CircleImage Build(string name, Node parent, float size, Vector2 position = default)
    {
        var root = Pieces.Node(name, parent, new Vector2(size, size), position);
        var ring = root.AddComponent<Image>();
        ring.Sprite = Runtime.Current.Assets.Load<Sprite>("Atlas/Avatars/avatar_frame");
        ring.RaycastTarget = false;
        var faceNode = Pieces.Node("Face", root, new Vector2(size * 0.84f, size * 0.84f));
        var face = faceNode.AddComponent<CircleImage>();
        face.Sprite = Runtime.Current.Assets.Load<Sprite>(DefaultSprite);
        face.RaycastTarget = false;
        return face;
    }
}
