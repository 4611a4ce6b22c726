using Solitaire;

namespace Tallory.Gallery;

/// <summary>The solitaire table in play and each of its dialogs, set up as the match road would.</summary>
public static class SolitaireScreens
{
    /// <summary>Frames until the deal has settled and the top layer lies face up.</summary>
    public const int DealtFrames = 420;

    public static void Table(Runtime runtime)
    {
        var deck = new List<PokerInfo>();
        for (var kind = 0; kind < 4; kind++)
        {
            for (var point = 1; point <= 13; point++) deck.Add(new PokerInfo((PokerDecor)kind, point));
        }
        for (var i = deck.Count - 1; i > 0; i--)
        {
            var k = runtime.Random.Range(0, i + 1);
            (deck[i], deck[k]) = (deck[k], deck[i]);
        }
        var control = SolitaireGameControl.Instance;
        control.Net.LimitTime = 180;
        control.Net.gameProp = [new GameProp(NetGameModel.WildCardCode, 2)];
        control.RestartGame(deck, false);
    }

    public static void ScoreBoardScreen(Runtime runtime, bool cleared)
    {
        Table(runtime);
        var figures = new ScoreBoardFigures(1230, 208, 1438, 2150, true, false);
        UIMgr.GetView<ScoreBoard>().Open(figures, cleared);
    }

    public static void Pause(Runtime runtime)
    {
        Table(runtime);
        UIMgr.GetView<PauseDialog>().Open();
    }

    public static void TimeOut(Runtime runtime)
    {
        Table(runtime);
        UIMgr.GetView<Solitaire.TimeOutDialog>().Open(601);
    }

    public static void LuckyBoost(Runtime runtime)
    {
        Table(runtime);
        UIMgr.GetView<LuckyBoostView>().Open(_ => { });
    }
}
