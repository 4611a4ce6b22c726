/*
 * Checks the rules of BingoModel without opening a screen: the call order, the score rules, the
 * power-up list and the card style. Table supplies a model with a card, a scorer and a log of
 * notices, while other tests build a bare model on a seeded RandomSource so its draws repeat.
 * State carries over within a test on purpose: a second parse or a second list shows what the
 * model keeps from the first.
 */
using System.Text.Json;
using Velmora.Game;

namespace Velmora.Tests;

public sealed class CallTests
{
    /// <summary>
    /// Draws until the model answers 0, its sign that the order has run out, and counts the calls
    /// before that. The final 0 is not counted.
    /// </summary>
    private static int CallAll(BingoModel model)
    {
        int calls = 0;
        while (model.DrawNextNumber() != 0) calls++;
        return calls;
    }

    [Fact]
    public void Calls_skip_zero_and_repeats_and_end_play_when_the_order_runs_out()
    {
        // The default order has 33 entries: 0 and second copies of 24, 58 and 73 are skipped.
        var t = new Table();
        // Drops the notices sent while the table was set up, so the count below covers the calls
        // alone.
        t.Codes.Clear();
        // 33 entries less the single 0 and three repeats leave 29 calls.
        Assert.Equal(29, CallAll(t.Model));
        // Skipped entries use up no index, so the numbering runs from 1 to 29 without a gap.
        Assert.Equal(Enumerable.Range(1, 29), t.Model.NickelDatas.Select(n => n.Index));
        Assert.All(t.Model.NickelDatas, n => Assert.Equal(3f, n.CDTime));
        Assert.Equal(29, t.Codes.Count(c => c == ENotice.NextBingoNum));
        // The draw that found nothing left sent this notice, after the last call.
        Assert.Equal(ENotice.OpenScoreView, t.Codes[^1]);
        Assert.Equal(0, t.Model.DrawNextNumber());
    }

    [Fact]
    public void A_number_a_strike_already_daubed_on_every_card_is_not_called()
    {
        var t = new Table();
        t.Model.NickelIdList = [66, 71];
        t.Card.Mark(66, true);
        t.Model.ReplaceNumbers.Add(66);
        // 66 comes first in the order, but the only card has it marked and ReplaceNumbers lists
        // it, so the same draw moves on to 71.
        Assert.Equal(71, t.Model.DrawNextNumber());

        // With two cards it is still called while the other card holds it unmarked.
        var two = new Table(cards: BoardType.Twain);
        two.Model.NickelIdList = [66];
        two.Card.Mark(66, true);
        two.Model.ReplaceNumbers.Add(66);
        Assert.Equal(66, two.Model.DrawNextNumber());
    }

    [Fact]
    public void The_scripted_matches_call_71_and_75_numbers_and_their_data_stays_whole()
    {
        var model = new BingoModel(new RandomSource(1));
        BingoGuideData.WriteInto(model, 1, 0);
        Assert.Equal((BoardType.Unique, 120, 1), (model.boardType, model.BingoTime, model.BingoPhase));
        Assert.Equal(71, CallAll(model));
        // Counted after a full run, so it also shows that drawing took nothing out of the shared
        // list. One of its 72 entries gives no call.
        Assert.Equal(72, BingoGuideData.NickelIdList.Count);
        Assert.Equal(2001, model.GetNextProp());

        BingoGuideData.WriteInto(model, 2, 4);
        // The same model goes on to the second match, so the first match's nickels are cleared
        // before the new order is counted.
        BingoSession.ClearNickels(model);
        Assert.Equal(75, CallAll(model));
        Assert.Equal(3001, model.GetNextProp());
        Assert.Equal([6, 17, 32, 60, 68], model.BoardIdList![0][0]);
    }

