/*
 * Adds pull-to-refresh and a back-to-top button to the result list. Start wires both, and
 * OnScrolled then updates the button and reports the pull state to RankControl.
 */
using Tallory.Withdraw;

namespace Tallory.Rank;

/// <summary>
/// The leaderboard list. On the RANK page it refreshes when pulled down past its head; far down it offers the
/// way back to the top.
/// </summary>
public sealed class RankScrollRect : ResultList<RankItemData>
{
    public EngineExtension.UIScrollRect? uiScrollRect;
    public int showTopButtonItem = 8;
    public bool needRefresh;
    public Node? topButton;

    /// <summary>
    /// With cells of 150 and spacing of 12 this is 126, the distance the list must be pulled down
    /// to count as PullDown.
    /// </summary>
    public float HeadHeight => defaultCellSize - 2 * spacing;

    protected override void Start()
    {
        base.Start();
        topButton = Node.Find("btn_top");
        if (topButton is not null)
        {
            ResultPieces.OnClick(topButton, BackToTop);
            topButton.SetActive(false);
        }
        uiScrollRect = GetComponent<EngineExtension.UIScrollRect>();
        // The settlement dialog's list leaves needRefresh off, so pulling it never requests the
        // current season.
        if (!needRefresh || uiScrollRect is null) return;
        uiScrollRect.HeadHeight = HeadHeight;
        uiScrollRect.RefreshHandle = done => RankControl.Instance.RefreshRankItems(done);
    }

    public override void OnScrolled(Vector2 normalized)
    {
        base.OnScrolled(normalized);
        var y = scrollRect?.Content?.AnchoredY ?? 0;
        var viewport = scrollRect?.Viewport?.Height ?? Rect.Height;
        // Shows the button once the viewport's lower edge passes eight rows: 162 * 8 - 870 = 426
        // on the RANK page.
        topButton?.SetActive(y > (defaultCellSize + spacing) * showTopButtonItem - viewport);
        RankControl.Instance.RankListPullDown(y > -HeadHeight ? EPullRefresh.EndDrag : EPullRefresh.PullDown);
    }

    public void BackTopTopForce() => BackToStartPosForce();
}
