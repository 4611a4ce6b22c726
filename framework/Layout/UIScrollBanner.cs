/*
 * Start and Init put the first texture in view, park the second picture one width to the right and
 * start a routine that calls ScrollNext. The timer and the swipes both end in Scroll, which swaps
 * the roles of the two pictures and slides them together. Init can be called again after
 * TextureArray changes, since it stops the old routine first.
 */
namespace Common;

/// <summary>Two pictures that take turns showing a set of textures, sliding every few seconds or when swiped.</summary>
public sealed class UIScrollBanner : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float Interval = 5;
    public const float SlideSeconds = 1;

    public RawImage? m_BannerA;
    public RawImage? m_BannerB;
    public List<Texture> TextureArray = [];
    public bool ScrollToLeft = true;
    /// <summary>
    /// Index of the texture in view or sliding in, not of the one after it.
    /// </summary>
    private int m_nextIndex;
    /// <summary>
    /// 0 makes A the front picture, 1 makes B.
    /// </summary>
    private int m_bannerIndex;
    private Routine? repeat;

    private RawImage? Front => m_bannerIndex == 0 ? m_BannerA : m_BannerB;
    private RawImage? Back => m_bannerIndex == 0 ? m_BannerB : m_BannerA;
    public int CurrentIndex => m_nextIndex;

    protected override void Start() => Init();

    public void Init()
    {
        repeat?.Stop();
        m_nextIndex = 0;
        m_bannerIndex = 0;
        if (m_BannerA is null || m_BannerB is null || TextureArray.Count == 0) return;
        m_BannerA.Texture = TextureArray[0];
        m_BannerA.Rect.AnchoredX = 0;
        if (TextureArray.Count > 1)
        {
            m_BannerB.Texture = TextureArray[1];
            m_BannerB.Rect.AnchoredX = Rect.Width;
            repeat = StartRoutine(Repeat());
        }
    }

    protected override void OnEnable()
    {
        // Repeat has no end of its own, so a finished routine was ended from outside and the set
        // restarts at its first texture. On the first enable repeat is still null and Start does
        // the work.
        if (repeat is { IsDone: true }) Init();
    }

    private IEnumerator<object?> Repeat()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            ScrollNext();
        }
    }

    public void ScrollNext() => Scroll(ScrollToLeft);

    public void Scroll(bool left)
    {
        var front = Front;
        var back = Back;
        // The roles swap as soon as a slide starts, so a front picture away from 0 is still
        // sliding in, and the request is dropped.
        if (front is null || back is null || TextureArray.Count < 2 || front.Rect.AnchoredX != 0) return;
        var w = Rect.Width;
        var d = left ? 1 : -1;
        // Adding the count keeps the index from going negative: from 0 of 3 to the right, (0 - 1 +
        // 3) % 3 = 2.
        m_nextIndex = (m_nextIndex + d + TextureArray.Count) % TextureArray.Count;
        m_bannerIndex = 1 - m_bannerIndex;
        back.Texture = TextureArray[m_nextIndex];
        back.Rect.AnchoredX = w * d;
        back.Rect.TweenMoveX(0, SlideSeconds);
        front.Rect.TweenMoveX(-w * d, SlideSeconds);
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
