/*
 * Runs one shell across midnight and then restarts it three days later, to count the clock's daily
 * resets and see which counters go back. The steps share one run, and after the restart the
 * singletons are read again through Instance, where the reset count has started over.
 */
using Tallory.Store;

namespace Tallory.App.Tests;

/// <summary>The calendar clock: the daily reset at local midnight, once, and after days away.</summary>
public sealed class DailyResetTests
{
    private static readonly DateTime LateEvening = new(2026, 3, 2, 23, 59, 30, DateTimeKind.Utc);

    [Fact]
    public async Task Midnight_resets_the_day_once_and_a_start_days_later_resets_once_more()
    {
        await using var run = await ShellRun.StartAsync(startUtc: LateEvening);
        run.InLobby();
        var clock = TimedTaskMgr.Instance;
        Assert.Equal(1, clock.DailyResets);
        var prefs = LobbyPrefsMgr.Instance;
        // Each value set here differs from what the reset leaves, so a missed reset shows.
        // StarterPackPropDaily goes to 0 because the reset puts it at 1.
        prefs.HasLoginToday = true;
        prefs.OpenBingoPropLuckyTimesToday = 3;
        prefs.StarterPackPropDaily = 0;
        var bingo = new Velmora.BingoPrefs(CommonPrefsMgr.Instance) { TodayBestScore = 900 };
        var lottery = Tallory.Lottery.LotteryModel.Instance;
        lottery.FreeTicketsClaimTimesToday = 3;

        run.Until(() => Common.GameCore.TimeMgr.Instance.NowTime.Date > LateEvening.Date, "midnight").Seconds(3);

        Assert.Equal(2, clock.DailyResets);
        Assert.False(prefs.HasLoginToday);
        Assert.Equal(0, prefs.OpenBingoPropLuckyTimesToday);
        Assert.Equal(1, prefs.StarterPackPropDaily);
        Assert.Equal(0, bingo.TodayBestScore);
        Assert.Equal(0, lottery.FreeTicketsClaimTimesToday);
        // Another minute on the new day must not add a third reset.
        run.Seconds(60);
        Assert.Equal(2, TimedTaskMgr.Instance.DailyResets);

        prefs.HasLoginToday = true;
        await using var later = run.Restart(LateEvening.AddDays(3));
        later.InLobby().Seconds(2);
        Assert.Equal(1, TimedTaskMgr.Instance.DailyResets);
        Assert.False(LobbyPrefsMgr.Instance.HasLoginToday);
    }
}
