using Tallory.Battle;
using Tallory.Guide;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Wallet;
using Velmora.Game;
using Velmora.UI;
using static MainViewPage;

namespace Tallory.App.Tests.Match;

/// <summary>A new player led through the scripted first match, against the real stand-in servers.</summary>
public sealed class GuideRunTests
{
    /// <summary>
    /// Reads the server's ledger and not the client's copy, so it proves that a reward was really
    /// booked. The ledger goes by the account's own Id, so the show id is looked up first.
    /// </summary>
    private static long Balance(ShellRun run, Currency currency)
    {
        var showId = GameModel.Instance.MainPlayerInfo!.Id;
        return run.Servers.State.Database.Run(db => Ledger.Balance(db, Players.ByShowId(db, showId)!.Id, currency));
    }

    /// <summary>From sign-in to the guide's matching screen, past the welcome dialog a cash install shows first.</summary>
    private static SingleMatchingGuide ToMatching(ShellRun run)
    {
        run.InLobby().Until(() => run.IsOpen<How2PlayDialog>() || run.IsOpen<SingleMatchingGuide>(), "the welcome or the guide");
        // The welcome covers the matching screen and has to be dismissed first. When the matching
        // screen is already there, this step is skipped.
        if (run.IsOpen<How2PlayDialog>()) run.Seconds(0.5f).Tap("CashWelcomeDialog/Panel/Content/Continue");
        run.Until(() => run.IsOpen<SingleMatchingGuide>(), "the guide's matching");
        return UIMgr.GetView<SingleMatchingGuide>();
    }

    /// <summary>Plays the tutorial bingo as a new player: the pages, the daub hint, the tips; then the clock runs out.</summary>
    private static void PlayTutorial(ShellRun run)
    {
        run.Until(() => run.IsOpen<BingoGameGuide>(), "the bingo tutorial").Seconds(0.5f);
        // The wait after each tap is a little longer than a page turn, so the next page's button
        // is in place before it is tapped.
        for (var page = 1; page <= BingoGameGuide.Pages; page++)
            run.Tap($"BingoGameGuide/Panel/Content/page{page}/btn_next").Seconds(BingoGameGuide.PageSeconds + 0.2f);
        // Until calls Hinted on each check, and Hinted acts as well as looks: it answers the open
        // prompt and returns false. So only the open result view ends the wait, while the tutorial
        // is kept from stalling on a hint.
        run.Until(() => run.IsOpen<SingleSettleNewGuide>() || Hinted(run), "the end of the tutorial game");
    }

    /// <summary>Answers whatever the tutorial asks for; true once the guide's result is up.</summary>
    private static bool Hinted(ShellRun run)
    {
        var model = BingoControl.Instance.Model;
        if (run.IsOpen<BingoGuideView>() && UIMgr.GetView<BingoGuideView>().Option == BingoGuideView.DaubHint)
        {
            run.Seconds(0.4f);
            // The hint is about the newest number drawn, which is the last entry. The tutorial has
            // one to daub on board 0, so the cell is looked up there and tapped by row and column.
            var number = model.NickelDatas[^1].Number;
            var cell = model.BingoBoards![0].GetCellByNum(number)!;
            run.H.Tap(UIMgr.GetView<BingoView>().CellOf(0, cell.Data.Row, cell.Data.Column)!);
        }
        else if (run.IsOpen<BingoTipsDialog>()) run.Seconds(0.4f).Tap("BingoTipsDialog/Panel/Content/bg/btn_ok");
        else if (run.IsOpen<BingoPropInfoDialog>()) run.Seconds(0.4f).Tap("BingoPropInfoDialog/Panel/Content/btn_ok");
        return false;
    }

