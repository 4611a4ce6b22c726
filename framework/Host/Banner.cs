using Common.GameCore.MVC;

namespace Common.GameCore.Banner;

/// <summary>The banner area's view; the host draws the advert itself, so the view holds nothing.</summary>
public sealed class Banner : BaseView
{
    public const string TemplatePath = "Common/UI/Banner";

    public override string Path => TemplatePath;
    public override EViewType ViewType => EViewType.Other;
    public override void Init() { }
    public override void OnShow() { }
    public override void UpdateData(int code) { }
    public override void OnClose() { }
    public override void OnDestroy() { }
}
