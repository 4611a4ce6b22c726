/*
 * Answers the economy's hub calls from properties the test sets, and writes the requests that
 * carry arguments to Sent as plain lines. Answers come back as promises that are already resolved;
 * a missing answer gives a promise that stays pending, which lets a test hold a dialog in its
 * waiting state.
 */
using NetLayer.Tallory;
using Tallory.Economy.Seams;

namespace Tallory.App.Tests.Economy;

/// <summary>The hub's economy calls as the test scripts them; an answer left unset never comes.</summary>
public sealed class FakeHub : IHubEconomyService
{
    public List<string> Sent { get; } = [];
    /// <summary>
    /// The function runs anew for each request. One that returns null delivers a null answer, which
    /// differs from leaving the property unset.
    /// </summary>
    public Func<(GameTreasureBoxAward[]?, GameTreasureBoxAward[]?, long)?>? OpenAnswer { get; set; }
    public Func<(GameTreasureBoxAward[]?, GameTreasureBoxAward[]?)?>? DoubleAnswer { get; set; }
    public Func<int, CashGoodsRedeemRecord[]?>? WinnersAnswer { get; set; }
    public int RedeemCode { get; set; }
    public CashGoods[]? Goods { get; set; }
    public ExchangeGoods[]? Exchanges { get; set; }
    public (bool, int) ExchangeAnswer { get; set; } = (true, 0);

    /// <summary>
    /// The amount goes into all three fields, so a prize reads the same whichever one its type
    /// selects.
    /// </summary>
    public static GameTreasureBoxAward Prize(string type, int n) => new() { type = type, ticket = n, star = n, raffleTicket = n };

    public static CashGoodsRedeemRecord Order(long id) => new() { id = id, showId = id, value = 5, userName = $"Winner {id}" };

    private static Promise<T> Maybe<T>(Func<T>? answer) => answer is null ? new Promise<T>() : Promise<T>.Resolved(answer());

    public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards, long batchId)?> OpenTreasureBox(long playId, int count)
    {
        Sent.Add($"open {playId} {count}");
        return Maybe(OpenAnswer);
    }

    public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards)?> DoubleTreasureBox(long playId, long batchId)
    {
        Sent.Add($"double {playId} {batchId}");
        return Maybe(DoubleAnswer);
    }

    /// <summary>
    /// An empty array is an answer; only null keeps the caller waiting.
    /// </summary>
    public Promise<CashGoods[]?> RedeemGoods() => Goods is null ? new() : Promise<CashGoods[]?>.Resolved(Goods);
    public Promise<ExchangeGoods[]?> ExchangeGoods() => Exchanges is null ? new() : Promise<ExchangeGoods[]?>.Resolved(Exchanges);

    public Promise<(bool ok, int code)> Exchange(int goodsId)
    {
        Sent.Add($"exchange {goodsId}");
        return Promise<(bool, int)>.Resolved(ExchangeAnswer);
    }

    public Promise<(int code, CashGoodsRedeemRecord? record)> Redeem(int goodsId, string orderId, int payType,
        string payAccount, string realName, string email, string phone)
    {
        Sent.Add($"redeem {goodsId} {orderId} {payType} {payAccount}|{realName}|{email}|{phone}");
        return Promise<(int, CashGoodsRedeemRecord?)>.Resolved((RedeemCode, null));
    }

    public Promise<(double totalAmount, CashGoodsRedeemRecord[]? records)> Winners(int limit, long cursor)
    {
        Sent.Add($"winners {limit} {cursor}");
        // Sent already holds this request, so the function gets 1 on the first call and 2 on the
        // second, and can return a different page for each. A null result leaves this request
        // pending.
        var records = WinnersAnswer?.Invoke(Sent.Count(s => s.StartsWith("winners")));
        return records is null ? new() : Promise<(double, CashGoodsRedeemRecord[]?)>.Resolved((123.5, records));
    }
}
