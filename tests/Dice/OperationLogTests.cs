/*
 * Checks the operation log of a dice game: how one entry stores its values, how the log prints,
 * what a game ended by the clock hands over, and what a malformed rule does. The game tests drive
 * Table, where Roll comes before Score because Score completes the round being played. Tests that
 * read log messages create a Headless first and search its Logs afterwards.
 */
using Yahtzee.Game;

namespace Dice.Tests;

public sealed class OperationLogTests
{
    [Fact]
    public void An_entry_keeps_its_keys_in_order_truncates_its_time_and_widens_floats()
    {
        // 2.0009 s is 2000.9 ms, so 2000 shows that the time is cut off, not rounded to 2001. A
        // time alone leaves the entry Empty.
        var op = new ScoreOperation(2.0009f);
        Assert.True(op.Empty);
        Assert.Equal(2000, op.Map["timeRemaining"]);
        op.InfoAdd("ratio", 0.5f);
        Assert.False(op.Empty);
        // Add puts the value in the nested scoring map, while InfoAdd writes at the top level, so
        // InfoGet does not find part. The scoring key stands ahead of ratio although ratio was
        // added first.
        op.Add("part", 1.25f);
        Assert.True(op.TryGet("part", out var part));
        Assert.IsType<double>(part);
        Assert.True(op.InfoGet("ratio", out var ratio));
        Assert.Equal(0.5, ratio);
        Assert.False(op.InfoGet("part", out _));
        Assert.Equal("""{"timeRemaining":2000,"scoring":{"part":1.25},"ratio":0.5}""", Table.Json(op.Map));
    }

    [Fact]
    public void The_printed_log_lists_every_round_under_its_heading()
    {
        using var h = new Headless();
        var t = new Table().Start([2, 3, 4, 5, 6], [1, 1, 2, 2, 2]);
        t.Game.Clock.Tick(1.5f);
        t.Roll();
        t.Score(11);
        t.Roll();
        t.Score(9);
        t.Model.PrintOpList();
        // 481 − 1.5 s left for both rounds. Values print in their plain form, the dice as their type's name.
        const string expected = """
            Yahtzee Game OpList:
              op timeRemaining: 479500
                scoring : 
                  score => 40
                  extra => 0
                  bonus => 0
                round : 1
                dice_points : System.Int32[]
                select : Large Straight
              op timeRemaining: 479500
                scoring : 
                  score => 25
                  extra => 0
                  bonus => 0
                round : 2
                dice_points : System.Int32[]
                select : Full House

            """;
        Assert.Equal(expected, t.Model.PrintInfo());
        Assert.Contains(h.Logs, e => e.Level == LogLevel.Info && e.Message == expected);
    }

    [Fact]
    public void A_game_ended_by_the_clock_after_four_rounds_hands_over_four_entries_of_its_own_maps()
    {
        var t = new Table(timeUp: 30).Start([1, 1, 1, 1, 1], [2, 2, 2, 2, 2], [3, 3, 3, 3, 3], [4, 4, 4, 4, 4]);
        foreach (var key in new[] { 1, 2, 3, 4 })
        {
            t.Roll();
            t.Score(key);
        }
        // The fifth roll is never scored, so it leaves no entry. Tick returns true once the time
        // is up, which ends the loop.
        t.Roll();
        while (!t.Game.Clock.Tick(1)) { }
        Assert.True(t.Game.ShowScore(true, 0));
        var list = t.Model.OpList;
        Assert.Equal(4, list.Count);
        // The list is a new object on each read, but its maps are the log's own, so changing a map
        // through the list changes the log.
        Assert.Same(t.Model.Operations[3].Map, list[3]);
        Assert.NotSame(list, t.Model.OpList);
        // Each upper row scored with five alike earns the extra; their total 5 + 10 + 15 + 20 = 50 earns no bonus.
        Assert.Equal(50 + 4 * 50, t.Game.GameScoreBoard.FinalScore);
        Assert.All(list, m => Assert.Equal(50, ((OrderedDictionary<string, object>)m["scoring"])["extra"]));
    }

    [Theory]
    [InlineData("""{ "house": "30" }""", "\"30\"")]
    [InlineData("""{ "house": 30.5 }""", "30.5")]
    [InlineData("""{ "house": null }""", "null")]
    public void A_rule_that_is_not_a_whole_number_keeps_the_value_in_force(string rules, string shown)
    {
        using var h = new Headless();
        var model = new YahtzeeModel();
        // 28 differs from the default of 25, so keeping it proves that a bad value neither
        // overwrites the rule nor resets it. Assert.Single also requires that this valid parse
        // logs no warning.
        model.ParseRules(ScoreBoardTests.Rules("""{ "house": 28 }"""));
        model.ParseRules(ScoreBoardTests.Rules(rules));
        Assert.Equal(28, model.Values.FULL_HOUSE);
        var warning = Assert.Single(h.Logs, e => e.Level == LogLevel.Warning).Message;
        Assert.Equal($"Dice rule \"house\" is not a whole number: {shown}; kept the value in force", warning);
    }
}
