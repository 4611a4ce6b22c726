/*
 * Plays the power-ups through a Table, without a screen. Goods ids go straight to GoodsManager,
 * slot power-ups go through PropMeter, and hidden ones are put under a cell key in the before
 * callback, since the cards read their cells' power-ups as they are built. Marking such a cell
 * sets its power-up off, and the strikes wait in the recording stage until LandStrikes hands them
 * to the scorer. The double-score timer moves only when a test steps the clock, so the seconds
 * left can be checked exactly.
 */
using Velmora.Game;

namespace Velmora.Tests;

/// <summary>
/// Cell keys run down the columns, so key = column × 5 + row on the first card: key 1 is row 1,
/// column 0 and key 22 is row 2, column 4.
/// </summary>
public sealed class PowerUpTests
{
    [Fact]
    public void Double_score_runs_its_seconds_and_a_second_one_adds_to_what_is_left()
    {
        var t = new Table();
        Assert.True(t.Goods.UsePropByGoodsId(4001, null, null));
        Assert.True(t.Model.IsDouble);
        Assert.Equal(["bingo_message_double"], t.Stage.Messages);

        // The first tick (at once) counts one of the ten; after nine more seconds the tick at 0 ends it.
        for (int s = 0; s < 9; s++) t.Clock.Second();
        // Ten seconds less the immediate tick leave 9, and nine steps bring that to 0. Double
        // score still holds at 0; the next tick ends it.
        Assert.True(t.Model.IsDouble);
        t.Clock.Second();
        Assert.False(t.Model.IsDouble);
        Assert.Contains(ENotice.UpdateBoardState, t.Codes);

        t.Goods.UsePropByGoodsId(4001, null, null);
        for (int s = 0; s < 4; s++) t.Clock.Second();
        // 10 − 1 for the immediate tick − 4 steps = 5.
        Assert.Equal(5, t.Goods.DoubleSecondsLeft);
        t.Goods.UsePropByGoodsId(4001, null, null);
        // The new ten seconds join the 5 left, and the restarted clock ticks at once: 5 + 10 − 1 =
        // 14.
        Assert.Equal(14, t.Goods.DoubleSecondsLeft);
        Assert.Equal(3, t.Model.PropUse);
    }

