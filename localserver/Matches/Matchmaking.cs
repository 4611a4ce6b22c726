/*
 * Handles the match request from fee to deal. Match either continues the play named in the request
 * or finds one through Unstarted, Withdraw and Seat, and Answer then reports the play's current
 * state from the database. A match is open while sealed_at is null, and sealing it is what
 * releases the deal. The deal is stored with the match when it is created, so repeated requests
 * return the same one.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Matches;

/// <summary>
/// The match request. A first request pays the fee once and seats the player in another player's open match, or
/// opens a new one and answers "waiting"; the second request, with the play id, closes the match (robots fill the
/// empty seats) and hands out the deal. A first request that finds a play which never started reuses it for the
/// same session and refunds it for another. The "extra" sent along is the client's echo and is not read.
/// </summary>
public static class Matchmaking
{
    private const int Waiting = 0;
    private const int Matched = 2;

    public static JsonObject Match(GameCall call)
    {
        var (db, now, me) = (call.Db, call.Now, call.Player.Id);
        var portraitBase = PortraitBase(call);
        // Time is applied before anything is chosen, so a match whose join window has passed is
        // already closed and an overdue play already expired.
        MatchClock.Advance(db, call.State, now, portraitBase);
        var gameId = Fields.Whole(call.Body, "gameId", int.MinValue, int.MaxValue);
        var session = MatchService.Offer.Session(gameId)
            ?? throw new GameFailure(GameCodes.GameMissing, "No such session.");

        PlayRow play;
        if (call.Body["playId"] is not null)
        {
            play = Plays.Own(db, Fields.Whole(call.Body, "playId"), me)
                ?? throw new GameFailure(GameCodes.MatchFailed, "No such play.");
            var match = Plays.Match(db, play.MatchId);
            // The play must belong to the session asked for and still be unfinished, so a
            // submitted, expired or withdrawn play cannot fetch its deal again.
            if (match.GameId != gameId || play.Status is not (PlayStatus.Waiting or PlayStatus.Playing))
                throw new GameFailure(GameCodes.MatchFailed, "This play cannot be matched again.");
            // A repeated request arrives here with a match that is already sealed, so Seal has to
            // accept one.
            Seating.Seal(db, call.State, match, now, portraitBase);
        }
        else
        {
            var unstarted = Unstarted(db, me, now);
            // Reusing the play keeps its id and takes no second fee.
            if (unstarted is not null && Plays.Match(db, unstarted.MatchId).GameId == gameId)
                play = unstarted;
            else
            {
                // The refund comes before the new fee is taken, so the returned money can pay for
                // the next seat.
                if (unstarted is not null)
                    Withdraw(db, call.State, unstarted, now, portraitBase);
                play = Seat(call, session, portraitBase);
            }
        }
        // The row is read again because sealing may have changed it since it was loaded.
        return Answer(db, Plays.ById(db, play.Id)!);
    }

    /// <summary>The player's latest play that was never submitted, when it is young enough to be a lost answer.</summary>
    private static PlayRow? Unstarted(Session db, long me, long now)
    {
        // Only the latest play is examined. If it is submitted, expired or withdrawn the result is
        // null, even when an older play is unfinished.
        var since = now - MatchService.Offer.RetryWindowSeconds * MatchService.Millis;
        return Plays.Where(db,
            "player_id = @me AND robot = 0 AND created_at > @since ORDER BY id DESC LIMIT 1",
            new { me, since }) is [var last] && last.Status is PlayStatus.Waiting or PlayStatus.Playing
            ? last
            : null;
    }

    private static void Withdraw(Session db, StandInState state, PlayRow play, long now, string portraitBase)
    {
        // The refund uses the currency and amount stored on the play, so a later change of the
        // session's price does not affect it.
        if (play.Fee > 0)
            Ledger.Pay(db, play.PlayerId, (Currency)play.FeeCurrency, play.Fee, $"refund:{play.Id}", now);
        // The status must change before the seats are counted or filled below, because Seated
        // leaves out withdrawn plays and would otherwise still count this one.
        db.Execute("UPDATE plays SET status = @withdrawn WHERE id = @id",
            new { withdrawn = PlayStatus.Withdrawn, id = play.Id });
        var match = Plays.Match(db, play.MatchId);
        // A sealed match takes no new players, so its empty seat is filled at once. An open match
        // with others in it simply has a free seat again. An open and empty one gets both
        // timestamps, which keeps it out of the searches for matches to join, close or settle.
        if (match.SealedAt is not null)
            Seating.Fill(db, state, match, now, portraitBase);
        else if (Plays.Seated(db, match.Id).Count == 0)
            db.Execute("UPDATE matches SET sealed_at = @now, settled_at = @now WHERE id = @id",
                new { now, id = match.Id });
    }

    private static PlayRow Seat(GameCall call, SessionOffer session, string portraitBase)
    {
        var (db, now, me) = (call.Db, call.Now, call.Player.Id);
        var offer = MatchService.Offer;
        var game = offer.Game(session.Type);
        var closing = now - offer.JoinWindowSeconds * MatchService.Millis;
        // The time test is the exact opposite of the one in MatchClock, which closes matches at or
        // before the same limit. The player test includes withdrawn plays, so nobody returns to a
        // match they left, while the seat count excludes them. The lowest id wins, which fills
        // older matches first.
        var open = Plays.Matches(db,
            """
            game_id = @gameId AND sealed_at IS NULL AND created_at > @closing
            AND NOT EXISTS (SELECT 1 FROM plays p WHERE p.match_id = m.id AND p.player_id = @me)
            AND (SELECT COUNT(*) FROM plays p WHERE p.match_id = m.id AND p.status <> @withdrawn) < m.player_count
            ORDER BY m.id LIMIT 1
            """,
            new { gameId = session.Id, closing, me, withdrawn = PlayStatus.Withdrawn }).FirstOrDefault();
        // A deal is made only when no open match was found; someone joining gets the deal already
        // stored.
        var matchId = open?.Id ?? db.One<long>(
            """
            INSERT INTO matches (game_id, game_type, player_count, deal, created_at)
            VALUES (@id, @type, @players, @deal, @now) RETURNING id
            """,
            new
            {
                id = session.Id,
                type = session.Type,
                players = session.PlayerCount,
                deal = Deals.Content(session, game, call.State.Random).ToJsonString(),
                now,
            });
        // The join window is included because the seat may wait that long before play starts. With
        // 60, 180 and 30 seconds, the play expires 270,000 ms after it was taken.
        var lifetime = (offer.JoinWindowSeconds + game.Duration + offer.ExpiryGraceSeconds) * MatchService.Millis;
        // The play is inserted before the fee is charged because the ledger reference contains its
        // id.
        var playId = db.One<long>(
            """
            INSERT INTO plays (match_id, player_id, robot, status, fee_currency, fee, created_at, expires_at)
            VALUES (@matchId, @me, 0, @waiting, @currency, @fee, @now, @expires) RETURNING id
            """,
            new
            {
                matchId,
                me,
                waiting = PlayStatus.Waiting,
                currency = (int)SessionList.Fee(session),
                fee = session.Cost,
                now,
                expires = now + lifetime,
            });
        // A free session makes no ledger entry.
        if (session.Cost > 0
            && Ledger.Pay(db, me, SessionList.Fee(session), -session.Cost, $"fee:{playId}", now)
                == PaymentResult.Insufficient)
            throw new GameFailure(GameCodes.LackOfEntranceFee, "The balance does not cover the fee.");
        var match = Plays.Match(db, matchId);
        // Taking the last seat closes the match at once, so this first request can already be
        // answered with the deal.
        if (Plays.Seated(db, matchId).Count >= match.PlayerCount)
            Seating.Seal(db, call.State, match, now, portraitBase);
        return Plays.ById(db, playId)!;
    }

    private static JsonObject Answer(Session db, PlayRow play)
    {
        var match = Plays.Match(db, play.MatchId);
        var answer = new JsonObject
        {
            ["playId"] = play.Id,
            ["result"] = match.SealedAt is null ? Waiting : Matched,
            ["rivals"] = MatchAnswers.Rivals(db, Plays.Seated(db, match.Id), play.PlayerId),
        };
        // The deal is withheld while the match is open, so a waiting player cannot study it early.
        if (match.SealedAt is not null)
            answer["gameContent"] = JsonNode.Parse(match.Deal);
        return answer;
    }

    /// <summary>Where this request reached the stand-in, so that robots' portraits load from the same place.</summary>
    public static string PortraitBase(GameCall call)
    {
        var request = call.Request.Http.Request;
        return $"{request.Scheme}://{request.Host}{request.PathBase}";
    }
}
