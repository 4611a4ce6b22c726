using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>Turns vector art into pixels.</summary>
internal static class SvgRaster
{
    public static SKImage? Render(string svg, Vector2 size, float scale, IReadOnlyList<string> fontFiles)
    {
        using var doc = new SKSvg();
        foreach (var file in fontFiles) doc.Settings.TypefaceProviders?.Insert(0, new Svg.Skia.TypefaceProviders.CustomTypefaceProvider(file, 0));
        var picture = doc.FromSvg(svg);
        if (picture is null) return null;
        var width = Math.Max(1, (int)MathF.Ceiling(size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        if (bounds.Width > 0 && bounds.Height > 0) canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        return surface.Snapshot().ToRasterImage(true);
    }
}

/// <summary>Reads the natural size of vector art without parsing all of it.</summary>
internal static class SvgSize
{
    public static Vector2 Read(string svg)
    {
        var start = svg.IndexOf("<svg", StringComparison.Ordinal);
        var end = start < 0 ? -1 : svg.IndexOf('>', start);
        if (end < 0) return new Vector2(100, 100);
        var tag = svg[start..end];
        var w = Attribute(tag, "width");
        var h = Attribute(tag, "height");
        if (w > 0 && h > 0) return new Vector2(w, h);
        var box = AttributeText(tag, "viewBox");
        if (box is not null)
        {
            var parts = box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 4 && float.TryParse(parts[2], System.Globalization.CultureInfo.InvariantCulture, out var bw)
                && float.TryParse(parts[3], System.Globalization.CultureInfo.InvariantCulture, out var bh))
                return new Vector2(bw, bh);
        }
        return new Vector2(100, 100);
    }

    private static float Attribute(string tag, string name)
    {
        var text = AttributeText(tag, name);
        if (text is null) return 0;
        text = text.Replace("px", "", StringComparison.Ordinal);
        return float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0;
    }

    private static string? AttributeText(string tag, string name)
    {
        var key = $" {name}=\"";
        var i = tag.IndexOf(key, StringComparison.Ordinal);
        if (i < 0) return null;
        i += key.Length;
        var j = tag.IndexOf('"', i);
        return j < 0 ? null : tag[i..j];
    }
}
