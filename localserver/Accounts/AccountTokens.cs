/*
 * Issues, looks up and revokes account tokens held in account_tokens. Issue stores a pair under
 * the two kinds, and Find matches on hash, kind and expiry together, so a refresh token does not
 * pass where an access token is asked for. Only hashes reach the table, so a token is found by
 * hashing what the caller sends in the same way.
 */
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Accounts;

/// <summary>The account service's access and refresh tokens.</summary>
public static class AccountTokens
{
    public const string Access = "access";
    public const string Refresh = "refresh";

    /// <summary>The account of a valid access token, or null.</summary>
    public static string? AccountOf(Session db, string accessToken, long now) =>
        Find(db, Access, accessToken, now);

    public static string? Find(Session db, string kind, string token, long now) =>
        db.One<string>(
            "SELECT account_id FROM account_tokens WHERE hash = @hash AND kind = @kind AND expires_at > @now",
            new { hash = Tokens.Hash(token), kind, now });

    /// <summary>A new pair for the account; the tokens themselves are only ever in the answer.</summary>
    public static (string Access, string Refresh) Issue(Session db, string accountId, long now)
    {
        // Expired rows of every account are cleared here. The bound mirrors Find: a token whose
        // expiry equals now is already refused there, so no usable token is deleted.
        db.Execute("DELETE FROM account_tokens WHERE expires_at <= @now", new { now });
        var pair = (Tokens.New(), Tokens.New());
        var expiresAt = now + Tokens.LifetimeMilliseconds;
        foreach (var (kind, token) in new[] { (Access, pair.Item1), (Refresh, pair.Item2) })
            db.Execute(
                """
                INSERT INTO account_tokens (hash, kind, account_id, expires_at)
                VALUES (@hash, @kind, @accountId, @expiresAt)
                """,
                new { hash = Tokens.Hash(token), kind, accountId, expiresAt });
        return pair;
    }

    public static void Revoke(Session db, string token) =>
        db.Execute("DELETE FROM account_tokens WHERE hash = @hash", new { hash = Tokens.Hash(token) });
}
