namespace TweentyOne;

/// <summary>
/// One card: the point in the low four bits, the suit above them. A card is one object that moves between the pile,
/// the current place, the hold slot and the columns, so the table compares cards by identity, never by value.
/// </summary>
public sealed class PokerInfo
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    private const int PointBits = 4;
    private const int PointMask = (1 << PointBits) - 1;

    public readonly int value;

    public PokerInfo(int value) => this.value = value;

    public PokerInfo(PokerDecor type, int point) => value = point | ((int)type << PointBits);

    public PokerDecor type => (PokerDecor)(value >> PointBits);

    public int point => value & PointMask;

    public override string ToString() => $"({type},{point})";
}
