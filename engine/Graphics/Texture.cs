using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture: a decoded bitmap, or vector art that is rasterised at the window's scale the first time it is drawn
/// and kept. Its size is in canvas units.
/// </summary>
public sealed class Texture : IDisposable
{
    private readonly SKImage? bitmap;
    private readonly string? svgText;
    private readonly IReadOnlyList<string> svgFonts = [];
    private SKImage? raster;
    private float rasterScale;
    private float bitmapScale = 1;

    private Texture(string name, Vector2 size, SKImage? bitmap, string? svgText, IReadOnlyList<string>? svgFonts = null)
    {
        this.svgFonts = svgFonts ?? [];
        Name = name;
        Size = size;
        this.bitmap = bitmap;
        this.svgText = svgText;
    }

    public string Name { get; }
    public Vector2 Size { get; }
    public float Width => Size.X;
    public float Height => Size.Y;
    public bool IsVector => svgText is not null;

    /// <summary>Decodes PNG or JPEG bytes; null when they are no picture.</summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length == 0) return null;
        using var data = SKData.CreateCopy(bytes);
        var image = SKImage.FromEncodedData(data);
        if (image is null) return null;
        var raster = image.ToRasterImage(true) ?? image;
        return new Texture(name, new Vector2(raster.Width, raster.Height), raster, null);
    }

    public static Texture FromImage(string name, SKImage image) => new(name, new Vector2(image.Width, image.Height), image, null);

    /// <summary>A bitmap drawn at more than one pixel per unit, for crisp lettering on large windows.</summary>
    public static Texture FromImage(string name, SKImage image, float pixelsPerUnit) =>
        new(name, new Vector2(image.Width, image.Height) / pixelsPerUnit, image, null) { bitmapScale = pixelsPerUnit };

    /// <summary>Vector art; its size is read from the root element's width and height (or view box).</summary>
    /// <param name="fontFiles">Font files that lettering in the art may name.</param>
    public static Texture FromSvg(string name, string svg, IReadOnlyList<string>? fontFiles = null) =>
        new(name, SvgSize.Read(svg), null, svg, fontFiles ?? []);

    /// <summary>
    /// The pixels at a scale in pixels per canvas unit, for a host that hands them to another layer (a window icon).
    /// Vector art's raster is replaced when another scale is asked for, so copy what you keep.
    /// </summary>
    public SKImage? Rasterise(float pixelsPerUnit) => Image(pixelsPerUnit, out _);

    /// <summary>The pixels to draw, and how many of them make one canvas unit.</summary>
    internal SKImage? Image(float pixelsPerUnit, out float imageScale)
    {
        if (bitmap is not null)
        {
            imageScale = bitmapScale;
            return bitmap;
        }
        // Rasterise at the nearest quarter step above the asked scale, so small tweens reuse one raster.
        var want = MathF.Max(0.25f, MathF.Ceiling(pixelsPerUnit * 4) / 4);
        if (raster is null || MathF.Abs(rasterScale - want) > 0.01f)
        {
            raster?.Dispose();
            raster = SvgRaster.Render(svgText!, Size, want, svgFonts);
            rasterScale = want;
        }
        imageScale = rasterScale;
        return raster;
    }

    public void Dispose()
    {
        bitmap?.Dispose();
        raster?.Dispose();
    }
}
