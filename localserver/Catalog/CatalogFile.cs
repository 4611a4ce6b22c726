/*
 * Loads the server's catalog from JSON and refuses it as a whole if any check fails. Shipped reads
 * the embedded resource and hands its text to Parse, which deserializes, tests the balances and
 * robots itself and leaves the other sections to their own checks. Callers thus receive a catalog
 * that has passed them all.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tallory.LocalServer.Activities;
using Tallory.LocalServer.Invites;
using Tallory.LocalServer.Raffle;
using Tallory.LocalServer.Tasks;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Catalog;

/// <summary>The readable data file: balances, robots, and later sessions, prices, prizes and tasks.</summary>
public sealed record CatalogFile(IReadOnlyList<StartingBalance> StartingBalances, IReadOnlyList<Robot> Robots)
{
    /// <summary>
    /// Sections left out of the JSON keep these empty defaults; only the two constructor parameters
    /// are required.
    /// </summary>
    public IReadOnlyList<ActivityOffer> Activities { get; init; } = [];
    public ShopCatalog Shop { get; init; } = ShopCatalog.Empty;
    public RaffleCatalog Raffle { get; init; } = RaffleCatalog.Empty;
    public TaskCatalog Tasks { get; init; } = TaskCatalog.Empty;
    public InviteCatalog Invites { get; init; } = InviteCatalog.Empty;

    /// <summary>
    /// Has to equal the embedded resource's name exactly, including case, or Shipped throws.
    /// </summary>
    private const string ResourceName = "Tallory.LocalServer.Catalog.catalog.json";

    /// <summary>
    /// Comments and trailing commas are allowed for people editing the file. Enum values must be
    /// written as names; numbers are refused.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The file shipped inside this library.</summary>
    public static CatalogFile Shipped()
    {
        using var stream = typeof(CatalogFile).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The shipped catalog is missing.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    public static CatalogFile Parse(string json)
    {
        // Deserialize returns null for the JSON literal null; a wholly empty text throws a
        // JsonException instead.
        var offer = JsonSerializer.Deserialize<CatalogFile>(json, Reading)
            ?? throw new InvalidDataException("The catalog is empty.");
        // The deserializer passes null for a missing constructor parameter despite its
        // non-nullable type, so this test must come before the lists are used below.
        if (offer.StartingBalances is null || offer.Robots is null)
            throw new InvalidDataException("The catalog needs \"startingBalances\" and \"robots\".");
        if (offer.StartingBalances.Any(balance => balance.Amount < 0))
            throw new InvalidDataException("A starting balance is negative.");
        // Players.Create pays every entry, so a currency listed twice would be credited twice.
        if (offer.StartingBalances.DistinctBy(balance => balance.Currency).Count() != offer.StartingBalances.Count)
            throw new InvalidDataException("A currency has two starting balances.");
        if (offer.Robots.Any(robot => string.IsNullOrWhiteSpace(robot.NickName)))
            throw new InvalidDataException("A robot has no name.");
        ActivityCatalog.Check(offer.Activities);
        offer.Shop.Check();
        offer.Raffle.Check();
        offer.Tasks.Check();
        offer.Invites.Check();
        return offer;
    }
}
