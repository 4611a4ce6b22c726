/*
 * Serves the running raffle: its state and jackpot, bets paid in raffle tickets, and free advert
 * bets. Every endpoint first goes through RaffleDraws.Settle, directly or by way of Running, so
 * overdue raffles are drawn and today's has its robots before anything is read or staked. Both
 * kinds of bet write a raffle_stakes row and then have RaffleDraws.Number issue numbered tickets
 * that point to it; only a paid bet takes tickets from the ledger in between. The advert limit has
 * no counter of its own but is checked by counting those stake rows.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Raffle;

/// <summary>
/// The running raffle and its bets. A bet stakes 1 to the catalog's maximum of the raffle tickets the player holds;
/// an advert bet stakes one ticket for free, a few times a raffle (that is, a day).
/// </summary>
public static class RaffleBets
{
    public static JsonObject Current(GameCall call)
    {
        var raffleId = RaffleDraws.Settle(call.Db, call.State, call.Now);
        var catalog = call.State.Catalog.Raffle;
        var player = call.Player.Id;
        var own = call.Db.All<string>(
            "SELECT number FROM raffle_tickets WHERE raffle_id = @raffleId AND player_id = @player ORDER BY number",
            new { raffleId, player });
        // Robots' tickets and advert tickets count here too.
        var all = call.Db.One<long>("SELECT COUNT(*) FROM raffle_tickets WHERE raffle_id = @raffleId",
            new { raffleId });
        // A prize lists what one winner gets, so it is multiplied by the rank's winners: 3 winners
        // of 5 add 15 to the jackpot. Assets then sums the ranks by currency.
        var jackpot = catalog.Prizes.SelectMany(prize => prize.Prize.Select(amount =>
            amount with { Amount = amount.Amount * prize.Winners }));
        return new JsonObject
        {
            ["raffleId"] = raffleId,
            ["raffleCode"] = RaffleDays.Code(raffleId),
            ["startTime"] = RaffleDays.Start(call.State.Clock, raffleId),
            ["endTime"] = RaffleDays.End(call.State.Clock, raffleId),
            ["rule"] = Rules(catalog),
            ["userTicketCount"] = own.Count,
            ["currentTicketCount"] = all,
            ["currentJackpot"] = RaffleRecords.Assets(jackpot),
            ["prizeCurrentDistribution"] = new JsonArray([.. catalog.Prizes.OrderBy(prize => prize.Rank)
                .Select(prize => new JsonObject
                {
                    ["rank"] = prize.Rank,
                    ["rankNumber"] = prize.Winners,
                    ["currentPrize"] = RaffleRecords.Assets(prize.Prize),
                })]),
            ["isBiggestJackpot"] = false,
            ["userTotalRaffleTicketNumbers"] = Numbers(own),
            ["userTicket"] = RaffleTickets.InHand(call.Db, player),
        };
    }

    public static JsonObject Bet(GameCall call)
    {
        var raffleId = Running(call);
        var count = Fields.Whole(call.Body, "raffleTicketNumber");
        if (count < 1 || count > call.State.Catalog.Raffle.MaxBet)
            throw new GameFailure(GameCodes.Unknown, "A bet is 1 to the maximum of tickets.");
        // The stake comes before the payment because its id goes into the ledger reason, which
        // keeps two equal bets apart.
        var stake = Stake(call, raffleId, count, viaAdvert: false);
        if (Ledger.Pay(call.Db, call.Player.Id, Currency.RaffleTicket, -count, $"raffle-stake:{stake}", call.Now)
            != PaymentResult.Paid)
            throw new GameFailure(WalletCodes.NotEnough, "Not so many raffle tickets in hand.");
        // Numbers run on from the raffle's last: with 40 tickets out, a bet of 3 gets 000041 to
        // 000043.
        var numbers = RaffleDraws.Number(call.Db, raffleId, stake, call.Player.Id, null, count);
        return new JsonObject { ["raffleTicketNumbers"] = Numbers(numbers) };
    }

    public static JsonObject AdBetLeft(GameCall call)
    {
        var raffleId = RaffleDraws.Settle(call.Db, call.State, call.Now);
        return new JsonObject { ["adBetLeft"] = Left(call, raffleId) };
    }

    public static JsonObject AdBet(GameCall call)
    {
        var raffleId = Running(call);
        // Has to be read before Stake, whose new row would itself count as a used advert bet.
        if (Left(call, raffleId) <= 0)
            throw new GameFailure(GameCodes.Unknown, "No advert bets are left today.");
        var stake = Stake(call, raffleId, 1, viaAdvert: true);
        var number = RaffleDraws.Number(call.Db, raffleId, stake, call.Player.Id, null, 1)[0];
        return new JsonObject { ["raffleTicketNumber"] = number };
    }

    /// <summary>The id of the running raffle, which the request must name.</summary>
    private static int Running(GameCall call)
    {
        // Settling first gives the id for this moment, so a bet on yesterday's raffle sent after
        // midnight is refused instead of adding tickets to a drawn raffle.
        var raffleId = RaffleDraws.Settle(call.Db, call.State, call.Now);
        if (Fields.Whole(call.Body, "raffleId") != raffleId)
            throw new GameFailure(GameCodes.RaffleNone, "That raffle is not running.");
        return raffleId;
    }

    private static long Stake(GameCall call, int raffleId, long count, bool viaAdvert) =>
        call.Db.One<long>(
            """
            INSERT INTO raffle_stakes (raffle_id, player_id, count, via_advert, created_at)
            VALUES (@raffleId, @player, @count, @viaAdvert, @now) RETURNING id
            """,
            new { raffleId, player = call.Player.Id, count, viaAdvert, now = call.Now });

    /// <summary>
    /// Advert stakes already made are taken from the catalog's limit: 3 allowed and 2 made leave 1.
    /// The floor of 0 covers a limit lowered below what was already used.
    /// </summary>
    private static long Left(GameCall call, int raffleId) =>
        Math.Max(0, call.State.Catalog.Raffle.AdBetsPerDay - call.Db.One<long>(
            "SELECT COUNT(*) FROM raffle_stakes WHERE raffle_id = @raffleId AND player_id = @player AND via_advert = 1",
            new { raffleId, player = call.Player.Id }));

    /// <summary>The rules as one text a language, lines apart.</summary>
    private static JsonArray Rules(RaffleCatalog catalog) =>
        new Activities.LocalText(string.Join('\n', catalog.Rules.Select(rule => rule.En)),
            string.Join('\n', catalog.Rules.Select(rule => rule.Jp))).Descriptions();

    /// <summary>
    /// Numbers stay text so that their leading zeros reach the client.
    /// </summary>
    private static JsonArray Numbers(IEnumerable<string> numbers) => [.. numbers.Select(number => (JsonNode)number)];
}
