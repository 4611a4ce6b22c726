using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Shop;

/// <summary>The carousel panel of the one-time offers: either title, the tickets, the bonus, the countdown and Buy.</summary>
public static class StarterBannerTemplate
{
    public const string Path = "UI/Prefab/StarterBanner";

    public static Node Build()
    {
        var banner = Pieces.Panel("StarterBanner", null, Tone.Gold, new Vector2(984, 380), default, 56).Node;
        Pieces.Title("Title1", banner, "", 64, new Vector2(560, 90), new Vector2(-170, 120));
        Pieces.Title("Title2", banner, "", 64, new Vector2(560, 90), new Vector2(-170, 120));
        Pieces.Picture("Gift", banner, "Atlas/Icons/gift", new Vector2(200, 200), new Vector2(-340, -50));
        var reward = Pieces.Title("RewardText", banner, "", 84, new Vector2(360, 110), new Vector2(-20, 10));
        reward.Color = Palette.PaperTop;
        EconomyPieces.Badge("Label", banner, new Vector2(370, 120), 190);
        EconomyPieces.Countdown("ClockText", banner, new Vector2(-20, -120), 340);
        Pieces.Button("BuyBtn", banner, Tone.Green, "", new Vector2(300, 120), new Vector2(300, -110), 48);
        return banner;
    }
}
