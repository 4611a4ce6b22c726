using NetLayer.Logic;
using NetLayer.Statistic;
using NetLayer.Store;
using NetLayer.Tallory;

namespace NetLayer.Tests;

/// <summary>The real clients against the stand-in servers over the in-memory transport.</summary>
public sealed class StandInTests
{
    /// <summary>
    /// Row numbers of the four services; each client is built from the row of the service it talks
    /// to.
    /// </summary>
    private const int Hub = 1;
    private const int Account = 3;
    private const int Activity = 5;
    private const int Statistics = 9;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_guest_signs_in_refreshes_binds_and_keeps_the_player(bool inMemory)
    {
        await using var servers = await Servers.StartAsync(inMemory);
        using var net = servers.Client();
        var account = new AccountWebApi(new AccountCfg(servers.Row(Account)));
        var hub = new GameWebApi(servers.Row(Hub));
        var synced = new List<DateTime>();
        hub.onSyncNetworkTime = synced.Add;
        var logouts = 0;
        account.onLogout = () => logouts++;

        Assert.True(net.Await(account.LoginVisitor(bIndicator: true)));
        // Kept aside because the refresh below replaces the stored token, and the two are
        // compared.
        var session = NetLayerPrefs.Instance.CurrentAccountToken!;
        Assert.Equal("d1", session.did);
        Assert.Contains(net.Host.Uploads, u => u == ("signUp", "VISITOR", "True"));

        var login = net.Await(hub.Login(session.access_token, (int)Logintype.VISITOR, "", "", null, true));
        // False for a player the hub has just created; the later login with the bound identity
        // gets true.
        Assert.False(login.initialized);
        Assert.Equal(login.token, NetLayerPrefs.Instance.CurrentGameToken!.token);
        Assert.Equal(login.tokenExpireAt, NetLayerPrefs.Instance.CurrentGameToken!.tokenExpireAt);

        var profile = net.Await(hub.GetUserInfo(null, needWait: true));
        Assert.Equal(login.showId, profile.showId);
        Assert.NotNull(profile.assets);
        // A second profile answer that must not raise the time callback again, hence the single
        // entry in synced.
        net.Await(hub.GetUserInfo(null, needWait: false));
        Assert.Single(synced);

        Assert.True(net.Await(account.RefreshToken(bIndicator: false)));
        var refreshed = NetLayerPrefs.Instance.CurrentAccountToken!;
        // A refresh also hands out a new refresh token, so the earlier one is used up.
        Assert.NotEqual(session.refresh_token, refreshed.refresh_token);

        // Carries the guest's accountId along with the new identity, so that the identity is bound
        // to the existing player; the unchanged showId below proves it.
        var bind = new AccountBody(Logintype.GOOGLE, profile.accountId!, "google-user-1", "Ann");
        Assert.True(net.Await(account.Login(bind, bIndicator: true)));
        var again = net.Await(hub.Login(NetLayerPrefs.Instance.CurrentAccountToken!.access_token,
            (int)Logintype.GOOGLE, "", "google-user-1", null, true));
        Assert.Equal(login.showId, again.showId);
        Assert.True(again.initialized);
        Assert.Equal(login.showId, net.Await(hub.GetUserInfo(null, needWait: false)).showId);

        Assert.Equal(0, logouts);
        Assert.Empty(net.Host.Errors);
        // None of the session's secrets may appear in the log, whatever its level.
        Assert.DoesNotContain(net.H.Logs, l => l.Message.Contains(login.token!)
            || l.Message.Contains(session.access_token) || l.Message.Contains(session.refresh_token));
        // Each time the indicator is shown it must be hidden again, or it would stay on the
        // screen.
        Assert.Equal(net.Host.Indicator.Count(on => on), net.Host.Indicator.Count(on => !on));

        // The servers stop and start again over their data: the bound player is still there.
        await servers.RestartAsync();
        if (inMemory) return; // the in-memory transport is tied to the first host; over loopback the client follows
        using var scope = net.H.Runtime.Enter(); // the await may have resumed on another thread
        // Built from a freshly read row, while the account token is the one stored before the
        // restart; the servers must still accept it.
        var hubAfter = new GameWebApi(servers.Row(Hub));
        var back = net.Await(hubAfter.Login(NetLayerPrefs.Instance.CurrentAccountToken!.access_token,
            (int)Logintype.GOOGLE, "", "google-user-1", null, true));
        Assert.Equal(login.showId, back.showId);
    }

