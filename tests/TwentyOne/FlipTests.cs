namespace TweentyOne.Tests;

/// <summary>A card turning up from the pile turns about one edge, then the other, and moves without a jump.</summary>
public sealed class FlipTests
{
    private static Vector2 Centre(Node card)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        card.Rect.GetWorldCorners(corners);
        return (corners[0] + corners[1] + corners[2] + corners[3]) / 4;
    }

    [Fact]
    public void A_revealed_card_turns_about_its_right_then_its_left_edge_and_lies_centred()
    {
        using var p = new TablePlayer();
        p.Start("2C 3C 4C");
        var three = PokerEntity.m_track.Single(c => c.info!.point == 3).Node;
        var before = Centre(three);
        p.H.Tap(p.Table("GameArea/GameContainer/Row/Col0"));
        var pivots = new List<float>();
        var last = before;
        var largestStep = 0f;
        p.H.WaitUntil(() =>
        {
            pivots.Add(three.Rect.Pivot.X);
            var now = Centre(three);
            largestStep = MathF.Max(largestStep, Vector2.Distance(now, last));
            last = now;
            return !p.View.IsAnimating;
        });
        Assert.Equal([0.5f, 1, 0], pivots.Distinct());
        // Half a card's width at once would be a jump; the move itself covers far less in a frame.
        Assert.InRange(largestStep, 0, 45);
        Assert.Equal(new Vector2(0.5f, 0.5f), three.Rect.Pivot);
        Assert.Equal(0, three.Rect.AnchoredPosition.Length(), 2);
        Assert.Equal("PokerAnchor", three.Parent!.Name);
        Assert.Equal("card_c_3", PokerEntity.m_track.Single(c => c.Node == three).Image.Sprite!.Name);
    }
}
