/*
 * Plays short scripted deals and checks what each move logs, scores and allows next. A move has
 * two steps: Place puts the current card on a column and writes the log, then Land adds the points
 * to the score and reports dropped cards and whether the game has ended; Play covers both. Because
 * of that split, the tests compare log and landing separately. The rest covers what depends on
 * earlier moves: the clear streak, the last-card bonus, the limited hold slot and the single undo.
 */
namespace TweentyOne.Tests;

/// <summary>What single placements score, at the click (the log) and when they land (the score).</summary>
public sealed class PlacementTests
{
    /// <summary>
    /// The pair is the total with aces as 1, then with one ace raised to 11 if that stays within
    /// 21. AD AH gives 2 and 12, since a second ace stays at 1; AD 5D 5H KD stays at 21, since 31
    /// would not fit. The comparison uses the second number: -1 below 21, 0 at 21, 1 above.
    /// </summary>
    [Theory]
    [InlineData("AD 6D", 7, 17, -1)]
    [InlineData("AD 6D 4D", 11, 21, 0)]
    [InlineData("AD AH 9D", 11, 21, 0)]
    [InlineData("AD AH", 2, 12, -1)]
    [InlineData("AD 5D 5H KD", 21, 21, 0)]
    [InlineData("KD QC 2H", 22, 22, 1)]
    [InlineData("10D JS", 20, 20, -1)]
    public void Totals_count_faces_as_ten_and_one_ace_as_eleven_when_it_fits(string cards, int hard, int soft, int r)
    {
        var points = TweentyOneModel.CalculateGroupDeckPoint(Cards.Parse(cards));
        Assert.Equal((hard, soft), points);
        Assert.Equal(r, TableRules.CompareGroupPoint(points));
    }

    // Every card goes onto column 0; a filler card stays in the pile, so no last-card bonus applies.
    [Theory]
    [InlineData("KD QC 2H", PlacementKind.Bust, "", "")]
    [InlineData("10D JH", PlacementKind.Plain, "", "")]
    [InlineData("10D JC", PlacementKind.Clear, """{"functionCardUsed":200},"groupClearCardNum":2""",
        "functionCardUsed=200")]
    [InlineData("KD QC JS", PlacementKind.Clear, """{"functionCardUsed":200},"groupClearCardNum":3""",
        "functionCardUsed=200")]
    [InlineData("AD 6D 4D", PlacementKind.Clear, """{"point21":400},"groupClearCardNum":3""", "point21=400")]
    [InlineData("2D 3D 4D 5D 6D", PlacementKind.Clear, """{"notOver21":600},"groupClearCardNum":5""", "notOver21=600")]
    [InlineData("2D 3D 4D 5D 7D", PlacementKind.Clear, """{"point21":400,"notOver21":600},"groupClearCardNum":5""",
        "point21=400,notOver21=600")]
    [InlineData("2D 3D 4D 6D JS", PlacementKind.Clear, """{"functionCardUsed":200},"groupClearCardNum":5""",
        "notOver21=600,functionCardUsed=200")]
    public void A_placement_logs_at_the_click_and_scores_when_it_lands(
        string cards, PlacementKind kind, string logged, string items)
    {
        var table = new TestTable { Clock = 90 };
        var played = Cards.Parse(cards).Count;
        table.StartInPlayOrder(cards + " 8C");
        Landing landing = null!;
        Placement placement = null!;
        for (var i = 0; i < played; i++)
        {
            placement = table.Place(0);
            // Landing before the next Place keeps the steps in game order. After the loop, both
            // variables hold the result of the last scripted card, which is the one the row
            // describes.
            landing = table.Rules.Land(placement, table.Clock);
        }
        Assert.Equal(kind, placement.Kind);
        // The logged text closes the scoring object itself and continues with groupClearCardNum,
        // so the template adds just the brace that ends the entry. Clock 90 appears as 90000
        // milliseconds.
        var log = logged == "" ? "[]" : $$"""[{"timeRemaining":90000,"scoring":{{logged}}}]""";
        Assert.Equal(log, table.Net.OplistJson);
        // Items are checked apart from the log because the two can differ: 2D 3D 4D 6D JS logs
        // functionCardUsed alone, but lands 600 + 200 = 800 points.
        Assert.Equal(items, TestTable.Text(landing.Items));
        Assert.Equal(landing.Items.Sum(i => i.Points), table.Model.Score);
        Assert.Equal(kind == PlacementKind.Plain ? 0 : played, landing.Dropped.Count);
        Assert.Equal(kind == PlacementKind.Plain ? played : 0, table.Model.GetGroupLength(0));
        Assert.Equal(kind == PlacementKind.Bust ? 1 : 0, table.Model.ChanceCount);
        // A plain placement can be undone; one that cleared or bust its column cannot.
        Assert.Equal(kind == PlacementKind.Plain, table.Rules.CanUndo);
    }

