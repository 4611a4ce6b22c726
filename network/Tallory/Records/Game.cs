namespace NetLayer.Tallory;

/// <summary>A game session offered by the hub.</summary>
public sealed class Game
{
    public int id;
    public int type;
    public int session;
    public int sequence;
    public int playerCount;
    public int costType;
    public double cost;
    public string? title;
    public string? description;
    public long startTime;
    public long endTime;
    public List<PrizePool>? prizePool;
    public Dictionary<string, object?>? extra;
    public bool localGuide;

    /// <summary>A copy of every field; the prize list and the extra settings are shared, not copied.</summary>
    public Game Clone() => (Game)MemberwiseClone();
}
