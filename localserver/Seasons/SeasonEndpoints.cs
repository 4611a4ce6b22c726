/*
 * Lists seasons, shows a season's standings and pays season prizes. Each endpoint first advances
 * the match clock, then works from Leaderboard, which counts only settled matches and computes the
 * standings afresh each time. What is stored is a season_claims row for each claimed season; it
 * takes the season off the list of unclaimed ones and stops a second payment. Prize amounts stay
 * in ledger units until Asset turns them into the figure the client is shown.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Matches;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Seasons;

/// <summary>
/// The seasons, the leaderboard and the claim. A finished season in which the player won stars is unclaimed until
/// claimed; a claim pays the place's prize when there is one and clears the season either way, once.
/// </summary>
public static class SeasonEndpoints
{
    /// <summary>
    /// How many finished seasons are searched for an unclaimed one; a claim that names its season
    /// can go further back.
    /// </summary>
    private const int LookBack = 8;
    private const int Claimed = 0;
    private const int Failed = 1;
    private const int Repeated = 2;

    public static JsonObject Seasons(GameCall call)
    {
        MatchClock.Advance(call.Db, call.State, call.Now);
        var offer = SeasonOffer.Offer;
        var current = offer.CodeAt(call.Now);
        var seasons = new JsonArray();
        // Oldest first, and no lower than 1: in season 12 this looks at 4 to 11, in season 3 at 1
        // and 2.
        for (var code = Math.Max(current - LookBack, 1); code < current; code++)
            if (Unclaimed(call, code))
                seasons.Add(Season(code, false, true));
        seasons.Add(Season(current, true, false));
        return new JsonObject { ["seasons"] = seasons };
    }

    public static JsonObject Rank(GameCall call)
    {
        MatchClock.Advance(call.Db, call.State, call.Now);
        var offer = SeasonOffer.Offer;
        var conditions = call.Request.EncryptedQueryJson("conditions") as JsonObject;
        var code = conditions?["seasonCode"] is null
            ? offer.CodeAt(call.Now)
            : (int)Fields.Whole(conditions, "seasonCode", 1, offer.CodeAt(call.Now));
        var lines = Leaderboard.Of(call.Db, call.State.Catalog.Robots, code, call.Now, Matchmaking.PortraitBase(call));
        var rows = new JsonArray();
        foreach (var line in lines.Take(offer.Listed))
            rows.Add(Row(call, line));
        // Searched in all lines, not just the listed ones, so a player below the cut still sees
        // the real rank. Without stars there is no line, and rank 0 stands for unranked.
        var own = lines.FirstOrDefault(line => line.PlayerId == call.Player.Id)
            ?? new Leaderboard.Line(call.Player.Id, 0, 0);
        var prizes = new JsonArray();
        foreach (var type in offer.Prizes.Select(prize => prize.Type).Distinct())
            prizes.Add(Asset(type, offer.Prizes.Where(prize => prize.Type == type).Sum(prize => prize.Amount)));
        return new JsonObject
        {
            ["rankList"] = rows,
            ["selfRank"] = Row(call, own),
            ["startTime"] = offer.StartOf(code),
            ["endTime"] = offer.EndOf(code),
            ["now"] = call.Now,
            ["prizes"] = prizes,
        };
    }

    public static JsonObject Claim(GameCall call)
    {
        MatchClock.Advance(call.Db, call.State, call.Now);
        var offer = SeasonOffer.Offer;
        var current = offer.CodeAt(call.Now);
        int code;
        // The widest bounds let any int through, so a season out of range gets the Failed answer
        // below.
        if (call.Request.Body is { } body && body["seasonCode"] is not null)
            code = (int)Fields.Whole(body, "seasonCode", int.MinValue, int.MaxValue);
        else
        {
            var waiting = Enumerable.Range(Math.Max(current - LookBack, 1), Math.Min(LookBack, current - 1))
                .Where(season => Unclaimed(call, season)).ToList();
            // The newest waiting season wins; 0 is no season and ends in Failed.
            code = waiting.Count > 0 ? waiting[^1] : 0;
        }
        if (code < 1 || code >= current)
            return new JsonObject { ["result"] = Failed, ["prize"] = new JsonArray() };
        // Recorded before the standings are worked out: when the row is already there the insert
        // is ignored and changes 0 rows, so a repeated claim stops before any payment.
        var claimed = call.Db.Execute(
            """
            INSERT OR IGNORE INTO season_claims (player_id, season_code, claimed_at) VALUES (@me, @code, @now)
            """,
            new { me = call.Player.Id, code, now = call.Now });
        if (claimed == 0)
            return new JsonObject { ["result"] = Repeated, ["prize"] = new JsonArray() };
        // No line means no stars in that season; the claim then still stands, with an empty prize.
        var line = Leaderboard.Of(call.Db, call.State.Catalog.Robots, code, call.Now)
            .FirstOrDefault(line => line.PlayerId == call.Player.Id);
        var prize = line is null ? null : offer.PrizeOf(line.Rank);
        var paid = new JsonArray();
        if (prize is { Amount: > 0 })
        {
            Ledger.Pay(call.Db, call.Player.Id, (Currency)prize.Type, prize.Amount, $"season:{code}", call.Now);
            paid.Add(Asset(prize.Type, prize.Amount));
        }
        return new JsonObject { ["result"] = Claimed, ["prize"] = paid };
    }

    /// <summary>
    /// The claim lookup goes first, so standings are computed only for seasons not claimed yet.
    /// </summary>
    private static bool Unclaimed(GameCall call, int code) =>
        call.Db.One<long>("SELECT COUNT(*) FROM season_claims WHERE player_id = @me AND season_code = @code",
            new { me = call.Player.Id, code }) == 0
        && Leaderboard.Of(call.Db, call.State.Catalog.Robots, code, call.Now)
            .Any(line => line.PlayerId == call.Player.Id && line.Stars > 0);

    private static JsonObject Season(int code, bool current, bool unclaimed) =>
        new() { ["seasonCode"] = code, ["current"] = current, ["unclaimed"] = unclaimed };

    private static JsonObject Row(GameCall call, Leaderboard.Line line)
    {
        // Robots are looked up as players too, so each line's id must have a player row.
        var player = Players.ById(call.Db, line.PlayerId)!;
        var row = new JsonObject
        {
            ["rank"] = line.Rank,
            ["nickName"] = player.NickName,
            ["avatar"] = player.Avatar,
            ["star"] = line.Stars,
            ["self"] = line.PlayerId == call.Player.Id,
            ["showId"] = player.ShowId,
            ["country"] = player.Country,
        };
        // The rank test keeps an unranked caller's row without a prize.
        if (SeasonOffer.Offer.PrizeOf(line.Rank) is { } prize && line.Rank > 0)
            row["prize"] = Asset(prize.Type, prize.Amount);
        return row;
    }

    private static JsonObject Asset(int type, long amount) =>
        new() { ["type"] = type, ["amount"] = Ledger.Shown((Currency)type, amount) };
}
