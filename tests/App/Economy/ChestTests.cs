/*
 * Opens the chest reward dialog against a scripted hub and follows a win from the opening request
 * to the promise that Open returns. World links the dialog to a FakeHub and to a chosen number of
 * chests; the hub's answers must be set before the action that sends the request. An opening
 * answer carries prizes, totals and a batch id, and doubling sends that id back.
 */
using Tallory.Economy.Seams;
using Tallory.UI;

namespace Tallory.App.Tests.Economy;

public sealed class ChestTests
{
    private static (EconomyWorld w, FakeHub hub) World(int boxes, bool doubles)
    {
        var w = new EconomyWorld();
        var hub = new FakeHub();
        EconomyServers.Instance.Hub.Set(hub);
        ShellLinks.Instance.BingoChests.Set(() => (boxes, doubles, false));
        return (w, hub);
    }

    /// <summary>
    /// Hidden chest items are left out, so comparing the labels also checks how many chests show.
    /// </summary>
    private static string[] Labels(BingoChestRewardtDialog d) =>
        [.. d.m_chestItems.Where(c => c.m_root.ActiveSelf).Select(c => c.m_count!.Text)];

    [Fact]
    public void Won_chests_open_on_the_server_show_their_prizes_and_settle_with_the_totals()
    {
        var (w, hub) = World(2, doubles: false);
        using var _ = w;
        hub.OpenAnswer = () => ([FakeHub.Prize("ticket", 5), FakeHub.Prize("star", 3)], [FakeHub.Prize("ticket", 5), FakeHub.Prize("star", 3)], 9);
        var d = UIMgr.GetView<BingoChestRewardtDialog>();
        var promise = d.Open(42);
        w.H.Step(1f);
        Assert.Equal(["open 42 2"], hub.Sent);
        Assert.Equal(["5", "3"], Labels(d));
        // Each chest opens on its own, the copies as well as the first.
        Assert.All(d.m_chestItems.Take(2), c => Assert.True(c.m_root.Find("Open")!.ActiveInHierarchy));
        Assert.Equal("Atlas/Icons/ticket", BingoChestRewardtDialog.IconOf(d.m_result[0].mType));
        // The type gem is answered with the star icon.
        Assert.Equal("Atlas/Icons/star", BingoChestRewardtDialog.IconOf(FakeHub.Prize("gem", 1).mType));
        Assert.False(d.Find("Panel/btn_double")!.ActiveSelf);
        w.H.Tap(d.Find("Panel/btn_claim")!).Step(0.5f);
        Assert.Equal(2, promise.Value!.Length);
    }

    [Fact]
    public void Double_waits_for_the_opening_then_adds_the_second_prizes_and_an_unopened_close_settles_empty()
    {
        var (w, hub) = World(1, doubles: true);
        using var _ = w;
        var d = UIMgr.GetView<BingoChestRewardtDialog>();
        var promise = d.Open(7);
        w.H.Step(1f);
        // No opening answer yet: Double spends no video.
        w.H.Tap(d.Find("Panel/btn_double")!);
        Assert.DoesNotContain(w.Calls, c => c.StartsWith("video"));
        // With OpenAnswer unset the opening never completes, and closing settles the promise with
        // an empty array instead of leaving it pending.
        w.H.Tap(d.Find("Panel/btn_close")!).Step(0.5f);
        Assert.Empty(promise.Value!);

        hub.OpenAnswer = () => ([FakeHub.Prize("ticket", 5)], [FakeHub.Prize("ticket", 5)], 3);
        hub.DoubleAnswer = () => ([FakeHub.Prize("ticket", 5)], [FakeHub.Prize("ticket", 10)]);
        promise = d.Open(8);
        w.H.Step(1f);
        w.H.Tap(d.Find("Panel/btn_double")!).Step(1f);
        // The request names play 8 and batch 3 from the opening; the label then shows the new
        // total, 5 + 5 = 10, which claiming hands over.
        Assert.Contains("double 8 3", hub.Sent);
        Assert.Equal(["10"], Labels(d));
        Assert.True(d.Find("Panel/btn_claim")!.ActiveSelf);
        w.H.Tap(d.Find("Panel/btn_claim")!).Step(0.5f);
        Assert.Equal(10, promise.Value!.Single().amount);
    }
}
