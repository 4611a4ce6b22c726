/*
 * Builds the node tree of the lobby's frame, into which the tab pages fit. Build stacks the page
 * area, the side column, the top bar, the tab bar and the TipsMask panel from back to front, then
 * lays the guide overlay on the root above them. Both bars are pinned to their edge of the panel,
 * and the page area is inset by the same two heights. The balance, tab and TipsMask texts are left
 * empty here.
 */
using Tallory.Theme;

namespace Tallory;

/// <summary>
/// The lobby frame: a top bar with the head, three balances and the menu; the page area with the right-hand column
/// floating over it; and the tab bar of five pages. A chosen tab rises on a violet slab. Over everything lies the
/// guide overlay, hidden.
/// </summary>
public static class MainTemplate
{
    public const string Path = "UI/MainView";
    public const float TopHeight = 200;
    public const float BottomHeight = 210;
    /// <summary>
    /// Five tabs of 216 fill the 1080-wide row exactly with no spacing, so a sixth would need a
    /// smaller width.
    /// </summary>
    public const float TabWidth = 216;

    /// <summary>Each tab's icon and name key, in page order.</summary>
    public static readonly (string Icon, string Key)[] Tabs =
    [
        ("Atlas/Tabs/tab_games", "tab_games"),
        ("Atlas/Tabs/tab_battle", "tab_battle"),
        ("Atlas/Tabs/tab_rank", "tab_rank"),
        ("Atlas/Tabs/tab_withdraw", "tab_withdraw"),
        ("Atlas/Tabs/tab_results", "tab_results"),
    ];

    public static Node Build()
    {
        var (root, panel) = ShellParts.Screen("MainView");

        var content = Pieces.Node("Content", panel, Vector2.Zero);
        content.Rect.Stretch();
        // The page area ends where the bars begin, 210 up from the bottom and 200 down from the
        // top. The upper offset is negative because it counts upwards from the top edge.
        content.Rect.OffsetMin = new Vector2(0, BottomHeight);
        content.Rect.OffsetMax = new Vector2(0, -TopHeight);

        // Comes after Content so that the column lies over the page, and before the two bars,
        // which lie over both.
        ColumnTemplate.Build(panel);
        BuildTop(panel);
        BuildBottom(panel);
        var tips = Pieces.Panel("TipsMask", panel, Tone.Paper, new Vector2(700, 120), new Vector2(0, -620), 36);
        Pieces.Text("Text", tips.Node, "", 34, new Vector2(660, 100));
        tips.Node.SetActive(false);
        // A child of the root rather than the panel, and added last, so it covers the panel with
        // both bars and the column.
        var guide = Pieces.Node("GuideMask", root, Vector2.Zero);
        guide.Rect.Stretch();
        guide.AddComponent<GuideMask>();
        guide.SetActive(false);
        return root;
    }

    private static void BuildTop(Node panel)
    {
        var top = Pieces.Node("Top", panel, new Vector2(0, TopHeight));
        top.Rect.AnchorMin = new Vector2(0, 1);
        top.Rect.AnchorMax = new Vector2(1, 1);
        top.Rect.Pivot = new Vector2(0.5f, 1);
        // The anchors already span the parent's width, so a width of 0 adds nothing to it and only
        // the height counts.
        top.Rect.SizeDelta = new Vector2(0, TopHeight);
        var bar = Pieces.Panel("bar", top, Tone.Night, new Vector2(1080, TopHeight), Vector2.Zero, 0);
        bar.Node.Rect.Stretch();
        bar.Lip = 6;
        bar.Gloss = false;
        bar.Color = new Color(1, 1, 1, 0.55f);
        // The bar is only a backdrop and must not take pointer events; the portrait, the pills and
        // the menu carry their own buttons.
        bar.RaycastTarget = false;

        // The builder hands back a part inside the portrait, so the step to its parent reaches the
        // node that gets the button and its transparent surface.
        var player = Portrait.Build("player", top, 136, new Vector2(-424, 0)).Node.Parent!;
        player.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        player.AddComponent<UIButton>();

        var coin = Pieces.Node("coin", top, new Vector2(700, 100), new Vector2(-10, 0));
        // Each balance gets the same node name, num, and is told apart by its pill's name. The
        // places leave 20 between pills: cash ends at -230 + 115 = -115 and tickets begin at 20 -
        // 115 = -95.
        CurrencyPill.Build("bg_dollar", coin, Currency.Cash, "", 230, new Vector2(-230, 0)).Node.Name = "num";
        CurrencyPill.Build("bg_ticket", coin, Currency.Tickets, "", 230, new Vector2(20, 0)).Node.Name = "num";
        CurrencyPill.Build("bg_star", coin, Currency.Stars, "", 190, new Vector2(250, 0)).Node.Name = "num";
        // Has to follow the three pills, since it gives a button to the children that coin has at
        // this moment.
        foreach (var pill in coin.Children) pill.AddComponent<UIButton>();

        var menu = Pieces.Panel("btn_setting", top, Tone.Violet, new Vector2(110, 110), new Vector2(430, 0), 30);
        Pieces.Picture("icon", menu.Node, "Atlas/Icons/menu", new Vector2(70, 70), new Vector2(0, 4));
        menu.Node.AddComponent<UIButton>();
    }

    private static void BuildBottom(Node panel)
    {
        var bottom = Pieces.Node("Bottom", panel, new Vector2(0, BottomHeight));
        bottom.Rect.AnchorMin = Vector2.Zero;
        bottom.Rect.AnchorMax = new Vector2(1, 0);
        bottom.Rect.Pivot = new Vector2(0.5f, 0);
        bottom.Rect.SizeDelta = new Vector2(0, BottomHeight);
        var bar = Pieces.Panel("bar", bottom, Tone.Night, Vector2.Zero, Vector2.Zero, 0);
        bar.Node.Rect.Stretch();
        bar.Gloss = false;
        bar.RaycastTarget = false;
        var row = Pieces.Node("toggles", bottom, new Vector2(1080, BottomHeight));
        var layout = row.AddComponent<RowLayout>();
        layout.Spacing = 0;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        for (var i = 0; i < Tabs.Length; i++)
        {
            var (icon, _) = Tabs[i];
            // Node names count from one while Tabs counts from zero, so Tabs[0] becomes toggle1.
            var tab = Pieces.Node($"toggle{i + 1}", row, new Vector2(TabWidth, BottomHeight));
            var hit = tab.AddComponent<Image>();
            hit.Color = new Color(0, 0, 0, 0);
            var background = Pieces.Node("Background", tab, new Vector2(TabWidth - 16, BottomHeight - 10), new Vector2(0, 14));
            // Measured from the tab's middle, the slab's centre is at 14 + 10 = 24 and its top at
            // 24 + 110 = 134. The bar's top is at 105, so the slab of a chosen tab stands 29 above
            // it.
            var mark = Pieces.Panel("Checkmark", background, Tone.Violet, new Vector2(TabWidth - 16, BottomHeight + 10), new Vector2(0, 10), 40);
            mark.RaycastTarget = false;
            // Added after the background, so the icon and the name lie over the slab.
            Pieces.Picture("icon", tab, icon, new Vector2(104, 104), new Vector2(0, 28));
            var name = Pieces.Text("name", tab, "", 30, new Vector2(TabWidth - 8, 50), new Vector2(0, -56), Color.White);
            name.Font = ThemeFonts.Current.Bold;
            name.BestFit = true;
            name.MaxSize = 32;
            name.MinSize = Pieces.MinTextSize;
            name.Wrap = false;
            var toggle = tab.AddComponent<Toggle>();
            toggle.Checkmark = mark;
        }
    }
}
