namespace NetLayer.Tallory;

/// <summary>The twenty-one deal in order.</summary>
public sealed class TwentyOneGameContent
{
    public PokerCard[]? pokerCards;
}
