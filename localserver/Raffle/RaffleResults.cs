/*
 * Shows drawn raffles to a player and pays out wins. Each endpoint settles overdue raffles first,
 * so a raffle that ended at midnight is already drawn when it is read. Result and History build
 * their raffles through Drawn, which lists the winners through Winners and Winner; Accept pays
 * instead and stamps accepted_at, the mark by which Result finds prizes still waiting. Only the
 * rank is stored with a winning number, so prizes are looked up in the current catalog each time
 * they are shown or paid.
 */
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Pages;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Raffle;

/// <summary>
/// Drawn raffles as a player sees them: only those that ended after the player was created. The result is the
/// oldest draw holding a prize the player has not accepted, so a win is never pushed out by a later draw, and
/// otherwise the latest draw. Accepting pays each winning ticket once.
/// </summary>
public static class RaffleResults
{
    private const int MaxPage = 20;

    public static JsonObject Result(GameCall call)
    {
        RaffleDraws.Settle(call.Db, call.State, call.Now);
        var first = FirstVisible(call);
        // MIN over no rows gives one row holding null, which is what lets the ?? pass on to the
        // latest draw and then to the failure.
        var raffleId = call.Db.One<long?>(
            """
            SELECT MIN(w.raffle_id) FROM raffle_winners w JOIN raffle_tickets t
                ON t.raffle_id = w.raffle_id AND t.number = w.number
            WHERE t.player_id = @player AND w.accepted_at IS NULL AND w.raffle_id >= @first
            """,
            new { player = call.Player.Id, first })
            ?? call.Db.One<long?>("SELECT MAX(raffle_id) FROM raffle_draws WHERE raffle_id >= @first", new { first })
            ?? throw new GameFailure(GameCodes.RaffleNone, "No raffle has been drawn yet.");
        var result = Drawn(call, (int)raffleId, "startTime");
        result["consolationPrize"] = new JsonArray();
        return result;
    }

    public static JsonObject History(GameCall call)
    {
        RaffleDraws.Settle(call.Db, call.State, call.Now);
        var page = call.Request.EncryptedQueryJson("conditions") as JsonObject ?? [];
        var limit = page["limit"] is null ? MaxPage : Fields.Whole(page, "limit", 1, MaxPage);
        // The cursor is a raffle id and is itself left out of the page: passing the last id
        // received goes on to older raffles, and the default lies above every id, so it starts at
        // the newest.
        var cursor = page["cursor"] is null ? long.MaxValue : Fields.Whole(page, "cursor");
        var ids = call.Db.All<long>(
            """
            SELECT raffle_id FROM raffle_draws WHERE raffle_id >= @first AND raffle_id < @cursor
            ORDER BY raffle_id DESC LIMIT @limit
            """,
            new { first = FirstVisible(call), cursor, limit });
        return new JsonObject
        {
            ["raffleHistoryList"] = new JsonArray([.. ids.Select(raffleId =>
            {
                var id = (int)raffleId;
                var drawn = Drawn(call, id, "starTime");
                drawn["userRaffleTicketNumbers"] = new JsonArray([.. call.Db.All<string>(
                    "SELECT number FROM raffle_tickets WHERE raffle_id = @id AND player_id = @player ORDER BY number",
                    new { id, player = call.Player.Id }).Select(number => (JsonNode)number)]);
                return drawn;
            })]),
        };
    }

