/*
 * Drives the whole client through its dialogs and pages and checks what the player would see. A
 * test starts a ShellRun, brings it to the lobby where it needs one, then acts by tapping node
 * paths or by calling the client's singletons directly. Time passes only while Until or Seconds
 * steps frames, so a wait stands between an action and the check of its effect. UIMgr, GameModel
 * and the other singletons are static and belong to the client started last. Tests that need files
 * in place before the client starts make their own folder and delete it themselves.
 */
using Tallory.HostStandIn;
using Tallory.Login;
using Tallory.Lottery;
using Tallory.Settings;
using Tallory.Start;
using Tallory.UI;

namespace Tallory.App.Tests;

/// <summary>The shell's dialogs and the faults mended in it, through the whole client and the stand-in servers.</summary>
public sealed class ShellTests
{
    private const string Func = "GamesPanel/Panel/Viewport/Content/func/";
    private const string Claim = "OutOfFunds/Panel/claim";

    /// <summary>
    /// Looks the label up afresh on each read, so a wait on it follows the countdown as it changes.
    /// </summary>
    private static string ClaimText => UIMgr.GetView<OutOfFunds>().root!.Find("Panel/claim/Text")!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Only names a folder and does not create it. A run given a folder does not own it, so the
    /// test that calls this has to delete it.
    /// </summary>
    private static string TempFolder() => Path.Combine(Path.GetTempPath(), "tallory-app-" + Path.GetRandomFileName());

    [Fact]
    public async Task Free_tickets_cool_down_for_two_minutes_after_a_plain_claim_but_never_after_a_doubled_one()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart().Seconds(1);

        run.ScrollGamesToEnd().Tap(Func + "btn_claim").Until(() => run.IsOpen<OutOfFunds>(), "the free tickets").Seconds(0.5f);
        Assert.Equal(ConfigMgr.Instance.GetMessage("free_ticket_claim"), ClaimText);
        // Read from the control, so the doubled amount follows whatever the client is configured
        // to give.
        var free = LotteryControl.Instance.TicketForFree;
        Assert.Equal((free * 2).ToString(System.Globalization.CultureInfo.InvariantCulture),
            run.H.Get("OutOfFunds/Panel/double_ticket_img/Text").GetComponent<Label>()!.Text);
        // The reward dialog being open does not show that the claim was stored, so the second wait
        // holds until its time is in the preferences. The check after it allows five seconds
        // because the clock moves on with the frames.
        run.Tap(Claim).Until(() => run.IsOpen<DoubleRewardDialog>(), "the reward")
            .Until(() => Store.LobbyPrefsMgr.Instance.FreeTicketsCliamLastTime > 0, "the claim granted");
        Assert.Equal(TimeMgr.Instance.NowTime, OutOfFunds.m_lastClaimDateTime, TimeSpan.FromSeconds(5));
        UIMgr.GetView<DoubleRewardDialog>().Close();
        run.Seconds(0.5f);

        // Thirty seconds after a claim the button waits out the other ninety, in real time.
        OutOfFunds.m_lastClaimDateTime = TimeMgr.Instance.NowTime.AddSeconds(-30);
        // The claim time is set back before opening, so the dialog comes up already counting: 120
        // s less the 30 s gone leaves 90 s, shown as 01:30.
        OutOfFunds.TryOpen();
        run.Seconds(0.5f);
        Assert.Equal("01:30", ClaimText);
        // A tap during the cool-down must do nothing, so the dialog has to be still open
        // afterwards.
        run.Tap(Claim).Seconds(0.5f);
        Assert.True(run.IsOpen<OutOfFunds>());
        // Waits through the rest of the countdown, well inside the ten minutes of frames Until
        // allows. From 00:01, a further 1.1 s takes it past zero and the claim wording must be
        // back.
        run.Until(() => ClaimText == "00:01", "the last second").Seconds(1.1f);
        Assert.Equal(ConfigMgr.Instance.GetMessage("free_ticket_claim"), ClaimText);

