namespace Engine;

/// <summary>
/// Tweens and callbacks placed on one timeline. Append puts the next item after everything so far, Join starts it
/// with the previous item, Insert at a given time. An ease set on the sequence shapes the whole timeline.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Item> items = [];
    private float lastStart;

    private sealed class Item(float at, Tween? tween, Action? callback)
    {
        public readonly float At = at;
        public readonly Tween? Tween = tween;
        public readonly Action? Callback = callback;
        public bool Fired;
    }

    public Sequence() => SetEase(Ease.Linear);

    public Sequence Append(Tween tween) => Place(Duration, tween);
    public Sequence Join(Tween tween) => Place(lastStart, tween);
    public Sequence Insert(float at, Tween tween) => Place(at, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Moves everything later by this many seconds.</summary>
    public Sequence PrependInterval(float seconds)
    {
        var shifted = items.Select(i => new Item(i.At + seconds, i.Tween, i.Callback)).ToList();
        items.Clear();
        items.AddRange(shifted);
        Duration += seconds;
        lastStart += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback)
    {
        AddSorted(new Item(at, null, callback));
        Duration = Math.Max(Duration, at);
        return this;
    }

    private Sequence Place(float at, Tween tween)
    {
        // A tween in a sequence is driven by it; it leaves the engine's own list.
        tween.inSequence = true;
        AddSorted(new Item(at, tween, null));
        lastStart = at;
        Duration = Math.Max(Duration, at + tween.FullDuration);
        return this;
    }

    // Items stay in time order, ties in the order they were added, so later tweens on one property win.
    private void AddSorted(Item item)
    {
        var i = items.Count;
        while (i > 0 && items[i - 1].At > item.At) i--;
        items.Insert(i, item);
    }

    protected override void Setup()
    {
        foreach (var i in items) i.Fired = false;
    }

    protected override void Apply(float eased, float linear)
    {
        var target = eased * Duration;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!IsActive) return;
            if (item.Callback is not null)
            {
                if (!item.Fired && target >= item.At)
                {
                    item.Fired = true;
                    item.Callback();
                }
                continue;
            }
            var tween = item.Tween!;
            if (tween.IsKilled || target < item.At) continue;
            var local = target - item.At;
            if (tween.IsComplete) continue;
            tween.Seek(local);
            if (local >= tween.FullDuration) tween.FinishInSequence();
        }
    }
}
