using Tallory.ABTest;
using Tallory.HostStandIn;
using Tallory.Store;

namespace Tallory.App.Tests;

/// <summary>The stand-in host's answers as the running client meets them.</summary>
public sealed class HostTests
{
    [Fact]
    public async Task The_host_gives_a_stable_device_and_the_default_groups()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();

        Assert.True(GiftCardABTest.Instance.bSwitch);
        Assert.True(RaffleABTest.Instance.bSwitch);
        Assert.True(StoreABTest.Instance.bSwitch);
        Assert.Equal(3000, StoreABTest.Instance.ticketLimit);
        Assert.False(DiamondABTest.Instance.bSwitch);
        Assert.Equal(4, BingoTypeABTest.Instance.quiz_type);
        Assert.True(File.Exists(Path.Combine(run.Folder, "host", StandInSettings.FileName)));
        // A second ClientHost over the same folder must give the same id, so the id has to come
        // from what is stored there and not from the running object.
        Assert.Equal(run.Host.DeviceId, new ClientHost(Path.Combine(run.Folder, "host")).DeviceId);
        Assert.DoesNotContain(run.H.Logs, l => l.Message.Contains(run.Host.DeviceId, StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_purchase_asks_on_a_sheet_and_every_answer_frees_its_listener()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        var answers = new List<string>();

        AppToHost.Pay("tallory_tickets_500", "shop", false, answers.Add);
        run.Until(() => run.IsOpen<PurchaseSheet>(), "the store sheet").Seconds(0.5f);
        // Asked while the first sheet is still open, this request gets no answer of its own: the
        // cancel and the later purchase leave two entries in the list, not three.
        AppToHost.Pay("tallory_tickets_500", "shop", false, answers.Add);
        run.Tap("PurchaseSheet/Panel/Content/Cancel").Until(() => answers.Count == 1, "the cancel");
        AppToHost.Pay(run.Host.Settings.RemoveAdsProduct, "shop", false, answers.Add);
        run.Until(() => run.IsOpen<PurchaseSheet>(), "the store sheet").Seconds(0.5f);
        run.Tap("PurchaseSheet/Panel/Content/Buy").Until(() => answers.Count == 2, "the purchase");

        Assert.Equal(["0", "1"], answers);
        Assert.Equal(ConfigMgr.Instance.GetMessage("wait_moment"), UIMgr.GetView<Common.GameCore.Toast>().Message);
        run.Seconds(0.2f);
        Assert.True(LobbyPrefsMgr.Instance.HasRemoveAd);
        var adverts = run.Host.Calls.Count(c => c == "PlayAdsBridge");
        AppToHost.PlayFullAd(0, "after_game");
        Assert.Equal(adverts, run.Host.Calls.Count(c => c == "PlayAdsBridge"));
    }

    [Fact]
    public async Task A_rewarded_video_stops_game_time_and_closing_it_early_is_not_watched()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        var watched = new List<bool>();

        Assert.True(AppToHost.WatchVideo(watched.Add));
        run.Until(() => UIMgr.GetView<VideoSheet>().Playing && Time.Scale == 0, "the video");
        // Read only once the scale is 0, so two more seconds of running must leave it unchanged.
        var game = Time.Game;
        run.Seconds(2);
        Assert.Equal(game, Time.Game);
        run.Tap("VideoSheet/Panel/Content/Close").Until(() => watched.Count == 1, "the early close");

        Assert.True(AppToHost.WatchVideo(watched.Add));
        run.Until(() => watched.Count == 2, "the whole video");
        Assert.Equal([false, true], watched);
        Assert.Equal(1, Time.Scale);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<Common.GameCore.WaitingView>());
    }

    [Fact]
    public async Task A_purchase_left_unanswered_by_the_last_run_is_reported_once()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        // Written straight into the host's folder during the first run, so the next start finds it
        // as a leftover.
        new StandInState(Path.Combine(run.Folder, "host")).AddUnanswered("tallory_tickets_500");
        var delivered = new List<string>();

        await using var second = run.Restart();
        Tallory.Start.PayReset.Instance.Deliverer = delivered.Add;
        second.InLobby();
        await using var third = second.Restart();
        // The third run shares the list with the second, so a purchase reported again would appear
        // twice.
        Tallory.Start.PayReset.Instance.Deliverer = delivered.Add;
        third.InLobby();

        Assert.Equal(["tallory_tickets_500"], delivered);
    }
}
