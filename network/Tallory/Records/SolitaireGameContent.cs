namespace NetLayer.Tallory;

/// <summary>The solitaire deal in order.</summary>
public sealed class SolitaireGameContent
{
    public PokerCard[]? pokerCards;
}
