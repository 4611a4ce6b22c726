/*
 * Carries one withdrawal as plain data, repeating the offer's name, value and price beside the
 * payee details, so it reads without its CashGoods.
 */
namespace NetLayer.Tallory;

/// <summary>A withdrawal.</summary>
public sealed class CashGoodsRedeemRecord
{
    public long id;
    public long showId;
    public string? orderId;
    public string? name;
    public double value;
    public int priceType;
    public double price;
    public string? currency;
    public int status;
    public int payType;
    public string? payAccount;
    public string? userName;
    public long createTime;
    public string? avatar;
    public string? country;
}
