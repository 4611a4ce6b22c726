/*
 * Checks the table model below the level of scoring: how a card is encoded, how columns and the
 * current card guard against wrong moves, what survives a new game, and how deals are built and
 * shuffled. Some tests drive a bare TweentyOneModel, while those that need a running game go
 * through TestTable, which deals cards in the order they are to be played. Refused moves are
 * observed through the Headless log as well as through the unchanged model.
 */
namespace TweentyOne.Tests;

public sealed class ModelTests
{
    [Theory]
    [InlineData(PokerDecor.SPADE, 11, 59, "(SPADE,11)", true)]
    [InlineData(PokerDecor.CLUB, 11, 27, "(CLUB,11)", true)]
    [InlineData(PokerDecor.HEART, 11, 43, "(HEART,11)", false)]
    [InlineData(PokerDecor.DIAMOND, 11, 11, "(DIAMOND,11)", false)]
    [InlineData(PokerDecor.SPADE, 12, 60, "(SPADE,12)", false)]
    public void A_card_packs_point_and_suit_and_only_black_jacks_are_wild(
        PokerDecor suit, int point, int value, string text, bool wild)
    {
        // The packed value is 16 times the suit's number plus the point: DIAMOND 11 is 11, CLUB 11
        // is 16 + 11 = 27, HEART 11 is 43 and SPADE 11 is 59. The wild check below starts from the
        // packed value alone, so unpacking is covered too.
        var card = new PokerInfo(suit, point);
        Assert.Equal((value, suit, point, text), (card.value, card.type, card.point, card.ToString()));
        Assert.Equal(wild, TweentyOneModel.IsFunctionCard(new PokerInfo(value)));
    }

    [Theory]
    [InlineData("AS", "img_spadesa")]
    [InlineData("10D", "img_diamonds10")]
    [InlineData("JC", "img_clubsj")]
    [InlineData("QH", "img_heartsq")]
    [InlineData("KS", "img_spadesk")]
    public void Card_faces_are_named_by_suit_and_rank(string card, string sprite) =>
        Assert.Equal(sprite, CardFaces.GetSpriteName(Cards.One(card)));

    [Fact]
    public void A_deal_of_one_card_leaves_the_pile_empty()
    {
        var table = new TestTable();
        table.StartInPlayOrder("7H");
        // The pile is already empty here, but the 7H is still current, so the game has a card left
        // until it is played.
        Assert.Equal((0, "(HEART,7)", false), (table.Model.HomeCount, table.Current, table.Model.IsNotingLeft));
        table.Play(0);
        Assert.True(table.Model.IsNotingLeft);
    }

    [Fact]
    public void Mismatched_moves_are_logged_and_change_nothing()
    {
        using var h = new Headless { AllowErrors = true };
        var model = new TweentyOneModel { Length = 3 };
        // Two separate objects with the same face: the model compares cards by reference, so the
        // second is refused although both print as HEART7.
        var current = Cards.One("7H");
        var other = Cards.One("7H");
        model.DeckPoker = current;

        // The refusal returns the Length set above, 3, while HomeCount stays 0.
        Assert.Equal(3, model.BackToHome(other));
        Assert.Equal(-1, model.AddToGroupDeck(new GroupDeckAddOp(0, other)));
        Assert.Equal((0, 0), (model.HomeCount, model.GetGroupLength(0)));
        Assert.Same(current, model.DeckPoker);
        model.RemoveFromGroupDeck(new GroupDeckAddOp(1, other));
        // With no current card and an empty hold slot, both HangUp and PullBack have nothing to
        // move and log a null.
        model.DeckPoker = null;
        model.HangUp();
        model.PullBack();
        Assert.Equal(
            ["FATAL deck: HEART7, toMove: HEART7", "FATAL deck: HEART7, toMove: HEART7", "FATAL deck: , toMove: HEART7",
                "FATAL HangUp: null", "FATAL PullBack: null"],
            h.Logs.Select(e => e.Message));
        Assert.Null(model.HoldPoker);
    }

    [Fact]
    public void Columns_out_of_range_read_as_empty()
    {
        var model = new TweentyOneModel();
        Assert.Equal((-1, -1), model.GetGroupDeckPoint(4));
        Assert.Equal(0, model.GetGroupLength(-1));
        Assert.Null(model.GetForkGroupDeck(4));
        // No assertion follows; the call passes by not throwing for a column that doesn't exist.
        model.RemoveFromGroupDeck(9, 0);
    }

    [Fact]
    public void All_other_columns_clear_ignores_the_given_one()
    {
        var model = new TweentyOneModel();
        model.AddToGroupDeck(new GroupDeckAddOp(2, Cards.One("2D")));
        Assert.True(model.IsAllGroupClear(2));
        model.AddToGroupDeck(new GroupDeckAddOp(0, Cards.One("2D")));
        Assert.False(model.IsAllGroupClear(2));
    }

    [Fact]
    public void A_new_game_keeps_the_duration_and_the_last_final_operation()
    {
        var table = new TestTable();
        table.Model.LimitTime = 300;
        table.StartInPlayOrder("JS");
        // The JS is the whole deal, so placing it ends the game and yields a final operation to
        // carry over.
        var final = table.Play(0).FinalOperation;
        table.Model.FinishOperation = final;
        table.StartInPlayOrder("2D 3D");
        Assert.Equal(300, table.Model.LimitTime);
        Assert.Same(final, table.Model.FinishOperation);
        var m = table.Model;
        Assert.Equal((0, 0, 0, 0), (m.Score, m.Combo, m.Num21Count, m.HoldCount));
        Assert.Empty(table.Net.OpList);
        Assert.Equal(180, new TweentyOneModel().LimitTime);
    }

    [Fact]
    public void The_guided_deal_is_a_full_deck_that_comes_up_in_the_logged_order()
    {
        using var h = new Headless { AllowErrors = true };
        var deal = TweentyOneModel.GetTestList(new RandomSource(7));
        Assert.Equal(52, deal.Select(c => c.value).Distinct().Count());
        Assert.All(Enum.GetValues<PokerDecor>(), suit =>
            Assert.Equal(Enumerable.Range(1, 13), deal.Where(c => c.type == suit).Select(c => c.point).Order()));

        var table = new TestTable();
        table.Rules.Start(deal);
        // The last card of the list is the first to come up, so it is left out of the dealing
        // loop.
        foreach (var card in deal[..^1]) table.Rules.Deal(card);
        var played = new List<int>();
        while (table.Model.DeckPoker is { } card)
        {
            played.Add(card.value);
            table.Model.DeckPoker = null;
            // Once the current card is cleared, this call turns up the next one; the loop ends
            // when the pile has none to give.
            table.Model.GetLastPokerIndex();
        }
        Assert.Equal($"list: {string.Join(",", played)}", h.Logs[0].Message);
    }

    [Fact]
    public void Shuffling_moves_only_the_given_stretch()
    {
        var list = Enumerable.Range(0, 20).ToList();
        // Start 5 and count 10 cover indexes 5 to 14, so the five entries at either end must keep
        // their places.
        TweentyOneModel.RandomList(list, 5, 10, new RandomSource(3));
        Assert.Equal(Enumerable.Range(0, 5).Concat(Enumerable.Range(15, 5)), list[..5].Concat(list[15..]));
        Assert.Equal(Enumerable.Range(5, 10), list[5..15].Order());
        // The fixed seed makes this repeatable; an arbitrary shuffle could by chance leave the
        // order as it was.
        Assert.NotEqual(Enumerable.Range(5, 10), list[5..15]);
    }
}
