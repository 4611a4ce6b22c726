namespace TweentyOne.Tests;

/// <summary>Whole games on fixed deals, one for each ending, with logs and scores worked out by hand.</summary>
public sealed class GameTests
{
    [Fact]
    public void The_last_card_of_the_servers_list_comes_up_first()
    {
        var table = new TestTable();
        var deal = Cards.Parse("2D 3D 4D");
        table.Rules.Start(deal);
        Assert.Same(deal[2], table.Model.DeckPoker);
        foreach (var card in deal[..^1]) table.Rules.Deal(card);
        Assert.Equal(1, table.Place(0).RevealedSlot);
        Assert.Same(deal[1], table.Model.DeckPoker);
        Assert.Equal(0, table.Place(1).RevealedSlot);
        Assert.Same(deal[0], table.Model.DeckPoker);
    }

    [Fact]
    public void An_empty_deal_is_refused()
    {
        var table = new TestTable();
        table.StartInPlayOrder("KD AH");
        Assert.False(table.Rules.Start([]));
        Assert.Equal(2, table.Model.Length);
        Assert.Equal("(DIAMOND,13)", table.Current);
    }

    // Columns 0 to 2 clear one after another, then the last card, a black jack, clears column 3 alone.
    // KD c0 plain; AH c0: soft 21 -> 400, 2 cards, first clear of the streak.
    // JS c1: wild, 200; second clear in a row -> combo 250.
    // 9C, 5H c2 plain (streak broken); 7D c2: 21 -> 400, 3 cards, streak 1.
    // JC c3: wild 200, streak 2 -> 250; last card, no bust -> 350; the other columns are empty -> 1000.
    // Bonus from the score before JC (1250), 7 cleared cards, 130 s left:
    // 1333 * 130000 * 1250 + 7 * 2.5e9 + 8e9 = 216 612 500 000 + 17 500 000 000 + 8 000 000 000 = 242 112 500 000.
    private const string ClearedDeal = "KD AH JS 9C 5H 7D JC";

    private const string ClearedLog =
        """[{"timeRemaining":165250,"scoring":{"point21":400},"groupClearCardNum":2},"""
        + """{"timeRemaining":160000,"scoring":{"functionCardUsed":200,"comboAdd":250},"groupClearCardNum":1},"""
        + """{"timeRemaining":140500,"scoring":{"point21":400},"groupClearCardNum":3},"""
        + """{"timeRemaining":130000,"scoring":{"functionCardUsed":200,"comboAdd":250"""
        + ""","lastCardWithoutWrong":350,"lastCardClearGroup":1000},"groupClearCardNum":1},"""
        + """{"timeRemaining":130000,"scoring":{},"finishTimeScore":242112500000}]""";

    private static Landing PlayClearedDeal(TestTable table)
    {
        table.StartInPlayOrder(ClearedDeal);
        table.Clock = 170;
        table.Play(0);
        table.Clock = 165.25f;
        Assert.Equal("point21=400", TestTable.Text(table.Play(0).Items));
        table.Clock = 160;
        table.Play(1);
        table.Clock = 150;
        table.Play(2, 2);
        table.Clock = 140.5f;
        table.Play(2);
        table.Clock = 130;
        return table.Play(3);
    }

    [Fact]
    public void Playing_every_card_ends_the_game_complete()
    {
        var table = new TestTable();
        var last = PlayClearedDeal(table);

        Assert.Equal(
            "functionCardUsed=200,comboAdd=250,lastCardWithoutWrong=350,lastCardClearGroup=1000,finishTimeScore=242",
            TestTable.Text(last.Items));
        Assert.Equal(TableEnding.Complete, last.Ending);
        Assert.Same(last.FinalOperation, table.Rules.LastScoreOp);
        Assert.Equal(ClearedLog, table.Net.OplistJson);
        Assert.Equal(3050, table.Model.Score);
        Assert.Equal(2, table.Model.Num21Count);
        Assert.Equal(7, table.Model.GroupClearCardNum);

        var board = FinalScore.Calculate(table.Model, last.FinalOperation!, new TweentyOnePrefs(new MemoryPrefs()));
        Assert.Equal(new FinalScore(3050, 242, true, true), board);
        Assert.Equal(3_292_112_500_000, FinalScore.FixedPointScore(table.Model));
    }

