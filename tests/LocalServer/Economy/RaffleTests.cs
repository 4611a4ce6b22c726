/*
 * Exercises the daily raffle from stake to payout: bets with tickets in hand or by advert, the
 * draw, accepting a prize and paging through history. Tests grant tickets in the store, bet
 * through the HTTP client and move the server clock a day at a time to close one raffle and open
 * the next. A stake must therefore be placed before the clock advances past its raffle. Balances
 * are compared with the ledger at the end of the tests that spend most.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Raffle;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Economy;

public sealed class RaffleTests
{
    /// <summary>
    /// These 40 tickets are in each raffle's total before the player bets, so expected totals are
    /// the player's stake plus 40.
    /// </summary>
    private const int RobotTickets = 8 * 5;

    /// <summary>
    /// Grants through RaffleTickets in the store, with no request involved. The assert stops a test
    /// at its setup if the grant is refused, instead of letting a later bet fail for want of
    /// tickets.
    /// </summary>
    private static void GiveRaffleTickets(StandIn server, SignedIn guest, long amount, string reason)
    {
        var id = Money.PlayerId(server, guest.ShowId);
        var state = server.Host.State;
        Assert.Equal(PaymentResult.Paid, state.Database.Run(db => RaffleTickets.Grant(db, id, amount, reason,
            state.Now)));
    }

    /// <summary>
    /// Looks up the open raffle, stakes in it and returns its id, so a test can recognise that
    /// raffle after the clock has moved on. It expects success and one ticket number per ticket
    /// staked; refusals are tested with the local Bet function instead.
    /// </summary>
    private static async Task<int> Stake(ProtocolClient invite, int count)
    {
        var current = await invite.Game("GET", "/api/v1/raffle/current");
        var raffleId = (int)current.Json["raffleId"]!;
        var bet = await invite.Game("POST", "/api/v1/raffle/bet",
            new JsonObject { ["raffleId"] = raffleId, ["raffleTicketNumber"] = count });
        Assert.Equal((0, count), (bet.GameCode, bet.Json["raffleTicketNumbers"]!.AsArray().Count));
        return raffleId;
    }

    [Fact]
    public async Task A_bet_stakes_1_to_1000_tickets_in_hand_and_advert_bets_have_a_daily_limit()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var invite = Plays.InviteRow(server, guest);
        GiveRaffleTickets(server, guest, 1200, "settlement:1");
        var current = await invite.Game("GET", "/api/v1/raffle/current");
        var raffleId = (int)current.Json["raffleId"]!;
        // Here userTicket is what the player holds, 1200. The stake is a different field,
        // userTicketCount, read further down.
        Assert.Equal((1200, RobotTickets), ((int)current.Json["userTicket"]!, (int)current.Json["currentTicketCount"]!));
        var ranks = current.Json["prizeCurrentDistribution"]!.AsArray();
        // These are the winning places per rank, 1 + 2 + 4 = 7, which is the number of records a
        // draw produces in the next test.
        Assert.Equal([1, 2, 4], ranks.Select(rank => (int)rank!["rankNumber"]!));
        Assert.Equal([0, 1], ranks[0]!["currentPrize"]!.AsArray().Select(asset => (int)asset!["type"]!));
        Assert.Equal(["en", "jp"], current.Json["rule"]!.AsArray().Select(text => (string)text!["language"]!));

        async Task<int> Bet(object id, long count) => (await invite.Game("POST", "/api/v1/raffle/bet",
            new JsonObject { ["raffleId"] = JsonValue.Create(id), ["raffleTicketNumber"] = count })).GameCode;
        // Zero and 1001 fall just outside the allowed range, and 1200 tickets are in hand, so the
        // second refusal is not for lack of tickets.
        Assert.NotEqual(0, await Bet(raffleId, 0));
        Assert.NotEqual(0, await Bet(raffleId, 1001));
        // The id before the open raffle answers 6001.
        Assert.Equal(6001, await Bet(raffleId - 1, 1));
        Assert.Equal(0, await Bet(raffleId, 1000));
        // After 1000 of the 1200 are staked, 200 remain, so 201 is one too many and answers 3003.
        // The balance below shows that the refused bet took nothing.
        Assert.Equal(3003, await Bet(raffleId, 201));
        Assert.Equal(200, Money.Balance(server, guest.ShowId, Currency.RaffleTicket));

        // Each advert bet yields one six-character ticket number and lowers the allowance, 3 then
        // 2 then 1. The request after the loop is the fourth and must be refused.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal(left, (int)(await invite.Game("GET", "/api/v1/raffle/adBetLeft")).Json["adBetLeft"]!);
            var ad = await invite.Game("POST", "/api/v1/raffle/adBet", new JsonObject { ["raffleId"] = raffleId });
            Assert.Equal(6, ((string)ad.Json["raffleTicketNumber"]!).Length);
        }
        Assert.NotEqual(0, (await invite.Game("POST", "/api/v1/raffle/adBet",
            new JsonObject { ["raffleId"] = raffleId })).GameCode);
        var after = await invite.Game("GET", "/api/v1/raffle/current");
        // The stake is 1000 paid tickets plus 3 from adverts, and the raffle total is 1003 + 40 =
        // 1043.
        Assert.Equal((1003, 1003 + RobotTickets), ((int)after.Json["userTicketCount"]!,
            (int)after.Json["currentTicketCount"]!));
        // Distinct shows that no ticket number was handed out twice, across paid and advert bets
        // together.
        Assert.Equal(1003, after.Json["userTotalRaffleTicketNumbers"]!.AsArray().Distinct().Count());

        // One day on, the raffle id has risen by one and the advert allowance is back at 3.
        server.Clock.Advance(TimeSpan.FromDays(1));
        var next = await invite.Game("GET", "/api/v1/raffle/current");
        Assert.Equal(raffleId + 1, (int)next.Json["raffleId"]!);
        Assert.Equal(3, (int)(await invite.Game("GET", "/api/v1/raffle/adBetLeft")).Json["adBetLeft"]!);
        Money.AssertBalanced(server, guest.ShowId);
    }

    [Fact]
    public async Task A_draw_pushes_2001_and_a_win_is_accepted_once_and_not_lost_to_a_later_draw()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var invite = Plays.InviteRow(server, guest);
        GiveRaffleTickets(server, guest, 2000, "settlement:1");
        // Two raffles are staked and closed before any result is read, so the first win is still
        // waiting when the second draw exists. The player has 1000 of the 1040 tickets in each,
        // which the check for a win below relies on.
        var first = await Stake(invite, 1000);
        server.Clock.Advance(TimeSpan.FromDays(1));
        var second = await Stake(invite, 1000);
        server.Clock.Advance(TimeSpan.FromDays(1));

        var result = await invite.Game("GET", "/api/v1/raffle/result");
        // The older result comes first and stays in front until its prize is accepted.
        Assert.Equal(first, (int)result.Json["raffleId"]!);
        var winners = result.Json["rankRecords"]!.AsArray();
        Assert.Equal([1, 2, 2, 3, 3, 3, 3], winners.Select(record => (int)record!["rank"]!));
        // Casting to long? turns a missing showId into null, which simply does not match; a cast
        // to long would throw.
        var mine = winners.Where(record => (long?)record!["userinfo"]!["showId"] == guest.ShowId).ToList();
        Assert.NotEmpty(mine);
        // Account ids must not reach other players through the winners list. The check passes for
        // a null value and for an absent property alike.
        Assert.All(winners, record => Assert.Null(record!["userinfo"]!["accountId"]));

        var tickets = Money.Balance(server, guest.ShowId, Currency.Ticket);
        var accepted = await invite.Game("POST", "/api/v1/raffle/acceptPrize", new JsonObject { ["raffleId"] = first });
        var prize = accepted.Json["prize"]!.AsArray();
        // A player can hold several winning places, so the expected sum runs over all of their
        // records and counts just the ticket assets.
        var expected = mine.SelectMany(record => record!["prize"]!.AsArray())
            .Where(asset => (int)asset!["type"]! == (int)Currency.Ticket).Sum(asset => (long)asset!["amount"]!);
        Assert.Equal(tickets + expected, Money.Balance(server, guest.ShowId, Currency.Ticket));
        Assert.Contains(prize, asset => (int)asset!["type"]! == (int)Currency.Cash);
        // A second accept succeeds with an empty prize list and leaves the balance as it was.
        var again = await invite.Game("POST", "/api/v1/raffle/acceptPrize", new JsonObject { ["raffleId"] = first });
        Assert.Empty(again.Json["prize"]!.AsArray());
        Assert.Equal(tickets + expected, Money.Balance(server, guest.ShowId, Currency.Ticket));

        // With the first prize accepted, the result endpoint moves on to the second raffle.
        Assert.Equal(second, (int)(await invite.Game("GET", "/api/v1/raffle/result")).Json["raffleId"]!);
        var playerId = Money.PlayerId(server, guest.ShowId);
        var pushes = server.Host.State.Database.Run(db => db.All<string>(
            "SELECT content FROM push_messages WHERE player_id = @playerId", new { playerId }));
        // One push of type 2001 per draw; filtering by type keeps other messages to the player out
        // of the count.
        Assert.Equal(2, pushes.Count(content => (int)JsonNode.Parse(content)!["type"]! == 2001));
        Money.AssertBalanced(server, guest.ShowId);
    }

    [Fact]
    public async Task History_pages_newest_first_and_a_new_player_sees_no_draw_from_before_their_time()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var invite = Plays.InviteRow(server, guest);
        GiveRaffleTickets(server, guest, 3, "settlement:1");
        var ids = new List<int>();
        for (var day = 0; day < 3; day++)
        {
            ids.Add(await Stake(invite, 1));
            server.Clock.Advance(TimeSpan.FromDays(1));
        }

        var page = await invite.Game("GET", "/api/v1/raffle/history", conditions: new JsonObject { ["limit"] = 2 });
        var list = page.Json["raffleHistoryList"]!.AsArray();
        // With three draws and a limit of 2, the first page holds the third and second.
        Assert.Equal([ids[2], ids[1]], list.Select(item => (int)item!["raffleId"]!));
        Assert.Single(list[0]!["userRaffleTicketNumbers"]!.AsArray());
        // The cursor is the last id already seen and is itself excluded, so only the oldest draw
        // remains.
        var rest = await invite.Game("GET", "/api/v1/raffle/history",
            conditions: new JsonObject { ["cursor"] = ids[1], ["limit"] = 2 });
        Assert.Equal([ids[0]], rest.Json["raffleHistoryList"]!.AsArray().Select(item => (int)item!["raffleId"]!));

        // This guest joins after all three draws, so the result answers 6001 and the history is
        // empty although draws exist.
        var newcomer = Plays.InviteRow(server, await server.Guest("device-2"));
        Assert.Equal(6001, (await newcomer.Game("GET", "/api/v1/raffle/result")).GameCode);
        Assert.Empty((await newcomer.Game("GET", "/api/v1/raffle/history",
            conditions: new JsonObject { ["limit"] = 20 })).Json["raffleHistoryList"]!.AsArray());
    }
}
