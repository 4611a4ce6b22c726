/*
 * Paints a vertical gradient over the whole rectangle and, if Rays is set, twelve faint wedges on
 * top. Draw keeps the gradient shader between calls and rebuilds it when the bounds or either
 * colour differ from shaderKey. The paint is shared through the context, so Draw resets it before
 * use and takes its shader off afterwards.
 */
using SkiaSharp;

namespace Tallory.Theme;

/// <summary>The violet ground behind every screen, lighter at the top, with faint rays from the upper centre.</summary>
public sealed class Ground : Graphic
{
    public Color Top { get; set; } = Palette.GroundTop;
    public Color Bottom { get; set; } = Palette.GroundBottom;
    public bool Rays { get; set; } = true;

    private SKShader? shader;
    private (Rect, Color, Color) shaderKey;

    protected override void Draw(DrawContext ctx)
    {
        var r = DrawContext.ToSk(Rect.Bounds);
        // A ground recoloured in place (a game's board style) needs a new gradient as much as a resized one.
        if (shader is null || shaderKey != (Rect.Bounds, Top, Bottom))
        {
            shader?.Dispose();
            shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom),
                [new SKColor(Top.ToArgb()), new SKColor(Bottom.ToArgb())], SKShaderTileMode.Clamp);
            shaderKey = (Rect.Bounds, Top, Bottom);
        }
        var paint = ctx.SharedPaint;
        paint.Reset();
        paint.Shader = shader;
        // Under a shader only the paint's alpha counts, and it fades the whole gradient.
        paint.Color = new SKColor(255, 255, 255, (byte)(255 * Color.A * ctx.Alpha));
        ctx.Canvas.DrawRect(r, paint);
        // The rays reuse this paint; with the shader still on they would take the gradient's
        // colours instead of white.
        paint.Shader = null;
        if (!Rays) return;
        paint.IsAntialias = true;
        paint.Color = new SKColor(255, 255, 255, (byte)(14 * ctx.Alpha));
        var centre = new SKPoint(r.MidX, r.Top + r.Height * 0.28f);
        var reach = r.Height * 1.2f;
        const int rays = 12;
        for (var i = 0; i < rays; i++)
        {
            // A ray fills half of its 30 degree step: ray 1 runs from 30 to 45 degrees.
            var a0 = i * MathF.PI * 2 / rays;
            var a1 = a0 + MathF.PI / rays;
            ctx.Canvas.DrawVertices(SKVertexMode.Triangles,
                [centre, new SKPoint(centre.X + MathF.Cos(a0) * reach, centre.Y + MathF.Sin(a0) * reach),
                    new SKPoint(centre.X + MathF.Cos(a1) * reach, centre.Y + MathF.Sin(a1) * reach)], null, null, paint);
        }
    }

    public override bool HitTest(Vector2 local) => Rect.Bounds.Contains(local);

    /// <summary>
    /// Dropped without disposing, since another Ground may still draw with it; the null makes the
    /// next Draw build a new one.
    /// </summary>
    protected override void OnCloned(CloneMap map) => shader = null;
}
