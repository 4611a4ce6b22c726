using Common.GameCore;

namespace TweentyOne.Tests;

/// <summary>A player taps through whole games on fixed deals, to each ending, and reads the table and the log.</summary>
public sealed class TableScriptTests
{
    // Default rules: 21 pays 400, five cards 600, a black jack 200, combos 250, 500 …; last card 350, all clear 1000.
    // 10S c0; AH c0: soft 21 -> 400, 2 cards, streak 1.  JC c1: wild 200, streak 2 -> 250.
    // 2D c2, taken back by undo (the streak of 2 comes back), then held; 3H 4H 5H 6S c2 (streak broken).
    // The held 2D comes back (KD returns to the pile): c2 holds 3+4+5+6+2 = 20 in five cards -> 600, streak 1.
    // KD c3 (streak broken); AS c3, the last card: 21 -> 400, no bust -> 350, the rest is empty -> 1000.
    // Score 400 + 450 + 600 + 1750 = 3200; the bonus is taken from 1450, the score before the last card.
    private const string ClearedDeal = "10S AH JC 2D 3H 4H 5H 6S KD AS";

    private const string ClearedLog =
        """[{"timeRemaining":T,"scoring":{"point21":400},"groupClearCardNum":2},"""
        + """{"timeRemaining":T,"scoring":{"functionCardUsed":200,"comboAdd":250},"groupClearCardNum":1},"""
        + """{"timeRemaining":T,"scoring":{"notOver21":600},"groupClearCardNum":5},"""
        + """{"timeRemaining":T,"scoring":{"point21":400,"lastCardWithoutWrong":350,"""
        + "\"lastCardClearGroup\":1000},\"groupClearCardNum\":2},"
        + """{"timeRemaining":T,"scoring":{}}]""";

    // 10C AC c3: 21 -> 400 (2 cards). Then three columns go over: K Q 5 on c0, c1 and c2, quickly enough that the
    // second bust is still falling when the third lands. Bonus: 1333 * ms * 400 + 2 * 2.5 + 8 - 3 * 2 points.
    private const string BustDeal = "10C AC KS QS 5S KH QH 5H KD QD 5D 2C 3C";

