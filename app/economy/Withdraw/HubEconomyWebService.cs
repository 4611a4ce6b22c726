/*
 * Forwards each economy call unchanged to the game client, so callers depend on IHubEconomyService
 * alone and handle null answers and failure codes themselves.
 */
using NetLayer.Tallory;
using Tallory.Economy.Seams;

namespace Tallory.Withdraw;

/// <summary>The hub's economy calls over the network layer's game client.</summary>
public sealed class HubEconomyWebService(GameWebApi api) : IHubEconomyService
{
    public Promise<CashGoods[]?> RedeemGoods() => api.GetRedeemGoods();
    public Promise<ExchangeGoods[]?> ExchangeGoods() => api.GetExchangeGoods();
    public Promise<(bool ok, int code)> Exchange(int goodsId) => api.ExchangeGoods(goodsId);

    public Promise<(int code, CashGoodsRedeemRecord? record)> Redeem(int goodsId, string orderId, int payType,
        string payAccount, string realName, string email, string phone) =>
        api.RedeemGoods(goodsId, orderId, payType, payAccount, realName, email, phone);

    /// <summary>
    /// WithdrawControl passes cursor 0 for the first page and the id of the last order it received
    /// for each later one.
    /// </summary>
    public Promise<(double totalAmount, CashGoodsRedeemRecord[]? records)> Winners(int limit, long cursor) =>
        api.GetRedeemRecord(limit, cursor);

    /// <summary>
    /// The whole answer can be null, and so can either array inside it, so a caller has to check
    /// both levels.
    /// </summary>
    public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards, long batchId)?> OpenTreasureBox(
        long playId, int count) => api.OpenTreasureBox(playId, count);

    public Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards)?> DoubleTreasureBox(
        long playId, long batchId) => api.DoubleLastTreasureBox(playId, batchId);
}
