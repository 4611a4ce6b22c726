/*
 * Lists the cash-out offers, redeems one for the calling player and pages through the cash-outs of
 * all players. Redeem looks for an existing order first, then checks the offer, writes the
 * withdrawals row and debits the price through Ledger under that row's id. Redeem and Feed read
 * rows through the shared Select text and shape them with Record, so an order looks the same in
 * both answers. Amounts are stored in cents and turned back into dollars only when shown.
 */
using System.Text.Json.Nodes;
using Tallory.LocalServer.Accounts;
using Tallory.LocalServer.Gateway;
using Tallory.LocalServer.Store;

namespace Tallory.LocalServer.Wallet;

/// <summary>
/// Cash-outs. The server checks the offer, the channel and the balance and debits the cash; no money moves and the
/// payout details (account, name, e-mail, phone) are read for their shape only and never kept. A repeated order id
/// answers the order it made and changes nothing. The feed of all cash-outs names players by nickname alone.
/// </summary>
public static class Withdrawals
{
    private const int MaxOrderId = 64;
    /// <summary>
    /// Both the largest page a caller may ask for and the size used when no limit is given.
    /// </summary>
    private const int MaxPage = 50;
    /// <summary>
    /// The table keeps no status; Record gives this one to each row it shapes.
    /// </summary>
    private const int Paid = 1;

    public static JsonObject Goods(GameCall call) => new()
    {
        ["goodsList"] = new JsonArray([.. call.State.Catalog.Shop.Withdrawals.Select((offer, index) => new JsonObject
        {
            ["id"] = offer.Id,
            ["name"] = offer.Name,
            ["value"] = offer.Value,
            ["priceType"] = (int)Currency.Cash,
            ["price"] = offer.Price,
            ["currency"] = offer.Currency,
            ["sequence"] = index + 1,
            ["supportPayType"] = new JsonArray([.. offer.PayTypes.Select(type => (JsonNode)type)]),
            ["newUserExclusive"] = offer.NewUserExclusive,
            ["hasUsedNewUserExclusive"] = offer.NewUserExclusive && UsedExclusive(call.Db, call.Player.Id, offer.Id),
        })]),
    };

    public static JsonObject Redeem(GameCall call)
    {
        var goodsId = Fields.Whole(call.Body, "goodsId", 0, int.MaxValue);
        var orderId = Fields.Text(call.Body, "orderId", MaxOrderId);
        var payType = Fields.Whole(call.Body, "payType", 0, int.MaxValue);
        // The results are dropped on purpose: the calls only let Fields.Text reject a malformed
        // detail, and none of the four is required.
        foreach (var detail in new[] { "payAccount", "realName", "email", "phone" })
            Fields.Text(call.Body, detail, required: false);
        if (orderId.Length == 0)
            throw new RequestRefused(RefusalKind.Malformed, "An order needs its id.");

        // This must come before the offer checks. Otherwise repeating the order of a new-player
        // offer would fail as already used, because the first order's own row counts as its use.
        var existing = Find(call.Db, call.Player.Id, orderId);
        if (existing is not null)
            return new JsonObject { ["record"] = Record(existing) };

        var offer = call.State.Catalog.Shop.Withdrawals.FirstOrDefault(offer => offer.Id == goodsId)
            ?? throw new GameFailure(GameCodes.Unknown, "No such offer.");
        // The cast loses nothing, as payType was read with int.MaxValue as its upper bound.
        if (!offer.PayTypes.Contains((int)payType))
            throw new GameFailure(GameCodes.Unknown, "The offer is not paid out that way.");
        if (offer.NewUserExclusive && UsedExclusive(call.Db, call.Player.Id, offer.Id))
            throw new GameFailure(WalletCodes.NewUserExclusiveUsed, "The new-player offer was used.");
        // The row goes in before the payment because the ledger reason needs its id. If the debit
        // below is then refused, the row is already written, so the code relies on the thrown
        // failure to undo the transaction.
        var id = call.Db.One<long>(
            """
            INSERT INTO withdrawals (player_id, order_id, offer_id, value_cents, price_cents, currency, pay_type,
                                     created_at)
            VALUES (@player, @orderId, @offerId, @value, @price, @currency, @payType, @now) RETURNING id
            """,
            new
            {
                player = call.Player.Id,
                orderId,
                offerId = offer.Id,
                value = AssetIds.Units(Currency.Cash, offer.Value),
                price = AssetIds.Units(Currency.Cash, offer.Price),
                currency = offer.Currency,
                payType,
                now = call.Now,
            });
        // For row 7 and a price of 10 dollars this books -1000 under "withdrawal:7".
        if (Ledger.Pay(call.Db, call.Player.Id, Currency.Cash, -AssetIds.Units(Currency.Cash, offer.Price),
                $"withdrawal:{id}", call.Now) != PaymentResult.Paid)
            throw new GameFailure(WalletCodes.NotEnough, "The cash balance is too low.");
        // Read back rather than built from the request, since the answer also carries the player's
        // show id, nickname, avatar and country from the join.
        return new JsonObject { ["record"] = Record(Find(call.Db, call.Player.Id, orderId)!) };
    }

