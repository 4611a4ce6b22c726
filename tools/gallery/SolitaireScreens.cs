using Solitaire;

namespace Tallory.Gallery;

/// <summary>The solitaire table in play and each of its dialogs, set up as the match road would.</summary>
public static class SolitaireScreens
{
    /// <summary>Frames until the deal has settled and the top layer lies face up.</summary>
    public const int DealtFrames = 420;

    /// <summary>Frames until the deal has settled and four cards have been played in a row.</summary>
    public const int PlayingFrames = 900;

    private const float DealSeconds = 8.5f;
    private const float MoveSeconds = 0.75f;
    private const int Moves = 4;

    /// <summary>A game four matches in: a run of four lit on the meter and the cards beneath turned up.</summary>
    public static void Playing(Runtime runtime)
    {
        Table(runtime, arranged: true, lucky: true);
        UIMgr.Instance.StartRoutine(PlayRun());
    }

    private static IEnumerator<object?> PlayRun()
    {
        // The lucky boost is claimed as soon as it lets the player, so the hold starts with wild cards.
        var offer = UIMgr.GetView<LuckyBoostView>();
        while (!offer.allowClick) yield return null;
        var claim = offer.root!.Find("Panel/ClaimBtn")!.GetComponent<UIButton>()!;
        claim.onClick?.Invoke(claim);
        yield return Wait.Seconds(DealSeconds);
        var view = SolitaireGameControl.View;
        for (var order = 0; order < Moves; order++)
        {
            var card = view.Hub.Anchor2Entity(view.Round.Board.TopLayer[order]);
            card?.onClick?.Invoke(card);
            yield return Wait.Seconds(MoveSeconds);
        }
    }

    public static void Table(Runtime runtime) => Table(runtime, arranged: false, lucky: false);

    private static void Table(Runtime runtime, bool arranged, bool lucky)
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
        if (arranged)
        {
            // The opening card an Ace and the top layer's first cards rising from it, so a run can be played.
            var topLayer = new GameBoard().SlotCount - GameBoard.LayerSizes[^1];
            MoveTo(deck, deck.FindIndex(c => c.point == 1), deck.Count - 1);
            for (var i = 0; i < Moves; i++)
            {
                var placed = i;
                var from = deck.FindIndex(c => c.point == placed + 2);
                MoveTo(deck, from, topLayer + i);
            }
        }
        var control = SolitaireGameControl.Instance;
        control.Net.LimitTime = 180;
        control.Net.gameProp = [new GameProp(NetGameModel.WildCardCode, 2)];
        control.RestartGame(deck, lucky);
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

    private static void MoveTo(List<PokerInfo> deck, int from, int to) => (deck[from], deck[to]) = (deck[to], deck[from]);
}
