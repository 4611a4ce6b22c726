namespace Tallory.Theme;

/// <summary>The shared colours. Green goes ahead, gold is for prizes, violet is secondary, red warns.</summary>
public static class Palette
{
    public static readonly Color GroundTop = Color.Hex("#7B5CF5");
    public static readonly Color GroundBottom = Color.Hex("#3A2496");
    public static readonly Color NightTop = Color.Hex("#3B2A9C");
    public static readonly Color NightBottom = Color.Hex("#1C1257");
    public static readonly Color PaperTop = Color.Hex("#FFFFFF");
    public static readonly Color PaperBottom = Color.Hex("#ECE7FF");
    public static readonly Color Ink = Color.Hex("#2B1D6B");
    public static readonly Color Outline = Color.Hex("#2A1863");

    public static readonly Color Bingo = Color.Hex("#F0499A");
    public static readonly Color TwentyOne = Color.Hex("#3BA3F5");
    public static readonly Color Solitaire = Color.Hex("#1FC7A5");
    public static readonly Color Dice = Color.Hex("#FFB020");

    /// <summary>Text colours that the code picks, always on paper.</summary>
    public static readonly Color InkBlue = Color.Hex("#6663C6");
    public static readonly Color InkMauve = Color.Hex("#775E8A");
    public static readonly Color InkOrchid = Color.Hex("#B659E4");
    public static readonly Color InkViolet = Color.Hex("#8965FF");
}
