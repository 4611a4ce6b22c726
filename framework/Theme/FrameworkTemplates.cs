using Common.GameCore;
using Common.GameCore.Banner;

namespace Tallory.Theme;

/// <summary>The templates the framework's own views and every dialog need.</summary>
public static class FrameworkTemplates
{
    public static readonly Color MaskColor = new(0.08f, 0.05f, 0.23f, 0.62f);

    public static void Install(Assets assets)
    {
        _ = ThemeFonts.Current;
        assets.RegisterTemplate(DialogParts.MaskPath, Mask);
        assets.RegisterTemplate(DialogParts.BlankPath, Blank);
        assets.RegisterTemplate(Toast.TemplatePath, ToastTemplate.Build);
        assets.RegisterTemplate(WaitingView.TemplatePath, WaitingTemplate.Build);
        assets.RegisterTemplate(Banner.TemplatePath, () => Stretched("Banner"));
        assets.RegisterTemplate(FlowBanner.TemplatePath, FlowBannerTemplate);
    }

    private static Node Stretched(string name)
    {
        var n = new Node(name);
        n.Rect.Stretch();
        return n;
    }

    /// <summary>Dims what lies behind a dialog and keeps taps from reaching it.</summary>
    private static Node Mask()
    {
        var n = Stretched("Mask");
        n.Rect.SizeDelta = new Vector2(400, 400); // reaches past the canvas's edges on any window shape
        n.AddComponent<Image>().Color = MaskColor;
        return n;
    }

    /// <summary>Swallows every tap while a dialog closes; scaled to zero otherwise.</summary>
    private static Node Blank()
    {
        var n = Stretched("Blank");
        n.AddComponent<UIBlank>();
        return n;
    }

    private static Node FlowBannerTemplate()
    {
        var n = Stretched("FlowBanner");
        var image = new Node("Image", n);
        image.Rect.AnchorMin = image.Rect.AnchorMax = Vector2.Zero;
        image.Rect.Pivot = Vector2.Zero;
        image.AddComponent<Image>().Color = new Color(0, 0, 0, 0);
        return n;
    }
}
