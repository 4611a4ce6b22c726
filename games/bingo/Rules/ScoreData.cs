namespace Velmora.Game.Bingo;

/// <summary>The running score tally of one game.</summary>
public sealed class ScoreData
{
    /// <summary>One point in the submitted fixed-point score.</summary>
    public const long PointUnits = 1_000_000_000;

    public int DaubsNum { get; set; }

    /// <summary>Daub points with their fractional speed parts.</summary>
    public double Daubs { get; set; }

    public int BingosNum { get; set; }
    public int Bingos { get; set; }
    public int MultiBingoNum { get; set; }
    public int MultiBingo { get; set; }
    public int BonusNum { get; set; }
    public int Bonus { get; set; }
    public int PenaltyNum { get; set; }

    /// <summary>Wrong-daub points, 0 or negative.</summary>
    public int Penalty { get; set; }

    /// <summary>Points of claims without a new line, 0 or negative.</summary>
    public int NoBingo { get; set; }

    public int NoBingoNum { get; set; }

    /// <summary>Every whole-point part but the daubs.</summary>
    public int WholeParts => Bingos + Penalty + NoBingo + MultiBingo + Bonus;

    /// <summary>
    /// The score the player sees: both sums taken in single precision, floored, never below 0. The score dialog,
    /// End Now and the best scores use the same value.
    /// </summary>
    public int ShownScore()
    {
        float sum = (float)WholeParts + (float)Daubs;
        return Math.Max((int)MathF.Floor(sum), 0);
    }

    /// <summary>The submitted fixed-point score: whole parts in units of 10^-9 point plus the daubs truncated.</summary>
    public long SubmittedScore() => WholeParts * PointUnits + (long)(Daubs * PointUnits);
}
