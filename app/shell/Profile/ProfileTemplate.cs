/*
 * Builds the node tree of the profile screen: a top bar, then an Info column holding the player
 * card, two result blocks and a grid of favourite games. Block lays out both result panels from
 * lists of node names. Labels start empty or at "0" and the game rows start hidden, so the tree
 * shows no player's data until it is filled in.
 */
using Tallory.Theme;

namespace Tallory;

/// <summary>A player's profile: head, recent results, history and up to four favourite games.</summary>
public static class ProfileTemplate
{
    public const string Path = "UI/ProfileView";
    public const int FavouriteRows = 4;

    public static Node Build()
    {
        var (root, panel) = ShellParts.Screen("ProfileView");
        var top = Pieces.Node("Top", panel, new Vector2(1080, 180), new Vector2(0, 860));
        Pieces.IconButton("btn_back", top, "Atlas/Icons/back", 110, new Vector2(-440, 0));
        Pieces.Title("Text", top, "", 72, new Vector2(700, 120));

        var info = Pieces.Node("Info", panel, new Vector2(984, 1640), new Vector2(0, -80));
        var player = Pieces.Panel("Player", info, Tone.Night, new Vector2(984, 300), new Vector2(0, 660), 48);
        var avatar = Pieces.Node("Avatar", player.Node, new Vector2(220, 220), new Vector2(-340, 0));
        Portrait.Build("Portrait", avatar, 220);
        var name = Pieces.Title("Name", player.Node, "", 60, new Vector2(600, 100), new Vector2(120, 40));
        name.Alignment = TextAnchor.MiddleLeft;
        Pieces.Picture("country", player.Node, "Atlas/Flags/flag_us", new Vector2(96, 66), new Vector2(-130, -60));

        // The strings are node names, not shown text. Recent and History reuse some of them, so a
        // lookup must go through the block's own name.
        Block(info, "Recent", 300, ["winning", "draw", "lose"], ["lb_win", "lb_draw", "lb_lose"]);
        Block(info, "History", -30, ["winning", "draw"], ["lb_win", "lb_draw"]);

        var finished = Pieces.Panel("Finished", info, Tone.Paper, new Vector2(984, 560), new Vector2(0, -530), 44);
        Pieces.Text("lb_title", finished.Node, "", 44, new Vector2(880, 80), new Vector2(0, 220), Palette.Ink).Font = ThemeFonts.Current.Bold;
        var grid = Pieces.Node("grid", finished.Node, new Vector2(900, 420), new Vector2(0, -40));
        for (var i = 0; i < FavouriteRows; i++)
        {
            // Fills two columns, left then right: items 0 and 1 at y 100, items 2 and 3 at y -100.
            // Any index from 4 up would also land on the lower line, so item 4 would cover item 2;
            // raising FavouriteRows needs a new layout.
            var row = Pieces.Panel($"item{i}", grid, Tone.Paper, new Vector2(430, 190), new Vector2(i % 2 == 0 ? -225 : 225, i < 2 ? 100 : -100), 30);
            row.Color = new Color(0.93f, 0.91f, 1f);
            row.Lip = 6;
            Pieces.Picture("game", row.Node, "Atlas/Games/game_bingo", new Vector2(140, 140), new Vector2(-130, 0));
            ShellParts.RowText("lb_name", row.Node, 36, new Vector2(240, 60), new Vector2(80, 30)).Font = ThemeFonts.Current.Bold;
            ShellParts.RowText("lb_won", row.Node, 32, new Vector2(240, 56), new Vector2(80, -34)).Color = Palette.InkMauve;
            // Rows stay hidden until switched on, so a player with fewer than four favourites need
            // not see empty cards.
            row.Node.SetActive(false);
        }
        return root;
    }

    /// <summary>
    /// Pairs titles[i] with values[i] in one column, the value above its title. The loop runs over
    /// titles, so values needs at least as many entries or the indexing throws.
    /// </summary>
    private static void Block(Node info, string name, float y, string[] titles, string[] values)
    {
        var block = Pieces.Panel(name, info, Tone.Paper, new Vector2(984, 290), new Vector2(0, y), 44);
        Pieces.Text("lb_title", block.Node, "", 44, new Vector2(880, 80), new Vector2(0, 90), Palette.Ink).Font = ThemeFonts.Current.Bold;
        var width = 880f / titles.Length;
        for (var i = 0; i < titles.Length; i++)
        {
            // Centre of column i across 880 units around the middle: three columns are about 293
            // wide and centre near -293, 0 and 293, while two are 440 wide and centre at -220 and
            // 220.
            var x = -440 + width * (i + 0.5f);
            var value = Pieces.Text(values[i], block.Node, "0", 64, new Vector2(width - 20, 90), new Vector2(x, -10), Palette.InkViolet);
            value.Font = ThemeFonts.Current.Bold;
            Pieces.Text(titles[i], block.Node, "", 32, new Vector2(width - 20, 60), new Vector2(x, -90), Palette.InkMauve);
        }
    }
}
