/*
 * Pins the rules for single cards and for the models that hold them, without a board or a round.
 * SolitaireModel decides what matches and moves cards between stock and deck, UndoHandler keeps
 * the moves in the order they were recorded, and TestModel builds a deal from a random source.
 * Tests that move cards start a model of their own, so no state passes between them.
 */
namespace Solitaire.Tests;

public class CardTests
{
    /// <summary>
    /// Shared by the cases of the theory below, which only ask IsMatch.
    /// </summary>
    private static readonly SolitaireModel Rules = new();

    [Theory]
    [InlineData(13, 12, true)]
    [InlineData(13, 1, true)]
    [InlineData(13, 13, false)]
    [InlineData(1, 13, true)]
    [InlineData(1, 2, true)]
    [InlineData(1, 3, false)]
    [InlineData(7, 6, true)]
    [InlineData(7, 9, false)]
    public void A_card_matches_one_rank_up_or_down_with_king_and_ace_adjacent(int deck, int played, bool matches)
    {
        var match = Rules.IsMatch(new PokerInfo(PokerDecor.SPADE, deck), new PokerInfo(PokerDecor.HEART, played));
        Assert.Equal(matches, match);
    }

    [Fact]
    public void On_a_gold_card_everything_matches_but_no_draw_and_no_second_wild_card()
    {
        var model = new SolitaireModel();
        var stockTop = new PokerInfo(PokerDecor.CLUB, 5);
        model.Start([], [stockTop]);
        var gold = PokerInfo.NewFunctionCard();

        // The deck is still empty, and a gold card needs a card to lie on; with the 9 added, the
        // same call succeeds.
        Assert.False(model.Hold2Deck(gold));
        model.deck.Add(new PokerInfo(PokerDecor.CLUB, 9));
        Assert.True(model.Hold2Deck(gold));

        Assert.True(model.IsMatch(gold, new PokerInfo(PokerDecor.DIAMOND, 11)));
        Assert.False(model.Stock2Deck(stockTop, first: false));
        Assert.False(model.Hold2Deck(PokerInfo.NewFunctionCard()));
        // Both refused moves leave the model as it was: the 5 stays in the stock, and the deck
        // holds just the 9 and the first gold card.
        Assert.Equal([stockTop], model.stock);
        Assert.Equal(2, model.deck.Count);
    }

    [Fact]
    public void Cards_know_their_value_text_and_face()
    {
        var queen = new PokerInfo(PokerDecor.SPADE, 12);
        // The rank sits in the low five bits and the suit above them: 12 | 3 << 5 = 12 + 96 = 108.
        Assert.Equal(12 | 3 << 5, queen.value);
        Assert.Equal("(SPADE,12)", queen.ToString());
        Assert.Equal("img_spadesq", queen.SpriteName);
        Assert.Equal("img_hearts7", new PokerInfo(PokerDecor.HEART, 7).SpriteName);
        Assert.Equal("img_diamondsa", new PokerInfo(PokerDecor.DIAMOND, 1).SpriteName);
        Assert.Equal(180, PokerInfo.NewFunctionCard().value);
        Assert.Equal("img_golds20", PokerInfo.NewFunctionCard().SpriteName);
    }

    [Fact]
    public void Inserted_cards_keep_their_drawn_places_and_come_out_again()
    {
        var model = new SolitaireModel();
        var stock = Deals.Cards([1, 2, 3, 4, 5]);
        model.Start([], stock);
        var gold = PokerInfo.NewFunctionCard();

        model.StockInsert([gold], [2]);
        Assert.Same(gold, model.stock[2]);
        Assert.Equal([2], model.RemoveLastInsert([gold]));
        Assert.Equal(stock, model.stock);

        List<PokerInfo> pair = [PokerInfo.NewFunctionCard(), PokerInfo.NewFunctionCard()];
        // Both places are 0, yet the pair ends up at 0 and 1, ahead of the old cards.
        model.StockInsert(pair, [0, 0]);
        Assert.Equal(pair, model.stock.Take(2));
        // Two cards with a single place are not inserted at all: the count stays 5 + 2 = 7, and
        // the removal below still finds the pair at 0 and 1.
        model.StockInsert(pair, [0]);
        Assert.Equal(7, model.StockCount);
        Assert.Equal([0, 1], model.RemoveLastInsert(pair));
        Assert.Equal(stock, model.stock);
    }

    [Fact]
    public void Flying_matches_before_a_draw_are_found_newest_first_only_for_the_newest_draw()
    {
        var journal = new UndoHandler();
        var firstDraw = new UndoOp { from = PokePos.Stock };
        var landed = new UndoOp { from = PokePos.PlayGround, state = UndoState.NORMAL };
        var older = new UndoOp { from = PokePos.PlayGround };
        var newer = new UndoOp { from = PokePos.PlayGround };
        var draw = new UndoOp { from = PokePos.Stock };
        foreach (var op in new[] { firstDraw, landed, older, newer, draw }) journal.Record(op);

        // The search goes back from the draw through newer and older; landed is left out because
        // its state is NORMAL.
        Assert.Equal([newer, older], journal.GetPreparedMatchOpBeforeReveal(draw));
        // The last recorded move is draw, so asking about an earlier one finds nothing.
        Assert.Empty(journal.GetPreparedMatchOpBeforeReveal(newer));
        Assert.Same(draw, journal.Undo());
        // Undo took the draw off the journal, which leaves newer as the latest move.
        Assert.Same(newer, journal.Peak());
    }

    [Fact]
    public void The_local_deal_holds_each_ordinary_card_once()
    {
        var deal = TestModel.GetTestList(52, new RandomSource(7));
        Assert.Equal(52, deal.Select(card => card.value).Distinct().Count());
        Assert.All(deal, card => Assert.InRange(card.point, 1, 13));
        Assert.All(deal, card => Assert.InRange((int)card.type, 0, 3));
        // The same seed gives the same deal, card by card.
        Assert.Equal(deal.Select(c => c.value), TestModel.GetTestList(52, new RandomSource(7)).Select(c => c.value));
        Assert.Equal(10, TestModel.GetTestList(10, new RandomSource(7)).Count);
    }
}
