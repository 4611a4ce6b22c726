using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Gateway;

/// <summary>What a game-server endpoint is given: the checked request, the player, and the open transaction.</summary>
public sealed record GameCall(SignedRequest Request, JsonObject Device, Session Db, long Now, StandInState State,
    PlayerRow? SignedInPlayer)
{
    /// <summary>The signed-in player; only endpoints that take a session ask for it.</summary>
    public PlayerRow Player => SignedInPlayer ?? throw new InvalidOperationException("This endpoint has no session.");

    public JsonObject Body => Request.BodyOrRefuse();
}
