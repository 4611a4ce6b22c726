using Velmora.Game;

namespace Velmora.Tests;

/// <summary>Whole games played through the rules, scored and logged as worked out by hand in the comments.</summary>
public sealed class PlayTests
{
    [Fact]
    public void A_one_card_game_scores_daubs_by_speed_a_miss_a_line_and_a_false_claim()
    {
        var t = new Table();
        t.Model.NickelIdList = [14, 9, 7, 13, 5, 60];

        // 14 daubed with 2.5 s of its ring left: elapsed max(500, 1000) = 1000 ms, speed (3000 − 1000) × 50 / 2000 = 50.
        t.Call(14, 2.5f);
        t.TimeLeft = 118.5f;
        var fast = t.Tap(14);
        Assert.Equal((DaubKind.Called, 0.7f, "bingo_message_dabu"), (fast.Kind, fast.MeterChange, fast.Message));
        Assert.Equal("""{"timeRemaining":118500,"scoring":{"defultDubsScore":100,"timeScore":50},"daubsNumber":14,"isDouble":false,"cardCount":1,"scoreCDTime":2.5}""", t.LastOp());

        // 9 with 1.0 s left: elapsed 2000 ms, speed 25, meter 0.2 + 0.25.
        t.Call(9, 1.0f);
        var slower = t.Tap(9);
        Assert.Equal((0.45f, "bingo_message_great"), (slower.MeterChange, slower.Message));

        // 66 was never called: a miss of −25 at a shown score of 275.
        t.TimeLeft = 110.25f;
        var miss = t.Tap(66);
        Assert.Equal((DaubKind.Wrong, -1f, 18), (miss.Kind, miss.MeterChange, miss.Sound));
        Assert.Equal("""{"timeRemaining":110250,"scoring":{"penalty":-25},"isDouble":false,"cardCount":1}""", t.LastOp());

        // 7 with an empty ring (speed 0, no message), 13 with 2.0 s (speed 50), 5 with 1.5 s (speed 37.5).
        t.Call(7, 0f);
        Assert.Null(t.Tap(7).Message);
        t.Call(13, 2.0f);
        t.Tap(13);
        t.Call(5, 1.5f);
        t.Tap(5);
        Assert.Equal(662.5, t.Model.ScoreData.Daubs);
        Assert.Equal(637, t.Model.ScoreData.ShownScore());

        // Column B is complete: the first line is 1000 and no step of the table.
        t.TimeLeft = 100f;
        var claim = t.Scorer.Claim();
        Assert.Equal([20], Assert.Single(claim.Cards).Lines);
        Assert.Equal(new ClaimMessage(0, "bingo_message_bingo", 1), Assert.Single(claim.Messages));
        Assert.Equal("""{"timeRemaining":100000,"scoring":{"bingoScore":1000},"isDouble":false,"cardCount":1,"bingoNumber":0}""", t.LastOp());

        // Nothing new: a false claim of −100 at a shown score of 1637.
        var none = t.Scorer.Claim();
        Assert.True(none.FalseClaim);
        Assert.Equal("""{"timeRemaining":100000,"scoring":{"noBingoScore":-100},"isDouble":false,"cardCount":1}""", t.LastOp());

        // 1000 − 25 − 100 = 875 whole points and 662.5 daub points.
        var score = t.Model.ScoreData;
        Assert.Equal((5, 1, 0, 1, 1), (score.DaubsNum, score.BingosNum, score.MultiBingoNum, score.PenaltyNum, score.NoBingoNum));
        Assert.Equal(1537, score.ShownScore());
        Assert.Equal(1_537_500_000_000L, score.SubmittedScore());
        Assert.Equal(8, t.Model.OpList.Count);
    }

    [Fact]
    public void The_log_keeps_its_value_types_and_prints_as_text()
    {
        var t = new Table();
        t.Model.NickelIdList = [14];
        // 1.7 s of ring left: elapsed 1300 ms, speed 1700 × 50 / 2000 = 42.5.
        t.Call(14, 1.7f);
        t.TimeLeft = -0.5f;
        t.Tap(14);
        var op = t.Model.OpList[0];
        var scoring = (OrderedDictionary<string, object>)op["scoring"];
        Assert.IsType<int>(scoring["defultDubsScore"]);
        Assert.IsType<double>(scoring["timeScore"]);
        Assert.Equal((double)1.7f, op["scoreCDTime"]);
        Assert.Equal(-500, op["timeRemaining"]);
        Assert.Equal(
            "bingo Game OpList:\n  op timeRemaining: -500\n    scoring : \n      defultDubsScore => 100\n      timeScore => 42.5\n" +
            "    daubsNumber : 14\n    isDouble : False\n    cardCount : 1\n    scoreCDTime : 1.7000000476837158\n",
            t.Model.GetOpListText());
    }

