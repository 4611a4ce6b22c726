namespace Solitaire;

/// <summary>
/// What a ground move's star does when it reaches the meter: nothing, light slots, or (the fifth in a run) drop a gold
/// card into the stock at <see cref="Indices"/>.
/// </summary>
public sealed record ProgressCollect(bool Counted)
{
    /// <summary>The lit meter slots after the star.</summary>
    public int Meter { get; init; }

    public PokerInfo? Gold { get; init; }
    public IReadOnlyList<int> Indices { get; init; } = [];
}
