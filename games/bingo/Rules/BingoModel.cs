using System.Globalization;
using System.Text;
using System.Text.Json;
using Velmora.Game.Bingo;

namespace Velmora.Game;

/// <summary>
/// The whole state of one bingo game. Only <see cref="Clear"/> and the game start reset it, so what a match does not
/// overwrite keeps the value of the previous match.
/// </summary>
public sealed class BingoModel(RandomSource rand, RandomSource? boardRand = null)
{
    public const int CRAZY_BINGO_TYPE = 4;
    public const int GuideTime = 120;
    private const int CellsPerCard = ConfVar.DefultSize * ConfVar.DefultSize;
    private const int CentreIndex = CellsPerCard / 2;
    private const int CardKeyStride = 10;
    private const int MeterCodeMin = 1, MeterCodeMax = 3, CodeStep = 1000;

    public List<int> DrawnNumbers { get; } = [];
    public List<int> ReplaceNumbers { get; } = [];

    /// <summary>Cells reserved by a power-up effect under way, each as card index + 10 × its number.</summary>
    public List<int> PropCacheNum { get; } = [];

    public List<NickelData> NickelDatas { get; } = [];

    /// <summary>The model's random picks: meter power-ups, styles, prop cells, the select offer.</summary>
    public RandomSource Rand { get; } = rand;

    /// <summary>The cards' fallback numbers and the cannon's direction.</summary>
    public RandomSource BoardRand { get; } = boardRand ?? rand;

    public int BingoTime { get; set; } = ConfVar.DefultCDTime;
    public float PlayTime { get; set; } = ConfVar.DefultCDTime;
    public BingoBoard[]? BingoBoards { get; set; }
    public ScoreData ScoreData { get; set; } = new();
    public float PropProgress { get; set; }
    public int PropId1 { get; set; }
    public int PropId2 { get; set; }
    public int SelectNickeNum { get; set; }
    public bool IsReplaceState { get; set; }
    public bool IsDouble { get; set; }
    public bool IsSelectState { get; set; }
    public bool IsPause { get; set; }
    public bool IsStart { get; set; }

    public int BingoScore { get; set; } = ConfVar.BingoScore;
    public int NoBingoScore { get; set; } = ConfVar.NoBingoScore;
    public int DefultDubsScore { get; set; } = ConfVar.DefultDubsScore;
    public int TimeScore { get; set; } = ConfVar.TimeScore;
    public int Penalty { get; set; } = ConfVar.Penalty;
    public int[] MultiBingoScores { get; set; } = [.. ConfVar.MultiBingoScores];

    public BoardType boardType { get; set; } = BoardType.Unique;
    public bool IsHalloween { get; set; }
    public bool IsChristmas { get; set; }

    public int[][][]? BoardIdList { get; set; } = [DefaultCard(), DefaultCard()];

    public List<int> NickelIdList { get; set; } =
        [14, 25, 41, 60, 66, 9, 23, 42, 52, 71, 7, 29, 0, 58, 73, 13, 24, 32, 51, 65, 56, 5, 21, 34, 53, 64, 11, 24, 31,
         58, 73, 8, 17];

    public List<GameProp> propIdList { get; set; } =
        [.. new[] { 1001, 2001, 3001, 4001, 3001, 2001, 1001, 2001, 3001, 4001 }.Select(Meter)];

    public int gameId { get; set; }
    public long PlayId { get; set; }
    private readonly List<BaseOperation> opList = [];
    public float GameStartTime { get; set; }
    public float GameCostTime { get; set; }
    public bool IsGuide { get; set; }
    public int BingoPhase { get; set; }
    public bool StartProp { get; set; }
    public int PropGet { get; set; }
    public int PropUse { get; set; }
    public bool GuideAbSwitch { get; set; }
    public int boardStyle { get; set; }
    public List<int>? styleList { get; private set; }
    public int GainBoxNum { get; set; }
    private readonly List<int> sourceCards = [];
    private readonly Dictionary<int, int> cardNumToPropId = [];
    public int BoxMaxNums { get; set; }
    public bool DoubleTreasureBox { get; set; }
    public bool IsPropSession { get; set; }
    public int BoomMaxNums { get; set; }
    public int MissileMaxNums { get; set; }
    public int CannonMaxNums { get; set; }
    public int BingoGameType { get; set; }
    public int GainBoomNum { get; set; }
    public int GainMissileNum { get; set; }
    public int GainCannonNum { get; set; }
    public int GuideClickCount { get; set; }

