using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.App.Tests.Economy;

/// <summary>The signed-in player's books on the stand-in servers: balances and ledger rows, read straight from them.</summary>
public static class StandInBooks
{
    private static long PlayerId(ShellRun run, Session db) => Players.ByShowId(db, GameModel.Instance.MainPlayerInfo!.Id)!.Id;

    public static long Balance(ShellRun run, Currency currency) =>
        run.Servers.State.Database.Run(db => Ledger.Balance(db, PlayerId(run, db), currency));

    /// <summary>The ledger rows of one currency whose reason starts with the prefix (all of them for "").</summary>
    public static int Rows(ShellRun run, Currency currency, string prefix = "") =>
        run.Servers.State.Database.Run(db => Ledger.Rows(db, PlayerId(run, db)))
            .Count(row => row.Currency == (long)currency && row.Reason.StartsWith(prefix, StringComparison.Ordinal));

    public static void Pay(ShellRun run, Currency currency, long amount, string reason)
    {
        var now = run.Servers.State.Now;
        run.Servers.State.Database.Run(db => Ledger.Pay(db, PlayerId(run, db), currency, amount, reason, now));
    }
}
