using System.Text.Json;
using Common;
using Microsoft.Extensions.Time.Testing;
using NetLayer;
using Tallory.LocalServer;
using Tallory.Push;

namespace Tallory.App.Tests.Chaos;

/// <summary>
/// The real client against the real stand-in servers, both in this process on fake clocks that move together one
/// frame at a time. Either side can be killed and started again over its own files. Between frames the world waits
/// for every answer that is not being held back, so nothing depends on how fast threads run.
/// </summary>
public sealed class ChaosWorld : IAsyncDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);
    private const int PushEveryFrames = 30;
    private static readonly TimeSpan HangGuard = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Headless.FrameSeconds);

    private readonly int seed;
    private ChaosPush? push;
    private long frames;

    private ChaosWorld(int seed, string folder)
    {
        this.seed = seed;
        Folder = folder;
        Network = new ChaosNetwork(seed);
        ServerClock = new FakeTimeProvider(Start);
    }

    public string Folder { get; }
    public FakeTimeProvider ServerClock { get; }
    public ChaosNetwork Network { get; }
    public StandInHost? Servers { get; private set; }
    public Headless? H { get; private set; }
    public int ClientStarts { get; private set; }
    public int ServerStarts { get; private set; }
    public int PushesDelivered => push?.Delivered ?? 0;

    /// <summary>Frames run so far; jumps of the clock are not frames.</summary>
    public long Frames => frames;

    public Headless Client => H ?? throw new InvalidOperationException("The client is not running");

    public static async Task<ChaosWorld> StartAsync(int seed)
    {
        var world = new ChaosWorld(seed, Path.Combine(Path.GetTempPath(), $"tallory-chaos-{seed}-" + Path.GetRandomFileName()));
        await world.StartServersAsync();
        world.StartClient();
        return world;
    }

    public async Task StartServersAsync()
    {
        Servers = await StandInServers.StartInMemoryAsync(new StandInOptions
        {
            DataDirectory = Path.Combine(Folder, "servers"),
            Clock = ServerClock,
            Random = new Random(seed),
        });
        Network.Connect(Servers.CreateHandler());
        ServerStarts++;
    }

    /// <summary>The servers go away at once, as a killed process would; answers on their way are lost.</summary>
    public async Task KillServersAsync()
    {
        Network.Disconnect();
        if (Servers is { } s) await s.DisposeAsync();
        Servers = null;
    }

    public void StartClient()
    {
        var now = ServerClock.GetUtcNow().UtcDateTime;
        H = new Headless(seed: seed + ClientStarts, dataDirectory: Path.Combine(Folder, "client"), startUtc: now, http: Network);
        push = new ChaosPush(() => Servers is { } s ? new HttpMessageInvoker(s.CreateHandler()) : null);
        H.Runtime.Single<IPushClient>(() => push);
        var servers = Servers ?? throw new InvalidOperationException("Start the servers first");
        var host = new ClientHost(Path.Combine(Folder, "host"), http: servers.CreateHandler());
        AppEntry.Start(H.Runtime, new AppStart(host, JsonSerializer.Serialize(servers.ServerTable), SystemLanguage.English)
        {
            TermsAddress = servers.TermsAddress,
            PrivacyAddress = servers.PrivacyAddress,
            StorePage = new Uri("https://tallory.example/store"),
        });
        ClientStarts++;
    }

    /// <summary>The client stops between two frames, as a killed process would: nothing is saved on the way out.</summary>
    public void KillClient()
    {
        H?.Dispose();
        H = null;
        push = null;
    }

    /// <summary>One frame on both clocks.</summary>
    public void Step()
    {
        Settle();
        Client.Frames(1);
        ServerClock.Advance(Frame);
        Network.Tick();
        if (++frames % PushEveryFrames == 0) push?.Poll();
    }

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++) Step();
    }

    /// <summary>Both clocks jump ahead together, as when the machine sleeps; the next frame sees the new time.</summary>
    public void Jump(TimeSpan span)
    {
        Client.Clock.Advance((float)span.TotalSeconds);
        ServerClock.Advance(span);
    }

    /// <summary>Waits until every answer that is not held back has reached the main thread.</summary>
    private void Settle()
    {
        var transport = HttpTransport.Instance;
        while (transport.InFlight > Network.Holding)
            if (!transport.WaitForAnswer(HangGuard)) throw new TimeoutException("An answer never came back");
    }

    public async ValueTask DisposeAsync()
    {
        if (H is { } h)
        {
            using (h.Runtime.Enter()) h.Runtime.Quit();
            KillClient();
        }
        Network.ReleaseAll();
        await KillServersAsync();
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
