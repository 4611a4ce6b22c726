namespace Solitaire;

/// <summary>
/// One physical card. Cards are compared by identity everywhere: the model's piles and the stock row hold the same
/// objects in lists of their own.
/// </summary>
public sealed class PokerInfo
{
    /// <summary>The wild card's point; no other card uses it.</summary>
    public const int FunctionPoint = 20;

    private const int PointBits = 5;
    private const int PointMask = (1 << PointBits) - 1;

    public PokerInfo(int value) => this.value = value;

    public PokerInfo(PokerDecor type, int point) : this(point | ((int)type << PointBits)) { }

    /// <summary>The point in bits 0 to 4, the kind from bit 5 up.</summary>
    public readonly int value;

    /// <summary>0 for an ordinary card; 1 while a card dropped into the stock is still flying to its place.</summary>
    public int State { get; set; }

    public PokerDecor type => (PokerDecor)(value >> PointBits);

    public int point => value & PointMask;

    /// <summary>A fresh wild card, as the hold and the progress meter hand them out.</summary>
    public static PokerInfo NewFunctionCard() => new(PokerDecor.GOLD, FunctionPoint);

    /// <summary>The name of the card's face in the cards atlas: img_hearts7, img_spadesq, img_golds20.</summary>
    public string SpriteName => $"img_{type.ToString().ToLowerInvariant()}s{PointText(point)}";

    public override string ToString() => $"({type},{point})";

    private static string PointText(int point) => point switch
    {
        1 => "a",
        11 => "j",
        12 => "q",
        13 => "k",
        _ => point.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
