namespace Common.GameCore.Banner;

/// <summary>Tells the host about the banner advert only when its wanted visibility changes.</summary>
public sealed class BannerMgr
{
    private bool m_bShow;

    public static BannerMgr Instance => Runtime.Current.Single(() => new BannerMgr());

    public bool IsShown => m_bShow;

    public void ShowBanner(bool show)
    {
        if (show == m_bShow) return;
        m_bShow = show;
        Common.AppFace.Instance.ShowBanner(show);
    }
}
