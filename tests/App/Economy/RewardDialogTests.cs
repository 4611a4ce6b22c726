/*
 * Opens the reward, double-reward and claim dialogs directly in an EconomyWorld and checks what
 * the cards show, when a tap is accepted and what runs on closing. Time moves only by w.H.Step, so
 * a tap before a step falls within the entrance animation and one after it falls past it. Side
 * effects such as uploads, balance reloads and the raffle help are read from w.Calls.
 */
using NetLayer.Logic;
using Tallory.Lottery;

namespace Tallory.App.Tests.Economy;

public sealed class RewardDialogTests
{
    private static Reward R(int type, double content) => new() { type = type, content = content };

    /// <summary>
    /// Cards that are not needed are switched off but stay in Items, so inactive ones are filtered
    /// out to leave the visible texts in display order.
    /// </summary>
    private static string[] Shown(DoubleRewardDialog d) =>
        [.. d.Items.Where(i => i.root.ActiveSelf).Select(i => i.text!.Text)];

    /// <summary>
    /// With "0.##" trailing zeros drop, so 1500 gives 1.5K. With no format thousands keep two
    /// decimals and millions three: 5500 gives 5.50K and 2500000 gives 2.500M.
    /// </summary>
    [Theory]
    [InlineData(1234, "0.##", "1.23K")]
    [InlineData(1500, "0.##", "1.5K")]
    [InlineData(5500, null, "5.50K")]
    [InlineData(12000, null, "12.00K")]
    [InlineData(2_500_000, null, "2.500M")]
    [InlineData(300, null, "300")]
    public void Counts_shorten_from_a_thousand_rewards_to_two_decimals_balances_as_the_lobby_writes_them(double value,
        string? format, string text) => Assert.Equal(text, RewardItem.Short(value, format));

    [Fact]
    public void Rewards_show_highest_kind_first_three_at_most_and_a_tap_waits_for_the_pop_in()
    {
        using var w = new EconomyWorld();
        var d = UIMgr.GetView<DoubleRewardDialog>();
        var closed = 0;
        d.Open([R(1002, 1234), R(1004, 3), R(1001, 1500), R(1003, 2.7)], () => closed++, false, "settlement");
        // Sorted by type from 1004 downwards, the fourth reward, 1001, falls off the end. The 2.7
        // of type 1003 is cut to 2, not rounded to 3.
        Assert.Equal(["3", "2", "1.23K"], Shown(d));
        Assert.Contains("upload RewardDialog_Show settlement", w.Calls);

        // No time has passed since opening, so the dialog is still playing and must ignore this
        // tap.
        w.H.Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel");
        Assert.Equal(EViewState.Open, UIMgr.GetState<DoubleRewardDialog>());
        w.H.Step(2f);
        Assert.False(d.playing);
        w.H.Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel");
        w.H.Step(0.5f);
        Assert.Equal(EViewState.Close, UIMgr.GetState<DoubleRewardDialog>());
        Assert.Equal(1, closed);
        // Raffle tickets were shown for the first time: the help follows, once per player.
        Assert.Single(w.Calls, c => c == "raffle help");
        d.Open([R(1004, 1)], null, false, "");
        w.H.Step(2f).Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel").Step(0.5f);
        Assert.Single(w.Calls, c => c == "raffle help");
    }

    [Fact]
    public void Awards_of_one_kind_are_summed_and_cash_shows_its_cents()
    {
        using var w = new EconomyWorld();
        var d = UIMgr.GetView<DoubleRewardDialog>();
        d.Open([new Award { type = 1002, content = "100" }, new Award { type = 1002, content = "50" },
            new Award { type = 1001, content = "0.5" }], [1], false, "");
        // The two string amounts of type 1002 are added as numbers, 100 + 50, and not joined. Type
        // 1001 is written as money with two decimals.
        Assert.Equal(["150", "$0.50"], Shown(d));
    }

