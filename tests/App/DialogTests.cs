/*
 * Taps through the rating dialog and the two how-to dialogs and checks what they leave behind:
 * stored preferences, opened browser pages, analytics lines and answered promises. Each test
 * starts its own shell, and the short waits between taps give a dialog time to open or close.
 */
using Tallory.Rating;
using Tallory.Store;

namespace Tallory.App.Tests;

/// <summary>The lobby's small dialogs: rating and the how-to pages.</summary>
public sealed class DialogTests
{
    [Fact]
    public async Task Rating_counts_each_prompt_and_only_five_stars_open_the_store_page()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        var rating = UIMgr.GetView<CommentDialog>();

        rating.Open();
        run.Seconds(0.5f).Tap("CommentDialog/Panel/Content/start_bg/start3").Tap("CommentDialog/Panel/Content/start_bg/start4");
        // The last star tapped sets the score: 3 and then 4 gives 4, not 7.
        Assert.Equal(4, rating.Point);
        Assert.False(run.H.Get("CommentDialog/Panel/Content/start_bg/start5/Image").ActiveSelf);
        run.Tap("CommentDialog/Panel/Content/btn_submit").Seconds(0.5f);
        Assert.Empty(run.H.Browser.Opened);
        Assert.True(LobbyPrefsMgr.Instance.IsAlreadyComment);

        rating.Open();
        // No star is tapped this time, yet the store page opens, so a reopened dialog must stand
        // at five stars and not at the earlier four.
        run.Seconds(0.5f).Tap("CommentDialog/Panel/Content/btn_submit").Seconds(0.5f);
        Assert.Single(run.H.Browser.Opened);
        Assert.Equal(2, LobbyPrefsMgr.Instance.ShowCommentTimes);
        Assert.Contains(run.Host.Analytics, a => a == "Upload103Bridge bingo_rate");
    }

    [Fact]
    public async Task A_how_to_dialog_answers_its_promise_when_its_button_closes_it()
    {
        await using var run = await ShellRun.StartAsync();
        run.InLobby();
        var closed = new Promise<bool>();

        UIMgr.GetView<How2PlayDialog>().Open(closed);
        run.Seconds(0.5f);
        Assert.False(closed.IsDone);
        run.Tap("CashWelcomeDialog/Panel/Content/Continue").Seconds(0.5f);
        Assert.True(closed.IsDone);

        // A caller that does not wait passes null.
        UIMgr.GetView<HowToWinDialog>().Open(null);
        run.Seconds(0.5f).Tap("HowToWinDialog/Panel/Content/btn_ok").Seconds(0.5f);
        Assert.False(run.IsOpen<HowToWinDialog>());
    }
}
