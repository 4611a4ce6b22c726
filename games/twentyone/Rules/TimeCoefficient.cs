namespace TweentyOne;

/// <summary>The finish bonus's coefficients, in units of 10^-9 point.</summary>
public sealed class TimeCoefficient
{
    private long m_timeRemainingFactor = 1333;
    private long m_wrongFactor = -2_000_000_000;
    private long m_costAdd = 8_000_000_000;
    private long m_clearCardNumFactor = 2_500_000_000;

    /// <summary>Per millisecond left and per point of score.</summary>
    public long timeRemainingFactor { get => m_timeRemainingFactor; set => m_timeRemainingFactor = value; }

    /// <summary>Per bust.</summary>
    public long wrongFactor { get => m_wrongFactor; set => m_wrongFactor = value; }

    /// <summary>Added once.</summary>
    public long constAdd { get => m_costAdd; set => m_costAdd = value; }

    /// <summary>Per card in the cleared columns.</summary>
    public long clearCardNumFactor { get => m_clearCardNumFactor; set => m_clearCardNumFactor = value; }
}
