/*
 * Takes the client from its first scene to the lobby and checks sign-in, retry and what survives a
 * second start. A test steps frames through ShellRun until a view opens, then reads the static
 * singletons, which after Restart describe the second client. Values from the first client are
 * therefore saved before restarting. Restart stops the first client and keeps its folders and
 * servers; those servers are shut down only when the first run is disposed, after the second.
 */
using NetLayer.Store;
using Tallory.Login;
using Tallory.Start;
using Tallory.Store;

namespace Tallory.App.Tests;

/// <summary>The real start-up, headless, from the first scene to the lobby against the stand-in servers.</summary>
public sealed class StartUpTests
{
    [Fact]
    public async Task A_first_start_signs_a_guest_in_and_a_second_start_resumes_the_same_player()
    {
        await using var run = await ShellRun.StartAsync();
        run.Until(() => run.IsOpen<LoadingView>(), "the loading screen");
        var loading = UIMgr.GetView<LoadingView>();
        var startedAt = run.H.Runtime.Clock.RealTime;
        run.Seconds(1);
        // One second in, the bar must have moved but not be full.
        Assert.InRange(run.H.Get("LoadingView/Panel/loading_panel/progress/Fill").Rect.AnchorMax.X, 0.05f, 0.9f);

        run.InLobby();

        // Held across the restart, when GameModel.Instance comes to describe the second client's
        // player.
        var me = GameModel.Instance.MainPlayerInfo!;
        Assert.True(me.Id > 0);
        Assert.Equal(MainViewPage.PageType.GAME, UIMgr.GetView<MainView>().Current);
        Assert.Equal("VISITOR", LobbyPrefsMgr.Instance.LoginType);
        Assert.True(loading.Done);
        // Both loading notices speed the bar up: it fills in about three seconds, not twelve.
        Assert.InRange(run.H.Runtime.Clock.RealTime - startedAt, 2.5, 4);
        // The host must be told of entering the game exactly once in a start.
        Assert.Single(run.Host.Calls, c => c == "EnterGameBridge");
        Assert.Contains("FinishLoadingBridge", run.Host.Calls);
        var ticket = run.H.Get("MainView/Panel/Top/coin/bg_ticket/num").GetComponent<Label>()!;
        Assert.Equal(Utils.NumToString(me.TicketCount), ticket.Text);
        Assert.Equal(24, CommonPrefsMgr.Instance.VersionCodeForFirstInstall);

        await using var second = run.Restart();
        second.InLobby();
        Assert.Equal(me.Id, GameModel.Instance.MainPlayerInfo!.Id);
        Assert.False(LobbyPrefsMgr.Instance.FirstEnterGame);
    }

    [Fact]
    public async Task An_unreachable_account_service_is_tried_once_more_then_the_error_dialog_retries()
    {
        await using var run = await ShellRun.StartAsync();
        run.H.AllowErrors = true;
        // Set before the first frame, so the very first sign-in request is refused.
        run.Network.Down = "/account";

        run.Until(() => run.IsOpen<LoginErrorDialog>(), "the sign-in error dialog");
        // Two refusals are the first attempt and its one retry.
        Assert.Equal(2, run.Network.Refused);
        Assert.Equal(LoginErrorType.ACCOUNT, UIMgr.GetView<LoginErrorDialog>().Type);
        // Twenty more seconds without a new request show that nothing retries behind the dialog;
        // only its button does.
        run.Seconds(20);
        Assert.Equal(2, run.Network.Refused);
        Assert.True(run.IsOpen<LoadingView>());

        // The service is back before the tap, so the retry it starts can succeed.
        run.Network.Down = null;
        run.Tap("LoginErrorDialog/Panel/Content/Continue");
        run.InLobby();
        Assert.NotNull(NetLayerPrefs.Instance.CurrentGameToken);
    }

    [Fact]
    public async Task A_stored_device_id_of_another_device_wipes_the_preferences_before_sign_in()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        var first = GameModel.Instance.MainPlayerInfo!.Id;
        // Written before Restart, which builds the second host over this folder at once.
        File.WriteAllText(Path.Combine(run.Folder, "host", Tallory.HostStandIn.StandInState.DeviceFile), "another-device");

        await using var second = run.Restart();
        second.InLobby();

        // With the preferences wiped there is no stored guest to resume, so sign-in gives a new
        // player, and the new device id is the one kept.
        Assert.NotEqual(first, GameModel.Instance.MainPlayerInfo!.Id);
        Assert.Equal("another-device", CommonPrefsMgr.Instance.DeviceUniqueIdentifier);
    }
}
