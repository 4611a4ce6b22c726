using System.Text.Json;
using Common.GameCore;

namespace Solitaire.Tests;

/// <summary>A scripted player taps real cards to each ending, twice in one run, and checks score and log by hand.</summary>
public sealed class PlayTests
{
    private const long Unit = FixedPoint.PointUnit;
    private const long ConstAdd = 8 * Unit;
    private const long PerCard = 2_500_000_000;
    private const long PerMsPoint = 1333;

    private static long TimeBonus(int ms, long points, int cards) => ConstAdd + PerMsPoint * ms * points + PerCard * cards;

    private static JsonElement Log(string json) => JsonDocument.Parse(json).RootElement;

    private static int FinishMs(JsonElement log) => log[log.GetArrayLength() - 1].GetProperty("timeRemaining").GetInt32();

    [Fact]
    public void Clearing_the_board_twice_pays_rewards_and_bonus_and_a_failed_submission_is_retried()
    {
        using var player = new TablePlayer();
        const int stockCards = 4;
        for (var game = 0; game < 2; game++)
        {
            if (game == 1) player.Answers.Enqueue((false, 503));
            player.Start(Deals.Chain(stockCards)).ClearBoard();
            Assert.Equal(EndReason.Cleared, player.Round.Ending);
            player.WaitForScoreBoard().PressSubmit();

            // 28 matches in one run: 100 each, combos 15, 30 ... 405, the clear and the deck card, then the stock:
            // the three cards left under the opening Ace and the five gold cards the runs of five dropped.
            const long matches = 28 * 100;
            const long combos = 15 * (27 * 28 / 2);
            const int left = stockCards - 1 + 5;
            const long before = matches + combos + 500 + 15 + left * 15;
            var sent = player.Submissions[^1];
            var log = Log(sent.log);
            var ms = FinishMs(log);
            Assert.True(ms > 0);
            Assert.Equal(before * Unit + TimeBonus(ms, before, 28), sent.score);
            Assert.Equal(0, sent.timeOut);
            Assert.Equal(29, log.GetArrayLength());
            var clearing = log[27].GetProperty("scoring");
            Assert.Equal(500, clearing.GetProperty("GroundClear").GetInt32());
            Assert.Equal(15, clearing.GetProperty("deckBonus").GetInt32());
            Assert.Equal(Enumerable.Repeat(15, left), clearing.GetProperty("stockBonus").EnumerateArray().Select(e => e.GetInt32()));
            Assert.Equal(EViewState.Close, UIMgr.GetState<ScoreBoard>());
        }
        // The failed one was retried once through the road's dialog, with the error code in its text.
        Assert.Equal(3, player.Submissions.Count);
        Assert.Equal(player.Submissions[1].score, player.Submissions[2].score);
        Assert.Single(player.RetryTexts);

        // The records sit under the stored names the lobby's daily reset also writes, behind the game's prefix.
        var best = CommonPrefsMgr.Instance.GetInt("_Solitaire_Best_Score", 0);
        Assert.True(best > 0);
        Assert.Equal(best, CommonPrefsMgr.Instance.GetInt("_Solitaire_Today_Best_Score", 0));
        Assert.Equal(best, SolitairePrefs.Instance.GetInt("_Best_Score", 0));
    }

    [Fact]
    public void Complete_on_an_empty_stock_and_End_in_the_pause_dialog_pay_only_the_time_bonus_for_what_stands()
    {
        using var player = new TablePlayer();
        player.Start(Deals.Chain(3));
        Assert.False(player.View.root!.Find("IphoneX/HoldArea/FinishBlock")!.ActiveSelf);
        player.TapStock().TapStock();
        player.Tap("HoldArea/FinishBlock/CompleteBtn").WaitForScoreBoard();
        var complete = Log(Deals.Json(player.Control.Net.OpList));
        Assert.Equal(1, complete.GetArrayLength());
        Assert.Equal(ConstAdd, player.Control.Game.Score);

        // Submit pressed twice in a row, and the board's own end after it, submit once.
        player.H.WaitUntil(() => player.Board.SubmitEnabled, what: "Submit enabled");
        var submit = player.Board.root!.Find("Panel/Content/Submit")!;
        player.Pending = new();
        player.H.Tap(submit).Tap(submit).Step(ScoreBoard.FinishAt);
        Assert.Single(player.Submissions);
        player.Pending.Resolve((true, 0));
        player.Pending = null;
        Assert.Equal(EViewState.Close, UIMgr.GetState<ScoreBoard>());

        // A deal too short for the board starts nothing.
        Assert.False(player.Control.RestartGame(Deals.Cards(Enumerable.Repeat(Deals.Filler, 28)), false));
        Assert.True(player.View.finished);

        player.Start(Deals.Chain(3)).TapCard(3, 0);
        player.Tap("TopBar/PauseBtn");
        player.H.Step(0.5f);
        player.H.Tap(UIMgr.GetView<PauseDialog>().root!.Find("Panel/Content/End")!);
        player.WaitForScoreBoard().PressSubmit();
        var sent = player.Submissions[^1];
        var log = Log(sent.log);
        Assert.Equal(2, log.GetArrayLength());
        Assert.Equal(100 * Unit + TimeBonus(FinishMs(log), 100, 1), sent.score);
        Assert.Equal(EndReason.End, player.Round.Ending);
    }

