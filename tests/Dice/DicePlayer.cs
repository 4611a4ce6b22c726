using Yahtzee.Game;
using Yahtzee.UI;

namespace Dice.Tests;

/// <summary>
/// A player at the dice table in a headless runtime, tapping through hit testing. It stands in for the match road:
/// it sets the game's hooks, starts games and records what the game hands back.
/// </summary>
internal sealed class DicePlayer : IDisposable
{
    public const string Table = "YahtzeeGameView/Panel";

    public DicePlayer(int seed = 1)
    {
        Runtime = new Headless(seed);
        Manager.onScoreSubmit = timeout =>
        {
            Submissions.Add((Game.GameScoreBoard.FinalScore, Manager.Model.OpList.Count, Model.PlayingTime));
            return Answer ?? Promise.Resolved((true, 0));
        };
        Manager.onClientTimeOut += passed => TimeOuts.Add(passed);
        Manager.onPlayFullAd = (_, entrance) => Adverts.Add(entrance);
    }

    public Headless Runtime { get; }
    public YahtzeeManager Manager => YahtzeeManager.Instance;
    public DiceGame Game => Manager.Game;
    public YahtzeeModel Model => Manager.Model;
    public YahtzeeView View => Manager.GameView!;

    /// <summary>What each submission carried: the final score, the log's length and the time played.</summary>
    public List<(int Score, int Entries, float Played)> Submissions { get; } = [];
    public List<float> TimeOuts { get; } = [];
    public List<string> Adverts { get; } = [];

    /// <summary>The answer the next submissions get; by default the server takes them at once.</summary>
    public Promise<(bool ok, int code)>? Answer { get; set; }

    public DicePlayer Start(int timeUp, params int[][] rounds)
    {
        Model.TimeUp = timeUp;
        Manager.StartGame(rounds);
        Runtime.Frames(1);
        return this;
    }

    public DicePlayer Roll() => Press("Bottom/btn_roll");

    public DicePlayer Bonus() => Press("Bottom/btn_video");

    /// <summary>Taps the dice at these positions, which toggles their locks.</summary>
    public DicePlayer Hold(params int[] positions)
    {
        foreach (var p in positions) Runtime.Tap($"{Table}/Bottom/dice_list/box{p + 1}");
        return this;
    }

    /// <summary>Selects the row, presses play and waits for the dice to land in it.</summary>
    public DicePlayer Score(int key)
    {
        var round = Game.m_roundCount;
        Runtime.Tap($"{Table}/Content/{TableTemplate.RowNames[key - 1]}/Score");
        Runtime.Tap($"{Table}/Bottom/btn_play");
        Runtime.WaitUntil(() => Game.m_roundCount > round && (Game.EndRound || !View.IsBlocked), what: $"row {key} scored");
        return this;
    }

    public IReadOnlyList<int> Dice => Game.GameScoreBoard.DiceGroup;

    public bool IsOpen<T>() where T : IView => UIMgr.GetState<T>() == EViewState.Open;

    private DicePlayer Press(string button)
    {
        Runtime.Tap($"{Table}/{button}");
        Runtime.WaitUntil(() => !View.IsBlocked, what: $"{button} done");
        return this;
    }

    public void Dispose() => Runtime.Dispose();
}
