using Tallory.Theme;

namespace Solitaire;

/// <summary>A card on the table: its face or back, and the click it forwards while it can be played.</summary>
public sealed class PokerEntity : Component, IPointerClickHandler
{
    public const string GoldSprite = "Atlas/Cards/card_gold";

    private PokerInfo? card;
    private bool fold = true;

    public PokerInfo info
    {
        get => card!;
        set
        {
            card = value;
            PlayingCard.SetFace(Node, SpriteOf(value));
        }
    }

    /// <summary>Face down.</summary>
    public bool isFold
    {
        get => fold;
        set
        {
            fold = value;
            PlayingCard.ShowFace(Node, !value);
        }
    }

    /// <summary>None while the card moves or lies on the deck.</summary>
    public Action<PokerEntity>? onClick { get; set; }

    /// <summary>A card, face down, at the centre of <paramref name="parent"/>.</summary>
    public static PokerEntity Create(Node? parent, PokerInfo info)
    {
        var node = PlayingCard.Build("Poker", parent);
        var entity = node.AddComponent<PokerEntity>();
        entity.info = info;
        entity.isFold = true;
        return entity;
    }

    public static string SpriteOf(PokerInfo info) => info.type switch
    {
        PokerDecor.GOLD => GoldSprite,
        PokerDecor.DIAMOND => PlayingCard.SpriteOf('d', info.point),
        PokerDecor.CLUB => PlayingCard.SpriteOf('c', info.point),
        PokerDecor.HEART => PlayingCard.SpriteOf('h', info.point),
        _ => PlayingCard.SpriteOf('s', info.point),
    };

    public void OnPointerClick(PointerEvent e) => onClick?.Invoke(this);

    /// <summary>Shows the card's picture or keeps it hidden while it waits for its turn in the deal.</summary>
    public void ShowImage(bool show)
    {
        foreach (var image in Node.GetComponentsInChildren<Image>(true)) image.Enabled = show;
    }
}
