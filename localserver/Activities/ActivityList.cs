using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Activities;

/// <summary>The reward activities open to the player; the catalog brings none yet, and an empty list is a list.</summary>
public static class ActivityList
{
    public static JsonNode? Open(ActivityCall call) => new JsonArray();
}
