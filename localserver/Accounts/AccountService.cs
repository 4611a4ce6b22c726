/*
 * Signs players in and gives them tokens. Visitor, Provider and Refresh are the endpoints, each
 * finding or creating an account id in its own way and ending in Signed, which issues the token
 * pair. Accounts are tied to a device through guest_did and to providers through account_links.
 * The methods share no state but the call's open transaction, so a failure thrown midway takes
 * back the rows already written.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Accounts;

/// <summary>
/// Guest, provider and refresh sign-ins. A guest is known by its device id; binding a guest to a provider account
/// keeps the guest's account, and with it the player.
/// </summary>
public static class AccountService
{
    public const string Facebook = "facebook";
    public const string Google = "google";
    public const string Apple = "ios";
    public static readonly IReadOnlyList<string> Providers = [Facebook, Google, Apple];

    /// <summary>
    /// Written as hexadecimal, 12 bytes make an id of 24 characters.
    /// </summary>
    private const int AccountIdBytes = 12;

    public static JsonObject Visitor(AccountCall call)
    {
        var accountId = call.Db.One<string>("SELECT id FROM accounts WHERE guest_did = @did", new { did = call.Did });
        // Must be read before accountId is replaced below, or a new guest would be reported as
        // registered.
        var registered = accountId is not null;
        if (accountId is null)
        {
            accountId = NewAccount(call);
            call.Db.Execute("UPDATE accounts SET guest_did = @did WHERE id = @accountId",
                new { did = call.Did, accountId });
        }
        return Signed(call, accountId, registered);
    }

    /// <summary>Facebook and Google send "open_id"; the Apple identity comes as "identity_id".</summary>
    public static Func<AccountCall, JsonObject> Provider(string provider) => call =>
    {
        var openId = Fields.Text(call.Body, provider == Apple ? "identity_id" : "open_id");
        Fields.Text(call.Body, "open_connect_user_name", required: false);
        var visitorId = Fields.Text(call.Body, "visitor_id", required: false);
        if (openId.Length == 0)
            throw new RequestRefused(RefusalKind.Malformed, "The provider's id is empty.");

        var linked = call.Db.One<string>(
            "SELECT account_id FROM account_links WHERE provider = @provider AND open_id = @openId",
            new { provider, openId });
        // An existing link decides the account, and a visitor_id sent along is then ignored.
        if (linked is not null)
            return Signed(call, linked, registered: true);
        // With a guest id the link goes to the guest's existing account; without one a fresh
        // account is made.
        var accountId = visitorId.Length > 0 ? BindableGuest(call, provider, visitorId) : NewAccount(call);
        call.Db.Execute(
            "INSERT INTO account_links (provider, open_id, account_id) VALUES (@provider, @openId, @accountId)",
            new { provider, openId, accountId });
        // False even when a guest's account was bound, because it is the provider identity that is
        // new.
        return Signed(call, accountId, registered: false);
    };

    /// <summary>A used or unknown refresh token gets a status other than 200, so the client signs in anew.</summary>
    public static JsonObject Refresh(AccountCall call)
    {
        var refreshToken = Fields.Text(call.Body, "refresh_token", Fields.LongText);
        var accountId = AccountTokens.Find(call.Db, AccountTokens.Refresh, refreshToken, call.Now)
            ?? throw new AccountFailure(AccountCodes.InvalidRefreshToken, StatusCodes.Status401Unauthorized);
        // The token is spent before a new pair is issued, so a second use of it fails in Find.
        AccountTokens.Revoke(call.Db, refreshToken);
        return Signed(call, accountId, registered: true);
    }

    /// <summary>Only the guest of this very device can be bound, and only once to each provider.</summary>
    private static string BindableGuest(AccountCall call, string provider, string visitorId)
    {
        var guestDid = call.Db.One<string>("SELECT guest_did FROM accounts WHERE id = @visitorId", new { visitorId });
        // An unknown id yields null, as does an account first made through a provider; neither
        // equals the device id, which AccountGate has checked is not empty.
        if (guestDid != call.Did)
            throw new AccountFailure(AccountCodes.InvalidVisitor);
        var bound = call.Db.One<long>(
            "SELECT COUNT(*) FROM account_links WHERE account_id = @visitorId AND provider = @provider",
            new { visitorId, provider });
        // The count covers a single provider, so a guest bound to Google can still be bound to
        // Facebook.
        return bound == 0 ? visitorId : throw new AccountFailure(AccountCodes.AlreadyBound);
    }

    /// <summary>
    /// Leaves guest_did unset; Visitor fills it in afterwards, while accounts made through Provider
    /// stay without a device.
    /// </summary>
    private static string NewAccount(AccountCall call)
    {
        var accountId = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(AccountIdBytes));
        call.Db.Execute("INSERT INTO accounts (id, created_at) VALUES (@accountId, @now)",
            new { accountId, now = call.Now });
        return accountId;
    }

    private static JsonObject Signed(AccountCall call, string accountId, bool registered)
    {
        var (access, refresh) = AccountTokens.Issue(call.Db, accountId, call.Now);
        return new JsonObject
        {
            ["has_registered"] = registered,
            ["token"] = new JsonObject
            {
                ["access_token"] = access,
                ["expired_in"] = Tokens.LifetimeSeconds,
                ["refresh_token"] = refresh,
            },
        };
    }
}
