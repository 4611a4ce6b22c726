namespace Solitaire;

/// <summary>A locally shuffled deal of the 52 ordinary cards, for a first match without a server deal.</summary>
public static class TestModel
{
    private const int Kinds = 4;
    private const int Ranks = 13;
    private const int KindStride = 32;
    private const int DeckSize = Kinds * Ranks;

    public static List<PokerInfo> GetTestList(int count, RandomSource random)
    {
        var values = new List<int>();
        for (var kind = 0; kind < Kinds; kind++)
        {
            for (var point = 1; point <= Ranks; point++) values.Add(kind * KindStride + point);
        }
        RandomList(values, 0, DeckSize, random);
        Log.Error("list: " + string.Join(",", values));
        return [.. values.Select(value => new PokerInfo(value)).Where(card => !SolitaireModel.IsFunctionCard(card))
            .Take(count)];
    }

    /// <summary>Shuffles entries <paramref name="start"/> to <paramref name="end"/> (exclusive) in place.</summary>
    public static void RandomList<T>(IList<T> list, int start, int end, RandomSource random)
    {
        for (var i = start; i < end - 1; i++)
        {
            var k = random.Range(i, end);
            if (k != i) (list[i], list[k]) = (list[k], list[i]);
        }
    }
}
