using SkiaSharp;
using Solitaire.Extensions;

namespace Solitaire.Gizmos;

/// <summary>
/// A debugging aid over the views: each added path is drawn as a white line through its curve, its control polygon
/// and a dot at each of its four points. Nothing in play adds a path, and nothing is drawn unless it is switched on.
/// </summary>
public sealed class BezierGizmos : Graphic
{
    public const string NodeName = "BezierGizmos";
    public const int CurvePoints = 41;
    public const float DotRadius = 8;
    public const float LineWidth = 3;
    private static readonly Color DotColor = new(1, 1, 1, 0.5f);

    public List<BezierPath> paths { get; } = [];

    /// <summary>Off by default: the aid draws only when a developer turns it on.</summary>
    public bool draw { get; set; }

    /// <summary>The aid on the view manager's object, made on first request.</summary>
    public static BezierGizmos Instance
    {
        get
        {
            var host = UIMgr.Instance.Node;
            if (host.Find(NodeName)?.GetComponent<BezierGizmos>() is { } found) return found;
            var node = new Node(NodeName, host);
            node.Rect.Stretch();
            var gizmos = node.AddComponent<BezierGizmos>();
            gizmos.RaycastTarget = false;
            return gizmos;
        }
    }

    public override bool HitTest(Vector2 local) => false;

    protected override void Draw(DrawContext ctx)
    {
        if (!draw) return;
        foreach (var path in paths)
        {
            Vector3[] points = [path.start, path.mid1, path.mid2, path.end];
            if (path.isLocal && path.transform is { } t)
            {
                points = [.. points.Select(p => new Vector3(t.Rect.TransformPoint(new Vector2(p.X, p.Y)), 0))];
            }
            DrawCurve(this, ctx, points[0], points[1], points[2], points[3]);
        }
    }

    /// <summary>Draws one curve given on the canvas into <paramref name="owner"/>'s space.</summary>
    public static void DrawCurve(Graphic owner, DrawContext ctx, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var paint = ctx.SharedPaint;
        paint.Reset();
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = LineWidth;
        paint.Color = new SKColor(Color.White.WithAlpha(ctx.Alpha).ToArgb());
        SKPoint Local(Vector3 p)
        {
            var l = owner.Rect.InverseTransformPoint(new Vector2(p.X, p.Y));
            return new SKPoint(l.X, -l.Y);
        }
        var curve = Enumerable.Range(0, CurvePoints)
            .Select(i => Local(CurveExtension.Bezier4(a, b, c, d, i / (float)(CurvePoints - 1)))).ToArray();
        ctx.Canvas.DrawPoints(SKPointMode.Polygon, curve, paint);
        ctx.Canvas.DrawPoints(SKPointMode.Polygon, [Local(a), Local(b), Local(c), Local(d)], paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(DotColor.WithAlpha(DotColor.A * ctx.Alpha).ToArgb());
        foreach (var p in new[] { a, b, c, d }) ctx.Canvas.DrawCircle(Local(p), DotRadius, paint);
    }
}
