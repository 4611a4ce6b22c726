/*
 * Pins down the operation log that goes out with a score and the arithmetic from time left to
 * final total. A ScoreOperation gathers scoring parts with Add and side facts with InfoAdd, and
 * Net21Model lists the operations and writes them as JSON or as printed text. The later tests
 * follow the finish bonus, held as a long with 1,000,000,000 to the point, through rounding, the
 * score board, the stored bests and the exact submitted score.
 */
namespace TweentyOne.Tests;

/// <summary>The log entries as sent and as printed, and the finish bonus they carry.</summary>
public sealed class OperationTests
{
    // A three-card 21 as the second clear in a row with 154.23 s left.
    private static ScoreOperation Example()
    {
        // The constructor takes seconds and the entry holds milliseconds, so 154.23 becomes
        // 154230. Add writes inside the scoring map, whereas InfoAdd writes beside it.
        var op = new ScoreOperation(154.23f);
        op.Add(ScoreKeys.Point21, 400);
        op.Add(ScoreKeys.ComboAdd, 250);
        op.InfoAdd(ScoreKeys.GroupClearCardNum, 3);
        return op;
    }

    [Fact]
    public void An_entry_is_sent_in_the_order_its_keys_were_added()
    {
        var net = new Net21Model();
        net.AddOp(Example());
        Assert.Equal(
            """[{"timeRemaining":154230,"scoring":{"point21":400,"comboAdd":250},"groupClearCardNum":3}]""",
            net.OplistJson);
    }

    [Fact]
    public void The_printed_entry_indents_its_scoring_parts()
    {
        Assert.Equal(
            "  op timeRemaining: 154230\n    scoring : \n      point21 => 400\n      comboAdd => 250\n"
            + "    groupClearCardNum : 3\n",
            Example().GetPrintInfo("  "));
    }

    [Fact]
    public void The_log_is_printed_with_a_heading()
    {
        using var h = new Headless();
        var net = new Net21Model();
        net.AddOp(new ScoreOperation(1.5f));
        net.PrintOpList();
        Assert.Equal("21 Game OpList:\n  op timeRemaining: 1500\n    scoring : \n", h.Logs.Single().Message);
    }

    [Fact]
    public void The_log_hands_out_the_entries_own_maps()
    {
        var net = new Net21Model();
        var op = new ScoreOperation(10);
        net.AddOp(op);
        var sent = net.OpList;
        // The list was fetched before this value is added, so finding it there shows that the
        // entries are live maps and not snapshots.
        op.InfoAdd(ScoreKeys.FinishTimeScore, 5L);
        Assert.Same(op.Map, sent[0]);
        Assert.Equal(5L, sent[0][ScoreKeys.FinishTimeScore]);
    }

    [Fact]
    public void Keys_are_written_once_and_an_entry_without_parts_is_empty()
    {
        var op = new ScoreOperation(3);
        Assert.True(op.Empty);
        op.Add("x", 1.5f);
        // A float is widened to double on the way in; 1.5 is exact in both types.
        Assert.IsType<double>(op.Scoring["x"]);
        Assert.Throws<ArgumentException>(() => op.Add("x", 2));
        var info = new ScoreOperation(3);
        info.InfoAdd(ScoreKeys.GroupClearCardNum, 1);
        Assert.False(info.Empty);
        Assert.Throws<ArgumentException>(() => info.InfoAdd(ScoreKeys.GroupClearCardNum, 2));
    }

    /// <summary>
    /// Fractions of a millisecond are cut off, so 59.9999 gives 59999. The float nearest 154.23
    /// lies slightly below it, so cutting the exact product would give 154229; the first row guards
    /// against that.
    /// </summary>
    [Theory]
    [InlineData(154.23f, 154230)]
    [InlineData(0.0019f, 1)]
    [InlineData(0f, 0)]
    [InlineData(59.9999f, 59999)]
    public void Seconds_become_whole_milliseconds(float seconds, int ms) =>
        Assert.Equal(ms, ScoreOperation.ToMilliseconds(seconds));

    [Theory]
    [InlineData(0, 0, 10, 1, 31_000_000_000L)]
    [InlineData(60000, 3000, 20, 0, 297_940_000_000L)]
    public void The_finish_bonus_pays_time_score_and_cleared_cards_less_busts(
        int ms, int score, int cleared, int busts, long bonus)
    {
        var table = new TestTable();
        // The counters are set directly, with no cards played, so the bonus depends on these three
        // values and the time passed in.
        table.Model.Score = score;
        table.Model.GroupClearCardNum = cleared;
        table.Model.ChanceCount = busts;
        // Both expected values are in billionths of a point: 31_000_000_000 is 31 points and
        // 297_940_000_000 is 297.94.
        Assert.Equal(bonus, table.Rules.FinishBonus(ms));
    }

    /// <summary>
    /// Rounding goes towards minus infinity: -1.5 points become -2, where plain integer division
    /// would give -1. Just under one point gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1_500_000_000L, -2)]
    [InlineData(297_940_000_000L, 297)]
    [InlineData(999_999_999L, 0)]
    public void Whole_points_of_a_bonus_round_down(long bonus, int points) =>
        Assert.Equal(points, TableRules.WholePoints(bonus));

    // Score 1234 and a bonus of 56.7 points: the total is 1290, and a best equal to it stays.
    [Theory]
    [InlineData(1289, 1290, true, false)]
    [InlineData(1290, 1290, false, false)]
    [InlineData(1000, 5000, true, false)]
    [InlineData(1290, 1289, false, true)]
    public void The_score_board_raises_only_the_bests_its_total_beats(
        int today, int best, bool refreshToday, bool refreshHistory)
    {
        var model = new TweentyOneModel { Score = 1234 };
        var op = new ScoreOperation(0);
        op.InfoAdd(ScoreKeys.FinishTimeScore, 56_700_000_000L);
        // The old bests must be in the store before Calculate runs, because it compares the total
        // with them and writes back the ones it beats.
        var prefs = new TweentyOnePrefs(new MemoryPrefs()) { TodayBestScore = today, BestScore = best };
        var board = FinalScore.Calculate(model, op, prefs);
        Assert.Equal((1234, 56, 1290), (board.Score, board.Bonus, board.Total));
        Assert.Equal((refreshToday, refreshHistory), (board.RefreshToday, board.RefreshHistory));
        Assert.Equal((Math.Max(today, 1290), Math.Max(best, 1290)), (prefs.TodayBestScore, prefs.BestScore));
        // Calculate also leaves the operation on the model, where FixedPointScore picks up the
        // bonus later.
        Assert.Same(op, model.FinishOperation);
    }

    [Fact]
    public void The_submitted_score_adds_the_exact_bonus_to_the_points()
    {
        var model = new TweentyOneModel { Score = 3000 };
        // Before Calculate there is no finish operation, so the result is the score alone: 3000
        // times 1,000,000,000.
        Assert.Equal(3_000_000_000_000, FinalScore.FixedPointScore(model));
        var op = new ScoreOperation(60);
        op.InfoAdd(ScoreKeys.FinishTimeScore, 297_940_000_000L);
        var board = FinalScore.Calculate(model, op, new TweentyOnePrefs(new MemoryPrefs()));
        Assert.Equal((3000, 297), (board.Score, board.Bonus));
        // The board shows 297 whole points, but the submitted value keeps the fraction: 3000 +
        // 297.94 = 3297.94 points.
        Assert.Equal(3_297_940_000_000, FinalScore.FixedPointScore(model));
    }
}
