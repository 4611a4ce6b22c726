/*
 * Checks the card layout and how cards turn face up or down, using the fixed deals from Deals. The
 * first test reads a bare GameBoard; the others go through a SolitaireRound, which Begin deals and
 * StartPlay opens for input. Layer 3 is the uncovered top, and a slot's above array lists the
 * slots that cover it.
 */
namespace Solitaire.Tests;

public class BoardTests
{
    [Fact]
    public void The_board_has_28_slots_in_layers_of_3_6_9_and_10_and_its_cover_is_symmetric()
    {
        var board = new GameBoard();
        Assert.Equal([3, 6, 9, 10], board.anchors.Select(layer => layer.Count));
        Assert.Equal(28, board.SlotCount);
        foreach (var slot in board.Slots)
        {
            Assert.All(slot.above, over => Assert.Contains(slot, over.below));
            Assert.All(slot.below, under => Assert.Contains(slot, under.above));
            Assert.All(slot.above, over => Assert.Equal(slot.layer + 1, over.layer));
            Assert.Equal(slot.layer == 3 ? 0 : 2, slot.above.Length);
        }
        // Each peak stands alone: its top covers two cards, which share the middle one of the three beneath.
        Assert.Equal([0, 1], board.anchors[0][0].above.Select(s => s.order));
        Assert.Equal([3, 4], board.anchors[1][2].above.Select(s => s.order));
        // Layer 3 is one row across the peaks, so card n of layer 2 lies under n and n + 1: here 8
        // under 8 and 9.
        Assert.Equal([8, 9], board.anchors[2][8].above.Select(s => s.order));
    }

    [Fact]
    public void The_deal_fills_the_slots_in_order_and_shows_only_the_top_layer()
    {
        var deal = Deals.Chain(stockCards: 24);
        var round = Deals.Round();
        Assert.True(round.Begin(deal));

        Assert.Equal(deal.Take(28), round.Board.Slots.Select(slot => slot.Card));
        Assert.Equal(deal.Skip(28).Take(23), round.Model.stock);
        // The 52 cards split into 28 on the board, 23 in the stock and the last one, an Ace, open
        // on the deck.
        Assert.Equal([deal[51]], round.Model.deck);
        Assert.Equal(round.Board.TopLayer, round.Board.GetGroundUnFold());
    }

    [Fact]
    public void A_card_turns_face_up_once_nothing_covers_it_and_down_again_when_covered()
    {
        var round = Deals.Playing(Deals.Chain(24));
        var under = round.Slot(2, 0);

        // Slot (2,0) lies under (3,0) and (3,1), so taking the 2 alone reveals nothing; taking the
        // 3 after it does.
        Assert.Empty(round.PlayGround(round.Slot(3, 0), 170).Revealed);
        Assert.Equal([under], round.PlayGround(round.Slot(3, 1), 169).Revealed);
        Assert.True(under.IsPlayable);

        var undo = round.Undo();
        Assert.Equal([under], undo.Folded);
        // Covered again from the click on: it cannot be played while the other card is still flying back.
        Assert.Equal(MoveStatus.Ignored, round.PlayGround(under, 168).Status);
        Assert.True(round.Slot(3, 1).IsPlayable);
    }
}
