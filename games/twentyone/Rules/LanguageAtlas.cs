namespace TweentyOne;

/// <summary>Where the game's sprites of texts are looked up: language atlases carry the language's suffix.</summary>
public static class LanguageAtlas
{
    public const int French = 14;
    public const int German = 15;
    public const int Japanese = 22;

    private const string LanguagePrefix = "Lang";
    private const string AtlasFolder = "Atlas/";
    private const string FallbackFolder = "UI/Atlas/";

    /// <summary>
    /// The atlas to look in first: "Atlas/" + name + suffix for a language atlas, else the path as given.
    /// </summary>
    public static string Primary(string atlasPath, int language) =>
        atlasPath.StartsWith(LanguagePrefix, StringComparison.Ordinal)
            ? AtlasFolder + atlasPath + Suffix(language)
            : atlasPath;

    /// <summary>The atlas to fall back on when the first has no such sprite.</summary>
    public static string Fallback(string atlasPath) => FallbackFolder + atlasPath;

    public static string Suffix(int language) => Common.LanguageSuffix.Of(language);
}
