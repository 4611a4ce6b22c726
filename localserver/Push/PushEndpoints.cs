using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Push;

/// <summary>The push channel's plain endpoints, read by the desktop's push client, and the token upload.</summary>
public static class PushEndpoints
{
    public const string TokenHeader = "X-Push-Token";
    public static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    public static IResult Register(StandInState state) =>
        Results.Json(new JsonObject { ["token"] = state.Push.Register() });

    public static async Task<IResult> Messages(HttpContext http, StandInState state, long after = 0, int wait = 25)
    {
        var token = http.Request.Headers[TokenHeader].ToString();
        var span = TimeSpan.FromSeconds(Math.Clamp(wait, 0, (int)LongestWait.TotalSeconds));
        var messages = token.Length == 0 ? null : await state.Push.ReadAsync(token, after, span, http.RequestAborted);
        if (messages is null)
            return Results.NotFound();
        var list = new JsonArray();
        foreach (var message in messages)
        {
            var data = new JsonObject { ["content"] = message.Content };
            list.Add(new JsonObject { ["id"] = message.Id, ["data"] = data });
        }
        return Results.Json(new JsonObject { ["messages"] = list });
    }

    /// <summary>The push-token upload; a token not given out here is ignored, as is the answer.</summary>
    public static JsonObject Upload(GameCall call)
    {
        PushChannel.Bind(call.Db, Fields.Text(call.Body, "firebaseToken", Fields.LongText), call.Player.Id);
        return [];
    }
}
