/*
 * Builds the node tree of the GAME page and holds the sizes that the page's own layout also uses.
 * Build hangs the banner carousel, the tile grid and the button row from the top edge of a
 * scrolling content node, leaving the tile and button labels empty. GamesPanel then finds the
 * nodes by path, puts in texts and clicks, and lays the tiles out anew, so a node's name here must
 * match the path there. The order of the carousel's children matters too, since its panels are
 * picked by index.
 */
using Tallory.Theme;

namespace Tallory;

/// <summary>
/// The GAME page: the banner carousel, a tile per game with its online count, the prop-bingo tile while its window
/// is open, and the free-tickets and shop row.
/// </summary>
public static class GamesTemplate
{
    public const string Path = "UI/Prefab/GamesPanel";
    public static readonly Vector2 TileSize = new(480, 420);
    public static readonly Vector2 BannerSize = new(984, 300);
    public const float TileGap = 24;
    /// <summary>
    /// Two tiles and one gap, 2 * 480 + 24 = 984, which is also the banner's width. A constant
    /// cannot read TileSize, so the 480 is repeated and has to change with it.
    /// </summary>
    public const float GridWidth = 2 * 480 + TileGap;
    /// <summary>Everything of the page above and below the tiles: the carousel, the button row and the margins.</summary>
    public const float AroundTiles = 670;
    public const float BannerTop = 20;
    /// <summary>
    /// The tiles start 20 under the banner, whose lower edge is at BannerTop + 300 = 320. Moving
    /// them changes AroundTiles as well: 340 above the tiles, the FuncGap of 40 and the 130 of the
    /// button row take 510 of its 670, and 160 is left as the bottom margin.
    /// </summary>
    public const float ItemsTop = 340;
    public const float FuncGap = 40;

    /// <summary>Tiles in the grid's order: node, picture, name key, tone.</summary>
    public static readonly (string Node, string Art, string Key, Tone Tone)[] Tiles =
    [
        ("item1", "game_bingo", "game_name_bingo", Tone.Pink),
        ("item2", "game_twentyone", "game_name_twentyone", Tone.Blue),
        ("item3", "game_solitaire", "game_name_solitaire", Tone.Teal),
        ("item4", "game_dice", "game_name_dice", Tone.Gold),
        ("item6", "game_prop_bingo", "game_name_prop_bingo", Tone.Violet),
    ];

    public static Node Build()
    {
        var root = ShellParts.FullRoot("GamesPanel");
        var panel = Pieces.Node("Panel", root, Vector2.Zero);
        panel.Rect.Stretch();
        var viewport = Pieces.Node("Viewport", panel, Vector2.Zero);
        viewport.Rect.Stretch();
        viewport.AddComponent<RectMask>();
        // Only a starting height: the page sets it to the tiles' height plus AroundTiles and keeps
        // the width. With three rows that is 3 * 420 + 2 * 24 + 670 = 1978.
        var content = Pieces.Node("Content", viewport, new Vector2(1080, 1520));
        FromTop(content, 0);
        var scroll = viewport.AddComponent<ScrollView>();
        scroll.Content = content.Rect;

        BuildBanners(content);
        // The page lays the tiles out itself, since the prop-bingo tile comes and goes and the first game leads.
        var items = Pieces.Node("items", content, new Vector2(GridWidth, 2 * TileSize.Y + TileGap));
        FromTop(items, -ItemsTop);
        // The tiles start on top of each other in the middle of the grid, until AdjustContentArea
        // gives them their places.
        foreach (var tile in Tiles) Tile(items, tile);

        var func = Pieces.Node("func", content, new Vector2(984, 130));
        // The same sum as in AdjustContentArea, here -340 - 864 - 40 = -1244, so the row stays put
        // when the page lays out two rows.
        FromTop(func, -ItemsTop - items.Rect.SizeDelta.Y - FuncGap);
        var claim = Pieces.Button("btn_claim", func, Tone.Green, "", new Vector2(480, 130), new Vector2(-252, 0), 44);
        Pieces.Picture("icon", claim.Node, "Atlas/Icons/ticket", new Vector2(110, 110), new Vector2(-170, 4));
        // Moves the label's left edge past the ticket picture. The lookup needs the button's label
        // node to be named Text, as the page's paths do.
        claim.Node.Find("Text")!.Rect.OffsetMin = new Vector2(110, 12);
        Pieces.Picture("red", claim.Node, "Atlas/Icons/red_dot", new Vector2(48, 48), new Vector2(220, 50));
        // Shop, remove-ads and invite share one place, at half of 480 + 24. GamesPanel.OnInit
        // leaves just one active: shop with the store switch on, otherwise invite with the gift
        // switch on, otherwise remove-ads.
        Pieces.Button("btn_shop", func, Tone.Violet, "", new Vector2(480, 130), new Vector2(252, 0), 48);
        Pieces.Button("btn_removeAds", func, Tone.Violet, "", new Vector2(480, 130), new Vector2(252, 0), 44);
        var invite = Pieces.Button("btn_invite", func, Tone.Gold, "", new Vector2(480, 130), new Vector2(252, 0), 44);
        Pieces.Picture("icon", invite.Node, "Atlas/Icons/gift", new Vector2(96, 96), new Vector2(-170, 4));
        invite.Node.Find("Text")!.Rect.OffsetMin = new Vector2(110, 12);
        return root;
    }

