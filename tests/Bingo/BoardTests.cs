/*
 * Checks the bingo card by itself, without the screen: how it is built, which lines a claim
 * returns, and which cells its helpers pick. Card builds a board from a seeded model, and tests
 * mark numbers on it and read the results. Cells are addressed as [row, column] from 0. A line is
 * a code: 10 plus the row, 20 plus the column, 30 and 40 for the diagonals, 50 for the four
 * corners.
 */
using Velmora.Game;
using Velmora.Game.Bingo;

namespace Velmora.Tests;

public sealed class BoardTests
{
    /// <summary>
    /// Without rows the model's default card is used, the one whose numbers the tests mark: 14 25
    /// 41 60 66 / 9 23 42 52 71 / 7 29 * 58 73 / 13 24 32 51 65 / 5 21 34 53 64. The fixed seed
    /// makes random picks repeatable.
    /// </summary>
    private static BingoBoard Card(int[][]? rows = null, int seed = 3)
    {
        var model = new BingoModel(new RandomSource(seed));
        if (rows is not null) model.BoardIdList = [rows];
        return new BingoBoard(model, ConfVar.DefultRange, ConfVar.DefultSize, 0);
    }

    [Fact]
    public void A_new_card_has_its_centre_marked_stamped_and_counted_but_no_line()
    {
        var card = Card();
        var centre = card[2, 2].Data;
        Assert.True(centre.IsMarked && centre.Isflog);
        // Index runs down the columns, column * 5 + row: the centre is 2 * 5 + 2 = 12, and row 0
        // of column 1 is 5. The centre has the value 0 and is left out of CellNumList, hence 24
        // numbers.
        Assert.Equal((0, 12), (centre.Value, centre.Index));
        Assert.Equal(0, card.GetCounterValue());
        Assert.False(card.IsBingo);
        Assert.Equal(24, card.CellNumList.Count);
        Assert.Equal(14, card[0, 0].Data.Value);
        Assert.Equal(5, card[0, 1].Data.Index);
    }

    [Fact]
    public void A_claim_returns_columns_then_rows_then_diagonals_then_corners_and_only_new_lines()
    {
        var card = Card();
        foreach (int n in new[] { 14, 9, 7, 13, 5 }) card.Mark(n, false);
        Assert.True(card.IsBingo);
        Assert.Equal([20], card.ClickBingo());
        Assert.All(Enumerable.Range(0, 5), row => Assert.True(card[row, 0].Data.IsBingoed));
        Assert.False(card[0, 1].Data.IsBingoed);
        // A line is handed out once; claiming again with nothing new returns nothing.
        Assert.Empty(card.ClickBingo());

        // Row 3 and column I both wait on 24: one mark completes both.
        foreach (int n in new[] { 25, 23, 29, 21, 32, 51, 65 }) card.Mark(n, false);
        Assert.Empty(card.ClickBingo());
        card.Mark(24, false);
        Assert.Equal([21, 13], card.ClickBingo());

        // 66 and 64 complete the corners (14 and 5 are marked), and 64 the diagonal of 14, 23 and 51 too.
        card.Mark(66, false);
        card.Mark(64, false);
        Assert.Equal([30, 50], card.ClickBingo());
        // The five lines so far are 20, 21, 13, 30 and 50.
        Assert.Equal(5, card.GetCounterValue());
    }

    [Fact]
    public void Both_diagonals_and_a_full_card()
    {
        var card = Card();
        foreach (int n in new[] { 14, 23, 51, 64 }) card.Mark(n, false);
        foreach (int n in new[] { 5, 24, 52, 66 }) card.Mark(n, false);
        // The four diagonal ends are the corners as well.
        Assert.Equal([30, 40, 50], card.ClickBingo());
        // Loops over a copy, so marking cannot disturb the enumeration if it changes the list.
        foreach (int n in card.CellNumList.ToList()) card.Mark(n, false);
        Assert.True(card.IsOver);
        // Five rows, five columns, two diagonals and the corners make 13. Only three were claimed,
        // so the counter goes by completed lines, not claimed ones.
        Assert.Equal(13, card.GetCounterValue());
    }

