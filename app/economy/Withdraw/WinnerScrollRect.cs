namespace Tallory.Withdraw;

/// <summary>
/// The winners feed: a recycling list with pull-to-refresh at its head. Dragging past its end loads the next page,
/// so a mouse can page it as well as a finger.
/// </summary>
public sealed class WinnerScrollRect : RecyclingList.DataListController<WinnerData>
{
    public const float HeadHeight = 151;

    /// <summary>Past this scroll the page offers its back-to-top button.</summary>
    public const float TopButtonScroll = 2300;

    public EngineExtension.UIScrollRect? uiScrollRect;

    /// <summary>Told whether the back-to-top button should show.</summary>
    public Action<bool>? ShowTop;

    protected override void Start()
    {
        base.Start();
        uiScrollRect = GetComponent<EngineExtension.UIScrollRect>();
        if (uiScrollRect is null) return;
        uiScrollRect.HeadHeight = HeadHeight;
        uiScrollRect.RefreshHandle = done => WithdrawControl.Instance.RefreshWinnerItems(done);
    }

    public override void OnScrolled(Vector2 normalized)
    {
        base.OnScrolled(normalized);
        var control = WithdrawControl.Instance;
        if (normalized.Y < 0) control.OnWinnerListPullUp();
        var y = scrollRect?.Content?.AnchoredY ?? 0;
        if (!control.IsRefreshing) control.OnWInnerListPullDown(y > -HeadHeight ? EPullRefresh.EndDrag : EPullRefresh.PullDown);
        ShowTop?.Invoke(y > TopButtonScroll);
    }

    public void BackToTop() => BackToStartPos();

    /// <summary>Moves the cells as a scroll to <paramref name="position"/> would, for a scroll made by code.</summary>
    public void ForceUpdateScroll(float position) => OnScrollUpdate(position);
}
