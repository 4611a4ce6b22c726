using System.Globalization;
using System.Runtime.InteropServices;

namespace Tallory.Desktop;

/// <summary>
/// Runs a client in the native window: takes the data folder, opens the window and the sound card, builds the
/// runtime, lets <c>boot</c> fill it, and runs frames until the window is closed. A <c>firstLook</c>, when given, is
/// put on screen before <c>boot</c> runs, so the window shows something at once while the rest starts.
/// </summary>
public sealed class DesktopHost(DesktopOptions options, Action<Runtime> boot, Action<Runtime>? firstLook = null)
{
    public const int FramesPerSecond = 60;

    /// <summary>Logged once the first frame is on screen; start-up is timed by it.</summary>
    public const string FirstFrameShown = "First frame shown";
    /// <summary>Where the vector art lies: the shared atlases and the dice game's own.</summary>
    public static readonly string[] ArtFolders = ["Atlas", "UI/Atlas"];

    private volatile bool closeRequested;
    private long framesShown;

    public DesktopOptions Options => options;

    /// <summary>Frames drawn and put on screen so far; safe to read from any thread.</summary>
    public long FramesShown => Interlocked.Read(ref framesShown);

    /// <summary>Ends the loop as closing the window would; safe from any thread.</summary>
    public void RequestClose() => closeRequested = true;

    /// <summary>Runs until closed; returns the exit code. A failure is told in one line on <paramref name="error"/>.</summary>
    public int Run(TextWriter error)
    {
        UseInvariantCulture();
        // Taken before anything slow: a kill while the window opens would otherwise end the program on the spot,
        // without its data saved or its servers stopped.
        using var signals = CloseOnSignals();
        try
        {
            if (!GameWindow.HasDisplay) throw new HostFailure(GameWindow.NoDisplay);
            using var dataLock = DataLock.Take(options.DataDirectory);
            using var window = GameWindow.Open(options.Title, null, resizable: true, verbose: options.Log);
            if (!closeRequested) Loop(window, error);
            return ExitCodes.Ok;
        }
        catch (HostFailure failure)
        {
            error.WriteLine(failure.Message);
            return ExitCodes.Failed;
        }
    }

    public static void UseInvariantCulture()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    private void Loop(GameWindow window, TextWriter error)
    {
        if (!options.Log) AlsaMessages.Silence();
        var audio = RaylibAudio.Open();
        var platform = new Platform
        {
            Clock = new SystemClock(),
            Audio = audio ?? (IAudioDevice)new SilentAudio(),
            DataDirectory = options.DataDirectory,
            AssetsDirectory = options.AssetsDirectory,
            Clipboard = new RaylibClipboard(),
            Browser = new XdgBrowser(),
            Services = new Dictionary<Type, object> { [typeof(DesktopOptions)] = options },
        };
        var size = new Vector2(window.PixelWidth, window.PixelHeight);
        using var runtime = new Runtime(platform, new RuntimeOptions { Seed = Environment.TickCount, ScreenPixels = size });
        if (options.Log)
        {
            runtime.Log.Enabled = true;
            runtime.Log.Logged += e => error.WriteLine(e.Exception is null ? $"{e.Level}: {e.Message}" : $"{e.Level}: {e.Message}\n{e.Exception}");
        }
        if (audio is null) runtime.Log.Write(LogLevel.Info, "No sound device: running silently");
        WindowIcon.Apply(runtime);
        if (firstLook is not null)
        {
            firstLook(runtime);
            window.Show();
            runtime.RunFrame();
            Draw(window, runtime);
            Shown(runtime);
        }
        var art = PrepareArt(runtime);
        try
        {
            boot(runtime);
            window.Show();

            var input = new WindowInput();
            var pacer = new FramePacer(FramesPerSecond);
            var minimised = false;
            while (!closeRequested && !window.CloseAsked)
            {
                if (window.IsMinimised != minimised)
                {
                    minimised = !minimised;
                    runtime.Log.Write(LogLevel.Info, minimised ? "Window minimised: paused" : "Window restored: resumed");
                    runtime.SetPaused(minimised);
                }
                var pixels = new Vector2(window.PixelWidth, window.PixelHeight);
                if (pixels != runtime.Screen.WindowPixels && pixels.X > 0 && pixels.Y > 0) runtime.Screen.Resize(pixels);
                input.Feed(runtime, window.PixelsPerPoint);
                runtime.RunFrame();
                audio?.Update();
                // A minimised window shows nothing, so its frames are run but not drawn.
                if (!minimised) Draw(window, runtime);
                else GameWindow.Present();
                Shown(runtime);
                pacer.Wait();
            }
            runtime.Quit();
        }
        finally
        {
            StopPreparing(art);
        }
    }

    /// <summary>
    /// Makes the vector art ready and compiles the client's code on worker threads while the servers start, so no
    /// screen waits for either when it first opens. The work is stopped and awaited when the window closes: native
    /// drawing must not outlive the program's end.
    /// </summary>
    private static (Task Work, CancellationTokenSource Stop) PrepareArt(Runtime runtime)
    {
        var art = ArtFolders.SelectMany(runtime.Assets.VectorArt).ToList();
        var scale = runtime.Screen.ScaleFactor;
        var queue = runtime.Posted;
        var stop = new CancellationTokenSource();
        var options = new ParallelOptions { CancellationToken = stop.Token };
        var work = Task.Run(() =>
        {
            Parallel.ForEach(art, options, texture => texture.Prepare(scale));
            CodeWarmer.Compile(CodeWarmer.OwnAssemblies(typeof(AppEntry).Assembly), stop.Token);
        }, stop.Token).ContinueWith(
            t =>
            {
                if (t.Exception is { } failure) queue.Post(() => runtime.Guard(() => throw failure.GetBaseException(), "preparing the art"));
            },
            TaskScheduler.Default);
        return (work, stop);
    }

    private static void StopPreparing((Task Work, CancellationTokenSource Stop) art)
    {
        art.Stop.Cancel();
        art.Work.Wait();
        art.Stop.Dispose();
    }

    private static void Draw(GameWindow window, Runtime runtime)
    {
        var pixels = new Vector2(window.PixelWidth, window.PixelHeight);
        var canvas = window.Surface.Begin((int)pixels.X, (int)pixels.Y);
        runtime.Renderer.Draw(canvas);
        window.Surface.End();
        GameWindow.Present();
    }

    private void Shown(Runtime runtime)
    {
        if (Interlocked.Increment(ref framesShown) == 1) runtime.Log.Write(LogLevel.Info, FirstFrameShown);
    }

    /// <summary>A polite kill (Ctrl+C in a terminal, logging out) closes the window as its close button would.</summary>
    private IDisposable CloseOnSignals()
    {
        void Close(PosixSignalContext context)
        {
            context.Cancel = true;
            RequestClose();
        }
        var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        return new Registrations(term, interrupt);
    }

    private sealed class Registrations(params IDisposable[] all) : IDisposable
    {
        public void Dispose()
        {
            foreach (var r in all) r.Dispose();
        }
    }
}
