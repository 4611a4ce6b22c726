namespace Velmora.Game.Bingo;

/// <summary>A card cell around its record.</summary>
public sealed class BingoCell(BingoData data)
{
    public BingoData Data { get; } = data;

    /// <summary>Sets the mark alone; the card's counters are the card's business.</summary>
    public void Mark() => Data.IsMarked = true;

    public bool IsMid() => Data.Row == 2 && Data.Column == 2;

    public void Bingo(int num) => Data.BingoNum = num;

    public bool IsHasProp() => Data.PropId != 0;
}
