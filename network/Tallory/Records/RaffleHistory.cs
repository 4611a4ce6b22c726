namespace NetLayer.Tallory;

/// <summary>A past raffle draw; the key "starTime" is spelt so.</summary>
public sealed class RaffleHistory
{
    public int raffleId;
    public int raffleCode;
    public long starTime;
    public long endTime;
    public RaffleRankRecord[]? rankRecords;
    public string[]? userRaffleTicketNumbers;
}
