using Tallory.LocalServer.Catalog;
using Tallory.LocalServer.Matches;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Seasons;

/// <summary>
/// A season's standings: the stars of the matches settled in it, for every player who won some and for every
/// robot, which also brings a steady number of its own drawn from the season and its name.
/// </summary>
public static class Leaderboard
{
    public sealed record Line(long PlayerId, long Stars, int Rank);

    /// <summary>
    /// The standings of a season. Given where the request came in, robots that never sat at a match yet get their
    /// portraits too, so that the whole board shows faces.
    /// </summary>
    public static IReadOnlyList<Line> Of(Session db, IReadOnlyList<Robot> robots, int code, long now, string? portraitBase = null)
    {
        var offer = SeasonOffer.Offer;
        var robotIds = RobotPlayers.Ensure(db, robots, MatchService.Offer.RobotName, portraitBase, now);
        var earned = db.All<(long Player, long Stars)>(
            """
            SELECT p.player_id, SUM(p.star) FROM plays p JOIN matches m ON m.id = p.match_id
            WHERE m.settled_at >= @start AND m.settled_at < @end AND p.star > 0
            GROUP BY p.player_id
            """,
            new { start = offer.StartOf(code), end = offer.EndOf(code) }).ToDictionary(row => row.Player, row => row.Stars);
        for (var n = 0; n < robotIds.Count; n++)
            earned[robotIds[n]] = earned.GetValueOrDefault(robotIds[n]) + RobotStars(offer, code, n);
        var ordered = earned.OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key).ToList();
        return [.. ordered.Select((pair, index) => new Line(pair.Key, pair.Value, index + 1))];
    }

    /// <summary>The same for a robot and season on every start, so standings never jump between requests.</summary>
    private static long RobotStars(SeasonOffer offer, int code, int robot)
    {
        var mixed = (uint)(code * 7919 + robot * 104_729) * 2_654_435_761u;
        return offer.RobotStars.Min + mixed % (uint)(offer.RobotStars.Max - offer.RobotStars.Min + 1);
    }
}