    /// <summary>Everyone's cash-outs, newest first, a page below the cursor (the last id seen).</summary>
    public static JsonObject Feed(GameCall call)
    {
        // Conditions that are absent or not an object count as empty, which gives the first page
        // at full size.
        var page = call.Request.EncryptedQueryJson("conditions") as JsonObject ?? [];
        var limit = page["limit"] is null ? MaxPage : Fields.Whole(page, "limit", 1, MaxPage);
        // The cursor is exclusive, and the largest long stands for no cursor. With ids 1 to 120
        // and a limit of 50, the first page holds 120 to 71, and cursor 71 then gives 70 to 21.
        var cursor = page["cursor"] is null ? long.MaxValue : Fields.Whole(page, "cursor", 0);
        var rows = call.Db.All<WithdrawalRow>(
            $"{Select} WHERE w.id < @cursor ORDER BY w.id DESC LIMIT @limit", new { cursor, limit });
        // Sums the whole table, not just the page; COALESCE turns the NULL sum of an empty table
        // into 0.
        var total = call.Db.One<long>("SELECT COALESCE(SUM(value_cents), 0) FROM withdrawals");
        return new JsonObject
        {
            ["totalAmount"] = AssetIds.Shown(Currency.Cash, total),
            ["records"] = new JsonArray([.. rows.Select(Record)]),
        };
    }

    /// <summary>
    /// The aliases match the parameter names of WithdrawalRow, so a column added to one has to be
    /// added to the other. Callers append their own WHERE, using the alias w.
    /// </summary>
    private const string Select =
        """
        SELECT w.id AS Id, p.show_id AS ShowId, w.order_id AS OrderId, w.offer_id AS OfferId,
               w.value_cents AS ValueCents, w.price_cents AS PriceCents, w.currency AS Currency,
               w.pay_type AS PayType, w.created_at AS CreatedAt, p.nick_name AS NickName, p.avatar AS Avatar,
               p.country AS Country
        FROM withdrawals w JOIN players p ON p.id = w.player_id
        """;

    /// <summary>
    /// Use is counted per offer, so taking one new-player offer leaves a different one open.
    /// </summary>
    private static bool UsedExclusive(Session db, long playerId, int offerId) =>
        db.One<long>("SELECT COUNT(*) FROM withdrawals WHERE player_id = @playerId AND offer_id = @offerId",
            new { playerId, offerId }) > 0;

    private static WithdrawalRow? Find(Session db, long playerId, string orderId) =>
        db.One<WithdrawalRow>($"{Select} WHERE w.player_id = @playerId AND w.order_id = @orderId",
            new { playerId, orderId });

    /// <summary>
    /// The account is answered as empty because it is not stored. The name is the currency text
    /// followed directly by the amount in dollars, so 1050 cents appear as 10.5 in value.
    /// </summary>
    private static JsonObject Record(WithdrawalRow row) => new()
    {
        ["id"] = row.Id,
        ["showId"] = row.ShowId,
        ["orderId"] = row.OrderId,
        ["name"] = row.Currency + Activities.ActivityRecords.Text(AssetIds.Shown(Currency.Cash, row.ValueCents)),
        ["value"] = AssetIds.Shown(Currency.Cash, row.ValueCents),
        ["priceType"] = (int)Wallet.Currency.Cash,
        ["price"] = AssetIds.Shown(Currency.Cash, row.PriceCents),
        ["currency"] = row.Currency,
        ["status"] = Paid,
        ["payType"] = row.PayType,
        ["payAccount"] = "",
        ["userName"] = row.NickName,
        ["createTime"] = row.CreatedAt,
        ["avatar"] = row.Avatar,
        ["country"] = row.Country,
    };

    private sealed record WithdrawalRow(long Id, long ShowId, string OrderId, long OfferId, long ValueCents,
        long PriceCents, string Currency, long PayType, long CreatedAt, string NickName, string Avatar,
        string Country);
}
