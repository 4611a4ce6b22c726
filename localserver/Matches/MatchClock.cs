using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// Everything that time does to matches, worked out from the clock whenever matches are asked about or the ticker
/// runs: open matches close, robots finish, unsubmitted plays expire, and finished matches settle.
/// </summary>
public static class MatchClock
{
    public static void Advance(Session db, StandInState state, long now, string? portraitBase = null)
    {
        var offer = MatchService.Offer;
        var closing = now - offer.JoinWindowSeconds * MatchService.Millis;
        foreach (var match in Plays.Matches(db, "sealed_at IS NULL AND created_at <= @closing", new { closing }))
            Seating.Seal(db, state, match, now, portraitBase);
        db.Execute(
            "UPDATE plays SET status = @submitted, submitted_at = finish_at " +
            "WHERE robot = 1 AND status = @playing AND finish_at <= @now",
            new { submitted = PlayStatus.Submitted, playing = PlayStatus.Playing, now });
        db.Execute(
            "UPDATE plays SET status = @expired WHERE robot = 0 AND status IN (@waiting, @playing) AND expires_at <= @now",
            new { expired = PlayStatus.Expired, waiting = PlayStatus.Waiting, playing = PlayStatus.Playing, now });
        var done = "sealed_at IS NOT NULL AND settled_at IS NULL AND NOT EXISTS (SELECT 1 FROM plays p " +
            "WHERE p.match_id = m.id AND p.status IN (@waiting, @playing))";
        foreach (var match in Plays.Matches(db, done, new { waiting = PlayStatus.Waiting, playing = PlayStatus.Playing }))
            Settlement.TrySettle(db, state, match, now);
    }
}
