using System.Text.Json;

namespace Tallory.LocalServer.Table;

/// <summary>The fourteen rows the client needs, each pointing at its own path on the one stand-in address.</summary>
public static class ServerTable
{
    public const string FileName = "servers.json";

    /// <summary>The invitation link is this page's prefix followed by the share code.</summary>
    public const string ShareCodeQuery = "?shareCode=";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>The path under the base address at which a row's server answers.</summary>
    public static string PathOf(int key)
    {
        var name = ServerRow.RoleOf(key) switch
        {
            ServerRole.Hub => "hub",
            ServerRole.Account => "account",
            ServerRole.Activity => "activity",
            ServerRole.WithdrawalPage => "withdraw",
            ServerRole.Statistics => "stats",
            ServerRole.Invite => "invite",
            _ => "join",
        };
        return (key % 2 == 0 ? "/test/" : "/") + name;
    }

    public static IReadOnlyList<ServerRow> Build(Uri baseAddress, IReadOnlyDictionary<int, RowKeys> keys)
    {
        var origin = baseAddress.GetLeftPart(UriPartial.Authority);
        return [.. keys.Values.OrderBy(row => row.Key).Select(row => new ServerRow(
            row.Key,
            origin + PathOf(row.Key) + (IsInvitationPage(row.Key) ? ShareCodeQuery : ""),
            row.ApiKey, row.ApiSecret, row.DesKey, row.SignKey))];
    }

    /// <summary>Writes the table as a plain JSON array; it carries keys, so only the user may read it.</summary>
    public static void Write(string path, IReadOnlyList<ServerRow> rows) =>
        PrivateFile.Write(path, JsonSerializer.Serialize(rows, Indented));

    private static bool IsInvitationPage(int key) => ServerRow.RoleOf(key) == ServerRole.InvitationPage;
}
