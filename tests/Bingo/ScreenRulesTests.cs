/*
 * Feeds small inputs to the static rules behind the screens and compares their results with values
 * worked out by hand. Most tests need no game at all. The pause test steps one model through its
 * flags in order, so its checks depend on the lines before them, and the message key test starts a
 * Headless run to read the real configuration and its log.
 */
using Velmora.Game;
using Velmora.Game.Bingo;

namespace Velmora.Tests;

/// <summary>The small rules the screens show: messages, the score roll, the score dialog's rows, the watchdog.</summary>
public sealed class ScreenRulesTests
{
    [Fact]
    public void A_message_text_names_its_look_in_fields()
    {
        // Empty fields, a field without a name and one without "=" are skipped, and the valid ones
        // around them still count.
        var message = FloatingMessage.Parse("type=1|content=+{0}||outline=#FF0000|=x|junk");
        Assert.NotNull(message);
        Assert.True(message.IsComplete);
        Assert.Equal(("#FF0000", "+50"), (message.Outline, message.Text(50)));

        // A text is incomplete without its type, and a type of 3 is not accepted even with the
        // other fields present.
        Assert.False(FloatingMessage.Parse("content=+{0}|outline=#FF0000")!.IsComplete);
        Assert.False(FloatingMessage.Parse("type=3|content=a|outline=#000000")!.IsComplete);
        // Only the first "=" splits a field, so the content may hold more of them.
        Assert.Equal("a=b", FloatingMessage.Parse("type=2|content=a=b")!.Text());
        Assert.Null(FloatingMessage.Parse(""));
    }

    /// <summary>
    /// Only the LangBingo name takes a language suffix; language 10 adds none, and other atlases
    /// keep their name in any language.
    /// </summary>
    [Theory]
    [InlineData("LangBingo", 22, "UI/Atlas/LangBingo_jp")]
    [InlineData("LangBingo", 15, "UI/Atlas/LangBingo_de")]
    [InlineData("LangBingo", 10, "UI/Atlas/LangBingo")]
    [InlineData("Atlas/Bingo", 22, "Atlas/Bingo")]
    public void A_language_atlas_is_tried_first_in_the_device_language(string atlas, int language, string first) =>
        Assert.Equal(first, UITools.FirstAtlas(atlas, language));

    /// <summary>
    /// Small changes move one point a step, so 25 takes 25 steps. Larger ones are spread over
    /// forty: 4000 / 40 = 100. A falling score uses negative steps.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 25, 1)]
    [InlineData(0, 4000, 40, 100)]
    [InlineData(500, 480, 20, -1)]
    public void The_shown_score_rolls_in_at_most_forty_steps(int from, int to, int steps, int step)
    {
        var values = ScoreRoll.Steps(from, to).ToList();
        Assert.Equal(steps, values.Count);
        // The sequence leaves out the starting score and must end exactly on the new one.
        Assert.Equal(from + step, values[0]);
        Assert.Equal(to, values[^1]);
    }

    [Fact]
    public void The_score_dialog_truncates_the_daub_points_but_the_final_score_keeps_their_fraction()
    {
        var score = new ScoreData { DaubsNum = 3, Daubs = 345.9, BingosNum = 1, Bingos = 600, BonusNum = 3, Bonus = 0 };
        var rows = ScoreRows.Of(score);
        Assert.Equal(("3", 345L), rows[0]);
        Assert.Equal("3x2", rows[3].Count);
        // 345.9 counts as 345, and 345 + 600 = 945.
        Assert.Equal(945, score.ShownScore());
        // 100 − 75 − 100 would be −75; the shown score stops at 0.
        Assert.Equal(0, new ScoreData { Daubs = 100, Penalty = -75, NoBingo = -100 }.ShownScore());
    }

    [Fact]
    public void The_watchdog_reports_the_seconds_passed_only_for_a_matched_game()
    {
        Assert.Null(BingoSession.ClientTimeOut(1, gaming: true, isGuide: false));
        // The first argument is the seconds left of 600, so the time passed is 600 − left: 0 gives
        // 600 and −3 gives 603. While any are left the result is null.
        Assert.Equal(600f, BingoSession.ClientTimeOut(0, gaming: true, isGuide: false));
        Assert.Equal(603f, BingoSession.ClientTimeOut(-3, gaming: true, isGuide: false));
        Assert.Null(BingoSession.ClientTimeOut(0, gaming: false, isGuide: false));
        Assert.Null(BingoSession.ClientTimeOut(0, gaming: true, isGuide: true));

        var model = new BingoModel(new RandomSource(1)) { GameStartTime = 10 };
        Assert.False(BingoSession.PausesOnBackground(model, true, true, 20, true));
        model.IsStart = true;
        Assert.True(BingoSession.PausesOnBackground(model, true, true, 20, true));
        // The game started at 10, so at 610 its 600 seconds are over and going to the background
        // no longer pauses it.
        Assert.False(BingoSession.PausesOnBackground(model, true, true, 610, true));
        model.IsPause = true;
        Assert.False(BingoSession.PausesOnBackground(model, true, true, 20, true));
    }

    [Fact]
    public void Every_message_key_is_owned_by_one_feature_only()
    {
        using var h = new Headless();
        // Shows that the messages were loaded; without this the missing duplicate warning below
        // would prove nothing.
        Assert.True(ConfigMgr.Instance.HasMessage("bingo_full_house"));
        Assert.DoesNotContain(h.Logs, e => e.Message.Contains("有重复", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, 255, 234, 0, 255, 1)]
    [InlineData(2, 204, 0, 255, 225, 2)]
    [InlineData(5, 204, 0, 255, 225, 4)]
    [InlineData(6, 204, 0, 255, 225, 5)]
    [InlineData(7, 204, 0, 255, 225, 5)]
    [InlineData(9, 255, 234, 0, 255, 9)]
    public void Each_card_style_colours_its_score_pop_up_and_picks_its_stamps(int style, int r, int g, int b, int a, int stamps)
    {
        var colour = ConfVar.ScoreColor(style);
        // The colour parts are floats from 0 to 1, so they are scaled to 255 and rounded before
        // being compared.
        Assert.Equal((r, g, b, a), ((int)MathF.Round(colour.R * 255), (int)MathF.Round(colour.G * 255), (int)MathF.Round(colour.B * 255), (int)MathF.Round(colour.A * 255)));
        // Stamp styles do not match card styles one for one: style 5 uses stamps 4, and styles 6
        // and 7 share stamps 5.
        Assert.Equal(stamps, Velmora.UI.BoardLook.StampStyle(style));
    }
}
