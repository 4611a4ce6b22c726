using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture: a decoded bitmap, or vector art that is parsed once and rasterised at the scale it is drawn at. Its
/// size is in canvas units. Vector art may be prepared on another thread (see <see cref="Prepare"/>) while the main
/// thread draws.
/// </summary>
public sealed class Texture : IDisposable
{
    private readonly SKImage? bitmap;
    private readonly string? svgText;
    private readonly IReadOnlyList<string> svgFonts = [];
    private readonly Lock gate = new();
    private SKPicture? picture;
    private bool parsed;
    private bool disposed;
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
    /// It may hold more pixels than asked for; vector art's raster is replaced when it is drawn much larger or smaller,
    /// so copy what you keep.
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
        lock (gate)
        {
            var want = RasterScale(pixelsPerUnit);
            // A raster with more pixels than needed draws well scaled down, so only a much smaller size, or a
            // larger one, makes a new raster: a pop or a shrink then costs one raster, not one per step.
            if (raster is null || want > rasterScale + 0.01f || want * 2 < rasterScale) RenderAt(want);
            imageScale = rasterScale;
            return raster;
        }
    }

    /// <summary>
    /// Parses vector art and rasterises it for a scale ahead of its first draw, so that drawing it costs nothing
    /// more. Safe to call from any thread; bitmaps need nothing.
    /// </summary>
    public void Prepare(float pixelsPerUnit)
    {
        if (bitmap is not null) return;
        lock (gate)
        {
            if (disposed) return;
            // Art already drawn at some scale keeps its raster: the main thread may be drawing it right now.
            if (raster is null) RenderAt(RasterScale(pixelsPerUnit));
        }
    }

    /// <summary>The nearest quarter step above the asked scale, so small changes of size reuse one raster.</summary>
    private static float RasterScale(float pixelsPerUnit) => MathF.Max(0.25f, MathF.Ceiling(pixelsPerUnit * 4) / 4);

    private void RenderAt(float scale)
    {
        if (!parsed)
        {
            picture = SvgRaster.Parse(svgText!, svgFonts);
            parsed = true;
        }
        raster?.Dispose();
        raster = picture is null ? null : SvgRaster.Render(picture, Size, scale);
        rasterScale = scale;
    }

    public void Dispose()
    {
        bitmap?.Dispose();
        lock (gate)
        {
            disposed = true;
            raster?.Dispose();
            raster = null;
            picture?.Dispose();
            picture = null;
        }
    }
}
