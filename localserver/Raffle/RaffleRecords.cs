/*
 * Turns catalog prizes into what the client is shown and what the ledger is paid.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Raffle;

public static class RaffleRecords
{
    /// <summary>Amounts summed by currency, as the client's balance records.</summary>
    public static JsonArray Assets(IEnumerable<RaffleAmount> amounts) =>
    [
        .. amounts.GroupBy(amount => amount.Currency).OrderBy(group => group.Key).Select(group => new JsonObject
        {
            ["type"] = (int)group.Key,
            ["amount"] = group.Sum(amount => amount.Amount),
        }),
    ];

    /// <summary>
    /// A rank the catalog does not have gives an empty prize, so a winner of it is listed and
    /// accepted without payment.
    /// </summary>
    public static IReadOnlyList<RaffleAmount> PrizeOf(RaffleCatalog catalog, long rank) =>
        catalog.Prizes.FirstOrDefault(prize => prize.Rank == rank)?.Prize ?? [];

    public static long Units(RaffleAmount amount) => AssetIds.Units(amount.Currency, amount.Amount);
}
