/*
 * Checks the user interface through simulated pointer and keyboard input: hits, buttons, toggles,
 * scrolling, labels, layout, reparenting and text entry. Each test builds its tree under a
 * stretched Root, usually with Box, and Box positions count from the parent's centre. Screen
 * points have their centre at (540, 960) with y growing upwards. Tests with text call UseFont
 * first, which registers the default font in that runtime.
 */
namespace Engine.Tests;

public sealed class UiTests
{
    private static Node Root(Headless h)
    {
        var root = h.Runtime.Scenes.Active.Add(new Node("Root"));
        root.Rect.Stretch();
        return root;
    }

    /// <summary>
    /// The image is what makes the node a target: raycasts return graphics, so a bare node would
    /// not be hit.
    /// </summary>
    private static Node Box(string name, Node parent, Vector2 pos, Vector2 size)
    {
        var n = new Node(name, parent);
        n.Rect.AnchoredPosition = pos;
        n.Rect.SizeDelta = size;
        n.AddComponent<Image>();
        return n;
    }

    private static Font UseFont(Headless h)
    {
        var font = h.Runtime.Assets.Load<Font>("Fonts/Fredoka-SemiBold")!;
        font.Fallbacks.Add(h.Runtime.Assets.Load<Font>("Fonts/MPLUSRounded1c-Bold")!);
        // Registered per runtime, so each test that shows text has to do it again. The fallback
        // font serves characters the first one lacks.
        h.Runtime.Single(() => new DefaultFont(font));
        return font;
    }

    [Fact]
    public void The_topmost_graphic_takes_the_hit_rotated_sorted_masked_or_not()
    {
        using var h = new Headless();
        var root = Root(h);
        var centre = new Vector2(540, 960);
        var back = Box("Back", root, Vector2.Zero, new Vector2(400, 400));
        var front = Box("Front", root, Vector2.Zero, new Vector2(200, 200));
        // Both boxes cover the centre; the later sibling is on top.
        Assert.Same(front.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre));

