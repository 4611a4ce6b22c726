namespace Velmora.Game.Bingo;

/// <summary>
/// One 5 × 5 card with a free centre: it fills itself from the match's card, marks numbers, counts its 13 lines
/// (rows, columns, both diagonals and the four corners) and turns a claim into the codes of the new lines.
/// </summary>
public sealed class BingoBoard
{
    public const int RowLine = 10;
    public const int ColumnLine = 20;
    public const int DiagonalLine = 30;
    public const int OtherDiagonalLine = 40;
    public const int CornersLine = 50;
    private const int Corners = 4;
    private const int NumbersPerColumn = 15;

    private readonly BingoModel model;
    private readonly int _range;
    private readonly int _size;
    private readonly BingoCell[,] _cells;
    private BingoCell?[] _cellsByValueIndex = [];
    private int _maxCounterValue;
    private readonly int[] _columnsCounters, _rowsCounters;
    private int _diagCounter1, _diagCounter2, _diagCounter3;
    private readonly int[] _columnsCounters_old, _rowsCounters_old;
    private int _diagCounter1_old, _diagCounter2_old, _diagCounter3_old;
    private readonly List<int> cellNumList = [];

    public BingoBoard(BingoModel model, int range, int size, int index)
    {
        this.model = model;
        _range = range;
        _size = size;
        Index = index;
        _cells = new BingoCell[size, size];
        _columnsCounters = new int[size];
        _rowsCounters = new int[size];
        _columnsCounters_old = new int[size];
        _rowsCounters_old = new int[size];
        CreateCells();
        model.DataUpdate(ENotice.UpdateBoard);
    }

    public int Index { get; }

    /// <summary>A line has been completed since the last claim.</summary>
    public bool IsBingo { get; private set; }

    public bool IsInit { get; private set; }

    /// <summary>Every line is complete: rows, columns, two diagonals and the corners.</summary>
    public bool IsOver => _maxCounterValue == FullLines;

    public int FullLines => _size * 2 + 3;

    /// <summary>Numbers of the card not yet marked, in the order the cells were built.</summary>
    public IReadOnlyList<int> CellNumList => cellNumList;

    public BingoCell this[int row, int column] => _cells[row, column];

    public int GetCounterValue() => _maxCounterValue;

    public void CreateCells()
    {
        _cellsByValueIndex = new BingoCell?[_range + 1];
        int centre = _size / 2;
        for (int row = 0; row < _size; row++)
        {
            for (int column = 0; column < _size; column++)
            {
                var data = new BingoData
                {
                    Row = row,
                    Column = column,
                    BoardIndex = Index,
                    Index = column * _size + row,
                    PropId = model.GetPropIdByIndex(column * _size + row + Index * _size * _size),
                };
                var cell = new BingoCell(data);
                if (row == centre && column == centre)
                {
                    data.Value = 0;
                    data.IsMarked = true;
                    data.Isflog = true;
                    UpdateCounters(row, column);
                }
                else
                {
                    data.Value = GetNextCellNumber(row, column);
                    cellNumList.Add(data.Value);
                }
                _cells[row, column] = cell;
                _cellsByValueIndex[data.Value] = cell;
            }
        }
        IsInit = true;
    }

    /// <summary>The server's number for a cell when it fits; otherwise a random number of the cell's column.</summary>
    public int GetNextCellNumber(int row, int colum)
    {
        int candidate = ServerNumber(row, colum);
        if (Fits(candidate, colum)) return candidate;
        int number;
        do number = model.BoardRand.Range(1, _range + 1);
        while (!Fits(number, colum));
        return number;
    }

    private int ServerNumber(int row, int column)
    {
        // A missing card, row or entry falls back to a random number, as a bad entry does.
        var cards = model.BoardIdList;
        if (cards is null || Index >= cards.Length) return 0;
        var rows = cards[Index];
        if (rows is null || row >= rows.Length) return 0;
        var numbers = rows[row];
        return numbers is null || column >= numbers.Length ? 0 : numbers[column];
    }

    private bool Fits(int number, int column) =>
        number >= 1 && number <= _range && !WasDrawn(number) && (number - 1) / NumbersPerColumn == column;

    public bool WasDrawn(int num) => num >= 0 && num < _cellsByValueIndex.Length && _cellsByValueIndex[num] is not null;

    public bool WasMark(int num) => GetCellByNum(num)?.Data.IsMarked == true;

    public BingoCell? GetCellByNum(int num) => WasDrawn(num) ? _cellsByValueIndex[num] : null;

    /// <summary>Marks the cell of <paramref name="num"/>, counts it and sets off its hidden power-up.</summary>
    public void Mark(int num, bool isFlog)
    {
        var cell = GetCellByNum(num);
        if (cell is not null)
        {
            cell.Mark();
            if (isFlog) cell.Data.Isflog = true;
            UpdateCounters(cell.Data.Row, cell.Data.Column);
            model.Goods?.UsePropByGoodsId(cell.Data.PropId, cell, this);
        }
        cellNumList.Remove(num);
        model.DataUpdate(ENotice.BingoForceUpdate);
    }

    public void UpdateCounters(int row, int column)
    {
        _rowsCounters[row]++;
        _columnsCounters[column]++;
        if (IsDiag1(row, column)) _diagCounter1++;
        if (IsDiag2(row, column)) _diagCounter2++;
        if (IsDiag3(row, column)) _diagCounter3++;
        UpdateMaxCounter();
    }

