using Common.GameCore;

namespace TweentyOne.Tests;

/// <summary>A player taps through whole games on fixed deals, to each ending, and reads the table and the log.</summary>
public sealed class TableScriptTests
{
    // Default rules: 21 pays 400, five cards 600, a black jack 200, combos 250, 500 …; last card 350, all clear 1000.
    // 10S c0; AH c0: soft 21 -> 400, 2 cards, streak 1.  JC c1: wild 200, streak 2 -> 250.
    // 2D c2, taken back by undo (the streak of 2 comes back), then held; 3H 4H 5H 6S c2 (streak broken).
    // The held 2D comes back (KD returns to the pile): c2 holds 3+4+5+6+2 = 20 in five cards -> 600, streak 1.
    // KD c3 (streak broken); AS c3, the last card: 21 -> 400, no bust -> 350, the rest is empty -> 1000.
    // Score 400 + 450 + 600 + 1750 = 3200; the bonus is taken from 1450, the score before the last card.
    private const string ClearedDeal = "10S AH JC 2D 3H 4H 5H 6S KD AS";

    private const string ClearedLog =
        """[{"timeRemaining":T,"scoring":{"point21":400},"groupClearCardNum":2},"""
        + """{"timeRemaining":T,"scoring":{"functionCardUsed":200,"comboAdd":250},"groupClearCardNum":1},"""
        + """{"timeRemaining":T,"scoring":{"notOver21":600},"groupClearCardNum":5},"""
        + """{"timeRemaining":T,"scoring":{"point21":400,"lastCardWithoutWrong":350,"""
        + "\"lastCardClearGroup\":1000},\"groupClearCardNum\":2},"
        + """{"timeRemaining":T,"scoring":{}}]""";

    // 10C AC c3: 21 -> 400 (2 cards). Then three columns go over: K Q 5 on c0, c1 and c2, quickly enough that the
    // second bust is still falling when the third lands. Bonus: 1333 * ms * 400 + 2 * 2.5 + 8 - 3 * 2 points.
    private const string BustDeal = "10C AC KS QS 5S KH QH 5H KD QD 5D 2C 3C";

    [Fact]
    public void Two_matches_in_a_row_one_to_its_last_card_and_one_out_of_moves()
    {
        using var p = new TablePlayer();
        p.Start(ClearedDeal);
        Assert.Equal("9", p.Label("HoldArea/Home/NumText"));
        p.Place(0, 0, 1, 2);
        Assert.Equal(850, TablePlayer.Model.Score);
        Assert.True(p.Table("CancelBtn").GetComponent<UIButton>()!.GetEnabled());
        p.Undo();
        Assert.Equal("(DIAMOND,2)", p.Current);
        Assert.Equal(2, TablePlayer.Model.Combo);
        Assert.False(p.Table("CancelBtn").GetComponent<UIButton>()!.GetEnabled());
        p.Undo();
        Assert.Equal("(DIAMOND,2)", p.Current);
        p.Hold();
        Assert.Equal("4", p.Label("HoldArea/Hold/NumText"));
        Assert.Equal("(HEART,3)", p.Current);
        p.Place(2, 2, 2, 2);
        Assert.Equal("(DIAMOND,13)", p.Current);
        p.Hold();
        Assert.Equal("(DIAMOND,2)", p.Current);
        Assert.Equal("2", p.Label("HoldArea/Home/NumText"));
        p.Place(2);
        Assert.Equal(1450, TablePlayer.Model.Score);
        p.Place(3, 3);
        p.WaitForSubmission();

        Assert.Equal(3200, TablePlayer.Model.Score);
        var bonus = 1333L * TablePlayer.FinalMilliseconds * 1450 + 10 * 2_500_000_000L + 8_000_000_000L;
        Assert.Equal(bonus, TablePlayer.FinishTimeScore);
        Assert.Equal(ClearedLog, TablePlayer.LogWithoutTimes.Replace($",\"finishTimeScore\":{bonus}", ""));
        var whole = (int)(bonus / 1_000_000_000);
        Assert.Equal(3200 + whole, p.View.DisplayedScore);
        Assert.Equal(3200 + whole, Game21.Prefs.BestScore);
        Assert.Single(p.Submissions);
        Assert.Equal(["TweentyOneScoreBoard"], p.Adverts);
        Assert.Equal(EViewState.Close, UIMgr.GetState<TweentyOneScoreBoard>());

        // The second match starts clean, keeps the duration and the bests, and ends once at the third bust.
        p.Start(BustDeal);
        Assert.Equal(0, p.View.DisplayedScore);
        Assert.Equal("[]", TablePlayer.Net.OplistJson);
        p.Place(3, 3, 0, 0, 0, 1, 1, 1, 2, 2, 2);
        Assert.True(p.View.IsFinished);
        p.Place(3);
        p.WaitForSubmission(2);
        H(p).Step(5);
        Assert.Equal(2, p.Submissions.Count);
        Assert.Equal(3, TablePlayer.Model.ChanceCount);
        var second = 1333L * TablePlayer.FinalMilliseconds * 400 + 2 * 2_500_000_000L + 8_000_000_000L - 6_000_000_000L;
        Assert.Equal(second, TablePlayer.FinishTimeScore);
        Assert.Equal(
            """[{"timeRemaining":T,"scoring":{"point21":400},"groupClearCardNum":2},"""
            + $$"""{"timeRemaining":T,"scoring":{},"finishTimeScore":{{second}}}]""",
            TablePlayer.LogWithoutTimes);
        Assert.Equal(3200 + whole, Game21.Prefs.BestScore);
        Assert.Equal(400 + (int)(second / 1_000_000_000), p.View.DisplayedScore);
    }

    private static Headless H(TablePlayer p) => p.H;
}
