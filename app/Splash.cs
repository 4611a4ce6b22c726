using Tallory.Theme;

namespace Tallory;

/// <summary>The first thing the window shows: the violet ground, the name, and the four games.</summary>
internal static class Splash
{
    private static readonly (string Art, string Name, string Key, Tone Tone)[] Games =
    [
        ("game_bingo", "Bingo", "game_name_bingo", Tone.Pink),
        ("game_twentyone", "Twenty-One", "game_name_twentyone", Tone.Blue),
        ("game_solitaire", "Solitaire", "game_name_solitaire", Tone.Teal),
        ("game_dice", "Dice", "game_name_dice", Tone.Gold),
    ];

    public static void Build(Scene scene)
    {
        var root = scene.Add(new Node("Splash"));
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        Pieces.Title("Name", root, "Tallory", 150, new Vector2(900, 200), new Vector2(0, 620));
        for (var i = 0; i < Games.Length; i++)
        {
            var (art, name, key, tone) = Games[i];
            var tile = Pieces.Panel(name, root, tone, new Vector2(456, 420), new Vector2(i % 2 == 0 ? -252 : 252, i < 2 ? 160 : -300), 44);
            Pieces.Picture("Art", tile.Node, $"Atlas/Games/{art}", new Vector2(340, 250), new Vector2(0, 50));
            // In the player's language, which the host gives before the first scene is built.
            Pieces.Title("Name", tile.Node, ConfigMgr.Instance.GetMessage(key), 60, new Vector2(420, 90), new Vector2(0, -130));
        }
    }
}
