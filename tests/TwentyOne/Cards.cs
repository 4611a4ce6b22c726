/*
 * Turns short card texts into PokerInfo objects, so that a test can write a whole deal on one
 * line.
 */
namespace TweentyOne.Tests;

/// <summary>Cards written as rank and suit: "AS" the ace of spades, "10D", "JC" a black jack, "QH".</summary>
internal static class Cards
{
    public static PokerInfo One(string text)
    {
        // The suit is the last character and the rest is the point, so "10D" splits into 10 and D.
        var suit = text[^1] switch
        {
            'D' => PokerDecor.DIAMOND,
            'C' => PokerDecor.CLUB,
            'H' => PokerDecor.HEART,
            'S' => PokerDecor.SPADE,
            _ => throw new ArgumentException(text),
        };
        var point = text[..^1] switch
        {
            "A" => PokerInfo.Ace,
            "J" => PokerInfo.Jack,
            "Q" => PokerInfo.Queen,
            "K" => PokerInfo.King,
            var n => int.Parse(n, System.Globalization.CultureInfo.InvariantCulture),
        };
        return new PokerInfo(suit, point);
    }

    /// <summary>
    /// Cards keep their written order, extra spaces are skipped, and an empty text gives an empty
    /// list.
    /// </summary>
    public static List<PokerInfo> Parse(string cards) =>
        [.. cards.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(One)];
}
