/*
 * Takes a player's score and gives back the result of a play. Submit checks the request and the
 * play's status, seals the match, stores the score and then tries to settle, so the last seat to
 * finish gets the final result in its answer. SettledResult only looks the play up again. Both
 * advance the match clock first, so that they judge the play by its state at the present time.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// The score of the caller's own play. The log is kept as sent and not replayed; a time-out (score 0, empty log) is
/// a score like any other. A play already submitted, or expired, answers 3004 and its result can be fetched.
/// </summary>
public static class Submissions
{
    private const int MaxLogBytes = 60 * 1024;
    private const long MaxPoints = 10_000_000;

    public static JsonObject Submit(GameCall call)
    {
        var (db, now) = (call.Db, call.Now);
        MatchClock.Advance(db, call.State, now);
        // The lookup includes the caller's id, so someone else's play gets the same answer as one
        // that does not exist.
        var play = Plays.Own(db, Fields.Whole(call.Body, "playId"), call.Player.Id)
            ?? throw new GameFailure(GameCodes.Unknown, "No such play of yours.");
        // Scores travel multiplied by ScoreUnit, as robot scores are stored, so the limit is
        // scaled too.
        var score = Fields.Whole(call.Body, "score", 0, MaxPoints * MatchService.ScoreUnit);
        var duration = Fields.Whole(call.Body, "playDuration", 0, int.MaxValue);
        // A request without opt stores the JSON text null rather than a database null.
        var log = call.Body["opt"]?.ToJsonString() ?? "null";
        if (log.Length > MaxLogBytes)
            throw new RequestRefused(RefusalKind.TooLarge, "The log is too large.");
        if (play.Status is PlayStatus.Submitted or PlayStatus.Expired)
            throw new GameFailure(GameCodes.DuplicateSubmit, "This play has its result already.");
        if (play.Status == PlayStatus.Withdrawn)
            throw new GameFailure(GameCodes.Unknown, "This play was refunded.");

        // Sealing must come before the score is stored: it fills the empty seats with robots and
        // moves waiting plays to playing. It does nothing on a sealed match, and the null portrait
        // base leaves the robots' stored avatars as they are.
        var match = Plays.Match(db, play.MatchId);
        Seating.Seal(db, call.State, match, now, null);
        // Caps the reported play time: with a game length of 120, a reported 500 is stored as 120.
        var longest = MatchService.Offer.Game((int)match.GameType).Duration;
        db.Execute(
            """
            UPDATE plays SET status = @submitted, score = @score, play_duration = @duration, opt = @log,
                submitted_at = @now
            WHERE id = @id
            """,
            new
            {
                submitted = PlayStatus.Submitted,
                score,
                duration = Math.Min(duration, longest),
                log,
                now,
                id = play.Id,
            });
        // Task and invitation progress is counted before the answer, in the same transaction.
        Tasks.TaskProgress.OnSubmission(db, call.Player.Id, (int)match.GameType, now);
        // The match is read again because the row held here may predate the sealing; with its
        // SealedAt still null, TrySettle would return at once.
        Settlement.TrySettle(db, call.State, Plays.Match(db, match.Id), now);
        return MatchAnswers.Result(db, Plays.ById(db, play.Id)!);
    }

    public static JsonObject SettledResult(GameCall call)
    {
        MatchClock.Advance(call.Db, call.State, call.Now);
        var play = Plays.Own(call.Db, ConditionWhole(call, "playId"), call.Player.Id)
            ?? throw new GameFailure(GameCodes.Unknown, "No such play of yours.");
        return MatchAnswers.Result(call.Db, play);
    }

    /// <summary>
    /// The cast fails for a missing value as well as for JSON that is not an object, so both are
    /// refused as malformed.
    /// </summary>
    public static long ConditionWhole(GameCall call, string name) =>
        call.Request.EncryptedQueryJson("conditions") is JsonObject conditions
            ? Fields.Whole(conditions, name)
            : throw new RequestRefused(RefusalKind.Malformed, "The request needs conditions.");
}
