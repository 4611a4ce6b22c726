/*
 * Tests the traffic between app and host in both directions. Start() puts a ScriptedHost into the
 * shared HostLink and connects a HostToApp receiver to it. Calls through AppToHost, Utils or
 * AppFace then end in ScriptedHost.Invoke, which records them. Replies are played in by
 * receiver.OnMessage as "id:payload" and reach the waiting callback when a frame runs, so a test
 * steps frames before it looks at the result.
 */
using Tallory.Store;

namespace Tallory.App.Tests;

/// <summary>The bridge's reply listeners and host calls, with a host that the test scripts.</summary>
public sealed class HostBridgeTests
{
    private sealed class ScriptedHost : IHostBridge
    {
        public List<string> Calls { get; } = [];
        /// <summary>Each call with its arguments, "method a|b|c".</summary>
        public List<string> Sent { get; } = [];
        public string Clipboard { get; set; } = "";
        public bool Broken { get; set; }
        public IHostReceiver? Receiver { get; private set; }

        /// <summary>
        /// Records the call before it may throw, so a call to a broken host still appears in Calls
        /// and Sent. The clipboard request is the one method with an answer; others return null.
        /// </summary>
        public object? Invoke(string method, params object?[] args)
        {
            Calls.Add(method);
            // Null arguments become empty text, and a call without arguments keeps its trailing
            // space, as in "WatchVideoBridge ". The invariant culture writes numbers alike on
            // every machine.
            Sent.Add(method + " " + string.Join("|", args.Select(a => Convert.ToString(a, System.Globalization.CultureInfo.InvariantCulture))));
            if (Broken) throw new InvalidOperationException("host down");
            return method == "GetShareCodeByClipBridge" ? Clipboard : null;
        }

        public void Connect(IHostReceiver receiver) => Receiver = receiver;
    }

    /// <summary>
    /// The caller owns the returned Headless and must dispose it.
    /// </summary>
    private static (Headless H, ScriptedHost Host, HostToApp Receiver) Start()
    {
        var h = new Headless();
        var host = new ScriptedHost();
        HostLink.Instance.Host = host;
        var receiver = HostToApp.Create();
        host.Connect(receiver);
        return (h, host, receiver);
    }

    [Fact]
    public void A_reply_reaches_its_listener_once_with_everything_after_the_first_colon()
    {
        var (h, _, receiver) = Start();
        using var _ = h;
        var got = new List<string>();

        AppToHost.Pay("p", "shop", false, got.Add);
        // The part before the first colon, 102, picks the listener for Pay; the rest, "1:extra",
        // is handed over on the next frame and not at once.
        receiver.OnMessage("Response", "102:1:extra");
        Assert.Empty(got);
        h.Frames(1);
        // The first reply has used up the listener, so this second one for the same id finds
        // nobody.
        receiver.OnMessage("Response", "102:1");
        h.Frames(1);

        Assert.Equal(["1:extra"], got);
        Assert.False(receiver.IsListening((int)ENotice.Pay));
    }