    [Fact]
    public void Two_matches_in_a_row_one_to_its_last_card_and_one_out_of_moves()
    {
        using var p = new TablePlayer();
        p.Start(ClearedDeal, limit: 150);
        Assert.Equal("9", p.Label("HoldArea/Home/NumText"));
        p.Place(0, 0, 1, 2);
        Assert.Equal(850, TablePlayer.Model.Score);
        Assert.True(p.Table("CancelBtn").GetComponent<UIButton>()!.GetEnabled());
        p.Undo();
        Assert.Equal("(DIAMOND,2)", p.Current);
        Assert.Equal(2, TablePlayer.Model.Combo);
        Assert.False(p.Table("CancelBtn").GetComponent<UIButton>()!.GetEnabled());
        p.Undo();
        Assert.Equal("(DIAMOND,2)", p.Current);
        p.Hold();
        Assert.Equal("4", p.Label("HoldArea/Hold/NumText"));
        Assert.Equal("(HEART,3)", p.Current);
        p.Place(2, 2, 2, 2);
        Assert.Equal("(DIAMOND,13)", p.Current);
        p.Hold();
        Assert.Equal("(DIAMOND,2)", p.Current);
        Assert.Equal("2", p.Label("HoldArea/Home/NumText"));
        p.Place(2);
        Assert.Equal(1450, TablePlayer.Model.Score);
        p.Place(3, 3);
        p.WaitForSubmission();

        Assert.Equal(3200, TablePlayer.Model.Score);
        var bonus = 1333L * TablePlayer.FinalMilliseconds * 1450 + 10 * 2_500_000_000L + 8_000_000_000L;
        Assert.Equal(bonus, TablePlayer.FinishTimeScore);
        Assert.Equal(ClearedLog, TablePlayer.LogWithoutTimes.Replace($",\"finishTimeScore\":{bonus}", ""));
        var whole = (int)(bonus / 1_000_000_000);
        Assert.Equal(3200 + whole, p.View.DisplayedScore);
        Assert.Equal(3200 + whole, Game21.Prefs.BestScore);
        Assert.Single(p.Submissions);
        Assert.Equal(["TweentyOneScoreBoard"], p.Adverts);
        Assert.Equal(EViewState.Close, UIMgr.GetState<TweentyOneScoreBoard>());

        // The second match starts clean, keeps the duration and the bests, and ends once at the third bust.
        p.Start(BustDeal);
        Assert.Equal(150, TablePlayer.Model.LimitTime);
        Assert.All(Enumerable.Range(0, 3), i => Assert.False(p.Table($"TopBar/Chance/Mark{i}/Lose").ActiveSelf));
        Assert.Equal(0, p.View.DisplayedScore);
        Assert.Equal("[]", TablePlayer.Net.OplistJson);
        p.Place(3, 3, 0, 0, 0, 1, 1, 1, 2, 2, 2);
        Assert.True(p.View.IsFinished);
        p.Place(3);
        p.WaitForSubmission(2);
        H(p).Step(5);
        Assert.Equal(2, p.Submissions.Count);
        Assert.Equal(3, TablePlayer.Model.ChanceCount);
        Assert.All(Enumerable.Range(0, 3), i => Assert.True(p.Table($"TopBar/Chance/Mark{i}/Lose").ActiveSelf));
        Assert.InRange(TablePlayer.FinalMilliseconds, 130_000, 150_000);
        var second = 1333L * TablePlayer.FinalMilliseconds * 400 + 2 * 2_500_000_000L + 8_000_000_000L - 6_000_000_000L;
        Assert.Equal(second, TablePlayer.FinishTimeScore);
        Assert.Equal(
            """[{"timeRemaining":T,"scoring":{"point21":400},"groupClearCardNum":2},"""
            + $$"""{"timeRemaining":T,"scoring":{},"finishTimeScore":{{second}}}]""",
            TablePlayer.LogWithoutTimes);
        Assert.Equal(3200 + whole, Game21.Prefs.BestScore);
        Assert.Equal(400 + (int)(second / 1_000_000_000), p.View.DisplayedScore);
    }

    [Fact]
    public void End_now_ends_the_game_once_and_a_failed_submission_is_retried()
    {
        using var p = new TablePlayer();
        p.NextAnswer = (false, 500);
        var retries = 0;
        TweentyOneControl.Instance.onNetRetry = (_, desc, _) =>
        {
            Assert.Contains("500", desc);
            retries++;
            return Promise.Resolved(new RetryDialogContext { btn = retries < 3 ? RetryDialogContext.Retry : RetryDialogContext.GoBack });
        };
        // 9C and 4D make 13: a plain placement that undo could take back, until the game ends.
        p.Start("9C 4D 8H 2S 3S");
        p.Place(1, 1);
        Assert.Equal(0, TablePlayer.Model.Score);
        p.Pause();
        var clockAtPause = p.Label("TopBar/Clock/Text");
        p.H.Step(3);
        Assert.Equal(clockAtPause, p.Label("TopBar/Clock/Text"));
        p.TapDialog<Pause21Dialog>("Panel/Content/End");
        p.H.WaitUntil(() => UIMgr.GetState<TweentyOneScoreBoard>() == EViewState.Open, what: "the score board");
        p.H.Step(0.5f);
        Assert.False(p.Table("Effect_Game_Complete").ActiveSelf);

        // The ended game takes no more pause, undo, hold or column.
        var log = TablePlayer.Net.OplistJson;
        TweentyOneControl.Instance.OnPause(true);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<Pause21Dialog>());
        p.View.Resume();
        p.H.Step(1);
        Assert.Equal(log, TablePlayer.Net.OplistJson);
        Assert.Equal(13, TablePlayer.Model.GetGroupDeckPoint(1).hard);

