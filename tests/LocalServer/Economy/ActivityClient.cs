/*
 * Wraps the reward-activity calls for one player, named by the show id rather than by the device.
 * Every call passes through Call, which builds a signed request with ProtocolClient.BuildGame and
 * sends it with the activity row's key. A draw returns a "play_id" that a later claim must
 * present.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests.Economy;

/// <summary>The reward-activity calls as the client makes them: the player in "token", the form in "conditions".</summary>
public sealed class ActivityClient(StandIn server, long showId)
{
    /// <summary>
    /// The device is the same for every instance, so two players differ only in their show id.
    /// </summary>
    private readonly ProtocolClient _client = server.Client(StandIn.Activity, "device-activity");

    public Task<Reply> List() => Call("GET", "/api/v3/activity", null);

    /// <summary>
    /// Ids go out as strings with repeats kept: Draw(124, 124) sends ["124","124"].
    /// </summary>
    public Task<Reply> Draw(params int[] ids) => Call("POST", "/api/v3/activity",
        new JsonObject { ["lottery_ids"] = new JsonArray([.. ids.Select(id => (JsonNode)id.ToString())]) });

    public Task<Reply> Claim(long playId) =>
        Call("POST", "/api/v3/activity/claim", new JsonObject { ["play_id"] = playId });

    public Task<Reply> Detail(int id) =>
        Call("GET", "/api/v3/activity/detail", new JsonObject { ["activity_id"] = id });

    /// <summary>Draws and claims, failing the test when either is refused; answers the draw.</summary>
    public async Task<JsonObject> DrawAndClaim(params int[] ids)
    {
        var draw = await Draw(ids);
        Assert.Equal(10000, draw.ActivityCode);
        var claim = await Claim((long)draw.Json["data"]!["play_id"]!);
        Assert.Equal(10000, claim.ActivityCode);
        return draw.Json["data"]!.AsObject();
    }

    /// <summary>
    /// Null conditions leave the parameter out of the query altogether.
    /// </summary>
    private Task<Reply> Call(string method, string path, JsonObject? conditions)
    {
        var row = server.Host.Row(StandIn.Activity);
        var request = _client.BuildGame(method, path, conditions: conditions, activityShowId: showId.ToString());
        return _client.Send(request, Wire.TextKey(row.DesKey), encryptedWhen200: true);
    }
}