    /// <summary>
    /// The first clear pays nothing, the second takes the first table entry, and a streak that
    /// outruns the table pays 0 again. With a table of [100], three clears pay 0, 100, 0.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 0, 250, 500, 750, 1000, 1250, 0 })]
    [InlineData("""{"comboAdd":[100]}""", new[] { 0, 100, 0 })]
    [InlineData("""{"comboAdd":[]}""", new[] { 0, 0 })]
    public void Clears_in_a_row_pay_the_combo_table_from_the_second_on(string rules, int[] combos)
    {
        var net = new Net21Model();
        if (rules != "") net.ParseRules(System.Text.Json.JsonDocument.Parse(rules).RootElement);
        var table = new TestTable(net);
        // Each black jack clears column 0 by itself, so the streak grows by one per card. The
        // trailing 8C keeps the pile from running out.
        table.StartInPlayOrder(string.Concat(Enumerable.Repeat("JS ", combos.Length)) + "8C");
        foreach (var combo in combos)
        {
            var placement = table.Place(0);
            table.Rules.Land(placement, table.Clock);
            Assert.Equal(combo, placement.Operation.TryGet(ScoreKeys.ComboAdd, out var v) ? (int)v! : 0);
        }
    }

    [Fact]
    public void A_plain_placement_breaks_the_streak_and_its_undo_mends_it()
    {
        var table = new TestTable();
        table.StartInPlayOrder("JS 5D JC 8C");
        table.Play(0);
        table.Play(1);
        Assert.Equal(0, table.Model.Combo);
        // Undo makes the 5D current again and restores the streak of one that its placement had
        // reset. It works for one step, so the second call returns null.
        table.Rules.Undo();
        Assert.Equal(1, table.Model.Combo);
        Assert.Null(table.Rules.Undo());
        // Holding the 5D turns up the JC without breaking the streak, so the JC counts as the
        // second clear in a row: 200 + 250.
        table.Rules.Hold();
        var streak = table.Play(1);
        Assert.Equal("functionCardUsed=200,comboAdd=250", TestTable.Text(streak.Items));
    }

    /// <summary>
    /// Nine plus queen makes 19, so the first row earns the 350 without a clear. In the third row,
    /// KD QC 2H busts at 22, and the final JS then pays for the wild card but not for being last.
    /// </summary>
    [Theory]
    [InlineData("9H QS", new[] { 0, 0 }, """{"lastCardWithoutWrong":350}""", TableEnding.Complete)]
    [InlineData("5C JS", new[] { 0, 1 },
        """{"functionCardUsed":200,"lastCardWithoutWrong":350},"groupClearCardNum":1""", TableEnding.Complete)]
    [InlineData("KD QC 2H JS", new[] { 0, 0, 0, 1 }, """{"functionCardUsed":200},"groupClearCardNum":1""",
        TableEnding.Complete)]
    public void The_last_card_pays_only_after_a_game_without_busts(
        string cards, int[] columns, string lastLogged, TableEnding ending)
    {
        var table = new TestTable { Clock = 20 };
        table.StartInPlayOrder(cards);
        var last = table.Play(columns);
        Assert.Equal(ending, last.Ending);
        var log = table.Net.OpList;
        // Plain and bust placements add no entry, so the log holds the last card's entry followed
        // by the one that closes the game.
        Assert.Equal(2, log.Count);
        Assert.Equal("{\"scoring\":" + lastLogged + "}",
            System.Text.Json.JsonSerializer.Serialize(log[0].Where(p => p.Key != ScoreOperation.TimeRemainingKey)
                .ToDictionary()));
    }

    [Fact]
    public void A_card_in_the_hold_slot_means_the_game_is_not_over()
    {
        var table = new TestTable();
        table.StartInPlayOrder("2D 3D");
        table.Rules.Hold();
        var landing = table.Play(0);
        // The pile is empty after the 3D, but the 2D is still held, so the game goes on and no
        // last-card bonus is logged. Taking the 2D back and placing it ends the game.
        Assert.Equal((TableEnding.None, "[]"), (landing.Ending, table.Net.OplistJson));
        Assert.Equal(HoldKind.Retrieved, table.Rules.Hold().Kind);
        Assert.Equal(TableEnding.Complete, table.Play(0).Ending);
    }

