/*
 * Plays matches against an in-memory server and checks both the answers and the ledger rows behind
 * them. A play is asked for, perhaps with a second request after a waiting answer, then submitted,
 * and it settles at once or when the clock has moved on. MatchPlayer sends the requests and reads
 * the books, while the tests move time through the server's clock. Ledger reasons such as fee,
 * prize and refund carry the play id, which lets a test show that a payment happened once.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Matches;

public sealed class MatchFlowTests
{
    private const int BingoDuel = 1;
    private const int BingoCup = 2;
    private const int BingoCash = 3;
    private const int DiceDuel = 10;
    private const int SolitaireCup = 14;
    /// <summary>
    /// Ticket price of a bingo duel. The other sessions have their own prices.
    /// </summary>
    private const long Fee = 10;

    /// <summary>
    /// Long enough for slower robots to finish and for a play that was never submitted to expire.
    /// </summary>
    private static readonly TimeSpan Later = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Follows one duel from waiting to payout, with the score sent twice as a client would after
    /// losing the first answer. The repeat must be refused without moving any money.
    /// </summary>
    [Fact]
    public async Task A_lost_submission_answer_is_charged_once_and_paid_once()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var tickets = me.Balance(Currency.Ticket);

        var waiting = (await me.Ask(BingoDuel)).Json;
        Assert.Equal(0, (int)waiting["result"]!);
        // The waiting answer already carries a play id but no deal. The second request must send
        // that id back, and it gets the same id with result 2.
        Assert.Null(waiting["gameContent"]);
        var playId = (long)waiting["playId"]!;
        var matched = (await me.Ask(BingoDuel, playId)).Json;
        Assert.Equal((2, playId), ((int)matched["result"]!, (long)matched["playId"]!));
        Assert.Equal(tickets - Fee, me.Balance(Currency.Ticket));

        // With 200 seconds gone, the settlement read after the submission already ranks both
        // lines. Without such a wait robots can still show status 0, as the later robot test
        // expects.
        server.Clock.Advance(TimeSpan.FromSeconds(200));
        var first = await me.Submit(playId, 1_000_000);
        var again = await me.Submit(playId, 1_000_000);
        // The repeat answers 3004, not success, so the client has to fetch the settlement
        // separately, as the next request does.
        Assert.Equal((0, 3004), (first.GameCode, again.GameCode));

        var settled = await me.Get("/api/v1/game/getGameSettleInfo", new JsonObject { ["playId"] = playId });
        var lines = settled.Json["gameRankList"]!.AsArray();
        Assert.Equal(2, lines.Count);
        var own = lines.Single(line => (long)line!["showId"]! == me.ShowId)!;
        Assert.Equal((1, 1, 1), ((int)own["rank"]!, (int)own["status"]!, (int)own["rewardType"]!));
        var loser = lines.Single(line => (long)line!["showId"]! != me.ShowId)!;
        Assert.Equal((2, -1), ((int)loser["rank"]!, (int)loser["rewardType"]!));

        Assert.Single(me.Rows(), row => row.Reason == $"fee:{playId}");
        Assert.Single(me.Rows(), row => row.Reason == $"prize:{playId}" && row.Currency == (long)Currency.Ticket);
        // The fee of 10 and the prize of 18 leave the winner 8 tickets up.
        Assert.Equal(tickets - Fee + 18, me.Balance(Currency.Ticket));
        // The win also earns raffle tickets, once, and the play counts toward today's tasks.
        Assert.Single(me.Rows(), row => row.Reason == $"raffle:{playId}" && row.Currency == (long)Currency.RaffleTicket);
        Assert.Equal(3, me.Balance(Currency.RaffleTicket));
        // Read before the query because PlayerId itself calls Database.Run, and using it inside
        // the lambda would nest one run in another.
        var player = me.PlayerId;
        var plays = server.Host.State.Database.Run(db =>
            db.One<long>("SELECT COUNT(*) FROM task_plays WHERE player_id = @p", new { p = player }));
        Assert.Equal(1, plays);
        me.AssertBooksBalance();
    }

    [Fact]
    public async Task Two_players_asking_together_share_one_match_and_one_deal()
    {
        await using var server = await StandIn.InMemory();
        var kim = await MatchPlayer.Join(server, "device-1");
        var lee = await MatchPlayer.Join(server, "device-2");

        // Lee has to ask between Kim's two requests. In the test above, a second request with
        // nobody else asking is matched at once, so Kim would get a different rival.
        var kimWaiting = (await kim.Ask(BingoDuel)).Json;
        var leeAnswer = (await lee.Ask(BingoDuel)).Json;
        var kimMatched = (await kim.Ask(BingoDuel, (long)kimWaiting["playId"]!)).Json;

        Assert.Equal(2, (int)leeAnswer["result"]!);
        Assert.Equal(lee.ShowId, (long)kimMatched["rivals"]![0]!["showId"]!);
        Assert.Equal(kim.ShowId, (long)leeAnswer["rivals"]![0]!["showId"]!);
        // Comparing the serialized text also fixes the order of cards and numbers, so both players
        // face exactly the same deal.
        Assert.Equal(kimMatched["gameContent"]!.ToJsonString(), leeAnswer["gameContent"]!.ToJsonString());

        var kimPlay = (long)kimMatched["playId"]!;
        var leePlay = (long)leeAnswer["playId"]!;
        // A play id belongs to one player. Lee's attempt on Kim's play must fail and must not use
        // it up, since Kim's own submission below still has to count.
        var stolen = await lee.Submit(kimPlay, 5);
        Assert.NotEqual(0, stolen.GameCode);

        var kimResult = (await kim.Submit(kimPlay, 3000)).Json;
        var kimLine = kimResult["gameRankList"]!.AsArray().Single(line => (long)line!["showId"]! == kim.ShowId)!;
        var leeLine = kimResult["gameRankList"]!.AsArray().Single(line => (long)line!["showId"]! == lee.ShowId)!;
        // Until Lee submits, Kim's line has neither rank nor reward, and Lee's line shows status 0
        // with no score, so neither result is given away early.
        Assert.Null(kimLine["rank"]);
        Assert.Null(kimLine["rewardType"]);
        Assert.Equal((0, null), ((int)leeLine["status"]!, leeLine["score"]));

        var leeResult = (await lee.Submit(leePlay, 2000)).Json;
        var ranks = leeResult["gameRankList"]!.AsArray().Select(line => ((long)line!["showId"]!, (int)line["rank"]!));
        // The lines come back in rank order: 3000 points put Kim first and 2000 put Lee second.
        Assert.Equal([(kim.ShowId, 1), (lee.ShowId, 2)], ranks);
        // The currency filter matters because a play may write rows in more than one currency, and
        // only the ticket prize is reserved for the winner.
        Assert.Single(kim.Rows(), row => row.Reason == $"prize:{kimPlay}" && row.Currency == (long)Currency.Ticket);
        Assert.DoesNotContain(lee.Rows(), row => row.Reason == $"prize:{leePlay}" && row.Currency == (long)Currency.Ticket);
        kim.AssertBooksBalance();
        lee.AssertBooksBalance();
    }

    /// <summary>
    /// Covers a table of five where the player finishes before the robots. The play stays in the
    /// pending list and out of the history until the clock lets the robots finish.
    /// </summary>
    [Fact]
    public async Task A_match_whose_robots_finish_later_settles_by_push_and_enters_the_history()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        // The device is registered before the match is played, so the player already has a push
        // token when the settlement comes.
        var device = await PushDevice(server, me);

        var playId = (long)(await me.Matched(SolitaireCup))["playId"]!;
        var result = (await me.Submit(playId, 10)).Json;
        Assert.Contains(result["gameRankList"]!.AsArray(), line => (int)line!["status"]! == 0);
        var pending = (await me.Get("/api/v1/game/match")).Json["matches"]!.AsArray();
        Assert.Equal(playId, (long)pending.Single()!["playId"]!);
        Assert.Empty((await me.Get("/api/v1/game/record", new JsonObject { ["limit"] = 20 })).Json["records"]!.AsArray());

        server.Clock.Advance(Later);

        // The push is read before any other game request, so the settlement can't have been
        // triggered by the player asking for it.
        var message = await ReadPush(server, device);
        Assert.Equal(1001, (int)message["type"]!);
        var payload = message["payload"]!;
        // Five players paid, which leaves four rivals. The recordId in the message is the play id,
        // and the history uses the same number.
        Assert.Equal((5, playId, me.ShowId, 4), ((int)payload["payerCount"]!, (long)payload["recordId"]!,
            (long)payload["showId"]!, payload["rivals"]!.AsArray().Count));
        Assert.Empty((await me.Get("/api/v1/game/match")).Json["matches"]!.AsArray());
        var record = (await me.Get("/api/v1/game/record", new JsonObject { ["limit"] = 20 })).Json["records"]![0]!;
        // The 10 points submitted above are low enough to finish last of five, hence rank 5 and no
        // win.
        Assert.Equal((playId, 5, false), ((long)record["id"]!, (int)record["rank"]!, (bool)record["win"]!));
        var detail = await me.Get("/api/v1/game/record/detail", new JsonObject { ["recordId"] = playId });
        Assert.Equal(5, detail.Json["gameUserInfoList"]!.AsArray().Count);
    }

    [Fact]
    public async Task History_is_newest_first_and_its_cursor_is_exclusive()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var plays = new List<long>();
        for (var n = 0; n < 3; n++)
        {
            var playId = (long)(await me.Matched(DiceDuel))["playId"]!;
            await me.Submit(playId, 0, 0);
            // Moving the clock after each play settles it before the next begins and gives the
            // three plays clearly different times, which the newest-first order needs.
            server.Clock.Advance(Later);
            plays.Add(playId);
        }

        var first = (await me.Get("/api/v1/game/record", new JsonObject { ["limit"] = 2 })).Json["records"]!.AsArray();
        // The first page holds plays[2] and plays[1], so the cursor is plays[1]. The next page
        // must start at plays[0], and an inclusive cursor would list plays[1] twice.
        var cursor = (long)first[^1]!["id"]!;
        var rest = (await me.Get("/api/v1/game/record", new JsonObject { ["limit"] = 2, ["cursor"] = cursor }))
            .Json["records"]!.AsArray();

        Assert.Equal([plays[2], plays[1], plays[0]], first.Concat(rest).Select(record => (long)record!["id"]!));
        var card = (await me.Get("/api/v1/user/game")).Json;
        // The key is the game type, which is 2 for dice, and not the session id 10 that was asked
        // for.
        Assert.Equal(3, (int)card["favoriteGames"]!["2"]!);
        // Wins and losses are added together because the test doesn't depend on how a score of 0
        // fares against the robots.
        Assert.Equal(3, (int)card["recentGameLoseCount"]! + (int)card["recentGameWinCount"]!);
    }

    [Fact]
    public async Task A_retry_without_play_id_reuses_an_unstarted_play_or_refunds_it_for_another_session()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var tickets = me.Balance(Currency.Ticket);

        var lost = (long)(await me.Matched(BingoDuel))["playId"]!;
        // This request starts without a play id, as if the client never learned it. The same play
        // comes back and the balance still shows one fee.
        var retried = await me.Matched(BingoDuel);
        Assert.Equal(lost, (long)retried["playId"]!);
        Assert.Equal(tickets - Fee, me.Balance(Currency.Ticket));

        // Asking for a different session drops the unstarted duel and returns its fee before the
        // new one is paid.
        var other = (long)(await me.Matched(BingoCup))["playId"]!;
        Assert.NotEqual(lost, other);
        Assert.Single(me.Rows(), row => row.Reason == $"refund:{lost}");
        // The duel's 10 tickets went out and came back, so the 20 missing here are the price of
        // the cup.
        Assert.Equal(tickets - 20, me.Balance(Currency.Ticket));
        me.AssertBooksBalance();
    }

    [Fact]
    public async Task A_short_balance_answers_3003_and_charges_nothing()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");

        // A new player can't pay for the cash session. The refusal must come before any fee row or
        // pending play is written.
        var cash = await me.Ask(BingoCash);

        Assert.Equal(3003, cash.GameCode);
        Assert.DoesNotContain(me.Rows(), row => row.Reason.StartsWith("fee:", StringComparison.Ordinal));
        Assert.Empty((await me.Get("/api/v1/game/match")).Json["matches"]!.AsArray());
    }

    [Fact]
    public async Task An_unsubmitted_play_expires_into_the_history_and_its_late_score_answers_3004()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var playId = (long)(await me.Matched(BingoDuel))["playId"]!;

        server.Clock.Advance(Later);

        // After ten minutes the play has already expired, so the late score gets 3004, the same
        // code as a repeated submission, and the record keeps status 3 with no prize.
        var late = await me.Submit(playId, 9000);
        Assert.Equal(3004, late.GameCode);
        var record = (await me.Get("/api/v1/game/record", new JsonObject { ["limit"] = 20 })).Json["records"]![0]!;
        Assert.Equal((3, -1), ((int)record["status"]!, (int)record["rewardType"]!));
        me.AssertBooksBalance();
    }

    /// <summary>
    /// Checks that repeating an open or a double never pays again, and that the answers, the ledger
    /// and the later settlement agree on the amount.
    /// </summary>
    [Fact]
    public async Task Chests_open_once_up_to_the_limit_and_double_once()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var playId = (long)(await me.Matched(BingoDuel))["playId"]!;
        await me.Submit(playId, 100);

        // Five chests are requested, but the play grants two, so only two awards come back.
        var open = new JsonObject { ["playId"] = playId, ["amount"] = 5 };
        var stranger = await MatchPlayer.Join(server, "device-2");
        Assert.NotEqual(0, (await stranger.Hub.Game("POST", "/api/v1/gameTreasureBox/open", open)).GameCode);
        var opened = (await me.Hub.Game("POST", "/api/v1/gameTreasureBox/open", open)).Json;
        // Opening again returns the stored awards. A new draw or a second payment would show up
        // here or in the ledger sum below.
        var reopened = (await me.Hub.Game("POST", "/api/v1/gameTreasureBox/open", open)).Json;
        Assert.Equal(2, opened["awards"]!.AsArray().Count);
        Assert.Equal(opened["awards"]!.ToJsonString(), reopened["awards"]!.ToJsonString());
        var batch = new JsonObject { ["playId"] = playId, ["batchId"] = (long)opened["batchId"]! };
        var doubled = (await me.Hub.Game("POST", "/api/v1/gameTreasureBox/double", batch)).Json;
        // The answer to the second double is ignored. If it paid again, the chest rows would add
        // up to more than twice the drawn amount.
        await me.Hub.Game("POST", "/api/v1/gameTreasureBox/double", batch);

        var totals = doubled["totalAwards"]!.AsArray();
        // The totals are merged by type, with one entry for each type even when both chests gave
        // the same one.
        Assert.Equal(totals.Count, totals.Select(award => (string)award!["type"]!).Distinct().Count());
        var drawn = opened["awards"]!.AsArray().Sum(award => Amount(award!));
        Assert.Equal(2 * drawn, totals.Sum(award => Amount(award!)));
        Assert.Equal(2 * drawn, me.Rows().Where(row => row.Reason.StartsWith("chest", StringComparison.Ordinal))
            .Sum(row => row.Delta));
        var fetched = await me.Get("/api/v1/game/getGameSettleInfo", new JsonObject { ["playId"] = playId });
        Assert.Equal(totals.ToJsonString(), fetched.Json["treasureBoxAward"]!["awards"]!.ToJsonString());
        me.AssertBooksBalance();
    }

    /// <summary>
    /// Robots have to look like players to the client, so each rival's show id must open a card
    /// with the same nickname as in the match.
    /// </summary>
    [Fact]
    public async Task Every_rival_s_show_id_resolves_to_a_profile_card()
    {
        await using var server = await StandIn.InMemory();
        var me = await MatchPlayer.Join(server, "device-1");
        var rivals = (await me.Matched(SolitaireCup))["rivals"]!.AsArray();

        foreach (var rival in rivals)
        {
            var card = await me.Get("/api/v1/user/game", new JsonObject { ["showId"] = (long)rival!["showId"]! });
            Assert.Equal((0, (string)rival["nickName"]!), (card.GameCode, (string)card.Json["nickName"]!));
            Assert.NotNull(card.Json["favoriteGames"]);
            Assert.EndsWith(".png", (string)card.Json["avatar"]!);
        }
    }

    /// <summary>
    /// An award names the field that holds its amount: with type "x", the amount is read from the
    /// property "x".
    /// </summary>
    private static int Amount(JsonNode award) => (int)award[(string)award["type"]!]!;

    /// <summary>
    /// Registers a push device and attaches its token to the player. The caller needs the returned
    /// token to read that device's messages.
    /// </summary>
    private static async Task<string> PushDevice(StandIn server, MatchPlayer player)
    {
        var registered = await server.Http.PostAsync(server.Host.PushRegisterAddress, null);
        var token = (string)JsonNode.Parse(await registered.Content.ReadAsStringAsync())!["token"]!;
        await player.Hub.Game("POST", "/api/v1/user/firebaseToken", new JsonObject { ["firebaseToken"] = token });
        return token;
    }

    /// <summary>
    /// Returns the content of the device's only message, and Single throws if there are none or
    /// several. The content is JSON stored as a string inside the JSON answer, so it is parsed
    /// twice.
    /// </summary>
    private static async Task<JsonObject> ReadPush(StandIn server, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, server.Host.PushMessagesAddress + "?after=0&wait=0");
        request.Headers.Add("X-Push-Token", token);
        var answer = await server.Http.SendAsync(request);
        var messages = JsonNode.Parse(await answer.Content.ReadAsStringAsync())!["messages"]!.AsArray();
        return JsonNode.Parse((string)messages.Single()!["data"]!["content"]!)!.AsObject();
    }
}
