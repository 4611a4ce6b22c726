namespace Tallory.LocalServer.Matches;

/// <summary>One seat of a match. Amounts are whole cents or units; times are milliseconds.</summary>
public sealed record PlayRow(long Id, long MatchId, long PlayerId, long Robot, long Status, long FeeCurrency,
    long Fee, long? Score, long? PlayDuration, long CreatedAt, long ExpiresAt, long? FinishAt, long? SubmittedAt,
    long? Rank, long? RewardCurrency, long? Reward, long? Star)
{
    public bool IsRobot => Robot != 0;

    /// <summary>The time it finished: a robot's planned finish or a person's submission.</summary>
    public long? DoneAt => IsRobot ? FinishAt : SubmittedAt;
}
