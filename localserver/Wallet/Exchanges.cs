/*
 * Lists the catalog's exchange offers and carries one out for the calling player. Exchange records
 * a row first, then debits one currency and credits the other through Ledger under a reason made
 * from that row's id.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Gateway;

namespace Tallory.LocalServer.Wallet;

/// <summary>Cash for tickets: the server checks the balance and moves both legs in one transaction.</summary>
public static class Exchanges
{
    public static JsonObject Goods(GameCall call) => new()
    {
        ["goodsList"] = new JsonArray([.. call.State.Catalog.Shop.Exchange.Select((offer, index) => new JsonObject
        {
            ["id"] = offer.Id,
            ["name"] = offer.Name,
            ["fromType"] = (int)offer.From,
            ["fromAmount"] = offer.FromAmount,
            ["toType"] = (int)offer.To,
            ["toAmount"] = offer.ToAmount,
            ["sequence"] = index + 1,
        })]),
    };

    public static JsonObject Exchange(GameCall call)
    {
        var id = Fields.Whole(call.Body, "exchangeGoodsId", 0, int.MaxValue);
        var offer = call.State.Catalog.Shop.Exchange.FirstOrDefault(offer => offer.Id == id)
            ?? throw new GameFailure(GameCodes.Unknown, "No such exchange.");
        // The new id makes the reason unique, so the same offer can be taken repeatedly: row 12
        // pays under "exchange:12".
        var exchange = call.Db.One<long>(
            "INSERT INTO exchanges (player_id, offer_id, created_at) VALUES (@player, @id, @now) RETURNING id",
            new { player = call.Player.Id, id, now = call.Now });
        var reason = $"exchange:{exchange}";
        // The debit comes first, so nothing is credited unless it is covered. A price of 5 dollars
        // is a delta of -500.
        if (Ledger.Pay(call.Db, call.Player.Id, offer.From, -AssetIds.Units(offer.From, offer.FromAmount), reason,
                call.Now) != PaymentResult.Paid)
            throw new GameFailure(WalletCodes.NotEnough, "The balance is too low.");
        // Both legs can share one reason because the ledger looks for duplicates per currency.
        Ledger.Pay(call.Db, call.Player.Id, offer.To, AssetIds.Units(offer.To, offer.ToAmount), reason, call.Now);
        return [];
    }
}
