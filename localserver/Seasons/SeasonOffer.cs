using System.Text.Json;
using Tallory.LocalServer.Matches;

namespace Tallory.LocalServer.Seasons;

/// <summary>
/// The catalog's "seasons" section: back-to-back seasons of a fixed length from a first start, numbered from 1, the
/// stars robots bring to each, how many places are listed, and the prizes by place.
/// </summary>
public sealed record SeasonOffer(long FirstStart, int Days, StarRange RobotStars, int Listed,
    IReadOnlyList<SeasonPrize> Prizes)
{
    private const long DayMillis = 24 * 60 * 60 * 1000;

    private static readonly Lazy<SeasonOffer> Shipped = new(() =>
        CatalogSections.Section("seasons").Deserialize<SeasonOffer>(CatalogSections.Reading)
        ?? throw new InvalidDataException("The catalog's seasons are empty."));

    public static SeasonOffer Offer => Shipped.Value;

    public long Length => Days * DayMillis;

    public int CodeAt(long time) => (int)(Math.Max(time - FirstStart, 0) / Length) + 1;

    public long StartOf(int code) => FirstStart + (code - 1) * Length;

    public long EndOf(int code) => StartOf(code) + Length;

    public SeasonPrize? PrizeOf(int rank) => Prizes.FirstOrDefault(prize => prize.Rank == rank);
}
