using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Tallory.Desktop;
using Tallory.LocalServer.Catalog;
using Tallory.LocalServer.Wallet;

namespace Tallory.Bench;

/// <summary>
/// Memory over many matches: the whole app, servers in-process as the window runs them, plays match after match
/// through the lobby in a process of its own, so nothing else the bench did is counted. After a full collection the
/// process's working set (all memory it holds in RAM, native and managed) and the managed heap are read at the
/// 10th and the last match. The window at 540 x 960 draws the app every two game seconds, enough to fill every cache
/// of pictures and text a player's screens would; the frames between are run without drawing to keep it short.
/// </summary>
public static class MemoryBench
{
    public const string ChildArgument = "--matches";
    public const int Matches = 50;
    public const int FirstCounted = 10;
    private const int ProgressEvery = 10;
    private const int DrawEveryFrames = 120;
    private const double Megabyte = 1024 * 1024;

    /// <summary>Tickets enough for every match, so no out-of-funds offer comes between them.</summary>
    private const long Tickets = 100_000;

    private const string Prefix = "memory_";
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    /// <summary>Runs the matches in a child process; its figures' lines, to be printed with the others.</summary>
    public static IReadOnlyList<string> Run()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tallory.Bench"))
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ChildArgument);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("The match run did not start");
        var lines = new List<string>();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line) lock (lines) lines.Add(line);
        };
        child.BeginOutputReadLine();
        if (!child.WaitForExit(Patience))
        {
            child.Kill(true);
            throw new TimeoutException("The match run did not finish");
        }
        child.WaitForExit();
        lock (lines)
        {
            var figures = lines.Where(l => l.StartsWith(Prefix, StringComparison.Ordinal)).ToList();
            if (child.ExitCode != ExitCodes.Ok) figures.Add($"{Prefix}mb: failed (exit code {child.ExitCode})  goal <= {Goals.MemoryMb}  MISSED");
            return figures;
        }
    }

    /// <summary>The child: plays the matches and prints the figures.</summary>
    public static int Child(Vector2 windowSize, int matches = Matches)
    {
        using var window = GameWindow.Open("Tallory bench", windowSize, resizable: false, verbose: false);
        window.Show();
        var pixels = new Vector2(window.PixelWidth, window.PixelHeight);
        var catalog = CatalogFile.Shipped() with
        {
            StartingBalances = [new(Currency.Ticket, Tickets), new(Currency.Cash, 0), new(Currency.Star, 0)],
        };
        using var world = new AppWorld(pixels, catalog);
        world.AfterFrame = frame =>
        {
            if (frame % DrawEveryFrames != 0) return;
            var canvas = window.Surface.Begin((int)pixels.X, (int)pixels.Y);
            world.H.Runtime.Renderer.Draw(canvas);
            window.Surface.End();
            GameWindow.Present();
        };
        var player = new LobbyPlayer(world);
        var clock = Stopwatch.StartNew();
        player.InLobby();
        (double Set, double Heap) first = default, last = default;
        var series = new List<string>();
        for (var match = 1; match <= matches; match++)
        {
            player.PlayMatch(LobbyPlayer.GameTiles[(match - 1) % LobbyPlayer.GameTiles.Length]);
            if (match != FirstCounted && match != matches && match % ProgressEvery != 0) continue;
            var now = Measure();
            if (match == FirstCounted) first = now;
            if (match == matches) last = now;
            series.Add(string.Create(CultureInfo.InvariantCulture, $"{match} {now.Set:F1}"));
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"bench: match {match}: working set {now.Set:F1} MB, managed heap {now.Heap:F1} MB, {clock.Elapsed.TotalSeconds:F0} s"));
        }
        Report.Figure("memory_mb", last.Set, "F1", Goals.MemoryMb, note: $"working set after a full collection, {matches} matches, drawn every {DrawEveryFrames / AppWorld.FramesPerSecond} s");
        Report.Figure("memory_growth_mb", last.Set - first.Set, "F1", Goals.MemoryGrowthMb, note: $"working set, match {FirstCounted} to {matches}");
        Report.Print("memory_heap_mb", last.Heap.ToString("F1", CultureInfo.InvariantCulture));
        Report.Print("memory_heap_growth_mb", (last.Heap - first.Heap).ToString("F1", CultureInfo.InvariantCulture));
        // The working set moves a few megabytes either way from one reading to the next; the series shows the trend.
        Report.Print("memory_series_mb", string.Join(", ", series));
        Report.Print("memory_parts_mb", Parts());
        Report.Print("memory_game_hours", (world.Frames / (double)AppWorld.FramesPerSecond / 3600).ToString("F1", CultureInfo.InvariantCulture));
        return ExitCodes.Ok;
    }

    /// <summary>
    /// What the working set is made of, where the system tells it: memory of its own, files mapped in (the program's
    /// and the drivers' libraries), and what the collector holds from the system.
    /// </summary>
    private static string Parts()
    {
        const string Status = "/proc/self/status";
        var parts = new List<string>();
        if (File.Exists(Status))
        {
            foreach (var line in File.ReadLines(Status))
            {
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
                if (fields.Length == 3 && fields[0] is "RssAnon:" or "RssFile:" or "RssShmem:")
                    parts.Add(string.Create(CultureInfo.InvariantCulture, $"{fields[0].TrimEnd(':')} {long.Parse(fields[1], CultureInfo.InvariantCulture) / 1024.0:F1}"));
            }
        }
        parts.Add(string.Create(CultureInfo.InvariantCulture, $"managed committed {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:F1}"));
        return string.Join(", ", parts);
    }

    /// <summary>The working set and the managed heap in megabytes, after everything unreachable is gone.</summary>
    private static (double Set, double Heap) Measure()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return (self.WorkingSet64 / Megabyte, GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
    }
}
