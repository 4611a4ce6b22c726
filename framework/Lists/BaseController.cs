/*
 * The cells list is kept in item order, and cellNear holds each cell's distance from the content's
 * start, so the layout maths is the same for all directions; only Place and Scrolled deal with
 * signs. Start anchors the content and subscribes to scrolling, and ReloadData must follow a
 * change of data to size the content. Scroll events reach OnScrollUpdate, which moves cells from
 * end to end through Place and then lets Fill add cells until the visible area is covered.
 */
namespace RecyclingList;

/// <summary>
/// A long list that scrolls with only as many cells as the visible area needs: cells leaving one end move to the other
/// and show the item now at their place. Sits next to a scroll view; a list defines its cell and item type.
/// </summary>
public abstract class BaseController<T> : Component
{
    public Direction scrollDirection = Direction.Vertical;
    /// <summary>Items run bottom to top (or right to left).</summary>
    public bool scrollReverse;
    public Node? cellObject;
    public float defaultCellSize = 200;
    public float spacing = 20;
    public Padding contentPadding;
    /// <summary>Extra room beyond the visible area that is also kept filled with cells.</summary>
    public float activePadding;
    public RectTransform? rectTransform;
    public ScrollView? scrollRect;
    /// <summary>
    /// Position at the last update, kept to tell which way the list has moved.
    /// </summary>
    protected float scrollPosition;
    protected Vector2 contentPosition;
    protected LinkedList<BaseCell<T>> cells = new();
    protected List<T> cellData = [];
    private bool listening;

    public List<T> CellData
    {
        get => cellData;
        // Null becomes an empty list. Nothing is laid out again until ReloadData runs.
        set => cellData = value ?? [];
    }

    public int CellCount => cells.Count;
    public IEnumerable<BaseCell<T>> Cells => cells;

    private bool Vertical => scrollDirection == Direction.Vertical;
    private RectTransform? Content => scrollRect?.Content;

    /// <summary>
    /// An override must also answer for indexes past the last item, because cells are placed there
    /// too, switched off.
    /// </summary>
    public virtual float GetCellSize(int index) => defaultCellSize;

    protected override void Start()
    {
        scrollRect ??= GetComponent<ScrollView>();
        rectTransform ??= scrollRect?.Viewport ?? Rect;
        if (scrollRect?.Content is not { } content) return;
        // The content hangs from its start edge and spans the other axis.
        if (Vertical)
        {
            var y = scrollReverse ? 0f : 1f;
            content.AnchorMin = new Vector2(0, y);
            content.AnchorMax = new Vector2(1, y);
            content.Pivot = new Vector2(0.5f, y);
        }
        else
        {
            var x = scrollReverse ? 1f : 0f;
            content.AnchorMin = new Vector2(x, 0);
            content.AnchorMax = new Vector2(x, 1);
            content.Pivot = new Vector2(x, 0.5f);
        }
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = Vector2.Zero;
        // Keeps a repeated Start from subscribing twice.
        if (!listening)
        {
            scrollRect.OnValueChanged.AddListener(OnScrolled);
            listening = true;
        }
    }

    private float ViewportSize => rectTransform is null ? 0 : Vertical ? rectTransform.Height : rectTransform.Width;
    private float StartPad => Vertical ? (scrollReverse ? contentPadding.Bottom : contentPadding.Top) : (scrollReverse ? contentPadding.Right : contentPadding.Left);

    /// <summary>How far the content has been scrolled from its start.</summary>
    private float Scrolled
    {
        get
        {
            if (Content is not { } c) return 0;
            // The sign is chosen so that the result grows toward the list's end in all four
            // layouts.
            return Vertical ? (scrollReverse ? -c.AnchoredY : c.AnchoredY) : (scrollReverse ? c.AnchoredX : -c.AnchoredX);
        }
    }

    public float ContentLength
    {
        get
        {
            float total = 0;
            for (var i = 0; i < cellData.Count; i++) total += GetCellSize(i);
            total += spacing * Math.Max(0, cellData.Count - 1);
            total += Vertical ? contentPadding.Vertical : contentPadding.Horizontal;
            // Never shorter than the viewport: three items of 200 with spacing 20 need 640, but a
            // viewport of 800 gives 800.
            return MathF.Max(total, ViewportSize);
        }
    }