        // The button unlocks with the sheet's "enable"; a tap submits at once, and the sheet's own end adds nothing.
        var board = TablePlayer.Board;
        p.H.WaitUntil(() => board.CanSubmit, what: "the button unlocked");
        p.H.Tap(board.root!.Find("Panel/Content/Submit")!);
        p.H.Step(TweentyOneScoreBoard.AutoSubmitSeconds + 1);
        Assert.Equal(3, p.Submissions.Count);
        Assert.Single(p.Adverts);
        Assert.Equal(EViewState.Close, UIMgr.GetState<TweentyOneScoreBoard>());
        // End Now with 8 cards neither cleared nor busted: the bonus is the fixed 8 points and the time part of 0.
        Assert.Equal(8_000_000_000L, TablePlayer.FinishTimeScore);
        Assert.Equal("""[{"timeRemaining":T,"scoring":{},"finishTimeScore":8000000000}]""", TablePlayer.LogWithoutTimes);
    }

    [Fact]
    public void The_clock_running_out_ends_with_times_up_and_the_cleared_cards_bonus()
    {
        using var p = new TablePlayer();
        p.Start("10C AC 5D 6D 7D", limit: 12);
        p.Place(2, 2);
        Assert.Equal(400, TablePlayer.Model.Score);
        p.H.WaitUntil(() => p.View.IsFinished, maxSeconds: 20, what: "time's up");
        Assert.Equal(TableEnding.TimeUp, Game21.Rules.Ending);
        Assert.Equal("0:00", p.Label("TopBar/Clock/Text"));
        p.WaitForSubmission();
        // No time left: 2 cleared cards at 2.5 points and the fixed 8 points.
        Assert.Equal(13_000_000_000L, TablePlayer.FinishTimeScore);
        Assert.Equal(0, TablePlayer.FinalMilliseconds);
        Assert.Equal(413, p.View.DisplayedScore);
        Assert.Equal(413, Game21.Prefs.TodayBestScore);
    }

    [Fact]
    public void The_real_time_guard_stops_a_match_left_in_the_background_and_reports_it_once()
    {
        using var p = new TablePlayer();
        p.Start("10C 5D 6D 7D");
        TweentyOneControl.Instance.OnPause(true);
        Assert.Equal(EViewState.Open, UIMgr.GetState<Pause21Dialog>());
        // The guard measures real time, which runs on while the game clock stands behind the pause dialog.
        p.H.Clock.Advance(RealTimeGuard.LimitSeconds);
        p.H.Frames(1);
        TweentyOneControl.Instance.OnPause(false);
        Assert.Equal(EViewState.Open, UIMgr.GetState<TimeOut21Dialog>());
        Assert.True(p.View.IsFinished);
        p.TapDialog<TimeOut21Dialog>("Panel/Content/Continue");
        Assert.Single(p.TimeOuts);
        Assert.True(p.TimeOuts[0] > RealTimeGuard.LimitSeconds);
        Assert.Equal(EViewState.Close, UIMgr.GetState<Pause21Dialog>());
        Assert.Equal(EViewState.Close, UIMgr.GetState<TimeOut21Dialog>());

        // A timed-out game stays finished: resuming it starts no clock, and no final operation is written.
        p.View.Resume();
        p.H.Step(2);
        Assert.Equal("[]", TablePlayer.Net.OplistJson);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<TweentyOneScoreBoard>());
    }

    [Fact]
    public void Taps_that_come_too_early_are_ignored_and_undo_waits_for_the_reveal()
    {
        using var p = new TablePlayer();
        var deal = Cards.Parse("2C 3C 4C 5C 6C");
        deal.Reverse();
        TweentyOneControl.Instance.Matched();
        TweentyOneControl.Instance.RestartGame(deal);
        p.H.Step(0.2f);
        Assert.True(p.View.GameStarting());
        TweentyOneControl.Instance.OnPause(true);
        p.H.Tap(p.Table("PauseBtn"));
        Assert.Equal(EViewState.None, UIMgr.GetState<Pause21Dialog>());
        p.H.WaitUntil(() => !p.View.GameStarting());

        // A second tap while the card travels and the next one turns up places nothing.
        var column = p.Table("GameArea/GameContainer/Row/Col0");
        p.H.Tap(column).Tap(column);
        Assert.Equal(1, TablePlayer.Model.GetGroupLength(0));

        // Undo as soon as the card has landed, while 3C is still turning up: the turn ends first, then 2C comes back.
        p.H.WaitUntil(() => p.Table("CancelBtn").GetComponent<UIButton>()!.GetEnabled());
        Assert.True(p.View.IsAnimating);
        p.H.Tap(p.Table("CancelBtn"));
        p.H.WaitUntil(() => !p.View.IsAnimating);
        Assert.Equal("(CLUB,2)", p.Current);
        Assert.Equal(0, TablePlayer.Model.GetGroupLength(0));
        var two = PokerEntity.m_track.Single(c => c.info == TablePlayer.Model.DeckPoker);
        Assert.Equal("PokerAnchor", two.Node.Parent!.Name);
        var three = PokerEntity.m_track.Single(c => c.info!.point == 3);
        Assert.Equal("Slot3", three.Node.Parent!.Name);
        Assert.Equal(PokerEntity.BackPath.Split('/')[^1], three.Image.Sprite!.Name);
        Assert.Equal("4", p.Label("HoldArea/Home/NumText"));
    }

    [Fact]
    public void Deals_of_one_card_and_of_more_cards_than_the_pile_has_slots()
    {
        using var p = new TablePlayer();
        p.Start("AS");
        Assert.Equal("0", p.Label("HoldArea/Home/NumText"));
        p.Place(2);
        p.WaitForSubmission();
        Assert.Equal(350, TablePlayer.Model.Score);

        var big = string.Join(' ', Enumerable.Range(0, 60).Select(i => $"{i % 9 + 1}{"DCHS"[i % 4]}"));
        p.Start(big);
        Assert.Equal("59", p.Label("HoldArea/Home/NumText"));
        Assert.Equal(60, p.Table("HoldArea/Home/Container").ChildCount);
        Assert.Equal("(DIAMOND,1)", p.Current);

        // The guided match's shuffled 52: 51 in the pile once the first card lies face up.
        TweentyOneControl.Instance.RestartGame(TweentyOneModel.GetTestList(p.H.Runtime.Random));
        p.H.WaitUntil(() => !p.View.GameStarting());
        Assert.Equal("51", p.Label("HoldArea/Home/NumText"));

        // An empty deal is refused: the last game stays as it was.
        TweentyOneControl.Instance.RestartGame([]);
        Assert.Equal(52, TablePlayer.Model.Length);
    }

    [Fact]
    public void A_match_that_times_out_before_its_table_is_dealt_is_never_started()
    {
        using var p = new TablePlayer();
        TweentyOneControl.Instance.Matched();
        p.H.Clock.Advance(RealTimeGuard.LimitSeconds + 1);
        p.H.Frames(1);
        Assert.Equal(EViewState.Open, UIMgr.GetState<TimeOut21Dialog>());
        TweentyOneControl.Instance.RestartGame(Cards.Parse("2C 3C"));
        p.H.Step(2);
        Assert.Equal(0, TablePlayer.Model.Length);
        Assert.Equal(TableEnding.TimedOut, Game21.Rules.Ending);
        p.TapDialog<TimeOut21Dialog>("Panel/Content/Continue");
        Assert.Single(p.TimeOuts);
    }

    [Fact]
    public void The_pause_switches_flip_sound_and_music_each_on_its_own_and_resume_restarts_the_clock()
    {
        using var p = new TablePlayer();
        var audio = AudioMgr.Instance;
        audio.SoundOn = true;
        audio.MusicOn = false;
        audio.VibrationOn = true;
        p.Start("9C 4D 8H");
        p.Pause();
        p.TapDialog<Pause21Dialog>("Panel/Content/Switches/Sound/Switch");
        Assert.False(audio.SoundOn);
        Assert.True(audio.MusicOn);
        p.TapDialog<Pause21Dialog>("Panel/Content/Switches/Music/Switch");
        Assert.False(audio.VibrationOn);
        Assert.False(TablePlayer.Dialog<Pause21Dialog>().root!.Find("Panel/Content/Switches/Sound/Switch")!.GetComponent<Toggle>()!.IsOn);

        var clock = p.Label("TopBar/Clock/Text");
        p.TapDialog<Pause21Dialog>("Panel/Content/Resume");
        p.H.Step(2);
        Assert.NotEqual(clock, p.Label("TopBar/Clock/Text"));
        Assert.False(p.View.IsFinished);
    }

    private static Headless H(TablePlayer p) => p.H;
}
