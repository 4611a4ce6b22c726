/*
 * Checks BingoPrefs over an in-memory store: absent values read as 0 or false, written ones land
 * under fixed key names, and best scores change only when beaten.
 */
namespace Velmora.Tests;

public sealed class PrefsTests
{
    [Fact]
    public void Values_live_under_their_old_names_and_start_empty()
    {
        var store = new MemoryStore();
        var prefs = new BingoPrefs(store);
        Assert.Equal((0, 0, false, false, 0), (prefs.TodayBestScore, prefs.BestScore, prefs.ShowBingoTipsAlready, prefs.GetPropInfoIsShowed(1001), prefs.PlayBingoTimes));

        prefs.PlayBingoTimes = 2;
        prefs.ShowBingoTipsAlready = true;
        Assert.Equal(1, prefs.AddFunnelTimes("boost_show"));
        // Exactly three keys exist, so the reads at the top stored nothing.
        Assert.Equal(
            ["_TweentyOne_Bingo_Play_Times", "_TweentyOne_Show_Bingo_Tips_Already", "_TweentyOne_funnel_times_boost_show"],
            store.Values.Keys.Order());
        Assert.True(prefs.IsBoxSession);
    }

    [Fact]
    public void A_score_is_stored_as_the_days_and_the_all_time_best_where_it_beats_them()
    {
        var prefs = new BingoPrefs(new MemoryStore()) { TodayBestScore = 0, BestScore = 900 };
        // The pair tells whether the day's best and the all-time best were beaten, in that order.
        // Equalling a best does not beat it, so a second 500 returns false twice.
        Assert.Equal((true, false), prefs.RefreshBestScore(500));
        Assert.Equal((false, false), prefs.RefreshBestScore(500));
        Assert.Equal((true, true), prefs.RefreshBestScore(1200));
        prefs.TodayBestScore = 0;
        Assert.Equal((0, 1200), (prefs.TodayBestScore, prefs.BestScore));
    }
}