    public void ReloadData(bool isReset)
    {
        // The content is sized before anything else because the normalized scroll position depends
        // on its length. With isReset the cells are rebuilt from item 0; without it they keep
        // their places and are filled again.
        if (Content is not { } content) return;
        if (Vertical) content.SizeDelta = content.SizeDelta with { Y = ContentLength };
        else content.SizeDelta = content.SizeDelta with { X = ContentLength };
        if (isReset)
        {
            foreach (var c in cells) Node.Destroy(c.Node);
            // With no cells left, the Fill reached through BackToStartPosForce begins again at
            // item 0.
            cells.Clear();
            BackToStartPosForce();
            return;
        }
        if (scrollRect is not null)
        {
            // Moving toward the start: the content runs down (vertical) or right (horizontal), or the other way reversed.
            var towardEnd = Vertical ? scrollRect.Velocity.Y : -scrollRect.Velocity.X;
            if (scrollReverse) towardEnd = -towardEnd;
            // Only movement toward the start is stopped; momentum toward the end carries on.
            if (towardEnd < 0) scrollRect.StopMovement();
        }
        var first = cells.First;
        if (first is not null)
        {
            // The first cell keeps its item index and distance, and the others are laid out from
            // it, so the view does not jump.
            var index = first.Value.dataIndex;
            var near = NearOf(first.Value);
            for (var n = first; n is not null; n = n.Next)
            {
                Place(n.Value, index++, near);
                // Place has just set dataIndex, so this is the size of the item now in the cell.
                near += GetCellSize(n.Value.dataIndex) + spacing;
            }
        }
        Fill();
    }

    public void BackToStartPos()
    {
        if (scrollRect is null) return;
        var to = StartNormalized;
        Tweens.To(() => Normalized, v => Normalized = v, to, 0.5f).SetTarget(this)
            .OnComplete(() => OnScrolled(scrollRect.NormalizedPosition));
    }

    public void BackToStartPosForce()
    {
        if (scrollRect is null) return;
        Normalized = StartNormalized;
        // Called directly so that the cells are filled even if the position was already at the
        // start.
        OnScrolled(scrollRect.NormalizedPosition);
    }

    /// <summary>
    /// Normalized 1 is the top of a vertical view and 0 the left of a horizontal one; a reversed
    /// list starts at the opposite end.
    /// </summary>
    private float StartNormalized => Vertical ? (scrollReverse ? 0 : 1) : (scrollReverse ? 1 : 0);

    private float Normalized
    {
        get => scrollRect is null ? 0 : Vertical ? scrollRect.VerticalNormalized : scrollRect.HorizontalNormalized;
        set
        {
            if (scrollRect is null) return;
            if (Vertical) scrollRect.VerticalNormalized = value;
            else scrollRect.HorizontalNormalized = value;
        }
    }

    /// <summary>The scroll view moved: cells that left one end go to the other.</summary>
    public virtual void OnScrolled(Vector2 normalized) => OnScrollUpdate(Scrolled);

    public void OnScrollUpdate(float position)
    {
        var d = position - scrollPosition;
        var view = ViewportSize;
        // Upper bound on the moves in one update, so that odd sizes cannot keep the loops running.
        var guard = cells.Count + cellData.Count + 4;
        if (d > 0)
        {
            while (cells.Count > 1 && guard-- > 0)
            {
                var first = cells.First!.Value;
                // Stops at the first cell that still reaches into the kept area. With size 200 and
                // no padding, the cell at 0 stays at position 150 and is moved at 200.
                if (position - activePadding < NearOf(first) + GetCellSize(first.dataIndex)) break;
                var last = cells.Last!.Value;
                cells.RemoveFirst();
                cells.AddLast(first);
                Place(first, last.dataIndex + 1, FarOf(last) + spacing);
            }
        }
        else if (d < 0)
        {
            while (cells.Count > 1 && guard-- > 0)
            {
                var last = cells.Last!.Value;
                // Far edge minus size is the cell's near edge, so a last cell is moved only once
                // it starts at or beyond the end of the kept area.
                if (position + view + activePadding > FarOf(last) - GetCellSize(last.dataIndex)) break;
                var first = cells.First!.Value;
                // Nothing comes before item 0.
                if (first.dataIndex <= 0) break;
                cells.RemoveLast();
                cells.AddFirst(last);
                var size = GetCellSize(first.dataIndex - 1);
                // Works back from the first cell: if it stands at 1100, with size 200 and spacing
                // 20, the new one goes to 880.
                Place(last, first.dataIndex - 1, NearOf(first) - spacing - size);
            }
        }
        // Stored after the loops, since d is measured against the old value.
        scrollPosition = position;
        Fill();
    }

