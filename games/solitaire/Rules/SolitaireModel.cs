namespace Solitaire;

/// <summary>
/// The piles of one game: the face-down stock, the face-up deck and the board cards still on the table. Every move
/// either succeeds or returns false with nothing changed.
/// </summary>
public sealed class SolitaireModel
{
    private const int Ranks = 13;

    /// <summary>The draw pile; the last card is the top, the next one drawn.</summary>
    public List<PokerInfo> stock { get; } = [];

    /// <summary>The face-up pile; the last card is the one to match.</summary>
    public List<PokerInfo> deck { get; } = [];

    /// <summary>The board cards still on the table, in deal order.</summary>
    public LinkedList<PokerInfo> ground { get; } = new();

    public bool IsGroundCleared => ground.Count == 0;

    public int StockCount => stock.Count;

    public PokerInfo? DeckTop => deck.Count == 0 ? null : deck[^1];

    public PokerInfo? StockTop => stock.Count == 0 ? null : stock[^1];

    public void Start(IEnumerable<PokerInfo> groundCards, IEnumerable<PokerInfo> stockCards)
    {
        foreach (var card in groundCards) ground.AddLast(card);
        stock.AddRange(stockCards);
    }

    public void Clear()
    {
        stock.Clear();
        deck.Clear();
        ground.Clear();
    }

    public static bool IsFunctionCard(PokerInfo info) =>
        info.point == PokerInfo.FunctionPoint && info.type == PokerDecor.GOLD;

    /// <summary>One rank up or down from the deck's top card, King and Ace adjacent; anything on a wild card.</summary>
    public bool IsMatch(PokerInfo toMatch, PokerInfo match)
    {
        if (IsFunctionCard(toMatch)) return true;
        var a = toMatch.point;
        var b = match.point;
        return b == a % Ranks + 1 || b == (a + Ranks - 2) % Ranks + 1;
    }

    public bool CheckFunctionCard(PokerInfo a, PokerInfo b) => !(IsFunctionCard(a) && IsFunctionCard(b));

    public bool Ground2Deck(PokerInfo info)
    {
        if (DeckTop is not { } top || !IsMatch(top, info)) return false;
        if (!RemoveByIdentity(ground, info)) return false;
        deck.Add(info);
        return true;
    }

    /// <summary>A draw; <paramref name="first"/> marks the opening draw that starts the deck.</summary>
    public bool Stock2Deck(PokerInfo info, bool first)
    {
        if (StockTop != info) return false;
        if (!first && (DeckTop is not { } top || IsFunctionCard(top))) return false;
        stock.RemoveAt(stock.Count - 1);
        deck.Add(info);
        return true;
    }

    public bool Hold2Deck(PokerInfo info)
    {
        if (DeckTop is not { } top || (IsFunctionCard(top) && IsFunctionCard(info))) return false;
        deck.Add(info);
        return true;
    }

    public void Deck2Ground(PokerInfo info)
    {
        if (DeckTop != info) return;
        deck.RemoveAt(deck.Count - 1);
        ground.AddLast(info);
    }

    public void Deck2Stock(PokerInfo info)
    {
        if (DeckTop != info) return;
        deck.RemoveAt(deck.Count - 1);
        stock.Add(info);
    }

    /// <summary>
    /// Inserts card i at i + indices[i]; with ascending indices each card keeps the place drawn for it after the
    /// earlier insertions.
    /// </summary>
    public void StockInsert(IReadOnlyList<PokerInfo> list, IReadOnlyList<int> indices)
    {
        if (indices.Count == 0 || indices.Count != list.Count) return;
        for (var i = 0; i < list.Count; i++) stock.Insert(Math.Min(i + indices[i], stock.Count), list[i]);
    }

    /// <summary>Takes inserted cards out of the stock again and returns the positions they held, ascending.</summary>
    public List<int> RemoveLastInsert(IReadOnlyCollection<PokerInfo> inserted)
    {
        var positions = new List<int>();
        for (var i = 0; i < stock.Count; i++)
        {
            if (inserted.Any(card => ReferenceEquals(card, stock[i]))) positions.Add(i);
        }
        for (var i = positions.Count - 1; i >= 0; i--) stock.RemoveAt(positions[i]);
        return positions;
    }

    private static bool RemoveByIdentity(LinkedList<PokerInfo> list, PokerInfo info)
    {
        for (var node = list.First; node is not null; node = node.Next)
        {
            if (!ReferenceEquals(node.Value, info)) continue;
            list.Remove(node);
            return true;
        }
        return false;
    }
}
