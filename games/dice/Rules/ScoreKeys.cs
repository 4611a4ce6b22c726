namespace Yahtzee.Game;

/// <summary>The category keys: one to six are the upper section; the board keeps key k at index k − 1.</summary>
public static class ScoreKeys
{
    public const int Ones = 1;
    public const int Sixes = 6;
    public const int ThreeOfAKind = 7;
    public const int FourOfAKind = 8;
    public const int FullHouse = 9;
    public const int SmallStraight = 10;
    public const int LargeStraight = 11;
    public const int FiveOfAKind = 12;
    public const int Chance = 13;

    /// <summary>Not a category: the table row that explains the upper bonus.</summary>
    public const int BonusHelp = 14;

    public const int Count = 13;

    public static bool IsCategory(int key) => key is >= Ones and <= Chance;

    public static bool IsUpper(int key) => key is >= Ones and <= Sixes;
}
