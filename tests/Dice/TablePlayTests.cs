/*
 * Plays dice games without a screen through a DicePlayer and checks the table, the op log, the
 * submissions and the calls the host app makes. A test starts a game with a duration in seconds
 * and one list of die values a round; a roll takes one value from that list for each die not held,
 * so holds and lists must change together. Dice and dialogs move on a simulated clock, so the
 * tests step it or wait for a state before asserting. Submissions and TimeOuts pile up across
 * restarts of the same player, so later counts include earlier games.
 */
using Yahtzee.Game;
using Yahtzee.UI;

namespace Dice.Tests;

/// <summary>A player at the table: whole games through taps, each ending, and the game's hooks as the app sees them.</summary>
public sealed class TablePlayTests
{
    /// <summary>The server's lists of a whole game, one a round, as the rounds below read them.</summary>
    private static readonly int[][] Rounds =
    [
        [6, 6, 6, 2, 3, 6, 1, 6],
        [5, 5, 5, 5, 5],
        [1, 1, 2, 3, 4, 2, 2, 3, 5, 6, 6, 6, 6, 6, 2, 6],
        [4, 4, 4, 1, 2, 4, 3, 2, 4],
        [1, 1, 1, 2, 2],
        [1, 2, 3, 4, 6],
        [2, 3, 4, 5, 6],
        [3, 3, 3, 3, 1],
        [2, 2, 2, 5, 6],
        [1, 1, 3, 4, 6],
        [2, 2, 3, 4, 6],
        [3, 3, 1, 2, 6],
        [6, 5, 4, 1, 1],
    ];