    [Fact]
    public void Misses_and_false_claims_never_take_the_shown_score_below_zero()
    {
        var t = new Table();
        Assert.Equal(DaubKind.None, t.Tap(66).Kind);
        Assert.True(t.Scorer.Claim().Ignored);
        Assert.Empty(t.Model.OpList);

        // A shown score of 10: the miss takes only 10, then the false claim finds 0 and does nothing.
        t.Model.ScoreData.Daubs = 10;
        t.Tap(66);
        Assert.Equal(-10, t.Model.ScoreData.Penalty);
        Assert.True(t.Scorer.Claim().Ignored);
        Assert.Equal(0, t.Model.ScoreData.ShownScore());
        Assert.Single(t.Model.OpList);
    }

    [Fact]
    public void Claims_add_one_step_of_the_table_per_claim_and_a_full_card_scores_twice()
    {
        var t = new Table();
        var card = t.Card;
        void Mark(params int[] numbers) { foreach (int n in numbers) card.Mark(n, false); }

        // Two lines at once (row 0 and column B share 14): 2000 for the lines and step 1 of the table, 100.
        Mark(25, 41, 60, 66, 9, 7, 13, 5, 14);
        var two = t.Scorer.Claim();
        Assert.Equal([20, 10], two.Cards[0].Lines);
        Assert.Equal("bingo_message_doublebingo", two.Messages[0].Key);
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"multiBingoScores":100,"bingoScore":2000},"isDouble":false,"cardCount":1,"bingoNumber":1}""", t.LastOp());

        // A third line alone: 1000 more and step 2, 300 − 100.
        Mark(23, 42, 52, 71);
        t.Scorer.Claim();
        Assert.Equal((3000, 300, 2), (t.Model.ScoreData.Bingos, t.Model.ScoreData.MultiBingo, t.Model.ScoreData.MultiBingoNum));

        // The rest at once: 13 lines. As a line claim a = 12 (7800 − 6600 = 1200, total 13 000), then as a full
        // card a = 13 (9100 − 7800 = 1300, one more line: 14 000).
        Mark(29, 58, 73, 24, 32, 51, 65, 21, 34, 53, 64);
        var full = t.Scorer.Claim();
        Assert.True(full.BoardsOver);
        Assert.Equal([("bingo_message_multibingo", 13), ("bingo_message_multibingo", 14)], full.Messages.Select(m => (m.Key, m.Argument)));
        var score = t.Model.ScoreData;
        Assert.Equal((14, 14_000, 13, 2_800), (score.BingosNum, score.Bingos, score.MultiBingoNum, score.MultiBingo));
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"multiBingoScores":1300,"bingoScore":1000},"isDouble":false,"cardCount":1,"bingoNumber":13}""", t.LastOp());
    }

    [Fact]
    public void Two_cards_count_each_others_lines_and_one_press_claims_both()
    {
        var t = new Table(cards: BoardType.Twain);
        foreach (var card in t.Model.BingoBoards!)
            foreach (int n in new[] { 14, 9, 7, 13, 5 }) card.Mark(n, false);

        // Card 1 counts both cards' lines (2000); card 2 then changes nothing but keeps its entry.
        var claim = t.Scorer.Claim();
        Assert.Equal([0, 1], claim.Cards.Select(c => c.BoardIndex));
        var ops = t.Model.OpList.Select(Table.Json).ToList();
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"bingoScore":2000},"isDouble":false,"cardCount":1,"bingoNumber":0}""", ops[0]);
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"bingoScore":0},"isDouble":false,"cardCount":2,"bingoNumber":0}""", ops[1]);
        Assert.Equal((2, 1), (t.Model.ScoreData.BingosNum, t.Model.ScoreData.MultiBingoNum));

        // A false claim shows its message on both cards.
        Assert.Equal([0, 1], t.Scorer.Claim().Messages.Select(m => m.BoardIndex));
    }

    [Fact]
    public void A_second_game_in_the_same_run_starts_clean_but_keeps_the_rules()
    {
        var t = new Table();
        t.Model.ParseRules(System.Text.Json.JsonDocument.Parse("""{"penalty": -40}""").RootElement);
        t.Model.NickelIdList = [14];
        t.Call(14, 3f);
        t.Tap(14);
        t.Goods.UsePropByGoodsId(4001, null, null);
        BingoSession.Finish(t.Model, 60f);
        Assert.True(t.Model.IsResultFixed);

        t.Model.BingoTime = 90;
        t.Start();
        Assert.Equal((90, 90f, 0, 0), (t.Model.BingoTime, t.Model.PlayTime, t.Model.OpList.Count, t.Model.ScoreData.DaubsNum));
        Assert.False(t.Model.IsDouble || t.Model.IsResultFixed);
        Assert.Equal(0, t.Goods.DoubleSecondsLeft);
        Assert.Empty(t.Model.DrawnNumbers);
        Assert.Equal(-40, t.Model.Penalty);
        Assert.False(t.Card.WasMark(14));
    }
}
