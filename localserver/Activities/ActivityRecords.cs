/*
 * Builds the JSON pieces that the activity list, draws and claims answer with. Detail joins a
 * catalog offer with the player's use of it, and Assets reads the current balances from the
 * ledger. Amounts go out as culture-independent texts.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Store;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Activities;

/// <summary>How activities, awards and balances are written into answers.</summary>
public static class ActivityRecords
{
    private const string Dollars = "USD";

    /// <summary>
    /// Extra is cloned because a JsonNode can have only one parent: the catalog's own node is
    /// shared by all requests and could not be attached to a second answer.
    /// </summary>
    public static JsonObject Detail(ActivityOffer offer, ActivityUse use) => new()
    {
        ["id"] = offer.Id,
        ["name"] = offer.Name,
        ["cover"] = "",
        ["group"] = offer.Group,
        ["sequence"] = offer.Sequence,
        ["max_lottery_count_per_day"] = offer.PerDay,
        ["max_lottery_count"] = offer.Total,
        ["awards"] = new JsonArray([.. offer.Awards.Select(Award)]),
        ["extra"] = offer.Extra?.DeepClone() ?? new JsonObject(),
        ["lottery_count_per_day"] = use.Today,
        ["lottery_count"] = use.Total,
    };

    public static JsonObject Award(ActivityAward award) => new()
    {
        ["id"] = award.Type,
        ["name"] = NameOf(award.Type),
        ["type"] = award.Type,
        ["image"] = "",
        ["content"] = Text(award.Amount),
        ["extra"] = new JsonObject(),
    };

    /// <summary>Every balance after a claim, by asset id, as decimal texts.</summary>
    public static JsonObject Assets(Session db, long playerId)
    {
        var asset = new JsonObject();
        // Walks the whole enum, so a currency the player has none of is still listed, and a new
        // Currency value needs an asset id in AssetIds.
        foreach (var currency in Enum.GetValues<Currency>())
            asset[AssetIds.Of(currency).ToString(CultureInfo.InvariantCulture)] =
                Text(AssetIds.Shown(currency, Ledger.Balance(db, playerId, currency)));
        return new JsonObject { ["currency"] = Dollars, ["asset"] = asset };
    }

    /// <summary>
    /// At most two decimals, without trailing zeros: 2.50 becomes "2.5" and 10 becomes "10".
    /// </summary>
    public static string Text(decimal amount) => amount.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>
    /// The last arm takes every remaining type, so a newly added asset would be called raffle
    /// tickets until it gets its own arm.
    /// </summary>
    private static string NameOf(int type) => type switch
    {
        AssetIds.Cash => "Cash",
        AssetIds.Ticket => "Tickets",
        AssetIds.Star => "Stars",
        _ => "Raffle tickets",
    };
}
