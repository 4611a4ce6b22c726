namespace Solitaire;

/// <summary>
/// The board's slots in three peaks: layers of 3, 6, 9 and 10 slots, the last on top and face up at the deal. A slot
/// is covered by the two slots that overlap it in the layer above.
/// </summary>
public sealed class GameBoard
{
    public static readonly int[] LayerSizes = [3, 6, 9, 10];

    private const int Peaks = 3;

    public GameBoard()
    {
        for (var layer = 0; layer < LayerSizes.Length; layer++)
        {
            anchors.Add([.. Enumerable.Range(0, LayerSizes[layer]).Select(order => new PokerAnchor(layer, order))]);
        }
        for (var layer = 0; layer < anchors.Count - 1; layer++)
        {
            var over = anchors[layer + 1];
            foreach (var slot in anchors[layer])
            {
                slot.above = [.. CoveringOrders(layer, slot.order).Select(o => over[o])];
            }
        }
        foreach (var slot in Slots) slot.below = [.. Slots.Where(under => under.above.Contains(slot))];
    }

    /// <summary>The slots by layer, lowest first, each in order.</summary>
    public List<List<PokerAnchor>> anchors { get; } = [];

    /// <summary>Every slot in deal order: layers from the lowest, each by order.</summary>
    public IEnumerable<PokerAnchor> Slots => anchors.SelectMany(layer => layer);

    public int SlotCount => anchors.Sum(layer => layer.Count);

    public IReadOnlyList<PokerAnchor> TopLayer => anchors[^1];

    /// <summary>Lays the first cards into the slots in deal order, face down.</summary>
    public void Deal(IReadOnlyList<PokerInfo> cards)
    {
        var i = 0;
        foreach (var slot in Slots)
        {
            slot.Card = cards[i++];
            slot.IsFold = true;
        }
    }

    public void Clear()
    {
        foreach (var slot in Slots)
        {
            slot.Card = null;
            slot.IsFold = true;
        }
    }

    /// <summary>Turns the top layer face up; an empty slot turns nothing.</summary>
    public List<PokerAnchor> RevealTopLayer()
    {
        var turned = TopLayer.Where(slot => slot.Card is not null && slot.IsFold).ToList();
        foreach (var slot in turned) slot.IsFold = false;
        return turned;
    }

    /// <summary>The face-up cards lying in slots.</summary>
    public List<PokerAnchor> GetGroundUnFold() => [.. Slots.Where(slot => slot.IsPlayable)];

    public bool IsGroundAllRemoved() => Slots.All(slot => slot.Card is null);

    public PokerAnchor? Anchor2Entity(PokerInfo card) => Slots.FirstOrDefault(slot => slot.Card == card);

    /// <summary>The orders of the slots in the next layer up that overlap this one.</summary>
    private static int[] CoveringOrders(int layer, int order)
    {
        if (layer == 0) return [2 * order, 2 * order + 1];
        if (layer == 1)
        {
            var first = order / 2 * Peaks + order % 2;
            return [first, first + 1];
        }
        return [order, order + 1];
    }
}
