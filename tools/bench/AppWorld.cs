using System.Text.Json;
using Common.GameCore;
using Common.GameCore.MVC;
using Harness;
using Microsoft.Extensions.Time.Testing;
using NetLayer;
using Tallory.LocalServer;
using Tallory.LocalServer.Catalog;

namespace Tallory.Bench;

/// <summary>
/// The whole client as the window runs it: the real start-up, the stand-in host, and the stand-in servers in this
/// process, reached in memory. Client and servers run on fake clocks that move together one frame at a time, and
/// before each frame the world waits for the answers on their way, so what is measured does not hang on how fast
/// the servers' threads happen to run.
/// </summary>
public sealed class AppWorld : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    public const int FramesPerSecond = 60;
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How far the servers' clock may lag the client's. Moving it runs the servers' timers, which is costly; what they
    /// do (robots finishing, settling) is counted in whole seconds anyway.
    /// </summary>
    private static readonly TimeSpan ServerTick = TimeSpan.FromSeconds(0.5);

    private readonly string folder = Path.Combine(Path.GetTempPath(), "tallory-bench-app-" + Path.GetRandomFileName());

    public AppWorld(Vector2 pixels, CatalogFile? catalog = null)
    {
        ServerClock = new FakeTimeProvider(Start);
        Servers = StandInServers.StartInMemoryAsync(new StandInOptions
        {
            DataDirectory = Path.Combine(folder, "servers"),
            Clock = ServerClock,
            Catalog = catalog,
            Random = new Random(1),
        }).GetAwaiter().GetResult();
        H = new Headless(dataDirectory: Path.Combine(folder, "client"), startUtc: Start, screen: pixels, http: Servers.CreateHandler());
        var host = new Tallory.HostStandIn.StandInHost(Path.Combine(folder, "host"), pushServer: Servers.BaseAddress,
            http: Servers.CreateHandler());
        AppEntry.Start(H.Runtime, new AppStart(host, JsonSerializer.Serialize(Servers.ServerTable), Common.SystemLanguage.English)
        {
            TermsAddress = Servers.TermsAddress,
            PrivacyAddress = Servers.PrivacyAddress,
            StorePage = new Uri("https://tallory.example/store"),
        });
    }

    public Headless H { get; }
    public StandInHost Servers { get; }
    public FakeTimeProvider ServerClock { get; }

    /// <summary>Frames run through <see cref="Step"/> so far.</summary>
    public long Frames { get; private set; }

    /// <summary>Called after every frame of <see cref="Step"/>; the window draws there.</summary>
    public Action<long>? AfterFrame { get; set; }

    /// <summary>Waits for the answers on their way, then runs one frame on both clocks.</summary>
    public void Step()
    {
        Settle();
        H.Frames(1);
        Catch();
        Frames++;
        AfterFrame?.Invoke(Frames);
    }

    public void Seconds(float seconds)
    {
        for (var i = 0; i < seconds * FramesPerSecond; i++) Step();
    }

    /// <summary>Steps until the condition holds; gives up after <paramref name="seconds"/> of game time.</summary>
    public void Until(Func<bool> done, float seconds, string what)
    {
        for (var frame = 0; !done(); frame++)
        {
            if (frame > seconds * FramesPerSecond) throw new TimeoutException($"Not reached in {seconds} s: {what} (open: {OpenViews()})");
            Step();
        }
    }

    /// <summary>A tap through hit testing; its two frames are the harness's own.</summary>
    public void Tap(Node node)
    {
        Settle();
        H.Tap(node);
        Catch();
    }

    public void Tap(string path) => Tap(H.Get(path));

    public void Back()
    {
        Settle();
        H.Back();
        Catch();
    }

    public static bool IsOpen<T>() where T : IView => UIMgr.GetState<T>() == EViewState.Open;

    public static string OpenViews() => string.Join(", ", UIMgr.Instance.AllViewDict.Values
        .Where(v => UIMgr.GetState(v.GetType()) == EViewState.Open).Select(v => v.GetType().Name));

    /// <summary>
    /// The servers' clock follows the client's, taps included; the harness's own log is emptied, as it keeps every
    /// line and would grow as no player's app does.
    /// </summary>
    private void Catch()
    {
        var now = H.Clock.UtcNow;
        if (now - ServerClock.GetUtcNow().UtcDateTime >= ServerTick) ServerClock.SetUtcNow(now);
        H.Logs.Clear();
    }

    /// <summary>Waits until every answer on its way has reached the main thread.</summary>
    public void Settle()
    {
        var transport = HttpTransport.Instance;
        while (transport.InFlight > 0)
            if (!transport.WaitForAnswer(HangGuard)) throw new TimeoutException("The servers did not answer");
    }

    public void Dispose()
    {
        using (H.Runtime.Enter()) H.Runtime.Quit();
        H.Dispose();
        Servers.DisposeAsync().AsTask().GetAwaiter().GetResult();
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }
}
