/*
 * Plays whole rounds on the chain deals and checks phase, score and operation log at each ending.
 * A round goes through Begin, StartPlay, moves stamped with the seconds left, one ending (cleared,
 * Complete, EndGame, TimeUp or TimeOut) and then CalculateFinishTimeScore, which pays the time
 * bonus. Scores are held in fixed point, 10^9 units to a point, while the log carries match points
 * as plain numbers and remaining time in milliseconds. The chain deal opens on an Ace and rises by
 * one rank per card, so playing slots in clearing order always matches.
 */
namespace Solitaire.Tests;

/// <summary>Fixed deals played to each ending, with the scores and logs worked out by hand.</summary>
public class EndingTests
{
    [Fact]
    public void Clearing_the_ground_in_one_run_pays_combos_gold_cards_stock_rewards_and_the_time_bonus()
    {
        var round = Deals.Playing(Deals.Chain(stockCards: 24));
        var last = ClearInOneRun(round);

        // 28 matches x 100 = 2800; combos 15 x (1 + 2 + ... + 27) = 5670; clearing 500 and deck 15.
        // Every fifth match dropped a gold card: 23 stock cards + 5 gold = 28 rewards of 15 = 420. Total 9405.
        Assert.Equal(RoundPhase.Finished, round.Phase);
        Assert.Equal(EndReason.Cleared, round.Ending);
        // The clearing match's pop-up carries only its match and combo: 100 + 405.
        Assert.Equal(505, ScoreAddStep.PopupTotal(last!.Steps));
        // The rewards are paid once; a second call finds nothing left to pay.
        Assert.Equal(28, round.AddStockRewards().Count);
        Assert.Empty(round.AddStockRewards());
        Assert.Equal(9405 * FixedPoint.PointUnit, round.Game.Score);

        // 8e9 + 1333 x 102,500 ms x 9405 points + 2.5e9 x 28 cards = 8e9 + 1,285,028,662,500 + 70e9.
        var finish = round.CalculateFinishTimeScore()!;
        Assert.Equal(1_363_028_662_500L, finish.InfoGet("finishTimeScore").value);
        // 9405 points are 9,405,000,000,000 units, and the bonus of 1,363,028,662,500 comes on
        // top.
        Assert.Equal(10_768_028_662_500L, round.Game.Score);
        Assert.Null(round.CalculateFinishTimeScore());

        var log = round.Net.OpList;
        // One entry for each of the 28 matches and one for the finish; the stock rewards join the
        // entry of the clearing match.
        Assert.Equal(29, log.Count);
        Assert.Equal("""{"timeRemaining":170000,"scoring":{"Match":100}}""", Deals.Json(log[0]));
        Assert.Equal("""{"timeRemaining":167500,"scoring":{"Match":100,"Combo":15}}""", Deals.Json(log[1]));
        var stockBonus = string.Join(",", Enumerable.Repeat(15, 28));
        // With three dollar signs only triple braces interpolate, so the double brace that closes
        // the JSON stays literal.
        Assert.Equal("""{"timeRemaining":102500,"scoring":{"Match":100,"Combo":405,"GroundClear":"""
            + $$$"""500,"deckBonus":15,"stockBonus":[{{{stockBonus}}}]}}""", Deals.Json(log[27]));
        Assert.Equal("""{"timeRemaining":102500,"scoring":{},"finishTimeScore":1363028662500}""", Deals.Json(log[28]));

        // The figures are whole points, rounded down: 10,768.03 becomes 10768. That beats today's
        // 0 but not the best of 20,000, hence true and then false.
        var board = ScoreBoardFigures.Compute(finish, round.Game, round.Net.LimitTime, todayBest: 0, best: 20_000);
        Assert.Equal(new ScoreBoardFigures(9405, 1363, 10768, 20_000, true, false), board);
        // The last match came with 102.5 s left, and 180 - 102.5 = 77.5 s played.
        Assert.Equal(77.5f, round.Game.Duration);
    }

