/*
 * Draws a sprite into its node's rectangle, or a flat coloured rectangle when no sprite is set.
 * Draw picks the active sprite, asks its texture for a raster suited to the current scale,
 * prepares the shared paint and then stretches, nine-slices or clips the picture according to
 * Type. A flash look wraps that drawing in a layer so a moving shine can be laid over it. The tint
 * filter is the one thing kept between draws, and it is rebuilt when the tint or look changes.
 */
using SkiaSharp;

namespace Engine;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>Where a fill starts: for horizontal fills Left/Right, vertical Bottom/Top, radial fills Bottom/Right/Top/Left.</summary>
public enum FillOrigin { Bottom = 0, Left = 0, Right = 1, Top = 1, Radial360Right = 1, Radial360Top = 2, Radial360Left = 3 }

/// <summary>A sprite drawn in the node's rectangle: stretched, nine-sliced or partly filled.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;
    public ImageType Type { get; set; }
    public bool PreserveAspect { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    /// <summary>
    /// At 1 or more a Filled image is drawn whole by the plain branch of Draw; at 0 or less nothing
    /// is drawn.
    /// </summary>
    public float FillAmount { get; set; } = 1;
    public bool FillClockwise { get; set; } = true;
    /// <summary>For horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial 360: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }
    /// <summary>Draws the centre of a sliced sprite; false leaves a frame.</summary>
    public bool FillCenter { get; set; } = true;

    public override float PreferredWidth => ActiveSprite?.Size.X ?? 0;
    public override float PreferredHeight => ActiveSprite?.Size.Y ?? 0;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        var s = ActiveSprite;
        if (s is null) return;
        // Bringing the anchors together makes SizeDelta the size itself rather than an offset from
        // the anchored span.
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = s.Size;
    }

    protected internal override void Draw(DrawContext ctx)
    {
        var sprite = ActiveSprite;
        var rect = Rect.Bounds;
        if (sprite is null)
        {
            // A sprite-less image is a plain coloured rectangle, as a backdrop or a tint.
            ctx.Canvas.DrawRect(DrawContext.ToSk(rect), Paint(ctx, Color));
            return;
        }
        // The raster may be denser than the sprite's own units, so region and border are both
        // multiplied by pxPerUnit: at 2, a region from 10 to 60 reads pixels 20 to 120.
        var image = sprite.Texture.Image(ctx.PixelsPerUnit, out var pxPerUnit);
        if (image is null) return;
        var paint = Paint(ctx, Color);
        // The tint multiplies the picture, as a vertex colour would.
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp(Color.A * ctx.Alpha * 255, 0, 255));
        // This replaces the grey filter that Paint may have set, which is why TintFilter adds grey
        // again. A white tint skips it and keeps Paint's filter.
        if (Color.R < 1 || Color.G < 1 || Color.B < 1) paint.ColorFilter = TintFilter();
        var src = new SKRect(sprite.Region.XMin * pxPerUnit, sprite.Region.YMin * pxPerUnit,
            sprite.Region.XMax * pxPerUnit, sprite.Region.YMax * pxPerUnit);
        var canvas = ctx.Canvas;
        // The separate layer limits the shine to pixels this sprite drew; without it the shine
        // would also land on whatever was already on the canvas.
        if (Look == GraphicLook.Flash) canvas.SaveLayer();
        switch (Type)
        {
            case ImageType.Sliced when sprite.HasBorder:
                DrawSliced(ctx, image, src, sprite.Border * pxPerUnit, rect, paint);
                break;
            case ImageType.Filled when FillAmount < 1:
                if (FillAmount > 0) DrawFilled(ctx, image, src, rect, paint);
                break;
            default:
                canvas.DrawImage(image, src, DrawContext.ToSk(PreserveAspect ? Fit(rect, sprite.Size) : rect), ctx.Sampling, paint);
                break;
        }
        if (Look == GraphicLook.Flash)
        {
            DrawShine(ctx, rect);
            canvas.Restore();
        }
    }

    private SKColorFilter? tintFilter;
    private (Color, GraphicLook) tintKey;

    /// <summary>The tint as a colour filter, kept while the tint stays the same.</summary>
    private SKColorFilter TintFilter()
    {
        // Alpha is left out of the key because the paint carries it, so fading an image does not
        // rebuild the filter.
        var key = (Color.WithAlpha(1), Look);
        if (tintFilter is not null && tintKey == key) return tintFilter;
        tintFilter?.Dispose();
        var modulate = SKColorFilter.CreateBlendMode(new SKColor(key.Item1.ToArgb()), SKBlendMode.Modulate);
        // Compose runs its second argument first: the picture is tinted, then turned grey. White
        // under a pure red tint ends as grey 0.30.
        tintFilter = Look == GraphicLook.Grey ? SKColorFilter.CreateCompose(DrawContext.GreyFilter, modulate) : modulate;
        tintKey = key;
        return tintFilter;
    }

    /// <summary>
    /// Cleared, not disposed: if two images held one filter, the first to change its tint would
    /// dispose it under the other. The next tinted draw builds a new one.
    /// </summary>
    protected internal override void OnCloned(CloneMap map) => tintFilter = null;

    /// <summary>
    /// Largest centred rectangle with the sprite's proportions. A 50 x 50 sprite in 200 x 100 gets
    /// scale 2, so it is 100 x 100 and starts 50 in from the left.
    /// </summary>
    private static Rect Fit(Rect rect, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0) return rect;
        var scale = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
        var w = size.X * scale;
        var h = size.Y * scale;
        return new Rect(rect.X + (rect.Width - w) / 2, rect.Y + (rect.Height - h) / 2, w, h);
    }

    private void DrawSliced(DrawContext ctx, SKImage image, SKRect src, Vector4 borderPx, Rect rect, SKPaint paint)
    {
        var b = Border(rect);
        var dst = DrawContext.ToSk(rect);
        // Columns and rows of the nine patches, in source pixels and destination units.
        Span<float> sx = [src.Left, src.Left + borderPx.X, src.Right - borderPx.Z, src.Right];
        // Skia's y points down, so the top border (W) comes first and the bottom one (Y) last.
        Span<float> sy = [src.Top, src.Top + borderPx.W, src.Bottom - borderPx.Y, src.Bottom];
        Span<float> dx = [dst.Left, dst.Left + b.X, dst.Right - b.Z, dst.Right];
        Span<float> dy = [dst.Top, dst.Top + b.W, dst.Bottom - b.Y, dst.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                if (!FillCenter && row == 1 && col == 1) continue;
                // Patches without area are skipped, as when a border side is 0 or the borders use
                // up the whole rectangle.
                if (sx[col + 1] <= sx[col] || sy[row + 1] <= sy[row] || dx[col + 1] <= dx[col] || dy[row + 1] <= dy[row]) continue;
                ctx.Canvas.DrawImage(image, new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]),
                    new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]), ctx.Sampling, paint);
            }
        }
    }

    /// <summary>The sprite's border in node units, shrunk evenly when the rectangle is smaller than the border.</summary>
    private Vector4 Border(Rect rect)
    {
        var border = ActiveSprite!.Border;
        // Each axis shrinks on its own. Borders of 40 and 40 in a width of 40 give factor 0.5, so
        // both become 20 and the middle column vanishes.
        var fx = border.X + border.Z > rect.Width && border.X + border.Z > 0 ? rect.Width / (border.X + border.Z) : 1;
        var fy = border.Y + border.W > rect.Height && border.Y + border.W > 0 ? rect.Height / (border.Y + border.W) : 1;
        return new Vector4(border.X * fx, border.Y * fy, border.Z * fx, border.W * fy);
    }

    /// <summary>
    /// Clips to the filled part and draws the picture at full size, so a changing amount reveals it
    /// without squashing it. Save and Restore keep the clip from later drawing.
    /// </summary>
    private void DrawFilled(DrawContext ctx, SKImage image, SKRect src, Rect rect, SKPaint paint)
    {
        var canvas = ctx.Canvas;
        var dst = DrawContext.ToSk(rect);
        var amount = Mathf.Clamp01(FillAmount);
        canvas.Save();
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                {
                    var w = dst.Width * amount;
                    canvas.ClipRect(FillOrigin == 0 ? new SKRect(dst.Left, dst.Top, dst.Left + w, dst.Bottom)
                        : new SKRect(dst.Right - w, dst.Top, dst.Right, dst.Bottom));
                    break;
                }
            case FillMethod.Vertical:
                {
                    var h = dst.Height * amount;
                    // The bottom edge has the larger y here: at height 200 and amount 0.25, origin
                    // 0 keeps the lowest 50 units.
                    canvas.ClipRect(FillOrigin == 0 ? new SKRect(dst.Left, dst.Bottom - h, dst.Right, dst.Bottom)
                        : new SKRect(dst.Left, dst.Top, dst.Right, dst.Top + h));
                    break;
                }
            default:
                canvas.ClipPath(RadialWedge(dst, amount), SKClipOperation.Intersect, true);
                break;
        }
        canvas.DrawImage(image, src, dst, ctx.Sampling, paint);
        canvas.Restore();
    }

    /// <summary>
    /// Builds a pie slice around the rectangle's centre. With Radial360, origin 2, amount 0.25 and
    /// clockwise fill, it starts at 270 degrees and sweeps 90, uncovering the top right quarter.
    /// </summary>
    private SKPath RadialWedge(SKRect dst, float amount)
    {
        var sweepTotal = FillMethod switch { FillMethod.Radial90 => 90f, FillMethod.Radial180 => 180f, _ => 360f };
        // Start angles in Skia's space (0 is +x, clockwise on screen): bottom, right, top, left.
        var start = (FillOrigin & 3) switch { 0 => 90f, 1 => 0f, 2 => 270f, _ => 180f };
        var sweep = sweepTotal * amount * (FillClockwise ? 1 : -1);
        var center = new SKPoint(dst.MidX, dst.MidY);
        // The full diagonal is twice the distance to a corner, so the arc stays outside the
        // rectangle and only the straight edges cut the picture.
        var radius = MathF.Sqrt(dst.Width * dst.Width + dst.Height * dst.Height);
        using var builder = new SKPathBuilder();
        builder.MoveTo(center);
        builder.ArcTo(new SKRect(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius), start, sweep, false);
        builder.Close();
        return builder.Detach();
    }

    private void DrawShine(DrawContext ctx, Rect rect)
    {
        var dst = DrawContext.ToSk(rect);
        // The band's centre travels from 0.3 widths before the left edge to 0.3 past the right:
        // for width 100, from -30 through 50 at phase 0.5 to 130.
        var x = dst.Left + (dst.Width * 1.6f) * FlashPhase - dst.Width * 0.3f;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x - 40, dst.Top), new SKPoint(x + 40, dst.Bottom),
            [SKColors.Transparent, new SKColor(255, 255, 255, 170), SKColors.Transparent], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        // SrcATop keeps the layer's own alpha, so transparent parts of the sprite stay transparent
        // under the shine.
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.SrcATop };
        ctx.Canvas.DrawRect(dst, paint);
    }
}
