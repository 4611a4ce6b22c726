using Common.GameCore;
using Common.GameCore.MVC;

namespace Solitaire.Tests;

/// <summary>
/// A player at the table, with the match road played by the test: it sets the control's delegates, reports the
/// match, starts the game on a fixed deal and records every submission. Taps go through hit testing.
/// </summary>
public sealed class TablePlayer : IDisposable
{
    public const float MatchToStart = 1.5f;

    public TablePlayer()
    {
        Control.onScoreSubmit = Submit;
        SolitaireUtils.onNetRetry = (title, desc, button) =>
        {
            RetryTexts.Add((title, desc, button));
            return Promise.Resolved(new RetryDialogContext { btn = RetryDialogContext.Retry });
        };
    }

    public Headless H { get; } = new();
    public SolitaireGameControl Control => SolitaireGameControl.Instance;
    public SolitaireGameView View => SolitaireGameControl.View;
    public SolitaireRound Round => Control.Round;

    /// <summary>Each submission: the client time-out seconds, the score and the log, as sent.</summary>
    public List<(float timeOut, long score, string log)> Submissions { get; } = [];
    public List<(string title, string desc, string button)> RetryTexts { get; } = [];

    /// <summary>Answers for the next submissions; an empty queue answers success.</summary>
    public Queue<(bool ok, int code)> Answers { get; } = new();

    /// <summary>While set, submissions get this answer, still pending, which the test settles.</summary>
    public Promise<(bool ok, int code)>? Pending { get; set; }

    private Promise<(bool ok, int code)> Submit(float clientTimeOut)
    {
        Submissions.Add((clientTimeOut, Control.Game.Score, Deals.Json(Control.Net.OpList)));
        return Pending ?? Promise.Resolved(Answers.Count > 0 ? Answers.Dequeue() : (true, 0));
    }

    /// <summary>The match is found, and a moment later the game starts and is dealt.</summary>
    public TablePlayer Start(List<PokerInfo> deal, float limit = 180, string rules = "{}", bool lucky = false)
    {
        Control.Net.LimitTime = limit;
        Control.Net.ParseRules(Deals.Rules(rules));
        Control.Matched();
        H.Step(MatchToStart);
        Assert.True(Control.RestartGame(deal, lucky));
        return lucky ? this : WaitIdle();
    }

    public TablePlayer WaitIdle()
    {
        H.WaitUntil(() => View.Idle && !View.GameOpening, what: "the table at rest");
        return this;
    }

    public Node CardAt(int layer, int order) =>
        View.Hub.SlotNode(Round.Board.anchors[layer][order]).GetChild(0);

    public TablePlayer TapCard(int layer, int order)
    {
        H.Tap(CardAt(layer, order));
        return WaitIdle();
    }

    public TablePlayer TapStock()
    {
        H.Tap(View.Hub.Stock.GetLastEntity()!.Node);
        return WaitIdle();
    }

    public TablePlayer Tap(string pathUnderTable)
    {
        H.Tap(View.root!.Find("IphoneX/" + pathUnderTable)!);
        return this;
    }

    /// <summary>Plays the whole board away, top layer first, each card in its turn.</summary>
    public TablePlayer ClearBoard()
    {
        foreach (var slot in Round.ClearingOrder().ToList())
        {
            H.Tap(View.Hub.SlotNode(slot).GetChild(0));
            WaitIdle();
        }
        return this;
    }

    public ScoreBoard Board => UIMgr.GetView<ScoreBoard>();

    public TablePlayer WaitForScoreBoard()
    {
        H.WaitUntil(() => UIMgr.GetState<ScoreBoard>() == EViewState.Open, what: "the score board");
        return this;
    }

    /// <summary>Presses Submit as soon as the board lets it.</summary>
    public TablePlayer PressSubmit()
    {
        H.WaitUntil(() => Board.SubmitEnabled, what: "Submit enabled");
        H.Tap(Board.root!.Find("Panel/Content/Submit")!);
        H.Step(0.5f);
        return this;
    }

    public void Dispose() => H.Dispose();
}
