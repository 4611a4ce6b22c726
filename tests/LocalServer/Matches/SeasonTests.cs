/*
 * Checks the season board and the claiming of its prize by moving the server's clock across the
 * end of a season. SeasonOffer turns a time into a season code and a code into its start and end,
 * so the tests work out their expectations from the same clock that the server reads. A claim
 * answers 0 when it pays, 2 when the season was already claimed and 1 while the season is still
 * running.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Seasons;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Matches;

public sealed class SeasonTests
{
    private const int BingoDuel = 1;

    [Fact]
    public async Task A_season_s_end_leaves_its_stars_unclaimed_until_one_claim_clears_them()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var offer = SeasonOffer.Offer;
        // Taken before the clock moves, because both the season code and the later jump to its end
        // are worked out from this moment.
        var now = server.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        var season = offer.CodeAt(now);

        var playId = (long)(await me.Matched(BingoDuel))["playId"]!;
        await me.Submit(playId, 1_000_000);
        // Gives the match time to settle, so that its 10 stars are on the board when it is read.
        server.Clock.Advance(TimeSpan.FromMinutes(5));

        var seasons = (await me.Get("/api/v1/game/season")).Json["seasons"]!.AsArray();
        Assert.Equal(season, (int)seasons.Single(s => (bool)s!["current"]!)!["seasonCode"]!);
        Assert.DoesNotContain(seasons, s => (bool)s!["unclaimed"]!);
        var board = (await me.Get("/api/v1/game/rank")).Json;
        Assert.Contains(board["rankList"]!.AsArray(), row => LocalServer.Matches.RobotPlayers.IsRobot(
            (long)row!["showId"]!));
        Assert.Equal(10, (int)board["selfRank"]!["star"]!);
        Assert.True((bool)board["selfRank"]!["self"]!);
        Assert.Equal((offer.StartOf(season), offer.EndOf(season)), ((long)board["startTime"]!, (long)board["endTime"]!));

        // The clock already stands five minutes past now, so adding the whole distance from now to
        // the end lands five minutes into the next season.
        server.Clock.Advance(TimeSpan.FromMilliseconds(offer.EndOf(season) - now));

        seasons = (await me.Get("/api/v1/game/season")).Json["seasons"]!.AsArray();
        Assert.Equal(1, seasons.Count(s => (bool)s!["current"]!));
        // The finished season is the only unclaimed one, and it is no longer the current one.
        Assert.Equal(season, (int)seasons.Single(s => (bool)s!["unclaimed"]!)!["seasonCode"]!);
        // Read after the season has turned and just before the claim, so that the difference below
        // comes from the claim alone.
        var tickets = me.Balance(Currency.Ticket);

        var claim = (await me.Hub.Game("POST", "/api/v1/game/rank/claim", new JsonObject { ["seasonCode"] = season }))
            .Json;
        var repeat = (await me.Hub.Game("POST", "/api/v1/game/rank/claim", new JsonObject { ["seasonCode"] = season }))
            .Json;

        Assert.Equal((0, 2), ((int)claim["result"]!, (int)repeat["result"]!));
        var paid = claim["prize"]!.AsArray().Sum(prize => (double)prize!["amount"]!);
        // Both claims have been sent by now, so a second payment would push the balance above this
        // sum.
        Assert.Equal(tickets + (long)paid, me.Balance(Currency.Ticket));
        Assert.DoesNotContain((await me.Get("/api/v1/game/season")).Json["seasons"]!.AsArray(),
            s => (bool)s!["unclaimed"]!);
        me.AssertBooksBalance();
    }

    /// <summary>
    /// No match is asked for here, so the portraits must come from the board itself and not from a
    /// robot having been seated.
    /// </summary>
    [Fact]
    public async Task Every_robot_on_the_board_has_its_portrait_before_it_ever_sat_at_a_match()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");

        var rows = (await me.Get("/api/v1/game/rank")).Json["rankList"]!.AsArray()
            .Where(row => LocalServer.Matches.RobotPlayers.IsRobot((long)row!["showId"]!)).ToList();

        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.Matches(@"/portraits/\d+\.png$", (string)row!["avatar"]!));
    }

    [Fact]
    public async Task The_current_season_cannot_be_claimed()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var current = SeasonOffer.Offer.CodeAt(server.Clock.GetUtcNow().ToUnixTimeMilliseconds());

        var claim = await me.Hub.Game("POST", "/api/v1/game/rank/claim", new JsonObject { ["seasonCode"] = current });

        // A refused claim must also leave the ledger without any season row, which the next line
        // checks.
        Assert.Equal(1, (int)claim.Json["result"]!);
        Assert.DoesNotContain(me.Rows(), row => row.Reason.StartsWith("season:", StringComparison.Ordinal));
    }
}
