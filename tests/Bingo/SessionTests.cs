/*
 * Covers what surrounds play: hiding power-ups under cells on entry, the time budget, the goods
 * table and the boost dial. The hiding tests build a bare model through Session, while the time
 * test and the cell check use a full Table, whose cards exist. Cells are keyed 0 to 24 on the
 * first card and 25 to 49 on the second, with the centres at 12 and 37.
 */
using Velmora.Data;
using Velmora.Game;

namespace Velmora.Tests;

public sealed class SessionTests
{
    /// <summary>
    /// The prop counts must be set before OnGameEnter, which does the hiding. The seed is fixed, so
    /// a run repeats.
    /// </summary>
    private static BingoModel Session(int gameType, BoardType cards, int boxes, int each)
    {
        var model = new BingoModel(new RandomSource(11)) { BingoGameType = gameType, boardType = cards, BoxMaxNums = boxes };
        model.DisposePropList([new("6001", each), new("7001", each), new("8001", each)]);
        BingoSession.OnGameEnter(model, isGuide: false);
        return model;
    }

    [Fact]
    public void A_classic_session_hides_only_chests_and_a_prop_session_hides_all_after_the_chests()
    {
        var classic = Session(0, BoardType.Unique, 3, 2);
        Assert.Equal([ConfVar.BoxPropId], classic.CardNumToPropId.Values.Distinct());
        Assert.Equal(3, classic.CardNumToPropId.Count);
        // Game type 0 drops the 6001, 7001 and 8001 counts although two of each were given.
        Assert.Equal((false, 0, 0, 0), (classic.IsPropSession, classic.BoomMaxNums, classic.MissileMaxNums, classic.CannonMaxNums));

        var prop = Session(4, BoardType.Unique, 1, 2);
        Assert.True(prop.IsPropSession);
        Assert.Equal([1, 2, 2, 2], new[] { 5001, 6001, 7001, 8001 }.Select(id => prop.CardNumToPropId.Values.Count(v => v == id)));
    }

    [Fact]
    public void Two_cards_take_at_most_48_prop_cells_and_never_a_centre()
    {
        var model = Session(4, BoardType.Twain, 4, 20);
        // 4 chests + 3 × 20 others = 64 are asked for, but two cards have 50 − 2 centres = 48
        // cells. Chests are placed first, so all four fit.
        Assert.Equal(48, model.CardNumToPropId.Count);
        Assert.Equal(4, model.CardNumToPropId.Values.Count(v => v == ConfVar.BoxPropId));
        Assert.DoesNotContain(12, model.CardNumToPropId.Keys);
        Assert.DoesNotContain(37, model.CardNumToPropId.Keys);
        // No free cell is left, and each pick that fails comes back as −1.
        Assert.Equal([-1, -1], model.GetRandomCards(2));

        // The cards read their cells' power-ups as they are built.
        var t = new Table(cards: BoardType.Twain, before: m => { m.AddCardProp(26, ConfVar.CannonPropId); });
        // Key 26 = 25 + 1: the second card, row 1, column 0.
        Assert.Equal(ConfVar.CannonPropId, t.Model.BingoBoards![1][1, 0].Data.PropId);
    }

    [Fact]
    public void Time_added_in_play_counts_in_both_the_clock_and_the_budget()
    {
        var t = new Table();
        // 47 seconds left of 120 means 73 were played. Adding 30 to both sides keeps that
        // difference at 73.
        t.Model.BingoTime = 47;
        t.Model.AddBingoTime(30);
        Assert.Equal((77, 150f), (t.Model.BingoTime, t.Model.PlayTime));
        Assert.Equal(73f, t.Model.PlayTime - t.Model.BingoTime);
        Assert.True(BingoSession.IsRunning(t.Model, gaming: true));
        Assert.False(BingoSession.IsRunning(t.Model, gaming: false));
        Assert.True(BingoSession.ClockMayRun(t.Model, gaming: true));
        t.Model.IsPause = true;
        Assert.False(BingoSession.ClockMayRun(t.Model, gaming: true));
    }

    [Fact]
    public void The_goods_table_has_eight_rows_of_kind_n_for_id_n_thousand_and_one()
    {
        var goods = GoodsCatalogue.Parse(Table.GoodsJson);
        Assert.Equal(Enumerable.Range(1, 8).Select(n => (n * 1000 + 1, n)), goods.All.Select(r => (r.Key, r.Type)));
        Assert.All(goods.All, r => Assert.False(string.IsNullOrEmpty(r.Icon) || string.IsNullOrEmpty(r.ShowName)));
        Assert.True(goods.Get(1001)!.Param1 > 0 && goods.Get(4001)!.Param1 > 0);
        Assert.Null(goods.Get(9001));
    }

    [Theory]
    [InlineData(3001, 17)]
    [InlineData(4001, 20)]
    public void The_boost_dial_slows_onto_its_prize(int prize, int steps)
    {
        int target = LuckyDial.RewardIndex(prize);
        Assert.Equal(steps, LuckyDial.StepCount(target));
        // Steps count from 0, so the last one is steps − 1 and must stop on the prize.
        Assert.Equal(target, LuckyDial.ItemAt(steps - 1));
        Assert.Equal(0.0005f, LuckyDial.StepWait(target, 0));
        // The wait grows from 0.0005 to 0.3, compared to five decimals because it is computed in
        // floats.
        Assert.Equal(0.3f, LuckyDial.StepWait(target, steps - 1), 5);
        Assert.Equal(-1, LuckyDial.RewardIndex(5001));
    }
}