    [Fact]
    public void Double_draws_the_same_activities_again_and_the_animation_doubles_the_amounts()
    {
        using var w = new EconomyWorld();
        var d = UIMgr.GetView<DoubleRewardDialog>();
        d.Open([R(1002, 2.7)], null, false, "");
        // The ids and the double flag are set by hand after opening, so OnShow has to run again
        // for the dialog to take up the offer.
        d.m_ids = [132];
        d.m_bDouble = true;
        d.OnShow();
        Assert.Equal(["2"], Shown(d));
        w.H.Step(2f);

        // The offer stays while it is open: a blank tap does nothing, a skipped video changes nothing.
        w.H.Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel");
        w.VideoWatched = false;
        w.H.Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel/btn_double");
        Assert.Empty(w.Activities.Draws);
        Assert.True(d.m_bDouble);

        w.VideoWatched = true;
        w.H.Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel/btn_double");
        // There was a single draw request, and it held just the activity id that was set above.
        Assert.Equal([132], w.Activities.Draws.Single());
        Assert.False(d.Find("Panel/btn_double")!.ActiveSelf);
        Assert.True(d.playing);
        w.H.Step(1.5f);
        // Doubling starts from the true amount, 2.7 × 2 = 5.4, and not from the 2 that was on
        // show, which would have given 4.
        Assert.Equal(["5.4"], Shown(d));
        Assert.False(d.playing);
        w.H.Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel").Step(0.5f);
        Assert.Equal(EViewState.Close, UIMgr.GetState<DoubleRewardDialog>());
    }

    [Fact]
    public void Opening_again_while_open_runs_each_callback_once()
    {
        using var w = new EconomyWorld();
        var d = UIMgr.GetView<DoubleRewardDialog>();
        var runs = new List<string>();
        d.Open([R(1002, 1)], () => runs.Add("first"), false, "");
        d.Open([R(1003, 2)], () => runs.Add("second"), false, "");
        // The second opening replaces the first, so the first callback runs at that moment; it
        // must not run again when the dialog is closed.
        Assert.Equal(["first"], runs);
        w.H.Step(2f).Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel").Step(0.5f);
        Assert.Equal(["first", "second"], runs);
    }
    [Fact]
    public void The_plain_cards_merge_awards_wait_for_their_pop_in_and_reload_the_balances_when_closed()
    {
        using var w = new EconomyWorld();
        var d = UIMgr.GetView<RewardDialog>();
        d.Open([new Award { type = 1002, content = "100" }, new Award { type = 1002, content = "50" }]);
        var item1 = d.Find("Panel/Table/item1")!;
        Assert.Equal("150", item1.Find("Text")!.GetComponent<Label>()!.Text);
        // One card sits in the middle, at x = 0; with two cards below, the first has to move
        // aside.
        Assert.Equal(0, item1.Rect.AnchoredPosition.X);
        Assert.False(d.Find("Panel/Table/item2")!.ActiveSelf);
        w.H.Tap("UIMgr/UICanvas/Dialog/RewardDialog/Panel").Step(0.1f);
        Assert.Equal(EViewState.Open, UIMgr.GetState<RewardDialog>());

        // A second card over the first: each opening's callback runs once.
        var closed = 0;
        d.Open([R(1001, 0.5), R(1003, 7)], () => closed++);
        Assert.NotEqual(0, item1.Rect.AnchoredPosition.X);
        w.H.Step(2f).Tap("UIMgr/UICanvas/Dialog/RewardDialog/Panel").Step(0.5f);
        Assert.Equal(EViewState.Close, UIMgr.GetState<RewardDialog>());
        Assert.Equal(1, closed);
        Assert.Contains("refresh", w.Calls);

        // Emptied so that the last check can demand exactly one refresh, coming from the claim
        // dialog alone.
        w.Calls.Clear();
        var claim = UIMgr.GetView<ClaimDialog>();
        claim.Open(1500);
        Assert.Equal("1.50K", claim.Find<Label>("Panel/Text")!.Text);
        // The light is off at opening and comes on during the animation, so it is looked at before
        // and after one second.
        Assert.False(claim.Find("Panel/Reward/Light/Light4")!.ActiveSelf);
        w.H.Step(1f);
        Assert.True(claim.Find("Panel/Reward/Light/Light4")!.ActiveSelf);
        w.H.Tap("UIMgr/UICanvas/Dialog/ClaimDialog/Panel/btn_claim").Step(0.5f);
        Assert.Equal(EViewState.Close, UIMgr.GetState<ClaimDialog>());
        Assert.Equal(["refresh"], w.Calls);
    }
}
