namespace Velmora.Game;

/// <summary>The look of the cards; the holiday styles are open only in their season.</summary>
public enum BoardStyle
{
    Default = 1,
    Japan = 2,
    West = 3,
    Halloween = 4,
    Halloween2 = 5,
    Christmas = 6,
    Christmas2 = 7,
}
