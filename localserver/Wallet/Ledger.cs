using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Wallet;

/// <summary>
/// Moves balances, only ever by writing a ledger row in the caller's transaction. The database keeps the balance in
/// step with the rows and refuses duplicate reasons and negative balances, so a fault here cannot pay twice.
/// </summary>
public static class Ledger
{
    private const int CentsPerDollar = 100;

    public static PaymentResult Pay(Session session, long playerId, Currency currency, long delta, string reason,
        long now)
    {
        ArgumentOutOfRangeException.ThrowIfZero(delta);
        ArgumentException.ThrowIfNullOrWhiteSpace(reason);
        var paid = session.One<long>(
            "SELECT COUNT(*) FROM ledger WHERE player_id = @playerId AND currency = @currency AND reason = @reason",
            new { playerId, currency = (int)currency, reason });
        if (paid > 0)
            return PaymentResult.AlreadyPaid;
        if (Balance(session, playerId, currency) + delta < 0)
            return PaymentResult.Insufficient;
        session.Execute(
            """
            INSERT INTO ledger (player_id, currency, delta, reason, created_at)
            VALUES (@playerId, @currency, @delta, @reason, @now)
            """,
            new { playerId, currency = (int)currency, delta, reason, now });
        return PaymentResult.Paid;
    }

    public static long Balance(Session session, long playerId, Currency currency) =>
        session.One<long>(
            "SELECT COALESCE(MAX(amount), 0) FROM balances WHERE player_id = @playerId AND currency = @currency",
            new { playerId, currency = (int)currency });

    public static IReadOnlyList<LedgerRow> Rows(Session session, long playerId) =>
        session.All<LedgerRow>(
            """
            SELECT id AS Id, player_id AS PlayerId, currency AS Currency, delta AS Delta, reason AS Reason,
                   created_at AS CreatedAt
            FROM ledger WHERE player_id = @playerId ORDER BY id
            """,
            new { playerId });

    /// <summary>The amount as the client shows it: dollars for cash, whole units for the rest.</summary>
    public static double Shown(Currency currency, long amount) =>
        currency == Currency.Cash ? (double)amount / CentsPerDollar : amount;
}
