namespace Tallory.Battle;

using NetLayer.Tallory;

/// <summary>How a card of the BATTLE page stands: open, locked while tickets are plenty, or locked until 8 plays.</summary>
public enum CardLock { Open, Protect, HighStake }

/// <summary>
/// The two locks of the BATTLE page's lists, both under the session-lock switch. The most expensive session of a
/// list stays locked for players marked for it until they have entered 8 matches of the game and seen it unlock;
/// once the guide is over, the cheapest ticket session is locked while the player holds ten times its fee.
/// </summary>
public sealed record SessionLocks(bool Switch, bool HighLockMarked, int PlayTimes, bool UnlockPlayed, bool GuideFinished, int Tickets)
{
    public const int UNLOCK_CONDITION = 8;
    public const int ProtectFactor = 10;

    public bool PlaysReached => PlayTimes >= UNLOCK_CONDITION;

    /// <summary>
    /// The lock of each card in list order, and the card to unlock now (its index, or -1). The cheapest card is
    /// protected only while another card of the list is open: a lock that steers to nothing would leave the player
    /// no session to play.
    /// </summary>
    public (CardLock[] Locks, int UnlockNow) Apply(IReadOnlyList<Game> sorted, bool ticketList)
    {
        var locks = new CardLock[sorted.Count];
        var unlock = -1;
        if (sorted.Count == 0) return (locks, unlock);
        var highest = LastIndexOfMax(sorted);
        var protect = ticketList ? IndexOfMin(sorted) : -1;
        var highLocked = Switch && HighLockMarked && !(PlaysReached && UnlockPlayed) ? highest : -1;
        if (protect >= 0 && GuideFinished && Switch && ProtectCovered(sorted[protect].cost, Tickets)
            && Enumerable.Range(0, sorted.Count).Any(i => i != protect && i != highLocked))
        {
            locks[protect] = CardLock.Protect;
        }
        if (highLocked >= 0 && locks[highLocked] == CardLock.Open)
        {
            locks[highLocked] = CardLock.HighStake;
            if (PlaysReached) unlock = highLocked;
        }
        return (locks, unlock);
    }

    /// <summary>Whether the cheapest card may take the protect lock: another card of the list stays open.</summary>
    public bool CanProtect(IReadOnlyList<Game> sorted) =>
        sorted.Count > 1 && Enumerable.Range(0, sorted.Count).Any(i => i != IndexOfMin(sorted)
            && !(i == LastIndexOfMax(sorted) && Switch && HighLockMarked && !(PlaysReached && UnlockPlayed)));

    private static int LastIndexOfMax(IReadOnlyList<Game> list)
    {
        var best = 0;
        for (var i = 1; i < list.Count; i++) if (list[i].cost >= list[best].cost) best = i;
        return best;
    }

    private static int IndexOfMin(IReadOnlyList<Game> list)
    {
        var best = 0;
        for (var i = 1; i < list.Count; i++) if (list[i].cost < list[best].cost) best = i;
        return best;
    }

    /// <summary>Whether a protected fee is covered ten times by a balance (the page re-locks on a balance rise).</summary>
    public static bool ProtectCovered(double fee, int tickets) => Money.Cents(fee) * ProtectFactor <= Money.Cents(tickets);
}
