namespace Tallory.Theme;

/// <summary>A playing card with a face and a back that turns over about its upright axis.</summary>
public static class PlayingCard
{
    public static readonly Vector2 Size = new(180, 252);
    public const float FlipSeconds = 0.3f;

    /// <summary>The sprite of a card: suit s, h, d or c and rank 1 to 13.</summary>
    public static string SpriteOf(char suit, int rank) => $"Atlas/Cards/card_{suit}_{rank}";

    public static Node Build(string name, Node? parent, float scale = 1)
    {
        var card = Pieces.Node(name, parent, Size * scale);
        var face = Pieces.Picture("Face", card, "Atlas/Cards/card_back", Size * scale);
        face.Node.Rect.Stretch();
        face.RaycastTarget = true;
        var back = Pieces.Picture("Back", card, "Atlas/Cards/card_back", Size * scale);
        back.Node.Rect.Stretch();
        return card;
    }

    public static void SetFace(Node card, string spritePath)
    {
        if (card.Find("Face")?.GetComponent<Image>() is { } face) face.Sprite = Runtime.Current.Assets.Load<Sprite>(spritePath);
    }

    public static void ShowFace(Node card, bool faceUp)
    {
        card.Find("Back")?.SetActive(!faceUp);
        card.Find("Face")?.SetActive(true);
    }

    /// <summary>Turns the card over: it narrows to its edge, changes side, and widens again.</summary>
    public static Sequence Flip(Node card, bool toFace, float seconds = FlipSeconds)
    {
        var r = card.Rect;
        var seq = Tweens.Sequence();
        seq.Append(r.TweenRotate(r.LocalEuler with { Y = 90 }, seconds / 2).SetEase(Ease.InSine));
        seq.AppendCallback(() => ShowFace(card, toFace));
        seq.Append(r.TweenRotate(r.LocalEuler with { Y = 0 }, seconds / 2).SetEase(Ease.OutSine));
        seq.SetTarget(card);
        return seq;
    }
}