    /// <summary>A test card style that the developer keys set (4 to 7); 0 when unset.</summary>
    public int Test_Style { get; set; }

    /// <summary>
    /// Play has ended and the score is settled: nothing scores any more, so the submitted score is the one shown.
    /// Set when play finishes, cleared at the next game.
    /// </summary>
    public bool IsResultFixed { get; set; }

    /// <summary>The power-ups that cells and slots set off; it registers itself.</summary>
    public GoodsManager? Goods { get; internal set; }

    /// <summary>The change codes of <see cref="ENotice"/>, passed to whoever shows the game.</summary>
    public event Action<int>? Changed;

    public bool IsCrazyBingo => BingoGameType == CRAZY_BINGO_TYPE;

    /// <summary>More than one bingo game of this install has been submitted.</summary>
    public bool IsBoxSession => BingoPrefs.Instance.IsBoxSession;

    public IReadOnlyDictionary<int, int> CardNumToPropId => cardNumToPropId;

    public IReadOnlyList<int> SourceCards => sourceCards;

    public IReadOnlyList<BaseOperation> Operations => opList;

    /// <summary>The log as sent: the entries' own maps, in order.</summary>
    public List<OrderedDictionary<string, object>> OpList => [.. opList.Select(op => op.Map)];

    public void DataUpdate(int code) => Changed?.Invoke(code);

    private static int[][] DefaultCard() =>
        [[14, 25, 41, 60, 66], [9, 23, 42, 52, 71], [7, 29, 0, 58, 73], [13, 24, 32, 51, 65], [5, 21, 34, 53, 64]];

    private static GameProp Meter(int code) => new(code.ToString(CultureInfo.InvariantCulture), 1);

    /// <summary>Overwrites each rule whose key the match carries; a value that is no whole number is left out.</summary>
    public void ParseRules(JsonElement rules)
    {
        if (rules.ValueKind != JsonValueKind.Object) return;
        if (ReadInt(rules, "bingoScore") is int bingo) BingoScore = bingo;
        if (ReadInt(rules, "noBingoScore") is int noBingo) NoBingoScore = noBingo;
        if (ReadInt(rules, "defultDubsScore") is int daub) DefultDubsScore = daub;
        if (ReadInt(rules, "timeScore") is int time) TimeScore = time;
        if (ReadInt(rules, "penalty") is int penalty) Penalty = penalty;
        if (rules.TryGetProperty("multiBingoScores", out var table) && table.ValueKind == JsonValueKind.Array)
        {
            var steps = table.EnumerateArray().Select(e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? v : (int?)null).ToList();
            if (steps.All(v => v is not null)) MultiBingoScores = [.. steps.Select(v => v!.Value)];
        }
    }

