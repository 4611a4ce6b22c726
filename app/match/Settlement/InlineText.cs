namespace Tallory;

/// <summary>
/// A text whose inline tags name this app's pictures (money, tickets, stars, no prize). Each copy finds its
/// pictures itself, since a copied node does not keep the lookup of the node it was copied from.
/// </summary>
public sealed class InlineText : LinkImageText
{
    protected override void Awake()
    {
        base.Awake();
        funLoadSprite = ResultPieces.InlineSprite;
    }
}
