namespace Yahtzee.Tools;

/// <summary>Sprites of the dice game: its own atlas, and the language atlas with a fallback to the base language.</summary>
public static class UITools
{
    /// <summary>The table's pictures.</summary>
    public const string Atlas = "UI/Atlas/Yahtzee";

    /// <summary>The die pictures shared with the rest of the app.</summary>
    public const string DiceAtlas = "Atlas/Dice";

    /// <summary>The child at <paramref name="url"/> under <paramref name="go"/>; a missing one is logged.</summary>
    public static Node? Find(Node? go, string url) => BaseView.Find(go, url);

    /// <summary>A component of the child at <paramref name="url"/>; a missing child or component is logged.</summary>
    public static T? Find<T>(Node? go, string url) where T : class => BaseView.Find<T>(go, url);

    public static Sprite? Sprite(string name) => Runtime.Current.Assets.Load<Sprite>($"{Atlas}/{name}");

    /// <summary>
    /// A sprite of an atlas; a language atlas ("Lang…") is tried in the device's language first and then in the
    /// base language.
    /// </summary>
    public static Sprite? LoadSpriteWithAtlas(string atlasPath, string spriteName)
    {
        var assets = Runtime.Current.Assets;
        var language = (int)Common.AppFace.Instance.GetLanguage();
        var first = $"{LanguageAtlas.PathFor(atlasPath, language)}/{spriteName}";
        if (assets.Exists(first)) return assets.Load<Sprite>(first);
        return assets.Load<Sprite>($"{LanguageAtlas.FallbackFor(atlasPath)}/{spriteName}");
    }

    /// <summary>Puts a lettered sprite in the image; the template's box is the most room it may take.</summary>
    public static void SetImageLanguage(Image? image, string spriteName)
    {
        if (image is null) return;
        image.Sprite = LoadSpriteWithAtlas(LanguageAtlas.Yahtzee, spriteName);
        image.PreserveAspect = true;
    }
}
