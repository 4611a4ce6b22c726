namespace Common;

/// <summary>The suffix of a language's own copy of a picture atlas ("_jp"); English and the rest share the plain one.</summary>
public static class LanguageSuffix
{
    public static string Of(int language) => (SystemLanguage)language switch
    {
        SystemLanguage.French => "_fr",
        SystemLanguage.Japanese => "_jp",
        SystemLanguage.German => "_de",
        _ => "",
    };
}
