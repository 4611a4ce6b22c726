/*
 * Walks the real client through whole matches against in-process servers and checks the outcome on
 * screen and in the ledger. Each test starts its own ShellRun and steers it with a MatchPlayer,
 * whose steps must come in road order: lobby, tile, open card, Play, matchmaking, result. OpenCard
 * reads the game type that the tile selected, so Battle has to run before it. Robots finish only
 * as the server clock moves, so prizes appear after Later. Failures are made by taking one request
 * path down, and the last test runs two clients over the same servers.
 */
using Tallory.Battle;
using Tallory.FightRecord;
using Tallory.LocalServer.Wallet;
using Tallory.Server;
using static MainViewPage;

namespace Tallory.App.Tests.Match;

using NetLayer.Tallory;

/// <summary>
/// The whole match road in the client against the stand-in: a game's tile, its BATTLE card, the details and Play,
/// the matchmaking, the game played to its end by its own clock, the submission and the result screen.
/// </summary>
public sealed class MatchRoadTests
{
    /// <summary>
    /// The tile's number is not the game type: item4 selects type 2 and item3 type 3, so each pair
    /// is spelled out. The list is checked against SelectedGameType before any match is asked for.
    /// </summary>
    [Theory]
    [InlineData("item1", 0)]
    [InlineData("item2", 1)]
    [InlineData("item4", 2)]
    [InlineData("item3", 3)]
    [InlineData("item6", 4)]
    public async Task Each_game_goes_from_its_card_to_its_result_paying_one_fee_and_one_prize(string tile, int type)
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby().Battle(tile);
        Assert.Equal(type, GameModel.Instance.SelectedGameType);
        var (card, session) = player.OpenCard("ticket");

        player.Play("ticket", card).Matched().ToResult();
        // ToResult has already made sure that one of the two result screens is open, so this also
        // proves the other case: two players get SingleSettlementNew, any other count gets
        // MultiSettlementNew.
        Assert.Equal(session.playerCount == 2, run.IsOpen<SingleSettlementNew>());
        Assert.Equal(1, player.Rows("fee:"));
        Assert.Equal((long)session.cost, player.FeesPaid(Currency.Ticket));

