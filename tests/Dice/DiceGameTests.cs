/*
 * Plays a dice game without a screen, feeding it fixed dice lists so that scores, button layouts
 * and recorded entries can be worked out beforehand. A round runs in a set order: a roll fills the
 * unlocked dice from that round's list, a row is selected, Play puts the round in flight, and
 * CompleteRound counts it and adds its entry to the model's OpList. The game ends through
 * ShowScore, when the rounds or the clock have run out, or through the watchdog in OnClocking;
 * GameFinish then succeeds once.
 */
using Yahtzee.Game;

namespace Dice.Tests;

/// <summary>
/// Keys run from 1 to 13: 1-6 are the ones to the sixes, 7 and 8 three and four of a kind, 9 the
/// full house, 10 and 11 the small and large straight, 12 five of a kind and 13 chance. Rows is
/// indexed by key minus one, so Rows[2] is the threes.
/// </summary>
public sealed class DiceGameTests
{
    // One list per round. The comments give each roll's faces; "|" marks where a roll starts.
    private static readonly int[][] Thirteen =
    [
        [6, 6, 6, 2, 3, 6, 6],                                  // 66623 | lock 0-2: 66666 → five of a kind 50
        [6, 6, 6, 6, 6, 1, 1],                                  // 66666 → sixes 30 + extra 50; 1, 1 never read
        [5, 5, 5, 1, 2, 5, 3],                                  // 55512 | lock 0-2: 55553 → fives 20
        [4, 4, 4, 1, 2],                                        // 44412 → fours 12, upper 62
        [1, 2, 3, 4, 5, 1, 3, 4, 6, 2, 2, 2, 1, 5, 6],          // see the test
        [2, 2, 1, 3, 4],                                        // twos 4
        [3, 1, 2, 4, 6, 3, 3, 5, 5, 6, 3, 2, 2, 3, 3, 1],       // see the test
        [4, 4, 4, 5, 6],                                        // three of a kind 23
        [2, 2, 2, 2, 6],                                        // four of a kind 14
        [3, 3, 2, 2, 3],                                        // full house 25
        [1, 2, 3, 4, 6],                                        // small straight 30
        [2, 3, 4, 5, 6],                                        // large straight 40
        [6, 6, 5, 5, 4, 0, 9],                                  // chance 26; the bad values after it are never read
    ];

