/*
 * Checks how finished and unfinished matches reach the player, through the history list and
 * through the pushed result dialog. SettlementPlays submits matches with a chosen score, and its
 * Settle moves the server clock until the robots are done and waits for the pushes, so a match
 * stays pending until a test settles it. One test follows a match from pending to its settled
 * screen, with a second result arriving under the open dialog; the other scrolls the history page
 * by page to its end.
 */
using Tallory.FightRecord;
using static MainViewPage;

namespace Tallory.App.Tests.Match;

using NetLayer.Tallory;

/// <summary>The match history and the pushed results against the stand-in.</summary>
public sealed class RecordTests
{
    /// <summary>
    /// Copies the rows into a new array, so the result is a snapshot: call it again after each
    /// swipe or push instead of keeping it.
    /// </summary>
    private static RecordData[] Shown(FightRecordPanel page) => [.. page.Rows];

    /// <summary>Swipes the list up to its end and a little past it, as a thumb would.</summary>
    private static void SwipeToEnd(ShellRun run, FightRecordPanel page, Func<bool> until, string what)
    {
        // Each drag starts 300 below the list's centre and ends 400 above it. The condition is
        // tested before each drag, so a list that already meets it is not moved, and the second
        // after a drag gives a page time to load. After twelve drags the final assertion decides.
        var list = page.m_recordScrollRect!.Node;
        var from = Harness.Headless.CentreOf(list) - new Vector2(0, 300);
        for (var i = 0; i < 12 && !until(); i++)
        {
            run.H.Drag(from, from + new Vector2(0, 700), 0.2f);
            run.Seconds(1);
        }
        Assert.True(until(), what);
    }

    [Fact]
    public async Task A_waiting_match_is_settled_by_push_and_a_result_pushed_meanwhile_waits_for_the_dialog()
    {
        await using var run = await ShellRun.StartAsync();
        new MatchPlayer(run).InLobby().ClosePopups();
        var session = SettlementPlays.Session(run, 1, 2);
        var (first, answer) = SettlementPlays.Play(run, session, SettlementPlays.Winning);
        // Makes sure that some line of the match is still unfinished, without which the history
        // would have nothing pending to show.
        Assert.Contains(answer.gameRankList!, line => line.status == 0);

        // Waiting: the history lists it above the finished ones, and its screen waits with it.
        var page = SettlementTests.History(run);
        var pending = SettlementTests.Cell(run, page, d => d.match?.playId == first);
        Assert.Equal(ERecordListItemType.PendingTitle, Shown(page)[0].type);
        run.H.Tap(pending.Node.Find("PendingPanel")!);
        run.Until(() => run.IsOpen<SingleSettlementNew>(), "the waiting result").Seconds(1);
        var view = UIMgr.GetView<SingleSettlementNew>();
        Assert.False(view.IsSettled);
        Assert.True(view.waiting!.ActiveSelf);
        Assert.Contains(view.opList, row => row.playing!.ActiveSelf && row.questionBg!.Node.ActiveSelf);
        run.H.Tap(view.window!.Find("BtnBlock/Back2Games")!);
        run.Until(() => !run.IsOpen<SingleSettlementNew>(), "closed");

        // Twenty minutes on the server clock finish the robots, and one push is awaited, as only
        // one match is open.
        SettlementPlays.Settle(run, SettlementPlays.AllFinished, 1);
        run.Until(() => run.IsOpen<GameResultDialog>(), "the pushed result");
        var dialog = UIMgr.GetView<GameResultDialog>();
        Assert.Single(dialog.m_resultData);

        // A second result pushed while the dialog is open is kept for later, not put over the rows on screen.
        SettlementPlays.Play(run, session, SettlementPlays.Losing);
        SettlementPlays.Settle(run, SettlementPlays.AllFinished, 1);
        Assert.True(run.IsOpen<GameResultDialog>());
        Assert.Single(dialog.m_resultData);
        Assert.Single(dialog.m_resultScrollRect!.DataList);

        // Closing the dialog brings it up again with the result that was kept back, so it is
        // expected to be open afterwards, again with a single row.
        run.Tap("GameResultDialog/Panel/btn_close").Seconds(1.5f);
        Assert.True(run.IsOpen<GameResultDialog>());
        Assert.Single(dialog.m_resultData);
        var row = dialog.m_resultScrollRect!.Cells.OfType<RecordItem>().First(c => c.Node.ActiveInHierarchy && c.m_data?.type == ERecordListItemType.ResultContent);
        // The loss tells the two results apart: the first play had the winning score, so this row
        // can only come from the second.
        Assert.False(row.m_data!.result!.win);

        // A pushed result opens its settled screen; its Back goes to the BATTLE page.
        run.H.Tap(row.Node.Find("FinishedPanel")!);
        run.Until(() => run.IsOpen<SingleSettlementNew>(), "the pushed result's screen").Seconds(1);
        Assert.False(run.IsOpen<GameResultDialog>());
        view = UIMgr.GetView<SingleSettlementNew>();
        Assert.True(view.IsSettled);
        Assert.Equal(PageType.NONE, view.m_backToPageType);
        // A score of 0 in a match for two leaves the player second.
        Assert.Equal(2, view.Self!.rank);
        run.H.Tap(view.window!.Find("BtnBlock/Back2Games")!);
        run.Until(() => !run.IsOpen<SingleSettlementNew>(), "closed").Seconds(0.5f);
        Assert.Equal(PageType.BATTLE, UIMgr.GetView<MainView>().Current);
    }

    [Fact]
    public async Task The_history_pages_twenty_at_a_time_and_stops_after_an_empty_page()
    {
        await using var run = await ShellRun.StartAsync();
        new MatchPlayer(run).InLobby().ClosePopups();
        var session = SettlementPlays.Session(run, 1, 2);
        // One play more than a page holds gives all three cases: a full first page, a second with
        // one record, and an empty third that ends the list.
        const int Plays = FightRecordControl.PageSize + 1;
        for (var i = 0; i < Plays; i++) SettlementPlays.Play(run, session, i % 2 == 0 ? SettlementPlays.Winning : SettlementPlays.Losing);
        SettlementPlays.Settle(run, SettlementPlays.AllFinished, Plays);
        SettlementTests.ClosePushed(run);

        var page = SettlementTests.History(run);
        run.Until(() => Shown(page).Count(r => r.type == ERecordListItemType.FinishedContent) == FightRecordControl.PageSize, "the first page");
        Assert.Equal(ERecordListItemType.Tail, Shown(page)[^1].type);
        // Title and tail rows carry no record and are left out. The ids are kept for later, when
        // the second page has to go on below the last of them.
        var ids = Shown(page).Where(r => r.record is not null).Select(r => r.record!.id).ToList();
        Assert.Equal(ids.OrderByDescending(id => id), ids);

        // Pulled past its end the list asks for the next page, from the last record shown; an empty page ends it.
        SwipeToEnd(run, page, () => Shown(page).Count(r => r.type == ERecordListItemType.FinishedContent) == Plays, "the second page");
        // A smaller id than the first page's last one shows that the new page continues the list
        // and does not repeat it.
        Assert.True(Shown(page).Last(r => r.record is not null).record!.id < ids[^1]);
        // The tail row closes the list as long as another page may follow, so its disappearance
        // marks the empty page's arrival.
        SwipeToEnd(run, page, () => Shown(page)[^1].type != ERecordListItemType.Tail, "the end of the history");
        Assert.True(FightRecordControl.Instance.IsLoading);
        Assert.Equal(Plays, Shown(page).Count(r => r.type == ERecordListItemType.FinishedContent));
    }
}
