using System.Text.Json;
using System.Text.Json.Nodes;
using Tallory.LocalServer;

namespace Tallory.Desktop;

/// <summary>
/// Starts the client in the window: the stand-in servers in-process (or the table of <c>--servers</c>), the
/// stand-in host in the player's folder (listening to the servers' push channel), and the real start-up. The
/// servers stop when the window closes.
/// </summary>
public static class StandInBoot
{
    public const string ServersFolder = "servers";
    public const string HostFolder = "host";
    public const string StorePage = "https://tallory.example/store";

    /// <summary>The table's row of the hub (the official one).</summary>
    public const int HubRow = 1;

    public static void Start(Runtime runtime)
    {
        var options = runtime.Platform.Service<DesktopOptions>() ?? throw new HostFailure("No options were given to the window");
        Uri? terms = null, privacy = null, push = null;
        Tallory.LocalServer.StandInHost? servers = null;
        string table;
        if (options.ServersFile is { } file)
        {
            table = ReadTable(file);
            push = PushServerOf(table);
        }
        else
        {
            servers = StandInServers.StartAsync(new StandInOptions
            {
                DataDirectory = Path.Combine(options.DataDirectory, ServersFolder),
                Log = options.Log,
            }).GetAwaiter().GetResult();
            table = JsonSerializer.Serialize(servers.ServerTable);
            (terms, privacy, push) = (servers.TermsAddress, servers.PrivacyAddress, servers.BaseAddress);
        }
        var host = new Tallory.HostStandIn.StandInHost(Path.Combine(options.DataDirectory, HostFolder), pushServer: push);
        if (servers is not null)
        {
            // The push channel's open poll would hold the servers' stop until it times out.
            runtime.Quitting += () =>
            {
                host.StopPush();
                servers.DisposeAsync().AsTask().GetAwaiter().GetResult();
            };
        }
        var language = options.Language == "ja" ? Common.SystemLanguage.Japanese : Common.SystemLanguage.English;
        AppEntry.Start(runtime, new AppStart(host, table, language)
        {
            TermsAddress = terms,
            PrivacyAddress = privacy,
            StorePage = new Uri(StorePage),
        });
    }

    /// <summary>
    /// The push channel of servers started on their own (`localserver`), which serve it beside the hub: the address of
    /// the hub's row. Other servers have no such channel, and the client then quietly hears no pushes.
    /// </summary>
    public static Uri? PushServerOf(string table)
    {
        var rows = JsonNode.Parse(table) as JsonArray ?? [];
        var hub = rows.OfType<JsonObject>().FirstOrDefault(r => (int?)r["key"] == HubRow);
        return Uri.TryCreate((string?)hub?["prefix"], UriKind.Absolute, out var prefix) && prefix.Scheme is "http" or "https"
            ? new Uri(prefix.GetLeftPart(UriPartial.Authority))
            : null;
    }

    /// <summary>A server table file: a JSON array of rows with the fourteen keys; anything else is refused plainly.</summary>
    public static string ReadTable(string file)
    {
        string text;
        try { text = File.ReadAllText(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new HostFailure($"Cannot read the server table {file}: {e.Message}");
        }
        JsonArray rows;
        try { rows = JsonNode.Parse(text) as JsonArray ?? throw new HostFailure($"The server table {file} is not a JSON array"); }
        catch (JsonException e)
        {
            throw new HostFailure($"The server table {file} is not valid JSON: {e.Message}");
        }
        var keys = new HashSet<int>();
        foreach (var row in rows)
        {
            if (row is not JsonObject o || o["key"] is not JsonValue k || !k.TryGetValue<int>(out var key) || o["prefix"] is not JsonValue)
                throw new HostFailure($"The server table {file} has a row without a number \"key\" and a \"prefix\"");
            keys.Add(key);
        }
        var missing = Enumerable.Range(1, 14).Where(k => !keys.Contains(k)).ToList();
        if (missing.Count > 0) throw new HostFailure($"The server table {file} lacks the rows {string.Join(", ", missing)}");
        return text;
    }
}
