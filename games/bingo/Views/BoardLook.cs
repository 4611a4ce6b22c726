using Tallory.Theme;
using Velmora.Game;

namespace Velmora.UI;

/// <summary>
/// The ground of each board style: the violet default, a cherry-blossom pink, a western dusk, two Halloween and two
/// Christmas recolourings. Double score turns the ground teal while it runs.
/// </summary>
public static class BoardLook
{
    private static readonly Color DoubleTop = Color.Hex("#2FD3B4"), DoubleBottom = Color.Hex("#0E6E6A");

    public static (Color Top, Color Bottom) Ground(int style, bool isDouble)
    {
        if (isDouble) return (DoubleTop, DoubleBottom);
        return (BoardStyle)style switch
        {
            BoardStyle.Japan => (Color.Hex("#F27BB8"), Color.Hex("#8C2A78")),
            BoardStyle.West => (Color.Hex("#F59A5C"), Color.Hex("#7A2E52")),
            BoardStyle.Halloween => (Color.Hex("#F08A2C"), Color.Hex("#4A1C6E")),
            BoardStyle.Halloween2 => (Color.Hex("#9B5CF5"), Color.Hex("#2A1052")),
            BoardStyle.Christmas => (Color.Hex("#3FBF7A"), Color.Hex("#11503C")),
            BoardStyle.Christmas2 => (Color.Hex("#E0505E"), Color.Hex("#6E1530")),
            _ => (Palette.GroundTop, Palette.GroundBottom),
        };
    }

    /// <summary>The style the stamps and daubs take: the second Halloween style shares the first's, both Christmas styles one.</summary>
    public static int StampStyle(int style) => style switch
    {
        (int)BoardStyle.Halloween2 => (int)BoardStyle.Halloween,
        (int)BoardStyle.Christmas or (int)BoardStyle.Christmas2 => (int)BoardStyle.Halloween2,
        _ => style,
    };

    /// <summary>The tint of the daub for each stamp style; the default keeps the daub's own pink.</summary>
    public static Color DaubTint(int stampStyle) => stampStyle switch
    {
        (int)BoardStyle.Japan => Color.Hex("#FFD6E6"),
        (int)BoardStyle.West => Color.Hex("#FFC58A"),
        (int)BoardStyle.Halloween => Color.Hex("#FFAA3A"),
        (int)BoardStyle.Halloween2 => Color.Hex("#FF6A5A"),
        _ => Color.White,
    };
}
