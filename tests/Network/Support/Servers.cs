using Microsoft.Extensions.Time.Testing;
using Network.Config;
using Tallory.LocalServer;

namespace NetLayer.Tests.Support;

/// <summary>The stand-in servers in memory, in a fresh folder, on a clock that starts with the client's.</summary>
public sealed class Servers : IAsyncDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    private readonly bool inMemory;

    private Servers(StandInHost host, string folder, bool inMemory) =>
        (Host, Folder, this.inMemory) = (host, folder, inMemory);

    public StandInHost Host { get; private set; }
    public string Folder { get; }

    public static Task<Servers> StartAsync() => StartAsync(inMemory: true);

    /// <summary>The servers on a free loopback port, reached by the client's own transport.</summary>
    public static Task<Servers> StartOnLoopbackAsync() => StartAsync(inMemory: false);

    public static async Task<Servers> StartAsync(bool inMemory)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tallory-net-" + Path.GetRandomFileName());
        return new Servers(await Launch(folder, inMemory), folder, inMemory);
    }

    private static Task<StandInHost> Launch(string folder, bool inMemory)
    {
        var options = new StandInOptions { DataDirectory = folder, Clock = new FakeTimeProvider(Start) };
        return inMemory ? StandInServers.StartInMemoryAsync(options) : StandInServers.StartAsync(options);
    }

    /// <summary>Stops the servers and starts them again over the same data folder, as after a crash.</summary>
    public async Task RestartAsync()
    {
        await Host.DisposeAsync();
        Host = await Launch(Folder, inMemory);
    }

    public ServerPrefixCfg Row(int key)
    {
        var row = Host.Row(key);
        return new ServerPrefixCfg
        {
            key = row.Key,
            prefix = row.Prefix,
            apiKey = row.ApiKey,
            apiSecret = row.ApiSecret,
            desKey = row.DesKey,
            signKey = row.SignKey,
        };
    }

    /// <summary>A client runtime on this server's in-memory transport.</summary>
    public Net Client() => new(inMemory ? Host.CreateHandler() : null, Start);

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
