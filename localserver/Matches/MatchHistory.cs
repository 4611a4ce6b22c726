/*
 * Answers the requests for a player's finished matches, one match in detail, and matches waiting
 * for others to finish. Each endpoint first runs MatchClock.Advance, so that whatever is due has
 * expired or settled before the query looks, then reads plays through Plays and lets MatchAnswers
 * shape them. A submitted play moves from Pending to Records when its match settles.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Matches;

/// <summary>The player's settled matches, newest first, paged by an exclusive cursor; and those still pending.</summary>
public static class MatchHistory
{
    private const int MaxPage = 50;

    public static JsonObject Records(GameCall call)
    {
        MatchClock.Advance(call.Db, call.State, call.Now);
        var conditions = call.Request.EncryptedQueryJson("conditions") as JsonObject ?? [];
        var limit = conditions["limit"] is null ? MaxPage : (int)Fields.Whole(conditions, "limit", 1, int.MaxValue);
        // Without a cursor the largest long lets every id through. A page ending at id 41 is
        // followed by a request with cursor 41, which starts below it and repeats nothing.
        var cursor = conditions["cursor"] is null ? long.MaxValue : Fields.Whole(conditions, "cursor");
        // Both conditions matter: a submitted play may belong to an unsettled match, and that one
        // is left to Pending. A limit of 200 is cut to 50.
        var plays = Plays.Where(call.Db,
            """
            player_id = @me AND robot = 0 AND id < @cursor AND status IN (@submitted, @expired)
            AND EXISTS (SELECT 1 FROM matches m WHERE m.id = p.match_id AND m.settled_at IS NOT NULL)
            ORDER BY id DESC LIMIT @limit
            """,
            new
            {
                me = call.Player.Id,
                cursor,
                submitted = PlayStatus.Submitted,
                expired = PlayStatus.Expired,
                limit = Math.Min(limit, MaxPage),
            });
        var records = new JsonArray();
        foreach (var play in plays)
            records.Add(MatchAnswers.Record(call.Db, play));
        return new JsonObject { ["records"] = records };
    }

    public static JsonObject Detail(GameCall call)
    {
        MatchClock.Advance(call.Db, call.State, call.Now);
        // The record id is a play id. Own also checks the player, so another player's id gets the
        // same answer as an unknown one.
        var play = Plays.Own(call.Db, Submissions.ConditionWhole(call, "recordId"), call.Player.Id)
            ?? throw new GameFailure(GameCodes.Unknown, "No such record of yours.");
        return MatchAnswers.Detail(call.Db, play);
    }

    public static JsonObject Pending(GameCall call)
    {
        MatchClock.Advance(call.Db, call.State, call.Now);
        var plays = Plays.Where(call.Db,
            """
            player_id = @me AND robot = 0 AND status = @submitted
            AND EXISTS (SELECT 1 FROM matches m WHERE m.id = p.match_id AND m.settled_at IS NULL)
            ORDER BY id DESC
            """,
            new { me = call.Player.Id, submitted = PlayStatus.Submitted });
        var matches = new JsonArray();
        foreach (var play in plays)
            matches.Add(MatchAnswers.Pending(call.Db, play));
        return new JsonObject { ["matches"] = matches };
    }
}
