namespace Tallory.Theme;

/// <summary>The faces of the look: Fredoka for Latin text and M PLUS Rounded 1c for Japanese, each falling back to the other.</summary>
public sealed class ThemeFonts
{
    private ThemeFonts(Font regular, Font bold, Font japanese, Font japaneseBold)
    {
        Regular = regular;
        Bold = bold;
        Japanese = japanese;
        JapaneseBold = japaneseBold;
    }

    public Font Regular { get; }
    public Font Bold { get; }
    public Font Japanese { get; }
    public Font JapaneseBold { get; }

    /// <summary>The runtime's fonts, loaded on first use; the regular face becomes every label's default.</summary>
    public static ThemeFonts Current => Runtime.Current.Single(Load);

    /// <summary>The faces to use for a language: Japanese text leads with its own face.</summary>
    public Font For(string language, bool bold) => language == "ja" ? (bold ? JapaneseBold : Japanese) : bold ? Bold : Regular;

    private static ThemeFonts Load()
    {
        var assets = Runtime.Current.Assets;
        Font Get(string name) => assets.Load<Font>($"Fonts/{name}") ?? throw new InvalidOperationException($"Font {name} is missing");
        var regular = Get("Fredoka-SemiBold");
        var bold = Get("Fredoka-Bold");
        var japanese = Get("MPLUSRounded1c-Bold");
        var japaneseBold = Get("MPLUSRounded1c-ExtraBold");
        // Copies keep each face's fallback list its own.
        var fonts = new ThemeFonts(regular, bold, new Font(japanese.Name, japanese.Typeface), new Font(japaneseBold.Name, japaneseBold.Typeface));
        regular.Fallbacks.Add(japanese);
        bold.Fallbacks.Add(japaneseBold);
        fonts.Japanese.Fallbacks.Add(regular);
        fonts.JapaneseBold.Fallbacks.Add(bold);
        Runtime.Current.Single(() => new DefaultFont(regular));
        return fonts;
    }
}