    [Fact]
    public void Card_numbers_that_do_not_fit_their_column_are_drawn_anew_from_it()
    {
        // 14 twice in column B, 99 out of range, 40 in the O column, and a short last row.
        int[][] rows = [[14, 25, 41, 60, 66], [14, 23, 42, 52, 71], [7, 29, 0, 58, 40], [13, 24, 32, 51, 99], [5, 21]];
        var card = Card(rows);
        Assert.Equal(14, card[0, 0].Data.Value);
        // Column c holds 15c + 1 to 15c + 15, so (value - 1) / 15 gives the column back: 66 gives
        // 4, while the misplaced 40 gives 2 and has to be replaced.
        for (int row = 0; row < 5; row++)
            for (int column = 0; column < 5; column++)
                if (row != 2 || column != 2)
                    Assert.Equal(column, (card[row, column].Data.Value - 1) / 15);
        // A redrawn number must not repeat one already on the card. Of the doubled 14 the first
        // stays and the second is replaced, and the short row keeps its 21.
        Assert.Equal(24, card.CellNumList.Distinct().Count());
        Assert.NotEqual(14, card[1, 0].Data.Value);
        Assert.Equal(21, card[4, 1].Data.Value);

        // With no card list at all, the whole card is drawn and must still have 24 different
        // numbers.
        var noCard = new BingoModel(new RandomSource(1)) { BoardIdList = null };
        Assert.Equal(24, new BingoBoard(noCard, 75, 5, 1).CellNumList.Distinct().Count());
    }

    [Fact]
    public void Neighbours_and_the_cannon_line_stay_on_the_card()
    {
        var card = Card();
        // Neighbours come in the order left, down, up, right, and those off the card are left out.
        Assert.Equal([(1, 0), (0, 1)], card.GetNearBingoCells(card[0, 0]).Select(c => (c.Data.Row, c.Data.Column)));
        Assert.Equal([(2, 1), (3, 2), (1, 2), (2, 3)], card.GetNearBingoCells(card[2, 2]).Select(c => (c.Data.Row, c.Data.Column)));
        Assert.Empty(card.GetNearBingoCells(null));

        // From row 3, column 0: down gives only row 4; up gives rows 2 and 1; right gives columns 1 and 2.
        var lines = new HashSet<string>();
        // Each call picks one direction at random; sixty calls give all three possible ones ample
        // chance to appear.
        for (int i = 0; i < 60; i++)
            lines.Add(string.Join(" ", card.GetRandomBingoCells(card[3, 0]).Select(c => $"{c.Data.Row},{c.Data.Column}")));
        // Sorted within each line and across lines, so neither the order of cells nor that of the
        // draws matters. Column 0 has nothing to its left, so that direction must not turn up.
        Assert.Equal(["1,0 2,0", "3,1 3,2", "4,0"], lines.Select(l => string.Join(" ", l.Split(' ').Order())).Order());
    }

    /// <summary>
    /// The order matters as well as the cells: a row runs left to right, a column from the bottom
    /// up, and 40 from bottom left to top right.
    /// </summary>
    [Theory]
    [InlineData(13, new[] { 3, 0, 3, 1, 3, 2, 3, 3, 3, 4 })]
    [InlineData(22, new[] { 4, 2, 3, 2, 2, 2, 1, 2, 0, 2 })]
    [InlineData(40, new[] { 4, 0, 3, 1, 2, 2, 1, 3, 0, 4 })]
    [InlineData(50, new[] { 0, 0, 0, 4, 4, 0, 4, 4 })]
    public void A_line_lights_its_cells_in_order(int code, int[] cells)
    {
        // Attribute arguments cannot hold tuples, so the cells are written flat as row, column and
        // paired up here.
        var expected = cells.Chunk(2).Select(p => (p[0], p[1]));
        Assert.Equal(expected, BingoBoard.LineCells(code));
    }
}