    [Fact]
    public void Rules_from_the_match_overwrite_only_what_they_carry()
    {
        var model = new BingoModel(new RandomSource(1));
        model.ParseRules(JsonDocument.Parse("""{"penalty": -40, "timeScore": 60, "multiBingoScores": [0, 500, 1500]}""").RootElement);
        // bingoScore was not in the rules and stays at 1000.
        Assert.Equal((-40, 60, 1000), (model.Penalty, model.TimeScore, model.BingoScore));

        // The next match leaves penalty out, and sends values that are no whole numbers: they change nothing.
        model.ParseRules(JsonDocument.Parse("""{"bingoScore": "lots", "noBingoScore": 2.5, "multiBingoScores": [0, "x"]}""").RootElement);
        // The penalty of -40 comes from the earlier parse on this model. The text, and the
        // fraction 2.5, leave 1000 and -100 standing.
        Assert.Equal((-40, 1000, -100), (model.Penalty, model.BingoScore, model.NoBingoScore));

        // The short table holds at its last entry.
        Assert.Equal([0, 0, 500, 1500, 1500], Enumerable.Range(-1, 5).Select(model.MultiBingoStep));
        model.MultiBingoScores = [];
        Assert.Equal(0, model.MultiBingoStep(3));
    }

    [Fact]
    public void A_short_table_from_the_server_adds_nothing_past_its_end()
    {
        var t = new Table();
        t.Model.MultiBingoScores = [0, 100];
        // These nine complete two lines that share 14. The four marked later join 25 for a third
        // line.
        foreach (int n in new[] { 14, 9, 7, 13, 5, 25, 41, 60, 66 }) t.Card.Mark(n, false);
        t.Scorer.Claim();
        foreach (int n in new[] { 23, 29, 24, 21 }) t.Card.Mark(n, false);
        t.Scorer.Claim();
        // Three lines give 3000. The second line earns the step from 0 to 100; the third finds the
        // table held at 100, so its step is 0.
        Assert.Equal((3000, 100), (t.Model.ScoreData.Bingos, t.Model.ScoreData.MultiBingo));
    }

    [Fact]
    public void The_power_up_list_splits_into_cell_counts_and_the_meter_list()
    {
        var model = new BingoModel(new RandomSource(5));
        model.DisposePropList([new("6001", 3), new("2001", 5), new("bomb", 1), new("7001", 2), new("8001", 1), new("6001", 1), new("4001", 1)]);
        // Counts of one id add up: 6001 appears with 3 and 1, which makes 4. The id that is no
        // number is passed over.
        Assert.Equal((4, 2, 1), (model.BoomMaxNums, model.MissileMaxNums, model.CannonMaxNums));
        Assert.Equal(2001, model.GetNextProp());
        // 2001 came with a count of 5, yet it is handed out once before 4001.
        Assert.Equal(4001, model.GetNextProp());

        // An empty list keeps what the last match left, and a spent list draws time, select or replace.
        model.DisposePropList([]);
        Assert.Equal(4, model.BoomMaxNums);
        var drawn = Enumerable.Range(0, 200).Select(_ => model.GetNextProp()).ToHashSet();
        Assert.Equal([1001, 2001, 3001], drawn.Order());
    }

    [Fact]
    public void The_card_style_is_drawn_from_the_styles_open_this_run()
    {
        static HashSet<int> Styles(bool halloween, bool christmas)
        {
            var model = new BingoModel(new RandomSource(9)) { IsHalloween = halloween, IsChristmas = christmas };
            // 300 draws are plenty for each open style to turn up, and the fixed seed keeps the
            // outcome the same on each run.
            return [.. Enumerable.Range(0, 300).Select(_ => model.GetRandomBoardStyle(true))];
        }
        Assert.Equal([1, 2, 3], Styles(false, false).Order());
        Assert.Equal([1, 2, 3, 4, 5], Styles(true, false).Order());
        Assert.Equal([1, 2, 3, 6, 7], Styles(false, true).Order());

        var guide = new BingoModel(new RandomSource(9));
        BingoSession.OnGameEnter(guide, isGuide: true);
        Assert.Equal(1, guide.boardStyle);
    }
}
