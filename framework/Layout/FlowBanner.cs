using Common.GameCore.MVC;

namespace Common.GameCore;

/// <summary>Marks the area of the screen where the host's banner advert sits, given in window pixels.</summary>
public sealed class FlowBanner : BaseView
{
    public const string TemplatePath = "UI/FlowBanner";

    private Vector2 m_min, m_max;
    private Node? banner;

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.Toast;
    public Vector2 Min => m_min;
    public Vector2 Max => m_max;

    public override void Init() => banner = Find("Image");

    /// <summary>Shows the banner area over a rectangle in window pixels (y down from the top-left).</summary>
    public void Open(Engine.Rect pixels)
    {
        var screen = Runtime.Current.Screen;
        m_min = screen.WindowToCanvas(new Vector2(pixels.XMin, pixels.YMax));
        m_max = screen.WindowToCanvas(new Vector2(pixels.XMax, pixels.YMin));
        Open();
    }

    public override void OnShow()
    {
        if (banner is null) return;
        banner.Rect.AnchoredPosition = m_min;
        banner.Rect.SizeDelta = m_max - m_min;
    }

    public override void UpdateData(int code) { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
