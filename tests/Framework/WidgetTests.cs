/*
 * Checks the separate widgets: link and picture texts, recycled lists, pull to refresh, the touch
 * filter, a drop-down, weighted draws, rewards, pools, view promises and the log console. Each
 * test builds a Headless, and those that need a scene hang their nodes under the one made by Root;
 * the list tests share a set-up in List. Input goes through h.Tap, h.TapAt, h.Drag or h.Wheel, and
 * layout is read back after frames have run, because several widgets place their parts only then.
 */
using Common;
using Common.GameCore;
using LuckyDog;
using RecyclingList;
using Tallory.EngineExtension;

namespace Framework.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// Reading UIMgr.Instance makes sure the UI manager exists before the test's nodes are added;
    /// its value is not needed. Each call adds another stretched root, so a test that calls both
    /// List and Root has two.
    /// </summary>
    private static Node Root(Headless h)
    {
        _ = UIMgr.Instance;
        var root = h.Runtime.Scenes.Active.Add(new Node("Root"));
        root.Rect.Stretch();
        return root;
    }

    [Fact]
    public void A_link_is_coloured_underlined_and_tapped_by_its_words()
    {
        using var h = new Headless();
        var root = Root(h);
        var node = new Node("Terms", root);
        node.Rect.SizeDelta = new Vector2(900, 200);
        var link = node.AddComponent<NewLinkText>();
        link.FontSize = 40;
        link.Text = "Read the <a href=terms>terms</a> and the <a href=privacy><AddUnderLineDistance>privacy note</a>.";
        // The tags leave no trace in the plain text. AddUnderLineDistance sets a flag on the link
        // it stands in.
        Assert.Equal("Read the terms and the privacy note.", link.PlainText);
        Assert.Equal(2, link.Links.Count);
        Assert.True(link.Links[1].isAddUnderLineDistance);
        var tapped = new List<string>();
        link.onHrefClick.AddListener(tapped.Add);
        var box = link.Links[0].boxes.Single();
        // Boxes are in the text's own coordinates and taps are in the scene's, hence the
        // TransformPoint.
        h.TapAt(link.Rect.TransformPoint(box.Center));
        // 80 units left of the link's box is outside it, so this tap must raise nothing.
        h.TapAt(link.Rect.TransformPoint(new Vector2(box.XMin - 80, box.Center.Y)));
        Assert.Equal(["terms"], tapped);

        // A link that wraps gets a box on each line, and either part raises it once.
        node.Rect.SizeDelta = new Vector2(360, 300);
        link.Text = "Tap <a href=long>this very long link text</a> now";
        // Read only after the new text is set, since the boxes belong to the current text and
        // width.
        var boxes = link.Links[0].boxes;
        Assert.Equal(2, boxes.Count);
        h.TapAt(link.Rect.TransformPoint(boxes[1].Center));
        Assert.Equal(["terms", "long"], tapped);
    }

    [Fact]
    public void Inline_pictures_sit_on_their_boxes_and_spares_hide()
    {
        using var h = new Headless();
        var root = Root(h);
        var node = new Node("Price", root);
        node.Rect.SizeDelta = new Vector2(600, 100);
        var text = node.AddComponent<LinkImageText>();
        // Turns the name in a quad tag into a sprite path: "cash" loads "Atlas/Icons/cash".
        text.funLoadSprite = name => h.Runtime.Assets.Load<Sprite>($"Atlas/Icons/{name}");
        text.Text = "Win <quad name=\"cash\" width=48 offset=0></quad> 5 and <quad name=\"ticket\" width=48 offset=0></quad> 20";
        // The pictures are checked only after a frame has run, here and after the second text.
        h.Frames(1);
        Assert.Equal(2, text.Images.Count(i => i.Node.ActiveSelf));
        Assert.Equal("cash", text.Images[0].Sprite!.Name);
        // With an offset of 0 the picture's centre lies on the centre of the gap left for it in
        // the text.
        Assert.Equal(text.Quads[0].Box.Center.X, text.Images[0].Rect.AnchoredX, 1);
        text.Text = "Win <quad name=\"star\" width=48 offset=0></quad> 3";
        h.Frames(1);
        // Only active pictures are counted, because the one no longer needed is hidden.
        Assert.Equal(1, text.Images.Count(i => i.Node.ActiveSelf));
    }

    [Fact]
    public void A_half_circle_draws_half_its_segments()
    {
        using var h = new Headless();
        var circle = new Node("Circle", Root(h)).AddComponent<CircleImage>();
        circle.fillPercent = 0.5f;
        circle.segements = 40;
        // Half of 40 segments is 20.
        Assert.Equal(20, circle.SegmentCount);
    }

    private sealed class Row : BaseCell<int>
    {
        /// <summary>
        /// Starts at -1, which is no row number, so a cell that was never filled cannot pass for
        /// row 0.
        /// </summary>
        public int Shown = -1;
        public override void UpdateContent(int item) => Shown = item;
    }

    /// <summary>
    /// Gives the generic controller a concrete type, so it can be added as a component.
    /// </summary>
    private sealed class Rows : BaseController<int>;

    /// <summary>
    /// Builds a list in a viewport 1000 high, whose values equal their row numbers, so a cell is
    /// right when Shown equals dataIndex. The tests reckon with cells 200 high and 20 apart, which
    /// is a pitch of 220. The template and the data have to be set before ReloadData, which makes
    /// the cells from them.
    /// </summary>
    private static (Rows List, ScrollView Scroll) List(Headless h, int count)
    {
        var root = Root(h);
        var view = new Node("List", root);
        view.Rect.SizeDelta = new Vector2(800, 1000);
        view.AddComponent<Image>();
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollView>();
        var content = new Node("Content", view);
        scroll.Content = content.Rect;
        var template = new Node("Cell");
        template.AddComponent<Image>();
        template.AddComponent<Row>();
        var list = view.AddComponent<Rows>();
        list.cellObject = template;
        list.CellData = [.. Enumerable.Range(0, count)];
        h.Frames(1);
        list.ReloadData(true);
        return (list, scroll);
    }

    [Fact]
    public void Ten_thousand_rows_keep_a_screenful_of_cells_each_showing_its_own_row()
    {
        using var h = new Headless();
        var (list, scroll) = List(h, 10_000);
        // n rows have n - 1 gaps: 2,000,000 + 199,980 = 2,199,980.
        Assert.Equal(10_000 * 200 + 9_999 * 20, list.ContentLength);
        // 1000 / 220 is about 4.5 rows, so a handful of cells covers the viewport however many
        // rows there are.
        Assert.InRange(list.CellCount, 5, 7);
        // 1 is the top of the list and 0 its end. The jumps go to the middle, the end and nearly
        // the top, so cells are reused for rows far apart.
        scroll.VerticalNormalized = 0.5f;
        h.Frames(2);
        scroll.VerticalNormalized = 0;
        h.Frames(2);
        scroll.VerticalNormalized = 0.999f;
        h.Frames(2);
        Assert.InRange(list.CellCount, 5, 8);
        // Hidden cells are left out, as they may still hold the row they showed last.
        foreach (var cell in list.Cells.Where(c => c.Node.ActiveSelf))
        {
            var row = (Row)cell;
            Assert.Equal(cell.dataIndex, row.Shown);
            // Positions go negative downwards, so the sign is turned: row 3 has its top at 3 * 220
            // = 660.
            var top = -cell.Rect.AnchoredY;
            Assert.Equal(row.Shown * 220, top, 1);
        }
    }

    [Fact]
    public void Rows_appended_without_a_reset_keep_the_place_and_fill_in_at_the_end()
    {
        using var h = new Headless();
        var (list, scroll) = List(h, 12);
        scroll.VerticalNormalized = 0;
        h.Frames(2);
        // The place is kept as an offset and not as a fraction, because ten more rows change the
        // fraction that belongs to the same offset.
        var place = scroll.Content!.AnchoredY;
        Assert.Contains(list.Cells, c => c.Node.ActiveSelf && ((Row)c).Shown == 11);

        list.CellData.AddRange(Enumerable.Range(12, 10));
        // False keeps the scroll position, where List passes true for a fresh start.
        list.ReloadData(false);
        h.Frames(2);
        Assert.Equal(place, scroll.Content.AnchoredY, 1);
        // 22 rows and 21 gaps make 4400 + 420 = 4820.
        Assert.Equal(22 * 200 + 21 * 20, list.ContentLength);
        scroll.VerticalNormalized = 0;
        h.Frames(2);
        var shown = list.Cells.Where(c => c.Node.ActiveSelf).Select(c => ((Row)c).Shown).ToList();
        Assert.Contains(21, shown);
        Assert.All(list.Cells.Where(c => c.Node.ActiveSelf), c => Assert.Equal(c.dataIndex, ((Row)c).Shown));
    }

    [Fact]
    public void An_empty_list_has_one_hidden_cell_and_the_viewport_s_length()
    {
        using var h = new Headless();
        var (list, _) = List(h, 0);
        // The row formula would give 0 - 20 = -20 for no rows; the length is the viewport's 1000
        // instead.
        Assert.Equal(1000, list.ContentLength);
        Assert.All(list.Cells, c => Assert.False(c.Node.ActiveSelf));
    }

    [Fact]
    public void Pull_to_refresh_holds_the_list_and_a_failed_refresh_lets_go()
    {
        using var h = new Headless();
        var (_, scroll) = List(h, 30);
        var pull = scroll.Node.AddComponent<UIScrollRect>();
        pull.HeadHeight = 150;
        Action<bool>? done = null;
        var asked = 0;
        // Keeps the callback without calling it, so the refresh stays under way until the test
        // ends it.
        pull.RefreshHandle = d => { asked++; done = d; };
        var centre = Headless.CentreOf(scroll.Node);
        // Y grows upwards, so this pulls the list down by 600, well past the head's height of 150.
        h.Drag(centre, centre - new Vector2(0, 600));
        Assert.Equal(1, asked);
        Assert.True(pull.isLoading);
        done!(false);
        Assert.False(pull.isLoading);
        // Gives the list time to settle before the second pull, which must ask again even though
        // the first refresh failed.
        h.Step(1);
        h.Drag(centre, centre - new Vector2(0, 600));
        Assert.Equal(2, asked);
    }

    [Fact]
    public void The_touch_filter_lies_over_everything_and_passes_taps_drags_and_the_wheel_on()
    {
        using var h = new Headless();
        var (_, scroll) = List(h, 30);
        var button = new Node("Button", Root(h));
        button.Rect.SizeDelta = new Vector2(300, 120);
        button.Rect.AnchoredPosition = new Vector2(0, 700);
        button.AddComponent<Image>();
        var clicks = 0;
        button.AddComponent<UIButton>().OnClick(_ => clicks++);
        UIMgr.Instance.SetCanvasTouchFilter();
        // The second call must not add another filter; the count of one is checked below.
        UIMgr.Instance.SetCanvasTouchFilter();

        var filter = UIMgr.Instance.EventFilter!;
        // The ray hits the filter and not the button, so a tap can reach the button only if the
        // filter passes it on.
        Assert.Same(filter.Node, h.Runtime.Renderer.Raycast(Headless.CentreOf(button))!.Node);
        Assert.Single(UIMgr.Instance.Node.GetComponentsInChildren<UIEventFilter>(true));
        h.Tap(button);
        Assert.Equal(1, clicks);
        // The filter must not hold on to its target once the tap is over.
        Assert.Null(filter.Selected);

        var centre = Headless.CentreOf(scroll.Node);
        h.Drag(centre, centre + new Vector2(0, 400));
        // The bound is well under the 400 dragged, since the test asks only that the list
        // followed.
        Assert.True(scroll.Content!.AnchoredY > 100, $"the list did not follow the drag: {scroll.Content.AnchoredY}");
        // Lets movement left over from the drag die down, so that the next change can be put down
        // to the wheel.
        h.Step(2);
        var before = scroll.Content.AnchoredY;
        h.Wheel(centre, -3);
        h.Step(0.5f);
        Assert.NotEqual(before, scroll.Content.AnchoredY);
        // Neither the drag nor the wheel was taken for a click on the button.
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_drop_down_opens_to_its_shown_rows_and_closes_to_its_first_size()
    {
        using var h = new Headless();
        var panel = new Node("Drop", Root(h));
        panel.Rect.SizeDelta = new Vector2(600, 100);
        var drop = panel.AddComponent<UIDropDown>();
        // The size the panel returns to on closing, so it matches the panel's size set above.
        drop.initPanelSizeDelta = new Vector2(600, 100);
        var list = new Node("List", panel);
        list.Rect.Stretch();
        list.Rect.OffsetMin = new Vector2(0, 10);
        list.Rect.OffsetMax = new Vector2(0, -10);
        var column = list.AddComponent<ColumnLayout>();
        column.Spacing = 10;
        drop.layoutGroup = column;
        foreach (var name in new[] { "a", "b", "hidden" })
            new Node(name, list).Rect.SizeDelta = new Vector2(600, 60);
        // A hidden row adds no height of its own, but its gap still counts.
        list.Find("hidden")!.SetActive(false);
        var button = new Node("btn_drop", panel);
        button.Rect.SizeDelta = new Vector2(120, 100);
        button.AddComponent<Image>();
        drop.btn_drop = button.AddComponent<UIButton>();
        h.Frames(1);

        // The padding is the list's own inset; every child, shown or not, adds its spacing.
        h.Tap(button).Step(UIDropDown.DURATION + 0.1f);
        // 20 of inset, two shown rows of 60 and two gaps of 10 between the three children make
        // 160.
        Assert.Equal(20 + 120 + 20, panel.Rect.SizeDelta.Y, 1);
        // The button is turned upside down while the list is open and comes back to 0 on closing.
        Assert.Equal(180, button.Rect.RotationZ);
        h.Tap(button).Step(UIDropDown.DURATION + 0.1f);
        Assert.Equal(new Vector2(600, 100), panel.Rect.SizeDelta);
        Assert.Equal(0, button.Rect.RotationZ);
        // Opens to the same 160, but without a step of time in between.
        drop.ShowGuideAll();
        Assert.Equal(160, panel.Rect.SizeDelta.Y, 1);
    }

    [Fact]
    public void Weighted_draws_skip_weightless_and_special_rows_and_run_out_without_repeats()
    {
        using var h = new Headless();
        var key = File.ReadAllText(Path.Combine(Headless.AssetsDirectory, "Data/table.key")).Trim();
        const string rows = """[{"key":1,"group":1,"weight":1},{"key":2,"group":1,"weight":0},{"key":3,"group":1,"weight":3},{"key":4,"group":1,"weight":50,"bSpecial":true},{"key":5,"group":2,"weight":1}]""";
        ConfigMgr.Instance.GetAllConfig<RandomCfg>();
        h.AllowErrors = true;
        // Puts the test's own rows in under the table's name, and the draws below use them. In
        // group 1 only keys 1 and 3 can be drawn: key 2 has no weight and key 4 is special.
        ConfigMgr.Instance.InitCoinfig<RandomCfg>(rows, nameof(RandomCfg));
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < 4000; i++)
        {
            var k = RandomMgr.Instance.Range<RandomCfg>(1, 1, true, false)[0];
            counts[k] = counts.GetValueOrDefault(k) + 1;
        }
        Assert.False(counts.ContainsKey(2));
        Assert.False(counts.ContainsKey(4));
        // Weights of 3 to 1 give about 3000 and 1000 of the 4000 draws, a ratio near 3. The range
        // leaves room for chance.
        Assert.InRange(counts[3] / (double)counts[1], 2.5, 3.6);
        // Three keys are asked for without repeats but only two can be drawn, so the result is
        // shorter than asked and callers must check its length.
        Assert.Equal(2, RandomMgr.Instance.Range<RandomCfg>(1, 3, false, false).Length);
        _ = key;

        // A group whose weights are all 0 draws nothing, and says so.
        ConfigMgr.Instance.InitCoinfig<RandomCfg>("[{\"key\":1,\"group\":3,\"weight\":0}]", nameof(RandomCfg));
        // The result is an empty array, so taking its first element without a check would throw.
        Assert.Empty(RandomMgr.Instance.Range<RandomCfg>(3, 1, true, false));
    }

    [Fact]
    public void A_carousel_without_pictures_or_with_one_stands_still()
    {
        using var h = new Headless();
        var node = new Node("Banner", Root(h));
        node.Rect.SizeDelta = new Vector2(900, 300);
        var banner = node.AddComponent<UIScrollBanner>();
        banner.m_BannerA = new Node("A", node).AddComponent<RawImage>();
        banner.m_BannerB = new Node("B", node).AddComponent<RawImage>();
        h.Step(6);
        // Scrolling with no pictures must not fail, whether by hand here or during the 6 s before.
        banner.ScrollNext();
        banner.TextureArray.Add(h.Runtime.Assets.Load<Texture>("Atlas/Games/game_bingo")!);
        // Called after the picture is added, so that the banner starts from the filled list.
        banner.Init();
        h.Step(6);
        Assert.Equal(0, banner.CurrentIndex);
        Assert.Equal(0, banner.m_BannerA.Rect.AnchoredX);
    }

    [Fact]
    public void Rationed_rewards_stop_at_their_limits_and_a_used_up_answer_ends_a_group()
    {
        using var h = new Headless();
        var model = LuckyDogModel.Instance;
        var rows = model.GetLuckyDogTableByLotteryType(1);
        var chosen = new List<int>();
        for (var i = 0; i < 3; i++)
            chosen.Add(model.RequestWithLuckyDogTable(rows, (_, done) => done(0), null)!.key);
        Assert.Equal([1, 1, 2], chosen);
        // Here the answer is 10014, after which the chosen row no longer counts as available.
        var cash = model.RequestWithLuckyDogId(3, (_, done) => done(10014), null)!;
        Assert.False(model.IsAvailable(cash));
    }

    [Fact]
    public void Pools_hand_out_returned_instances_and_a_timed_return_survives_deactivation()
    {
        using var h = new Headless();
        h.Runtime.Assets.RegisterTemplate("Test/Coin", () => new Node("Coin"));
        var parent = new Node("Parent", Root(h));
        // The last argument is the time in seconds after which the object goes back to the pool by
        // itself.
        var first = ResMgr.Instance.GetObjectFromPool("Test/Coin", parent, 1)!;
        var second = ResMgr.Instance.GetObjectFromPool("Test/Coin", parent, 0)!;
        Assert.NotSame(first, second);
        // The parent is switched off before the second is up, so the timed return must not depend
        // on the coin being active.
        parent.SetActive(false);
        h.Step(1.2f);
        Assert.True(first.GetComponent<PoolObject>()!.isInPool);
        Assert.Same(first, ResMgr.Instance.GetObjectFromPool("Test/Coin", parent, 0));
        var stray = new Node("Stray", parent);
        // This node did not come from the pool, so recycling destroys it and does not store it.
        ResMgr.Instance.RecycleObject(stray);
        Assert.True(stray.IsDestroyed);
    }

    [Fact]
    public void A_view_s_promise_resolves_when_it_closes()
    {
        using var h = new Headless();
        TestViews.Register(h);
        // Connects the promises to the UI manager before the dialog opens, so that its opening can
        // be noticed.
        ViewPromiseMgr.Instance.Init(UIMgr.Instance);
        var pop = UIMgr.GetView<PopDialog>();
        pop.Open();
        // Opening twice must not leave a second promise behind: after one close the lookup gives
        // null.
        pop.Open();
        // Kept in a variable because the lookup no longer finds the promise once the dialog has
        // closed.
        var promise = ViewPromiseMgr.Instance.CheckViewContext(typeof(PopDialog))!;
        Assert.Null(ViewPromiseMgr.Instance.CheckViewContext(typeof(OtherDialog)));
        pop.CloseImmediately();
        Assert.True(promise.IsDone);
        Assert.Null(ViewPromiseMgr.Instance.CheckViewContext(typeof(PopDialog)));
    }

    [Fact]
    public void The_console_collapses_repeats_and_records_only_while_logging_is_on()
    {
        using var h = new Headless();
        var console = Root(h).AddComponent<Common.GameCore.Console>();
        foreach (var m in new[] { "A", "A", "B", "A" }) Log.Info(m);
        console.collapse = true;
        // Only neighbours are merged, so the last A stays: the B stands between it and the others.
        Assert.Equal(["A", "B", "A"], console.Shown().Select(e => e.message));
        h.Runtime.Log.Enabled = false;
        Log.Warning("quiet");
        // Collapsing affects only what is shown, so the log still holds all four entries. The
        // warning sent while logging was off is not among them.
        Assert.Equal(4, console.logs.Count);

        // Only a list that fits, or one at its end, follows new entries.
        Engine.Rect Tall(float height) => new(0, 0, 100, height);
        Assert.True(Common.GameCore.Console.IsScrolledToBottom(Tall(300), Tall(500), 0));
        // A content of 900 in a view of 500 ends at an offset of 400, so 400 counts as the bottom
        // and 100 does not. A content of 300 fits and counts at any rate with offset 0.
        Assert.True(Common.GameCore.Console.IsScrolledToBottom(Tall(900), Tall(500), 400));
        Assert.False(Common.GameCore.Console.IsScrolledToBottom(Tall(900), Tall(500), 100));
    }
}
