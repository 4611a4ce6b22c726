/*
 * Plays matches against the local server, settles them, and opens their results from the history
 * page as a player would. History clears pushed result dialogs and switches to the tab, Cell waits
 * for a matching row, and OpenRecord taps that row and returns the result view. Matches must be
 * played and settled before their rows are opened. The last test needs no running client and
 * checks the English endings of places.
 */
using Tallory.FightRecord;
using Tallory.LocalServer.Wallet;
using static MainViewPage;

namespace Tallory.App.Tests.Match;

using NetLayer.Tallory;

/// <summary>The result screen of real matches against the stand-in, opened from the match history.</summary>
public sealed class SettlementTests
{
    private const string ResultsTab = "MainView/Panel/Bottom/toggles/toggle5";

    /// <summary>
    /// Pushed dialogs are closed before the tab is tapped, and the page is fetched after the lobby
    /// reports FIGHT as current, so callers get the page that is on show.
    /// </summary>
    internal static FightRecordPanel History(ShellRun run)
    {
        ClosePushed(run);
        run.Tap(ResultsTab).Until(() => UIMgr.GetView<MainView>().Current == PageType.FIGHT, "the FIGHT page");
        return (FightRecordPanel)UIMgr.GetView<MainView>().GetViewPage(PageType.FIGHT)!;
    }

    /// <summary>The pushed results of the late robots, closed by their button as a player would.</summary>
    internal static void ClosePushed(ShellRun run)
    {
        // Closing by the button shows the results that came meanwhile, so it may take a few taps.
        for (var i = 0; i < 5 && run.IsOpen<GameResultDialog>(); i++) run.Tap("GameResultDialog/Panel/btn_close").Seconds(1);
        // The loop gives up after five taps, so this stops the test here if a dialog is still
        // open, and not later at some unrelated tap.
        Assert.False(run.IsOpen<GameResultDialog>());
    }

    /// <summary>
    /// Polls the list's cells until one is active in the hierarchy, has data and satisfies the
    /// condition. The wait assigns the cell and tests it in one step, so the caller receives the
    /// very cell that ended the wait.
    /// </summary>
    internal static RecordItem Cell(ShellRun run, FightRecordPanel page, Func<RecordData, bool> shows)
    {
        RecordItem? found = null;
        run.Until(() => (found = page.m_recordScrollRect!.Cells.OfType<RecordItem>()
            .FirstOrDefault(c => c.Node.ActiveInHierarchy && c.m_data is { } d && shows(d))) is not null, "the row");
        return found!;
    }

    /// <summary>
    /// Finds the row by its play id, so the order of the history does not matter. The extra second
    /// after opening gives the screen time to fill before anything is read from it.
    /// </summary>
    private static MultiSettlementNew OpenRecord(ShellRun run, FightRecordPanel page, long playId)
    {
        var record = Cell(run, page, d => d.record?.playId == playId);
        run.H.Tap(record.Node.Find("FinishedPanel")!);
        run.Until(() => run.IsOpen<SingleSettlementNew>(), "the result screen").Seconds(1);
        return UIMgr.GetView<SingleSettlementNew>();
    }

    private static string Text(Node root, string path) => root.Find(path)!.GetComponent<Label>()!.Text;

    [Fact]
    public async Task A_won_and_a_lost_match_show_their_place_rows_stars_and_prize()
    {
        await using var run = await ShellRun.StartAsync();
        var player = new MatchPlayer(run).InLobby();
        var session = SettlementPlays.Session(run, 1, 2);
        // Both matches are played in the same session and settled together afterwards, so one
        // history page can serve the two halves of the test.
        var (won, _) = SettlementPlays.Play(run, session, SettlementPlays.Winning);
        var (lost, _) = SettlementPlays.Play(run, session, SettlementPlays.Losing);
        SettlementPlays.Settle(run, SettlementPlays.AllFinished, 2);

        var page = History(run);
        var view = OpenRecord(run, page, won);
        var w = view.window!;
        var me = view.Self!;
        Assert.Equal(1, me.rank);
        Assert.True(w.Find("Win")!.ActiveSelf);
        Assert.False(w.Find("NoWin")!.ActiveSelf);
        Assert.Equal(2, view.opList.Count);
        // The winner's row comes first and carries the prize the ledger paid.
        var first = view.opList[0];
        Assert.Equal(me.nickName, first.nameText!.Text);
        Assert.True(first.rankIcon!.Node.ActiveSelf);
        Assert.Equal(1, me.rewardType);
        // The ledger books the prize under a key made from the play id, which ties the amount on
        // screen to a payment for this match.
        Assert.True(player.Rows("prize:" + won) >= 1);
        Assert.Equal(Utils.NumToString(me.reward), first.cashText!.Text);
        Assert.True(first.ticket!.ActiveSelf);
        // The star text is compared when the line carries stars; a win without them passes over
        // this check.
        if (me.star > 0) Assert.Equal(me.star.ToString(System.Globalization.CultureInfo.InvariantCulture), first.starText!.Text);
        Assert.EndsWith("(robot)", view.opList[1].nameText!.Text, StringComparison.Ordinal);
        Assert.False(run.IsOpen<Tallory.Lottery.DoubleRewardDialog>());

        // Back from a screen opened from the history stays on the history.
        run.H.Tap(w.Find("BtnBlock/Back2Games")!);
        run.Until(() => !run.IsOpen<SingleSettlementNew>(), "closed");
        Assert.Equal(PageType.FIGHT, UIMgr.GetView<MainView>().Current);

        // The history page is still current after going back, so the same page object can be
        // searched for the second match.
        view = OpenRecord(run, page, lost);
        w = view.window!;
        Assert.Equal(2, view.Self!.rank);
        Assert.True(w.Find("NoWin")!.ActiveSelf);
        // Second place has its own picture, so the general place display must stay hidden for rank
        // 2.
        Assert.True(w.Find("NoWin/Second")!.ActiveSelf);
        Assert.False(w.Find("NoWin/Place")!.ActiveSelf);
        Assert.Equal(-1, view.Self.rewardType);
        Assert.Equal(1, view.m_gameResult);
        // With two rows ordered by place, the loser's row is at index 1, and it shows no ticket
        // because the line has no prize.
        var lastRow = view.opList[1];
        Assert.Equal(view.Self.nickName, lastRow.nameText!.Text);
        Assert.False(lastRow.ticket!.ActiveSelf);
    }

    /// <summary>
    /// The last two digits decide before the last one: 11, 12, 13, 111 and 112 take "th", while 21
    /// and 101 take "st".
    /// </summary>
    [Theory]
    [InlineData(3, "rd")]
    [InlineData(4, "th")]
    [InlineData(11, "th")]
    [InlineData(12, "th")]
    [InlineData(13, "th")]
    [InlineData(21, "st")]
    [InlineData(22, "nd")]
    [InlineData(23, "rd")]
    [InlineData(101, "st")]
    [InlineData(111, "th")]
    [InlineData(112, "th")]
    public void Places_take_their_english_ending(int place, string suffix) => Assert.Equal(suffix, ResultPieces.OrdinalSuffix(place));
}
