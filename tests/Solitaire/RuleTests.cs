/*
 * Checks the scoring rules and the log in plain objects. NetGameModel holds the rules, which
 * ParseRules overwrites key by key; SolitaireGameModel turns score, cards and time into the bonus;
 * ScoreOperation records one move for the log. ScoreBoardFigures finally splits the finish entry's
 * bonus from the score. Scores are held in billionths of a point, so several tests watch where
 * fractions are cut off.
 */
namespace Solitaire.Tests;

public class RuleTests
{
    [Fact]
    public void Server_rules_replace_only_what_they_carry_and_keep_for_later_matches()
    {
        var net = new NetGameModel();
        // The first match has no combo; by default each later one adds 15.
        Assert.Equal([0, 15, 30, 45], new[] { 1, 2, 3, 4 }.Select(net.GetComboNum));

        net.ParseRules(Deals.Rules("""
            {"matchScore": 80, "comboConfig": [20, 5, 99], "itemCardScore": 40, "cardBonus": 10, "clearScore": 300,
             "cancelLimit": 1}
            """));
        // The first number, 20, is the second match's combo and the next, 5, is the growth: the
        // fifth match gets 20 + 3 x 5 = 35.
        Assert.Equal([0, 20, 35], new[] { 1, 2, 5 }.Select(net.GetComboNum));
        // A second payload with one key must leave the values of the first in force, not return to
        // the defaults.
        net.ParseRules(Deals.Rules("""{"matchScore": 90}"""));

        Assert.Equal((90, 40, 10, 300, 1),
            (net.MatchScore, net.ItemCardScore, net.CardBonus, net.ClearScore, net.CancelLimit));
        Assert.Equal([20, 5, 99], net.ComboScore);
    }

    [Fact]
    public void Time_coefficients_come_in_points_and_missing_ones_count_as_zero()
    {
        var net = new NetGameModel();
        Assert.Equal((1333L, 8_000_000_000L, 2_500_000_000L), Coefficients(net));

        net.ParseRules(Deals.Rules("""
            {"BonusTimeCoefficient": {"timeRemainingFactor": 0.000002, "constAdd": 10, "clearCardNumFactor": 3}}
            """));
        // Coefficients are scaled by a billion when parsed: 0.000002 becomes 2000 and 10 becomes
        // 10,000,000,000.
        Assert.Equal((2000L, 10_000_000_000L, 3_000_000_000L), Coefficients(net));

        net.ParseRules(Deals.Rules("""{"BonusTimeCoefficient": {"constAdd": 10, "timeRemainingFactor": "1"}}"""));
        // Inside a coefficient object, a missing number and one sent as text both become 0; the
        // earlier 2000 and 3 points are not kept.
        Assert.Equal((0L, 10_000_000_000L, 0L), Coefficients(net));
    }

