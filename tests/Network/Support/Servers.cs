using Microsoft.Extensions.Time.Testing;
using Network.Config;
using Tallory.LocalServer;

namespace NetLayer.Tests.Support;

/// <summary>The stand-in servers in memory, in a fresh folder, on a clock that starts with the client's.</summary>
public sealed class Servers : IAsyncDisposable
{
    public static readonly DateTime Start = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    private Servers(StandInHost host, string folder) => (Host, Folder) = (host, folder);

    public StandInHost Host { get; }
    public string Folder { get; }

    public static async Task<Servers> StartAsync()
    {
        var folder = Path.Combine(Path.GetTempPath(), "tallory-net-" + Path.GetRandomFileName());
        var host = await StandInServers.StartInMemoryAsync(new StandInOptions
        {
            DataDirectory = folder,
            Clock = new FakeTimeProvider(Start),
        });
        return new Servers(host, folder);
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
    public Net Client() => new(Host.CreateHandler(), Start);

    public async ValueTask DisposeAsync()
    {
        await Host.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
    }
}