    [Fact]
    public void A_host_call_that_throws_frees_its_id_and_answers_failure()
    {
        var (h, host, receiver) = Start();
        using var _ = h;
        h.AllowErrors = true;
        host.Broken = true;
        var watched = new List<bool>();

        // WatchVideo returns true even though the host throws. The failure comes later, as false
        // to the callback, and the waiting view must not be left open.
        Assert.True(AppToHost.WatchVideo(watched.Add));
        h.Frames(2);

        Assert.Equal([false], watched);
        Assert.False(receiver.IsListening((int)ENotice.WatchVideo));
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<Common.GameCore.WaitingView>());
        // The clipboard call throws as well, and its caller gets an empty text.
        Assert.Equal("", AppToHost.GetShareCodeByClip());
    }

    /// <summary>
    /// The key matches in upper or lower case, while the code keeps its own. Five characters are
    /// too few and give no code; text after the sixth is left out, so "Ab12_z&amp;y=1" gives
    /// "Ab12_z".
    /// </summary>
    [Theory]
    [InlineData("join me https://x/?shareCode=Ab12_z&y=1", "Ab12_z")]
    [InlineData("SHARECODE=abc123", "abc123")]
    [InlineData("shareCode=abc12", "")]
    [InlineData("no code here", "")]
    [InlineData("", "")]
    public void The_share_code_is_the_six_characters_after_the_key(string clipboard, string code)
    {
        var (h, host, _) = Start();
        using var _ = h;
        host.Clipboard = clipboard;
        Assert.Equal(code, AppToHost.GetShareCodeByClip());
    }

    [Fact]
    public void Owning_remove_ads_makes_no_advert_call_and_an_advert_reply_frees_its_id()
    {
        var (h, host, receiver) = Start();
        using var _ = h;
        GameModel.Instance.MainPlayerInfo = new PlayerInfo(new NetLayer.Tallory.GameUserInfo { showId = 7 }, false);

        AppToHost.PlayFullAd(0, "after_game");
        Assert.True(receiver.IsListening((int)ENotice.PlaySceneAds));
        receiver.OnMessage("Response", "110:0");
        h.Frames(1);
        Assert.False(receiver.IsListening((int)ENotice.PlaySceneAds));

        // Takes effect without a frame: the PlayFullAd right after it sends nothing, so
        // PlayAdsBridge stays at one call.
        receiver.OnMessage("NotifyNoAdsState", "");
        AppToHost.PlayFullAd(0, "after_game");
        Assert.Single(host.Calls, c => c == "PlayAdsBridge");
        Assert.True(LobbyPrefsMgr.Instance.HasRemoveAd);
    }

    [Fact]
    public void Analytics_go_out_on_their_channels_with_the_names_and_keys_of_the_vocabulary()
    {
        var (h, host, receiver) = Start();
        using var _ = h;
        Common.AppFace.AssembleAppFace(new AppFaceMgr(Common.SystemLanguage.English));
        var face = Common.AppFace.Instance;

        // Toasts and button clicks go out twice: the sensor channel gets the text without spaces
        // and with "_" for "/", Upload103Bridge gets it unchanged. signUp uses the first channel
        // alone and bingo_rate the second, where the last argument moves up behind the event name.
        face.Upload("all_toast_show", "Not enough / tickets", "", "", "");
        face.Upload("all_button_click", "MainView/btn_shop", "", "", "");
        face.Upload("signUp", "VISITOR", "True", "", "");
        face.Upload("bingo_rate", "5", "", "", "obj");
        Assert.Equal(
        [
            """UpLoadCustomSensorData toastShow|{"toast":"Notenough_tickets"}""",
            "Upload103Bridge all_toast_show||Not enough / tickets||",
            """UpLoadCustomSensorData button_click|{"button":"MainView_btn_shop"}""",
            "Upload103Bridge all_button_click||MainView/btn_shop||",
            """UpLoadCustomSensorData signUp|{"account_type":"guest","sign_up_result":"True"}""",
            "Upload103Bridge bingo_rate|obj|5||",
        ], host.Sent);

        host.Sent.Clear();
        var watched = new List<bool>();
        // A free view answers true without a host call and is not counted: the first real video
        // below reports 1, the second 2.
        Utils.WatchVideo(watched.Add, "funds", free: true);
        Assert.Empty(host.Sent);
        for (var i = 0; i < 2; i++)
        {
            Utils.WatchVideo(watched.Add, "funds");
            receiver.OnMessage("Response", "103:1");
            h.Frames(1);
        }
        // A reply of 0 gives false, and the upload ends with showfail instead of a third count.
        Utils.WatchVideo(watched.Add, "funds");
        receiver.OnMessage("Response", "103:0");
        h.Frames(1);

        // The busy indicator's own view event is not the video's.
        host.Sent.RemoveAll(c => c.Contains("nterface", StringComparison.Ordinal));
        Assert.Equal([true, true, true, false], watched);
        Assert.Equal(
        [
            "Upload103Bridge bingo_video_status||click|funds|",
            """UpLoadCustomSensorData videoClick|{"video_entry":"funds"}""",
            "WatchVideoBridge ",
            "Upload103Bridge bingo_video_clear||1|funds|",
            "Upload103Bridge bingo_video_status||showsuccess|funds|",
            """UpLoadCustomSensorData videoShow|{"video_entry":"funds"}""",
        ], host.Sent.Take(6));
        Assert.Contains("Upload103Bridge bingo_video_clear||2|funds|", host.Sent);
        Assert.Equal("Upload103Bridge bingo_video_status||showfail|funds|", host.Sent[^1]);
    }

    [Fact]
    public void A_hand_built_json_object_escapes_its_texts()
    {
        using var h = new Headless();
        // No entries give an empty text, not "{}". Below, the quotes and the brace inside the name
        // would end the text too early if unescaped, so a real parser reads it back.
        Assert.Equal("", Utils.Object2Json([]));
        var json = Utils.Object2Json(new Dictionary<string, object> { ["name"] = "say \"hi\", }", ["n"] = 2.5 });
        using var parsed = System.Text.Json.JsonDocument.Parse(json);
        Assert.Equal("say \"hi\", }", parsed.RootElement.GetProperty("name").GetString());
        Assert.Equal(2.5, parsed.RootElement.GetProperty("n").GetDouble());
    }
}