    private static int? ReadInt(JsonElement rules, string key) =>
        rules.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int number)
            ? number
            : null;

    /// <summary>
    /// Entry <paramref name="step"/> of the multi-line table. A server table shorter than the 14 steps the claims
    /// read is held at its last entry, so a short table adds nothing past its end.
    /// </summary>
    public int MultiBingoStep(int step) =>
        MultiBingoScores.Length == 0 ? 0 : MultiBingoScores[Math.Clamp(step, 0, MultiBingoScores.Length - 1)];

    /// <summary>Splits the match's power-ups into cell counts (bombs, missiles, cannons) and the meter's list.</summary>
    public void DisposePropList(List<GameProp>? props)
    {
        if (props is null || props.Count == 0) return;
        BoomMaxNums = 0;
        MissileMaxNums = 0;
        CannonMaxNums = 0;
        propIdList = [];
        foreach (var prop in props)
        {
            // A code that is no integer names nothing; it is left out rather than break a paid match.
            if (!int.TryParse(prop.Code, NumberStyles.Integer, CultureInfo.InvariantCulture, out int code)) continue;
            switch (code)
            {
                case ConfVar.BoomPropId: BoomMaxNums += prop.Amount; break;
                case ConfVar.MissilePropId: MissileMaxNums += prop.Amount; break;
                case ConfVar.CannonPropId: CannonMaxNums += prop.Amount; break;
                default: propIdList.Add(prop); break;
            }
        }
    }

    /// <summary>Calls the next number, skipping what cannot be daubed; 0 and the end of play when none is left.</summary>
    public int DrawNextNumber()
    {
        while (NickelIdList.Count > 0)
        {
            int number = NickelIdList[0];
            NickelIdList.RemoveAt(0);
            if (number == 0 || DrawnNumbers.Contains(number)) continue;
            if (ReplaceNumbers.Contains(number) && IsAllBoardMarkNum(number)) continue;
            DrawnNumbers.Add(number);
            NickelDatas.Add(new NickelData { Index = NickelDatas.Count + 1, Number = number, CDTime = ConfVar.NickelCDTime });
            DataUpdate(ENotice.NextBingoNum);
            return number;
        }
        DataUpdate(ENotice.OpenScoreView);
        return 0;
    }

    /// <summary>The next power-up for the meter or the boost; once the list is spent, time, select or replace.</summary>
    public int GetNextProp()
    {
        if (propIdList.Count == 0) return Rand.Range(MeterCodeMin, MeterCodeMax + 1) * CodeStep + 1;
        var next = propIdList[0];
        propIdList.RemoveAt(0);
        return int.Parse(next.Code, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// <summary>Picks the card style among those open this run (the holiday ones only in their season).</summary>
    public int GetRandomBoardStyle(bool random)
    {
        if (!random) return boardStyle;
        if (styleList is null || styleList.Count == 0)
        {
            styleList = [.. Enum.GetValues<BoardStyle>().Select(s => (int)s).Where(s => s switch
            {
                (int)BoardStyle.Halloween or (int)BoardStyle.Halloween2 => IsHalloween,
                (int)BoardStyle.Christmas or (int)BoardStyle.Christmas2 => IsChristmas,
                _ => true,
            })];
        }
        boardStyle = styleList.Count == 0 ? (int)BoardStyle.Default : styleList[Rand.Range(0, styleList.Count)];
        return boardStyle;
    }

    /// <summary>Every cell key of the cards in play but the free centres.</summary>
    public void ResetSourceCards()
    {
        sourceCards.Clear();
        for (int key = 0; key < CellsPerCard * (int)boardType; key++)
            if (key % CellsPerCard != CentreIndex) sourceCards.Add(key);
    }

    public void ResetCardsProp() => cardNumToPropId.Clear();

    /// <summary>Draws cell keys without replacement; −1 for each that finds no free cell.</summary>
    public List<int> GetRandomCards(int num)
    {
        var keys = new List<int>(Math.Max(num, 0));
        for (int i = 0; i < num; i++)
        {
            if (sourceCards.Count == 0)
            {
                keys.Add(-1);
                continue;
            }
            int at = Rand.Range(0, sourceCards.Count);
            keys.Add(sourceCards[at]);
            sourceCards.RemoveAt(at);
        }
        return keys;
    }

    public void AddCardProp(int num, int propId) => cardNumToPropId[num] = propId;

    public int GetPropIdByIndex(int key) => cardNumToPropId.GetValueOrDefault(key);

    public void AddBingoTime(int time)
    {
        BingoTime += time;
        PlayTime += time;
        DataUpdate(ENotice.UpdateBingoTime);
    }

    private IEnumerable<BingoBoard> Cards => (IEnumerable<BingoBoard>?)BingoBoards ?? [];

    /// <summary>The number needs no call: it was called, or every card that holds it has it marked.</summary>
    public bool IsAllBoardMarkNum(int num)
    {
        if (DrawnNumbers.Contains(num)) return true;
        var cards = Cards.ToList();
        if (cards.Count == 0) return false;
        if (boardType != BoardType.Twain) return cards[0].WasMark(num);
        return cards.All(card => card.WasMark(num) || !card.WasDrawn(num));
    }

    /// <summary>Every card has all its lines and none waits to be claimed.</summary>
    public bool IsBoardOver()
    {
        var cards = Cards.ToList();
        return cards.Count > 0 && cards.All(card => card.IsOver && !card.IsBingo);
    }

    public bool IsBoardFull()
    {
        var cards = Cards.ToList();
        return cards.Count > 0 && cards.All(card => card.IsOver);
    }

    /// <summary>Some card in play still has a cell to daub.</summary>
    public bool HasUnmarkedCell() => Cards.Any(card => card.CellNumList.Count > 0);

    /// <summary>The uncalled numbers of the unmarked cells, each once, card by card in cell-index order.</summary>
    public List<int> RemainCellList()
    {
        var numbers = new List<int>();
        foreach (var card in Cards)
            foreach (var data in card.GetBingoDatas())
                if (!data.IsMarked && data.Value > 0 && !DrawnNumbers.Contains(data.Value) && !numbers.Contains(data.Value))
                    numbers.Add(data.Value);
        return numbers;
    }

    /// <summary>The unmarked cells of a card that no running effect has reserved, by number.</summary>
    public List<BingoCell> RemainCardsByBoard(BingoBoard board) =>
        [.. board.GetBingoCells().Where(c => !c.Data.IsMarked && !c.IsMid() && !IsReserved(c))];

    public bool IsReserved(BingoCell cell) => PropCacheNum.Contains(CacheKey(cell));

    public static int CacheKey(BingoCell cell) => cell.Data.BoardIndex + CardKeyStride * cell.Data.Value;

    public bool NumberCanMask(int num) => Cards.Any(card => card.WasDrawn(num) && !card.WasMark(num));

    public bool BoardsCanSelected(int num) => IsSelectState && NumberCanMask(num);

    public List<BingoCell?> CanMaskCells(int num) => [.. Cards.Select(card => card.GetCellByNum(num))];

    public NickelData? NickelNumByNickelData(int nickelNum) => NickelDatas.FirstOrDefault(n => n.Number == nickelNum);

    /// <summary>The select view's choice: the number counts as called.</summary>
    public void ChooseSelectNumber(int number)
    {
        SelectNickeNum = number;
        DrawnNumbers.Add(number);
    }

    public static int Number2Type(int num) => num switch
    {
        < 16 => 0,
        <= 30 => 1,
        < 46 => 2,
        <= 60 => 3,
        <= ConfVar.DefultRange => 4,
        _ => 0,
    };

    public List<NickelData> GetAllNickelDatas() => NickelDatas;

    public List<int> GetAllNickelNum() => DrawnNumbers;

    /// <summary>Resets the per-game state at game start.</summary>
    public void Clear()
    {
        ScoreData = new ScoreData();
        PropGet = 0;
        PropUse = 0;
        GainBoxNum = 0;
        GainBoomNum = 0;
        GainMissileNum = 0;
        GainCannonNum = 0;
        GuideClickCount = 0;
        SelectNickeNum = 0;
        StartProp = false;
        IsStart = false;
        IsReplaceState = false;
        IsDouble = false;
        IsSelectState = false;
        IsPause = false;
        IsResultFixed = false;
        Goods?.ClearForNewGame();
        ReplaceNumbers.Clear();
        PropCacheNum.Clear();
        opList.Clear();
    }

    public void AddOp(BaseOperation op) => opList.Add(op);

    /// <summary>The log as debug text.</summary>
    public string GetOpListText()
    {
        var text = new StringBuilder("bingo Game OpList:\n");
        foreach (var op in opList) text.Append(op.GetPrintInfo("  "));
        return text.ToString();
    }

    public void PrintOpList() => Log.Info(GetOpListText());
}
