/*
 * Opens the reward dialog twice at different moments of its animation and checks that one tap
 * still closes it and that both callbacks have run.
 */
using NetLayer.Logic;
using Tallory.Lottery;

namespace Tallory.App.Tests.Economy;

/// <summary>A second reward that arrives while the dialog still shows the first one.</summary>
public sealed class RewardDialogAgainTests
{
    /// <summary>
    /// The delays put the second opening right at the start of the first entrance, one second in,
    /// and three seconds in.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.0f)]
    [InlineData(3.0f)]
    public void A_reward_shown_over_another_can_still_be_tapped_away(float after)
    {
        using var w = new EconomyWorld();
        var d = UIMgr.GetView<DoubleRewardDialog>();
        var closed = 0;
        d.Open([new Reward { type = 1002, content = 100 }], () => closed++, false, "shop");
        w.H.Step(after);
        d.Open([new Reward { type = 1002, content = 200 }], () => closed++, false, "shop");
        w.H.Step(3f);

        w.H.Tap("UIMgr/UICanvas/Dialog/DoubleRewardDialog/Panel").Step(0.5f);
        Assert.Equal(EViewState.Close, UIMgr.GetState<DoubleRewardDialog>());
        // Both openings add to one counter, so 2 means neither callback was lost or run twice.
        Assert.Equal(2, closed);
    }
}
