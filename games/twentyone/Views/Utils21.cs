namespace TweentyOne;

/// <summary>The game's sound player, set by the app before each game, and its sprite look-up.</summary>
public static class Utils21
{
    private sealed class Holder
    {
        public Func<int, AudioSource?>? onPlayClipById;
    }

    private static Holder State => Runtime.Current.Single(() => new Holder());

    /// <summary>Plays a sound of the app's audio table; the app sets it to its audio manager.</summary>
    public static Func<int, AudioSource?>? onPlayClipById
    {
        get => State.onPlayClipById;
        set => State.onPlayClipById = value;
    }

    /// <summary>The source that plays the sound; none while no player is set or sound is off.</summary>
    public static AudioSource? PlayClipById(int id) => onPlayClipById?.Invoke(id);

    /// <summary>A sprite of an atlas; language atlases carry the language's suffix, and "UI/Atlas/" is the fallback.</summary>
    public static Sprite? LoadSpriteWithAtlas(string atlasPath, string spriteName)
    {
        var language = (int)Common.AppFace.Instance.GetLanguage();
        var primary = LanguageAtlas.Primary(atlasPath, language);
        var assets = Runtime.Current.Assets;
        if (assets.Exists(primary + "/" + spriteName)) return ResMgr.Instance.LoadSpriteWithAtlas(primary, spriteName);
        return ResMgr.Instance.LoadSpriteWithAtlas(LanguageAtlas.Fallback(atlasPath), spriteName);
    }
}
