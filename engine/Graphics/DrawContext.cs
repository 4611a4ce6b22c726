using SkiaSharp;

namespace Engine;

/// <summary>What a graphic needs to draw itself: the canvas, already set to its node's space, and its opacity.</summary>
public sealed class DrawContext
{
    internal DrawContext() { }

    public SKCanvas Canvas { get; internal set; } = null!;
    /// <summary>Opacity from the enclosing groups.</summary>
    public float Alpha { get; internal set; } = 1;
    /// <summary>Pixels per unit of the node's space, for choosing raster sizes.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;
    /// <summary>A paint that a graphic may reset and use during its draw.</summary>
    public SKPaint SharedPaint { get; } = new();
    public SKSamplingOptions Sampling { get; } = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>A rectangle in node space (y up) as Skia wants it (y down).</summary>
    public static SKRect ToSk(Rect r) => new(r.XMin, -r.YMax, r.XMax, -r.YMin);

    public static SKPoint ToSk(Vector2 p) => new(p.X, -p.Y);

    public static readonly SKColorFilter GreyFilter = SKColorFilter.CreateColorMatrix(
    [
        0.30f, 0.59f, 0.11f, 0, 0,
        0.30f, 0.59f, 0.11f, 0, 0,
        0.30f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
