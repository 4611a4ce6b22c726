using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Tallory.Desktop.Tests;

/// <summary>
/// The published folder, run from somewhere else as a user would run it: a first start signs a new player in, and
/// real pointer clicks on the window take the player through the welcome and the first-match guide into a bingo
/// game. Runs where TALLORY_PUBLISHED names the published program (the test script publishes it first).
/// </summary>
public sealed class PublishedProgramTests
{
    public const string Variable = "TALLORY_PUBLISHED";

    // Where the guide's buttons stand on the 1080 x 1920 canvas (y up from its lower edge).
    private static readonly Vector2 WelcomeContinue = new(540, 475);
    private static readonly Vector2 Anywhere = new(540, 960);
    private static readonly Vector2 TutorialNext = new(540, 565);
    private const int TutorialPages = 3;

    [Fact]
    public void A_first_start_of_the_published_program_is_clicked_through_into_a_bingo_game()
    {
        var program = Environment.GetEnvironmentVariable(Variable);
        if (string.IsNullOrEmpty(program)) Assert.Skip($"{Variable} is not set");
        if (!GameWindow.HasDisplay) Assert.Skip("no display");
        Assert.True(File.Exists(program), $"No published program at {program}");
        var data = Directory.CreateTempSubdirectory("tallory-published-");
        var log = new ConcurrentQueue<string>();
        var start = new ProcessStartInfo(program)
        {
            WorkingDirectory = Path.GetTempPath(),
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "--data", data.FullName, "--log" }) start.ArgumentList.Add(a);
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The program did not start");
        process.ErrorDataReceived += (_, e) => { if (e.Data is { } line) log.Enqueue(line); };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
        try
        {
            var window = Poll.Until(() => process.HasExited ? "gone" : XServer.WindowOf(process.Id), "the program's window");
            Assert.False(process.HasExited, "The program ended at once: " + string.Join(" | ", log));
            Shown(log, "GAME_page", "the lobby");

            Poll.Until(() => Seen(log, "How2PlayDialog") || Seen(log, "SingleMatchingGuide"), "the welcome or the guide");
            if (!Seen(log, "SingleMatchingGuide"))
            {
                // The welcome swells in before its button takes a click.
                Click(window, WelcomeContinue, settle: TimeSpan.FromSeconds(1));
                Shown(log, "SingleMatchingGuide", "the guide's matching screen");
            }
            // The greeting types itself out; a click once it has ends it, the next starts the search.
            Click(window, Anywhere, settle: TimeSpan.FromSeconds(4));
            Click(window, Anywhere, settle: TimeSpan.FromSeconds(1));
            Shown(log, "BingoView", "the bingo game");
            for (var page = 0; page < TutorialPages; page++) Click(window, TutorialNext, settle: TimeSpan.FromSeconds(2));

            Assert.DoesNotContain(log, line => line.StartsWith("Error", StringComparison.Ordinal) && line.Contains("Exception", StringComparison.Ordinal));
            XServer.SendClose(window);
            Assert.True(process.WaitForExit(Poll.Patience), "The program did not close");
            Assert.Equal(ExitCodes.Ok, process.ExitCode);
        }
        finally
        {
            if (!process.HasExited) process.Kill(true);
            data.Delete(true);
        }
    }

    private static bool Seen(IEnumerable<string> log, string view) =>
        log.Any(line => line.Contains("ent=" + view + ",", StringComparison.Ordinal));

    private static void Shown(ConcurrentQueue<string> log, string view, string what) =>
        Poll.Until(() => Seen(log, view), what, TimeSpan.FromSeconds(60));

    /// <summary>A click at a canvas point, through the X server's pointer, once the screen has had time to settle.</summary>
    private static void Click(string window, Vector2 canvas, TimeSpan settle)
    {
        Thread.Sleep(settle);
        using var shot = XServer.Capture(window);
        var pixel = CanvasToWindow(canvas, new Vector2(shot.Width, shot.Height));
        XServer.Xdotool("mousemove", "--window", window, Text(pixel.X), Text(pixel.Y));
        XServer.Xdotool("mousedown", "1");
        Thread.Sleep(150);
        XServer.Xdotool("mouseup", "1");
    }

    /// <summary>The canvas fits the window and stands in its middle, as the program draws it.</summary>
    private static Vector2 CanvasToWindow(Vector2 canvas, Vector2 window)
    {
        var scale = MathF.Min(window.X / Screen.DesignSize.X, window.Y / Screen.DesignSize.Y);
        var used = Screen.DesignSize * scale;
        var origin = new Vector2((window.X - used.X) / 2, (window.Y + used.Y) / 2);
        return new Vector2(origin.X + canvas.X * scale, origin.Y - canvas.Y * scale);
    }

    private static string Text(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);
}