    private void Fill()
    {
        if (cellObject is null || Content is null) return;
        // The seed cell; later ones are placed relative to the last cell in the list. It is
        // created even when there are no items, and is then switched off.
        if (cells.Count == 0) cells.AddLast(Create(0, StartPad));
        var far = Scrolled + ViewportSize + activePadding;
        // Cells whose size and spacing add up to nothing would never reach the far edge, so the
        // count is capped.
        var guard = 10000;
        while (guard-- > 0)
        {
            var last = cells.Last!.Value;
            // Ends when the next cell would start beyond the far edge: a viewport of 800 with size
            // 200 and spacing 20 gets four cells, as a fifth would start at 880.
            if (far < FarOf(last) + spacing) break;
            cells.AddLast(Create(last.dataIndex + 1, FarOf(last) + spacing));
        }
    }

    private BaseCell<T> Create(int index, float near)
    {
        var node = Node.Instantiate(cellObject!, Content!.Node);
        var cell = node.GetComponent<BaseCell<T>>() ?? throw new InvalidOperationException("The cell template has no cell component");
        Place(cell, index, near);
        return cell;
    }

    /// <summary>Sizes, fills and puts a cell for an item at a distance from the content's start.</summary>
    private void Place(BaseCell<T> cell, int index, float near)
    {
        var content = Content!;
        cell.Node.SetParent(content.Node, false);
        // Sharing the content's anchors and pivot makes the anchored position count from the
        // content's start edge.
        cell.SetAnchors(content.AnchorMin, content.AnchorMax);
        cell.Rect.Pivot = content.Pivot;
        var size = GetCellSize(index);
        var valid = index >= 0 && index < cellData.Count;
        cell.dataIndex = index;
        // A cell without an item is switched off but keeps its index and place, so it can be used
        // when data arrives or the list scrolls back.
        cell.Node.SetActive(valid);
        if (valid) Runtime.Guard(() => cell.UpdateContent(cellData[index]), "recycling list cell");
        if (Vertical)
        {
            // The cell stretches across the other axis, so the padding is taken off its width and
            // half the difference shifts it: left 30 and right 10 narrow it by 40 and move it 10
            // to the right.
            cell.Rect.SizeDelta = new Vector2(-contentPadding.Horizontal, size);
            cell.Rect.AnchoredPosition = new Vector2((contentPadding.Left - contentPadding.Right) / 2, scrollReverse ? near : -near);
        }
        else
        {
            cell.Rect.SizeDelta = new Vector2(size, -contentPadding.Vertical);
            cell.Rect.AnchoredPosition = new Vector2(scrollReverse ? -near : near, (contentPadding.Bottom - contentPadding.Top) / 2);
        }
        cellNear[cell] = near;
    }

    private Dictionary<BaseCell<T>, float> cellNear = [];

    private float NearOf(BaseCell<T> cell) => cellNear.TryGetValue(cell, out var near) ? near : 0;

    /// <summary>
    /// Uses the size reported now, not the one laid out, so a changed item size calls for
    /// ReloadData to realign the cells.
    /// </summary>
    private float FarOf(BaseCell<T> cell) => NearOf(cell) + GetCellSize(cell.dataIndex);

    protected override void OnCloned(CloneMap map)
    {
        // A clone gets collections of its own, so two lists never move each other's cells, and
        // with listening cleared its Start subscribes it to scrolling.
        cellData = [];
        cells = new LinkedList<BaseCell<T>>();
        cellNear = [];
        listening = false;
    }
}
