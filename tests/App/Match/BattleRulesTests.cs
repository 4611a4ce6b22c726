/*
 * Checks the battle lobby's rules by calling them directly with small made-up inputs, with no
 * running app. The rules turn plain values into a decision or a text: how a rank or prize reads,
 * whether a balance covers a fee, which session cards are locked, whether the lucky start is
 * allowed and whether a match carries a playable deal. The lock tests build one SessionLocks
 * record and vary it using "with", so each assert differs from the base case only in the fields it
 * names.
 */
using Tallory.Battle;
using Tallory.Game;

namespace Tallory.App.Tests.Match;

using NetLayer.Tallory;

/// <summary>The battle lobby's rules that need no screen: ranks, money, locks, prize rows and the lucky start.</summary>
public sealed class BattleRulesTests
{
    [Theory]
    [InlineData(1, "1st")]
    [InlineData(2, "2nd")]
    [InlineData(3, "3rd")]
    [InlineData(4, "4th")]
    [InlineData(11, "11th")]
    [InlineData(12, "12th")]
    [InlineData(13, "13th")]
    [InlineData(21, "21st")]
    [InlineData(22, "22nd")]
    [InlineData(23, "23rd")]
    [InlineData(101, "101st")]
    [InlineData(111, "111th")]
    public void Ranks_read_as_ordinals(int rank, string text)
    {
        // The last digit picks the ending, except that 11, 12 and 13 take "th" in each hundred: 21
        // gives 21st and 101 gives 101st, but 111 gives 111th.
        Assert.Equal(text, RankText.Of(rank));
        Assert.Equal(rank + "位", RankText.Of(rank, japanese: true));
    }

    /// <summary>
    /// The balance is a float and the fee a double, so a direct comparison would fail on equal
    /// amounts: 0.70f widens to about 0.69999999, which is below 0.70. In cents it is 70 against 70
    /// and the fee is covered, while 99 against 100 is not.
    /// </summary>
    [Theory]
    [InlineData(0.70f, 0.70, true)]
    [InlineData(0.99f, 1.00, false)]
    [InlineData(1.00f, 1.00, true)]
    [InlineData(10.10f, 10.10, true)]
    [InlineData(0f, 0.01, false)]
    public void A_balance_covers_a_fee_compared_in_cents(float balance, double fee, bool covers) =>
        Assert.Equal(covers, Money.Covers(balance, fee));

    private static Game Ticket(double cost, int sequence) => new() { cost = cost, sequence = sequence, session = 1, costType = 1 };

    [Fact]
    public void The_cheapest_ticket_card_locks_at_ten_fees_and_the_dearest_waits_for_eight_plays()
    {
        // Two cards tie at 50; the one with the higher sequence is taken as the dearest and gets
        // the high-stake lock.
        Game[] cards = [Ticket(10, 1), Ticket(50, 2), Ticket(50, 3)];
        // Ten times the cheapest fee of 10 is 100, so 120 tickets lock that card. Five plays are
        // still short of the eight that free the dearest.
        var marked = new SessionLocks(Switch: true, HighLockMarked: true, PlayTimes: 5, UnlockPlayed: false, GuideFinished: true, Tickets: 120);
        var (locks, unlock) = marked.Apply(cards, ticketList: true);
        Assert.Equal([CardLock.Protect, CardLock.Open, CardLock.HighStake], locks);
        // UnlockNow is an index into the cards, and -1 says that none is due to be unlocked.
        Assert.Equal(-1, unlock);

        // Eight plays make the locked card the one to unlock now; once its unlock has played it stays open.
        Assert.Equal(2, (marked with { PlayTimes = 8 }).Apply(cards, true).UnlockNow);
        Assert.Equal(CardLock.Open, (marked with { PlayTimes = 8, UnlockPlayed = true }).Apply(cards, true).Locks[2]);

        // 99 tickets are under ten fees; the event list never protects; the switch off locks nothing.
        Assert.Equal(CardLock.Open, (marked with { Tickets = 99 }).Apply(cards, true).Locks[0]);
        Assert.Equal(CardLock.Open, marked.Apply(cards, ticketList: false).Locks[0]);
        Assert.All((marked with { Switch = false }).Apply(cards, true).Locks, l => Assert.Equal(CardLock.Open, l));
        // While the guide runs, the cheapest card stays open.
        Assert.Equal(CardLock.Open, (marked with { GuideFinished = false }).Apply(cards, true).Locks[0]);
    }

