/*
 * Builds the JSON answers that list what can be played, from the sessions in MatchService.Offer.
 * Games describes each session with its fee, prizes and extras, while Types reduces the same
 * sessions to their distinct game types. Both take their opening times from Window, so the two
 * lists agree for calls made on the same day. Nothing is stored here; each call builds a new tree.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Matches;

/// <summary>The session list and the list of games on offer; every session is open from the day's start.</summary>
public static class SessionList
{
    private static readonly TimeSpan OpenFor = TimeSpan.FromDays(30);
    private const long DayMillis = 24 * 60 * 60 * 1000;
    private const int TicketKind = 1;
    private const int EventKind = 0;

    /// <summary>
    /// OrderBy is stable, so sessions with equal Sequence keep the offer's order. Extra is cloned
    /// because a JsonNode can have only one parent: attaching the shared offer's own node would
    /// throw on the second request.
    /// </summary>
    public static JsonObject Games(GameCall call)
    {
        var offer = MatchService.Offer;
        var (start, end) = Window(call.Now);
        var games = new JsonArray();
        foreach (var session in offer.Sessions.OrderBy(session => session.Sequence))
            games.Add(new JsonObject
            {
                ["id"] = session.Id,
                ["type"] = session.Type,
                ["session"] = session.Session,
                ["sequence"] = session.Sequence,
                ["playerCount"] = session.PlayerCount,
                ["costType"] = session.CostType,
                ["cost"] = Ledger.Shown(Fee(session), session.Cost),
                ["title"] = session.Title,
                ["description"] = session.Description,
                ["startTime"] = start,
                ["endTime"] = end,
                ["prizePool"] = Pool(session),
                ["extra"] = session.Extra?.DeepClone(),
            });
        // The kinds of session in the order the lobby lists them: tickets first, then the cash events.
        var kinds = new JsonArray(TicketKind, EventKind);
        return new JsonObject { ["sessionSequence"] = kinds, ["games"] = games };
    }

    public static JsonObject Types(GameCall call)
    {
        var (start, end) = Window(call.Now);
        var types = new JsonArray();
        foreach (var type in MatchService.Offer.Sessions.Select(session => session.Type).Distinct().Order())
            types.Add(new JsonObject { ["id"] = type, ["startTime"] = start, ["endTime"] = end });
        return new JsonObject { ["types"] = types };
    }

    /// <summary>
    /// An amount is shown in the currency its line's Vcoin selects, which may differ from the
    /// currency of the session's fee.
    /// </summary>
    public static JsonArray Pool(SessionOffer session)
    {
        var pool = new JsonArray();
        foreach (var line in session.PrizePool)
            pool.Add(new JsonObject
            {
                ["minRank"] = line.MinRank,
                ["maxRank"] = line.MaxRank,
                ["vcoin"] = line.Vcoin,
                ["amount"] = Ledger.Shown(Settlement.CurrencyOf(line.Vcoin), line.Amount),
                ["star"] = line.Star,
            });
        return pool;
    }

    public static Currency Fee(SessionOffer session) => session.PaysCash ? Currency.Cash : Currency.Ticket;

    /// <summary>
    /// Cuts now, in Unix milliseconds, down to midnight UTC. For example 1,700,000,000,000 leaves a
    /// remainder of 80,000,000, so start is 1,699,920,000,000 and end is 2,592,000,000 later. The
    /// window moves forward each day, so a session does not run out.
    /// </summary>
    private static (long Start, long End) Window(long now)
    {
        var start = now - now % DayMillis;
        return (start, start + (long)OpenFor.TotalMilliseconds);
    }
}
