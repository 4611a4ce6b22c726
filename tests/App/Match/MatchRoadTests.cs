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
    private const int TicketKind = 1;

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
        var session = MatchPlayer.CardSession(TicketKind, 1);

        player.Play("ticket", "item1").Matched().ToResult();
        Assert.Equal(session.playerCount == 2, run.IsOpen<SingleSettlementNew>());
        Assert.Equal(1, player.Rows("fee:"));
        Assert.Equal((long)session.cost, player.FeesPaid(Currency.Ticket));

        player.Later();
        Assert.Equal(1, player.Rows("prize:"));
        player.Later();
        Assert.Equal(1, player.Rows("prize:"));
        Assert.Equal(1, player.Rows("fee:"));
    }

    [Fact]
    public async Task A_submission_whose_answer_was_lost_is_retried_and_shows_the_stored_result()
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby().Battle("item2");
        player.Play("ticket", "item1").Matched().Wait(() => run.IsOpen<TweentyOne.TweentyOneGameView>(), "the table");

        // The server takes the score, but its answer never reaches the game: it offers a retry.
        var stored = false;
        ServerMgr.Instance.gameApi!.SubmitGame(TweentyOne.Game21.Net.PlayId, 0, new OptRecord { game_type = 1, opt = [] }, 1)
            .Then(a => stored = a.result is not null);
        run.Until(() => stored, "the first submission");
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
        player.Play("ticket", "item1").Matched().ToResult();
        Assert.Equal(0, player.Rows("prize:"));

        run.Seconds(2).Tap("Back2Games");
        run.Until(() => UIMgr.GetView<MainView>().Current == PageType.BATTLE && !player.InResult, "the BATTLE page");
        player.ClosePopups().Later();
        Assert.Equal(1, player.Rows("prize:"));

        run.Tap("MainView/Panel/Bottom/toggles/toggle1").Until(() => run.IsOpen<GameResultDialog>(), "the pushed result");
    }
}
