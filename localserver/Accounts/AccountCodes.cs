/*
 * Lists the outcome texts that AccountGate writes into "error_result" and AccountService throws
 * through AccountFailure; they travel to the client, so changing a value changes the protocol.
 */
namespace Tallory.LocalServer.Accounts;

/// <summary>The account service's "error_code" texts.</summary>
public static class AccountCodes
{
    public const string Success = "SUCCESS";
    public const string BadRequest = "BAD_REQUEST";
    public const string TooLarge = "REQUEST_TOO_LARGE";
    public const string Unauthorized = "UNAUTHORIZED";
    public const string NotFound = "NOT_FOUND";
    public const string InvalidRefreshToken = "INVALID_REFRESH_TOKEN";
    public const string InvalidVisitor = "INVALID_VISITOR";
    public const string AlreadyBound = "ALREADY_BOUND";
}