    /// <summary>
    /// Scores each of the thirteen categories once. The list for a round is as long as its rolls
    /// need: round 1 uses five values, then two with three dice held, then one with four held,
    /// which is eight in all.
    /// </summary>
    [Fact]
    public void A_player_scores_thirteen_rounds_with_locks_bonus_rolls_and_both_bonuses_then_plays_again()
    {
        // The duration of 480 seconds leaves the clock out of the first game, so it ends by its
        // thirteenth score.
        using var player = new DicePlayer().Start(480, Rounds);
        var table = player.Runtime;

        // Round 1: sixes held twice until all five match: five of a kind, scored as such.
        player.Roll().Hold(0, 1, 2).Roll().Hold(3).Roll();
        // The lists run 6,6,6,2,3, then 6,1 into dice 3 and 4, then 6 into die 4.
        Assert.Equal([6, 6, 6, 6, 6], player.Dice);
        Assert.True(table.Get("effect_yahtzee").ActiveInHierarchy);
        // The board's numbers and the turned cubes are separate state, so both are checked: a cube
        // could land on a face the board does not hold.
        AssertDiceShowTheBoard(player);
        Assert.False(table.Get($"{DicePlayer.Table}/Bottom/btn_roll").ActiveInHierarchy);
        player.Score(ScoreKeys.FiveOfAKind);

        // Rounds 2 to 4: five of a kind scored elsewhere earns the extra; the third roll offers the bonus roll, free
        // once a game and then after a video.
        // Mid-roll the dice are still turning over; they land on the board's faces.
        table.Tap($"{DicePlayer.Table}/Bottom/btn_roll").Step(DieTumble.Seconds / 2);
        // Half way through the tumble each cube must still be more than 90 degrees from its
        // resting turn; a roll that snapped the dice straight to their faces would fail here.
        Assert.All(player.Manager.DiceArray, d => Assert.True(Vector3.Distance(d!.Model.Euler, DieTumble.Rest(d.Face)) > 90));
        // The view stays blocked while the dice turn, so its release marks the moment when the
        // faces can be compared and the next tap is accepted.
        table.WaitUntil(() => !player.View.IsBlocked);
        AssertDiceShowTheBoard(player);
        // Scored as Fives, since five of a kind was filled in round 1: 25 points and an extra of
        // 50.
        player.Score(5);
        // Three rolls with nothing held use up fifteen values and leave 6,6,6,6,2; the bonus roll
        // then replaces only the last die, with the sixteenth value, 6.
        player.Roll().Roll().Roll().Hold(0, 1, 2, 3);
        Assert.Equal("yahtzee_text_free", Sprite(table, "Bottom/btn_video/Free"));
        player.Bonus().Score(6);
        // The holds of this round last into its bonus roll: dice 0 to 3 are fours, and the ninth
        // value turns the last die from 2 into 4.
        player.Roll().Hold(0, 1, 2).Roll().Hold(3).Roll();
        Assert.Equal("yahtzee_icon_video", Sprite(table, "Bottom/btn_video/Free"));
        player.Bonus();
        // The first bonus roll used the free one, and this one took the video count from 12 to 11.
        Assert.Equal((0, 11), (player.Manager.FreeRollTime, player.Manager.VideoRollTime));
        AssertDiceShowTheBoard(player);
        player.Score(4);
        // Fives, sixes and fours give 25 + 30 + 20 = 75, which passes the 63 needed, so the log
        // below shows the bonus of 35 on round 4 and on no other round.
        Assert.Equal("75/63", table.Get($"{DicePlayer.Table}/Content/other/Score/Text").GetComponent<Label>()!.Text);

        player.Roll().Score(ScoreKeys.FullHouse).Roll().Score(ScoreKeys.SmallStraight).Roll().Score(ScoreKeys.LargeStraight);

        // Round 8: with every die held, a roll only warns; nothing is read and no roll is used.
        player.Roll().Hold(0, 1, 2, 3, 4);
        table.Tap($"{DicePlayer.Table}/Bottom/btn_roll");
        Assert.Equal(ConfigMgr.Instance.GetMessage("yahtzee_toast1"), UIMgr.GetView<Yahtzee.UI.YahtzeeToast>().Message);
        // The count is still the 1 of the roll before the tap, so the player keeps the remaining
        // rolls of the round.
        Assert.Equal(1, player.Game.m_rollTimes);
        player.Score(ScoreKeys.FourOfAKind);

        player.Roll().Score(ScoreKeys.ThreeOfAKind).Roll().Score(1).Roll().Score(2).Roll().Score(3).Roll().Score(ScoreKeys.Chance);

        // The sheet opens a second after the last dice land and submits itself at the end of its opening.
        table.WaitUntil(() => player.IsOpen<ScoreDialog>(), what: "the sheet");
        table.WaitUntil(() => !player.IsOpen<ScoreDialog>(), what: "submitted and closed");
        // One term a round, in playing order, 279 in all. Of a kind and chance add up all five
        // dice: 3,3,3,3,1 gives 13 and 2,2,2,5,6 gives 17.
        const int categories = 50 + 25 + 30 + 20 + 25 + 30 + 40 + 13 + 17 + 2 + 4 + 6 + 17;
        // Rounds 2, 3 and 4 each bring an extra of 50, and the upper bonus adds 35, so the final
        // score is 279 + 150 + 35 = 464.
        const int final = categories + 3 * 50 + 35;
        // The time played is not known beforehand, so it is taken from the submission itself; the
        // comparison fixes the score, the 13 entries and that there was a single submission.
        Assert.Equal([(final, 13, player.Submissions[0].Played)], player.Submissions);
        Assert.Equal(["YahtzeeScoreBoard"], player.Adverts);
        Assert.Equal(final.ToString(), table.Get($"{DicePlayer.Table}/Top/Source/Text").GetComponent<Label>()!.Text);
        // Written in the form that Line produces: round, category, score, extra, bonus, then the
        // dice.
        string[] log =
        [
            "1 Yahtzee 50 0 0 6,6,6,6,6", "2 Fives 25 50 0 5,5,5,5,5", "3 Sixes 30 50 0 6,6,6,6,6",
            "4 Fours 20 50 35 4,4,4,4,4", "5 Full House 25 0 0 1,1,1,2,2", "6 Small Straight 30 0 0 1,2,3,4,6",
            "7 Large Straight 40 0 0 2,3,4,5,6", "8 4 of a Kind 13 0 0 3,3,3,3,1", "9 3 of a Kind 17 0 0 2,2,2,5,6",
            "10 Ones 2 0 0 1,1,3,4,6", "11 Twos 4 0 0 2,2,3,4,6", "12 Threes 6 0 0 3,3,1,2,6", "13 Chance 17 0 0 6,5,4,1,1",
        ];
        Assert.Equal(log, player.Model.OpList.Select(Line));
        // A finished game must leave neither the watchdog running nor the dice marked as set up,
        // or the next start would meet the state of this one.
        Assert.False(player.Manager.IsWatchdogRunning);
        Assert.False(player.Manager.bDiceInit);

        // The same run plays again: a fresh table that this time ends by its clock, one second after the duration.
        player.Start(30, Rounds);
        Assert.Equal("0", table.Get($"{DicePlayer.Table}/Top/Source/Text").GetComponent<Label>()!.Text);
        // The label starts at the duration plus the one second after which the clock ends the
        // game: 30 shows as 0:31.
        Assert.Equal("0:31", table.Get($"{DicePlayer.Table}/Top/Time/Text").GetComponent<Label>()!.Text);
        Assert.Empty(player.Model.OpList);
        player.Roll().Score(ScoreKeys.Chance);
        Assert.Equal("yahtzee_label_d", Sprite(table, "Content/chance/Score"));
        // Only one round is scored, so nothing but the clock can open the sheet; 40 seconds of
        // waiting leaves room beyond the 31 it needs.
        table.WaitUntil(() => player.IsOpen<ScoreDialog>(), 40, "the clock ran out");
        Assert.Equal("pop_text_timesup", table.Get("ScoreDialog/Panel/Content/yahtzee").GetComponent<Image>()!.Sprite!.Name);
        table.WaitUntil(() => player.Submissions.Count == 2);
        // Chance on the first roll of round 1, 6,6,6,2,3, is 23. The index is 1 because the first
        // game's submission is still in the list.
        Assert.Equal((6 + 6 + 6 + 2 + 3, 1), (player.Submissions[1].Score, player.Submissions[1].Entries));
        // The upper bound allows the few hundredths by which a frame can overshoot the end.
        Assert.InRange(player.Submissions[1].Played, 31, 31.05f);
    }

