/*
 * Checks how UIMgr opens, stacks, closes and deletes views, and how the back key, buttons and
 * toasts behave on top of that. Most tests build a Headless, register the templates, fetch views
 * by type through UIMgr.GetView and drive them with Open, Close, Back or Tap. They then compare
 * UIMgr.GetState and the views' Calls lists. Dialogs animate, so their state is read again after
 * h.Step has moved time on.
 */
using Common.GameCore;
using Common.GameCore.MVC;

namespace Framework.Tests;

public sealed class ViewTests
{
    [Fact]
    public void The_main_layer_walks_back_through_its_history()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var a = UIMgr.GetView<ViewA>();
        var b = UIMgr.GetView<ViewB>();
        a.Open();
        // Opening B closes A but keeps it in the history, and B remembers A as the view it was
        // opened from.
        b.Open();
        Assert.Equal(EViewState.Close, UIMgr.GetState<ViewA>());
        Assert.Equal(typeof(ViewA), b.OpenFromView);
        UIMgr.GetView<ViewC>().Open();
        // Closing C opens B again without a call from the test, and B then names C as the view it
        // came back from.
        UIMgr.GetView<ViewC>().Close();
        Assert.Equal(EViewState.Open, UIMgr.GetState<ViewB>());
        Assert.Equal(typeof(ViewC), b.BackFromView);
        b.Close();
        Assert.Equal(EViewState.Open, UIMgr.GetState<ViewA>());
        // Nothing is left in the history under A, so closing it empties the main layer.
        a.Close();
        Assert.Null(UIMgr.GetLast(EViewType.Main));

