namespace Engine;

/// <summary>Clips the node's children to its rectangle, for drawing and for hits.</summary>
public sealed class RectMask : Component
{
    /// <summary>Extra room around the rectangle (left, bottom, right, top) that is still shown.</summary>
    public Vector4 Padding { get; set; }

    internal Rect ClipRect
    {
        get
        {
            var r = Rect.Bounds;
            return Engine.Rect.MinMax(r.XMin - Padding.X, r.YMin - Padding.Y, r.XMax + Padding.Z, r.YMax + Padding.W);
        }
    }
}
