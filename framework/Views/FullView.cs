namespace Common.GameCore.MVC;

/// <summary>A full-screen view on the main layer; showing it hides the previous one, and a home view clears the history.</summary>
public abstract class FullView : BaseView
{
    public override EViewType ViewType => EViewType.Main;
    public override void OnBack() { }
    public virtual bool IsHome => false;

    public override void Show()
    {
        var r = root!;
        r.SetActive(true);
        r.SetAsLastSibling();
        if (IsHome) UIMgr.Instance.ShowHome(this);
        else UIMgr.Instance.ShowView(this);
        Common.GameCore.Banner.BannerMgr.Instance.ShowBanner(ShowBanner);
        OnShow();
    }

    public override void Close() => base.Close();
}
