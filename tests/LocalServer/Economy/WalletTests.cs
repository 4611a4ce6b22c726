/*
 * Tests the wallet through its HTTP endpoints: exchanging cash for tickets, withdrawing cash
 * against an order, and the public feed of withdrawals. Money.Give funds a player directly in the
 * ledger, a request then spends the funds, and Money.Balance confirms what was taken. Amounts in
 * the ledger are whole units, 100 to each 1.0 shown in the feed.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tallory.LocalServer.Tests.Client;
using Tallory.LocalServer.Wallet;

namespace Tallory.LocalServer.Tests.Economy;

public sealed class WalletTests
{
    /// <summary>
    /// Goods ids of the two withdrawals used here. The balances below show their prices: 50 units
    /// for the first and 500 for the second.
    /// </summary>
    private const int NewPlayerOffer = 1;
    private const int FiveDollars = 2;

    /// <summary>
    /// Builds a withdrawal request in which only the goods and order ids normally vary. The payout
    /// fields hold distinctive text that the storage test searches for, so the values here and
    /// there must change together.
    /// </summary>
    private static JsonObject Order(int goodsId, string orderId, string email = "kim@x.test") => new()
    {
        ["goodsId"] = goodsId,
        ["orderId"] = orderId,
        ["payType"] = 0,
        ["payAccount"] = "kim-paypal@x.test",
        ["realName"] = "Kim Secret",
        ["email"] = email,
        ["phone"] = "+81 90 1234 5678",
    };

    [Fact]
    public async Task An_exchange_checks_and_moves_both_legs_on_the_server()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var goods = await guest.Hub.Game("GET", "/api/v1/exchange/goods");
        var first = goods.Json["goodsList"]![0]!;
        Assert.Equal((0, 1), ((int)first["fromType"]!, (int)first["toType"]!));

        // The client names only the goods id, so price and yield come from the server. With no
        // cash the exchange answers 3003, and the 500 starting tickets show that the ticket leg
        // did not run alone.
        var refused = await guest.Hub.Game("POST", "/api/v1/exchange", new JsonObject { ["exchangeGoodsId"] = 1 });
        Assert.Equal(3003, refused.GameCode);
        Assert.Equal(500, Money.Balance(server, guest.ShowId, Currency.Ticket));

        Money.Give(server, guest.ShowId, Currency.Cash, 15, "test:cash");
        var done = await guest.Hub.Game("POST", "/api/v1/exchange", new JsonObject { ["exchangeGoodsId"] = 1 });
        Assert.Equal(0, done.GameCode);
        // The exchange takes 10 cash and gives 1000 tickets: 15 - 10 = 5 and 500 + 1000 = 1500.
        // The 5 left cannot cover another, hence 3003 next.
        Assert.Equal((5L, 1500L), (Money.Balance(server, guest.ShowId, Currency.Cash),
            Money.Balance(server, guest.ShowId, Currency.Ticket)));
        Assert.Equal(3003, (await guest.Hub.Game("POST", "/api/v1/exchange",
            new JsonObject { ["exchangeGoodsId"] = 1 })).GameCode);
        Money.AssertBalanced(server, guest.ShowId);
    }

    [Fact]
    public async Task A_withdrawal_debits_once_per_order_and_a_used_new_player_offer_answers_4004()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        Money.Give(server, guest.ShowId, Currency.Cash, 600, "test:cash");

        var first = await guest.Hub.Game("POST", "/api/v1/redeem/goods", Order(NewPlayerOffer, "order-1"));
        Assert.Equal(0, first.GameCode);
        // Repeating an order id returns the first record unchanged and debits nothing more, so a
        // client can retry: 600 - 50 = 550.
        var again = await guest.Hub.Game("POST", "/api/v1/redeem/goods", Order(NewPlayerOffer, "order-1"));
        Assert.Equal(first.Json["record"]!.ToJsonString(), again.Json["record"]!.ToJsonString());
        Assert.Equal(550, Money.Balance(server, guest.ShowId, Currency.Cash));

        // A new order id makes this a fresh withdrawal, and the offer is already used. The 550 in
        // hand would cover it, so 4004 is not about funds.
        Assert.Equal(4004, (await guest.Hub.Game("POST", "/api/v1/redeem/goods",
            Order(NewPlayerOffer, "order-2"))).GameCode);
        var offers = (await guest.Hub.Game("GET", "/api/v1/redeem/goods")).Json["goodsList"]!.AsArray();
        var exclusive = offers.Single(offer => (int)offer!["id"]! == NewPlayerOffer)!;
        Assert.True((bool)exclusive["hasUsedNewUserExclusive"]!);

        Assert.Equal(0, (await guest.Hub.Game("POST", "/api/v1/redeem/goods",
            Order(FiveDollars, "order-3"))).GameCode);
        // The previous withdrawal left 550 - 500 = 50, too little for another 500. The refused
        // order leaves that 50 untouched.
        Assert.Equal(3003, (await guest.Hub.Game("POST", "/api/v1/redeem/goods",
            Order(FiveDollars, "order-4"))).GameCode);
        Assert.Equal(50, Money.Balance(server, guest.ShowId, Currency.Cash));
        Money.AssertBalanced(server, guest.ShowId);
    }

    [Fact]
    public async Task The_feed_names_players_by_nickname_and_the_payout_details_are_never_stored()
    {
        await using var server = await StandIn.InMemory();
        var guest = await server.Guest("device-1");
        var viewer = await server.Guest("device-2");
        Money.Give(server, guest.ShowId, Currency.Cash, 1100, "test:cash");
        foreach (var order in new[] { "order-1", "order-2" })
            Assert.Equal(0, (await guest.Hub.Game("POST", "/api/v1/redeem/goods", Order(FiveDollars, order)))
                .GameCode);

        var page = await viewer.Hub.Game("GET", "/api/v1/redeem/record/all",
            conditions: new JsonObject { ["limit"] = 1 });
        // The total covers both withdrawals, 5.0 each, although the page is limited to one record.
        Assert.Equal(10.0, (double)page.Json["totalAmount"]!);
        var newest = Assert.Single(page.Json["records"]!.AsArray())!;
        Assert.Equal((string?)guest.Login.Json["nickName"], (string?)newest["userName"]);
        Assert.Equal("", (string?)newest["payAccount"]);
        // The cursor excludes the record it names, so just the older of the two is left.
        var older = await viewer.Hub.Game("GET", "/api/v1/redeem/record/all",
            conditions: new JsonObject { ["limit"] = 20, ["cursor"] = (long)newest["id"]! });
        Assert.Single(older.Json["records"]!.AsArray());

        // The wildcard also picks up side files that SQLite keeps beside the database, where
        // recent writes may sit before they reach the main file.
        var stored = string.Concat(Directory.GetFiles(server.Folder, "standin.db*")
            .Select(file => Encoding.UTF8.GetString(File.ReadAllBytes(file))));
        // Finding an order id proves that the search reads the written data; without it, the
        // absence checks below could pass on empty or unrelated bytes.
        Assert.Contains("order-2", stored);
        // The phone number is searched by its last digits, so a copy stored without the country
        // prefix would still be found.
        foreach (var secret in new[] { "kim-paypal@x.test", "Kim Secret", "kim@x.test", "1234 5678" })
            Assert.DoesNotContain(secret, stored);
    }
}
