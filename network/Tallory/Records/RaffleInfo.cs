/*
 * Carries the running raffle as GetCurrentRaffleInfo returns it beside a success code; its arrays
 * may be null, and the ticket counts are separate fields, not derived from the number list.
 */
namespace NetLayer.Tallory;

/// <summary>The running raffle.</summary>
public sealed class RaffleInfo
{
    public int raffleId;
    public int raffleCode;
    public long startTime;
    public long endTime;
    public Description[]? rule;
    public int userTicketCount;
    public int currentTicketCount;
    public VcoinAsset[]? currentJackpot;
    public RafflePrizeDistribution[]? prizeCurrentDistribution;
    public bool isBiggestJackpot;
    public string[]? userTotalRaffleTicketNumbers;
    public int userTicket;
}
