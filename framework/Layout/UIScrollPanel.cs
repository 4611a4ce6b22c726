/*
 * Works on ready-made panels instead of swapping textures: Init shows the first, parks the others
 * one width to the right and starts the timed routine. The timer and the swipes both go through
 * Scroll, which ignores requests while a slide is running. Interval and slide time are shared with
 * UIScrollBanner.
 */
namespace Common;

/// <summary>A set of panels that slide one after another every few seconds, or when swiped.</summary>
public sealed class UIScrollPanel : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<RectTransform> m_PanelArray = [];
    public bool ScrollToLeft = true;
    /// <summary>
    /// Index of the panel in view or sliding in.
    /// </summary>
    private int m_nextIndex;
    private Routine? repeat;

    public int CurrentIndex => m_nextIndex;

    protected override void Start() => Init();

    public void Init()
    {
        repeat?.Stop();
        m_nextIndex = 0;
        for (var i = 0; i < m_PanelArray.Count; i++) m_PanelArray[i].AnchoredX = i == 0 ? 0 : Rect.Width;
        if (m_PanelArray.Count > 1) repeat = StartRoutine(Repeat());
    }

    private IEnumerator<object?> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(UIScrollBanner.Interval);
            ScrollNext();
        }
    }

    public void ScrollNext() => Scroll(ScrollToLeft);

    public void Scroll(bool left)
    {
        // The current panel is away from 0 until its slide ends, so this also blocks a second
        // slide.
        if (m_PanelArray.Count < 2 || m_PanelArray[m_nextIndex].AnchoredX != 0) return;
        var w = Rect.Width;
        var d = left ? 1 : -1;
        m_nextIndex = (m_nextIndex + d + m_PanelArray.Count) % m_PanelArray.Count;
        // Starts one width outside, so that the shift of -w * d below brings it to 0.
        m_PanelArray[m_nextIndex].AnchoredX = w * d;
        foreach (var panel in m_PanelArray) panel.TweenMoveX(panel.AnchoredX - w * d, UIScrollBanner.SlideSeconds);
    }

    public void OnBeginDrag(PointerEvent e) { }
    public void OnDrag(PointerEvent e) { }

    public void OnEndDrag(PointerEvent e)
    {
        var dx = e.Position.X - e.PressPosition.X;
        if (dx > 0) Scroll(false);
        else if (dx < 0) Scroll(true);
    }
}