    [Fact]
    public void Thirteen_rounds_with_locks_both_bonus_rolls_the_upper_bonus_and_an_extra_score_and_log_as_counted()
    {
        var t = new Table().Start(Thirteen);
        var g = t.Game;
        var records = new List<RoundRecord>();
        void Round(int key)
        {
            g.Clock.Tick(10); // every round is scored 10 s after the last
            records.Add(t.Score(key));
        }

        Assert.True(t.Roll().First);
        Assert.Equal(ButtonLayout.RollAndPlay, g.ButtonsAfterRoll);
        t.Lock(0, 1, 2);
        Assert.Equal([3, 4], t.Roll().Positions);
        Round(12);
        Assert.Equal(0, g.m_rollTimes);

        // First is true for the first roll of a game, not of a round, so round 2 opens with false.
        Assert.False(t.Roll().First);
        g.Clock.Tick(10);
        Assert.True(g.SelectItemByKey(6));
        Assert.Equal(80, g.Play()!.EffectScore); // 30 + the extra 50
        records.Add(g.CompleteRound()!);

        t.Roll();
        t.Lock(0, 1, 2).Roll();
        Round(5);
        t.Roll();
        Round(4);
        // 30 + 20 + 12 = 62: the extra 50 of round 2 does not count towards the upper bonus, which
        // needs 63.
        Assert.Equal("62/63", g.BonusProgressText);
        Assert.Equal(62f / 63, g.BonusFill);

        // Round 5: 12345 | lock 0: 1 1346 | lock 0-1: 11 222 | free bonus roll, same locks: 11 156 → ones 3, and the
        // upper total 65 earns the bonus.
        t.Roll();
        t.Lock(0).Roll();
        t.Lock(0, 1).Roll();
        Assert.Equal([1, 1, 2, 2, 2], t.Dice);
        Assert.Equal((ButtonLayout.VideoAndPlay, true), (g.ButtonsAfterRoll, g.BonusIsFree));
        // Three rolls are used up, so a plain roll is refused although a bonus roll is on offer.
        Assert.Equal(RollOutcome.NotAllowed, g.Roll().Outcome);
        var free = t.Bonus();
        Assert.Equal((true, false), (free.Rolled, free.ViaVideo));
        Assert.Equal([1, 1, 1, 5, 6], t.Dice);
        Assert.Equal((ButtonLayout.OnlyPlay, 0, 12), (g.ButtonsAfterRoll, g.FreeRollTime, g.VideoRollTime));
        // A round allows one bonus roll: this second one is refused although 12 video rolls are
        // left.
        Assert.Equal(RollOutcome.NotAllowed, g.BonusRoll().Outcome);
        Round(1);
        Assert.True(records[^1].BonusGranted);

        t.Roll();
        Round(2);

        // Round 7: 31246 | 33556 | lock 0-1: 33 322 | video bonus roll: 33 331 → threes 12.
        t.Roll();
        t.Roll();
        t.Lock(0, 1).Roll();
        // Round 5 used the only free roll, so this bonus costs a video roll, and the 12 become the
        // 11 checked at the end.
        Assert.Equal((ButtonLayout.VideoAndPlay, false), (g.ButtonsAfterRoll, g.BonusIsFree));
        Assert.True(t.Bonus().ViaVideo);
        Assert.Equal([3, 3, 3, 3, 1], t.Dice);
        Round(3);

        foreach (var key in new[] { 7, 8, 9, 10, 11, 13 })
        {
            t.Roll();
            Round(key);
        }

        Assert.True(g.EndRound);
        Assert.Equal(RollOutcome.NotAllowed, g.Roll().Outcome);
        // 50 + (30 + 50) + 20 + 12 + (3 + 35) + 4 + 12 + 23 + 14 + 25 + 30 + 40 + 26
        Assert.Equal(374, g.GameScoreBoard.FinalScore);
        Assert.Equal((0, 11), (g.FreeRollTime, g.VideoRollTime));
        Assert.True(g.ShowScore(false, realNow: 130));
        Assert.Equal(30, g.RealTime);

        // round, score, extra, bonus, dice, category; round r is recorded after 10·r s of a 481 s clock
        (int, int, int, int, string, string)[] rounds =
        [
            (1, 50, 0, 0, "6,6,6,6,6", "Yahtzee"),
            (2, 30, 50, 0, "6,6,6,6,6", "Sixes"),
            (3, 20, 0, 0, "5,5,5,5,3", "Fives"),
            (4, 12, 0, 0, "4,4,4,1,2", "Fours"),
            (5, 3, 0, 35, "1,1,1,5,6", "Ones"),
            (6, 4, 0, 0, "2,2,1,3,4", "Twos"),
            (7, 12, 0, 0, "3,3,3,3,1", "Threes"),
            (8, 23, 0, 0, "4,4,4,5,6", "3 of a Kind"),
            (9, 14, 0, 0, "2,2,2,2,6", "4 of a Kind"),
            (10, 25, 0, 0, "3,3,2,2,3", "Full House"),
            (11, 30, 0, 0, "1,2,3,4,6", "Small Straight"),
            (12, 40, 0, 0, "2,3,4,5,6", "Large Straight"),
            (13, 26, 0, 0, "6,6,5,5,4", "Chance"),
        ];
        // Comparing JSON text also fixes the order of the members, so this object must declare
        // them in the order the entries write them. Times are in milliseconds: round 1 is recorded
        // at (481 - 10) · 1000 = 471000.
        var expected = rounds.Select(r => Table.Json(new
        {
            timeRemaining = (481 - 10 * r.Item1) * 1000,
            scoring = new { score = r.Item2, extra = r.Item3, bonus = r.Item4 },
            round = r.Item1,
            dice_points = r.Item5.Split(',').Select(int.Parse),
            select = r.Item6,
        }));
        Assert.Equal(expected, t.Model.OpList.Select(Table.Json));
        Assert.Equal(Enumerable.Range(1, 13), records.Select(r => r.Round));
        Assert.Equal(130, t.Model.PlayingTime);
    }

