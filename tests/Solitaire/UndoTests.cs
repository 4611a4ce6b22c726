/*
 * Plays short scripted rounds on a fixed chain of 24 cards, straight on the round with no view,
 * and checks what undo gives back. A test makes matches with PlayGround or draws with Draw, then
 * calls Undo and compares counters, log and cards with values read before the move. Where a round
 * is built by hand, Begin deals it and StartPlay opens it to moves, in that order. The last two
 * tests cover moves that are turned down and the sounds of accepted ones.
 */
namespace Solitaire.Tests;

public class UndoTests
{
    [Fact]
    public void Undoing_a_match_restores_slot_score_combo_progress_and_log_and_spends_one_undo()
    {
        var round = Deals.Playing(Deals.Chain(24));
        round.PlayGround(round.Slot(3, 0), 170);
        // The snapshot comes after a first match, so undo has to return to a position in mid-game;
        // going back to zeros would fail.
        var before = Counters(round);
        var logBefore = Deals.Json(round.Net.OpList);
        var match = round.PlayGround(round.Slot(3, 1), 169);
        round.CollectProgress(match.Op!);
        Assert.Equal(2, round.ProgIndex);

        var undo = round.Undo();

        // Undo must hand back the very card object that was played, not an equal one, and put it
        // in its old slot.
        Assert.Same(match.Card, undo.Card);
        Assert.Same(match.Card, round.Slot(3, 1).Card);
        Assert.True(round.Slot(3, 1).IsPlayable);
        Assert.Equal(before, Counters(round));
        // Comparing the whole log as text shows that the undone match leaves no entry and that
        // undo adds none of its own.
        Assert.Equal(logBefore, Deals.Json(round.Net.OpList));
        Assert.Equal((1, UndoState.CANCELED), (undo.Meter, match.Op!.state));
        // An unspent round has 3 undos, as the wild card test shows, so one undo leaves 2.
        Assert.Equal(2, round.CancelLimit);
    }

    [Fact]
    public void An_undone_draw_goes_back_on_the_stock_with_its_combo_and_meter()
    {
        var round = Deals.Playing(Deals.Chain(24));
        // Four collected matches bring the combo and the progress to 4, so the draw has something
        // to reset: both drop to 0, while its operation keeps the 4 in progNum.
        foreach (var order in new[] { 0, 1, 2, 3 })
        {
            round.CollectProgress(round.PlayGround(round.Slot(3, order), 170).Op!);
        }
        var stockTop = round.Model.StockTop;
        var draw = round.Draw();
        Assert.Equal((0, 0, 4), (round.Game.Combo, round.Game.ProgRealCount, draw.Op!.progNum));

        var undo = round.Undo();
        Assert.Same(stockTop, round.Model.StockTop);
        // StockRevealTimes returns to 0 as well, so the undone draw no longer counts as a draw.
        Assert.Equal((4, 4, 0), (round.Game.Combo, round.Game.ProgRealCount, round.Game.StockRevealTimes));
        Assert.Equal((4, true), (undo.Meter, undo.Light));
    }

    [Fact]
    public void Undo_is_spent_only_on_a_move_and_stops_at_the_limit()
    {
        var net = new NetGameModel();
        net.ParseRules(Deals.Rules("""{"cancelLimit": 1}"""));
        var round = Deals.Playing(Deals.Chain(24), net);
        // With no move made yet, undo is ignored and costs nothing: the single undo allowed is
        // still there on the next line.
        Assert.Equal(MoveStatus.Ignored, round.Undo().Status);
        Assert.True(round.CancelEnable);

        round.PlayGround(round.Slot(3, 0), 170);
        round.PlayGround(round.Slot(3, 1), 170);
        Assert.Equal(MoveStatus.Accepted, round.Undo().Status);
        Assert.False(round.CancelEnable);
        // The first match could still be taken back, but the limit of 1 is used up, so its slot
        // stays empty.
        Assert.Equal(MoveStatus.Ignored, round.Undo().Status);
        Assert.Null(round.Slot(3, 0).Card);

        net.ParseRules(Deals.Rules("""{"cancelLimit": 0}"""));
        Assert.False(Deals.Playing(Deals.Chain(24), net).CancelEnable);
    }

    [Fact]
    public void Nothing_before_a_wild_card_can_be_undone()
    {
        var net = new NetGameModel { gameProp = [new("WildCard", 2)] };
        var round = Deals.Round(net);
        round.Begin(Deals.Chain(24));
        // The boost is granted between Begin and StartPlay, and it is what fills Hold for the
        // PlayHold calls below.
        round.GrantLuckyBoost();
        round.StartPlay();
        round.PlayGround(round.Slot(3, 0), 170);
        round.PlayHold(169);

        // The match made before the wild card is out of reach, and the ignored undo leaves all 3
        // in hand.
        Assert.Equal(MoveStatus.Ignored, round.Undo().Status);
        Assert.Equal(3, round.CancelLimit);
        Assert.Equal(MoveStatus.Refused, round.PlayHold(168).Status);
        Assert.Single(round.Hold);
        // A match made after the wild card can be undone again, so the barrier covers earlier
        // moves and does not switch undo off.
        round.PlayGround(round.Slot(3, 5), 167);
        Assert.Equal(MoveStatus.Accepted, round.Undo().Status);
    }

    [Fact]
    public void Refused_and_ignored_moves_change_nothing()
    {
        var round = Deals.Round();
        round.Begin(Deals.Chain(24));
        // Before StartPlay the round ignores both kinds of move, even on slot (3, 0), which other
        // tests match first.
        Assert.Equal(MoveStatus.Ignored, round.PlayGround(round.Slot(3, 0), 170).Status);
        Assert.Equal(MoveStatus.Ignored, round.Draw().Status);
        round.StartPlay();

        Assert.Equal(MoveStatus.Ignored, round.PlayGround(round.Slot(2, 0), 170).Status);
        var refused = round.PlayGround(round.Slot(3, 5), 170);
        // Ignored and refused are separate answers: a refused move still reports the card it was
        // tried with, which stays in its slot.
        Assert.Equal(MoveStatus.Refused, refused.Status);
        Assert.Equal((0L, 0, 0), (round.Game.Score, round.Game.Combo, round.Game.GroundClearCardNum));
        Assert.Empty(round.Journal.operationQ);
        Assert.Empty(round.Net.OpList);
        Assert.Same(refused.Card, round.Slot(3, 5).Card);
    }

    [Fact]
    public void Matches_rise_up_the_combo_scale_and_draws_through_three_sounds()
    {
        // Match sounds start at 51 and rise by one per step until 51 + 19 = 70, where they stay;
        // draw sounds stop rising at 50.
        Assert.Equal([51, 52, 53, 70, 70], new[] { 0, 1, 2, 19, 25 }.Select(AudioRes.GroundSound));
        Assert.Equal([48, 49, 50, 50], new[] { 0, 1, 2, 3 }.Select(AudioRes.StockSound));

        var round = Deals.Playing(Deals.Chain(24));
        Assert.Equal([51, 52], new[] { 0, 1 }.Select(order => round.PlayGround(round.Slot(3, order), 170).Sound));
        Assert.Equal([48, 49, 50], Enumerable.Range(0, 3).Select(_ => round.Draw().Sound));
    }

    private static (long, int, int, int) Counters(SolitaireRound round) =>
        (round.Game.Score, round.Game.Combo, round.Game.ProgRealCount, round.Game.GroundClearCardNum);
}