    [Fact]
    public async Task A_new_player_is_led_through_the_first_match_to_its_prize_and_on_to_a_real_session()
    {
        await using var run = await ShellRun.StartAsync();
        var matching = ToMatching(run);
        Assert.True(GuideModel.Instance.GuideNewUser);
        Assert.Equal("Mr. GM", GuideSession.Rival.NickName);

        // A tap while the welcome is being typed does nothing; once it is typed a tap starts the search.
        run.Seconds(1).Tap("SingleMatchingGuide/Mask");
        Assert.True(matching.Typing);
        Assert.False(matching.Searching);
        run.Until(() => !matching.Typing, "the typed welcome").Tap("SingleMatchingGuide/Mask");
        Assert.True(matching.Searching);
        // Just past the moment the rival is found, the countdown must still show its first figure,
        // 3.
        run.Seconds(SingleMatchingGuide.FoundAfter + 0.1f);
        Assert.Equal("3", run.H.Get("SingleMatchingGuide/Panel/Foreground/Bottom/Clock/Text").GetComponent<Label>()!.Text);
        Assert.Equal("Mr. GM", run.H.Get("SingleMatchingGuide/Panel/Foreground/Single/Avatar2/Text").GetComponent<Label>()!.Text);

        PlayTutorial(run);
        // The tutorial's end is already stored for the next start, yet GuideFinish stays false,
        // because the hints on the battle page and in the details are still to come.
        Assert.Equal(GuideSwitch.Done, GuideModel.Instance.SavedGuidePhase);
        Assert.False(GuideModel.Instance.GuideFinish);
        var settle = UIMgr.GetView<SingleSettleNewGuide>();
        Assert.Equal(1, settle.Self!.rank);
        Assert.Equal("Mr. GM", settle.m_userList[1].nickName);

        // The reward dialog shows the prize; the guide's stars and dime are paid once, also after a look at a profile.
        run.Until(() => run.IsOpen<Tallory.Lottery.DoubleRewardDialog>(), "the reward dialog");
        var reward = UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>();
        // The tap that closes the dialog waits until the prize animation has stopped.
        run.Until(() => !reward.playing, "the prize shown").Tap("DoubleRewardDialog/Panel");
        run.Until(() => Balance(run, Currency.Star) == GuideResult.Stars, "the guide's stars");
        // The cash prize of 0.1 is booked as 10, since the ledger counts in hundredths.
        Assert.Equal(10, Balance(run, Currency.Cash));
        run.Until(() => !run.IsOpen<Tallory.Lottery.DoubleRewardDialog>(), "the reward dialog closed").Seconds(0.5f);
        // The template path begins at IphoneX, so that part is replaced with the place of the rows
        // inside this view; First is the winner's row.
        run.Tap(SettlementTemplate.Rows.Replace("IphoneX", "SingleSettleNewGuide/IphoneX/MultiSettlePanel", StringComparison.Ordinal) + "/First")
            .Until(() => run.IsOpen<ProfileView>(), "a profile").Tap("ProfileView/Panel/Top/btn_back")
            .Until(() => run.IsOpen<SingleSettleNewGuide>(), "the result again").Seconds(2);
        // Coming back to the result must not claim the prize again. A second claim would show up
        // as a refusal in the log or as more stars in the ledger.
        Assert.DoesNotContain(run.H.Logs, l => l.Message.Contains("guide reward was refused", StringComparison.Ordinal));
        Assert.Equal(GuideResult.Stars, Balance(run, Currency.Star));

        // Back: the BATTLE page, whose hint waits for the list and then lets only the first ticket session through.
        run.Tap("SingleSettleNewGuide/IphoneX/MultiSettlePanel/BtnBlock/Back2Games")
            .Until(() => run.IsOpen<BattlePanelGuide>() && UIMgr.GetView<BattlePanelGuide>().Focused, "the focused hint");
        Assert.Equal(PageType.BATTLE, UIMgr.GetView<MainView>().Current);
        Assert.False(GuideModel.Instance.GuideFinish);
        run.Seconds(0.5f);
        var hole = UIMgr.GetView<BattlePanelGuide>().Mask!.Hole;
        // This point lies 400 above the hole's upper edge, where the mask must swallow the tap, so
        // no details open.
        run.H.TapAt(new Vector2(hole.Center.X, hole.YMax + 400));
        Assert.False(run.IsOpen<BattleInfoView>());
        run.H.TapAt(hole.Center);
        run.Until(() => run.IsOpen<BattleInfoView>(), "the session details");
        Assert.False(run.IsOpen<BattlePanelGuide>());
        Assert.Equal(BattlePanel.TicketSession, UIMgr.GetView<BattleInfoView>().gameInfo!.session);

        // The details' hint highlights Play; Play ends the guide and the real match road starts.
        run.Until(() => UIMgr.GetView<BattleInfoGuide>().Highlighted, "the highlighted Play");
        // The highlight leaves only Play reachable, so a tap on the back button must leave the
        // details open.
        run.Tap("BattleInfoView/Panel/Top/btn_back").Seconds(0.5f);
        Assert.True(run.IsOpen<BattleInfoView>());
        // Either matchmaking view will do, as the kind of session decides which one opens.
        run.Tap("BattleInfoView/Panel/btn_play").Until(() => run.IsOpen<SingleMatchView>() || run.IsOpen<MultiMatchView>(), "matchmaking");
        Assert.True(GuideModel.Instance.GuideFinish);
        Assert.False(run.IsOpen<BattleInfoGuide>());
    }

