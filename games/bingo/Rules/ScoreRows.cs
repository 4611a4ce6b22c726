using System.Globalization;
using Velmora.Game.Bingo;

namespace Velmora.Game;

/// <summary>The five rows of the score dialog: a count and its points each.</summary>
public static class ScoreRows
{
    /// <summary>Daubs (points truncated), lines, multi-lines, double bonuses as "Nx2", penalties.</summary>
    public static IReadOnlyList<(string Count, long Points)> Of(ScoreData score) =>
    [
        (Show(score.DaubsNum), (long)score.Daubs),
        (Show(score.BingosNum), score.Bingos),
        (Show(score.MultiBingoNum), score.MultiBingo),
        (string.Format(CultureInfo.InvariantCulture, "{0}x2", score.BonusNum), score.Bonus),
        (Show(score.PenaltyNum), score.Penalty),
    ];

    private static string Show(int count) => count.ToString(CultureInfo.InvariantCulture);
}
