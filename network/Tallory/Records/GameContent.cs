using System.Text.Json.Nodes;

namespace NetLayer.Tallory;

/// <summary>What a game needs from the hub for one match.</summary>
public sealed class GameContent
{
    public int gameSession;
    public int gameType;
    public int duration;
    public Dictionary<string, JsonNode?>? rule;
    public GameProp[]? props;
    public int[][]? numbers;
}
