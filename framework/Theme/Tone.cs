/*
 * Turns a tone into the three colours a piece is drawn with: the gradient's top and bottom, and
 * the lip. Night and Paper take their gradients from Palette, so a change there reaches them too,
 * while their lips are set here.
 */
namespace Tallory.Theme;

/// <summary>The colour families of slabs and buttons, each a vertical gradient over a darker lip.</summary>
public enum Tone { Green, Gold, Violet, Red, Pink, Blue, Teal, Night, Paper, Grey }

/// <summary>The colours a tone is drawn with.</summary>
public readonly record struct ToneColors(Color Top, Color Bottom, Color Lip);

public static class Tones
{
    /// <summary>
    /// The last arm serves Grey and also catches a value without an arm of its own, so a newly
    /// added tone comes out grey, with no error, until it gets one.
    /// </summary>
    public static ToneColors Of(Tone tone) => tone switch
    {
        Tone.Green => new(Color.Hex("#5EE06A"), Color.Hex("#24B33C"), Color.Hex("#178A2B")),
        Tone.Gold => new(Color.Hex("#FFD84D"), Color.Hex("#FFA91F"), Color.Hex("#C2700A")),
        Tone.Violet => new(Color.Hex("#A58BFF"), Color.Hex("#7656F0"), Color.Hex("#4B33B8")),
        Tone.Red => new(Color.Hex("#FF7A86"), Color.Hex("#F2495C"), Color.Hex("#B42438")),
        Tone.Pink => new(Color.Hex("#FF7DBE"), Color.Hex("#F0499A"), Color.Hex("#B8236F")),
        Tone.Blue => new(Color.Hex("#6CC3FF"), Color.Hex("#3BA3F5"), Color.Hex("#1F6FC2")),
        Tone.Teal => new(Color.Hex("#4FE3C1"), Color.Hex("#1FC7A5"), Color.Hex("#11917A")),
        Tone.Night => new(Palette.NightTop, Palette.NightBottom, Color.Hex("#120B3D")),
        Tone.Paper => new(Palette.PaperTop, Palette.PaperBottom, Color.Hex("#C9BFF5")),
        _ => new(Color.Hex("#C8C4D6"), Color.Hex("#A29DB5"), Color.Hex("#77728C")),
    };
}
