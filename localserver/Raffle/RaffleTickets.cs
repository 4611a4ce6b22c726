using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Raffle;

/// <summary>
/// Raffle tickets in hand, for the services that give them (match settlements, chests): a ledger row in the
/// caller's transaction, so a reason pays once.
/// </summary>
public static class RaffleTickets
{
    public static PaymentResult Grant(Session db, long player, long amount, string reason, long now) =>
        Ledger.Pay(db, player, Currency.RaffleTicket, amount, reason, now);

    public static long InHand(Session db, long player) => Ledger.Balance(db, player, Currency.RaffleTicket);
}
