using Tallory.Theme;

namespace Tallory.HostStandIn;

/// <summary>The stand-in host's two sheets, drawn in the client's canvas with the client's own look.</summary>
public static class StandInTemplates
{
    public const string PurchasePath = "StandIn/PurchaseSheet";
    public const string VideoPath = "StandIn/VideoSheet";
    public static readonly Vector2 PurchaseSize = new(860, 760);
    public static readonly Vector2 VideoSize = new(860, 720);

    public static void Install(Assets assets)
    {
        if (assets.Exists(PurchasePath)) return;
        assets.RegisterTemplate(PurchasePath, Purchase);
        assets.RegisterTemplate(VideoPath, Video);
    }

    private static Node Purchase()
    {
        var frame = DialogFrame.Build("Panel", "", PurchaseSize, Tone.Gold, closeButton: false);
        var content = frame.Find("Content")!;
        Pieces.Picture("Icon", content, "Atlas/Icons/shop_bag", new Vector2(140, 140), new Vector2(0, 190));
        var product = Pieces.Text("Product", content, "", 44, new Vector2(720, 70), new Vector2(0, 80), Palette.InkViolet);
        product.Font = ThemeFonts.Current.Bold;
        product.RichText = false;
        ShellParts.DialogBody(content, 38, new Vector2(720, 130), -30);
        Pieces.Button("Cancel", content, Tone.Violet, "", new Vector2(330, 130), new Vector2(-185, -200), 48);
        Pieces.Button("Buy", content, Tone.Green, "", new Vector2(330, 130), new Vector2(185, -200), 52);
        return ShellParts.DialogRoot("PurchaseSheet", frame);
    }

    private static Node Video()
    {
        var frame = DialogFrame.Build("Panel", "", VideoSize, Tone.Blue, closeButton: false);
        var content = frame.Find("Content")!;
        Pieces.Picture("Icon", content, "Atlas/Icons/video", new Vector2(150, 150), new Vector2(0, 170));
        var count = Pieces.Title("Count", content, "", 110, new Vector2(300, 140), new Vector2(0, 20));
        count.Color = Color.Hex("#FFD54A");
        ShellParts.DialogBody(content, 36, new Vector2(720, 90), -90);
        Pieces.Button("Close", content, Tone.Red, "", new Vector2(420, 120), new Vector2(0, -210), 46);
        return ShellParts.DialogRoot("VideoSheet", frame);
    }
}
