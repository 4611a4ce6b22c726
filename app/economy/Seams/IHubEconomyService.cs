/*
 * Declares the hub calls as promises; the economy reaches an implementation through
 * EconomyServers.Hub. Nullable results must be checked before use. Opening a chest yields the
 * batchId that DoubleTreasureBox takes with the playId, so opening has to come before doubling.
 */
using NetLayer.Tallory;

namespace Tallory.Economy.Seams;

/// <summary>The hub game server's calls that the withdrawal page and the chest dialog make.</summary>
public interface IHubEconomyService
{
    Promise<CashGoods[]?> RedeemGoods();
    Promise<ExchangeGoods[]?> ExchangeGoods();
    Promise<(bool ok, int code)> Exchange(int goodsId);
    Promise<(int code, CashGoodsRedeemRecord? record)> Redeem(int goodsId, string orderId, int payType,
        string payAccount, string realName, string email, string phone);
    Promise<(double totalAmount, CashGoodsRedeemRecord[]? records)> Winners(int limit, long cursor);
    Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards, long batchId)?> OpenTreasureBox(
        long playId, int count);
    Promise<(GameTreasureBoxAward[]? awards, GameTreasureBoxAward[]? totalAwards)?> DoubleTreasureBox(long playId,
        long batchId);
}
