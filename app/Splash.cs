namespace Tallory;

/// <summary>The first thing the window shows: the violet ground with the four games.</summary>
internal static class Splash
{
    public static void Build(Scene scene)
    {
        var root = scene.Add(new Node("Splash"));
        root.Rect.Stretch();
        var ground = root.AddComponent<Image>();
        ground.Color = Color.Hex("#5B41D8");
        string[] games = ["game_bingo", "game_twentyone", "game_solitaire", "game_dice"];
        for (var i = 0; i < games.Length; i++)
        {
            var tile = new Node(games[i], root);
            tile.Rect.SizeDelta = new Vector2(360, 260);
            tile.Rect.AnchoredPosition = new Vector2(i % 2 == 0 ? -210 : 210, i < 2 ? 200 : -140);
            var image = tile.AddComponent<Image>();
            image.Sprite = Runtime.Current.Assets.Load<Sprite>($"Atlas/Games/{games[i]}");
            image.PreserveAspect = true;
        }
    }
}
