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
        var timer = state.Clock.CreateTimer(_ => Tick(state), null, Period, Period);
        lifetime.ApplicationStopping.Register(timer.Dispose);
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
        catch (ObjectDisposedException)
        {
            // The host is shutting down; the next start works it out from the clock.
        }
    }
}
