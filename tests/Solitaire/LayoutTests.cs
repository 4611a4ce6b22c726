/*
 * Runs layout and gizmo code in a headless scene and checks the resulting numbers and pixels.
 * Components do their work during a frame, so both tests set everything up first, then call Step,
 * and only then read positions or colours.
 */
namespace Solitaire.Tests;

public class LayoutTests
{
    /// <summary>
    /// The reported width is one card plus eleven steps: 176 + 11 x 5 = 231, and in the narrow case
    /// 88 + 11 x 2.5 = 115.5, which fills the container exactly.
    /// </summary>
    [Theory]
    [InlineData(400, 176, 5, 231)]
    [InlineData(115.5f, 88, 2.5f, 115.5f)]
    public void The_home_row_lays_twelve_cards_from_the_right_and_shrinks_in_a_narrow_container(float width,
        float card, float step, float reported)
    {
        using var h = new Headless();
        var row = h.Runtime.Scenes.Active.Add(new Node("Row"));
        row.Rect.SizeDelta = new Vector2(width, 300);
        var layout = row.AddComponent<HomePokerLayout>();
        var cards = Enumerable.Range(0, HomePokerLayout.POKER_NUM).Select(i => new Node($"Card{i}", row)).ToList();
        h.Step();

        Assert.Equal(reported, layout.PreferredWidth, 3);
        Assert.Equal(card * 240 / 176, layout.PreferredHeight, 3);
        for (var i = 0; i < cards.Count; i++)
        {
            // Walks from the last child back, because that card sits at the right edge: at full
            // size its centre is at -88, the next one's at -93.
            var r = cards[cards.Count - 1 - i].Rect;
            Assert.Equal(card, r.SizeDelta.X, 3);
            Assert.Equal(-i * step - card / 2, r.AnchoredX, 3);
            Assert.Equal(0, r.AnchoredY);
        }
    }

    [Fact]
    public void The_bezier_aid_draws_its_paths_only_when_switched_on()
    {
        using var h = new Headless();
        var gizmos = Solitaire.Gizmos.BezierGizmos.Instance;
        Assert.Same(gizmos, Solitaire.Gizmos.BezierGizmos.Instance);
        Vector3 a = new(100, 960, 0), d = new(980, 960, 0);
        gizmos.paths.Add(new Solitaire.Gizmos.BezierPath(null, false, a, a + new Vector3(200, 0, 0), d - new Vector3(200, 0, 0), d));
        // All four control points share y = 960, so the curve is flat, and its middle is x = (100
        // + 3 x 300 + 3 x 780 + 980) / 8 = 540.
        var onCurve = new Vector2(540, 960);
        h.Step();
        var before = h.PixelAt(onCurve);
        gizmos.draw = true;
        h.Step();
        Assert.NotEqual(before, h.PixelAt(onCurve));
        Assert.True(h.PixelAt(onCurve).Red > 200);
    }
}
