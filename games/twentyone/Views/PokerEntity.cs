namespace TweentyOne;

/// <summary>A card on the table: which card it shows and where it came in the deal. Card nodes are pooled.</summary>
public sealed class PokerEntity : Component
{
    public const string PoolPath = "Prefabs/Poker";

    private sealed class Track
    {
        public readonly LinkedList<PokerEntity> cards = new();
    }

    public Vector3 deckScale = Vector3.One;
    public PokerInfo? info;
    public int index;
    public Tween? seq;

    /// <summary>Every card object handed out for the running game.</summary>
    public static LinkedList<PokerEntity> m_track => Runtime.Current.Single(() => new Track()).cards;

    public PokerImage Image => GetComponent<PokerImage>()!;

    public static void AddToTrack(PokerEntity card) => m_track.AddLast(card);

    /// <summary>Every card of the last game back to its pool, wherever it lies.</summary>
    public static void Clear()
    {
        foreach (var card in m_track.ToArray()) card.Recycle();
        m_track.Clear();
    }

    public void Recycle()
    {
        foreach (var effect in Node.GetComponents<PokerAdditionEffect>()) effect.Remove();
        ClearSequence();
        ResMgr.Instance.RecycleObject(Node);
    }

    public void Remove()
    {
        m_track.Remove(this);
        Recycle();
    }

    public void SetSequence(Tween sequence) => seq = sequence;

    public void ClearSequence()
    {
        if (seq is { IsActive: true }) seq.Kill();
        seq = null;
        Node.KillTweens();
    }

    /// <summary>The shared drawing of a card, under its own name in the card atlas.</summary>
    public static string FacePath(PokerInfo card)
    {
        var suit = card.type switch
        {
            PokerDecor.DIAMOND => 'd',
            PokerDecor.CLUB => 'c',
            PokerDecor.HEART => 'h',
            _ => 's',
        };
        return Tallory.Theme.PlayingCard.SpriteOf(suit, card.point);
    }

    public const string BackPath = "Atlas/Cards/card_back";

    /// <summary>The card's face or its back, by the game's own sprite names in the card atlas.</summary>
    public void ShowFace(bool faceUp) => Image.Sprite = CardAtlas.Load(faceUp ? info : null);
}
