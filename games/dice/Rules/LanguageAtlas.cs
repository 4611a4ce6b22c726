namespace Yahtzee.Tools;

/// <summary>Where a sprite of the game is looked up: a language atlas ("Lang…") has a copy per language.</summary>
public static class LanguageAtlas
{
    public const string Folder = "UI/Atlas/";
    public const string LanguagePrefix = "Lang";

    /// <summary>The game's language atlas.</summary>
    public const string Yahtzee = "LangYahtzee";

    // Device languages in the platform's numbering.
    public const int French = 14;
    public const int German = 15;
    public const int Japanese = 22;

    /// <summary>The atlas to try first for a device language; other atlases are taken as given.</summary>
    public static string PathFor(string atlasPath, int language)
    {
        if (!atlasPath.StartsWith(LanguagePrefix, StringComparison.Ordinal)) return atlasPath;
        var suffix = Common.LanguageSuffix.Of(language);
        return Folder + atlasPath + suffix;
    }

    /// <summary>The atlas to try when the first lacks the sprite: the base language's.</summary>
    public static string FallbackFor(string atlasPath) => Folder + atlasPath;
}