    [Fact]
    public void Two_games_in_a_row_on_one_table_score_alike()
    {
        var table = new TestTable();
        PlayClearedDeal(table);
        PlayClearedDeal(table);
        Assert.Equal(ClearedLog, table.Net.OplistJson);
        Assert.Equal(3050, table.Model.Score);
        Assert.Equal(0, table.Model.ChanceCount);
    }

    // KS QH 5D c0: 25, bust 1. 2C held; 3D c1 plain, undone (4H back on the pile), placed again; 4H c1;
    // 2C taken back (6S back on the pile); 2C, 6S c1: 15 in four cards.
    // JC c1: a wild fifth card over 21: the log has 200 only, the score gets 600 + 200.
    // AD 2H 3C 4S 9D c2: 19 in five cards -> 600 (the streak was broken by the plain cards).
    // KD QC 2S c3: bust 2. 10H 9S 3H c0: bust 3 with 50 s left, score 1400, 10 cleared cards:
    // 1333 * 50000 * 1400 + 10 * 2.5e9 + 8e9 - 3 * 2e9 = 93 310 000 000 + 25e9 + 8e9 - 6e9 = 120 310 000 000.
    [Fact]
    public void The_third_bust_ends_the_game_out_of_moves()
    {
        var table = new TestTable();
        table.StartInPlayOrder("KS QH 5D 2C 3D 4H 6S JC AD 2H 3C 4S 9D KD QC 2S 10H 9S 3H 5C 8C");
        var bust = table.Play(0, 0, 0);
        Assert.Equal(["(DIAMOND,5)", "(HEART,12)", "(SPADE,13)"], bust.Dropped.Select(c => c.ToString()));
        Assert.Equal(1, table.Model.ChanceCount);

        Assert.Equal(HoldKind.Held, table.Rules.Hold().Kind);
        Assert.Equal(4, table.Rules.HoldsLeft);
        table.Play(1);
        Assert.True(table.Rules.CanUndo);
        var undo = table.Rules.Undo()!;
        Assert.Equal("(HEART,4)", undo.Folded!.ToString());
        Assert.Equal("(DIAMOND,3)", table.Current);
        Assert.Equal(0, table.Model.GetGroupLength(1));
        table.Play(1, 1);
        var back = table.Rules.Hold();
        Assert.Equal((HoldKind.Retrieved, "(CLUB,2)", "(SPADE,6)"),
            (back.Kind, back.Card!.ToString(), back.Folded!.ToString()));
        table.Play(1, 1);
        Assert.Equal((15, 15), table.Model.GetGroupDeckPoint(1));

        table.Clock = 120;
        var wild = table.Play(1);
        Assert.Equal("notOver21=600,functionCardUsed=200", TestTable.Text(wild.Items));
        Assert.Equal(800, table.Model.Score);
        table.Clock = 100;
        Assert.Equal("notOver21=600", TestTable.Text(table.Play(2, 2, 2, 2, 2).Items));
        table.Play(3, 3, 3);
        table.Clock = 50;
        var end = table.Play(0, 0, 0);

        Assert.Equal(TableEnding.OutOfMoves, end.Ending);
        Assert.Equal("finishTimeScore=120", TestTable.Text(end.Items));
        Assert.Equal(
            """[{"timeRemaining":120000,"scoring":{"functionCardUsed":200},"groupClearCardNum":5},"""
            + """{"timeRemaining":100000,"scoring":{"notOver21":600},"groupClearCardNum":5},"""
            + """{"timeRemaining":50000,"scoring":{},"finishTimeScore":120310000000}]""",
            table.Net.OplistJson);
        Assert.Equal(1400, table.Model.Score);
        Assert.Equal("(CLUB,5)", table.Current);
        Assert.Equal(1, table.Model.HomeCount);
        AssertNothingActs(table);
    }

