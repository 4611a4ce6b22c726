namespace TweentyOne;

/// <summary>The game's sound player, set by the app before each game, and its sprite look-up.</summary>
public static class Utils21
{
    /// <summary>The game's language atlas of lettered titles and buttons.</summary>
    public const string Lang21 = "Lang21";

    /// <summary>The game's atlas of score titles and table buttons.</summary>
    public const string GameAtlas = "Atlas/Game";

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
        // Sprites are looked up by path, so an atlas whose sprites are all lettered (with no folder) is found too.
        var assets = Runtime.Current.Assets;
        foreach (var atlas in new[] { primary, LanguageAtlas.Fallback(atlasPath) })
        {
            var path = atlas + "/" + spriteName;
            if (assets.Exists(path)) return assets.Load<Sprite>(path);
        }
        return null;
    }
}
