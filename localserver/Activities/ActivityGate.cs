/*
 * Wraps each reward-activity endpoint in a request handler. The request is read and its client key
 * checked, the player is looked up, and the endpoint runs within a single database call. Failures
 * of the two expected kinds become codes, and success and failure then share the same sealing and
 * writing at the end.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Protocol;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer.Activities;

/// <summary>
/// The road of every reward-activity request. The player is named by the encrypted show id in "token". Every
/// answer, a refusal too, is status 200 with a code and encrypted: the client waits for ever on any other status.
/// </summary>
public sealed class ActivityGate(StandInState state)
{
    public RequestDelegate Route(ServerRow row, Func<ActivityCall, JsonNode?> endpoint)
    {
        // Parsed once when the route is built, so an unusable key fails there and not on each
        // request.
        var desKey = DesKeys.FromText(row.DesKey);
        return async http =>
        {
            // Taken once, so that the endpoint's expiry, day and ledger times agree with the
            // answer's timestamp.
            var now = state.Now;
            int code;
            JsonNode? data = null;
            try
            {
                var request = await RequestReader.ReadAsync(http, row, desKey, row.ApiSecret,
                    GameGate.SignatureHeader);
                if (!request.Query.TryGetValue("api_key", out var apiKey) || apiKey != row.ApiKey)
                    throw new RequestRefused(RefusalKind.Forged, "Unknown client key.");
                // A missing token or one that is not a number becomes 0, which no created player
                // has, so the lookup below ends in NoUser.
                var showId = request.Query.TryGetValue("token", out var token)
                    && long.TryParse(request.EncryptedQueryText(token), out var id) ? id : 0;
                // The exception has to leave this callback for the work to be rolled back, so it
                // is caught outside Run. The assignment then never happens and data stays null in
                // the answer.
                data = state.Database.Run(db =>
                {
                    var player = Players.ByShowId(db, showId) ?? throw new ActivityFailure(ActivityCodes.NoUser);
                    return endpoint(new ActivityCall(request, player, db, now, state));
                });
                code = ActivityCodes.Succeed;
            }
            catch (ActivityFailure failure)
            {
                code = failure.Code;
            }
            catch (RequestRefused refused)
            {
                // Only a forged request gets the signature code; every other kind of refusal, such
                // as malformed fields, shares the second one.
                code = refused.Kind == RefusalKind.Forged
                    ? ActivityCodes.SignatureFailed
                    : ActivityCodes.SecretKeyInvalid;
            }
            var answer = new JsonObject { ["code"] = code, ["timestamp"] = now, ["data"] = data };
            http.Response.ContentType = "application/octet-stream";
            await http.Response.Body.WriteAsync(RequestReader.Seal(answer, desKey));
        };
    }
}
