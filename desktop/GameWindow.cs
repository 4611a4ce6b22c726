using Raylib_cs;

namespace Tallory.Desktop;

/// <summary>
/// The native window: opened, sized, polled and swapped by Raylib, which draws nothing of its own into it.
/// All drawing goes through <see cref="Surface"/>.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private bool closed;

    private GameWindow(GlSurface surface) => Surface = surface;

    public GlSurface Surface { get; }

    /// <summary>Framebuffer pixels; larger than the window's points on a high-DPI screen.</summary>
    public int PixelWidth => Raylib.GetRenderWidth();
    public int PixelHeight => Raylib.GetRenderHeight();

    /// <summary>Framebuffer pixels per window point, to bring mouse positions into pixels.</summary>
    public Vector2 PixelsPerPoint
    {
        get
        {
            var w = Raylib.GetScreenWidth();
            var h = Raylib.GetScreenHeight();
            return w > 0 && h > 0 ? new Vector2(PixelWidth / (float)w, PixelHeight / (float)h) : Vector2.One;
        }
    }

    public bool CloseAsked => Raylib.WindowShouldClose();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Whether an X display is named. The window layer speaks X11 only (XWayland serves it under Wayland).</summary>
    public static bool HasDisplay => !string.IsNullOrEmpty(DisplayName);

    private static string? DisplayName => Environment.GetEnvironmentVariable("DISPLAY");

    public const string NoDisplay = "No display: DISPLAY is not set, and the window needs an X display (or XWayland).";

    /// <summary>Opens the window, hidden until <see cref="Show"/>; <paramref name="size"/> in points, or null to fit the monitor.</summary>
    public static GameWindow Open(string title, Vector2? size, bool resizable, bool verbose)
    {
        if (!HasDisplay) throw new HostFailure(NoDisplay);
        if (X11Display.Problem(DisplayName!) is { } problem) throw new HostFailure($"No display: {problem}.");
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.None);
        // Without always-run the window layer would stop the loop while minimised; the game must keep time and pause.
        var flags = ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;
        if (resizable) flags |= ConfigFlags.ResizableWindow;
        Raylib.SetConfigFlags(flags);
        var first = size ?? WindowSize.Fallback;
        Raylib.InitWindow((int)first.X, (int)first.Y, title);
        if (!Raylib.IsWindowReady()) throw new HostFailure("Could not open a window on this display.");
        // Escape is the game's back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null) FitMonitor();
        try
        {
            return new GameWindow(new GlSurface());
        }
        catch
        {
            Raylib.CloseWindow();
            throw;
        }
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var fit = WindowSize.Fit(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowSize((int)fit.X, (int)fit.Y);
        var origin = Raylib.GetMonitorPosition(monitor);
        var left = origin.X + (Raylib.GetMonitorWidth(monitor) - fit.X) / 2;
        var top = origin.Y + (Raylib.GetMonitorHeight(monitor) - fit.Y) / 2;
        Raylib.SetWindowPosition((int)MathF.Max(origin.X, left), (int)MathF.Max(origin.Y, top));
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>Shows the frame just drawn and gathers the input that arrived meanwhile.</summary>
    public static void Present()
    {
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        Surface.Dispose();
        Raylib.CloseWindow();
    }
}
