/*
 * Holds the free-ticket cap and claim count that LotteryControl writes and checks. The cap lives
 * in memory and is 0 until an activity list sets it; the count is stored in the preferences. Both
 * setters store first and announce afterwards.
 */
using Tallory.Economy.Seams;

namespace Tallory.Lottery;

/// <summary>Today's free-ticket claims of the player and their daily cap; each change is told with code 4.</summary>
public sealed class LotteryModel : BaseModel<LotteryModel>
{
    public const int FreeTicketsClaimCode = 4;
    private const string ClaimTimesKey = "_free_tickets_claim_times_today_";

    public int m_freeTicketsMaxTimes;

    public int FreeTicketsMaxTimes
    {
        get => m_freeTicketsMaxTimes;
        set
        {
            m_freeTicketsMaxTimes = value;
            DataUpdate(FreeTicketsClaimCode);
        }
    }

    public int FreeTicketsClaimTimesToday
    {
        get => CommonPrefsMgr.Instance.GetInt(Key, 0);
        set
        {
            CommonPrefsMgr.Instance.SetInt(Key, value);
            DataUpdate(FreeTicketsClaimCode);
        }
    }

    /// <summary>
    /// Built anew at each use, so a change of player switches to that player's count.
    /// </summary>
    private static string Key => ClaimTimesKey + ShellLinks.Instance.CurrentPlayer.Get().ShowId;
}
