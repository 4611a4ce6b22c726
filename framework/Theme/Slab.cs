using SkiaSharp;

namespace Tallory.Theme;

/// <summary>
/// The shape every panel and button is made of: a rounded slab with a vertical gradient, a darker lip below, a gloss
/// band across the top and a soft shadow. Drawn by the engine, so it is sharp at any size.
/// </summary>
public sealed class Slab : Graphic
{
    public Tone Tone { get; set; } = Tone.Violet;
    public float Radius { get; set; } = 36;
    /// <summary>Height of the darker edge under the face.</summary>
    public float Lip { get; set; } = 10;
    public bool Gloss { get; set; } = true;
    public bool Shadow { get; set; } = true;
    /// <summary>An outline in the lip colour, for slabs on a busy ground.</summary>
    public float Border { get; set; }

    private SKShader? face;
    private (Rect, Tone, float) faceKey;

    protected override void Draw(DrawContext ctx)
    {
        var tone = Look == GraphicLook.Grey ? Tone.Grey : Tone;
        var colors = Tones.Of(tone);
        var r = DrawContext.ToSk(Rect.Bounds);
        var canvas = ctx.Canvas;
        var paint = ctx.SharedPaint;
        var alpha = Color.A * ctx.Alpha;
        var radius = MathF.Min(Radius, MathF.Min(r.Width, r.Height) / 2);
        if (Shadow)
        {
            paint.Reset();
            paint.IsAntialias = true;
            paint.Color = new SKColor(0x10, 0x06, 0x3A, (byte)(70 * alpha));
            canvas.DrawRoundRect(new SKRect(r.Left + 4, r.Top + Lip + 8, r.Right - 4, r.Bottom + 14), radius, radius, paint);
        }
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = new SKColor(colors.Lip.WithAlpha(alpha).ToArgb());
        canvas.DrawRoundRect(r, radius, radius, paint);
        var faceRect = new SKRect(r.Left, r.Top, r.Right, r.Bottom - Lip);
        // The face is cached by the colours it is drawn in, so a slab greyed after its first drawing turns grey.
        var key = (Rect.Bounds, tone, Lip);
        if (face is null || faceKey != key)
        {
            face?.Dispose();
            face = SKShader.CreateLinearGradient(new SKPoint(0, faceRect.Top), new SKPoint(0, faceRect.Bottom),
                [new SKColor(colors.Top.ToArgb()), new SKColor(colors.Bottom.ToArgb())], SKShaderTileMode.Clamp);
            faceKey = key;
        }
        paint.Shader = face;
        paint.Color = new SKColor(255, 255, 255, (byte)(255 * alpha));
        canvas.DrawRoundRect(faceRect, radius, radius, paint);
        paint.Shader = null;
        if (Gloss && faceRect.Height > 40)
        {
            var inset = MathF.Min(radius * 0.5f, 24);
            var gloss = new SKRect(faceRect.Left + inset, faceRect.Top + 6, faceRect.Right - inset, faceRect.Top + faceRect.Height * 0.42f);
            paint.Color = new SKColor(255, 255, 255, (byte)(52 * alpha));
            var gr = MathF.Max(4, radius - inset * 0.6f);
            canvas.DrawRoundRect(gloss, gr, gr, paint);
        }
        if (Border > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Border;
            paint.Color = new SKColor(colors.Lip.WithAlpha(alpha).ToArgb());
            canvas.DrawRoundRect(r, radius, radius, paint);
            paint.Style = SKPaintStyle.Fill;
        }
    }

    public override bool HitTest(Vector2 local) => Rect.Bounds.Contains(local);

    protected override void OnCloned(CloneMap map) => face = null;
}