    /// <summary>Pays the player's winning tickets of the raffle not yet accepted; an empty prize otherwise.</summary>
    public static JsonObject Accept(GameCall call)
    {
        RaffleDraws.Settle(call.Db, call.State, call.Now);
        var raffleId = Fields.Whole(call.Body, "raffleId");
        // Joining the tickets limits this to the caller's own numbers, and the accepted_at test
        // leaves out those paid before, so a repeated request finds nothing and pays nothing.
        var won = call.Db.All<WinRow>(
            """
            SELECT w.number AS Number, w.rank AS Rank FROM raffle_winners w JOIN raffle_tickets t
                ON t.raffle_id = w.raffle_id AND t.number = w.number
            WHERE w.raffle_id = @raffleId AND t.player_id = @player AND w.accepted_at IS NULL
            ORDER BY w.rank, w.number
            """,
            new { raffleId, player = call.Player.Id });
        var paid = new List<RaffleAmount>();
        foreach (var win in won)
        {
            foreach (var amount in RaffleRecords.PrizeOf(call.State.Catalog.Raffle, win.Rank))
            {
                // The ledger takes a whole number of units, so the catalog's decimal amount is
                // converted first; 0 units make no payment.
                var units = RaffleRecords.Units(amount);
                if (units > 0)
                    Ledger.Pay(call.Db, call.Player.Id, amount.Currency, units,
                        $"raffle-prize:{raffleId}:{win.Number}", call.Now);
                paid.Add(amount);
            }
            // Stamped once the whole prize of this ticket is through, also when its rank has no
            // prize, so the ticket stops holding Result back on this raffle.
            call.Db.Execute(
                "UPDATE raffle_winners SET accepted_at = @now WHERE raffle_id = @raffleId AND number = @number",
                new { now = call.Now, raffleId, number = win.Number });
        }
        return new JsonObject { ["prize"] = RaffleRecords.Assets(paid) };
    }

    /// <summary>A drawn raffle and its winners; the history spells its start key differently from the result.</summary>
    private static JsonObject Drawn(GameCall call, int id, string startKey) => new()
    {
        ["raffleId"] = id,
        ["raffleCode"] = RaffleDays.Code(id),
        [startKey] = RaffleDays.Start(call.State.Clock, id),
        ["endTime"] = RaffleDays.End(call.State.Clock, id),
        ["rankRecords"] = Winners(call, id),
    };

    /// <summary>The first raffle the player can see: the one running when the player was created.</summary>
    private static int FirstVisible(GameCall call) => RaffleDays.IdAt(call.State.Clock, call.Player.CreateTime);

    /// <summary>
    /// The ticket row tells whose number won: a player's ticket has player_id set, a robot's has
    /// robot set, and the other column is null.
    /// </summary>
    private static JsonArray Winners(GameCall call, int raffleId)
    {
        var rows = call.Db.All<WinnerRow>(
            """
            SELECT w.rank AS Rank, w.number AS Number, t.player_id AS PlayerId, t.robot AS Robot
            FROM raffle_winners w JOIN raffle_tickets t ON t.raffle_id = w.raffle_id AND t.number = w.number
            WHERE w.raffle_id = @raffleId ORDER BY w.rank, w.number
            """,
            new { raffleId });
        return
        [
            .. rows.Select(row => new JsonObject
            {
                ["rank"] = row.Rank,
                ["userinfo"] = Winner(call, row),
                ["prize"] = RaffleRecords.Assets(RaffleRecords.PrizeOf(call.State.Catalog.Raffle, row.Rank)),
                ["number"] = row.Number,
            }),
        ];
    }

    /// <summary>A winner as anyone may see them: a player's public card, or a robot with its portrait.</summary>
    private static JsonObject Winner(GameCall call, WinnerRow row)
    {
        // A player's ticket whose player is not found falls through to the robot branch, where the
        // missing robot number becomes 1.
        if (row.PlayerId is { } playerId && Players.ById(call.Db, playerId) is { } player)
            return PlayerRecords.Public(player);
        // Robots are numbered from 1 when they stake, while the catalog list starts at 0: robot 3
        // is Robots[2] but keeps 3 for its portrait path.
        var index = (int)(row.Robot ?? 1);
        var robot = call.State.Catalog.Robots[index - 1];
        // The avatar is a full address made from the request's own scheme, host and path base, so
        // it leads back to the server by the way the caller reached it.
        var request = call.Request.Http.Request;
        return new JsonObject
        {
            ["showId"] = 0,
            ["nickName"] = robot.NickName,
            ["gender"] = 0,
            ["avatar"] = $"{request.Scheme}://{request.Host}{request.PathBase}{Portraits.PathOf(index)}",
            ["country"] = robot.Country,
        };
    }

    private sealed record WinRow(string Number, long Rank);

    private sealed record WinnerRow(long Rank, string Number, long? PlayerId, long? Robot);
}
