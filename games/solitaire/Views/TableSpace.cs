namespace Solitaire;

/// <summary>Moving nodes between parents and reading positions across them, as the card flights need.</summary>
public static class TableSpace
{
    /// <summary>Where <paramref name="target"/>'s pivot lies in <paramref name="space"/>'s own coordinates.</summary>
    public static Vector2 PositionIn(Node space, Node target) => space.Rect.InverseTransformPoint(target.Rect.Position);

    /// <summary>Puts <paramref name="node"/> under <paramref name="parent"/>, keeping where it is on screen.</summary>
    public static void Reparent(Node node, Node parent, int? siblingIndex = null)
    {
        var at = node.Rect.Position;
        node.SetParent(parent, false);
        node.Rect.AnchorMin = node.Rect.AnchorMax = node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        node.Rect.Position = at;
        if (siblingIndex is { } i) node.SiblingIndex = i;
    }

    /// <summary>Puts <paramref name="node"/> at the centre of <paramref name="parent"/>, upright.</summary>
    public static void Settle(Node node, Node parent, float scale = 1)
    {
        node.SetParent(parent, false);
        node.Rect.AnchorMin = node.Rect.AnchorMax = node.Rect.Pivot = new Vector2(0.5f, 0.5f);
        node.Rect.AnchoredPosition = Vector2.Zero;
        node.Rect.LocalEuler = Vector3.Zero;
        node.Rect.Scale = scale;
    }

    /// <summary>The card scale that fits a card to a slot's width.</summary>
    public static float FitScale(Node slot, Node card) => slot.Rect.SizeDelta.X / card.Rect.SizeDelta.X;

    /// <summary>An angle brought into the range -180 to 180.</summary>
    public static float Signed(float degrees)
    {
        var a = degrees % 360;
        return a > 180 ? a - 360 : a < -180 ? a + 360 : a;
    }
}
