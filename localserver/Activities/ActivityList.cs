using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Activities;

/// <summary>
/// The reward activities: every activity of the catalog is listed for every player, used up or not, so the client
/// always finds the activities it knows by sequence.
/// </summary>
public static class ActivityList
{
    public static JsonNode? Open(ActivityCall call)
    {
        var day = LocalDays.Of(call.State.Clock, call.Now);
        return new JsonArray([.. call.State.Catalog.Activities.OrderBy(offer => offer.Sequence)
            .Select(offer => ActivityRecords.Detail(offer, ActivityDraws.Use(call.Db, call.Player.Id, offer.Id, day)))]);
    }

    public static JsonNode? Detail(ActivityCall call)
    {
        var asked = call.Request.EncryptedQueryJson("conditions") as JsonObject
            ?? throw new ActivityFailure(ActivityCodes.NoReward);
        var id = Gateway.Fields.Whole(asked, "activity_id", 0, int.MaxValue);
        var offer = call.State.Catalog.Activities.FirstOrDefault(offer => offer.Id == id)
            ?? throw new ActivityFailure(ActivityCodes.NoReward);
        var day = LocalDays.Of(call.State.Clock, call.Now);
        return ActivityRecords.Detail(offer, ActivityDraws.Use(call.Db, call.Player.Id, offer.Id, day));
    }
}
