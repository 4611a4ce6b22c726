/*
 * Carries the draw that GetRaffleResult returns, with consolation prizes kept apart from the
 * ranked winners.
 */
namespace NetLayer.Tallory;

/// <summary>The last raffle draw.</summary>
public sealed class RaffleResult
{
    public int raffleId;
    public int raffleCode;
    public long startTime;
    public long endTime;
    public RaffleRankRecord[]? rankRecords;
    public VcoinAsset[]? consolationPrize;
}
