using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Economy;

/// <summary>Balances read straight from the store, and the invariant that each equals its ledger.</summary>
public static class Money
{
    public static long PlayerId(StandIn server, long showId) =>
        server.Host.State.Database.Run(db => Players.ByShowId(db, showId)!.Id);

    public static long Balance(StandIn server, long showId, Currency currency)
    {
        var id = PlayerId(server, showId);
        return server.Host.State.Database.Run(db => Ledger.Balance(db, id, currency));
    }

    /// <summary>Pays the player as another service would, in units of the ledger.</summary>
    public static void Give(StandIn server, long showId, Currency currency, long units, string reason)
    {
        var id = PlayerId(server, showId);
        var now = server.Host.State.Now;
        Assert.Equal(PaymentResult.Paid,
            server.Host.State.Database.Run(db => Ledger.Pay(db, id, currency, units, reason, now)));
    }

    /// <summary>Every balance of the player is the sum of its ledger rows and not below zero.</summary>
    public static void AssertBalanced(StandIn server, long showId)
    {
        var id = PlayerId(server, showId);
        var rows = server.Host.State.Database.Run(db => Ledger.Rows(db, id));
        foreach (var currency in Enum.GetValues<Currency>())
        {
            var sum = rows.Where(row => row.Currency == (long)currency).Sum(row => row.Delta);
            var balance = Balance(server, showId, currency);
            Assert.Equal(sum, balance);
            Assert.True(balance >= 0);
        }
    }
}