    /// <summary>
    /// Two games on one player: the first is cut off by the watchdog while paused, the second ends
    /// from the pause dialog and must then be left alone by it.
    /// </summary>
    [Fact]
    public void The_watchdog_ends_a_suspended_game_but_not_one_whose_sheet_is_showing()
    {
        using var player = new DicePlayer().Start(480, Rounds);
        var table = player.Runtime;
        player.Roll();
        table.Tap($"{DicePlayer.Table}/Top/Setting").Step(0.5f);
        // Moving the clock without running frames acts as a suspended app: no update sees the time
        // pass until the next frame finds a gap of 601 seconds.
        table.Clock.Advance(601);
        table.Frames(2);
        Assert.False(player.IsOpen<YahtzeeSettingDialog>());
        Assert.True(player.IsOpen<OutTimeDialog>());
        Assert.True(player.View.IsPause);
        table.Tap("OutTimeDialog/Panel/Content/Continue");
        table.WaitUntil(() => !player.IsOpen<OutTimeDialog>());
        // The reported time must reach the limit. Leaving this way submits no score, stops the
        // music and clears the dice setup.
        Assert.True(Assert.Single(player.TimeOuts) >= DiceGame.YahtzeeTimeOut);
        Assert.Empty(player.Submissions);
        Assert.Null(AudioMgr.Instance.Music);
        Assert.False(player.Manager.bDiceInit);

        // Ended from the pause dialog, with the server slow to answer: the sheet waits, and the watchdog is over.
        player.Answer = new Promise<(bool ok, int code)>();
        player.Start(480, Rounds).Roll().Score(ScoreKeys.Chance);
        table.Tap($"{DicePlayer.Table}/Top/Setting");
        table.Step(0.5f).Tap("YahtzeeSettingDialog/Panel/Content/btn_endnow");
        table.WaitUntil(() => player.IsOpen<ScoreDialog>());
        Assert.Equal("pop_text_yahtzee", table.Get("ScoreDialog/Panel/Content/yahtzee").GetComponent<Image>()!.Sprite!.Name);
        table.Tap("ScoreDialog/Panel/Content/btn").Step(2);
        // A second gap, longer than the first. Had the watchdog survived the end of the game,
        // TimeOuts would now hold two items.
        table.Clock.Advance(700);
        table.Frames(3);
        Assert.Single(player.Submissions);
        Assert.Single(player.TimeOuts);
        Assert.False(player.IsOpen<OutTimeDialog>());
        // Resolving runs the listeners at once, so the sheet is closed without another frame.
        player.Answer.Resolve((true, 0));
        Assert.False(player.IsOpen<ScoreDialog>());
    }

