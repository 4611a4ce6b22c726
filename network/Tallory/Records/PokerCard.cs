namespace NetLayer.Tallory;

/// <summary>A card of a deal: suit and rank.</summary>
public sealed class PokerCard
{
    public int type;
    public int point;
}
