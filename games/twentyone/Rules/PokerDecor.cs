namespace TweentyOne;

/// <summary>A card's suit, as the server numbers it.</summary>
public enum PokerDecor
{
    DIAMOND = 0,
    CLUB = 1,
    HEART = 2,
    SPADE = 3,
}
