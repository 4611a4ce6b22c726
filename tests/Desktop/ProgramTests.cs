/*
 * Checks the desktop program from two sides. Refusals are run as real processes through
 * ProgramRun, and their exit code and error lines are compared; option parsing, the language
 * choice, the window size and the link filter are called directly, without a process. A test that
 * needs a data folder makes a temporary one and deletes it in a finally block.
 */
namespace Tallory.Desktop.Tests;

/// <summary>The program refuses to run in one clear line and a non-zero exit, before any window could crash.</summary>
public sealed class ProgramTests
{
    /// <summary>A display name that no X server answers to.</summary>
    private const string DeadDisplay = ":4711";

    /// <summary>
    /// The rows also fix the order of the checks: the bad option and the folder in use are both run
    /// with a dead display, yet the one line must name the option or the folder, so these are
    /// settled before the display is tried.
    /// </summary>
    public static TheoryData<string, string[], string?, bool, int, string> Failures => new()
    {
        // what, options besides --data, DISPLAY, another copy holds the data folder, exit code, what the line says
        { "a bad option", ["--bogus"], DeadDisplay, false, ExitCodes.BadOption, "--bogus" },
        { "no display", [], null, false, ExitCodes.Failed, "No display" },
        { "a display that does not answer", [], DeadDisplay, false, ExitCodes.Failed, DeadDisplay },
        { "the data folder in use", [], DeadDisplay, true, ExitCodes.Failed, "in use by another copy" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_run_that_cannot_go_on_says_why_in_one_line(string what, string[] options, string? display, bool folderInUse, int exitCode, string says)
    {
        var data = Directory.CreateTempSubdirectory("tallory-desktop-");
        try
        {
            // The test process holds the folder itself while the child runs. The using stands
            // inside the try, so the lock is let go before the finally block deletes the folder;
            // when otherCopy is null, the using does nothing.
            using var otherCopy = folderInUse ? DataLock.Take(data.FullName) : null;
            var run = ProgramRun.Of(new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
                ["--data", data.FullName, .. options]);

            Assert.True(exitCode == run.ExitCode, $"{what}: exit {run.ExitCode}");
            Assert.Contains(says, Assert.Single(run.ErrorLines));
            Assert.Equal("", run.Output);
        }
        finally
        {
            data.Delete(true);
        }
    }

    [Fact]
    public void A_display_without_OpenGL_is_refused_in_one_line()
    {
        using var server = XvfbWithoutGl.Start();
        if (server is null) Assert.Skip("no X server program");
        var data = Directory.CreateTempSubdirectory("tallory-desktop-");
        try
        {
            var run = ProgramRun.Of(new Dictionary<string, string?> { ["DISPLAY"] = server.Display }, "--data", data.FullName);

            Assert.Equal(ExitCodes.Failed, run.ExitCode);
            Assert.Contains("OpenGL", Assert.Single(run.ErrorLines));
        }
        finally
        {
            data.Delete(true);
        }
    }

    [Theory]
    [InlineData("--language", "fr")]
    [InlineData("--data")]
    public void Every_bad_option_exits_2_with_one_line(params string[] args)
    {
        var run = ProgramRun.Of(new Dictionary<string, string?>(), args);
        Assert.Equal(ExitCodes.BadOption, run.ExitCode);
        Assert.Single(run.ErrorLines);
    }

    [Fact]
    public void Options_reach_the_host()
    {
        var options = DesktopCommand.Parse(["--data", "here", "--servers", "table.json", "--language", "ja", "--log"], TextWriter.Null, TextWriter.Null, out var code);

        Assert.Equal(ExitCodes.Ok, code);
        Assert.NotNull(options);
        Assert.Equal(Path.GetFullPath("here"), options.DataDirectory);
        Assert.Equal(Path.GetFullPath("table.json"), options.ServersFile);
        Assert.Equal("ja", options.Language);
        Assert.True(options.Log);
    }

    /// <summary>
    /// The first variable set wins, in the order LC_ALL, LC_MESSAGES, LANG, and its language part
    /// is taken: ja_JP.UTF-8 gives ja. fr_FR.UTF-8, C and no variable at all fall back to en,
    /// whereas --language fr is refused with an error.
    /// </summary>
    [Theory]
    [InlineData(null, null, "ja_JP.UTF-8", "ja")]
    [InlineData("en_US.UTF-8", null, "ja_JP.UTF-8", "en")]
    [InlineData(null, "ja_JP", "de_DE.UTF-8", "ja")]
    [InlineData(null, null, "fr_FR.UTF-8", "en")]
    [InlineData(null, null, "C", "en")]
    [InlineData(null, null, null, "en")]
    public void Without_an_option_the_texts_follow_the_system_language(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, DesktopCommand.SystemLanguage(name => variables.GetValueOrDefault(name)));
    }

    /// <summary>
    /// The height is 90 % of the monitor's and the width 9/16 of that: 1920 gives 1728, and 1728 ·
    /// 9 / 16 = 972. On a monitor 600 wide those 972 do not fit, so the width becomes 90 % of 600 =
    /// 540 and the height 540 · 16 / 9 = 960.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 972, 1728)]
    [InlineData(2560, 1440, 729, 1296)]
    // A monitor too narrow for 90 % of its height at 9:16 gives its width the say.
    [InlineData(600, 1920, 540, 960)]
    public void The_first_window_is_portrait_and_fits_the_monitor(int monitorWidth, int monitorHeight, int width, int height) =>
        Assert.Equal(new Vector2(width, height), WindowSize.Fit(monitorWidth, monitorHeight));

    [Theory]
    [InlineData("https://example.com/help?a=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_links_go_to_the_browser(string url, bool opened) => Assert.Equal(opened, XdgBrowser.IsWebLink(url));
}
