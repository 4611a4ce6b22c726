namespace Tallory.Theme;

/// <summary>A sheet of the look's pieces side by side, for the gallery and for checking a change of style.</summary>
public static class ThemeSheet
{
    public static Node Build(Node parent)
    {
        var root = new Node("ThemeSheet", parent);
        root.Rect.Stretch();
        Pieces.Backdrop(root);
        Pieces.Title("Heading", root, "Tallory", 120, new Vector2(900, 160), new Vector2(0, 800));
        var tones = new[] { Tone.Green, Tone.Gold, Tone.Violet, Tone.Red, Tone.Pink, Tone.Blue, Tone.Teal, Tone.Grey };
        for (var i = 0; i < tones.Length; i++)
        {
            var x = i % 2 == 0 ? -250 : 250;
            var y = 560 - i / 2 * 150;
            var b = Pieces.Button(tones[i].ToString(), root, tones[i], tones[i].ToString(), new Vector2(440, 120), new Vector2(x, y));
            if (tones[i] == Tone.Grey) b.Interactable = false;
        }
        var night = Pieces.Panel("Night", root, Tone.Night, new Vector2(984, 300), new Vector2(0, -130));
        Pieces.Title("Season", night.Node, "Season 12", 72, new Vector2(600, 100), new Vector2(-150, 60));
        Pieces.Text("Line", night.Node, "Collect stars, climb the board", 36, new Vector2(600, 60), new Vector2(-150, -30), Color.White);
        Pieces.Picture("Star", night.Node, "Atlas/Icons/star", new Vector2(200, 200), new Vector2(320, 0));
        var paper = Pieces.Panel("Paper", root, Tone.Paper, new Vector2(984, 420), new Vector2(0, -560));
        string[] icons = ["cash", "ticket", "star", "raffle_ticket"];
        string[] amounts = ["$0.50", "120", "18", "3"];
        for (var i = 0; i < icons.Length; i++)
        {
            var tile = Pieces.Panel($"Prize{i}", paper.Node, Tone.Violet, new Vector2(200, 240), new Vector2(-345 + i * 230, 40), 28);
            tile.GetComponent<Slab>()!.Tone = Tone.Paper;
            Pieces.Picture("Icon", tile.Node, $"Atlas/Icons/{icons[i]}", new Vector2(120, 120), new Vector2(0, 30));
            Pieces.Text("Amount", tile.Node, amounts[i], 40, new Vector2(180, 60), new Vector2(0, -70));
        }
        Pieces.Text("Note", paper.Node, "Your prize", 32, new Vector2(600, 50), new Vector2(0, -160), Palette.InkMauve);
        return root;
    }
}
