using Tallory.Rank;
using static MainViewPage;

namespace Tallory.App.Tests.Match;

/// <summary>The season leaderboard, its countdown, and a season's end with its claim, against the stand-in.</summary>
public sealed class SeasonTests
{
    private const string RankTab = "MainView/Panel/Bottom/toggles/toggle3";
    private const string GamesTab = "MainView/Panel/Bottom/toggles/toggle1";

    /// <summary>The stand-in's ninth season ends here.</summary>
    private static readonly DateTime SeasonEnd = new(2026, 3, 9, 0, 0, 0, DateTimeKind.Utc);

    private static RankViewPanel Board(ShellRun run)
    {
        run.Tap(RankTab).Until(() => UIMgr.GetView<MainView>().Current == PageType.RANK, "the RANK page");
        if (run.IsOpen<HowToWinDialog>()) run.Seconds(1).Tap("HowToWinDialog/Panel/Close").Seconds(1);
        var page = (RankViewPanel)UIMgr.GetView<MainView>().GetViewPage(PageType.RANK)!;
        run.Until(() => page.GetViewHelper()!.m_rankScrollRect!.DataList.Count > 0, "the leaderboard");
        return page;
    }

    private static long Countdown(RankViewPanel page) => page.GetViewHelper()!.time!.timeValue;

    [Fact]
    public async Task The_leaderboard_counts_down_to_the_season_end_also_after_the_page_was_away_and_refreshes_after_a_failure()
    {
        await using var run = await ShellRun.StartAsync();
        new MatchPlayer(run).InLobby().ClosePopups();
        var page = Board(run);
        var helper = page.GetViewHelper()!;
        var rows = helper.m_rankScrollRect!.DataList;
        Assert.Equal(Tallory.Withdraw.EListItemType.Head, rows[0].type);
        Assert.True(rows.Count > 2);
        Assert.Equal(1, rows[1].player!.rank);
        Assert.Equal("9999+", helper.user_rank_text_10!.Text);
        var left = (long)(SeasonEnd - ShellRun.Start).TotalSeconds;
        Assert.InRange(Countdown(page), left - 5, left);

        // Away for a minute, the countdown has gone on when the page comes back.
        run.Tap(GamesTab);
        run.ServerClock.Advance(TimeSpan.FromSeconds(60));
        run.Seconds(60);
        // The GAME page offers the day's tasks and offers meanwhile; the player puts them away.
        run.ClosePopups().Tap(RankTab).Seconds(2);
        Assert.InRange(Countdown(page), left - 72, left - 60);
        Assert.True(helper.time!.isRunning);

        // A leaderboard request that fails lets the next pull refresh again.
        run.Network.Down = "/api/v1/game/rank";
        RankControl.Instance.RefreshRankItems(null);
        run.Seconds(2);
        Assert.False(RankControl.Instance.IsRefreshing);
        run.Network.Down = null;
        var refreshed = false;
        RankControl.Instance.RefreshRankItems(ok => refreshed = ok);
        run.Until(() => refreshed, "the refresh after the failure");
        Assert.True(helper.m_rankScrollRect.DataList.Count > 2);
    }

    [Fact]
    public async Task A_season_that_ends_on_the_page_brings_its_results_and_is_claimed_once()
    {
        var start = SeasonEnd - TimeSpan.FromMinutes(20);
        await using var run = await ShellRun.StartAsync(startUtc: start);
        new MatchPlayer(run).InLobby().ClosePopups();
        var session = SettlementPlays.Session(run, 1, 2);
        SettlementPlays.Play(run, session, SettlementPlays.Winning);
        SettlementPlays.Settle(run, TimeSpan.FromMinutes(15), 1);
        SettlementTests.ClosePushed(run);
        var page = Board(run);
        var left = Countdown(page);
        Assert.InRange(left, 1, 20 * 60);

        // The season ends while the page is open: its countdown runs out and the final board opens.
        run.ServerClock.Advance(TimeSpan.FromSeconds(left + 30));
        run.Until(() => run.IsOpen<RankSettlementDialog>(), "the season's results");
        var dialog = UIMgr.GetView<RankSettlementDialog>();
        var finished = GameModel.Instance.RewardSeason;
        Assert.Equal(finished, dialog.m_seasonCode);
        Assert.Equal(GameModel.Instance.CurrentSeason - 1, finished);
        run.Until(() => dialog.GetViewHelper()!.selfGameStarRank is not null, "the own line").Seconds(1);
        var line = dialog.GetViewHelper()!.selfGameStarRank!;
        Assert.True(line.star > 0);

        run.Tap("RankSettlementDialog/Panel/continue").Seconds(1);
        if (line.prize is not null)
        {
            run.Until(() => run.IsOpen<RankRewardDialog>(), "the season prize");
            run.Tap("RankRewardDialog/Panel/continue").Until(() => !run.IsOpen<RankRewardDialog>(), "claimed");
        }
        else Assert.Equal(ResultPieces.Msg("toast_claimed_reward"), UIMgr.GetView<Toast>().Message);
        run.Seconds(2);

        // Claimed: the season check no longer brings it back, and a second claim is refused as a repeat.
        RankControl.Instance.TryOpenRankSettlementDialog();
        run.Seconds(2);
        Assert.False(run.IsOpen<RankSettlementDialog>());
        UIMgr.GetView<RankRewardDialog>().Open(finished, line.rank, 1, 1);
        run.Seconds(1).Tap("RankRewardDialog/Panel/continue").Until(() => !run.IsOpen<RankRewardDialog>(), "refused");
        Assert.Equal(ResultPieces.Msg("toast_claimed_prize"), UIMgr.GetView<Toast>().Message);
    }
}
