/*
 * Checks the arithmetic behind card movement without a scene: curves, throws under gravity, the
 * stock row's spacing and the choice of atlas path. The throw helpers solve for gravity or
 * duration in closed form, while TrowMotion covers the same path in steps and carries its speed
 * from one run to the next.
 */
using Solitaire.Extensions;

namespace Solitaire.Tests;

public class MotionTests
{
    [Fact]
    public void The_bezier_runs_from_start_to_end_and_stays_on_a_line()
    {
        Vector3 a = new(0, 0, 0), b = new(1, 2, 0), c = new(2, 4, 0), d = new(3, 6, 0);
        Assert.Equal(a, CurveExtension.Bezier4(a, b, c, d, 0));
        Assert.Equal(d, CurveExtension.Bezier4(a, b, c, d, 1));
        // The control points all lie on y = 2x, so any weighted mix of them must too.
        var mid = CurveExtension.Bezier4(a, b, c, d, 0.3f);
        Assert.Equal(mid.X * 2, mid.Y, 4);

        var ease = CurveExtension.InBezier();
        Assert.Same(ease, CurveExtension.InBezier());
        Assert.Equal([0f, 0.5f, 1f], new[] { 0f, 0.5f, 1f }.Select(t => MathF.Round(ease(t), 5)));
    }

    [Fact]
    public void A_throw_lands_where_asked_or_reports_that_it_never_gets_there()
    {
        // The path 5t - 5t² is at height 0 twice, at t = 0 and t = 1; the flag picks which
        // crossing is returned.
        Assert.Equal(0, CurveExtension.GetTrowDuration(0, 5, -10, right: true));
        Assert.Equal(1, CurveExtension.GetTrowDuration(0, 5, -10, right: false));
        // Speed 100 against gravity -100 peaks at 100² / 200 = 50, so height 300 is out of reach
        // and the answer is -1.
        Assert.Equal(-1, CurveExtension.GetTrowDuration(300, 100, -100, right: true));
        Assert.Equal(0, CurveExtension.TrowGravity(0, 0, 0.8f));

        var gravity = CurveExtension.TrowGravity(-250, 400, 0.8f);
        Assert.Equal(-250, CurveExtension.TrowY(gravity, 400, 0.8f), 3);
    }

    [Fact]
    public void The_stock_row_squeezes_its_step_when_too_narrow()
    {
        Assert.Equal((176f, 5f), StockRowMetrics.CalculateVirtual(300, 10));
        // Thirty cards at step 5 would need 176 + 29 x 5 = 321, more than 300, so the step shrinks
        // and the card keeps its size.
        Assert.Equal((176f, (300 - 176) / 29f), StockRowMetrics.CalculateVirtual(300, 30));
        Assert.Equal((88f, 2.5f), StockRowMetrics.CalculateVirtual(88, 1));
        Assert.Equal([new(-98, 0), new(-93, 0), new(-88, 0)], StockRowMetrics.Positions(3, 176, 5));
    }

    [Fact]
    public void A_stepped_throw_lands_at_its_height_and_a_second_run_keeps_the_speed_it_reached()
    {
        var still = TrowMotion.By(0, 0, 0.8f);
        still.Begin();
        Assert.Equal(0, still.Advance(0.5) + still.Advance(1));

        var toss = TrowMotion.By(-250, 400, 0.8f);
        toss.Begin();
        // Advance takes progress from 0 to 1 and returns only the distance since the previous
        // call, so the sum is the whole fall.
        var fallen = Enumerable.Range(1, 48).Sum(frame => toss.Advance(frame / 48.0));
        Assert.Equal(-250, fallen, 2);
        var landing = toss.velocityY;
        Assert.True(landing < -400);

        toss.Begin();
        toss.Advance(1);
        // Begin restarts progress but not velocityY, so another full run adds gravity x 0.8 to the
        // landing speed.
        Assert.Equal(landing + toss.gravity * 0.8f, toss.velocityY, 2);
    }

    /// <summary>
    /// Only a known language on the language atlas adds a suffix; the unknown number 10 and the
    /// card atlas both give the plain path.
    /// </summary>
    [Theory]
    [InlineData("SolitaireLang", SolitaireAtlas.German, "Atlas/SolitaireLang_de")]
    [InlineData("SolitaireLang", SolitaireAtlas.Japanese, "Atlas/SolitaireLang_jp")]
    [InlineData("SolitaireLang", 10, "Atlas/SolitaireLang")]
    [InlineData("SolitaireCards", SolitaireAtlas.French, "Atlas/SolitaireCards")]
    public void Language_atlases_carry_the_language_and_fall_back_to_the_plain_one(string atlas, int language,
        string path)
    {
        Assert.Equal(path, SolitaireAtlas.PathFor(atlas, language));
        Assert.Equal("Atlas/" + atlas, SolitaireAtlas.FallbackFor(atlas));
    }
}
