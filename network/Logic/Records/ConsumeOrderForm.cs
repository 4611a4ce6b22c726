namespace NetLayer.Logic;

/// <summary>An order to pay with service assets.</summary>
public sealed class ConsumeOrderForm
{
    public string? order_id;
    public string? price;
    public int price_type;
    public string? goods_id;
    public int goods_type;
    public string? goods_name;
    public string? description;
    public string? extra;
}
