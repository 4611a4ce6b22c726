using Tallory.Theme;

namespace Tallory;

/// <summary>The first thing the window shows: the violet ground, the name, and the four games.</summary>
internal static class Splash
{
    private static readonly (string Art, string Name, Tone Tone)[] Games =
    [
        ("game_bingo", "Bingo", Tone.Pink),
        ("game_twentyone", "Twenty-One", Tone.Blue),
        ("game_solitaire", "Solitaire", Tone.Teal),
        ("game_dice", "Dice", Tone.Gold),
    ];

    public static void Build(Scene scene)
    {
        var root = scene.Add(new Node("Splash"));
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        Pieces.Title("Name", root, "Tallory", 150, new Vector2(900, 200), new Vector2(0, 620));
        for (var i = 0; i < Games.Length; i++)
        {
            var (art, name, tone) = Games[i];
            var tile = Pieces.Panel(name, root, tone, new Vector2(456, 420), new Vector2(i % 2 == 0 ? -252 : 252, i < 2 ? 160 : -300), 44);
            Pieces.Picture("Art", tile.Node, $"Atlas/Games/{art}", new Vector2(340, 250), new Vector2(0, 50));
            Pieces.Title("Name", tile.Node, name, 60, new Vector2(420, 90), new Vector2(0, -130));
        }
    }
}
