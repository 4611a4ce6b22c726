namespace Solitaire;

/// <summary>A place a card moves between. <see cref="Item"/> is never recorded.</summary>
public enum PokePos
{
    Stock = 0,
    Deck = 1,
    PlayGround = 2,
    Item = 3,
}