    [Fact]
    public void Values_are_read_in_order_one_per_unlocked_die_and_a_round_never_reads_the_last_ones_leftovers()
    {
        // Round 1 reads 5 + 2 + 1 = 8 of its 9 values, one for each unlocked die from left to
        // right: with 0, 1 and 4 locked, the next values 2 and 4 go to positions 2 and 3.
        var t = new Table().Start([3, 3, 5, 1, 6, 2, 4, 6, 5], [1, 2, 3, 4, 5]);
        t.Roll();
        Assert.Equal([3, 3, 5, 1, 6], t.Dice);
        var second = t.Lock(0, 1, 4).Roll();
        Assert.Equal([2, 3], second.Positions);
        Assert.Equal([2, 4], second.Values);
        t.Lock(0, 1, 2, 4).Roll();
        Assert.Equal([3, 3, 2, 6, 6], t.Dice);

        // All locked: nothing is read, no roll is used, and the player is warned.
        t.Lock(0, 1, 2, 3, 4);
        Assert.Equal(RollOutcome.NotAllowed, t.Game.Roll().Outcome); // three rolls made
        // With three rolls made, Roll answers NotAllowed even though the dice are all locked; the
        // bonus roll is still open, so it is BonusRoll that reports AllLocked.
        Assert.Equal(RollOutcome.AllLocked, t.Game.BonusRoll().Outcome);
        Assert.Equal(3, t.Game.m_rollTimes);
        Assert.False(t.Game.CanRoll);

        t.Score(13); // the unread 5 of round 1 is skipped
        Assert.True(t.Game.CanRoll);
        Assert.Equal([0, 1, 2, 3, 4], t.Roll().Positions);
        Assert.Equal([1, 2, 3, 4, 5], t.Dice);
    }