    [Fact]
    public async Task A_session_list_that_cannot_be_fetched_closes_the_hint_and_the_lobby_stays_usable()
    {
        await using var run = await ShellRun.StartAsync();
        // The route is cut before the guide starts, so the list is missing when the battle page
        // asks for it. The failed requests log errors, which the harness has to be told to accept.
        run.Network.Down = "/hub/api/v1/game";
        run.H.AllowErrors = true;
        ToMatching(run);
        run.Until(() => !UIMgr.GetView<SingleMatchingGuide>().Typing, "the typed welcome").Tap("SingleMatchingGuide/Mask");
        PlayTutorial(run);
        run.Until(() => run.IsOpen<Tallory.Lottery.DoubleRewardDialog>() && !UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>().playing, "the prize")
            .Tap("DoubleRewardDialog/Panel").Seconds(1);

        run.Tap("SingleSettleNewGuide/IphoneX/MultiSettlePanel/BtnBlock/Back2Games").Until(() => run.IsOpen<BattlePanelGuide>(), "the hint");
        run.Until(() => !run.IsOpen<BattlePanelGuide>(), "the hint closed by the failure");
        // Shows that requests really were turned away, so the hint closed because of the failure
        // and not for another reason.
        Assert.True(run.Network.Refused > 0);
        Assert.False(GuideModel.Instance.GuideFinish);
        // The tab can be tapped only if the hint's mask has gone, which is what keeps the lobby
        // usable.
        run.Tap("MainView/Panel/Bottom/toggles/toggle1");
        Assert.Equal(PageType.GAME, UIMgr.GetView<MainView>().Current);
    }

    [Fact]
    public async Task Leaving_before_the_tutorial_is_done_shows_the_guide_again_and_leaving_after_it_does_not()
    {
        await using var first = await ShellRun.StartAsync();
        ToMatching(first);

        await using var second = first.Restart();
        // This call is the check itself: it waits for the guide's matching screen, which must come
        // back because the first run left before anything was saved.
        ToMatching(second);
        second.Until(() => !UIMgr.GetView<SingleMatchingGuide>().Typing, "the typed welcome").Tap("SingleMatchingGuide/Mask");
        PlayTutorial(second);

        await using var third = second.Restart();
        // Three seconds give the guide time to appear if it were going to.
        third.InLobby().Seconds(3);
        Assert.False(third.IsOpen<SingleMatchingGuide>());
        Assert.True(GuideModel.Instance.GuideFinish);
        // The battle page is where the second hint would open, so it is visited to show that it
        // stays away too.
        third.Tap("MainView/Panel/Bottom/toggles/toggle2").Seconds(1);
        Assert.False(third.IsOpen<BattlePanelGuide>());
    }

    [Fact]
    public async Task Play_again_ends_the_guide_and_starts_the_cheapest_ticket_session_of_the_first_game()
    {
        await using var run = await ShellRun.StartAsync();
        ToMatching(run);
        run.Until(() => !UIMgr.GetView<SingleMatchingGuide>().Typing, "the typed welcome").Tap("SingleMatchingGuide/Mask");
        PlayTutorial(run);
        var reward = UIMgr.GetView<Tallory.Lottery.DoubleRewardDialog>();
        // The view is fetched before it is known to be open, so IsOpen comes first in the
        // condition and playing counts only after that.
        run.Until(() => run.IsOpen<Tallory.Lottery.DoubleRewardDialog>() && !reward.playing, "the prize").Tap("DoubleRewardDialog/Panel").Seconds(1);

        run.Tap("SingleSettleNewGuide/IphoneX/MultiSettlePanel/BtnBlock/PlayAgain")
            .Until(() => run.IsOpen<SingleMatchView>() || run.IsOpen<MultiMatchView>(), "matchmaking");
        Assert.True(GuideModel.Instance.GuideFinish);
        var first = GameModel.Instance.FirstGameType;
        // The expected session is worked out here from the loaded list: the first game's ticket
        // sessions, with the lowest sequence as the cheapest.
        var cheapest = BattleModel.Instance.AllGameSession.Where(g => g.type == first && g.session == BattlePanel.TicketSession)
            .OrderBy(g => g.sequence).First();
        // The cast to the shared base type is needed because var gives the two branches no common
        // type to settle on.
        var matching = run.IsOpen<SingleMatchView>() ? (MatchingView)UIMgr.GetView<SingleMatchView>() : UIMgr.GetView<MultiMatchView>();
        Assert.Equal(cheapest.id, matching.gameInfo!.id);
    }
}
