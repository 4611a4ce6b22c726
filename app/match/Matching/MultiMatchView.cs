

/*
 * Keeps the slot list of the several-opponent screen matched to the session's player count and to
 * the server's answer. MatchingView runs the clock, the requests and the entry, and calls the
 * overrides here: ShowOwn builds the slots on each show, ShowSearching resets them for each
 * attempt, and ShowRivals fills them on a match. The later two work on opList, so ShowOwn has to
 * run first.
 */
namespace Tallory;

using NetLayer.Tallory;

/// <summary>The matchmaking of a session of three players or more: one slot per opponent, fading in one by one.</summary>
public sealed class MultiMatchView : MatchingView
{
    public const float FadeStep = 0.1f;

    private Node? grid;
    private ScrollView? scrollRect;
    /// <summary>
    /// Entry i wraps the grid's child i.
    /// </summary>
    public readonly List<OpponentItem> opList = [];

    public override string Path => MatchingTemplate.MultiPath;
    protected override string PanelPath => "Panel";
    protected override string FindingKey => "match_finding";
    protected override string FindingPath => "Panel/Muilt/Text";
    protected override string PreEnterLog => "Multi Start PreEnter";
    protected override bool LogsClockEnd => true;
    protected override bool SecondPreEnter => false;

    public override void Init()
    {
        base.Init();
        scrollRect = Find<ScrollView>("Panel/Muilt/ScrollRect");
        grid = Find("Panel/Muilt/ScrollRect/ViewPort/grid");
    }

    protected override void ShowOwn(PlayerInfo? me)
    {
        if (me is not null && Find("Panel/Muilt/Me") is { } own) MatchHeads.Show(own, "Avatar/Image", "lb_name", me);
        // The own player has a separate row, so five players need four slots; without a session
        // the count is 0 and the grid is left alone.
        var n = (gameInfo?.playerCount ?? 1) - 1;
        if (n <= 0 || grid is null) return;
        var template = grid.GetChild(0);
        // Slots from an earlier show are reused and only the missing ones cloned; the next line
        // hides any surplus.
        for (var i = grid.ChildCount; i < n; i++) Node.Instantiate(template, grid).Name = "item" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (var i = 0; i < grid.ChildCount; i++) grid.GetChild(i).SetActive(i < n);
        opList.Clear();
        for (var i = 0; i < n; i++)
        {
            var item = new OpponentItem();
            item.Init(grid.GetChild(i));
            opList.Add(item);
            item.FadeIn(i * FadeStep);
        }
        // The new height must be laid out now, because the scroll check below reads it at once.
        LayoutRebuilder.ForceRebuildImmediate(grid.Rect);
        if (scrollRect is not null && Find("Panel/Muilt/ScrollRect/ViewPort") is { } port)
        {
            // Four slots take 556 and fit the viewport; five take 698 and need scrolling.
            scrollRect.Vertical = grid.Rect.Height > port.Rect.Height;
            scrollRect.VerticalNormalized = 1;
        }
    }

    protected override void ShowSearching()
    {
        var n = (gameInfo?.playerCount ?? 1) - 1;
        // The smaller count guards against a list that ShowOwn left unbuilt.
        for (var i = 0; i < Math.Min(n, opList.Count); i++) opList[i].ShowInfo(null);
    }

    /// <summary>A rival already shown keeps its slot; the others take the free slots in order.</summary>
    protected override void ShowRivals(MatchResult result, bool preEnter)
    {
        if (result.rivals is not { Length: > 0 } rivals) return;
        // Both groups are fixed before the loop, so filling a slot does not change which ones
        // count as free.
        var shown = opList.Where(o => o.uid.HasValue).ToList();
        var free = new Queue<OpponentItem>(opList.Where(o => !o.uid.HasValue));
        foreach (var rival in rivals)
        {
            // With A in the first slot, an answer of B, A puts B in the second and leaves A where
            // it is; rivals beyond the free slots are not shown.
            var slot = shown.FirstOrDefault(o => o.uid == rival.showId) ?? (free.Count > 0 ? free.Dequeue() : null);
            slot?.ShowInfo(new PlayerInfo(rival, true));
        }
    }
}
