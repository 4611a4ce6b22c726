using Tallory.Store;

namespace Tallory.Game;

/// <summary>
/// The flag code of the app's language. The codes are as stored by older installs: German is "gr" and "de" stands
/// for every other language.
/// </summary>
public static class WordHelper
{
    private const int SimplifiedChinese = 40;

    public static string GetState() => LobbyPrefsMgr.Instance.LocalLanguage switch
    {
        LobbyPrefsMgr.German => "gr",
        LobbyPrefsMgr.Japanese => "jp",
        SimplifiedChinese => "cn",
        _ => "de",
    };
}
