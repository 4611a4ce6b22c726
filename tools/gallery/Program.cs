/*
 * Gives each picture its own runtime, clock and empty data directory, so saved state from one
 * screen cannot alter the next. The screen is opened once, then time moves in steps of a sixtieth
 * of a second for as many frames as it asks for, and the last state is saved. Errors are collected
 * along the way; the picture is still written, but the exit code becomes 1. Wrong arguments give
 * 2.
 */
using SkiaSharp;
using Tallory.Gallery;

// Draws every screen to a PNG, once in English and once in Japanese: OUT/en/<screen>.png, OUT/ja/<screen>.png.
if (args.Length != 1 || args[0].StartsWith('-'))
{
    System.Console.Error.WriteLine("usage: gallery OUT");
    return 2;
}
var output = Path.GetFullPath(args[0]);
var assets = Path.Combine(AppContext.BaseDirectory, "assets");
var failures = 0;
foreach (var language in new[] { "en", "ja" })
{
    var folder = Directory.CreateDirectory(Path.Combine(output, language)).FullName;
    foreach (var screen in Screens.All)
    {
        var data = Directory.CreateTempSubdirectory("tallory-gallery-").FullName;
        // A fixed start time keeps countdowns and dates equal from run to run.
        var clock = new ManualClock(new DateTime(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc));
        using var runtime = new Runtime(new Platform { Clock = clock, DataDirectory = data, AssetsDirectory = assets },
            new RuntimeOptions { ScreenPixels = new System.Numerics.Vector2(1080, 1920) });
        var errors = new List<string>();
        // As in the tests: an exception or anything missing spoils a picture; deliberate error lines do not.
        runtime.Log.Logged += e => { if (e.Exception is not null) errors.Add(e.Message); };
        runtime.Assets.Missing += what => errors.Add($"missing {what}");
        Screens.Prepare(runtime, language);
        using (runtime.Enter()) screen.Show(runtime);
        for (var i = 0; i < screen.Frames; i++)
        {
            // The clock moves before the frame runs, so each frame sees a full step of elapsed
            // time; 60 frames make one second.
            clock.Advance(1.0 / 60);
            runtime.RunFrame();
        }
        using var image = runtime.Renderer.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, screen.Name + ".png"), png.ToArray());
        foreach (var e in errors) System.Console.Error.WriteLine($"{language}/{screen.Name}: {e}");
        failures += errors.Count;
        Directory.Delete(data, true);
    }
}
// The 2 is the number of languages in the loop above and has to change with it.
System.Console.WriteLine($"{Screens.All.Count * 2} pictures in {output}");
return failures == 0 ? 0 : 1;
