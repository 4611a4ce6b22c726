/*
 * Builds the node trees for the purchase, social sign-in and video sheets and registers them with
 * the client's assets. StandInHost calls Install when it connects, and each sheet's Path then
 * names its template. The sheets find their labels and buttons by paths such as Panel/Content/Buy,
 * so node names here and lookups there must change together. Texts start empty and are written in
 * each sheet's OnShow.
 */
using Tallory.Theme;

namespace Tallory.HostStandIn;

/// <summary>The stand-in host's two sheets, drawn in the client's canvas with the client's own look.</summary>
public static class StandInTemplates
{
    public const string PurchasePath = "StandIn/PurchaseSheet";
    public const string VideoPath = "StandIn/VideoSheet";
    public const string SocialPath = "StandIn/SocialSheet";
    public static readonly Vector2 PurchaseSize = new(860, 760);
    public static readonly Vector2 VideoSize = new(860, 720);

    public static void Install(Assets assets)
    {
        // The three are registered together, so finding the first means all are present and a
        // second connect adds nothing.
        if (assets.Exists(PurchasePath)) return;
        assets.RegisterTemplate(PurchasePath, Purchase);
        assets.RegisterTemplate(VideoPath, Video);
        assets.RegisterTemplate(SocialPath, Social);
    }

    private static Node Purchase()
    {
        // There is no corner close button: the sheet is left through Buy, Cancel or the back key,
        // each of which answers the waiting callback.
        var frame = DialogFrame.Build("Panel", "", PurchaseSize, Tone.Gold, closeButton: false);
        var content = frame.Find("Content")!;
        Pieces.Picture("Icon", content, "Atlas/Icons/shop_bag", new Vector2(140, 140), new Vector2(0, 190));
        var product = Pieces.Text("Product", content, "", 44, new Vector2(720, 70), new Vector2(0, 80), Palette.InkViolet);
        product.Font = ThemeFonts.Current.Bold;
        // The product id is shown as it stands, with no part of it read as markup.
        product.RichText = false;
        ShellParts.DialogBody(content, 38, new Vector2(720, 130), -30);
        // Two buttons 330 wide, centred 185 either side of the middle, leave a gap of 40: Cancel
        // spans -350 to -20 and Buy 20 to 350.
        Pieces.Button("Cancel", content, Tone.Violet, "", new Vector2(330, 130), new Vector2(-185, -200), 48);
        Pieces.Button("Buy", content, Tone.Green, "", new Vector2(330, 130), new Vector2(185, -200), 52);
        return ShellParts.DialogRoot("PurchaseSheet", frame);
    }

    private static Node Social()
    {
        var frame = DialogFrame.Build("Panel", "", new Vector2(860, 760), Tone.Blue, closeButton: false);
        var content = frame.Find("Content")!;
        ShellParts.DialogBody(content, 36, new Vector2(720, 150), 170);
        // This box is the node SocialSheet.Field looks up, so the InputField has to sit on it and
        // not on the text inside.
        var box = Pieces.Panel("Name", content, Tone.Paper, new Vector2(640, 110), new Vector2(0, -10), 30);
        box.Color = new Color(0.93f, 0.91f, 1f);
        var text = ShellParts.RowText("Text", box.Node, 44, new Vector2(580, 90), Vector2.Zero);
        // Typed tags stay visible as characters instead of styling the name.
        text.RichText = false;
        var field = box.Node.AddComponent<InputField>();
        field.TextComponent = text;
        field.CharacterLimit = 20;
        Pieces.Button("Cancel", content, Tone.Violet, "", new Vector2(300, 124), new Vector2(-170, -200), 46);
        Pieces.Button("Ok", content, Tone.Green, "", new Vector2(300, 124), new Vector2(170, -200), 50);
        return ShellParts.DialogRoot("SocialSheet", frame);
    }

    private static Node Video()
    {
        var frame = DialogFrame.Build("Panel", "", VideoSize, Tone.Blue, closeButton: false);
        var content = frame.Find("Content")!;
        Pieces.Picture("Icon", content, "Atlas/Icons/video", new Vector2(150, 150), new Vector2(0, 170));
        // VideoSheet writes the remaining seconds here, first in OnShow and then on every counted
        // frame.
        var count = Pieces.Title("Count", content, "", 110, new Vector2(300, 140), new Vector2(0, 20));
        count.Color = Color.Hex("#FFD54A");
        ShellParts.DialogBody(content, 36, new Vector2(720, 90), -90);
        // Leaving through this button before the countdown ends answers "not watched".
        Pieces.Button("Close", content, Tone.Red, "", new Vector2(420, 120), new Vector2(0, -210), 46);
        return ShellParts.DialogRoot("VideoSheet", frame);
    }
}