    public void UpdateMaxCounter()
    {
        int lines = _rowsCounters.Count(c => c == _size) + _columnsCounters.Count(c => c == _size);
        if (_diagCounter1 == _size) lines++;
        if (_diagCounter2 == _size) lines++;
        if (_diagCounter3 == Corners) lines++;
        if (lines > _maxCounterValue) IsBingo = true;
        _maxCounterValue = lines;
    }

    public bool IsDiag1(int row, int column) => row == column;

    public bool IsDiag2(int row, int column) => row + column == _size - 1;

    public bool IsDiag3(int row, int column) => (row == 0 || row == _size - 1) && (column == 0 || column == _size - 1);

    /// <summary>Claims the lines completed since the last claim: columns, rows, the diagonals, then the corners.</summary>
    public List<int> ClickBingo()
    {
        int last = _size - 1;
        for (int r = 0; r < _size; r++)
        {
            for (int c = 0; c < _size; c++)
            {
                if (_rowsCounters[r] == _size
                    || (r == c && _diagCounter1 == _size)
                    || (r + c == last && _diagCounter2 == _size)
                    || (_diagCounter3 == Corners && IsDiag3(r, c)))
                    _cells[r, c].Data.IsBingoed = true;
                if (_columnsCounters[r] == _size) _cells[c, r].Data.IsBingoed = true;
            }
        }

        var lines = new List<int>();
        for (int c = 0; c < _size; c++)
            if (_columnsCounters[c] >= _size && _columnsCounters[c] > _columnsCounters_old[c]) lines.Add(ColumnLine + c);
        for (int r = 0; r < _size; r++)
            if (_rowsCounters[r] >= _size && _rowsCounters[r] > _rowsCounters_old[r]) lines.Add(RowLine + r);
        if (_diagCounter1 == _size && _diagCounter1_old < _size) lines.Add(DiagonalLine);
        if (_diagCounter2 == _size && _diagCounter2_old < _size) lines.Add(OtherDiagonalLine);
        if (_diagCounter3 == Corners && _diagCounter3_old < Corners) lines.Add(CornersLine);

        Array.Copy(_columnsCounters, _columnsCounters_old, _size);
        Array.Copy(_rowsCounters, _rowsCounters_old, _size);
        _diagCounter1_old = _diagCounter1;
        _diagCounter2_old = _diagCounter2;
        _diagCounter3_old = _diagCounter3;
        IsBingo = false;
        return lines;
    }

    /// <summary>Every cell's record, the centre included, by cell index.</summary>
    public List<BingoData> GetBingoDatas() =>
        IsInit ? [.. AllCells().Select(c => c.Data).OrderBy(d => d.Index)] : [];

    /// <summary>Every cell, the centre included, by number.</summary>
    public List<BingoCell> GetBingoCells() => IsInit ? [.. AllCells().OrderBy(c => c.Data.Value)] : [];

    private IEnumerable<BingoCell> AllCells() => _cells.Cast<BingoCell>();

    /// <summary>The cells next to <paramref name="cell"/>: left, below, above, right, those on the card.</summary>
    public List<BingoCell> GetNearBingoCells(BingoCell? cell)
    {
        var near = new List<BingoCell>();
        if (cell is null || !IsInit) return near;
        int row = cell.Data.Row, column = cell.Data.Column;
        AddIfOnCard(near, row, column - 1);
        AddIfOnCard(near, row + 1, column);
        AddIfOnCard(near, row - 1, column);
        AddIfOnCard(near, row, column + 1);
        return near;
    }

    /// <summary>A random neighbour and, when the card goes on that way, the next cell beyond it.</summary>
    public List<BingoCell> GetRandomBingoCells(BingoCell? cell)
    {
        var near = GetNearBingoCells(cell);
        if (cell is null || near.Count == 0) return [];
        var first = near[model.BoardRand.Range(0, near.Count)];
        var line = new List<BingoCell> { first };
        int rowStep = first.Data.Row - cell.Data.Row, columnStep = first.Data.Column - cell.Data.Column;
        AddIfOnCard(line, cell.Data.Row + 2 * rowStep, cell.Data.Column + 2 * columnStep);
        return line;
    }

    private void AddIfOnCard(List<BingoCell> cells, int row, int column)
    {
        if (row >= 0 && row < _size && column >= 0 && column < _size) cells.Add(_cells[row, column]);
    }

    /// <summary>Lines through a cell that were complete at the last claim.</summary>
    public int GetCounterByNum(int row, int column)
    {
        int lines = 0;
        if (_rowsCounters_old[row] == _size) lines++;
        if (_columnsCounters_old[column] == _size) lines++;
        if (IsDiag1(row, column) && _diagCounter1_old == _size) lines++;
        if (IsDiag2(row, column) && _diagCounter2_old == _size) lines++;
        if (IsDiag3(row, column) && _diagCounter3_old == Corners) lines++;
        return lines;
    }

    /// <summary>The cells a line's animation runs over, as (row, column), in the order they light up.</summary>
    public static IReadOnlyList<(int Row, int Column)> LineCells(int code)
    {
        const int size = ConfVar.DefultSize, last = size - 1;
        var steps = Enumerable.Range(0, size);
        return (code / RowLine) switch
        {
            RowLine / RowLine => [.. steps.Select(c => (code - RowLine, c))],
            ColumnLine / RowLine => [.. steps.Select(r => (last - r, code - ColumnLine))],
            DiagonalLine / RowLine => [.. steps.Select(i => (i, i))],
            OtherDiagonalLine / RowLine => [.. steps.Select(i => (last - i, i))],
            CornersLine / RowLine => [(0, 0), (0, last), (last, 0), (last, last)],
            _ => [],
        };
    }
}
