/*
 * Runs a server host on a fake clock and a data folder, and hands out protocol clients for its
 * rows. Instances come from InMemory or Loopback, which start the host before the private
 * constructor creates the HTTP client. Host and clients share one clock, so advancing it moves
 * server time and request timestamps together. Guest chains the two sign-ins, and DisposeAsync
 * shuts everything down.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer.Tests.Client;

/// <summary>A stand-in on a test clock in a fresh data folder, with protocol clients for its rows.</summary>
public sealed class StandIn : IAsyncDisposable
{
    /// <summary>
    /// These four constants are keys for Host.Row, not positions in a list.
    /// </summary>
    public const int Hub = 1;
    public const int Account = 3;
    public const int Activity = 5;
    public const int Statistics = 9;
    public static readonly DateTimeOffset Start = DateTimeOffset.FromUnixTimeMilliseconds(1_800_000_000_000);

    /// <summary>
    /// True only when InMemory chose the folder itself. A folder passed in survives disposal, so
    /// another instance can be started on the same data.
    /// </summary>
    private readonly bool _ownsFolder;

    private StandIn(StandInHost host, FakeTimeProvider clock, string folder, bool ownsFolder)
    {
        (Host, Clock, Folder, _ownsFolder) = (host, clock, folder, ownsFolder);
        Http = host.CreateClient();
    }

    public StandInHost Host { get; }
    public FakeTimeProvider Clock { get; }
    public string Folder { get; }
    public HttpClient Http { get; }

    /// <summary>
    /// Only makes up a path; nothing is created on disk here.
    /// </summary>
    public static string NewFolder() => Path.Combine(Path.GetTempPath(), "standin-test-" + Path.GetRandomFileName());

    public static async Task<StandIn> InMemory(string? folder = null, FakeTimeProvider? clock = null)
    {
        clock ??= new FakeTimeProvider(Start);
        var path = folder ?? NewFolder();
        var host = await StandInServers.StartInMemoryAsync(new StandInOptions { DataDirectory = path, Clock = clock });
        return new StandIn(host, clock, path, folder is null);
    }

    /// <summary>
    /// Needs a folder from the caller, who also has to delete it.
    /// </summary>
    public static async Task<StandIn> Loopback(string folder)
    {
        var clock = new FakeTimeProvider(Start);
        var host = await StandInServers.StartAsync(new StandInOptions { DataDirectory = folder, Clock = clock });
        return new StandIn(host, clock, folder, false);
    }

    public static string DeviceOf(string did) =>
        new JsonObject { ["did"] = did, ["country"] = "JP", ["lang"] = "ja" }.ToJsonString();

    public ProtocolClient Client(int key, string did) => Client(Host.Row(key), did);

    public ProtocolClient Client(ServerRow row, string did) => new(Http, row, Clock, DeviceOf(did));

    /// <summary>Signs a guest in to the account service and then to the hub, as the client's start-up does.</summary>
    public async Task<SignedIn> Guest(string did)
    {
        var account = await Client(Account, did).Account("/v3/visitor/login");
        var hub = Client(Hub, did);
        // The hub login needs this token, so a refused account sign-in throws here.
        var accessToken = (string)account.Json["token"]!["access_token"]!;
        var login = await hub.Game("POST", "/api/v1/user/login", LoginBody(accessToken));
        // A hub answer without a token leaves GameToken null instead of throwing, so a test can
        // still inspect the refusal in Login.
        hub.GameToken = (string?)login.Json["token"];
        return new SignedIn(account, login, hub);
    }

    public static JsonObject LoginBody(string accessToken, string openId = "") => new()
    {
        ["accountToken"] = accessToken,
        ["loginType"] = 0,
        ["phone"] = "",
        ["openId"] = openId,
    };

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        // The host stops before the folder is deleted, so it is not still using the files.
        await Host.DisposeAsync();
        if (_ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
