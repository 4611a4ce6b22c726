namespace Solitaire;

/// <summary>The undo journal: a stack of the moves that can still be taken back.</summary>
public sealed class UndoHandler
{
    public List<UndoOp> operationQ { get; } = [];

    public void Record(UndoOp op) => operationQ.Add(op);

    public UndoOp? Undo()
    {
        if (operationQ.Count == 0) return null;
        var op = operationQ[^1];
        operationQ.RemoveAt(operationQ.Count - 1);
        return op;
    }

    public UndoOp? Peak() => operationQ.Count == 0 ? null : operationQ[^1];

    public void Clear() => operationQ.Clear();

    /// <summary>
    /// The ground moves since the previous draw whose stars have not yet reached the meter, newest first;
    /// empty unless <paramref name="op"/> is the newest entry.
    /// </summary>
    public List<UndoOp> GetPreparedMatchOpBeforeReveal(UndoOp op)
    {
        var result = new List<UndoOp>();
        if (operationQ.Count == 0 || operationQ[^1] != op) return result;
        for (var i = operationQ.Count - 2; i >= 0; i--)
        {
            var older = operationQ[i];
            if (older.from == PokePos.Stock) break;
            if (older.from == PokePos.PlayGround && older.state != UndoState.NORMAL) result.Add(older);
        }
        return result;
    }
}
