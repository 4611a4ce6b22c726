using Velmora.Game;

namespace Velmora.Tests;

public sealed class MeterTests
{
    [Fact]
    public void A_full_meter_fills_the_first_empty_slot_and_shows_the_tips_once()
    {
        var t = new Table();
        t.Model.propIdList = [new("2001", 1), new("4001", 1)];
        Assert.False(t.Meter.AddPropProgress(0.5f).Filled);
        var fill = t.Meter.AddPropProgress(0.7f);
        Assert.Equal(new MeterFill(true, 1, 2001), fill);
        Assert.Equal((1f, 2001, 1), (t.Model.PropProgress, t.Model.PropId1, t.Model.PropGet));

        // The screen empties the full meter once its animation ends.
        t.Meter.AddPropProgress(-1f);
        Assert.Equal(new MeterFill(false, 2, 4001), t.Meter.AddPropProgress(1f));

        // Both slots full: gains leave the meter at 0.
        t.Meter.AddPropProgress(-1f);
        Assert.False(t.Meter.AddPropProgress(0.7f).Filled);
        Assert.Equal(0f, t.Model.PropProgress);

        // Slot 1 used while slot 2 is full: the next power-up goes into slot 1.
        t.Meter.UseSlot(1, running: true);
        Assert.Equal(1, t.Meter.AddPropProgress(1f).Slot);
    }

    [Fact]
    public void Each_power_up_is_explained_once_per_install()
    {
        var store = new MemoryStore();
        var t = new Table();
        var meter = new PropMeter(t.Model, new BingoPrefs(store));
        Assert.True(meter.NeedsPropInfo(2001));
        Assert.False(meter.NeedsPropInfo(2001));
        Assert.True(meter.NeedsPropInfo(3001));
        Assert.True(store.Values.ContainsKey("_TweentyOne_Bingo_Prop_Info_Is_Showed_2001"));
    }

    [Fact]
    public void The_boost_prize_sits_in_slot_one_and_is_not_counted_as_won()
    {
        var t = new Table();
        BingoSession.GiveStartProp(t.Model, 4001);
        Assert.Equal((4001, true, 0), (t.Model.PropId1, t.Model.StartProp, t.Model.PropGet));

        // A new game empties both slots and the meter.
        t.Model.PropProgress = 0.6f;
        t.Start();
        Assert.Equal((0, 0, 0f), (t.Model.PropId1, t.Model.PropId2, t.Model.PropProgress));
        Assert.False(t.Model.StartProp);
    }
}
