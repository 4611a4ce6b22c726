/*
 * Plays whole matches through the real views, from the deal to the submission, with taps and
 * stepped time. Headless runs the engine: nothing moves until Step or WaitUntil advances it.
 * BingoPlayer sits on top, starting a match with a chosen call order, tapping cells and collecting
 * submissions. It is built after Headless and before any match starts, and its Model and Control
 * are reached through the type, so tests read the live match there. Scores are checked on the
 * screen, then again in the submission.
 */
using System.Globalization;
using System.Text.Json;
using Velmora.Game;
using Velmora.Game.Bingo;
using Velmora.UI;

namespace Velmora.Tests;

public sealed class PlayScreenTests
{
    /// <summary>
    /// One number from each column, together a complete line of the card. Put first in the call
    /// order, they make a line ready to claim after five daubs.
    /// </summary>
    private static readonly int[] FirstRow = [14, 25, 41, 60, 66];

    /// <summary>
    /// Log values are compared as text, because the map holds them as plain objects. The order of
    /// the fields therefore counts too.
    /// </summary>
    private static string Json(object value) => JsonSerializer.Serialize(value);

    [Fact]
    public void A_one_card_game_is_played_to_submission_and_a_second_game_follows_with_two_cards()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);

        player.Start(BoardType.Unique, [.. FirstRow, 71, 9]);
        for (int call = 1; call <= 5; call++) player.DaubCall(call);
        // A daub gives 100 base points plus the full speed part of 50, the two values logged just
        // below.
        Assert.Equal(5 * 150, player.Shown);
        Assert.Equal("{\"defultDubsScore\":100,\"timeScore\":50}", Json(BingoPlayer.Model.Operations[0].Map["scoring"]));

        player.Daub(23);
        // 23 has not been called, so the tap costs 25 points: 750 becomes 725.
        Assert.Equal(5 * 150 - 25, player.Shown);
        var events = new List<string>();
        // Subscribed before the claim, since the claim starts the animation that fires these
        // events.
        player.Cell(FirstRow[0]).GetComponent<Animator>()!.Fired += e => events.Add(e.Name);
        player.Claim();
        Assert.Equal(5 * 150 - 25 + 1000, player.Shown);
        h.Step(1);
        Assert.Equal([BingoAnimationEvent.LineAudio, BingoAnimationEvent.ScoreAudio], events);
        // Each cell of the claimed row counts its line and wears the stamp of one line.
        Assert.All(FirstRow, n => Assert.Equal(1, BingoPlayer.Model.BingoBoards![0].GetCellByNum(n)!.Data.BingoNum));
        Assert.Equal("stamp_1", player.Cell(FirstRow[0]).Find("Stamp")!.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal("1,725", h.Get(BingoPlayer.Screen + "/Top/bg_score/lb_score").GetComponent<Label>()!.Text);

        player.FinishAndSubmit();
        var (score, ops, ad, tab) = Assert.Single(player.Submissions);
        // The submission carries the score multiplied by PointUnits, not the points shown on the
        // screen.
        Assert.Equal(1725L * ScoreData.PointUnits, score);
        // Five daubs, the wrong tap and the claim make seven log entries.
        Assert.Equal(7, ops);
        Assert.True(ad);
        Assert.Equal("bingo", tab);
        Assert.Equal(1, BingoPlayer.Control.Prefs.PlayBingoTimes);
        Assert.Equal(1725, BingoPlayer.Control.Prefs.BestScore);
        Assert.False(BingoPlayer.Control.IsGaming);

        // Both cards hold the same numbers; one tap a card. A claim scores every complete line of both cards.
        player.Start(BoardType.Twain, [.. FirstRow, 71]);
        // The second match starts from 0 on the same player, so nothing of the first score is
        // carried over.
        Assert.Equal(0, player.Shown);
        for (int call = 1; call <= 5; call++) player.DaubCall(call, 0, 1);
        // Five calls daubed on two cards are ten daubs.
        Assert.Equal(10 * 150, player.Shown);
        player.Claim();
        // Two lines at 1000 each. They lie on different cards, so no multi-line step is added:
        // 1500 + 2000 = 3500.
        Assert.Equal(10 * 150 + 2000, player.Shown);
        player.FinishAndSubmit();
        Assert.Equal(3500L * ScoreData.PointUnits, player.Submissions[^1].Score);
    }

    [Fact]
    public void Each_power_up_of_the_meter_is_earned_and_used_from_its_slot()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        // The card's 24 numbers row by row, without the free middle. Used as the call order, they
        // make each call one that can be daubed.
        int[] card = [14, 25, 41, 60, 66, 9, 23, 42, 52, 71, 7, 29, 58, 73, 13, 24, 32, 51, 65, 5, 21, 34, 53, 64];
        player.Start(BoardType.Unique, card, [1001, 2001, 3001, 4001]);
        int call = 0;

        // Two quick daubs fill the meter: 0.7 each.
        player.DaubCall(++call).DaubCall(++call);
        Assert.Equal(1001, BingoPlayer.Model.PropId1);
        int before = BingoPlayer.Model.BingoTime;
        player.Slot(1);
        Assert.Equal(before + 10, BingoPlayer.Model.BingoTime);
        // The power-up's cheer floats over the card, where the screen's messages go.
        string cheer = FloatingMessage.Parse(ConfigMgr.Instance.GetMessage("bingo_message_add"))!.Text();
        Assert.Contains(h.Get(BingoPlayer.Screen + "/bg_message1").Children, m => m.Find("Text")?.GetComponent<Label>()?.Text == cheer);
        h.Step(1.2f);
        // The power-up added 10 seconds and one second has ticked away since, hence 9 more than
        // before.
        Assert.Equal(TimeSpan.FromSeconds(before + 9).ToString("mm\\:ss", CultureInfo.InvariantCulture), h.Get(BingoPlayer.Screen + "/Top/bg_time/lb_time").GetComponent<Label>()!.Text);
        Assert.Equal(0, BingoPlayer.Model.PropId1);

        // The golden ball: pick a number, then daub it for the base and the full speed part.
        player.DaubCall(++call).DaubCall(++call);
        Assert.Equal(2001, BingoPlayer.Model.PropId1);
        player.Slot(1);
        h.WaitUntil(() => UIMgr.GetState<BingoSelectView>() == EViewState.Open, 2, "golden ball");
        // Numbers counts from 0 and the balls on the dialog from 1, so this is the number on
        // Nickel1, tapped next.
        int golden = UIMgr.GetView<BingoSelectView>().Numbers[0];
        h.Step(0.4f).Tap("BingoSelectView/Panel/bg_num/Nickel1");
        Assert.Equal(golden, BingoPlayer.Model.SelectNickeNum);
        Assert.True(h.Get(BingoPlayer.Screen + "/bg_select").ActiveInHierarchy);
        player.Daub(golden);
        Assert.False(BingoPlayer.Model.IsSelectState);
        // Four called numbers and the golden one, at 150 each.
        Assert.Equal(5 * 150, player.Shown);

        // The free daub marks any cell for the base points alone.
        player.DaubCall(++call);
        // One call was enough this time, because the golden daub had already gone towards the
        // meter.
        Assert.Equal(3001, BingoPlayer.Model.PropId1);
        player.Slot(1);
        Assert.True(h.Get(BingoPlayer.Screen + "/bg_replace").ActiveInHierarchy);
        // Picks a number neither marked nor called. An ordinary tap on it would cost points, so a
        // gain can only come from the free daub.
        int free = card.First(n => !BingoPlayer.Model.BingoBoards![0].WasMark(n) && !BingoPlayer.Model.DrawnNumbers.Contains(n));
        player.Daub(free);
        Assert.False(BingoPlayer.Model.IsReplaceState);
        Assert.Equal(6 * 150 + 100, player.Shown);

        // Double score doubles the next gain, and the log says so.
        player.DaubCall(++call).DaubCall(++call);
        Assert.Equal(4001, BingoPlayer.Model.PropId1);
        player.Slot(1);
        Assert.True(BingoPlayer.Model.IsDouble);
        player.DaubCall(++call);
        // Nine daubs at 150, the free one at 100, and 150 more for doubling the last: 1350 + 100 +
        // 150 = 1600.
        Assert.Equal(9 * 150 + 100 + 150, player.Shown);
        Assert.Contains("\"doubleScore\":150", Json(BingoPlayer.Model.Operations[^1].Map));
        Assert.Equal((4, 4), (BingoPlayer.Model.PropGet, BingoPlayer.Model.PropUse));

        player.FinishAndSubmit();
        Assert.Equal((9 * 150 + 100 + 150L) * ScoreData.PointUnits, player.Submissions[^1].Score);
    }

    [Fact]
    public void The_clock_stands_still_while_the_golden_ball_waits_and_then_runs_on_as_one_clock()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        player.Start(BoardType.Unique, [.. FirstRow], [2001]);
        player.DaubCall(1).DaubCall(2).Slot(1);
        h.WaitUntil(() => UIMgr.GetState<BingoSelectView>() == EViewState.Open, 2, "golden ball");
        int stopped = BingoPlayer.Model.BingoTime;
        // 2.4 seconds pass here, partly with the dialog open and partly after the pick. The clock
        // must hold through both, until the chosen number is daubed.
        h.Step(1.4f).Tap("BingoSelectView/Panel/bg_num/Nickel1").Step(1);
        Assert.Equal(stopped, BingoPlayer.Model.BingoTime);
        player.Daub(BingoPlayer.Model.SelectNickeNum);

        var clock = new List<int>();
        // Five seconds sampled frame by frame, so a value that shows for a single frame is not
        // missed.
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            h.Step(1f / 60);
            clock.Add(BingoPlayer.Model.BingoTime);
        }
        // From 100, say, the values must be 100, 99, 98, 97, 96, 95. Distinct keeps the order of
        // first sight, so a second clock running alongside would show up as a skipped or lower
        // value.
        Assert.Equal(Enumerable.Range(stopped - 5, 6).Reverse(), clock.Distinct());
    }

    [Theory]
    [InlineData(ConfVar.BoomPropId)]
    [InlineData(ConfVar.MissilePropId)]
    [InlineData(ConfVar.CannonPropId)]
    [InlineData(ConfVar.BoxPropId)]
    public void A_prop_game_strikes_the_cells_its_power_up_aims_at(int propId)
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        // The counts are in the order missile, bomb, cannon. The chest has no place among them and
        // goes in through boxes.
        var counts = propId switch
        {
            ConfVar.MissilePropId => (1, 0, 0),
            ConfVar.BoomPropId => (0, 1, 0),
            ConfVar.CannonPropId => (0, 0, 1),
            _ => (0, 0, 0),
        };
        player.Start(BoardType.Unique, [52, 71, 7, 29], gameType: BingoModel.CRAZY_BINGO_TYPE, props: counts,
            boxes: propId == ConfVar.BoxPropId ? 1 : 0);
        var board = BingoPlayer.Model.BingoBoards![0];
        var prop = Assert.Single(board.GetBingoCells(), c => c.Data.PropId != 0);
        Assert.Equal(propId, prop.Data.PropId);
        Assert.True(player.Cell(prop.Data.Value).Find("prop")!.ActiveSelf);

        // The next ball is the power-up's number; a strike daubs its target at the full speed part.
        BingoPlayer.Model.NickelIdList.Insert(0, prop.Data.Value);
        // The first daub sets off the power-up and the second is an ordinary one. Both are taken
        // off the marked count below.
        player.DaubCall(1).DaubCall(2);
        // A strike plays on its own card, over the cells; a chest opens on its cell before it flies.
        var played = propId == ConfVar.BoxPropId ? player.Cell(prop.Data.Value) : h.Get(BingoPlayer.Screen + "/singleCardPanel/CardBoard0/effect");
        Assert.Contains(played.Children, n => n.Name.StartsWith("effect_card_", StringComparison.Ordinal));
        // Strikes land some time after the daub. Counting before both lists are empty would miss
        // cells still to be hit.
        h.WaitUntil(() => BingoPlayer.Control.Goods.PropList.Count == 0 && BingoPlayer.Model.PropCacheNum.Count == 0, 3, "strikes");
        // The free middle is left out, as it is no daub and earns no points.
        var marked = board.GetBingoCells().Count(c => c.Data.IsMarked && !c.IsMid());
        int struck = marked - 2;
        // A bomb hits the neighbours of its cell, whose number depends on where the cell lies. The
        // cannon's hits are not fixed, so its case repeats the count and the range check below
        // does the work.
        int expected = propId switch
        {
            ConfVar.BoomPropId => board.GetNearBingoCells(prop).Count,
            ConfVar.MissilePropId => 1,
            ConfVar.CannonPropId => struck,
            _ => 0,
        };
        Assert.Equal(expected, struck);
        if (propId == ConfVar.CannonPropId) Assert.InRange(struck, 1, 2);
        // Struck cells earn the same 150 as tapped ones.
        Assert.Equal(150 * marked, player.Shown);
        if (propId == ConfVar.BoxPropId)
        {
            h.WaitUntil(() => h.Get(BingoPlayer.Screen + "/Top/bg_box/lb_box").GetComponent<Label>()!.Text == "x1", 3, "chest");
            Assert.Equal(1, BingoPlayer.Model.GainBoxNum);
        }
        player.FinishAndSubmit();
        Assert.Equal(150L * marked * ScoreData.PointUnits, player.Submissions[^1].Score);
    }

    [Fact]
    public void Pause_stops_the_clock_and_the_ring_and_End_Now_scores_the_game_as_it_stands()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        player.Start(BoardType.Unique, [.. FirstRow, 9], [1001]);
        player.DaubCall(1).DaubCall(2);
        Assert.Equal(1001, BingoPlayer.Model.PropId1);

        h.Tap(BingoPlayer.Screen + "/Top/btn_setting").Step(0.5f);
        Assert.True(BingoPlayer.Model.IsPause);
        var ring = BingoPlayer.Model.NickelDatas[^1];
        (int time, float left) = (BingoPlayer.Model.BingoTime, ring.CDTime);
        h.Step(5);
        Assert.Equal((time, left), (BingoPlayer.Model.BingoTime, ring.CDTime));
        // The dialog covers the slots; a tap that reached one would do nothing while paused.
        Assert.Equal(1001, BingoPlayer.Model.PropId1);

        h.Tap("BingoSettingDialog/Panel/Content/Resume").Step(1.2f);
        Assert.False(BingoPlayer.Model.IsPause);
        // 1.2 seconds after Resume is long enough for at least one tick.
        Assert.True(BingoPlayer.Model.BingoTime < time);

        // The switches show the stored state at every showing.
        AudioMgr.Instance.SoundOn = false;
        h.Tap(BingoPlayer.Screen + "/Top/btn_setting").Step(0.5f);
        Assert.False(h.Get("BingoSettingDialog/Panel/Content/Switches/Sound/Switch").GetComponent<Toggle>()!.IsOn);
        h.Tap("BingoSettingDialog/Panel/Content/End").Step(0.5f);
        Assert.False(BingoPlayer.Control.IsGaming);
        Assert.True(BingoPlayer.Model.IsResultFixed);
        h.WaitUntil(() => UIMgr.GetState<BingoScoreDialog>() == EViewState.Open, 2, "score dialog");
        // Two daubs at 150. Neither the time left nor the unused power-up adds anything.
        Assert.Equal("300", h.Get("BingoScoreDialog/Panel/Content/Total/Value").GetComponent<Label>()!.Text);
        player.FinishAndSubmit();
        Assert.Equal(300L * ScoreData.PointUnits, player.Submissions[^1].Score);
    }

    [Fact]
    public void A_refused_submission_asks_to_retry_and_the_retry_submits_without_the_advert()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h) { NextAnswer = false };
        var asked = new List<string>();
        // Answers the retry question at once with Retry. NextAnswer is switched first, so the
        // second submission is accepted and the question is asked only once.
        BingoPlayer.Control.onNetRetry = (title, desc, button) =>
        {
            asked.Add(desc);
            player.NextAnswer = true;
            return Engine.Promise.Resolved(new RetryDialogContext { btn = RetryDialogContext.Retry });
        };
        player.Start(BoardType.Unique, [.. FirstRow]);
        player.DaubCall(1);

        // Once the end has begun the pause button does nothing, so the game cannot end twice.
        h.WaitUntil(() => !BingoPlayer.Control.IsGaming, 200, "the end");
        h.Tap(BingoPlayer.Screen + "/Top/btn_setting").Step(0.5f);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<BingoSettingDialog>());
        player.FinishAndSubmit();
        // The first attempt carries the advert flag and the retry does not.
        Assert.Equal([true, false], player.Submissions.Select(s => s.Ad));
        Assert.Single(asked);
        // Two submissions of one match still count as one game played.
        Assert.Equal(1, BingoPlayer.Control.Prefs.PlayBingoTimes);
    }

    [Fact]
    public void The_watchdog_stops_a_game_left_paused_past_the_limit_and_reports_the_time_out_when_read()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        // Null means not reported, which a plain 0 could not tell apart from a report.
        float? reported = null;
        BingoPlayer.Control.onClientTimeOut += seconds => reported = seconds;
        player.Start(BoardType.Unique, [.. FirstRow]);
        h.Tap(BingoPlayer.Screen + "/Top/btn_setting");
        // The match is paused, so its own clock cannot end it; the watchdog must keep counting.
        // Ten seconds are allowed on top of the limit.
        h.WaitUntil(() => UIMgr.GetState<TimeOutDialog>() == EViewState.Open, BingoControl.BingoTimeOut + 10, "time-out");
        Assert.False(BingoPlayer.Control.IsGaming);
        // The report waits for the player to press Continue, not for the dialog to open.
        Assert.Null(reported);
        h.Step(0.5f).Tap("TimeOutDialog/Panel/Content/Continue").Step(0.5f);
        Assert.Equal(BingoControl.BingoTimeOut, reported);
    }

    [Fact]
    public void A_match_whose_play_screen_never_opened_still_times_out_cleanly()
    {
        using var h = new Headless();
        // Built for its setup alone: the test talks to Control and never starts a match.
        _ = new BingoPlayer(h);
        float? reported = null;
        BingoPlayer.Control.onClientTimeOut += seconds => reported = seconds;
        // Matched, then the game never entered (the player was taken elsewhere): the watchdog still ends it.
        BingoPlayer.Control.Matched();
        h.WaitUntil(() => UIMgr.GetState<TimeOutDialog>() == EViewState.Open, BingoControl.BingoTimeOut + 10, "time-out");
        h.Step(0.5f).Tap("TimeOutDialog/Panel/Content/Continue").Step(0.5f);
        Assert.Equal(BingoControl.BingoTimeOut, reported);
    }

    [Fact]
    public void A_new_player_reads_the_introduction_daubs_through_the_hint_and_the_clock_hint_ends_the_match()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h, tipsSeen: false);
        int finished = 0;
        BingoPlayer.Control.onFinishGuide = () => finished++;
        player.StartGuide().WaitFor<BingoGameGuide>("introduction").H.Step(0.4f);
        var guide = UIMgr.GetView<BingoGameGuide>();
        h.Tap("BingoGameGuide/Panel/Content/page1/btn_next");
        h.Tap("BingoGameGuide/Panel/Content/page1/btn_next");
        // The second tap came while the page was still turning and was ignored, so no page is
        // skipped.
        Assert.Equal(1, guide.Page);
        Assert.False(guide.PageClipEnded(2));
        h.Step(BingoGameGuide.PageSeconds);
        Assert.Equal(2, guide.Page);
        var pages = h.Get("BingoGameGuide/Panel").GetComponent<Animator>()!;
        // A normalized time of 1 or more in the same state means that the clip has played out and
        // nothing has replaced it yet.
        Assert.True(pages.GetCurrentState().IsName(BingoGameGuide.PageClip) && pages.GetCurrentState().NormalizedTime >= 1);
        h.Tap("BingoGameGuide/Panel/Content/page2/btn_next");
        Assert.True(pages.GetCurrentState().IsName(BingoGameGuide.Page2Clip));
        h.Step(BingoGameGuide.PageSeconds + 0.1f);
        Assert.True(guide.PageClipEnded(3));
        h.Tap("BingoGameGuide/Panel/Content/page3/btn_next").Step(0.5f);
        Assert.Equal(1, finished);

        // The first ball, 2, is on the card: the hint pauses the game and the lifted cell takes the tap.
        player.WaitFor<BingoGuideView>("daub hint");
        Assert.True(BingoPlayer.Model.IsPause);
        h.Step(0.4f);
        var hinted = player.Cell(2).GetComponent<Animator>()!;
        Assert.True(hinted.GetBool(CellTemplate.FlashBool) && hinted.GetCurrentState().IsName(CellTemplate.FlashClip));
        player.Daub(2);
        Assert.False(hinted.GetBool(CellTemplate.FlashBool));
        h.WaitUntil(() => UIMgr.GetState<BingoGuideView>() != EViewState.Open, 2, "hint closed");
        Assert.False(BingoPlayer.Model.IsPause);

        // The first full meter explains itself once, and so does the golden ball it brings; the game waits for both.
        player.DaubCall(2);
        player.WaitFor<BingoTipsDialog>("tips").H.Step(0.4f).Tap("BingoTipsDialog/Panel/Content/bg/btn_ok").Step(0.5f);
        // The tips are closed but the golden ball's explanation is still open, so the pause has to
        // outlast the first dialog.
        Assert.True(BingoPlayer.Model.IsPause);
        h.Tap("BingoPropInfoDialog/Panel/Content/btn_ok").Step(0.5f);
        Assert.False(BingoPlayer.Model.IsPause);
        // Marks the whole catalogue as explained, so that no later power-up stops the calls below
        // with a dialog.
        foreach (var row in BingoPlayer.Control.Goods.Catalogue.All) BingoPlayer.Control.Prefs.SetPropInfoIsShowed(row.Key, true);

        // Calls 72, 9, 55, 16, 43, 18, 51: the corners and both diagonals, claimed together: three lines, and the
        // multi-line step from two lines to three (300 - 100).
        foreach (int call in new[] { 3, 4, 5, 6, 8, 9 }) player.DaubCall(call);
        // The daubs of 2, of call 2 and of the six calls in the loop. Call 7 is left out, as no
        // line here needs it.
        Assert.Equal(8 * 150, player.Shown);
        player.Claim();
        // 1200 + 3000 + 200 = 4400, the score submitted at the end.
        Assert.Equal(8 * 150 + 3000 + 200, player.Shown);

        player.WaitFor<BingoGuideView>("clock hint");
        h.Tap("BingoGuideView/Panel/TimeGuidePanel");
        // A tap before CloseDelay has passed leaves the hint open. The next one, after the delay,
        // closes it and ends the match.
        Assert.Equal(EViewState.Open, UIMgr.GetState<BingoGuideView>());
        h.Step(BingoGuideView.CloseDelay).Tap("BingoGuideView/Panel/TimeGuidePanel");
        Assert.False(BingoPlayer.Control.IsGaming);
        player.FinishAndSubmit();
        Assert.Equal(4400L * ScoreData.PointUnits, player.Submissions[^1].Score);
    }

    [Fact]
    public void The_lucky_boost_spins_to_the_next_power_up_and_the_player_starts_with_it_explained()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h, tipsSeen: false);
        // 4001 heads the power-up list, so it is the prize the dial has to stop on.
        player.Start(BoardType.Unique, [.. FirstRow], [4001, 1001], lucky: true).WaitFor<BingoLuckyDialog>("lucky boost");
        h.Step(0.6f).Tap("BingoLuckyDialog/Panel/Content/btn_claim");
        // The button goes away with the first tap, so the prize cannot be claimed twice.
        Assert.False(h.Get("BingoLuckyDialog/Panel/Content/btn_claim").ActiveSelf);

        // The dial stops on score x2 (item 3); the prize flies to its slot and the flight's end closes the dialog.
        player.WaitFor<BingoLuckyRewardDialog>("prize");
        h.WaitUntil(() => UIMgr.GetState<BingoLuckyRewardDialog>() != EViewState.Open, 5, "prize flight");
        Assert.Equal((4001, true, 0), (BingoPlayer.Model.PropId1, BingoPlayer.Model.StartProp, BingoPlayer.Model.PropGet));
        Assert.True(h.Get(BingoPlayer.Screen + "/bottom_pot1/bottom/slot1/prop_icon1").ActiveSelf);

        // Its explanation comes first; the countdown waits for it.
        player.WaitFor<BingoPropInfoDialog>("explanation").H.Step(2);
        // Two seconds with the explanation open bring no call, so play has not begun.
        Assert.Empty(BingoPlayer.Model.NickelDatas);
        h.Tap("BingoPropInfoDialog/Panel/Content/btn_ok");
        player.WaitForCall(1).Slot(1);
        Assert.True(BingoPlayer.Model.IsDouble);
        player.DaubCall(1);
        // One daub of 150, doubled by the prize.
        Assert.Equal(300, player.Shown);
    }

    [Fact]
    public void A_lucky_boost_left_alone_runs_out_and_the_game_starts_without_a_prize()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        player.Start(BoardType.Unique, [.. FirstRow], lucky: true).WaitFor<BingoLuckyDialog>("lucky boost");
        // Half a second beyond the offer leaves time for the dialog to close.
        h.Step(BingoLuckyDialog.OfferSeconds + 0.5f);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<BingoLuckyDialog>());
        player.WaitForCall(1);
        Assert.Equal((0, false), (BingoPlayer.Model.PropId1, BingoPlayer.Model.StartProp));
    }

    [Fact]
    public void A_log_entry_takes_the_time_left_to_the_millisecond_not_the_whole_seconds_of_the_clock()
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        player.Start(BoardType.Unique, [.. FirstRow]);
        var clock = h.Get(BingoPlayer.Screen + "/Top/bg_time/lb_time").GetComponent<Label>()!;
        string shown = clock.Text;
        // Waits for a tick so that the whole second on the label has just begun; the 0.3 seconds
        // after it are then a known offset.
        h.WaitUntil(() => clock.Text != shown, 2, "a clock tick");
        h.Step(0.3f);
        player.Daub(FirstRow[0]);

        int left = (int)BingoPlayer.Model.Operations[^1].Map["timeRemaining"];
        int seconds = int.Parse(clock.Text[..2], CultureInfo.InvariantCulture) * 60 + int.Parse(clock.Text[3..], CultureInfo.InvariantCulture);
        // With 01:58 on the clock the entry should be near 117,700 ms. The margins allow for
        // frames of about 17 ms, and the whole-second value 118,000 lies outside them.
        Assert.InRange(left, seconds * 1000 - 300 - 2 * 17, seconds * 1000 - 300 + 17);
    }

    [Theory]
    [InlineData(ConfVar.MissilePropId, 0.6f, 0.2f)]
    [InlineData(ConfVar.CannonPropId, 1.8f, 0.2f)]
    public void A_strike_daubs_its_target_when_its_flight_or_the_turret_s_shot_lands(int propId, float before, float after)
    {
        using var h = new Headless();
        var player = new BingoPlayer(h);
        var counts = propId == ConfVar.MissilePropId ? (1, 0, 0) : (0, 0, 1);
        player.Start(BoardType.Unique, [52, 71, 7, 29], gameType: BingoModel.CRAZY_BINGO_TYPE, props: counts);
        var board = BingoPlayer.Model.BingoBoards![0];
        var prop = Assert.Single(board.GetBingoCells(), c => c.Data.PropId != 0);
        BingoPlayer.Model.NickelIdList.Insert(0, prop.Data.Value);
        player.DaubCall(1).DaubCall(2);
        // Counts the cells marked by the strike: the free middle and the two tapped cells are left
        // out.
        int Struck() => board.GetBingoCells().Count(c => c.Data.IsMarked && !c.IsMid()) - 2;

        h.Step(before);
        // Just before the landing nothing may be marked. The short step that follows brings the
        // missile to 0.8 seconds and the cannon to 2, by when a cell must be.
        Assert.Equal(0, Struck());
        h.Step(after);
        Assert.True(Struck() >= 1);
    }
}