    /// <summary>
    /// Both the player's score and the end of the clock try to close the same round. Whichever
    /// comes second must find it recorded, or the log and the submission would hold it twice.
    /// </summary>
    [Fact]
    public void Time_running_out_while_the_dice_fly_records_the_round_once_on_sheet_log_and_submission()
    {
        using var player = new DicePlayer().Start(3, Rounds);
        var table = player.Runtime;
        player.Roll();
        // A duration of 3 ends the game at about 4 seconds, so scoring at 3.6 leaves less than
        // half a second for the dice to fly.
        table.WaitUntil(() => player.Game.Clock.m_playingTime >= 3.6f);
        table.Tap($"{DicePlayer.Table}/Content/yahtzee/Score").Tap($"{DicePlayer.Table}/Bottom/btn_play");
        table.WaitUntil(() => player.IsOpen<ScoreDialog>());
        table.Step(2);
        // Five of a kind on 6,6,6,2,3 is worth 0, yet it still counts as an entry with its dice.
        Assert.Equal(["1 Yahtzee 0 0 0 6,6,6,2,3"], player.Model.OpList.Select(Line));
        Assert.Equal(0, (int)player.Model.OpList[0]["timeRemaining"]);
        Assert.Equal([(0, 1, player.Submissions[0].Played)], player.Submissions);
        Assert.Equal(1, player.Game.m_roundCount);
    }

    /// <summary>
    /// Opens the pause dialog twice, by the button and by the host's pause hook, to show that the
    /// switch is read from stored state on opening and not kept by the dialog.
    /// </summary>
    [Fact]
    public void The_pause_switches_show_the_stored_state_and_switching_sound_on_restarts_the_music()
    {
        using var player = new DicePlayer().Start(480, Rounds);
        var table = player.Runtime;
        const string sound = "YahtzeeSettingDialog/Panel/Content/paper/sound/tg_sound";
        table.Tap($"{DicePlayer.Table}/Top/Setting").Step(0.5f);
        Assert.True(player.View.IsPause);
        Assert.True(table.Get(sound).GetComponent<Toggle>()!.IsOn);
        table.Tap(sound);
        Assert.False(AudioMgr.Instance.SoundOn);
        Assert.True(AudioMgr.Instance.Music!.Mute);
        table.Tap("YahtzeeSettingDialog/Panel/Content/btn_resume");
        Assert.False(player.View.IsPause);

        // The host app pauses the game through this call; it must lead to the same dialog as the
        // button.
        player.Manager.OnPause(true);
        table.Step(0.5f);
        Assert.True(player.IsOpen<YahtzeeSettingDialog>());
        Assert.False(table.Get(sound).GetComponent<Toggle>()!.IsOn);
        table.Tap(sound);
        Assert.True(AudioMgr.Instance.SoundOn);
        Assert.False(AudioMgr.Instance.Music!.Mute);
    }

    /// <summary>
    /// The server refuses each submission with code 7. The first answer retries, the second goes
    /// back, so two attempts are expected and the game is left once.
    /// </summary>
    [Fact]
    public void A_failed_submission_asks_to_retry_and_going_back_leaves_the_game()
    {
        using var player = new DicePlayer().Start(480, Rounds);
        var table = player.Runtime;
        var asked = new List<string>();
        var answers = new Queue<int>([RetryDialogContext.Retry, RetryDialogContext.GoBack]);
        var wentBack = 0;
        player.Manager.onNetRetry = (title, desc, button) =>
        {
            asked.Add(desc);
            // Tested before the dequeue below: with two answers left there is no back action, with
            // one left it is supplied. A third question would find the queue empty and throw.
            var back = answers.Count == 1 ? () => wentBack++ : (Action?)null;
            return Promise.Resolved(new RetryDialogContext { btn = answers.Dequeue(), backAction = back });
        };
        player.Answer = Promise.Resolved((false, 7));
        player.Roll().Score(ScoreKeys.Chance);
        // Ends the game by hand after one round, so the sheet need not wait for the clock or the
        // last category.
        player.Manager.ShowScore(false);
        table.WaitUntil(() => !player.IsOpen<ScoreDialog>(), what: "went back");
        Assert.Equal(2, player.Submissions.Count);
        Assert.Equal(2, player.Adverts.Count);
        // Both questions carried the same text, so the distinct list has one item.
        Assert.Equal([ConfigMgr.Instance.GetMessageFormat("game_error", 7)], asked.Distinct());
        Assert.Equal(1, wentBack);
        Assert.False(player.Manager.bDiceInit);
    }

