using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Tallory.Bench;
using Tallory.Desktop;

// Draws one moving scene through the engine into the window, then the same scene as a bare sprite batch, and prints
// how their frame times compare and what a steady engine frame allocates.
const int WarmupFrames = 120;
const int MeasuredFrames = 300;
const float FrameSeconds = 1f / 60;
var windowSize = new Vector2(720, 1280);

DesktopHost.UseInvariantCulture();
var shots = args.Length == 2 && args[0] == "--screenshots" ? args[1] : null;
GameWindow window;
try
{
    window = GameWindow.Open("Tallory bench", windowSize, resizable: false, verbose: false);
}
catch (HostFailure failure)
{
    Console.Error.WriteLine($"bench: {failure.Message}");
    return ExitCodes.Failed;
}
using var _ = window;
window.Show();

var data = Directory.CreateTempSubdirectory("tallory-bench-");
var clock = new ManualClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc));
var pixels = new Vector2(window.PixelWidth, window.PixelHeight);
var assets = Path.Combine(AppContext.BaseDirectory, "assets");
using var runtime = new Runtime(new Platform { Clock = clock, DataDirectory = data.FullName, AssetsDirectory = assets },
    new RuntimeOptions { ScreenPixels = pixels });
var scene = new EngineScene(runtime);

var frame = 0;
long allocated = 0;
void EngineFrame()
{
    frame++;
    var before = GC.GetAllocatedBytesForCurrentThread();
    scene.Move(frame);
    clock.Advance(FrameSeconds);
    runtime.RunFrame();
    var canvas = window.Surface.Begin((int)pixels.X, (int)pixels.Y);
    runtime.Renderer.Draw(canvas);
    allocated = GC.GetAllocatedBytesForCurrentThread() - before;
    window.Surface.End();
}

var engineTimes = Measure(() =>
{
    EngineFrame();
    GameWindow.Present();
});
long steadyAlloc = 0;
for (var i = 0; i < 60; i++)
{
    EngineFrame();
    GameWindow.Present();
    steadyAlloc = Math.Max(steadyAlloc, allocated);
}
if (shots is not null)
{
    EngineFrame();
    Screenshot(Path.Combine(shots, "engine.png"));
    GameWindow.Present();
}

using var bare = new BareBatch(runtime, Path.Combine(assets, "Fonts", "Fredoka-Bold.ttf"));
BareBatch.RestoreState();
var bareTimes = Measure(() => bare.Draw(++frame));
if (shots is not null)
{
    Raylib.BeginDrawing();
    bare.DrawScene(frame);
    Rlgl.DrawRenderBatchActive();
    Screenshot(Path.Combine(shots, "bare.png"));
    Raylib.EndDrawing();
}

var engineMs = Median.Of(engineTimes);
var bareMs = Median.Of(bareTimes);
Print("sprites", BenchLayout.SpriteCount);
Print("labels", BenchLayout.LabelCount);
Print("window", $"{pixels.X}x{pixels.Y}");
Print("frames", MeasuredFrames);
Print("frame_ms_engine", engineMs.ToString("F2", CultureInfo.InvariantCulture));
Print("frame_ms_bare", bareMs.ToString("F2", CultureInfo.InvariantCulture));
Print("frame_ratio", (engineMs / bareMs).ToString("F2", CultureInfo.InvariantCulture));
Print("frame_alloc_bytes", steadyAlloc);
data.Delete(true);
return ExitCodes.Ok;

static List<double> Measure(Action drawFrame)
{
    for (var i = 0; i < WarmupFrames; i++) drawFrame();
    var times = new List<double>(MeasuredFrames);
    for (var i = 0; i < MeasuredFrames; i++)
    {
        var start = Stopwatch.GetTimestamp();
        drawFrame();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
    return times;
}

static unsafe void Screenshot(string file)
{
    Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
    var image = Raylib.LoadImageFromScreen();
    Raylib.ExportImage(image, file);
    Raylib.UnloadImage(image);
}

static void Print(string name, object value) => Console.WriteLine($"{name}: {value}");