    // KH AC c0 -> 400 with 150 s left; End Now with 120.5 s left, score 400, 2 cleared cards:
    // 1333 * 120500 * 400 + 2 * 2.5e9 + 8e9 = 64 250 600 000 + 5e9 + 8e9 = 77 250 600 000.
    [Fact]
    public void Ending_from_the_pause_dialog_writes_the_final_operation_once()
    {
        var table = new TestTable { Clock = 150 };
        table.StartInPlayOrder("KH AC 5D 6D");
        table.Play(0, 0);
        var final = table.Rules.EndNow(120.5f)!;
        Assert.Equal(77_250_600_000, TableRules.FinishTimeScore(final));
        Assert.Equal(TableEnding.EndNow, table.Rules.Ending);
        Assert.Equal(
            """[{"timeRemaining":150000,"scoring":{"point21":400},"groupClearCardNum":2},"""
            + """{"timeRemaining":120500,"scoring":{},"finishTimeScore":77250600000}]""",
            table.Net.OplistJson);
        AssertNothingActs(table);
    }

    // The last card is clicked with 2.5 s left and lands after the clock ran out: its 350 were logged at the
    // click and are still credited, but the game keeps the one final operation of the time-up (8 points).
    [Fact]
    public void The_clock_running_out_while_the_last_card_travels_keeps_one_final_operation()
    {
        var table = new TestTable { Clock = 5 };
        table.StartInPlayOrder("9H QS");
        table.Play(0);
        table.Clock = 2.5f;
        var last = table.Place(0);
        var final = table.Rules.TimeUp()!;
        var landing = table.Rules.Land(last, 0);

        Assert.Equal("lastCardWithoutWrong=350", TestTable.Text(landing.Items));
        Assert.Equal((TableEnding.None, null), (landing.Ending, landing.FinalOperation));
        Assert.Equal(TableEnding.TimeUp, table.Rules.Ending);
        Assert.Equal(
            """[{"timeRemaining":2500,"scoring":{"lastCardWithoutWrong":350}},"""
            + """{"timeRemaining":0,"scoring":{},"finishTimeScore":8000000000}]""",
            table.Net.OplistJson);
        var board = FinalScore.Calculate(table.Model, final, new TweentyOnePrefs(new MemoryPrefs()));
        Assert.Equal((350, 8), (board.Score, board.Bonus));
        Assert.False(table.Rules.CanUndo);
    }

    // Two busts, then the clock runs out while the third is in flight: 8 - 2 * 2 = 4 points, and the bust that
    // lands later starts no second ending.
    [Fact]
    public void A_third_bust_landing_after_time_up_writes_nothing_more()
    {
        var table = new TestTable();
        table.StartInPlayOrder("KD QC 2H KS QS 2D KH QH 2C 5S");
        table.Play(0, 0, 0, 1, 1, 1, 2, 2);
        var third = table.Place(2);
        table.Rules.TimeUp();
        var landing = table.Rules.Land(third, 0);
        Assert.Equal(3, table.Model.ChanceCount);
        Assert.Equal((TableEnding.None, 0), (landing.Ending, landing.Items.Count));
        Assert.Equal("""[{"timeRemaining":0,"scoring":{},"finishTimeScore":4000000000}]""", table.Net.OplistJson);
    }

    [Fact]
    public void The_real_time_guard_ends_the_game_without_a_final_operation()
    {
        var table = new TestTable();
        table.StartInPlayOrder("KD AH 5C");
        table.Play(0);
        Assert.True(table.Rules.TimeOut());
        Assert.False(table.Rules.TimeOut());
        Assert.Equal("[]", table.Net.OplistJson);
        Assert.Null(table.Rules.LastScoreOp);
        AssertNothingActs(table);
    }

    [Fact]
    public void A_game_timed_out_during_the_deal_stays_finished()
    {
        var table = new TestTable();
        var deal = Cards.Parse("5C AH KD");
        table.Rules.Start(deal);
        table.Rules.TimeOut();
        foreach (var card in deal[..^1]) table.Rules.Deal(card);
        Assert.True(table.Rules.IsFinished);
        AssertNothingActs(table);
    }

    private static void AssertNothingActs(TestTable table)
    {
        var log = table.Net.OplistJson;
        var current = table.Current;
        Assert.Null(table.Rules.Place(1, 10));
        Assert.Equal(HoldKind.Refused, table.Rules.Hold().Kind);
        Assert.Null(table.Rules.Undo());
        Assert.Null(table.Rules.EndNow(10));
        Assert.Null(table.Rules.TimeUp());
        Assert.Equal(log, table.Net.OplistJson);
        Assert.Equal(current, table.Current);
    }
}
