namespace Tallory.FightRecord;

/// <summary>
/// What the match history asks of the raffle and the tasks. Until those install their links there is never a raffle
/// notice in the way and no task content to refresh.
/// </summary>
public sealed class RecordLinks
{
    public static RecordLinks Instance => Runtime.Current.Single(() => new RecordLinks());

    /// <summary>A raffle result may be waiting to be shown.</summary>
    public Func<bool> RaffleHasNotice { get; set; } = () => false;

    /// <summary>Asks for the latest raffle result (not from the raffle screen).</summary>
    public Action RequestRaffleResult { get; set; } = () => { };

    /// <summary>The raffle's result notice is on screen.</summary>
    public Func<bool> RaffleNoticeOpen { get; set; } = () => false;

    /// <summary>Refreshes the task activity's content.</summary>
    public Action RefreshActivityTasks { get; set; } = () => { };
}
