namespace Velmora.Game.Bingo;

/// <summary>The record of one card cell.</summary>
public sealed class BingoData
{
    public int BoardIndex { get; set; }

    /// <summary>Column × 5 + row; the free centre is 12.</summary>
    public int Index { get; set; }

    /// <summary>The number, 0 for the free centre.</summary>
    public int Value { get; set; }

    public int Row { get; set; }
    public int Column { get; set; }

    /// <summary>Claimed lines through the cell, raised by the line animation.</summary>
    public int BingoNum { get; set; }

    /// <summary>Goods id hidden in the cell, 0 for none.</summary>
    public int PropId { get; set; }

    /// <summary>The cell lies on a complete line as of the last claim.</summary>
    public bool IsBingoed { get; set; }

    public bool IsMarked { get; set; }

    /// <summary>The cell shows a stamp instead of its number: the free centre and a replace daub.</summary>
    public bool Isflog { get; set; }

    public bool IsFlashed { get; set; }
}
