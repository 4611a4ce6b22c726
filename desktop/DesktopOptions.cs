namespace Tallory.Desktop;

/// <summary>What the command line chose for one run of the window.</summary>
public sealed record DesktopOptions
{
    /// <summary>The player's folder: preferences, keys, the lock that keeps a second copy out.</summary>
    public required string DataDirectory { get; init; }
    /// <summary>A table of servers to use in place of the stand-in ones started in-process.</summary>
    public string? ServersFile { get; init; }
    public string Language { get; init; } = "en";
    /// <summary>Switches the runtime's log on and copies its lines to standard error.</summary>
    public bool Log { get; init; }
    public string Title { get; init; } = "Tallory";
    /// <summary>Where the packaged assets lie; beside the program unless a test says otherwise.</summary>
    public string AssetsDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string DefaultDataDirectory =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Tallory");
}