        // A full turn plus 45 degrees. The diamond's corners reach 141 from the centre along the
        // axes: (95, 95) was inside the square but is now outside, as 95 + 95 exceeds 141, while
        // (130, 0) is now inside.
        front.Rect.RotationZ = 405; // a diamond: its corner region is now outside
        Assert.Same(back.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre + new Vector2(95, 95)));
        Assert.Same(front.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre + new Vector2(130, 0)));

        // Scaled to nothing, the front box has no area left to hit.
        front.Rect.LocalScale = Vector3.Zero;
        Assert.Same(back.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre));
        front.Rect.LocalScale = Vector3.One;

        // A sorting override lifts the back panel over the front one, for hits as for drawing.
        var canvas = back.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = 5;
        Assert.Same(back.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre));
        // Removing the canvas puts the front box on top again, which the checks below rely on.
        Node.Destroy(canvas);

        // Outside a mask nothing is hit; a group that blocks nothing lets hits through.
        var clip = new Node("Clip", root);
        clip.Rect.SizeDelta = new Vector2(50, 50);
        clip.AddComponent<RectMask>();
        var big = Box("Big", clip, Vector2.Zero, new Vector2(300, 300));
        Assert.Same(big.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre));
        // 60 to the right lies outside the clip's half width of 25 though within Big's 150, so the
        // hit falls to the front box.
        Assert.Same(front.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre + new Vector2(60, 0)));
        clip.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Assert.Same(front.GetComponent<Graphic>(), h.Runtime.Renderer.Raycast(centre));
    }

    [Fact]
    public void A_tap_clicks_a_button_a_drag_does_not_and_disabled_buttons_are_grey()
    {
        using var h = new Headless();
        var root = Root(h);
        var node = Box("Button", root, Vector2.Zero, new Vector2(300, 120));
        var button = node.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        h.Tap("Root/Button");
        Assert.Equal(1, clicks);
        Assert.Equal(Vector3.One, node.Rect.LocalScale);

        var scroller = root.AddComponent<ScrollView>();
        scroller.Content = node.Rect;
        // The button is now the scroller's content, so a press that travels 200 turns into a
        // scroll and its release must not count as a click.
        h.Drag(new Vector2(540, 960), new Vector2(540, 1160));
        Assert.Equal(1, clicks);

        button.Interactable = false;
        // The grey look applies as soon as the property is set, with no frame in between.
        Assert.Equal(GraphicLook.Grey, node.GetComponent<Image>()!.Look);
        h.Tap("Root/Button");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Toggles_report_every_change_and_a_group_keeps_one_on()
    {
        using var h = new Headless();
        var root = Root(h);
        var group = root.AddComponent<ToggleGroup>();
        var changes = new List<string>();
        var toggles = new Toggle[2];
        for (var i = 0; i < 2; i++)
        {
            var n = Box($"T{i}", root, new Vector2(i * 300 - 150, 0), new Vector2(200, 120));
            var t = n.AddComponent<Toggle>();
            var name = n.Name;
            // Added before the group and the first change, so the list holds the whole history.
            t.OnValueChanged.AddListener(on => changes.Add($"{name}:{on}"));
            t.Group = group;
            toggles[i] = t;
        }
        toggles[0].IsOn = true;
        toggles[1].Interactable = false;
        toggles[1].IsOn = true; // from code, while not interactable: still reported
        // Switching T1 on switches T0 off first, and that is reported before T1's own change.
        Assert.Equal(["T0:True", "T0:False", "T1:True"], changes);
        toggles[1].IsOn = false; // the group allows no switch-off
        Assert.True(toggles[1].IsOn);
        h.Tap("Root/T0");
        // The tap brings T0 back although T1 is not interactable; its own change is again the last
        // one reported.
        Assert.Equal("T0:True", changes[^1]);
    }

    [Fact]
    public void A_scroll_view_pulls_past_its_end_springs_back_and_reports_the_drag_end()
    {
        using var h = new Headless();
        var root = Root(h);
        var view = Box("View", root, Vector2.Zero, new Vector2(600, 800));
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        var content = new Node("Content", view);
        // Fixed to the top edge and as wide as the view. At 2400 high in a view of 800 it can
        // travel 1600; 1 means the top, 0 the bottom.
        content.Rect.AnchorMin = new Vector2(0, 1);
        content.Rect.AnchorMax = new Vector2(1, 1);
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.SizeDelta = new Vector2(0, 2400);
        scroll.Content = content.Rect;
        var ended = 0;
        scroll.OnEndDragged.AddListener(_ => ended++);
        Assert.Equal(1, scroll.VerticalNormalized, 3);
        // The pointer is kept down so the pull past the end can be measured; on release the spring
        // would bring it back.
        h.Drag(new Vector2(540, 1300), new Vector2(540, 700), release: false); // down at the top: past the start
        Assert.True(scroll.VerticalNormalized > 1, $"{scroll.VerticalNormalized}");
        h.Runtime.Input.PointerUp(new Vector2(540, 700));
        h.Frames(1);
        // Reported once, when the pointer goes up, and not while it is still dragging.
        Assert.Equal(1, ended);
        h.Step(1);
        Assert.Equal(1, scroll.VerticalNormalized, 2);
        scroll.VerticalNormalized = 0;
        h.Drag(new Vector2(540, 600), new Vector2(540, 1200), release: false);
        Assert.True(scroll.VerticalNormalized < 0, $"{scroll.VerticalNormalized}");
        h.Runtime.Input.PointerUp(new Vector2(540, 1200));
        h.Step(1);
        Assert.Equal(0, scroll.VerticalNormalized, 2);
        // Two wheel steps from the bottom move towards the top.
        h.Wheel(new Vector2(540, 960), 2);
        Assert.True(scroll.VerticalNormalized > 0, $"{scroll.VerticalNormalized}");
    }

    [Fact]
    public void Labels_wrap_japanese_shrink_to_fit_and_know_their_characters()
    {
        using var h = new Headless();
        var root = Root(h);
        UseFont(h);
        var node = new Node("Label", root);
        node.Rect.SizeDelta = new Vector2(300, 400);
        var label = node.AddComponent<Label>();
        label.FontSize = 40;
        label.Text = "きょうのミッションをクリアしよう。";
        // Seventeen full-width characters at size 40 need about 680, more than twice the width of
        // 300.
        Assert.True(label.Lines.Count > 1);
        foreach (var line in label.Lines)
        {
            // Half a unit allows for rounding.
            Assert.True(line.Width <= 300.5f);
            // No line starts with a closing mark or a small kana.
            var first = label.Characters[line.FirstChar].Codepoint;
            Assert.DoesNotContain((char)first, "。、ょ");
        }

        label.Text = "<color=#FF0000>Play</color> <size=20>now</size>";
        // Tags are taken out before characters are counted: "Play now" has 8. With rich text off,
        // they count as plain characters.
        Assert.Equal("Play now", label.PlainText);
        Assert.Equal(8, label.CharacterCount);
        label.RichText = false;
        Assert.Equal(label.Text.Length, label.CharacterCount);

        label.RichText = true;
        label.Text = "A very long title that will not fit";
        node.Rect.SizeDelta = new Vector2(300, 60);
        label.BestFit = true;
        label.MinSize = 12;
        label.MaxSize = 60;
        // The size is chosen between the two limits so the text fits 300 by 60; it must come out
        // well below the maximum of 60.
        Assert.InRange(label.ResolvedSize, 12, 30);
        Assert.False(label.IsTruncated);
        Assert.True(label.TextHeight <= 60.5f);
    }

    [Fact]
    public void Rows_and_fitters_size_from_their_content()
    {
        using var h = new Headless();
        var root = Root(h);
        UseFont(h);
        var row = new Node("Row", root);
        var layout = row.AddComponent<RowLayout>();
        layout.Spacing = 20;
        layout.Padding = Padding.All(10);
        layout.ControlChildWidth = true;
        var fitter = row.AddComponent<ContentSizeFitter>();
        fitter.Horizontal = FitMode.PreferredSize;
        for (var i = 0; i < 3; i++)
        {
            var cell = new Node($"C{i}", row);
            cell.AddComponent<LayoutElement>().PreferredWidth = 100;
        }
        // Lays the row out now, as no frame runs in this test.
        LayoutRebuilder.ForceRebuildImmediate(row.Rect);
        // Padding on both sides, three cells of 100 and two gaps of 20 come to 360.
        Assert.Equal(10 + 3 * 100 + 2 * 20 + 10, row.Rect.Width);
        // The centre of the second cell: padding 10, first cell 100, gap 20, half a cell 50, which
        // is 180.
        Assert.Equal(10 + 100 + 20 + 50, row.Find("C1")!.Rect.AnchoredX);
    }

    [Fact]
    public void Reparenting_keeps_the_place_on_screen()
    {
        using var h = new Headless();
        var root = Root(h);
        var a = Box("A", root, new Vector2(100, 50), new Vector2(10, 10));
        var b = Box("B", root, new Vector2(-200, 300), new Vector2(10, 10));
        b.Rect.LocalScale = new Vector3(2, 2, 1);
        b.Rect.RotationZ = 90;
        var child = Box("Child", a, new Vector2(20, 0), new Vector2(10, 10));
        var before = child.Rect.Position;
        child.SetParent(b);
        Assert.Equal(before.X, child.Rect.Position.X, 2);
        Assert.Equal(before.Y, child.Rect.Position.Y, 2);
        // The new parent is scaled by 2, so the child's local scale must become a half for its
        // size on screen to stay the same.
        Assert.Equal(1, child.Rect.LossyScale.X, 2);
    }

    [Fact]
    public void An_input_field_types_selects_and_pastes()
    {
        using var h = new Headless();
        var root = Root(h);
        UseFont(h);
        var node = Box("Field", root, Vector2.Zero, new Vector2(600, 100));
        var textNode = new Node("Text", node);
        textNode.Rect.Stretch();
        textNode.AddComponent<Label>();
        var field = node.AddComponent<InputField>();
        field.CharacterLimit = 10;
        // Keys go to the focused field, so the tap has to come before any typing.
        h.Tap("Root/Field");
        Assert.True(field.IsFocused);
        h.Type("hello");
        h.Press(Key.Backspace);
        Assert.Equal("hell", field.Text);
        h.Press(Key.A, ctrl: true);
        h.Press(Key.C, ctrl: true);
        Assert.Equal("hell", h.Clipboard.Text);
        // Drops the selection and moves the caret to the end; otherwise the first paste would
        // replace the selected text.
        h.Press(Key.End);
        h.Press(Key.V, ctrl: true);
        h.Press(Key.V, ctrl: true);
        // The limit of 10 cuts the second paste: 4 + 4 leaves room for only "he".
        Assert.Equal("hellhellhe", field.Text);
    }
}
