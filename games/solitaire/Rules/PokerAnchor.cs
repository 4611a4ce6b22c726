namespace Solitaire;

/// <summary>
/// A board slot: which slots its card covers (<see cref="below"/>) and which cover it (<see cref="above"/>), and the
/// card it holds now with its face.
/// </summary>
public sealed class PokerAnchor(int layer, int order)
{
    public PokerAnchor[] below { get; internal set; } = [];
    public PokerAnchor[] above { get; internal set; } = [];

    /// <summary>A higher layer lies on top.</summary>
    public int layer { get; } = layer;

    /// <summary>The slot's place within its layer.</summary>
    public int order { get; } = order;

    /// <summary>The card lying in the slot, or none.</summary>
    public PokerInfo? Card { get; internal set; }

    /// <summary>Whether the slot's card lies face down.</summary>
    public bool IsFold { get; internal set; } = true;

    /// <summary>A card can be played from here: one lies in the slot, face up.</summary>
    public bool IsPlayable => Card is not null && !IsFold;

    /// <summary>The face-down cards under the slot that nothing else covers once its card is gone.</summary>
    public static List<PokerAnchor> GetBelowToReveal(PokerAnchor anchor) =>
        [.. anchor.below.Where(b => b.Card is not null && b.IsFold
            && !b.above.Any(other => other != anchor && other.Card is not null))];

    /// <summary>The face-up cards under <paramref name="anchor"/>, which its returning card covers again.</summary>
    public static List<PokerAnchor> GetBelowToFold(PokerAnchor anchor) =>
        [.. anchor.below.Where(b => b.Card is not null && !b.IsFold)];

    public override string ToString() => $"slot {layer}.{order}";
}
