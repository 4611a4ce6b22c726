namespace Velmora.Game;

/// <summary>The golden ball's offer: up to four numbers of the cards that have not been called.</summary>
public static class SelectOffer
{
    public const int MaxBalls = 4;

    /// <summary>All remaining numbers when they are four or fewer, else four distinct ones drawn at random.</summary>
    public static List<int> Pick(BingoModel model)
    {
        var remaining = model.RemainCellList();
        if (remaining.Count <= MaxBalls) return remaining;
        var picked = new List<int>(MaxBalls);
        while (picked.Count < MaxBalls)
        {
            int number = remaining[model.Rand.Range(0, remaining.Count)];
            if (!picked.Contains(number)) picked.Add(number);
        }
        return picked;
    }
}
