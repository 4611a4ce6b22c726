using SkiaSharp;

namespace Tallory.Guide;

/// <summary>
/// The dimming picture of a highlight mask. Its outer ring of texels is the dim colour, which everything outside
/// the target shows once the picture is stretched; its inner area is the hole: clear in a rounded rectangle with a
/// soft edge. Hits are read from the same alpha that is drawn, so a finger passes exactly where the player sees
/// through.
/// </summary>
public sealed class MaskPicture
{
    /// <summary>An alpha below this lets a touch through.</summary>
    public const float ClearAlpha = 0.01f;
    public const int DefaultSize = 128;
    private const float DimAlpha = 0.74f;
    private const float CornerTexels = 22;
    private const float EdgeTexels = 1.5f;
    private static readonly Color Dim = new(0.09f, 0.05f, 0.27f, 1);

    private readonly float[] alpha;
    private SKImage? image;

    public MaskPicture(int width, int height, float[] alpha)
    {
        if (alpha.Length != width * height) throw new ArgumentException("one alpha a texel", nameof(alpha));
        (Width, Height, this.alpha) = (width, height, alpha);
    }

    public int Width { get; }
    public int Height { get; }

    public static MaskPicture Hole(int size = DefaultSize)
    {
        var a = new float[size * size];
        var half = (size - 2) / 2f;
        var centre = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var border = x == 0 || y == 0 || x == size - 1 || y == size - 1;
                // Distance outside a rounded square filling the inner area, in texels: below zero is inside.
                var qx = MathF.Abs(x + 0.5f - centre) - (half - CornerTexels);
                var qy = MathF.Abs(y + 0.5f - centre) - (half - CornerTexels);
                var outside = new Vector2(MathF.Max(qx, 0), MathF.Max(qy, 0)).Length() + MathF.Min(MathF.Max(qx, qy), 0) - CornerTexels;
                var t = Math.Clamp((outside + EdgeTexels) / EdgeTexels, 0, 1);
                a[y * size + x] = border ? DimAlpha : DimAlpha * t;
            }
        return new MaskPicture(size, size, a);
    }

    /// <summary>The alpha at a texel, its row counted from the bottom.</summary>
    public float At(int x, int y) => alpha[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>Bilinear alpha at a texture coordinate, clamped at the edges as the picture is drawn.</summary>
    public float Sample(Vector2 uv)
    {
        var fx = uv.X * Width - 0.5f;
        var fy = uv.Y * Height - 0.5f;
        var x0 = (int)MathF.Floor(fx);
        var y0 = (int)MathF.Floor(fy);
        var tx = fx - x0;
        var ty = fy - y0;
        var bottom = At(x0, y0) * (1 - tx) + At(x0 + 1, y0) * tx;
        var top = At(x0, y0 + 1) * (1 - tx) + At(x0 + 1, y0 + 1) * tx;
        return bottom * (1 - ty) + top * ty;
    }

    /// <summary>The picture for drawing, made once: the dim colour at each texel's alpha, rows top first.</summary>
    public SKImage Image
    {
        get
        {
            if (image is not null) return image;
            var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var bitmap = new SKBitmap(info);
            for (var y = 0; y < Height; y++)
                for (var x = 0; x < Width; x++)
                    bitmap.SetPixel(x, Height - 1 - y, new SKColor(
                        (byte)(Dim.R * 255), (byte)(Dim.G * 255), (byte)(Dim.B * 255), (byte)(At(x, y) * 255)));
            image = SKImage.FromBitmap(bitmap);
            return image;
        }
    }
}