    [Fact]
    public void The_cheapest_card_stays_open_while_no_other_card_could_be_played()
    {
        // With 1000 tickets the ten-fee rule would lock the cheapest card in both lists. It must
        // not while the other card is locked or missing, or the player would have nothing to play.
        var marked = new SessionLocks(true, true, 5, false, true, 1000);
        Assert.Equal([CardLock.HighStake], marked.Apply([Ticket(20, 1)], true).Locks);
        Assert.Equal([CardLock.Open, CardLock.HighStake], marked.Apply([Ticket(10, 1), Ticket(50, 2)], true).Locks);
        // Once the dearest is open, the cheapest steers the player to it.
        Assert.Equal([CardLock.Protect, CardLock.Open], (marked with { PlayTimes = 8, UnlockPlayed = true }).Apply([Ticket(10, 1), Ticket(50, 2)], true).Locks);
    }

    [Fact]
    public void A_prize_pool_gives_one_row_a_rank()
    {
        var rows = BattleInfoView.Rows(
        [
            new PrizePool { minRank = 1, maxRank = 3, vcoin = 0, amount = 5 },
            new PrizePool { minRank = 4, maxRank = 10, vcoin = 1, amount = 100 },
        ]);
        // Ranks 1 to 3 and 4 to 10 spread into ten rows. Index 2 is rank 3, the last of the first
        // entry, and index 3 is rank 4, the first of the second.
        Assert.Equal(Enumerable.Range(1, 10), rows.Select(r => r.Rank));
        Assert.Equal(5, rows[2].Entry.amount);
        Assert.Equal(100, rows[3].Entry.amount);
    }

    /// <summary>
    /// Shortening starts at exactly 1000 and does not round: 1234567 divided by a million keeps all
    /// its decimals.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(1500, "1.5K")]
    [InlineData(1234567, "1.234567M")]
    [InlineData(2500000, "2.5M")]
    public void Big_prizes_are_shortened(double number, string text) => Assert.Equal(text, BattlePanel.NumToString(number));

    /// <summary>
    /// A limit of -1 means no limit and 0 allows none. With a limit of 5, four starts today leave
    /// one more and five leave none. The switch being off refuses even an unlimited start.
    /// </summary>
    [Theory]
    [InlineData(true, -1, 1000, true)]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 5, 4, true)]
    [InlineData(true, 5, 5, false)]
    [InlineData(false, -1, 0, false)]
    public void The_lucky_start_keeps_its_daily_limit(bool on, int limit, int today, bool allowed) =>
        Assert.Equal(allowed, LuckyStart.Allowed(on, limit, today));

    [Fact]
    public void Only_a_match_with_its_whole_deal_is_played()
    {
        MatchResult Of(int type, object? addition, int[][]? numbers = null) =>
            new() { gameContent = new GameContent { gameType = type, numbers = numbers }, gameAddition = addition };
        var cards = new[] { new PokerCard { type = 0, point = 1 } };
        Assert.True(GameControl.HasUsableDeal(Of(0, new BingoGameContent { sequence = [1, 2], bingoCards = [[[1]]] })));
        Assert.False(GameControl.HasUsableDeal(Of(4, new BingoGameContent { sequence = [], bingoCards = [[[1]]] })));
        // The content must fit the game type, so a card deal under type 0, which needs a bingo
        // deal, is refused.
        Assert.False(GameControl.HasUsableDeal(Of(0, new TwentyOneGameContent { pokerCards = cards })));
        Assert.True(GameControl.HasUsableDeal(Of(1, new TwentyOneGameContent { pokerCards = cards })));
        Assert.True(GameControl.HasUsableDeal(Of(3, new SolitaireGameContent { pokerCards = cards })));
        // Type 2 takes its deal from the numbers in gameContent and needs no gameAddition; an
        // empty array counts as no deal.
        Assert.True(GameControl.HasUsableDeal(Of(2, null, [[1, 2, 3, 4, 5]])));
        Assert.False(GameControl.HasUsableDeal(Of(2, null, [])));
        Assert.False(GameControl.HasUsableDeal(new MatchResult()));
    }
}
