using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Tallory.Bench;
using Tallory.Desktop;

// Times the real program's start, and plays fifty matches of the whole app in a process of its own to see what memory
// it holds; then draws one moving scene through the engine into the window and the same scene as a bare sprite batch,
// to compare their frame times and see what a steady engine frame allocates; then brings up every screen of the app
// in the window, timing how it opens and how steadily the lobby and the games run, and drags the leaderboard of the
// whole app. Each figure is printed with its goal; "--matches N" is the match run alone.
const int WarmupFrames = 120;
const int Rounds = 6;
const int FramesPerRound = 50;
const int AllocFrames = 60;
const float FrameSeconds = 1f / 60;
const int SlowestOpens = 5;
var windowSize = new Vector2(540, 960);

DesktopHost.UseInvariantCulture();
if (args.Length > 0 && args[0] == MemoryBench.ChildArgument)
    return MemoryBench.Child(windowSize, args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : MemoryBench.Matches);
var shots = args.Length == 2 && args[0] == "--screenshots" ? args[1] : null;
GameWindow window;
(double FirstFrameMs, double LobbyMs) start;
IReadOnlyList<string> memory;
try
{
    start = StartBench.Run();
    memory = MemoryBench.Run();
    window = GameWindow.Open("Tallory bench", windowSize, resizable: false, verbose: false);
}
catch (Exception failure) when (failure is HostFailure or TimeoutException or InvalidOperationException)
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
    // The mouse wanders over the scene too, as it does over a real window, so its events are handled each frame.
    runtime.Input.PointerMove(BenchLayout.PointerAt(frame) + Screen.DesignSize / 2);
    clock.Advance(FrameSeconds);
    runtime.RunFrame();
    var canvas = window.Surface.Begin((int)pixels.X, (int)pixels.Y);
    runtime.Renderer.Draw(canvas);
    allocated = GC.GetAllocatedBytesForCurrentThread() - before;
    window.Surface.End();
}

using var bare = new BareBatch(runtime, Path.Combine(assets, "Fonts", "Fredoka-Bold.ttf"));
void EnginePresented()
{
    EngineFrame();
    GameWindow.Present();
}
void BarePresented()
{
    BareBatch.RestoreState();
    bare.Draw(frame++);
}

// The two take turns in short rounds, so a change in the machine's load falls on both alike.
Repeat(EnginePresented, WarmupFrames);
Repeat(BarePresented, WarmupFrames);
var engineTimes = new List<double>();
var bareTimes = new List<double>();
for (var round = 0; round < Rounds; round++)
{
    engineTimes.AddRange(Measure(EnginePresented));
    bareTimes.AddRange(Measure(BarePresented));
}

long steadyAlloc = 0;
for (var i = 0; i < AllocFrames; i++)
{
    EnginePresented();
    steadyAlloc = Math.Max(steadyAlloc, allocated);
}
if (shots is not null)
{
    EngineFrame();
    Screenshot(Path.Combine(shots, "engine.png"));
    GameWindow.Present();
    BareBatch.RestoreState();
    Raylib.BeginDrawing();
    bare.DrawScene(frame);
    Rlgl.DrawRenderBatchActive();
    Screenshot(Path.Combine(shots, "bare.png"));
    Raylib.EndDrawing();
}

var screens = new ScreenBench(window, assets);
screens.Run();
var rank = new RankScrollBench(window);
rank.Run();
var rankP99 = Figures.Percentile(rank.Times, 0.99);
var worstP99 = rankP99 > screens.P99Max.Ms ? (Ms: rankP99, Screen: RankScrollBench.Name) : screens.P99Max;
screens.Opens.Add((RankScrollBench.OpenName, rank.OpenMs));
var worstOpen = rank.OpenMs > screens.OpenMax.Ms ? (Ms: rank.OpenMs, Screen: RankScrollBench.OpenName) : screens.OpenMax;

var engineMs = Median.Of(engineTimes);
var bareMs = Median.Of(bareTimes);
Print("sprites", BenchLayout.SpriteCount);
Print("labels", BenchLayout.LabelCount);
Print("window", $"{pixels.X}x{pixels.Y}");
Print("frames", Rounds * FramesPerRound);
Print("frame_ms_engine", engineMs.ToString("F2", CultureInfo.InvariantCulture));
Print("frame_ms_bare", bareMs.ToString("F2", CultureInfo.InvariantCulture));
Report.Figure("frame_ratio", engineMs / bareMs, "F2", Goals.FrameRatio);
Report.Figure("frame_alloc_bytes", steadyAlloc, "F0", 0);
Report.Figure("frame_p99_ms", worstP99.Ms, "F1", Goals.FrameMs, note: worstP99.Screen);
Report.Figure("frame_p99_rank_ms", rankP99, "F1", Goals.FrameMs, note: "the leaderboard dragged");
Print("frame_p99_rank_undrawn_ms", Ms(Figures.Percentile(rank.StepTimes, 0.99)));
Print("frame_p99_each", string.Join(", ", screens.P99s.Append((RankScrollBench.Name, rankP99)).OrderByDescending(p => p.Item2)
    .Select(p => $"{p.Item1} {Ms(p.Item2)}")));
Report.Figure("view_open_max_ms", worstOpen.Ms, "F1", Goals.OpenMs, note: worstOpen.Screen);
Print("view_open_rank_app_ms", Ms(rank.OpenMs));
Print("view_open_slowest", string.Join(", ", screens.Opens.OrderByDescending(p => p.Ms).Take(SlowestOpens).Select(p => $"{p.Screen} {Ms(p.Ms)}")));
Report.Figure("first_frame_ms", start.FirstFrameMs, "F1", Goals.FirstFrameMs);
Report.Figure("lobby_ms", start.LobbyMs, "F1", Goals.LobbyMs);
Report.Figure("headless_speedup", screens.HeadlessMin.Speedup, "F0", Goals.HeadlessSpeedup, atMost: false, note: screens.HeadlessMin.Screen);
foreach (var line in memory) Console.WriteLine(line);
data.Delete(true);
return ExitCodes.Ok;

static void Repeat(Action drawFrame, int count)
{
    for (var i = 0; i < count; i++) drawFrame();
}

static List<double> Measure(Action drawFrame)
{
    var times = new List<double>(FramesPerRound);
    for (var i = 0; i < FramesPerRound; i++)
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

static string Ms(double ms) => ms.ToString("F1", CultureInfo.InvariantCulture);

static void Print(string name, object value) => Report.Print(name, value);
