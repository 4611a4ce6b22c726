namespace Yahtzee.Game;

/// <summary>
/// The server's dice values, one list per round, read strictly in order. The client never draws a face itself: a
/// roll that the lists cannot fill with real faces is refused whole, and nothing of it is read.
/// </summary>
public sealed class DicePool(int[][]? numbers)
{
    private readonly int[][] m_dicePool = numbers ?? [];

    /// <summary>Rounds already scored; selects the list in use.</summary>
    public int m_roundCount { get; private set; }

    /// <summary>Index of the next unread value in the current round's list.</summary>
    public int m_pointer { get; private set; }

    /// <summary>
    /// The next <paramref name="count"/> values of the current round, or none (logged) when the round has no list,
    /// too few values are left, or one of them is not a face.
    /// </summary>
    public int[]? Take(int count)
    {
        var round = m_roundCount + 1;
        if (m_roundCount >= m_dicePool.Length || m_dicePool[m_roundCount] is not { } list)
            return Refuse($"round {round} has no dice list (the match sent {m_dicePool.Length})");
        if (list.Length - m_pointer < count)
            return Refuse($"round {round} has {list.Length - m_pointer} dice values left, {count} needed");
        var values = list[m_pointer..(m_pointer + count)];
        foreach (var v in values)
            if (!DiceFaces.IsFace(v)) return Refuse($"round {round} holds {v}, which is no face");
        m_pointer += count;
        return values;
    }

    /// <summary>A round was scored: the next one reads its own list from the start, whatever this one left.</summary>
    public void NextRound()
    {
        m_roundCount += 1;
        m_pointer = 0;
    }

    private static int[]? Refuse(string why)
    {
        Log.Warning("Dice roll refused: " + why);
        return null;
    }
}
