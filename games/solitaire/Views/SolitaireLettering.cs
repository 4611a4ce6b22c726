using Tallory.Theme;

namespace Solitaire;

/// <summary>
/// The game's lettered titles and button words: the rows of the lettering table in its language atlas become
/// sprites of that atlas in English and, under the Japanese copy of the atlas, in Japanese, whether or not the host
/// has lettered the shared table.
/// </summary>
public static class SolitaireLettering
{
    public const string Atlas = SolitaireAtlas.Root + SolitaireAtlas.LanguagePrefix;
    public const string JapaneseSuffix = "_jp";

    public static void Register(Assets assets)
    {
        foreach (var row in ConfigMgr.Instance.GetAllConfig<LetteringCfg>().Where(r => r.atlas == Atlas))
        {
            var path = $"{row.atlas}/{row.name}";
            assets.RegisterGenerated(path, () => new Sprite(row.name, Lettering.Render(path, row.en, row.style, row.size)));
            var jp = $"{row.atlas}{JapaneseSuffix}/{row.name}";
            assets.RegisterGenerated(jp, () => new Sprite(row.name, Lettering.Render(jp, row.jp, row.style, row.size)));
        }
    }

    /// <summary>Replaces a label of a template by an image of the same place and size, which takes a lettered sprite.</summary>
    public static Image InPlaceOf(Node label)
    {
        var parent = label.Parent!;
        var name = label.Name;
        label.Name = "Caption";
        label.SetActive(false);
        var n = new Node(name, parent);
        n.Rect.AnchorMin = label.Rect.AnchorMin;
        n.Rect.AnchorMax = label.Rect.AnchorMax;
        n.Rect.SizeDelta = label.Rect.SizeDelta;
        n.Rect.AnchoredPosition = label.Rect.AnchoredPosition;
        var image = n.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Puts the language atlas's sprite in the image; the template's box is the most room it may take.</summary>
    public static void Show(Image? image, string spriteName)
    {
        if (image is null) return;
        image.Sprite = SolitaireUtils.LoadSpriteWithAtlas(SolitaireAtlas.LanguagePrefix, spriteName);
    }
}
