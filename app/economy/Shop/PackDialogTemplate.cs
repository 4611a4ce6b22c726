/*
 * Builds the node tree shared by the pack offers and names the paths by which PackOfferDialog
 * finds its parts. Names given in Build and the path constants must change together, or a lookup
 * no longer finds its node. Texts are created empty, and PackOfferDialog fills them in Init and
 * OnLanguage.
 */
using Tallory.Economy.Views;
using Tallory.Theme;

namespace Tallory.Shop;

/// <summary>The starter and limited offers: a pile of tickets with its bonus, the count, the countdown and Pay.</summary>
public static class PackDialogTemplate
{
    public const string Path = "UI/StarterPackDialog";
    public const string Bonus = "Panel/Content/LabelBadge/Label";
    public const string Reward = "Panel/Content/RewardText";
    public const string Tips = "Panel/Content/Text";
    public const string Clock = "Panel/Content/clock_textPill/clock_text";
    public const string Pay = "Panel/Content/btn_pay";
    public const string Close = "Panel/btn_close";
    public const string Title = "Panel/title_img/title";

    public static Node Build()
    {
        var (root, panel) = EconomyPieces.Dialog("StarterPackDialog", new Vector2(900, 1180), Tone.Gold);
        var content = panel.Find("Content")!;
        var glow = Pieces.Panel("Glow", content, Tone.Violet, new Vector2(600, 330), new Vector2(0, 300), 165);
        // The glow is decoration, so it must not catch touches.
        glow.RaycastTarget = false;
        glow.Shadow = false;
        Pieces.Picture("Gift", content, "Atlas/Icons/gift", new Vector2(280, 280), new Vector2(-80, 300));
        Pieces.Picture("Ticket", content, CurrencyPill.IconOf(Currency.Tickets), new Vector2(220, 220), new Vector2(160, 250));
        EconomyPieces.Badge("Label", content, new Vector2(230, 420));
        var reward = Pieces.Title("RewardText", content, "", 110, new Vector2(700, 140), new Vector2(0, 30));
        reward.Color = Palette.Dice;
        // Positions are fixed offsets, not a flowing layout: a taller tips text means moving the
        // countdown at -215 and the button at -375 as well.
        Pieces.Text("Text", content, "", 38, new Vector2(720, 130), new Vector2(0, -95), Palette.InkMauve);
        EconomyPieces.Countdown("clock_text", content, new Vector2(0, -215));
        Pieces.Button("btn_pay", content, Tone.Green, "", new Vector2(600, 150), new Vector2(0, -375), 56);
        return root;
    }
}
