using NetLayer.Tallory;
using Tallory.Withdraw;

namespace Tallory.Raffle;

/// <summary>
/// One entry of the history list: a past raffle, or the load-more entry at the end, which carries the last raffle
/// listed so that its id is the next page's cursor.
/// </summary>
public sealed class RaffleHistoryData
{
    public const int TailIndex = -1;

    public int index;
    public EListItemType type;
    public RaffleHistory history = new();

    public static RaffleHistoryData Content(RaffleHistory h) => new() { index = h.raffleId, type = EListItemType.Content, history = h };

    public static RaffleHistoryData Tail(RaffleHistory last) => new() { index = TailIndex, type = EListItemType.Tail, history = last };
}
