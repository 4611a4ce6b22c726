using SkiaSharp;

namespace Engine;

/// <summary>
/// Walks the scene into a list of graphics in drawing order (canvases sorted, groups' opacity and masks applied),
/// draws that list, and finds the topmost graphic under a point using the same list.
/// </summary>
public sealed class Renderer : IDisposable
{
    private readonly Runtime runtime;
    private readonly List<Entry> entries = [];
    private readonly List<Clip> clips = [];
    private readonly List<Batch> batches = [];
    private readonly List<Node> roots = [];
    private readonly DrawContext context = new();
    private readonly Stack<Batch> pool = new();
    private long builtVersion = -1;
    private long builtFrame = -1;
    private int batchSerial;

    internal Renderer(Runtime runtime) => this.runtime = runtime;

    /// <summary>Colour outside the canvas when the window's shape differs from it.</summary>
    public SKColor Backdrop { get; set; } = new(0x14, 0x0C, 0x3A);

    /// <summary>Graphics drawn in the last frame.</summary>
    public int DrawnCount { get; private set; }

    private readonly record struct Entry(Graphic Graphic, float Alpha, int Clip, bool Hittable, bool Interactable);

    /// <summary>A clip rectangle in some node's space, inside its parent clip.</summary>
    private readonly record struct Clip(int Parent, Matrix3x2 World, Rect Rect);

    private sealed class Batch
    {
        public int Order;
        public int Serial;
        public readonly List<Entry> Entries = [];
    }

    private readonly record struct Context(float Alpha, bool Blocks, bool Interactable, int Clip);

