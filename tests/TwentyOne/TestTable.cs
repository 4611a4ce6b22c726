namespace TweentyOne.Tests;

/// <summary>A table with its rules and a clock that the test sets by hand.</summary>
internal sealed class TestTable
{
    public TestTable(Net21Model? net = null)
    {
        Net = net ?? new Net21Model();
        Rules = new TableRules(Model, Net);
    }

    public TweentyOneModel Model { get; } = new();
    public Net21Model Net { get; }
    public TableRules Rules { get; }

    /// <summary>Seconds left on the game clock.</summary>
    public float Clock { get; set; } = 170;

    /// <summary>Starts a game whose cards come up in the order written: the server sends them reversed.</summary>
    public void StartInPlayOrder(string cards)
    {
        var deal = Cards.Parse(cards);
        deal.Reverse();
        Assert.True(Rules.Start(deal));
        foreach (var card in deal[..^1]) Rules.Deal(card);
    }

    public Placement Place(int column) => Rules.Place(column, Clock) ?? throw new InvalidOperationException("refused");

    public Landing Play(int column) => Rules.Land(Place(column), Clock);

    /// <summary>Plays the current card onto each column in turn and returns the last landing.</summary>
    public Landing Play(params int[] columns)
    {
        Landing? last = null;
        foreach (var column in columns) last = Play(column);
        return last!;
    }

    public string Current => Model.DeckPoker?.ToString() ?? "none";

    public static string Text(IEnumerable<ScoreItem> items) =>
        string.Join(",", items.Select(i => $"{i.Key}={i.Points}"));
}
