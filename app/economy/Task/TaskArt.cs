using System.Globalization;
using Tallory.Theme;

namespace Tallory.Tasks;

/// <summary>The bounty tiles' pictures and colours: money piles by prize size, and a slab colour per level.</summary>
public static class TaskArt
{
    public const int TopLevel = 5;

    public static string Money(int size) => string.Format(CultureInfo.InvariantCulture, "Atlas/Task/bounty_img_money_{0}", size);

    /// <summary>The tile's background of a kind (1 the big tile, 2 a small one) and a level of 1 to 5.</summary>
    public static Tone Background(int kind, int level) => level switch
    {
        <= 1 => Tone.Teal,
        2 => Tone.Blue,
        3 => Tone.Violet,
        4 => Tone.Pink,
        _ => Tone.Gold,
    };
}
