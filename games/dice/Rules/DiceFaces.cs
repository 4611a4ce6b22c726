namespace Yahtzee.Game;

/// <summary>The dice's numbers: five on the table, faces one to six.</summary>
public static class DiceFaces
{
    public const int Count = 5;
    public const int Lowest = 1;
    public const int Highest = 6;

    public static bool IsFace(int value) => value is >= Lowest and <= Highest;
}
