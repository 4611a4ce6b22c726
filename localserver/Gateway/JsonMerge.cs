using System.Text.Json.Nodes;

namespace Tallory.LocalServer.Gateway;

public static class JsonMerge
{
    /// <summary>Moves the payload's keys behind the envelope's: an answer reads envelope first.</summary>
    public static JsonObject Append(JsonObject envelope, JsonObject payload)
    {
        foreach (var (key, value) in payload.ToList())
        {
            payload.Remove(key);
            envelope[key] = value;
        }
        return envelope;
    }
}