    [Fact]
    public void A_category_icon_explains_its_row_and_a_tap_anywhere_closes_the_help()
    {
        using var player = new DicePlayer().Start(480, Rounds);
        var table = player.Runtime;
        table.Tap($"{DicePlayer.Table}/Content/house/Dice");
        Assert.True(player.IsOpen<YahtzeeTips>());
        Assert.Equal(ConfigMgr.Instance.GetMessage("Full House"), table.Get("YahtzeeTips/Panel/Dice/Dialog/Content/lb_name").GetComponent<Label>()!.Text);
        table.Tap("YahtzeeTips/Panel/Block");
        Assert.False(player.IsOpen<YahtzeeTips>());
        table.Tap($"{DicePlayer.Table}/Content/other/Dice");
        Assert.Equal(ScoreKeys.BonusHelp, UIMgr.GetView<YahtzeeTips>().Key);
    }

    /// <summary>
    /// Round 1 spends the free bonus roll, so the bonus in round 2 has to go through a video whose
    /// end the test decides.
    /// </summary>
    [Fact]
    public void A_video_bonus_roll_waits_for_the_video_and_a_declined_video_changes_nothing()
    {
        var video = new VideoFace();
        using var player = new DicePlayer();
        // Installed before Start, so that the game's video requests reach this host.
        Common.AppFace.AssembleAppFace(video);
        // Each round has twenty values, enough for four rolls with nothing held: three normal ones
        // and the bonus, which lands 6,6,5,5,4.
        int[][] rounds = [.. Enumerable.Range(0, 13).Select(_ => new[] { 1, 2, 3, 4, 5, 2, 3, 4, 5, 6, 1, 1, 2, 2, 3, 6, 6, 5, 5, 4 })];
        var table = player.Start(480, rounds).Runtime;
        player.Roll().Roll().Roll().Bonus().Score(ScoreKeys.Chance);
        Assert.False(video.Playing);

        player.Roll().Roll().Roll();
        table.Tap($"{DicePlayer.Table}/Bottom/btn_video");
        Assert.True(video.Playing);
        // The host also reports a pause when a video covers the game; while one is being watched,
        // it must not open the pause dialog underneath.
        player.Manager.OnPause(true);
        Assert.False(player.IsOpen<YahtzeeSettingDialog>());
        video.Finish(watched: false);
        // Declining takes nothing from the 12 video rolls and leaves the three rolls as used, so
        // the button can be tapped again.
        Assert.Equal((false, 12, 3), (player.Manager.WatchingViedo, player.Manager.VideoRollTime, player.Game.m_rollTimes));

        table.Tap($"{DicePlayer.Table}/Bottom/btn_video");
        video.Finish(watched: true);
        var resting = player.Manager.DiceArray.Select(d => d!.Model.Euler).ToArray();
        // A tenth of a second short of the delay the cubes must not have moved, yet the view is
        // already blocked, so no tap can slip in before the roll.
        table.Step(DiceGame.VideoRollDelay - 0.1f);
        Assert.Equal(resting, player.Manager.DiceArray.Select(d => d!.Model.Euler));
        Assert.True(player.View.IsBlocked);
        table.WaitUntil(() => !player.View.IsBlocked);
        Assert.Equal([6, 6, 5, 5, 4], player.Dice);
        AssertDiceShowTheBoard(player);
        Assert.Equal(11, player.Manager.VideoRollTime);
    }

    /// <summary>Every die's cube has come to rest on the face the board holds for it.</summary>
    private static void AssertDiceShowTheBoard(DicePlayer player)
    {
        var shown = player.Manager.DiceArray.Select(d => DieCube.FaceTowardViewer(d!.Model.Euler));
        Assert.Equal(player.Dice, shown);
    }

    /// <summary>
    /// Takes a path below the table. A missing image or sprite throws, which fails the test at that
    /// point.
    /// </summary>
    private static string Sprite(Headless table, string path) =>
        table.Get($"{DicePlayer.Table}/{path}").GetComponent<Image>()!.Sprite!.Name;

    /// <summary>
    /// Flattens a log entry to one line, for example "2 Fives 25 50 0 5,5,5,5,5", so that a whole
    /// game compares as a list of strings.
    /// </summary>
    private static string Line(OrderedDictionary<string, object> op)
    {
        var scoring = (OrderedDictionary<string, object>)op["scoring"];
        var dice = string.Join(",", (int[])op["dice_points"]);
        return $"{op["round"]} {op["select"]} {scoring["score"]} {scoring["extra"]} {scoring["bonus"]} {dice}";
    }
}
