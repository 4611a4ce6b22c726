using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Shop;

/// <summary>
/// The carousel panel of the one-time offers, the size of the GAME page's banners: either title, the tickets, the
/// bonus, the countdown and Buy.
/// </summary>
public static class StarterBannerTemplate
{
    public const string Path = "UI/Prefab/StarterBanner";
    public static readonly Vector2 Size = new(984, 300);

    public static Node Build()
    {
        var banner = Pieces.Panel("StarterBanner", null, Tone.Gold, Size, default, 44).Node;
        Pieces.Picture("Gift", banner, "Atlas/Icons/gift", new Vector2(180, 180), new Vector2(-380, -10));
        Pieces.Title("Title1", banner, "", 56, new Vector2(420, 80), new Vector2(-40, 92)).Alignment = TextAnchor.MiddleLeft;
        Pieces.Title("Title2", banner, "", 56, new Vector2(420, 80), new Vector2(-40, 92)).Alignment = TextAnchor.MiddleLeft;
        var reward = Pieces.Title("RewardText", banner, "", 84, new Vector2(360, 100), new Vector2(-70, 2));
        reward.Alignment = TextAnchor.MiddleLeft;
        reward.Color = Palette.PaperTop;
        EconomyPieces.Badge("Label", banner, new Vector2(345, 92), 200);
        EconomyPieces.Countdown("ClockText", banner, new Vector2(-80, -92), 340);
        Pieces.Button("BuyBtn", banner, Tone.Green, "", new Vector2(300, 116), new Vector2(300, -60), 48);
        return banner;
    }
}
