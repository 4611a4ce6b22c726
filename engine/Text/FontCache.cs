using SkiaSharp;

namespace Engine;

/// <summary>Skia fonts by face and size, shared by every label of a runtime.</summary>
internal sealed class FontCache : IDisposable
{
    private readonly Dictionary<(SKTypeface, float), SKFont> fonts = [];

    public SKFont Get(SKTypeface face, float size)
    {
        var key = (face, MathF.Round(size * 4) / 4);
        if (fonts.TryGetValue(key, out var f)) return f;
        f = new SKFont(face, key.Item2) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        fonts[key] = f;
        return f;
    }

    public void Dispose()
    {
        foreach (var f in fonts.Values) f.Dispose();
        fonts.Clear();
    }
}
