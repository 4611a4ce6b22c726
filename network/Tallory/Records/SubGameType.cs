/*
 * Numbers the hub's games from 0 to 4; being constants, the values are compiled into the code
 * using them.
 */
namespace NetLayer.Tallory;

/// <summary>The games of the hub.</summary>
public static class SubGameType
{
    public const int Bingo = 0;
    public const int TwentyOne = 1;
    public const int Yahtzee = 2;
    public const int Solitaire = 3;
    public const int CrazyBingo = 4;
}
