namespace TweentyOne;

/// <summary>The sprites of the cards.</summary>
public static class CardFaces
{
    public const string Atlas = "Atlas/Cards";
    public const string Back = "img_cardsback";

    /// <summary>
    /// "img_" + suit + "s" + rank, the rank being a, j, q, k or the number: img_spadesa, img_diamonds10.
    /// </summary>
    public static string GetSpriteName(PokerInfo card)
    {
        var rank = card.point switch
        {
            PokerInfo.Ace => "a",
            PokerInfo.Jack => "j",
            PokerInfo.Queen => "q",
            PokerInfo.King => "k",
            var p => p.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        return $"img_{card.type.ToString().ToLowerInvariant()}s{rank}";
    }
}