    [Fact]
    public void Rules_of_the_wrong_kind_are_logged_and_the_previous_values_kept()
    {
        // The warnings are counted from the headless runtime's log, so it has to exist before the
        // rules are parsed.
        using var headless = new Headless();
        var net = new NetGameModel();
        net.ParseRules(Deals.Rules("""{"cancelLimit": 5, "comboConfig": [20, 5]}"""));

        // Each of the five entries fails in its own way: text, a fraction, a list that is too
        // short, null, and a number in place of an object.
        net.ParseRules(Deals.Rules("""
            {"matchScore": "200", "cancelLimit": 2.5, "comboConfig": [30], "clearScore": null,
             "BonusTimeCoefficient": 12}
            """));

        // 5 comes from the first payload, while 100 and 500 are the defaults, so a rejected value
        // falls back to whatever was in force.
        Assert.Equal((100, 5, 500), (net.MatchScore, net.CancelLimit, net.ClearScore));
        Assert.Equal([20, 5], net.ComboScore);
        Assert.Equal((1333L, 8_000_000_000L, 2_500_000_000L), Coefficients(net));
        Assert.Equal(5, headless.Logs.Count(e => e.Level == LogLevel.Warning
            && e.Message.StartsWith("solitaire rule", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_wild_cards_are_the_first_WildCard_prop()
    {
        var net = new NetGameModel();
        Assert.Equal(0, net.GetWildCardCount());
        net.gameProp = [new("Other", 2), new("WildCard", 3), new("WildCard", 9)];
        // Only the first matching entry counts, so the result is 3 and not the sum of 12.
        Assert.Equal(3, net.GetWildCardCount());
    }

    [Theory]
    // 8e9 + 1333 x 60000 x 1500 + 2.5e9 x 30 = 8e9 + 119,970,000,000 + 75e9
    [InlineData(60_000, 1500, 30, 202_970_000_000)]
    [InlineData(0, 0, 0, 8_000_000_000)]
    // With the time run out only the constant and the cards count: 8e9 + 2.5e9 x 4.
    [InlineData(0, 700, 4, 18_000_000_000)]
    public void The_time_bonus_counts_time_left_points_and_cards_cleared(int ms, int points, int cards, long bonus)
    {
        var net = new NetGameModel();
        // Fractions of a point below the whole points do not count.
        var game = new SolitaireGameModel(net)
        {
            Score = points * FixedPoint.PointUnit + 999_999_999,
            GroundClearCardNum = cards,
        };
        Assert.Equal(bonus, game.CalculateTimeBonus(ms));
    }

    [Fact]
    public void A_log_entry_is_written_in_the_order_its_keys_were_added()
    {
        var entry = new ScoreOperation(42.5f);
        foreach (var (key, points) in new[] { ("Match", 100), ("Combo", 30), ("GroundClear", 500), ("deckBonus", 15) })
        {
            entry.Add(key, points);
        }
        // A key that is already present keeps its first value, so Match is still 100 in the
        // output.
        entry.Add("Match", 1);
        // ArrayAdd collects values in a list under one key, so equal amounts are both kept.
        entry.ArrayAdd("stockBonus", 15);
        entry.ArrayAdd("stockBonus", 15);

        Assert.Equal("""{"timeRemaining":42500,"scoring":{"Match":100,"Combo":30,"GroundClear":"""
            + """500,"deckBonus":15,"stockBonus":[15,15]}}""", Deals.Json(entry.Map));
        Assert.Equal("  op timeRemaining: 42500\n    scoring : \n      Match => 100\n      Combo => 30\n"
            + "      GroundClear => 500\n      deckBonus => 15\n      stockBonus => [15,15]\n",
            entry.GetPrintInfo("  "));
        Assert.False(entry.Empty);
        // Empty looks only at the scoring, since even a new entry carries its remaining time.
        Assert.True(new ScoreOperation(1).Empty);
    }

    /// <summary>
    /// Milliseconds are cut, not rounded: 0.0015 s is 1.5 ms and gives 1, and 59.9999 s gives
    /// 59999.
    /// </summary>
    [Theory]
    [InlineData(0.0015f, 1)]
    [InlineData(59.9999f, 59999)]
    [InlineData(0f, 0)]
    public void Remaining_time_is_logged_in_whole_milliseconds(float seconds, int ms)
    {
        Assert.Equal(ms, new ScoreOperation(seconds).Map["timeRemaining"]);
    }

    [Fact]
    public void The_finish_entry_prints_its_bonus_and_the_board_splits_it_off()
    {
        var net = new NetGameModel();
        var game = new SolitaireGameModel(net) { Score = 207_999_999_999 };
        var finish = new ScoreOperation(120.5f);
        // InfoAdd places the bonus beside the scoring, not in it, so it prints at the outer level
        // and the scoring stays empty.
        finish.InfoAdd("finishTimeScore", 7_999_999_999L);
        net.AddOp(finish);

        Assert.Equal("Solitaire Game OpList:\n  op timeRemaining: 120500\n    scoring : \n"
            + "    finishTimeScore : 7999999999\n", net.PrintOpList());
        var board = ScoreBoardFigures.Compute(finish, game, limitTime: 180, todayBest: 207, best: 300);
        // (207,999,999,999 - 7,999,999,999) / 1e9 = 200 points and 7 of bonus: 207, today's best and no record.
        Assert.Equal(new ScoreBoardFigures(200, 7, 207, 300, false, false), board);
        // Compute also stores the playing time in the game: 180 - 120.5 = 59.5 seconds, so
        // Duration is read after it.
        Assert.Equal(59.5f, game.Duration);

        // With both stored bests at 0, a total of 207 beats them, so both are raised and both
        // flags are set.
        Assert.Equal(new ScoreBoardFigures(200, 7, 207, 207, true, true),
            ScoreBoardFigures.Compute(finish, game, 180, 0, 0));
    }

    private static (long, long, long) Coefficients(NetGameModel net) =>
        (net.TimeCoefficient.timeRemainingFactor, net.TimeCoefficient.constAdd, net.TimeCoefficient.clearCardNumFactor);
}
