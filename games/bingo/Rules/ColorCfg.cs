namespace Velmora.Game;

/// <summary>The colours of the cards: numbers unmarked and marked, and the score pop-up's by card style.</summary>
public static class ColorCfg
{
    public static readonly Color Black = Rgb(45, 45, 47);
    public static readonly Color White = Rgb(255, 255, 255);
    public static readonly Color Green = Rgb(3, 222, 173);
    public static readonly Color Yellow = Rgb(242, 207, 84);
    public static readonly Color Green2 = Rgb(2, 250, 61);
    public static readonly Color Red = Rgb(189, 46, 124);
    public static readonly Color Style1 = Rgb(255, 234, 0);
    public static readonly Color Style2 = Rgb(204, 0, 255, 225);
    public static readonly Color Style3 = Rgb(204, 0, 255, 225);

    private const float Full = 255f;

    private static Color Rgb(int r, int g, int b, int a = 255) => new(r / Full, g / Full, b / Full, a / Full);
}
