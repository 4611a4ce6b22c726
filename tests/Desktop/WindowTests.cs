using System.Collections.Concurrent;
using SkiaSharp;

namespace Tallory.Desktop.Tests;

/// <summary>
/// The real window on a real X display: a pointer moved and clicked by the X server changes what the window shows,
/// and closing the window ends the program cleanly. Skipped where there is no display.
/// </summary>
public sealed class WindowTests
{
    /// <summary>How far a read pixel may stray from the colour drawn (smoothing, colour conversion).</summary>
    private const int Tolerance = 6;

    /// <summary>
    /// A service manager kills a program that takes longer over a polite kill. The servers' stop once waited for the
    /// push channel's open poll, up to 25 s.
    /// </summary>
    private static readonly TimeSpan PromptClose = TimeSpan.FromSeconds(5);

    [Fact]
    public void A_real_click_changes_the_button_on_screen_and_real_keys_arrive()
    {
        if (!GameWindow.HasDisplay) Assert.Skip("no display");
        var data = Directory.CreateTempSubdirectory("tallory-window-");
        var scene = new ClickScene();
        var host = new DesktopHost(new DesktopOptions { DataDirectory = data.FullName, AssetsDirectory = Headless.AssetsDirectory }, scene.Boot);
        var errors = new StringWriter();
        var exitCode = -1;
        var thread = new Thread(() => exitCode = host.Run(errors)) { IsBackground = true, Name = "window" };
        thread.Start();
        try
        {
            Poll.Until(() => host.FramesShown > 2 || !thread.IsAlive, "the first frames");
            Assert.True(thread.IsAlive, $"The window did not run: {errors}");
            var window = Poll.Until(() => XServer.WindowOf(Environment.ProcessId), "the window");
            var button = ButtonPixel(scene);

            Assert.True(IsNear(PixelAt(window, button), ClickScene.Idle), "the button shows green before the click");

            XServer.Xdotool("mousemove", "--window", window, Text(button.X), Text(button.Y));
            XServer.Xdotool("mousedown", "1");
            // The press must be seen in a frame of its own, as a finger's press would be.
            var pressed = host.FramesShown;
            Poll.Until(() => host.FramesShown > pressed + 2, "frames after the press");
            XServer.Xdotool("mouseup", "1");

            Poll.Until(() => IsNear(PixelAt(window, button), ClickScene.Clicked), "the orange button in the window");
            Assert.True(IsNear(PixelAt(window, new Vector2(4, 4)), ClickScene.Ground), "the ground is unchanged");

            // Keys go where the focus is, as a user's would, not as messages sent to the window.
            XServer.Xdotool("windowfocus", "--sync", window);
            XServer.Xdotool("type", "Hi 7");
            XServer.Xdotool("key", "Escape");
            XServer.Xdotool("keydown", "ctrl");
            XServer.Xdotool("key", "a");
            var held = host.FramesShown;
            Poll.Until(() => host.FramesShown > held + 2, "frames with Ctrl held");
            XServer.Xdotool("keyup", "ctrl");
            Poll.Until(() => scene.Keys.Seen is { BackPresses: 1, SelectAll: true }, "Escape and Ctrl+A");
            Assert.Equal("Hi 7", scene.Keys.Seen.Typed);
        }
        finally
        {
            host.RequestClose();
            Assert.True(thread.Join(Poll.Patience), "The window did not close");
            data.Delete(true);
        }
        Assert.Equal(ExitCodes.Ok, exitCode);
    }

    [Fact]
    public void Closing_the_window_quits_the_program_with_exit_0()
    {
        if (!GameWindow.HasDisplay) Assert.Skip("no display");
        var data = Directory.CreateTempSubdirectory("tallory-window-");
        try
        {
            using var program = ProgramRun.Start(new Dictionary<string, string?>(), "--data", data.FullName);
            var window = Poll.Until(() => program.HasExited ? "gone" : XServer.WindowOf(program.Id), "the program's window");
            if (program.HasExited)
                Assert.Fail($"The program ended before showing its window: {string.Join(" | ", ProgramRun.Finish(program).ErrorLines)}");

            XServer.SendClose(window);
            var run = ProgramRun.Finish(program);

            Assert.Equal(ExitCodes.Ok, run.ExitCode);
            Assert.Empty(run.ErrorLines);
        }
        finally
        {
            data.Delete(true);
        }
    }

    [Theory]
    // Raylib's first line comes from inside the window's opening, the slow first step of a start.
    [InlineData("while its window opens", "Initializing raylib")]
    [InlineData("in the lobby", "ent=GAME_page,")]
    public void A_polite_kill_closes_the_program_cleanly(string when, string seen)
    {
        if (!GameWindow.HasDisplay) Assert.Skip("no display");
        var data = Directory.CreateTempSubdirectory("tallory-window-");
        var log = new ConcurrentQueue<string>();
        try
        {
            using var program = ProgramRun.Start(new Dictionary<string, string?>(), "--data", data.FullName, "--log");
            program.OutputDataReceived += (_, e) => { if (e.Data is { } line) log.Enqueue(line); };
            program.ErrorDataReceived += (_, e) => { if (e.Data is { } line) log.Enqueue(line); };
            program.BeginOutputReadLine();
            program.BeginErrorReadLine();
            Poll.Until(() => program.HasExited || log.Any(l => l.Contains(seen, StringComparison.Ordinal)), when, TimeSpan.FromSeconds(60));
            Assert.False(program.HasExited, $"The program ended {when} by itself");

            XServer.Terminate(program.Id);

            Assert.True(program.WaitForExit(PromptClose), $"A kill {when} did not close the program within {PromptClose.TotalSeconds} s");
            Assert.True(program.ExitCode == ExitCodes.Ok, $"A kill {when} ended the program with {program.ExitCode}");
            Assert.Contains(log, l => l.Contains("Window closed", StringComparison.Ordinal));
        }
        finally
        {
            data.Delete(true);
        }
    }

    /// <summary>Where the button's centre lies in the window's pixels, asked of the window's own thread.</summary>
    private static Vector2 ButtonPixel(ClickScene scene)
    {
        var where = Vector2.Zero;
        using var answered = new ManualResetEventSlim();
        scene.Runtime.Posted.Post(() =>
        {
            where = scene.Runtime.Screen.CanvasToWindow(Headless.CentreOf(scene.Button));
            answered.Set();
        });
        Assert.True(answered.Wait(Poll.Patience), "The window's thread did not answer");
        return where;
    }

    private static SKColor PixelAt(string window, Vector2 pixel)
    {
        using var shot = XServer.Capture(window);
        return shot.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    private static bool IsNear(SKColor seen, Color wanted)
    {
        var w = new SKColor(wanted.ToArgb());
        return Math.Abs(seen.Red - w.Red) <= Tolerance && Math.Abs(seen.Green - w.Green) <= Tolerance && Math.Abs(seen.Blue - w.Blue) <= Tolerance;
    }

    private static string Text(float value) => ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
