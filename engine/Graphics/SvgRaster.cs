using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Engine;

/// <summary>Turns vector art into pixels.</summary>
internal static class SvgRaster
{
    /// <summary>Font providers by font file, made once: each one opens its file, and some files are megabytes.</summary>
    private static readonly ConcurrentDictionary<string, CustomTypefaceProvider> Providers = new(StringComparer.Ordinal);

    /// <summary>Parses vector art into a picture that can be drawn at any scale; null when it is no art.</summary>
    public static SKPicture? Parse(string svg, IReadOnlyList<string> fontFiles)
    {
        using var doc = new SKSvg();
        // Only lettering needs the packaged fonts.
        if (svg.Contains("<text", StringComparison.Ordinal))
        {
            foreach (var file in fontFiles) doc.Settings.TypefaceProviders?.Insert(0, Providers.GetOrAdd(file, f => new CustomTypefaceProvider(f, 0)));
        }
        var picture = doc.FromSvg(svg);
        if (picture is null) return null;
        // The document owns the picture it made; keep a copy of our own that outlives it.
        using var recorder = new SKPictureRecorder();
        var copy = recorder.BeginRecording(picture.CullRect);
        copy.DrawPicture(picture);
        return recorder.EndRecording();
    }

    public static SKImage Render(SKPicture picture, Vector2 size, float scale)
    {
        var width = Math.Max(1, (int)MathF.Ceiling(size.X * scale));
        var height = Math.Max(1, (int)MathF.Ceiling(size.Y * scale));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var bounds = picture.CullRect;
        if (bounds.Width > 0 && bounds.Height > 0) canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        // A raster surface's snapshot is already a raster image, which ToRasterImage hands back as it is.
        var snapshot = surface.Snapshot();
        var image = snapshot.ToRasterImage(true);
        if (!ReferenceEquals(image, snapshot)) snapshot.Dispose();
        return image;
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