    [Fact]
    public async Task A_used_refresh_token_logs_out_and_a_stale_hub_token_asks_for_a_new_sign_in()
    {
        await using var servers = await Servers.StartAsync();
        using var net = servers.Client();
        var account = new AccountWebApi(new AccountCfg(servers.Row(Account)));
        var hub = new GameWebApi(servers.Row(Hub));
        var logouts = 0;
        var relogins = 0;
        account.onLogout = () => logouts++;
        hub.onReLogin = () => relogins++;
        net.Await(account.LoginVisitor(false));
        var used = NetLayerPrefs.Instance.CurrentAccountToken!;
        net.Await(account.RefreshToken(false));
        // Puts the spent token back, so that the next refresh presents a refresh token the server
        // has already exchanged.
        NetLayerPrefs.Instance.CurrentAccountToken = used;

        // The refused refresh gives false and raises the logout callback once.
        Assert.False(net.Await(account.RefreshToken(false)));
        Assert.Equal(1, logouts);

        // Not a token the hub has issued, so the profile request is refused as invalid.
        NetLayerPrefs.Instance.CurrentGameToken = new GameToken { token = "stale", tokenExpireAt = 1 };
        var codes = new List<int>();
        // The refusal is observed through the code callback, and Settle runs the request to its
        // end without awaiting the promise.
        hub.GetUserInfo(codes.Add, needWait: false);
        net.Settle();
        Assert.Equal([GameErrorCode.INVALID_TOKEN], codes);
        Assert.Equal(1, relogins);
        Assert.Contains("Bingo_-api-v1-user 2002", net.Host.Errors);
    }

    [Fact]
    public async Task Activities_and_advert_counts_reach_their_own_services()
    {
        await using var servers = await Servers.StartAsync();
        using var net = servers.Client();
        var account = new AccountWebApi(new AccountCfg(servers.Row(Account)));
        var hub = new GameWebApi(servers.Row(Hub));
        net.Await(account.LoginVisitor(false));
        var login = net.Await(hub.Login(NetLayerPrefs.Instance.CurrentAccountToken!.access_token, 0, "", "", null,
            false));

        // Activities are looked up by the showId from the hub login, although another service
        // answers.
        var (code, activities) = net.Await(new LotteryWebApi(servers.Row(Activity)).GetLotteryActicity(login.showId,
            bIndicator: false));
        Assert.Equal(LotteryErrorCode.SUCCEED, code);
        Assert.NotNull(activities);

        // Nothing is returned to await; Settle below lets the upload finish, and a failure would
        // show among the host's errors.
        new StatisticWebApi(servers.Row(Statistics)).UploadShowAd(1);
        Assert.True(net.Await(hub.SendRaffleSwitch(true)));
        net.Settle();
        Assert.Empty(net.Host.Errors);
    }

    [Fact]
    public async Task The_clients_own_transport_reaches_the_servers_over_loopback()
    {
        // Real sockets on the local machine replace the in-memory handler, so the client's own
        // transport is covered as well.
        await using var servers = await Servers.StartOnLoopbackAsync();
        using var net = servers.Client();
        var account = new AccountWebApi(new AccountCfg(servers.Row(Account)));
        var hub = new GameWebApi(servers.Row(Hub));

        Assert.True(net.Await(account.LoginVisitor(false)));
        var login = net.Await(hub.Login(NetLayerPrefs.Instance.CurrentAccountToken!.access_token, 0, "", "", null,
            false));
        Assert.Equal(login.showId, net.Await(hub.GetUserInfo(null, needWait: false)).showId);
        Assert.Empty(net.Host.Errors);
    }
}
