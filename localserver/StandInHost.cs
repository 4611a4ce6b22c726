using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.TestHost;
using Tallory.LocalServer.Pages;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer;

/// <summary>The running stand-in: where it answers, the table that points at it, and its shared state.</summary>
public sealed class StandInHost(WebApplication app, StandInState state, Uri baseAddress,
    IReadOnlyList<ServerRow> serverTable) : IAsyncDisposable
{
    public Uri BaseAddress { get; } = baseAddress;
    public IReadOnlyList<ServerRow> ServerTable { get; } = serverTable;
    public StandInState State { get; } = state;

    public Uri TermsAddress => new(BaseAddress, Documents.TermsPath);
    public Uri PrivacyAddress => new(BaseAddress, Documents.PrivacyPath);
    public Uri PushRegisterAddress => new(BaseAddress, Routes.PushRegisterPath);
    public Uri PushMessagesAddress => new(BaseAddress, Routes.PushMessagesPath);

    public ServerRow Row(int key) => ServerTable.Single(row => row.Key == key);

    public Uri PortraitAddress(int number) => new(BaseAddress, Portraits.PathOf(number));

    /// <summary>The transport to reach this host: in memory for a test host, the loopback network otherwise.</summary>
    public HttpMessageHandler CreateHandler() =>
        app.Services.GetService(typeof(Microsoft.AspNetCore.Hosting.Server.IServer)) is TestServer test
            ? test.CreateHandler()
            : new SocketsHttpHandler();

    public HttpClient CreateClient() => new(CreateHandler()) { BaseAddress = BaseAddress };

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
        State.Database.Dispose();
    }
}
