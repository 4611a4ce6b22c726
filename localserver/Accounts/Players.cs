/*
 * Finds, creates and signs in players. The four lookups share one column list and differ only in
 * their condition, each giving null when no row matches. Create picks an unused show id, inserts
 * the row and pays the starting balances through the ledger; StartSession then stores the hashed
 * token that BySession later looks up.
 */
using System.Security.Cryptography;
using Tallory.LocalServer.Catalog;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Accounts;

/// <summary>The hub's players: one per account, found by session, account or public id.</summary>
public static class Players
{
    public const string StartingReason = "start";

    /// <summary>
    /// Show ids have eight digits. Zero lies outside the range, which lets HubPlayers.GameData read
    /// it as the caller and ActivityGate as no player.
    /// </summary>
    private const long FirstShowId = 10_000_000;
    private const long LastShowId = 99_999_999;
    private const int GuestNameDigits = 10_000;

    /// <summary>
    /// Every query using this list must name the players table p, and each alias must equal a
    /// PlayerRow property.
    /// </summary>
    private const string Columns =
        """
        p.id AS Id, p.show_id AS ShowId, p.account_id AS AccountId, p.open_id AS OpenId, p.nick_name AS NickName,
        p.gender AS Gender, p.avatar AS Avatar, p.email AS Email, p.country AS Country, p.create_time AS CreateTime,
        p.initialized AS Initialized, p.raffle_enabled AS RaffleEnabled
        """;

    /// <summary>
    /// The join yields a player only while the session is unexpired; at the exact expiry time it no
    /// longer counts.
    /// </summary>
    public static PlayerRow? BySession(Session db, string token, long now) =>
        db.One<PlayerRow>(
            $"SELECT {Columns} FROM players p JOIN hub_sessions s ON s.player_id = p.id " +
            "WHERE s.hash = @hash AND s.expires_at > @now",
            new { hash = Tokens.Hash(token), now });

    public static PlayerRow? ByAccount(Session db, string accountId) =>
        db.One<PlayerRow>($"SELECT {Columns} FROM players p WHERE p.account_id = @accountId", new { accountId });

    public static PlayerRow? ByShowId(Session db, long showId) =>
        db.One<PlayerRow>($"SELECT {Columns} FROM players p WHERE p.show_id = @showId", new { showId });

    public static PlayerRow? ById(Session db, long id) =>
        db.One<PlayerRow>($"SELECT {Columns} FROM players p WHERE p.id = @id", new { id });

    /// <summary>A new player of the account, holding the catalog's starting balances.</summary>
    public static PlayerRow Create(Session db, string accountId, CatalogFile catalog, long now)
    {
        // Draws again until the id is free. GetInt32 excludes its upper bound, hence the + 1 that
        // keeps LastShowId reachable.
        long showId;
        do
            showId = RandomNumberGenerator.GetInt32((int)FirstShowId, (int)LastShowId + 1);
        while (ByShowId(db, showId) is not null);
        // The guest name takes the last four digits of the show id, padded with zeros: 12340007
        // gives Guest0007. Names can therefore repeat, while show ids do not.
        db.Execute(
            """
            INSERT INTO players (show_id, account_id, nick_name, create_time)
            VALUES (@showId, @accountId, @nickName, @now)
            """,
            new { showId, accountId, nickName = $"Guest{showId % GuestNameDigits:D4}", now });
        // Read back to learn the id the database assigned, which the ledger payments need.
        var player = ByShowId(db, showId)!;
        foreach (var balance in catalog.StartingBalances.Where(balance => balance.Amount > 0))
            Ledger.Pay(db, player.Id, balance.Currency, balance.Amount, StartingReason, now);
        return player;
    }

    /// <summary>A fresh hub session for the player; the token itself is only ever in the answer.</summary>
    public static (string Token, long ExpiresAt) StartSession(Session db, long playerId, long now)
    {
        var token = Tokens.New();
        var expiresAt = now + Tokens.LifetimeMilliseconds;
        db.Execute("DELETE FROM hub_sessions WHERE expires_at <= @now", new { now });
        db.Execute("INSERT INTO hub_sessions (hash, player_id, expires_at) VALUES (@hash, @playerId, @expiresAt)",
            new { hash = Tokens.Hash(token), playerId, expiresAt });
        return (token, expiresAt);
    }
}
