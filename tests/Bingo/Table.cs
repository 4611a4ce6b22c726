using Velmora.Data;
using Velmora.Game;
using Velmora.Game.Bingo;

namespace Velmora.Tests;

/// <summary>
/// One bingo game without a screen: the model, its power-ups, scorer and meter, a stepped double-score clock and a
/// recording stage. The default card is, by rows:
///   14 25 41 60 66
///    9 23 42 52 71
///    7 29  * 58 73
///   13 24 32 51 65
///    5 21 34 53 64
/// </summary>
internal sealed class Table
{
    public static readonly string GoodsJson = ShippedTables.Text("GoodsCfg");

    public Table(int seed = 7, BoardType cards = BoardType.Unique, Action<BingoModel>? before = null)
    {
        Model = new BingoModel(new RandomSource(seed));
        Model.boardType = cards;
        Goods = new GoodsManager(Model, GoodsCatalogue.Parse(GoodsJson), Clock, new RandomSource(seed + 1)) { Stage = Stage };
        Scorer = new BingoScorer(Model, () => TimeLeft);
        Meter = new PropMeter(Model, Prefs);
        Model.Changed += Codes.Add;
        before?.Invoke(Model);
        Start();
    }

    public BingoModel Model { get; }
    public GoodsManager Goods { get; }
    public BingoScorer Scorer { get; }
    public PropMeter Meter { get; }
    public ManualClock Clock { get; } = new();
    public Stage Stage { get; } = new();
    public BingoPrefs Prefs { get; } = new(new MemoryStore());
    public List<int> Codes { get; } = [];
    public float TimeLeft { get; set; } = 120f;

    public BingoBoard Card => Model.BingoBoards![0];

    /// <summary>A new game on the same model: cards built and the countdown over.</summary>
    public void Start()
    {
        BingoSession.StartGame(Model, Meter);
        BingoSession.BeginPlay(Model, 0);
    }

    /// <summary>Calls numbers from the order until <paramref name="number"/> comes, and sets its ring.</summary>
    public NickelData Call(int number, float ringLeft)
    {
        if (!Model.NickelIdList.Contains(number)) Model.NickelIdList.Insert(0, number);
        int drawn;
        do drawn = Model.DrawNextNumber();
        while (drawn != number && drawn != 0);
        Assert.Equal(number, drawn);
        var call = Model.NickelNumByNickelData(number)!;
        call.CDTime = ringLeft;
        return call;
    }

    public TapOutcome Tap(int number, int card = 0) =>
        Scorer.Tap(Model.BingoBoards![card], Model.BingoBoards[card].GetCellByNum(number)!);

    /// <summary>Lands every strike that is under way, as the screen's effects would.</summary>
    public void LandStrikes()
    {
        while (Stage.Strikes.Count > 0)
        {
            var (_, target, board) = Stage.Strikes[0];
            Stage.Strikes.RemoveAt(0);
            Scorer.BingoCardMask(target, board);
        }
    }

    /// <summary>The last log entry as JSON text.</summary>
    public string LastOp() => Json(Model.OpList[^1]);

    public static string Json(object value) => System.Text.Json.JsonSerializer.Serialize(value);
}
