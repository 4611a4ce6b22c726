/*
 * Turns an account endpoint into a request handler. Route prepares the key and expected
 * credentials once per server row, and the handler checks the headers, reads the body, requires a
 * device id and runs the endpoint in a database transaction. AccountFailure and RequestRefused are
 * caught and become answers too, so these outcomes meet in one call of Write, which encrypts them.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Protocol;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer.Accounts;

/// <summary>
/// The road of every account request: client credentials, signature, the device inside the body. Every answer is
/// encrypted and carries "error_result", refusals included; only a refusal has a status other than 200.
/// </summary>
public sealed class AccountGate(StandInState state)
{
    public const string SignatureHeader = "X-Signature";
    public const string CryptoHeader = "X-Crypto";
    public const string CryptoName = "des";

    public RequestDelegate Route(ServerRow row, Func<AccountCall, JsonObject> endpoint)
    {
        var desKey = DesKeys.FromBase64(row.DesKey);
        // The whole header is compared, prefix included: key "a" and secret "b" give "Basic YTpi".
        var credentials = Encoding.ASCII.GetBytes(
            "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes(row.ApiKey + ":" + row.ApiSecret)));
        return async http =>
        {
            // Taken once, so the times stored while serving one request agree.
            var now = state.Now;
            JsonObject answer;
            var status = StatusCodes.Status200OK;
            try
            {
                var given = Encoding.UTF8.GetBytes(http.Request.Headers.Authorization.ToString());
                // The comparison's duration does not depend on where the bytes differ. A missing
                // header becomes an empty text, fails on length and ends as 401.
                if (!CryptographicOperations.FixedTimeEquals(given, credentials))
                    throw new RequestRefused(RefusalKind.Forged, "Unknown client.");
                if (http.Request.Headers[CryptoHeader] != CryptoName)
                    throw new RequestRefused(RefusalKind.Malformed, "The body is not encrypted.");
                var request = await RequestReader.ReadAsync(http, row, desKey, row.SignKey, SignatureHeader);
                var body = request.BodyOrRefuse();
                var did = Fields.Text(Fields.Object(body, "device"), "did");
                // Guests are looked up by this id, so devices with a blank one would share an
                // account.
                if (did.Length == 0)
                    throw new RequestRefused(RefusalKind.Malformed, "The device has no id.");
                // A failure thrown by the endpoint leaves through Run, so it reaches the catch
                // below after the transaction has ended.
                answer = state.Database.Run(db => endpoint(new AccountCall(body, did, db, now)));
                answer = Answer(AccountCodes.Success, answer);
            }
            catch (AccountFailure failure)
            {
                (status, answer) = (failure.Status, Answer(failure.Code, []));
            }
            catch (RequestRefused refused)
            {
                (status, answer) = Refusal(refused.Kind);
            }
            await Write(http, status, answer, desKey);
        };
    }

    /// <summary>The answer to a path or method the service does not have.</summary>
    public static RequestDelegate NotFound(ServerRow row)
    {
        var desKey = DesKeys.FromBase64(row.DesKey);
        return http => Write(http, StatusCodes.Status404NotFound, Answer(AccountCodes.NotFound, []), desKey);
    }

    /// <summary>
    /// Kinds without a case of their own, Malformed among them, become 400.
    /// </summary>
    private static (int, JsonObject) Refusal(RefusalKind kind) => kind switch
    {
        RefusalKind.TooLarge => (StatusCodes.Status413PayloadTooLarge, Answer(AccountCodes.TooLarge, [])),
        RefusalKind.Forged => (StatusCodes.Status401Unauthorized, Answer(AccountCodes.Unauthorized, [])),
        _ => (StatusCodes.Status400BadRequest, Answer(AccountCodes.BadRequest, [])),
    };

    private static JsonObject Answer(string code, JsonObject payload)
    {
        var answer = new JsonObject { ["error_result"] = new JsonObject { ["error_code"] = code } };
        return JsonMerge.Append(answer, payload);
    }

    private static async Task Write(HttpContext http, int status, JsonObject answer, byte[] desKey)
    {
        // Status and headers must be set before the body is written, since the first write sends
        // them.
        http.Response.StatusCode = status;
        http.Response.Headers[CryptoHeader] = CryptoName;
        http.Response.ContentType = "application/octet-stream";
        await http.Response.Body.WriteAsync(RequestReader.Seal(answer, desKey));
    }
}
