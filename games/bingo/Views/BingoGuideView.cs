/*
 * Shows one of two first-match hints over the play screen. Open stores the option and the nodes
 * before the base Open runs, because OnShow reads both to pick the panel and to raise the nodes.
 * OnShow records the canvases it raises in lifted, and OnClose lowers those same canvases. The tap
 * handler here serves the time hint; BingoView closes the daub hint once the meter has moved.
 */
using Velmora.Game;

namespace Velmora.UI;

/// <summary>
/// The hints of the first match: the daub hint lifts the newest ball, the meter and the cells that can take it above
/// a dimmed screen, and those cells stay tappable; the time hint shows the clock and the score and ends the match.
/// </summary>
public sealed class BingoGuideView : StateDialog
{
    public const string ViewPath = "UI/BingoGuideView";
    public const int DaubHint = 1, TimeHint = 2;
    public const float CloseDelay = 1;

    private readonly List<Node> adjustObjects = [];
    private readonly List<Canvas> lifted = [];
    private Node clickGuidePanel = null!, timeGuidePanel = null!;
    private int option;
    private bool canClose;
    private Routine? wait;

    public override string Path => ViewPath;
    public override EViewType ViewType => EViewType.Middle;
    public int Option => option;

    public void Open(int option, IEnumerable<Node> objects)
    {
        this.option = option;
        adjustObjects.Clear();
        adjustObjects.AddRange(objects);
        Open();
    }

    public override void Init()
    {
        clickGuidePanel = Find("Panel/ClickGuidePanel")!;
        timeGuidePanel = Find("Panel/TimeGuidePanel")!;
        Find<UIButton>("Panel/TimeGuidePanel")!.SetSoundId(BingoControl.ClickSound).OnClick(OnTimeTap);
    }

    public override void OnLanguage()
    {
        Find<Label>("Panel/ClickGuidePanel/Text")!.Text = ConfigMgr.Instance.GetMessage("daubs_bingo_tips");
        Find<Label>("Panel/TimeGuidePanel/Text")!.Text = ConfigMgr.Instance.GetMessage("time_bingo_tips");
        Find<Label>("Panel/TimeGuidePanel/Tip")!.Text = ConfigMgr.Instance.GetMessage("guide_continue");
    }

    public override void OnShow()
    {
        base.OnShow();
        clickGuidePanel.SetActive(option == DaubHint);
        timeGuidePanel.SetActive(option == TimeHint);
        // One above the canvas of this view's own layer, so the raised nodes draw over the hint.
        int order = UIMgr.Instance.GetCanvas(ViewType).SortingOrder + 1;
        foreach (var node in adjustObjects)
        {
            if (node.IsDestroyed) continue;
            var canvas = node.GetOrAddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = order;
            lifted.Add(canvas);
        }
        canClose = false;
        StopRoutine(wait);
        wait = WaitForSeconds(CloseDelay, () => canClose = true);
    }

    private void OnTimeTap(UIButton button)
    {
        // Taps within CloseDelay of showing are dropped, so a tap already under way cannot end the
        // match.
        if (!canClose || option != TimeHint) return;
        BingoControl.Instance.StopGaming();
        BingoControl.Instance.TryUploadGuide(button.Node.Name);
        Close();
        // BingoView opens the score on this notice only when the game no longer runs, so it has to
        // follow StopGaming.
        BingoControl.Instance.Model.DataUpdate(ENotice.OpenScoreView);
    }

    public override void OnClose()
    {
        // The Canvas components stay on their nodes and only give up their own order; a later hint
        // finds them again through GetOrAddComponent.
        foreach (var canvas in lifted)
            if (!canvas.Node.IsDestroyed) canvas.OverrideSorting = false;
        lifted.Clear();
        StopRoutine(wait);
        wait = null;
        base.OnClose();
    }
}
