using System.CommandLine;

namespace Tallory.Desktop;

/// <summary>The program's command line: reads the options, or explains what was wrong with them.</summary>
public static class DesktopCommand
{
    public static readonly string[] Languages = ["en", "ja"];

    /// <summary>The locale variables in the order the C library reads them.</summary>
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// The system's language when the texts come in it, else English: the first locale variable that is set names
    /// it ("ja_JP.UTF-8" is Japanese).
    /// </summary>
    public static string SystemLanguage(Func<string, string?> variable)
    {
        var locale = LocaleVariables.Select(variable).FirstOrDefault(v => !string.IsNullOrEmpty(v)) ?? "";
        var code = locale.Split('_', '.', '@', '-')[0].ToLowerInvariant();
        return Languages.Contains(code) ? code : Languages[0];
    }

    /// <summary>Parses <paramref name="args"/>; null with an exit code when the run ends here (help, or a bad option).</summary>
    public static DesktopOptions? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var data = new Option<string>("--data")
        {
            Description = "Folder for the player's data",
            HelpName = "DIR",
            DefaultValueFactory = _ => DesktopOptions.DefaultDataDirectory,
        };
        var servers = new Option<FileInfo?>("--servers") { Description = "Server table (JSON) to use instead of the built-in servers", HelpName = "FILE" };
        var language = new Option<string>("--language")
        {
            Description = "Language of the texts (default: the system's, when it is one of these)",
            DefaultValueFactory = _ => SystemLanguage(Environment.GetEnvironmentVariable),
        };
        language.AcceptOnlyFromAmong(Languages);
        var log = new Option<bool>("--log") { Description = "Print the log on standard error" };
        var root = new RootCommand("Tallory: four timed skill games") { data, servers, language, log };

        var result = root.Parse(args);
        if (result.Errors.Count > 0)
        {
            // Some messages list the choices on lines of their own; the user gets one line.
            error.WriteLine(string.Join(' ', result.Errors[0].Message.Split(['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
            exitCode = ExitCodes.BadOption;
            return null;
        }
        // Only help and version come with an action of their own; the window is run by the caller.
        if (result.Action is not null)
        {
            exitCode = result.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return null;
        }
        exitCode = ExitCodes.Ok;
        return new DesktopOptions
        {
            DataDirectory = Path.GetFullPath(result.GetValue(data)!),
            ServersFile = result.GetValue(servers)?.FullName,
            Language = result.GetValue(language)!,
            Log = result.GetValue(log),
        };
    }
}
