namespace NetLayer.Tallory;

/// <summary>A game currently offered, with its window.</summary>
public sealed class GameType
{
    public int id;
    public long startTime;
    public long endTime;
}
