/*
 * Runs the table's layout components on a headless runtime and compares the resulting sizes and
 * positions with worked numbers. Most tests put a component on a box of known width, fill it with
 * children, let one frame pass or trigger the layout directly, and read the rectangles back. The
 * last test starts a real game and measures the columns in world space.
 */
using Common;

namespace TweentyOne.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// The box hangs under a stretched root in the active scene, so its components run with the
    /// frames while its own size stays fixed.
    /// </summary>
    private static Node Box(Headless h, float width, float height = 400)
    {
        var root = h.Runtime.Scenes.Active.Add(new Node("Root"));
        root.Rect.Stretch();
        var box = new Node("Box", root);
        box.Rect.SizeDelta = new Vector2(width, height);
        return box;
    }

    /// <summary>
    /// The sizes given here differ from those the layouts are expected to set, so a layout that did
    /// nothing would be noticed.
    /// </summary>
    private static void Children(Node parent, int count, Vector2 size)
    {
        for (var i = 0; i < count; i++) new Node($"C{i}", parent).Rect.SizeDelta = size;
    }

    /// <summary>The top edge of a child, measured down from its parent's top edge.</summary>
    private static float TopInset(Node child) => child.Parent!.Rect.Bounds.YMax - (child.Rect.LocalPosition.Y + child.Rect.Bounds.YMax);

    /// <summary>A two-row layout 700 wide with four cells in its bottom row.</summary>
    private static (GameLayout layout, Node bottom) FourCellsIn700(Headless h)
    {
        var box = Box(h, 700);
        var layout = box.AddComponent<GameLayout>();
        var bottom = new Node("Bottom", box);
        layout.bottom = bottom.Rect;
        Children(bottom, 4, new Vector2(100, 100));
        return (layout, bottom);
    }

    [Fact]
    public void Four_cells_share_a_narrow_width_by_quarters_of_what_the_gaps_leave()
    {
        using var h = new Headless();
        var (layout, bottom) = FourCellsIn700(h);
        h.Frames(1);
        // Four cells of 164.5 take 658 of the 700, which leaves 42 for three gaps of 14.
        Assert.Equal(164.5f, layout.m_width);
        Assert.Equal(700, layout.PreferredWidth);
        // Cells are 164.5 + 14 = 178.5 apart. The first centre lies half a cell, 82.25, from the
        // left edge, and subtracting 350 measures it from the middle of the box.
        for (var i = 0; i < 4; i++) Assert.Equal(82.25f + 178.5f * i - 350, bottom.GetChild(i).Rect.AnchoredX, 3);
    }

    [Fact]
    public void A_layout_marked_dirty_lays_out_at_once_without_waiting_for_the_frame()
    {
        using var h = new Headless();
        var (layout, bottom) = FourCellsIn700(h);
        // No frame has run yet, so the width can come only from this call.
        layout.SetDirty();
        Assert.Equal(164.5f, layout.m_width);
        Assert.Equal(82.25f - 350, bottom.GetChild(0).Rect.AnchoredX, 3);
        layout.Enabled = false;
        layout.maxWidth = 100;
        // While disabled, the layout keeps its old width despite the new cap; enabling it below
        // applies the cap without another SetDirty or a frame.
        layout.SetDirty();
        Assert.Equal(164.5f, layout.m_width);
        layout.Enabled = true;
        Assert.Equal(100, layout.m_width);
    }

    [Fact]
    public void A_column_of_three_cards_shows_a_strip_of_each_covered_card()
    {
        using var h = new Headless();
        var box = Box(h, 176);
        var layout = box.AddComponent<PokerLayout>();
        Children(box, 3, new Vector2(50, 50));
        h.Frames(1);
        // The 176 wide box gives cards 240 high. A padding of -220 makes each card overlap the one
        // before and leaves a strip of 20, so three cards need 3 * 240 - 2 * 220 = 280.
        Assert.Equal(240, layout.m_height);
        Assert.Equal(-220, layout.paddingY);
        Assert.Equal(280, layout.PreferredHeight);
        Assert.Equal([0f, 20f, 40f], box.Children.Select(c => MathF.Round(TopInset(c), 3)));
        Assert.All(box.Children, c => Assert.Equal(new Vector2(176, 240), c.Rect.Size));
    }

    [Fact]
    public void The_pile_fan_shrinks_to_fit_fifty_one_cards()
    {
        using var h = new Headless();
        var box = Box(h, 300);
        var layout = box.AddComponent<HomePokerLayout>();
        Children(box, 3, new Vector2(50, 50));
        h.Frames(1);
        // Fifty-one cards span one width and 50 offsets: 123.94 + 50 * 3.52 is about 300, the
        // width of the box. The spacing is sized for that many though only three cards are
        // present.
        Assert.Equal(123.94f, layout.m_width, 2);
        Assert.Equal(3.52f, layout.m_offsetX, 2);
        Assert.Equal(layout.m_offsetX * 2, box.GetChild(2).Rect.Bounds.XMin + box.GetChild(2).Rect.LocalPosition.X - box.Rect.Bounds.XMin, 3);
    }

    [Fact]
    public void A_text_asks_for_its_own_width_up_to_its_cap()
    {
        using var h = new Headless();
        var box = Box(h, 600);
        var label = box.AddComponent<Label>();
        label.Font = Tallory.Theme.ThemeFonts.Current.Bold;
        label.FontSize = 40;
        label.Text = "Twenty-One";
        var element = box.AddComponent<LimitTextLayoutElement>();
        var width = label.PreferredWidth;
        // A real measured width is needed here, as it also keeps the cap of width - 50 above zero.
        Assert.True(width > 100);
        // A cap of -1 means no cap, a smaller cap replaces the text's width, and a larger one does
        // not widen it.
        foreach (var (cap, reported) in new[] { (-1f, width), (width - 50, width - 50), (width + 50, width) })
        {
            element.m_MaxWidth = cap;
            element.SetLayoutHorizontal();
            Assert.Equal(reported, element.PreferredWidth);
        }
    }

    [Fact]
    public void A_card_picture_without_skew_is_the_plain_rectangle_and_a_skew_lowers_the_far_edge()
    {
        using var h = new Headless();
        var image = Box(h, 176, 240).AddComponent<PokerImage>();
        var r = image.Rect.Bounds;
        Vector2[] corners = [r.Min, r.Max, new(r.XMin, r.YMax), new(r.XMax, r.YMin)];
        Assert.All(corners, v => Assert.Equal(v, image.Skew(v, r)));
        image.SkewY = 45;
        // At 45 degrees the shift equals the distance across, since the tangent is 1: the left
        // edge stays put and the right edge drops by the full width of 176.
        Assert.Equal(r.YMax, image.Skew(new(r.XMin, r.YMax), r).Y, 3);
        Assert.Equal(r.YMax - 176, image.Skew(new(r.XMax, r.YMax), r).Y, 3);
        // Left makes the left edge the one that moves, and Up turns the shift upwards.
        image.Left = true;
        image.Up = true;
        Assert.Equal(r.YMax + 176, image.Skew(new(r.XMin, r.YMax), r).Y, 3);
    }

    /// <summary>
    /// GetWorldCorners goes round from the bottom left, so entries 0 and 2 are opposite corners and
    /// give the minimum and maximum.
    /// </summary>
    private static (Vector2 min, Vector2 max) Corners(Node n)
    {
        var c = new Vector2[4];
        n.Rect.GetWorldCorners(c);
        return (c[0], c[2]);
    }

    [Fact]
    public void On_the_table_each_total_stands_over_its_column_and_the_columns_share_the_width()
    {
        using var p = new TablePlayer();
        p.Start("2C 3C 4C");
        var layout = p.Table("GameArea/GameContainer").GetComponent<GameLayout>()!;
        Assert.Equal("Row", layout.bottom!.Node.Name);
        Assert.Equal("Top", layout.top!.Node.Name);
        for (var g = 0; g < TweentyOneModel.GroupCount; g++)
        {
            // Columns and totals sit under different parents, Row and Top, so they are compared in
            // world coordinates.
            var column = Corners(p.Table($"GameArea/GameContainer/Row/Col{g}"));
            var total = Corners(p.Table($"GameArea/GameContainer/Top/Total{g}"));
            Assert.Equal(layout.m_width, column.max.X - column.min.X, 2);
            Assert.Equal((column.min.X + column.max.X) / 2, (total.min.X + total.max.X) / 2, 2);
            // The total's lower edge stands paddingY above the column's upper edge.
            Assert.Equal(layout.paddingY, total.min.Y - column.max.Y, 2);
        }
    }
}
