/*
 * Builds the loading screen's node tree in code, and the separate tip node that LoadingView adds
 * while tips roll. Build runs once per screen and leaves texts empty; LoadingView then finds the
 * nodes by path, such as Panel/loading_panel/progress/Fill, and writes the localized texts into
 * them. The node names are therefore a contract between the two classes: renaming one here breaks
 * a lookup there.
 */
using Tallory.Theme;

namespace Tallory.Start;

/// <summary>The loading screen: the name, the four games, a bar that fills, and rolling tips above it.</summary>
public static class LoadingTemplate
{
    public const string Path = "UI/LoadingView";
    public const string TipPath = "UI/Prefab/tipsPrefab";
    public static readonly Vector2 BarSize = new(840, 56);
    public const float TipTravel = 420;

    /// <summary>
    /// Key serves twice, as the tile's node name and as the message key of its caption, so
    /// LoadingView.OnLanguage must list the same four keys.
    /// </summary>
    private static readonly (string Art, string Key, Tone Tone)[] Games =
    [
        ("game_bingo", "game_name_bingo", Tone.Pink),
        ("game_twentyone", "game_name_twentyone", Tone.Blue),
        ("game_solitaire", "game_name_solitaire", Tone.Teal),
        ("game_dice", "game_name_dice", Tone.Gold),
    ];

    public static Node Build()
    {
        var (root, panel) = ShellParts.Screen("LoadingView");
        Pieces.Title("Name", panel, "Tallory", 150, new Vector2(900, 200), new Vector2(0, 680));
        var tiles = Pieces.Node("Games", panel, new Vector2(960, 900), new Vector2(0, 130));
        for (var i = 0; i < Games.Length; i++)
        {
            var (art, key, tone) = Games[i];
            // Two columns by parity, two rows by i < 2: tile 2 lands at (-236, -215), lower left.
            // Centres 472 and 430 apart leave gaps of 32 and 30 between tiles of 440 by 400.
            var tile = Pieces.Panel(key, tiles, tone, new Vector2(440, 400), new Vector2(i % 2 == 0 ? -236 : 236, i < 2 ? 215 : -215), 44);
            Pieces.Picture("Art", tile.Node, $"Atlas/Games/{art}", new Vector2(320, 240), new Vector2(0, 50));
            Pieces.Title("Name", tile.Node, "", 56, new Vector2(400, 86), new Vector2(0, -125));
        }

        var tips = Pieces.Node("TipsPanel", panel, new Vector2(960, 140), new Vector2(0, -520));
        // These three empty nodes only mark positions; RollTips reads them as a tip's entry, rest
        // and exit.
        Pieces.Node("start", tips, Vector2.Zero, new Vector2(TipTravel, 0));
        Pieces.Node("mid", tips, Vector2.Zero, Vector2.Zero);
        Pieces.Node("end", tips, Vector2.Zero, new Vector2(-TipTravel, 0));

        var loading = Pieces.Node("loading_panel", panel, new Vector2(960, 320), new Vector2(0, -720));
        var track = Pieces.Panel("progress", loading, Tone.Night, BarSize, new Vector2(0, 40), BarSize.Y / 2);
        track.Lip = 4;
        // Anchored to the track's left edge and stretched over its height less 12, the fill is 56
        // - 12 = 44 high, so the radius 28 - 6 = 22 keeps its ends round. Its width is left to the
        // slider.
        var fill = Pieces.Panel("Fill", track.Node, Tone.Green, Vector2.Zero, Vector2.Zero, BarSize.Y / 2 - 6);
        fill.Lip = 4;
        fill.Shadow = false;
        fill.Node.Rect.AnchorMin = Vector2.Zero;
        fill.Node.Rect.AnchorMax = new Vector2(0, 1);
        fill.Node.Rect.SizeDelta = new Vector2(0, -12);
        var slider = track.Node.AddComponent<Slider>();
        slider.FillRect = fill.Node.Rect;
        slider.Interactable = false;
        Pieces.Title("loadText", loading, "", 40, new Vector2(840, 64), new Vector2(0, 120));
        var gp = Pieces.Text("gpText", loading, "", 30, new Vector2(900, 60), new Vector2(0, -40), Palette.PaperBottom);
        gp.Color = new Color(1, 1, 1, 0.8f);

        var login = Pieces.Node("login_panel", panel, new Vector2(900, 400), new Vector2(0, -600));
        login.SetActive(false);
        return root;
    }

    /// <summary>One rolling tip: white text on a night pill.</summary>
    public static Node Tip()
    {
        var n = Pieces.Node("tipsPrefab", null, new Vector2(900, 110));
        var label = Pieces.Title("Text", n, "", 40, new Vector2(880, 100));
        label.Wrap = true;
        n.AddComponent<CanvasGroup>();
        return n;
    }
}
