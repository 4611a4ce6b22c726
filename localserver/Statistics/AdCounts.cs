using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Statistics;

/// <summary>Adverts shown, counted per player and kind.</summary>
public static class AdCounts
{
    private const int MaxEntries = 16;
    private const int MaxKind = 1000;
    private const int MaxCount = 1000;

    public static JsonObject Add(GameCall call)
    {
        var counts = Fields.Array(call.Body, "counts", MaxEntries);
        Fields.Whole(call.Body, "timestamp", 0);
        var entries = counts.Select(entry => entry as JsonObject
            ?? throw new RequestRefused(RefusalKind.Malformed, "A count is not an object.")).ToList();
        foreach (var entry in entries)
            call.Db.Execute(
                """
                INSERT INTO ad_counts (player_id, type, count) VALUES (@playerId, @type, @count)
                ON CONFLICT (player_id, type) DO UPDATE SET count = count + excluded.count
                """,
                new
                {
                    playerId = call.Player.Id,
                    type = Fields.Whole(entry, "type", 0, MaxKind),
                    count = Fields.Whole(entry, "count", 1, MaxCount),
                });
        return [];
    }

    public static long Count(Store.Session db, long playerId, int type) =>
        db.One<long>("SELECT COALESCE(MAX(count), 0) FROM ad_counts WHERE player_id = @playerId AND type = @type",
            new { playerId, type });
}
