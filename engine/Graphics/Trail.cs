/*
 * Records the node's position in LateUpdate as timed points and draws lines between neighbours,
 * with width and opacity set by age. Points are kept as Rect.Position and mapped through
 * WorldToLocal at draw time, so the ribbon stays behind while the node moves on.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A fading ribbon behind a moving node: the path it took over the last <see cref="Lifetime"/> seconds.</summary>
public sealed class Trail : Graphic
{
    private readonly List<(Vector2 Point, float Time)> points = [];

    public float Lifetime { get; set; } = 0.35f;
    public float StartWidth { get; set; } = 24;
    public float EndWidth { get; set; }
    /// <summary>Canvas units the node must move before a new point is kept.</summary>
    public float MinDistance { get; set; } = 6;
    public bool Emitting { get; set; } = true;

    public void Clear() => points.Clear();

    protected internal override void LateUpdate()
    {
        var now = Runtime.Clock.GameTime;
        // Runs before the Emitting check, so a trail that has stopped emitting still fades out.
        points.RemoveAll(p => now - p.Time > Lifetime);
        if (!Emitting) return;
        var here = Rect.Position;
        if (points.Count == 0 || Vector2.Distance(points[^1].Point, here) >= MinDistance) points.Add((here, (float)now));
    }

    public override bool HitTest(Vector2 local) => false;

    protected internal override void Draw(DrawContext ctx)
    {
        if (points.Count < 2) return;
        var inverse = Rect.WorldToLocal;
        var now = (float)Runtime.Clock.GameTime;
        var paint = Paint(ctx, Color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        for (var i = 1; i < points.Count; i++)
        {
            // A segment takes its age from its newer end. At the default Lifetime of 0.35, an age
            // of 0.175 gives t = 0.5: width 12 and half the opacity.
            var t = Mathf.Clamp01((now - points[i].Time) / Lifetime);
            paint.StrokeWidth = Mathf.LerpUnclamped(StartWidth, EndWidth, t);
            paint.Color = new SKColor(Color.WithAlpha(Color.A * ctx.Alpha * (1 - t)).ToArgb());
            var a = Vector2.Transform(points[i - 1].Point, inverse);
            var b = Vector2.Transform(points[i].Point, inverse);
            ctx.Canvas.DrawLine(a.X, -a.Y, b.X, -b.Y, paint);
        }
    }
}
