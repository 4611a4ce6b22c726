using System.Diagnostics;
using Tallory.Desktop;
using Tallory.Gallery;

namespace Tallory.Bench;

/// <summary>
/// Every screen of the gallery brought up in the real window, one runtime each, timed frame by frame: how long the
/// frame takes in which a screen opens, and how steady the lobby and the games run once open. The same screens
/// are also run without drawing, to see how much faster than real time a headless test can go.
/// </summary>
public sealed class ScreenBench(GameWindow window, string assets)
{
    /// <summary>The screens that are played for a while, not just opened.</summary>
    public static readonly string[] Played = ["lobby", "bingo-play", "bingo-two-cards", "bingo-prop", "solitaire-playing", "dice-play", "twentyone"];

    /// <summary>Gallery pages that are samples of the theme, not screens a player opens.</summary>
    public static readonly string[] Samples = ["theme", "dialog"];

    /// <summary>The frames in which a screen counts as opening: the one that builds it and the two after.</summary>
    private const int OpeningFrames = 3;

    /// <summary>A screen that is only opened runs this long, so what it loads a little later is counted too.</summary>
    private const int OpenedFrames = 30;
    private const int PlayedFrames = 300;
    private const int HeadlessSeconds = 60;
    private const double FrameSeconds = 1.0 / 60;

    public (double Ms, string Screen) OpenMax { get; private set; }
    public (double Ms, string Screen) P99Max { get; private set; }
    /// <summary>Each played screen's 99th percentile of its frames in play.</summary>
    public List<(string Screen, double Ms)> P99s { get; } = [];

    /// <summary>Each screen's longest frame of its opening.</summary>
    public List<(string Screen, double Ms)> Opens { get; } = [];

    public (double Speedup, string Screen) HeadlessMin { get; private set; } = (double.MaxValue, "");

    public void Run()
    {
        // As the program does while it starts.
        CodeWarmer.Compile(CodeWarmer.OwnAssemblies(typeof(AppEntry).Assembly));
        foreach (var screen in Screens.All)
        {
            Drawn(screen);
            if (Played.Contains(screen.Name)) Headless(screen);
        }
    }

    private void Drawn(GalleryScreen screen)
    {
        var pixels = new Vector2(window.PixelWidth, window.PixelHeight);
        using var world = new World(assets, pixels);
        var times = new List<double>();
        var start = Stopwatch.GetTimestamp();
        using (world.Runtime.Enter()) screen.Show(world.Runtime);
        var frames = Played.Contains(screen.Name) ? screen.Frames + PlayedFrames : OpenedFrames;
        for (var i = 0; i < frames; i++)
        {
            if (i > 0) start = Stopwatch.GetTimestamp();
            world.Frame();
            var canvas = window.Surface.Begin((int)pixels.X, (int)pixels.Y);
            world.Runtime.Renderer.Draw(canvas);
            window.Surface.End();
            GameWindow.Present();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        var opening = times.Take(OpeningFrames).Max();
        if (!Samples.Contains(screen.Name)) Opens.Add((screen.Name, opening));
        if (opening > OpenMax.Ms && !Samples.Contains(screen.Name)) OpenMax = (opening, screen.Name);
        if (!Played.Contains(screen.Name)) return;
        var p99 = Figures.Percentile(times[^PlayedFrames..], 0.99);
        P99s.Add((screen.Name, p99));
        if (p99 > P99Max.Ms) P99Max = (p99, screen.Name);
    }

    private void Headless(GalleryScreen screen)
    {
        using var world = new World(assets, Screen.DesignSize);
        using (world.Runtime.Enter()) screen.Show(world.Runtime);
        world.Frames(screen.Frames);
        var start = Stopwatch.GetTimestamp();
        world.Frames((int)(HeadlessSeconds / FrameSeconds));
        var speedup = HeadlessSeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (speedup < HeadlessMin.Speedup) HeadlessMin = (speedup, screen.Name);
    }

    /// <summary>One runtime on a fake clock in a fresh folder, as the gallery makes them.</summary>
    private sealed class World : IDisposable
    {
        private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tallory-bench-");
        private readonly ManualClock clock = new(new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));

        public World(string assets, Vector2 pixels)
        {
            Runtime = new Runtime(new Platform { Clock = clock, DataDirectory = data.FullName, AssetsDirectory = assets },
                new RuntimeOptions { ScreenPixels = pixels });
            Runtime.Log.Logged += e =>
            {
                if (e.Exception is not null) Console.Error.WriteLine($"bench: {e.Message}\n{e.Exception}");
            };
            Screens.Prepare(Runtime, "en");
            // As the program does while it starts, so screens open with their art ready.
            var scale = Runtime.Screen.ScaleFactor;
            Parallel.ForEach(DesktopHost.ArtFolders.SelectMany(Runtime.Assets.VectorArt), texture => texture.Prepare(scale));
        }

        public Runtime Runtime { get; }

        public void Frame()
        {
            clock.Advance(FrameSeconds);
            Runtime.RunFrame();
        }

        public void Frames(int count)
        {
            for (var i = 0; i < count; i++) Frame();
        }

        public void Dispose()
        {
            Runtime.Dispose();
            data.Delete(true);
        }
    }
}
