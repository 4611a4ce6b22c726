using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Activities;

/// <summary>The reward activities open to the player: none in the catalog yet, sent as an empty list.</summary>
public static class ActivityList
{
    public static JsonNode? Open(ActivityCall call) => new JsonArray();
}
