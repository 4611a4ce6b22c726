using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Protocol;
using Tallory.LocalServer.Table;

namespace Tallory.LocalServer.Gateway;

/// <summary>
/// The road of every request to the hub, invitation and statistics servers: check, find the player, run the endpoint
/// in one transaction, answer in the game envelope. Answers of status 200 are encrypted, failures included; a request
/// refused before the endpoint runs gets a plain answer with a status that says why.
/// </summary>
public sealed class GameGate(StandInState state)
{
    public const string SignatureHeader = "Authorization";
    public const string TokenHeader = "X-Auth-Token";

    public RequestDelegate Route(ServerRow row, bool needsSession, Func<GameCall, JsonObject> endpoint)
    {
        var desKey = DesKeys.FromText(row.DesKey);
        return async http =>
        {
            var now = state.Now;
            SignedRequest request;
            JsonObject device;
            try
            {
                request = await RequestReader.ReadAsync(http, row, desKey, row.ApiSecret, SignatureHeader);
                if (!request.Query.TryGetValue("api_key", out var apiKey) || apiKey != row.ApiKey)
                    throw new RequestRefused(RefusalKind.Forged, "Unknown client key.");
                device = request.EncryptedQueryJson("device") as JsonObject
                    ?? throw new RequestRefused(RefusalKind.Malformed, "The request carries no device.");
            }
            catch (RequestRefused refused)
            {
                await Refuse(http, refused.Kind, now);
                return;
            }

            JsonObject answer;
            try
            {
                var token = http.Request.Headers[TokenHeader].ToString();
                answer = state.Database.Run(db =>
                {
                    PlayerRow? player = null;
                    if (needsSession)
                    {
                        if (token.Length == 0)
                            throw new GameFailure(GameCodes.TokenMissing, "No session token.");
                        player = Players.BySession(db, token, now)
                            ?? throw new GameFailure(GameCodes.InvalidToken, "The session token is not valid.");
                    }
                    return endpoint(new GameCall(request, device, db, now, state, player));
                });
                answer = Envelope(GameCodes.Succeed, "", now, answer);
            }
            catch (GameFailure failure)
            {
                answer = Envelope(failure.Code, failure.Message, now, []);
            }
            catch (RequestRefused refused)
            {
                await Refuse(http, refused.Kind, now);
                return;
            }
            http.Response.ContentType = "application/octet-stream";
            await http.Response.Body.WriteAsync(RequestReader.Seal(answer, desKey));
        };
    }

    private static JsonObject Envelope(int code, string message, long now, JsonObject payload)
    {
        var answer = new JsonObject { ["errorCode"] = code, ["errorMessage"] = message, ["timestamp"] = now };
        return JsonMerge.Append(answer, payload);
    }

    /// <summary>A plain answer: the client reads the code of a non-200 answer without decrypting it.</summary>
    public static Task Refuse(HttpContext http, RefusalKind kind, long now)
    {
        http.Response.StatusCode = StatusOf(kind);
        return http.Response.WriteAsJsonAsync(new JsonObject
        {
            ["errorCode"] = GameCodes.Unknown,
            ["errorMessage"] = kind.ToString(),
            ["timestamp"] = now,
        });
    }

    public static int StatusOf(RefusalKind kind) => kind switch
    {
        RefusalKind.TooLarge => StatusCodes.Status413PayloadTooLarge,
        RefusalKind.Forged => StatusCodes.Status401Unauthorized,
        _ => StatusCodes.Status400BadRequest,
    };
}
