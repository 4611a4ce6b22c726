namespace Velmora.Game;

/// <summary>How many cards are in play.</summary>
public enum BoardType
{
    None = 0,
    Unique = 1,
    Twain = 2,
}
