namespace TweentyOne;

/// <summary>
/// A finished game's numbers for the score board: the points, the finish bonus in whole points, and whether the
/// total beat today's or the all-time best.
/// </summary>
public readonly record struct FinalScore(int Score, int Bonus, bool RefreshToday, bool RefreshHistory)
{
    public int Total => Score + Bonus;

    /// <summary>Keeps the final operation on the model and raises the best scores that the total beats.</summary>
    public static FinalScore Calculate(TweentyOneModel model, ScoreOperation op, TweentyOnePrefs prefs)
    {
        model.FinishOperation = op;
        var score = model.Score;
        var bonus = TableRules.WholePoints(TableRules.FinishTimeScore(op));
        var total = score + bonus;
        var today = prefs.TodayBestScore;
        if (total > today) prefs.TodayBestScore = total;
        var best = prefs.BestScore;
        if (total > best) prefs.BestScore = total;
        return new FinalScore(score, bonus, total > today, total > best);
    }

    /// <summary>The score submitted for the game: its points and the exact finish bonus, in 10^-9 point.</summary>
    public static long FixedPointScore(TweentyOneModel model)
    {
        var points = (long)model.Score * (long)Net21Model.FixedPointUnit;
        return model.FinishOperation is { } op ? points + TableRules.FinishTimeScore(op) : points;
    }
}
