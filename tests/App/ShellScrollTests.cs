/*
 * Drags a scroll list built by hand and counts the callbacks it raises at either end. List builds
 * the nodes and returns the component; the tests then register an action, drag from the centre and
 * let time pass. A refresh or load stays outstanding until the test releases it, and both tests
 * check the behaviour before and after that call.
 */
using Tallory.Rank;

namespace Tallory.App.Tests;

/// <summary>The refreshing list: a pull past its header asks for a refresh and holds, a push past its end asks for more.</summary>
public sealed class ShellScrollTests
{
    private const float HeaderHeight = 150;

    /// <summary>
    /// The view is 1000 high and the content 3000, both measured from the top, which leaves 2000 to
    /// scroll.
    /// </summary>
    private static RefreshScrollRect List(Headless h)
    {
        _ = UIMgr.Instance;
        var root = h.Runtime.Scenes.Active.Add(new Node("Root"));
        root.Rect.Stretch();
        var view = new Node("List", root);
        view.Rect.SizeDelta = new Vector2(800, 1000);
        view.AddComponent<Image>();
        var list = view.AddComponent<RefreshScrollRect>();
        list.Horizontal = false;
        var content = new Node("Content", view);
        content.Rect.AnchorMin = content.Rect.AnchorMax = content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = new Vector2(800, 3000);
        var header = new Node("Header", view);
        header.Rect.AnchorMin = header.Rect.AnchorMax = new Vector2(0.5f, 1);
        header.Rect.SizeDelta = new Vector2(800, HeaderHeight);
        // Half the header's height places its centre 75 above the view's top edge, so it sits just
        // out of sight at rest.
        header.Rect.AnchoredPosition = new Vector2(0, HeaderHeight / 2);
        list.Content = content.Rect;
        list.header = header.Rect;
        h.Frames(1);
        return list;
    }

    [Fact]
    public void A_pull_past_the_header_refreshes_on_every_move_and_holds_the_header_in_view_until_released()
    {
        using var h = new Headless();
        var list = List(h);
        var refreshes = 0;
        list.SetRefreshAction(() => refreshes++);
        var centre = Headless.CentreOf(list.Node);

        // A drag of 200 does not reach the refresh point, and the content springs back to 0.
        h.Drag(centre, centre - new Vector2(0, 200));
        Assert.Equal(0, refreshes);
        h.Step(1);
        Assert.Equal(0, list.Content!.AnchoredY, 1);

        h.Drag(centre, centre - new Vector2(0, 900));
        Assert.True(refreshes > 1);
        Assert.True(list.RefreshPending);
        h.Step(2);
        // Pulling down makes AnchoredY negative, so the sign is turned to give the visible
        // distance, which may not exceed the header's 150.
        var resting = -list.Content.AnchoredY;
        Assert.InRange(resting, 1, HeaderHeight);
        h.Step(1);
        Assert.Equal(resting, -list.Content.AnchoredY, 1);

        list.ReleaseRefresh();
        h.Step(1);
        Assert.Equal(0, list.Content.AnchoredY, 1);
    }

    [Fact]
    public void A_push_past_the_end_asks_for_more_once_until_the_load_is_released()
    {
        using var h = new Headless();
        var list = List(h);
        var loads = 0;
        list.setLoadAction(() => loads++);
        var centre = Headless.CentreOf(list.Node);
        // 3000 less 1000 is 2000, which puts the content exactly at its end before the push.
        list.Content!.AnchoredY = 2000;
        h.Frames(2);

        h.Drag(centre, centre + new Vector2(0, 900));
        h.Step(1);
        // The first load has not been released, so this second push must leave the count at 1;
        // after ReleaseLoad the same push raises it to 2.
        h.Drag(centre, centre + new Vector2(0, 900));
        Assert.Equal(1, loads);
        h.Step(1);
        list.ReleaseLoad();
        h.Drag(centre, centre + new Vector2(0, 900));
        Assert.Equal(2, loads);
    }
}
