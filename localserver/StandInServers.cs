using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.TestHost;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Tallory.LocalServer.Catalog;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer;

/// <summary>Starts the stand-in servers, on the loopback network or in memory for tests.</summary>
public static class StandInServers
{
    /// <summary>Listens on 127.0.0.1 at the options' port.</summary>
    public static Task<StandInHost> StartAsync(StandInOptions options) => StartAsync(options, inMemory: false);

    /// <summary>The same application over the in-memory test transport, on the options' clock.</summary>
    public static Task<StandInHost> StartInMemoryAsync(StandInOptions options) => StartAsync(options, inMemory: true);

    private static async Task<StandInHost> StartAsync(StandInOptions options, bool inMemory)
    {
        if (!Directory.Exists(options.DataDirectory))
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(options.DataDirectory);
            else
                Directory.CreateDirectory(options.DataDirectory, UnixFileMode.UserRead | UnixFileMode.UserWrite
                    | UnixFileMode.UserExecute);
        }
        var keys = KeyStore.LoadOrCreate(options.DataDirectory);
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions
        {
            ContentRootPath = AppContext.BaseDirectory,
            Args = [],
        });
        builder.Logging.ClearProviders();
        if (options.Log)
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        if (inMemory)
            builder.WebHost.UseTestServer();
        else
            builder.WebHost.UseKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, options.Port));
        builder.Services.AddSingleton(options.Clock);

        var database = new Database(options.DataDirectory);
        var state = new StandInState(database, options.Clock, options.Catalog ?? CatalogFile.Shipped(), options.Random);
        var app = builder.Build();
        Routes.Map(app, state, ServerTable.Build(new Uri("http://127.0.0.1"), keys));
        await app.StartAsync();

        var baseAddress = inMemory
            ? app.GetTestServer().BaseAddress
            : new Uri(app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
                .Addresses.First());
        return new StandInHost(app, state, baseAddress, ServerTable.Build(baseAddress, keys));
    }
}
