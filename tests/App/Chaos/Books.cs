using Tallory.LocalServer;

namespace Tallory.App.Tests.Chaos;

/// <summary>The servers' books: every balance is the sum of its ledger rows and none is below zero.</summary>
public static class Books
{
    private sealed record Mismatch(long Player, long Currency, long Amount, long Sum);

    public static void Check(StandInHost servers)
    {
        var wrong = servers.State.Database.Run(db => db.All<Mismatch>(
            """
            SELECT b.player_id AS Player, b.currency AS Currency, b.amount AS Amount,
                   CAST(COALESCE((SELECT SUM(delta) FROM ledger l WHERE l.player_id = b.player_id AND l.currency = b.currency), 0) AS INTEGER) AS Sum
            FROM balances b
            """)).Where(m => m.Amount != m.Sum || m.Amount < 0).ToList();
        Assert.True(wrong.Count == 0, "Balances off their ledger: " + string.Join("; ", wrong));
    }

    private sealed record Row(string Reason, long Delta, long CreatedAt);

    /// <summary>The player's ticket moves, oldest first, to show when the app and the servers disagree.</summary>
    public static string TicketMoves(StandInHost servers, long showId) => string.Join("; ", servers.State.Database.Run(db =>
        db.All<Row>(
            """
            SELECT reason AS Reason, delta AS Delta, created_at AS CreatedAt FROM ledger
            WHERE currency = 1 AND player_id = (SELECT id FROM players WHERE show_id = @showId) ORDER BY id
            """, new { showId })).Select(r => $"{r.Reason} {r.Delta:+#;-#}"));

    /// <summary>The main player's tickets as the servers hold them.</summary>
    public static long Tickets(StandInHost servers, long showId) => servers.State.Database.Run(db => db.One<long>(
        """
        SELECT COALESCE((SELECT amount FROM balances WHERE currency = 1 AND player_id = p.id), 0)
        FROM players p WHERE p.show_id = @showId
        """, new { showId }));
}
