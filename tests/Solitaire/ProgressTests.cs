/*
 * Exercises the round's logic directly, without a view. PlayGround makes a match and returns its
 * operation, and CollectProgress is called later with that operation, standing for the moment its
 * star reaches the meter. Because the two are separate, a draw or an undo can fall between them,
 * and the tests pin down what the late star then does. A dropped gold card blocks undo and draw
 * until GoldLanded is called.
 */
namespace Solitaire.Tests;

/// <summary>Five ground matches since a draw drop a gold card into the stock when the fifth star arrives.</summary>
public class ProgressTests
{
    [Fact]
    public void The_fifth_star_drops_a_gold_card_below_the_top_and_its_undo_takes_it_out()
    {
        var round = Deals.Playing(Deals.Chain(24));
        var stock = round.Model.stock.ToList();
        var meters = new List<int>();
        ProgressCollect? last = null;
        GroundMove? fifth = null;
        foreach (var order in Enumerable.Range(0, 5))
        {
            fifth = round.PlayGround(round.Slot(3, order), 170);
            last = round.CollectProgress(fifth.Op!);
            meters.Add(last.Meter);
        }

        // The fifth star wraps the meter straight to 0, so a reading of 5 never appears.
        Assert.Equal([1, 2, 3, 4, 0], meters);
        var gold = last!.Gold!;
        // One of the 24 cards opens the deck and leaves 23. Index 22 is the highest allowed: it
        // pushes the old top up to 23 and keeps it on top.
        Assert.InRange(last.Indices[0], 0, 22);
        Assert.Same(gold, round.Model.stock[last.Indices[0]]);
        Assert.Same(stock[^1], round.Model.StockTop);
        // The operation remembers the card it caused to be inserted, which lets undo find and
        // remove it.
        Assert.Equal([gold], fifth!.Op!.lastInsert);
        // While the gold card is still flying, undo is refused, since it would remove a card that
        // has not arrived.
        Assert.False(round.CancelEnable);
        Assert.Equal(MoveStatus.Ignored, round.Undo().Status);

        round.GoldLanded(gold);
        Assert.True(round.CancelEnable);
        var undo = round.Undo();
        Assert.Equal(last.Indices, undo.RemovedInserts);
        Assert.Equal(stock, round.Model.stock);
        // Undo gives back the meter reading from before the fifth star, 4, along with its lit
        // state.
        Assert.Equal((4, true), (undo.Meter, undo.Light));
    }

    [Fact]
    public void A_gold_card_dropped_into_an_empty_stock_becomes_its_top()
    {
        // The single card opens the deck, so the stock is empty from the start.
        var round = Deals.Playing(Deals.Chain(1));
        ProgressCollect? last = null;
        foreach (var order in Enumerable.Range(0, 5))
        {
            last = round.CollectProgress(round.PlayGround(round.Slot(3, order), 170).Op!);
        }

        Assert.Equal([0], last!.Indices);
        Assert.Same(last.Gold, round.Model.StockTop);
        // The model already holds the gold card, so the stock no longer counts as empty, yet
        // drawing must wait until the card lands.
        Assert.False(round.CompleteShown);
        Assert.Equal(MoveStatus.Ignored, round.Draw().Status);

        round.GoldLanded(last.Gold!);
        Assert.Same(last.Gold, round.Draw().Card);
        // Drawing the gold card empties the stock again, which brings Complete back.
        Assert.True(round.CompleteShown);
    }

    [Fact]
    public void A_draw_starts_a_new_run()
    {
        // The stock's next card is a 5: after the 2 and the 3, the draw lets the 6 to the 10 follow it.
        var round = Deals.Playing(Deals.Cards([.. Deals.ChainGround(), .. Enumerable.Repeat(Deals.Filler, 22), 5, 1]));
        var drops = new List<int>();
        // -1 stands for the draw. If it did not reset the run, the two matches before it would
        // count and the gold card would drop at order 6; it drops at 8, the fifth match after the
        // draw.
        foreach (var order in new[] { 0, 1, -1, 4, 5, 6, 7, 8 })
        {
            if (order < 0)
            {
                Assert.Equal(MoveStatus.Accepted, round.Draw().Status);
                continue;
            }
            var move = round.PlayGround(round.Slot(3, order), 170);
            Assert.Equal(MoveStatus.Accepted, move.Status);
            if (round.CollectProgress(move.Op!).Gold is not null) drops.Add(order);
        }
        Assert.Equal([8], drops);
    }

    [Fact]
    public void A_fifth_star_still_flying_at_a_draw_drops_its_gold_card_but_an_undone_one_does_not()
    {
        var round = Deals.Playing(Deals.Chain(24));
        // ToList makes the five matches happen here, before any star is collected; a lazy query
        // would play each one only when read.
        var ops = Enumerable.Range(0, 5).Select(order => round.PlayGround(round.Slot(3, order), 170).Op!).ToList();
        foreach (var op in ops.Take(4)) round.CollectProgress(op);
        var draw = round.Draw();

        // The draw hides the match whose star is still on its way and starts its own count at 0,
        // but that star still completes the old run.
        Assert.Equal([ops[4]], draw.Hidden);
        Assert.Equal((UndoState.HIDDEN, 0), (ops[4].state, draw.Op!.progNum));
        Assert.NotNull(round.CollectProgress(ops[4]).Gold);

        var other = Deals.Playing(Deals.Chain(24));
        var flying = Enumerable.Range(0, 5).Select(order => other.PlayGround(other.Slot(3, order), 170).Op!).ToList();
        foreach (var op in flying.Take(4)) other.CollectProgress(op);
        // The undone match never reached the meter, so undo has no reading to restore and gives
        // null.
        Assert.Null(other.Undo().Meter);
        // A star arriving after its match was undone is not counted: no gold card enters the stock
        // and the meter stays at 4.
        Assert.False(other.CollectProgress(flying[4]).Counted);
        Assert.Equal(23, other.Model.StockCount);
        Assert.Equal(4, other.ProgIndex);
    }
}