    /// <summary>Rebuilds the list when the scene changed since it was last built.</summary>
    internal void Build()
    {
        // Graphics may change colour or sprite without moving anything, so rebuild at least once a frame.
        if (builtVersion == runtime.Geometry.Version && builtFrame == runtime.Clock.FrameCount) return;
        builtVersion = runtime.Geometry.Version;
        builtFrame = runtime.Clock.FrameCount;
        foreach (var b in batches)
        {
            b.Entries.Clear();
            pool.Push(b);
        }
        batches.Clear();
        entries.Clear();
        clips.Clear();
        roots.Clear();
        batchSerial = 0;
        runtime.Scenes.CollectRoots(roots);
        foreach (var root in roots)
        {
            if (!root.ActiveSelf) continue;
            var canvas = root.GetComponent<Canvas>();
            Visit(root, NewBatch(canvas?.SortingOrder ?? 0), new Context(1, true, true, -1));
        }
        batches.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial));
        foreach (var b in batches) entries.AddRange(b.Entries);
    }

    private Batch NewBatch(int order)
    {
        var b = pool.Count > 0 ? pool.Pop() : new Batch();
        b.Order = order;
        b.Serial = batchSerial++;
        batches.Add(b);
        return b;
    }

    private void Visit(Node node, Batch batch, Context ctx)
    {
        if (!node.ActiveSelf) return;
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is CanvasGroup g && g.isLive)
            {
                ctx = g.IgnoreParentGroups
                    ? new Context(g.Alpha, g.BlocksRaycasts, g.Interactable, ctx.Clip)
                    : new Context(ctx.Alpha * g.Alpha, ctx.Blocks && g.BlocksRaycasts, ctx.Interactable && g.Interactable, ctx.Clip);
            }
            else if (c is Canvas canvas && canvas.isLive && canvas.OverrideSorting && node.Parent is not null)
            {
                batch = NewBatch(canvas.SortingOrder);
            }
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Graphic graphic && graphic.isLive)
                batch.Entries.Add(new Entry(graphic, ctx.Alpha, ctx.Clip, ctx.Blocks && graphic.RaycastTarget, ctx.Interactable));
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is RectMask mask && mask.isLive)
            {
                clips.Add(new Clip(ctx.Clip, node.Rect.LocalToWorld, mask.ClipRect));
                ctx = ctx with { Clip = clips.Count - 1 };
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Visit(children[i], batch, ctx);
    }

    /// <summary>The topmost graphic that takes a hit at a canvas point, or null.</summary>
    public Graphic? Raycast(Vector2 canvasPoint)
    {
        // Groups and flags can change without moving anything, so hits always see the tree as it is now.
        builtFrame = -1;
        Build();
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (!e.Hittable) continue;
            var g = e.Graphic;
            if (g.IsDestroyed || !g.isLive) continue;
            if (!Matrix3x2.Invert(g.Rect.LocalToWorld, out var inverse)) continue; // scale 0 takes no hit
            var local = Vector2.Transform(canvasPoint, inverse);
            if (!g.HitTest(local) || !InsideClips(e.Clip, canvasPoint) || !Filters(g.Node, local)) continue;
            return g;
        }
        return null;
    }

    /// <summary>Whether the graphic's enclosing groups allow interaction.</summary>
    public bool IsInteractable(Graphic graphic)
    {
        Build();
        foreach (var e in entries) if (e.Graphic == graphic) return e.Interactable;
        return true;
    }

    private bool InsideClips(int clip, Vector2 canvasPoint)
    {
        for (var c = clip; c >= 0; c = clips[c].Parent)
        {
            if (!Matrix3x2.Invert(clips[c].World, out var inv)) return false;
            if (!clips[c].Rect.Contains(Vector2.Transform(canvasPoint, inv))) return false;
        }
        return true;
    }

    private static bool Filters(Node node, Vector2 local)
    {
        var comps = node.Components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is IHitFilter f && comps[i].isLive && !f.AcceptsHit(local)) return false;
        return true;
    }

    /// <summary>Draws the scene into a canvas whose pixels match <see cref="Screen.WindowPixels"/>.</summary>
    public void Draw(SKCanvas canvas)
    {
        using var _ = runtime.Enter();
        Build();
        var screen = runtime.Screen;
        canvas.ResetMatrix();
        canvas.Clear(Backdrop);
        var s = screen.ScaleFactor;
        // Canvas space (y up) to window pixels (y down); graphics draw in their node space with y down.
        var toPixels = new SKMatrix(s, 0, screen.CanvasOrigin.X, 0, -s, screen.CanvasOrigin.Y, 0, 0, 1);
        var flip = SKMatrix.CreateScale(1, -1);
        canvas.Save();
        canvas.ClipRect(new SKRect(screen.CanvasOrigin.X, screen.CanvasOrigin.Y - screen.Height,
            screen.CanvasOrigin.X + screen.Width, screen.CanvasOrigin.Y));
        var currentClip = -2;
        var drawn = 0;
        foreach (var e in entries)
        {
            if (e.Alpha <= 0 || e.Graphic.IsDestroyed) continue;
            if (e.Clip != currentClip)
            {
                if (currentClip != -2) canvas.Restore();
                canvas.Save();
                ApplyClip(canvas, e.Clip, toPixels);
                currentClip = e.Clip;
            }
            var world = e.Graphic.Rect.LocalToWorld;
            var m = flip.PostConcat(ToSk(world)).PostConcat(toPixels);
            canvas.SetMatrix(m);
            context.Canvas = canvas;
            context.Alpha = e.Alpha;
            context.PixelsPerUnit = s * MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
            try { e.Graphic.Draw(context); }
            catch (Exception ex) { runtime.Report(ex, $"drawing {e.Graphic.Node.Path}"); }
            drawn++;
        }
        if (currentClip != -2) canvas.Restore();
        canvas.Restore();
        canvas.ResetMatrix();
        runtime.Overlay.Draw(canvas);
        DrawnCount = drawn;
    }

    private void ApplyClip(SKCanvas canvas, int clip, SKMatrix toPixels)
    {
        if (clip < 0) return;
        ApplyClip(canvas, clips[clip].Parent, toPixels);
        canvas.SetMatrix(ToSk(clips[clip].World).PostConcat(toPixels));
        var r = clips[clip].Rect;
        canvas.ClipRect(new SKRect(r.XMin, r.YMin, r.XMax, r.YMax), SKClipOperation.Intersect, true);
    }

    private static SKMatrix ToSk(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Draws the scene into a new picture of the window's size, for screenshots and tests.</summary>
    public SKImage Snapshot()
    {
        var size = runtime.Screen.WindowPixels;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void Dispose() => context.SharedPaint.Dispose();
}
