namespace Solitaire;

/// <summary>
/// What the score board shows at the end: the points without and with the time bonus, the records after this game
/// and whether each is new.
/// </summary>
public sealed record ScoreBoardFigures(int Score, int Bonus, int TodayBestScore, int BestScore, bool RefreshToday,
    bool RefreshHistory)
{
    public int Total => Score + Bonus;

    /// <summary>
    /// Reads the finish entry: it fixes the seconds used (written to <paramref name="game"/>) and the bonus, which
    /// is shown in whole points apart from the rest.
    /// </summary>
    public static ScoreBoardFigures Compute(ScoreOperation scoreOp, SolitaireGameModel game, float limitTime,
        int todayBest, int best)
    {
        if (scoreOp.InfoGet(ScoreOperation.TimeRemainingKey) is (true, int ms)) game.Duration = limitTime - ms / 1000f;
        var (score, bonus) = scoreOp.InfoGet(ScoreOperation.FinishTimeScoreKey) is (true, long units)
            ? (FixedPoint.WholePoints(game.Score - units), FixedPoint.WholePoints(units))
            : (FixedPoint.WholePoints(game.Score), 0);
        var total = (int)(score + bonus);
        var newToday = total > todayBest;
        var newBest = total > best;
        return new((int)score, (int)bonus, newToday ? total : todayBest, newBest ? total : best, newToday, newBest);
    }
}
