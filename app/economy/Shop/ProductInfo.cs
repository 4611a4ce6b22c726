namespace Tallory.Shop;

/// <summary>The store's details of one product, as the host reports them.</summary>
public sealed class ProductInfo
{
    public string? skuDetailsToken;
    public string? productId;
    public string? type;
    public string? price;
    public double price_amount_micros;
    public string? price_currency_code;
    public string? title;
    public string? description;
    public string? subscriptionPeriod;
    public string? freeTrialPeriod;
}
