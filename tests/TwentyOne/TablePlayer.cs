using Common.GameCore;

namespace TweentyOne.Tests;

/// <summary>
/// A player at the twenty-one table, as the app hands it a match: the hooks set, the match confirmed, the deal
/// started. It taps the table's real nodes and records what the game reports back.
/// </summary>
internal sealed class TablePlayer : IDisposable
{
    public TablePlayer(int seed = 1)
    {
        H = new Headless(seed);
        _ = UIMgr.Instance;
        var control = TweentyOneControl.Instance;
        control.onScoreSubmit = seconds =>
        {
            Submissions.Add((seconds, Model.Score, Net.OpList.Count));
            return Promise.Resolved(NextAnswer);
        };
        control.onClientTimeOut += seconds => TimeOuts.Add(seconds);
        control.onPlayFullAd = (_, entrance) => Adverts.Add(entrance);
        Utils21.onPlayClipById = AudioMgr.Instance.PlayClipById;
    }

    public Headless H { get; }
    public List<(float seconds, int score, int ops)> Submissions { get; } = [];
    public List<float> TimeOuts { get; } = [];
    public List<string> Adverts { get; } = [];
    public (bool, int) NextAnswer { get; set; } = (true, 0);

    public static TweentyOneModel Model => Game21.Model;
    public static Net21Model Net => Game21.Net;
    public TweentyOneGameView View => ViewOf;

    public static TweentyOneGameView ViewOf => UIMgr.GetView<TweentyOneGameView>();
    public static TweentyOneScoreBoard Board => UIMgr.GetView<TweentyOneScoreBoard>();

    /// <summary>Confirms a match and starts the deal, written in the order the cards come up.</summary>
    public TablePlayer Start(string playOrder, float? limit = null)
    {
        var deal = Cards.Parse(playOrder);
        deal.Reverse();
        if (limit is { } seconds) Model.LimitTime = seconds;
        TweentyOneControl.Instance.Matched();
        H.Step(1.5f);
        TweentyOneControl.Instance.RestartGame(deal);
        H.WaitUntil(() => !ViewOf.GameStarting(), what: "the deal");
        return this;
    }

    public Node Table(string path) => ViewOf.root!.Find("IphoneX/" + path) ?? throw new InvalidOperationException(path);

    private TablePlayer Settle()
    {
        H.WaitUntil(() => !ViewOf.IsAnimating, what: "the table at rest");
        return this;
    }

    /// <summary>Taps a column and waits for the card to land and the next one to come up.</summary>
    public TablePlayer Place(params int[] columns)
    {
        foreach (var g in columns)
        {
            Settle();
            H.Tap(Table($"GameArea/GameContainer/Row/Col{g}"));
            Settle();
        }
        return this;
    }

    public TablePlayer Hold()
    {
        Settle();
        H.Tap(Table("HoldArea/Hold"));
        return Settle();
    }

    public TablePlayer Undo()
    {
        Settle();
        H.Tap(Table("CancelBtn"));
        return Settle();
    }

    public TablePlayer Pause()
    {
        H.Tap(Table("PauseBtn"));
        H.WaitUntil(() => UIMgr.GetState<Pause21Dialog>() == EViewState.Open && !Dialog<Pause21Dialog>().IsClosing);
        return this;
    }

    public TablePlayer TapDialog<T>(string path) where T : Dialog, new()
    {
        H.Step(0.5f);
        H.Tap(Dialog<T>().root!.Find(path)!);
        return this;
    }

    public static T Dialog<T>() where T : Dialog, new() => UIMgr.GetView<T>();

    /// <summary>Waits for the score board and its own submission at the end of its animation.</summary>
    public TablePlayer WaitForSubmission(int count = 1)
    {
        H.WaitUntil(() => Submissions.Count >= count, what: "the submission");
        H.Step(2f);
        return this;
    }

    public string Current => Model.DeckPoker?.ToString() ?? "none";

    /// <summary>The log as sent, with the times (which follow the frames) written as T.</summary>
    public static string LogWithoutTimes =>
        System.Text.RegularExpressions.Regex.Replace(Net.OplistJson, "\"timeRemaining\":\\d+", "\"timeRemaining\":T");

    /// <summary>The milliseconds left that the final operation carries.</summary>
    public static long FinalMilliseconds => Convert.ToInt64(Model.FinishOperation!.Map[ScoreOperation.TimeRemainingKey]);

    public static long FinishTimeScore => TableRules.FinishTimeScore(Model.FinishOperation!);

    public string Label(string path) => Table(path).GetComponent<Label>()!.Text;

    public void Dispose() => H.Dispose();
}
