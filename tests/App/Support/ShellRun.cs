using System.Text.Json;
using Common;
using Microsoft.Extensions.Time.Testing;
using NetLayer;
using Tallory.LocalServer;

namespace Tallory.App.Tests.Support;

/// <summary>
/// The whole client started headless against the stand-in servers in memory, with the stand-in host, in a fresh
/// data folder. Waiting steps frames and blocks on the transport while an answer is on its way.
/// </summary>
public sealed class ShellRun : IAsyncDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    private const int MaxFrames = 60 * 600;
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    private readonly bool ownsFolder;

    private ShellRun(ServersHost servers, FakeTimeProvider serverClock, string folder, bool ownsFolder, DateTime startUtc,
        SystemLanguage language)
    {
        (Servers, ServerClock, Folder, this.ownsFolder) = (servers, serverClock, folder, ownsFolder);
        Network = new Outage(servers.CreateHandler());
        H = new Headless(dataDirectory: Path.Combine(folder, "client"), startUtc: startUtc, http: Network);
        Host = new ClientHost(Path.Combine(folder, "host"), pushServer: servers.BaseAddress, http: servers.CreateHandler());
        var table = JsonSerializer.Serialize(servers.ServerTable);
        AppEntry.Start(H.Runtime, new AppStart(Host, table, language)
        {
            TermsAddress = servers.TermsAddress,
            PrivacyAddress = servers.PrivacyAddress,
            StorePage = new Uri("https://tallory.example/store"),
        });
    }

    public ServersHost Servers { get; }
    public FakeTimeProvider ServerClock { get; }
    public Outage Network { get; }
    public string Folder { get; }
    public Headless H { get; }
    public ClientHost Host { get; }

    public static async Task<ShellRun> StartAsync(string? folder = null, DateTime? startUtc = null,
        SystemLanguage language = SystemLanguage.English)
    {
        var path = folder ?? Path.Combine(Path.GetTempPath(), "tallory-app-" + Path.GetRandomFileName());
        var clock = new FakeTimeProvider(startUtc ?? Start);
        var servers = await StandInServers.StartInMemoryAsync(new StandInOptions
        {
            DataDirectory = Path.Combine(path, "servers"),
            Clock = clock,
        });
        return new ShellRun(servers, clock, path, folder is null, startUtc ?? Start, language);
    }

    /// <summary>Another player's client on the same servers and clock, in a folder of its own.</summary>
    public static ShellRun Join(ShellRun first)
    {
        var path = Path.Combine(Path.GetTempPath(), "tallory-app-" + Path.GetRandomFileName());
        return new ShellRun(first.Servers, first.ServerClock, path, true, first.ServerClock.GetUtcNow().UtcDateTime,
            SystemLanguage.English)
        { ownsServers = false };
    }

    /// <summary>Steps until the condition holds.</summary>
    public ShellRun Until(Func<bool> condition, string what = "condition")
    {
        using var scope = H.Runtime.Enter();
        var transport = HttpTransport.Instance;
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > MaxFrames) throw new TimeoutException($"Not reached in ten minutes of frames: {what} (open: {OpenViews()})");
            if (transport.InFlight > 0 && H.Runtime.Posted.IsEmpty && !transport.WaitForAnswer(HangGuard))
                throw new TimeoutException("The server did not answer");
            H.Frames(1);
        }
        return this;
    }

    public ShellRun Seconds(float seconds)
    {
        var end = H.Runtime.Clock.RealTime + seconds;
        return Until(() => H.Runtime.Clock.RealTime >= end, $"{seconds} s");
    }

    /// <summary>The views open now, to say where a wait got stuck.</summary>
    public static string OpenViews() => string.Join(", ", UIMgr.Instance.AllViewDict.Values
        .Where(v => UIMgr.GetState(v.GetType()) == EViewState.Open).Select(v => v.GetType().Name));

    public bool IsOpen<T>() where T : IView => UIMgr.GetState<T>() == EViewState.Open;

    public ShellRun InLobby() => Until(() => IsOpen<MainView>() && H.Runtime.Scenes.ActiveName == AppEntry.GameScene, "the lobby");

    public ShellRun Tap(string path)
    {
        H.Tap(path);
        return this;
    }

    /// <summary>Closes the client and starts it again over the same folders and servers, as a second start of the app.</summary>
    public ShellRun Restart(DateTime? startUtc = null)
    {
        StopClient();
        stopped = true;
        if (startUtc is { } later) ServerClock.SetUtcNow(later);
        return new ShellRun(Servers, ServerClock, Folder, false, startUtc ?? ServerClock.GetUtcNow().UtcDateTime,
            SystemLanguage.English)
        { ownsServers = false };
    }

    private bool stopped;
    private bool ownsServers = true;

    /// <summary>Quits as the window would, so the push client lets go of the servers first.</summary>
    private void StopClient()
    {
        using (H.Runtime.Enter()) H.Runtime.Quit();
        H.Dispose();
    }

    public async ValueTask DisposeAsync()
    {
        if (!stopped) StopClient();
        if (!ownsServers)
        {
            if (ownsFolder && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
            return;
        }
        await Servers.DisposeAsync();
        if (ownsFolder && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
