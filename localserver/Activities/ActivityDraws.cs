/*
 * Runs reward activities in two steps. Draw checks the limits and stores a play with its
 * activities by position; Claim loads that play, checks the limits again, pays the awards through
 * the ledger and writes one activity_claims row per position. Those rows are what Use counts, both
 * for the limits and for the activity list. Both endpoints run inside the database call made by
 * ActivityGate, so a thrown failure undoes their writes.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Activities;

/// <summary>
/// Draws and claims. A draw only records which activities it names (an id given twice is drawn twice) and answers
/// its play id and awards; the claim of that play id credits them, once. Limits count claims alone, so a draw whose
/// answer was lost can simply be drawn again.
/// </summary>
public static class ActivityDraws
{
    private const int MaxIdsADraw = 16;

    public static JsonNode? Draw(ActivityCall call)
    {
        var asked = call.Request.EncryptedQueryJson("conditions") as JsonObject
            ?? throw new RequestRefused(RefusalKind.Malformed, "A draw needs its activity ids.");
        var texts = Fields.Array(asked, "lottery_ids", MaxIdsADraw);
        if (texts.Count == 0)
            throw new RequestRefused(RefusalKind.Malformed, "A draw needs its activity ids.");
        // ToList resolves all ids now, so an unknown one fails before anything is written.
        var offers = texts.Select(text => Find(call, text)).ToList();
        var day = LocalDays.Of(call.State.Clock, call.Now);
        CheckLimits(call.Db, call.Player.Id, offers, day);

        var playId = call.Db.One<long>(
            "INSERT INTO activity_plays (player_id, created_at) VALUES (@player, @now) RETURNING id",
            new { player = call.Player.Id, now = call.Now });
        // The position keeps an id that was asked for twice as two separate items, and gives Claim
        // the order to read them back in.
        for (var position = 0; position < offers.Count; position++)
            call.Db.Execute(
                "INSERT INTO activity_play_items (play_id, position, activity_id) VALUES (@playId, @position, @id)",
                new { playId, position, id = offers[position].Id });
        return new JsonObject
        {
            ["play_id"] = playId,
            ["awards"] = new JsonArray([.. offers.SelectMany(offer => offer.Awards).Select(ActivityRecords.Award)]),
        };
    }

    /// <summary>Credits a play once; claiming it again answers success with the balances and credits nothing.</summary>
    public static JsonNode? Claim(ActivityCall call)
    {
        var asked = call.Request.EncryptedQueryJson("conditions") as JsonObject
            ?? throw new RequestRefused(RefusalKind.Malformed, "A claim needs its play id.");
        var playId = Fields.Whole(asked, "play_id");
        // Matching on the player as well means that another player's play id is answered like one
        // that does not exist.
        var play = call.Db.One<PlayRow>(
            "SELECT id AS Id, claimed_at AS ClaimedAt FROM activity_plays WHERE id = @playId AND player_id = @player",
            new { playId, player = call.Player.Id }) ?? throw new ActivityFailure(ActivityCodes.NoReward);
        // A play that is already claimed skips straight to the balances, which makes a repeated
        // claim harmless when the first answer was lost.
        if (play.ClaimedAt is null)
        {
            var ids = call.Db.All<long>(
                "SELECT activity_id FROM activity_play_items WHERE play_id = @playId ORDER BY position",
                new { playId });
            // Awards are taken from the catalog as it is at claim time, not from the draw. If an
            // activity is no longer there, the whole claim fails and the play stays unclaimed.
            var offers = ids.Select(id => call.State.Catalog.Activities.FirstOrDefault(offer => offer.Id == id)
                ?? throw new ActivityFailure(ActivityCodes.NoReward)).ToList();
            // The claim counts for the day it is made, even if the draw was the day before. The
            // limits are checked again because several draws can pass before any is claimed: with
            // PerDay 1 and two open plays, the first claim succeeds and the second finds 1 + 1 >
            // 1.
            var day = LocalDays.Of(call.State.Clock, call.Now);
            CheckLimits(call.Db, call.Player.Id, offers, day);
            for (var position = 0; position < offers.Count; position++)
            {
                Credit(call, playId, position, offers[position]);
                call.Db.Execute(
                    """
                    INSERT INTO activity_claims (play_id, position, player_id, activity_id, day, claimed_at)
                    VALUES (@playId, @position, @player, @activity, @day, @now)
                    """,
                    new { playId, position, player = call.Player.Id, activity = offers[position].Id, day, now = call.Now });
            }
            call.Db.Execute("UPDATE activity_plays SET claimed_at = @now WHERE id = @playId",
                new { now = call.Now, playId });
        }
        return ActivityRecords.Assets(call.Db, call.Player.Id);
    }

    /// <summary>
    /// The comparison yields 1 or 0 per row, so its sum counts the claims of that day. Without any
    /// rows SUM is null, which COALESCE turns into 0; an aggregate without grouping still returns
    /// one row, hence the non-null result.
    /// </summary>
    public static ActivityUse Use(Session db, long playerId, int activityId, string day) =>
        db.One<ActivityUse>(
            """
            SELECT COALESCE(SUM(day = @day), 0) AS Today, COUNT(*) AS Total
            FROM activity_claims WHERE player_id = @playerId AND activity_id = @activityId
            """,
            new { playerId, activityId, day })!;

    private static ActivityOffer Find(ActivityCall call, JsonNode? text)
    {
        // The id must be a JSON text of digits alone: "7" is accepted, while the number 7, "+7"
        // and " 7" are refused as malformed.
        var id = text is JsonValue value && value.TryGetValue<string>(out var digits)
            && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new RequestRefused(RefusalKind.Malformed, "An activity id is not a decimal text.");
        return call.State.Catalog.Activities.FirstOrDefault(offer => offer.Id == id)
            ?? throw new ActivityFailure(ActivityCodes.NoReward);
    }

    private static void CheckLimits(Session db, long playerId, IReadOnlyList<ActivityOffer> offers, string day)
    {
        // Equal ids are counted together, because none of this request's items are in
        // activity_claims yet. With PerDay 3, two claims today and the id named twice, 2 + 2 > 3
        // refuses the request, although each item alone would fit.
        foreach (var group in offers.GroupBy(offer => offer.Id))
        {
            var offer = group.First();
            var use = Use(db, playerId, offer.Id, day);
            var more = group.LongCount();
            if ((offer.PerDay > 0 && use.Today + more > offer.PerDay) || (offer.Total > 0 && use.Total + more > offer.Total))
                throw new ActivityFailure(ActivityCodes.OverTheLimit);
        }
    }

    private static void Credit(ActivityCall call, long playId, int position, ActivityOffer offer)
    {
        for (var index = 0; index < offer.Awards.Count; index++)
        {
            var award = offer.Awards[index];
            var currency = AssetIds.CurrencyOf(award.Type);
            var units = AssetIds.Units(currency, award.Amount);
            // An award of zero units makes no ledger entry. The reason names play, position and
            // award index, so activity:12:0:1 is the second award of the first item in play 12.
            if (units > 0)
                Ledger.Pay(call.Db, call.Player.Id, currency, units, $"activity:{playId}:{position}:{index}", call.Now);
        }
    }

    private sealed record PlayRow(long Id, long? ClaimedAt);
}