    [Fact]
    public void Gains_during_double_score_are_doubled_and_logged_but_misses_are_not()
    {
        var t = new Table();
        t.Model.NickelIdList = [14];
        t.Goods.UsePropByGoodsId(4001, null, null);
        t.Call(14, 2.5f);
        t.Tap(14);
        // With 2.5 s of ring left the daub earns 100 + 50, and doubleScore logs the same 150 again
        // as a separate entry rather than raising the other two.
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"defultDubsScore":100,"timeScore":50,"doubleScore":150},"daubsNumber":14,"isDouble":true,"cardCount":1,"scoreCDTime":2.5}""", t.LastOp());
        t.Tap(66);
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"penalty":-25},"isDouble":true,"cardCount":1}""", t.LastOp());
        // 150 for the daub + 150 bonus − 25 for the miss = 275. The miss leaves BonusNum at 1
        // although double score is running.
        Assert.Equal((1, 150, 275), (t.Model.ScoreData.BonusNum, t.Model.ScoreData.Bonus, t.Model.ScoreData.ShownScore()));
        // The label shows half of the doubled gain, in whole points: 275 / 2 gives 137. A loss
        // carries no "x2" even when the flag is set, and a change of 0 has no label.
        Assert.Equal("+137 x2", AddScoreLabel.Text(275, true));
        Assert.Equal("-25", AddScoreLabel.Text(-25, true));
        Assert.Null(AddScoreLabel.Text(0, false));
    }

    [Fact]
    public void Replace_waits_for_a_cell_holds_the_double_timer_and_daubs_any_cell_for_the_base_points()
    {
        var t = new Table();
        t.Goods.UsePropByGoodsId(4001, null, null);
        Assert.True(t.Goods.UsePropByGoodsId(3001, null, null));
        Assert.True(t.Model.IsReplaceState);
        // This tick finds the replace state and stops the clock without counting, so the 9 seconds
        // left after the first tick stay 9.
        t.Clock.Second();
        Assert.False(t.Clock.IsClocking);
        Assert.Equal(9, t.Goods.DoubleSecondsLeft);

        // 71 was never called: the base points only, doubled, and the cell shows a stamp.
        var replace = t.Tap(71);
        Assert.Equal((DaubKind.Replace, true), (replace.Kind, replace.ClockRestarts));
        // There is no timeScore entry and the ring is logged as 0, because a replaced cell earns
        // nothing for speed. The bonus therefore equals the base 100.
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"defultDubsScore":100,"doubleScore":100},"daubsNumber":71,"isDouble":true,"cardCount":1,"scoreCDTime":0}""", t.LastOp());
        Assert.True(t.Card.GetCellByNum(71)!.Data.Isflog);
        Assert.Equal([71], t.Model.ReplaceNumbers);
        Assert.True(t.Clock.IsClocking);
        // The tap restarts the clock, whose immediate tick takes 9 to 8.
        Assert.Equal(8, t.Goods.DoubleSecondsLeft);
    }

    [Fact]
    public void Slot_power_ups_that_find_nothing_to_do_stay_in_their_slot()
    {
        var t = new Table();
        t.Model.PropId1 = 3001;
        t.Model.PropId2 = 2001;
        // With the whole card marked, neither replace (3001) nor the golden ball (2001) has a cell
        // to work on. Both must keep their slot and leave PropUse at 0.
        foreach (int n in t.Card.CellNumList.ToList()) t.Card.Mark(n, false);
        Assert.Equal(SlotUse.Kept, t.Meter.UseSlot(1, running: true));
        Assert.Equal(SlotUse.Kept, t.Meter.UseSlot(2, running: true));
        Assert.Equal((3001, 2001, 0), (t.Model.PropId1, t.Model.PropId2, t.Model.PropUse));

        // Paused, or not running: a tap does nothing.
        var u = new Table();
        u.Model.PropId1 = 1001;
        u.Model.IsPause = true;
        Assert.Equal(SlotUse.Ignored, u.Meter.UseSlot(1, running: true));
        u.Model.IsPause = false;
        Assert.Equal(SlotUse.Ignored, u.Meter.UseSlot(1, running: false));
        Assert.Equal(SlotUse.Used, u.Meter.UseSlot(1, running: true));
        // Goods 1001 adds its 10 seconds to both the clock and the play budget (120 + 10), and a
        // used slot goes back to 0.
        Assert.Equal((130, 130f, 0), (u.Model.BingoTime, u.Model.PlayTime, u.Model.PropId1));
        Assert.Equal(["bingo_message_add"], u.Stage.Messages);
    }

    [Fact]
    public void The_golden_ball_offers_uncalled_numbers_and_a_chosen_number_daubs_like_a_fast_daub()
    {
        var t = new Table(cards: BoardType.Twain);
        Assert.True(t.Goods.UsePropByGoodsId(2001, null, null));
        Assert.Equal((true, 1), (t.Model.IsSelectState, t.Stage.SelectViews));
        var offer = SelectOffer.Pick(t.Model);
        Assert.Equal(4, offer.Distinct().Count());
        // DrawnNumbers is empty when play begins and no number is called here, yet WasDrawn holds
        // for the offered numbers once Pick has run.
        Assert.All(offer, n => Assert.True(t.Card.WasDrawn(n)));

        // Both cards hold 66: the select state lasts until the second card takes it.
        t.Model.ChooseSelectNumber(66);
        var first = t.Tap(66, card: 0);
        // The choice scores as if its ring were full: speed 50 and a meter gain of 0.2 + 0.5 =
        // 0.7. SelectEnded stays false because card 2 still has 66 free.
        Assert.Equal((DaubKind.Select, 0.7f, false), (first.Kind, first.MeterChange, first.SelectEnded));
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"defultDubsScore":100,"timeScore":50},"daubsNumber":66,"isDouble":false,"cardCount":1,"scoreCDTime":3}""", t.LastOp());
        var second = t.Tap(66, card: 1);
        Assert.True(second.SelectEnded);
        // The chosen number is reset to 0 together with the state. Each card earned 100 + 50,
        // which makes 300 in all.
        Assert.Equal((false, 0), (t.Model.IsSelectState, t.Model.SelectNickeNum));
        Assert.Equal(300, t.Model.ScoreData.Daubs);
    }

    [Fact]
    public void With_three_numbers_left_all_three_are_offered_in_card_order()
    {
        var t = new Table();
        foreach (int n in t.Card.CellNumList.Except([21, 9, 64]).ToList()) t.Card.Mark(n, false);
        // Only three candidates are left, so the offer shrinks to three instead of repeating one
        // to fill four places.
        Assert.Equal([9, 21, 64], SelectOffer.Pick(t.Model));

        // Nothing uncalled left on a card that is not full: the toast shows and the power-up is spent.
        t.Model.DrawnNumbers.AddRange([9, 21, 64]);
        // This differs from a fully marked card, where the golden ball stays in its slot: here
        // free cells remain, so the use counts as done.
        Assert.True(t.Goods.UsePropByGoodsId(2001, null, null));
        Assert.Equal(["bingo_item_invalid"], t.Stage.Toasts);
    }

    [Fact]
    public void A_chest_is_counted_and_the_touch_scores_as_usual()
    {
        var t = new Table(before: m => { m.BoxMaxNums = 0; m.AddCardProp(0, ConfVar.BoxPropId); });
        t.Model.NickelIdList = [14];
        t.Call(14, 0f);
        t.Tap(14);
        // The ring was empty, so the touch earns the base 100 with no speed points, and the chest
        // itself adds none.
        Assert.Equal((1, 100.0), (t.Model.GainBoxNum, t.Model.ScoreData.Daubs));
        Assert.Contains(ENotice.GainBox, t.Codes);
        Assert.Equal([82], t.Stage.Sounds);
        // PropUse counts goods that were used; a chest found under a cell is not one of them.
        Assert.Equal(0, t.Model.PropUse);
    }

    [Fact]
    public void A_bomb_in_a_corner_strikes_its_two_neighbours_at_full_speed()
    {
        // The cell key of row 0, column 0 on card 1 is 0.
        var t = new Table(before: m => m.AddCardProp(0, ConfVar.BoomPropId));
        t.Model.NickelIdList = [14];
        t.Call(14, 0f);
        t.Tap(14);
        // Row 0, column 0 has no cell above or to its left, so only 9 below and 25 to the right
        // are struck.
        Assert.Equal([9, 25], t.Stage.Strikes.Select(s => s.Target.Data.Value));
        Assert.Equal([83], t.Stage.Sounds);
        Assert.Equal([9, 25], t.Model.ReplaceNumbers);
        // On the first card the cached values are the struck numbers times ten: 9 gives 90 and 25
        // gives 250.
        Assert.Equal([90, 250], t.Model.PropCacheNum);

        // Neither was called: each lands for 100 + 50 with a ring of 3.
        t.LandStrikes();
        // 100 for the tapped 14, whose ring was empty, and 2 × 150 for the strikes.
        Assert.Equal(400, t.Model.ScoreData.Daubs);
        // Strikes land in the order they were recorded, so 25 is the last one logged.
        Assert.Equal("""{"timeRemaining":120000,"scoring":{"defultDubsScore":100,"timeScore":50},"daubsNumber":25,"isDouble":false,"cardCount":1,"scoreCDTime":3}""", t.LastOp());
        Assert.Equal(1, t.Model.GainBoomNum);

        // A strike that lands twice daubs once.
        Assert.False(t.Scorer.BingoCardMask(t.Card.GetCellByNum(9)!, t.Card));
    }

    [Fact]
    public void A_missile_strikes_one_free_cell_and_a_cannon_strikes_its_line_then_fires()
    {
        var t = new Table(before: m => { m.AddCardProp(0, ConfVar.MissilePropId); m.AddCardProp(1, ConfVar.CannonPropId); });
        t.Card.Mark(14, false);
        var missile = Assert.Single(t.Stage.Strikes);
        Assert.False(missile.Target.Data.IsMarked);
        Assert.Equal([84], t.Stage.Sounds);
        // Clearing the list drops the missile's strike without landing it. Its target stays
        // unmarked, which lets the checks below show that the cannon avoids a cell already aimed
        // at.
        t.Stage.Strikes.Clear();

        // The cannon on row 1, column 0 (9): its line goes down, right, or up to the marked 14; it fires when it
        // took a target.
        t.Card.Mark(9, false);
        var cannon = Assert.Single(t.Stage.Cannons);
        // The direction is picked at random, so the test ties firing to having a target instead of
        // expecting a fixed cell. Upwards there is only the marked 14, and the cannon would just
        // turn.
        Assert.Equal(t.Stage.Strikes.Count > 0, cannon.Fires);
        Assert.All(t.Stage.Strikes, s => Assert.True(s.Target.Data.Row == 1 || s.Target.Data.Column == 0));
        Assert.All(t.Stage.Strikes, s => Assert.False(s.Target == missile.Target));
        Assert.Equal((1, 1), (t.Model.GainMissileNum, t.Model.GainCannonNum));
    }

    [Fact]
    public void A_cannon_whose_line_is_marked_turns_but_does_not_fire_and_strikes_need_the_screen()
    {
        var t = new Table(before: m => m.AddCardProp(22, ConfVar.CannonPropId));
        // Key 22 is row 2, column 4 (73): its neighbours 58, 65 and 71 and the cells beyond them (the centre, 64
        // and 66) are all marked.
        foreach (int n in new[] { 58, 65, 64, 71, 66 }) t.Card.Mark(n, false);
        // This mark sets the cannon off, so the cells around it have to be marked first.
        t.Card.Mark(73, false);
        Assert.False(Assert.Single(t.Stage.Cannons).Fires);
        Assert.Empty(t.Stage.Strikes);

        var closed = new Table(before: m => m.AddCardProp(0, ConfVar.BoomPropId));
        // With the screen closed the bomb neither strikes nor caches its targets, so no cell is
        // left waiting for a strike that will not land.
        closed.Stage.IsOpen = false;
        closed.Card.Mark(14, false);
        Assert.Empty(closed.Stage.Strikes);
        Assert.Empty(closed.Model.PropCacheNum);
    }

    [Fact]
    public void Strikes_that_land_after_the_end_change_nothing()
    {
        var t = new Table(before: m => m.AddCardProp(0, ConfVar.BoomPropId));
        t.Model.NickelIdList = [14];
        t.Call(14, 3f);
        t.Tap(14);
        int shown = t.Model.ScoreData.ShownScore();
        // The strikes on 9 and 25 are still under way when the result is fixed. Landing them must
        // add neither points nor log entries, so the log keeps only the tap on 14.
        BingoSession.Finish(t.Model, 30f);
        t.LandStrikes();
        Assert.Equal(shown, t.Model.ScoreData.ShownScore());
        Assert.Single(t.Model.OpList);
        Assert.Equal(DaubKind.None, t.Tap(9).Kind);
        Assert.True(t.Scorer.Claim().Ignored);
    }

    [Fact]
    public void A_strike_on_the_last_free_cell_ends_the_replace_state()
    {
        var t = new Table(before: m => m.AddCardProp(20, ConfVar.BoomPropId));
        // Key 20 is row 0, column 4 (66); all else but 71 below it is marked.
        foreach (int n in t.Card.CellNumList.Except([66, 71]).ToList()) t.Card.Mark(n, false);
        t.Goods.UsePropByGoodsId(4001, null, null);
        // The bomb's neighbours are 60, already marked, and 71, so 71 is the one strike waiting.
        t.Card.Mark(66, false);
        t.Model.IsReplaceState = true;
        // A tick during the replace state stops the double-score clock, which the landing strike
        // then has to start again.
        t.Clock.Second();
        // Emptied here so that the check below sees only the notices sent by the landing strike,
        // in their order.
        t.Codes.Clear();
        t.LandStrikes();
        Assert.False(t.Model.IsReplaceState);
        Assert.Equal([ENotice.BingoForceUpdate, ENotice.UpdateBingoTime], t.Codes);
        Assert.True(t.Clock.IsClocking);
    }

    [Fact]
    public void Unknown_goods_are_spent_with_no_effect()
    {
        var t = new Table();
        // Id 0 means no goods: it is refused and not counted. Id 9001 has no row in the table but
        // still counts as a use, hence the total of 1.
        Assert.False(t.Goods.UsePropByGoodsId(0, null, null));
        Assert.True(t.Goods.UsePropByGoodsId(9001, null, null));
        Assert.Equal(1, t.Model.PropUse);
    }
}