    [Fact]
    public void A_roll_the_server_lists_cannot_fill_is_refused_whole_and_logged()
    {
        using var h = new Headless();
        // Round 1 has a 7 in its second roll, round 2 runs short, and there is no third list.
        var t = new Table().Start([1, 2, 3, 4, 5, 7, 1], [2, 2, 2, 2, 2, 3]);
        t.Roll();
        t.Lock(0, 1, 2);
        // Two dice are unlocked and the next values are 7 and 1. The 1 alone would be a valid
        // face, but the roll is refused whole: dice and roll count stay as they were, and the
        // round can still be scored.
        Assert.Equal(RollOutcome.NoDice, t.Roll().Outcome);
        Assert.Equal([1, 2, 3, 4, 5], t.Dice);
        Assert.Equal(1, t.Game.m_rollTimes);
        t.Score(11);

        t.Roll();
        t.Lock(0, 1, 2, 3);
        Assert.Equal(RollOutcome.Rolled, t.Roll().Outcome);
        // Lock replaces the earlier locks: 0-2 leaves two dice to fill, which is why the message
        // says 2 needed. The sixth value went to the roll before, so none are left.
        t.Lock(0, 1, 2);
        Assert.Equal(RollOutcome.NoDice, t.Roll().Outcome);
        Assert.Equal([2, 2, 2, 2, 3], t.Dice);
        t.Score(12);

        Assert.Equal(RollOutcome.NoDice, t.Roll().Outcome);
        Assert.False(t.Game.HasRoll);
        Assert.Null(t.Game.Play());
        Assert.Equal(
        [
            "Dice roll refused: round 1 holds 7, which is no face",
            "Dice roll refused: round 2 has 0 dice values left, 2 needed",
            "Dice roll refused: round 3 has no dice list (the match sent 2)",
        ], h.Logs.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message));
        Assert.Contains(h.Logs, e => e.Message == "还没Roll");
    }

    [Fact]
    public void No_dice_at_all_leave_the_game_without_a_roll_until_its_clock_ends_it()
    {
        using var h = new Headless();
        var t = new Table(timeUp: 5);
        // With timeUp 5 the clock runs 5 + 1 s, so a tick of 6 s ends it. ShowScore still opens
        // the sheet, with no entry recorded.
        t.Game.StartGame(null, 0);
        Assert.Equal(RollOutcome.NoDice, t.Roll().Outcome);
        Assert.False(t.Game.bDiceInit);
        Assert.True(t.Game.Clock.Tick(6));
        Assert.True(t.Game.ShowScore(true, 6));
        Assert.Empty(t.Model.OpList);
    }

    [Fact]
    public void Rows_are_selected_after_a_roll_only_show_the_new_dice_and_stay_locked_once_scored()
    {
        var t = new Table().Start([3, 3, 1, 2, 4, 3, 5, 3], [1, 1, 1, 1, 1]);
        var g = t.Game;
        Assert.False(g.SelectItemByKey(3));
        t.Roll();
        // 33124 gives threes 6. The row stays selected through the next roll and its score follows
        // the new dice: 33353 gives 12.
        Assert.True(g.SelectItemByKey(3));
        Assert.Equal(6, g.Rows[2].m_score);
        Assert.False(g.SelectItemByKey(3)); // a second tap on the selected row does nothing
        t.Lock(0, 1).Roll();
        Assert.Equal(12, g.Rows[2].m_score); // 33 353
        Assert.True(g.SelectItemByKey(13));
        Assert.False(g.Rows[2].m_select);
        Assert.True(g.SelectItemByKey(3));
        Assert.NotNull(g.Play()); // the round is in flight...
        Assert.False(g.SelectItemByKey(5)); // ...so taps are swallowed
        Assert.Equal(RollOutcome.NotAllowed, g.Roll().Outcome);
        Assert.Equal(3, g.CompleteRound()!.Key);
        Assert.Null(g.CompleteRound());

        t.Roll();
        Assert.False(g.SelectItemByKey(3));
        Assert.Null(g.Play()); // the selected row is the scored one
        // 11111 holds no three, but a scored row keeps its 12 and no longer follows the dice.
        Assert.Equal(12, g.Rows[2].m_score);
        // Five of a kind: every row but five of a kind itself earns the extra.
        Assert.True(g.Rows[0].HasExtraScore(g.GameScoreBoard));
        Assert.False(g.Rows[11].HasExtraScore(g.GameScoreBoard));
    }

    /// <summary>
    /// The 480 s game starts at 481 and the text rounds down: 480.5 s left reads 8:00 and 0.25 s
    /// reads 0:00, yet the clock ends only when nothing is left. The 30 s passed while paused do
    /// not count, so the playing time is 0.5 + 479.5 + 0.75 + 0.25 = 481. The steps are multiples
    /// of a quarter, which a float holds exactly.
    /// </summary>
    [Fact]
    public void The_clock_runs_a_second_past_the_duration_and_then_shows_the_sheet_once()
    {
        var t = new Table().Start(Thirteen);
        var clock = t.Game.Clock;
        Assert.Equal("8:01", clock.Text);
        Assert.False(clock.Tick(0.5f));
        Assert.Equal("8:00", clock.Text);
        clock.PauseClocker();
        Assert.False(clock.Tick(30));
        clock.ContinueClocker();
        Assert.False(clock.Tick(479.5f));
        Assert.Equal("0:01", clock.Text);
        Assert.False(clock.Tick(0.75f));
        Assert.Equal("0:00", clock.Text);
        Assert.True(clock.Tick(0.25f));
        Assert.Equal(481, t.Model.PlayingTime);
        Assert.True(t.Game.ShowScore(true, 0));
        Assert.True(t.Game.TimedOutByClock);
        Assert.False(t.Game.ShowScore(false, 0));
        Assert.False(clock.Tick(1));
        Assert.Equal(481, t.Model.PlayingTime);
    }

    [Fact]
    public void Time_running_out_while_the_dice_fly_counts_the_round_at_zero_before_the_sheet_opens()
    {
        var t = new Table(timeUp: 60).Start(Thirteen);
        var g = t.Game;
        t.Roll();
        g.SelectItemByKey(13);
        g.Play();
        // The clock runs 61 s and is overshot by 0.5 s; the recorded time is held at 0 instead of
        // turning negative. ShowScore counts the round in flight before it opens the sheet, so 6 +
        // 6 + 6 + 2 + 3 = 23 is kept.
        Assert.True(g.Clock.Tick(61.5f));
        Assert.True(g.ShowScore(true, 0));
        Assert.Equal(
            """{"timeRemaining":0,"scoring":{"score":23,"extra":0,"bonus":0},"round":1,""" +
            "\"dice_points\":[6,6,6,2,3],\"select\":\"Chance\"}",
            Table.Json(Assert.Single(t.Model.OpList)));
        Assert.Equal(23, g.GameScoreBoard.FinalScore);
        Assert.Null(g.CompleteRound()); // the dice land later and change nothing
        Assert.Single(t.Model.OpList);
    }

    [Fact]
    public void The_watchdog_times_out_a_game_in_play_but_not_one_whose_sheet_is_showing()
    {
        var t = new Table().Start(Thirteen);
        var g = t.Game;
        // OnClocking takes the seconds left of 600 and gives null until they are used up; then it
        // returns the time passed, 600 - (-7) = 607. It does so once: the call with -8 finds the
        // game already over and gives null.
        Assert.Null(g.OnClocking(600));
        Assert.Null(g.OnClocking(1));
        Assert.Equal(607, g.OnClocking(-7)); // resumed after a long suspension
        Assert.Equal(GameState.TimedOut, g.State);
        Assert.Null(g.OnClocking(-8));
        Assert.False(g.ShowScore(false, 0)); // the 13th round's late sheet, say: the game has already ended
        Assert.False(g.ShouldOpenPauseDialog(true));
        Assert.True(g.GameFinish());
        Assert.False(g.GameFinish());

        t.Start(Thirteen);
        Assert.True(g.ShowScore(false, 0));
        Assert.Null(g.OnClocking(0));
        Assert.Equal(GameState.ScoreShown, g.State);
    }

    [Fact]
    public void A_round_in_flight_when_the_watchdog_ends_the_game_is_never_counted()
    {
        var t = new Table().Start(Thirteen);
        t.Roll();
        t.Game.SelectItemByKey(13);
        t.Game.Play();
        // Here the watchdog drops the played round, whereas ShowScore on a run-out clock counts
        // it. CompleteRound then gives null, so dice that land late record nothing.
        Assert.Equal(600, t.Game.OnClocking(0));
        Assert.Null(t.Game.CompleteRound());
        Assert.Empty(t.Model.OpList);
    }

    [Fact]
    public void A_category_missing_from_the_table_is_logged_and_recorded_without_a_name()
    {
        using var h = new Headless { AllowErrors = true };
        var model = new YahtzeeModel();
        // The lookup gives no name for any key. The round still completes: a missing name only
        // leaves the entry's select text empty.
        var game = new DiceGame(model, _ => null);
        game.StartGame(Thirteen, 0);
        game.Roll();
        game.SelectItemByKey(7);
        game.Play();
        Assert.Equal("", game.CompleteRound()!.Entry.Map["select"]);
        Assert.Contains(h.Logs, e => e.Level == LogLevel.Error && e.Message == "ScoreItemCfg has no row 7");
    }

    [Fact]
    public void Pausing_the_app_opens_the_settings_only_over_a_running_game_and_not_during_a_video()
    {
        var g = new Table().Game;
        Assert.False(g.ShouldOpenPauseDialog(true)); // no game yet
        g.StartGame(Thirteen, 0);
        Assert.True(g.ShouldOpenPauseDialog(true));
        Assert.False(g.ShouldOpenPauseDialog(false));
        g.WatchingViedo = true;
        Assert.False(g.ShouldOpenPauseDialog(true));
        g.WatchingViedo = false;
        g.Clock.PauseClocker();
        Assert.False(g.ShouldOpenPauseDialog(true));
    }

    [Fact]
    public void A_second_game_in_the_same_run_starts_clean_but_keeps_the_match_rules()
    {
        var t = new Table().Start(Thirteen);
        var g = t.Game;
        // Five of a kind is raised from 50 to 70. The second Start clears the scores, counts,
        // entries and clock but leaves this rule in force, as the 70 in the last assertion shows.
        t.Model.ParseRules(ScoreBoardTests.Rules("""{ "yahtzee": 70 }"""));
        t.Roll();
        t.Lock(0, 1, 2).Roll();
        t.Score(12);
        g.Clock.Tick(3);
        g.ShowScore(false, 0);
        g.GameFinish();

        t.Start([5, 5, 5, 5, 5]);
        Assert.Equal((0, 0, 0, 1, 12), (g.GameScoreBoard.FinalScore, g.m_roundCount, g.m_rollTimes, g.FreeRollTime,
            g.VideoRollTime));
        Assert.Empty(t.Model.OpList);
        Assert.Equal("8:01", g.Clock.Text);
        Assert.True(t.Roll().First);
        var scoring = (OrderedDictionary<string, object>)t.Score(12).Entry.Map["scoring"];
        Assert.Equal(70, scoring["score"]);
    }
}
