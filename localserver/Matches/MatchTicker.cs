using Microsoft.Extensions.Hosting;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// Moves matches on once a second on the stand-in's clock, so that a robot finishing after the player's submission
/// settles the match and its push goes out without anyone asking.
/// </summary>
public static class MatchTicker
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(1);

    public static void Start(StandInState state, IHostApplicationLifetime lifetime)
    {
        ITimer? timer = null;
        var stopping = lifetime.ApplicationStopping;
        // Each tick arms the next one from the time it ran, so a clock that jumps ahead ticks once, not per second.
        timer = state.Clock.CreateTimer(_ =>
        {
            Tick(state);
            if (!stopping.IsCancellationRequested)
                timer?.Change(Period, Timeout.InfiniteTimeSpan);
        }, null, Period, Timeout.InfiniteTimeSpan);
        stopping.Register(() => timer.Dispose());
    }

    private static void Tick(StandInState state)
    {
        try
        {
            state.Database.Run(db =>
            {
                MatchClock.Advance(db, state, state.Now);
                return 0;
            });
        }
        catch (Exception failure) when (failure is ObjectDisposedException or InvalidOperationException
                                           or Microsoft.Data.Sqlite.SqliteException)
        {
            // The host is shutting down or the file is busy: the next tick, or the next start, works it out from the
            // clock, and a background tick must never bring the program down.
        }
    }
}
