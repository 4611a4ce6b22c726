using System.Collections.Concurrent;
using Tallory.Gallery;

namespace Tallory.Views.Tests;

/// <summary>
/// Runs every gallery screen in every language, each in a runtime of its own and side by side, then backs out of it,
/// and keeps what went wrong and which views were built.
/// </summary>
public sealed class ScreenSweep
{
    private static readonly string[] Languages = ["en", "ja"];

    private static readonly Vector2 GalleryScreen = new(1080, 1920);

    /// <summary>Back presses after each screen, and the time each is given to close or open what it does.</summary>
    private const int BackPresses = 3;
    private const float BackSeconds = 1;

    private readonly ConcurrentDictionary<string, byte> faults = new(StringComparer.Ordinal);

    /// <summary>Each fault once, as "language/screen: what".</summary>
    public IEnumerable<string> Faults => faults.Keys;

    /// <summary>Every view class that some screen built, with the first screen that did.</summary>
    public ConcurrentDictionary<Type, string> Opened { get; } = new();

    public static ScreenSweep Run()
    {
        var sweep = new ScreenSweep();
        var runs = Languages.SelectMany(l => Screens.All.Select(s => (Language: l, Screen: s))).ToList();
        // A quarter of the processors: the other test projects run beside this one and should not starve.
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 4) };
        Parallel.ForEach(runs, options, run => sweep.Open(run.Language, run.Screen));
        return sweep;
    }

    private void Open(string language, GalleryScreen screen)
    {
        var name = $"{language}/{screen.Name}";
        void Fault(string what) => faults.TryAdd($"{name}: {what}", 0);
        try
        {
            using var h = new Headless(screen: GalleryScreen);
            var checks = new ViewChecks(language, Fault);
            checks.Listen(h.Runtime);
            Screens.Prepare(h.Runtime, language);
            screen.Show(h.Runtime);
            Note(name, checks);
            for (var i = 0; i < screen.Frames; i++)
            {
                h.Frames(1);
                Note(name, checks);
            }
            checks.Finished(h.Runtime);
            // Backing out closes the top views one by one, and may open others (a pause, a question to leave).
            for (var i = 0; i < BackPresses; i++)
            {
                h.Back().Step(BackSeconds);
                Note(name, checks);
            }
            checks.Finished(h.Runtime);
        }
        catch (Exception e)
        {
            Fault(e.InnerException is { } inner ? $"{e.Message} {inner.Message}" : e.Message);
        }
    }

    /// <summary>Records the views the screen has built so far, and checks each the first time it shows.</summary>
    private void Note(string screen, ViewChecks checks)
    {
        foreach (var (type, view) in UIMgr.Instance.AllViewDict)
        {
            if (view.root is not { } root) continue;
            Opened.TryAdd(type, screen);
            checks.Built(root);
        }
    }
}
