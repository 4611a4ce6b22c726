namespace Tallory.LocalServer.Matches;

/// <summary>The match service's share of the catalog, read once.</summary>
public static class MatchService
{
    private static readonly Lazy<MatchOffer> Shipped = new(() => MatchOffer.Read(CatalogSections.Section("matches")));

    public static MatchOffer Offer => Shipped.Value;

    public const long Millis = 1000;

    /// <summary>A score counts in billionths of a point.</summary>
    public const long ScoreUnit = 1_000_000_000;
}
