namespace Tallory;

/// <summary>
/// The GAME page's carousel: the panels in rotation slide to the next one every few seconds. A panel is added or
/// removed at the next slide; removing the panel in view slides it out at once, so the rotation never stalls on it.
/// </summary>
public sealed class ItemScrollBanner : Component, Tallory.Economy.Seams.IStarterCarousel, IBeginDragHandler, IDragHandler,
    IEndDragHandler
{
    public const float Interval = 5;
    public const float SlideSeconds = 0.4f;
    public const int StarterIndex = 1;

    private readonly List<Node> m_PanelArray = [];
    private readonly List<Node> m_PanelList = [];
    private int m_nextIndex;
    private Node? m_willAdd, m_willRemove;
    private float waited;
    private bool sliding;
    private float lastDrag;

    public bool ScrollToLeft = true;

    /// <summary>A panel is about to slide into view, so its owner can bring its words up to date.</summary>
    public event Action<Node>? Showing;

    public IReadOnlyList<Node> InRotation => m_PanelList;
    public Node? InView => m_PanelList.Count == 0 ? null : m_PanelList[m_nextIndex];

    protected override void Awake()
    {
        m_PanelArray.Clear();
        m_PanelArray.AddRange(Node.Children);
    }

    /// <summary>Puts the given panels into rotation (by their index in the carousel), the first in view.</summary>
    public void SetPanels(IEnumerable<int> indices)
    {
        if (m_PanelArray.Count == 0) Awake();
        m_PanelList.Clear();
        foreach (var i in indices) m_PanelList.Add(m_PanelArray[i]);
        m_nextIndex = 0;
        foreach (var p in m_PanelArray) p.SetActive(false);
        if (InView is { } first)
        {
            first.SetActive(true);
            first.Rect.AnchoredPosition = Vector2.Zero;
        }
    }

    public void AddStarter()
    {
        var starter = m_PanelArray[StarterIndex];
        if (m_PanelList.Contains(starter)) return;
        if (m_PanelList.Count == 0)
        {
            m_PanelList.Add(starter);
            SetPanels([StarterIndex]);
            return;
        }
        m_willAdd = starter;
    }

    public void RemoveStarter()
    {
        var starter = m_PanelArray[StarterIndex];
        if (!m_PanelList.Contains(starter)) return;
        if (InView == starter && m_PanelList.Count > 1)
        {
            m_willRemove = starter;
            ScrollNext();
            return;
        }
        if (InView == starter)
        {
            m_PanelList.Clear();
            starter.SetActive(false);
            return;
        }
        m_willRemove = starter;
    }

    protected override void Update()
    {
        if (m_PanelList.Count < 2 && m_willAdd is null) return;
        waited += Time.Delta;
        if (waited < Interval || sliding) return;
        ScrollNext();
    }

    public bool IsSliding => sliding;

    public void ScrollNext() => Scroll(ScrollToLeft);

    public void OnBeginDrag(PointerEvent e) => lastDrag = 0;

    public void OnDrag(PointerEvent e)
    {
        if (e.Delta.X != 0) lastDrag = e.Delta.X;
    }

    /// <summary>A swipe shows the panel it pulls in; one during a running slide is ignored.</summary>
    public void OnEndDrag(PointerEvent e)
    {
        if (m_PanelList.Count < 2 || sliding || lastDrag == 0) return;
        Scroll(lastDrag < 0);
    }

    public void Scroll(bool bLeft)
    {
        waited = 0;
        var current = InView;
        ChangeList();
        if (m_PanelList.Count == 0) return;
        var step = bLeft ? 1 : -1;
        var index = current is null ? 0 : m_PanelList.IndexOf(current);
        m_nextIndex = index < 0 ? Math.Min(m_nextIndex, m_PanelList.Count - 1) : (index + step + m_PanelList.Count) % m_PanelList.Count;
        var next = m_PanelList[m_nextIndex];
        if (next == current) return;
        var width = Rect.SizeDelta.X;
        Showing?.Invoke(next);
        next.SetActive(true);
        next.Rect.AnchoredPosition = new Vector2(bLeft ? width : -width, 0);
        sliding = true;
        next.Rect.TweenMove(Vector2.Zero, SlideSeconds).SetEase(Ease.OutQuad).OnComplete(() => sliding = false);
        if (current is null) return;
        current.Rect.TweenMove(new Vector2(bLeft ? -width : width, 0), SlideSeconds).SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                if (current != InView) current.SetActive(false);
            });
    }

    /// <summary>Slides one panel to a horizontal place.</summary>
    public static Tween Scroll(Node panel, float endValue, float duration) =>
        panel.Rect.TweenMove(new Vector2(endValue, panel.Rect.AnchoredPosition.Y), duration);

    /// <summary>Applies a waiting addition (always second in line) and removal.</summary>
    public void ChangeList()
    {
        if (m_willAdd is { } add && !m_PanelList.Contains(add)) m_PanelList.Insert(Math.Min(1, m_PanelList.Count), add);
        if (m_willRemove is { } remove) m_PanelList.Remove(remove);
        m_willAdd = m_willRemove = null;
    }
}
