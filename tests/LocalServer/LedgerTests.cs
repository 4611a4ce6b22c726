/*
 * Tests the ledger directly against a real database in a temporary folder, without a server or
 * HTTP. The constructor creates one account and one player, and the tests then pay through
 * Ledger.Pay or run raw SQL and compare the ledger rows with the stored balance. xUnit builds a
 * new instance for each test and each InlineData row, so no case sees another's changes.
 */
using Microsoft.Data.Sqlite;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Catalog;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests;

public sealed class LedgerTests : IDisposable
{
    private const long Now = 1_800_000_000_000;
    private readonly string _folder = StandIn.NewFolder();
    private readonly Database _database;
    private readonly long _player;

    public LedgerTests()
    {
        Directory.CreateDirectory(_folder);
        _database = new Database(_folder);
        // The account row goes in first because the player is created under its id.
        _database.Run(db => db.Execute("INSERT INTO accounts (id, created_at) VALUES ('account-1', 0)"));
        _player = _database.Run(db => Players.Create(db, "account-1", Shipped, Now).Id);
    }

    private static CatalogFile Shipped => CatalogFile.Shipped();

    [Fact]
    public void A_new_player_holds_the_starting_balances_as_ledger_rows()
    {
        var rows = _database.Run(db => Ledger.Rows(db, _player));

        var tickets = Assert.Single(rows);
        Assert.Equal(((long)Currency.Ticket, 500L, "start"), (tickets.Currency, tickets.Delta, tickets.Reason));
        Assert.Equal(500, _database.Run(db => Ledger.Balance(db, _player, Currency.Ticket)));
    }

    [Fact]
    public void A_reason_pays_once_and_no_balance_goes_below_zero()
    {
        PaymentResult Pay(Currency currency, long delta, string reason) =>
            _database.Run(db => Ledger.Pay(db, _player, currency, delta, reason, Now));

        // From 500 tickets, 300 leaves 200, so a further 201 is refused by a single unit. A reason
        // is unique per player and currency: fee:1 is refused again for tickets but still pays in
        // cash.
        Assert.Equal(PaymentResult.Paid, Pay(Currency.Ticket, -300, "fee:1"));
        Assert.Equal(PaymentResult.AlreadyPaid, Pay(Currency.Ticket, -300, "fee:1"));
        Assert.Equal(PaymentResult.Insufficient, Pay(Currency.Ticket, -201, "fee:2"));
        Assert.Equal(PaymentResult.Paid, Pay(Currency.Cash, 125, "fee:1"));
        Assert.Equal(PaymentResult.Insufficient, Pay(Currency.Star, -1, "fee:3"));

        Assert.Equal(200, _database.Run(db => Ledger.Balance(db, _player, Currency.Ticket)));
        Assert.Equal(125, _database.Run(db => Ledger.Balance(db, _player, Currency.Cash)));
        // The rows are the starting grant, the ticket fee and the cash payment; refused payments
        // leave none.
        Assert.Equal(3, _database.Run(db => Ledger.Rows(db, _player)).Count);
    }

    /// <summary>
    /// Raw SQL goes around Ledger.Pay, so the refusal has to come from the database. The cases are
    /// an overdraft (500 - 501 = -1), a reused reason, a changed row, deleted rows and a negative
    /// balance.
    /// </summary>
    [Theory]
    [InlineData("INSERT INTO ledger (player_id, currency, delta, reason, created_at) VALUES (@p, 1, -501, 'x', 0)")]
    [InlineData("INSERT INTO ledger (player_id, currency, delta, reason, created_at) VALUES (@p, 1, 5, 'start', 0)")]
    [InlineData("UPDATE ledger SET delta = 5000 WHERE player_id = @p")]
    [InlineData("DELETE FROM ledger WHERE player_id = @p")]
    [InlineData("UPDATE balances SET amount = -1 WHERE player_id = @p")]
    public void The_database_itself_refuses_what_would_break_the_ledger(string sql)
    {
        Assert.Throws<SqliteException>(() => _database.Run(db => db.Execute(sql, new { p = _player })));

        // Both figures are read after the failure, to show that the refused statement left neither
        // table half changed.
        var (ledgerSum, balance) = _database.Run(db => (
            db.One<long>("SELECT SUM(delta) FROM ledger WHERE player_id = @p AND currency = 1", new { p = _player }),
            Ledger.Balance(db, _player, Currency.Ticket)));
        Assert.Equal((500L, 500L), (ledgerSum, balance));
    }

    public void Dispose()
    {
        // The database is closed before its folder is deleted, since an open file can block
        // deletion on some platforms.
        _database.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
