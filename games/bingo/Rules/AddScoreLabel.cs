using System.Globalization;

namespace Velmora.Game;

/// <summary>The text of the label that rises over the score when it changes.</summary>
public static class AddScoreLabel
{
    /// <summary>"+150", "-25", or during double score "+37 x2" for a gain of 75; none for no change.</summary>
    public static string? Text(int delta, bool isDouble)
    {
        if (delta == 0) return null;
        bool doubled = isDouble && delta > 0;
        int shown = doubled ? delta / 2 : delta;
        return (delta > 0 ? "+" : "") + shown.ToString(CultureInfo.InvariantCulture) + (doubled ? " x2" : "");
    }
}
