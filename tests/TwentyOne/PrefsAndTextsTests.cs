/*
 * Covers the small pieces around the table: the stored best scores, the banner and clock texts,
 * the time warnings and the choice of language atlas. Apart from the best scores, which run over a
 * MemoryPrefs, these are plain functions from input to result.
 */
namespace TweentyOne.Tests;

public sealed class PrefsAndTextsTests
{
    [Fact]
    public void Best_scores_are_stored_under_the_games_prefix_and_start_at_zero()
    {
        var store = new MemoryPrefs();
        var prefs = new TweentyOnePrefs(store);
        Assert.Equal((0, 0), (prefs.TodayBestScore, prefs.BestScore));
        prefs.TodayBestScore = 1500;
        prefs.BestScore = 2500;
        // The raw keys are spelled out because renaming them would orphan scores already saved.
        Assert.Equal(1500, store.Values["_TweentyOne_Today_Best_Score"]);
        Assert.Equal(2500, store.Values["_TweentyOne_Best_Score"]);
        // The setter stores a lower value too, so today's best can be reset without touching the
        // overall one.
        prefs.TodayBestScore = 0;
        Assert.Equal((0, 2500), (prefs.TodayBestScore, prefs.BestScore));
        prefs.DeleteKey(TweentyOnePrefs.BestScoreKey);
        Assert.Equal(0, prefs.BestScore);
    }

    /// <summary>
    /// Halves go to the even minute: 150 s is 2.5 and gives 2, while 210 s is 3.5 and gives 4.
    /// </summary>
    [Theory]
    [InlineData(180f, "3  minutes left")]
    [InlineData(150f, "2  minutes left")]
    [InlineData(210f, "4  minutes left")]
    [InlineData(100f, "2  minutes left")]
    public void The_start_banner_rounds_the_minutes_half_to_even(float limit, string text) =>
        Assert.Equal(text, TableTexts.MinutesLeft(limit));

    [Theory]
    [InlineData(180f, "3:00")]
    [InlineData(65.5f, "1:05")]
    [InlineData(9.99f, "0:09")]
    [InlineData(0f, "0:00")]
    public void The_clock_shows_whole_minutes_and_seconds(float seconds, string text) =>
        Assert.Equal(text, TableTexts.Clock(seconds));

    /// <summary>
    /// A warning needs the last time above the mark and the new one at or below it, so starting
    /// from exactly 30 gives none. A jump from 31 to 9 passes both marks and reports 10.
    /// </summary>
    [Theory]
    [InlineData(30.01f, 30f, 30)]
    [InlineData(30f, 29f, 0)]
    [InlineData(10.01f, 10f, 10)]
    [InlineData(31f, 9f, 10)]
    [InlineData(9f, 8f, 0)]
    public void The_clock_warns_once_when_it_passes_30_and_10_seconds(float last, float now, int warning) =>
        Assert.Equal(warning, TableTexts.CrossedWarning(last, now));

    /// <summary>
    /// Language 10 adds no suffix, and neither does an atlas outside the language set, whatever the
    /// language.
    /// </summary>
    [Theory]
    [InlineData("Lang21", 14, "Atlas/Lang21_fr")]
    [InlineData("Lang21", 22, "Atlas/Lang21_jp")]
    [InlineData("Lang21", 15, "Atlas/Lang21_de")]
    [InlineData("Lang21", 10, "Atlas/Lang21")]
    [InlineData("Atlas/Game", 14, "Atlas/Game")]
    public void Language_atlases_carry_the_languages_suffix(string atlas, int language, string path)
    {
        Assert.Equal(path, LanguageAtlas.Primary(atlas, language));
        Assert.Equal("UI/Atlas/" + atlas, LanguageAtlas.Fallback(atlas));
    }
}
