/*
 * Checks dice scoring on ScoreBoard itself, without a running game. Board sets up default values
 * and given dice; one test sums the scores of all rolls from AllRolls and compares them with hand
 * counts, and another pins down single rolls. The rest cover stored points, rejected input and
 * rules parsed by YahtzeeModel. Scores are addressed by keys 1 to 13, of which 1 to 6 are the
 * faces.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Yahtzee.Game;

namespace Dice.Tests;

public sealed class ScoreBoardTests
{
    private static ScoreBoard Board(params int[] dice)
    {
        var board = new ScoreBoard(new ScoreValues());
        board.Init(dice);
        return board;
    }

    private static IEnumerable<int[]> AllRolls()
    {
        // n is read as a five-digit base-6 number, lowest digit first: 7 gives 2, 2, 1, 1, 1. As
        // 6^5 = 7776, each ordered roll comes up once.
        for (var n = 0; n < 7776; n++)
        {
            var dice = new int[5];
            for (int i = 0, rest = n; i < 5; i++, rest /= 6) dice[i] = rest % 6 + 1;
            yield return dice;
        }
    }

    [Fact]
    public void Every_one_of_the_7776_rolls_scores_each_category_as_often_as_counting_says()
    {
        // Rolls that score a category at all, by key, counted by hand:
        // a face shows: 6^5 − 5^5 = 4651; at least three alike: 6·C(5,3)·5² + 6·5·5 + 6 = 1656; four: 6·5·5 + 6 = 156;
        // full house: 6·5 faces · C(5,2) places = 300; small straight (runs 1-4, 2-5, 3-6 with overlaps): 1200;
        // large straight: 2 runs · 5! = 240; five of a kind: 6; chance: always.
        int[] scoring = [4651, 4651, 4651, 4651, 4651, 4651, 1656, 156, 300, 1200, 240, 6, 7776];
        // Points over all rolls: a face shows 5/6 times a roll on average, so face f earns 6480·f; chance 7776 · 17.5.
        int[] upperPoints = [6480, 12960, 19440, 25920, 32400, 38880];
        var counts = new int[13];
        var points = new long[13];
        foreach (var dice in AllRolls())
        {
            var board = Board(dice);
            for (var key = 1; key <= 13; key++)
            {
                var value = board.GetItemScoreByKey(key);
                // A score of 0 counts as a miss. This works for chance too, since its lowest
                // possible sum is 5.
                if (value != 0) counts[key - 1]++;
                points[key - 1] += value;
            }
        }
        Assert.Equal(scoring, counts);
        Assert.Equal(upperPoints, points[..6].Select(p => (int)p));
        Assert.Equal(136080, points[12]);
        // These categories pay a fixed amount, so their points are count times value. A large
        // straight also pays as a small one, so its 240 rolls are among the 1200.
        Assert.Equal(300 * 25, points[8]);
        Assert.Equal(1200 * 30, points[9]);
        Assert.Equal(240 * 40, points[10]);
        Assert.Equal(6 * 50, points[11]);
    }

    /// <summary>
    /// The same dice in three orders show that position does not matter, and 44444 shows that five
    /// alike is no full house.
    /// </summary>
    [Theory]
    // dice                 x3  x4  house small large five chance  ones..sixes
    [InlineData("22333", 13, 0, 25, 0, 0, 0, 13, "0,4,9,0,0,0")]
    [InlineData("33322", 13, 0, 25, 0, 0, 0, 13, "0,4,9,0,0,0")]
    [InlineData("32323", 13, 0, 25, 0, 0, 0, 13, "0,4,9,0,0,0")]
    [InlineData("44444", 20, 20, 0, 0, 0, 50, 20, "0,0,0,20,0,0")]
    [InlineData("12346", 0, 0, 0, 30, 0, 0, 16, "1,2,3,4,0,6")]
    [InlineData("23456", 0, 0, 0, 30, 40, 0, 20, "0,2,3,4,5,6")]
    [InlineData("12356", 0, 0, 0, 0, 0, 0, 17, "1,2,3,0,5,6")]
    [InlineData("66661", 25, 25, 0, 0, 0, 0, 25, "1,0,0,0,0,24")]
    [InlineData("11223", 0, 0, 0, 0, 0, 0, 9, "2,4,3,0,0,0")]
    public void A_roll_scores_each_category(string roll, int x3, int x4, int house, int small, int large, int five,
        int chance, string upper)
    {
        var board = Board([.. roll.Select(c => c - '0')]);
        // Puts the values in key order: the upper rows come first as keys 1 to 6, though the test
        // data lists them last.
        int[] expected = [.. upper.Split(',').Select(int.Parse), x3, x4, house, small, large, five, chance];
        Assert.Equal(expected, Enumerable.Range(1, 13).Select(board.GetItemScoreByKey));
        Assert.Equal(0, board.GetItemScoreByKey(0));
        Assert.Equal(0, board.GetItemScoreByKey(14));
    }

    [Fact]
    public void The_bonus_and_each_extra_are_granted_once_and_the_total_adds_them()
    {
        var board = Board(5, 5, 5, 5, 5);
        board.AddTotleScore(25, 5);
        // The bonus is granted at an upper total of only 25, so the caller has to decide whether
        // it is due. The result tells whether this call granted it.
        Assert.True(board.AddBonusScore());
        Assert.False(board.AddBonusScore());
        board.AddExtraScore(5);
        board.AddExtraScore(5);
        board.AddExtraScore(13);
        // 25 + bonus 35 + extra 50 for fives + extra 50 for chance
        Assert.Equal(160, board.FinalScore);
        Assert.Equal(75, board.GetSheetScore(5));
        Assert.Equal(50, board.GetSheetScore(13));
        Assert.Equal(35, board.SheetBonus);
        // Extras and the bonus stay out of the upper total: row 5 shows 25 + 50 = 75 on the sheet,
        // yet only 25 counts here.
        Assert.Equal(25, board.UpperTotal);
    }

    [Fact]
    public void A_face_outside_one_to_six_never_reaches_the_board()
    {
        var board = Board(1, 2, 3, 4, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => board.ChangeDiceByIndex(0, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => board.ChangeDiceByIndex(0, 7));
        // Storing points under key 14 throws, whereas GetItemScoreByKey(14) returns 0.
        Assert.Throws<ArgumentOutOfRangeException>(() => board.AddTotleScore(1, 14));
        Assert.Equal([1, 2, 3, 4, 5], board.DiceGroup);
    }

    [Fact]
    public void Rules_of_one_match_stay_for_the_next_match_that_names_none()
    {
        var model = new YahtzeeModel();
        model.ParseRules(Rules("""{ "house": 30, "bonus_condition": 50 }"""));
        // An empty rule set changes nothing and the next one changes only the bonus, so the house
        // and bonus_condition values of the first survive both.
        model.ParseRules(Rules("{}"));
        model.ParseRules(Rules("""{ "bonus": 40 }"""));
        var board = new ScoreBoard(model.Values);
        board.Init([2, 2, 3, 3, 3]);
        Assert.Equal(30, board.GetItemScoreByKey(9));
        Assert.Equal((40, 50, 50, 30, 40, 30, 50), (model.Values.BONUS, model.Values.BONUS_CONDITION,
            model.Values.EXTRA, model.Values.FULL_HOUSE, model.Values.LARGE_STRAIGHT, model.Values.SMALL_STRAIGHT,
            model.Values.YAHTZEE));
    }

    /// <summary>
    /// Values stay JsonNode, so the parser can still tell a number from a string or null.
    /// </summary>
    internal static Dictionary<string, JsonNode?> Rules(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonNode?>>(json)!;
}
