namespace Solitaire;

/// <summary>The counters and the score of the current game; the score is in 10^-9 point.</summary>
public sealed class SolitaireGameModel(NetGameModel net)
{
    public static SolitaireGameModel Instance => Runtime.Current.Single(() => new SolitaireGameModel(NetGameModel.Instance));

    /// <summary>Ground matches since the last draw, less those undone.</summary>
    public int ProgRealCount { get; set; }

    /// <summary>Ground matches in a row since the last draw.</summary>
    public int Combo { get; set; }

    public long Score { get; set; }

    /// <summary>Ground cards moved to the deck, less those taken back.</summary>
    public int GroundClearCardNum { get; set; }

    /// <summary>Draws made, less those taken back; chooses the draw sound.</summary>
    public int StockRevealTimes { get; set; }

    /// <summary>Seconds used: the time limit less the time remaining at the end.</summary>
    public float Duration { get; set; }

    /// <summary>Real seconds from the start of the clock to the end, for analytics.</summary>
    public float GameCostTime { get; set; }

    /// <summary>Wild cards granted by the lucky boost at the start.</summary>
    public int StartProp { get; set; }

    public void Clear()
    {
        StartProp = 0;
        Score = 0;
        GroundClearCardNum = 0;
        StockRevealTimes = 0;
        ProgRealCount = 0;
        Combo = 0;
    }

    /// <summary>The finish-time bonus in 10^-9 point for the milliseconds left on the clock.</summary>
    public long CalculateTimeBonus(int ms)
    {
        var coefficient = net.TimeCoefficient;
        return coefficient.constAdd + coefficient.timeRemainingFactor * ms * FixedPoint.WholePoints(Score)
            + coefficient.clearCardNumFactor * GroundClearCardNum;
    }
}
