namespace Tallory.UI;

/// <summary>
/// The free tickets of the reward activities as the lobby sees them. The economy fills it in at start-up; until then
/// there is no free-ticket activity and nothing can be claimed.
/// </summary>
public sealed class FreeTicketSource
{
    public static FreeTicketSource Instance => Runtime.Current.Single(() => new FreeTicketSource());

    /// <summary>Whether the activities hold the free-ticket one.</summary>
    public Func<bool> HasActivity { get; set; } = () => false;
    /// <summary>Tickets of one plain claim.</summary>
    public Func<int> Amount { get; set; } = () => 0;
    /// <summary>Claims allowed a day (0 or less: no cap is known) and claims made today.</summary>
    public Func<(int Max, int Claimed)> Times { get; set; } = () => (0, 0);
    /// <summary>Below this many tickets a player may claim.</summary>
    public Func<int> Threshold { get; set; } = () => 0;
    /// <summary>Fetches the activities when not yet known; answers whether the list is usable.</summary>
    public Action<Action<bool>> Request { get; set; } = usable => usable(false);
    /// <summary>Today's claims back to none at the day's turn; the activities' model stores it and tells the lobby.</summary>
    public Action ClearToday { get; set; } = () => Store.LobbyPrefsMgr.Instance.FreeTicketsClaimTimesToday = 0;
    /// <summary>One claim, doubled after a rewarded video; answers whether it was granted.</summary>
    public Action<bool, Action<bool>> Grant { get; set; } = (_, granted) => granted(false);
}
