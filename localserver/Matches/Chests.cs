using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// Bingo chests. A play opens its chests once, one award a chest up to its session's limit; asking again answers the
/// same batch. Where the session allows, the batch can be doubled once. Each is paid by its own ledger rows.
/// </summary>
public static class Chests
{
    public static readonly string[] Types = ["ticket", "star", "raffleTicket"];

    public static JsonObject Open(GameCall call)
    {
        var play = OwnPlay(call, out var session);
        var amount = Fields.Whole(call.Body, "amount", 0, int.MaxValue);
        var batch = Batch(call.Db, play.Id);
        if (batch is null)
        {
            var awards = new JsonArray();
            for (var chest = 0; chest < Math.Min(amount, session.ChestLimit); chest++)
                awards.Add(Draw(Random.Shared));
            call.Db.Execute("INSERT INTO chest_batches (play_id, awards, created_at) VALUES (@play, @awards, @now)",
                new { play = play.Id, awards = awards.ToJsonString(), now = call.Now });
            batch = Batch(call.Db, play.Id)!;
            Pay(call.Db, play.PlayerId, awards, $"chest:{batch.Value.Id}", call.Now);
        }
        return new JsonObject
        {
            ["awards"] = JsonNode.Parse(batch.Value.Awards),
            ["totalAwards"] = Totals(call.Db, play.Id),
            ["batchId"] = batch.Value.Id,
        };
    }

    public static JsonObject Double(GameCall call)
    {
        var play = OwnPlay(call, out var session);
        var batchId = Fields.Whole(call.Body, "batchId");
        var batch = Batch(call.Db, play.Id);
        if (!session.ChestsDouble || batch is null || batch.Value.Id != batchId)
            throw new GameFailure(GameCodes.Unknown, "This batch cannot be doubled.");
        var awards = JsonNode.Parse(batch.Value.Awards)!.AsArray();
        if (batch.Value.Doubled == 0)
        {
            Pay(call.Db, play.PlayerId, awards, $"chest-double:{batchId}", call.Now);
            call.Db.Execute("UPDATE chest_batches SET doubled = 1 WHERE id = @batchId", new { batchId });
        }
        return new JsonObject { ["awards"] = awards, ["totalAwards"] = Totals(call.Db, play.Id) };
    }

    /// <summary>Everything the play's chests gave, doubling included: one entry a type.</summary>
    public static JsonArray Totals(Session db, long playId)
    {
        var batch = Batch(db, playId);
        var totals = new JsonArray();
        if (batch is null)
            return totals;
        var awards = JsonNode.Parse(batch.Value.Awards)!.AsArray();
        var times = batch.Value.Doubled == 0 ? 1 : 2;
        foreach (var type in Types)
        {
            var sum = awards.Where(award => (string?)award!["type"] == type).Sum(award => (int)award![type]!) * times;
            if (sum > 0)
                totals.Add(Award(type, sum));
        }
        return totals;
    }

    private static PlayRow OwnPlay(GameCall call, out SessionOffer session)
    {
        var play = Plays.Own(call.Db, Fields.Whole(call.Body, "playId"), call.Player.Id);
        if (play is null || play.Status is PlayStatus.Withdrawn or PlayStatus.Expired)
            throw new GameFailure(GameCodes.Unknown, "No such play of yours.");
        session = MatchService.Offer.Session(Plays.Match(call.Db, play.MatchId).GameId)!;
        if (session.ChestLimit == 0)
            throw new GameFailure(GameCodes.Unknown, "This session has no chests.");
        return play;
    }

    private static JsonObject Draw(Random random)
    {
        var kinds = MatchService.Offer.ChestAwards;
        var pick = random.Next(kinds.Sum(kind => kind.Weight));
        var chosen = kinds.First(kind => (pick -= kind.Weight) < 0);
        return Award(chosen.Type, random.Next(chosen.Min, chosen.Max + 1));
    }

    private static JsonObject Award(string type, int amount) => new()
    {
        ["type"] = type,
        ["ticket"] = type == "ticket" ? amount : 0,
        ["star"] = type == "star" ? amount : 0,
        ["raffleTicket"] = type == "raffleTicket" ? amount : 0,
    };

    private static void Pay(Session db, long playerId, JsonArray awards, string reason, long now)
    {
        foreach (var type in Types)
        {
            var sum = awards.Where(award => (string?)award!["type"] == type).Sum(award => (int)award![type]!);
            if (sum > 0)
                Ledger.Pay(db, playerId, CurrencyOf(type), sum, reason, now);
        }
    }

    private static Currency CurrencyOf(string type) => type switch
    {
        "ticket" => Currency.Ticket,
        "star" => Currency.Star,
        _ => Currency.RaffleTicket,
    };

    private static (long Id, string Awards, long Doubled)? Batch(Session db, long playId) =>
        db.All<(long, string, long)>("SELECT id, awards, doubled FROM chest_batches WHERE play_id = @playId",
            new { playId }) is [var row] ? row : null;
}
