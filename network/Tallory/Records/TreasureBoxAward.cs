namespace NetLayer.Tallory;

/// <summary>The bingo treasure boxes earned in a match.</summary>
public sealed class TreasureBoxAward
{
    public GameTreasureBoxAward[]? awards;
}
