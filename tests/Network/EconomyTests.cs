using NetLayer.Logic;
using NetLayer.Store;
using NetLayer.Tallory;

namespace NetLayer.Tests;

/// <summary>The client's economy calls against the stand-in: every answer reads into the client's records.</summary>
public sealed class EconomyTests
{
    private const int Hub = 1;
    private const int Account = 3;
    private const int Activity = 5;
    private const int Invite = 11;

    private static LoginInfo SignIn(Servers servers, Net net)
    {
        var account = new AccountWebApi(new AccountCfg(servers.Row(Account)));
        net.Await(account.LoginVisitor(false));
        // The account login leaves its token in the shared NetLayerPrefs instance and the hub
        // login reads it from there, so the two calls cannot change places.
        return net.Await(new GameWebApi(servers.Row(Hub)).Login(
            NetLayerPrefs.Instance.CurrentAccountToken!.access_token, 0, "", "", null, false));
    }

    [Fact]
    public async Task Free_tickets_are_drawn_twice_and_claimed_once_through_the_activity_client()
    {
        await using var servers = await Servers.StartAsync();
        using var net = servers.Client();
        var login = SignIn(servers, net);
        var lottery = new LotteryWebApi(servers.Row(Activity));

        var (listed, activities) = net.Await(lottery.GetLotteryActicity(login.showId, bIndicator: true));
        Assert.Equal(LotteryErrorCode.SUCCEED, listed);
        var free = activities!.First(activity => activity.sequence == 24);
        Assert.Equal("1000", free.extra!["threshold"]!.ToString());

        // Naming the same activity twice asks for two draws in one play, hence two awards under a
        // single play_id.
        var (drawn, draw) = net.Await(lottery.StartLotteryById([free.id, free.id], login.showId, true));
        Assert.Equal((LotteryErrorCode.SUCCEED, 2), (drawn, draw!.awards!.Length));
        var (claimed, assets) = net.Await(lottery.ClaimLotteryById(draw.play_id, login.showId, true));
        Assert.Equal((LotteryErrorCode.SUCCEED, "1100"), (claimed, assets!.asset![LotteryAssetType.POINT.ToString()]));
        // Claiming the same play again succeeds with the same total of 1100; a second payment
        // would have raised it.
        var (again, repeat) = net.Await(lottery.ClaimLotteryById(draw.play_id, login.showId, true));
        Assert.Equal((LotteryErrorCode.SUCCEED, "1100"), (again, repeat!.asset!["1002"]));
    }

    [Fact]
    public async Task Shop_raffle_task_and_invitation_answers_read_into_the_clients_records()
    {
        await using var servers = await Servers.StartAsync();
        using var net = servers.Client();
        // The returned login is not needed, but the call is: the clients created below are handed
        // only a row, and no token.
        SignIn(servers, net);
        var hub = new GameWebApi(servers.Row(Hub));
        var invite = new InviteWebApi(servers.Row(Invite)) { onToast = null };

        Assert.All(net.Await(hub.GetExchangeGoods())!, goods => Assert.Equal((0, 1), (goods.fromType, goods.toType)));
        var offers = net.Await(hub.GetRedeemGoods())!;
        Assert.Contains(offers, offer => offer is { newUserExclusive: true, hasUsedNewUserExclusive: false });
        // The refusal has to reach the caller as code 3003 with a null record, not as an
        // exception.
        var (refused, record) = net.Await(hub.RedeemGoods(offers[0].id, Guid.NewGuid().ToString(), PayType.PayPal,
            "someone@x.test", "Some One", "someone@x.test", ""));
        Assert.Equal((3003, null), (refused, record));

        var (found, raffle) = net.Await(invite.GetCurrentRaffleInfo(false));
        // Code 0 is success, and the length check shows that the nested prize list was read as
        // well.
        Assert.Equal((0, 3), (found, raffle!.prizeCurrentDistribution!.Length));
        Assert.Empty(net.Await(invite.RaffleHistory(false, 20, -1)));

        var starter = net.Await(invite.GetActivityTaskContent("newUserTask"));
        Assert.All(starter.tasks!, task => Assert.NotNull(task.vcoinReward));
        var week = net.Await(invite.GetWeekActivityContent());
        // Binding needs the activity code from the week's content, so that call has to come first.
        var bound = net.Await(invite.BindWeekTask(week.weekActivities![0].activityCode!));
        Assert.Equal(0, bound.result);

        var share = net.Await(invite.GetGameSettleInfo());
        // The share code is six characters long.
        Assert.Equal(6, share.shareCode!.Length);
        Assert.Equal(0, net.Await(invite.GetInvitedStatus()));
    }
}
