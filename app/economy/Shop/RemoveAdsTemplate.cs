/*
 * Builds the node tree that RemoveAdsDialog fills in; the two are tied by node names. The parts
 * are first laid out on the panel's Content node, and the tips and price stay empty until the
 * dialog's OnLanguage and OnShow set them.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Shop;

/// <summary>The remove-ads offer: the crossed-out advert, the bonus tickets, the price and the restore link.</summary>
public static class RemoveAdsTemplate
{
    public const string Path = "UI/RemoveAdsDialog";

    public static Node Build()
    {
        var (root, panel) = EconomyPieces.Dialog("RemoveAdsDialog", new Vector2(880, 900), Tone.Violet);
        var content = panel.Find("Content")!;
        var glow = Pieces.Panel("Glow", content, Tone.Night, new Vector2(300, 300), new Vector2(0, 250), 150);
        glow.RaycastTarget = false;
        Pieces.Picture("Icon", content, "Atlas/Icons/ads_off", new Vector2(230, 230), new Vector2(0, 250));
        var tips = Pieces.Text("Text", content, "", 42, new Vector2(700, 170), new Vector2(0, 20));
        tips.Font = ThemeFonts.Current.Bold;
        Pieces.Button("btn_pay", content, Tone.Green, "", new Vector2(560, 150), new Vector2(0, -170), 56);
        var restore = Pieces.Node("restore", content, new Vector2(500, 96), new Vector2(0, -300)).AddComponent<NewLinkText>();
        restore.FontSize = 34;
        restore.Color = Palette.InkBlue;
        restore.Alignment = TextAnchor.MiddleCenter;
        // The dialog looks these three up as Panel/Text, Panel/btn_pay and Panel/restore, so they
        // must hang directly under the panel, not under Content.
        foreach (var n in new[] { "Text", "btn_pay", "restore" }) content.Find(n)!.SetParent(panel, true);
        return root;
    }
}
