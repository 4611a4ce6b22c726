/*
 * Runs the server for real, first in process over loopback and then as a separate dotnet process,
 * and checks what each leaves in its data folder. The restart test starts two servers one after
 * the other on one folder, so the second can know the guest only from what the first stored there.
 * The command test polls for the server table file, then checks its rows and file permissions.
 * Both tests use the folder field, which Dispose removes at the end.
 */
using System.Diagnostics;
using System.Text.Json;
using Tallory.LocalServer.Table;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests;

public sealed class LoopbackTests : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the two tests don't share this
    /// folder, while both servers of the restart test do.
    /// </summary>
    private readonly string _folder = StandIn.NewFolder();

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_player_signed_in_over_loopback_is_still_there_after_a_restart()
    {
        SignedIn guest;
        IReadOnlyList<ServerRow> before;
        await using (var first = await StandIn.Loopback(_folder))
        {
            Assert.Equal("127.0.0.1", first.Host.BaseAddress.Host);
            guest = await first.Guest("device-1");
            Assert.Equal(0, (await guest.Hub.Game("GET", "/api/v1/user")).GameCode);
            before = first.Host.ServerTable;
        }

        await using var second = await StandIn.Loopback(_folder);
        // Blanking Prefix on both sides leaves the rest of each row under comparison, so keys and
        // secrets must come back unchanged.
        static IEnumerable<ServerRow> Keys(IEnumerable<ServerRow> rows) => rows.Select(row => row with { Prefix = "" });
        Assert.Equal(Keys(before), Keys(second.Host.ServerTable));
        var hub = second.Client(StandIn.Hub, "device-1");
        // The new client doesn't sign in. It carries the token issued by the first server, so a
        // good answer shows that the session outlived the restart as well as the player.
        hub.GameToken = guest.Hub.GameToken;
        var profile = await hub.Game("GET", "/api/v1/user");
        Assert.Equal((0, guest.ShowId), (profile.GameCode, (long)profile.Json["showId"]!));
        var again = await second.Client(StandIn.Account, "device-1").Account("/v3/visitor/login");
        Assert.True((bool)again.Json["has_registered"]!);
    }

    [Fact]
    public async Task The_command_writes_a_private_server_table_of_fourteen_rows()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Tallory.LocalServer.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program, "--data", _folder, "--port", "0"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        try
        {
            var table = Path.Combine(_folder, ServerTable.FileName);
            var waited = Stopwatch.StartNew();
            // The loop ends when the file appears or after 30 seconds. On a timeout the read below
            // throws for the missing file, and the finally block still stops the process.
            while (!File.Exists(table) && waited.Elapsed < TimeSpan.FromSeconds(30))
                await Task.Delay(100, Cancel);

            var rows = JsonSerializer.Deserialize<ServerRow[]>(await File.ReadAllTextAsync(table, Cancel))!;
            Assert.Equal(Enumerable.Range(1, 14), rows.Select(row => row.Key));
            Assert.All(rows.Where(row => row.Key is 13 or 14), row => Assert.EndsWith("shareCode=", row.Prefix));
            Assert.All(rows.Where(row => row.Key <= 12 && row.Role != ServerRole.WithdrawalPage),
                row => Assert.False(string.IsNullOrEmpty(row.ApiSecret)));
            // Fourteen rows must give twelve different non-empty keys, so exactly two rows have an
            // empty key or repeat another row's.
            Assert.Equal(12, rows.Select(row => row.ApiKey).Where(key => key.Length > 0).Distinct().Count());
            Assert.All(rows.Where(row => row.Role == ServerRole.Account), row => Assert.NotEmpty(row.SignKey));
            if (!OperatingSystem.IsWindows())
                foreach (var file in new[] { table, Path.Combine(_folder, KeyStore.FileName) })
                    Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
        }
        finally
        {
            // The server is killed even when an assertion fails, and its exit is awaited so that
            // it no longer runs when Dispose deletes the folder.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync(Cancel);
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}