    [Fact]
    public void Without_a_last_card_value_no_last_card_bonus_is_logged()
    {
        var table = new TestTable(new Net21Model { LastCardWithoutWrong = 0 });
        table.StartInPlayOrder("JS");
        table.Play(0);
        // The bonus is switched off by the 0, but the JS still logs its own clear, so there are
        // two entries as usual.
        Assert.Equal(2, table.Net.OpList.Count);
        Assert.False(table.Net.OpList[0][ScoreOperation.ScoringKey] is IDictionary<string, object> s
            && s.ContainsKey(ScoreKeys.LastCardWithoutWrong));
    }

    [Fact]
    public void A_full_column_refuses_and_the_card_stays_current()
    {
        var model = new TweentyOneModel();
        for (var i = 0; i < TweentyOneModel.GroupCapacity; i++)
        {
            // No current card is set while filling, so the model accepts any card and returns its
            // index in the column.
            Assert.Equal(i, model.AddToGroupDeck(new GroupDeckAddOp(0, Cards.One("2D"))));
        }
        var card = Cards.One("3D");
        // Making the card current first means the refusals below come from the full column and
        // from column 4, which is outside 0 to 3, and not from a mismatched card.
        model.DeckPoker = card;
        Assert.Equal(-1, model.AddToGroupDeck(new GroupDeckAddOp(0, card)));
        Assert.Equal(-1, model.AddToGroupDeck(new GroupDeckAddOp(4, card)));
        Assert.Same(card, model.DeckPoker);
    }

    [Fact]
    public void Holding_a_sixth_time_is_refused_but_taking_back_still_works()
    {
        var table = new TestTable();
        table.StartInPlayOrder("2D 3D 4D 5D 6D 7D 8D");
        for (var i = 0; i < TableRules.hold_limit; i++)
        {
            // The same call stores a card when the slot is empty and returns it when it is filled.
            // Storing uses up the allowance, so the last retrieval still succeeds with no holds
            // left.
            Assert.Equal(HoldKind.Held, table.Rules.Hold().Kind);
            Assert.Equal(HoldKind.Retrieved, table.Rules.Hold().Kind);
        }
        Assert.Equal("(DIAMOND,2)", table.Current);
        Assert.Equal(HoldKind.Refused, table.Rules.Hold().Kind);
        Assert.Equal(0, table.Rules.HoldsLeft);
    }

    [Fact]
    public void Holding_with_an_empty_pile_turns_up_nothing()
    {
        var table = new TestTable();
        table.StartInPlayOrder("2D");
        var hold = table.Rules.Hold();
        // The slot is -1 because no card could be turned up in place of the held one.
        Assert.Equal((HoldKind.Held, -1), (hold.Kind, hold.RevealedSlot));
        Assert.Null(table.Model.DeckPoker);
        Assert.False(table.Model.IsNotingLeft);
    }

    [Fact]
    public void Undo_is_withdrawn_by_a_hold_and_never_offered_after_a_clear()
    {
        var table = new TestTable();
        table.StartInPlayOrder("2D 3D JS 4D");
        table.Play(0);
        table.Rules.Hold();
        // The 2D placement could have been undone until the 3D was held; the hold removes that
        // offer.
        Assert.Null(table.Rules.Undo());
        table.Rules.Hold();
        table.Play(1);
        // The 3D on column 1 makes undo available again, and the JS clearing column 2 takes it
        // away.
        table.Play(2);
        Assert.False(table.Rules.CanUndo);
        Assert.Null(table.Rules.Undo());
    }

    [Fact]
    public void Undo_takes_back_the_last_card_of_the_pile_without_folding()
    {
        var table = new TestTable();
        table.StartInPlayOrder("2D 3D");
        table.Rules.Hold();
        table.Play(0);
        var undo = table.Rules.Undo()!;
        // The pile ran out with the 3D, so no newer card had come up that would have to go back:
        // Folded is null and its slot -1.
        Assert.Equal((0, "(DIAMOND,3)", null, -1), (undo.Column, undo.Card.ToString(), undo.Folded, undo.FoldedSlot));
        Assert.Equal(0, table.Model.GetGroupLength(0));
    }

    [Fact]
    public void The_arrows_mark_columns_that_stay_under_22_and_every_column_for_a_wild_card()
    {
        var table = new TestTable();
        table.StartInPlayOrder("KD QD 9D 5D 8C");
        // Column 0 stands at 20 and column 1 at 14, with the other two empty. A 2 would make 22
        // and 16, a king 30 and 24; the wild JS is allowed on the full set.
        table.Play(0, 0, 1, 1);
        Assert.Equal([false, true, true, true], table.Rules.ArrowColumns(Cards.One("2H")));
        Assert.Equal([false, false, true, true], table.Rules.ArrowColumns(Cards.One("KH")));
        Assert.Equal([true, true, true, true], table.Rules.ArrowColumns(Cards.One("JS")));
    }
}