    [Fact]
    public void Complete_takes_input_only_in_play_on_an_empty_stock_and_pays_once()
    {
        // 29 cards: the only stock card opens the deck, so the stock is empty from the start.
        var round = Deals.Round();
        Assert.True(round.Begin(Deals.Chain(stockCards: 1)));
        Assert.False(round.CompleteShown);
        Assert.False(round.Complete(179));
        Assert.True(round.StartPlay());
        Assert.True(round.CompleteShown);

        round.PlayGround(round.Slot(3, 0), 175.5f);
        round.PlayGround(round.Slot(3, 1), 174f);
        Assert.True(round.Complete(173.25f));
        // The first ending holds: another Complete, EndGame and TimeOut are all turned down, so
        // nothing is paid twice.
        Assert.False(round.Complete(173f));
        Assert.False(round.EndGame(173f));
        Assert.False(round.TimeOut());

        // 100 + (100 + 15) = 215 points; 8e9 + 1333 x 173,250 x 215 + 2.5e9 x 2 = 62,652,583,750.
        var finish = round.CalculateFinishTimeScore()!;
        Assert.Equal(62_652_583_750L, finish.InfoGet("finishTimeScore").value);
        Assert.Equal(277_652_583_750L, round.Game.Score);
        Assert.Null(round.CalculateFinishTimeScore());
        Assert.Equal(3, round.Net.OpList.Count);
        // 277.65 points show as 277. With both earlier bests at 0, this score becomes the best and
        // sets both flags.
        Assert.Equal(new ScoreBoardFigures(215, 62, 277, 277, true, true),
            ScoreBoardFigures.Compute(finish, round.Game, round.Net.LimitTime, 0, 0));
    }

    [Fact]
    public void Complete_is_hidden_while_the_stock_holds_a_card()
    {
        var round = Deals.Playing(Deals.Chain(stockCards: 2));
        Assert.False(round.CompleteShown);
        Assert.False(round.Complete(170));

        Assert.Equal(MoveStatus.Accepted, round.PlayGround(round.Slot(3, 0), 170).Status);
        // The stock held a single 7, so one draw empties it and shows Complete; undoing the draw
        // puts the card back and hides it again.
        Assert.True(round.Draw().StockEmptied);
        Assert.True(round.CompleteShown);
        Assert.Equal(MoveStatus.Accepted, round.Undo().Status);
        Assert.False(round.CompleteShown);
    }

    [Fact]
    public void Ending_at_once_from_the_pause_dialog_logs_only_the_finish()
    {
        var round = Deals.Playing(Deals.Chain(24));
        Assert.True(round.EndGame(95.5f));
        round.CalculateFinishTimeScore();

        // No match was made, so the time term is 1333 x 95,500 x 0 = 0 and the card term is 0 as
        // well; only the constant 8e9 remains.
        Assert.Equal("""[{"timeRemaining":95500,"scoring":{},"finishTimeScore":8000000000}]""",
            Deals.Json(round.Net.OpList));
        Assert.Equal(8 * FixedPoint.PointUnit, round.Game.Score);
        // 23 cards are still in the stock, but this ending pays no reward for them.
        Assert.Empty(round.AddStockRewards());
    }

    [Fact]
    public void Time_up_after_a_wild_card_and_an_undo_pays_the_constant_and_the_cards()
    {
        var net = new NetGameModel { gameProp = [new("WildCard", 1)] };
        var round = Deals.Round(net);
        Assert.True(round.Begin(Deals.Chain(24)));
        // The one wild card is granted between Begin and StartPlay; asking again once play has
        // started grants none.
        Assert.Equal(1, round.GrantLuckyBoost());
        Assert.True(round.StartPlay());
        Assert.Equal(0, round.GrantLuckyBoost());

        round.PlayGround(round.Slot(3, 0), 170);              // 2 on the Ace: 100
        round.PlayGround(round.Slot(3, 1), 169);              // 3 on the 2: 100 + 15, taken back at once
        Assert.Equal(MoveStatus.Accepted, round.Undo().Status);
        var draw = round.Draw();                              // a 7 covers the 2; the 3 lying face up matched it
        Assert.Equal([round.Slot(3, 1)], draw.Hint);
        var wild = round.PlayHold(160);                       // 50
        Assert.Equal((MoveStatus.Accepted, 0), (wild.Status, wild.Left));
        // The only wild card is spent, so the click is ignored. The draw below is refused instead,
        // because a gold card lies on the deck.
        Assert.Equal(MoveStatus.Ignored, round.PlayHold(159).Status);
        Assert.Equal(MoveStatus.Refused, round.Draw().Status);
        round.PlayGround(round.Slot(3, 1), 150);              // 3 on the gold card: 100, the run started anew
        Assert.True(round.TimeUp());

        Assert.Equal(MoveStatus.Ignored, round.PlayGround(round.Slot(3, 2), 0).Status);
        Assert.Equal(MoveStatus.Ignored, round.Undo().Status);
        // 250 points; with no time left the bonus is 8e9 + 2.5e9 x 2 cards that stand.
        round.CalculateFinishTimeScore();
        // 100 + 50 + 100 = 250 points, plus the bonus of 8 + 5 = 13, make 263.
        Assert.Equal(263 * FixedPoint.PointUnit, round.Game.Score);
        // The match taken back has no entry, and neither has the draw; what stands is two matches,
        // the wild card and the finish.
        Assert.Equal(
        [
            """{"timeRemaining":170000,"scoring":{"Match":100}}""",
            """{"timeRemaining":160000,"scoring":{"FunctionCard":50}}""",
            """{"timeRemaining":150000,"scoring":{"Match":100}}""",
            """{"timeRemaining":0,"scoring":{},"finishTimeScore":13000000000}""",
        ], round.Net.OpList.Select(Deals.Json));
        Assert.Equal(1, round.Game.StartProp);
        // Only the draw that went through counts, not the one refused on the gold card.
        Assert.Equal(1, round.Game.StockRevealTimes);
    }