        // A home view clears the history and remembers what was on top.
        a.Open();
        b.Open();
        a.Open();
        Assert.Equal(typeof(ViewB), a.BackFromView);
        // With the history cleared, closing A does not bring B back, unlike the closing of C
        // above.
        a.Close();
        Assert.Equal(EViewState.Close, UIMgr.GetState<ViewB>());
    }

    [Fact]
    public void A_dialog_swells_in_each_showing_closes_once_and_the_back_key_waits_for_it()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var pop = UIMgr.GetView<PopDialog>();
        pop.Open();
        Assert.Equal(["init", "show"], pop.Calls);
        // The dialog's root holds the mask as child 0 and the template's own tree as child 1. Only
        // the tree is scaled.
        var frame = pop.root!.GetChild(1);
        Assert.Equal("Mask", pop.root.GetChild(0).Name);
        // The swell starts at 0.001, not at 0, and has reached full size after 0.3 s.
        Assert.Equal(0.001f, frame.Rect.LocalScale.X, 4);
        h.Step(0.3f);
        Assert.Equal(1f, frame.Rect.LocalScale.X, 3);
        Assert.Equal("opened", pop.Calls[^1]);

        // The key reaches PopDialog.OnBack, which records "back" and calls Close; from here on the
        // dialog is closing.
        h.Back();
        Assert.Equal("back", pop.Calls[^1]);
        h.Back(); // closing: ignored
        Assert.Single(pop.Calls, c => c == "back");
        pop.Close(); // a close during closing does nothing
        pop.Open(); // reopened during its close: the old animation cannot hide it
        // Long enough for both the old closing and the new opening to have ended, so a leftover of
        // the closing would have hidden the dialog by now.
        h.Step(0.5f);
        Assert.Equal(EViewState.Open, UIMgr.GetState<PopDialog>());
        Assert.Equal(1, pop.Calls.Count(c => c == "close"));
        // Skips the animation: the state and the second "close" are there without any step of
        // time.
        pop.CloseImmediately();
        Assert.Equal(EViewState.Close, UIMgr.GetState<PopDialog>());
        Assert.Equal(2, pop.Calls.Count(c => c == "close"));
    }

    [Fact]
    public void A_second_dialog_waits_for_the_first_to_close()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var first = UIMgr.GetView<PopDialog>();
        var second = UIMgr.GetView<OtherDialog>();
        first.Open();
        h.Step(0.3f);
        second.Open();
        // The second dialog gets its show hook at once, even though the first is still closing and
        // the second's frame is still tiny.
        Assert.Equal(["show"], second.Calls);
        h.Step(0.3f);
        Assert.Equal("close", first.Calls[^1]);
        Assert.Equal(EViewState.Close, UIMgr.GetState<PopDialog>());
        var frame = second.root!.GetChild(1);
        Assert.True(frame.Rect.LocalScale.X < 0.01f); // still waiting: 0.5 s before it swells
        // 0.8 s have now passed since the second dialog was opened: the wait of 0.5 s and then the
        // 0.3 s allowed for the swell.
        h.Step(0.5f);
        Assert.Equal(1f, frame.Rect.LocalScale.X, 3);
    }

    [Fact]
    public void Deleting_a_view_from_its_own_close_is_safe_and_the_next_get_is_a_new_object()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var pop = UIMgr.GetView<PopDialog>();
        // DelView runs OnClose, which calls DelView again through this hook. The inner call must
        // not repeat the work: close and destroy are each recorded once.
        pop.OnCloseExtra = UIMgr.DelView<PopDialog>;
        pop.Open();
        UIMgr.DelView<PopDialog>();
        Assert.Equal(["init", "show", "close", "destroy"], pop.Calls);
        Assert.NotSame(pop, UIMgr.GetView<PopDialog>());
        // The new object has not been opened, so its state is None and not Close.
        Assert.Equal(EViewState.None, UIMgr.GetState<PopDialog>());
    }

    [Fact]
    public void An_ordered_layer_sorts_by_order_and_lists_a_view_once()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var over = UIMgr.GetView<OverView>();
        over.Open();
        // Opening an open view shows it again but adds no second list entry. Init and the language
        // hook run only for the first opening, in that order, before the first show.
        over.Open();
        Assert.Single(UIMgr.Instance.Layer(EViewType.Middle).viewList);
        Assert.Equal(["init", "language", "show", "show"], over.Calls);
    }

    [Fact]
    public void The_back_key_goes_to_the_top_view_of_the_first_busy_layer()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var a = UIMgr.GetView<ViewA>();
        a.Open();
        h.Back();
        Assert.Equal("back", a.Calls[^1]);
        var over = UIMgr.GetView<OverView>();
        over.Open();
        // The open view in the middle layer takes the key before the main layer, so A keeps its
        // single "back".
        h.Back();
        Assert.Equal("back", over.Calls[^1]);
        Assert.Single(a.Calls, c => c == "back");
        // An open toast does not take the back key; the next press still goes to the view under
        // it.
        UIMgr.GetView<Toast>().OpenMsg("hello");
        h.Back();
        Assert.Equal(2, over.Calls.Count(c => c == "back"));
    }

    [Fact]
    public void A_button_path_gives_its_tag_and_a_short_path_gives_none()
    {
        // The first three parts, down to the layer, are dropped and the rest is joined with
        // dashes. Two-part paths have nothing left after that and give an empty tag, not an
        // exception.
        Assert.Equal("Pop-Panel-Button", UIButton.TagOf("UIMgr/UICanvas/Dialog/Pop/Panel/Button"));
        Assert.Equal("", UIButton.TagOf("UIMgr/UICanvas"));
        Assert.Equal("", UIButton.TagOf("Root/Button"));
    }

    [Fact]
    public void A_disabled_button_explains_itself_and_comes_back_after_its_delay()
    {
        using var h = new Headless();
        TestViews.Register(h);
        var a = UIMgr.GetView<ViewA>();
        a.Open();
        var button = a.Find<UIButton>("Panel/Button")!;
        var clicks = 0;
        button.OnClick(_ => clicks++);
        Assert.Equal("A-Panel-Button", button.tag);
        h.Tap(button.Node);
        Assert.Equal(1, clicks);
        // The delay of 3 s is set before the button is disabled. "button_disabled" is a message
        // key, and its English text is what the toast shows.
        button.SetCDTime(3).SetDisabled("button_disabled", true, true);
        Assert.Equal(GraphicLook.Grey, button.GetComponent<Image>()!.Look);
        // The tap must not reach the click handler; it only brings up the toast.
        h.Tap(button.Node);
        Assert.Equal(1, clicks);
        Assert.Equal("Not available yet", UIMgr.GetView<Toast>().Message);
        h.Step(3.1f);
        Assert.True(button.GetEnabled());
        Assert.Equal(GraphicLook.Normal, button.GetComponent<Image>()!.Look);
    }

    [Fact]
    public void A_toast_stays_two_seconds_after_the_latest_text()
    {
        using var h = new Headless();
        var toast = UIMgr.GetView<Toast>();
        // An empty text does not open the toast at all.
        toast.Open("");
        Assert.Equal(EViewState.None, UIMgr.GetState<Toast>());
        toast.Open("ok");
        h.Step(1);
        // The second text comes at 1 s and starts the two seconds anew. At 2.5 s the toast is
        // still at full size, though the first text's time is over; at 3.2 s it has shrunk to 0.
        toast.Open("retry");
        h.Step(1.5f);
        var content = toast.Find("Content")!;
        Assert.Equal(1f, content.Rect.LocalScale.X);
        Assert.Equal("Retry", toast.Find<Label>("Content/lb_message")!.Text);
        h.Step(0.7f);
        Assert.Equal(0f, content.Rect.LocalScale.X, 3);

        // The busy indicator, the toast's neighbour, says in words why the screen waits.
        UIMgr.GetView<WaitingView>().Open();
        Assert.Equal("Just a moment…", UIMgr.GetView<WaitingView>().Find<Label>(WaitingView.TextPath)!.Text);
    }
}
