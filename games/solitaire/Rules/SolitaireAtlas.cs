namespace Solitaire;

/// <summary>
/// Where the game's sprites are looked up: atlases lie under "Atlas/", and the language atlases carry a suffix by the
/// system language, falling back to the plain atlas when that one lacks a sprite.
/// </summary>
public static class SolitaireAtlas
{
    public const string Root = "Atlas/";
    public const string LanguagePrefix = "SolitaireLang";

    /// <summary>The host's codes of the system languages that have an atlas of their own.</summary>
    public const int French = 14;
    public const int German = 15;
    public const int Japanese = 22;

    /// <summary>The atlas to try first for <paramref name="atlasPath"/> in this language.</summary>
    public static string PathFor(string atlasPath, int language) =>
        Root + atlasPath + (atlasPath.StartsWith(LanguagePrefix, StringComparison.Ordinal) ? Suffix(language) : "");

    /// <summary>The atlas to fall back on when the first lacks the sprite.</summary>
    public static string FallbackFor(string atlasPath) => Root + atlasPath;

    private static string Suffix(int language) => Common.LanguageSuffix.Of(language);
}
