using System.Diagnostics;
using Tallory.Desktop;

namespace Tallory.Bench;

/// <summary>
/// The real program started as a player starts it, in a fresh data folder: how long from starting the process until
/// its first frame is on screen, and until the lobby shows. Both are read from the program's own log.
/// </summary>
public static class StartBench
{
    public const string FirstFrameLine = DesktopHost.FirstFrameShown;
    public const string LobbyLine = "ent=GAME_page";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static (double FirstFrameMs, double LobbyMs) Run()
    {
        var data = Directory.CreateTempSubdirectory("tallory-bench-start-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tallory"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "--data", data.FullName, "--log" }) start.ArgumentList.Add(a);
        double firstFrame = -1, lobby = -1;
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start) ?? throw new InvalidOperationException("The program did not start");
        var seen = new ManualResetEventSlim();
        var last = new Queue<string>();
        program.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not { } line) return;
            lock (last)
            {
                last.Enqueue(line);
                if (last.Count > 8) last.Dequeue();
            }
            if (firstFrame < 0 && line.Contains(FirstFrameLine, StringComparison.Ordinal)) firstFrame = clock.Elapsed.TotalMilliseconds;
            if (lobby < 0 && line.Contains(LobbyLine, StringComparison.Ordinal))
            {
                lobby = clock.Elapsed.TotalMilliseconds;
                seen.Set();
            }
        };
        program.OutputDataReceived += (_, _) => { };
        program.BeginErrorReadLine();
        program.BeginOutputReadLine();
        var reached = seen.Wait(Patience);
        // A polite stop, as closing the window would be, so the program saves and lets go of its folder.
        using (var stop = Process.Start("kill", ["-TERM", program.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])) stop?.WaitForExit();
        if (!program.WaitForExit(Patience)) program.Kill(true);
        data.Delete(true);
        if (!reached) throw new TimeoutException("The program did not reach the lobby: " + string.Join(" | ", last));
        return (firstFrame, lobby);
    }
}
