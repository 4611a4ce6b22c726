using SkiaSharp;

namespace Engine;

/// <summary>A whole texture, or the part of it given by <see cref="UvRect"/> (0 to 1, from the lower-left), stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override float PreferredWidth => Texture?.Width ?? 0;
    public override float PreferredHeight => Texture?.Height ?? 0;

    protected internal override void Draw(DrawContext ctx)
    {
        if (Texture is null) return;
        var image = Texture.Image(ctx.PixelsPerUnit, out _);
        if (image is null) return;
        var uv = UvRect;
        var src = new SKRect(uv.XMin * image.Width, (1 - uv.YMax) * image.Height, uv.XMax * image.Width, (1 - uv.YMin) * image.Height);
        var paint = Paint(ctx, Color);
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(Color.A * ctx.Alpha * 255, 0, 255));
        ctx.Canvas.DrawImage(image, src, DrawContext.ToSk(Rect.Bounds), ctx.Sampling, paint);
    }
}
