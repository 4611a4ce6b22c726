namespace Solitaire;

/// <summary>A card's kind. Suits never matter for a match; <see cref="GOLD"/> is the wild card.</summary>
public enum PokerDecor
{
    DIAMOND = 0,
    CLUB = 1,
    HEART = 2,
    SPADE = 3,
    JOKER = 4,
    GOLD = 5,
}
