using SkiaSharp;

namespace Harness;

/// <summary>
/// A runtime with no window: a fake clock that moves only when stepped, a fresh data folder, the real assets.
/// Every logged error fails the test that owns it.
/// </summary>
public sealed class Headless : IDisposable
{
    /// <summary>Seconds per stepped frame.</summary>
    public const float FrameSeconds = 1f / 60;

    private readonly List<LogEntry> errors = [];
    private readonly bool ownsData;

    public Headless(int seed = 1, string? dataDirectory = null, DateTime? startUtc = null, Vector2? screen = null,
        HttpMessageHandler? http = null)
    {
        ownsData = dataDirectory is null;
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("tallory-test-").FullName;
        Clock = new ManualClock(startUtc ?? new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));
        Clipboard = new MemoryClipboard();
        Browser = new NoBrowser();
        Runtime = new Runtime(new Platform
        {
            Clock = Clock,
            DataDirectory = DataDirectory,
            AssetsDirectory = AssetsDirectory,
            Clipboard = Clipboard,
            Browser = Browser,
            Http = http,
        }, new RuntimeOptions { Seed = seed, ScreenPixels = screen ?? new Vector2(540, 960) });
        Runtime.Log.Enabled = true;
        // A logged exception fails the test; so does anything asked for and not found. Plain error messages that
        // the client writes on purpose (a refused server answer, say) do not.
        Runtime.Log.Logged += e =>
        {
            if (e.Exception is not null) errors.Add(e);
            Logs.Add(e);
        };
        Runtime.Assets.Missing += what => errors.Add(new LogEntry(LogLevel.Error, $"missing {what}", null));
        scope = Runtime.Enter();
    }

    private readonly Runtime.Scope scope;

    public static string AssetsDirectory => Path.Combine(AppContext.BaseDirectory, "assets");

    public Runtime Runtime { get; }
    public ManualClock Clock { get; }
    public MemoryClipboard Clipboard { get; }
    public NoBrowser Browser { get; }
    public string DataDirectory { get; }
    public List<LogEntry> Logs { get; } = [];

    /// <summary>Failures are expected from here on (a test of failure handling); they no longer fail the test.</summary>
    public bool AllowErrors { get; set; }

    /// <summary>Runs frames until <paramref name="seconds"/> of time have passed.</summary>
    public Headless Step(float seconds = FrameSeconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));
        for (var i = 0; i < frames; i++) Frame();
        return this;
    }

    public Headless Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
        return this;
    }

    private void Frame()
    {
        Clock.Advance(FrameSeconds);
        Runtime.RunFrame();
        ThrowOnErrors();
    }

    public void ThrowOnErrors()
    {
        if (AllowErrors || errors.Count == 0) return;
        var first = errors[0];
        errors.Clear();
        throw new InvalidOperationException($"Logged error: {first.Message}", first.Exception);
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxSeconds"/> of game time.</summary>
    public Headless WaitUntil(Func<bool> condition, float maxSeconds = 30, string? what = null)
    {
        var frames = (int)(maxSeconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return this;
            Frame();
        }
        if (condition()) return this;
        throw new TimeoutException($"Not reached within {maxSeconds} s: {what ?? "condition"}");
    }

    /// <summary>The active node at a path from any root, or null.</summary>
    public Node? Find(string path)
    {
        var roots = new List<Node>();
        roots.AddRange(Runtime.Scenes.Active.Roots);
        roots.AddRange(Runtime.Scenes.Persistent.Roots);
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var r in roots)
        {
            if (r.Name != first) continue;
            var n = slash < 0 ? r : r.Find(path[(slash + 1)..]);
            if (n is not null) return n;
        }
        foreach (var r in roots)
        {
            var n = r.Find(path) ?? FindBelow(r, path);
            if (n is not null) return n;
        }
        return null;
    }

    private static Node? FindBelow(Node root, string path)
    {
        foreach (var child in root.Children)
        {
            var n = child.Find(path) ?? FindBelow(child, path);
            if (n is not null) return n;
        }
        return null;
    }

    public Node Get(string path) => Find(path) ?? throw new InvalidOperationException($"No node at {path}");

    /// <summary>The canvas point at the centre of a node's rectangle.</summary>
    public static Vector2 CentreOf(Node node) => node.Rect.TransformPoint(node.Rect.Bounds.Center);

    /// <summary>Taps the middle of a node through hit testing, as a finger would, and lets a frame pass.</summary>
    public Headless Tap(string path) => Tap(Get(path));

    public Headless Tap(Node node)
    {
        if (!node.ActiveInHierarchy) throw new InvalidOperationException($"{node.Path} is not visible");
        return TapAt(CentreOf(node));
    }

    public Headless TapAt(Vector2 canvasPoint)
    {
        Runtime.Input.PointerMove(canvasPoint);
        Runtime.Input.PointerDown(canvasPoint);
        Frame();
        Runtime.Input.PointerUp(canvasPoint);
        Frame();
        return this;
    }

    /// <summary>Presses, moves in steps over <paramref name="seconds"/>, and releases.</summary>
    public Headless Drag(Vector2 from, Vector2 to, float seconds = 0.3f, bool release = true)
    {
        Runtime.Input.PointerMove(from);
        Runtime.Input.PointerDown(from);
        Frame();
        var steps = Math.Max(2, (int)(seconds / FrameSeconds));
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.PointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Frame();
        }
        if (release)
        {
            Runtime.Input.PointerUp(to);
            Frame();
        }
        return this;
    }

    public Headless Type(string text)
    {
        Runtime.Input.Type(text);
        Frame();
        return this;
    }

    public Headless Press(Key key, bool ctrl = false)
    {
        if (ctrl) Runtime.Input.Modifiers(true, false);
        Runtime.Input.KeyDown(key);
        Frame();
        Runtime.Input.KeyUp(key);
        if (ctrl) Runtime.Input.Modifiers(false, false);
        Frame();
        return this;
    }

    public Headless Back() => Press(Key.Escape);

    public Headless Wheel(Vector2 at, float amount)
    {
        Runtime.Input.PointerMove(at);
        Runtime.Input.Scroll(amount);
        Frame();
        return this;
    }

    /// <summary>Draws the current frame to a PNG file.</summary>
    public void Screenshot(string file)
    {
        using var image = Runtime.Renderer.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, data.ToArray());
    }

    public SKColor PixelAt(Vector2 canvasPoint)
    {
        using var image = Runtime.Renderer.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        var p = Runtime.Screen.CanvasToWindow(canvasPoint);
        return bitmap.GetPixel((int)p.X, (int)p.Y);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        scope.Dispose();
        if (ownsData)
        {
            try { Directory.Delete(DataDirectory, true); }
            catch (IOException) { }
        }
        ThrowOnErrors();
    }
}
