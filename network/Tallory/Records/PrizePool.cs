namespace NetLayer.Tallory;

/// <summary>The prize of a range of ranks.</summary>
public sealed class PrizePool
{
    public int minRank;
    public int maxRank;
    public int vcoin;
    public double amount;
    public int star;
}
