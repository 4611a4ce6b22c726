using Tallory.Theme;

namespace Yahtzee.Tools;

/// <summary>
/// The game's lettered sprites: each row of its lettering table becomes a sprite of the language atlas in English
/// and, under the Japanese copy of the atlas, in Japanese.
/// </summary>
public static class YahtzeeLettering
{
    public const string Table = "YahtzeeLetteringCfg";
    public const string JapaneseSuffix = "_jp";

    public static void Register(Assets assets)
    {
        foreach (var row in ConfigMgr.Instance.GetAllConfig<LetteringCfg>(Table))
        {
            var path = $"{row.atlas}/{row.name}";
            assets.RegisterGenerated(path, () => new Sprite(row.name, Lettering.Render(path, row.en, row.style, row.size)));
            var jp = $"{row.atlas}{JapaneseSuffix}/{row.name}";
            assets.RegisterGenerated(jp, () => new Sprite(row.name, Lettering.Render(jp, row.jp, row.style, row.size)));
        }
    }
}
