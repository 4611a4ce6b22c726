/*
 * Checks the arithmetic and lookups behind the table's effects with plain numbers, without running
 * a table. A fall is set up once by SetVector and then advanced by Step, which takes the current
 * time from the caller, so the tests choose their own frames. Titles, the time guard and the
 * ending banners are direct lookups from input to result.
 */
namespace TweentyOne.Tests;

/// <summary>The fall of dropped cards, the titles over the columns and the real-time guard.</summary>
public sealed class EffectsTests
{
    // 800 units at the default 0.001 s a unit: a fall of 0.8 s, an effect of 1.6 s.
    [Fact]
    public void A_fall_reaches_its_target_once_and_ends_at_twice_its_time()
    {
        var fall = new DropFall();
        fall.SetVector(new Vector2(0, -800), 0.001f * 800, 800, delay: 0.3f, now: 10);
        // At 10.2 the 0.3 s delay from 10 has not passed, so the step reports nothing.
        Assert.Equal(default, fall.Step(10.2f, 0.1f));
        fall.Step(10.3f, 0.1f);
        // The fall starts at 10.3; frames come 0.05 s off the tenths, clear of the boundaries.
        var steps = Enumerable.Range(0, 18).Select(i => 10.35f + i * 0.1f)
            .Select(t => (t, step: fall.Step(t, 0.1f))).ToList();
        // The target is due at 10.3 + 0.8 = 11.1 and the end at 10.3 + 1.6 = 11.9, so the next
        // frames, 11.15 and 11.95, report them. Single also fails if Reached is reported twice.
        Assert.Equal(11.15f, steps.Single(s => s.step.Reached).t, 3);
        Assert.Equal(11.95f, steps.First(s => s.step.Expired).t, 3);
        Assert.Equal(1.6f, fall.lifeTime, 5);
        // Worked out, -800 / 0.64 is -1250, less 800 is -2050, and doubled is -4100.
        Assert.Equal(2 * (-800 / 0.64f - 800), fall.gravity, 2);
    }

    [Fact]
    public void A_card_falls_away_from_the_side_its_target_lies_on()
    {
        // A layer as wide as a card leaves one target: its left edge.
        var random = new RandomSource(1);
        // Aim returns a displacement, not a position: the drop is -500 - 300 = -800. The flag is
        // true when the card goes left.
        var (toRight, right) = DropFall.Aim(new Vector2(50, 300), 100, 0, 100, layerBottom: -500, random);
        Assert.Equal((new Vector2(50, -800), false), (toRight, right));
        var (toLeft, left) = DropFall.Aim(new Vector2(500, 300), 100, 0, 100, layerBottom: -500, random);
        Assert.Equal((new Vector2(-500, -800), true), (toLeft, left));
    }

    [Theory]
    [InlineData(ScoreKeys.Point21, 400, "twentyone_icon_21", AudioRes._21_pass)]
    [InlineData(ScoreKeys.ComboAdd, 250, "twentyone_text_gs", AudioRes._21_combo)]
    [InlineData(ScoreKeys.ComboAdd, 1250, "twentyone_text_ws", AudioRes._21_combo)]
    [InlineData(ScoreKeys.ComboAdd, 300, null, 0)]
    [InlineData(ScoreKeys.LastCardClearGroup, 1000, "twentyone_text_allcleared", AudioRes._21_combo)]
    [InlineData(ScoreKeys.FinishTimeScore, 31, null, 0)]
    public void Score_items_are_titled_by_key_and_combos_by_their_place(
        string key, int points, string? sprite, int sound)
    {
        // The model supplies the combo table in which the points are looked up. In the default
        // table 250 and 1250 have titled places, while 300 gets no title.
        var title = ScoreTitle.For(new ScoreItem(points, key), new Net21Model());
        Assert.Equal(sprite is null ? null : new ScoreTitle(sprite, sound), title);
    }

    [Fact]
    public void A_combo_past_the_fifth_place_of_a_longer_table_has_no_title()
    {
        var net = new Net21Model();
        // With this table 6 points match the sixth place, so the missing title comes from the
        // place and not from an unknown value.
        net.ParseRules(System.Text.Json.JsonDocument.Parse("""{"comboAdd":[1,2,3,4,5,6]}""").RootElement);
        Assert.Null(ScoreTitle.For(new ScoreItem(6, ScoreKeys.ComboAdd), net));
    }

    /// <summary>
    /// Counted from 10, 610 is exactly 600 seconds and still allowed; 610.5 is past the limit.
    /// </summary>
    [Theory]
    [InlineData(610f, false)]
    [InlineData(610.5f, true)]
    public void The_guard_fires_only_past_600_real_seconds_from_the_confirmation(float now, bool over) =>
        Assert.Equal(over, RealTimeGuard.IsOver(now, gameStartTime: 10));

    /// <summary>
    /// A null banner means the ending shows no text, as when the player ends the game or the guard
    /// does.
    /// </summary>
    [Theory]
    [InlineData(TableEnding.Complete, "Game\nComplete")]
    [InlineData(TableEnding.OutOfMoves, "Out of Moves")]
    [InlineData(TableEnding.TimeUp, "Time's Up")]
    [InlineData(TableEnding.EndNow, null)]
    [InlineData(TableEnding.TimedOut, null)]
    public void Each_ending_with_a_banner_names_itself(TableEnding ending, string? banner) =>
        Assert.Equal(banner, TableTexts.EndBanner(ending));
}
