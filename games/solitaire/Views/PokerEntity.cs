using Tallory.Theme;

namespace Solitaire;

/// <summary>A card on the table: its face or back, and the click it forwards while it can be played.</summary>
public sealed class PokerEntity : Component, IPointerClickHandler
{
    public const string GoldSprite = "Atlas/Cards/card_gold";
    public const string PoolPath = "Prefabs/SolitairePoker";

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

    /// <summary>The card template the pool copies.</summary>
    public static Node Template()
    {
        var node = PlayingCard.Build("Poker", null);
        node.AddComponent<PokerEntity>();
        return node;
    }

    /// <summary>A card from the pool, face down, upright and unscaled at the centre of <paramref name="parent"/>.</summary>
    public static PokerEntity Create(Node? parent, PokerInfo info)
    {
        var node = ResMgr.Instance.GetObjectFromPool(PoolPath, parent, 0)!;
        var entity = node.GetComponent<PokerEntity>()!;
        entity.Reset(info);
        return entity;
    }

    /// <summary>A pool hands a card back as it was left, so everything it shows or does is set again here.</summary>
    private void Reset(PokerInfo value)
    {
        Node.KillTweens();
        var r = Node.Rect;
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0.5f, 0.5f);
        r.SizeDelta = PlayingCard.Size;
        r.AnchoredPosition = Vector2.Zero;
        r.LocalEuler = Vector3.Zero;
        r.Scale = 1;
        foreach (var image in Node.GetComponentsInChildren<Image>(true)) image.Color = Color.White;
        onClick = null;
        info = value;
        isFold = true;
        ShowImage(true);
    }

    /// <summary>Tints the card's back; its face keeps its own colours.</summary>
    public void ShadeBack(Color color)
    {
        if (Node.Find("Back")?.GetComponent<Image>() is { } back) back.Color = color;
    }

    /// <summary>Gives the card back to its pool.</summary>
    public void Recycle() => ResMgr.Instance.RecycleObject(Node);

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
