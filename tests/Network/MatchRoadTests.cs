using Microsoft.Extensions.Time.Testing;
using NetLayer.Logic;
using NetLayer.Store;
using NetLayer.Tallory;

namespace NetLayer.Tests;

/// <summary>The game-server client through a whole match against the stand-in: its records read every answer.</summary>
public sealed class MatchRoadTests
{
    /// <summary>A score no robot reaches, so the player's rank does not depend on the robots' draw.</summary>
    private const long SureWin = 9_000_000L * 1_000_000_000L;

    /// <summary>Seconds after a game's end by which the last robot has finished.</summary>
    private const int RobotsLatest = 45;

    private const int Hub = 1;
    private const int Account = 3;

    [Fact]
    public async Task A_new_player_plays_the_first_session_to_its_settlement_and_record()
    {
        await using var servers = await Servers.StartAsync();
        using var net = servers.Client();
        // The servers' clock is a fake one, so the time that decides settlement passes when the
        // test advances it.
        var clock = (FakeTimeProvider)servers.Host.State.Clock;
        var hub = new GameWebApi(servers.Row(Hub));
        // Must come before the hub login, which reads the account token this call stores.
        net.Await(new AccountWebApi(new AccountCfg(servers.Row(Account))).LoginVisitor(false));
        var login = net.Await(hub.Login(NetLayerPrefs.Instance.CurrentAccountToken!.access_token, 0, "", "", null,
            false));

        var (prioritized, games) = net.Await(hub.GetGameList(false, false));
        Assert.Equal(BattleSession.Ticket, prioritized);
        var first = games!.MinBy(game => game.sequence)!;
        Assert.Equal(SubGameType.Bingo, first.type);
        Assert.NotNull(first.extra);
        Assert.Contains(net.Await(hub.GetOnlineGameList())!, type => type.id == SubGameType.CrazyBingo);

        // Without a playId this opens a match and is told to wait. Repeating the call with the
        // returned playId asks about the same match, which by then has its rival.
        var (waiting, _) = net.Await(hub.MatchGame(first.id, null, first.extra));
        Assert.Equal(MatchResultCode.Waiting, waiting!.result);
        var (matched, code) = net.Await(hub.MatchGame(first.id, waiting.playId, first.extra));
        Assert.Equal((GameErrorCode.SUCCEED, MatchResultCode.Matched), (code, matched!.result));
        var deal = Assert.IsType<BingoGameContent>(matched.gameAddition);
        Assert.Equal(75, deal.sequence!.Length);
        Assert.Single(deal.bingoCards!);
        Assert.True(matched.gameContent!.rule!.ContainsKey("bingoScore"));
        Assert.NotEmpty(matched.gameContent.props!);
        var rival = Assert.Single(matched.rivals!);

        // Past the game's end and the robots' latest finish, so the match settles at the submission.
        clock.Advance(TimeSpan.FromSeconds(matched.gameContent.duration + RobotsLatest));
        var record = new OptRecord { game_type = SubGameType.Bingo, opt = [] };
        var (result, submitted) = net.Await(hub.SubmitGame(matched.playId, SureWin, record, 59.9f));
        // The same submission again is refused as a duplicate. It also leaves the one error, 3004,
        // that the last assertion expects, so any further error in this test would fail there.
        var (_, repeated) = net.Await(hub.SubmitGame(matched.playId, SureWin, record, 59.9f));
        Assert.Equal((GameErrorCode.SUCCEED, GameErrorCode.DUPLICATE_SUBMIT), (submitted, repeated));
        // The player's own line is found by showId, because the list also holds the rival. SureWin
        // makes its rank 1 whatever the robot scored.
        var own = result!.gameRankList!.Single(line => line.showId == login.showId);
        Assert.Equal((1, 1, CurrencyType.Ticket), (own.rank, own.status, own.rewardType));
        // Two lines, the player and the single rival.
        Assert.Equal(2, net.Await(hub.GetGameGameSettleInfo(matched.playId))!.gameRankList!.Length);

        var chests = net.Await(hub.OpenTreasureBox(matched.playId, 1));
        Assert.Single(chests!.Value.awards!);
        // Doubling names the batch that opening the chest returned, so the chest has to be opened
        // first.
        Assert.NotNull(net.Await(hub.DoubleLastTreasureBox(matched.playId, chests.Value.batchId)));

        var history = net.Await(hub.GetFightRecord(20, 0))!;
        // Single also proves that the refused second submission added no second record.
        Assert.Equal((matched.playId, true), (history.Single().id, history.Single().win));
        Assert.Equal(rival.showId, net.Await(hub.GetUserGameData(rival.showId)).showId);
        Assert.Single(net.Await(hub.GetGameSeason())!, season => season.current);
        var board = net.Await(hub.GetRankRecord(-1, null));
        Assert.Equal(10, board.selfRank!.star);
        net.Settle();
        Assert.Equal(["Bingo_-api-v1-game-submit 3004"], net.Host.Errors);
    }
}