        player.Later();
        Assert.Equal(1, player.Rows("prize:"));
        // Another twenty minutes on the server clock give a repeated payout the chance to happen;
        // the row counts must still be one prize and one fee.
        player.Later();
        Assert.Equal(1, player.Rows("prize:"));
        Assert.Equal(1, player.Rows("fee:"));
    }

    [Fact]
    public async Task A_submission_whose_answer_was_lost_is_retried_and_shows_the_stored_result()
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby().Battle("item2");
        player.Play("ticket", player.OpenCard("ticket").Card).Matched().Wait(() => run.IsOpen<TweentyOne.TweentyOneGameView>(), "the table");

        // The server takes the score, but its answer never reaches the game: it offers a retry.
        var stored = false;
        // Submits a score of 0 under the table's own play id, behind the game's back. The server
        // then holds a result while the game still believes it has sent nothing, just as if the
        // answer had been lost.
        ServerMgr.Instance.gameApi!.SubmitGame(TweentyOne.Game21.Net.PlayId, 0, new OptRecord { game_type = 1, opt = [] }, 1)
            .Then(a => stored = a.result is not null);
        // The path may go down only after this answer is in, or the first submission could be
        // refused too and nothing would be stored.
        run.Until(() => stored, "the first submission");
        // Only the submit request is cut. The trimmed slash keeps the joined path right: a prefix
        // path of "/x/" gives "/x/api/v1/game/submit", and a bare "/" gives "/api/v1/game/submit".
        run.Network.Down = new Uri(ServerMgr.Instance.gameApi.Prefix).AbsolutePath.TrimEnd('/') + "/api/v1/game/submit";
        player.Wait(() => run.IsOpen<NetErrorDialog>(), "the retry question");
        Assert.False(player.InResult);

        run.Network.Down = null;
        run.Seconds(1).H.Tap(UIMgr.GetView<NetErrorDialog>().root!.Find("Panel/Content/Continue")!);
        player.ToResult().Later();
        Assert.Equal(1, player.Rows("fee:"));
        Assert.Equal(1, player.Rows("prize:"));
    }

    [Fact]
    public async Task A_result_that_settles_later_arrives_by_push_and_shows_on_the_next_lobby_page()
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby().Battle("item4");
        player.Play("ticket", player.OpenCard("ticket").Card).Matched().ToResult();
        // The player is done but the server clock has not been moved for the robots, so no prize
        // is booked yet; this is what makes the result a late one.
        Assert.Equal(0, player.Rows("prize:"));

        run.Seconds(2).Tap("Back2Games");
        run.Until(() => UIMgr.GetView<MainView>().Current == PageType.BATTLE && !player.InResult, "the BATTLE page");
        player.ClosePopups().Later();
        Assert.Equal(1, player.Rows("prize:"));

        run.Tap("MainView/Panel/Bottom/toggles/toggle1").Until(() => run.IsOpen<GameResultDialog>(), "the pushed result");
    }

    [Fact]
    public async Task A_failed_match_request_offers_a_retry_whose_back_returns_to_the_battle_page()
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby().Battle("item4");
        var hub = new Uri(ServerMgr.Instance.gameApi!.Prefix).AbsolutePath.TrimEnd('/');
        run.Network.Down = hub + "/api/v1/game/match";
        player.Play("ticket", player.OpenCard("ticket").Card).Matched().Wait(() => run.IsOpen<NetErrorDialog>(), "the retry question");

        // Retry asks again from the start; back leaves the matchmaking for the BATTLE page.
        var refused = run.Network.Refused;
        run.Seconds(1).H.Tap(UIMgr.GetView<NetErrorDialog>().root!.Find("Panel/Content/Continue")!);
        // An open dialog alone proves nothing, as the one from the first refusal may still be up.
        // The refusal count must also pass the value read before the tap, which shows that a
        // second request really went out.
        player.Wait(() => run.Network.Refused > refused && run.IsOpen<NetErrorDialog>(), "the second refusal");
        run.Seconds(1).H.Tap(UIMgr.GetView<NetErrorDialog>().root!.Find("Panel/Close")!);
        player.Wait(() => !run.IsOpen<MultiMatchView>() && !run.IsOpen<BattleInfoView>(), "the matchmaking closed");
        Assert.Equal(PageType.BATTLE, UIMgr.GetView<MainView>().Current);
        Assert.Equal(0, player.Rows("fee:"));

        // Nothing of the abandoned attempt starts a game later on.
        run.Network.Down = null;
        // The network is back by now, so a request left over from the abandoned attempt would
        // succeed and open the game within these forty seconds.
        run.Seconds(40);
        Assert.False(run.IsOpen<Yahtzee.UI.YahtzeeView>());
    }

    [Fact]
    public async Task A_pause_soon_after_a_resume_does_not_pause_the_game_and_online_time_is_counted_once()
    {
        await using var run = await ShellRun.StartAsync();
        new MatchPlayer(run).InLobby();
        var prefs = Tallory.Store.LobbyPrefsMgr.Instance;
        var paused = new List<bool>();
        var manager = Tallory.Game.GameManager.m_instance!;

        run.Seconds(3);
        run.H.Runtime.SetPaused(true);
        paused.Add(manager.isPause);
        var counted = prefs.OnlineTotalSeconds;
        // Three seconds ran before the pause, hence the lower bound; the upper one leaves room for
        // the time spent getting into the lobby.
        Assert.InRange(counted, 3, 30);
        run.H.Runtime.SetPaused(false);
        paused.Add(manager.isPause);
        run.Seconds(0.3f);
        run.H.Runtime.SetPaused(true);
        paused.Add(manager.isPause);
        // The last entry is the pause that came 0.3 seconds after the resume: the manager must
        // still report that it is not paused.
        Assert.Equal([true, false, false], paused);

        // A quit while paused finds nothing more to count.
        var afterSecond = prefs.OnlineTotalSeconds;
        run.H.Runtime.Quit();
        Assert.Equal(afterSecond, prefs.OnlineTotalSeconds);
    }

    /// <summary>A second client over the same servers and clock, in a folder of its own: another player.</summary>
    private static ShellRun SecondPlayer(ShellRun first)
    {
        // The constructor is not public, so it is found by reflection. Single throws if a second
        // non-public one is added, and the arguments below are matched by position only at run
        // time, so a changed signature breaks here and not in the build.
        var flags = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        var create = typeof(ShellRun).GetConstructors(flags).Single();
        var second = (ShellRun)create.Invoke([first.Servers, first.ServerClock, Path.Combine(first.Folder, "second"), false,
            first.ServerClock.GetUtcNow().UtcDateTime, Common.SystemLanguage.English]);
        typeof(ShellRun).GetField("ownsServers", flags)!.SetValue(second, false);
        return second;
    }

    /// <summary>
    /// Runs a step inside one client's runtime and leaves it again even when the step throws.
    /// Singletons such as GameModel.Instance must be read in here to get that client's values.
    /// Return finished values: a lazy query would be evaluated after the runtime was left.
    /// </summary>
    private static T In<T>(ShellRun run, Func<T> step)
    {
        using (run.H.Runtime.Enter()) return step();
    }

    [Fact]
    public async Task Two_players_who_ask_at_once_meet_in_one_match_on_the_same_deal()
    {
        await using var run = await ShellRun.StartAsync();
        var first = In(run, () => new MatchPlayer(run).InLobby().Battle("item2"));
        await using var other = SecondPlayer(run);
        var second = In(other, () => new MatchPlayer(other).InLobby().Battle("item2"));

        // The first asks and waits; the second asks before the first's clock has run out and joins its match.
        var (card, session) = In(run, () => first.OpenCard("ticket"));
        // Matched returns as soon as the matchmaking view is open, so the first player is still
        // waiting when the second asks. Waiting for the table here would let the match fill
        // without the second.
        In(run, () => first.Play("ticket", card).Matched());
        In(other, () => second.Play("ticket", second.OpenCard("ticket").Card).Matched());
        In(run, () => first.Wait(() => run.IsOpen<TweentyOne.TweentyOneGameView>(), "the first table"));
        In(other, () => second.Wait(() => other.IsOpen<TweentyOne.TweentyOneGameView>(), "the second table"));
        var ids = (In(run, () => MatchPlayer.MyId), In(other, () => MatchPlayer.MyId));
        var deals = (In(run, () => TweentyOne.Game21.Model.DeckPoker?.ToString()), In(other, () => TweentyOne.Game21.Model.DeckPoker?.ToString()));
        Assert.Equal(deals.Item1, deals.Item2);

        In(run, () => first.ToResult());
        In(other, () => second.ToResult());
        // The list is read from the second player's screen, so finding the first player's id in it
        // proves that both sat in one match.
        var list = In(other, () => (other.IsOpen<SingleSettlementNew>() ? UIMgr.GetView<SingleSettlementNew>() : UIMgr.GetView<MultiSettlementNew>()).m_userList);
        Assert.Equal(session.playerCount, list.Length);
        Assert.Contains(list, l => l.showId == ids.Item1);
        Assert.Contains(list, l => l.showId == ids.Item2);
        Assert.Equal(1, In(run, () => first.Rows("fee:")));
        Assert.Equal(1, In(other, () => second.Rows("fee:")));
    }
}
