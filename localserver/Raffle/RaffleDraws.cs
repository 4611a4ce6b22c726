using System.Security.Cryptography;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Raffle;

/// <summary>
/// Staking and drawing. Each raffle's robots stake their tickets the first time the raffle is seen; a raffle whose
/// day is over is drawn the next time anyone asks, its winning numbers picked by rank, and every player who took
/// part is told by push 2001.
/// </summary>
public static class RaffleDraws
{
    public const int DrawnPush = 2001;
    private const string NumberFormat = "D6";

    /// <summary>Draws every finished raffle not drawn yet and makes sure the running one has its robots.</summary>
    public static int Settle(Session db, StandInState state, long now)
    {
        var current = RaffleDays.IdAt(state.Clock, now);
        var due = db.All<long>(
            """
            SELECT DISTINCT raffle_id FROM raffle_tickets
            WHERE raffle_id < @current AND raffle_id NOT IN (SELECT raffle_id FROM raffle_draws)
            ORDER BY raffle_id
            """,
            new { current });
        foreach (var raffleId in due)
            Draw(db, state, (int)raffleId, now);
        AddRobots(db, state, current);
        return current;
    }

    /// <summary>New tickets for a stake, numbered on from the raffle's last; the numbers in order.</summary>
    public static IReadOnlyList<string> Number(Session db, int raffleId, long? stakeId, long? playerId, int? robot,
        long count)
    {
        var next = db.One<long>("SELECT COUNT(*) FROM raffle_tickets WHERE raffle_id = @raffleId", new { raffleId });
        var numbers = new List<string>();
        for (var i = 1; i <= count; i++)
        {
            var number = (next + i).ToString(NumberFormat, System.Globalization.CultureInfo.InvariantCulture);
            db.Execute(
                """
                INSERT INTO raffle_tickets (raffle_id, number, stake_id, player_id, robot)
                VALUES (@raffleId, @number, @stakeId, @playerId, @robot)
                """,
                new { raffleId, number, stakeId, playerId, robot });
            numbers.Add(number);
        }
        return numbers;
    }

    private static void AddRobots(Session db, StandInState state, int raffleId)
    {
        var catalog = state.Catalog.Raffle;
        if (catalog.RobotTickets <= 0 || db.One<long>(
                "SELECT COUNT(*) FROM raffle_tickets WHERE raffle_id = @raffleId AND robot IS NOT NULL",
                new { raffleId }) > 0)
            return;
        for (var robot = 1; robot <= state.Catalog.Robots.Count; robot++)
            Number(db, raffleId, null, null, robot, catalog.RobotTickets);
    }

    private static void Draw(Session db, StandInState state, int raffleId, long now)
    {
        var tickets = db.All<string>("SELECT number FROM raffle_tickets WHERE raffle_id = @raffleId",
            new { raffleId }).ToArray();
        RandomNumberGenerator.Shuffle(tickets.AsSpan());
        db.Execute("INSERT INTO raffle_draws (raffle_id, drawn_at) VALUES (@raffleId, @now)", new { raffleId, now });
        var picked = 0;
        foreach (var prize in state.Catalog.Raffle.Prizes.OrderBy(prize => prize.Rank))
            for (var i = 0; i < prize.Winners && picked < tickets.Length; i++, picked++)
                db.Execute(
                    """
                    INSERT INTO raffle_winners (raffle_id, number, rank)
                    VALUES (@raffleId, @number, @rank)
                    """,
                    new { raffleId, number = tickets[picked], rank = prize.Rank });
        var players = db.All<long>(
            "SELECT DISTINCT player_id FROM raffle_tickets WHERE raffle_id = @raffleId AND player_id IS NOT NULL",
            new { raffleId });
        foreach (var player in players)
            state.Push.Send(db, player, DrawnPush, new JsonObject { ["raffleId"] = raffleId }, now);
    }
}
