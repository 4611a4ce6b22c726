namespace NetLayer.Tallory;

/// <summary>A season of the leaderboard.</summary>
public sealed class GameSeason
{
    public int seasonCode;
    public bool current;
    public bool unclaimed;
}