        // The doubled claim has no cool-down: it goes straight to the video.
        OutOfFunds.m_lastClaimDateTime = TimeMgr.Instance.NowTime;
        // The claim time is now, so the plain claim has its full two minutes to wait. The dialog
        // is closed and opened again under that time before the double button is tried.
        UIMgr.GetView<OutOfFunds>().Close();
        run.Seconds(0.5f);
        OutOfFunds.TryOpen();
        run.Seconds(0.5f).Tap("OutOfFunds/Panel/double").Until(() => run.IsOpen<VideoSheet>(), "the video");
    }

    [Fact]
    public async Task Settings_slide_in_late_behind_another_dialog_and_a_tap_beside_them_closes_them()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        // The panel's own width is also its offset while it is still slid out; an AnchoredX of 0
        // means fully in.
        var width = SettingTemplate.Size.X;

        run.Tap("MainView/Panel/Top/btn_setting").Seconds(0.3f);
        // This rect is kept and read again for the second opening below, so the test relies on the
        // view keeping its panel node.
        var frame = run.H.Get("SettingDialog/Panel").Rect;
        Assert.Equal(0, frame.AnchoredX, 1);
        // A point outside the panel, which must close the dialog.
        run.H.TapAt(new Vector2(40, 960));
        run.Until(() => !run.IsOpen<SettingDialog>(), "the settings closed");

        UIMgr.GetView<Tallory.Rating.CommentDialog>().Open();
        run.Seconds(0.5f);
        // With the comment dialog already open the slide starts late: at 0.4 s the panel is still
        // a full width out, though 0.3 s was enough above, and by 0.9 s it is in.
        UIMgr.GetView<SettingDialog>().Open();
        run.Seconds(0.4f);
        Assert.Equal(width, frame.AnchoredX, 1);
        run.Seconds(0.5f);
        Assert.Equal(0, frame.AnchoredX, 1);
    }

    [Fact]
    public async Task Unticked_terms_ask_for_them_before_a_guest_sign_in_and_the_dialog_ticks_them_again()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        // Kept from the first sign-in, to show at the end that signing in as a guest again gives
        // the same player.
        var before = GameModel.Instance.MainPlayerInfo!.Id;
        LoginControl.Instance.RetryOpenLoginView();
        run.Until(() => run.IsOpen<LoginView>(), "the sign-in screen").Seconds(0.5f);
        const string Panel = "LoginView/Panel/login_panel/";

        // The toggle starts ticked, so this tap unticks it. The guest button must then open the
        // terms and leave the sign-in screen where it is.
        run.Tap(Panel + "Toggle").Tap(Panel + "GusterLogin/Guest").Until(() => run.IsOpen<TermDialog>(), "the terms").Seconds(0.5f);
        Assert.True(run.IsOpen<LoginView>());
        // The dialog's own toggle starts ticked as well. The first tap clears it, and Continue
        // must then keep the dialog open; the second round ticks it again, and Continue closes it.
        run.Tap("TermDialog/Panel/Toggle").Tap("TermDialog/Panel/continue").Seconds(0.5f);
        Assert.True(run.IsOpen<TermDialog>());
        run.Tap("TermDialog/Panel/Toggle").Tap("TermDialog/Panel/continue").Seconds(0.5f);
        Assert.False(run.IsOpen<TermDialog>());
        Assert.True(run.H.Get(Panel + "Toggle").GetComponent<Toggle>()!.IsOn);

        run.Tap(Panel + "GusterLogin/Guest").Until(() => !run.IsOpen<LoginView>(), "the guest sign-in");
        // Rules out zero first, so that two unset ids cannot pass as the same player.
        Assert.NotEqual(0, GameModel.Instance.MainPlayerInfo!.Id);
        Assert.Equal(before, GameModel.Instance.MainPlayerInfo!.Id);
    }

    [Fact]
    public async Task A_purchase_reported_before_sign_in_is_delivered_once_a_player_is_signed_in()
    {
        var folder = TempFolder();
        // The purchase has to be in the host's folder before the run starts, because the client's
        // host is built over that same folder.
        new StandInState(Path.Combine(folder, "host")).AddUnanswered("tallory_tickets_500");
        try
        {
            await using var run = await ShellRun.StartAsync(folder);
            var delivered = new List<(string Id, bool SignedIn)>();
            // Set before any frame is stepped, so no delivery can slip past it. Each entry also
            // records whether a player was signed in at that moment.
            PayReset.Instance.Deliverer = id => delivered.Add((id, GameModel.Instance.MainPlayerInfo is not null));
            run.H.AllowErrors = true;
            run.Network.Down = "/account";

            run.Until(() => run.IsOpen<LoginErrorDialog>(), "the sign-in error").Seconds(0.5f);
            // The bridge call has already gone out here, so the empty list shows a purchase held
            // back and not a client that had yet to reach the host.
            Assert.Contains("EnterGameBridge", run.Host.Calls);
            Assert.Empty(delivered);

            run.Network.Down = null;
            run.Tap("LoginErrorDialog/Panel/Content/Continue").InLobby().PastFirstStart();
            // Comparing the whole list checks two things at once: a second delivery would add an
            // entry, and one made too early would carry false.
            Assert.Equal([("tallory_tickets_500", true)], delivered);
        }
        finally
        {
            // The run is declared inside the try block, so it is disposed, and the client stopped,
            // before the folder goes.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_profile_answer_for_a_player_no_longer_shown_is_dropped()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        var profile = UIMgr.GetView<ProfileView>();
        run.H.AllowErrors = true;

        // Two openings with no frame between them: the answer for the player's own id comes back
        // when the view already stands for another id.
        profile.Open(GameModel.Instance.MainPlayerInfo!.Id);
        profile.Open(GameModel.Instance.MainPlayerInfo!.Id + 1000);
        // Stepping also blocks on requests in flight, so the answers have had their chance to
        // arrive before the view is checked for staying empty.
        run.Seconds(2);
        Assert.False(profile.InfoShown);

        // Opening the own profile again must fill the view, which shows that the dropped answer
        // did not leave it stuck.
        profile.Open(GameModel.Instance.MainPlayerInfo!.Id);
        run.Until(() => profile.InfoShown, "the player's own profile");

        // A name too long for its line loses its end to dots; one that fits stays whole.
        var name = run.H.Get("ProfileView/Panel/Info/Player/Name").GetComponent<Label>()!;
        Assert.Equal(GameModel.Instance.MainPlayerInfo!.NickName, name.Text);
        profile.Fill(new NetLayer.Tallory.GameUserData { nickName = new string('W', 60) });
        Assert.EndsWith("...", name.Text);
        Assert.True(name.TextWidth <= name.Rect.Bounds.Width);
    }

    [Fact]
    public async Task The_starter_banner_removed_while_in_view_slides_out_and_the_carousel_goes_on()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        var carousel = run.H.Get("GamesPanel/Panel/Viewport/Content/banner").GetComponent<ItemScrollBanner>()!;
        var starter = run.H.Get("GamesPanel/Panel/Viewport/Content/banner/StarterBanner");
        var others = carousel.InRotation.Count;
        // With two other banners the carousel still has somewhere to move once the starter is
        // gone.
        Assert.True(others >= 2);

        carousel.AddStarter();
        // Waits for the starter to be at rest, so that the slide seen after the removal can only
        // come from the removal.
        run.Until(() => carousel.InView == starter && !carousel.IsSliding, "the starter in view");
        Assert.Same(starter, carousel.InRotation[1]);
        carousel.RemoveStarter();
        Assert.True(carousel.IsSliding);
        run.Until(() => !carousel.IsSliding, "the slide out");
        Assert.False(starter.ActiveSelf);
        Assert.Equal(others, carousel.InRotation.Count);

        var shown = carousel.InView;
        // One interval with a second to spare, enough for the carousel to have moved on by itself.
        run.Seconds(ItemScrollBanner.Interval + 1);
        Assert.NotSame(shown, carousel.InView);
    }

    [Fact]
    public async Task The_prop_bingo_tile_stands_under_the_others_while_its_window_is_open_and_the_first_game_leads()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby().PastFirstStart();
        const string Items = "GamesPanel/Panel/Viewport/Content/items/";
        var model = GameModel.Instance;
        var now = (long)(TimeMgr.Instance.NowTime - DateTime.UnixEpoch).TotalMilliseconds;
        // The window is in Unix milliseconds, open since one second ago and closing in sixty.
        model.CrazyStartTime = now - 1000;
        model.CrazyEndTime = now + 60_000;
        model.FirstGameType = 0;
        // Gives the page frames in which to notice the changed model and lay itself out again.
        run.H.Frames(2);

        var prop = run.H.Get(Items + "item6");
        Assert.True(prop.ActiveSelf);
        Assert.False(run.H.Get(Items + "item2/bg_hot").ActiveSelf);
        Assert.Equal(0, prop.Rect.AnchoredX, 1);
        // Y falls going down the page, so a smaller AnchoredY is lower. The function block must
        // likewise lie below the bottom of three rows of tiles.
        Assert.True(prop.Rect.AnchoredY < run.H.Get(Items + "item4").Rect.AnchoredY);
        var func = run.H.Get("GamesPanel/Panel/Viewport/Content/func").Rect;
        Assert.True(func.AnchoredY < -GamesTemplate.ItemsTop - 3 * GamesTemplate.TileSize.Y);

        model.FirstGameType = 3;
        run.H.Frames(2);
        Assert.Equal("item3", prop.Parent!.Children[0].Name);

        // The window closing while the page is shown takes the tile away, the content shrinks back and the next
        // bingo is plain bingo.
        var bingo = Velmora.Game.BingoControl.Instance;
        // Makes the current session a prop one while the window is open, so the check after it
        // closes shows the type being reset.
        bingo.SetBingoSessionType(true, 1, 1, 1);
        // Sixty-one seconds passes the end set sixty seconds ahead.
        run.Seconds(61);
        Assert.False(bingo.Model.IsCrazyBingo);
        Assert.False(prop.ActiveSelf);
        Assert.True(run.H.Get(Items + "item2/bg_hot").ActiveSelf);
        Assert.True(func.AnchoredY > -GamesTemplate.ItemsTop - 3 * GamesTemplate.TileSize.Y);
    }

    [Fact]
    public async Task With_money_as_diamonds_the_withdrawal_form_keeps_its_own_words()
    {
        var folder = TempFolder();
        var groups = StandInSettings.DefaultGroups();
        groups["737"]![0]!["function_switch"] = 1;
        // The run has not made its folders yet, and the settings must be there before its host is
        // built.
        Directory.CreateDirectory(Path.Combine(folder, "host"));
        File.WriteAllText(Path.Combine(folder, "host", StandInSettings.FileName), new StandInSettings { Groups = groups }.ToJson());
        try
        {
            await using var run = await ShellRun.StartAsync(folder);
            run.InLobby().PastFirstStart();
            // Checked first, so that settings which never reached the client fail here and not as
            // a puzzling difference in wording.
            Assert.True(ABTest.DiamondABTest.Instance.bSwitch);
            Assert.Equal("Redeem", ConfigMgr.Instance.GetMessage("tab_withdraw"));
            Assert.Equal("Withdraw", ConfigMgr.Instance.GetMessage("withdrawal_title"));
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