    [Fact]
    public void The_guard_ends_a_game_still_dealing_and_nothing_starts_or_pays_after_it()
    {
        var guard = new SolitaireGuard();
        guard.Matched(realNow: 10);
        var round = Deals.Round();
        Assert.True(round.Begin(Deals.Chain(24)));

        // The guard measures from the last match at 10: 599 s have passed here and 600.5 s at the
        // next check, which fires. It fires once, so the check at 700 returns false and Passed
        // keeps 600.5.
        Assert.False(guard.CheckTimeOut(609));
        Assert.True(guard.CheckTimeOut(610.5f));
        Assert.False(guard.CheckTimeOut(700));
        Assert.Equal(600.5f, guard.Passed);
        // The guard does not know the round; its caller has to pass the time-out on. The round was
        // dealt but never started, and it still accepts this ending.
        Assert.True(round.TimeOut());

        Assert.False(round.StartPlay());
        Assert.Equal(0, round.GrantLuckyBoost());
        Assert.False(round.TimeUp());
        Assert.Null(round.CalculateFinishTimeScore());
        Assert.Empty(round.Net.OpList);
    }

    [Fact]
    public void A_guard_stopped_by_an_ending_never_fires()
    {
        var guard = new SolitaireGuard();
        guard.Matched(0);
        guard.Stop();
        Assert.False(guard.CheckTimeOut(5000));
        Assert.False(guard.Fired);
    }

    [Fact]
    public void Two_games_in_a_row_start_clean_and_keep_the_server_rules()
    {
        var net = new NetGameModel();
        net.ParseRules(Deals.Rules("""{"cancelLimit": 1}"""));
        var round = Deals.Playing(Deals.Chain(24), net);
        ClearInOneRun(round);
        round.AddStockRewards();
        round.CalculateFinishTimeScore();

        // Begin on the finished round resets score, combo, counters, journal, log and finish
        // entry. The cancel limit of 1 survives, because the rules were parsed into the net model
        // that both games share.
        Assert.True(round.Begin(Deals.Chain(1)));
        Assert.True(round.StartPlay());
        Assert.Equal((0L, 0, 0, 0, 1), (round.Game.Score, round.Game.Combo, round.Game.GroundClearCardNum,
            round.Game.ProgRealCount, round.CancelLimit));
        Assert.Empty(round.Net.OpList);
        Assert.Empty(round.Journal.operationQ);
        Assert.Equal(10, round.Board.GetGroundUnFold().Count);
        Assert.Null(round.FinishEntry);

        round.PlayGround(round.Slot(3, 0), 150);
        Assert.True(round.Complete(150));
        // 100 points; 8e9 + 1333 x 150,000 x 100 + 2.5e9 = 30,495,000,000.
        Assert.Equal(30_495_000_000L, round.CalculateFinishTimeScore()!.InfoGet("finishTimeScore").value);
    }

    [Fact]
    public void A_deal_too_short_for_the_board_is_refused()
    {
        using var headless = new Headless { AllowErrors = true };
        var round = Deals.Round();
        // 28 cards would fill the slots but leave none to open the deck, hence the minimum of 29.
        // The round stays Idle, so StartPlay fails too.
        Assert.False(round.Begin(Deals.Cards(Enumerable.Repeat(5, 28))));
        Assert.Equal(RoundPhase.Idle, round.Phase);
        Assert.False(round.StartPlay());
        Assert.Contains(headless.Logs, e => e.Message == "solitaire deal of 28 cards refused: the board needs 29");
    }

    /// <summary>Plays the chain board off, 2.5 s apart from 170 s, each star arriving before the next click.</summary>
    private static GroundMove ClearInOneRun(SolitaireRound round)
    {
        var clock = 170f;
        GroundMove? move = null;
        foreach (var slot in round.ClearingOrder().ToList())
        {
            move = round.PlayGround(slot, clock);
            Assert.Equal(MoveStatus.Accepted, move.Status);
            // Each fifth match yields a gold card, which has to be landed here to count among the
            // stock rewards: 28 matches give 5.
            if (round.CollectProgress(move.Op!).Gold is { } gold) round.GoldLanded(gold);
            // The 28th match is played at 170 - 27 x 2.5 = 102.5 s, the time the finish bonus is
            // worked out from.
            clock -= 2.5f;
        }
        return move!;
    }
}
