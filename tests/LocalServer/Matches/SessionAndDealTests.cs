/*
 * Checks what the server offers and deals: the session list, the contents of a match for each game
 * type, and how strong the robots are. The first two tests go through HTTP as a player, and the
 * deal test also submits a score and follows it into the history. The last test needs no server
 * and calls the seating code directly with a seeded random source. Game types 0 and 4 are bingo, 1
 * and 3 use a card deck, and 2 is dice.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;

namespace Tallory.LocalServer.Tests.Matches;

public sealed class SessionAndDealTests
{
    [Fact]
    public async Task Every_game_offers_ticket_and_cash_sessions_for_two_and_for_several()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");

        var list = (await me.Get("/api/v1/game")).Json;
        var games = list["games"]!.AsArray().Select(game => game!.AsObject()).ToList();

        Assert.Equal(1, (int)list["sessionSequence"]![0]!);
        foreach (var type in new[] { 0, 1, 2, 3, 4 })
        {
            var ofType = games.Where(game => (int)game["type"]! == type).ToList();
            // Cost type 1 is paid in tickets and 0 in cash, so each game has at least two ticket
            // sessions and one cash session.
            Assert.True(ofType.Count(game => (int)game["costType"]! == 1) >= 2);
            Assert.Contains(ofType, game => (int)game["costType"]! == 0);
            Assert.Contains(ofType, game => (int)game["playerCount"]! == 2);
            Assert.Contains(ofType, game => (int)game["playerCount"]! > 2);
            foreach (var game in ofType)
            {
                var ranks = game["prizePool"]!.AsArray().Select(line => (int)line!["minRank"]!).ToList();
                // The prize pool has one line for each rank, in order. A session for five lists 1
                // to 5, and no line covers a range of ranks.
                Assert.Equal(Enumerable.Range(1, (int)game["playerCount"]!), ranks);
                Assert.All(game["prizePool"]!.AsArray(), line => Assert.Equal((int)line!["minRank"]!,
                    (int)line["maxRank"]!));
            }
            if (type is 0 or 4)
            {
                Assert.All(ofType, game => Assert.NotNull(game["extra"]));
                // Both card counts must be on offer within each bingo type, which gives one-card
                // and two-card sessions.
                Assert.Equal([1, 2], ofType.Select(game => (int)game["extra"]!["cardCount"]!).Distinct().Order());
                Assert.Contains(ofType, game => (int)game["extra"]!["availableTreasureBox"]! > 0);
            }
        }
        // The session with the lowest sequence comes first in the list, and it must be a ticket
        // session at the lowest ticket price.
        var first = games.MinBy(game => (int)game["sequence"]!)!;
        Assert.Equal(1, (int)first["costType"]!);
        Assert.Equal(games.Where(game => (int)game["costType"]! == 1).Min(game => (double)game["cost"]!),
            (double)first["cost"]!);
        // A new player can afford that first session at least twenty times.
        Assert.True(me.Balance(Wallet.Currency.Ticket) >= 20 * (double)first["cost"]!);

        var now = server.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        var types = (await me.Get("/api/v1/game/types")).Json["types"]!.AsArray();
        var propBingo = types.Single(type => (int)type!["id"]! == 4)!;
        // The window includes its start and excludes its end, and the server's clock must lie
        // inside it for the game to be open.
        Assert.True((long)propBingo["startTime"]! <= now && now < (long)propBingo["endTime"]!);
    }

    /// <summary>
    /// Pairs of session id and expected game type. Each type from 0 to 4 appears, and type 0
    /// appears twice to cover both a duel and a cup.
    /// </summary>
    public static TheoryData<int, int> Sessions => new() { { 1, 0 }, { 2, 0 }, { 5, 4 }, { 7, 1 }, { 10, 2 }, { 13, 3 } };

    [Theory]
    [MemberData(nameof(Sessions))]
    public async Task A_match_carries_the_whole_deal_rules_and_props_of_its_game(int gameId, int type)
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var session = (await me.Get("/api/v1/game")).Json["games"]!.AsArray().Single(g => (int)g!["id"]! == gameId)!;

        var matched = await me.Matched(gameId);

        var content = matched["gameContent"]!.AsObject();
        Assert.Equal(type, (int)content["gameType"]!);
        Assert.InRange((int)content["duration"]!, 60, 400);
        var rivals = matched["rivals"]!.AsArray();
        // The player isn't listed among the rivals, so a session for five shows four.
        Assert.Equal((int)session["playerCount"]! - 1, rivals.Count);
        Assert.All(rivals, rival => Assert.Contains("robot", (string)rival!["nickName"]!));
        var rule = content["rule"]!.AsObject();
        var props = content["props"]!.AsArray().Select(prop => (string)prop!["code"]!).ToList();
        switch (type)
        {
            case 0 or 4:
                // Sorted, the calls must be exactly 1 to 75, so no number is missing or drawn
                // twice.
                Assert.Equal(Enumerable.Range(1, 75), content["sequence"]!.AsArray().Select(n => (int)n!).Order());
                var cards = content["bingoCards"]!.AsArray();
                Assert.Equal((int)session["extra"]!["cardCount"]!, cards.Count);
                foreach (var card in cards)
                    for (var row = 0; row < 5; row++)
                        for (var column = 0; column < 5; column++)
                        {
                            var number = (int)card![row]![column]!;
                            // The centre cell is the free one and holds no number from its
                            // column's range, so it is left out of the check.
                            if (row == 2 && column == 2)
                                continue;
                            // Each column has its own fifteen numbers: column 0 holds 1 to 15 and
                            // column 4 holds 61 to 75.
                            Assert.InRange(number, column * 15 + 1, column * 15 + 15);
                        }
                AssertIntegers(rule, "bingoScore", "noBingoScore", "defultDubsScore", "timeScore", "penalty");
                Assert.All(rule["multiBingoScores"]!.AsArray(), step => Assert.Equal(JsonValueKind.Number,
                    step!.GetValueKind()));
                Assert.DoesNotContain("5001", props);
                Assert.Subset(new HashSet<string> { "1001", "2001", "3001", "4001", "6001", "7001", "8001" },
                    props.ToHashSet());
                // These three props belong to prop bingo alone: type 4 must have at least one of
                // them and type 0 none.
                Assert.Equal(type == 4, props.Any(code => code is "6001" or "7001" or "8001"));
                break;
            case 1 or 3:
                var deck = content["pokerCards"]!.AsArray()
                    .Select(card => ((int)card!["type"]!, (int)card["point"]!)).ToList();
                // Four suits of thirteen points allow 52 different cards, so 52 distinct ones
                // within the ranges below make a full deck.
                Assert.Equal(52, deck.Distinct().Count());
                Assert.All(deck, card => Assert.True(card.Item1 is >= 0 and <= 3 && card.Item2 is >= 1 and <= 13));
                if (type == 1)
                    AssertIntegers(rule, "point21", "notOver21", "functionCardUsed", "lastCardWithoutWrong",
                        "lastCardClearGroup");
                else
                {
                    AssertIntegers(rule, "matchScore", "itemCardScore", "cardBonus", "clearScore", "cancelLimit");
                    Assert.Contains("WildCard", props);
                }
                Assert.IsType<JsonObject>(rule["BonusTimeCoefficient"]);
                break;
            case 2:
                var rounds = content["numbers"]!.AsArray();
                Assert.Equal(13, rounds.Count);
                // Each of the thirteen rounds must hold exactly twenty numbers that are valid die
                // faces.
                Assert.All(rounds, round => Assert.Equal(20, round!.AsArray().Count(n => (int)n! is >= 1 and <= 6)));
                AssertIntegers(rule, "bonus", "bonus_condition", "extra", "house", "large_straight",
                    "small_straight", "yahtzee");
                break;
        }

        var playId = (long)matched["playId"]!;
        Assert.Equal(0, (await me.Submit(playId, 20_000)).GameCode);
        // The robots may still be playing when the score goes in, and the record shows a final
        // rank only once they have finished.
        server.Clock.Advance(TimeSpan.FromMinutes(10));
        var record = (await me.Get("/api/v1/game/record", new JsonObject { ["limit"] = 1 })).Json["records"]![0]!;
        Assert.Equal((playId, 2, 1, type), ((long)record["id"]!, (int)record["status"]!, (int)record["rank"]!,
            (int)record["gameType"]!));
        me.AssertBooksBalance();
    }

    /// <summary>
    /// Requires each key to be present and to hold a whole number that fits an int, so a value such
    /// as 1.5 fails. The key is passed as the message, which shows which rule was wrong.
    /// </summary>
    private static void AssertIntegers(JsonObject rule, params string[] keys)
    {
        foreach (var key in keys)
            Assert.True(rule[key] is JsonValue value && value.TryGetValue<int>(out _), key);
    }

    [Fact]
    public async Task Robot_scores_let_a_decent_player_win_about_half_the_time()
    {
        var offer = LocalServer.Matches.MatchService.Offer;
        // The fixed seed makes the draws repeatable, so a run can't fail by chance alone.
        var random = new Random(7);
        foreach (var session in offer.Sessions)
        {
            var game = offer.Game(session.Type);
            // Brought to the same billionths of a point as submitted scores, because RobotScore is
            // compared on that scale.
            var decent = (long)LocalServer.Matches.Seating.DecentScore(game, session) * 1_000_000_000;
            // A win means beating every robot at the table, and a tie counts as a loss. With four
            // robots, each has to score lower about 84 percent of the time for the player to win
            // half the matches.
            var wins = Enumerable.Range(0, 4000).Count(_ => Enumerable.Range(0, session.PlayerCount - 1)
                .All(_ => LocalServer.Matches.Seating.RobotScore(game, session, random) < decent));
            // Out of 4000 simulated matches, between 1680 and 2320 wins are accepted for each
            // session.
            Assert.InRange(wins / 4000.0, 0.42, 0.58);
        }
        await Task.CompletedTask;
    }
}
