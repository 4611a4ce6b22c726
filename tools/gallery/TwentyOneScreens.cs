using Common.GameCore;
using TweentyOne;

namespace Tallory.Gallery;

/// <summary>Twenty-one screens: a table in play, reached by real taps, and each of its dialogs over it.</summary>
public static class TwentyOneScreens
{
    /// <summary>Frames until the last clear of the scripted taps is falling and its points fly to the score.</summary>
    public const int PlayFrames = 505;

    /// <summary>Frames until the score board of the scripted game has swelled in.</summary>
    public const int ScoreFrames = 820;

    /// <summary>The cards in the order they come up: two columns under 21, one soft total, a bust, a wild card next.</summary>
    private static readonly (PokerDecor, int)[] PlayOrder =
    [
        (PokerDecor.SPADE, 10), (PokerDecor.HEART, 7), (PokerDecor.DIAMOND, 1), (PokerDecor.CLUB, 5),
        (PokerDecor.HEART, 13), (PokerDecor.CLUB, 12), (PokerDecor.DIAMOND, 5), (PokerDecor.CLUB, 9),
        (PokerDecor.HEART, 4), (PokerDecor.HEART, 8), (PokerDecor.SPADE, 11), (PokerDecor.DIAMOND, 3),
        (PokerDecor.HEART, 2), (PokerDecor.CLUB, 6), (PokerDecor.SPADE, 8), (PokerDecor.DIAMOND, 12),
        (PokerDecor.HEART, 1), (PokerDecor.SPADE, 3), (PokerDecor.CLUB, 2), (PokerDecor.DIAMOND, 9),
        (PokerDecor.SPADE, 6), (PokerDecor.HEART, 10), (PokerDecor.CLUB, 13), (PokerDecor.DIAMOND, 7),
    ];

    /// <summary>Columns tapped one after another; the third column busts on its third card; 9 + 4 + 8 makes 21.</summary>
    private static readonly int[] Taps = [0, 0, 1, 1, 2, 2, 2, 3, 3, 3];

    public static void InPlay(Runtime runtime) => Start(runtime, Taps, null);

    /// <summary>A short game whose clock runs out: the end banner over the table.</summary>
    public static void TimesUp(Runtime runtime)
    {
        Game21.Model.LimitTime = ShortGameSeconds;
        Start(runtime, [0, 0, 1], null);
    }

    /// <summary>The short game's length, and the frames until its end banner shows.</summary>
    public const float ShortGameSeconds = 5;

    public const int TimesUpFrames = 440;

    public static void Paused(Runtime runtime) => Start(runtime, [0, 1], () =>
    {
        UIMgr.GetView<TweentyOneGameView>().Pause();
        UIMgr.GetView<Pause21Dialog>().Open();
    });

    public static void TimedOut(Runtime runtime) => Start(runtime, [0], () =>
    {
        TweentyOneControl.Instance.CheckTimeOut(false);
        UIMgr.GetView<TimeOut21Dialog>().Open(612);
    });

    public static void ScoreBoard(Runtime runtime) => Start(runtime, Taps, () =>
    {
        Game21.Prefs.BestScore = 5_280;
        var op = UIMgr.GetView<TweentyOneGameView>().DoFinishOperation()!;
        TweentyOneControl.Instance.Finish(false);
        TweentyOneControl.Instance.CalculateScore(op);
    });

    private static void Start(Runtime runtime, int[] taps, Action? then)
    {
        var control = TweentyOneControl.Instance;
        Utils21.onPlayClipById = AudioMgr.Instance.PlayClipById;
        control.Matched();
        var deal = PlayOrder.Select(c => new PokerInfo(c.Item1, c.Item2)).Reverse().ToList();
        control.RestartGame(deal);
        UIMgr.Instance.StartRoutine(Play(runtime, taps, then));
    }

    private static IEnumerator<object?> Play(Runtime runtime, int[] taps, Action? then)
    {
        var view = UIMgr.GetView<TweentyOneGameView>();
        while (view.GameStarting()) yield return null;
        foreach (var column in taps)
        {
            while (view.IsAnimating) yield return null;
            var target = view.root!.Find($"IphoneX/GameArea/GameContainer/Row/Col{column}")!;
            var at = target.Rect.TransformPoint(target.Rect.Bounds.Center);
            runtime.Input.PointerMove(at);
            runtime.Input.PointerDown(at);
            yield return null;
            runtime.Input.PointerUp(at);
            yield return Wait.Seconds(0.6f);
        }
        yield return Wait.Seconds(1f);
        then?.Invoke();
    }
}
