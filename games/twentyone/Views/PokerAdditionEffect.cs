namespace TweentyOne;

/// <summary>An effect added to a card's node for a while; it is removed when the card goes back to its pool.</summary>
public interface PokerAdditionEffect
{
    void Remove();
}
