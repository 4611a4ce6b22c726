/*
 * Drives the whole game through taps and compares three records of each move: the round's model,
 * the view's cards and the operation list. A TablePlayer starts a prepared deal, taps cards by
 * layer and order, and WaitIdle lets animations finish before anything is read. Undo is the common
 * thread: it has to bring model, view, score and log back together, and it is spent from a limited
 * count.
 */
using Common.GameCore;

namespace Solitaire.Tests;

/// <summary>The moves on the table as a player makes them: refused cards, undo, draws, gold drops and wild cards.</summary>
public sealed class MoveTests
{
    private const long Unit = FixedPoint.PointUnit;

    /// <summary>
    /// Reads the fold flag on the card entity, so it tests what the table shows and not what the
    /// model holds.
    /// </summary>
    private static bool FaceUp(TablePlayer player, int layer, int order) =>
        !player.CardAt(layer, order).GetComponent<PokerEntity>()!.isFold;

    [Fact]
    public void Undo_puts_a_match_back_covers_its_cards_again_and_takes_its_points_and_entry_away()
    {
        using var player = new TablePlayer();
        // Two undos are just enough for this test: one takes back a match, the other a draw.
        player.Start(Deals.Chain(4), rules: """{"cancelLimit": 2}""");
        // This card does not follow the opening one, so the tap must leave both the score and the
        // log untouched.
        player.TapCard(3, 5);
        Assert.Equal(0, player.Control.Game.Score);
        Assert.Empty(player.Control.Net.opList);

        player.TapCard(3, 0).TapCard(3, 1);
        // Card (2, 0) lies under the two cards just matched and turns up only when both are gone;
        // the second match earns 100 plus a combo of 15.
        Assert.True(FaceUp(player, 2, 0));
        Assert.Equal((100 + 115) * Unit, player.Control.Game.Score);

        player.Tap("HoldArea/CancelBtn").WaitIdle();
        Assert.True(FaceUp(player, 3, 1));
        Assert.False(FaceUp(player, 2, 0));
        Assert.Equal(100 * Unit, player.Control.Game.Score);
        Assert.Single(player.Control.Net.opList);
        Assert.Equal(100, player.View.m_score);

        // The combo is back where it was, so the same match scores the same again.
        player.TapCard(3, 1);
        Assert.Equal((100 + 115) * Unit, player.Control.Game.Score);

        // A draw and its undo: the card goes back on the stock; the last undo leaves the button dead.
        var stock = player.Round.Model.StockCount;
        player.TapStock();
        Assert.Equal(stock - 1, player.Round.Model.StockCount);
        player.Tap("HoldArea/CancelBtn").WaitIdle();
        Assert.Equal(stock, player.Round.Model.StockCount);
        // The view keeps its own list of stock cards, so it is checked separately from the model's
        // count.
        Assert.Equal(stock, player.View.Hub.Stock.Cards.Count);
        Assert.False(player.View.root!.Find("IphoneX/HoldArea/CancelBtn")!.GetComponent<UIButton>()!.Interactable);
    }

    [Fact]
    public void The_fifth_match_in_a_run_drops_a_gold_card_that_its_undo_takes_out_again()
    {
        using var player = new TablePlayer();
        player.Start(Deals.Chain(4));
        // Four matches leave the meter one short of full, so the next tap alone triggers the drop.
        for (var order = 0; order < 4; order++) player.TapCard(3, order);
        Assert.Equal(4, player.View.progIndex);
        var stock = player.Round.Model.StockCount;

        player.TapCard(3, 4);
        // The fifth match empties the meter and adds one card to the stock, in model and view
        // alike.
        Assert.Equal(0, player.View.progIndex);
        Assert.Equal(stock + 1, player.Round.Model.StockCount);
        Assert.Equal(stock + 1, player.View.Hub.Stock.Cards.Count);
        Assert.Contains(player.Round.Model.stock, SolitaireModel.IsFunctionCard);
        // The gold card goes in below the top, so the card due to be drawn next stays the same.
        Assert.NotSame(player.Round.Model.StockTop, player.Round.Model.stock.Single(SolitaireModel.IsFunctionCard));

        player.Tap("HoldArea/CancelBtn").WaitIdle();
        Assert.Equal(stock, player.Round.Model.StockCount);
        Assert.Equal(stock, player.View.Hub.Stock.Cards.Count);
        Assert.DoesNotContain(player.Round.Model.stock, SolitaireModel.IsFunctionCard);
        // Undo refills the meter to the four stars held before the match, so replaying it can
        // complete the run again.
        Assert.Equal(4, player.View.progIndex);
    }

    [Fact]
    public void The_lucky_boost_fills_the_hold_and_a_wild_card_scores_and_cannot_be_undone()
    {
        using var player = new TablePlayer();
        // The props must be in place before Start, since the boost offer draws on them while the
        // game opens.
        player.Control.Net.gameProp = [new GameProp(NetGameModel.WildCardCode, 2)];
        player.Start(Deals.Chain(4), lucky: true);
        var offer = UIMgr.GetView<LuckyBoostView>();
        // The offer ignores taps until allowClick is set, so tapping earlier would claim nothing.
        player.H.WaitUntil(() => offer.allowClick, 5, "the offer's buttons");
        player.H.Tap(offer.root!.Find("Panel/ClaimBtn")!);
        player.WaitIdle();
        Assert.Equal(EViewState.Close, UIMgr.GetState<LuckyBoostView>());
        Assert.Equal(2, player.Round.Hold.Count);
        Assert.Equal(2, player.Control.Game.StartProp);

        player.TapCard(3, 0).Tap("HoldArea/Hold").WaitIdle();
        Assert.Single(player.Round.Hold);
        // The wild card pays 50, logged under FunctionCard, on top of the 100 for the first match.
        Assert.Equal((100 + 50) * Unit, player.Control.Game.Score);
        Assert.Equal(50, ((ScoreOperation)player.Control.Net.opList[^1]).TryGet("FunctionCard").value);
        var undos = player.Round.CancelLimit;
        player.Tap("HoldArea/CancelBtn").WaitIdle();
        // A wild card cannot be taken back, so pressing the button after it must not use up an
        // undo either.
        Assert.Equal(undos, player.Round.CancelLimit);

        // Declined by waiting: the offer closes by itself and the hold stays empty.
        player.Start(Deals.Chain(4), lucky: true).WaitIdle();
        Assert.Empty(player.Round.Hold);
        Assert.Equal(0, player.Control.Game.StartProp);
    }
}
