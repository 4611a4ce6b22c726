using SkiaSharp;

namespace Engine;

/// <summary>A component that draws immediate controls over everything, every frame (a debug console, say).</summary>
public interface IOverlayClient
{
    void OnOverlay(Overlay ui);
}

/// <summary>
/// A minimal immediate-mode layer drawn above the scene. Rectangles are in canvas units from the top-left, y down.
/// Pointer presses inside last frame's controls go to the overlay and not to the scene.
/// </summary>
public sealed class Overlay
{
    private readonly Runtime runtime;
    private readonly List<Command> commands = [];
    private readonly List<Rect> hotAreas = [];
    private readonly List<IOverlayClient> clients = [];
    private Vector2? pressedAt;
    private Vector2? clickedAt;
    private SKFont? font;

    internal Overlay(Runtime runtime) => this.runtime = runtime;

    private readonly record struct Command(Rect Rect, Color Color, string? Text, float Size);

    public void Register(IOverlayClient client)
    {
        if (!clients.Contains(client)) clients.Add(client);
    }

    public void Unregister(IOverlayClient client) => clients.Remove(client);

    public bool IsActive => clients.Count > 0;

    public void Box(Rect rect, Color color)
    {
        commands.Add(new Command(rect, color, null, 0));
        hotAreas.Add(rect);
    }

    public void Label(Rect rect, string text, float size = 28, Color? color = null) =>
        commands.Add(new Command(rect, color ?? Color.White, text, size));

    /// <summary>Draws a button and answers whether it was clicked in this frame.</summary>
    public bool Button(Rect rect, string text, float size = 28)
    {
        Box(rect, new Color(0.3f, 0.2f, 0.6f, 0.95f));
        Label(new Rect(rect.X + 12, rect.Y, rect.Width - 24, rect.Height), text, size);
        return clickedAt is { } c && rect.Contains(c);
    }

    /// <summary>Called by the event system: true when the overlay takes this pointer change.</summary>
    internal bool Capture(PointerPhase phase, Vector2 canvasPoint)
    {
        if (clients.Count == 0) return false;
        var p = new Vector2(canvasPoint.X, runtime.Screen.CanvasSize.Y - canvasPoint.Y);
        var inside = IsHot(p);
        switch (phase)
        {
            case PointerPhase.Down when inside:
                pressedAt = p;
                return true;
            case PointerPhase.Up when pressedAt is not null:
                pressedAt = null;
                clickedAt = p;
                return true;
            default:
                return pressedAt is not null;
        }
    }

    // A loop, not a predicate: a lambda over the point would make a closure on every move of the pointer.
    private bool IsHot(Vector2 point)
    {
        foreach (var r in hotAreas)
            if (r.Contains(point)) return true;
        return false;
    }

    /// <summary>Runs the clients to collect this frame's controls.</summary>
    internal void Collect()
    {
        commands.Clear();
        hotAreas.Clear();
        foreach (var c in clients.ToArray()) runtime.Guard(() => c.OnOverlay(this), "overlay");
        clickedAt = null;
    }

    internal void Draw(SKCanvas canvas)
    {
        if (commands.Count == 0) return;
        var screen = runtime.Screen;
        // Overlay space: canvas units, y down from the canvas's top-left.
        var m = SKMatrix.CreateScale(screen.ScaleFactor, screen.ScaleFactor)
            .PostConcat(SKMatrix.CreateTranslation(screen.CanvasOrigin.X, screen.CanvasOrigin.Y - screen.Height));
        canvas.Save();
        canvas.SetMatrix(m);
        using var paint = new SKPaint { IsAntialias = true };
        font ??= new SKFont(SKTypeface.Default, 28);
        foreach (var c in commands)
        {
            paint.Color = new SKColor(c.Color.ToArgb());
            var r = new SKRect(c.Rect.X, c.Rect.Y, c.Rect.XMax, c.Rect.YMax);
            if (c.Text is null)
            {
                canvas.DrawRoundRect(r, 10, 10, paint);
                continue;
            }
            font.Size = c.Size;
            canvas.Save();
            canvas.ClipRect(r);
            canvas.DrawText(c.Text, r.Left, r.MidY + c.Size * 0.35f, SKTextAlign.Left, font, paint);
            canvas.Restore();
        }
        canvas.Restore();
    }
}
