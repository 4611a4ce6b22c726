/*
 * Turns rows of the lettering table into sprites made of drawn text. Install picks each row's
 * words and registers a generator under "atlas/name"; the generator calls Render, which measures
 * the text, sizes a surface to fit and draws outline and fill. Render works in pixels, that is
 * canvas units times Sharpness, and hands Sharpness on to the texture.
 */
using Common.GameCore;
using SkiaSharp;

namespace Tallory.Theme;

/// <summary>Letters the sprites of the lettering table in the chosen language, so no word is ever a drawing.</summary>
public static class Lettering
{
    /// <summary>Pixels per canvas unit of a lettered sprite, so it stays sharp when scaled up.</summary>
    public const float Sharpness = 2;

    public static void Install(Runtime runtime, bool japanese)
    {
        using var _ = runtime.Enter();
        foreach (var row in ConfigMgr.Instance.GetAllConfig<LetteringCfg>())
        {
            // The lambda below captures this choice, so changing the language takes another
            // Install.
            var text = japanese ? row.jp : row.en;
            var path = $"{row.atlas}/{row.name}";
            runtime.Assets.RegisterGenerated(path, () => new Sprite(row.name, Render(path, text, row.style, row.size)));
        }
    }

    public static Texture Render(string name, string text, string style, float size)
    {
        var fonts = ThemeFonts.Current;
        var face = fonts.Bold;
        using var font = new SKFont(face.Typeface, size * Sharpness);
        // At size 72 the font is 144 pixels and the outline 16.
        var outline = size * Sharpness / 9;
        var width = 0f;
        var glyphText = new List<(SKTypeface Face, string Piece)>();
        foreach (var rune in text.EnumerateRunes())
        {
            // The face is chosen per code point, so one text can mix faces; measuring and drawing
            // both walk these pieces, which keeps the width and the pen in step.
            var f = face.FaceFor(rune.Value);
            glyphText.Add((f, rune.ToString()));
        }
        foreach (var (f, piece) in glyphText)
        {
            using var pf = new SKFont(f, font.Size);
            width += pf.MeasureText(piece);
        }
        var metrics = font.Metrics;
        // Leaves two outlines of room on each side: the stroke reaches one outline out, and its
        // downward shift adds 0.6 of another.
        var w = (int)MathF.Ceiling(width + outline * 4);
        var h = (int)MathF.Ceiling(metrics.Descent - metrics.Ascent + outline * 4);
        // Skia makes no surface with a zero side, hence the floor of 1.
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, w), Math.Max(1, h), SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var (fill, stroke) = style switch
        {
            "gold" => (Color.Hex("#FFD84D"), Color.Hex("#8A4B08")),
            "ink" => (Palette.Ink, Color.Clear),
            _ => (Color.White, Palette.Outline),
        };
        using var paint = new SKPaint { IsAntialias = true };
        // Skia's ascent is negative, so subtracting it moves the baseline down.
        var baseline = outline * 2 - metrics.Ascent;
        // The outline of the whole text goes first; done glyph by glyph, it would cover the fill
        // of the glyph before.
        for (var pass = 0; pass < 2; pass++)
        {
            // "ink" has a clear stroke and gets the fill alone.
            if (pass == 0 && stroke.A <= 0) continue;
            var x = outline * 2;
            paint.Style = pass == 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            paint.StrokeWidth = outline * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.Color = new SKColor((pass == 0 ? stroke : fill).ToArgb());
            foreach (var (f, piece) in glyphText)
            {
                using var pf = new SKFont(f, font.Size);
                canvas.DrawText(piece, x, baseline + (pass == 0 ? outline * 0.6f : 0), SKTextAlign.Left, pf, paint);
                x += pf.MeasureText(piece);
            }
        }
        return Texture.FromImage(name, surface.Snapshot().ToRasterImage(true), Sharpness);
    }
}