    /// <summary>Hangs a node from its parent's top edge, <paramref name="y"/> below it (negative is down).</summary>
    public static void FromTop(Node node, float y)
    {
        // With anchor and pivot both at the top centre, y places the node's top edge, and a later
        // change of height grows it downwards without moving that edge.
        node.Rect.AnchorMin = node.Rect.AnchorMax = new Vector2(0.5f, 1);
        node.Rect.Pivot = new Vector2(0.5f, 1);
        node.Rect.AnchoredPosition = new Vector2(0, y);
    }

    private static void BuildBanners(Node content)
    {
        var banner = Pieces.Node("banner", content, BannerSize);
        FromTop(banner, -BannerTop);
        // Sliding panels start and end a full banner width to the side, so whatever lies outside
        // the frame has to be cut off.
        banner.AddComponent<RectMask>();
        // The child order is the carousel's index: PanelA 0, StarterBanner 1, PanelC 2, PanelD 3.
        // GamesPanel's banner constants and StarterIndex count on it, so a new panel belongs at
        // the end.
        Banner(banner, "PanelA", Tone.Night, "Atlas/Icons/star", "season_banner_title", "season_banner_text");
        // The offer's own banner is put inside this slot when the page is built.
        Pieces.Panel("StarterBanner", banner, Tone.Gold, BannerSize, Vector2.Zero, 44);
        Banner(banner, "PanelC", Tone.Teal, "Atlas/Icons/invite", "invite_banner_title", "invite_banner_text");
        Banner(banner, "PanelD", Tone.Violet, "Atlas/Icons/raffle_ticket", "raffle_banner_title", "raffle_banner_text");
        // Added last because the carousel takes its list of panels from the node's children when
        // it wakes.
        banner.AddComponent<ItemScrollBanner>();
    }

    private static void Banner(Node parent, string name, Tone tone, string art, string title, string text)
    {
        var slab = Pieces.Panel(name, parent, tone, BannerSize, Vector2.Zero, 44);
        slab.Node.AddComponent<UIButton>();
        // The title and text passed in are message keys; the page writes the messages themselves
        // over them in OnLanguage and LetterSeason.
        var t = Pieces.Title("Title", slab.Node, title, 76, new Vector2(600, 110), new Vector2(-150, 60));
        t.Alignment = TextAnchor.MiddleLeft;
        t.Color = Color.Hex("#FFD54A");
        var body = Pieces.Text("Text", slab.Node, text, 36, new Vector2(600, 60), new Vector2(-150, -20), Color.White);
        body.Alignment = TextAnchor.MiddleLeft;
        var left = Pieces.Panel("Left", slab.Node, Tone.Night, new Vector2(300, 64), new Vector2(-300, -90), 32);
        left.Lip = 2;
        left.Gloss = false;
        left.Color = new Color(1, 1, 1, 0.7f);
        Pieces.Text("Text", left.Node, "", 30, new Vector2(280, 56), Vector2.Zero, Color.White);
        left.Node.SetActive(false);
        Pieces.Picture("Art", slab.Node, art, new Vector2(230, 230), new Vector2(330, 0));
    }

    private static void Tile(Node items, (string Node, string Art, string Key, Tone Tone) tile)
    {
        var slab = Pieces.Panel(tile.Node, items, tile.Tone, TileSize, Vector2.Zero, 48);
        var icon = Pieces.Node("icon", slab.Node, TileSize);
        // Fully transparent and as large as the tile, so the button has a surface over the whole
        // of it.
        icon.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        icon.AddComponent<UIButton>();
        Pieces.Picture("Art", slab.Node, $"Atlas/Games/{tile.Art}", new Vector2(340, 230), new Vector2(0, 60));
        Pieces.Title("name", slab.Node, "", 66, new Vector2(440, 90), new Vector2(0, -100));
        var count = Pieces.Panel("bg_num", slab.Node, Tone.Night, new Vector2(320, 54), new Vector2(0, -170), 27);
        count.Lip = 2;
        count.Gloss = false;
        count.Shadow = false;
        count.Color = new Color(1, 1, 1, 0.45f);
        var dot = Pieces.Panel("dot", count.Node, Tone.Green, new Vector2(22, 22), new Vector2(-130, 0), 11);
        dot.Lip = 0;
        dot.Shadow = false;
        var text = Pieces.Text("Text", count.Node, "", 30, new Vector2(250, 50), new Vector2(14, 0), Color.White);
        // A long count shrinks on its one line, from 30 down to the smallest text size, instead of
        // wrapping out of the 54-high plate.
        text.Wrap = false;
        text.BestFit = true;
        text.MaxSize = 30;
        text.MinSize = Pieces.MinTextSize;
        // The prop-bingo tile has its end date where the others have the online count, so its
        // count plate is switched off. The tile itself starts hidden, and RefreshCrazyDate shows
        // it while the window is open.
        if (tile.Node == "item6")
        {
            Pieces.Text("lb_date", slab.Node, "", 30, new Vector2(300, 50), new Vector2(0, -170), Color.White);
            count.Node.SetActive(false);
            slab.Node.SetActive(false);
        }
        if (tile.Node is "item6" or "item2")
        {
            var hot = Pieces.Panel("bg_hot", slab.Node, Tone.Red, new Vector2(120, 56), new Vector2(160, 170), 28);
            Pieces.Title("Text", hot.Node, "", 32, new Vector2(100, 46));
            // The page shows item2's badge while the prop-bingo window is closed and hides it
            // while the window is open.
            hot.Node.SetActive(false);
        }
    }
}
