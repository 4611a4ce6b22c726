namespace TweentyOne;

/// <summary>What a placement does to its column.</summary>
public enum PlacementKind
{
    /// <summary>The column stays under 21 with room left; the placement may be undone.</summary>
    Plain,

    /// <summary>Exactly 21, five cards without going over, or a wild card: the column is cleared.</summary>
    Clear,

    /// <summary>Over 21 without a wild card: the column is lost and counts a bust.</summary>
    Bust,
}
