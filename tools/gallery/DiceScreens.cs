using Yahtzee.Game;
using Yahtzee.UI;

namespace Tallory.Gallery;

/// <summary>The dice game's screens: the table in play, the help, and each dialog.</summary>
public static class DiceScreens
{
    /// <summary>Thirteen rounds of the same list: 4 4 2 4 6, then the dice the player rolls again.</summary>
    private static int[][] Rounds => [.. Enumerable.Range(0, 13).Select(_ => new[] { 4, 4, 2, 4, 6, 3, 5, 4, 1, 6, 2, 2, 3, 4, 5, 6, 1, 2, 3, 4 })];

    /// <summary>A game two rounds in: fours and three of a kind scored, round three rolled twice with two dice held.</summary>
    public static YahtzeeView Play(Runtime runtime)
    {
        var gm = YahtzeeManager.Instance;
        gm.StartGame(Rounds);
        var view = gm.GameView!;
        Roll(runtime, view);
        gm.Game.SelectItemByKey(ScoreKeys.Ones + 3);
        view.OnClickPlay();
        Run(runtime, 90);
        Roll(runtime, view);
        gm.Game.SelectItemByKey(ScoreKeys.ThreeOfAKind);
        view.OnClickPlay();
        Run(runtime, 90);
        Roll(runtime, view);
        foreach (var box in new[] { "box1", "box2" })
            view.Find<Toggle>($"Panel/Bottom/dice_list/{box}")!.IsOn = true;
        view.OnClickRoll();
        Run(runtime, 60);
        gm.Game.SelectItemByKey(ScoreKeys.Chance);
        view.ActivateRollButton(false);
        return view;
    }

    /// <summary>The third roll made: the free bonus roll on offer beside Play.</summary>
    public static void Bonus(Runtime runtime)
    {
        var gm = YahtzeeManager.Instance;
        gm.StartGame(Rounds);
        for (var i = 0; i < 3; i++) Roll(runtime, gm.GameView!);
    }

    /// <summary>Five of a kind lands: the banner and its confetti.</summary>
    public static void FiveOfAKind(Runtime runtime)
    {
        var gm = YahtzeeManager.Instance;
        gm.StartGame([.. Enumerable.Range(0, 13).Select(_ => new[] { 6, 6, 6, 6, 6 })]);
        gm.GameView!.OnClickRoll();
    }

    /// <summary>Every die held and Roll pressed: the warning toast.</summary>
    public static void AllHeld(Runtime runtime)
    {
        var view = Play(runtime);
        for (var i = 3; i <= 5; i++) view.Find<Toggle>($"Panel/Bottom/dice_list/box{i}")!.IsOn = true;
        view.OnClickRoll();
    }

    public static void Tips(Runtime runtime)
    {
        Play(runtime);
        UIMgr.GetView<YahtzeeTips>().Open(ScoreKeys.FullHouse);
    }

    public static void Settings(Runtime runtime)
    {
        var view = Play(runtime);
        UIMgr.GetView<YahtzeeSettingDialog>().Open(view.PauseClocker, view.ContinueClocker);
    }

    public static void TimeOut(Runtime runtime)
    {
        Play(runtime);
        YahtzeeManager.Instance.OnClocking(0);
    }

    public static void Score(Runtime runtime)
    {
        Play(runtime);
        YahtzeeManager.Instance.ShowScore(false);
    }

    private static void Roll(Runtime runtime, YahtzeeView view)
    {
        view.OnClickRoll();
        Run(runtime, 45);
    }

    private static void Run(Runtime runtime, int frames)
    {
        var clock = (ManualClock)runtime.Platform.Clock;
        for (var i = 0; i < frames; i++)
        {
            clock.Advance(1.0 / 60);
            runtime.RunFrame();
        }
    }
}