    [Fact]
    public void Time_running_out_ends_the_game_with_the_bonus_for_no_time_left()
    {
        using var player = new TablePlayer();
        player.Control.Matched();
        player.H.Step(TablePlayer.MatchToStart);
        player.Control.RestartGame(Deals.Chain(3), false);
        player.Control.OnPause(true);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<PauseDialog>());

        // Paused in play, the clock waits until Resume.
        player.Start(Deals.Chain(3), limit: 20).TapCard(3, 0);
        player.Control.OnPause(true);
        var left = player.View.Remaining;
        player.H.Step(3);
        Assert.Equal(EViewState.Open, UIMgr.GetState<PauseDialog>());
        Assert.Equal(left, player.View.Remaining);

        // The dialog's title and buttons are lettered sprites of the language atlas, in both languages.
        var pause = UIMgr.GetView<PauseDialog>().root!;
        Assert.Equal(["pop_text_setting", "pop_text_resume", "pop_text_end"],
            new[] { "Panel/Ribbon/Title", "Panel/Content/Resume/Text", "Panel/Content/End/Text" }
                .Select(path => pause.Find(path)!.GetComponent<Image>()!.Sprite?.Name));
        Assert.True(player.H.Runtime.Assets.Exists(SolitaireLettering.Atlas + SolitaireLettering.JapaneseSuffix + "/pop_text_end"));

        // The sound switch flips sound and music each on its own, and shows the sound.
        var audio = AudioMgr.Instance;
        audio.SoundOn = true;
        audio.MusicOn = false;
        var soundSwitch = UIMgr.GetView<PauseDialog>().root!.Find("Panel/Content/Switches/Sound/Switch")!;
        player.H.Tap(soundSwitch);
        Assert.False(audio.SoundOn);
        Assert.True(audio.MusicOn);
        Assert.False(soundSwitch.GetComponent<Toggle>()!.IsOn);
        player.H.Tap(UIMgr.GetView<PauseDialog>().root!.Find("Panel/Content/Resume")!);
        player.H.Step(1);
        Assert.True(player.View.Remaining < left);
        player.TapCard(3, 1);
        player.H.WaitUntil(() => player.Round.Ending == EndReason.TimeUp, 30, "time up");
        player.WaitForScoreBoard();
        // Left alone, the board submits by itself at the end of its animation.
        player.H.WaitUntil(() => player.Submissions.Count == 1, 10, "the board submits");
        var log = Log(player.Submissions[0].log);
        Assert.Equal(0, FinishMs(log));
        Assert.Equal(215 * Unit + TimeBonus(0, 215, 2), player.Submissions[0].score);
    }

    [Fact]
    public void The_guard_stops_a_game_that_runs_too_long_and_reports_a_client_time_out()
    {
        using var player = new TablePlayer();
        player.Start(Deals.Chain(3)).TapCard(3, 0);
        player.H.Clock.Advance(SolitaireGuard.realTimeOut);
        player.H.Frames(2);
        Assert.Equal(EndReason.Guard, player.Round.Ending);
        Assert.Equal(EViewState.Open, UIMgr.GetState<Solitaire.TimeOutDialog>());
        player.H.Step(0.5f).Tap(UIMgr.GetView<Solitaire.TimeOutDialog>().root!.Find("Panel/Content/Continue")!);
        var sent = Assert.Single(player.Submissions);
        Assert.True(sent.timeOut > SolitaireGuard.realTimeOut);
        Assert.Equal(100 * Unit, sent.score);
        Assert.NotEqual(EViewState.Open, UIMgr.GetState<ScoreBoard>());

        // A guard that fires during the deal keeps the game from starting at all.
        player.Control.Matched();
        player.H.Step(TablePlayer.MatchToStart);
        Assert.True(player.Control.RestartGame(Deals.Chain(3), false));
        player.H.Clock.Advance(SolitaireGuard.realTimeOut);
        player.H.Frames(2);
        player.H.Step(6);
        Assert.Equal(RoundPhase.Finished, player.Round.Phase);
        Assert.True(player.View.finished);
    }

    [Fact]
    public void A_guard_that_fires_before_the_table_is_built_ends_the_match_and_nothing_starts_after_it()
    {
        using var player = new TablePlayer();
        player.Control.Matched();
        player.H.Clock.Advance(SolitaireGuard.realTimeOut + 1);
        player.H.Frames(2);
        Assert.Equal(EViewState.Open, UIMgr.GetState<Solitaire.TimeOutDialog>());
        Assert.Equal(EViewState.None, UIMgr.GetState<SolitaireGameView>());
        Assert.False(player.Control.RestartGame(Deals.Chain(3), false));
        Assert.Equal(EViewState.None, UIMgr.GetState<SolitaireGameView>());
    }
}
