namespace TweentyOne;

/// <summary>
/// The game names its card sprites in its own way (img_spadesa, img_cardsback); each name is registered in the card
/// atlas as the shared drawing of that card, so both namings find the same picture.
/// </summary>
public static class CardAtlas
{
    public static void Register(Assets assets)
    {
        foreach (var suit in Enum.GetValues<PokerDecor>())
        {
            for (var point = PokerInfo.Ace; point <= PokerInfo.King; point++)
            {
                var card = new PokerInfo(suit, point);
                Alias(assets, CardFaces.GetSpriteName(card), PokerEntity.FacePath(card));
            }
        }
        Alias(assets, CardFaces.Back, PokerEntity.BackPath);
    }

    /// <summary>A card's face sprite, or the back when no card is given.</summary>
    public static Sprite? Load(PokerInfo? card) =>
        Runtime.Current.Assets.Load<Sprite>(CardFaces.Atlas + "/" + (card is { } c ? CardFaces.GetSpriteName(c) : CardFaces.Back));

    private static void Alias(Assets assets, string name, string shared)
    {
        var path = CardFaces.Atlas + "/" + name;
        if (!assets.Exists(path)) assets.RegisterGenerated(path, () => assets.Load<Sprite>(shared));
    }
}
