/*
 * Checks pure calculations with fixed inputs: the odds of winning, the cutting of amounts, the
 * layout of ticket numbers and the sorting of invitation steps. Only the last needs a Headless
 * host, because it goes through the shared InviteModel.
 */
using NetLayer.Tallory;
using Tallory.Invite;
using Tallory.Raffle;

namespace Tallory.App.Tests.Economy;

/// <summary>The raffle's arithmetic and the invitation steps' order, without servers.</summary>
public sealed class RaffleRulesTests
{
    /// <summary>
    /// The chance is 100 percent less that of the draws all missing. With 2 of 10 numbers and 2
    /// winners, both miss with 8/10 × 7/9 = 56/90, leaving about 37.8 percent. More winners than
    /// numbers gives 100.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 1, 100)]
    [InlineData(10, 0, 1, 0)]
    [InlineData(10, 1, 1, 10)]
    [InlineData(10, 2, 2, 100 * (1 - 56.0 / 90))]
    [InlineData(2, 1, 4, 100)]
    [InlineData(1040, 1000, 7, 100 * (1 - 1.0 * 40 * 39 * 38 * 37 * 36 * 35 * 34 / (1040.0 * 1039 * 1038 * 1037 * 1036 * 1035 * 1034)))]
    public void The_win_chance_is_that_of_a_number_among_the_ranks_draws(long staked, long own, int winners, double percent) =>
        Assert.Equal(percent, RaffleOdds.WinChance(staked, own, winners), 9);

    /// <summary>
    /// In binary floating point 0.29 × 100 comes out just under 29, so a plain floor would give
    /// 0.28.
    /// </summary>
    [Theory]
    [InlineData(1.239, 2, 1.23)]
    [InlineData(9.99, 0, 9)]
    [InlineData(4.20, 2, 4.20)]
    [InlineData(0.29, 2, 0.29)]
    [InlineData(20000.7, 0, 20000)]
    public void Amounts_are_cut_to_their_places_without_losing_a_cent(double value, int places, double cut) =>
        Assert.Equal(cut, RaffleOdds.Floor(value, places));

    [Fact]
    public void Ticket_numbers_go_two_to_a_row_and_only_winning_ones_are_lit()
    {
        var rows = RaffleTicketData.Rows(["000001", "000002", "000003", "000004", "000005"], ["000002", "000005"]);
        Assert.Equal(3, rows.Count);
        // An odd count leaves the last row's second place as an empty string, which must stay
        // unlit.
        Assert.Equal(("000005", ""), rows[2].numbers);
        Assert.Equal((false, true), rows[0].highlights);
        Assert.Equal((true, false), rows[2].highlights);
        Assert.All(RaffleTicketData.Rows(["000001", "000002"]), r => Assert.Equal((false, false), r.highlights));
    }

    /// <summary>
    /// Status 1 is claimable, 0 is not yet done and 2 is claimed, so an unlocked friend gives 2, 3,
    /// 1, 0, with ties in sequence order. A locked friend keeps plain sequence order.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2, 3, 1, 0 })]
    [InlineData(false, new[] { 0, 1, 2, 3 })]
    public void An_unlocked_friend_lists_claimable_steps_first_and_claimed_ones_last(bool unlocked, int[] order)
    {
        using var h = new Headless();
        var friend = new ShareTask
        {
            inviteeId = 9,
            claimUnlock = unlocked,
            details = [Step(0, 2), Step(1, 0), Step(2, 1), Step(3, 1)],
        };
        InviteModel.Instance.TaskList = [friend];
        Assert.Equal(order, InviteModel.Instance.GetTaskInfoById(9).Select(s => s.sequence));
        Assert.Empty(InviteModel.Instance.GetTaskInfoById(10));
    }

    private static ShareTaskDetail Step(int sequence, int status) => new() { sequence = sequence, status = status };
}
