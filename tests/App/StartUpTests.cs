using NetLayer.Store;
using Tallory.Start;

namespace Tallory.App.Tests;

/// <summary>The real start-up, headless, from the first scene to the lobby against the stand-in servers.</summary>
public sealed class StartUpTests
{
    [Fact]
    public async Task A_first_start_signs_a_guest_in_and_opens_the_lobby_on_its_games_page()
    {
        await using var run = await ShellRun.StartAsync();
        run.Until(() => run.IsOpen<LoadingView>(), "the loading screen");
        var loading = UIMgr.GetView<LoadingView>();

        run.InLobby();

        var me = GameModel.Instance.MainPlayerInfo!;
        Assert.True(me.Id > 0);
        Assert.Equal(MainViewPage.PageType.GAME, UIMgr.GetView<MainView>().Current);
        Assert.Equal("VISITOR", Tallory.Store.LobbyPrefsMgr.Instance.LoginType);
        Assert.NotNull(NetLayerPrefs.Instance.CurrentGameToken);
        Assert.True(loading.Done);
        Assert.False(run.IsOpen<LoadingView>());
        Assert.Equal(["EnterGameBridge"], run.Host.Calls.Where(c => c == "EnterGameBridge"));
        Assert.Contains("FinishLoadingBridge", run.Host.Calls);
        var ticket = run.H.Get("MainView/Panel/Top/coin/bg_ticket/num").GetComponent<Label>()!;
        Assert.Equal(Utils.NumToString(me.TicketCount), ticket.Text);
    }
}
