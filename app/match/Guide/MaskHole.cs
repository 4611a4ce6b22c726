namespace Tallory.Guide;

/// <summary>
/// Where a mask's picture lands on the screen: the texture coordinates of the full-screen quad's corners (bottom-
/// left, top-left, top-right, bottom-right) that put the picture's inner area exactly on a target rectangle. Every
/// point outside the target then samples beyond the inner area, where the border texels give the dim colour.
/// Points are on the canvas, origin at the lower left.
/// </summary>
public static class MaskHole
{
    public static Vector2[] Corners(Rect target, Vector2 screen, int texWidth, int texHeight)
    {
        var tx = 1f / texWidth;
        var ty = 1f / texHeight;
        var sx = (texWidth - 2f) / (target.Width * texWidth);
        var sy = (texHeight - 2f) / (target.Height * texHeight);
        var (x, y) = (target.XMin, target.YMin);
        var left = tx - sx * x;
        var right = tx + sx * (screen.X - x);
        var bottom = ty - sy * y;
        var top = ty + sy * (screen.Y - y);
        return [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
    }

    /// <summary>The texture coordinate under a screen point, for the quad's corners.</summary>
    public static Vector2 UvAt(Vector2 point, Vector2 screen, Vector2[] corners) => new(
        point.X * (corners[2].X - corners[0].X) / screen.X + corners[0].X,
        point.Y * (corners[2].Y - corners[0].Y) / screen.Y + corners[0].Y);

    /// <summary>The rectangle between two corner points, whichever way round they are.</summary>
    public static Rect Between(Vector2 a, Vector2 b) =>
        Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
}
