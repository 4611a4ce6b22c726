/*
 * Pairs an order id with string-valued asset entries; both may be null.
 */
namespace NetLayer.Logic;

/// <summary>A paid order.</summary>
public sealed class ConsumeOrderResponse
{
    public string? order_id;
    public Dictionary<string, string>? asset;
}
